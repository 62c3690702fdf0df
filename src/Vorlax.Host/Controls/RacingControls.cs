/*
 * Turns the sign of the horizontal direction into holding one of two HUD buttons. Map compares it
 * each frame with what is held and acts only on a change, so a key kept down sends one press.
 */
using RacingMode;

namespace Vorlax.Host.Controls;

/// <summary>In a race the steering keys hold the HUD's two buttons, and F presses its skill button. The pointer stays free.</summary>
internal sealed class RacingControls : IControlScheme
{
    /// <summary>
    /// The side now held: -1 left, 0 neither, 1 right.
    /// </summary>
    private int held;

    private static InRacingPage? OpenHud => UiManager.Existing.OrNull()?.GetCurrentPage().OrNull() is InRacingPage { IsShown: true } hud ? hud : null;

    public bool Map()
    {
        var hud = OpenHud;
        int wanted = hud == null ? 0 : MathF.Sign(DesktopControls.Direction.X);
        // The page is fetched by name and not through OpenHud, so a button can still be released
        // once the HUD is covered. Without a page held stays as it is, and the change is tried
        // again next frame.
        if (wanted != held && UiManager.Existing.OrNull()?.GetPage<InRacingPage>(PageName.InRacingPage).OrNull() is { } page)
        {
            ButtonOf(page, held).OrNull()?.Released?.Invoke();
            ButtonOf(page, wanted).OrNull()?.Pressed?.Invoke();
            held = wanted;
        }

        if (Input.Pressed(Key.F))
        {
            hud.OrNull()?.SkillButton.Press();
        }

        return false;
    }

    public void Interrupt()
    {
        if (RacingSceneManager.Instance.OrNull()?.GameState == RacingState.RACING)
        {
            OpenHud.OrNull()?.OnBack();
        }
    }

    private static HoldButton? ButtonOf(InRacingPage page, int way) =>
        way == 0 ? null : (way < 0 ? page.LeftImage : page.RightImage).GetInParent<HoldButton>();
}
