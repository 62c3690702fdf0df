using System.Globalization;

namespace Vorlax.Legacy;

/// <summary>
/// Counts the day's tasks. Those that reach their target earn energy, which opens boxes. The day only changes when the counts are loaded.
/// </summary>
public sealed class DailyTaskMgr : Singleton<DailyTaskMgr>
{
    const string DateFormat = "yyyy-M-d";

    static readonly DailyTask[] Tasks = Enum.GetValues<DailyTask>();

    public readonly int[] DailyMaxNum = [3, 3, 3, 3, 6, 1, 1000, 10, 2, 40, 10, 1];
    public readonly int[] DailyEnegery = [10, 10, 10, 10, 10, 20, 10, 15, 15, 10, 10, 20];
    public readonly int[] DailyBoxNeedEnegery = [20, 40, 60, 80, 100];

    /// <summary>Told whether a box is still ready after one has been taken.</summary>
    public Action<bool>? RefreshDayMissionBtn;

    Day? recorded;

    Day Today => recorded ??= Load();

    public void LoadDailyTaskRecorder() => _ = Today;

    public void ClearDailyTaskRecorder(DateTime date) => recorded = new Day(date.Date);

    public void SaveDailyTaskRecorder()
    {
        var day = Today;
        SaveStore.SetString(RecorderKey.DAILY_DATE_RECODER, day.recorderDate.ToString(DateFormat, CultureInfo.InvariantCulture));
        for (int box = 0; box < day.boxIsGot.Length; box++)
        {
            SaveStore.SetInt(RecorderKey.DAILY_BOX_RECODER + box, day.boxIsGot[box]);
        }

        foreach (var task in Tasks)
        {
            SaveStore.SetInt(task + "Times", day.dailyTaskTimes[(int)task]);
            SaveStore.SetInt(task + "IsGot", day.dailyTaskIsGot[(int)task]);
        }

        SaveStore.Flush();
    }

    public int GetDailyTaskNum(DailyTask task) => Today.dailyTaskTimes[(int)task];

    public void AddDailyTaskNum(DailyTask task, int num, bool save)
    {
        Today.dailyTaskTimes[(int)task] += num;
        if (save)
        {
            SaveDailyTaskRecorder();
        }
    }

    public bool GetDilyTaskGot(DailyTask task) => Today.dailyTaskIsGot[(int)task] == 1;

    public void SetDailyTaskGot(DailyTask task) => Today.dailyTaskIsGot[(int)task] = 1;

    public int GetDailyEnegeryNum() =>
        Tasks.Where(task => GetDailyTaskNum(task) >= DailyMaxNum[(int)task]).Sum(task => DailyEnegery[(int)task]);

    public bool GetBoxIsReady(int index) => GetDailyEnegeryNum() >= DailyBoxNeedEnegery[index];

    public bool GetDailyBoxGot(int index) => Today.boxIsGot[index] == 1;

    public void SetDailyBoxGot(int index)
    {
        Today.boxIsGot[index] = 1;
        RefreshDayMissionBtn?.Invoke(GetHasReadyBox());
    }

    public bool GetHasReadyBox() => Enumerable.Range(0, DailyBoxNeedEnegery.Length).Any(box => !GetDailyBoxGot(box) && GetBoxIsReady(box));

    static Day Load()
    {
        var day = new Day(Clock.Now.Date);
        string stored = SaveStore.GetString(RecorderKey.DAILY_DATE_RECODER, "1970-1-1");
        if (DateTime.ParseExact(stored, DateFormat, CultureInfo.InvariantCulture) != day.recorderDate)
        {
            return day;
        }

        for (int box = 0; box < day.boxIsGot.Length; box++)
        {
            day.boxIsGot[box] = SaveStore.GetInt(RecorderKey.DAILY_BOX_RECODER + box);
        }

        foreach (var task in Tasks)
        {
            day.dailyTaskTimes[(int)task] = SaveStore.GetInt(task + "Times");
            day.dailyTaskIsGot[(int)task] = SaveStore.GetInt(task + "IsGot");
        }

        return day;
    }

    sealed class Day(DateTime date)
    {
        public readonly DateTime recorderDate = date;
        public readonly int[] boxIsGot = new int[5];
        public readonly int[] dailyTaskTimes = new int[Tasks.Length];
        public readonly int[] dailyTaskIsGot = new int[Tasks.Length];
    }
}
