/*
 * Wraps the avatar's animators and aim solver, so that callers set triggers, integers and weights
 * through short methods. SetGun picks the hand whose template steers the solver and remembers the
 * weapon. Each update eases the solver's weight and the trunk lock towards the values last given
 * to SetRequiredIKWeight. Around a solve, BeforeSolve copies the chosen template's pose to the
 * solver's aim object and AfterSolve reports the resulting fire point to the weapon. The late
 * update then locks the trunk and turns the optional extra bone.
 */
namespace Vorlax;

public enum SkillAction
{
    ACTION_THROW,
    ACTION_CROUCH,
}

/// <summary>The one place where the player's logic touches the avatar's animator and aim solver.</summary>
public sealed class PlayerIK : Component
{
    /// <summary>
    /// These numbers are passed to SetLayerWeight as indices, so they must keep to the layer order
    /// of the animator's controller.
    /// </summary>
    public const int BASE_LAYER = 0;
    public const int ONLY_ARMS = 1;
    public const int UPPER_BODY = 2;
    public const int FULL_BODY = 3;
    public const string SnipeIntroState = "SNIPE_STAND_INTRO";

    /// <summary>
    /// Share of the remaining gap closed per second: at 60 frames a second, 15 / 60 closes a
    /// quarter of it each frame.
    /// </summary>
    private const float BlendRate = 15;

    public Animator animator = null!;
    public AimIk aimIK = null!;

    /// <summary>Animated objects that point where a gun in the right or the left hand does.</summary>
    public SceneObject aimTemplete_R = null!, aimTemplete_L = null!;

    /// <summary>What the solver aims; each copies its animated twin before a solve.</summary>
    public SceneObject aimBoneTransCopy_R = null!, aimBoneTransCopy_L = null!;

    public SceneObject upperBodyRoot = null!;
    public SceneObject pelvis = null!;
    public SceneObject throwPoint = null!;
    public SceneObject leftHand = null!;
    public SceneObject rightHand = null!;
    public PlayerAttackBox attackBox = null!;

    /// <summary>A bone turned by <see cref="finalRotateEular"/> after animation, as far as <see cref="testWeight"/> says.</summary>
    public SceneObject? rotateBone;
    public Vector3 finalRotateEular;
    public float testWeight;

    public SceneObject cameraAnchor = null!;
    public Animator anchorAnimator = null!;
    public float normalSpeed = 1;
    public float aimSpeed = 1;
    public float aimDuration = 3;
    public ParticleEmitter effectHp = null!;
    public SceneObject pickUpCollider = null!;
    public float upperBodyLockedWeight;

    /// <summary>What a rig may note for its author. The clips do this work, so the blend reads none of it.</summary>
    public SceneObject? root, aimTarget, leftHandGunRoot, rightHandGunRoot, bone01, bone02, bone03;
    public Curve? ikWeightCurve;
    public AnimatorController? aniController;
    public float lerpGunTime, transitionStart, transitionEnd;
    public Vector3 lerpStartPos;
    public Quaternion lerpStartRotation = Quaternion.Identity;

    /// <summary>
    /// Targets only; OnUpdate moves the live weights towards them, so a change in either shows over
    /// several frames.
    /// </summary>
    private float requireIKWeight;
    private float requireLockbodyWeight;
    private float ikWeightBeforeGunOff;
    private SceneObject? aimTemplete;
    private SceneObject? aimBoneTransCopy;

    public Player? Player { get; private set; }

    public Weapon? PlayerWeapon { get; private set; }

    /// <summary>The gun in hand, and how it sat on its mount when it was taken.</summary>
    public SceneObject? gunTrans { get; private set; }

    public Vector3 gunOffset { get; private set; }

    public Quaternion gunRotation { get; private set; }

    public Vector3 CameraAnchorPos => cameraAnchor.Position;

    public Quaternion CameraAnchorRotate => cameraAnchor.Rotation;

    public void SetPlayer(Player player) => Player = player;

    public void SetPlayerGameInfo(AvatarType avatar, PlayerPose pose)
    {
        // Both animators get the same pair of values, which keeps the camera anchor's choice of
        // states in step with the avatar's.
        foreach (var target in new[] { animator, anchorAnimator })
        {
            target.SetInt(AnimatorParameter.AvatarType, (int)avatar);
            target.SetInt(AnimatorParameter.PlayerPose, (int)pose);
        }

        // A fixed pose silences the three lower layers, while FULL_BODY keeps its weight.
        if (pose != PlayerPose.FREE)
        {
            animator.SetLayerWeight(BASE_LAYER, 0);
            animator.SetLayerWeight(ONLY_ARMS, 0);
            animator.SetLayerWeight(UPPER_BODY, 0);
        }
    }

    /// <summary>
    /// Call it once the gun hangs on its mount, because the local position and rotation are
    /// recorded as they stand.
    /// </summary>
    public void SetGun(SceneObject gun, Weapon weapon)
    {
        // Template and copy must come from the same hand, since BeforeSolve copies one onto the
        // other.
        bool inLeftHand = weapon.GetWeaponType() == WeaponType.Sniper;
        aimTemplete = inLeftHand ? aimTemplete_L : aimTemplete_R;
        aimBoneTransCopy = inLeftHand ? aimBoneTransCopy_L : aimBoneTransCopy_R;
        aimIK.AimObject = aimBoneTransCopy;
        PlayerWeapon = weapon;
        (gunTrans, gunOffset, gunRotation) = (gun, gun.LocalPosition, gun.LocalRotation);
        animator.SetBool(AnimatorParameter.SnipeHandle, weapon.SnipeHasHandle());
        animator.SetInt(AnimatorParameter.GunID, weapon.GetGunIndex());
        animator.SetTrigger(AnimatorParameter.OnGunOnArms);
    }

    public void SetIKWeight(float weight) => aimIK.Weight = weight;

    public float GetIKWeight() => aimIK.Weight;

    public void SetRequiredIKWeight(float ikWeight, float lockWeight)
    {
        requireIKWeight = ikWeight;
        requireLockbodyWeight = lockWeight;
    }

    /// <summary>
    /// Must run before SetIkWeightInChangeGun, which fades from the weight stored here.
    /// </summary>
    public void RecorderPlayerIk() => ikWeightBeforeGunOff = aimIK.Weight;

    /// <summary>
    /// Fades from the recorded weight rather than the current one, so repeated calls do not
    /// compound: from 0.8, a percent of 0.25 gives 0.6.
    /// </summary>
    public void SetIkWeightInChangeGun(float percent) => aimIK.Weight = Maths.Lerp(ikWeightBeforeGunOff, 0, percent);

    public void SetPlayerAnimator(bool isMoving, bool isShooting, bool forceIdle)
    {
        animator.SetBool(AnimatorParameter.IsShooting, isShooting);
        // With neither flag set, IsAim keeps its last value, so the avatar goes on aiming between
        // shots; shooting wins over forceIdle.
        if (isShooting || forceIdle)
        {
            SetIsAim(isShooting);
        }
    }

    public void SetIsAim(bool isAim) => animator.SetBool(AnimatorParameter.IsAim, isAim);

    public void DoGunOff() => animator.SetTrigger(AnimatorParameter.OnGunOff);

    public void SetGunOn() => animator.SetTrigger(AnimatorParameter.OnGunOn);

    public void CancelCurrentAction() => animator.SetTrigger(AnimatorParameter.OnPlayerCancelCurAction);

    public void DoReload() => animator.SetTrigger(AnimatorParameter.OnReload);

    public void OnHurt() => animator.SetTrigger(AnimatorParameter.OnHurt);

    public void OnRebirth() => animator.SetTrigger(AnimatorParameter.OnRebirth);

    public void OnDead() => animator.SetTrigger(AnimatorParameter.OnDead);

    public void SetReloadTimes(int times) => animator.SetInt(AnimatorParameter.ReloadTimes, times);

    /// <summary>
    /// The animator's parameter is the counter itself, so SetReloadTimes has to set it before the
    /// first decrement: 3 becomes 2.
    /// </summary>
    public void ReloadOnce() => SetReloadTimes(animator.GetInt(AnimatorParameter.ReloadTimes) - 1);

    public void OnSkill(SkillAction action)
    {
        bool crouches = action == SkillAction.ACTION_CROUCH;
        animator.SetTrigger(crouches ? AnimatorParameter.OnSkill2 : AnimatorParameter.OnSkill1);
        Player?.PlayAudio(crouches ? AudioName.CROUCHSETTING : AudioName.PLAYERTHROW);
    }

    /// <summary>
    /// Avatar and camera anchor start together, but CamerQTEOver ends the anchor's part alone.
    /// </summary>
    public void OnQTE()
    {
        animator.SetTrigger(AnimatorParameter.OnQTE);
        anchorAnimator.SetTrigger(AnimatorParameter.OnQTE);
    }

    public void CamerQTEOver() => anchorAnimator.SetTrigger(AnimatorParameter.OnQTEOver);

    public void DoSnipeCameraAction(PlayerPose pose) => anchorAnimator.Play(SnipeIntroState);

    public void ShowAttackBox() => attackBox.Show();

    public void SetPickUpRadius(float radius) => pickUpCollider.LocalScale = new Vector3(radius);

    protected override void OnCreate()
    {
        aimIK.BeforeSolve += BeforeSolve;
        aimIK.AfterSolve += AfterSolve;
        // Starting from zero lets the aim ease in once a weight is required.
        aimIK.Weight = 0;
    }

    protected override void OnUpdate()
    {
        aimIK.Weight = Maths.Lerp(aimIK.Weight, requireIKWeight, BlendRate * Clock.DeltaTime);
        upperBodyLockedWeight = Maths.Lerp(upperBodyLockedWeight, requireLockbodyWeight, BlendRate * Clock.DeltaTime);
    }

    protected override void OnLateUpdate()
    {
        LockUpperBody();
        if (rotateBone != null)
        {
            // Adding the angles to the owner's and then removing the owner's rotation leaves a
            // turn in world space. With the owner at yaw 90 and an added yaw of 30, 120 less 90
            // leaves 30, whichever way the bone itself points.
            var turned = Quaternion.FromEuler(Owner.EulerAngles + finalRotateEular) * Quaternion.Inverse(Owner.Rotation);
            rotateBone.Rotation = Quaternion.Blend(rotateBone.Rotation, turned * rotateBone.Rotation, testWeight);
        }
    }

    private void BeforeSolve()
    {
        // Both stay null until SetGun has chosen a hand.
        if (aimTemplete != null && aimBoneTransCopy != null)
        {
            aimBoneTransCopy.Position = aimTemplete.Position;
            aimBoneTransCopy.Rotation = aimTemplete.Rotation;
        }

        // Easing towards zero only approaches it, so a tiny remainder counts as unlocked.
        if (upperBodyLockedWeight > 0.01f)
        {
            LockUpperBody();
        }
    }

    private void AfterSolve()
    {
        // Read after the solve because solving moves the arm, and the weapon needs the final
        // muzzle pose.
        if (PlayerWeapon?.firePointTransform.OrNull() is { } firePoint)
        {
            PlayerWeapon.SetFirePointInfo(firePoint.Position, firePoint.Rotation);
        }
    }

    /// <summary>Holds the trunk upright and facing ahead while the legs swing under it.</summary>
    private void LockUpperBody() =>
        upperBodyRoot.Rotation = Quaternion.Blend(upperBodyRoot.Rotation, Quaternion.Facing(pelvis.Forward.Flat), upperBodyLockedWeight);
}
