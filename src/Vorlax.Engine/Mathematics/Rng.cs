namespace Vorlax.Engine.Mathematics;

/// <summary>The run's random source, for everything that decides an outcome.</summary>
public static class Rng
{
    public static float Value => World.Current.Dice.Value;

    /// <inheritdoc cref="Dice.Int"/>
    public static int Int(int min, int maxExclusive) => World.Current.Dice.Int(min, maxExclusive);

    public static float Float(float min, float max) => World.Current.Dice.Float(min, max);

    public static Vector2 InCircle() => World.Current.Dice.InCircle();

    public static Vector3 InSphere() => World.Current.Dice.InSphere();
}
