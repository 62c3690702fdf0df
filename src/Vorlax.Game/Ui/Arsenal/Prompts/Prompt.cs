namespace Vorlax;

/// <summary>What the arsenal's small popups have in common.</summary>
internal static class Prompt
{
    public const float FadeSeconds = 0.4f;

    private const float MessageSeconds = 0.5f;

    public static void SayBoxesAreLocked() => UiManager.Instance.ShowMessage(Texts.Get("TIPBOX"), MessageSeconds);
}
