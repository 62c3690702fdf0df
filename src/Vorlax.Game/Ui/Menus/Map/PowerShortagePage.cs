/*
 * Compares the power a level asks for with that of the stronger equipped weapon, then lets the
 * player start, go to the arsenal or back out. Show picks the weapon before the page is shown, and
 * Refresh only reads ReferWeapon, so changed equipment needs GetReferWeapon again. The level comes
 * from CheckpointDataManager.SelectCheckpoint, which each way of starting or drawing reads afresh.
 */
namespace Vorlax;

/// <summary>Warns that the player's weapons are too weak for the level, and lets them upgrade or go in anyway.</summary>
public sealed class PowerShortagePage : MenuPage
{
    public UiGroup Content = null!;
    public Label TitleName = null!;
    public Label Describe = null!;
    public Label RecommendText = null!;
    public Label MineText = null!;
    public Label StartName = null!;
    public Label JumpName = null!;

    /// <summary>The stronger of the equipped weapons.</summary>
    public WeaponData? ReferWeapon;

    public override void Show()
    {
        GetReferWeapon();
        base.Show();
        FadeIn(Content, SlowFade);
    }

    public override void Refresh()
    {
        TitleName.Text = Localize("WARNING");
        RecommendText.Text = Labelled("POWER_RECOMMEND", CheckpointDataManager.SelectCheckpoint.RequireFighting);
        MineText.Text = Labelled("POWER_SELF", ReferWeapon == null ? 0 : WeaponDataManager.GetCurrentFightingStrength(ReferWeapon));
        StartName.Text = Localize("START");
        Describe.Text = Localize("POWER_SHORTAGE_TIP1");
        JumpName.Text = Localize("UPGRADE");
    }

    /// <summary>
    /// OfType drops lookups that gave null, and MaxBy returns null when none are left, so with no
    /// weapon found Refresh shows a power of 0.
    /// </summary>
    public void GetReferWeapon() => ReferWeapon = new[] { PlayerDataManager.Player.Weapon1, PlayerDataManager.Player.Weapon2 }
        .Select(WeaponDataManager.GetWeaponData)
        .OfType<WeaponData>()
        .MaxBy(WeaponDataManager.GetCurrentFightingStrength);

    public void ClickOnStart()
    {
        PlayConfirm();
        Close();
        var level = CheckpointDataManager.SelectCheckpoint;
        int energy = level.Type == CheckpointType.BOSS ? LevelLaunch.BossEnergy : LevelLaunch.LevelEnergy;
        LevelLaunch.Start(level, PageName.PowerShortagePage, energy, keepVideoRevives: true);
    }

    public void ClickOnJump()
    {
        PlayConfirm();
        Close();
        MapsPage.instance.OrNull()?.Hide();
        OpenArsenal(FunctionPageTag.Weapon);
    }

    public void ClickOnClose()
    {
        PlayCancel();
        Close();
        if (MapsPage.instance.OrNull() is { } map)
        {
            // Backing out returns the shared selection to the level the map itself holds; without
            // a map the selection stays as it was.
            CheckpointDataManager.SelectCheckpoint = map.SelectData;
        }

        RefreshCurrentPage();
    }
}
