/*
 * Pairs an equipment effect value with loot settings, which may be null.
 */
namespace Vorlax.Legacy;

public sealed class EquipConfig
{
    public float effectValue;
    public LootConfig? lootConf;
}
