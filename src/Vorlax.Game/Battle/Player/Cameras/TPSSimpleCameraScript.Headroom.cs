namespace Vorlax;

// Keeping the lens out of the player's head. Where a wall presses the camera in until it would sit in his head, it rises over his
// shoulder instead, as far as the ceiling lets it, and looks down after him: he stays a whole figure low in the picture, and the shot
// still goes where the crosshair is. Farther out than that the following is left exactly as it was.
public sealed partial class TPSSimpleCameraScript
{
    /// <summary>
    /// Metres from the head: nearer than the first the lens begins to rise, easing in so that there is no kink in its path, and it
    /// is held no nearer than the second.
    /// </summary>
    private const float RiseWithin = 1.35f, HeadClearance = 1.1f;

    /// <summary>
    /// Metres from the head that the lens never comes nearer than, as far as the ceiling lets it: a flick of the mouse into a wall
    /// pulls the lens in at once, faster than the rise eases, and it must not spend those frames in his head.
    /// </summary>
    private const float HeadClearanceAtOnce = 1.02f;

    /// <summary>Seconds in which the rise catches up with a wall's push, going up and settling back down.</summary>
    private const float RiseTime = 0.06f, SinkTime = 0.2f;

    /// <summary>The share of the camera's sphere that is cast up the way that it rises.</summary>
    private const float RiseSphere = 0.75f;

    /// <summary>Metres kept between the lens's sphere and a ceiling above it.</summary>
    private const float CeilingGap = 0.05f;

    /// <summary>Halvings of the way up that are tried against the drawn scenery, which only says whether a line is blocked.</summary>
    private const int DrawnSteps = 6;

    /// <summary>
    /// Shares of the picture's height below the head and of its width beside it that the risen lens keeps: he stands low in the
    /// picture, his head and shoulders well inside it.
    /// </summary>
    private const float HeadLowest = 0.1f, HeadSide = 0.06f;

    /// <summary>Halvings by which the highest pitch that still sees his head is found: to well under a tenth of a degree.</summary>
    private const int PitchSteps = 12;

    private SceneObject? drawnHead, headOf;

    private float rise, riseSpeed;

    /// <summary>Degrees by which the view tips down after the player as it rises, and those that it is turned up past the top pitch.</summary>
    private float tip, overPitch;

    /// <summary>Where the rig stood before and after the last frame's rise.</summary>
    private (Vector3 Position, Quaternion Rotation) lowered, raised;

    /// <summary>The player's head as it is drawn, which bends and bobs with his pose.</summary>
    private Vector3 DrawnHead
    {
        get
        {
            var avatar = player.AvatarTransform();
            if (drawnHead == null || headOf != avatar)
            {
                (drawnHead, headOf) = (avatar.Find(BoneName.AVATAR_HEAD_PATH).OrNull(), avatar);
            }

            return drawnHead == null ? PlayerHead : drawnHead.Position;
        }
    }

    /// <summary>Metres by which the lens stands raised over the place where the following put it.</summary>
    public float Rise => rise;

    /// <summary>
    /// A view that has risen and tipped down may still be turned up as far as ever: what is asked for past the top pitch is kept
    /// apart, and the following's own pitch stays in its limits.
    /// </summary>
    private void KeepPitchOver(float pitch) => overPitch = Math.Clamp(pitch - maxAngelV, 0, -tip);

    /// <summary>
    /// The rig goes back to where the following left it, so that the offsets, the orbit and the wall checks start from their own
    /// pose; unless something else has placed it since.
    /// </summary>
    private void Lower()
    {
        if (rise > 0 && (Owner.Position, Owner.Rotation) == raised)
        {
            (Owner.Position, Owner.Rotation) = lowered;
        }
    }

    private void KeepClearOfHead()
    {
        ViewTilt = 0;
        if (fMode != FollowMode.PlayerMode || !gameScene.IsPlaying || Fallen != null)
        {
            (rise, riseSpeed, tip, overPitch) = (0, 0, 0, 0);
            return;
        }

        var lens = Owner.Position;
        float wanted = WantedRise(lens, HeadClearance);
        float room = Math.Max(wanted, rise) > 0 ? Headroom(lens, Math.Max(wanted, rise)) : 0;
        float target = Math.Min(wanted, room);
        rise = Maths.SmoothDamp(rise, target, ref riseSpeed, target > rise ? RiseTime : SinkTime, Clock.DeltaTime);
        float least = Math.Min(WantedRise(lens, HeadClearanceAtOnce), room);
        if (rise < least)
        {
            (rise, riseSpeed) = (least, Math.Max(riseSpeed, 0));
        }

        if (rise >= room)
        {
            (rise, riseSpeed) = (room, Math.Min(riseSpeed, 0));
        }

        if (rise <= 1e-3f)
        {
            float lag = SettleTip(0);
            (rise, riseSpeed, overPitch) = (0, Math.Max(riseSpeed, 0), 0);
            if (lag > 0)
            {
                TurnDownBy(lag);
            }

            return;
        }

        // The view keeps its heading and tips down by as much as the rise has dropped his head below the lens, an angle that hangs on
        // the rise alone: so that a turn of the mouse still turns it as far, and the crosshair stays on what the player steers it to.
        // So near, and to one side, he then stands in the lower part of the picture.
        lowered = (lens, Owner.Rotation);
        var head = PlayerHead;
        var risen = lens + Vector3.Up * rise;
        float behind = SettleTip(Elevation(head - risen) - Elevation(head - lens));
        overPitch = Math.Min(overPitch, -tip);

        // Risen almost straight over him, the lens sees his head only while it looks down far enough: the player can turn the view up
        // only as far as keeps his head in the lower part of the picture. What is taken off is taken off his pitch, so that the view
        // does not swing up once the lens sinks again.
        float over = angelV + tip + overPitch - HighestPitchSeeing(risen, Owner.Forward, DrawnHead);
        float taken = 0;
        if (over > 0)
        {
            float fromOver = Math.Min(over, overPitch);
            overPitch -= fromOver;
            taken = Math.Min(over - fromOver, angelV - minAngelV);
            angelV -= taken;
        }

        ViewTilt = tip + overPitch;
        Owner.Position = risen;
        TurnDownBy(behind + taken - ViewTilt);
        raised = (Owner.Position, Owner.Rotation);
    }

    /// <summary>
    /// Takes up a new tip. As the view tips back up, what the player had turned up to make up for the tip is given back, so that the
    /// view does not swing up past what he was looking at. Gives the degrees taken off his pitch that this frame's pose has not seen.
    /// </summary>
    private float SettleTip(float wanted)
    {
        float freed = wanted - tip;
        tip = wanted;
        if (freed <= 0)
        {
            return 0;
        }

        float taken = Math.Min(freed, Math.Max(0, angelV + overPitch));
        float fromOver = Math.Min(taken, overPitch);
        overPitch -= fromOver;
        float fromPitch = Math.Min(taken - fromOver, angelV - minAngelV);
        angelV -= fromPitch;
        return fromPitch;
    }

    /// <summary>
    /// The highest pitch, in degrees, at which a lens at <paramref name="eye"/>, keeping the heading of <paramref name="forward"/>, still
    /// has <paramref name="head"/> in the lower part of its picture and inside its sides. Looking straight at the head, it is in the
    /// middle; turned up from there it sinks down the picture and moves out to its side, so the highest such pitch is found by halving.
    /// </summary>
    private float HighestPitchSeeing(Vector3 eye, Vector3 forward, Vector3 head)
    {
        var heading = forward.Flat.Unit;
        var fromEye = head - eye;
        float ahead = Vector3.Dot(fromEye, heading), up = fromEye.Y;
        float across = Vector3.Dot(fromEye, Vector3.Cross(Vector3.Up, heading));
        float tall = MathF.Tan(cameraComponent.FieldOfView * Maths.DegToRad / 2), wide = tall * Screen.Width / Math.Max(1, Screen.Height);
        bool Sees(float pitch)
        {
            var (sin, cos) = MathF.SinCos(pitch * Maths.DegToRad);
            float depth = ahead * cos + up * sin;
            return depth > 0 && (up * cos - ahead * sin) / depth >= (2 * HeadLowest - 1) * tall
                && Math.Abs(across) / depth <= (1 - 2 * HeadSide) * wide;
        }

        float low = Elevation(fromEye), high = maxAngelV;
        if (Sees(high) || !Sees(low))
        {
            return Sees(high) ? high : low;
        }

        for (int i = 0; i < PitchSteps; i++)
        {
            float middle = (low + high) / 2;
            (low, high) = Sees(middle) ? (middle, high) : (low, middle);
        }

        return low;
    }

    /// <summary>Turns the rig down by so many degrees, keeping its heading and leaving it level across.</summary>
    private void TurnDownBy(float degrees)
    {
        var forward = Owner.Forward;
        Owner.Rotation = Quaternion.FromEuler(degrees - Elevation(forward), MathF.Atan2(forward.X, forward.Z) * Maths.RadToDeg, 0);
    }

    /// <summary>Degrees above the level at which a direction points.</summary>
    private static float Elevation(Vector3 direction) => MathF.Atan2(direction.Y, direction.Flat.Length()) * Maths.RadToDeg;

    /// <summary>Metres straight up that take the lens far enough from the head, and never nearer than <paramref name="clearance"/>.</summary>
    private float WantedRise(Vector3 lens, float clearance)
    {
        var fromHead = lens - PlayerHead;
        float distance = fromHead.Length();
        if (distance >= RiseWithin)
        {
            return 0;
        }

        // Kept distance as a curve of the distance the following gives: the same at RiseWithin and with the same slope, bending down
        // to the clearance and staying there.
        float span = RiseWithin - clearance;
        float kept = distance <= clearance - span ? clearance
            : distance + (RiseWithin - distance) * (RiseWithin - distance) / (4 * span);
        return MathF.Sqrt(Math.Max(0, kept * kept - fromHead.Flat.LengthSquared())) - fromHead.Y;
    }

    /// <summary>Metres that the lens can rise from where it is, up to <paramref name="wanted"/>, before its sphere meets anything.</summary>
    private float Headroom(Vector3 lens, float wanted)
    {
        // A little thinner than the sphere that the wall checks stopped against a wall, which it touches: slid along, it would meet
        // that wall at once.
        float radius = cameraSphereRadius * RiseSphere;
        float reach = wanted + CeilingGap;
        float room = LensCast(lens, radius, Vector3.Up, reach, Solid) is { } ceiling ? Math.Max(0, ceiling - CeilingGap) : wanted;

        // A cast does not see what it starts inside: looked along the other way, the same way up would meet a lens that is already in
        // something, which it must not rise through.
        if (room > 0 && LensCast(lens + Vector3.Up * room, radius / 2, Vector3.Down, room, Solid) is not null)
        {
            return 0;
        }

        // Awnings, signs and the like are drawn without colliders. Only what faces down at the lens counts: it may stand pressed against
        // a drawn wall, whose inside it would see.
        if (room > 0 && DrawnSolids(out var shift) is { } drawn
            && drawn.Blocks(lens - shift, Vector3.Up, room + radius, frontsOnly: true))
        {
            float free = 0, blocked = room;
            for (int i = 0; i < DrawnSteps; i++)
            {
                float middle = (free + blocked) / 2;
                (free, blocked) = drawn.Blocks(lens - shift, Vector3.Up, middle + radius, frontsOnly: true) ? (free, middle) : (middle, blocked);
            }

            room = free;
        }

        return room;
    }
}
