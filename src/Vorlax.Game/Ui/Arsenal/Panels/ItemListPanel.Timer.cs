namespace Vorlax;

// Paid steps that take time. Only the selected item's is counted down; the others end when they are next looked at.
public abstract partial class ItemListPanel<TData, TCell>
{
    private const float PulseBelowSeconds = 10;

    public SceneObject TimeRoot = null!;
    public Label TimeValue = null!;

    private const float SettleSeconds = 0.1f;

    private bool startEffect;
    private Tween? pulseScale;
    private Tween? pulseFade;
    private int? shownSeconds;

    /// <summary>Seconds left of the selected item's production or upgrade.</summary>
    public float CountDown { get; private set; }

    protected static bool HasSpeedUpVideo => Global.SpeedUpAdvertisementCount > 0;

    /// <summary>Starts or ends the pulse of the time text. Ending it settles the text back, so a later countdown starts calm.</summary>
    public void ShowTimeEffect(bool isOpen)
    {
        if (isOpen && !startEffect)
        {
            StopPulse();
            pulseScale = TimeValue.Owner.TweenScale(1.2f, 0.5f).SetLoops(-1, LoopMode.Yoyo);
            pulseFade = TimeValue.TweenFade(0.5f, 0.2f).SetLoops(-1, LoopMode.Yoyo);
        }
        else if (!isOpen && startEffect)
        {
            StopPulse();
            pulseScale = TimeValue.Owner.TweenScale(1, SettleSeconds);
            pulseFade = TimeValue.TweenFade(1, SettleSeconds);
        }

        startEffect = isOpen;
    }

    private void StopPulse()
    {
        pulseScale?.Kill();
        pulseFade?.Kill();
    }

    /// <summary>Ends the selected item's running step, whose time is up.</summary>
    protected abstract void OnTimeUp();

    protected abstract void ShowSkipPrice(string diamonds);

    protected override void OnUpdate()
    {
        if (!TimeRoot.ActiveSelf)
        {
            return;
        }

        CountDown -= Clock.DeltaTime;
        ShowTime();
        ShowTimeEffect(CountDown is > 0 and < PulseBelowSeconds);

        // While the selection moves, the time shown is still that of the item it has left.
        if (CountDown <= 0 && !IsAction)
        {
            OnTimeUp();
        }
    }

    /// <summary>Shows the time box if given a time, the cost box if given a price, and hides the rest.</summary>
    protected void ShowTimeOrCost(float? seconds = null, int? gold = null)
    {
        TimeRoot.SetActive(seconds is not null);
        CostRoot.SetActive(gold is not null);
        CostValue.Text = gold?.ToText();
        CountDown = seconds ?? 0;
        ShowTime();
    }

    /// <summary>Takes the gold for a production or an upgrade, and logs it.</summary>
    protected static bool PayGold(int price, int id, string name, bool isUpgrade)
    {
        bool paid = Purse.TryPay(CommonDataType.GOLD, price, PageName.FunctionPage);
        if (paid)
        {
            LogStart(price, id, name, isUpgrade);
        }

        return paid;
    }

    protected static void LogStart(int price, int id, string name, bool isUpgrade)
    {
        Purse.LogCost(CommonDataType.GOLD, price, id, isUpgrade ? Outlay.Upgrade : Outlay.Production);
        GameLogManager.SendPageLog(name, isUpgrade ? "Upgrade" : "Produce");
    }

    /// <summary>Takes the diamonds for skipping a wait, and logs it.</summary>
    protected static bool PayDiamonds(int secondsLeft, int id)
    {
        int price = SkipPrice(secondsLeft);
        bool paid = Purse.TryPay(CommonDataType.DIAMOND, price, PageName.FunctionPage, askWholePrice: true);
        if (paid)
        {
            Purse.LogCost(CommonDataType.DIAMOND, price, id, Outlay.SpeedUp);
        }

        return paid;
    }

    /// <summary>
    /// Ends a wait for one of the day's videos, or when those are used up for diamonds. The wait may end by itself while the video
    /// plays, hence <paramref name="stillRuns"/>.
    /// </summary>
    protected void SpeedUp(Func<bool> payDiamonds, Func<bool> stillRuns, Action finish)
    {
        if (HasSpeedUpVideo)
        {
            Global.SpeedUpAdvertisementCount--;
            Global.ShowAdvertisement(GAME_AD_POSITION.EQUIPMENT_PAGE, Finish);
        }
        else if (payDiamonds())
        {
            Finish();
        }

        void Finish()
        {
            if (stillRuns())
            {
                CloseEffect();
                finish();
            }
        }
    }

    private static int SkipPrice(int seconds) => Global.GetSkipDiamond(Math.Max(seconds, 0));

    private void ShowTime()
    {
        int seconds = (int)CountDown;
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            TimeValue.Text = GameTimeManager.ConvertToString(seconds);
            ShowSkipPrice(SkipPrice(seconds).ToText());
        }
    }
}
