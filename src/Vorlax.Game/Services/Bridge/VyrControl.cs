/*
 * Picks the concrete push, user, log and analytics services behind the bridge. Each getter builds
 * its service on the first request, the editor form when PublisherPlatform.EditorRun is true and
 * the GP form otherwise, and stores it in State, so later callers share that instance.
 */
namespace Vorlax;

public enum UPlatType
{
    GP,
    IOS,
    CN,
}

/// <summary>Chooses each service's implementation, once a run.</summary>
public static class VyrControl
{
    /// <summary>
    /// Appears in messages and in VyrSDK.SDKPlat; the getters below test EditorRun instead, so
    /// changing this value swaps no implementation.
    /// </summary>
    public static UPlatType mPlat => UPlatType.GP;

    private static State S => World.State<State>();

    public static IPush getPushImpl() => S.mPush ??= PublisherPlatform.EditorRun ? new Push_Editor() : new Push_GP();

    public static IUser getUserImpl() => S.mUser ??= PublisherPlatform.EditorRun ? new User_Editor() : new User_GP();

    public static ILog getLogImpl() => S.mLog ??= PublisherPlatform.EditorRun ? new Log_Editor() : new Log_GP();

    public static IAnaly getAnalyImpl() => S.mAnaly ??= PublisherPlatform.EditorRun ? new Analy_Editor() : new Analy_GP();

    internal static void PrintNotImpl(string method) => Log.Error($"{method}方法在平台({mPlat})没有实现");

    /// <summary>
    /// Fields start null, which is what the getters' ??= relies on to build once.
    /// </summary>
    private sealed class State
    {
        public IPush? mPush;
        public IUser? mUser;
        public ILog? mLog;
        public IAnaly? mAnaly;
    }
}
