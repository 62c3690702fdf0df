using System.Buffers;

namespace Vorlax.Engine.Storage;

/// <summary>A text that is costly to make, such as a list that changes several times in a frame.</summary>
public interface IStoredText
{
    /// <summary>Writes the text as UTF-8, as it stands at this moment.</summary>
    public void Write(IBufferWriter<byte> text);
}
