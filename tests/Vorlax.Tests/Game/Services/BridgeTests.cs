/*
 * Checks the bridge between the game and the publisher's foreign classes by standing at both ends
 * of it. The test class is itself the SDKCallback given to VyrSDK.Init, so what the bridge reports
 * ends up in the heard list, while recording libraries note the outgoing calls and give scripted
 * answers. Messages from the foreign side go through Send, which posts to a named receiver and
 * steps the game before the test looks at the outcome. Where a call hands over a callback, the
 * test digs the receiver's name out of the recorded arguments and answers to that name.
 */
namespace Vorlax.Tests.Services;

public sealed class BridgeTests : SDKCallback, IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Fields initialise in text order and before the constructor body, so the game exists first
    /// and both libraries are registered by the time Init runs. The remote answer is replaced
    /// halfway through the pushed-parameter test.
    /// </summary>
    private readonly RecordingLibrary account = new(User_GP.ClassName) { Answers = { ["getRemoteStringParam"] = "" } };
    private readonly RecordingLibrary analytics = new(Analy_GP.ClassName);
    private readonly List<string> heard = [];

    public BridgeTests()
    {
        PublisherPlatform.OnAndroid = true;
        ForeignLibrary.Activity = new RecordingLibrary("Host") { Answers = { ["getDir"] = "" } };
        VyrSDK.Init(this);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reads as type_id_count: 1_2005_3 becomes item 2005, count 3. An unknown type such as 9 is
    /// still delivered, and an unreadable id (3_y_0) becomes 0. One entry with a missing part (1_2)
    /// discards the whole message, including the good entry before it.
    /// </summary>
    [Theory]
    [InlineData("giveUserReward", """{"status":1,"data":["1_2005_3","3_-1_0","9_4_1","3_y_0"]}""", "2005 3 添加物品,-1 0 开启全关卡,4 1 类型未知,0 0 解锁后面关卡")]
    [InlineData("giveUserReward", """{"status":"0","data":["1_2005_3"]}""", "")]
    [InlineData("giveUserReward", """{"status":1,"data":["1_2005_3","1_2"]}""", "")]
    [InlineData("giveUserReward", "[1]", "")]
    [InlineData("reduceUserItems", "4001_2", "4001 2 消耗物品")]
    [InlineData("reduceUserItems", "4001", "")]
    [InlineData("onMailCountChanged", "7", "mail 7")]
    [InlineData("onMailCountChanged", "x", "")]
    [InlineData("commonMethod", "{}", "")]
    public void Server_messages_reach_the_game_only_when_they_are_well_formed(string message, string text, string expected)
    {
        Send("JavaCallback11", message, text);
        // Joining an empty list gives an empty text, so an empty expectation means that no
        // callback was raised.
        Assert.Equal(expected, string.Join(',', heard));
    }

    [Fact]
    public void Pushed_parameters_serve_until_the_remote_configuration_has_the_key()
    {
        VyrSDK.OnGotPackageListDataEvent += heard.Add;
        Send("JavaCallback11", "onGotPackListData", """{"param":{"A":"0_3","B":{"x": 1},"C":-2,"D":1.5}}""");

        Assert.Single(heard);
        // B comes back as compact JSON, without the space it was sent with, and the missing Z
        // gives the caller's default.
        Assert.Equal(["0_3", "{\"x\":1}", "none"], new[] { "A", "B", "Z" }.Select(key => VyrSDK.GetServerParamS(key, "none")));
        // C is -2 and reads as false even though the default is true. D is 1.5, which is no
        // integer, so the default 9 is returned, yet it reads normally as a float.
        Assert.Equal((false, 9, 1.5f), (VyrSDK.GetServerParamB("C", true), VyrSDK.GetServerParamI("D", 9), VyrSDK.GetServerParamF("D", 0)));
        // From here the remote answer wins over the pushed 0_3 for the same key.
        account.Answers["getRemoteStringParam"] = "1_7";
        Assert.Equal("1_7", VyrSDK.GetServerParamS("A", "none"));
    }

    [Fact]
    public void Set_up_runs_once_and_hands_the_library_a_proxy_that_asks_the_game()
    {
        // The constructor has already called Init. This second call must neither reach the library
        // again nor replace the callback with null, which the proxy's answer below proves.
        VyrSDK.Init(null);
        Assert.Single(account.Lines("initAPI"));
        var proxy = (IForeignObject)account.Last("initAPI")[2]!;
        // Level is 12 and not 5, so the proxy asks GetGameLevel for the maximum.
        Assert.Equal("""{"score":3,"dropCount":"data","level":12}""", proxy.Call("GetActivityNeedDataJson"));

        Assert.Equal("2025_3_10", SaveStore.GetString("first_open_day_"));
        game.WallClock.Now += TimeSpan.FromDays(1);
        Assert.False(VyrSDK.isFirstOpenDay());
    }

    [Fact]
    public void A_refusal_of_storage_that_came_early_is_shown_to_a_later_check()
    {
        // Nobody is waiting for the refusal when it arrives, so it has to be remembered until the
        // check below asks.
        Send("SDKLinkUI", "RefuseStoragePermission", "");
        VyrSDK.checkObbStoragePermission("Nowhere", "Allow storage");
        Assert.Equal(["Allow storage"], account.Lines("showDialog"));
    }

    [Fact]
    public void Without_a_library_or_in_the_editor_everything_still_answers()
    {
        foreach (bool editor in new[] { false, true })
        {
            // Each round runs in its own game with no library registered in it. Outside the editor
            // Init logs a failure and the ad reports 未知 (unknown); in the editor the ad reports 成功
            // (success) and a fixed user id is given.
            using var bare = TestGame.Empty();
            PublisherPlatform.EditorRun = editor;
            VyrSDK.Init(null);
            VyrSDK.SendStartGameLog();
            List<AdPlayResultCode> results = [];
            VyrSDK.ShowAdAndVideo(-6, (_, _, code, _) => results.Add(code));

            Assert.Equal([editor ? AdPlayResultCode.成功 : AdPlayResultCode.未知], results);
            Assert.Equal(editor ? "123456789" : "", VyrSDK.user.getUid());
            Assert.Equal(!editor, bare.LogLines.Any(line => line.StartsWith("Init VyrSDK Fail:", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void The_older_ad_interface_reads_its_results_and_counts_a_failing_check_as_ready()
    {
        // An exception stored as an answer is thrown by RecordingLibrary, so this readiness check
        // fails instead of returning.
        var older = new RecordingLibrary(Push_GP.ClassName)
        {
            Answers = { ["isVideoReadyT"] = new IOException(), ["GetPushDataJson"] = """[1,{"id":"7","screen":"1"}]""" },
        };
        var push = VyrControl.getPushImpl();
        push.ShowAdAndVideo(-1, (ok, type, code, seconds) => heard.Add($"{ok} {type} {code} {seconds}"));
        // The text 1_30.5 arrives as Video and 30 seconds, with the fraction dropped.
        Send((string)older.Last("ShowWithCallbackName")[1]!, "OnCD", "1_30.5");
        push.isVideoReady(ready => heard.Add($"{ready}"));
        // The bare 1 in the array is passed over, and the remaining entry's screen value of "1"
        // makes it horizontal.
        push.GetGamePromotionData(false, 101, games => heard.AddRange(games!.Select(promoted => $"{promoted.id} {promoted.isHorizontal}")));

        Assert.Equal(["False Video CD 30", "True", "7 True"], heard);
    }

    [Fact]
    public void Multiplayer_messages_raise_the_events_and_then_the_listener()
    {
        var rooms = new RecordingLibrary(PlayGameAPI.ClassName);
        var listener = new PlayGameRoomEvents();
        listener.OnPeerJoined += (room, peers) => heard.Add($"{room} {string.Join('+', peers)}");
        // Subscribed after the listener is set up but heard first, since the bridge raises its
        // events before it calls the listener.
        PlayGameAPI.GameDelegate.OnPeerJoined += (_, _) => heard.Add("event");
        RealGameAPI.startQuickGame(1, 3, listener);
        Send((string)rooms.Last("doQuickGame")[2]!, "OnPeerJoined", """{"data":"room","ids":["a","b"]}""");
        SignAPI.logoutPlayGame((ok, data) => heard.Add($"{ok} {data}"));
        Send((string)rooms.Last("doPlayGamesLogout")[0]!, "OnResult", """{"status":"1","data":"bye"}""");

        Assert.Equal(["event", "room a+b", "True bye"], heard);
    }

    [Fact]
    public void Tagged_events_go_out_once_and_late_levels_get_no_social_event()
    {
        GameEvents.sendEnterLevelPage();
        GameEvents.sendEnterLevelPage();
        // Level 120 still goes to the analytics stream, but the account library sees only the
        // login event. The doubled and trailing spaces below come from empty arguments joined with
        // blanks.
        GameEvents.sendGameStart(120);

        Assert.Equal(["FirstLoginLevel  0", "zLevelStart lv_120 0"], analytics.Lines("sendStreamEvent"));
        Assert.Equal(["FirstLoginLevel "], account.Lines("sendFBEvent"));
    }

    void SDKCallback.OnMailCountChanged(int count) => heard.Add($"mail {count}");

    void SDKCallback.OnGotServerData(string data, List<GRewardItem>? items) =>
        heard.AddRange(items!.Select(item => $"{item.itemId} {item.count} {item.type}"));

    void SDKCallback.UseUIMode(int modeId) => heard.Add($"mode {modeId}");

    void SDKCallback.JumpPage(string data) => heard.Add(data);

    void SDKCallback.ShowTips(string tip) => heard.Add(tip);

    string SDKCallback.GetUserData() => "data";

    int SDKCallback.GetMaxScore() => 3;

    /// <summary>
    /// The two answers differ so that a test can tell which level was asked for.
    /// </summary>
    int SDKCallback.GetGameLevel(bool isMax) => isMax ? 12 : 5;

    private void Send(string receiver, string message, string text)
    {
        Scene.Post(receiver, message, text);
        game.Step();
    }
}
