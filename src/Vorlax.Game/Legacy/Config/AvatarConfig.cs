/*
 * Holds one avatar's price; GameConfig adds one for each Avatar element.
 */
namespace Vorlax.Legacy;

public sealed class AvatarConfig
{
    public int price;
}
