namespace Vorlax;

/// <summary>The equipment tab: getting, producing, wearing and upgrading caps, coats and shoes.</summary>
public sealed partial class EquipmentPanel : ItemListPanel<EquipmentData, EquipmentChild>
{
    private static readonly Vector3 InfoStart = new(800, 40, 0);
    private static readonly Vector3 ListStart = new(0, -450, 0);

    public SceneObject EquipmentLayer = null!;
    public SceneObject EquipmentRoot = null!;

    /// <summary>Where the time or the cost stands under a button that is alone in its row.</summary>
    public SceneObject CenterTimeAndCost = null!;

    /// <summary>An ornament of the equip button that the tutorial's first copy goes without.</summary>
    public SceneObject? HeadButtonGO;

    /// <summary>From 1: the slot filter that carries the mark.</summary>
    private int ChooseIndex;
    private Vector3 pos01;
    private Vector3 pos02;

    public static List<EquipmentData> EquipmentDatas => EquipmentDataManager.Equipments;

    public List<EquipmentChild> EquipmentChildren => Cells;

    protected override List<EquipmentData> Items => EquipmentDatas;

    protected override SceneObject ListRoot => EquipmentRoot;

    protected override FunctionPageTag Tab => FunctionPageTag.Equipment;

    public void SelectEquipment(int index) => Select(index);

    /// <summary>Lists only the pieces for one slot, or for 0 all of them.</summary>
    public void ClickOnPlayerEquipment(int part)
    {
        ChooseIndex = Math.Max(part, 1);
        for (int i = 0; i < Cells.Count; i++)
        {
            EquipmentChildren[i].SetShown(part == 0 || EquipmentDatas[i].Part == part);
        }

        RefreshInfo();
        EquipmentRoot.Rect.Size = new Vector2(Cells.Count(cell => cell.Owner.ActiveSelf) * CellPitch, CellHeight);
        OnLayerMove();
    }

    public void ClickOnEquipButton()
    {
        var piece = Selected;
        Audio.PlaySound(piece.IsOwned ? Audio.EquipMentEquipClip : Audio.ConfirmClip);
        switch (piece.State)
        {
            case EquipmentState.未解锁 when Global.isDebug:
                EquipmentDataManager.Unlock(piece.ID);
                break;
            case EquipmentState.未解锁:
                ShowFragmentWays();
                break;
            case EquipmentState.待制作:
                StartStep(piece, EquipButtonName);
                break;
            case EquipmentState.制作中:
                SkipStep(piece);
                break;
            case EquipmentState.待领取:
                EquipmentDataManager.Collect(piece.ID);
                break;
            default:
                Wear(piece);
                break;
        }

        Redraw();
    }

    public void ClickOnUpgradeButton()
    {
        PlayConfirm();
        if (Selected.State == EquipmentState.待升级)
        {
            StartStep(Selected, UpgradeButtonName);
        }
        else if (Selected.State == EquipmentState.升级中)
        {
            SkipStep(Selected);
        }

        Redraw();
    }

    public void OnclickBuy()
    {
        PlayConfirm();
        if (!Selected.IsOwned && CurrencyOf(Selected.UnlockType) is { } currency)
        {
            CostByType(currency, Selected);
        }
        else if (Selected.UnlockType == ItemUnlockType.RMB)
        {
            EquipmentDataManager.Collect(Selected.ID);
        }

        Redraw();
    }

    /// <summary>Buys a locked piece outright, if the player can pay.</summary>
    public static void CostByType(CommonDataType type, EquipmentData data)
    {
        if (Purse.TryPay(type, data.UnlockPrice))
        {
            EquipmentDataManager.Collect(data.ID);
        }
    }

    /// <summary>Takes the gold for the piece's next step, or opens the shortage popup.</summary>
    public static bool CheckGold(EquipmentData data) => PayGold(data.RequiredPrice[data.Level], data.ID, data.Name, data.IsOwned);

    /// <summary>Takes the diamonds for skipping the piece's wait, or opens the shortage popup.</summary>
    public static bool CheckDiamond(EquipmentData data) => PayDiamonds(SecondsLeft(data), data.ID);

    protected override bool IsNew(EquipmentData item) => item.isNew;

    protected override void RemoveNewTag(int id) => EquipmentDataManager.RemoveNewTag(id);

    protected override void OnCreate()
    {
        base.OnCreate();
        pos01 = CostRoot.LocalPosition;
        pos02 = CenterTimeAndCost.LocalPosition;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ChooseIndex = 1;
        ScrollTo(LeftEnd);
        Redraw();
        RefreshPlayerEquipment();
        InfoLayer.SlideIn(InfoStart, RightAnchor);
        EquipmentLayer.SlideIn(ListStart, DownAnchor).OnComplete(StartGuide);
    }

    protected override void OnTimeUp()
    {
        FinishStep(Selected);
        Redraw();
    }

    /// <summary>Production is the step from level 0; every later step is an upgrade.</summary>
    private static int SecondsLeft(EquipmentData piece) => UITick.getItemRemainderSec(piece.ID, piece.RequiredTime[piece.Level]);

    private static void FinishStep(EquipmentData piece)
    {
        UITick.setItemSec(piece.ID, 0);
        if (piece.State == EquipmentState.制作中)
        {
            EquipmentDataManager.FinishFabricate(piece.ID);
            EquipmentDataManager.Collect(piece.ID);
        }
        else if (piece.State == EquipmentState.升级中)
        {
            EquipmentDataManager.FinishUpgrade(piece.ID);
            Audio.PlaySound(Audio.WeaponUpClip);
            FunctionPage.Instance.ShowUpgradeEffect();
        }
    }

    private void Redraw()
    {
        RefreshInfo();
        RefreshChildren();
    }

    private void StartStep(EquipmentData piece, Label buttonName)
    {
        if (!CheckGold(piece))
        {
            return;
        }

        SetEffectOnclick(buttonName.Owner);
        UITick.setItemSec(piece.ID, 1);
        if (piece.IsOwned)
        {
            EquipmentDataManager.StartUpgrade(piece.ID);
        }
        else
        {
            EquipmentDataManager.StartFabricate(piece.ID);
        }
    }

    /// <summary>Equipment is sped up with diamonds only.</summary>
    private void SkipStep(EquipmentData piece)
    {
        if (CheckDiamond(piece))
        {
            CloseEffect();
            FinishStep(piece);
        }
    }

    private void Wear(EquipmentData piece)
    {
        PlayerDataManager.Equip(EquipmentPosition.Cap + (piece.Part - 1), piece.ID);
        RefreshPlayerEquipment();
        if (curTeachPage.OrNull() is not { } guide)
        {
            return;
        }

        Global.FirstEquipMent = EquipmentDataManager.SetSize - piece.Part;
        Buttons.Enabled = true;
        if (Global.FirstEquipMent > 0)
        {
            GuideToNextPiece(guide, "GUIDETEXT_05");
        }
        else
        {
            CloseGuide();
        }
    }

    private void StartGuide()
    {
        curTeachPage = null;
        if (IsRunning && Global.FirstEquipMent > 0)
        {
            // A slot filter may have been clicked during the slide-in, or be left from the last visit; the tutorial needs all three.
            ClickOnPlayerEquipment(0);
            GuideToNextPiece(
                OpenGuide(TeachUIType.Equipment), Global.FirstEquipMent == EquipmentDataManager.SetSize ? "EQUIP" : "GUIDETEXT_05");
        }
    }

    /// <summary>
    /// The list begins with a cap, a coat and shoes; the tutorial's counter says how many of them are still to be put on.
    /// </summary>
    private void GuideToNextPiece(UITeachPage guide, string textKey)
    {
        int index = Math.Max(EquipmentDataManager.SetSize - Global.FirstEquipMent, 0);

        // The main page has handed the piece out, unless the save is amiss; without it there would be no way out of the tutorial.
        EquipmentDataManager.Collect(Items[index].ID);
        var cell = SelectForGuide(index);
        HeadButtonGO.OrNull()?.SetActive(false);
        CopyForGuide(guide, EquipButton);
        HeadButtonGO.OrNull()?.SetActive(true);

        // The player may have put this piece on before the tutorial came round, which disables the real button.
        guide.Button!.Require<Button>().Interactable = true;
        PointGuideAt(guide, cell);
        guide.curEquipInfo.OrNull()?.init(Selected, true);
        guide.Guide02Txt.Text = Texts.Get(textKey);
        guide.GuideTxt.Text = "";
    }
}
