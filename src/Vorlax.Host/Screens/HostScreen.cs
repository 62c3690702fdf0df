namespace Vorlax.Host.Screens;

/// <summary>A screen that ends by being accepted or dismissed. Escape dismisses it.</summary>
public abstract class HostScreen
{
    /// <summary>Called exactly once, when the game is running again.</summary>
    public Action<bool>? Closed { get; init; }

    internal bool? Outcome { get; private set; }

    internal abstract void Build(SceneObject root);

    internal virtual void Update()
    {
        if (Input.Pressed(Key.Escape))
        {
            Dismiss();
        }
    }

    protected void Accept() => Outcome ??= true;

    protected void Dismiss() => Outcome ??= false;
}
