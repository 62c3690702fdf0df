namespace Vorlax.Tests.Engine;

public class StoreTests
{
    [Fact]
    public void A_text_that_changes_several_times_in_a_frame_is_written_once_and_the_latest_change_wins()
    {
        using var game = TestGame.Empty();
        ISaveStorage storage = game.World.Options.Storage;
        var list = new CountedText("written");
        SaveStore.SetLater("list", list);
        Assert.Equal(("written", 1), (SaveStore.GetString("list"), list.Writes));

        SaveStore.SetLater("list", list);
        SaveStore.SetLater("list", list);
        SaveStore.SetLater("list", list);
        Assert.Equal(1, list.Writes);
        game.Step();
        Assert.Equal(("written", 2), (storage.Read()["list"].Text, list.Writes));

        SaveStore.SetLater("list", list);
        SaveStore.SetString("list", "set");
        SaveStore.SetLater("other", new CountedText("gone"));
        SaveStore.Delete("other");
        game.Step();
        Assert.Equal(("set", 2, false), (storage.Read()["list"].Text, list.Writes, storage.Read().ContainsKey("other")));
    }

    private sealed class CountedText(string text) : IStoredText
    {
        public int Writes { get; private set; }

        public string Write()
        {
            Writes++;
            return text;
        }
    }
}
