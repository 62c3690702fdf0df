namespace Vorlax.Content.Effects;

/// <summary>
/// The pieces that effect templates are composed of. Each adds a child to the object given and returns its leading emitter, whose
/// <see cref="ParticleEmitter.Play"/> plays the whole piece again. All start when switched on, and throw along the object's forward axis
/// unless they rise. A piece's scale multiplies its sizes and speeds.
/// </summary>
public static partial class EffectKit
{
    private const float FloorLift = 0.04f;

    public static Color Blood { get; } = Color.Hex(0x9e1212);

    public static Color Acid { get; } = Color.Hex(0x9be024);

    public static Color FireLight { get; } = Color.Hex(0xff9a3c);

    private static Vector3 Gravity => Vector3.Down * 11;

    private static Gradient Cooling { get; } = new(
        (0, new Color(1, 0.95f, 0.7f)), (0.3f, new Color(1, 0.62f, 0.16f)), (0.65f, new Color(0.85f, 0.22f, 0.05f, 0.75f)),
            (1, new Color(0.3f, 0.05f, 0.02f, 0)));

    private static Gradient Lingering { get; } = new((0, Color.White), (0.8f, Color.White), (1, Color.White.WithAlpha(0)));

    private static Gradient Thinning { get; } = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Adds an emitter on a child of its own.</summary>
    public static ParticleEmitter Emitter(SceneObject parent, string name, ParticleEmitter emitter, float scale = 1,
        Vector3 position = default)
    {
        var child = parent.AddChild(name, position);
        child.Layer = parent.Layer;
        child.LocalScale = new Vector3(scale);
        return child.Add(emitter);
    }

    /// <summary>
    /// Gives an effect's own root an emitter that throws nothing, through which code plays, stops and times all its pieces.
    /// </summary>
    public static ParticleEmitter Conductor(SceneObject root, float seconds, bool loop = false) =>
        root.Add(new ParticleEmitter { Duration = seconds, Loop = loop });

    /// <summary>A steady glow in the air.</summary>
    public static SpriteRenderer Halo(SceneObject parent, Color color, float size, Vector3 position = default)
    {
        var child = parent.AddChild("Halo", position);
        child.Layer = parent.Layer;
        return child.Add(new SpriteRenderer
        {
            Sprite = EffectSprites.Glow,
            Color = color,
            Size = new Vector2(size),
            FacesCamera = true,
            Additive = true,
        });
    }

    /// <summary>A brief glare that also lights what is near.</summary>
    public static ParticleEmitter Flash(SceneObject parent, Color color, float size, float seconds)
    {
        var flash = Emitter(parent, "Flash", new ParticleEmitter
        {
            Sprite = EffectSprites.Glow,
            Additive = 1,
            StartColor = color,
            ColorOverLife = Thinning,
            WorldSpace = false,
            Duration = seconds,
            Burst = 1,
            Lifetime = seconds,
            Size = size,
        });
        flash.Owner.Add(new PointLight { Color = color, Range = 3.5f + size * 1.2f, Intensity = 1.1f, FadeSeconds = seconds * 1.3f });
        return flash;
    }

    /// <summary>A ring that races out over the floor.</summary>
    public static ParticleEmitter Shockwave(SceneObject parent, float radius, Color color) =>
        Emitter(parent, "Shockwave", new ParticleEmitter
        {
            Sprite = EffectSprites.Ring,
            Facing = ParticleFacing.Floor,
            Additive = 0.7f,
            StartColor = color,
            ColorOverLife = Thinning,
            Duration = 0.45f,
            Burst = 1,
            Lifetime = 0.45f,
            Size = radius / 4,
            Growth = 8,
        }, position: Vector3.Up * 0.1f);

    /// <summary>Rising twinkles: healing, a pick-up, a reward.</summary>
    public static ParticleEmitter Sparkle(SceneObject parent, Color color, float scale = 1, bool loop = false) =>
        Emitter(parent, "Sparkle", new ParticleEmitter
        {
            Sprite = EffectSprites.Twinkle,
            Additive = 0.8f,
            StartColor = color,
            ColorOverLife = Gradient.FadeInAndOut,
            WorldSpace = false,
            Duration = 0.8f,
            Loop = loop,
            Burst = loop ? 0 : 8,
            Rate = loop ? 7 : 20,
            Lifetime = (0.5f, 0.9f),
            Size = (0.16f, 0.36f),
            Angle = 0,
            Volume = new Vector3(0.5f, 0.45f, 0.5f),
            Direction = Vector3.Up,
            Spread = 10,
            Speed = (0.5f, 1.2f),
        }, scale);

    /// <summary>A pulsing circle on the floor under rising rays, to show the player where to go.</summary>
    public static ParticleEmitter Beacon(SceneObject parent, Color color, float radius = 1.2f)
    {
        var rays = Emitter(parent, "Beacon", new ParticleEmitter
        {
            Sprite = EffectSprites.Streak,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.7f,
            Additive = 1,
            StartColor = color,
            ColorOverLife = Gradient.FadeInAndOut,
            WorldSpace = false,
            Loop = true,
            Prewarm = true,
            Rate = 14,
            Lifetime = (1, 1.6f),
            Size = (0.05f, 0.1f),
            Volume = new Vector3(radius, 0, radius) * 0.9f,
            Direction = Vector3.Up,
            Spread = 0,
            Speed = (1, 1.8f),
        });
        Emitter(rays.Owner, "Pulse", new ParticleEmitter
        {
            Sprite = EffectSprites.Ring,
            Facing = ParticleFacing.Floor,
            Additive = 0.5f,
            StartColor = color.WithAlpha(color.A * 0.35f),
            ColorOverLife = Gradient.FadeInAndOut,
            WorldSpace = false,
            Loop = true,
            Duration = 1.2f,
            Burst = 1,
            Lifetime = 1.2f,
            Size = radius / 2,
            Growth = 4,
        }, position: Vector3.Up * FloorLift);

        var circle = rays.Owner.AddChild("Circle", Vector3.Up * FloorLift);
        circle.LocalEulerAngles = new Vector3(90, 0, 0);
        circle.Add(new SpriteRenderer { Sprite = EffectSprites.Target, Color = color, Size = new Vector2(radius * 2) });
        return rays;
    }

    /// <summary>Puffs left behind by something that flies.</summary>
    public static ParticleEmitter Trail(SceneObject parent, Color color, float size = 0.25f, float additive = 0) =>
        Emitter(parent, "Trail", new ParticleEmitter
        {
            Sprite = EffectSprites.Puff,
            Additive = additive,
            StartColor = color,
            ColorOverLife = Thinning,
            Loop = true,
            RatePerMetre = 1 / size,
            MaxParticles = 64,
            Lifetime = (0.35f, 0.6f),
            Size = size,
            Growth = 2.2f,
            Spread = 180,
            Speed = 0.2f,
        });

    /// <summary>A mark that spreads on the floor below the object, stays, and fades.</summary>
    public static ParticleEmitter Stain(SceneObject parent, Sprite shape, Color color, float size, float seconds) =>
        Emitter(parent, "Stain", new ParticleEmitter
        {
            Sprite = shape,
            Facing = ParticleFacing.Floor,
            StartColor = color,
            ColorOverLife = Lingering,
            FloorHeight = FloorLift,
            Duration = seconds,
            Burst = 1,
            Lifetime = seconds,
            Size = size * 0.7f,
            Growth = 1 / 0.7f,
        });
}
