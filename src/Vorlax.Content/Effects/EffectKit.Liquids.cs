namespace Vorlax.Content.Effects;

public static partial class EffectKit
{
    /// <summary>A splash, drops and mist from a wound. About 2 suits a head shot.</summary>
    public static ParticleEmitter BloodSpray(SceneObject parent, float scale = 1, Color? color = null)
    {
        var liquid = color ?? Blood;
        var splash = Emitter(parent, "Spray", new ParticleEmitter
        {
            Sprite = EffectSprites.Splat,
            StartColor = liquid * 1.35f,
            Duration = 0.7f,
            Burst = 2,
            Lifetime = (0.16f, 0.26f),
            Size = (0.25f, 0.35f),
            Growth = 2.8f,
            Spread = 180,
            Speed = 0.5f,
        }, scale);
        Emitter(splash.Owner, "Drops", new ParticleEmitter
        {
            Sprite = EffectSprites.Dot,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.025f,
            StartColor = liquid * 1.2f,
            ColorOverLife = Lingering,
            Duration = 0.7f,
            Burst = 12,
            Lifetime = (0.35f, 0.7f),
            Size = (0.025f, 0.06f),
            Direction = new Vector3(0, 0.6f, 1),
            Spread = 95,
            Speed = (1.2f, 3.6f),
            Drag = 1,
            Acceleration = Gravity,
            FloorHeight = FloorLift,
        });
        Emitter(splash.Owner, "Mist", new ParticleEmitter
        {
            Sprite = EffectSprites.Puff,
            StartColor = liquid.WithAlpha(0.5f),
            ColorOverLife = Thinning,
            Duration = 0.7f,
            Burst = 2,
            Lifetime = (0.3f, 0.5f),
            Size = 0.25f,
            Growth = 2.6f,
            Spread = 50,
            Speed = (0.6f, 1.6f),
            Drag = 3,
        });
        return splash;
    }

    /// <summary>A puddle with spatter round it, at the object's own height.</summary>
    public static ParticleEmitter BloodPool(SceneObject parent, float scale = 1, float seconds = 4)
    {
        var pool = Stain(parent, EffectSprites.Pool, (Blood * 0.55f).WithAlpha(0.9f), 1.3f * scale, seconds);
        pool.Size = 0.4f * scale;
        pool.Growth = 3.5f;
        Stain(pool.Owner, EffectSprites.Splat, (Blood * 0.6f).WithAlpha(0.85f), 1.8f * scale, seconds);
        return pool;
    }

    public static ParticleEmitter AcidSplash(SceneObject parent, float scale = 1)
    {
        var spray = BloodSpray(parent, scale * 1.7f, Acid * 0.75f);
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
        var pool = Stain(parent, EffectSprites.Pool, (Acid * 0.8f).WithAlpha(0.75f), radius * 2.9f, seconds);
        pool.Additive = 0.3f;
        var area = new Vector3(radius, 0, radius) * 0.8f;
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
