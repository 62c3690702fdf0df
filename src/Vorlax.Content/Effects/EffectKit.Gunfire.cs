/*
 * Composes short bursts for gunshots, bullet hits, ground dust and flying splinters. Every piece
 * goes through Emitter, which hangs a new child on the given object and puts the scale on that
 * child. Sparks, Dust and Debris are one emitter each, while MuzzleFlash and Impact make a leading
 * emitter first and hang further layers on its Owner, so that these inherit its scale and replay
 * with it. Nothing is cached: each call adds new children.
 */
namespace Vorlax.Content.Effects;

public static partial class EffectKit
{
    public static ParticleEmitter MuzzleFlash(SceneObject parent, float scale = 1)
    {
        // The offset is in the parent's space, which the child's own scale does not touch, so it
        // is multiplied here: at scale 2 the star sits 0.16 ahead.
        var star = Emitter(parent, "MuzzleFlash", new ParticleEmitter
        {
            Sprite = EffectSprites.Star,
            Additive = 0.8f,
            StartColor = new Color(1, 0.86f, 0.5f),
            WorldSpace = false,
            Duration = 0.06f,
            Burst = 1,
            Lifetime = 0.06f,
            Size = (0.42f, 0.6f),
            Growth = 1.2f,
        }, scale, Vector3.Forward * 0.08f * scale);
        // This offset is in the star's space, which is scaled already, so no scale is passed: at
        // scale 2 the tongue starts 0.5 ahead of the star.
        Emitter(star.Owner, "Tongue", new ParticleEmitter
        {
            Sprite = EffectSprites.Flame,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.03f,
            Additive = 0.85f,
            ColorOverLife = Cooling,
            WorldSpace = false,
            Duration = 0.06f,
            Burst = 3,
            Lifetime = 0.07f,
            Size = (0.2f, 0.3f),
            Spread = 7,
            Speed = (4, 9),
        }, position: Vector3.Forward * 0.25f);
        // Growth multiplies the size over the puff's life, so 0.15 ends at 0.45. The puff outlives
        // the 0.06 seconds of the flash, and is the one layer here that leaves WorldSpace unset.
        Emitter(star.Owner, "Smoke", new ParticleEmitter
        {
            Sprite = EffectSprites.Puff,
            StartColor = new Color(0.7f, 0.7f, 0.72f, 0.2f),
            ColorOverLife = Thinning,
            Duration = 0.06f,
            Burst = 1,
            Lifetime = 0.45f,
            Size = 0.15f,
            Growth = 3,
            Speed = 1.5f,
            Drag = 4,
            Acceleration = Vector3.Up,
        });
        // The size also sets how far the light reaches: at scale 1 the range is 3.5 + 1.1 * 1.2 =
        // 4.82.
        Flash(star.Owner, new Color(1, 0.66f, 0.3f, 0.7f), 1.1f * scale, 0.06f);
        return star;
    }

    /// <summary>
    /// The count is the whole burst and does not grow with scale. Duration equals the longest
    /// spark's life, so keep the two together when changing either.
    /// </summary>
    public static ParticleEmitter Sparks(SceneObject parent, float scale = 1, int count = 9, float spread = 65) =>
        Emitter(parent, "Sparks", new ParticleEmitter
        {
            Sprite = EffectSprites.Streak,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.035f,
            Additive = 0.9f,
            ColorOverLife = Cooling,
            Duration = 0.5f,
            Burst = count,
            Lifetime = (0.2f, 0.5f),
            Size = (0.03f, 0.05f),
            Spread = spread,
            Speed = (2.5f, 7),
            Drag = 2,
            Acceleration = Gravity,
            FloorHeight = FloorLift,
        }, scale);

    /// <summary>A bullet striking something hard.</summary>
    public static ParticleEmitter Impact(SceneObject parent, float scale = 1)
    {
        // Wider than the default 65, with the usual 9 sparks. They come first because the glint
        // and the puff need their Owner, and take their scale from it.
        var sparks = Sparks(parent, scale, spread: 100);
        Emitter(sparks.Owner, "Glint", new ParticleEmitter
        {
            Sprite = EffectSprites.Star,
            Additive = 1,
            StartColor = new Color(1, 0.85f, 0.55f),
            Duration = 0.07f,
            Burst = 1,
            Lifetime = 0.07f,
            Size = 0.35f,
        });
        // Each puff swells 3.2 times, from 0.12 to 0.22 at the start to about 0.38 to 0.7 at the
        // end.
        Emitter(sparks.Owner, "Puff", new ParticleEmitter
        {
            Sprite = EffectSprites.Puff,
            StartColor = new Color(0.68f, 0.64f, 0.6f, 0.55f),
            ColorOverLife = Thinning,
            Duration = 0.6f,
            Burst = 3,
            Lifetime = (0.35f, 0.6f),
            Size = (0.12f, 0.22f),
            Growth = 3.2f,
            Spread = 60,
            Speed = (0.5f, 1.8f),
            Drag = 4,
        });
        return sparks;
    }

    /// <summary>A cloud that rolls out along the ground.</summary>
    public static ParticleEmitter Dust(SceneObject parent, float scale = 1, Color? color = null) =>
        Emitter(parent, "Dust", new ParticleEmitter
        {
            Sprite = EffectSprites.Puff,
            StartColor = color ?? new Color(0.52f, 0.46f, 0.41f, 0.6f),
            ColorOverLife = Thinning,
            Duration = 1.2f,
            Burst = 8,
            Lifetime = (0.7f, 1.2f),
            Size = (0.4f, 0.6f),
            Growth = 2.2f,
            Spin = (-40, 40),
            Volume = new Vector3(0.4f, 0.05f, 0.4f),
            Direction = Vector3.Up,
            Spread = 85,
            Speed = (1, 2.4f),
            Drag = 3,
        }, scale, Vector3.Up * 0.2f * scale);

    /// <summary>Splinters that fly up, tumble and bounce.</summary>
    public static ParticleEmitter Debris(SceneObject parent, Color color, float scale = 1, int count = 14) =>
        Emitter(parent, "Debris", new ParticleEmitter
        {
            Sprite = EffectSprites.Chip,
            StartColor = color,
            ColorOverLife = Lingering,
            Duration = 1.4f,
            Burst = count,
            Lifetime = (0.9f, 1.4f),
            Size = (0.08f, 0.24f),
            Spin = (-700, 700),
            Volume = new Vector3(0.2f),
            Direction = Vector3.Up,
            Spread = 60,
            Speed = (2.5f, 5.5f),
            Acceleration = Gravity,
            FloorHeight = 0.08f,
        }, scale);
}
