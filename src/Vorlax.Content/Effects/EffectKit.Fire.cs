/*
 * Builds fire effects out of layered particle emitters. Explosion and Fire each make a root
 * emitter, hang the other layers on its Owner and return the root, so that a caller holds the
 * effect by one handle. Explosion's smoke and fireball are single bursts, while Fire and Smoke
 * loop and start prewarmed; Fire uses Smoke for its plume. The scale is given to the root, and
 * where a light needs it, it is worked into the light's own numbers.
 */
namespace Vorlax.Content.Effects;

public static partial class EffectKit
{
    private static readonly Color Soot = new(0.17f, 0.16f, 0.17f, 0.7f);

    /// <summary>A fireball about three metres in radius, with smoke, sparks, debris and a scorch mark. It is over in two seconds.</summary>
    public static ParticleEmitter Explosion(SceneObject parent, float scale = 1)
    {
        // The smoke is the root that the other layers hang on. Its puffs live for 1.2 to 1.9
        // seconds, within the Duration of 2, and outlast the fireball, which is gone after 0.7.
        var smoke = Emitter(parent, "Explosion", new ParticleEmitter
        {
            Sprite = EffectSprites.Puff,
            StartColor = Soot,
            ColorOverLife = Gradient.FadeInAndOut,
            Duration = 2,
            Burst = 8,
            Lifetime = (1.2f, 1.9f),
            Size = (1.3f, 1.9f),
            Growth = 2,
            Spin = (-40, 40),
            Volume = new Vector3(0.6f),
            Direction = Vector3.Up,
            Spread = 75,
            Speed = (2.5f, 6),
            Drag = 3,
            Acceleration = Vector3.Up * 2.5f,
        }, scale, Vector3.Up * 0.4f * scale);
        Emitter(smoke.Owner, "Fireball", new ParticleEmitter
        {
            Sprite = EffectSprites.Puff,
            Additive = 0.55f,
            StartColor = Color.White * 1.3f,
            ColorOverLife = Cooling,
            SortingOrder = 1,
            Burst = 11,
            Lifetime = (0.35f, 0.7f),
            Size = (0.9f, 1.4f),
            Growth = 2.1f,
            Spin = (-90, 90),
            Volume = new Vector3(0.4f),
            Direction = Vector3.Up,
            Spread = 90,
            Speed = (3, 9),
            Drag = 5,
            Acceleration = Vector3.Up * 4,
        });
        Sparks(smoke.Owner, 2.4f, count: 26, spread: 85).Direction = Vector3.Up;
        Debris(smoke.Owner, new Color(0.16f, 0.14f, 0.13f), 1.6f, count: 10);
        // The flash takes the scale by hand and stops growing at 1.2: a scale of 0.5 gives 3, and
        // a scale of 2 gives 7.2, no more than 1.2 does.
        Flash(smoke.Owner, FireLight * 1.3f, 6 * MathF.Min(scale, 1.2f), 0.25f);
        Shockwave(smoke.Owner, 4.5f, new Color(1, 0.8f, 0.55f, 0.7f));
        // The root was raised by 0.4, so the scorch mark is lowered by as much to lie at the
        // parent's own height.
        Stain(smoke.Owner, EffectSprites.Puff, new Color(0, 0, 0, 0.7f), 4, 2).Owner.LocalPosition = Vector3.Down * 0.4f;
        return smoke;
    }

    /// <summary>Flames a metre high, with embers and a little smoke, that burn until stopped.</summary>
    public static ParticleEmitter Fire(SceneObject parent, float scale = 1, bool lightsUp = true)
    {
        // About 12 flames are alive at once: 18 a second, living 0.675 seconds on average.
        // Changing Rate or Lifetime alone makes the fire denser or thinner.
        var flames = Emitter(parent, "Fire", new ParticleEmitter
        {
            Sprite = EffectSprites.Flame,
            Additive = 0.45f,
            StartColor = new Color(1, 0.88f, 0.6f),
            ColorOverLife = Cooling,
            SortingOrder = 1,
            Loop = true,
            Prewarm = true,
            Rate = 18,
            Lifetime = (0.5f, 0.85f),
            Size = (0.6f, 0.95f),
            Growth = 0.55f,
            Angle = (-14, 14),
            Volume = new Vector3(0.3f, 0.05f, 0.3f),
            Direction = Vector3.Up,
            Spread = 10,
            Speed = (0.7f, 1.3f),
            Acceleration = Vector3.Up,
        }, scale, Vector3.Up * 0.25f * scale);
        // The sideways pull has the same two-to-one lean as the wind in Smoke, so embers and plume
        // drift the same way.
        Emitter(flames.Owner, "Embers", new ParticleEmitter
        {
            Sprite = EffectSprites.Dot,
            Additive = 1,
            ColorOverLife = Cooling,
            Loop = true,
            Prewarm = true,
            Rate = 5,
            Lifetime = (1, 2),
            Size = (0.02f, 0.04f),
            Volume = new Vector3(0.3f),
            Direction = Vector3.Up,
            Spread = 30,
            Speed = (1, 2),
            Acceleration = new Vector3(0.4f, 0, 0.2f),
        });
        // Smoke gets 0.55 here whatever the fire's scale, so the wind on this plume stays at 0.55
        // of its default.
        Smoke(flames.Owner, 0.55f, Soot.WithAlpha(0.45f)).Owner.LocalPosition = Vector3.Up * 0.8f;
        Halo(flames.Owner, FireLight.WithAlpha(0.4f), 2.6f, Vector3.Up * 0.25f);
        if (lightsUp)
        {
            // The fixed part of the range lets a small fire still light its surroundings: a scale
            // of 0.5 gives 5 and a scale of 1 gives 6. Without lightsUp the halo remains.
            flames.Owner.Add(new PointLight { Color = FireLight, Range = 4 + 2 * scale, Intensity = 0.8f, Flicker = 0.4f });
        }

        return flames;
    }

    /// <summary>A column that rises and leans with the wind until stopped.</summary>
    public static ParticleEmitter Smoke(SceneObject parent, float scale = 1, Color? color = null) =>
        Emitter(parent, "Smoke", new ParticleEmitter
        {
            Sprite = EffectSprites.Puff,
            StartColor = color ?? Soot,
            ColorOverLife = Gradient.FadeInAndOut,
            Loop = true,
            Prewarm = true,
            Rate = 2.6f,
            Lifetime = (2.4f, 3.2f),
            Size = (0.8f, 1.1f),
            Growth = 2.6f,
            Spin = (-25, 25),
            Volume = new Vector3(0.2f),
            Direction = Vector3.Up,
            Spread = 9,
            Speed = (1.3f, 1.8f),
            Acceleration = new Vector3(0.2f, 0, 0.1f) * scale,
        }, scale);
}
