using System.Globalization;

namespace Vorlax;

/// <summary>Countdowns on labels. They are written every frame, so they build no text unless it has changed.</summary>
public static class Countdown
{
    /// <summary>Shows hh:mm:ss.</summary>
    public static void Show(Label label, float seconds)
    {
        int whole = Math.Max((int)seconds, 0);
        Span<char> text = stackalloc char[24];
        text.TryWrite(CultureInfo.InvariantCulture, $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}", out int length);
        label.SetText(text[..length]);
    }

    /// <summary>Shows mm:ss.</summary>
    public static void ShowMinutes(Label label, float seconds)
    {
        int whole = Math.Max((int)seconds, 0);
        Span<char> text = stackalloc char[24];
        text.TryWrite(CultureInfo.InvariantCulture, $"{whole / 60:00}:{whole % 60:00}", out int length);
        label.SetText(text[..length]);
    }

    /// <summary>Locks a button behind a countdown, or with no time to wait opens it.</summary>
    public static void Lock(Button button, Label timer, float seconds)
    {
        button.Interactable = seconds <= 0;
        timer.Owner.SetActive(seconds > 0);
        Show(timer, seconds);
    }

    /// <summary>Runs a <see cref="Lock"/> for one frame.</summary>
    public static void Tick(Button button, Label timer, ref float seconds)
    {
        if (timer.Owner.ActiveSelf)
        {
            seconds -= Clock.DeltaTime;
            Lock(button, timer, seconds);
        }
    }
}
