/*
 * Maps one frame of mouse and Enter key onto the sniper HUD, and does nothing while that HUD is
 * not running.
 */
namespace Vorlax.Host.Controls;

/// <summary>At a sniper post: the wheel zooms, the right button raises and lowers the scope, the left one fires.</summary>
internal sealed class ScopeControls
{
    private const float ZoomPerNotch = 0.25f;

    /// <summary>
    /// The zoom that raising the scope returns to; 1 until it is first lowered.
    /// </summary>
    private float lastZoom = 1;

    public void Map(SnipeUI hud, bool hasMouse)
    {
        if (!hud.IsRunning)
        {
            return;
        }

        // Stands before the mouse check, so Enter works without a captured pointer.
        if (hud.introPage.ActiveSelf && Input.Pressed(Key.Enter))
        {
            hud.introPage.GetInChildren<Button>().OrNull()?.Press();
        }

        if (!hasMouse)
        {
            return;
        }

        if (Input.MousePressed(MouseButton.Left))
        {
            hud.snipeShoot.Press();
        }

        // A right click at 0.75 remembers 0.75 and sets 0; the next one finds 0 and restores 0.75.
        var zoom = hud.fovSlider;
        if (zoom.IsUsable && Input.MousePressed(MouseButton.Right))
        {
            (lastZoom, zoom.Value) = zoom.Value > 0 ? (zoom.Value, 0) : (lastZoom, lastZoom);
        }
        else if (zoom.IsUsable && Input.Wheel != 0)
        {
            zoom.Value += Input.Wheel * ZoomPerNotch;
        }
    }
}
