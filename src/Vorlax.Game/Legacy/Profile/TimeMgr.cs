using System.Globalization;

namespace Vorlax.Legacy;

/// <summary>Keeps the cool-downs of the lottery and of the reward mode running across restarts.</summary>
public sealed class TimeMgr : Singleton<TimeMgr>
{
    public const float RewardModeInterval = 180;
    public const float LotteryInterval = 120;
    public const int maxLotteryTimes = 3;

    private static readonly DateTime Epoch = new(2017, 12, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>For each slot: 0 when free, else how many draws ago it was used, the last one being 1.</summary>
    private readonly int[] lotteryState = new int[maxLotteryTimes];

    private float createTime;
    private float timePassed;
    private float preFrameRealtime;
    private Action? OnTimeTick;

    public event Action? OnRefreshLotteryTimes;

    public int LotteryTimes { get; private set; } = maxLotteryTimes;

    /// <summary>Seconds until all draws are back.</summary>
    public float LotteryColdDown { get; set; }

    public float RewardModeColdDown { get; set; }

    // Whole seconds: by now a float could only tell one quarter of a minute from the next.
    private static int Stamp => (int)(Clock.UtcNow - Epoch).TotalSeconds;

    public override void Init()
    {
        createTime = Clock.RealTime;
        InitColdDownData();
        preFrameRealtime = Clock.RealTime;
    }

    public void InitColdDownData()
    {
        LoadLotteryState();
        LotteryTimes = SaveStore.GetInt(RecorderKey.LOTTERY_TIMES, maxLotteryTimes);
        RewardModeColdDown = Math.Clamp(RewardModeInterval - GetTotalSecondsUtcNow(RecorderKey.REWARD_TIMESPAN), 0, RewardModeInterval);
        float stored = Math.Max(0, SaveStore.GetFloat(RecorderKey.LOTTERY_COLD_DOWN));
        LotteryColdDown = Math.Clamp(stored - GetTotalSecondsUtcNow(RecorderKey.LOTTERY_TIMESPAWN), 0, stored);
        while (IsDrawDue)
        {
            ReturnDraw();
        }
    }

    /// <summary>Seconds since the stamp stored under a key.</summary>
    public float GetTotalSecondsUtcNow(string key) => Stamp - SaveStore.GetInt(key);

    public void SaveTimeRecorder(string key)
    {
        SaveStore.SetInt(key, Stamp);
        SaveStore.Flush();
        InitColdDownData();
        OnTimeTick?.Invoke();
    }

    public void LoadLotteryState()
    {
        string[] states = SaveStore.GetString(RecorderKey.LOTTERY_STATE, "0_0_0").Split('_');

        // Parsed whole first, so that a damaged text leaves the slots as they were.
        Array.ConvertAll(states[..maxLotteryTimes], state => int.Parse(state, CultureInfo.InvariantCulture)).CopyTo(lotteryState, 0);
    }

    public void SaveLotteryState() => SaveStore.SetString(RecorderKey.LOTTERY_STATE, string.Join('_', lotteryState));

    public int GetLotteryState(int slot) => lotteryState[slot];

    /// <summary>The slot that was used longest ago.</summary>
    public int GetMaxLotteryIndex() => Array.IndexOf(lotteryState, lotteryState.Max());

    /// <summary>Frees this many slots, oldest first.</summary>
    public void AddLotteryTime(int times)
    {
        for (int i = 0; i < times; i++)
        {
            lotteryState[GetMaxLotteryIndex()] = 0;
        }
    }

    /// <summary>Takes a draw, which the caller has checked is available.</summary>
    public void DoLottery(int slot)
    {
        for (int i = 0; i < lotteryState.Length; i++)
        {
            if (i == slot || lotteryState[i] != 0)
            {
                lotteryState[i]++;
            }
        }

        SaveLotteryState();
        SaveStore.SetFloat(RecorderKey.LOTTERY_COLD_DOWN, LotteryColdDown + LotteryInterval);
        SaveStore.SetInt(RecorderKey.LOTTERY_TIMES, LotteryTimes - 1);
        SaveTimeRecorder(RecorderKey.LOTTERY_TIMESPAWN);
        OnTimeTick?.Invoke();
        OnRefreshLotteryTimes?.Invoke();
    }

    /// <summary>Calls back now and then every second.</summary>
    public void RegisterTimeTick(Action callback)
    {
        OnTimeTick += callback;
        callback();
    }

    public void RemoveTimeTick(Action callback) => OnTimeTick -= callback;

    protected override void OnUpdate()
    {
        float elapsed = Clock.RealTime - preFrameRealtime;
        preFrameRealtime = Clock.RealTime;
        RewardModeColdDown = Math.Max(0, RewardModeColdDown - elapsed);
        if (LotteryTimes < maxLotteryTimes)
        {
            LotteryColdDown = Math.Max(0, LotteryColdDown - elapsed);
        }

        if (IsDrawDue)
        {
            ReturnDraw();
        }

        timePassed = Clock.RealTime - createTime;
        if (timePassed >= 1)
        {
            timePassed--;
            createTime = Clock.RealTime;
            OnTimeTick?.Invoke();
        }
    }

    private bool IsDrawDue => LotteryTimes < maxLotteryTimes && LotteryColdDown <= (maxLotteryTimes - 1 - LotteryTimes) * LotteryInterval;

    private void ReturnDraw()
    {
        LotteryTimes++;
        AddLotteryTime(1);
    }
}
