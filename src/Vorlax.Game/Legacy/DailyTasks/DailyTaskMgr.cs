/*
 * Keeps one day's task counts, claimed tasks and opened boxes in memory, and copies them to and
 * from SaveStore. Each public operation first makes sure the record is loaded, and loading clears
 * it if the stored date is not today's. Energy is not stored: it is worked out from the counts
 * whenever it is asked for, and box readiness follows from it. Changes reach the save only through
 * SaveDailyTaskRecorder.
 */
using System.Globalization;

namespace Vorlax.Legacy;

/// <summary>
/// Counts the day's tasks. Those that reach their target earn energy, which opens boxes. The day only changes when the counts are loaded.
/// </summary>
public sealed class DailyTaskMgr : Singleton<DailyTaskMgr>
{
    private const string DateFormat = "yyyy-M-d";

    /// <summary>
    /// These names are the keys of both dictionaries and, with a suffix, of the save entries.
    /// </summary>
    private static readonly string[] TaskNames = Enum.GetNames<DailyTask>();

    /// <summary>
    /// This array and the next are indexed by the DailyTask value, so a new task needs an entry in
    /// both. KILL_ZOMBIE is 9, which gives a target of 40 and 10 energy.
    /// </summary>
    public readonly int[] DailyMaxNum = [3, 3, 3, 3, 6, 1, 1000, 10, 2, 40, 10, 1];
    public readonly int[] DailyEnegery = [10, 10, 10, 10, 10, 20, 10, 15, 15, 10, 10, 20];
    public readonly int[] DailyBoxNeedEnegery = [20, 40, 60, 80, 100];

    /// <summary>Told whether a box is still ready after one has been taken.</summary>
    public Action<bool>? RefreshDayMissionBtn;

    private readonly int[] boxIsGot = new int[5];
    private readonly Dictionary<string, int> dailyTaskTimes = [];
    private readonly Dictionary<string, int> dailyTaskIsGot = [];
    private DateTime recorderDate;
    private bool isLoad;

    /// <summary>Loads once in a run. Every other operation calls it first, so no owner has to.</summary>
    public void LoadDailyTaskRecorder()
    {
        if (isLoad)
        {
            return;
        }

        string stored = SaveStore.GetString(RecorderKey.DAILY_DATE_RECODER, "1970-1-1");
        recorderDate = DateTime.ParseExact(stored, DateFormat, CultureInfo.InvariantCulture);
        isLoad = true;
        for (int box = 0; box < boxIsGot.Length; box++)
        {
            boxIsGot[box] = SaveStore.GetInt(RecorderKey.DAILY_BOX_RECODER + box);
        }

        foreach (string task in TaskNames)
        {
            dailyTaskTimes[task] = SaveStore.GetInt(task + "Times");
            dailyTaskIsGot[task] = SaveStore.GetInt(task + "IsGot");
        }

        // The default date never matches the current day, so a player without a save also starts
        // from a cleared record.
        if (recorderDate != Clock.Now.Date)
        {
            ClearDailyTaskRecorder(Clock.Now);
        }
    }

    /// <summary>Starts a day afresh. The save learns of it only when it is next written.</summary>
    public void ClearDailyTaskRecorder(DateTime date)
    {
        isLoad = true;
        recorderDate = date.Date;
        Array.Clear(boxIsGot);
        foreach (string task in TaskNames)
        {
            dailyTaskTimes[task] = 0;
            dailyTaskIsGot[task] = 0;
        }
    }

    public void SaveDailyTaskRecorder()
    {
        LoadDailyTaskRecorder();
        SaveStore.SetString(RecorderKey.DAILY_DATE_RECODER, recorderDate.ToString(DateFormat, CultureInfo.InvariantCulture));
        for (int box = 0; box < boxIsGot.Length; box++)
        {
            SaveStore.SetInt(RecorderKey.DAILY_BOX_RECODER + box, boxIsGot[box]);
        }

        foreach (string task in TaskNames)
        {
            SaveStore.SetInt(task + "Times", dailyTaskTimes[task]);
            SaveStore.SetInt(task + "IsGot", dailyTaskIsGot[task]);
        }

        SaveStore.Flush();
    }

    public int GetDailyTaskNum(DailyTask task) => Loaded(dailyTaskTimes)[task.ToString()];

    /// <summary>
    /// With save false the count changes in memory only, which suits frequent events; a later save
    /// writes it along with the rest.
    /// </summary>
    public void AddDailyTaskNum(DailyTask task, int num, bool save)
    {
        Loaded(dailyTaskTimes)[task.ToString()] += num;
        if (save)
        {
            SaveDailyTaskRecorder();
        }
    }

    public bool GetDilyTaskGot(DailyTask task) => Loaded(dailyTaskIsGot)[task.ToString()] == 1;

    public void SetDailyTaskGot(DailyTask task) => Loaded(dailyTaskIsGot)[task.ToString()] = 1;

    /// <summary>
    /// A task pays its whole energy at its target and nothing before: 40 kills and 10 head shots
    /// give 10 + 10 = 20, enough for the first box. Taking a box does not lower the sum.
    /// </summary>
    public int GetDailyEnegeryNum() =>
        Enum.GetValues<DailyTask>().Where(task => GetDailyTaskNum(task) >= DailyMaxNum[(int)task]).Sum(task => DailyEnegery[(int)task]);

    public bool GetBoxIsReady(int index) => GetDailyEnegeryNum() >= DailyBoxNeedEnegery[index];

    public bool GetDailyBoxGot(int index) => Loaded(boxIsGot)[index] == 1;

    /// <summary>
    /// Marks the box without checking that it is ready and without saving, so the caller must see
    /// to both.
    /// </summary>
    public void SetDailyBoxGot(int index)
    {
        Loaded(boxIsGot)[index] = 1;
        RefreshDayMissionBtn?.Invoke(GetHasReadyBox());
    }

    public bool GetHasReadyBox() => Enumerable.Range(0, boxIsGot.Length).Any(box => !GetDailyBoxGot(box) && GetBoxIsReady(box));

    /// <summary>
    /// The argument is evaluated before the load runs. That works because loading fills the same
    /// arrays and dictionaries in place and never replaces them.
    /// </summary>
    private T Loaded<T>(T record)
    {
        LoadDailyTaskRecorder();
        return record;
    }
}
