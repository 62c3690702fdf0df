namespace Vorlax;

/// <summary>A state of the enemies' machine. One object serves every enemy, so it keeps nothing about any of them.</summary>
public abstract class EnemyState
{
    public StateKey key;

    protected EnemyState() => SetKey();

    protected abstract void SetKey();

    /// <summary>The step of one frame.</summary>
    public virtual void NextState(Enemy enemy, float deltaTime)
    {
    }

    public virtual void OnHit(Enemy enemy) => enemy.SetState(Enemy.GOTHIT_STATE, true);

    public virtual void DoExit(Enemy enemy) => enemy.OnEnemyAttackBoxDisable();

    /// <summary>Runs while the enemy still counts as being in the state it leaves.</summary>
    public virtual void DoEnter(Enemy enemy)
    {
    }
}
