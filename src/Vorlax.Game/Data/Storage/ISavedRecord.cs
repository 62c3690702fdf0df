using System.Text.Json;

namespace DataCenter;

/// <summary>
/// A record of the player's progress. It writes its public fields itself, as the members of one object: base fields first, each
/// class's in the order it declares them, since records are written at every shot and kill.
/// </summary>
public interface ISavedRecord
{
    void WriteMembers(Utf8JsonWriter json);
}
