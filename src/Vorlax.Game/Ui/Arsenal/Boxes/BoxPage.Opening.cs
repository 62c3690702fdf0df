namespace Vorlax;

// One opening: the rewards are granted at once, so that nothing is lost if the game is closed, and then shown as cards.
public sealed partial class BoxPage
{
    /// <summary>The first openings of each kind draw from a kinder list.</summary>
    private const int SpecialOpenings = 2;

    private const float OpenedScale = 1200;
    private const float ApproachSeconds = 0.3f;
    private const float BurstAfterSeconds = 1.1f;
    private const float DarkenSeconds = 1.6f;
    private const float VanishSeconds = 0.5f;
    private const float DealAfterSeconds = 0.2f;
    private const float DealSeconds = 0.5f;
    private const float BetweenCardsSeconds = 0.1f;
    private const float cardPosy = 0.5f;

    private static readonly float[] cardPosX = [-390, -130, 130, 390];
    private static readonly Vector3 DeckPosition = new(0, 400, 0);
    private static readonly string[] LogNames = ["Wooden", "Sliver", "GOLD"];

    /// <summary>The models and their animators, by kind.</summary>
    public SceneObject[] BoxTreasure = [];
    public Animator[] BoxAni = [];

    /// <summary>The idle effect, then the opening effect of each kind.</summary>
    public SceneObject[] BoxParticle = [];
    public SceneObject CenterPoint = null!;

    /// <summary>The parent of the cards.</summary>
    public SceneObject Layer = null!;
    public SceneObject CardGo = null!;

    /// <summary>The title that counts the cards left.</summary>
    public SceneObject TitleGo02 = null!;
    public SceneObject ContinueGo = null!;
    public Label NumCountTxt = null!;
    public Label NumRemindTxt = null!;
    public Image CurrentBg = null!;
    public Color CurrentColor;

    private List<BoxData> BoxItemList = [];

    /// <summary>Cards still face down.</summary>
    private int num;

    /// <summary>The kind being opened.</summary>
    private int numBox;

    public List<CardItem> listCard { get; } = [];

    public void OpenBoxAni(int kind)
    {
        takesChoice = false;
        numBox = kind;
        Manager.SetTopEnable(false, false);
        AchievementDataManager.SetAchievementValue(AchievementType.OPEN_BOXES, 1);
        DailyMissionSystem.SetDailyMission(DailyMissionType.OPEN_BOXES, 1);
        GameLogManager.SendPageLog(LogNames[kind], "OPEN");
        BoxDataManager.CensusAllOpenCount(kind, 1);
        BoxItemList = BoxDataManager.GetBoxDatas(kind, special: BoxDataManager.getAllOpenCount(kind) <= SpecialOpenings);
        BoxItemList.ForEach(row => ItemDataManager.CollectItem(row.ItemID, row.ItemCount));
        num = BoxItemList.Count;
        if (!IsShown)
        {
            // A video's success came after the player had left; there is nobody to show the cards to.
            Manager.SetTopEnable(true, true);
            return;
        }

        CurrentBg.TweenColor(CurrentColor, DarkenSeconds);
        BoxTreasure[kind].SetParent(CenterPoint);
        Tween.PauseAll(BoxTreasure[kind]);
        BoxGo.SetActive(false);
        Manager.ShowTopBar(false);
        StartRoutine(RaiseLid(kind));
    }

    /// <summary>The lid is open: the box goes and the cards come.</summary>
    public void FinishAnimator(int kind)
    {
        Delay(DealAfterSeconds, InitCard);
        BoxTreasure[kind].TweenScale(0, VanishSeconds).OnComplete(() => CardGo.SetActive(true));
    }

    internal void OnCardTurned()
    {
        num--;
        TitleGo02.SetActive(num > 0);
        ContinueGo.SetActive(num == 0);
        NumRemindTxt.Text = "(" + num.ToText();
    }

    private void ResetOpening()
    {
        num = BoxDataManager.CardCount;
        NumCountTxt.Text = num.ToText();
        BoxParticle.ShowOnly(0);
        BoxGo.SetActive(true);
        TitleGo02.SetActive(false);
        CardGo.SetActive(false);
    }

    private IEnumerator<Wait> RaiseLid(int kind)
    {
        BoxTreasure[kind].TweenScale(OpenedScale, ApproachSeconds);
        BoxTreasure[kind].TweenLocalMove(Vector3.Zero, ApproachSeconds);
        yield return Wait.Seconds(ApproachSeconds);
        BoxAni[kind].Play(GlobalData.AnimatorOpen);
        BoxParticle[0].SetActive(false);
        yield return Wait.Seconds(BurstAfterSeconds);
        BoxParticle[1 + kind].SetActive(true);
    }

    private void InitCard()
    {
        foreach (var row in BoxItemList)
        {
            var card = PageParts.Make<CardItem>("UI/CardItem", Layer);
            card.Owner.LocalScale = Vector3.Zero;
            card.Owner.LocalPosition = DeckPosition;
            card.data = ItemDataManager.GetItemData(row.ItemID)!;
            card.CurBox = this;
            card.BoxDataId = row.ID;
            card.RefreshPage();
            listCard.Add(card);
        }

        TitleGo02.SetActive(false);
        ContinueGo.SetActive(num == 0);
        StartRoutine(Deal());
    }

    private IEnumerator<Wait> Deal()
    {
        for (int i = 0; i < listCard.Count; i++)
        {
            listCard[i].Owner.TweenLocalMove(new Vector3(cardPosX[i], cardPosy, 0), DealSeconds);
            listCard[i].Owner.TweenScale(1, DealSeconds);
            yield return Wait.Seconds(BetweenCardsSeconds);
        }
    }
}
