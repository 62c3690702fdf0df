namespace Vorlax.Host.Controls;

/// <summary>Turns keyboard and mouse into the touches and button presses that the game's rules expect.</summary>
public sealed class DesktopControls
{
    /// <summary>Degrees that one pixel of mouse movement turns the view, for each point of the sensitivity setting.</summary>
    private const float DegreesPerPixelAndSensitivity = 0.008f;

    private static readonly Key[] DeveloperKeys = [Key.Q, Key.Space];

    private readonly IControlScheme[] schemes = [new BattleControls(), new RacingControls()];
    private bool hadFocus = true;

    /// <summary>The same across and up. A sniper's scope slows it by its field of view over 60 degrees.</summary>
    public static float DegreesPerPixel => DegreesPerPixelAndSensitivity * GlobalData.Instance.Sensitivity;

    /// <summary>Off leaves the game to real fingers.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>WASD or the arrow keys: x to the right, y ahead.</summary>
    internal static Vector2 Direction => new(Input.Axis(ControlNames.Horizontal), Input.Axis(ControlNames.Vertical));

    internal void Map()
    {
        if (!Enabled)
        {
            return;
        }

        var input = World.Current.Input;
        if (Screens.HostScreens.Instance.IsShowing)
        {
            input.PointerCaptured = false;
            return;
        }

        if (!Device.DebugSwitch)
        {
            foreach (var key in DeveloperKeys)
            {
                input.Swallow(key);
            }
        }

        bool isSteering = false;
        foreach (var scheme in schemes)
        {
            if (hadFocus && !input.HasFocus)
            {
                scheme.Interrupt();
            }

            isSteering |= scheme.Map();
        }

        hadFocus = input.HasFocus;
        input.PointerCaptured = isSteering && input.HasFocus;
    }
}
