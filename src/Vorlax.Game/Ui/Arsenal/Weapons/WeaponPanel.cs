/*
 * Runs the weapon tab, where the buttons take a weapon from locked through production to owned and
 * carried. The click handlers act on the selected weapon's state, change the data through the
 * managers and then call Refresh, so the screen follows the data. OnEnable restores the list view,
 * the chosen slot and the selection before it draws, and the tutorials wait until the layer has
 * slid in. OnTimeUp finishes a production or an upgrade with the same methods as a paid speed-up.
 * chooseIndex mirrors Global.selectWeapon, so the two have to change together.
 */
namespace Vorlax;

/// <summary>The weapon tab: unlocking, producing, equipping and upgrading guns.</summary>
public sealed partial class WeaponPanel : ItemListPanel<WeaponData, WeaponInfoChild>
{
    private const float InfoSlide = 320;
    private const float ScrollSeconds = 0.2f;
    private const float RightStop = -2240;
    private const float LastStretch = 740;
    private const float ClickEffectSeconds = 0.8f;
    private const int GuideWeaponIndex = 1;

    public SceneObject WeaponLayer = null!;
    public SceneObject WeaponRoot = null!;
    public Image ClickEffect = null!;

    /// <summary>The loadout slot that the equip button fills: 0 or 1.</summary>
    private int chooseIndex;

    public int WeaponIndex => SelectIndex;

    public static List<WeaponData> WeaponDataList => WeaponDataManager.Weapons;

    public List<WeaponInfoChild> WeaponChildren => Cells;

    protected override List<WeaponData> Items => WeaponDataList;

    protected override SceneObject ListRoot => WeaponRoot;

    protected override FunctionPageTag Tab => FunctionPageTag.Weapon;

    protected override float SelectSeconds => 0.2f;

    /// <summary>The overlay, while it teaches upgrading.</summary>
    private static UITeachPage? UpgradeGuide =>
        Manager.GetPage(PageName.UITeachPage).OrNull() is UITeachPage { type: TeachUIType.WeaponUpgrade } guide ? guide : null;

    public void SelectWeapon(int index) => Select(index);

    public void RefreshCurrentChild() => RefreshSelectChild();

    public override void CloseEffect() => ClickEffect.SetShown(false);

    /// <summary>Chooses slot 1 or 2 as the one to fill, and goes to the weapon in it.</summary>
    public void SelectEquipPosition(int index)
    {
        Audio.PlaySound(Audio.EquipClip);
        if (index is 1 or 2)
        {
            // The buttons number the slots 1 and 2, but 0 and 1 are stored: button 2 stores 1. Any
            // other index only plays the sound and redraws.
            Global.selectWeapon = chooseIndex = index - 1;
            CheckPosAndIndex();
        }

        Refresh();
    }

    public void OnclickBuy()
    {
        PlayConfirm();
        if (CurrencyOf(Selected.UnlockType) is { } currency)
        {
            CostByType(currency, Selected);
        }
        else if (Selected.UnlockType == ItemUnlockType.RMB)
        {
            WeaponDataManager.CollectWeapon(Selected.ID);
        }

        Refresh();
    }

    /// <summary>Buys a locked weapon outright, if the player can pay.</summary>
    public static void CostByType(CommonDataType type, WeaponData weapon)
    {
        // The weapon is handed over only if the payment succeeds; a failed one leaves it locked.
        if (Purse.TryPay(type, weapon.UnlockPrice))
        {
            WeaponDataManager.CollectWeapon(weapon.ID);
        }
    }

    public void ClickOnEquip()
    {
        PlayConfirm();
        var weapon = Selected;
        switch (weapon.State)
        {
            // Has to stand before the plain case for the same state, which would otherwise take
            // each locked weapon.
            case WeaponState.未解锁 when Global.isDebug:
                WeaponDataManager.Unlock(weapon.ID);
                break;
            case WeaponState.未解锁:
                GameLogManager.SendPageLog(PageName.FunctionPage, PageName.LackOfMeterialPopup);
                ShowFragmentWays();
                break;
            case WeaponState.待制作:
                StartProduction(weapon);
                break;
            case WeaponState.制作中:
                // Takes the payment, a check that the production is still running, and the step
                // that completes it. The check reads the state afresh, since production can end by
                // itself in OnTimeUp.
                SpeedUp(
                    () => PayDiamonds(ProductionSecondsLeft(weapon), weapon.ID),
                    () => weapon.State == WeaponState.制作中,
                    () => FinishProduction(weapon));
                break;
            case WeaponState.待领取:
                WeaponDataManager.CollectWeapon(weapon.ID);
                break;
            default:
                // Reached by owned weapons, including one already carried, which can move to the
                // other slot this way.
                Equip(weapon);
                break;
        }

        Refresh();
    }

    protected override void Select(int index)
    {
        // The list can still be clicked while it slides away from the parts view.
        if (!isPart)
        {
            base.Select(index);
        }
    }

    protected override bool IsNew(WeaponData item) => item.isNew;

    protected override void RemoveNewTag(int id) => WeaponDataManager.RemoveNewTag(id);

    protected override void OnSelected()
    {
        Refresh();
        SlideInfoIn();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Comes before the drawing below, as the tab may have been closed while the parts view was
        // open.
        LeavePartsView();
        WeaponPartIndex = 0;
        chooseIndex = Global.selectWeapon;
        ScrollTo(WeaponRoot.LocalPosition.X);
        // The order matters: this selects the weapon in the chosen slot, and CheckNewUnlock may
        // then replace that selection with a weapon that has just been unlocked.
        CheckPosAndIndex();
        CheckNewUnlock();
        InitPartButtons();
        Refresh();
        SlideInfoIn();
        WeaponLayer.SetActive(true);
        // The guides start when the slide ends, so they copy and point at controls that have come
        // to rest.
        WeaponLayer.SlideIn(DownAnchor.LocalPosition + Vector3.Down * CellHeight, DownAnchor).OnComplete(StartGuides);
    }

    protected override void OnTimeUp()
    {
        // Production is tried first, and an upgrade only if the selected weapon isn't being made.
        if (Selected.State == WeaponState.制作中)
        {
            FinishProduction(Selected);
            FunctionPage.Instance.ShowUpgradeEffect();
        }
        else if (ShownPart is { State: WeaponAttributeState.UPGRADE } part)
        {
            FinishUpgrade(part);
            // Only an upgrade that runs out its time needs this, because ClickOnUpgrade allows no
            // speed-up while the guide is open.
            EndUpgradeGuide();
        }

        Refresh();
    }

    /// <summary>
    /// Production time is kept by weapon id, unlike an upgrade, which is timed from its part's own
    /// stamp.
    /// </summary>
    private static int ProductionSecondsLeft(WeaponData weapon) => UITick.getItemRemainderSec(weapon.ID, weapon.ProduceTime);

    private void SlideInfoIn() => InfoLayer.SlideIn(RightAnchor.LocalPosition + Vector3.Right * InfoSlide, RightAnchor);

    /// <summary>Selects the weapon in the chosen slot and scrolls to it, once the player carries two.</summary>
    private void CheckPosAndIndex()
    {
        int id = Global.selectWeapon != 0 ? Profile.Weapon2 : Profile.Weapon1;
        int index = Items.FindIndex(weapon => weapon.ID == id);
        // With an empty second slot, or a carried id that isn't in the list, the selection and the
        // scroll position stay as they are.
        if (Profile.Weapon2 == 0 || index < 0)
        {
            return;
        }

        // Only sets the index; both callers redraw afterwards.
        SelectIndex = index;
        float offset = index * ScrollPitch;
        float width = WeaponRoot.Rect.Width;
        // Near the start the list rests at its left end, near the finish at a fixed stop, and
        // between them it moves with the cell. With a width of 3000 and a pitch of 200, index 3
        // (600) gives LeftEnd, index 12 (2400) gives -2240 and index 5 (1000) gives -1200.
        float x = offset <= width / 4 ? LeftEnd : offset >= width - LastStretch ? RightStop : -offset - ScrollPitch;
        Tween.KillAll(WeaponRoot);
        WeaponRoot.TweenLocalMoveX(ShowingSelection(x), ScrollSeconds);
    }

    private void CheckNewUnlock()
    {
        if (Global.UnlockShowWd is { } unlocked && Items.FindIndex(weapon => weapon.ID == unlocked.ID) is >= 0 and var index)
        {
            SelectIndex = index;
            ScrollTo(-ScrollPitch * index - WeaponRoot.Rect.Width / 2);
            // Cleared once the weapon has been found, so the next opening doesn't jump to it
            // again.
            Global.UnlockShowWd = null;
        }
    }

    private void StartProduction(WeaponData weapon)
    {
        // Production, its timer and the effect start only if the gold was paid.
        if (PayGold(weapon.ProducePrice, weapon.ID, weapon.Name, isUpgrade: false))
        {
            WeaponDataManager.StartFabricate(weapon.ID);
            UITick.setItemSec(weapon.ID, 1);
            ShowClickEffect(EquipButton.Owner.Position);
        }
    }

    private void FinishProduction(WeaponData weapon)
    {
        // Finishing and collecting are done in one go, in this order. If the game stops between
        // them, RefreshButtonState collects the weapon later.
        WeaponDataManager.FinishFabricate(weapon.ID);
        WeaponDataManager.CollectWeapon(weapon.ID);
        Refresh();
    }

    /// <summary>Puts a weapon in the chosen slot. If it was in the other one, the two change places.</summary>
    private void Equip(WeaponData weapon)
    {
        // Both ids are read before the first Equip call overwrites a slot. With 11 and 22 carried
        // and the first slot chosen, equipping 22 puts 22 in the first slot and then 11 in the
        // second.
        bool second = chooseIndex != 0;
        (int replaced, int other) = second ? (Profile.Weapon2, Profile.Weapon1) : (Profile.Weapon1, Profile.Weapon2);
        PlayerDataManager.Equip(second ? EquipmentPosition.Weapon2 : EquipmentPosition.Weapon1, weapon.ID);
        if (other == weapon.ID)
        {
            PlayerDataManager.Equip(second ? EquipmentPosition.Weapon1 : EquipmentPosition.Weapon2, replaced);
        }

        // Turns the slot back into its button number, and so plays the sound, selects the weapon
        // in that slot and redraws.
        SelectEquipPosition(second ? 2 : 1);
        // Completes the equip tutorial: StartGuides opens it only while FirstWeapon is 2, so
        // setting 1 keeps it from opening again.
        if (curTeachPage != null)
        {
            Global.FirstWeapon = 1;
            Buttons.Enabled = true;
            CloseGuide();
        }
    }

    private void ShowClickEffect(Vector3 position)
    {
        // The colour animation runs on the image and the scale animation on its owner, so both are
        // stopped before a quick second click starts the effect afresh.
        Tween.KillAll(ClickEffect);
        Tween.KillAll(ClickEffect.Owner);
        ClickEffect.Owner.Position = position;
        ClickEffect.Owner.LocalScale = Vector3.One;
        ClickEffect.Color = Color.Yellow;
        ClickEffect.SetShown(true);
        ClickEffect.TweenColor(Color.White.WithAlpha(0), ClickEffectSeconds);
        ClickEffect.Owner.TweenScale(2, ClickEffectSeconds).SetEase(Ease.InQuad);
    }

    private void StartGuides()
    {
        // Forgets the guide from an earlier opening; Equip takes a value here to mean that the
        // tutorial is under way.
        curTeachPage = null;
        if (!IsRunning)
        {
            return;
        }

        if (Global.FirstWeapon == 2)
        {
            var guide = OpenGuide(TeachUIType.Weapon);
            // The tutorial fills the second slot, so both copies of the choice are set to 1, and
            // the slots are redrawn below to move the mark.
            Global.selectWeapon = chooseIndex = 1;
            var cell = SelectForGuide(GuideWeaponIndex);
            RefreshSelectPositionPart();
            CopyForGuide(guide, EquipButton);
            PointGuideAt(guide, cell);
            // Relies on SelectForGuide above, which makes the tutorial's weapon the selected one.
            guide.curWeaponInfo.OrNull()?.init(Selected, true);
            guide.Guide02Txt.Text = Texts.Get("GUIDETEXT_05");
        }

        // Separate from the tutorial above: it applies when the overlay is already open in its
        // upgrade mode.
        if (UpgradeGuide.OrNull() is { } upgrading)
        {
            CopyForGuide(upgrading, UpgradeButton);
            upgrading.EffectObj.SetActive(true);
            upgrading.RefreshPage();
        }
    }

    private void EndUpgradeGuide()
    {
        if (UpgradeGuide.OrNull() is { } guide)
        {
            Buttons.Enabled = true;
            // After this change UpgradeGuide returns null, so the next upgrade costs gold and can
            // be sped up again.
            guide.type = TeachUIType.WeaponUpgradeBack;
            guide.RefreshPage();
        }
    }
}
