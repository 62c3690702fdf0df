/*
 * RefreshInfo redraws the details of the selected piece in one pass: the slot mark, texts and
 * power, then the set through RefreshSet, and last the buttons through SetButtonState. The worn
 * slots are drawn apart by RefreshPlayerEquipment, which must be called whenever the profile's
 * cap, coat or shoes change. The code relies on the panel having set ChooseIndex, pos01 and pos02
 * beforehand, and on a piece being selected.
 */
namespace Vorlax;

// Drawing the selected piece, its set, what is worn, and the buttons.
public sealed partial class EquipmentPanel
{
    /// <summary>
    /// Fighting is multiplied by this for display only: a value of 12 is shown as 120.
    /// </summary>
    private const int PowerShownPerFighting = 10;

    /// <summary>
    /// In the order of Part, which counts from 1: part 1 is HEAD, part 3 is FOOT.
    /// </summary>
    private static readonly string[] PartKeys = ["HEAD", "CHEST", "FOOT"];

    public Image EquipmentIcon = null!;
    public Label EquipmentName = null!;
    public Label EquipmentPart = null!;
    public Label EquipmentPower = null!;
    public Label BasicAttributeTitle = null!;
    public Label BasicAttributeValue = null!;
    public Label SetAttributeTitle = null!;
    public Label SetAttributeValue = null!;
    public Label SetTitle = null!;
    public Label SetCapName = null!;
    public Label SetCoatName = null!;
    public Label SetShoesName = null!;

    /// <summary>The words above the worn slots.</summary>
    public Label ShuoMingTxt = null!;
    public Label ShowAllTxt = null!;

    public SceneObject EquipButtonCost = null!;
    public Label EquipButtonCostValue = null!;
    public Button UpgradeButton = null!;
    public Label UpgradeButtonName = null!;
    public SceneObject UpgradeButtonCost = null!;
    public Label UpgradeButtonCostValue = null!;
    public Button Buybtn = null!;
    public Label BuyBtnName = null!;
    public Image CostTypeImg = null!;
    public Label CostNumTxt = null!;

    public Image PlayerHeadIcon = null!;
    public Label PlayerHeadPart = null!;

    /// <summary>The coat's slot.</summary>
    public Image PlayerBagIcon = null!;
    public Label PlayerBagPart = null!;

    /// <summary>The shoes' slot.</summary>
    public Image PlayerHandsIcon = null!;
    public Label PlayerHandsPart = null!;

    /// <summary>The picture of an empty slot.</summary>
    public Sprite AddSprite = null!;
    public List<SceneObject> ChooseGo = [];
    public SceneObject ChooseImage = null!;

    public override void RefreshInfo()
    {
        var piece = Selected;
        // Collected before anything is drawn, so that the texts and buttons below follow the
        // collection.
        if (piece.State == EquipmentState.待领取)
        {
            // The game was closed between the end of the production and its collection.
            EquipmentDataManager.Collect(piece.ID);
        }

        // ChooseIndex counts from 1 and the list from 0. An index of 0 would throw here, which is
        // why the filter for all pieces is stored as 1.
        ChooseImage.SetParent(ChooseGo[ChooseIndex - 1], keepWorldPose: false);
        ChooseImage.LocalPosition = Vector3.Zero;
        ChooseImage.MoveToBack();
        ShuoMingTxt.Text = Texts.Get("ChOOSE_POS");
        ShowAllTxt.Text = Texts.Get("SHOWALL");
        EquipmentName.Text = Texts.Get(piece.Name);
        // A part outside 1 to 3 finds no key, and the label then keeps the text it had.
        EquipmentPart.Text = PartKeys.ElementAtOrDefault(piece.Part - 1) is { } key ? Texts.Get(key) : EquipmentPart.Text;
        EquipmentIcon.SetNativeIcon(piece.Icon);
        EquipmentPower.Text = Texts.Get("TENACITY") + " " + Power(isMax: false).OutOf(Power(isMax: true));
        BasicAttributeTitle.Text = Texts.Get("EQUIP_PROPERTY");
        // The bonus is read at the current level, so AttributeValue needs an entry for each level
        // from 0 that a piece can reach.
        BasicAttributeValue.Text = $"{Texts.Get(piece.AttributeType.ToString())} +{piece.AttributeValue[piece.Level].ToText()}";
        RefreshSet(EquipmentDataManager.GetSetData(piece.SetID)!);
        SetButtonState(piece);

        int Power(bool isMax) => PowerShownPerFighting * EquipmentDataManager.GetFighting(piece.ID, isMax);
    }

    public void RefreshPlayerEquipment()
    {
        Draw(PlayerHeadIcon, PlayerHeadPart, Profile.Cap, PartKeys[0]);
        Draw(PlayerBagIcon, PlayerBagPart, Profile.Coat, PartKeys[1]);
        Draw(PlayerHandsIcon, PlayerHandsPart, Profile.Shoes, PartKeys[2]);

        // An id that finds no equipment, as for an empty slot, gives the add picture; the slot's
        // name is written either way.
        void Draw(Image icon, Label name, int id, string key)
        {
            icon.Sprite = EquipmentDataManager.GetEquipmentData(id) is { } worn ? Manager.GetSprite(worn.Icon) : AddSprite;
            name.Text = Texts.Get(key);
        }
    }

    /// <summary>
    /// Ownership is tested first, then wearing, so a piece that is owned but not worn ends as
    /// HAVEGOT in white.
    /// </summary>
    public void RefreshSetsInfo(Label txt, EquipmentData data)
    {
        (string key, var color) = !data.IsOwned ? ("NOHAVE", Color.Black)
            : EquipmentDataManager.isEquip(data.ID) ? ("HAVEEQUIPMENT", Color.Yellow)
            : ("HAVEGOT", Color.White);
        txt.Text = Texts.Get(data.Name) + "  " + Texts.Get(key);
        txt.Color = color;
    }

    /// <summary>
    /// Sets the buttons by ownership and state. A locked piece offers GAIN and perhaps a purchase;
    /// an unowned one is produced through the equip button; an owned one keeps that button for
    /// wearing and uses the upgrade button for its next step.
    /// </summary>
    public void SetButtonState(EquipmentData data)
    {
        // Both are hidden first, so that nothing offered for the previously selected piece stays
        // visible.
        Buybtn.SetShown(false);
        UpgradeButton.SetShown(false);
        EquipButtonCost.SetActive(data.State == EquipmentState.制作中);
        UpgradeButtonCost.SetActive(data.State == EquipmentState.升级中);
        // An owned piece has two buttons, and the time or cost keeps its usual place; otherwise it
        // moves to the centre, under the single button.
        TimeRoot.LocalPosition = CostRoot.LocalPosition = data.IsOwned ? pos01 : pos02;
        if (data.IsLocked)
        {
            EquipButton.Offer(EquipButtonName, "GAIN");
            OfferPurchase(data.UnlockType, data.UnlockPrice, Buybtn, BuyBtnName, CostTypeImg, CostNumTxt);
            ShowTimeOrCost();
            // Leaves before the switch, whose default branch would offer PRODUCE and a gold price
            // for a locked piece.
            return;
        }

        if (data.IsOwned)
        {
            bool worn = EquipmentDataManager.isEquip(data.ID);
            EquipButton.Offer(EquipButtonName, worn ? "HAVEEQUIP" : "EQUIP", usable: !worn);
        }

        (var button, var name) = data.IsOwned ? (UpgradeButton, UpgradeButtonName) : (EquipButton, EquipButtonName);
        // Works on the button chosen above: the upgrade button for an owned piece, whose equip
        // button is already set, and the equip button for any other.
        switch (data.State)
        {
            case EquipmentState.制作中 or EquipmentState.升级中:
                button.Offer(name, "SPEEDUP");
                ShowTimeOrCost(seconds: SecondsLeft(data));
                break;
            // Needs its own case, because the default branch would look up the price of a further
            // level.
            case EquipmentState.已满级:
                button.Offer(name, "LEVELMAX", usable: false);
                ShowTimeOrCost();
                break;
            default:
                button.Offer(name, data.IsOwned ? "UPGRADE" : "PRODUCE");
                // The price at the current level is that of the next step, and the one CheckGold
                // takes: entry 0 for production, entry 2 for the upgrade from level 2.
                ShowTimeOrCost(gold: data.RequiredPrice[data.Level]);
                break;
        }
    }

    /// <summary>
    /// Both labels get the price, but SetButtonState activates at most one of their two cost
    /// objects, since a piece is either in production or being upgraded.
    /// </summary>
    protected override void ShowSkipPrice(string diamonds) => EquipButtonCostValue.Text = UpgradeButtonCostValue.Text = diamonds;

    private void RefreshSet(EquipmentSetData set)
    {
        // Used as a count of the set's worn pieces, not as a yes or no.
        int worn = EquipmentDataManager.isSetsActivated(set.ID);
        SetAttributeTitle.Text = Texts.Get("BONUS_STATS");
        SetAttributeValue.Text = $"{Texts.Get(set.Type.ToString())} +{set.Value.ToText()}%";
        // The bonus is white only when the whole set is worn; with two pieces on it still has the
        // Unmet colour.
        SetAttributeValue.Color = worn == EquipmentDataManager.SetSize ? Color.White : Showing.Unmet;
        SetTitle.Text = $"{Texts.Get(set.Name)}({worn.OutOf(EquipmentDataManager.SetSize)})";
        // Must hold at least three pieces in the order cap, coat, shoes, since they are matched to
        // the labels by position.
        var pieces = EquipmentDataManager.GetSets(set.ID);
        RefreshSetsInfo(SetCapName, pieces[0]);
        RefreshSetsInfo(SetCoatName, pieces[1]);
        RefreshSetsInfo(SetShoesName, pieces[2]);
    }
}
