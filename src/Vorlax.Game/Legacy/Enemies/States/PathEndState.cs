namespace Vorlax.Legacy;

/// <summary>Plays a list of animations at the end of a path. Its place in the list is shared by all enemies that use it.</summary>
public sealed class PathEndState(List<string> aniName, List<float> moveSpeed) : EnemyState
{
    public readonly List<float> moveSpeed = moveSpeed;

    private int aniIndex;

    public string AniName => aniName[aniIndex];

    public int AniCount => aniName.Count;

    protected override void SetKey()
    {
    }

    public override void NextState(Enemy enemy, float deltaTime)
    {
        if (enemy.DieIfSpent() || !enemy.PathEndAnimationEnds())
        {
            return;
        }

        if (++aniIndex < AniCount)
        {
            enemy.pathEndTime = Clock.Time;
            return;
        }

        aniIndex = 0;
        enemy.SetState(Enemy.CATCHING_STATE, true);
    }
}
