/*
 * Holds plain game-wide numbers, with no checks or logic of its own.
 */
namespace Vorlax.Legacy;

public sealed class GlobalConfig
{
    public int startMoney;
    public int startDiamond;
    public int enemyLimit;
    public float resolution;
}
