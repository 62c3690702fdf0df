namespace Vorlax;

/// <summary>The nine ordinary zombies in all their variants. They only hurt through the attack boxes that their clips switch on.</summary>
public class NormalEnemy : Enemy
{
    private const float GroanInterval = 8;

    public override void Init(SceneObject model, EnemyState startState, int startAniID, bool armored, bool armed, bool redEye)
    {
        base.Init(model, startState, startAniID, armored, armed, redEye);
        lastTarget = Vector3.Zero;
        TimerManager.GetInstance().SetTimer(TimerName.ZOMBIE_AUDIO, GroanInterval, true);
    }

    public override void OnAttack()
    {
        base.OnAttack();
        StartStrike();
        PlayAudio(AudioName.ATTACK);
    }
}
