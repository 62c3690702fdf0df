namespace Vorlax.Playtest;

/// <summary>
/// Counts the frames of fighting in which the lens frames the fight badly. Overhead: less than the player's head, both shoulders and
/// his chest is in the picture, or, with zombies within reach, the view looks steeply down on him. Cut off: a zombie close in front of
/// him has its head outside the picture. Jumps: the lens, on its own, turned or moved farther within a tenth of a second than a player
/// can follow, other than at a cut. Both are taken in the frame of the heading that the player asks for: following him as he runs and
/// turning as he turns the mouse are no jump; a wall's push, a rise, a swing round or a change of shoulder are.
/// </summary>
internal sealed class LensMeter
{
    /// <summary>Metres from the player within which zombies count as at hand.</summary>
    private const float Reach = 5;

    /// <summary>Degrees below the level beyond which a view of a fight at hand counts as seen from overhead.</summary>
    private const float SteepestDown = 50;

    /// <summary>Degrees either side of where the player faces within which a zombie counts as in front of him.</summary>
    private const float InFront = 35;

    /// <summary>The share of the picture's width and height, at each edge, that a bone must be inside of to count as in the picture.</summary>
    private const float Margin = 0.02f;

    /// <summary>Seconds, and the most degrees and metres that the drawn view may turn and move in them outside a cut.</summary>
    private const float JumpWindow = 0.1f, JumpDegrees = 30, JumpMetres = 0.6f;

    /// <summary>Metres that the player moves in one frame only when he is put somewhere: the lens then cuts.</summary>
    private const float PutSomewhere = 1;

    private const string Neck = "BipDummy/Bip002 Pelvis/Bip002 Spine/Bip002 Spine1/Bip002 Spine2/Bip002 Neck/";

    private static readonly string[] Framed =
    [
        BoneName.AVATAR_HEAD_PATH, BoneName.AVATAR_CHEST_PATH, Neck + "Bip002 L Clavicle/Bip002 L UpperArm",
        Neck + "Bip002 R Clavicle/Bip002 R UpperArm",
    ];

    private readonly Queue<(float Time, Vector3 Offset, Vector3 Forward)> lately = [];
    private Vector3 playerWas;

    public int Frames { get; private set; }

    public int OverheadFrames { get; private set; }

    public int CutOffFrames { get; private set; }

    public int Jumps { get; private set; }

    /// <summary>What was wrong with the last frame that counted, in the meter's words; empty when nothing was.</summary>
    public string Fault { get; private set; } = "";

    /// <summary>Call after every frame.</summary>
    public void Look()
    {
        Fault = "";
        if (!SightMeter.IsFighting)
        {
            lately.Clear();
            return;
        }

        var camera = GameApp.Battle.GetCamera();
        var lens = camera.MainCamera;
        var player = GameApp.Battle.GetPlayer().GetTransform();
        Frames++;
        var near = Eyes.LiveEnemies.Where(enemy => Vector3.Distance(enemy.GetPosition(), player.Position) < Reach).ToList();
        float down = DegreesDown(lens);
        var avatar = GameApp.Battle.GetPlayer().AvatarTransform();
        bool isFramed = Framed.All(bone => avatar.Find(bone).OrNull() is { } found && IsInPicture(lens, found.Position));
        if (!isFramed || near.Count > 0 && down > SteepestDown)
        {
            OverheadFrames++;
            Fault += isFramed ? FormattableString.Invariant($" overhead ({down:0} degrees down)") : " overhead (not framed)";
        }

        var facing = player.Forward.Flat.Unit;
        bool IsInFront(Enemy enemy) => (enemy.GetPosition() - player.Position).Flat is var way && way.LengthSquared() > 1e-4f
            && Vector3.Dot(way.Unit, facing) > MathF.Cos(InFront * Maths.DegToRad);
        if (near.Where(IsInFront).Any(enemy => !IsInPicture(lens, Eyes.Head(enemy))))
        {
            CutOffFrames++;
            Fault += " cut off";
        }

        // The lens orbits a point over his feet at the rig's height: measured from there, a turn of the view alone moves nothing.
        var pivot = player.Position + Vector3.Up * camera.cameraDistanceFromPlayer.Y;
        LookForJumps(lens.Owner, player.Position, pivot, Quaternion.FromEuler(-camera.angelV, camera.angelH, 0));
    }

    /// <summary>Degrees below the level at which a lens looks.</summary>
    public static float DegreesDown(Camera lens) => -MathF.Asin(Math.Clamp(lens.Owner.Forward.Y, -1, 1)) * Maths.RadToDeg;

    public override string ToString() => FormattableString.Invariant(
        $"overhead {Percent(OverheadFrames):0.#}%  cut off {Percent(CutOffFrames):0.#}%  jumps {Jumps}");

    private void LookForJumps(SceneObject eye, Vector3 player, Vector3 pivot, Quaternion heading)
    {
        var unturn = Quaternion.Inverse(heading);
        var offset = unturn * (eye.Position - pivot);
        var forward = unturn * eye.Forward;
        if (Vector3.Distance(player, playerWas) > PutSomewhere)
        {
            lately.Clear();
        }

        playerWas = player;
        while (lately.Count > 0 && lately.Peek().Time < Clock.Time - JumpWindow)
        {
            lately.Dequeue();
        }

        if (lately.TryPeek(out var then))
        {
            float turned = MathF.Acos(Math.Clamp(Vector3.Dot(then.Forward, forward), -1, 1)) * Maths.RadToDeg;
            float moved = Vector3.Distance(then.Offset, offset);
            if (turned > JumpDegrees || moved > JumpMetres)
            {
                Jumps++;
                Fault += FormattableString.Invariant($" jump ({turned:0} degrees, {moved:0.00} m)");
            }
        }

        lately.Enqueue((Clock.Time, offset, forward));
    }

    private float Percent(int frames) => Frames == 0 ? 0 : 100f * frames / Frames;

    private static bool IsInPicture(Camera lens, Vector3 point) => lens.WorldToViewport(point) is var seen && seen.Z > lens.NearPlane
        && seen.X is > Margin and < 1 - Margin && seen.Y is > Margin and < 1 - Margin;
}
