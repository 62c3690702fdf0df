/*
 * Hands on messages that arrive at a fixed object name: item changes go to SDKCallbackInf, the
 * unread count to VyrSDK.mInf, rank answers to the callback fields and a refused permission to
 * VyrSDK.
 */
namespace Vorlax;

/// <summary>Receives the answers that the library sends without being told where.</summary>
public sealed class SDKLinkUI : Receiver
{
    /// <summary>
    /// Not cleared after an answer, so a later answer calls the same action again until it is
    /// replaced.
    /// </summary>
    public Action<string>? uploadRankCB;
    public Action<string>? getRanksDataCB;

    public static SDKLinkUI? Instance
    {
        get
        {
            var cache = World.State<Cache>();
            // The scene is searched only while no link is cached; a failed search gives null and
            // is repeated next time.
            return cache.Link != null ? cache.Link : cache.Link = Scene.FindComponent<SDKLinkUI>();
        }
    }

    /// <summary>
    /// Asked of VyrSDK.user again whenever the kept one yields null, so it may appear later than
    /// this object.
    /// </summary>
    private SDKCallbackInf? _inf => field = field.OrNull() ?? VyrSDK.user.getInf();

    protected override void OnCreate()
    {
        // The base call keeps the object across scene loads and must stay.
        base.OnCreate();
        Owner.Name = nameof(SDKLinkUI);
    }

    protected override void Handle(string operation, string text)
    {
        switch (operation)
        {
            case "giveUserReward" or "AddItem":
                _inf.OrNull()?.giveUserReward(text);
                break;
            case "reduceUserItems":
                _inf.OrNull()?.reduceUserItems(text);
                break;
            case "getNeverReadMailNum":
                // The message's text is not used; the count is read from VyrSDK.user.
                int unread = VyrSDK.user.getNeverReadMailNum();
                VyrSDK.mInf?.OnMailCountChanged(unread);
                break;
            case "OnUploadRankScoreResultReceiver":
                uploadRankCB?.Invoke(text);
                break;
            case "OnGetRankDataResultReceiver":
                getRanksDataCB?.Invoke(text);
                break;
            case "RefuseStoragePermission":
                Log.Error("RefuseStoragePermission>>>>" + text);
                VyrSDK.RefuseStoragePermission();
                break;
        }
    }

    /// <summary>
    /// Kept in the world's state, so the cached link belongs to that world.
    /// </summary>
    private sealed class Cache
    {
        public SDKLinkUI? Link;
    }
}
