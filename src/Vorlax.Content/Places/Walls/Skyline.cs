using Vorlax.Content.Effects;

namespace Vorlax.Content.Places;

/// <summary>The city beyond a place.</summary>
public static class Skyline
{
    /// <summary>Towers on an arc about the origin, from one compass bearing to another.</summary>
    public static void Towers(PlaceKit k, float radius, float fromYaw, float toYaw, int count, FloatRange height, uint tint = 0xffffff)
    {
        for (int i = 0; i < count; i++)
        {
            var at = Quaternion.FromEuler(0, float.Lerp(fromYaw, toYaw, (i + k.Dice.Float(0.2f, 0.8f)) / count), 0) * Vector3.Forward
                * radius * k.Dice.Float(1, 1.2f);
            float tall = height.Roll(k.Dice);
            var plan = new Vector2(k.Dice.Float(14, 24), k.Dice.Float(14, 24));
            var b = k.Clad(Surface.Storeys, castsShadows: false).Paint(tint, 1).Block(at.X, -2, at.Z, plan.X, tall, plan.Y);
            b.Block(at.X, tall - 2, at.Z, plan.X * 0.6f, tall * k.Dice.Float(0.05f, 0.25f), plan.Y * 0.6f);
            if (k.Dice.Chance(0.3f))
            {
                k.Distant.Paint(0x30303c).Post(at.X, tall, at.Z, 0.7f, tall * 0.45f, 4, 0.1f);
            }
        }
    }

    /// <summary>A great column of smoke from a fire out of sight.</summary>
    public static void Plume(PlaceKit k, float x, float z, float y = 12) => k.Live("Plume", new Vector3(x, y, z), plume =>
    {
        var smoke = EffectKit.Smoke(plume, 7, new Color(0.1f, 0.09f, 0.11f, 0.55f));
        smoke.SimulationSpeed = 0.2f;
        smoke.Rate = 3.4f;
    });
}
