/*
 * Plants links, pipes, folders and oversized or broken files where the game keeps its save,
 * backup, settings, logs and lock, and checks that the game neither hangs on them nor writes
 * through them. Each test works in two temporary folders: one is the data folder, the other holds
 * what must stay untouched. Plant puts the odd entry in place, Open or TestGame.Start runs a game
 * on the folder, and PlainFile.Look then tells what stands where. What is moved aside gets the
 * ending .damaged-1. Tests that could block on a pipe run inside NeverWaits.
 */
using MarlinModule;
using Vorlax.Host.Screens;

namespace Vorlax.Tests.Engine;

/// <summary>What a player, or someone else, may put in the data folder in the place of the game's own files.</summary>
public sealed class PlantedFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorlax-").FullName;
    private readonly string outside = Directory.CreateTempSubdirectory("vorlax-outside-").FullName;
    /// <summary>
    /// Paths where Plant made a pipe. One that was moved aside no longer stands at its path, so
    /// Dispose passes over it.
    /// </summary>
    private readonly List<string> pipes = [];

    private string SavePath => Path.Combine(folder, "save.json");

    private string BackupPath => Path.Combine(folder, "save.backup.json");

    private string Precious => Path.Combine(outside, "precious");

    public void Dispose()
    {
        // A reader that is still waiting on a pipe is let go: opened both ways, a pipe never waits.
        foreach (string pipe in pipes.Where(pipe => PlainFile.Look(pipe) == EntryKind.Other))
        {
            using var writer = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
        }

        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    [Theory]
    [InlineData("a link to a file that never ends", EntryKind.Link)]
    [InlineData("a pipe", EntryKind.Other)]
    [InlineData("a folder", EntryKind.Folder)]
    public void Whatever_stands_in_the_saves_place_is_moved_aside_and_the_backup_loaded(string planted, EntryKind kind)
    {
        // The first session saves 1. The second saves 2 and leaves the earlier save as the backup,
        // so a restored backup is known by its 1. Disposing the game at the end of each round is
        // what lets the next one open the folder.
        foreach (int gold in new[] { 1, 2 })
        {
            using var earlier = Open();
            SaveStore.SetInt("gold", gold);
        }

        // The place must be free, or the link or pipe could not be made there.
        File.Delete(SavePath);
        Plant(SavePath, planted);
        NeverWaits(() =>
        {
            using (var game = Open())
            {
                Assert.Equal(1, SaveStore.GetInt("gold"));
                Assert.True(game.World.Options.Storage.TryTakeNotice(out var notice) && notice == SaveNotice.RestoredBackup);
                Assert.Contains(game.LogLines, line => line.Contains("save.json cannot be read", StringComparison.Ordinal));
                // Saving must work again after the rescue; the second opening below reads this
                // value back.
                SaveStore.SetInt("gold", 3);
            }

            // The kind is that of the planted entry itself: it was renamed as it stood, not
            // replaced by what it points to.
            Assert.Equal(kind, PlainFile.Look(SavePath + ".damaged-1"));
            using (Open())
            {
                Assert.Equal(3, SaveStore.GetInt("gold"));
            }
        });
    }

    [Theory]
    [InlineData("a folder", EntryKind.Folder)]
    [InlineData("a pipe", EntryKind.Other)]
    [InlineData("a link to a file outside", EntryKind.Link)]
    public void Whatever_stands_in_the_backups_place_is_moved_aside_and_saving_goes_on(string planted, EntryKind kind)
    {
        // One session leaves a save but no backup yet, so the backup's place is still free for
        // planting.
        using (Open())
        {
            SaveStore.SetInt("gold", 1);
        }

        Plant(BackupPath, planted);
        List<(SaveNotice, KeptFile[])> told = [];
        NeverWaits(() =>
        {
            // The SaveFile is caught as the options are made, because its notices are read after
            // the game has closed.
            SaveFile? save = null;
            using (TestGame.Empty(configure: options => options with { Storage = save = new SaveFile(folder, options.LogSink) }))
            {
                SaveStore.SetInt("gold", 2);
            }

            // Notices are taken one by one until none is left, so that Assert.Single below proves
            // that there was just one.
            while (save!.TryTakeNotice(out var notice))
            {
                told.Add((notice, [.. save.DetailsOf(notice)]));
            }
        });

        var (notice, files) = Assert.Single(told);
        Assert.Equal((SaveNotice.SetAside, new KeptFile(BackupPath, BackupPath + ".damaged-1")), (notice, Assert.Single(files)));
        Assert.Equal((EntryKind.File, kind), (PlainFile.Look(BackupPath), PlainFile.Look(BackupPath + ".damaged-1")));
        // The new backup holds the save from the first session, with 1, while the save itself
        // holds 2.
        Assert.Contains("\"gold\": 1", File.ReadAllText(BackupPath), StringComparison.Ordinal);
        using (Open())
        {
            Assert.Equal(2, SaveStore.GetInt("gold"));
        }

        // Only the link case creates the precious file. Anything more in the outside folder would
        // have been written through the link.
        Assert.Equal(kind == EntryKind.Link ? ["precious"] : [], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.True(kind != EntryKind.Link || File.ReadAllText(Precious) == "mine");
    }

    [Theory]
    [InlineData("a link to a file that never ends", "moved aside")]
    [InlineData("a pipe", "moved aside")]
    [InlineData("a file of 1.5 GiB", "cannot be read")]
    public void Settings_that_cannot_be_read_whole_are_not_read_and_the_game_starts_on_its_own(string planted, string told)
    {
        string settings = Path.Combine(folder, "settings.json");
        Plant(settings, planted);
        // Look reports a link as a link, so this kind can be compared with what stands there, or
        // under the new name, after the game.
        var before = PlainFile.Look(settings);
        NeverWaits(() =>
        {
            // Start is used in place of Empty here, since the test needs the game's own screens:
            // the message must be shown, and Enter must dismiss it.
            using var game = TestGame.Start(configure: options => options with { Storage = new SaveFile(folder), DataFolder = folder });
            game.Run(1);
            Assert.Contains(game.ShownLabels(), label => label.Text.Contains(told, StringComparison.Ordinal));
            game.Press(Key.Enter);
            game.Run(1);
            Assert.False(HostScreens.Instance.IsShowing);
        });

        // Only what is no plain file is moved aside; a file, however large, is the player's to mend.
        bool moved = told == "moved aside";
        // When the entry was moved, its old place stays empty, as this run writes no new settings
        // there.
        Assert.Equal(moved ? EntryKind.Missing : before, PlainFile.Look(settings));
        Assert.Equal(moved ? before : EntryKind.Missing, PlainFile.Look(settings + ".damaged-1"));
    }

    /// <summary>
    /// Attribute arguments must be constants, so the temporary folder's path cannot be in them. The
    /// test puts it in place of {folder}, and the file's name in place of {file}.
    /// </summary>
    [Theory]
    [InlineData("a link to a file outside", EntryKind.Link, "Something other than a plain file, such as a link or a pipe, stood in " +
        "the place of {file} in {folder}. It has been moved aside as {file}.damaged-1, and nothing was read or written through it.")]
    [InlineData("a hard link to a file outside", EntryKind.File, "{file} in {folder} was a second name of a file that may lie " +
        "elsewhere, so the game wrote nothing to it. It has been moved aside as {file}.damaged-1, and a new {file} was begun.")]
    public void The_log_and_the_events_are_never_written_through_a_planted_link(string planted, EntryKind kind, string told)
    {
        string precious = Precious;
        // Both places lead to the same precious file, so a write through either of them would
        // change its text.
        Plant(Path.Combine(folder, "game.log"), planted);
        Plant(Path.Combine(folder, "events.jsonl"), planted);

        // The log is opened and closed by itself first, so its planted entry has already been
        // moved aside when the game starts.
        using (var log = new FileLog(folder, TimeProvider.System))
        {
            log.Write(LogLevel.Info, "a line");
        }

        using (var game = TestGame.Start(configure: options => options with { Storage = new SaveFile(folder), DataFolder = folder }))
        {
            game.Run(1);
            // Gives the events file something to hold, which is looked for at the end.
            VyrSDK.SendPageLog(false, "MainPage", "MapsPage", "1");
            game.Step();
            game.Run(0.5f);
            Assert.Contains(game.ShownLabels(), label => label.Text == told.Replace("{file}", "events.jsonl").Replace("{folder}", folder));
        }

        Assert.Equal("mine", File.ReadAllText(precious));
        Assert.Equal(["precious"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        foreach (string name in (string[])["game.log", "events.jsonl"])
        {
            string path = Path.Combine(folder, name);
            // A hard link is a plain file to Look, so the moved entry's kind is File in that case
            // and Link in the other. What stands in its place is a new file either way.
            Assert.Equal((EntryKind.File, kind), (PlainFile.Look(path), PlainFile.Look(path + ".damaged-1")));
        }

        // The log, which is opened before anyone could hear of it, says so itself.
        string logged = File.ReadAllText(Path.Combine(folder, "game.log"));
        Assert.Contains("a line", logged, StringComparison.Ordinal);
        Assert.Contains(kind == EntryKind.File ? $"game.log in {folder} was a second name of a file that may lie elsewhere, so nothing " +
            "was written to it." : $"Something other than a plain file stood in {folder} in the place of game.log.", logged, StringComparison.Ordinal);
        Assert.Contains("MapsPage", File.ReadAllText(Path.Combine(folder, "events.jsonl")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_link_on_the_way_to_a_file_is_moved_aside_and_never_followed()
    {
        // Here the link is a folder on the path, not the file itself.
        File.CreateSymbolicLink(Path.Combine(folder, "configs"), outside);
        File.WriteAllText(Path.Combine(outside, "a.conf"), "mine");
        string[] told = [];
        var files = new FolderFiles(folder, kept => told = [.. told, kept.NewName]);

        // The file can be reached through the link, but null shows that the link was not followed.
        Assert.Null(files.Read("configs/a.conf"));
        files.Write("configs/a.conf", [1]);
        files.Close();

        // The link is reported once, although both a read and a write went that way; by the second
        // it had already been moved.
        Assert.Equal(["configs.damaged-1"], told);
        Assert.Equal([1], files.Read("configs/a.conf"));
        Assert.Equal(["a.conf"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(outside, "a.conf")));
    }

    /// <summary>
    /// Links are moved aside and the game starts; a folder or a pipe in the lock's place refuses
    /// it.
    /// </summary>
    [Theory]
    [InlineData("a link to a missing file outside", true)]
    [InlineData("a link to a missing folder", true)]
    [InlineData("a folder", false)]
    [InlineData("a pipe", false)]
    public void The_lock_is_a_plain_file_of_the_games_own_and_anything_else_is_never_shared(string planted, bool starts)
    {
        string lockPath = Path.Combine(folder, "save.lock");
        Plant(lockPath, planted);
        NeverWaits(() =>
        {
            if (!starts)
            {
                // The second try must be refused like the first, so a refusal may not clear the
                // blocker away.
                foreach (int copy in new[] { 1, 2 })
                {
                    var refused = Assert.Throws<SaveInUseException>(() => new SaveFile(folder));
                    Assert.Contains("save.lock is a", refused.Blocker?.Message, StringComparison.Ordinal);
                }

                return;
            }

            var first = new SaveFile(folder);
            var second = Assert.Throws<SaveInUseException>(() => new SaveFile(folder));
            // No blocker is named, because here the lock is held by the first SaveFile. In the
            // cases above, something odd stands in its place and is named.
            Assert.Null(second.Blocker);
            first.Close();
            Assert.Equal((EntryKind.File, EntryKind.Link), (PlainFile.Look(lockPath), PlainFile.Look(lockPath + ".damaged-1")));
            Assert.True(first.TryTakeNotice(out var notice) && notice == SaveNotice.SetAside);
        });

        // Creating the lock through the link to a missing file would have made that file here.
        Assert.Empty(Directory.GetFileSystemEntries(outside));
    }

    [Theory]
    [InlineData(false, SaveNotice.RestoredMissing)]
    [InlineData(true, SaveNotice.MissingAndBackupDamaged)]
    public void A_missing_save_is_told_apart_from_a_damaged_backup(bool backupDamaged, SaveNotice told)
    {
        foreach (int gold in new[] { 1, 2 })
        {
            using var earlier = Open();
            SaveStore.SetInt("gold", gold);
        }

        File.Delete(SavePath);
        if (backupDamaged)
        {
            // The text breaks off before the value, so it cannot be parsed as JSON.
            File.WriteAllText(Path.Combine(folder, "save.backup.json"), "{\"gold\": ");
        }

        using var game = Open();
        // With neither file usable the game starts empty and gold reads 0; with a good backup it
        // is the 1 of the first session.
        Assert.Equal(backupDamaged ? 0 : 1, SaveStore.GetInt("gold"));
        Assert.True(game.World.Options.Storage.TryTakeNotice(out var notice));
        Assert.Equal(told, notice);
    }

    /// <summary>Runs a test on a thread of its own, so that one that would wait for ever on a pipe fails instead.</summary>
    private static void NeverWaits(Action test)
    {
        // A failed assertion inside the test is passed on by the wait, so it fails the calling
        // test too.
        var running = Task.Factory.StartNew(test, TaskCreationOptions.LongRunning);
        Assert.True(running.Wait(TimeSpan.FromSeconds(10)) || running.IsCompleted, "The game is still waiting.");
        running.GetAwaiter().GetResult();
    }

    /// <summary>
    /// The wording in the test data chooses what is made; any text without a case of its own makes
    /// a pipe. The path must not exist yet.
    /// </summary>
    private void Plant(string path, string planted)
    {
        switch (planted)
        {
            case "a link to a file that never ends":
                // Reading it yields bytes without end, so a game that tried to read the whole file
                // would never finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a file outside" or "a hard link to a file outside":
                // A test may plant two entries that lead to this file, so it is written only the
                // first time.
                if (!File.Exists(Precious))
                {
                    File.WriteAllText(Precious, "mine");
                }

                if (planted.StartsWith("a hard", StringComparison.Ordinal))
                {
                    Run("ln", Precious, path);
                }
                else
                {
                    File.CreateSymbolicLink(path, Precious);
                }

                break;
            case "a link to a missing file outside":
                // The target does not exist, but its folder does: opening the link to create a
                // file would make it outside.
                File.CreateSymbolicLink(path, Path.Combine(outside, "made"));
                break;
            case "a link to a missing folder":
                // Here even the target's folder is missing.
                File.CreateSymbolicLink(path, Path.Combine(outside, "gone", "made"));
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a file of 1.5 GiB":
                using (var file = File.Create(path))
                {
                    // Sets the length to 1536 × 1,048,576 = 1,610,612,736 bytes without writing
                    // them one by one.
                    file.SetLength(1536L << 20);
                }

                break;
            default:
                Run("mkfifo", path);
                // Remembered so that Dispose can release a reader that still waits on it.
                pipes.Add(path);
                break;
        }
    }

    private static void Run(string command, params string[] arguments)
    {
        using var running = System.Diagnostics.Process.Start(command, arguments);
        running.WaitForExit();
        // A tool that fails would leave nothing planted, and the test would then pass or fail for
        // the wrong reason.
        Assert.Equal(0, running.ExitCode);
    }

    /// <summary>
    /// Opens the same folder anew each time, as a restart would. The game before it must be
    /// disposed first, since a second SaveFile on a folder in use is refused.
    /// </summary>
    private TestGame Open() => TestGame.Empty(configure: options => options with { Storage = new SaveFile(folder, options.LogSink) });
}
