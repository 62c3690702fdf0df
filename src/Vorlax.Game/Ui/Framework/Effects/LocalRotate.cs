namespace Vorlax;

/// <summary>Spins about the local vertical axis.</summary>
public sealed class LocalRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed;

    protected override void OnUpdate() => Owner.LocalEulerAngles += new Vector3(0, Speed * Clock.DeltaTime, 0);
}
