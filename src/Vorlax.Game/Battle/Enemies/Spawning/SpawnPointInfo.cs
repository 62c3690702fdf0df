namespace Vorlax;

/// <summary>A place where automatic spawning may put an enemy.</summary>
public sealed class SpawnPointInfo
{
    /// <summary>The name of the collider's object, unique in the battle.</summary>
    public string pt_name = "";

    public SceneObject trans = null!;
    public Collider collider = null!;

    /// <summary>Whether it may spawn while on screen.</summary>
    public bool alwaysSpawn;

    public bool enableElite;
}
