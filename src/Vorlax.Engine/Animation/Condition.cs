/*
 * Compares a parameter, held as a float whatever its declared kind, with a constant. The factories
 * and the conversion from a string choose the comparison, and HoldsFor evaluates it against the
 * value passed in.
 */
namespace Vorlax.Engine.Animation;

public enum Comparison
{
    Equal,
    NotEqual,
    Above,
    Below,
}

/// <summary>A test of one parameter. A bare name stands for a trigger that is set or a bool that is true.</summary>
public readonly record struct Condition(string Parameter, Comparison Comparison, float Value)
{
    /// <summary>
    /// A set trigger or a true bool is stored as 1, which differs from 0.
    /// </summary>
    public static implicit operator Condition(string parameter) => new(parameter, Comparison.NotEqual, 0f);

    public static Condition Not(string parameter) => new(parameter, Comparison.Equal, 0f);

    public static Condition Is(string parameter, int value) => new(parameter, Comparison.Equal, value);

    public static Condition IsNot(string parameter, int value) => new(parameter, Comparison.NotEqual, value);

    public static Condition Above(string parameter, float value) => new(parameter, Comparison.Above, value);

    public static Condition Below(string parameter, float value) => new(parameter, Comparison.Below, value);

    /// <summary>
    /// Above and Below are strict: Above 0.5 fails at exactly 0.5. A comparison added to the enum
    /// would fall into the last arm and act as Below.
    /// </summary>
    internal bool HoldsFor(float actual) => Comparison switch
    {
        Comparison.Equal => actual == Value,
        Comparison.NotEqual => actual != Value,
        Comparison.Above => actual > Value,
        _ => actual < Value,
    };
}
