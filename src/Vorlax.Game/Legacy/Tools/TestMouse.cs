namespace Vorlax.Legacy;

/// <summary>Space captures the pointer and frees it again.</summary>
public sealed class TestMouse : Component
{
    /// <summary>The pointer is hidden and locked.</summary>
    private bool x;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Space))
        {
            x = !x;
            Input.PointerCaptured = x;
        }
    }
}
