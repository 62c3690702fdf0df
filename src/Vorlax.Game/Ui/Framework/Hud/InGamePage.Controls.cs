/*
 * Turns taps on the battle HUD into orders to the player, and shows the weapon, props and
 * cooldowns that result. The action handlers first check that no tutorial forbids the step and
 * that the player is free, and only then act. LoadEquipment must run before anything reads the
 * prop slots, because PropSlots starts empty and is indexed without a check. After that
 * UpdateCoolDowns expects the elapsed time of each frame. Both ways to pause go through CanPause
 * and Pause, which stop the battle before the pause page opens.
 */
namespace Vorlax;

public sealed partial class InGamePage
{
    private const int MedkitId = 4001;
    private const int GrenadeId = 4003;
    private const float maxQteTime = 40;
    private const float BULLET_IMAGE_WIDTH = 27;

    public Button PauseBtn = null!;

    /// <summary>The player's portrait, which pauses as well.</summary>
    public Button PauseBtnInRole = null!;
    public Image RoleImg = null!;

    public SceneObject PropGroup = null!;
    public Button[] propBtn = [];

    /// <summary>The covers that darken the share of each prop button that is still cooling down.</summary>
    public Image[] propcdImg = [];
    public Image propImg = null!;
    public Image prop2Img = null!;
    public Label propNumTxt = null!;
    public Label prop2NumTxt = null!;

    public Button changeBtn = null!;
    public Button reloadBtn = null!;
    public Image weaponImg = null!;
    public SceneObject QteGO = null!;
    public Button QteButton = null!;
    public Image QteIcon = null!;
    public Image QteImg = null!;

    /// <summary>The cannon's fire button.</summary>
    public SceneObject BatteryBtn = null!;
    public PlayerShootBtn playerShootBtn = null!;

    public Image circleProgress = null!;
    public SceneObject bulletProgress = null!;
    public SceneObject[] bulletsBg = [];
    public SceneObject[] bulletFg = [];

    private float timeQteCd;
    private WeaponData? curMainWeapon;
    private WeaponData? curSecondWeapon;
    /// <summary>
    /// 0 is the main weapon and 1 the second. GlobalData holds a copy that outlives this page's own
    /// field.
    /// </summary>
    private int weaponIndex;

    public PropSlot[] PropSlots { get; private set; } = [];

    public PropData? curProp => PropSlots[0].Prop;

    public PropData? curProp2 => PropSlots[1].Prop;

    /// <summary>The uses left in this battle.</summary>
    public int curMaxProp01 => PropSlots[0].Uses;

    public int curMaxProp02 => PropSlots[1].Uses;

    public float timeProp1Cd => PropSlots[0].CoolDownLeft;

    public float timeProp2Cd => PropSlots[1].CoolDownLeft;

    public SceneObject curProp01Go => propBtn[0].Owner;

    public SceneObject curProp02Go => propBtn[1].Owner;

    /// <summary>The weapon in hand.</summary>
    public WeaponData? curWeapon { get; private set; }

    /// <summary>
    /// Also false when there is no player, which is why the handlers may use player without a null
    /// check once this has passed.
    /// </summary>
    private bool PlayerIsFree => player is { IsFullBodyActionOver: true };

    public void OnclickProp() => UseProp(PropSlots[0], TeachType.SHOULEI);

    public void OnclickProp2() => UseProp(PropSlots[1], TeachType.MEDIC);

    public void OnclickChangeWeapon()
    {
        PlayConfirm();
        // ChangeWeapon stands last because it acts: it is reached only when every other condition
        // allows the swap, and a refusal leaves the index as it was.
        if (TutorialBars(TeachType.WEAPON) || curSecondWeapon == null || !PlayerIsFree || !player!.ChangeWeapon())
        {
            return;
        }

        // Flips between the two weapons: 0 becomes 1, and 1 becomes 0.
        weaponIndex = 1 - weaponIndex;
        if (ShownTutorial.OrNull() is { } tutorial)
        {
            SetGameState(PlayingState.GamePlaying);
            tutorial.OnclickWeapon();
        }

        // LoadEquipment reads this back, so the chosen weapon is the one shown when the equipment
        // is next loaded.
        GlobalData.Instance.InGameWeaponIndex = weaponIndex;
    }

    /// <summary>Reloads.</summary>
    public void ChangeBullet()
    {
        PlayConfirm();
        if (!TutorialBars(TeachType.SHOOT) && PlayerIsFree)
        {
            player!.DoReload();
        }
    }

    public void OnclickQTE()
    {
        PlayConfirm();
        if (ShownTutorial == null && PlayerIsFree)
        {
            // Starts the full cooldown of 40. UpdateCoolDowns counts it down and keeps the button
            // off meanwhile.
            timeQteCd = maxQteTime;
            player!.DoQTE();
        }
    }

    public void DoCannonShoot(bool isShooting)
    {
        if (GlobalData.Instance.FirstPaoTai > 0)
        {
            startPaotai = isShooting;
        }

        gameScene?.DoControlCannonShoot(isShooting);
    }

    public void OnSnipeFirePressed()
    {
        // With no battle, no weapon or no rounds left nothing happens, so the scope does not shake
        // on an empty magazine.
        if (Battle?.GetPlayer().GetWeapon() is { BulletCount: > 0 } rifle)
        {
            rifle.Fire(0);
            snipeUI.DoShakeScope();
        }
    }

    public void SetPlayerEquipedWeaponData(Weapon wp)
    {
        // Other weapon types are ignored, since the data goes only to the sniper display.
        if (wp.GetWeaponType() == WeaponType.Sniper)
        {
            snipeUI.SetWeaponData(wp);
        }
    }

    public void SetLevelDescription(string intro_key, string descriptio_key)
    {
        snipeUI.SetLevelDescription(Localize(intro_key), Localize(descriptio_key));
        Clock.Scale = 0;
    }

    public void HideSnipeUIImmediatly() => snipeUI.HideSnipeUI();

    public bool IsTouchInShootThumb(Vector2 point) => playerShootBtn.IsInShootRadius(point.X, point.Y);

    public void SetTouchShootThumb(bool isShoot)
    {
        if (isShoot)
        {
            playerShootBtn.OnTouchEnter();
        }
        else
        {
            playerShootBtn.OnTouchRelease();
        }
    }

    /// <summary>
    /// The button needs both manual fire and the normal playing mode. Without a battle the
    /// comparison with null is false, so the button is hidden.
    /// </summary>
    public void SetGameControlMode(GameControlMode mode) =>
        playerShootBtn.Owner.SetActive(mode == GameControlMode.MANUALFIRE && Battle?.PlayingMode == GamePlayingMode.Normal);

    public void SetUIPlayerWeapon(string weapon) => ShowWeapon(WeaponDataManager.GetWeaponData(weapon));

    public void SetProgressEnable(bool enable, bool isCircle) => (isCircle ? circleProgress.Owner : bulletProgress).SetActive(enable);

    public void SetReloadProgressPercent(float percent) => circleProgress.FillAmount = percent;

    /// <summary>
    /// Lights cur shells out of max. The row can show no more than bulletsBg holds, and bulletFg
    /// must have at least as many entries, because both are read with the same index.
    /// </summary>
    public void SetReloadProgressPercent(int cur, int max)
    {
        for (int i = 0; i < bulletsBg.Length; i++)
        {
            bulletsBg[i].SetActive(i < max);
            bulletFg[i].SetActive(i < cur);
            // Centres the row on its parent whatever its length: with max 3 the shells stand at
            // -27, 0 and 27, and with max 2 at -13.5 and 13.5.
            bulletsBg[i].LocalPosition = new Vector3((0.5f - max * 0.5f + i) * BULLET_IMAGE_WIDTH, 0, 0);
        }
    }

    public void OnclickPause()
    {
        PlayConfirm();
        if (!CanPause())
        {
            return;
        }

        // In sniper mode the HUD stays up under the pause page. In other modes, or with no battle,
        // it is closed.
        Pause(closeHud: Battle?.PlayingMode != GamePlayingMode.SnipeMode);
        LogPage(PageName.InGamePage, PageName.PausePage);
    }

    /// <summary>
    /// Replaces the base behaviour, which would close the page: here the back key pauses instead,
    /// and does nothing while the pause button is hidden or pausing is not allowed.
    /// </summary>
    public override void OnBack()
    {
        if (PauseBtn.Owner.ActiveInHierarchy && CanPause())
        {
            Pause(closeHud: true);
        }
    }

    // The four handlers below are a developer's, bound only under the debug switch.
    public void OnclickExit()
    {
        PlayConfirm();
        Close();
        Manager.ReturnToMenu();
    }

    public void OnclickFailed()
    {
        PlayConfirm();
        GameFalied();
    }

    public void OnclickSuccess()
    {
        PlayConfirm();
        SetGameState(PlayingState.GameWin);
        Battle?.GetPlayer().SetPlayerIdle(false);
        Manager.SetLevelFinish(true);
    }

    public void OnclickTeach()
    {
        PlayConfirm();
        Manager.ShowPage(PageName.TeachPage);
    }

    /// <summary>Continuing sets the battle playing, which would cut a change of mode or the battle's ending short.</summary>
    private bool CanPause() => player != null && GetGameState() is not (PlayingState.Changing or PlayingState.WaitForEnd);

    /// <summary>
    /// The state is set and the player made idle while the HUD is still open. The caller decides
    /// whether the HUD is closed before the pause page is shown.
    /// </summary>
    private void Pause(bool closeHud)
    {
        SetGameState(PlayingState.GamePause);
        Battle?.GetPlayer().SetPlayerIdle(false);
        if (closeHud)
        {
            Close();
        }

        Manager.ShowPage(PageName.PausePage);
    }

    /// <summary>
    /// The lesson does two jobs: it asks whether the tutorial bars this button, and it selects
    /// which tutorial step is told of the use. An empty slot, or one with no uses left, is ignored.
    /// </summary>
    private void UseProp(PropSlot slot, TeachType lesson)
    {
        if (TutorialBars(lesson) || slot.Prop is not { } prop || slot.Uses <= 0 || !PlayerIsFree)
        {
            return;
        }

        slot.Use();
        player!.DoSkill(prop.ID);
        GameLogManager.SendPageLog(prop.Name, "USE");
        if (lesson == TeachType.SHOULEI)
        {
            ShownTutorial.OrNull()?.OnclickShouLei();
        }
        else
        {
            ShownTutorial.OrNull()?.OnclickMedic();
        }
    }

    private void LoadEquipment()
    {
        var profile = PlayerDataManager.Player;
        weaponIndex = GlobalData.Instance.InGameWeaponIndex;
        curMainWeapon = WeaponDataManager.GetWeaponData(profile.Weapon1);
        curSecondWeapon = WeaponDataManager.GetWeaponData(profile.Weapon2);
        // Falls back to the main weapon when the index asks for a second one that the profile
        // lacks.
        ShowWeapon((weaponIndex != 0 ? curSecondWeapon : null) ?? curMainWeapon);
        RoleImg.Sprite = RoleDataManager.GetRoleData(profile.Role) is { } role ? Manager.GetSprite(role.Icon) : null;
        // The slots are built anew on each load, so nothing carries over from the previous ones.
        // Slot 0 belongs to the first button and slot 1 to the second, an order the other members
        // rely on.
        PropSlots = [new(propBtn[0], propImg, propcdImg[0], propNumTxt), new(propBtn[1], prop2Img, propcdImg[1], prop2NumTxt)];
        PropSlots[0].Load(PropDataManager.GetPropData(profile.Prop1));
        PropSlots[1].Load(PropDataManager.GetPropData(profile.Prop2));
    }

    /// <summary>
    /// With null, curWeapon is cleared but the last picture stays on the image.
    /// </summary>
    private void ShowWeapon(WeaponData? weapon)
    {
        curWeapon = weapon;
        if (weapon != null)
        {
            weaponImg.Sprite = Manager.GetSprite(weapon.Icon);
        }
    }

    private void ShowQteIfLearnt()
    {
        var role = RoleDataManager.GetRoleData(PlayerDataManager.Player.Role);
        // Takes the first entry of the role's list. A missing role or an empty list gives null,
        // which hides the button below.
        var action = role == null ? null : RoleDataManager.GetAttribute(role, true).FirstOrDefault();
        QteGO.SetActive(action != null && curData.Type != CheckpointType.BATTERY);
        if (action != null)
        {
            QteIcon.Sprite = Manager.GetSprite(action.Icon);
        }
    }

    private void UpdateCoolDowns(float dt)
    {
        // Tested before the subtraction, so the button comes back one frame after the time runs
        // out: with 0.01 left and a dt of 0.02, this frame still disables it and the next enables
        // it.
        QteButton.Interactable = timeQteCd <= 0;
        timeQteCd = MathF.Max(0, timeQteCd - dt);
        // The share still to wait: 10 left of 40 fills a quarter. The clamp at 0 above keeps it
        // from going negative.
        QteImg.FillAmount = timeQteCd / maxQteTime;
        foreach (var slot in PropSlots)
        {
            slot.CoolDown(dt);
        }
    }
}
