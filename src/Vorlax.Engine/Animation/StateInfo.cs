namespace Vorlax.Engine.Animation;

/// <summary>Where a state stands. The normalised time is 1 at the end of the first pass and goes on growing.</summary>
public readonly record struct StateInfo(string Name, float NormalizedTime, float Length)
{
    /// <summary>A state named "Group.State" also answers to "State".</summary>
    public bool IsName(string name) =>
        Name == name || (Name.Length > name.Length && Name.EndsWith(name, StringComparison.Ordinal) && Name[^(name.Length + 1)] == '.');
}
