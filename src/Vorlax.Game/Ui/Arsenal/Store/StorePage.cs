/*
 * Fills a fixed set of cells with the entries of the chosen tab. OnCreate makes the cells and
 * connects the tabs; a tab that turns on sets PageIndex through ClickOnTag and redraws the page.
 * Callers choose the first tab by setting PageIndex before Show, which switches on the toggle at
 * that position. Show also changes the manager's top bar flags, and OnDisable sets both to true
 * again.
 */
namespace Vorlax;

/// <summary>The store: four tabs of packs, most of them had for a video.</summary>
public sealed class StorePage : GamePage
{
    public const int GiftTab = 0;
    public const int GoldTab = 1;
    public const int DiamondTab = 2;
    public const int DnaTab = 3;

    /// <summary>
    /// Cells are made once and reused by all tabs, so this is also the largest number of entries a
    /// tab can display.
    /// </summary>
    private const int CellCount = 20;
    private const float CellPitch = 250;
    private const float ListMargin = 20;
    private const float ListHeight = 360;
    private const int FirstLevelWithBoxes = 4;

    private static readonly Vector3 ListStart = new(-200, 0, 0);

    public int PageIndex;
    public List<Toggle> PageTags = [];
    public SceneObject ItemRoot = null!;

    /// <summary>Free diamonds for a video.</summary>
    public Button AdvertisementButton = null!;
    public Label GiftName = null!;
    public Label GoldName = null!;
    public Label DiamondName = null!;
    public Label BtnBoxTxt = null!;

    private List<StoreData> StoreDatas = [];

    public List<StoreItem> StoreItems { get; } = [];

    public override void Show()
    {
        base.Show();
        Owner.MoveToBack();
        Manager.SetTopEnable(true, false);
        for (int i = 0; i < PageTags.Count; i++)
        {
            PageTags[i].IsOn = i == PageIndex;
        }
    }

    public override void Refresh()
    {
        GiftName.Text = Localize("GIFT");
        GoldName.Text = Localize("GOLD");
        DiamondName.Text = Localize("DIAMOND");
        BtnBoxTxt.Text = Localize("OPENBOX");
        RefreshAdvertisementButton();
        RefreshItems();
    }

    public void RefreshItems()
    {
        // Gold, diamonds and DNA use their tab number as the entry type, while the gift tab, 0, is
        // translated to GiftSection. An index outside 0 to 3 leaves the previous list in place.
        if (PageIndex is >= GiftTab and <= DnaTab)
        {
            StoreDatas = StoreDataManager.GetStoreList(PageIndex == GiftTab ? StoreData.GiftSection : PageIndex);
        }

        // Six entries give a width of 6 * 250 + 20 = 1520. The next line moves the list back to
        // its start, so a new tab does not open part-way along.
        ItemRoot.Rect.Size = new Vector2(StoreDatas.Count * CellPitch + ListMargin, ListHeight);
        ItemRoot.LocalPosition = ListStart;
        for (int i = 0; i < StoreItems.Count; i++)
        {
            // Cells beyond the end of the list are hidden and keep their old entry.
            StoreItems[i].SetShown(i < StoreDatas.Count);
            if (i < StoreDatas.Count)
            {
                StoreItems[i].Refresh(StoreDatas[i]);
            }
        }
    }

    public void ClickOnTag(bool isOn, int tag)
    {
        // A tab that turns off reports here too and is ignored, so it cannot take PageIndex from
        // the one that turned on.
        if (isOn)
        {
            PageIndex = tag;
            Refresh();
        }
    }

    public void ClickOnAdvertisement()
    {
        PlayConfirm();
        GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.STORE_PAGE, () =>
        {
            // The count drops inside the callback and before the button is redrawn, so the last
            // video, 1 to 0, hides the button.
            GlobalData.Instance.StorePageAdvertisement--;
            RefreshAdvertisementButton();
            Purse.GrantVideoDiamonds();
        });
    }

    public void OnclickBox()
    {
        PlayConfirm();
        // At checkpoint 3 the player gets the prompt and stays in the store; from 4 on the box
        // page opens.
        if (CheckpointDataManager.GetCurrentCheckpoint().ID < FirstLevelWithBoxes)
        {
            Prompt.SayBoxesAreLocked();
            return;
        }

        Close();
        Manager.CurrentPage.OrNull()?.Hide();
        Manager.ShowPage(PageName.BoxPage);
    }

    protected override void OnCreate()
    {
        while (StoreItems.Count < CellCount)
        {
            StoreItems.Add(PageParts.Make<StoreItem>("UI/StoreItem", ItemRoot));
        }

        foreach ((int index, var tab) in PageTags.Index())
        {
            // A tab's position in PageTags is its tag, so the list must follow the order of the
            // tab constants.
            tab.Changed = isOn => ClickOnTag(isOn, index);
        }
    }

    /// <summary>
    /// Does nothing if no manager exists when the page is disabled.
    /// </summary>
    protected override void OnDisable() => UiManager.Existing.OrNull()?.SetTopEnable(true, true);

    private void RefreshAdvertisementButton() => AdvertisementButton.SetShown(GlobalData.Instance.StorePageAdvertisement > 0);
}
