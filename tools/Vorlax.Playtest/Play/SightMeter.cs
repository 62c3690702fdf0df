namespace Vorlax.Playtest;

/// <summary>
/// Counts the frames of fighting in which something drawn solid stands between the battle camera and the player's chest: scenery, a
/// solid box or another body. What the camera has faded out far enough is seen through, as a player would see through it; a body
/// counts even though the player's outline is drawn through it. Frames in which the avatar is left out of the picture are counted
/// apart: the camera does not draw his layer, or neither his drawn head nor his drawn chest is inside the view. So are those in which
/// the lens is within a metre of his head, where he would fill the picture.
/// </summary>
internal sealed class SightMeter
{
    /// <summary>Metres from the player's head within which the lens counts as close.</summary>
    private const float CloseWithin = 1;

    /// <summary>The share of the picture's width and height, at each edge, that a bone must be inside of to count as in the picture.</summary>
    private const float PictureMargin = 0.03f;

    /// <summary>How far faded something must be before the player counts as seen through it.</summary>
    private const float SeenThrough = 0.5f;

    /// <summary>Metres short of the chest where the look stops, so that the player's own back is not in the way.</summary>
    private const float ShortOfChest = 0.2f;

    /// <summary>Metres short of the chest from which the fade is at least half its strength; nearer than this, nothing is faded.</summary>
    private const float FadedShortOf = 0.3f;

    private const int Solid = 1 << PhysicsLayer.WALL | 1 << PhysicsLayer.FLOOR | 1 << PhysicsLayer.WOODBOX;
    private const int Bodies = 1 << PhysicsLayer.ENEMY | 1 << PhysicsLayer.ELITE_ENEMY | 1 << PhysicsLayer.NPC | 1 << PhysicsLayer.DEADBODY;

    public int Frames { get; private set; }

    public int HiddenFrames { get; private set; }

    /// <summary>Frames in which the camera left the avatar out of the picture.</summary>
    public int LeftOutFrames { get; private set; }

    /// <summary>Frames in which the lens was within <see cref="CloseWithin"/> of the player's head.</summary>
    public int CloseFrames { get; private set; }

    /// <summary>What was wrong with the last frame that counted, in the meter's words; empty when nothing was.</summary>
    public string Fault { get; private set; } = "";

    public float HiddenShare => Frames == 0 ? 0 : (float)HiddenFrames / Frames;

    /// <summary>Whether the player was hidden in the last frame that counted.</summary>
    public bool IsHidden { get; private set; }

    public static bool IsFighting => GameApp.GetInstance().GetGameScene() is
    { HasStarted: true, PlayingState: PlayingState.GamePlaying } battle && battle.GetCamera().fMode == FollowMode.PlayerMode;

    /// <summary>Call after every frame.</summary>
    public void Look()
    {
        Fault = "";
        if (!IsFighting)
        {
            return;
        }

        var camera = (TPSSimpleCameraScript)GameApp.Battle.GetCamera();
        Frames++;
        IsHidden = IsBlocked(camera.CameraTransform.Position, camera.PlayerChest, camera.cameraComponent.SeeThrough);
        bool isLeftOut = IsLeftOut(camera.MainCamera);
        bool isClose = Vector3.Distance(camera.MainCamera.Owner.Position, camera.PlayerHead) < CloseWithin;
        HiddenFrames += IsHidden ? 1 : 0;
        LeftOutFrames += isLeftOut ? 1 : 0;
        CloseFrames += isClose ? 1 : 0;
        Fault = (IsHidden ? " hidden" : "") + (isLeftOut ? " left out" : "") + (isClose ? " close" : "");
    }

    public override string ToString() => FormattableString.Invariant(
        $"left out {Percent(LeftOutFrames):0.#}%  hidden {HiddenShare * 100:0.#}%  close {Percent(CloseFrames):0.#}%");

    private float Percent(int frames) => Frames == 0 ? 0 : 100f * frames / Frames;

    /// <summary>Whether the camera leaves the avatar out: it does not draw him, or neither his head nor his chest is in the picture.</summary>
    public static bool IsLeftOut(Camera lens)
    {
        var avatar = GameApp.Battle.GetPlayer().AvatarTransform();
        bool IsInPicture(string bone) => avatar.Find(bone).OrNull() is { } found
            && lens.WorldToViewport(found.Position) is var seen && seen.Z > lens.NearPlane
            && seen.X is > PictureMargin and < 1 - PictureMargin && seen.Y is > PictureMargin and < 1 - PictureMargin;

        return (lens.LayerMask & 1 << PhysicsLayer.PLAYER) == 0
            || !IsInPicture(BoneName.AVATAR_HEAD_PATH) && !IsInPicture(BoneName.AVATAR_CHEST_PATH);
    }

    private static bool IsBlocked(Vector3 eye, Vector3 chest, float faded)
    {
        var way = chest - eye;
        float end = way.Length() - ShortOfChest;
        float start = faded >= SeenThrough ? Math.Max(0, end + ShortOfChest - FadedShortOf) : 0;
        if (end <= start)
        {
            return false;
        }

        var from = eye + way.Unit * start;
        float length = end - start;
        var to = from + way.Unit * length;

        // Both ways, since a cast that starts inside a body or a box does not see it.
        return Physics3D.Raycast(from, way, out _, length, Solid | Bodies) || Physics3D.Raycast(to, -way, out _, length, Solid | Bodies)
            || Scenery() is { } tree && tree.Blocks(from - Stage.Current.Sceneries[0].Shift, way.Unit, length, frontsOnly: false);
    }

    /// <summary>The place's drawn solid triangles. It waits for them, as the window would have made them while the level loaded.</summary>
    private static ShadowTree? Scenery() => Stage.Current.Sceneries is [var place, ..] ? place.Baked.Value.WaitForSolids() : null;
}
