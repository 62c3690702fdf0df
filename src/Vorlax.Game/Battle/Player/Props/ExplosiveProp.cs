namespace Vorlax;

/// <summary>What the grenade, the landmine and the decoy bomb share: a body, a warning and one blast.</summary>
public abstract class ExplosiveProp : GameProp
{
    public ParticleEmitter ExplodeParticle = null!;

    /// <summary>Loops from activation until the blast.</summary>
    public SoundClip? WarningSound;

    /// <summary>The impulse of a throw.</summary>
    public float Force;

    private Speaker? warning;

    /// <summary>What is seen until the blast.</summary>
    public abstract SceneObject Body { get; set; }

    public override void Init()
    {
        base.Init();
        ShowBlast(false);
    }

    protected override void ReadNumbers(PropData data) => Value = LevelGrowth * data.Value;

    protected void Arm()
    {
        Init();
        Owner.SetActive(true);
        warning = RunningBattle.Play(WarningSound, Owner.Position, loop: true);
    }

    protected void Throw(Vector3 direction)
    {
        Arm();
        var body = Owner.Require<RigidBody>();
        body.IsKinematic = false;
        body.AddImpulse(direction.Unit * Force);
    }

    protected void Detonate()
    {
        isDelay = isEffect = false;
        StopWarning();
        Explode();
        ShakeCamera.Instance?.Shake(CameraShakeType.DRASTIC);

        // The blast must neither roll on nor stand askew with the body it came from.
        Get<RigidBody>()?.IsKinematic = true;
        Owner.Rotation = Quaternion.Identity;
        ShowBlast(true);
        SwitchOffAfter(ExplodeParticle);
    }

    protected override void OnDisable() => StopWarning();

    // The beep goes where the prop is thrown.
    protected override void OnLateUpdate()
    {
        if (warning != null && warning.Clip == WarningSound)
        {
            warning.Owner.Position = Owner.Position;
        }
    }

    private void ShowBlast(bool shown)
    {
        Body.SetActive(!shown);
        ExplodeParticle.Owner.SetActive(shown);
    }

    private void StopWarning()
    {
        // The speaker is pooled: once stopped from outside, it may be playing something else by now.
        if (warning != null && warning.Clip == WarningSound)
        {
            warning.Stop();
        }

        warning = null;
    }
}
