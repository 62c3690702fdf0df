namespace Vorlax.Engine.Animation;

/// <summary>Something of a scene object that a clip can drive. Every value travels as four floats, so that one loop blends all.</summary>
public sealed class AnimatedProperty(Func<SceneObject, Vector4> read, Action<SceneObject, Vector4> write, bool isStepped = false)
{
    public static readonly AnimatedProperty Position =
        new(o => new Vector4(o.LocalPosition, 0f), (o, v) => o.LocalPosition = v.AsVector3());

    public static readonly AnimatedProperty Rotation = new(
        o => o.LocalRotation.AsVector4(),
        (o, v) => o.LocalRotation = Vector4.Normalize(v).AsQuaternion());

    public static readonly AnimatedProperty Scale = new(o => new Vector4(o.LocalScale, 0f), (o, v) => o.LocalScale = v.AsVector3());

    public static readonly AnimatedProperty Shown = new(
        o => new Vector4(o.ActiveSelf ? 1f : 0f),
        (o, v) => o.SetActive(v.X >= 0.5f),
        isStepped: true);

    public Func<SceneObject, Vector4> Read { get; } = read;

    public Action<SceneObject, Vector4> Write { get; } = write;

    /// <summary>A stepped value jumps from sample to sample.</summary>
    public bool IsStepped { get; } = isStepped;

    /// <summary>One number of a component, such as a camera's field of view.</summary>
    public static AnimatedProperty Of<T>(Func<T, float> get, Action<T, float> set)
        where T : Component =>
        new(o => new Vector4(get(o.Require<T>())), (o, v) => set(o.Require<T>(), v.X));
}
