/*
 * Checks what the static data managers write through SaveStore and what they make of stored text
 * when they load it. A test either drives the managers in a running TestGame, restarts it and
 * reads the state back, or plants raw JSON and lets a manager load that. SaveOld has to run before
 * the manager in question is first used, since a loaded manager would not look at the planted
 * text. The managers are reached statically, so a test opens its own TestGame and disposes it at
 * the end.
 */
using System.Globalization;
using static DataCenter.CommonDataType;

namespace Vorlax.Tests.Data;

public class SaveTests
{
    [Fact]
    public void A_fresh_save_has_the_starting_kit_in_the_stored_forms()
    {
        using var game = TestGame.Empty();

        Assert.Equal([2001, 2002], WeaponDataManager.Weapons.Where(weapon => weapon.IsOwned).Select(weapon => weapon.ID));
        Assert.Equal([(4001, 5), (4003, 5)], PropDataManager.Props.Where(prop => !prop.IsLocked).Select(prop => (prop.ID, prop.Count)));
        // Assert.Single fails on no match as well as on several, so this also proves that no later
        // level starts unlocked.
        Assert.Equal(1, Assert.Single(CheckpointDataManager.Checkpoints, level => level.Unlock).ID);
        Assert.Equal(3, ItemDataManager.GetCurrency(REVIVE_COIN));
        // The achievement already stands at 2 because the starting kit holds two weapons, 2001 and
        // 2002.
        Assert.Equal(2, AchievementDataManager.GetAchievementData(AchievementType.GAIN_WEAPON)!.CurrentValue);
        Assert.Equal((1, 1), (WeaponPartSystem.WeaponParts[0].Level, PlayerDataManager.Player.GameLogonTimes));
        // Comparing the raw text pins the names, their order and the enum stored as a number. A
        // change to any of these would orphan existing saves even if a restart still worked.
        Assert.StartsWith(
            """{"WeaponDatas":[{"ID":2001,"isNew":false,"isEquip":false,"DebrisCount":0,"State":4,"Level":0},{"ID":2002,""",
            Stored("WeaponDatas"));
        Assert.StartsWith("""{"":[{"ID":1,"Level":1,"State":0},{""", Stored(""));
        // The player is a bare object, whereas the weapons sit in a list under a property that
        // repeats their key.
        Assert.StartsWith("""{"Name":"Player","Level":1,"Experience":0,"Role":1001,"Weapon1":2001,"Weapon2":0,""",
            Stored("SAVE_KEY_PLAYER"));
        Assert.Equal("false", Stored("InitCheckponitData"));

        GameTeachingSystem.save();
        Assert.Equal("""{"TeachingDatas":[]}""", Stored(GameTeachingSystem.SaveKey));
    }

    [Fact]
    public void Everything_comes_back_after_a_restart()
    {
        using var game = TestGame.Empty();
        // The arrays pair up by position: 123 of item 1, two of 4005, three of 8209 and one of
        // each other ID.
        ItemDataManager.CollectItems([1, 1003, 2007, 3002, 4005, 8209, 9051], [123, 1, 1, 1, 2, 3, 1]);
        Progress.Reach(8);
        WeaponPartSystem.StartUpgrade(WeaponPartSystem.WeaponParts[1]);
        PropDataManager.StartFabricate(ItemIds.Medkit);
        EquipmentDataManager.FinishUpgrade(3002);
        TalentDataManager.Upgrade(102);
        PlayerDataManager.Equip(EquipmentPosition.Coat, 3002);
        DailyMissionSystem.SetDailyMission(DailyMissionType.KILL_ZOMBIE, 7);
        LogonAwardSystem.SetLogon();
        LevelPassGiftSystem.SetReceived(1);
        EachLevelGiftSystem.SetReceiveState();
        GameLogManager.SendPageLog("A \"quoted\"\n", "页");
        GameTimeManager.RecordTime("Test");
        (GlobalData.Instance.Sensitivity, GlobalData.Instance.FirstShouLei, GameAudioManager.Instance.GameMusic) = (22, 1, false);
        GlobalData.Instance.SetGameLanguage(LanguageEnum.Chinese);

        // The clock moves before the restart, so the 90 seconds below can only come from a start
        // time that was saved.
        game.WallClock.Now += TimeSpan.FromSeconds(90);
        game.Restart();

        // A new game has 500 gold and the collected items add 123; the last 500 is gained
        // elsewhere on the way.
        Assert.Equal(500 + 123 + 500, ItemDataManager.GetCurrency(GOLD));
        Assert.True(RoleDataManager.GetRoleData(1003)!.Enable && WeaponDataManager.GetWeaponData(2007)!.IsOwned);
        Assert.Equal((2, 3, 1), (PropDataManager.GetPropData(4005)!.Count, DebrisDataManager.GetDebrisData(8209)!.Count,
            StoreDataManager.GetStoreData(9051)!.Count));
        Assert.Equal(8, CheckpointDataManager.GetCurrentCheckpoint().ID);
        Assert.Equal(WeaponAttributeState.UPGRADE, WeaponPartSystem.WeaponParts[1].State);
        Assert.Equal(PropState.制作中, PropDataManager.GetPropData(ItemIds.Medkit)!.State);
        Assert.Equal((2, true), (EquipmentDataManager.GetEquipmentData(3002)!.Level, EquipmentDataManager.isEquip(3002)));
        Assert.Equal(0.15f, TalentDataManager.GetTalentValue(Talent.PICKUP_RANGE), 0.0001f);
        Assert.Equal(7, DailyMissionSystem.CurrentMissions.Single(mission => mission.Type == DailyMissionType.KILL_ZOMBIE).CurrentValue);
        // Gift 1 was received, so the current gift must have moved on to ID 2.
        Assert.Equal((1, 2, 2),
            (LogonAwardSystem.LogonDays, LevelPassGiftSystem.GetCurrentData()!.ID, EachLevelGiftSystem.GetReachGifts()));
        // The log is found under the event name and page joined by an underscore. Quotes, a line
        // break and a Chinese character test the escaping.
        Assert.Equal(1, GameLogManager.GetLog("A \"quoted\"\n_页")!.Count);
        Assert.Equal(90, GameTimeManager.CalculateTimeToNow("Test"));
        Assert.Equal((22, 1, false),
            (GlobalData.Instance.Sensitivity, GlobalData.Instance.FirstShouLei, GameAudioManager.Instance.GameMusic));
        // A new game counts one logon and the restart adds the second.
        Assert.Equal(("金币", 2), (Texts.Get("GOLD"), PlayerDataManager.Player.GameLogonTimes));
    }

    /// <summary>
    /// The cases are no text, a list cut off in mid-record, JSON without the expected property, an
    /// ID of the wrong type, a number in place of a record, and an ID too large for an integer.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"WeaponDatas":[{"ID":2001,"Sta""")]
    [InlineData("""{"Other":[]}""")]
    [InlineData("""{"WeaponDatas":[{"ID":"x"}]}""")]
    [InlineData("""{"WeaponDatas":[3]}""")]
    [InlineData("""{"WeaponDatas":[{"ID":1e40}]}""")]
    public void An_unreadable_list_is_set_aside_and_takes_no_other_with_it(string text)
    {
        using var game = TestGame.Empty();
        ItemDataManager.CollectItems([1, 2007], [77, 1]);
        SaveStore.SetString("WeaponDatas", text);
        // The opening bracket is not closed, so the player's text is malformed in every case, even
        // where the weapon text is valid JSON.
        SaveStore.SetString("SAVE_KEY_PLAYER", "[" + text);
        game.Restart();

        Assert.Equal([2001, 2002], WeaponDataManager.Weapons.Where(weapon => weapon.IsOwned).Select(weapon => weapon.ID));
        Assert.Equal(2001, PlayerDataManager.Player.Weapon1);
        // Gold is stored apart from the weapons, so 500 + 77 survives although weapon 2007 is
        // lost.
        Assert.Equal(577, ItemDataManager.GetCurrency(GOLD));
        Assert.Equal(text, Stored("WeaponDatas" + DataManager.UnreadableSuffix));
        Assert.Contains(game.LogLines, line => line.Contains("\"WeaponDatas\" is unreadable"));
    }

    [Fact]
    public void No_write_holds_a_first_run_flag_without_its_defaults()
    {
        var storage = new MemoryStorage();
        using var game = TestGame.Start(configure: options => options with { Storage = storage });
        // Looking after every step catches a write that falls between a flag and its data. A game
        // that stopped there would next start with the flag set and no defaults.
        game.Stepped += () =>
        {
            var stored = storage.Read();
            Assert.Equal(stored.ContainsKey("InitPlayerDataManager"), stored.ContainsKey("SAVE_KEY_PLAYER"));
            Assert.Equal(stored.ContainsKey("InitWeaponData"), stored.ContainsKey("WeaponDatas"));
        };
        // Waiting for the weapon flag ensures that the comparisons have not merely seen both keys
        // absent throughout.
        game.RunUntil(() => storage.Read().ContainsKey("InitWeaponData"), 10);
    }

    [Fact]
    public void Progress_survives_rows_that_were_added_to_or_removed_from_a_table()
    {
        using var game = TestGame.Empty();
        SaveOld("InitDebrisData", "DebrisDatas", """{"ID":8000,"Count":9},{"ID":8203,"Count":2},{"ID":8205,"Count":4}""");
        SaveOld("InitTalentData", "TalentDatas", """{"ID":102,"Level":3,"Unlock":true},{"ID":104,"Level":1,"Unlock":true}""");
        SaveOld("InitEquipmentData", "EquipmentDatas", """{"ID":3000,"State":4,"Level":1},{"ID":3002,"State":4,"Level":3}""");

        // Records are matched by ID, not by position: 8204 has none and gets 0, and the leading
        // record of 8000 shifts nothing.
        Assert.Equal([2, 0, 4], new[] { 8203, 8204, 8205 }.Select(id => DebrisDataManager.GetDebrisData(id)!.Count));
        (int Level, bool Unlock)[] Talents() => [.. TalentDataManager.GetTalentTree(1).Take(5).Select(talent => (talent.Level, talent.Unlock))];
        Assert.Equal([(0, false), (3, true), (0, false), (1, true), (0, false)], Talents());
        Assert.Equal([0, 3, 0], EquipmentDataManager.GetSets(1).Select(piece => piece.Level));

        // A talent without a record stays locked until the tree's next point, which unlocks it as the points allow.
        TalentDataManager.Upgrade(102);
        // Talent 102 goes from 3 to 4, and the three without a record unlock at level 0.
        Assert.Equal([(0, true), (4, true), (0, true), (1, true), (0, true)], Talents());
    }

    [Fact]
    public void Weapon_levels_of_an_earlier_version_carry_over_to_the_ammunition()
    {
        using var game = TestGame.Empty();
        SaveOld("InitWeaponData", "WeaponDatas", """
            {"ID":2003,"State":5,"Level":3},{"ID":2004,"State":6,"Level":12},{"ID":2101,"State":4,"Level":5}
            """);

        // Level 3 becomes part level 4, one higher. Level 12 would give 13 but is capped at 10,
        // which is also the MAX state. Weapon 2101 starts its part at 1 despite its stored level
        // 5.
        Assert.Equal(
            [(4, WeaponAttributeState.IDEL), (10, WeaponAttributeState.MAX), (1, WeaponAttributeState.IDEL)],
            new[] { 2003, 2004, 2101 }.Select(id => WeaponPartSystem.GetWaponPartData(id, WeaponPartEnum.BULLET)!)
                .Select(part => (part.Level, part.State)));
        Assert.Equal(WeaponState.待升级, WeaponDataManager.GetWeaponData(2004)!.State);
    }

    [Fact]
    public void A_malformed_value_is_logged_with_its_place_and_keeps_its_default_in_any_locale()
    {
        using var game = TestGame.Empty(TableEdits.Replacing("RoleData", """
            <RoleData ID="1" Attributes="1, 2,-3" PriceType="2" Level="7" /> <!-- no row --> <Other ID="9" />
            <RoleData ID="2" Enable="True" Level="many" Attributes="" Price="99999999999" />
            """) + TableEdits.Replacing("ChargePoint", """<ChargePoint ID="1" USD="4.99" CNY="4,99" />"""));
        // German uses a comma for decimals, so a parser that followed the locale would misread
        // 4.99 and accept 4,99. The expected 4.99 and 0 show that it does not.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var rows = DataManager.LoadTable<RoleData>("RoleData");
        var price = DataManager.LoadTable<ChargePoint>("ChargePoint")[0];
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Assert.Equal([1, 2, -3], rows[0].Attributes);
        Assert.Equal((2, CurrencyType.Diamond, 7), (rows.Count, rows[0].PriceType, rows[0].Level));
        // The price exceeds the largest int, 2147483647, and falls back to 0, while the unreadable
        // level falls back to 1. An empty list gives an empty array, not null.
        Assert.Equal((false, 1, 0, 0), (rows[1].Enable, rows[1].Level, rows[1].Price, rows[1].Attributes.Length));
        Assert.Equal((4.99f, 0f), (price.USD, price.CNY));
        // The row number counts RoleData elements: with the Other element included, this would be
        // row 3.
        Assert.Contains("Error: xml data format error: RoleData, row 2, Enable=\"True\"", game.LogLines);
    }

    /// <summary>
    /// The fallback word tells a missing key from one that holds an empty text.
    /// </summary>
    private static string Stored(string key) => SaveStore.GetString(key, "absent");

    /// <summary>
    /// Plants a list as an earlier run would have left it. The flag goes in too, so that the
    /// manager reads the records instead of laying its defaults over them.
    /// </summary>
    private static void SaveOld(string flag, string key, string records)
    {
        SaveStore.SetString(flag, "false");
        SaveStore.SetString(key, $$"""{"{{key}}":[{{records}}]}""");
    }
}
