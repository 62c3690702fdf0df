namespace Vorlax.Engine.Animation;

/// <summary>One run of a state: the current one of its layer, or one that is still fading out.</summary>
internal sealed class StateRun(int parameterCount)
{
    private readonly float[] valuesAtEntry = new float[parameterCount];

    public AnimatorState State { get; private set; } = null!;

    public List<ClipShare> Shares { get; } = new(4);

    /// <summary>The heaviest clip of the mix; only its events are sent.</summary>
    public Clip Lead { get; private set; } = null!;

    public float Length { get; private set; }

    public float Time { get; set; }

    public float Weight { get; set; }

    public StateInfo Info => new(State.Name, Time, Length / State.Speed);

    public void Begin(AnimatorState state, float time, float[] values)
    {
        State = state;
        Time = time;
        Latch(values);
    }

    /// <summary>Makes the choices that a state makes once, as it is entered.</summary>
    public void Latch(float[] values)
    {
        values.CopyTo(valuesAtEntry, 0);
        Mix(values);
    }

    public void Mix(float[] values)
    {
        Shares.Clear();
        State.Node.Collect(values, valuesAtEntry, 1f, Shares);
        float heaviest = 0f;
        float total = 0f;
        float length = 0f;
        foreach (var share in Shares)
        {
            total += share.Weight;
            length += share.Clip.Length * share.Weight;
            if (share.Weight > heaviest)
            {
                heaviest = share.Weight;
                Lead = share.Clip;
            }
        }

        // A mix with nothing in it is as long as a clip of no length, and not "not a number", which no comparison would stop.
        Length = total > 0f ? length / total : 0f;
    }

    /// <summary>Passes per second.</summary>
    public float Rate(float[] values) =>
        State.Speed * (State.SpeedParameter < 0 ? 1f : MathF.Max(values[State.SpeedParameter], 0f)) / Length;

    /// <summary>Moves on to a later time and returns the root motion on the way.</summary>
    public Vector3 RunTo(float time)
    {
        var travel = Vector3.Zero;
        foreach (var share in Shares)
        {
            travel += (share.Clip.TravelAt(time) - share.Clip.TravelAt(Time)) * share.Weight;
        }

        Time = time;
        return travel;
    }
}
