/*
 * Draws what the prop tab shows for the current selection. RefreshInfo is the way in: it collects
 * a batch that is still waiting, writes the details, and hands over to SetButtonState, which in
 * turn redraws the two slots. It all reads Selected, chooseIndex and the profile's slots, so those
 * must be changed before a refresh. The rest of the class calls RefreshInfo after a slot is chosen
 * and when the tab is enabled.
 */
namespace Vorlax;

// Drawing the selected prop, the two slots and the buttons.
public sealed partial class PropPanel
{
    public Image PropIcon = null!;
    public Label PropName = null!;
    public Label PropCount = null!;
    public Label PropDescribe = null!;
    public Label EffectName = null!;
    public Label EffectValue = null!;

    public Slider DebrisSlider = null!;
    public Label DebrisTxt = null!;
    public Label DebrisNameTxt = null!;

    public Button FabricateButton = null!;
    public Label FabricateButtonName = null!;
    public SceneObject FabricateButtonCost = null!;
    public Label FabricateButtonCostValue = null!;
    public SceneObject ProduceADImageGo = null!;

    public SceneObject SelectPositionPart = null!;
    public Label PosChooseEquipTxt = null!;

    /// <summary>One mark for each slot; that of the slot to be filled is shown.</summary>
    public List<SceneObject> ChooseImgs = [];
    public Button PropButton1 = null!;
    public Image PropButtonIcon1 = null!;
    public Label PropButtonNumber1 = null!;
    public Button PropButton2 = null!;
    public Image PropButtonIcon2 = null!;
    public Label PropButtonNumber2 = null!;

    /// <summary>
    /// Redraws everything about the selected prop. A prop type without a case in the switch keeps
    /// the effect texts that are already there.
    /// </summary>
    public override void RefreshInfo()
    {
        var prop = Selected;
        // Done before the drawing, so that the count and the button state below are read after the
        // collection.
        if (prop.State == PropState.待领取)
        {
            // The game was closed between the end of the batch and its collection.
            PropDataManager.CollectProp(prop.ID, prop.FabricateNumber);
        }

        PosChooseEquipTxt.Text = Texts.Get("ChOOSE_POS");
        ChooseImage();
        PropIcon.SetNativeIcon(prop.Icon);
        PropName.Text = Texts.Get(prop.Name);
        PropCount.Text = Texts.Get("AMOUNT") + " " + prop.Count.ToText();
        PropDescribe.Text = Texts.Get(prop.Describe);
        DebrisSlider.SetShown(prop.IsLocked);
        if (prop.IsLocked)
        {
            int held = Showing.FragmentsHeld(prop.DebrisID);
            DebrisSlider.SetRange(held, prop.RequiredDebris);
            DebrisTxt.Text = held.OutOf(prop.RequiredDebris);
            DebrisNameTxt.Text = Texts.Get("DRAWING");
        }

        (EffectName.Text, EffectValue.Text) = prop.Type switch
        {
            PropType.MEDKIT => (Texts.Get("REP_LIFE"), prop.Value.ToText()),
            PropType.LANDMINE or PropType.GRENADE => (Texts.Get("CREATE") + Texts.Get("DAMAGEES"), prop.Value.ToText()),
            PropType.ADRENALINE or PropType.TURRET or PropType.SNEER_BOMB => (Texts.Get("Duration"), prop.Duration.ToText() + "s"),
            _ => (EffectName.Text, EffectValue.Text),
        };
        SetButtonState(prop);
    }

    /// <summary>
    /// Relies on ChooseImgs being in slot order, since chooseIndex is 0 for the first slot and 1
    /// for the second.
    /// </summary>
    public void ChooseImage() => ChooseImgs.ShowOnly(chooseIndex);

    public void SetButtonState(PropData prop)
    {
        bool producing = prop.State == PropState.制作中;
        // Uses the same test as ClickOnEquipButton, so the label matches what a click will do.
        EquipButton.Offer(EquipButtonName, CanCarry ? "EQUIP" : "GOTOGAIN");
        // During production either the video image or the diamond cost is shown, not both; outside
        // it both are hidden.
        ProduceADImageGo.SetActive(producing && HasSpeedUpVideo);
        FabricateButtonCost.SetActive(producing && !HasSpeedUpVideo);
        if (prop.IsLocked)
        {
            FabricateButton.SetShown(false);
            ShowTimeOrCost();
        }
        else if (producing)
        {
            FabricateButton.Offer(FabricateButtonName, "SPEEDUP");
            ShowTimeOrCost(seconds: SecondsLeft(prop));
        }
        else
        {
            // Only the present count matters, not the batch size: with 9 held, a limit of 10 and
            // batches of 3, the button still offers "X3".
            bool hasRoom = prop.Count < prop.LimitCount;
            FabricateButton.Offer(FabricateButtonName, hasRoom ? "PRODUCE" : "NUM_FULL", usable: hasRoom);
            // Added after Offer, which is given the label and its text key; a full stock gets no
            // batch size.
            FabricateButtonName.Text += hasRoom ? "X" + prop.FabricateNumber.ToText() : "";
            ShowTimeOrCost(gold: prop.FabricatePrice);
        }

        ShowSelectPositionPart(true);
    }

    /// <summary>
    /// The slots are redrawn even when the part is being hidden, so they are up to date when it is
    /// shown again.
    /// </summary>
    public void ShowSelectPositionPart(bool show)
    {
        SelectPositionPart.SetActive(show);
        DrawSlot(Profile.Prop1, PropButtonIcon1, PropButtonNumber1);
        DrawSlot(Profile.Prop2, PropButtonIcon2, PropButtonNumber2);
    }

    protected override void ShowSkipPrice(string diamonds) => FabricateButtonCostValue.Text = diamonds;

    private static void DrawSlot(int id, Image icon, Label number)
    {
        // An id without a prop counts as an empty slot: the icon is hidden and its sprite and
        // number are cleared.
        var prop = PropDataManager.GetPropData(id);
        icon.SetShown(prop is not null);
        icon.Sprite = prop is null ? null : Manager.GetSprite(prop.Icon);
        number.Text = prop?.Count.ToText();
    }
}
