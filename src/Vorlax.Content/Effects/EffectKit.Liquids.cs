/*
 * Builds the blood and acid effects: splashes, trails and puddles. Airborne layers come from
 * Emitter and floor marks from Stain, whose settings Spatter and BloodPool then overwrite to get
 * several marks instead of one. AcidSplash is a recoloured, enlarged BloodSpray with fumes and a
 * flash on top, whereas AcidPool is built straight on Stain. The blood methods end with Shade,
 * which reaches only emitters that exist by then, so a new layer must be added before that call to
 * be lit and capped.
 */
namespace Vorlax.Content.Effects;

public static partial class EffectKit
{
    /// <summary>However near the eye it flies, no drop of blood covers more than this share of the picture's height.</summary>
    private const float LargestDrop = 0.1f;

    /// <summary>
    /// A splash, drops and mist from a wound, and for so many seconds spatter on the floor below. About 2 suits a head shot.
    /// </summary>
    public static ParticleEmitter BloodSpray(SceneObject parent, float scale = 1, Color? color = null, float stainSeconds = 0)
    {
        var liquid = color ?? Blood;
        // The Drop picture carries its own shading, down to 0.45 in its darkest parts, so the
        // factor 1.3 brings those to about 0.59 of the liquid's colour.
        var splash = Emitter(parent, "Spray", new ParticleEmitter
        {
            Sprite = EffectSprites.Drop,
            StartColor = liquid * 1.3f,
            ColorOverLife = Thinning,
            Duration = 0.7f,
            Burst = 6,
            Lifetime = (0.15f, 0.3f),
            Size = (0.08f, 0.2f),
            Growth = 1.8f,
            Volume = new Vector3(0.04f),
            Spread = 180,
            Speed = (0.4f, 1.3f),
            Drag = 4,
        }, scale);
        // Unlike the splash, these have gravity and a floor height, so they arc up and forward,
        // then come down.
        Emitter(splash.Owner, "Drops", new ParticleEmitter
        {
            Sprite = EffectSprites.Drop,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.02f,
            StartColor = liquid * 1.2f,
            ColorOverLife = Lingering,
            Duration = 0.7f,
            Burst = 14,
            Lifetime = (0.35f, 0.7f),
            Size = (0.018f, 0.055f),
            Direction = new Vector3(0, 0.6f, 1),
            Spread = 95,
            Speed = (1.2f, 3.6f),
            Drag = 1,
            Acceleration = Gravity,
            FloorHeight = FloorLift,
        });
        // WithAlpha comes after the multiplication, so the mist has an opacity of 0.35 whatever
        // alpha the given colour has.
        Emitter(splash.Owner, "Mist", new ParticleEmitter
        {
            Sprite = EffectSprites.Puff,
            StartColor = (liquid * 0.9f).WithAlpha(0.35f),
            ColorOverLife = Thinning,
            Duration = 0.7f,
            Burst = 2,
            Lifetime = (0.25f, 0.45f),
            Size = (0.14f, 0.22f),
            Growth = 2.2f,
            Spread = 50,
            Speed = (0.5f, 1.2f),
            Drag = 3,
        });
        // Zero, the default, or less leaves the floor unmarked. The radius stays a plain 0.5
        // because the splash's Owner already carries the scale.
        if (stainSeconds > 0)
        {
            Spatter(splash.Owner, liquid, 0.5f, 4, stainSeconds);
        }

        Shade(splash.Owner);
        return splash;
    }

    /// <summary>A puddle of a few overlapping pools with spatter round it, on the floor below the object.</summary>
    public static ParticleEmitter BloodPool(SceneObject parent, float scale = 1, float seconds = 4)
    {
        // Stain takes no scale and leaves its child at 1, so lengths are multiplied by hand here.
        // The size passed is overwritten below: at scale 1 the pools start at 0.12 to 0.26 and
        // grow 2.4 times, to about 0.29 to 0.62.
        var pool = Stain(parent, EffectSprites.Pool, (Blood * 0.55f).WithAlpha(0.9f), 0.5f * scale, seconds);
        pool.Burst = 3;
        pool.Size = (0.12f * scale, 0.26f * scale);
        pool.Growth = 2.4f;
        pool.Volume = new Vector3(0.18f, 0, 0.18f) * scale;
        // Spatter darkens its colour by 0.7 again, so 0.75 comes out at 0.525 of Blood, close to
        // the pool's own 0.55.
        Spatter(pool.Owner, Blood * 0.75f, 0.7f * scale, 5, seconds);
        Shade(pool.Owner);
        return pool;
    }

    /// <summary>Drops that trickle from a severed limb as it flies, and as it rolls.</summary>
    public static ParticleEmitter BloodTrail(SceneObject parent)
    {
        // RatePerMetre ties the drops to distance, not time: half a metre of flight sheds about 6.
        // MaxParticles caps a fast limb at 48 alive at once.
        var trail = Emitter(parent, "Trail", new ParticleEmitter
        {
            Sprite = EffectSprites.Drop,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.02f,
            StartColor = Blood * 1.1f,
            ColorOverLife = Lingering,
            Loop = true,
            RatePerMetre = 12,
            MaxParticles = 48,
            Lifetime = (0.3f, 0.6f),
            Size = (0.015f, 0.04f),
            Spread = 180,
            Speed = 0.3f,
            Acceleration = Gravity,
            FloorHeight = FloorLift,
        });
        // Given the parent, not the trail's Owner, so emitters already below the limb are shaded
        // too.
        Shade(parent);
        return trail;
    }

    /// <summary>Makes every liquid below the object take the place's light, and keeps its drops small however near the eye.</summary>
    public static void Shade(SceneObject root)
    {
        foreach (var emitter in root.GetAllInChildren<ParticleEmitter>(true))
        {
            // Additive 1 is pure light, such as Flash, and is left alone. Anything lower is lit
            // and capped, mist and stains included.
            if (emitter.Additive < 1)
            {
                emitter.Lit = true;
                emitter.LargestOnScreen = LargestDrop;
            }
        }
    }

    /// <summary>Stains of varied size scattered over the floor within a radius.</summary>
    private static void Spatter(SceneObject parent, Color color, float radius, int count, float seconds)
    {
        // The 0.2 passed is replaced by a range, so a splat ends at 0.26 at most, 0.2 * 1.3.
        // Volume has no height, which scatters the marks sideways only.
        var spatter = Stain(parent, EffectSprites.Splat, (color * 0.7f).WithAlpha(0.85f), 0.2f, seconds);
        spatter.Burst = count;
        spatter.Size = (0.05f, 0.2f);
        spatter.Growth = 1.3f;
        spatter.Volume = new Vector3(radius, 0, radius);
        // About when the drops reach the floor.
        spatter.StartDelay = 0.35f;
    }

    /// <summary>
    /// The 0.75 meets BloodSpray's own factor of 1.3, so the splash comes out at 0.975 of Acid.
    /// </summary>
    public static ParticleEmitter AcidSplash(SceneObject parent, float scale = 1, float stainSeconds = 0)
    {
        var spray = BloodSpray(parent, scale * 1.7f, Acid * 0.75f, stainSeconds);
        // Added after BloodSpray has run Shade, so the fumes escape its lighting and size cap,
        // which their Additive of 0.5 would otherwise bring on them.
        Emitter(spray.Owner, "Fumes", new ParticleEmitter
        {
            Sprite = EffectSprites.Puff,
            Additive = 0.5f,
            StartColor = (Acid * 0.7f).WithAlpha(0.4f),
            ColorOverLife = Thinning,
            Burst = 4,
            Lifetime = (0.6f, 1),
            Size = 0.35f,
            Growth = 2.6f,
            Direction = Vector3.Up,
            Spread = 70,
            Speed = (0.4f, 1),
            Drag = 2,
        });
        Flash(spray.Owner, Acid * 0.6f, scale, 0.25f);
        return spray;
    }

    /// <summary>A glowing, bubbling puddle that lasts so many seconds.</summary>
    public static ParticleEmitter AcidPool(SceneObject parent, float radius = 1.5f, float seconds = 4)
    {
        // The size is a width, and the Pool picture does not fill its cell: where its noise is
        // 0.5, the edge lies at about 0.68 of the half-width. A radius of 1.5 gives a width of
        // 4.35, and 2.175 * 0.68 is about 1.48, so the visible edge falls near the radius asked
        // for.
        var pool = Stain(parent, EffectSprites.Pool, (Acid * 0.8f).WithAlpha(0.75f), radius * 2.9f, seconds);
        pool.Additive = 0.3f;
        var area = new Vector3(radius, 0, radius) * 0.8f;
        // Bubbling stops early so that the last bubbles go with the puddle: for 4 seconds, 3.4
        // plus a life of up to 0.7 ends near 4.1.
        Emitter(pool.Owner, "Bubbles", new ParticleEmitter
        {
            Sprite = EffectSprites.Bubble,
            Additive = 0.6f,
            StartColor = Acid,
            ColorOverLife = Lingering,
            Duration = seconds * 0.85f,
            Rate = 12 * radius,
            Lifetime = (0.3f, 0.7f),
            Size = (0.05f, 0.1f),
            Growth = 2,
            Volume = area,
            Direction = Vector3.Up,
            Speed = (0.1f, 0.5f),
        }, position: Vector3.Up * 0.08f);
        // Fumes stop forming at 0.8 of the time, just when Stain's Lingering gradient starts to
        // fade the puddle.
        Emitter(pool.Owner, "Fumes", new ParticleEmitter
        {
            Sprite = EffectSprites.Puff,
            Additive = 0.5f,
            StartColor = (Acid * 0.7f)
                .WithAlpha(0.25f),
            ColorOverLife = Gradient.FadeInAndOut,
            Duration = seconds * 0.8f,
            Rate = 4,
            Lifetime = 1.2f,
            Size = 0.6f,
            Growth = 1.8f,
            Volume = area,
            Direction = Vector3.Up,
            Speed = 0.6f,
        }, position: Vector3.Up * 0.3f);
        return pool;
    }
}
