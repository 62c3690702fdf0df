/*
 * Copies the State of tutorial steps to and from the save, matched by ID. Both directions work on
 * the one shared list, which starts empty; read changes steps already in it and adds none, so
 * steps have to be there before it is called.
 */
using System.Text.Json;

namespace DataCenter;

public sealed class TeachingData : IdRecord
{
    public int Tag;
    public int Index;
    public int State;
}

public sealed class TeachingSaveData : IdRecord, ISavedRecord
{
    public int State;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteNumber(nameof(State), State);
    }
}

/// <summary>Storage for tutorial steps. No table fills it: the guides run on the counters of <see cref="GlobalData"/>.</summary>
public static class GameTeachingSystem
{
    public const string SaveKey = "TeachingDatas";

    private sealed class State
    {
        public readonly List<TeachingData> Steps = [];
    }

    public static List<TeachingData> teachings => World.State<State>().Steps;

    public static TeachingData? GetTeaching() => null;

    public static void save() =>
        DataManager.SaveToJson(SaveKey, teachings.ConvertAll(step => new TeachingSaveData { ID = step.ID, State = step.State }));

    public static void read()
    {
        var records = DataManager.ParseJson<TeachingSaveData>(SaveKey);
        // A step with no saved record keeps the state it has.
        teachings.ForEach(step => step.State = records.ById(step.ID)?.State ?? step.State);
    }
}
