/*
 * Starts the publisher's services once and holds what the whole bridge shares. Init stores the
 * game's callback object, records the day of the first opening and starts the user, analytics, log
 * and push services; the class's other methods then reach them through State. Server parameters
 * are looked up in the remote configuration first, then among the pushed values, and last come
 * from the caller's default. Two events carry the package list and the refusal of storage
 * permission to the game.
 */
namespace Vorlax;

/// <summary>The game's one way to the publisher's services: account, remote parameters, logs, analytics and advertisements.</summary>
public static partial class VyrSDK
{
    private const string FirstOpenDayKey = "first_open_day_";

    public static event Action<string> OnGotPackageListDataEvent
    {
        add => S.GotPackageList += value;
        remove => S.GotPackageList -= value;
    }

    /// <summary>Subscribing after the refusal has come raises it at once.</summary>
    public static event Action OnRefuseStoragePermissionEvent
    {
        // The handler joins the list before the flag is read, so it is itself among those called
        // when the refusal is already recorded.
        add
        {
            S.RefusedStorage += value;
            if (isAlreadyRefuseStoragePermission)
            {
                S.RefusedStorage();
            }
        }
        remove => S.RefusedStorage -= value;
    }

    public static User user => S.user;

    public static SDKCallback? mInf => S.mInf;

    /// <summary>Parameters that the server has pushed in this run.</summary>
    public static Dictionary<string, string> serverDynamicData => S.serverDynamicData;

    public static bool isAlreadyRefuseStoragePermission => S.isAlreadyRefuseStoragePermission;

    public static UPlatType SDKPlat => VyrControl.mPlat;

    /// <summary>
    /// Never null: before Init has stored a callback object, each read makes a new default one, so
    /// the log sender can ask for a level at any time.
    /// </summary>
    internal static SDKCallback Game => mInf ?? new DefaultSDKCallback();

    private static State S => World.State<State>();

    private static Push push => S.push;

    /// <summary>
    /// Month and day have no leading zero, as in 2030_1_5. The invariant culture keeps the text
    /// equal to the saved one if the device's language changes.
    /// </summary>
    private static string Today => FormattableString.Invariant($"{Clock.Now:yyyy_M_d}");

    /// <summary>
    /// Only the first call has an effect. A null callback is replaced by a default object, which
    /// keeps mInf non-null and so lets the guard below recognise a second call.
    /// </summary>
    public static void Init(SDKCallback? callback)
    {
        Log.Error("Init VyrSDK");
        if (mInf is not null)
        {
            return;
        }

        S.mInf = callback ?? new DefaultSDKCallback();
        // Written only when no day is saved yet, so later runs keep the first one; isFirstOpenDay
        // compares it with Today.
        if (SaveStore.GetString(FirstOpenDayKey).Length == 0)
        {
            SaveStore.SetString(FirstOpenDayKey, Today);
            SaveStore.Flush();
        }

        try
        {
            // The first exception ends the start-up and leaves the remaining services without
            // their Init, but the game carries on. As mInf is already set, calling Init again does
            // not retry.
            StartServices(S);
        }
        catch (Exception exception)
        {
            Log.Warn("Init VyrSDK Fail:" + exception.Message);
        }
    }

    public static bool isFirstOpenDay() => SaveStore.GetString(FirstOpenDayKey) == Today;

    /// <summary>
    /// A remote value wins over a pushed one, and the default is used when neither source has the
    /// key.
    /// </summary>
    public static string GetServerParamS(string key, string defaultVal) =>
        hasRemoteConfig(key) ? getRemoteStringParam(key, defaultVal) : serverDynamicData.GetValueOrDefault(key, defaultVal);

    /// <summary>
    /// A pushed value must be a whole number: "1" is true, "0" and "-1" are false, and text such as
    /// "true" gives the default.
    /// </summary>
    public static bool GetServerParamB(string key, bool defaultVal) =>
        hasRemoteConfig(key) ? getRemoteBooleanParam(key, defaultVal) : Pushed(key).AsInt() is { } number ? number > 0 : defaultVal;

    public static int GetServerParamI(string key, int deaultVal) =>
        hasRemoteConfig(key) ? (int)getRemoteLongParam(key, deaultVal) : Pushed(key).AsInt() ?? deaultVal;

    /// <summary>
    /// Pushed text is read with a point as decimal mark whatever the device's culture; text that is
    /// no finite number gives the default.
    /// </summary>
    public static float GetServerParamF(string key, float deaultVal) =>
        hasRemoteConfig(key) ? (float)getRemoteDoubleParam(key, deaultVal) : Pushed(key).AsFloat() ?? deaultVal;

    /// <summary>Tells the player when storage is refused and the text resource <paramref name="testRes"/> is out of reach.</summary>
    public static void checkObbStoragePermission(string testRes, string tips)
    {
        // Warns only in an editor run, where a testRes that cannot be found points to a wrong name
        // in the call.
        if (PublisherPlatform.EditorRun && !Assets.Has<string>(testRes))
        {
            Log.Error($"资源加载失败， 请确认checkObbStoragePermission接口传的testRes资源存在[{testRes}]");
        }

        // Subscribing can run Refused right here, when the refusal has been recorded earlier.
        Attempt.Quietly(() => OnRefuseStoragePermissionEvent += Refused);

        void Refused()
        {
            Log.Error("OnRefuseStoragePermissionEvent...");
            try
            {
                // Checked when the refusal arrives, not when the handler was added, so the player
                // sees the tips only if the text is out of reach at that moment.
                if (!Assets.Has<string>(testRes))
                {
                    user.showTipsDialog(tips);
                }
            }
            catch (Exception exception)
            {
                Log.Error("Exception: " + exception);
            }
        }
    }

    internal static void RaisePackageList(string text)
    {
        // With no subscriber the text is dropped; unlike the storage refusal, it is not kept for
        // later ones.
        if (S.GotPackageList is { } subscribers)
        {
            Log.Error("call event");
            subscribers(text);
        }
    }

    internal static void RefuseStoragePermission()
    {
        // The flag goes up only if nobody is subscribed, to hold the refusal for the first to
        // come. Handlers already present are called directly below, and |= keeps a flag that was
        // set before.
        S.isAlreadyRefuseStoragePermission |= S.RefusedStorage is null;
        S.RefusedStorage?.Invoke();
    }

    private static string? Pushed(string key) => serverDynamicData.GetValueOrDefault(key);

    /// <summary>
    /// Replaces all four services before starting any, then runs their Inits in a fixed order. The
    /// numbered log lines show how far it got: a log that ends at 3 means analytics did not finish.
    /// </summary>
    private static void StartServices(State state)
    {
        (state.analys, state.push, state.user, state.log) = (new(), new(), new(), new());
        Log.Info("1");
        Log.Info("2");
        state.user.Init();
        Log.Info("3");
        state.analys.Init();
        Log.Info("4");
        state.log.Init();
        Log.Info("5");
        state.push.Init();
        Log.Info("6");
        // Reached only when all four Inits have returned. The null test keeps a second receiver
        // from being created.
        if (PublisherPlatform.OnAndroid && SDKLinkUI.Instance == null)
        {
            Receiver.Create(nameof(SDKLinkUI), new SDKLinkUI());
        }
    }

    /// <summary>
    /// The services have instances from the outset, so calls made before Init find an object and
    /// not null.
    /// </summary>
    private sealed class State
    {
        public readonly Dictionary<string, string> serverDynamicData = [];
        public Push push = new();
        public Analystics analys = new();
        public User user = new();
        public __LogSender log = new();
        public SDKCallback? mInf;
        public Action<string>? GotPackageList;
        public Action? RefusedStorage;
        public bool isAlreadyRefuseStoragePermission;
    }
}
