namespace Vorlax.Legacy;

/// <summary>A kind that takes its turn on the groan timer that nurses and police share.</summary>
public abstract class GroaningEnemy : Enemy
{
    // No rule reads these two.
    public Template? hitParticles;
    public Renderer? lineR;

    public override void OnAttack()
    {
        base.OnAttack();
        StartStrike();
    }

    public override void DoLogic(float deltaTime)
    {
        base.DoLogic(deltaTime);
        var timers = TimerManager.GetInstance();
        if (timers.Ready(TimerName.NURSE_AUDIO))
        {
            timers.Do(TimerName.NURSE_AUDIO);
        }
    }
}
