namespace Vorlax.Engine.Animation;

internal enum ParameterKind
{
    Value,
    Trigger,
    Pulse,
}

internal readonly record struct AnimatorParameterSlot(string Name, ParameterKind Kind, float Initial);

/// <summary>
/// Writes down an <see cref="AnimatorController"/>.
/// <code>
/// var builder = new ControllerBuilder().Ints("ActionID").Triggers("OnHurt");
/// AnimatorLayer body = builder.Layer().Any("Hurt", 0.05f, "OnHurt");
/// body.State("Idle", idle).To("Walk", 0.2f, Condition.Is("ActionID", 4));
/// body.State("Walk", walk);
/// body.State("Hurt", flinch).With&lt;HurtListener&gt;().Then("Walk", 0.1f);
/// </code>
/// </summary>
public sealed class ControllerBuilder
{
    private readonly List<AnimatorParameterSlot> parameters = [];
    private readonly List<AnimatorLayer> layers = [];

    public ControllerBuilder Ints(params string[] names) => Declare(names, ParameterKind.Value);

    public ControllerBuilder Floats(params string[] names) => Declare(names, ParameterKind.Value);

    public ControllerBuilder Bools(params string[] names) => Declare(names, ParameterKind.Value);

    public ControllerBuilder Float(string name, float initial) => Declare([name], ParameterKind.Value, initial);

    /// <summary>Triggers stay set until a transition takes them. Several layers can take one on the same frame.</summary>
    public ControllerBuilder Triggers(params string[] names) => Declare(names, ParameterKind.Trigger);

    /// <summary>Triggers that lapse after one frame when no transition wants them.</summary>
    public ControllerBuilder Pulses(params string[] names) => Declare(names, ParameterKind.Pulse);

    /// <summary>
    /// Adds the next layer. The mask is asked once for each animated path. An additive layer adds a clip's change since its start.
    /// </summary>
    public AnimatorLayer Layer(float weight = 1f, Func<string, bool>? mask = null, bool additive = false)
    {
        var layer = new AnimatorLayer(weight, mask, additive);
        layers.Add(layer);
        return layer;
    }

    /// <summary>Checks every name, and throws on one that leads nowhere.</summary>
    public AnimatorController Build() => new([.. parameters], [.. layers]);

    private ControllerBuilder Declare(string[] names, ParameterKind kind, float initial = 0f)
    {
        parameters.AddRange(names.Select(name => new AnimatorParameterSlot(name, kind, initial)));
        return this;
    }
}
