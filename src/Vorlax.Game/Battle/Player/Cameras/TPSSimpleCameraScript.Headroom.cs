namespace Vorlax;

// Keeping the lens out of the player's head. Gone round to his side where a wall presses the boom in, the lens turns in towards him so
// that he stays in the picture. Where it would still come near his head, it rises over his shoulder instead, at a bounded speed and
// only as far as the ceiling lets it, and the view keeps his aim: it widens as it rises while zombies are near, and looks down only as
// far as keeps his head, chest and shoulders in the picture, and the shot still goes where the crosshair is. Farther out than that the
// following is left exactly as it was.
public sealed partial class TPSSimpleCameraScript
{
    /// <summary>
    /// Metres from the head: nearer than the first the lens begins to rise, easing in so that there is no kink in its path, and it
    /// is held no nearer than the second.
    /// </summary>
    private const float RiseWithin = 1.35f, HeadClearance = 1.04f;

    /// <summary>
    /// Metres from the head that the lens never comes nearer than, as far as the ceiling lets it, at once if it must: the last guard,
    /// for when a wall has stopped the lens faster than the boom and the rise move.
    /// </summary>
    private const float HeadClearanceAtOnce = 1.02f;

    /// <summary>Seconds in which the rise catches up with a wall's push, going up and settling back down.</summary>
    private const float RiseTime = 0.06f, SinkTime = 0.2f;

    /// <summary>Metres a second that the lens rises and sinks by at most.</summary>
    private const float RiseSpeed = 3, SinkSpeed = 2;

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
    private const float HeadLowest = 0.06f, HeadSide = 0.04f;

    /// <summary>The share of the picture's height below his chest and shoulders that the risen lens keeps.</summary>
    private const float BodyLowest = 0.03f;

    /// <summary>Below his head, what the risen lens keeps in the picture: his chest and both shoulders.</summary>
    private static readonly string[] Framed =
    [
        BoneName.AVATAR_CHEST_PATH, BoneName.AVATAR_CHEST_PATH + "/Bip002 Spine2/Bip002 Neck/Bip002 L Clavicle/Bip002 L UpperArm",
        BoneName.AVATAR_CHEST_PATH + "/Bip002 Spine2/Bip002 Neck/Bip002 R Clavicle/Bip002 R UpperArm",
    ];

    /// <summary>
    /// Degrees that the view widens by, and metres of rise by which it has widened in full. Risen close over him, the lens sees his
    /// chest steeply below it: a wider view keeps the chest above the bottom of the picture while the zombies in front of him keep
    /// their heads below its top, where a plain one would have to look down at the floor.
    /// </summary>
    private const float RisenWidening = 22, WidenedAt = 0.7f;

    /// <summary>
    /// Metres within which a live zombie makes the view widen, and seconds in which the widening eases in and out: with none near
    /// there is nothing to keep in the picture beside him, and the view stays as it is.
    /// </summary>
    private const float CrowdNear = 6, CrowdEase = 0.3f;

    /// <summary>Halvings by which the pitch and the turn that still see him are found: to well under a tenth of a degree.</summary>
    private const int PitchSteps = 12;

    /// <summary>Degrees that the view turns in towards him by at most, seconds in which it catches up, and degrees a second at most.</summary>
    private const float MostTurn = 35, TurnTime = 0.04f, TurnSpeed = 200;

    private SceneObject? drawnHead, headOf;
    private SceneObject?[] drawnBody = [];

    private float rise, riseSpeed;

    /// <summary>Degrees to the right that the view stands turned in towards him, and how fast that moves.</summary>
    private float turnedIn, turnSpeed;

    /// <summary>Degrees by which the view stands widened, and the width that it was left at.</summary>
    private float widened, widenedTo;

    /// <summary>How far the widening is let in, from 0 with no zombie near him to 1 with one within <see cref="CrowdNear"/>.</summary>
    private float crowdShare;

    /// <summary>
    /// Degrees by which the view tips down by itself to keep him in the picture, those that he has turned it down past the lowest
    /// pitch, and those that he may.
    /// </summary>
    private float tip, beyondPitch, downRoom;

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
                drawnBody = [.. Framed.Select(bone => avatar.Find(bone).OrNull())];
            }

            return drawnHead == null ? PlayerHead : drawnHead.Position;
        }
    }

    /// <summary>Metres by which the lens stands raised over the place where the following put it.</summary>
    public float Rise => rise;

    /// <summary>
    /// Risen over him, the view may be turned down past the lowest pitch by as much as the rise has dropped his head below the lens,
    /// so that he can still look down at a zombie at his feet. What is asked for past the limit is kept apart, and the following's own
    /// pitch stays in its limits.
    /// </summary>
    private void KeepPitchOver(float pitch) => beyondPitch = Math.Clamp(pitch - minAngelV, -downRoom, 0);

    /// <summary>
    /// The rig goes back to where the following left it, so that the offsets, the orbit and the wall checks start from their own
    /// pose; unless something else has placed it since.
    /// </summary>
    private void Lower()
    {
        if ((rise > 0 || turnedIn != 0) && (Owner.Position, Owner.Rotation) == raised)
        {
            (Owner.Position, Owner.Rotation) = lowered;
        }

        // Only the widening that this left is taken back: a zoom that has set the view since is kept as it is.
        if (widened != 0 && cameraComponent.FieldOfView == widenedTo)
        {
            cameraComponent.FieldOfView -= widened;
        }

        widened = 0;
    }

    /// <summary>Widens the view with the rise, smoothly from none to <see cref="RisenWidening"/>, while a zombie is near him.</summary>
    private void Widen()
    {
        float share = Math.Clamp(rise / WidenedAt, 0, 1);
        widened = RisenWidening * share * share * (3 - 2 * share) * crowdShare;
        cameraComponent.FieldOfView += widened;
        widenedTo = cameraComponent.FieldOfView;
    }

    private void KeepClearOfHead()
    {
        (ViewTilt, ViewTurn) = (0, 0);
        if (fMode != FollowMode.PlayerMode || !gameScene.IsPlaying || Fallen != null)
        {
            (rise, riseSpeed, tip, beyondPitch, downRoom, crowdShare, turnedIn, turnSpeed) = (0, 0, 0, 0, 0, 0, 0, 0);
            return;
        }

        crowdShare = Math.Clamp(crowdShare + (IsCrowdNear() ? 1 : -1) * Clock.DeltaTime / CrowdEase, 0, 1);

        var lens = Owner.Position;
        float wanted = WantedRise(lens, HeadClearance, RiseWithin);
        float room = Math.Max(wanted, rise) > 0 ? Headroom(lens, Math.Max(wanted, rise)) : 0;
        float target = Math.Min(wanted, room);
        float eased = Maths.SmoothDamp(rise, target, ref riseSpeed, target > rise ? RiseTime : SinkTime, Clock.DeltaTime);
        riseSpeed = Math.Clamp(riseSpeed, -SinkSpeed, RiseSpeed);
        rise = Math.Clamp(eased, rise - SinkSpeed * Clock.DeltaTime, rise + RiseSpeed * Clock.DeltaTime);
        float least = Math.Min(WantedRise(lens, HeadClearanceAtOnce, HeadClearanceAtOnce), room);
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
            (rise, riseSpeed, tip, beyondPitch, downRoom) = (0, Math.Max(riseSpeed, 0), 0, 0, 0);
        }

        // Gone round to his side, the lens sees him from beside his shoulder: the view turns in towards him, only as far as keeps his
        // head and shoulders inside the picture's side, and the crosshair goes with it.
        float turnWanted = TurnKeepingHimIn(lens + Vector3.Up * rise);
        float turnEased = Maths.SmoothDamp(turnedIn, turnWanted, ref turnSpeed, TurnTime, Clock.DeltaTime);
        turnSpeed = Math.Clamp(turnSpeed, -TurnSpeed, TurnSpeed);
        turnedIn = Math.Clamp(turnEased, turnedIn - TurnSpeed * Clock.DeltaTime, turnedIn + TurnSpeed * Clock.DeltaTime);
        if (Math.Abs(turnedIn) <= 1e-2f)
        {
            (turnedIn, turnSpeed) = (0, 0);
        }

        if (rise == 0 && turnedIn == 0)
        {
            return;
        }

        lowered = (lens, Owner.Rotation);
        ViewTurn = turnedIn;
        TurnAcrossBy(turnedIn);
        if (rise == 0)
        {
            raised = (Owner.Position, Owner.Rotation);
            return;
        }

        // The view keeps his pitch, so that the crosshair stays on what he steers it to. Risen over him, the lens sees
        // him only while it looks down far enough: he can turn the view up only as far as keeps his head in the lower part of the
        // picture and his chest and shoulders above its bottom. What is taken off is taken off his pitch, so that the view does not
        // swing up once the lens sinks again; only past the lowest pitch that he may turn to does the view tip down by itself.
        Widen();
        var risen = lens + Vector3.Up * rise;
        float highest = HighestPitchSeeing(risen, Owner.Forward, DrawnHead, HeadLowest) ?? Elevation(DrawnHead - risen);
        foreach (var bone in drawnBody)
        {
            if (bone != null && HighestPitchSeeing(risen, Owner.Forward, bone.Position, BodyLowest) is { } seeing)
            {
                highest = Math.Min(highest, seeing);
            }
        }

        var head = PlayerHead;
        downRoom = Math.Max(0, Elevation(head - lens) - Elevation(head - risen));
        beyondPitch = Math.Max(beyondPitch, -downRoom);
        float over = angelV + beyondPitch - highest;
        float taken = 0;
        tip = 0;
        if (over > 0)
        {
            taken = Math.Min(over, angelV - minAngelV);
            angelV -= taken;
            tip = taken - over;
        }

        ViewTilt = tip + beyondPitch;
        Owner.Position = risen;
        TurnDownBy(taken - ViewTilt);
        raised = (Owner.Position, Owner.Rotation);
    }

    private bool IsCrowdNear()
    {
        var at = player.GetTransform().Position;
        foreach (var enemy in gameScene.GetEnemies().Values)
        {
            if (enemy.HP > 0 && (enemy.GetTransform().Position - at).Flat.LengthSquared() < CrowdNear * CrowdNear)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The highest pitch, in degrees, at which a lens at <paramref name="eye"/>, keeping the heading of <paramref name="forward"/>, still
    /// has <paramref name="head"/> above the given share of its picture's height and inside its sides; null where no pitch has it
    /// inside the sides. Looking straight at the point, it is in the middle; turned up from there it sinks down the picture and moves
    /// out to its side, so the highest such pitch is found by halving.
    /// </summary>
    private float? HighestPitchSeeing(Vector3 eye, Vector3 forward, Vector3 head, float lowest)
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
            return depth > 0 && (up * cos - ahead * sin) / depth >= (2 * lowest - 1) * tall
                && Math.Abs(across) / depth <= (1 - 2 * HeadSide) * wide;
        }

        float low = Elevation(fromEye), high = maxAngelV;
        if (Sees(high) || !Sees(low))
        {
            return Sees(high) ? high : null;
        }

        return Halved(low, high, Sees);
    }

    /// <summary>
    /// Degrees to the right, or to the left where negative, that the view turns by from its heading to keep the player's head, chest
    /// and shoulders inside the sides of a lens at <paramref name="eye"/>: none where they already are, and at most
    /// <see cref="MostTurn"/>. Turned towards him a point comes in from the side, so the least such turn is found by halving.
    /// </summary>
    private float TurnKeepingHimIn(Vector3 eye)
    {
        var forward = Owner.Forward;
        float tall = MathF.Tan(cameraComponent.FieldOfView * Maths.DegToRad / 2), wide = tall * Screen.Width / Math.Max(1, Screen.Height);
        float inside = (1 - 2 * HeadSide) * wide;
        var head = DrawnHead;
        float way = Vector3.Dot(head - eye, Vector3.Cross(Vector3.Up, forward)) < 0 ? -1 : 1;
        bool Sees(float degrees)
        {
            var turned = Quaternion.FromEuler(0, way * degrees, 0) * forward;
            var across = Vector3.Cross(Vector3.Up, turned).Unit;
            bool IsInside(Vector3 point) => Vector3.Dot(point - eye, turned) is > 0 and var depth
                && Math.Abs(Vector3.Dot(point - eye, across)) / depth <= inside;
            if (!IsInside(head))
            {
                return false;
            }

            foreach (var bone in drawnBody)
            {
                if (bone != null && !IsInside(bone.Position))
                {
                    return false;
                }
            }

            return true;
        }

        if (Sees(0))
        {
            return 0;
        }

        return way * (Sees(MostTurn) ? Halved(MostTurn, 0, Sees) : MostTurn);
    }

    /// <summary>
    /// The value between <paramref name="holds"/>, where a test holds, and <paramref name="fails"/>, where it does not, nearest to
    /// where it stops holding, found by halving: <see cref="PitchSteps"/> times, which is well under a tenth of a degree.
    /// </summary>
    private static float Halved(float holds, float fails, Func<float, bool> test)
    {
        for (int i = 0; i < PitchSteps; i++)
        {
            float middle = (holds + fails) / 2;
            (holds, fails) = test(middle) ? (middle, fails) : (holds, middle);
        }

        return holds;
    }

    /// <summary>Turns the rig to the right by so many degrees, keeping its pitch and leaving it level across.</summary>
    private void TurnAcrossBy(float degrees)
    {
        var forward = Owner.Forward;
        Owner.Rotation = Quaternion.FromEuler(-Elevation(forward), MathF.Atan2(forward.X, forward.Z) * Maths.RadToDeg + degrees, 0);
    }

    /// <summary>Turns the rig down by so many degrees, keeping its heading and leaving it level across.</summary>
    private void TurnDownBy(float degrees)
    {
        var forward = Owner.Forward;
        Owner.Rotation = Quaternion.FromEuler(degrees - Elevation(forward), MathF.Atan2(forward.X, forward.Z) * Maths.RadToDeg, 0);
    }

    /// <summary>Degrees above the level at which a direction points.</summary>
    private static float Elevation(Vector3 direction) => MathF.Atan2(direction.Y, direction.Flat.Length()) * Maths.RadToDeg;

    /// <summary>
    /// Metres straight up that take the lens far enough from the head: it begins to rise nearer than <paramref name="within"/>, and
    /// is never nearer than <paramref name="clearance"/>.
    /// </summary>
    private float WantedRise(Vector3 lens, float clearance, float within)
    {
        var fromHead = lens - PlayerHead;
        float distance = fromHead.Length();
        if (distance >= within)
        {
            return 0;
        }

        // Kept distance as a curve of the distance the following gives: the same at the start and with the same slope, bending down
        // to the clearance and staying there.
        float span = within - clearance;
        float kept = span <= 0 || distance <= clearance - span ? clearance
            : distance + (within - distance) * (within - distance) / (4 * span);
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
