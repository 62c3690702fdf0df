/*
 * Show looks up the trial weapon and its level before the popup appears, Refresh draws the weapon,
 * and ClickOnConfirm starts the level. Either lookup may give null, so both are checked before
 * use.
 */
namespace Vorlax;

/// <summary>Offers a level with a weapon that the player does not own yet.</summary>
public sealed class WeaponLevelPopup : MenuPage
{
    public UiGroup Content = null!;
    public Label TitleName = null!;
    public Image WeaponIcon = null!;
    public Label WeaponName = null!;
    public Label Describe = null!;
    public Label ConfirmName = null!;

    private WeaponData? weapon;
    private CheckpointData? data;

    public override void Show()
    {
        weapon = WeaponDataManager.GetTryWeapon();
        data = CheckpointDataManager.GetWeaponCheckpoint();
        base.Show();
        FadeIn(Content, SlowFade);
    }

    public override void Refresh()
    {
        TitleName.Text = Localize("WEAPON_TRY_TITLE");
        Describe.Text = Localize("WEAPON_TRY_DESCRIBE");
        ConfirmName.Text = Localize("START");
        // With no weapon, the icon and name keep what they showed before.
        if (weapon != null)
        {
            WeaponIcon.Sprite = Manager.GetSprite(weapon.Icon);
            WeaponName.Text = Localize(weapon.Name);
        }
    }

    public void ClickOnClose() => Close();

    public void ClickOnConfirm()
    {
        PlayConfirm();
        Close();
        // The popup has closed by now, whether or not the level starts. Energy is tested last, so
        // it is asked about only when there is a level and a weapon to start with.
        if (data != null && weapon != null && LevelLaunch.CheckEnergy(LevelLaunch.LevelEnergy))
        {
            LevelLaunch.Start(data, PageName.WeaponLevelPopup, LevelLaunch.LevelEnergy);
        }
    }
}
