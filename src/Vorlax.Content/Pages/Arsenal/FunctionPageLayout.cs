/*
 * Builds the page that holds the four arsenal panels, the column of tabs that stands for them, and
 * the burst shown over the stage. The panels are made hidden, and the highlight starts on the
 * first tab. Tabs and panels are separate lists tied together by position alone.
 */
using Vorlax.Content.Effects;

namespace Vorlax.Content.Pages.Arsenal;

internal static class FunctionPageLayout
{
    private const float TabPitch = 72;

    /// <summary>
    /// Keep this in the order of PageList, so that an index means the same section in both.
    /// </summary>
    private static readonly (string Key, string Icon)[] Tabs =
        [("WEAPONTITLE", "icon_gun"), ("EQUIPTITLE", "icon_vest"), ("TOLENTITLE", "icon_tree"), ("PROPTITLE", "icon_grenade")];

    public static void Build(SceneObject root, FunctionPage page)
    {
        var area = root.FullPage();
        page.PageList =
        [
            Panel<WeaponPanel>(area, WeaponPanelLayout.Build),
            Panel<EquipmentPanel>(area, EquipmentPanelLayout.Build),
            Panel<TalentPanel>(area, TalentPanelLayout.Build),
            Panel<PropPanel>(area, PropPanelLayout.Build),
        ];

        page.FunctionButtons = [.. Tabs.Select((tab, index) => Tab(area, index, tab.Key, tab.Icon))];
        page.SelectImage = area.Node("Highlight", TabSpot(0));
        page.SelectImage.Selection().SetActive(true);
        page.SelectImage.Icon("Arrow", Spot.Right(-17, 0, 16, 16), "icon_play", Theme.Amber);

        // Turns the metres of the particles into page units: the flash's size of 1.6 becomes 352.
        const float UnitsPerMetre = 220;
        var burst = area.Model("UpgradeEffect", Spot.At(PanelParts.StageX, PanelParts.StageY, 0, 0), UnitsPerMetre).Hidden();
        page.UpgradeEffect = EffectKit.Conductor(burst, 1);
        PageEffects.Burst(burst, Theme.Amber);
    }

    /// <summary>
    /// Hides the node before the component is added. The component is attached before build runs,
    /// so a layout can fill its fields at once.
    /// </summary>
    private static SceneObject Panel<T>(SceneObject area, Action<SceneObject, T> build) where T : Component, new()
    {
        var panel = area.Node(typeof(T).Name).Hidden();
        build(panel, panel.Add<T>());
        return panel;
    }

    private static Spot TabSpot(int index) => Spot.TopLeft(Frames.Margin, 80 + index * TabPitch, 168, 64);

    private static FunctionButton Tab(SceneObject area, int index, string key, string icon)
    {
        var tab = area.Node(key, TabSpot(index));
        tab.TabFace("Face", key, icon, chosen: false);
        // The icon is a child of this shade, so switching the one object shows or hides both. It
        // starts shown.
        var padlock = tab.Picture("Lock", Spot.Fill(), "plate", Theme.Ink.WithAlpha(0.35f)).Owner;
        padlock.Icon("Icon", Spot.BottomRight(8, 6, 18, 18), "icon_lock");
        return tab.Add(new FunctionButton { Current = tab.Clickable(null), Lock = padlock, Tip = tab.RedDot(2).Require<Image>() });
    }
}
