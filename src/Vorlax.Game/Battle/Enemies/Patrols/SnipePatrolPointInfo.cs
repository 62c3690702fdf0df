namespace Vorlax;

/// <summary>A stop on the round of a sniper's target: how it waits here and how it goes on.</summary>
public sealed class SnipePatrolPointInfo : Component
{
    public string waitAction = Enemy.SnipeStandState;
    public float waitTime;
    public string patrolAnimationName = Enemy.SnipeWalkState;
    public float speed;
    public SceneObject? nextPoint;

    /// <summary>The leg from here is the one that the target flees along.</summary>
    public bool isEscape;

    /// <summary>A target that is done waiting here has got away.</summary>
    public bool removeAndDetectMission;

    private float tempWait;

    public void Reset() => tempWait = waitTime;

    public bool InWait() => tempWait > 0;

    public void DoLogic(float deltaTime) => tempWait -= deltaTime;
}
