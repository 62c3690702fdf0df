namespace Vorlax.Legacy;

/// <summary>Space captures the pointer and frees it again.</summary>
public sealed class TestMouse : Component
{
    bool captured;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Space))
        {
            captured = !captured;
            Input.PointerCaptured = captured;
        }
    }
}
