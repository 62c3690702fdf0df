namespace Vorlax;

/// <summary>The prop tab: producing props in batches and choosing the two that are carried.</summary>
public sealed partial class PropPanel : ItemListPanel<PropData, PropInfoChild>
{
    private const int GuidePropIndex = 2;
    private const float ListMargin = 20;

    private static readonly Vector3 InfoStart = new(850, 60, 0);
    private static readonly Vector3 ListStart = new(0, -500, 0);

    public SceneObject PropLayer = null!;
    public SceneObject PropRoot = null!;

    /// <summary>The slot that the equip button fills: 0 or 1.</summary>
    private int chooseIndex;

    public static List<PropData> PropDataList => PropDataManager.Props;

    public List<PropInfoChild> PropChildren => Cells;

    protected override List<PropData> Items => PropDataList;

    protected override SceneObject ListRoot => PropRoot;

    protected override FunctionPageTag Tab => FunctionPageTag.Prop;

    /// <summary>A locked prop can be carried too, if some were given as a reward.</summary>
    private bool CanCarry => !Selected.IsLocked || Selected.Count > 0;

    public void SelectProp(int index) => Select(index);

    public void RefreshChidren() => RefreshChildren();

    public void RefreshSelectChlid() => RefreshSelectChild();

    /// <summary>For a button that only keeps clicks from what lies under it.</summary>
    public void OnclickBootom()
    {
    }

    /// <summary>Chooses slot 1 or 2 as the one to fill.</summary>
    public void SelectEquipPosition(int pos)
    {
        PlayConfirm();
        if (!CanCarry)
        {
            return;
        }

        if (pos is 1 or 2)
        {
            Global.selectProp = chooseIndex = pos - 1;
        }

        if (pos == 1 && curTeachPage.OrNull() is { } guide)
        {
            curTeachPage = null;
            Global.FirstShouLei = 1;
            Buttons.Enabled = true;
            guide.type = TeachUIType.TopBar;
            guide.RefreshPage();
        }

        RefreshInfo();
        RefreshChidren();
    }

    public void ClickOnEquipButton()
    {
        PlayConfirm();
        if (CanCarry)
        {
            Equip(Selected);
        }
        else if (Global.isDebug)
        {
            PropDataManager.Unlock(Selected.ID);
        }
        else
        {
            ShowFragmentWays();
            GameLogManager.SendPageLog(PageName.FunctionPage, PageName.LackOfMeterialPopup);
        }

        OnSelected();
    }

    public void ClickOnFabricateButton()
    {
        PlayConfirm();
        var prop = Selected;
        if (prop.State == PropState.制作中)
        {
            SpeedUp(() => CheckDiamond(prop), () => prop.State == PropState.制作中, () => FinishBatch(prop));
        }
        else if (prop.State == PropState.待制作 && prop.Count < prop.LimitCount && CheckGold(prop))
        {
            PropDataManager.StartFabricate(prop.ID);
            UITick.setItemSec(prop.ID, 1);
            SetEffectOnclick(FabricateButtonName.Owner);
        }

        OnSelected();
    }

    /// <summary>Takes the gold for a batch, or opens the shortage popup.</summary>
    public static bool CheckGold(PropData prop) => PayGold(prop.FabricatePrice, prop.ID, prop.Name, isUpgrade: false);

    /// <summary>Takes the diamonds for skipping a batch's wait, or opens the shortage popup.</summary>
    public static bool CheckDiamond(PropData prop) => PayDiamonds(SecondsLeft(prop), prop.ID);

    /// <summary>Selects the prop in the chosen slot, once the second slot is filled.</summary>
    public void CheckPosAndIndex()
    {
        int id = Global.selectProp != 0 ? Profile.Prop2 : Profile.Prop1;
        if (Profile.Prop2 != 0 && Items.FindIndex(prop => prop.ID == id) is >= 0 and var index)
        {
            SelectIndex = index;
            ScrollTo(-ScrollPitch * index);
        }
    }

    protected override bool IsNew(PropData item) => item.isNew;

    protected override void RemoveNewTag(int id) => PropDataManager.RemoveNewTag(id);

    protected override void OnCreate()
    {
        base.OnCreate();
        PropRoot.Rect.Width += ListMargin;
    }

    protected override void OnEnable()
    {
        Manager.SetTopEnable(false, false);
        base.OnEnable();
        chooseIndex = Global.selectProp;
        CheckPosAndIndex();
        RefreshInfo();
        RefreshChidren();
        InfoLayer.SlideIn(InfoStart, RightAnchor);
        PropLayer.SlideIn(ListStart, DownAnchor).OnComplete(StartGuide);
    }

    protected override void OnTimeUp() => FinishBatch(Selected);

    private static int SecondsLeft(PropData prop) => UITick.getItemRemainderSec(prop.ID, prop.FabricateTime);

    private void FinishBatch(PropData prop)
    {
        PropDataManager.FinishFabricate(prop.ID);
        PropDataManager.CollectProp(prop.ID, prop.FabricateNumber);
        OnSelected();
    }

    /// <summary>Puts a prop in the chosen slot. If it was in the other one, the two change places.</summary>
    private void Equip(PropData prop)
    {
        bool second = chooseIndex == 1;
        (int replaced, int other) = second ? (Profile.Prop2, Profile.Prop1) : (Profile.Prop1, Profile.Prop2);
        PlayerDataManager.Equip(second ? EquipmentPosition.Prop2 : EquipmentPosition.Prop1, prop.ID);
        if (other == prop.ID)
        {
            PlayerDataManager.Equip(second ? EquipmentPosition.Prop1 : EquipmentPosition.Prop2, replaced);
        }

        SelectEquipPosition(chooseIndex + 1);
    }

    private void StartGuide()
    {
        curTeachPage = null;
        if (!IsRunning || Global.FirstShouLei != 2)
        {
            Manager.SetTopEnable(true, true);
            return;
        }

        // Only a damaged save can have it locked, but then there would be no way out of the tutorial.
        if (Items[GuidePropIndex] is { IsLocked: true, Count: <= 0 } locked)
        {
            PropDataManager.Unlock(locked.ID);
        }

        var guide = OpenGuide(TeachUIType.Prop);
        chooseIndex = 0;
        var cell = SelectForGuide(GuidePropIndex);
        CopyForGuide(guide, EquipButton);
        PointGuideAt(guide, cell);
        guide.curPropInfo.OrNull()?.init(Selected, true);
    }
}
