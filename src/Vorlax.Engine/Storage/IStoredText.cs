namespace Vorlax.Engine.Storage;

/// <summary>A text that is costly to write out, such as a list that changes several times in a frame.</summary>
public interface IStoredText
{
    string Write();
}
