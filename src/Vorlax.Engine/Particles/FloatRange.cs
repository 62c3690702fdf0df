namespace Vorlax.Engine.Particles;

/// <summary>A value rolled anew for each particle. Write a number, or a pair such as <c>(0.2f, 0.5f)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float Roll(Dice dice) => Min == Max ? Min : dice.Float(Min, Max);
}
