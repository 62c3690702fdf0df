namespace Vorlax;

/// <summary>Sets off a prop placed in a scene whenever it is switched on.</summary>
public sealed class GamePropLauncher : Component
{
    public GameProp CurrentProp = null!;

    protected override void OnEnable() => CurrentProp.Activate(Vector3.Zero);
}
