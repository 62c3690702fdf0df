/*
 * Draws the run animation: ENEMY_RUN about half the time, the others a quarter each.
 */
namespace Vorlax.Legacy;

public sealed class Nurse : GroaningEnemy
{
    public void RandomRunAnimation() => runAnimationName = Rng.Int(0, 100) switch
    {
        < 50 => AnimationName.ENEMY_RUN,
        < 75 => AnimationName.ENEMY_RUN01,
        _ => AnimationName.ENEMY_RUN02,
    };
}
