using Vorlax.Content.Characters;
using Vorlax.Content.Effects;
using Vorlax.Content.Sounds;
using static Vorlax.Content.Sounds.SoundBank;

namespace Vorlax.Content.Avatars;

/// <summary>The three playable survivors.</summary>
public static class AvatarTemplates
{
    /// <summary>Metres a second, with the gun lowered and raised.</summary>
    internal const float RunSpeed = 3.8f, AimSpeed = 2.5f;

    /// <summary>Metres: the radius of the body that others keep out of.</summary>
    private const float Girth = 0.35f;

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (name, voice) in new[] { ("SAM", People.Man), ("LAURA", People.Woman), ("JOHNSON", People.BigMan) })
        {
            var controller = new Lazy<AnimatorController>(() => new AvatarAnimator(Bodies.Avatar(name)).Build());
            catalog.AddTemplate(AvatarFactory.Folder + name, root => Build(root, name, voice, controller.Value));
        }
    }

    private static void Build(SceneObject root, string name, HumanVoice voice, AnimatorController controller)
    {
        var figure = Bodies.Avatar(name).Build(root);
        root.SetLayerDeep(PhysicsLayer.PLAYER);
        root.Tag = TagName.PLAYER;
        root.Add(Trunk());

        // A body of its own for the dead to fall against: the player's layer is a racing car's too, which passes the wrecks.
        var bulk = root.AddChild("Bulk");
        bulk.Layer = BattleLayers.PlayerBulk;
        bulk.Add(Trunk());
        root.Add(new NavAgent
        {
            Radius = Girth,
            Speed = RunSpeed,
            AvoidancePriority = 0,
            UpdateRotation = false,
            WalksRoundObstacles = false,
            Enabled = false,
        });
        root.Add<PlayerAnimatorEventListener>();
        AddSounds(root.AddChild("Audio"), voice);

        // In line with the camera, so that a throw goes where the crosshair points.
        var throwPoint = root.AddChild("ThrowPoint", new Vector3(0.3f, 1.6f, 0.5f));
        throwPoint.LocalEulerAngles = new Vector3(-14, 1.5f, 0);

        var healing = EffectKit.Sparkle(root.AddChild("Healing", Vector3.Up), Theme.Gain, 1.1f);
        healing.PlayOnEnable = false;

        // The solver aims the line of a levelled gun, not the gun itself: it would bend the back to undo every recoil and reload.
        var sightLine = root.AddChild("SightLine", new Vector3(0.15f, 1.45f, 0.25f));

        var cameraMount = root.AddChild("CameraMount");
        root.Add(new PlayerIK
        {
            animator = root.Add(new Animator { Controller = controller, ResetsWhenHidden = false }),
            aimIK = root.Add(new AimIk { Chain = [figure[Joint.Spine], figure[Joint.Chest]] }),
            aimTemplete_R = sightLine,
            aimTemplete_L = sightLine,
            aimBoneTransCopy_R = figure.AimR.AddChild("AimCopy"),
            aimBoneTransCopy_L = figure.AimL.AddChild("AimCopy"),

            // The clips already hold the trunk steady over the legs, and a lock on the spine itself would undo the aim.
            upperBodyRoot = root.AddChild("Trunk"),
            pelvis = root,
            leftHand = figure[Joint.HandL],
            rightHand = figure[Joint.HandR],
            throwPoint = throwPoint,
            attackBox = Volume(root, "AttackBox", BattleLayers.PlayerAttack, radius: 2.2f).Add<PlayerAttackBox>().Hidden(),
            pickUpCollider = Volume(root, "PickUp", PhysicsLayer.PLAYER_PICKUP, radius: 2),
            cameraAnchor = cameraMount.AddChild(CameraRig.Pivot).AddChild(CameraRig.Anchor),
            anchorAnimator = cameraMount.Add(new Animator { Controller = CameraRig.AnchorMoves }),
            effectHp = healing,
            normalSpeed = RunSpeed,
            aimSpeed = AimSpeed,
            aimDuration = 1.6f,
        });
    }

    private static CapsuleCollider Trunk() => new() { Radius = Girth, Height = 1.8f, Center = Vector3.Up * 0.9f };

    private static SceneObject Volume(SceneObject root, string name, int layer, float radius)
    {
        var volume = root.AddChild(name, Vector3.Up * 0.9f);
        volume.Layer = layer;
        volume.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return volume;
    }

    private static void AddSounds(SceneObject folder, HumanVoice voice)
    {
        foreach (string name in Player.SoundNames)
        {
            bool loops = name is AudioName.WALK or AudioName.AimWalk or AudioName.ADRENALINE_LOOP;
            folder.AddChild(name).Add(new Speaker { Clip = SoundOf(name, voice), Loop = loops, PlayOnEnable = false });
        }
    }

    private static SoundClip SoundOf(string name, HumanVoice voice) => name switch
    {
        AudioName.DEAD => voice.Dead,
        AudioName.HURT => voice.Hurt,
        AudioName.CRITICAL => voice.Critical,
        AudioName.QTE => voice.Effort,
        AudioName.WALK => People.Step,
        AudioName.AimWalk => People.SlowStep,
        AudioName.HEARTBEAT => People.Heartbeat,
        AudioName.REVIVE => People.Revive,
        AudioName.PLAYERMEDKIT => Props.Medkit,
        AudioName.ADRENALINE => Props.Adrenaline,
        AudioName.ADRENALINE_LOOP => Props.AdrenalineLoop,
        AudioName.CROUCHSETTING => Props.Place,
        _ => Props.Throw,
    };
}
