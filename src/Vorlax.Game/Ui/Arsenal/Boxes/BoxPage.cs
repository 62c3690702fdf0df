namespace Vorlax;

/// <summary>Offers the three treasure boxes. One page serves one opening: afterwards it destroys itself and opens a fresh one.</summary>
public sealed partial class BoxPage : GamePage
{
    /// <summary>Diamonds for a golden box when no token is held.</summary>
    public const int GoldCost = 100;

    private const int WoodenBoxesPerCycle = 3;
    private const float FadeSeconds = 0.5f;

    public UiGroup canvasGroup = null!;

    /// <summary>The view in which a box is chosen.</summary>
    public SceneObject BoxGo = null!;

    /// <summary>The golden box's price, without and with tokens.</summary>
    public SceneObject NoGo = null!;
    public SceneObject HaveGo = null!;
    public Button FreeBtn = null!;
    public Button SilverBoxButton = null!;
    public Image SliverButtonIcon = null!;
    public Label SilverBoxTimer = null!;
    public Label TDBtnTxt = null!;

    /// <summary>The arrow that points at the silver box until one has been opened.</summary>
    public SceneObject jiantou = null!;

    /// <summary>The silver box's button, which the tutorial copies.</summary>
    public SceneObject TDBoxTrans = null!;

    /// <summary>By kind of box.</summary>
    public SoundClip[] QualityAudio = [];
    public UILabelTick FreeTime = null!;
    public UILabelTick? TimeSliver;

    public Label PushTitleTxt = null!;
    public Label PushTxt = null!;
    public Label ChooseTxt = null!;
    public Label CardTxt = null!;
    public Label PlayVideoTxt = null!;
    public Label RemindTxt = null!;
    public Label ContinueTxt = null!;
    public Label boxDes1Txt = null!;
    public Label boxDes2Txt = null!;
    public Label DesTxt = null!;
    public Label HaveOpenTxt = null!;
    public Label NumTxt = null!;
    public Label GoldBtnTxt = null!;

    private UITeachPage? curTeachPage;

    /// <summary>False during the fade-in, at whose end a held token opens by itself, and once a box has been opened.</summary>
    private bool takesChoice;
    private float untilCooldownCheck;

    private static GlobalData Global => GlobalData.Instance;

    private static bool CycleIsSpent => UITick.getVideoBoxNum() >= WoodenBoxesPerCycle;

    private static bool IsCoolingDown => UITick.getFreeBoxNeedSec() != "";

    /// <summary>Refused while cards lie face down.</summary>
    public override void Close()
    {
        if (num == 0 || !CardGo.ActiveSelf)
        {
            Discard();
        }
    }

    public void OnclickFreeBox()
    {
        if (takesChoice)
        {
            PlayConfirm();
            Global.ShowAdvertisement(GAME_AD_POSITION.OPEN_BOX_PAGE, OpenFreeBox);
        }
    }

    /// <summary>The silver box.</summary>
    public void OnclickTDBox()
    {
        if (!takesChoice)
        {
            return;
        }

        PlayBoxSound(BoxKind.Silver);
        EndTutorial();
        if (Global.SliverBoxAdvertisement > 0)
        {
            Global.ShowAdvertisement(GAME_AD_POSITION.MAIN_PAGE, OpenSilverBox);
        }
    }

    public void OnclickGoldBox()
    {
        if (!takesChoice)
        {
            return;
        }

        PlayBoxSound(BoxKind.Golden);
        if (!TryOpenWithToken(CommonDataType.BOX_GOLDEN, BoxKind.Golden) && Purse.TryPay(CommonDataType.DIAMOND, GoldCost, Name))
        {
            Purse.LogCost(CommonDataType.DIAMOND, GoldCost, (int)CommonDataType.DIAMOND, Outlay.Box);
            GameLogManager.SendPageLog("GOLD", "DIMONDOPEN");
            OpenBoxAni(BoxKind.Golden);
        }
    }

    public void OnclickFreeDia() => Global.ShowAdvertisement(GAME_AD_POSITION.OPEN_BOX_PAGE, Purse.GrantVideoDiamonds);

    /// <summary>Leaves for the store.</summary>
    public void OnclickVip()
    {
        PlayConfirm();
        Discard();
        Manager.ShowStorePage(StorePage.GiftTab);
        Manager.SetTopEnable(true, true);
    }

    public void OnclickContinue()
    {
        PlayConfirm();
        Tween.PlayAll(BoxTreasure[numBox]);
        Discard();
        Manager.ShowTopBar(true);
        Manager.ShowPage(PageName.BoxPage);
    }

    protected override void OnEnable()
    {
        takesChoice = false;
        canvasGroup.Alpha = 0;
        Manager.SetTopEnable(false, false);
        Global.ShowAdvertisement(GAME_AD_POSITION.INSERT_BOX_PAGE);
        canvasGroup.TweenFade(1, FadeSeconds).OnComplete(InitOpen);
        RefreshTexts();
        RefreshButtons();
        ResetOpening();
        jiantou.SetActive(Global.FirstBox > 0);
        CheckTeach();
        AskForRating();
    }

    protected override void OnUpdate()
    {
        // The cool-down is counted in whole seconds, and asking for it makes a string.
        untilCooldownCheck -= Clock.DeltaTime;
        if (untilCooldownCheck <= 0 && CycleIsSpent)
        {
            untilCooldownCheck = 1;
            RefreshFreeButton();
        }
    }

    protected override void OnDisable() => UiManager.Existing.OrNull()?.SetTopEnable(true, true);

    private void Discard()
    {
        Unstack();
        Manager.RemovePage(PageName.BoxPage);
    }

    private void PlayBoxSound(int kind) => GameAudioManager.Instance.PlaySound(QualityAudio[kind]);

    private void RefreshTexts()
    {
        PushTitleTxt.Text = Localize("Arbitrary_consumption");
        PushTxt.Text = Localize("GIVE_3_GOLDBOX");
        ChooseTxt.Text = Localize("CHOOSE");
        CardTxt.Text = Localize("CARD");
        PlayVideoTxt.Text = TDBtnTxt.Text = Localize("FREE");
        RemindTxt.Text = Localize("REMIND");
        ContinueTxt.Text = Localize("CONTINUE");
        boxDes1Txt.Text = Localize("观看视频获得一个木箱子");
        boxDes2Txt.Text = Localize("观看视频获得一个银箱子");
        DesTxt.Text = Localize("HAVEGOT") + ":";
        HaveOpenTxt.Text = Localize("OPEN");
        GoldBtnTxt.Text = GoldCost.ToText();
    }

    private void RefreshButtons()
    {
        int tokens = ItemDataManager.GetCurrency(CommonDataType.BOX_GOLDEN);
        NoGo.SetActive(tokens <= 0);
        HaveGo.SetActive(tokens > 0);
        HaveOpenTxt.SetShown(tokens > 0);
        NumTxt.Text = tokens.ToText();

        bool hasVideo = Global.SliverBoxAdvertisement > 0;
        SilverBoxButton.Interactable = hasVideo;
        SliverButtonIcon.SetShown(hasVideo);
        TDBtnTxt.SetShown(hasVideo);
        SilverBoxTimer.SetShown(!hasVideo);
        RefreshFreeButton();
    }

    private void RefreshFreeButton()
    {
        bool waiting = IsCoolingDown;
        if (!waiting && CycleIsSpent)
        {
            UITick.setVideoBoxNum(0);
        }

        FreeBtn.Interactable = !waiting;
        FreeBtn.Image.Sprite = (waiting ? SharedSprite.DisabledButton : SharedSprite.FreeButton).Sprite();
    }

    /// <summary>Once the page has faded in, one held token opens by itself: silver before wooden, and golden never.</summary>
    private void InitOpen()
    {
        takesChoice = true;

        // The tutorial keeps the player to the silver box's button; tokens wait for the next visit.
        if (curTeachPage == null && IsShown)
        {
            Manager.SetTopEnable(true, true);
            _ = TryOpenWithToken(CommonDataType.BOX_SILVER, BoxKind.Silver) || TryOpenWithToken(CommonDataType.BOX_COPPER, BoxKind.Wooden);
        }
    }

    private bool TryOpenWithToken(CommonDataType token, int kind)
    {
        if (ItemDataManager.GetCurrency(token) <= 0)
        {
            return false;
        }

        ItemDataManager.SetCurrency(token, -1);
        OpenBoxAni(kind);
        return true;
    }

    private void OpenFreeBox()
    {
        PlayBoxSound(BoxKind.Wooden);
        if (CycleIsSpent)
        {
            return;
        }

        UITick.setVideoBoxNum(1);
        if (CycleIsSpent)
        {
            UITick.setVideoBoxSec();
            RefreshFreeButton();
        }

        OpenBoxAni(BoxKind.Wooden);
    }

    private void OpenSilverBox()
    {
        if (Global.FirstBox > 0)
        {
            Global.FirstBox = 0;
            Global.FirstBoxGuide = 0;
        }

        Global.SliverBoxAdvertisement--;
        OpenBoxAni(BoxKind.Silver);
    }

    private void CheckTeach()
    {
        curTeachPage = null;
        if (Global.FirstBoxGuide > 0 && Manager.GetPage(PageName.UITeachPage).OrNull() is UITeachPage { type: TeachUIType.MainBox } guide)
        {
            jiantou.SetActive(false);
            UiLayout.Refresh(Owner);
            curTeachPage = guide;
            guide.type = TeachUIType.Box;
            guide.RefreshPage();

            // With today's video gone the real button is disabled, but its copy is the only way out of the tutorial.
            guide.Button!.Require<Button>().Interactable = true;
        }
    }

    private void EndTutorial()
    {
        if (curTeachPage.OrNull() is { } guide)
        {
            curTeachPage = null;
            Global.FirstBoxGuide = 0;
            guide.DropCopy();
            guide.Close();
            Manager.SetTopEnable(true, true);
        }
    }

    /// <summary>Asks once, after the very first box.</summary>
    private void AskForRating()
    {
        if (curTeachPage == null && Global.FirAdvice == 1
            && AchievementDataManager.GetAchievementData(AchievementType.OPEN_BOXES)?.CurrentValue == 1)
        {
            Manager.ShowPage(PageName.FiveStartPopup);
            Global.FirAdvice = 0;
        }
    }
}
