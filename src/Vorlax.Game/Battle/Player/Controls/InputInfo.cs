namespace Vorlax;

/// <summary>What the input asks of the player in one frame.</summary>
public sealed class InputInfo
{
    public bool fire;
    public bool stopFire;

    /// <summary>In world space, with a downward part that keeps the player on the ground.</summary>
    public Vector3 moveDirection;

    public bool IsMoving() => moveDirection.X != 0 || moveDirection.Z != 0;

    public void Clear()
    {
        fire = stopFire = false;
        moveDirection = Vector3.Zero;
    }
}
