/*
 * Fills the catalog with the enemy bodies, ragdolls, loose limbs, effects and missiles, each under
 * a path and with a function that builds it.
 */
using Vorlax.Content.Characters;

namespace Vorlax.Content.Enemies;

/// <summary>The enemies, what is left of them, and what they throw.</summary>
public static class EnemyContent
{
    public static void Register(AssetCatalog catalog)
    {
        foreach (var breed in Breeds.All)
        {
            // The key ends in the enum member's name, so renaming a kind changes its path.
            catalog.AddTemplate(Constant.ENEMY_PREFAB_PATH + breed.Kind, root => EnemyTemplate.Build(root, breed));
            if (breed.HasRagdoll)
            {
                // Breeds without a ragdoll get a dying animation from EnemyAnimator and a
                // CorpseFade from EnemyTemplate instead.
                catalog.AddTemplate(EnemyFactory.RagdollPath(breed.Kind), root => Ragdolls.Build(root, breed.Body));
            }
        }

        catalog.AddTemplate(Constant.ENEMY_DEADBODY_PATH + "head", root => Ragdolls.BuildLimb(root, Limbs.Head));
        catalog.AddTemplate(Constant.ENEMY_DEADBODY_PATH + "arm", root => Ragdolls.BuildLimb(root, Limbs.Arm));
        catalog.AddTemplate(Constant.ENEMY_DEADBODY_PATH + "leg", root => Ragdolls.BuildLimb(root, Limbs.Leg));
        catalog.Add("DissolveTemplete", () => Texture.Paint(64, 64, (u, v) => Color.White * Noise.Fractal(u, v, 6, 3)));
        EnemyEffects.Register(catalog);
        Missiles.Register(catalog);
    }
}
