/*
 * Holds plain numbers for the player, zero until filled, with no checks.
 */
namespace Vorlax.Legacy;

public sealed class PlayerConfig
{
    public float hp;
    public float walkSpeed;
    public int upgradeArmorPrice;
    public float upPriceFactor;
    public int maxArmorLevel;
}
