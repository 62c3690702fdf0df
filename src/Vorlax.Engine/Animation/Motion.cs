namespace Vorlax.Engine.Animation;

/// <summary>What a state plays: one clip, or a tree that mixes clips by parameters. The clips of a tree run in step.</summary>
public sealed class Motion
{
    private Motion(MotionKind kind, string[] parameters, Motion[] children, Vector2[] places, Clip? clip = null)
    {
        Kind = kind;
        Parameters = parameters;
        Children = children;
        Places = places;
        Clip = clip;
    }

    internal MotionKind Kind { get; }

    internal string[] Parameters { get; }

    internal Motion[] Children { get; }

    internal Vector2[] Places { get; }

    internal Clip? Clip { get; }

    public static implicit operator Motion(Clip clip) => new(MotionKind.Clip, [], [], [], clip);

    /// <summary>Mixes the two motions on either side of the parameter's value. List them in rising order.</summary>
    public static Motion Blend(string parameter, params (float At, Motion Motion)[] children) =>
        new(MotionKind.Line, [parameter], [.. children.Select(c => c.Motion)], [.. children.Select(c => new Vector2(c.At, 0f))]);

    /// <summary>Mixes motions scattered over the plane of two parameters.</summary>
    public static Motion Blend(string x, string y, params (float X, float Y, Motion Motion)[] children) =>
        new(MotionKind.Plane, [x, y], [.. children.Select(c => c.Motion)], [.. children.Select(c => new Vector2(c.X, c.Y))]);

    /// <summary>
    /// Plays the motion that the parameter numbers as the state is entered (false is 0, true 1; out of range is the nearest).
    /// </summary>
    public static Motion Pick(string parameter, params IEnumerable<Motion> children) =>
        new(MotionKind.Pick, [parameter], [.. children], []);

    /// <summary>Like <see cref="Pick"/>, but follows the parameter while the state plays.</summary>
    public static Motion Switch(string parameter, params IEnumerable<Motion> children) =>
        new(MotionKind.Switch, [parameter], [.. children], []);
}

internal enum MotionKind
{
    Clip,
    Line,
    Plane,
    Pick,
    Switch,
}
