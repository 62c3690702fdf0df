namespace Vorlax;

/// <summary>The click of a control that belongs to a row or a tile, and not to a page.</summary>
internal static class MenuSounds
{
    public static void Confirm() => GameAudioManager.Instance.PlaySound(GameAudioManager.Instance.ConfirmClip);
}
