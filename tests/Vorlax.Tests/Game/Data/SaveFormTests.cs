/*
 * Protects the format and timing of saves. One test compares a long scripted run with a stored
 * text, another sets every field of each `ISavedRecord` by reflection and compares it with what
 * the record writes, and two more pin down when a change reaches storage and which state it
 * carries. `SaveStore` shows changes at once, while storage receives them at the end of a frame or
 * when the game closes, so the tests read both sides.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Vorlax.Tests.Data;

public class SaveFormTests
{
    /// <summary>
    /// Path relative to the test's output folder, so the file has to be copied there with the
    /// build.
    /// </summary>
    private const string Golden = "Game/Data/GoldenSave.json";

    /// <summary>
    /// Players' saves must read back as they were written, so the text of every list and record is held to one that an earlier
    /// build wrote. A change to a table's rows changes it too: then look over the difference and write the file anew.
    /// </summary>
    [Fact]
    public void A_save_touching_every_table_is_written_as_it_always_was()
    {
        string expected = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, Golden), Encoding.UTF8);

        Assert.Equal(expected, WriteProgress());
    }

    /// <summary>Records write themselves, so one that gains a field must also learn to write it.</summary>
    [Fact]
    public void Every_record_writes_all_its_fields_in_their_order()
    {
        // Finds the records by reflection, so a new one is covered without being listed. Each
        // needs a parameterless constructor, as `CreateInstance` is given no arguments.
        var types = typeof(PlayerData).Assembly.GetTypes().Where(type => type.IsClass && typeof(ISavedRecord).IsAssignableFrom(type));
        Assert.All(types, type =>
        {
            var record = (ISavedRecord)Activator.CreateInstance(type)!;
            var fields = Fields(type).ToList();
            for (int i = 0; i < fields.Count; i++)
            {
                fields[i].SetValue(record, Distinct(fields[i].FieldType, i));
            }

            var buffer = new System.Buffers.ArrayBufferWriter<byte>();
            // Closing the writer flushes it; without that the buffer could still lack the end of
            // the text when it is parsed.
            using (var json = new Utf8JsonWriter(buffer))
            {
                json.WriteStartObject();
                record.WriteMembers(json);
                json.WriteEndObject();
            }

            using var written = JsonDocument.Parse(buffer.WrittenMemory);
            // Compares names and values as ordered pairs, so a field left out, added, swapped or
            // written under another name fails.
            Assert.Equal(
                fields.Select(field => (field.Name, Text(field.GetValue(record)))),
                written.RootElement.EnumerateObject().Select(member => (member.Name, member.Value.ToString())));
        });
    }

    [Fact]
    public void A_kill_is_stored_at_the_end_of_its_frame_and_reads_back_before_then()
    {
        var storage = new MemoryStorage();
        using var game = TestGame.Empty(configure: options => options with { Storage = storage });
        int kills = AchievementDataManager.GetAchievementData(AchievementType.KILL_ENEMY)!.CurrentValue;
        // Stores what the start itself changed, so `before` is a settled state to compare with.
        game.Step();
        string before = Stored(storage, "AchievementDatas");

        for (int kill = 0; kill < 3; kill++)
        {
            AchievementDataManager.SetAchievementValue(AchievementType.KILL_ENEMY, 1);
            PlayerDataManager.SetStatisticsDatas(PlayerStatistics.KillZombieCounts, 1);
        }

        // `SaveStore` already answers with the three kills, while the storage below it still holds
        // the old text until the next step.
        string achievements = SaveStore.GetString("AchievementDatas");
        Assert.Contains($"\"CurrentValue\":{kills + 3}", achievements);
        Assert.Equal(before, Stored(storage, "AchievementDatas"));
        game.Step();
        Assert.Equal(achievements, Stored(storage, "AchievementDatas"));
        Assert.Contains("\"KillZombieCounts\":3,", Stored(storage, GlobalData.PlayerSaveKey));

        // A game closed in the middle of a frame still stores what that frame changed.
        PlayerDataManager.SetStatisticsDatas(PlayerStatistics.KillZombieCounts, 1);
        game.Restart();
        Assert.Equal(4, PlayerDataManager.Player.KillZombieCounts);
    }

    [Fact]
    public void A_save_stores_the_table_as_it_stood_then_and_not_what_changed_in_memory_after_it()
    {
        using var game = TestGame.Empty();
        var grenade = PropDataManager.GetPropData(ItemIds.Grenade)!;
        grenade.isNew = true;
        // Collecting asks for a save while `isNew` is true; the step then stores it.
        PropDataManager.CollectProp(ItemIds.Grenade, 1);
        game.Step();
        int count = grenade.Count;

        // A carried prop loses its badge for as long as it is shown, which is not saved.
        PropDataManager.CollectProp(ItemIds.Grenade, 1);
        // Changed after the save was asked for but before the frame ends. The restart must bring
        // back true, so the table's state is fixed at the time of asking, not when it is stored.
        grenade.isNew = false;
        game.Restart();

        grenade = PropDataManager.GetPropData(ItemIds.Grenade)!;
        Assert.Equal((count + 1, true), (grenade.Count, grenade.isNew));
    }

    /// <summary>A season of progress on a fresh save, through the managers, and the save file that the game leaves behind.</summary>
    private static string WriteProgress()
    {
        string text = "";
        // Uses a real `SaveFile` rather than storage in memory, so the text includes the form of
        // the file itself.
        using var game = TestGame.Empty(configure: options => options with { Storage = new SaveFile(options.DataFolder) });
        // From here on every call, amount and position shapes the file, so any change to the
        // script needs a new golden text.
        ItemDataManager.CollectItems([1, 2, 1003, 2007, 3002, 4005, 8209, 9051], [123, 4, 1, 1, 1, 2, 3, 1]);
        Progress.Reach(8);
        WeaponPartSystem.StartUpgrade(WeaponPartSystem.WeaponParts[1]);
        WeaponDataManager.CollectWeapon(2009);
        PropDataManager.StartFabricate(ItemIds.Medkit);
        EquipmentDataManager.FinishUpgrade(3002);
        TalentDataManager.Upgrade(102);
        RoleDataManager.GetRoleData(1003);
        PlayerDataManager.Equip(EquipmentPosition.Coat, 3002);
        PlayerDataManager.AddExperience(55);
        StoreDataManager.SetGiftPurchased(9051);
        for (int shot = 0; shot < 3; shot++)
        {
            PlayerDataManager.SetStatisticsDatas(PlayerStatistics.TotalShootTimes, 1);
            DailyMissionSystem.SetDailyMission(DailyMissionType.KILL_ZOMBIE, 1);
            AchievementDataManager.SetAchievementValue(AchievementType.KILL_ENEMY, 1);
            PlayerDataManager.SetStatisticsDatas(PlayerStatistics.KillZombieCounts, 1);
        }

        LogonAwardSystem.SetLogon();
        LevelPassGiftSystem.SetReceived(1);
        EachLevelGiftSystem.SetReceiveState();
        DebrisDataManager.CollcetDebris(8203, 2);
        // Quotes, a backslash, a line break and a Chinese character test the escaping of strings.
        GameLogManager.SendPageLog("A \"quoted\"\\\n", "页");
        GameLogManager.SendPageLog(PageName.MainPage, PageName.StorePage);
        // The list is filled directly, so `save` has to be called by hand.
        GameTeachingSystem.teachings.AddRange([new TeachingData { ID = 1, State = 2 }, new TeachingData { ID = 4, State = -1 }]);
        GameTeachingSystem.save();
        GameTimeManager.RecordTime("Test");
        GlobalData.Instance.Sensitivity = 22;
        GlobalData.Instance.SetGameLanguage(LanguageEnum.Chinese);
        // Reads the file after the old game has closed, with its last changes stored, and before
        // the next start can write to it.
        game.Restart(whileClosed: () => text = File.ReadAllText(Path.Combine(game.DataFolder, "save.json"), Encoding.UTF8));
        return text;
    }

    /// <summary>
    /// Goes past `SaveStore`, whose answers include changes not stored yet.
    /// </summary>
    private static string Stored(MemoryStorage storage, string key) => storage.Read()[key].Text!;

    /// <summary>
    /// Lists base class fields first, then the type's own. `DeclaredOnly` keeps inherited ones from
    /// showing up twice, and the sort by token gives the order of declaration, which `GetFields`
    /// doesn't promise.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) => type == null
        ? []
        : Fields(type.BaseType).Concat(
            type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken));

    /// <summary>
    /// Gives neighbouring fields different values, so that a mix-up shows. Numbers run -5, 32, 69
    /// and so on, starting below zero; strings carry quotes and a line break that must be escaped.
    /// The last case is an int, which reflection widens for long or float fields but refuses for a
    /// class.
    /// </summary>
    private static object Distinct(Type type, int index) => type switch
    {
        _ when type == typeof(bool) => index % 2 == 0,
        _ when type == typeof(string) => $"\"{index}\"\n",
        { IsEnum: true } => Enum.ToObject(type, index % 3),
        _ => index * 37 - 5,
    };

    /// <summary>
    /// Matches `JsonElement.ToString`, which gives "True" and "False" for booleans. Enums are
    /// compared as numbers because that is how records write them, and the invariant culture keeps
    /// the result the same on every machine.
    /// </summary>
    private static string Text(object? value) => value switch
    {
        bool flag => flag ? "True" : "False",
        Enum state => Convert.ToInt32(state).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)!,
    };
}
