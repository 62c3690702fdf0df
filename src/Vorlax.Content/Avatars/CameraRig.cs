/*
 * Builds the battle camera's objects and components, and the animator controller whose clips swing
 * the mount the camera can follow. Add creates the objects in a scene and returns the follow
 * script, already wired to the camera, blur and aim target made along the way. AnchorMoves is
 * built once, by the static initializer, and shared by its readers. Both start from Shoulder, so
 * the scripted and the animated camera agree on the resting place.
 */
namespace Vorlax.Content.Avatars;

/// <summary>The battle camera, over the right shoulder. Every level scene has one.</summary>
public static class CameraRig
{
    /// <summary>The two objects under an avatar's camera mount that its clips move.</summary>
    internal const string Pivot = "Pivot", Anchor = "Anchor";

    /// <summary>Fast enough to arrive within a frame: a mouse wants no smoothing.</summary>
    private const float Immediate = 1000;

    /// <summary>
    /// Must stay above AnchorMoves: static initializers run in textual order and BuildAnchorMoves
    /// reads this one. Below it, the clips would be built with a zero vector.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.62f, 1.66f, -2.25f);

    /// <summary>Where the camera goes while it follows the avatar's animation.</summary>
    internal static AnimatorController AnchorMoves { get; } = BuildAnchorMoves();

    public static TPSSimpleCameraScript Add(SceneBuilder scene)
    {
        var rig = scene.Add("Camera Rig");
        var shaken = rig.AddChild("Root");
        var eye = shaken.AddChild("Main Camera");
        eye.Tag = Camera.MainTag;
        eye.Add<Ear>();
        eye.Add<AvatarClearance>();
        shaken.Add(new ShakeCamera { ChildTransform = eye });
        // Hangs from the rig and not from Root, so a movement of Root or the eye alone leaves it
        // in place.
        rig.AddChild("Screen_Blood_Dead", Vector3.Forward * 0.2f)
            .Hidden().Add(new SpriteRenderer
            {
                Sprite = Sprites.Get("hud_vignette"),
                Color = Theme.Danger,
                Size = new Vector2(0.5f, 0.27f),
                SortingOrder = 100,
            });

        // Aiming changes only the distance: (0.62, 1.66, -2.25) becomes (0.62, 1.66, -1.6), 0.65
        // closer at the same height and side offset.
        return rig.Add(new TPSSimpleCameraScript
        {
            cameraComponent = eye.Add(new Camera { NearPlane = 0.1f }),
            radialBlur = eye.Add(new RadialBlurEffect { Enabled = false }),
            playerAimTarget = rig.AddChild("Aim Target", Vector3.Forward * 16),
            cameraDistanceFromPlayerWhenIdle = Shoulder,
            cameraDistanceFromPlayerWhenAimed = Shoulder.WithZ(-1.6f),
            cameraSphereRadius = 0.2f,
            cameraZoomSpeed = 8,
            minAngelV = -38,
            maxAngelV = 32,
            angelV = -3,
            rSmooth = Immediate,
            cSmooth = 30,
            reticleX = Sprites.Get("reticle_across"),
            reticleY = Sprites.Get("reticle_down"),
            reticleX_red = Sprites.Get("reticle_across_red"),
            reticleY_red = Sprites.Get("reticle_down_red"),
            shootPoint = Sprites.Get("reticle_dot"),
            shootPoint_red = Sprites.Get("reticle_dot_red"),
            aimOutRange = Sprites.Get("reticle_too_far"),
            shotGunReticle = Sprites.All("reticle_left", "reticle_right"),
            shotGunReticle_red = Sprites.All("reticle_left_red", "reticle_right_red"),
            shootReticle = Sprites.All("reticle_hit_falling", "reticle_hit_rising", "reticle_hit_falling", "reticle_hit_rising"),
            shootReticleOffset = 6,
            shootReticleFinalPos = 18,
            diffuseSpeed = 10,
            diffuse_shoot = 30,
            shrink_shoot = 10,
            move_shrink = 12,
        });
    }

    /// <summary>
    /// The anchor is a child of the pivot, so turning the pivot also swings the anchor's offset
    /// round it. A clip arrives at 40% of its length, holds until 60% and is back at the end: for
    /// Strike that is 0.42, 0.63 and 1.05 seconds.
    /// </summary>
    private static AnimatorController BuildAnchorMoves()
    {
        // A strike is watched from the side and further off; the move ends where it began, so the hand-back is not seen.
        Clip Orbit(string name, float seconds, Vector3 turn, Vector3 offset) => new ClipBuilder(name, seconds)
            .Turn(Pivot, (0, Vector3.Zero), (seconds * 0.4f, turn), (seconds * 0.6f, turn), (seconds, Vector3.Zero))
            .Move($"{Pivot}/{Anchor}", (0, Shoulder), (seconds * 0.4f, offset), (seconds * 0.6f, offset), (seconds, Shoulder))
            .Build();

        var builder = new ControllerBuilder().Ints(AnimatorParameter.AvatarType, AnimatorParameter.PlayerPose)
            .Pulses(AnimatorParameter.OnQTE, AnimatorParameter.OnQTEOver);
        var layer = builder.Layer().Any("Strike", 0, AnimatorParameter.OnQTE).Any("Rest", 0, AnimatorParameter.OnQTEOver);
        // The same turn and offset at each key, so this clip holds still at Shoulder.
        layer.State("Rest", Orbit("Rest", 0.1f, Vector3.Zero, Shoulder));
        layer.State("Strike", Orbit("Strike", 1.05f, new Vector3(12, -38, 0), new Vector3(0, 1.1f, -3.1f)));
        // No transition here leads to this state, so it has to be started by its name.
        layer.State(PlayerIK.SnipeIntroState, Orbit("Intro", 2, new Vector3(8, 30, 0), new Vector3(0, 1.4f, -3.5f)));
        return builder.Build();
    }
}
