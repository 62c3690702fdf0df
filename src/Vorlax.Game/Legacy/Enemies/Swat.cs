/*
 * Sets one fixed run animation, despite the method's name.
 */
namespace Vorlax.Legacy;

public sealed class Swat : GroaningEnemy
{
    public void RandomRunAnimation() => runAnimationName = AnimationName.ENEMY_RUN;
}
