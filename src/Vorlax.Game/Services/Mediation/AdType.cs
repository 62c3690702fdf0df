namespace MarlinModule;

/// <summary>The kind of a pool, and of a unit. <see cref="AD"/> is an interstitial.</summary>
public enum AdType
{
    Null = -1,
    AD,
    Video,
    Banner,
    ScreenVideo,
    NativeModel,
    NatveRendering,
    OpenScreen,
    InformationFlow,
    FloatIcon,
}
