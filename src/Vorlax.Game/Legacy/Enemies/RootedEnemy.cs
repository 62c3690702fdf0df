namespace Vorlax.Legacy;

/// <summary>What the tank and the hunter share: the numbers of a rush that neither makes, for neither leaves its spot.</summary>
public abstract class RootedEnemy : Enemy
{
    public readonly Vector3[] p = new Vector3[4];
    public float rushingInterval;
    public float rushingSpeed;
    public float rushingDamage;
    public float rushingAttackDamage;
    public float lastRushingTime;
    public string? rndRushingAnimationName;
    public Vector3 rushingTarget;
    public bool rushingCollided;
    public bool rushingAttacked;
    public bool startAttacking;

    public override void OnAttack()
    {
        base.OnAttack();
        StartStrike();
    }

    public override void DoMove(float deltaTime)
    {
    }
}
