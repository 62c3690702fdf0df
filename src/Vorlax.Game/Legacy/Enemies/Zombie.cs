/*
 * Follows the base attack handling with a strike and can vary the run animation.
 */
namespace Vorlax.Legacy;

public sealed class Zombie : Enemy
{
    // No rule reads these three.
    public readonly Vector3[] p = new Vector3[4];
    public Collider? leftHandCollider;
    public Vector3 targetPosition;

    /// <summary>
    /// Draws 7, 8 and 9 each pick a variant; the other seven fall to ENEMY_RUN.
    /// </summary>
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
