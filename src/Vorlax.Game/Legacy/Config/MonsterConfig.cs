/*
 * Holds plain numbers for one kind of enemy, with no logic; each stays zero until something fills
 * it.
 */
namespace Vorlax.Legacy;

public sealed class MonsterConfig
{
    public float damage;
    public float attackRate;
    public float walkSpeed;
    public float hp;
    public float rushInterval;
    public float rushDamage;
    public float rushSpeed;
    public float rushAttackDamage;
    public int score;
    public int lootCash;
}
