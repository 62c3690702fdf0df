using Vorlax.Content.Pages.Kit;

namespace Vorlax.Host.Screens;

/// <summary>
/// Shows the screens that lie over the whole game, one at a time. While one is up the game is held: its time stands still,
/// it is silent, and it gets no key or click.
/// </summary>
public sealed class HostScreens
{
    private const int AboveEverything = 10_000;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Queue<HostScreen> waiting = new();
    private HostScreen? shown;
    private SceneObject? canvas;
    private (float Scale, float Volume, bool Clicks) held;

    public static HostScreens Instance => World.State<HostScreens>();

    public bool IsShowing => shown is not null;

    public void Show(HostScreen screen) => waiting.Enqueue(screen);

    /// <summary>Runs before the other key bindings, so that a screen sees the keys first.</summary>
    internal void BeginFrame()
    {
        if (World.Current.Store.TryTakeNotice(out var notice))
        {
            var files = World.Current.Store.DetailsOf(notice);
            Log.Warn($"Save: {notice}{string.Concat(files.Select(file => $", {file.Name} kept as {file.NewName}"))}");
            Show(new Dialog("SAVE_TITLE", $"SAVE_{notice}", "icon_warning") { Files = files });
        }

        if (shown is null && waiting.TryDequeue(out var next))
        {
            Open(next);
        }

        if (shown is null)
        {
            return;
        }

        Hold();
        shown.Update();
        foreach (var key in Keys)
        {
            World.Current.Input.Swallow(key);
        }

        if (shown.Outcome is { } accepted)
        {
            Close(shown, accepted);
        }
    }

    private void Open(HostScreen screen)
    {
        shown = screen;
        held = (Clock.Scale, Sound.MasterVolume, UiInput.Enabled);
        canvas = new Template("HostScreen", root =>
        {
            root.Add(new Canvas { SortingOrder = AboveEverything });
            screen.Build(root.Node("Screen"));
        }).Instantiate();
        canvas.KeepAcrossScenes();
    }

    // A scene that loads beneath the screen may set these again; what it set is what it gets back.
    private void Hold()
    {
        held = (Clock.Scale != 0 ? Clock.Scale : held.Scale, held.Volume, held.Clicks && UiInput.Enabled);
        (Clock.Scale, Sound.MasterVolume, UiInput.Enabled) = (0, 0, true);
    }

    private void Close(HostScreen screen, bool accepted)
    {
        canvas.OrNull()?.Destroy();
        shown = null;
        (Clock.Scale, Sound.MasterVolume, UiInput.Enabled) = held;
        screen.Closed?.Invoke(accepted);
    }
}
