namespace Vorlax.Content.Pages.Framework;

internal static class MenuTutorialLayout
{
    public static void Build(SceneObject root, UITeachPage page)
    {
        root.Veil(0.66f);
        page.Pos01 = root.Node("Copies");
        page.Pos02 = root.Node("Spare");
        page.Top = root.Node("Top", Spot.TopBand(0, Frames.TopBarHeight));
        page.BootomPos = root.Node("Samples", Spot.Sized(0, 0)).Hidden();
        page.EffectObj = Guides.Pointer(root, "Pointer");
        page.GuideGo = root.Node("Guide", Spot.Sized(0, 0));
        page.GuideTxt = Guides.Bubble(page.GuideGo, Spot.Sized(340, 84));

        // The first child stays, and goes wherever the sample cell is put: the words and the hand that ask for a click on it.
        var hint = page.BootomPos.Node("Hint", Spot.Sized(0, 0));
        page.Guide02Txt = Guides.Bubble(hint, Spot.At(0, 150, 340, 84));
        hint.Glow(Spot.Sized(420, 340), Theme.Amber.WithAlpha(0.6f)).Pulses(1.12f);
    }
}
