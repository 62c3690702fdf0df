namespace Vorlax;

/// <summary>The decoy bomb: draws the zombies around it to itself, then bursts among them. It cannot be destroyed.</summary>
public sealed class SneerBomb : ExplosiveProp, EnemyTarget
{
    public SceneObject BombBody = null!;

    public override SceneObject Body
    {
        get => BombBody;
        set => BombBody = value;
    }

    public override void Activate(Vector3 direction)
    {
        Throw(direction);
        isEffect = true;
    }

    /// <summary>Takes the enemies in range that no decoy holds yet, and lets go of those that have left it.</summary>
    public void FindEnemyInRange()
    {
        foreach (var enemy in LiveEnemies())
        {
            if (Vector3.Distance(Owner.Position, enemy.GetPosition()) > Range)
            {
                Release(enemy);
            }
            else if (enemy.GetTarget()?.GetTargetType() != EnemyTargetType.SNEER_BOMB)
            {
                enemy.SetForceFocusTarget(this);
            }
        }
    }

    /// <summary>Lets go of every enemy that it holds. Each chooses its next target itself, whatever <paramref name="target"/> is.</summary>
    public void SetEnemyTarget(EnemyTarget? target)
    {
        foreach (var enemy in LiveEnemies())
        {
            Release(enemy);
        }
    }

    /// <summary>None: there is nothing on it to strike.</summary>
    public Collider? GetCollider() => null;

    public void OnHit(float damage, bool isCritical, AttackType type)
    {
    }

    public SceneObject GetTransform() => Owner;

    public void DoRevive()
    {
    }

    public void DoPause()
    {
    }

    public void DoResume()
    {
    }

    public bool IsVisible() => Owner.ActiveInHierarchy;

    public EnemyTargetType GetTargetType() => EnemyTargetType.SNEER_BOMB;

    protected override void OnUpdate()
    {
        if (!isEffect)
        {
            return;
        }

        if (HasElapsed(ref duration, Duration))
        {
            Detonate();
            SetEnemyTarget(null);
        }
        else if (HasElapsed(ref rate, Rate))
        {
            FindEnemyInRange();
        }
    }

    private void Release(Enemy enemy)
    {
        if (ReferenceEquals(enemy.GetTarget(), this))
        {
            enemy.SetForceFocusTarget(null);
        }
    }
}
