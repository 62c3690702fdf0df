/*
 * Gives the earlier enemy classes default answers to override, a simple way to take damage and a
 * death blood effect. The empty methods and fixed results let their states call every enemy alike,
 * with kinds overriding the virtual ones where they differ.
 */
namespace Vorlax;

// Members that only the earlier enemy classes and their states use.
public abstract partial class Enemy
{
    private const float DeathBloodHeight = 1.35f;
    private const float FloorBloodHeight = 0.01f;
    private const float HitBloodSeconds = 1;

    public float lookAroundStartTime;
    public float pathEndTime;

    protected string runAnimationName = "Run";
    protected Quaternion deadRotation = Quaternion.Identity;
    protected Vector3 deadPosition;
    protected int score;

    public string RunAnimationName => runAnimationName;

    public SceneObject? GetAimedTransform() => null;

    public void SetInGrave(bool inGrave)
    {
    }

    public bool MoveFromGrave(float deltaTime) => false;

    public virtual bool PathEndAnimationEnds() => false;

    public bool CouldMakeNextAttack() => false;

    public void RandomDeadAni()
    {
    }

    public virtual void FindPath()
    {
    }

    public virtual bool OnSpecialState(float deltaTime) => false;

    /// <summary>
    /// Null means that there is no special state to enter.
    /// </summary>
    public virtual EnemyState? EnterSpecialState(float deltaTime) => null;

    /// <summary>A hit as the earlier kinds take it, with no record of who dealt it or where it landed.</summary>
    protected void TakePlainHit(float damage, Vector3 pos, bool reacts)
    {
        // The blood is removed after HitBloodSeconds, so repeated hits do not pile up objects.
        rConfig.hitBlood?.Instantiate(pos, Quaternion.Identity).Destroy(HitBloodSeconds);
        preHp = hp;
        hp -= damage;
        if (reacts)
        {
            state.OnHit(this);
        }

        SetEnemyHpToAnimator();
    }

    public virtual void PlayBloodEffect()
    {
        // An enemy whose object is gone or switched off leaves no blood.
        if (enemyObject == null || !enemyObject.ActiveSelf)
        {
            return;
        }

        var position = GetPosition();
        rConfig.deadBlood?.Instantiate(position + Vector3.Up * DeathBloodHeight, Quaternion.Identity);
        if (rConfig.deadFoorblood?.Instantiate(position.WithY(FloorBloodHeight), Quaternion.FromEuler(270, 0, 0)).OrNull() is { } stain)
        {
            // The spawn rotation lays the stain flat, and deadRotation is then applied on top of
            // it. The stain ends up at deadPosition, not under the enemy, so both fields have to
            // be set before this call.
            stain.Rotation = deadRotation * stain.Rotation;
            stain.Position = deadPosition;
        }
    }
}
