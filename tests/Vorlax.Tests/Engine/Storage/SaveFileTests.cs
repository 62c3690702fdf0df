/*
 * Exercises the save on real files: a test opens a game over its own temporary folder, stores
 * values through the static SaveStore, disposes the game so that they reach save.json, then opens
 * it again or looks at the files. Several tests first run two sessions, which leaves the first
 * one's values in save.backup.json and the second one's in save.json, and then spoil one file to
 * see what is loaded, kept and told to the player. One game at a time may hold the folder, so each
 * must be disposed before the next is opened.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorlax.Tests.Engine;

public sealed class SaveFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorlax-").FullName;

    private string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_kind_of_value_comes_back_and_a_second_instance_is_refused()
    {
        // Leaving this block both writes the values and gives up the folder. The second SaveFile
        // inside it is refused because the first is still open, while the later Open succeeds.
        using (Open())
        {
            SaveStore.SetString("", "僵尸 \"quoted\"");
            SaveStore.SetInt("gold", int.MaxValue);
            SaveStore.SetFloat("speed", 0.1f);
            Assert.Throws<SaveInUseException>(() => new SaveFile(folder));
        }

        using (Open())
        {
            Assert.Equal(
                ("僵尸 \"quoted\"", int.MaxValue, 0.1f), (SaveStore.GetString(""), SaveStore.GetInt("gold"), SaveStore.GetFloat("speed")));
            // The empty key holds a text, so asking for an integer yields the default passed in,
            // 7, and not an error.
            Assert.Equal(7, SaveStore.GetInt("", 7));
        }
    }

    /// <summary>
    /// Each case makes the whole file count as damaged: nothing in it, an object cut short, a list
    /// where an object is needed, a number too large to be finite, and an object where a plain
    /// value is needed. The last three are well-formed JSON, so parsing alone does not find them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("{\"gold\": 1e999}")]
    [InlineData("{\"gold\": {}}")]
    public void A_damaged_save_is_kept_aside_and_the_backup_loaded(string damage)
    {
        // After these two sessions save.json holds 2 and the backup 1, so reading 1 below proves
        // that the backup was loaded.
        foreach (int gold in new[] { 1, 2 })
        {
            using var earlier = Open();
            SaveStore.SetInt("gold", gold);
        }

        File.WriteAllText(SavePath, damage);
        using var game = Open();

        Assert.Equal(1, SaveStore.GetInt("gold"));
        // The damaged text is kept unchanged under a new name, even when it is empty.
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.True(game.World.Options.Storage.TryTakeNotice(out var notice) && notice == SaveNotice.RestoredBackup);
    }

    [Fact]
    public void A_missing_save_is_told_apart_from_a_damaged_one()
    {
        foreach (int gold in new[] { 1, 2 })
        {
            using var earlier = Open();
            SaveStore.SetInt("gold", gold);
        }

        // With no file there is nothing to set aside: the backup's 1 is loaded as for a damaged
        // save, but the notice differs and no ".damaged-" file may appear.
        File.Delete(SavePath);
        using var game = Open();

        Assert.Equal(1, SaveStore.GetInt("gold"));
        Assert.True(game.World.Options.Storage.TryTakeNotice(out var notice) && notice == SaveNotice.RestoredMissing);
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [Fact]
    public void A_value_too_large_to_write_again_is_left_out_and_the_rest_played_on()
    {
        // 200 << 20 is 209,715,200 letters. The value can be read but not written again. The file
        // is made byte by byte through a buffer, so the test needs no text of that size in memory.
        const int Huge = 200 << 20;
        using (var file = new BufferedStream(File.Create(SavePath)))
        {
            file.Write("{\"gold\": 5, \"huge\": \""u8);
            for (int i = 0; i < Huge; i++)
            {
                file.WriteByte((byte)'x');
            }

            file.Write("\"}"u8);
        }

        // Measured before the game opens, because opening renames the file. Comparing lengths
        // later shows that the kept copy is whole without loading it.
        long written = new FileInfo(SavePath).Length;
        using (var game = Open())
        {
            // Only the huge value is dropped: the gold beside it comes from this same file, and no
            // backup exists to supply it.
            Assert.Equal((5, false), (SaveStore.GetInt("gold"), SaveStore.Has("huge")));
            Assert.True(game.World.Options.Storage.TryTakeNotice(out var notice) && notice == SaveNotice.LeftOut);
            Assert.Equal([new KeptFile(SavePath, SavePath + ".damaged-1")], game.World.Options.Storage.DetailsOf(notice));
            Assert.Contains(game.LogLines, line => line.Contains("cannot be saved again", StringComparison.Ordinal) &&
                line.EndsWith($"The whole file is kept as save.json.damaged-1 in {folder}.", StringComparison.Ordinal));
            // Leaving a value out must not stop later saving, so this 6 has to be there when the
            // folder is opened once more.
            SaveStore.SetInt("gold", 6);
        }

        Assert.Equal(written, new FileInfo(SavePath + ".damaged-1").Length);
        using (Open())
        {
            Assert.Equal(6, SaveStore.GetInt("gold"));
        }
    }

    [Fact]
    public void A_failed_write_is_reported_and_loses_nothing_that_was_stored()
    {
        File.WriteAllText(SavePath, "{\"gold\": 5}");
        var game = Open();

        // The folder goes away under the running game, and a file takes its name.
        string moved = folder + "-moved";
        // With a file in the folder's place, every path below it fails with "Not a directory", so
        // the write made on disposal cannot succeed.
        Directory.Move(folder, moved);
        File.WriteAllText(folder, "");
        SaveStore.SetInt("gold", 6);
        // Disposal has to come back without throwing although its write fails. The failure shows
        // only as a notice and a log line.
        game.Dispose();
        // The real folder returns to its place before the checks, since SavePath and the clean-up
        // in Dispose both rely on the old name.
        File.Delete(folder);
        Directory.Move(moved, folder);

        // The notice can still be taken after disposal, as the storage object outlives the game.
        Assert.True(game.World.Options.Storage.TryTakeNotice(out var notice) && notice == SaveNotice.CannotWrite);
        Assert.Single(game.LogLines, line => line.Contains($"The save cannot be written to {folder}: Not a directory.", StringComparison.Ordinal));
        Assert.Equal("{\"gold\": 5}", File.ReadAllText(SavePath));
    }

    /// <remarks>
    /// The backup, older than the save, may still hold what a later write spoilt, so one that the disk refuses is kept as the save is,
    /// and never written over.
    /// </remarks>
    [Theory]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    [InlineData(true, false, 1, "save.json cannot be read: Permission denied. Your progress is not lost: the file has been kept whole, " +
        "renamed save.json.damaged-1, in {folder}. Meanwhile its backup was loaded.")]
    [InlineData(true, true, 0, "save.json cannot be read (Permission denied), nor can its backup save.backup.json (Permission denied). " +
        "Your progress is not lost: both files have been kept whole, renamed save.json.damaged-1 and save.backup.json.damaged-1, in " +
        "{folder}. Meanwhile this is a new game.")]
    [InlineData(false, true, 2, "The backup save.backup.json cannot be read: Permission denied. Nothing is lost: it has been kept whole, " +
        "renamed save.backup.json.damaged-1, in {folder}. Your save was loaded as it stands, and a new backup is made from it.")]
    public void A_save_or_backup_that_may_not_be_read_is_kept_whole_and_the_player_told_why_and_where(
        bool save, bool backup, int gold, string told)
    {
        // Leaves gold 1 in the backup and 2 in the save. The expected gold follows from which file
        // is refused: 1 when only the save is, 2 when only the backup is, and 0, a new game, when
        // both are.
        foreach (int earlier in new[] { 1, 2 })
        {
            using var game = Open();
            SaveStore.SetInt("gold", earlier);
        }

        string[] refused = [.. new[] { (save, SavePath), (backup, BackupPath) }.Where(file => file.Item1).Select(file => file.Item2)];
        // The texts are read while that is still allowed, and filed under the names that the
        // refused files are expected to get.
        var kept = refused.ToDictionary(file => file + ".damaged-1", File.ReadAllText);
        // Mode None removes every permission bit. That stops an ordinary user from reading the
        // file, but not root.
        Array.ForEach(refused, file => File.SetUnixFileMode(file, UnixFileMode.None));
        AsPlayer.Run(() =>
        {
            using var game = TestGame.Start(configure: options => options with { Storage = new SaveFile(folder, options.LogSink) });
            game.Run(1);
            Assert.Equal(gold, SaveStore.GetInt("gold"));
            // Only the start of the label is compared, with the real folder put into the expected
            // text. The next check makes sure that a refused file is not also called damaged.
            Assert.Contains(game.ShownLabels(), label => label.Text.StartsWith(told.Replace("{folder}", folder), StringComparison.Ordinal));
            Assert.DoesNotContain(game.ShownLabels(), label => label.Text.Contains("was damaged", StringComparison.Ordinal));
            // The log line names the file before and after renaming. Cutting the suffix from
            // "save.json.damaged-1" gives back "save.json".
            Assert.All(kept.Keys, file => Assert.Contains(game.LogLines, line => line.Contains(
                $"{Path.GetFileName(file)[..^".damaged-1".Length]} cannot be read: Permission denied. It was kept whole as " +
                $"{Path.GetFileName(file)} in {folder}.", StringComparison.Ordinal)));
            SaveStore.SetInt("gold", 3);
        });

        // Saving goes on, with a backup of its own, and what was kept is as it was.
        using (Open())
        {
            Assert.Equal(3, SaveStore.GetInt("gold"));
        }

        // The new backup holds what was loaded before 3 was stored, so 1 or 2. After a new game
        // there was no gold to carry over: the backup must exist, or FileTexts would throw, but it
        // has no such entry.
        Assert.Equal(save && backup ? null : $"{gold}", FileTexts(BackupPath).GetValueOrDefault("gold"));
        foreach ((string file, string text) in kept)
        {
            // The kept file still lacks its permissions, so they are given back before its text is
            // compared with the one read at the start.
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            Assert.Equal(text, File.ReadAllText(file));
        }
    }

    /// <summary>The cause is read from the error's code, never from the words around it, which differ with who made them.</summary>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void The_disks_reason_is_the_systems_own_words_for_the_errors_code()
    {
        // A device that is always full.
        var refusedByRuntime = Assert.ThrowsAny<IOException>(() => File.WriteAllBytes("/dev/full", [1]));
        // The first message holds colons and misleading words, yet code 28 alone decides the
        // answer, the same as for the runtime's own error from the full device. Refused access
        // carries no such code here and still gives "Permission denied", while an unfit file is
        // described by its name and its own words.
        Assert.All(new (Exception, string)[]
        {
            (new IOException("Cannot write save.json.tmp: whatever: words", 28), "No space left on device"),
            (refusedByRuntime, "No space left on device"),
            (new UnauthorizedAccessException("Access to the path is denied."), "Permission denied"),
            (new UnfitFileException(SavePath, EntryKind.Folder, "a folder, not a plain file"), "save.json is a folder, not a plain file"),
        }, pair => Assert.Equal(pair.Item2, PlainFile.ReasonOf(pair.Item1)));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_refused_as_no_folder()
    {
        // This file lies beside the test's folder and not in it, so Dispose does not remove it and
        // the test deletes it itself.
        string file = folder + ".file";
        File.WriteAllText(file, "mine");

        var refused = Assert.Throws<UnfitFileException>(() => new SaveFile(file));
        Assert.Equal($"{Path.GetFileName(file)} is a file, not a folder.", refused.Message);
        Assert.Equal("mine", File.ReadAllText(file));
        File.Delete(file);
    }

    /// <summary>
    /// The flag has different bits on different processors, so a value for one would mean something
    /// else on another. Where it is not known the answer is null, and no number is guessed.
    /// </summary>
    [Theory]
    [InlineData(System.Runtime.InteropServices.Architecture.X64, 0x20000)]
    [InlineData(System.Runtime.InteropServices.Architecture.Arm64, 0x8000)]
    [InlineData(System.Runtime.InteropServices.Architecture.Ppc64le, 0x8000)]
    [InlineData(System.Runtime.InteropServices.Architecture.Wasm, null)]
    public void Files_are_opened_without_following_links_only_where_the_flag_for_it_is_known(
        System.Runtime.InteropServices.Architecture processor, int? flag) => Assert.Equal(flag, PlainFile.NoFollowOn(processor));

    [Fact]
    public void Changes_reach_storage_between_frames_and_within_a_second()
    {
        using var game = TestGame.Empty();
        var storage = game.World.Options.Storage;
        SaveStore.SetInt("paid", 1);
        // Flush does not write in the middle of a frame. The storage is still empty afterwards,
        // and one step then brings "paid" and "granted" together, so a crash in between cannot
        // keep one without the other.
        SaveStore.Flush();
        SaveStore.SetInt("granted", 1);
        Assert.Empty(storage.Read());
        game.Step();
        Assert.Equal(2, storage.Read().Count);

        // Without a Flush the change must still arrive by itself, here within 0.9 seconds.
        SaveStore.SetInt("later", 1);
        game.RunUntil(() => storage.Read().Count == 3, 0.9f);
    }

    [Fact]
    public void A_planted_temporary_link_is_never_written_through()
    {
        string outside = Path.Combine(Directory.CreateTempSubdirectory("vorlax-outside-").FullName, "precious");
        File.WriteAllText(outside, "mine");
        // The link has the name of the temporary file that a save is written to first. A writer
        // that opened it as it stands would overwrite "precious" outside the folder.
        File.CreateSymbolicLink(SavePath + ".tmp", outside);
        using (Open())
        {
            SaveStore.SetInt("gold", 3);
        }

        Assert.Equal("mine", File.ReadAllText(outside));
        // The link is gone, replaced in the course of saving, and the lock file stays after the
        // game has closed. There is no backup, since no earlier save existed.
        Assert.Equal(["save.json", "save.lock"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
        using (Open())
        {
            Assert.Equal(3, SaveStore.GetInt("gold"));
        }

        // The outside folder is not below the test's own, so Dispose would leave it behind.
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Fact]
    public void A_save_that_begins_with_a_byte_order_mark_is_read_as_it_stands()
    {
        // This encoding puts three bytes before the opening brace, which JSON does not allow
        // there. They must be skipped, not taken for damage.
        File.WriteAllText(SavePath, "{\"gold\": 3}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        using var game = Open();

        Assert.Equal(3, SaveStore.GetInt("gold"));
        Assert.False(game.World.Options.Storage.TryTakeNotice(out _));
        Assert.False(File.Exists(SavePath + ".damaged-1"));
    }

    /// <summary>
    /// An empty goldRecord asks for the text to be cut in half. Otherwise the record is found in
    /// the text and its 100 becomes 1e99, which leaves the list well formed but with a count that
    /// does not fit.
    /// </summary>
    [Theory]
    [InlineData(GlobalData.CheckpointSaveKey, "")]
    [InlineData(GlobalData.CommonItemSaveKey, "\"ID\":1,\"Count\":100}")]
    public void A_spoilt_list_comes_back_from_the_backup_and_no_write_loses_its_good_copy(string key, string goldRecord)
    {
        // The currency call takes a difference: the first run tops gold up to 100 and the second
        // adds 0. Both runs so end with the same lists, and the good text is in the save and the
        // backup alike.
        foreach (int run in new[] { 1, 2 })
        {
            using var earlier = Open();
            Progress.Reach(8);
            ItemDataManager.SetCurrency(CommonDataType.GOLD, 100 - ItemDataManager.GetCurrency(CommonDataType.GOLD));
        }

        // Cut in half, or one number beyond what a balance holds.
        string good = FileTexts(SavePath)[key];
        string spoilt = goldRecord == "" ? good[..(good.Length / 2)] : good.Replace(goldRecord, goldRecord.Replace("100", "1e99"));
        // Guards the test itself: if the gold record were not found in the text, Replace would
        // change nothing and the test would prove nothing.
        Assert.NotEqual(good, spoilt);
        var save = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        // The list is a text inside the save's JSON, so the file as a whole stays valid and loads
        // normally. The fault shows only when the list itself is parsed.
        save[key] = spoilt;
        File.WriteAllText(SavePath, save.ToJsonString());

        using (var game = Open())
        {
            // Other data is saved before the spoilt list is first used: each write must leave a good copy of it in the folder.
            for (int i = 0; i < 3; i++)
            {
                WriteAndWait(game, i);
                // One of the two files is enough. Without care, the second write would already
                // push the spoilt save over the backup.
                Assert.Contains(good, new[] { FileTexts(SavePath), FileTexts(BackupPath) }.Select(file => file.GetValueOrDefault(key)));
            }

            // This first use of the lists parses them, finds the fault and fetches the good copy.
            Assert.Equal((8, 100), (CheckpointDataManager.GetCurrentCheckpoint().ID, ItemDataManager.GetCurrency(CommonDataType.GOLD)));
            // The spoilt text is not thrown away but stored beside the repaired one, under the
            // same key with a suffix.
            Assert.Equal(spoilt, SaveStore.GetString(key + DataManager.UnreadableSuffix));
            Assert.True(game.World.Store.TryTakeNotice(out var notice) && notice == SaveNotice.Repaired);
        }

        // The repair has to be written too, not only held in memory, so a second opening gives the
        // same values.
        using (Open())
        {
            Assert.Equal((8, 100), (CheckpointDataManager.GetCurrentCheckpoint().ID, ItemDataManager.GetCurrency(CommonDataType.GOLD)));
        }
    }

    [Fact]
    public void A_record_too_large_to_write_again_takes_the_backups_copy_and_the_backup_keeps_it()
    {
        // The experience adds up, so the backup holds 30 and the save more than that. The number
        // read later tells which file the record came from.
        foreach (int experience in new[] { 30, 70 })
        {
            using var earlier = Open();
            PlayerDataManager.AddExperience(experience);
            PlayerDataManager.Equip(EquipmentPosition.Coat, 3002);
        }

        // A name of 200 MiB, in the save but not in its backup.
        string text = File.ReadAllText(SavePath);
        // The record is JSON inside a JSON text, so its quotes are escaped, and the search is for
        // the name's value with its escaped closing quote. It starts at the player's key so as not
        // to hit an earlier entry. The letters are put in front of the found place.
        int name = text.IndexOf("Player\\\"", text.IndexOf(GlobalData.PlayerSaveKey, StringComparison.Ordinal), StringComparison.Ordinal);
        using (var file = new StreamWriter(SavePath))
        {
            file.Write(text.AsSpan(0, name));
            file.Write(new string('x', 200 << 20));
            file.Write(text.AsSpan(name));
        }

        using (var game = Open())
        {
            var player = PlayerDataManager.Player;
            // The record is taken from the backup as a whole: the experience is 30 as well, not
            // the save's higher number beside a mended name.
            Assert.Equal(("Player", 30, 3002), (player.Name, player.Experience, player.Coat));
            Assert.True(game.World.Options.Storage.TryTakeNotice(out var notice) && notice == SaveNotice.FromBackup);
            for (int i = 0; i < 2; i++)
            {
                WriteAndWait(game, i);
            }

            // Two writes are enough to replace both files, so this shows that the recovered record
            // went into the save and was not lost from the backup.
            Assert.All(new[] { SavePath, BackupPath }, file => Assert.Contains("\"Experience\":30,", FileTexts(file)[GlobalData.PlayerSaveKey]));
        }
    }

    [Fact]
    public void A_list_that_lost_rows_takes_them_from_the_backup_which_keeps_them_until_then()
    {
        List<(int, WeaponState, int, bool)> weapons = [];
        // Both runs store the same weapons, so save and backup hold an equal list, while the
        // experience changes each time. The variable ends with the second run's rows.
        foreach (int run in new[] { 1, 2 })
        {
            using var earlier = Open();
            WeaponDataManager.CollectWeapon(2009);
            WeaponDataManager.Unlock(2010);
            PlayerDataManager.AddExperience(run);
            weapons = [.. WeaponDataManager.Weapons.Select(weapon => (weapon.ID, weapon.State, weapon.Level, weapon.isNew))];
        }

        // Still a list that reads, but of its first record only.
        string whole = FileTexts(SavePath)[GlobalData.WeaponSaveKey];
        var save = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        // Keeps everything up to the end of the first record and closes the list again:
        // {"a":[{1},{2}]} becomes {"a":[{1}]}. The result parses without error, so only the
        // missing rows give it away.
        save[GlobalData.WeaponSaveKey] = whole[..(whole.IndexOf("},{", StringComparison.Ordinal) + 1)] + "]}";
        File.WriteAllText(SavePath, save.ToJsonString());

        using (var game = Open())
        {
            // The weapons are not used yet, so the short list is still in the save. The backup
            // must keep the whole one through both writes.
            for (int i = 0; i < 2; i++)
            {
                WriteAndWait(game, i);
                Assert.Equal(whole, FileTexts(BackupPath)[GlobalData.WeaponSaveKey]);
            }

            // The first use compares the list with the backup and takes back the lost rows, with
            // state, level and mark as they were. One notice is given for it, and no second.
            Assert.Equal(weapons, WeaponDataManager.Weapons.Select(weapon => (weapon.ID, weapon.State, weapon.Level, weapon.isNew)));
            Assert.True(game.World.Store.TryTakeNotice(out var notice) && notice == SaveNotice.FromBackup);
            Assert.False(game.World.Store.TryTakeNotice(out _));
            // Once the rows are back, two more writes must carry the whole list into both files.
            for (int i = 2; i < 4; i++)
            {
                WriteAndWait(game, i);
                Assert.All(new[] { SavePath, BackupPath }, file => Assert.Equal(whole, FileTexts(file)[GlobalData.WeaponSaveKey]));
            }
        }
    }

    /// <summary>Stores a value, and waits for the file to hold it.</summary>
    private void WriteAndWait(TestGame game, int written)
    {
        // Each call needs a number not used just before, or the wait would end at once on the old
        // file.
        SaveStore.SetInt("written", written);
        SaveStore.Flush();
        StepUntilWritten(game, () => File.Exists(SavePath) && FileTexts(SavePath).GetValueOrDefault("written") == $"{written}");
    }

    /// <summary>The writer keeps time by the wall clock, not by the game's frames.</summary>
    private static void StepUntilWritten(TestGame game, Func<bool> written)
    {
        // Frames are stepped until the condition holds, because a fixed number of them could pass
        // before the writer is due. Five seconds of real time is the limit, after which the test
        // fails and does not hang.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!written())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 5, "The save was not written.");
            game.Step();
        }
    }

    private string BackupPath => Path.Combine(folder, "save.backup.json");

    /// <summary>The texts of a save file, and numbers as they are written.</summary>
    private static Dictionary<string, string> FileTexts(string file)
    {
        // A text comes back unescaped, so a stored list can be compared as plain JSON, and a
        // number 3 comes back as "3". A key that stands twice in the file makes ToDictionary
        // throw.
        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry =>
            entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText());
    }

    /// <summary>
    /// The game's log sink is handed to the save file as well, so what the storage reports can be
    /// found in game.LogLines.
    /// </summary>
    private TestGame Open() => TestGame.Empty(configure: options => options with { Storage = new SaveFile(folder, options.LogSink) });
}
