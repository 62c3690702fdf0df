/*
 * Fills the panel with the selected level's texts, gold award and required strength beside the
 * player's loadout, then slides it in. Code that changes SelectData calls RefreshInfoPart
 * afterwards to bring the panel into line. The weapon warnings and the tutorial's highlight wait
 * for the end of the slide, in OnPanelArrived. OnclickStart then takes one of three ways: a free
 * start under a tutorial, a reminder when a sniper level lacks its rifle, or a start that depends
 * on energy and strength.
 */
using WeaponFamily = DataCenter.WeaponType;

namespace Vorlax;

// The panel that describes the selected level and starts it.
public sealed partial class MapsPage
{
    private const float PanelSlide = 250;
    private const float PanelSeconds = 0.2f;
    private const int UpgradeLessonIndex = 5;

    /// <summary>Below this share of the required strength a warning turns into a danger.</summary>
    private const float DangerShare = 0.7f;

    public SceneObject InfoPart = null!;
    public SceneObject InfoPartPostion = null!;
    public Button StartBtn = null!;
    public Label StartButtonName = null!;
    public Label modelNameTxt = null!;
    public Label modelTypeTxt = null!;
    public Label descTxt = null!;
    public Label coinsNumTxt = null!;
    public Label RecommendText = null!;

    /// <summary>The loadout: two weapons, then two props.</summary>
    public Image[] PlayerImgs = [];
    public Label[] PlayerDes = [];
    public Label[] PlayerNum = [];

    // For each weapon, the box that says it is too weak: its text, its mark, its face and its point towards the weapon's slot.
    public SceneObject MainFight = null!;
    public Label MainFightTxt = null!;
    public SceneObject MainWarning = null!;
    public Image BgMainColorImg = null!;
    public Image MainTipColorImg = null!;
    public SceneObject MainWeaponGo = null!;
    public SceneObject SecondFight = null!;
    public Label SecondFightTxt = null!;
    public SceneObject SecondWarning = null!;
    public Image BgSecondColorImg = null!;
    public Image SecTipColorImg = null!;
    public SceneObject SecondWeaponGo = null!;
    public Color[] WarnAndDangerColor = [];
    public SceneObject RemindWeaponPart = null!;
    public Image RemindWeaponIcon = null!;
    public Label RemindWeaponName = null!;
    public Label RemindWeaponFighting = null!;
    public Label RemindTip = null!;
    public Label RemindButtonName = null!;

    private bool IsSniperLevel => SelectData.Type is CheckpointType.SNIPE or CheckpointType.MAINLINE_SNIPE;

    public void RefreshInfoPart()
    {
        var player = PlayerDataManager.Player;
        StartButtonName.Text = Localize("START");
        ShowLoadout(player);
        modelNameTxt.Text = Localize(SelectData.Name);
        modelTypeTxt.Text = Localize(SelectData.Mission);
        descTxt.Text = Localize(SelectData.Describe);
        coinsNumTxt.Text = CheckpointDataManager.GetAward(SelectData, CommonDataType.GOLD).ToText();
        RecommendText.Text = Labelled("POWER_RECOMMEND", SelectData.RequireFighting);
        if (!IsSniperLevel)
        {
            RemindWeaponPart.SetActive(false);
        }
        else if (!isEquipeSniperRifle())
        {
            initRemindWapon();
        }

        // The weapon warnings are not set here; the end of the slide runs CheckFight.
        SlidePanelIn();
    }

    /// <summary>Warns, on the stronger weapon, when it is too weak for the selected level.</summary>
    public void CheckFight(PlayerData player)
    {
        var (first, second) = (WeaponDataManager.GetWeaponData(player.Weapon1), WeaponDataManager.GetWeaponData(player.Weapon2));
        // The comparison is strict, so a tie falls to the second weapon, and an empty slot counts
        // as 0. Strengths of 300 and 200 choose the first box, 300 and 300 the second.
        var (weapon, box, text, mark, face, point, slot) = StrengthOf(first) > StrengthOf(second)
            ? (first, MainFight, MainFightTxt, MainWarning, BgMainColorImg, MainTipColorImg, MainWeaponGo)
            : (second, SecondFight, SecondFightTxt, SecondWarning, BgSecondColorImg, SecTipColorImg, SecondWeaponGo);
        // Both boxes are cleared before the early return, so a warning from the previous level or
        // weapon does not linger.
        HideWarnings();
        if (StrengthOf(weapon) >= SelectData.RequireFighting)
        {
            return;
        }

        // A sniper rifle is upgraded part by part, in a view that the lesson has no way out of.
        bool isLesson = weapon?.Type != WeaponFamily.SNIPER_RIFLE && CheckTeach(player);
        box.SetActive(true);
        text.Text = Localize(weapon?.State == WeaponState.已满级 ? "FIREPOWER_CHANGE" : "FIREPOWER_NOENOUGH");
        // With 1000 required, a strength from 700 to 999 takes the first colour and anything below
        // 700 the second.
        face.Color = point.Color = WarnAndDangerColor[StrengthOf(weapon) >= DangerShare * SelectData.RequireFighting ? 0 : 1];
        mark.SetActive(!isLesson);
        if (isLesson)
        {
            Teach(TeachUIType.MapUpgrade, slot);
        }
    }

    /// <summary>Whether the player is due to learn upgrading: at that level, with neither weapon upgraded yet.</summary>
    public bool CheckTeach(PlayerData player) =>
        CurrentLevel.IsAt(ChapterEnum.CHAPTERNAME_01, UpgradeLessonIndex) && IsUntouched(player.Weapon1) && IsUntouched(player.Weapon2);

    public bool isEquipeSniperRifle() => IsSniperRifle(PlayerDataManager.Player.Weapon1) || IsSniperRifle(PlayerDataManager.Player.Weapon2);

    /// <summary>Offers the player's best sniper rifle.</summary>
    public void initRemindWapon()
    {
        // Without a rifle to offer, the reminder part keeps whatever state it had.
        if (WeaponDataManager.GetMaxFightingSnipeRifle() is not { } rifle)
        {
            return;
        }

        RemindWeaponIcon.Sprite = Manager.GetSprite(rifle.Icon);
        RemindWeaponName.Text = Localize(rifle.Name);
        RemindWeaponFighting.Text = StrengthOf(rifle).ToText();
        RemindButtonName.Text = Localize("CHANGE");
        RemindTip.Text = Localize("REMIND_WEAPON_TIP");
        RemindWeaponPart.SetActive(true);
    }

    public void ChangeRemindWeapon()
    {
        // The rifle is looked up again at the click and goes into the first weapon slot, replacing
        // what was there.
        if (WeaponDataManager.GetMaxFightingSnipeRifle() is { } rifle)
        {
            PlayerDataManager.Equip(EquipmentPosition.Weapon1, rifle.ID);
        }

        // Has to be hidden here, because RefreshInfoPart hides the offer only for levels that are
        // not sniper levels.
        RemindWeaponPart.SetActive(false);
        RefreshInfoPart();
    }

    public void OnclickStart()
    {
        PlayConfirm();
        // Set before the checks, so the selection is recorded even when the start is then refused.
        CheckpointDataManager.SelectCheckpoint = SelectData;
        // Tested first, so that a tutorial start skips the rifle, energy and strength checks
        // below.
        if (Tutorial.OrNull() is { type: TeachUIType.Map } overlay)
        {
            // The start that a tutorial leads to is free and cannot be refused.
            EndTutorial(overlay);
            if (SelectData.IsSideLevel)
            {
                // CheckTeachLevel requires the value 1, so this keeps the side-level lesson from
                // being given again.
                Global.FirstSpecial = 0;
            }

            LevelLaunch.Start(SelectData, PageName.MapsPage, energy: 0);
        }
        else if (IsSniperLevel && !isEquipeSniperRifle())
        {
            RemindWeaponPart.SetActive(false);
            Manager.ShowRemind("NEED_SNIPE_WEAPON", "JUMP", static () =>
            {
                Manager.CurrentPage.OrNull()?.Hide();
                OpenArsenal(FunctionPageTag.Weapon);
            });
        }
        else if (LevelLaunch.CheckEnergy(LevelLaunch.LevelEnergy) && LevelLaunch.CheckStrength(SelectData))
        {
            // Energy is checked before strength, and a shortage there ends the condition, so one
            // click opens at most one of the two shortage pages.
            LevelLaunch.Start(SelectData, PageName.MapsPage, LevelLaunch.LevelEnergy);
        }
    }

    /// <summary>
    /// An empty slot has strength 0, which makes it the weaker of two and too weak for any positive
    /// requirement.
    /// </summary>
    private static int StrengthOf(WeaponData? weapon) => weapon == null ? 0 : WeaponDataManager.GetCurrentFightingStrength(weapon);

    private static bool IsSniperRifle(int id) => WeaponDataManager.GetWeaponData(id) is { Type: WeaponFamily.SNIPER_RIFLE };

    /// <summary>
    /// Both conditions must hold: the weapon is still in its 待升级 state and its BULLET part is at
    /// level 1. A missing weapon or part counts as not untouched, which rules the lesson out.
    /// </summary>
    private static bool IsUntouched(int weaponId) => WeaponDataManager.GetWeaponData(weaponId) is { State: WeaponState.待升级 }
        && WeaponPartSystem.GetWaponPartData(weaponId, WeaponPartEnum.BULLET) is { Level: 1 };

    private void ShowLoadout(PlayerData player)
    {
        // A weapon trial shows the trial weapon alone and empties the second slot, while the props
        // remain the player's own.
        bool isTrial = SelectData.Type == CheckpointType.WEAPON;
        var first = isTrial ? WeaponDataManager.GetTryWeapon() : WeaponDataManager.GetWeaponData(player.Weapon1);
        var second = isTrial ? null : WeaponDataManager.GetWeaponData(player.Weapon2);
        // The trial weapon is shown with its initial strength, the player's own weapons with their
        // current one.
        ShowSlot(0, first, "FIREPOWER2", isTrial && first != null ? WeaponDataManager.GetInitFightingStrength(first) : StrengthOf(first));
        ShowSlot(1, second, "FIREPOWER2", StrengthOf(second));
        // The slots index the three loadout arrays: 0 and 1 are the weapons, so the props take 2
        // and 3.
        foreach (var (slot, id) in ((int, int)[])[(2, player.Prop1), (3, player.Prop2)])
        {
            var prop = PropDataManager.GetPropData(id);
            ShowSlot(slot, prop, "AMOUNT", prop?.Count ?? 0);
        }
    }

    private void ShowSlot(int slot, ItemData? item, string labelKey, int number)
    {
        // An empty slot only hides its three parts; the old picture and texts stay in them until
        // an item fills the slot again.
        PlayerImgs[slot].Owner.SetActive(item != null);
        PlayerDes[slot].Owner.SetActive(item != null);
        PlayerNum[slot].Owner.SetActive(item != null);
        if (item != null)
        {
            PlayerImgs[slot].Sprite = Manager.GetSprite(item.Icon);
            PlayerDes[slot].Text = Localize(labelKey);
            PlayerNum[slot].Text = number.ToText();
        }
    }

    private void HideWarnings()
    {
        MainFight.SetActive(false);
        SecondFight.SetActive(false);
    }

    private void SlidePanelIn()
    {
        var group = InfoPart.Require<UiGroup>();
        // A new selection can arrive during a slide. Killing both tweens also drops the old fade's
        // completion, so OnPanelArrived runs for the latest slide.
        Tween.KillAll(InfoPart);
        Tween.KillAll(group);
        // Measured from the anchor and not from the panel's present place, so interrupted slides
        // add no drift: the panel starts 250 to the right and ends on the anchor.
        InfoPart.LocalPosition = InfoPartPostion.LocalPosition + Vector3.Right * PanelSlide;
        InfoPart.TweenLocalMove(InfoPartPostion.LocalPosition, PanelSeconds).SetEase(Ease.OutQuad);
        group.Alpha = 0;
        group.TweenFade(1, PanelSeconds).OnComplete(OnPanelArrived);
    }

    private void OnPanelArrived()
    {
        // The player may have left already; a tutorial must not then open over another page.
        if (!IsShown)
        {
            return;
        }

        // The fade and the move last equally long, but the fade may complete first. Finishing the
        // move puts the start button in its final place before it is highlighted.
        Tween.CompleteAll(InfoPart);
        if (Tutorial.OrNull() is { type: TeachUIType.Map } overlay)
        {
            Highlight(overlay, StartBtn.Owner);
        }

        // With no second weapon, id 0, no warning is shown even if the first weapon is too weak.
        if (PlayerDataManager.Player.Weapon2 != 0)
        {
            CheckFight(PlayerDataManager.Player);
        }
        else
        {
            HideWarnings();
        }
    }
}
