/*
 * Counts down over the held game and ends as accepted when the time is up, or as dismissed by the
 * close button or Escape. Build makes the label and bar that Update writes to, so it has to run
 * first.
 */
using Vorlax.Content.Pages.Kit;

namespace Vorlax.Host.Screens;

/// <summary>Stands where an advertisement would be. It is accepted when its countdown has run out.</summary>
public sealed class SponsorBreak(bool rewarded) : HostScreen
{
    /// <summary>Longer than the three seconds for which the mediation refuses another show.</summary>
    public const float Seconds = 4;

    private float left = Seconds;
    private Label number = null!;
    private Slider progress = null!;

    internal override void Build(SceneObject root)
    {
        var page = root.FullPage();
        page.Glow(Spot.At(0, 128, 420, 420), Theme.Amber.WithAlpha(0.25f));
        page.Icon("Ring", Spot.At(0, 128, 176, 176), "ring", Theme.Amber);
        number = page.Text("Countdown", Spot.At(0, 128, 140, 120), TextLook.Banner.Sized(96));
        page.Caption("BREAK_TITLE", Spot.At(0, -24, 800, 64), TextLook.Title.Sized(48));
        page.Caption("BREAK_TEXT", Spot.At(0, -96, 640, 64), TextLook.Body.Sized(22));
        progress = page.Bar("Progress", Spot.At(0, -168, 480, 16), Theme.Amber);
        if (rewarded)
        {
            page.Caption("BREAK_REWARD", Spot.At(0, -208, 800, 32), TextLook.Note.Sized(18));
        }

        root.IconButton("Close", Spot.TopRight(24, 24, 56, 56), "icon_close", Dismiss).Owner.KeyCap("Esc");
    }

    internal override void Update()
    {
        base.Update();
        // Real time, because HostScreens holds Clock.Scale at 0 while a screen is up.
        left -= Clock.RealDeltaTime;
        // Rounds up, so 3.2 seconds left shows 4, and the last frame still shows 1 instead of 0.
        number.SetNumber(Math.Max(1, (int)MathF.Ceiling(left)));
        progress.Value = 1 - left / Seconds;
        if (left <= 0)
        {
            // The first outcome stands, so an Escape that base.Update handled in this frame wins.
            Accept();
        }
    }
}
