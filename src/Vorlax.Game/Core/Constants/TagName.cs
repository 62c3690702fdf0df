/*
 * Keeps one spelling of each tag, shared by code that sets or compares tags.
 */
namespace Vorlax;

/// <summary>Tags of scene objects.</summary>
public static class TagName
{
    public const string GRAVE = "Grave";
    public const string WAYPOINT = "WayPoint";
    public const string ENEMY = "Enemy";
    public const string PLAYER = "Player";
    public const string WOODBOX = "WoodBox";
}
