/*
 * Writes a known save, spoils the stored data or pushes values to their limit, restarts the game
 * and checks what came through. Played gives the tests one starting position, and RestartWith
 * edits the storage between two runs. Lists are read on first use, so TouchEveryList must follow a
 * restart before damage in them can come to light. TakeNotice waits for the dialog that reports a
 * repair; elsewhere, the absence of a dialog shows that sound data was not taken for damaged.
 */
using System.Text;
using Vorlax.Host.Screens;

namespace Vorlax.Tests.Abuse;

public sealed class DamagedDataTests
{
    /// <summary>
    /// The balance that Played leaves, compared after a restart to show that the progress survived.
    /// </summary>
    private const int Gold = 4321;

    /// <summary>
    /// Each row names a key, a fragment of its saved text and what replaces it. The role row cuts
    /// off the closing brackets, so that text no longer parses; the other rows stay readable JSON
    /// with values that make no sense.
    /// </summary>
    [Theory]
    [InlineData(GlobalData.PlayerSaveKey, "\"Weapon1\":2001", "\"Weapon1\":4001")]
    [InlineData(GlobalData.PlayerSaveKey, "\"Level\":1", "\"Level\":-1")]
    [InlineData(WeaponPartSystem.SaveKey, "\"Level\":1", "\"Level\":99")]
    [InlineData(GlobalData.TalentSaveKey, "\"Level\":0", "\"Level\":-7")]
    [InlineData(GlobalData.WeaponSaveKey, "\"State\":4", "\"State\":77")]
    [InlineData(GlobalData.AchievementSaveKey, "\"Completed\":false", "\"Completed\":true")]
    [InlineData(GlobalData.RoleSaveKey, "}]}", "")]
    [InlineData(GlobalData.CommonItemSaveKey, "\"ID\":4,\"Count\":0", "\"ID\":4,\"Count\":-5")]
    public void Nonsense_in_one_key_is_put_right_kept_and_reported(string key, string sound, string nonsense)
    {
        using var game = Played();
        string damaged = "";
        // The assignment inside the argument keeps the spoilt text for the comparison below.
        // Replace changes nothing when the fragment is missing, so the rows must match the format
        // in which the lists are saved.
        RestartWith(game, save => save[key] = new StoredValue(damaged = save[key].Text!.Replace(sound, nonsense)));
        TouchEveryList();

        TakeNotice(game, SaveNotice.Repaired);
        // The repair must keep the player's text unchanged under the suffixed key, not just
        // overwrite it.
        Assert.Equal(damaged, SaveStore.GetString(key + DataManager.UnreadableSuffix));
        Assert.Equal(Gold, ItemDataManager.GetCurrency(CommonDataType.GOLD));
        Assert.InRange(PlayerDataManager.GetCurrentFighting(), 100, 1000);

        // A second start must find the repaired data sound; a dialog here would mean that the
        // repair was not saved or was itself judged damaged.
        game.Restart();
        TouchEveryList();
        game.Step(2);
        Assert.False(HostScreens.Instance.IsShowing);
    }

    [Fact]
    public void What_the_game_itself_saved_comes_back_as_it_was()
    {
        using var game = Played();
        // SetCurrency adds to the balance, so this brings it from Gold to exactly int.MaxValue,
        // and the award on the next line would overflow a plain sum.
        ItemDataManager.SetCurrency(CommonDataType.GOLD, int.MaxValue - Gold);
        ItemDataManager.SetCurrency(CommonDataType.GOLD, PlayerDataManager.GetUpgradeAward()[0]);
        // Runs MaxLevel + 1 times. The level expected below, MaxLevel + 2, lies above the named
        // maximum, yet loading must accept it because the game itself can reach it.
        for (int i = 0; i <= RoleDataManager.MaxLevel; i++)
        {
            RoleDataManager.Upgrade(ItemIds.FirstRole);
        }

        game.Restart();
        TouchEveryList();
        game.Step(2);

        Assert.Equal(int.MaxValue, ItemDataManager.GetCurrency(CommonDataType.GOLD));
        Assert.Equal(RoleDataManager.MaxLevel + 2, RoleDataManager.GetRoleData(ItemIds.FirstRole)!.Level);
        Assert.False(HostScreens.Instance.IsShowing);
        // A key with this suffix would mean that some list was set aside as damaged.
        Assert.DoesNotContain(game.World.Store.Values.Keys, key => key.EndsWith(DataManager.UnreadableSuffix, StringComparison.Ordinal));
    }

    [Fact]
    public void Counts_at_their_limit_stay_there()
    {
        using var game = Played();
        var player = PlayerDataManager.Player;
        (player.EarnGoldCoins, player.EarnDiamonds, player.GameLogonTimes) = (int.MaxValue, int.MaxValue, int.MaxValue);
        // Adds just what is missing up to int.MaxValue, so the 10 added after the restart has no
        // room left.
        PlayerDataManager.AddExperience(int.MaxValue - player.Experience);
        var logonDays = AchievementDataManager.GetAchievementData(AchievementType.LOGIN_DAYS)!;
        logonDays.CurrentValue = int.MaxValue;
        AchievementDataManager.SetAchievementValue(AchievementType.LOGIN_DAYS, 0);
        SaveStore.SetString(GlobalData.DateSaveKey, "");

        // A start and a new day count once more; gold and diamonds are earned.
        game.Restart();
        TouchEveryList();
        game.Run(1);
        ItemDataManager.SetCurrency(CommonDataType.GOLD, 10);
        ItemDataManager.SetCurrency(CommonDataType.DIAMOND, 10);
        PlayerDataManager.AddExperience(10);
        UiManager.Instance.ShowPage(PageName.PlayerInfoPage);
        game.Step();

        player = PlayerDataManager.Player;
        Assert.Equal(
            [int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue],
            [player.EarnGoldCoins, player.EarnDiamonds, player.GameLogonTimes, player.Experience,
                AchievementDataManager.GetAchievementData(AchievementType.LOGIN_DAYS)!.CurrentValue]);
        Assert.Contains(game.ShownLabels(), label => label.Text == int.MaxValue.ToText());
        // A counter that wrapped round would be negative and show up as a label with a leading
        // minus.
        Assert.DoesNotContain(game.ShownLabels(), label => label.Text.StartsWith('-'));
    }

    [Fact]
    public void The_page_log_the_store_and_the_log_on_calendar_stop_at_their_limit()
    {
        using var game = Played();
        _ = LogonAwardSystem.LogonAwards;

        // A new day counts once more; a page is opened and a daily pack bought once more.
        RestartWith(game, save =>
        {
            // This entry is stored as a number, so its text is null.
            save["LogonDaysSaveKey"] = new StoredValue(null, int.MaxValue);
            save[GlobalData.DateSaveKey] = new StoredValue("");
        });
        game.Run(1);
        // The first send makes the entry that GetLog returns below; the second then counts from
        // int.MaxValue.
        GameLogManager.SendPageLog("MainPage", "MapsPage");
        GameLogManager.GetLog("MainPage_MapsPage")!.Count = int.MaxValue;
        GameLogManager.SendPageLog("MainPage", "MapsPage");
        var pack = StoreDataManager.GetCountLimitGifts()[0];
        pack.Count = int.MaxValue;
        // The bought pack already stands at int.MaxValue, so counting this purchase must leave it
        // there.
        StoreDataManager.Buy(pack.ID);

        Assert.Equal(
            [int.MaxValue, int.MaxValue, int.MaxValue],
            [LogonAwardSystem.LogonDays, GameLogManager.GetLog("MainPage_MapsPage")!.Count, StoreDataManager.GetStoreData(pack.ID)!.Count]);
    }

    [Fact]
    public void Spoilt_first_run_flags_do_not_wipe_the_progress()
    {
        using var game = Played();
        // ToList copies the matching keys first, so the dictionary is not being enumerated while
        // its values are replaced.
        RestartWith(game, save => save.Keys.Where(key => key.StartsWith("Init", StringComparison.Ordinal)).ToList()
            .ForEach(key => save[key] = new StoredValue(null, 7)));

        // Level 12 and the gold come from Played; a game that took itself for a first run would
        // have replaced them.
        Assert.Equal((Gold, 12), (ItemDataManager.GetCurrency(CommonDataType.GOLD), CheckpointDataManager.GetCurrentCheckpoint().ID));
        Assert.Equal(ItemIds.SecondWeapon, PlayerDataManager.Player.Weapon2);
    }

    /// <summary>
    /// The second row is JSON cut off inside a string, and the third contains NUL characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":\"1")]
    [InlineData("\0\u00ff\0")]
    public void A_damaged_counter_file_is_kept_and_reported(string damage)
    {
        using var game = Played();
        string name = MarlinModule.DataHelper.SAVER_PATH;
        var files = game.World.Options.Storage.Files;
        // Written in the restart's callback, so that the new game is the one to read the damaged
        // file.
        game.Restart(() => files.Write(name, Encoding.UTF8.GetBytes(damage)));

        TakeNotice(game, SaveNotice.CountersLost);
        // The file's old content must be found, unchanged, under a name of its own.
        Assert.Equal(damage, Encoding.UTF8.GetString(files.Read(name + ".damaged-1")!));
    }

    /// <summary>
    /// The lists are touched last so that their keys exist in the save; RestartWith's callers look
    /// them up by key and would fail on a missing one.
    /// </summary>
    private static TestGame Played()
    {
        var game = TestGame.Start();
        new StartingSave(12, Means.Poor).Write();
        // Passes the difference, because SetCurrency adds: with 100 in hand it adds 4221.
        ItemDataManager.SetCurrency(CommonDataType.GOLD, Gold - ItemDataManager.GetCurrency(CommonDataType.GOLD));
        TouchEveryList();
        return game;
    }

    /// <summary>Lists are read, and a new player's are written, on first use.</summary>
    private static void TouchEveryList() => _ = (TalentDataManager.GetTalentValue(default), PlayerDataManager.GetCurrentFighting(),
        AchievementDataManager.Achievements, ItemDataManager.GetCurrency(CommonDataType.GOLD));

    /// <summary>
    /// The edit goes to the storage itself and is written back whole, so the next game meets it as
    /// data that it loads.
    /// </summary>
    private static void RestartWith(TestGame game, Action<Dictionary<string, StoredValue>> damage) => game.Restart(() =>
    {
        var storage = game.World.Options.Storage;
        var save = storage.Read();
        damage(save);
        storage.Write(save, urgent: true);
    });

    private static void TakeNotice(TestGame game, SaveNotice notice)
    {
        // The dialog is recognised by its text key, such as SAVE_Repaired, so the check does not
        // depend on the language.
        game.RunUntil(() => game.ShownLabels().Exists(label => label.TextKey == $"SAVE_{notice}"), 5);
        game.Press(Key.Enter);
        // Enter accepts the dialog, and HostScreens closes an accepted screen in the same frame.
        Assert.False(HostScreens.Instance.IsShowing);
    }
}
