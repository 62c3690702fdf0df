namespace Vorlax.Engine.Animation;

/// <summary>
/// A state of a layer, and the builder of its ways out. Transitions are tried in the order they were added; fades are seconds.
/// </summary>
public sealed class AnimatorState
{
    private readonly Motion motion;
    private string? speedName;

    internal AnimatorState(string name, Motion motion, int index)
    {
        Name = name;
        Index = index;
        this.motion = motion;
    }

    public string Name { get; }

    internal int Index { get; }

    internal MotionNode Node { get; private set; } = null!;

    internal float Speed { get; private set; } = 1f;

    internal int SpeedParameter { get; private set; } = -1;

    internal List<Transition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    internal bool HeedsAnyState { get; private set; } = true;

    /// <summary>Leaves as soon as the conditions hold.</summary>
    public AnimatorState To(string state, float fade, params Condition[] conditions) => Add(new Transition(state, fade, null, conditions));

    /// <summary>Leaves at the end of a pass, if the conditions hold then.</summary>
    public AnimatorState Then(string state, float fade, params Condition[] conditions) => After(1f, state, fade, conditions);

    /// <summary>Leaves at a normalised time (of each pass, for a loop and a time up to 1). Events beyond that time are not sent.</summary>
    public AnimatorState After(float exitTime, string state, float fade, params Condition[] conditions) =>
        Add(new Transition(state, fade, exitTime, conditions));

    public AnimatorState With(Func<StateBehaviour> makeBehaviour)
    {
        Behaviours.Add(makeBehaviour);
        return this;
    }

    public AnimatorState With<T>()
        where T : StateBehaviour, new() => With(() => new T());

    /// <summary>Plays at a speed, multiplied by a float parameter if one is named.</summary>
    public AnimatorState AtSpeed(float speed, string? parameter = null)
    {
        Speed = speed;
        speedName = parameter;
        return this;
    }

    /// <summary>Makes the state deaf to the layer's any-state transitions, as death is.</summary>
    public AnimatorState Uninterruptible()
    {
        HeedsAnyState = false;
        return this;
    }

    internal void Resolve(AnimatorController controller, AnimatorLayer layer)
    {
        Node = new MotionNode(motion, controller);
        SpeedParameter = speedName == null ? -1 : controller.RequireParameter(speedName);
        Transitions.ForEach(transition => transition.Resolve(controller, layer));
    }

    private AnimatorState Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
