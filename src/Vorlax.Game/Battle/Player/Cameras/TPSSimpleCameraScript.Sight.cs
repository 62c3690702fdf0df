namespace Vorlax;

// Keeping the player in view: what stands between the lens and the player fades, and a lost battle's fallen body is watched from
// above.
public sealed partial class TPSSimpleCameraScript
{
    /// <summary>What the camera must not pass into, and what it may stop against: solid scenery and crates.</summary>
    private const int Solid = 1 << PhysicsLayer.WALL | 1 << PhysicsLayer.SCENE_OBJECT
        | 1 << PhysicsLayer.FLOOR | 1 << PhysicsLayer.OBSTACLE | 1 << PhysicsLayer.WOODBOX;

    /// <summary>What can come between the lens and the player: the scenery, and every other body.</summary>
    private const int InTheWay = Solid | 1 << PhysicsLayer.ENEMY | 1 << PhysicsLayer.ELITE_ENEMY | 1 << PhysicsLayer.NPC
        | 1 << PhysicsLayer.DEADBODY;

    /// <summary>Metres about the line of sight that are looked along, so that the fade begins a little before anything arrives.</summary>
    private const float SightWidth = 0.25f;

    /// <summary>Metres short of the chest where the look stops: the player's own back and pack are not in the way.</summary>
    private const float SightShortOf = 0.3f;

    /// <summary>Shares of the full fade per second, in and out: quick enough that the player is hardly lost, slow enough not to pop.</summary>
    private const float FadeIn = 12, FadeOut = 2.5f;

    /// <summary>Seconds for which the fade holds after the way has cleared, so that a body swaying on the edge does not flicker it.</summary>
    private const float FadeHold = 0.3f;

    /// <summary>Where the camera looks at a fallen player from: metres behind and above the body, and how fast it gets there.</summary>
    private const float FallBack = 3.2f, FallAbove = 2.4f, FallFollow = 2.5f;

    /// <summary>
    /// Where the body shows on the screen, as a share of its height from the bottom: under the defeat notice's buttons, which
    /// fill the middle.
    /// </summary>
    private const float FallOnScreen = 0.3f;

    private readonly List<RayHit> sightHits = [];
    private float blockedUntil = float.NegativeInfinity;

    /// <summary>The middle of the player's upper body, standing or fallen: what the camera keeps in sight.</summary>
    public Vector3 PlayerChest => UpperBody(player.GetTransform());

    /// <summary>
    /// Whose fall lost the battle: the player's, or that of the ally whom the battle was about. Null while nobody has fallen, and
    /// when the battle was lost some other way.
    /// </summary>
    public SceneObject? Fallen => gameScene.PlayingState != PlayingState.GameLose ? null
        : player.HP <= 0 ? player.GetTransform()
        : gameScene.SpecialTarget is SceneNPC { State: NPCSTATE.DEAD } ally ? ally.Owner
        : null;

    /// <summary>Whether scenery or a body stands on the line from the lens to the player's chest, looked along both ways.</summary>
    public bool IsPlayerBlocked() => IsBlocked(PlayerChest);

    /// <summary>
    /// A counter or a pillar that the lens has passed, between it and the player, is drawn thinned: the player sees through it and
    /// shoots through it, so a line of sight that meets one begins level with him.
    /// </summary>
    public override Vector3 SightFrom(Vector3 towards)
    {
        var eye = Owner.Position;
        var way = towards - eye;
        float length = way.Length();
        if (fMode != FollowMode.PlayerMode || length < 1e-3f)
        {
            return eye;
        }

        var along = way / length;
        float level = Math.Min(length, Vector3.Dot(PlayerChest - eye, along) - SightShortOf);
        int count = level > 0 ? Physics3D.RaycastAll(eye, along, level, Solid, sightHits) : 0;
        for (int i = 0; i < count; i++)
        {
            if (!StopsTheLens(sightHits[i].Collider))
            {
                return eye + along * level;
            }
        }

        return eye;
    }

    /// <summary>Whether scenery or a body stands on the line from the lens to a body's chest, looked along both ways.</summary>
    private bool IsBlocked(Vector3 chest)
    {
        var eye = Owner.Position;
        var way = chest - eye;
        float length = way.Length() - SightShortOf;
        if (length <= 0)
        {
            return false;
        }

        // From the chest outwards as well: a cast that starts inside a body does not see it, and the lens may be in one.
        var from = eye + way.Unit * length;
        return Physics3D.SphereCast(eye, SightWidth, way, out _, length, InTheWay)
            || Physics3D.SphereCastAll(from, SightWidth, -way, length, InTheWay, sightHits) > 0
            || IsDrawnSceneryInTheWay(eye, way.Unit, length);
    }

    /// <summary>
    /// Signs, awnings and the tops of tall things have no colliders. Once the place's picture has been made, the camera looks
    /// along its drawn triangles as well: down the middle of the line of sight and along its four edges.
    /// </summary>
    private bool IsDrawnSceneryInTheWay(Vector3 eye, Vector3 along, float length)
    {
        if (DrawnSolids(out var shift) is not { } drawn)
        {
            return false;
        }

        var start = eye - shift;
        var (right, up) = (Vector3.Cross(Vector3.Up, along).Unit * SightWidth, Vector3.Up * SightWidth);
        foreach (var edge in (ReadOnlySpan<Vector3>)[Vector3.Zero, right, -right, up, -up])
        {
            // Only the far end is widened: the lens itself stays in its place.
            var end = start + along * length + edge;
            if (drawn.Blocks(start, (end - start).Unit, (end - start).Length(), frontsOnly: false))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The place's drawn solid triangles, once they have been put together, and where they stand in the world.</summary>
    private ShadowTree? DrawnSolids(out Vector3 shift)
    {
        shift = Vector3.Zero;

        // They are first asked for when the player is given control, so that putting them together does not slow an opening that a
        // software rasteriser is already hard at.
        if (!gameScene.IsPlaying || Stage.Current.Sceneries is not [var place, ..] || place == null || !place.Baked.IsValueCreated)
        {
            return null;
        }

        shift = place.Shift;
        return place.Baked.Value.Solids;
    }

    private void KeepPlayerInSight()
    {
        var camera = cameraComponent;
        var fallen = Fallen.OrNull();
        var watched = fallen == null ? PlayerChest : UpperBody(fallen);
        camera.KeptInSight = watched;
        camera.SeeThroughSpares = 1 << PhysicsLayer.PLAYER | (fallen == null ? 0 : 1 << fallen.Layer);
        bool follows = fMode is FollowMode.PlayerMode or FollowMode.Animation || fallen != null;
        if (follows && IsBlocked(watched))
        {
            blockedUntil = Clock.RealTime + FadeHold;
        }

        bool fades = follows && Clock.RealTime < blockedUntil;
        float step = Clock.RealDeltaTime * (fades ? FadeIn : FadeOut);
        camera.SeeThrough = Math.Clamp(camera.SeeThrough + (fades ? step : -step), 0, 1);
    }

    /// <summary>
    /// The battle is lost and the player, or the ally, has fallen: the camera rises behind the body and looks down on it. An ally
    /// who fell out of sight is cut to, rather than flown to through the walls between.
    /// </summary>
    private void WatchTheFall(SceneObject fallen)
    {
        var body = UpperBody(fallen);
        var back = (Owner.Position - body).Flat;
        back = back.LengthSquared() > 0.01f ? back.Unit : -fallen.Forward.Flat.Unit;
        var wanted = KeptOutOfWalls(body + back * FallBack + Vector3.Up * FallAbove, body);
        var way = wanted - Owner.Position;
        bool cuts = Physics3D.Raycast(Owner.Position, way, out _, way.Length(), Solid);
        float t = cuts ? 1 : Math.Min(1, FallFollow * Clock.RealDeltaTime);
        Owner.Position = Vector3.Lerp(Owner.Position, wanted, t);
        var sight = body - Owner.Position;
        float below = MathF.Atan(MathF.Tan(cameraComponent.FieldOfView * Maths.DegToRad / 2) * (1 - 2 * FallOnScreen)) * Maths.RadToDeg;
        float pitch = MathF.Atan2(sight.Y, sight.Flat.Length()) * Maths.RadToDeg + below;
        var looking = Quaternion.FromEuler(-pitch, MathF.Atan2(sight.X, sight.Z) * Maths.RadToDeg, 0);
        Owner.Rotation = Quaternion.Blend(Owner.Rotation, looking, t);
    }

    /// <summary>The middle of a body's upper half, standing or fallen, from its drawn skin.</summary>
    private static Vector3 UpperBody(SceneObject body)
    {
        var skin = body.GetInChildren<SkinnedRenderer>();
        if (skin == null)
        {
            return body.Position + Vector3.Up * 1.3f;
        }

        var box = skin.Bounds;
        return box.Center + Vector3.Up * (box.Size.Y * 0.2f);
    }
}
