/*
 * Checks file storage by running the same steps against FolderFiles on a real temporary folder and
 * against MemoryFiles, so both must answer alike. A second test runs a whole game over that folder
 * and looks for the ad counters on disk. The temporary folder is made for each test case and
 * deleted with all it holds on disposal.
 */
namespace Vorlax.Tests.Engine;

public sealed class PlayerFilesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorlax-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Files_come_back_whole_are_set_aside_by_number_and_stay_inside_the_folder(bool onDisk)
    {
        IFileStorage files = onDisk ? new FolderFiles(folder) : new MemoryFiles();
        files.Write("configs/a.conf", [1, 2]);
        // The extra slashes name the same file as before, and the second write replaces the first,
        // so [3] is read back and not [1, 2].
        files.Write("/configs//a.conf", [3]);
        Assert.Equal([3], files.Read("configs/a.conf"));
        files.Close();
        Assert.True(files.TrySetAside("configs/a.conf"));
        files.Write("configs/a.conf", [4]);
        files.Close();
        Assert.True(files.TrySetAside("configs/a.conf"));

        // Numbers go up with each setting aside: the first copy, holding [3], keeps number 1 when
        // [4] is set aside as number 2.
        Assert.Equal([3], files.Read("configs/a.conf.damaged-1"));
        Assert.Equal([4], files.Read("configs/a.conf.damaged-2"));
        Assert.False(files.Exists("configs/a.conf") || files.TrySetAside("configs/a.conf"));
        Assert.Null(files.OpenRead("missing"));
        foreach (string outside in (string[])["../x", "a/../../x", "/", "C:x"])
        {
            Assert.Throws<ArgumentException>(() => files.Write(outside, [0]));
        }

        // MemoryFiles must leave the disk alone, so the folder "configs" does not even exist in
        // that case.
        string[] written = Directory.Exists(Path.Combine(folder, "configs")) ? Directory.GetFiles(Path.Combine(folder, "configs")) : [];
        Assert.Equal(onDisk ? ["a.conf.damaged-1", "a.conf.damaged-2"] : [], written.Select(Path.GetFileName).Order());
    }

    [Fact]
    public void The_ad_counters_are_kept_in_the_players_folder_where_they_always_were()
    {
        Directory.CreateDirectory(Path.Combine(folder, "configs"));
        using (var game = TestGame.Start(configure: options => options with { Storage = new SaveFile(folder), DataFolder = folder }))
        {
            game.Run(2);
            MarlinModule.DataHelper.SetInt("probe", 7);
            Assert.Equal("configs/__sdk_ads.conf", MarlinModule.DataHelper.SAVER_PATH);
        }

        // Read only after the game is disposed. The integer 7 is stored as a JSON text, hence the
        // quotes around it.
        Assert.Contains("\"probe\":\"7\"", File.ReadAllText(Path.Combine(folder, "configs", "__sdk_ads.conf")), StringComparison.Ordinal);
    }
}
