/*
 * Draws what the weapon tab shows for the current selection. Refresh redraws the whole tab, and
 * RefreshInfo only the selected weapon or part; RefreshInfo ends in RefreshButtonState, which
 * words the buttons by the weapon's state and leaves the upgrade button to RefreshUpgradeButton.
 * The results depend on Selected, isPart, chooseIndex and ShownPart, so these must be set before a
 * redraw. Drawing also changes data: RefreshButtonState can collect a finished weapon and rewrite
 * its state.
 */
namespace Vorlax;

// Drawing the selected weapon, the loadout and the buttons.
public sealed partial class WeaponPanel
{
    /// <summary>The weapon that shows <see cref="text"/> while it is locked.</summary>
    private const int HintedWeapon = 2013;

    /// <summary>Where the time and cost boxes stand when the equip button shares the row.</summary>
    private const float UnderUpgradeButton = 80;

    public Image WeaponIcon = null!;
    public Label WeaponName = null!;
    public Label WeaponLevel = null!;
    public Label WeaponTypeName = null!;
    public Label WeaponPower = null!;
    public List<WeaponAttributeChild> WeaponAttributes = [];

    /// <summary>A hint on where to get the weapon.</summary>
    public SceneObject text = null!;

    public SceneObject DebrisInfo = null!;
    public Slider DebrisSlider = null!;
    public Label DebrisCounts = null!;
    public Label DebrisNameTxt = null!;

    public SceneObject SelectPositionPart = null!;
    public Label PosChooseEquipTxt = null!;

    /// <summary>One mark for each slot; that of the slot to be filled is shown.</summary>
    public List<SceneObject> ChooseImgs = [];
    public Button WeaponButton1 = null!;
    public Image WeaponButtonIcon1 = null!;
    public Label WeaponButtonPower1 = null!;
    public Label WeaponTag1 = null!;
    public Button WeaponButton2 = null!;
    public Image WeaponButtonIcon2 = null!;
    public Label WeaponButtonPower2 = null!;
    public Label WeaponTag2 = null!;

    public Button BuyButton = null!;
    public Label BuyButtonName = null!;
    public Image BuyTypeIcon = null!;
    public Label BuyPrice = null!;
    public SceneObject EquipButtonCost = null!;
    public Label EquipButtonCostValue = null!;
    public SceneObject EquipADImageGo = null!;
    public Button UpgradeButton = null!;
    public Label UpgradeButtonName = null!;
    public SceneObject UpgradeButtonCost = null!;
    public Label UpgradePrice = null!;
    public SceneObject UpADImageGo = null!;

    public void Refresh()
    {
        var weapon = Selected;
        WeaponPower.Text = $"{Firepower(weapon)} / {WeaponDataManager.GetMaxFightingStrength(weapon).ToText()}";
        SelectPositionPart.SetActive(!isPart);
        DebrisInfo.SetActive(!isPart && weapon.IsLocked);
        // The part buttons and the loadout slots belong to different views, so only the set in use
        // is redrawn.
        if (isPart)
        {
            RefrshPartButtons();
        }
        else
        {
            RefreshSelectPositionPart();
        }

        // The box was hidden above for a weapon that isn't locked, so its old figures can stay.
        if (weapon.IsLocked)
        {
            int held = Showing.FragmentsHeld(weapon.DebrisID);
            DebrisSlider.SetRange(held, weapon.RequiredDebris);
            DebrisCounts.Text = held.OutOf(weapon.RequiredDebris);
            DebrisNameTxt.Text = Texts.Get("DRAWING");
        }

        RefreshInfo();
        RefreshChildren();
    }

    /// <summary>
    /// SelectWeaponPart calls this by itself, since choosing another part changes neither the list
    /// nor the loadout.
    /// </summary>
    public override void RefreshInfo()
    {
        var weapon = Selected;
        // Null for a sniper rifle in one piece. For other guns it is the bullet part, so the level
        // shown below is that of the bullets while the name stays the weapon's.
        var part = ShownPart;
        WeaponIcon.SetShown(!IsSniperRifle);
        WeaponModelRoot.SetActive(IsSniperRifle);
        if (IsSniperRifle)
        {
            // Sets CurrentModel, which the animation call further down relies on.
            DisplayWeaponModel(weapon.UiModel);
        }
        else
        {
            WeaponIcon.SetIcon(weapon.Icon);
        }

        WeaponName.Text = Texts.Get(isPart && part is not null ? part.Name : weapon.Name);
        WeaponTypeName.SetShown(!isPart);
        WeaponTypeName.Text = Texts.Get(weapon.Type.ToString());
        // Hidden at level 0 and when there is no part. The text below is padded to three places,
        // so level 7 becomes two spaces and a 7.
        WeaponLevel.SetShown(part is { Level: > 0 });
        WeaponLevel.Text = Texts.Get("LEVEL") + part?.Level.ToText().PadLeft(3);
        if (isPart && part is not null)
        {
            WeaponAttributes.ForEach(row => row.Refresh(weapon, part));
        }
        else
        {
            WeaponAttributes.ForEach(row => row.Refresh(weapon));
        }

        // Skipped in the parts view, where playing the resting state would put the opened rifle
        // together again at each refresh.
        if (IsSniperRifle && !isPart)
        {
            CurrentModel.OrNull()?.ShowAction(WeaponModelEffect.Resting);
        }

        RefreshButtonState(weapon, part);
    }

    /// <summary>
    /// Writes the price on both buttons, so that it is right whichever one offers the speed-up.
    /// </summary>
    protected override void ShowSkipPrice(string diamonds) => EquipButtonCostValue.Text = UpgradePrice.Text = diamonds;

    private static string Firepower(WeaponData weapon) =>
        Texts.Get("FIREPOWER") + " " + WeaponDataManager.GetCurrentFightingStrength(weapon).ToText();

    /// <summary>Shows on a speed-up button what it will take: a video while there are any, else diamonds.</summary>
    private static void ShowSpeedUpMeans(bool speedsUp, SceneObject diamonds, SceneObject video)
    {
        // While speedsUp is true exactly one of the two marks is active; otherwise both are off.
        diamonds.SetActive(speedsUp && !HasSpeedUpVideo);
        video.SetActive(speedsUp && HasSpeedUpVideo);
    }

    private void RefreshSelectPositionPart()
    {
        PosChooseEquipTxt.Text = Texts.Get("ChOOSE_POS");
        // chooseIndex counts from 0, as the list of marks does, while the profile and the buttons
        // number the slots 1 and 2.
        ChooseImgs.ShowOnly(chooseIndex);
        RefreshSlot(Profile.Weapon1, WeaponButton1, WeaponButtonIcon1, WeaponButtonPower1, WeaponTag1);
        RefreshSlot(Profile.Weapon2, WeaponButton2, WeaponButtonIcon2, WeaponButtonPower2, WeaponTag2);
    }

    private void RefreshSlot(int id, Button button, Image icon, Label power, Label tag)
    {
        var weapon = WeaponDataManager.GetWeaponData(id);
        // The slot that holds the selected weapon can't be clicked. A slot without a weapon still
        // can, because null differs from Selected, so it can be chosen and filled.
        button.Interactable = weapon != Selected;
        icon.SetShown(weapon is not null);
        power.SetShown(weapon is not null);
        tag.SetShown(weapon is not null);
        if (weapon is not null)
        {
            icon.SetIcon(weapon.Icon);
            power.Text = Firepower(weapon);
            tag.Text = Texts.Get("HAVEEQUIP");
        }
    }

    private void RefreshButtonState(WeaponData weapon, WeaponPartData? part)
    {
        if (weapon.State == WeaponState.待领取)
        {
            // The game was closed between the end of the production and its collection.
            WeaponDataManager.CollectWeapon(weapon.ID);
        }

        // An owned weapon is put in the upgrade state whatever was stored before, so the switch
        // below takes its default branch. The change is made to the data, and ClickOnEquip later
        // reads the same state.
        weapon.State = weapon.IsOwned ? WeaponState.待升级 : weapon.State;
        text.SetActive(weapon is { IsLocked: true, ID: HintedWeapon });
        // Both start hidden, so a state whose branch doesn't mention one of them leaves it hidden.
        BuyButton.SetShown(false);
        UpgradeButton.SetShown(false);
        ShowSpeedUpMeans(weapon.State == WeaponState.制作中, EquipButtonCost, EquipADImageGo);
        // Only an owned weapon in the list view has the equip and upgrade buttons side by side, so
        // only then do the boxes move to 80; otherwise they stand at 0.
        float boxX = weapon.IsOwned && !isPart ? UnderUpgradeButton : 0;
        CostRoot.LocalPosition = CostRoot.LocalPosition.WithX(boxX);
        TimeRoot.LocalPosition = TimeRoot.LocalPosition.WithX(boxX);
        switch (weapon.State)
        {
            // A locked weapon gets two offers: an outright purchase on the buy button, and the
            // ways to fragments on the equip button.
            case WeaponState.未解锁:
                OfferPurchase(weapon.UnlockType, weapon.UnlockPrice, BuyButton, BuyButtonName, BuyTypeIcon, BuyPrice);
                EquipButton.Offer(EquipButtonName, "BUYDEBRIS");
                ShowTimeOrCost();
                break;
            case WeaponState.待制作:
                EquipButton.Offer(EquipButtonName, "PRODUCE");
                ShowTimeOrCost(gold: weapon.ProducePrice);
                break;
            // The wording matches ClickOnEquip, which speeds up production in this same state; the
            // two switches have to change together.
            case WeaponState.制作中:
                EquipButton.Offer(EquipButtonName, "SPEEDUP");
                ShowTimeOrCost(seconds: ProductionSecondsLeft(weapon));
                break;
            default:
                EquipButton.Offer(EquipButtonName, WeaponInfoChild.IsCarried(weapon) ? "HAVEEQUIP" : "EQUIP");
                // In the parts view the row is left to the upgrade button, so equipping is
                // possible only from the list.
                EquipButton.SetShown(!isPart);
                RefreshUpgradeButton(part);
                break;
        }
    }

    private void RefreshUpgradeButton(WeaponPartData? part)
    {
        // The pattern is false for a null part, which turns both marks off.
        ShowSpeedUpMeans(part is { State: WeaponAttributeState.UPGRADE }, UpgradeButtonCost, UpADImageGo);
        switch (part?.State)
        {
            case WeaponAttributeState.IDEL:
                UpgradeButton.Offer(UpgradeButtonName, "UPGRADE");
                // The price is indexed by the level being left: at level 3, entry 3 is the cost of
                // the next upgrade. StartUpgrade charges the same entry, so the label and the
                // charge agree.
                ShowTimeOrCost(gold: part.RequiredPrice[part.Level]);
                break;
            case WeaponAttributeState.UPGRADE:
                UpgradeButton.Offer(UpgradeButtonName, "SPEEDUP");
                ShowTimeOrCost(seconds: UpgradeSecondsLeft(part));
                break;
            default:
                // No part reads REMOULD and stays usable, which for an owned sniper rifle opens
                // the parts view. Any state other than the two above reads LEVELMAX and can't be
                // pressed.
                UpgradeButton.Offer(UpgradeButtonName, part is null ? "REMOULD" : "LEVELMAX", usable: part is null);
                ShowTimeOrCost();
                break;
        }
    }
}
