namespace Vorlax;

/// <summary>The areas of a level's navigation mesh and links. Bit n of an area mask stands for area n.</summary>
public static class NavMeshArea
{
    public const int Walkable = 0;
    public const int NotWalkable = 1;
    public const int Jump = 2;
    public const int PlayerWalk = 3;
    public const int EnemyWalk = 4;
    public const int NPCJump = 6;
    public const int NPCClimb = 7;
    public const int NPCStepOut = 8;
    public const int EnemyClimb = 9;
    public const int EnemyStepOut = 10;
    public const int NPCWalk = 11;
    public const int EnemyJump = 12;

    public const int WalkableMask = 1 << Walkable;
    public const int EnemyLinkMask = 1 << EnemyClimb | 1 << EnemyStepOut | 1 << EnemyJump;
}
