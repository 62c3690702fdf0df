namespace Vorlax.Content.Places;

/// <summary>
/// Somewhere to fight: scenery, colliders, navigation and named spots. One instance serves every run, so it never changes.
/// </summary>
public abstract class Place
{
    /// <summary>Where a sniper stands, facing the arena.</summary>
    public const string SniperPost = "SniperPost";

    /// <summary>The shortest way from here to <see cref="CourseEnd"/> leads over a vault, a climb and a jump.</summary>
    public const string CourseStart = "CourseStart";
    public const string CourseEnd = "CourseEnd";

    /// <summary>Also the name of the scene that its levels share.</summary>
    public abstract string Name { get; }

    public abstract IReadOnlyDictionary<string, Landmark> Landmarks { get; }

    public abstract NavMesh Ground { get; }

    public Landmark this[string name] =>
        Landmarks.TryGetValue(name, out var spot) ? spot
            : throw new ArgumentException($"{Name} has no spot called {name}.", nameof(name));

    /// <summary>Starts the slow work of showing the place on other threads. Its scenery lasts for as long as someone holds it.</summary>
    public virtual Lazy<BakedScenery>? Prepare() => null;

    /// <summary>Makes the scenery, atmosphere, colliders, navigation surface and links under <paramref name="root"/>.</summary>
    public abstract void Build(SceneObject root);
}
