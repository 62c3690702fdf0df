using Vorlax.Content.Effects;

namespace Vorlax.Content.Pages.Arsenal;

/// <summary>Particles for inside pages. They are sized in metres, and go under a model stand that scales them.</summary>
internal static class PageEffects
{
    /// <summary>A flash, a ring and stars flying every way.</summary>
    public static void Burst(SceneObject stand, Color color, int stars = 36)
    {
        Add(stand, "Flash", new ParticleEmitter { Burst = 1, Lifetime = 0.45f, Size = 1.6f, Growth = 1.8f, Sprite = EffectSprites.Glow },
            color * 0.45f);
        Add(stand, "Ring", new ParticleEmitter { Burst = 1, Lifetime = 0.6f, Size = 0.3f, Growth = 8, Sprite = EffectSprites.Ring },
            color * 0.3f);
        var sparks = new ParticleEmitter
        {
            Burst = stars,
            Spread = 180,
            Speed = (1.5f, 4),
            Drag = 3,
            Lifetime = (0.5f, 1),
            Size = (0.1f, 0.26f),
            Spin = (-180, 180),
            Sprite = EffectSprites.Twinkle,
        };
        Add(stand, "Stars", sparks, Color.Lerp(color, Color.White, 0.35f));
    }

    /// <summary>Specks that drift up through an area for ever.</summary>
    public static void Motes(SceneObject stand, Color color, Vector2 reach)
    {
        var motes = new ParticleEmitter
        {
            Loop = true,
            Prewarm = true,
            Rate = 10,
            Volume = new Vector3(reach, 0),
            Direction = Vector3.UnitY,
            Speed = (0.08f, 0.25f),
            Lifetime = (1.5f, 3),
            Size = (0.04f, 0.12f),
            Sprite = EffectSprites.Twinkle,
        };
        Add(stand, "Motes", motes, color);
    }

    private static void Add(SceneObject stand, string name, ParticleEmitter emitter, Color color)
    {
        emitter.StartColor = color;
        emitter.Additive = 1;
        emitter.WorldSpace = false;
        stand.AddChild(name).Add(emitter);
    }
}
