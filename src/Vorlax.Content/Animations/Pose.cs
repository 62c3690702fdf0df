using System.Runtime.InteropServices;

namespace Vorlax.Content.Animations;

/// <summary>
/// A whole body at one moment, in the figure's own frame and at ordinary size. Angles are absolute Euler degrees (x bows forward,
/// y turns right, z leans left); arms and legs are given by where they end. Every member is a float, so poses blend as plain numbers.
/// </summary>
internal record struct Pose
{
    /// <summary>From where the hips are when standing straight.</summary>
    public Vector3 Hips;
    public Vector3 HipTurn;
    public Vector3 Chest;
    public Vector3 Head;

    /// <summary>0 is shut, 1 a scream.</summary>
    public float Jaw;

    /// <summary>1 holds the lower spine upright whatever the hips do, so that any upper body can be layered over these legs.</summary>
    public float Steady;

    public Foot FootL;
    public Foot FootR;
    public Hand HandL;
    public Hand HandR;

    /// <summary>The gun's grip, from the base of the neck.</summary>
    public Vector3 Gun;
    public Vector3 GunTurn;

    /// <summary>Degrees by which the finished pose is turned about the root, feet and all.</summary>
    public float Spin;

    /// <summary>Where the figure's root has got to; the rest of the pose stays in the frame that the clip began in.</summary>
    public Vector3 Root;

    /// <summary>Sets both hands, mirrored.</summary>
    public Hand Hands
    {
        set => HandL = HandR = value;
    }

    public Foot Feet
    {
        set => FootL = FootR = value;
    }

    public static Pose Blend(Pose from, Pose to, float t)
    {
        var result = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref from));
        var target = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref to));
        for (int i = 0; i < result.Length; i++)
        {
            result[i] += (target[i] - result[i]) * t;
        }

        return from;
    }

    /// <summary>The same pose with left and right exchanged. For empty hands only.</summary>
    public readonly Pose Mirrored()
    {
        var flip = new Vector3(1f, -1f, -1f);
        return this with
        {
            Hips = Hips with { X = -Hips.X },
            HipTurn = HipTurn * flip,
            Chest = Chest * flip,
            Head = Head * flip,
            FootL = FootR,
            FootR = FootL,
            HandL = HandR,
            HandR = HandL,
        };
    }

    /// <summary>The pose carried to another spot, root and all.</summary>
    public readonly Pose MovedBy(float up, float ahead)
    {
        var way = new Vector3(0f, up, ahead);
        return this with
        {
            Hips = Hips + way,
            Root = Root + way,
            FootL = FootL with { Up = FootL.Up + up, Ahead = FootL.Ahead + ahead },
            FootR = FootR with { Up = FootR.Up + up, Ahead = FootR.Ahead + ahead },
        };
    }
}
