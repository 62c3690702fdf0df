namespace Vorlax;

public enum MissionItemType
{
    TRANSPORT_ITEM,

    /// <summary>Where carried things are handed in. It is no step of the chain of items.</summary>
    TRANSPORT_SUBMIT,
    HOLD_TARGET,
    REACH_TARGET,

    /// <summary>Something to collect.</summary>
    COLLIECT_ITEM,
    NPC_PATHPOINT,
}

/// <summary>One item that a mission makes when it starts. Its kind and whether it always shows are the template's to say.</summary>
public class MissionItemInfo
{
    public SceneObject? instantiatedObject;
    public MissionItemType type;

    /// <summary>After this item the player must visit the submit point.</summary>
    public bool needSubmit;
    public bool deleteWhenComplete;
    public string prefabName = "";
    public Vector3 localPos;
    public Vector3 localScale = Vector3.One;
    public Vector3 localRotation;
    public bool alwaysShow;

    /// <summary>The player must stay inside for <see cref="stayDuration"/> seconds.</summary>
    public bool forceStay;
    public float stayDuration;
}
