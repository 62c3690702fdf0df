using static Vorlax.PhysicsLayer;

namespace Vorlax;

/// <summary>Which physics layers meet. Many triggers accept whatever enters them, so this table is part of the rules.</summary>
public static class BattleLayers
{
    /// <summary>Loot lying in the level.</summary>
    public const int Drop = 22;

    /// <summary>The player's shells, props and melee box.</summary>
    public const int PlayerAttack = 25;

    /// <summary>The enemies' attack boxes and projectiles.</summary>
    public const int EnemyAttack = 28;

    /// <summary>The player's body as the fallen meet it, so that a ragdoll or a limb falls against him and not through him.</summary>
    public const int PlayerBulk = 29;

    private const int LayerCount = 32;

    public static void Apply()
    {
        for (int a = 0; a < LayerCount; a++)
        {
            for (int b = a; b < LayerCount; b++)
            {
                Physics3D.SetLayersMeet(a, b, false);
            }
        }

        foreach (int scenery in (ReadOnlySpan<int>)[Default, WALL, SCENE_OBJECT, FLOOR, OBSTACLE])
        {
            Meet(scenery, Default, SCENE_OBJECT, DEADBODY, WOODBOX, COP_BOMB, Drop, PlayerAttack, EnemyAttack);
        }

        // Invisible fences keep loose things in, but shots pass through them.
        Meet(TRANSPARENT_WALL, Default, SCENE_OBJECT, DEADBODY, COP_BOMB, Drop);
        Meet(Default, PLAYER, ENEMY, ELITE_ENEMY, NPC);
        Meet(WOODBOX, PLAYER, ENEMY, ELITE_ENEMY);
        Meet(PlayerAttack, ENEMY, ELITE_ENEMY, WOODBOX);
        Meet(EnemyAttack, PLAYER, NPC, ENEMY, ELITE_ENEMY, PlayerAttack);
        Meet(PLAYER, PLAYER_TRIGGER, ITEMS);
        Meet(PLAYER_PICKUP, Drop);
        Meet(PlayerBulk, DEADBODY);
        Meet(SPAWNPOINT, SPAWNPOINT);
    }

    private static void Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            Physics3D.SetLayersMeet(layer, other, true);
        }
    }
}
