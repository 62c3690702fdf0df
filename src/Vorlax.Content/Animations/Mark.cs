namespace Vorlax.Content.Animations;

/// <summary>The named moments of the humanoid clips, on which templates hang their events.</summary>
public static class Mark
{
    public const string Fire = nameof(Fire);
    public const string MagOut = nameof(MagOut);
    public const string MagDrop = nameof(MagDrop);
    public const string MagShow = nameof(MagShow);
    public const string MagIn = nameof(MagIn);
    public const string Grab = nameof(Grab);
    public const string Release = nameof(Release);
    public const string Warn = nameof(Warn);
    public const string Strike = nameof(Strike);
    public const string StrikeEnd = nameof(StrikeEnd);
    public const string TakeOff = nameof(TakeOff);
}
