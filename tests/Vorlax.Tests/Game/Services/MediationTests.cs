/*
 * Exercises ad mediation from configuration to reward, with the test playing the ad network. Start
 * registers a fresh RecordingLibrary, initialises DaridorAPI and delivers a configuration; after
 * that, Report sends the network's messages and Requested lists the units that a load was asked
 * for. Retries, timeouts and the pause between shows depend on game time, so game.Run stands for
 * waiting, while WallClock is moved to change the day. After game.Restart a test has to call Start
 * again, and whatever it then finds from before must have come from storage.
 */
using System.Text.Json.Nodes;
using MarlinModule;

namespace Vorlax.Tests.Services;

public sealed class MediationTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private RecordingLibrary network = null!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Units_load_best_first_in_batches_and_a_failing_one_is_quarantined_then_given_up()
    {
        // Given as low, top, mid but asked for by value: 30 and 20 fill the batch of two, and 1.5
        // has to wait.
        Start(Config(AdType.Video, "\"batchSize\":2,\"retryTimes\":2,", Unit("low", 1.5f), Unit("top", 30), Unit("mid", 20)));
        Assert.Equal("top mid", Requested());

        // The failure frees a place in the batch, which the next best unit takes at once.
        Report("onLoadFail", "top");
        Assert.Equal("top mid low", Requested());
        Report("onLoadSuccess", "low");
        Report("onLoadSuccess", "mid");
        // Low loaded first, but mid is worth more (20 against 1.5) and is the one offered.
        Assert.Equal("mid", LoaderManager.getReadyAd(AdType.Video)!.mAdUnitID);

        game.Run(29);
        // Top is still in quarantine after 29 seconds, so closing mid asks for nothing new.
        // Another 33 seconds later top gets its second try.
        Report("onClose", "mid");
        Assert.Equal("top mid low", Requested());
        game.Run(33);
        Assert.Equal("top mid low top", Requested());

        // This time it stays silent, times out, and has had its two tries.
        game.Run(400);
        Assert.Equal("top mid low top", Requested());
        // A request that timed out must leave the loading list, or it would go on holding a place
        // in the batch.
        Assert.Empty(LoaderManager.mLoader.Loadings.In(AdType.Video));
    }

    /// <summary>
    /// Position 1 has rate 100, position 2 has rate 0 and position 3 is not configured. Position -1
    /// belongs to the video pool, which this configuration lacks, and that outcome comes before the
    /// VIP check.
    /// </summary>
    [Theory]
    [InlineData(1, false, AdStatus.PLAYING)]
    [InlineData(1, true, AdStatus.VIP)]
    [InlineData(2, false, AdStatus.RATE_SKIP)]
    [InlineData(3, false, AdStatus.NO_ADVANCE)]
    [InlineData(-1, true, AdStatus.NO_READY)]
    public void The_show_decision_refuses_at_once_or_answers_after_the_play(int position, bool vip, AdStatus expected)
    {
        Start(Config(AdType.AD, "", Unit("a", 1)));
        Report("onLoadSuccess", "a");
        DaridorAPI.VIP = vip;
        List<bool> answers = [];

        Assert.Equal(expected, DaridorAPI.ShowAd(position, answers.Add));
        // A refusal has already answered false when ShowAd returns, whereas a play leaves its
        // answer open.
        Assert.Equal(expected == AdStatus.PLAYING ? [] : [false], answers);
        Report("onPlaySuccess", "a");
        // The repeated success must not answer twice, and after a refusal neither report may add a
        // late true.
        Report("onPlaySuccess", "a");
        Assert.Equal([expected == AdStatus.PLAYING], answers);
    }

    [Fact]
    public void Daily_counts_survive_the_very_first_restart_and_roll_over()
    {
        string config = Config(AdType.AD, "", Unit("a", 1));
        Start(config);
        Play(1);
        Assert.False(DaridorAPI.canPlayToday(1, AdType.AD));
        // Play asserts PLAYING, so this show goes through in the running session although
        // canPlayToday has just said no. It raises the unit's count to the 2 that is read after
        // the restart.
        Play(1);
        game.Run(31);

        game.Restart();
        Start(config);
        Report("onLoadSuccess", "a");
        Assert.Equal(2, AdHelper.GetPushItemAlreadyPlayTimesToday(LoaderManager.getReadyAd(AdType.AD)!));
        Assert.Equal(AdStatus.PALY_TIMES_LIMIT, DaridorAPI.ShowAd(1, null));

        game.WallClock.Now += TimeSpan.FromDays(1);
        game.Restart();
        Start(config);
        Assert.True(DaridorAPI.canPlayToday(1, AdType.AD));
        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("skip: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_pool_refuses_a_second_show_for_three_seconds_and_reports_first_day_milestones_once()
    {
        Start(Config(AdType.Video, "\"pos_control\":\"2,-5\",", Unit("a", 1)));
        for (int i = 0; i < 8; i++)
        {
            Play(-1);
        }

        // The filter keeps the lines whose last argument is empty. Eight plays produce each
        // milestone a single time.
        Assert.Equal(["VideoLike ", "VideoFirstDayCount_7 "], network.Lines("sendFacebookLog").Where(line => line.EndsWith(' ')));
        // The configured 2 is returned as -2, while -5 keeps its sign.
        Assert.Equal([-2, -5], VyrSDK.getVideoDisplayPosInfo());
        Assert.Equal((true, false), (VyrSDK.checkCanDisplayVideoEnter(-5), VyrSDK.checkCanDisplayVideoEnter(-1)));

        Report("onLoadSuccess", "a");
        List<bool> answers = [];
        DaridorAPI.ShowAd(-1, answers.Add);
        // 2.8 seconds is just inside the pause, so the second show is refused with false. The
        // first has not answered yet, hence the single entry.
        game.Run(2.8f);
        DaridorAPI.ShowAd(-1, answers.Add);
        Assert.Equal([false], answers);
    }

    [Fact]
    public void A_banner_asked_for_too_early_is_shown_when_it_has_loaded()
    {
        Start(Config(AdType.Banner, "", Unit("a", 1)));
        // The request is kept while nothing is loaded, and the load report below triggers the one
        // ShowAd call.
        VyrSDK.ShowBanner(4, null);
        Assert.Empty(network.Lines("ShowAd"));
        Report("onLoadSuccess", "a");
        Assert.Contains("\"bottom\":true", Assert.Single(network.Lines("ShowAd")));
    }

    [Fact]
    public void Bad_units_reports_answers_and_files_are_passed_over_and_the_last_good_configuration_kept()
    {
        Device.Files.Write(DataHelper.SAVER_PATH, "{\"half"u8.ToArray());
        // Bad units come first: too few fields, an empty first field, and one with 0 where Unit
        // writes 99. An additional trailing field does no harm, so only good is requested.
        Start(Config(AdType.Video, "", "", "one", "a|b", "|app|key|x|1|9|1", "net|app|key|spent|1|0|1", Unit("good", 1) + "|extra"));
        Assert.Equal("good", Requested());
        Scene.Post("__dynamic_event__", "onPlaySuccess", "not json");
        game.Run(31);

        game.Restart();
        Start("{ broken");
        Assert.Equal(AdStatus.NO_CONFIG, DaridorAPI.ShowAd(-1, null));
        game.Run(31);

        game.Restart();
        Start("");
        // The good configuration is back two runs later, so the broken text in between did not
        // overwrite it.
        Assert.Equal("good", Requested());
    }

    [Fact]
    public void With_no_configuration_anywhere_it_asks_three_times()
    {
        Start("");
        // Start gave the first answer; each round waits for the next request and answers it the
        // same way. After the third, two more minutes bring no fourth request and one log line.
        for (int i = 0; i < 2; i++)
        {
            game.Run(31);
            Answer("");
        }

        game.Run(120);
        Assert.Equal(3, network.Lines("getAdConfig").Count);
        Assert.Equal(["AdConfig -1 0 empty "], network.Lines("sendVyrLog"));
    }

    [Fact]
    public void Real_timers_only_queue_and_their_actions_run_one_a_frame()
    {
        using var real = TestGame.Empty(configure: options => options with { Time = TimeProvider.System });
        List<(int Frame, int Thread)> runs = [];
        for (int i = 0; i < 3; i++)
        {
            GHandler.WaitForMillSeconds(1, () => runs.Add((Clock.Frame, Environment.CurrentManagedThreadId)));
        }

        // A timer that nothing refers to could be collected here and would never fire.
        GC.Collect();
        // Sleeping 10 ms a frame makes all three 1 ms timers due together, so distinct frame
        // numbers show that the queue releases one action per frame.
        real.Stepped += () => Thread.Sleep(10);
        real.RunUntil(() => runs.Count == 3);
        Assert.Distinct(runs.Select(run => run.Frame));
        Assert.All(runs, run => Assert.Equal(Environment.CurrentManagedThreadId, run.Thread));
    }

    private static string Unit(string id, float ecpm) => $"net|app|key|{id}|1|99|{ecpm.ToText()}";

    /// <summary>
    /// Settings are spliced in right before ad_detail and must therefore be empty or end with a
    /// comma. Sites appear as text, as a number and as an unreadable x, so every test also covers
    /// that mixture.
    /// </summary>
    private static string Config(AdType pool, string settings, params string[] units) => $$"""
        {"status":"1","coverParam":[{"site":"1","rate":100,"limit":1},{"site":2,"rate":0,"limit":9},{"site":"x"}],
         "data":[{"pool_type":{{(int)pool}},{{settings}}"ad_detail":["{{string.Join("\",\"", units)}}"]}]}
        """;

    private void Start(string config)
    {
        game.FrameTime = 0.05f;
        network = new RecordingLibrary(
            PlatGP.ClassName)
        { Answers = { ["hasAdType"] = true, ["checkIsVIP"] = false, ["getDefaultAdConfig"] = "" } };
        DaridorAPI.InitSDK();
        Answer(config);
    }

    private void Answer(string config)
    {
        // The receiver's name is the first argument of the latest getAdConfig call, so a request
        // must have been made before this is called.
        Scene.Post((string)network.Last("getAdConfig")[0]!, "OnResult", config);
        game.Step();
    }

    private string Requested() => string.Join(' ', network.Loads().Select(unit => unit["unit"].TextForm()));

    private void Report(string message, string unit)
    {
        // Echoes the revert data of the first load request for the unit, as the mediation needs it
        // to recognise its own request. It is cloned because a JsonNode can have only one parent.
        JsonNode revert = network.Loads().First(load => load["unit"].TextForm() == unit)["revert"]!.DeepClone();
        Scene.Post("__dynamic_event__", message, new JsonObject { ["revert"] = revert }.TextForm());
        game.Step();
    }

    private void Play(int position)
    {
        Report("onLoadSuccess", "a");
        Assert.Equal(AdStatus.PLAYING, DaridorAPI.ShowAd(position, null));
        // Waits out the three-second pause, so that Play can be called again straight away.
        game.Run(3.2f);
        Report("onPlaySuccess", "a");
    }
}
