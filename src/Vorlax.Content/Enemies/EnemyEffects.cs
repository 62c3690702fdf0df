/*
 * Builds the one-shot effects of enemy fights out of the particle pieces in EffectKit. Register
 * puts the named ones in the catalog, while SpitSplash, RubbleBurst, Slam and Sweep are handed out
 * as templates directly. Nearly all go through Passing, which adds a removal timer and any sound
 * before the effect's own parts. The timer and the lifetimes of the parts are set separately, so a
 * change to one has to be checked against the other.
 */
using Vorlax.Content.Effects;
using Vorlax.Content.Sounds;
using static Vorlax.Content.Effects.EffectKit;

namespace Vorlax.Content.Enemies;

/// <summary>Blood, bursts and the marks that bosses leave. All but the pooled hit blood remove themselves.</summary>
static class EnemyEffects
{
    static readonly Color Earth = Color.Hex(0x4d3b2c);
    static readonly Color Concrete = Color.Hex(0x77736c);
    static readonly Color Flesh = Color.Hex(0x8a2a26);

    // The pooled hit blood is taken back after a second and a half, so its stains must be gone by then.
    const float HitStainSeconds = 1.1f;
    /// <summary>
    /// Two effects add half a second to this for their timers, but the wet bursts use a fixed 4
    /// seconds, so a value above 4 would cut their stains short.
    /// </summary>
    const float StainSeconds = 3.5f;

    public static Template SpitSplash { get; } = Passing("SpitSplash", 3, SoundBank.Impacts.AcidSplash, root =>
    {
        AcidSplash(root, 0.8f, stainSeconds: 2.5f);
        // The stain's 3 seconds match the template's timer, so lengthening one means lengthening
        // both.
        Stain(root, EffectSprites.Splat, (Acid * 0.7f).WithAlpha(0.7f), 1.6f, 3).Acceleration = Vector3.Down * 30;
    });

    public static Template RubbleBurst { get; } = Passing("RubbleBurst", 2, SoundBank.Impacts.GroundSlam, root =>
    {
        Debris(root, Concrete, 1.5f, 18);
        Dust(root, 1.6f);
    });

    public static void Register(AssetCatalog catalog)
    {
        // Wraps the build in Passing and prefixes the path, so callers give only the bare name.
        void Add(string name, float seconds, SoundClip? sound, Action<SceneObject> build) =>
            catalog.Add(EffectResource.EFFECT_PREFAB_PATH + name, () => Passing(name, seconds, sound, build));

        // Registered without Passing, because its timer would remove an object that the pool wants
        // back.
        catalog.AddTemplate(EffectResource.EFFECT_PREFAB_PATH + "hitBlood", root =>
        {
            Conductor(root, 0.7f);
            BloodSpray(root, stainSeconds: HitStainSeconds);
        });
        Add("headShootParticle", 1.5f, null, root =>
        {
            Debris(root, Flesh, 0.55f, 12);
            Shade(root);
        });
        Add("headShotEffect", StainSeconds + 0.5f, null, root =>
        {
            BloodSpray(root, 1.9f, stainSeconds: StainSeconds);
            Flash(root, new Color(1, 0.3f, 0.15f, 0.6f), 0.9f, 0.12f);
        });
        Add("headShotBlood", 1.2f, null, root => Shade(AddFountain(root).Owner));
        Add("deadBlood", StainSeconds + 0.5f, null, root => BloodSpray(root, 2.2f, stainSeconds: StainSeconds));
        Add("deadFoorblood", 5, null, root => BloodPool(root, 1.3f, 5));
        Add("deadFoorblood2", 5, null, root => BloodPool(root, 0.9f, 5));
        Add("woodExplode", 3, SoundBank.Impacts.Explosion, root => Explosion(root));
        Add("boomerExplosion", 4, SoundBank.Impacts.WetBurst, root => AddWetBurst(root, 3.2f));
        Add("Bomber2Explod", 4, SoundBank.Impacts.WetBurst, root =>
        {
            AddWetBurst(root, 3.2f);
            AddFumes(root);
        });
        // The timer of 2.4 seconds just outlasts the longest-lived slime, at 2.3.
        Add("Bomber2Screen", 2.4f, null, AddScreenSplash);
        Add("EnemyComeOutParticle", 3.2f, SoundBank.Impacts.BodyFall, AddBrokenGround);
    }

    /// <summary>The ground erupts along the length of the slam.</summary>
    public static Template Slam(Vector2 area) => Passing("Slam", 3, SoundBank.Impacts.GroundSlam, root =>
    {
        const int Eruptions = 5;
        // Here area is a width and a length, whereas Sweep reads X as an angle in degrees.
        Shockwave(root.AddChild("Impact", Vector3.Forward * 2), area.X, FireLight);
        for (int i = 0; i < Eruptions; i++)
        {
            // The centres lie at 0.14, 0.34, 0.54, 0.74 and 0.94 of the length, and the delays run
            // from 0 to 0.14 seconds, so the ground breaks outwards from the boss.
            AddEruption(root, Vector3.Forward * (area.Y * (i + 0.7f) / Eruptions), area.X / 2.4f, i * 0.035f);
        }
    });

    /// <summary>A wave of sparks and dust that races out over the sweep's arc.</summary>
    public static Template Sweep(Vector2 area) => Passing("Sweep", 3, SoundBank.Impacts.GroundSlam, root =>
    {
        for (int row = 1; row <= 3; row++)
        {
            for (int i = 0; i < row; i++)
            {
                // Each row splits the arc into equal slices and takes their middles. For an arc of
                // 120 degrees, row 1 points at 0, row 2 at -30 and 30, and row 3 at -40, 0 and 40.
                var heading = Quaternion.FromEuler(0, area.X * ((i + 0.5f) / row - 0.5f), 0);
                AddEruption(root, heading * Vector3.Forward * (area.Y * row / 3.4f), 1.5f, row * 0.05f);
            }
        }

        Sparks(root.AddChild("Blade", new Vector3(0, 0.6f, 2)), 3.5f, 40, area.X / 2);
    });

    /// <summary>
    /// The seconds must cover the longest-lived part that build adds, since whatever is still
    /// showing goes with the root. A null sound leaves out the speaker and its player.
    /// </summary>
    static Template Passing(string name, float seconds, SoundClip? sound, Action<SceneObject> build) => new(name, root =>
    {
        root.Add(new RemoveTimerScript { life = seconds });
        if (sound != null)
        {
            root.Add(new Speaker { Clip = sound, PlayOnEnable = true, Positional = true });
            root.Add<MonoAudioPlayer>();
        }

        build(root);
    });

    static void AddEruption(SceneObject root, Vector3 position, float scale, float delay)
    {
        var spot = root.AddChild("Eruption", position);
        Debris(spot, Concrete, scale, 8);
        Dust(spot, scale).Burst = 4;
        Sparks(spot, scale * 1.2f, 8, 50).Direction = Vector3.Up;
        Stain(spot, EffectSprites.Hole, new Color(0, 0, 0, 0.6f), scale * 2, 2.6f);
        // This comes last because it delays the emitters already under the spot; one added after
        // it would start at once.
        spot.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.StartDelay = delay);
    }

    /// <summary>
    /// Emits about 27 drops in 0.3 seconds. The last can live until 1.1, inside the 1.2 that
    /// Register allows, and the fastest climbs about 0.58 before falling, from 3.4 squared over
    /// twice 10.
    /// </summary>
    static ParticleEmitter AddFountain(SceneObject root) => Emitter(root, "Fountain", new ParticleEmitter
    {
        Sprite = EffectSprites.Drop,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.03f,
        StartColor = Blood * 1.2f,
        Duration = 0.3f,
        Rate = 90,
        Lifetime = (0.5f, 0.8f),
        Size = (0.02f, 0.06f),
        Direction = Vector3.Up,
        Spread = 22,
        Speed = (1.8f, 3.4f),
        Acceleration = Vector3.Down * 10,
        FloorHeight = 0.04f,
    });

    static void AddWetBurst(SceneObject root, float radius)
    {
        AcidSplash(root, radius * 0.8f, stainSeconds: StainSeconds);
        BloodSpray(root, radius, stainSeconds: StainSeconds);
        Debris(root, Flesh, 1.3f, 16);
        Flash(root, Acid, radius * 1.5f, 0.25f);
        // The ring and the splat belong on the floor, though the burst may start above it. The
        // huge pull takes them down almost at once: a fall of 0.8 from rest lasts about 0.06
        // seconds.
        foreach (var onFloor in (ParticleEmitter[])[Shockwave(root, radius * 1.3f, Acid),
            Stain(root, EffectSprites.Splat, Acid * 0.55f, radius * 1.4f, 4)])
        {
            onFloor.FloorHeight = 0.05f;
            onFloor.Acceleration = Vector3.Down * 400;
        }
    }

    static void AddFumes(SceneObject root)
    {
        var fumes = root.AddChild("Fumes", Vector3.Down * 0.8f);
        fumes.Add<BodyExplodeScript>();
        // Six emitters of one particle each, all under the object that carries BodyExplodeScript.
        for (int i = 0; i < 6; i++)
        {
            Emitter(fumes, "Cloud", new ParticleEmitter
            {
                Sprite = EffectSprites.Puff,
                Additive = 0.3f,
                StartColor = (Acid * 0.6f).WithAlpha(0.3f),
                ColorOverLife = Gradient.FadeInAndOut,
                WorldSpace = false,
                Burst = 1,
                Lifetime = (1.2f, 1.8f),
                Size = 1,
                Growth = 2,
                Spin = (-30, 30),
            });
        }
    }

    // Made under the camera, just past its near plane.
    static void AddScreenSplash(SceneObject root) => Emitter(root, "Slime", new ParticleEmitter
    {
        Sprite = EffectSprites.Splat,
        StartColor = (Acid * 0.6f).WithAlpha(0.75f),
        WorldSpace = false,
        Burst = 7,
        Lifetime = (1.4f, 2.3f),
        Size = (0.14f, 0.3f),
        Growth = 1.2f,
        Volume = new Vector3(0.55f, 0.3f, 0),
        Direction = Vector3.Down,
        Spread = 0,
        Speed = (0.02f, 0.06f),
    }, position: Vector3.Forward * 0.6f);

    static void AddBrokenGround(SceneObject root)
    {
        // Both stains last as long as the 3.2 seconds given in Register.
        Stain(root, EffectSprites.Hole, new Color(0.04f, 0.03f, 0.02f, 0.9f), 1.9f, 3.2f);
        Stain(root, EffectSprites.Splat, Earth, 2.4f, 3.2f);
        Dust(root, 1.1f);
        var clods = Debris(root, Earth * 1.5f, 0.8f, 12);
        clods.Rate = 14;
    }
}
