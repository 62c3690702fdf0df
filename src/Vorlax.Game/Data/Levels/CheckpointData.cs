using System.Text.Json;

namespace DataCenter;

/// <summary>A level. The main line's ids run 1, 2, 3 ... in the order of play.</summary>
public sealed class CheckpointData : IdRecord
{
    public string Name = "";

    /// <summary>The text key of the line shown while the level loads.</summary>
    public string Mission = "";
    public string Describe = "";
    public CheckpointType Type;
    public ChapterEnum Chapters;

    /// <summary>The position in the chapter, from 1.</summary>
    public int Index;

    /// <summary>The id of the level's <see cref="CheckpointScene"/>, and its bit in level masks.</summary>
    public int SceneID;

    /// <summary>The column of the enemy table.</summary>
    public int DataID;
    public int RequireFighting;

    /// <summary>Seconds for which a time-limited level stays on offer.</summary>
    public int TimeLimit;
    public int[] AwardItem = [];
    public int[] AwardCount = [];
    public bool Unlock;
    public bool Passed;
    public int Stars;

    public bool IsMainLine => Type is CheckpointType.MAINLINE or CheckpointType.RACING or CheckpointType.MAINLINE_SNIPE;

    public bool IsSideLevel => Type >= CheckpointType.WIPE_OUT;

    public bool IsAt(ChapterEnum chapter, int index) => Chapters == chapter && Index == index;
}

/// <summary>Names the scene that holds a level, or for a race its layout.</summary>
public sealed class CheckpointScene : IdRecord
{
    public string Scene = "";
    public float interval;
}

public sealed class CheckpointSaveData : IdRecord, ISavedRecord
{
    public bool Unlock;
    public bool Passed;

    public void WriteMembers(Utf8JsonWriter json)
    {
        json.WriteNumber(nameof(ID), ID);
        json.WriteBoolean(nameof(Unlock), Unlock);
        json.WriteBoolean(nameof(Passed), Passed);
    }
}
