namespace Vorlax;

public sealed partial class InGamePage
{
    private const float NoticeInterval = 0.25f;
    private const int BLOOD = 5;
    private const int DnaPerPickUp = 10;
    private const int HeadShotGold = 3;
    private const int LongestPaidStreak = 3;

    /// <summary>A coin is worth an eightieth of the level's gold award, and each kill of a streak half of that.</summary>
    private const int CoinGoldShare = 80;
    private const int StreakGoldShare = 160;

    public SceneObject PickUpParent = null!;
    public Image DebrisIcon = null!;
    public Slider DebrisSlider = null!;
    public Label DebrisCount = null!;
    public Label gameCoinTxt = null!;
    public Label scoreTxt = null!;

    /// <summary>What <see cref="RefreshCoin"/> counts for each coin.</summary>
    public int num;

    private readonly List<DebrisData> listDebris = [];
    private readonly Queue<PickUpData> listPickUpDataGO = [];
    private readonly List<PickUpItem> listPickGo = [];
    private float timePick = NoticeInterval;
    private int goldNum;

    /// <summary>The rounds of the last refill.</summary>
    private int Bullets;

    public int curGold { get; private set; }

    public int curDNA { get; private set; }

    /// <summary>Counts a pick-up into the battle's totals and announces it. Health and rounds are given by the drop itself.</summary>
    public void ShowPickup(DropItemType dropItemType, int num)
    {
        switch (dropItemType)
        {
            case DropItemType.GOLD:
                EarnGold(num * LevelGold() / CoinGoldShare);
                break;
            case DropItemType.DNA:
                curDNA += num * DnaPerPickUp;
                listPickUpDataGO.Enqueue(new PickUpData(dropItemType, num * DnaPerPickUp));
                break;
            case DropItemType.BLOOD:
                listPickUpDataGO.Enqueue(new PickUpData(dropItemType, num * BLOOD));
                break;
            case DropItemType.BULLET:
                listPickUpDataGO.Enqueue(new PickUpData(dropItemType, num * Bullets));
                break;
            case DropItemType.DEBRIS:
                CollectFragment();
                break;
        }
    }

    /// <summary>Shows the oldest waiting notice, in a row that has gone off or else in a new one.</summary>
    public void ShowPickItem()
    {
        var row = listPickGo.Find(made => !made.Owner.ActiveSelf);
        if (row == null)
        {
            row = PageParts.Make<PickUpItem>("UI/PickUpItem", PickUpParent);
            listPickGo.Add(row);
        }

        row.Show(listPickUpDataGO.Dequeue());
    }

    public void RefreshCoin()
    {
        goldNum = num * DropItemManager.Instance.GetDropList().Count(drop => drop == DropItemType.GOLD);
        gameCoinTxt.Text = goldNum.ToText();
    }

    public void RefreshCoinAndScore() => gameCoinTxt.Text = scoreTxt.Text = "0";

    /// <summary>Gold levels have no award of their own, and pay by the main line's.</summary>
    private int LevelGold() =>
        (curData.Type == CheckpointType.GOLD ? CheckpointDataManager.GetCurrentCheckpoint() : curData).AwardCount.FirstOrDefault();

    private void EarnGold(int amount)
    {
        curGold += amount;
        listPickUpDataGO.Enqueue(new PickUpData(DropItemType.GOLD, amount));
    }

    private void CollectFragment()
    {
        if (DebrisDataManager.CollectDropDebris() is not { } fragment)
        {
            return;
        }

        listDebris.Add(fragment);
        FragmentGoal.Draw(fragment, DebrisIcon, DebrisSlider, DebrisCount);
        GlobalData.Instance.InGameCurItem = fragment;
        GlobalData.Instance.InGameState = GetGameState();
        Manager.ShowPage(PageName.PickInGamePage);
    }

    private void UpdateNotices(float dt)
    {
        if (listPickUpDataGO.Count == 0)
        {
            return;
        }

        if (timePick > 0)
        {
            timePick -= dt;
            return;
        }

        timePick = NoticeInterval;
        ShowPickItem();
    }

    private void HandOverTotals()
    {
        var global = GlobalData.Instance;
        global.GameDNA = curDNA;
        global.GameGoldCoins = curGold;
        global.ListGameDebris = listDebris;
    }
}
