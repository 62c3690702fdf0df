using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

/// <summary>Where a cut's camera is and what it looks at, for a share of its shot from 0 to 1.</summary>
internal delegate (Vector3 Eye, Vector3 Target) Shot(float share);

/// <summary>Camera moves for cuts. They keep to the clear middle of an area, so none flies through a wall.</summary>
internal static class Shots
{
    public const string ClipName = "Cut";

    private const float FieldOfView = 52f;

    /// <summary>Films the shots one after another, each with a camera of its own so that the change is a clean cut.</summary>
    public static Animator Film(SceneObject holder, float seconds, params Shot[] shots)
    {
        var clip = new ClipBuilder(ClipName, seconds);
        float each = seconds / shots.Length;
        for (int i = 0; i < shots.Length; i++)
        {
            var shot = shots[i];
            float begins = i * each;
            string name = $"Camera {i}";
            var camera = holder.AddChild(name);
            camera.Add(new Camera { FieldOfView = FieldOfView });
            camera.Add<Ear>();
            camera.SetActive(i == 0);

            (Vector3 Eye, Vector3 Target) At(float time) => shot(Maths.Clamp01((time - begins) / each));
            float ends = i == shots.Length - 1 ? float.MaxValue : begins + each;
            clip.Move(name, time => At(time).Eye)
                .Turn(name, time => Quaternion.Facing(At(time).Target - At(time).Eye))
                .Show(name, (-1, false), (begins, true), (ends, false));
        }

        return holder.Add(new Animator { Controller = AnimatorController.Of(clip.Build()) });
    }

    /// <summary>Sinks and drifts forward while panning across the way ahead.</summary>
    public static Shot Crane(Landmark area) => share =>
    {
        var eye = area.Position + Survey.Heading(area.Yaw) * Maths.Lerp(-2.8f, 1f, share) + Vector3.Up * Maths.Lerp(4f, 2.4f, share);
        return (eye, area.Position + Survey.Heading(area.Yaw + Maths.Lerp(-32, 6, share)) * 16 + Vector3.Up * 1.6f);
    };

    /// <summary>Swings from in front of somebody round to behind their shoulder.</summary>
    public static Shot SettleBehind(Landmark subject) => share =>
    {
        float eased = KeyEase.Smooth.Apply(share);
        var eye = subject.Position + Survey.Heading(subject.Yaw + Maths.Lerp(35, 165, eased)) * 2.9f
            + Vector3.Up * Maths.Lerp(1.2f, 1.8f, eased);
        return (eye, subject.Position + Vector3.Up * 1.35f + Survey.Heading(subject.Yaw) * (eased * eased * 4));
    };

    /// <summary>Creeps up on something huge from below.</summary>
    public static Shot LookUpAt(Landmark subject) => share =>
    {
        var eye = subject.Position + Survey.Heading(subject.Yaw + Maths.Lerp(-25, 10, share)) * Maths.Lerp(7f, 4.8f, share);
        return (eye + Vector3.Up * 0.8f, subject.Position + Vector3.Up * Maths.Lerp(1.3f, 2f, share));
    };

    /// <summary>Circles the middle of an area, rising and drawing away.</summary>
    public static Shot RiseAway(Landmark area) => share =>
    {
        var eye = area.Position + Survey.Heading(area.Yaw + Maths.Lerp(110, 200, share)) * Maths.Lerp(4.5f, 6.5f, share);
        return (eye + Vector3.Up * Maths.Lerp(2.2f, 4f, share), area.Position + Vector3.Up * 1.3f);
    };
}
