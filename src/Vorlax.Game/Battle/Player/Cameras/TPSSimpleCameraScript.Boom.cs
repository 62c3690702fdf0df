namespace Vorlax;

// The boom from his shoulder to the lens. The plain wall check eases its length towards what the wall behind allows, but so fast that
// a turn that brings a wall behind him pulls the lens in by most of a metre in a tenth of a second. Here it moves at bounded speeds, and
// it looks to either side of the heading, and where he is going, for walls that would come behind him, so that it is already short when
// they arrive. Where a wall behind him shortens it so far that the lens would come near his head, the lens goes round him to his open
// side, his right or else his left, rather than over his head. Where nothing presses it, it is the rig's offset exactly.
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

    /// <summary>
    /// Metres more room that his left must have than his right for the lens to go round that way, and metres a second at which it
    /// moves across behind him.
    /// </summary>
    private const float SwitchMargin = 0.3f, ShoulderAcross = 3;

    /// <summary>Metres of boom at which the lens goes back across behind him to his right, far enough from his head.</summary>
    private const float CrossBackAt = 1.3f;

    /// <summary>
    /// Where a wall behind him shortens the boom by so much that the lens would come near his head, it goes round him to his open
    /// side rather than over him: the shoulder moves out until the lens is so many metres from his head, as far as this at most.
    /// </summary>
    private const float KeptApart = 1.25f, RoundSide = 1.15f;

    private Vector3 wasAt, going;

    /// <summary>Whether the lens has gone round to his left.</summary>
    private bool onLeft;

    /// <summary>Eases the offset away from walls, and back out where none is, no faster than the lens can be followed.</summary>
    public override void CheckCameraCollider(float deltaTime)
    {
        var at = player.GetTransform().Position;
        if (fMode != FollowMode.PlayerMode || !gameScene.IsPlaying || deltaTime <= 0)
        {
            (wasAt, going, onLeft) = (at, Vector3.Zero, false);
            base.CheckCameraCollider(deltaTime);
            return;
        }

        // Where he is going, from how he has lately moved: a put or a cut is no going.
        var moved = (at - wasAt).Flat / deltaTime;
        going = moved.Length() > 10 ? Vector3.Zero : Vector3.Lerp(going, moved, Math.Min(1, 10 * deltaTime));
        wasAt = at;

        var idle = cameraDistanceFromPlayerWhenIdle;
        ref var offset = ref cameraDistanceFromPlayer;
        var (right, left, boom) = ClearOffset(Math.Max(idle.X, RoundSide), -idle.Z);
        float wanted = Math.Max(idle.X, SideKeepingApart(Math.Min(boom, -offset.Z)));

        // Pressed so far that his right leaves too little room to go round, the lens goes round to his left where that has clearly
        // more. It stays there while it is pressed, and comes back only once the boom is long enough to pass behind his head without
        // coming near it, or where the right has clearly more room.
        float asked = SideKeepingApart(boom);
        if (!onLeft && asked > idle.X + 0.05f && right < asked && left > right + SwitchMargin)
        {
            onLeft = true;
        }
        else if (onLeft && (asked <= idle.X && -offset.Z >= CrossBackAt || right > left + SwitchMargin))
        {
            onLeft = false;
        }

        float side = onLeft ? -Math.Min(left, wanted) : Math.Min(right, wanted);
        float t = cameraZoomSpeed * deltaTime;
        bool crosses = side < 0 || offset.X < 0;
        offset.X = crosses ? Stepped(offset.X, side, ShoulderAcross * deltaTime)
            : Eased(offset.X, side, t, ShoulderIn * deltaTime, ShoulderOut * deltaTime);
        offset.Z = -Eased(-offset.Z, boom, t, BoomIn * deltaTime, BoomOut * deltaTime);
    }

    /// <summary>
    /// How far out to his right and to his left, up to <paramref name="side"/>, and how long, up to <paramref name="boom"/>, the walls
    /// about him let the shoulder and the boom be, now and after a quick turn to either side, both here and where he is going: a
    /// wall that a turn brings nearer counts as farther off by as much as the lens can move in the turn's time.
    /// </summary>
    private (float Right, float Left, float Boom) ClearOffset(float side, float boom)
    {
        var body = player.GetTransform();
        var (back, right) = (-Owner.Forward, body.Right);
        float clearRight = side, clearLeft = side, clearBoom = boom;
        float shoulderAt = cameraDistanceFromPlayer.X;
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
                var across = turn * right;
                float reachRight = LensCast(middle, cameraSphereRadius, across, side, Solid) ?? side;
                float reachLeft = LensCast(middle, cameraSphereRadius, -across, side, Solid) ?? side;
                clearRight = Math.Min(clearRight, reachRight + seconds * ShoulderIn);
                clearLeft = Math.Min(clearLeft, reachLeft + seconds * ShoulderIn);
                float reach = shoulderAt < 0 ? reachLeft : reachRight;
                var shoulder = middle + across * Math.Sign(shoulderAt)
                    * Math.Min(reach < side ? reach - WallGap : reach, Math.Abs(shoulderAt));
                if (LensCast(shoulder, cameraSphereRadius, turn * back, boom, Solid) is { } stop)
                {
                    clearBoom = Math.Min(clearBoom, stop + seconds * BoomIn);
                }
            }
        }

        return (Math.Max(0, clearRight), Math.Max(0, clearLeft), clearBoom);
    }

    /// <summary>In, straight at a bounded speed, so as not to lag behind a wall that comes nearer; out, at the plain easing, bounded.</summary>
    private static float Eased(float from, float to, float t, float inStep, float outStep) =>
        to < from ? Math.Max(to, from - inStep) : from + Math.Min((to - from) * Math.Min(1, t), outStep);

    /// <summary>How far out to his side the lens stands <see cref="KeptApart"/> from his head on a boom of this length.</summary>
    private static float SideKeepingApart(float boom) => MathF.Sqrt(Math.Max(0, KeptApart * KeptApart - boom * boom));

    private static float Stepped(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);
}
