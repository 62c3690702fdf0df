/*
 * Films visual effects from the kit, one sheet for each row of the Effects table. The row's
 * delegate becomes a Template, which is instantiated in an empty game and then photographed six
 * times as the game runs on. To add an effect, add a row.
 */
using Vorlax.Content.Effects;

namespace Vorlax.Playtest;

/// <summary>Each effect of the kit at six moments of its life.</summary>
internal sealed class EffectSection : IGallerySection
{
    /// <summary>
    /// Seconds is the time that the six pictures span. Distance sets how far off the camera stands,
    /// and with it the camera's height and aim.
    /// </summary>
    private static readonly (string Name, float Seconds, float Distance, Action<SceneObject> Add)[] Effects =
    [
        ("muzzle_flash", 0.1f, 2, root => EffectKit.MuzzleFlash(root)),
        ("impact", 0.6f, 2.5f, root => EffectKit.Impact(root)),
        ("dust", 1.2f, 4, root => EffectKit.Dust(root)),
        ("debris", 1.2f, 5, root => EffectKit.Debris(root, Color.Hex(0x9a7248))),
        ("blood_spray", 0.6f, 3, root => EffectKit.BloodSpray(root)),
        ("blood_pool", 4, 3, root => EffectKit.BloodPool(root)),
        ("explosion", 1.8f, 11, root => EffectKit.Explosion(root)),
        ("shockwave", 0.6f, 9, root => EffectKit.Shockwave(root, 4, Color.White)),
        ("fire", 1, 4.5f, root => EffectKit.Fire(root)),
        ("smoke", 2, 7, root => EffectKit.Smoke(root)),
        ("acid_splash", 1, 4, root => EffectKit.AcidSplash(root)),
        ("acid_pool", 3, 5, root => EffectKit.AcidPool(root)),
        ("beacon", 2, 5, root => EffectKit.Beacon(root, Color.Hex(0xf5a623))),
        ("sparkle", 1, 3, root => EffectKit.Sparkle(root, Color.Hex(0x7ed957))),
    ];

    public string Name => "effects";

    public IEnumerable<Exhibit> Exhibits() => Effects.Select(effect => new Exhibit(effect.Name, () =>
    {
        const int Moments = 6;
        using var game = TestGame.Empty();
        game.World.ScreenSize = new Vector2(320, 320);
        Studio.AddBackdrop();
        // Small, short effects are lifted to height 1. The blood pool is as near as some of them,
        // but its 4 seconds keep it on the floor.
        float height = effect.Distance <= 3 && effect.Seconds < 4 ? 1 : 0;
        Studio.AddCamera(new Vector3(effect.Distance, height + effect.Distance * 0.4f, 0),
            new Vector3(0, height + effect.Distance * 0.1f, 0), 50);
        new Template(effect.Name, effect.Add).Instantiate(Vector3.Up * height, Quaternion.Identity);

        var moments = new List<Texture>();
        for (int i = 0; i < Moments; i++)
        {
            // The waits grow as 1, 3, 5 and so on up to 11 parts of 36, so the pictures crowd into
            // the quick start. For 1.8 seconds they fall at 0.05, 0.2, 0.45, 0.8, 1.25 and 1.8.
            game.Run(effect.Seconds * (2 * i + 1) / (Moments * Moments));
            moments.Add(Studio.Take());
        }

        return Studio.Sheet(moments, Moments);
    }));
}
