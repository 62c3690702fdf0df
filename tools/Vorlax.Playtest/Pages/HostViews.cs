/*
 * Stages the screens that the host lays over the game, such as sharing, quitting and notices about
 * the save. OverTheGame marks each view as hosted and opens its screen after a few steps. The save
 * notices come from the SaveNotice enum, so a new value there gets a view by itself, but also
 * needs its "SAVE_" text.
 */
using Vorlax.Host.Screens;

namespace Vorlax.Playtest;

internal sealed class HostViews : IPageViews
{
    public IEnumerable<PageView> Views() =>
    [
        OverTheGame("SponsorBreak", () => GlobalData.Instance.ShowAdvertisement(-1)),
        OverTheGame("Share", () => GlobalData.Instance.FacebookShare(null)),
        OverTheGame("Quit", VyrSDK.ExitGame),
        .. Enum.GetValues<SaveNotice>().Select(notice => OverTheGame($"Save{notice}", () =>
            HostScreens.Instance.Show(new Dialog("SAVE_TITLE", $"SAVE_{notice}", "icon_warning") { Files = SampleFiles }))),
    ];

    /// <summary>Files that a notice may name, where a player's own would lie, for the texts that name them.</summary>
    private static KeptFile[] SampleFiles => [.. new[] { "save.json", "save.backup.json" }.Select(name =>
        new KeptFile($"/home/player/.local/share/Vorlax/{name}", $"/home/player/.local/share/Vorlax/{name}.damaged-1", "Permission denied"))];

    private static PageView OverTheGame(string name, Action open) => new(name, game =>
    {
        // The game takes five steps first, so that there is something running beneath the screen.
        game.Step(5);
        open();
    })
    {
        Hosted = true,
    };
}
