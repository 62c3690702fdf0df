namespace Vorlax;

/// <summary>A member of a group that is placed in the level.</summary>
public sealed class SceneEnemySpawnInfo : BaseEnemySpawnInfo
{
    public int aniID;

    /// <summary>Anything but the two patrols stands waiting.</summary>
    public EnemyBornAction bornAction;

    public EnemyPatrolInfo patrolInfo = new();
    public List<SnipePatrolPointInfo> snipePatrolInfos = [];
    public float snipePatrolRadius = 3;
    public float wakeupRadius;
    public bool keyEnemy;

    public SceneEnemySpawnInfo()
    {
    }

    public SceneEnemySpawnInfo(SceneObject place, string kindName, int animation) => Reset(place, kindName, animation);

    /// <summary>Where the member appears: at the start of its path when it has one.</summary>
    public SceneObject StartPlace => bornAction switch
    {
        EnemyBornAction.PATROL when patrolInfo.patrolInPath => patrolInfo.patrolPath[0].trans,
        EnemyBornAction.SNIPE_PATROL when snipePatrolInfos is [var first, ..] && !(snipePatrolInfos is [_] && first != null && first.isEscape) => snipePatrolInfos[0].Owner,
        _ => trans,
    };

    public void Reset(SceneObject place, string kindName, int animation)
    {
        trans = place;
        type = Enemy.GetEnemyTypeByName(kindName);
        aniID = animation;
    }
}
