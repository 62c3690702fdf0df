namespace Vorlax;

/// <summary>Naming conventions of the battle.</summary>
public static class ConstData
{
    /// <summary>Followed by a number, the object name of a live enemy and its key in the enemy table.</summary>
    public const string ENEMY_NAME = "E_";
}
