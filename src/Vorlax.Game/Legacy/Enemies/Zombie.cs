namespace Vorlax.Legacy;

public sealed class Zombie : Enemy
{
    public void RandomRunAnimation() => runAnimationName = Rng.Int(0, 10) switch
    {
        7 => AnimationName.ENEMY_RUN01,
        8 => AnimationName.ENEMY_RUN02,
        9 => AnimationName.ENEMY_RUN03,
        _ => AnimationName.ENEMY_RUN,
    };

    public override void OnAttack()
    {
        base.OnAttack();
        StartStrike();
    }
}
