/*
 * Checks that texts handed over with SetLater reach storage as they stood at the last save, and
 * that later calls on the same key override them. CountedText can be changed after it is handed
 * over and counts how often it is written out.
 */
using System.Buffers;
using System.Text;

namespace Vorlax.Tests.Engine;

public class StoreTests
{
    [Fact]
    public void A_text_saved_several_times_in_a_frame_is_stored_once_as_it_stood_at_the_last_save()
    {
        using var game = TestGame.Empty();
        var storage = game.World.Options.Storage;
        var list = new CountedText("first");
        SaveStore.SetLater("list", list);
        Assert.Equal("first", SaveStore.GetString("list"));

        list.Text = "second";
        SaveStore.SetLater("list", list);
        list.Text = "third";
        SaveStore.SetLater("list", list);
        list.Text = "changed but not saved";
        game.Step();
        // "third" was replaced before the step without another save, so the text must have been
        // taken at the last SetLater. The count equals the three SetLater calls.
        Assert.Equal(("third", 3), (storage.Read()["list"].Text, list.Writes));

        // The last call for a key wins: a plain SetString replaces the waiting text, and Delete
        // drops it before it is ever stored.
        SaveStore.SetLater("list", list);
        SaveStore.SetString("list", "set");
        SaveStore.SetLater("other", new CountedText("gone"));
        SaveStore.Delete("other");
        game.Step();
        Assert.Equal(("set", false), (storage.Read()["list"].Text, storage.Read().ContainsKey("other")));
    }

    private sealed class CountedText(string text) : IStoredText
    {
        public string Text { get; set; } = text;

        public int Writes { get; private set; }

        public void Write(IBufferWriter<byte> written)
        {
            Writes++;
            written.Write(Encoding.UTF8.GetBytes(Text));
        }
    }
}
