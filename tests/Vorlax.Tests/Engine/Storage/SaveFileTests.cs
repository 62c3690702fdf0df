namespace Vorlax.Tests.Engine;

public sealed class SaveFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorlax-").FullName;

    private string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_kind_of_value_comes_back_and_a_second_instance_is_refused()
    {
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
            Assert.Equal(7, SaveStore.GetInt("", 7));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("{\"gold\": 1e999}")]
    [InlineData("{\"gold\": {}}")]
    public void A_damaged_save_is_kept_aside_and_the_backup_loaded(string damage)
    {
        foreach (int gold in new[] { 1, 2 })
        {
            using TestGame earlier = Open();
            SaveStore.SetInt("gold", gold);
        }

        File.WriteAllText(SavePath, damage);
        using TestGame game = Open();

        Assert.Equal(1, SaveStore.GetInt("gold"));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.True(game.World.Options.Storage.TryTakeNotice(out SaveNotice notice) && notice == SaveNotice.RestoredBackup);
    }

    [Fact]
    public void A_failed_write_is_reported_and_loses_nothing_that_was_stored()
    {
        File.WriteAllText(SavePath, "{\"gold\": 5}");
        Directory.CreateDirectory(SavePath + ".tmp");
        TestGame game = Open();
        SaveStore.SetInt("gold", 6);
        game.Dispose();

        Assert.True(game.World.Options.Storage.TryTakeNotice(out SaveNotice notice) && notice == SaveNotice.CannotWrite);
        Assert.Equal("{\"gold\": 5}", File.ReadAllText(SavePath));
    }

    [Fact]
    public void Changes_reach_storage_between_frames_and_within_a_second()
    {
        using var game = TestGame.Empty();
        ISaveStorage storage = game.World.Options.Storage;
        SaveStore.SetInt("paid", 1);
        SaveStore.Flush();
        SaveStore.SetInt("granted", 1);
        Assert.Empty(storage.Read());
        game.Step();
        Assert.Equal(2, storage.Read().Count);

        SaveStore.SetInt("later", 1);
        game.RunUntil(() => storage.Read().Count == 3, 0.9f);
    }

    private TestGame Open() => TestGame.Empty(configure: options => options with { Storage = new SaveFile(folder) });
}
