namespace Vorlax.Engine.Animation;

/// <summary>One state machine of a controller. Its first state is where it starts.</summary>
public sealed class AnimatorLayer
{
    private readonly Func<string, bool>? mask;

    internal AnimatorLayer(float weight, Func<string, bool>? mask, bool isAdditive)
    {
        Weight = weight;
        IsAdditive = isAdditive;
        this.mask = mask;
    }

    internal float Weight { get; }

    internal bool IsAdditive { get; }

    internal List<AnimatorState> States { get; } = [];

    internal List<Transition> AnyState { get; } = [];

    /// <summary>For each channel of the controller, whether this layer may drive it.</summary>
    internal bool[] Drives { get; private set; } = [];

    /// <summary>Adds a state. One with no motion lets the layers beneath show through.</summary>
    public AnimatorState State(string name, Motion? motion = null)
    {
        var state = new AnimatorState(name, motion ?? Clip.Empty(), States.Count);
        States.Add(state);
        return state;
    }

    /// <summary>
    /// A transition from every state, tried before the state's own. Only one that waits for a trigger restarts its target.
    /// </summary>
    public AnimatorLayer Any(string state, float fade, params Condition[] conditions)
    {
        AnyState.Add(new Transition(state, fade, null, conditions));
        return this;
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (new StateInfo(state.Name, 0f, 0f).IsName(name))
            {
                return state;
            }
        }

        return null;
    }

    internal void Resolve(AnimatorController controller)
    {
        if (States.Count == 0)
        {
            State("Empty");
        }

        States.ForEach(state => state.Resolve(controller, this));
        AnyState.ForEach(transition => transition.Resolve(controller, this));
    }

    internal void ApplyMask(IEnumerable<string> channelPaths) => Drives = [.. channelPaths.Select(path => mask == null || mask(path))];
}
