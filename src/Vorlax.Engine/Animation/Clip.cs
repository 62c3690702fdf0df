namespace Vorlax.Engine.Animation;

/// <summary>A call into the game at a phase (0 to 1) of a clip.</summary>
public readonly record struct ClipEvent(float Phase, string Name, int Argument);

/// <summary>An immutable piece of animation. The methods that retime it or add events return cheap copies that share its samples.</summary>
public sealed record Clip(string Name, float Length, bool Loops, Track[] Tracks)
{
    /// <summary>In order of phase.</summary>
    public ClipEvent[] Events { get; private init; } = [];

    /// <summary>Named phases, such as the moment a blow lands, for hanging events on.</summary>
    public IReadOnlyDictionary<string, float> Marks { get; init; } = new Dictionary<string, float>();

    /// <summary>
    /// Root motion: the way made since the start, in the object's own frame, at even steps. Empty for a clip that stays put.
    /// </summary>
    public Vector3[] Travel { get; init; } = [];

    /// <summary>For a gait, the ground that one pass of the clip covers.</summary>
    public Vector3 Stride { get; init; }

    /// <summary>The speed at which a gait's feet do not slide.</summary>
    public float GroundSpeed => Stride.Length() / Length;

    /// <summary>A clip that moves nothing: a pause, or a carrier of events.</summary>
    public static Clip Empty(float seconds = 1f) => new("Empty", seconds, false, []);

    public Clip Lasting(float seconds) => this with { Length = seconds };

    public Clip Looping(bool loops = true) => this with { Loops = loops };

    /// <summary>Retimes a gait so that its feet match the speed.</summary>
    public Clip AtSpeed(float metresPerSecond) => Lasting(Stride.Length() / metresPerSecond);

    /// <summary>Lets a gait carry its object along by root motion.</summary>
    public Clip Travelling() => this with { Travel = [Vector3.Zero, Stride] };

    public Clip InPlace() => this with { Travel = [] };

    public Clip At(float phase, string eventName, int argument = 0) =>
        this with { Events = [.. Events.Append(new ClipEvent(Math.Clamp(phase, 0f, 1f), eventName, argument)).OrderBy(e => e.Phase)] };

    public Clip AtEnd(string eventName, int argument = 0) => At(1f, eventName, argument);

    public Clip On(string mark, string eventName, int argument = 0) => At(PhaseOf(mark), eventName, argument);

    public float PhaseOf(string mark) =>
        Marks.TryGetValue(mark, out float phase) ? phase : throw new ArgumentException($"Clip {Name} has no mark {mark}.", nameof(mark));

    /// <summary>Poses an object directly, with no animator: for statues, portraits and pictures.</summary>
    public void Pose(SceneObject root, float phase)
    {
        foreach (var track in Tracks)
        {
            var target = track.Path.Length == 0 ? root : root.Find(track.Path);
            if (target != null)
            {
                track.Property.Write(target, track.At(phase));
            }
        }
    }

    /// <summary>The way made by a normalised time, which may span many loops.</summary>
    public Vector3 TravelAt(float time)
    {
        if (Travel.Length == 0)
        {
            return Vector3.Zero;
        }

        float position = PhaseAt(time) * (Travel.Length - 1);
        int index = Math.Min((int)position, Travel.Length - 2);
        var withinPass = Vector3.Lerp(Travel[index], Travel[index + 1], position - index);
        return Loops ? withinPass + Travel[^1] * MathF.Floor(time) : withinPass;
    }

    internal float PhaseAt(float time) => Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0f, 1f);
}
