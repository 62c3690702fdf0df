using Vorlax.Host.Screens;

namespace Vorlax.Playtest;

internal sealed class HostViews : IPageViews
{
    public IEnumerable<PageView> Views() =>
    [
        new("SponsorBreak", _ => GlobalData.Instance.ShowAdvertisement(-1)),
        new("Share", _ => GlobalData.Instance.FacebookShare(null)),
        new("Quit", _ => VyrSDK.ExitGame()),
        .. Enum.GetValues<SaveNotice>().Select(notice =>
            new PageView($"Save{notice}", _ => HostScreens.Instance.Show(new Dialog("SAVE_TITLE", $"SAVE_{notice}", "icon_warning")))),
    ];
}
