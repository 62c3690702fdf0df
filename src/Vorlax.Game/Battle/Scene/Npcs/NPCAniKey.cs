namespace Vorlax;

/// <summary>Parameters of the mission NPC's animator.</summary>
public static class NPCAniKey
{
    public const string OnGround = "OnGround";
    public const string ActionID = "ActionID";
    public const string OnAttack = "OnAttack";
}
