namespace Vorlax;

/// <summary>A panel with a scrolling row of items, one of them selected: weapons, equipment or props.</summary>
public abstract partial class ItemListPanel<TData, TCell> : ArsenalPanel
    where TData : ItemData
    where TCell : ItemCell<TData>
{
    protected const float CellPitch = 195;
    protected const float CellHeight = 140;

    /// <summary>The pitch by which the list is scrolled to an item, a little less than the cells' own.</summary>
    protected const float ScrollPitch = 190;

    /// <summary>The local x of the list when it is scrolled fully to the left.</summary>
    protected const float LeftEnd = -640;

    private const float NarrowestWithMarks = 1470;

    public SceneObject InfoLayer = null!;
    public SceneObject DownAnchor = null!;

    /// <summary>The mark that travels from the old cell to the new one.</summary>
    public SceneObject SelectImage = null!;

    /// <summary>Hints that there is more to either side.</summary>
    public SceneObject LeftMark = null!;
    public SceneObject RightMark = null!;

    /// <summary>The row of action buttons.</summary>
    public RowLayout Buttons = null!;
    public Button EquipButton = null!;
    public Label EquipButtonName = null!;
    public SceneObject CostRoot = null!;
    public Image CostIcon = null!;
    public Label CostValue = null!;

    private float RootWidth;

    /// <summary>The items with a new tag, for the tab's red dot.</summary>
    private int count;

    public List<TCell> Cells { get; } = [];

    public int SelectIndex { get; protected set; }

    /// <summary>The selection mark is on its way; clicks on cells are ignored meanwhile.</summary>
    public bool IsAction { get; private set; }

    public TData Selected => Items[SelectIndex];

    protected abstract List<TData> Items { get; }

    protected abstract SceneObject ListRoot { get; }

    protected abstract FunctionPageTag Tab { get; }

    protected virtual float SelectSeconds => 0.3f;

    /// <summary>Redraws every cell, and the tab's red dot.</summary>
    public void RefreshChildren()
    {
        for (int i = 0; i < Cells.Count; i++)
        {
            Cells[i].init(Items[i], i == SelectIndex);
        }

        RefreshTip();
    }

    public void RefreshSelectChild() => Cells[SelectIndex].init(Selected, true);

    /// <summary>Redraws the details and the buttons of the selected item.</summary>
    public abstract void RefreshInfo();

    public void OnLayerMove()
    {
        bool scrolls = ListRoot.Rect.Width >= NarrowestWithMarks;
        LeftMark.SetActive(scrolls && ListRoot.LocalPosition.X < LeftEnd - ScrollPitch);
        RightMark.SetActive(scrolls && RootWidth + LeftEnd + ListRoot.LocalPosition.X > ScrollPitch);
    }

    protected abstract bool IsNew(TData item);

    protected abstract void RemoveNewTag(int id);

    protected virtual void OnSelected()
    {
        RefreshInfo();
        RefreshSelectChild();
    }

    protected virtual void Select(int index)
    {
        PlayConfirm();
        if (index == SelectIndex || IsAction)
        {
            return;
        }

        IsAction = true;
        SelectImage.Position = Cells[SelectIndex].Owner.Position;
        SelectImage.SetActive(true);
        Cells[SelectIndex].SelectImage.SetShown(false);
        SelectIndex = index;
        SelectImage.TweenMoveX(Cells[index].Owner.Position.X, SelectSeconds).OnComplete(() =>
        {
            IsAction = false;
            SelectImage.SetActive(false);
            if (IsNew(Selected))
            {
                RemoveNewTag(Selected.ID);
            }

            RefreshTip();

            // The player may have gone to another tab while the mark was on its way.
            if (IsRunning)
            {
                OnSelected();
                ScrollSelectionIn();
            }
        });
    }

    protected override void OnCreate()
    {
        RootWidth = Items.Count * CellPitch;
        ListRoot.Rect.Size = new Vector2(RootWidth, CellHeight);
        for (int i = 0; i < Items.Count; i++)
        {
            int index = i;
            Cells.Add(PageParts.Make<TCell>("UI/" + typeof(TCell).Name, ListRoot));
            Cells[i].Owner.Require<Button>().Clicked = () => Select(index);
        }
    }

    protected override void OnEnable()
    {
        CloseEffect();
        SelectIndex = 0;
        SelectImage.SetActive(false);
    }

    /// <summary>The list position nearest to <paramref name="x"/> at which the selected cell can be seen whole.</summary>
    protected float ShowingSelection(float x)
    {
        float atLeftEdge = LeftEnd - SelectIndex * CellPitch;
        return Math.Clamp(x, atLeftEdge, Math.Min(atLeftEdge - 2 * LeftEnd - CellPitch, LeftEnd));
    }

    protected void ScrollTo(float x)
    {
        Tween.KillAll(ListRoot);
        ListRoot.LocalPosition = ListRoot.LocalPosition.WithX(ShowingSelection(x));
    }

    /// <summary>Selects an item for the tutorial and draws it, so that what the overlay copies belongs to that item.</summary>
    protected SceneObject SelectForGuide(int index)
    {
        SelectIndex = index;
        ScrollTo(LeftEnd);
        RefreshInfo();
        RefreshChildren();
        UiLayout.Refresh(Owner);
        return Cells[index].Owner;
    }

    /// <summary>Gives the overlay a copy of a button, and holds the row still so that the copy stays over it.</summary>
    protected void CopyForGuide(UITeachPage guide, Button button)
    {
        guide.DropCopy();
        guide.Button = guide.ProduceGo(button.Owner);
        Buttons.Enabled = false;
    }

    /// <summary>Tells where the fragments of the selected item are found.</summary>
    protected void ShowFragmentWays() =>
        Manager.ShowPage<LackOfMeterialPopup>(PageName.LackOfMeterialPopup, popup => popup.DropWay = [.. Selected.DropID]);

    /// <summary>Shows the price of a locked item on its buy button, or hides the button if the item is not for sale.</summary>
    protected static void OfferPurchase(ItemUnlockType type, int price, Button button, Label name, Image icon, Label amount)
    {
        button.Offer(name, "BUY");
        button.SetShown(type != ItemUnlockType.NONE);
        var currency = CurrencyOf(type);
        icon.SetShown(currency is not null);
        amount.Text = currency is null ? "" : price.ToText();
        icon.Sprite = currency switch
        {
            CommonDataType.DIAMOND => SharedSprite.Diamond.Sprite(),
            CommonDataType.DNA => SharedSprite.Dna.Sprite(),
            _ => SharedSprite.Gold.Sprite(),
        };
    }

    protected static CommonDataType? CurrencyOf(ItemUnlockType type) => type switch
    {
        ItemUnlockType.GOLD => CommonDataType.GOLD,
        ItemUnlockType.DIAMOND => CommonDataType.DIAMOND,
        ItemUnlockType.DNA => CommonDataType.DNA,
        _ => null,
    };

    /// <summary>A cell may have been clicked with only its edge showing.</summary>
    private void ScrollSelectionIn()
    {
        const float Reach = -LeftEnd - CellPitch / 2;
        float x = Cells[SelectIndex].Owner.Position.X;
        if (MathF.Abs(x) > Reach + 1)
        {
            Tween.KillAll(ListRoot);
            ListRoot.TweenLocalMoveX(ListRoot.LocalPosition.X + Math.Clamp(x, -Reach, Reach) - x, SelectSeconds);
        }
    }

    private void RefreshTip()
    {
        count = Items.Count(IsNew);
        FunctionPage.Instance.FunctionButtons[(int)Tab].Tip.SetShown(count > 0);
    }
}
