/*
 * Checks the publisher's services as the game offers them locally: adverts, questions before
 * leaving and sharing, user requests, logs and the settings file. xUnit makes a new instance for
 * each test case, so each has its own game and its counters start at zero. The tests ask through
 * GlobalData, VyrSDK or DaridorAPI, let frames pass until a screen shows or an answer arrives, and
 * compare what was paid or refused. RestartWith puts other settings in place, and AskForVideo
 * brings a video to the screen.
 */
using MarlinModule;
using Vorlax.Host.Screens;

namespace Vorlax.Tests.Host;

public sealed class LocalPublisherTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    private int rewards;
    private int failures;

    /// <summary>
    /// The field initializers run before this body, so the game is already there to be run for a
    /// second.
    /// </summary>
    public LocalPublisherTests() => game.Run(1);

    private static bool IsShowing => HostScreens.Instance.IsShowing;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ten_videos_in_a_row_hold_the_game_and_each_pays_once()
    {
        for (int video = 1; video <= 10; video++)
        {
            AskForVideo();
            float heldAt = Clock.Time;
            game.Run(3);
            // The clock must stand exactly where it was while the video shows, and this video has
            // not paid yet: during the first, rewards is still 0.
            Assert.Equal((video - 1, heldAt), (rewards, Clock.Time));
            game.RunUntil(() => !IsShowing, 2);
            // The extra frames give the reward time to arrive, and a second one time to show
            // itself.
            game.Step(3);
            Assert.Equal((video, 0), (rewards, failures));
        }

        // Ten holds must all be undone; one left over would keep the game slowed or stopped.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_next_one_plays()
    {
        AskForVideo();
        game.Click(Scene.Find("Screen/Close")!);
        // Six seconds is longer than a whole video takes, so a reward that came late in spite of
        // the closing would be caught.
        game.Run(6);
        Assert.Equal((0, 1), (rewards, failures));

        AskForVideo();
        game.Run(5);
        Assert.Equal((1, 1), (rewards, failures));
    }

    [Fact]
    public void Leaving_and_sharing_ask_first()
    {
        VyrSDK.ExitGame();
        game.Press(Key.Escape);
        // Escape declines: the question is gone and no quit was requested.
        Assert.False(IsShowing || game.World.QuitRequested);

        GlobalData.Instance.FacebookShare(() => rewards++);
        // Enter accepts the sharing, while the leaving below is accepted by a click, so both ways
        // are covered.
        game.Press(Key.Enter);
        VyrSDK.ExitGame();
        game.Step();
        game.Click(Scene.Find("Body/Accept")!);
        game.Step();
        Assert.Equal((1, true), (rewards, game.World.QuitRequested));
    }

    [Fact]
    public void Mail_profile_rank_and_invitation_requests_are_each_answered_once()
    {
        List<string> answers = [];
        VyrSDK.user.getMailList(list => answers.Add("mail" + list));
        VyrSDK.user.delMails("1,2", (ok, _) => answers.Add($"deleted {ok}"));
        VyrSDK.user.updateUserInfo("Sam", "", (ok, _) => answers.Add($"updated {ok}"));
        VyrSDK.getRankData(ranks => answers.Add("ranks" + ranks));
        VyrSDK.sendGameRequest("Join", count => answers.Add($"invited {count}"));
        // No answer may come from inside the request itself; they arrive in the frames that
        // follow.
        Assert.Empty(answers);
        game.Step(3);

        // Comparing the whole list catches a missing answer, a doubled one and a wrong order
        // alike.
        Assert.Equal(["mail", "deleted True", "updated True", "ranks", "invited 1"], answers);
        // The components that wait for an answer must not stay behind in the scene.
        Assert.Empty(Scene.FindComponents<OnStringResult>());
        Assert.Equal(("US", "en"), (VyrSDK.getCountryCode(), VyrSDK.getLanguage()));
    }

    [Fact]
    public void Logs_arrive_as_json_lines_in_a_file_of_bounded_size()
    {
        // Enough records to put the size limit to the test, which is checked at the end over the
        // current and the old file together.
        for (int i = 0; i < 30_000; i++)
        {
            VyrSDK.SendPageLog(false, "MainPage", "MapsPage", "1");
        }

        VyrSDK.SendGameOverLog(true, 2, -3.7f, 12.9f, 60, 5);
        VyrSDK.SendConsumeLog(true, 150, 2, 2005, 7);

        var files = game.World.Options.Storage.Files;
        // TrimEnd removes the last line break, which would otherwise give an empty fourth piece;
        // the last three lines are then the final page log and the two logs sent after the loop.
        var records = System.Text.Encoding.UTF8.GetString(files.Read("events.jsonl")!).TrimEnd().Split('\n')[^3..]
            .Select(JsonExtension.ReadObject).ToList();
        Assert.Equal((8, 2, "MapsPage"), (records[0].optInt("kind", 0), records[0].optInt("PageType", 0), records[0].optString("PageTo")));
        // Fractions are cut off towards zero: 12.9 becomes 12, and -3.7 becomes -3 where rounding
        // down would give -4.
        Assert.Equal(
            (12, -3, 1), (records[1].optInt("DeathScore", 0), records[1].optInt("DeathDistance", 0), records[1].optInt("DeathResult", 0)));
        Assert.Equal(("1_2005", 150), (records[2].optString("ConsumeHeroId"), records[2].optInt("ConsumeDiamondNum", 0)));
        // A file that does not exist counts as 0 bytes; the sum must lie between 1 byte and 2 MiB.
        Assert.InRange(new[] { "events.jsonl", "events.jsonl.old" }.Sum(name => files.Read(name)?.Length ?? 0), 1, 2 << 20);
    }

    [Fact]
    public void The_settings_file_gives_parameters_and_interstitial_rules_and_a_broken_one_is_reported()
    {
        Assert.Equal(AdStatus.NO_ADVANCE, DaridorAPI.ShowAd(1, null));
        RestartWith("""
            {"remote":{"LOTTERY_AD":"1_5"},
             "ads":{"status":1,"coverParam":[{"site":1,"rate":100,"limit":3}],"data":[{"pool_type":0,"ad_detail":["local|app|none|i1|0|9|1"]}]}}
            """);
        // The fallback differs from the value in the file, so getting 1_5 proves that the file was
        // read.
        Assert.Equal("1_5", VyrSDK.GetServerParamS("LOTTERY_AD", "1_1"));
        DaridorAPI.ShowAd(1, shown => rewards += shown ? 1 : 0);
        game.Press(Key.Escape);
        Assert.Equal(1, rewards);

        // The JSON breaks off in the middle. The player is told which file is at fault, and videos
        // are still ready after that.
        RestartWith("{\"remote\":");
        Assert.Contains(game.ShownLabels(), label => label.Text.Contains("settings.json", StringComparison.Ordinal));
        game.Press(Key.Enter);
        Assert.True(DaridorAPI.hasReadyAd(0, AdType.Video));
    }

    /// <summary>
    /// The fourth field is the id that the pool lists. A unit is dropped for a null entry, a word
    /// where a number belongs, an empty last field or an unknown first field. The first row thus
    /// loses v7 and keeps v8, and the second keeps nothing and falls back to v1 v2 v3. In the last
    /// row v9, ending in 2, comes before v8, ending in 1, though it is listed after it.
    /// </summary>
    [Theory]
    [InlineData("\"local|app|none|v7|x|9|1\", \"local|app|none|v8|1|9|1\"", "v8")]
    [InlineData("null, \"local|app|none|v7|x|9|1\", \"elsewhere|app|none|v8|1|9|1\"", "v1 v2 v3")]
    [InlineData("\"local|app|none|vN|1|lots|30\"", "v1 v2 v3")]
    [InlineData("\"local|app|none|v7|1|9|many\", \"local|app|none|v8|1|9|1\"", "v8")]
    [InlineData("\"local|app|none|v7|1|9|\", \"local|app|none|v8|1|9|1\", \"local|app|none|v9|1|9|2\"", "v9 v8")]
    public void A_bad_ad_unit_in_the_settings_is_skipped_and_the_built_in_ones_used_when_none_is_left(string units, string pool)
    {
        // The units go into the JSON as they are, so each row brings its own quotes and can also
        // hold a bare null.
        RestartWith("""{"ads":{"status":1,"data":[{"pool_type":1,"ad_detail":[""" + units + "]}]}}");
        Assert.Contains(game.ShownLabels(), label => label.Text.Contains("settings.json", StringComparison.Ordinal));
        game.Press(Key.Enter);
        game.Run(1);
        Assert.Equal(pool, string.Join(' ', PushDataManager.mAdMap.In(AdType.Video).Select(unit => unit.mAdUnitID)));
        // The advert offered first is the head of the pool.
        Assert.Equal(pool.Split(' ')[0], LoaderManager.getReadyAd(AdType.Video)?.mAdUnitID);
    }

    private void RestartWith(string settings)
    {
        // Must be written before the restart, as the game takes its settings up when it starts.
        game.World.Options.Storage.Files.Write("settings.json", System.Text.Encoding.UTF8.GetBytes(settings));
        game.Restart();
        game.Run(1);
    }

    private void AskForVideo()
    {
        GlobalData.Instance.ShowAdvertisement(-1, () => rewards++, () => failures++);
        game.Step(2);
        // Checked here so that a video that never opened fails at once and is not mistaken for one
        // that did not pay.
        Assert.True(IsShowing);
    }
}
