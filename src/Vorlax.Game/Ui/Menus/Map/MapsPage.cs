namespace Vorlax;

/// <summary>The world map: one chapter at a time, with its levels and the panel from which the selected one is started.</summary>
public sealed partial class MapsPage : MenuPage, IPointerDownHandler, IPointerUpHandler
{
    private const float SwipeShare = 0.125f;
    private const float SlideDistance = 200;
    private const float SlideSeconds = 0.4f;
    private const float SettleSeconds = 0.2f;
    private const int SocialNoticeLevel = 4;
    private const string SocialNoticeKey = "FACEBOOK_NOTICE_IN_MAP";

    public int MaxChapter;

    /// <summary>The picture, the layer of cells and the tab of each chapter.</summary>
    public Image[] Maps = [];
    public MapChapter[] MapChapters = [];
    public Button[] ChapterTags = [];
    public Label titleNameTxt = null!;

    /// <summary>The marker over the selected cell.</summary>
    public SceneObject SelectEffect = null!;
    public Button LevelPassGiftButton = null!;
    public Label LevelPassGiftName = null!;
    public SceneObject LevelPassGiftTag = null!;
    public Button PassButton = null!;

    /// <summary>Raised once the page has set itself up, each time it is shown.</summary>
    public Action? Opened;

    /// <summary>The chapter being shown, from 0.</summary>
    public int PageIndex;

    /// <summary>The side level that was drawn for this visit.</summary>
    public CheckpointData? RandomData;

    /// <summary>True from the start of a level until the map is shown again.</summary>
    public bool isScence;

    private Vector2 TouchPosition;

    public static MapsPage? instance => UiManager.Existing.OrNull()?.MapsPage;

    /// <summary>The level that the panel shows and its button starts.</summary>
    public CheckpointData SelectData
    {
        get => field ?? CurrentLevel;
        set;
    }

    /// <summary>Read on every use, because a window can be resized.</summary>
    private static float MapWidth => Screen.Width;

    private MapChapter ShownLayer => MapChapters[PageIndex];

    public override void Refresh() => RefreshPage();

    public void RefreshPage()
    {
        var gift = LevelPassGiftSystem.GetCurrentData();
        LevelPassGiftButton.Owner.SetActive(gift != null);
        LevelPassGiftName.Text = Localize("LEVEL_PASS_AWARD");
        LevelPassGiftTag.SetActive(CheckpointDataManager.GetMaxPassedCheckpoint().ID >= gift?.RequireLevel);
        RefreshChapterTag();
        RefreshSpecialCheckpoints();
        RefreshDownloadPart();
    }

    public void RefreshChapterTag()
    {
        titleNameTxt.Text = Localize(((ChapterEnum)(PageIndex + 1)).ToString());
        for (int i = 0; i < ChapterTags.Length; i++)
        {
            ChapterTags[i].Interactable = i == PageIndex;
        }
    }

    public void InitMaps()
    {
        for (int i = 0; i < MaxChapter; i++)
        {
            Tween.KillAll(Maps[i]);
            Place(Maps[i].Owner, 0).SetActive(i == PageIndex);
            Place(MapChapters[i].Owner, 0).SetActive(i == PageIndex);
        }

        // That also cut short any change of chapter.
        IsAction = false;
        ShownLayer.Refresh();
        FadePictureIn(SettleSeconds);
    }

    /// <summary>Shows the next chapter for a negative direction and the previous one for a positive; 0 slides the shown one back.</summary>
    public void ChangeChapter(int dir)
    {
        int next = PageIndex - Math.Sign(dir);
        if (IsAction || next < 0 || next >= MaxChapter)
        {
            return;
        }

        IsAction = true;
        if (dir == 0)
        {
            Maps[PageIndex].Owner.TweenLocalMoveX(0, SettleSeconds);
            ShownLayer.Owner.TweenLocalMoveX(0, SettleSeconds).OnComplete(FinishChapterChange);
            return;
        }

        HideSpecialCheckpoints();
        DownloadPart.SetActive(false);
        Maps[PageIndex].Owner.SetActive(false);
        ShownLayer.Owner.SetActive(false);
        PageIndex = next;
        foreach (var part in (SceneObject[])[Maps[PageIndex].Owner, ShownLayer.Owner])
        {
            Place(part, -Math.Sign(dir) * SlideDistance).SetActive(true);
            part.TweenLocalMoveX(0, SlideSeconds);
        }

        ShownLayer.Refresh();
        var cells = ShownLayer.Owner.Require<UiGroup>();
        cells.Alpha = 0.5f;
        cells.TweenFade(1, SlowFade);
        FadePictureIn(SlowFade).OnComplete(FinishChapterChange);
    }

    public void OnclickLeft()
    {
        PlayConfirm();
        ChangeChapter(1);
    }

    public void OnclickRight()
    {
        PlayConfirm();
        ChangeChapter(-1);
    }

    public void OnPointerDown(PointerEvent e)
    {
        // A press during a change of chapter is no swipe, even if it ends after it.
        TouchPosition = IsAction ? Vector2.NaN : e.Position;
    }

    public void OnPointerUp(PointerEvent e)
    {
        float swipe = e.Position.X - TouchPosition.X;
        if (Math.Abs(swipe) > MapWidth * SwipeShare)
        {
            ChangeChapter(Math.Sign(swipe));
        }
    }

    public void OnclickWeapon(int num)
    {
        if (MainPage.IsBeforeWeapons)
        {
            return;
        }

        Leave(PageName.FunctionPage);
        if (Tutorial.OrNull() is { type: TeachUIType.MapUpgrade } overlay)
        {
            overlay.DropCopy();
            overlay.type = TeachUIType.WeaponUpgrade;
            overlay.EffectObj.SetActive(false);
        }

        Global.selectWeapon = num;
        OpenArsenal(FunctionPageTag.Weapon);
    }

    public void OnclickNoEnough(int num) => OnclickWeapon(num);

    public void OnclickProp(int num)
    {
        Leave(PageName.FunctionPage);
        Global.selectProp = num;
        OpenArsenal(FunctionPageTag.Prop);
    }

    public void OnclickBoxes()
    {
        Leave(PageName.BoxPage);
        Manager.ShowPage(PageName.BoxPage);
    }

    public void ClickOnPassGift()
    {
        PlayConfirm();
        if (LevelPassGiftSystem.GetCurrentData() != null)
        {
            Manager.ShowPage(PageName.LevelPassGiftPage);
        }
    }

    /// <summary>A developer's control: passes the selected level.</summary>
    public void OnclickPass()
    {
        PlayConfirm();
        CheckpointDataManager.SetCheckpointPassed(SelectData);
        if (!CurrentLevel.Passed)
        {
            SelectData = CurrentLevel;
        }

        if (PageIndex + 1 < (int)SelectData.Chapters)
        {
            ChangeChapter(-1);
        }
        else
        {
            ShownLayer.Refresh();
        }

        RefreshInfoPart();
        RefreshPage();
    }

    public void OnclickGOLD() => RefreshInfoPart();

    public void OnclickResetMap(int i) => PlayConfirm();

    protected override void OnEnable()
    {
        Global.ShowAdvertisement(GAME_AD_POSITION.INSERT_MAPS_PAGE);
        SelectData = CurrentLevel;
        PageIndex = (int)SelectData.Chapters - 1;
        RandomData = CheckpointDataManager.GetRandomCheckpoint();
        WeaponDataManager.SetTryWeapon();
        UiLayout.Refresh(Owner);
        InitMaps();
        RefreshPage();
        RefreshInfoPart();
        PassButton.Owner.SetActive(Global.IngoreChange);
        isScence = false;
        OfferSocialNotice();
        Opened?.Invoke();
    }

    private static SceneObject Place(SceneObject part, float x)
    {
        Tween.KillAll(part);
        part.LocalPosition = new Vector3(x, 0, 0);
        return part;
    }

    private static void OfferSocialNotice()
    {
        if (CurrentLevel.ID != SocialNoticeLevel || SaveStore.GetString(SocialNoticeKey, "") == "true")
        {
            return;
        }

        SaveStore.SetString(SocialNoticeKey, "true");
        if (SaveStore.GetString("FACEBOOK_NOTICE_RESULT", "") != "SUCCESS" && Global.FacebookNoticeCounts > 0)
        {
            Manager.ShowFacebookGroupPage((int)PageName.MapsPage);
        }
    }

    private Tween FadePictureIn(float seconds)
    {
        var picture = Maps[PageIndex];
        Tween.KillAll(picture);
        picture.Color = Color.White.WithAlpha(0);
        return picture.TweenColor(Color.White, seconds);
    }

    private void FinishChapterChange()
    {
        IsAction = false;
        RefreshPage();
    }

    private void Leave(PageName next)
    {
        PlayConfirm();
        LogPage(PageName.MapsPage, next);
        Hide();
    }
}
