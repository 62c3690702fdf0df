namespace Vorlax;

// The boom from his shoulder to the lens. The plain wall check eases its length towards what the wall behind allows, but so fast that
// a turn that brings a wall behind him pulls the lens in by most of a metre in a tenth of a second. Here it moves at bounded speeds, and
// it looks to either side of the heading, and where he is going, for walls that would come behind him, so that it is already short when
// they arrive. Where nothing presses it, it is the rig's offset exactly.
public sealed partial class TPSSimpleCameraScript
{
    /// <summary>Metres a second that the boom may shorten and lengthen by, and that the shoulder may move in and out by.</summary>
    private const float BoomIn = 2.5f, BoomOut = 1.5f, ShoulderIn = 2, ShoulderOut = 1;

    /// <summary>
    /// Degrees a second that a quick hand turns the view by. A wall that a turn of so many degrees would bring behind him is seen
    /// as far away as the boom could move in the time that the turn takes.
    /// </summary>
    private const float QuickTurn = 600;

    /// <summary>
    /// Metres kept between a wall beside him and the lens's sphere when the boom is looked along: touching it, the sphere would be
    /// stopped where it starts.
    /// </summary>
    private const float WallGap = 0.05f;

    /// <summary>Seconds ahead at which the walls are looked for where he is going.</summary>
    private const float Lead = 0.3f;

    /// <summary>Degrees to either side of the heading at which the boom looks for walls.</summary>
    private static readonly float[] Probes = [0, 20, -20, 40, -40, 60, -60];

    private Vector3 wasAt, going;

    /// <summary>Eases the offset away from walls, and back out where none is, no faster than the lens can be followed.</summary>
    public override void CheckCameraCollider(float deltaTime)
    {
        var at = player.GetTransform().Position;
        if (fMode != FollowMode.PlayerMode || !gameScene.IsPlaying || deltaTime <= 0)
        {
            (wasAt, going) = (at, Vector3.Zero);
            base.CheckCameraCollider(deltaTime);
            return;
        }

        // Where he is going, from how he has lately moved: a put or a cut is no going.
        var moved = (at - wasAt).Flat / deltaTime;
        going = moved.Length() > 10 ? Vector3.Zero : Vector3.Lerp(going, moved, Math.Min(1, 10 * deltaTime));
        wasAt = at;

        var idle = cameraDistanceFromPlayerWhenIdle;
        var (side, boom) = ClearOffset(idle.X, -idle.Z);
        float t = cameraZoomSpeed * deltaTime;
        ref var offset = ref cameraDistanceFromPlayer;
        offset.X = Eased(offset.X, side, t, ShoulderIn * deltaTime, ShoulderOut * deltaTime);
        offset.Z = -Eased(-offset.Z, boom, t, BoomIn * deltaTime, BoomOut * deltaTime);
    }

    /// <summary>
    /// How far out to his side, up to <paramref name="side"/>, and how long, up to <paramref name="boom"/>, the walls about him let
    /// the shoulder and the boom be, now and after a quick turn to either side, both here and where he is going: a wall that a turn
    /// brings nearer counts as farther off by as much as the lens can move in the turn's time.
    /// </summary>
    private (float Side, float Boom) ClearOffset(float side, float boom)
    {
        var body = player.GetTransform();
        var (back, right) = (-Owner.Forward, body.Right);
        float clearSide = side, clearBoom = boom;
        foreach (var from in (ReadOnlySpan<Vector3>)[body.Position, body.Position + going * Lead])
        {
            var middle = from + Vector3.Up * cameraDistanceFromPlayer.Y;
            foreach (float degrees in Probes)
            {
                float seconds = Math.Abs(degrees) / QuickTurn;
                if (seconds * BoomIn >= clearBoom)
                {
                    break;
                }

                var turn = Quaternion.FromEuler(0, degrees, 0);
                float reach = LensCast(middle, cameraSphereRadius, turn * right, side, Solid) ?? side;
                clearSide = Math.Min(clearSide, reach + seconds * ShoulderIn);
                var shoulder = middle + turn * right * Math.Min(reach < side ? reach - WallGap : reach, cameraDistanceFromPlayer.X);
                if (LensCast(shoulder, cameraSphereRadius, turn * back, boom, Solid) is { } stop)
                {
                    clearBoom = Math.Min(clearBoom, stop + seconds * BoomIn);
                }
            }
        }

        return (Math.Max(0, clearSide), clearBoom);
    }

    /// <summary>In, straight at a bounded speed, so as not to lag behind a wall that comes nearer; out, at the plain easing, bounded.</summary>
    private static float Eased(float from, float to, float t, float inStep, float outStep) =>
        to < from ? Math.Max(to, from - inStep) : from + Math.Min((to - from) * Math.Min(1, t), outStep);
}
