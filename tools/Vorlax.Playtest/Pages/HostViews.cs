using Vorlax.Host.Screens;

namespace Vorlax.Playtest;

internal sealed class HostViews : IPageViews
{
    public IEnumerable<PageView> Views() =>
    [
        OverTheGame("SponsorBreak", () => GlobalData.Instance.ShowAdvertisement(-1)),
        OverTheGame("Share", () => GlobalData.Instance.FacebookShare(null)),
        OverTheGame("Quit", VyrSDK.ExitGame),
        .. Enum.GetValues<SaveNotice>().Select(notice =>
            OverTheGame($"Save{notice}", () => HostScreens.Instance.Show(new Dialog("SAVE_TITLE", $"SAVE_{notice}", "icon_warning")))),
    ];

    private static PageView OverTheGame(string name, Action open) => new(name, game =>
    {
        game.Step(5);
        open();
    })
    {
        Hosted = true,
    };
}
