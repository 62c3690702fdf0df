using RacingMode;
using Vorlax.Host.Screens;

namespace Vorlax.Playtest;

/// <summary>
/// Looks, with keys and clicks alone, for a way from wherever the game stands to a state in which it can be played. A state counts
/// only if nothing is left over in it: no stray page, no stopped time, no switched-off input.
/// </summary>
public sealed class WayOn(TestGame game, Dice dice, Action<string> note)
{
    private const int MostMoves = 400;
    private const float SecondsPerMove = 0.3f;

    /// <summary>The chance of waiting, rather than backing out, while a lesson offers nothing to click.</summary>
    private const float Patience = 0.9f;
    private const string BackKey = "Escape";

    private static readonly PageName[] Pages = Enum.GetValues<PageName>();

    /// <summary>Pages that pass by themselves, or belong over another.</summary>
    private static readonly PageName[] Passing = [PageName.EarnMoneyEffect, PageName.DayTaskPopup, PageName.MessagePopup];

    public static IEnumerable<PageName> ShownPages => Pages.Where(page => UiManager.Existing.OrNull()?.IsShown(page) == true);

    public static bool IsRacing => RacingSceneManager.Instance.OrNull()?.GameState == RacingState.RACING && ShowsOnly(PageName.InRacingPage);

    public static bool IsFighting => UiManager.Existing.OrNull()?.Hud.OrNull() is { IsShown: true }
        && GameApp.GetInstance().GetGameScene() is { HasStarted: true, PlayingState: PlayingState.GamePlaying };

    private static bool HasControl => IsRacing
        || (IsFighting && Input.PointerCaptured && ShowsOnly(PageName.InGamePage, PageName.TeachPage, PageName.DialoguePage));

    /// <summary>To the controls of a fight or a race, or to the main page.</summary>
    public void FindPlay() => Find("a fight or the main page", () => HasControl || IsOn(PageName.MainPage));

    /// <summary>Out of any fight to the main page, and from there to the map and its start button.</summary>
    public void FindMap()
    {
        Find("the main page", () => IsOn(PageName.MainPage));
        Find("the map", () => IsOn(PageName.MapsPage) && game.ReachablePixel(MapsPage.instance!.StartBtn.Owner) is not null);
    }

    private static bool ShowsOnly(params PageName[] pages) =>
        Clock.Scale > 0 && UiInput.Enabled && !HostScreens.Instance.IsShowing && !ShownPages.Except(Passing).Except(pages).Any();

    private static bool IsOn(PageName page) => Scene.Name == LoadingPage.MenuScene && Clock.Scale == 1
        && UiManager.Instance.OrNull() is { CanBack: true, TopBar.IsShown: true } ui && ui.CurrentPage.OrNull()?.Name == page && ui.IsShown(page)
        && ShowsOnly(page, PageName.TopBar);

    private void Find(string goal, Func<bool> isThere)
    {
        note($"look for a way to {goal}");
        var tried = new Dictionary<string, int>();
        for (int moves = 0; !isThere(); moves++)
        {
            if (moves == MostMoves)
            {
                throw new PlayException($"There is no way on to {goal}.");
            }

            Move(tried);
            game.Run(SecondsPerMove);
        }
    }

    /// <summary>Makes the move that has been tried least on these pages, favouring those that a player would try first.</summary>
    private void Move(Dictionary<string, int> tried)
    {
        if (HostScreens.Instance.IsShowing)
        {
            game.Press(Key.Escape);
            return;
        }

        if (UiManager.Existing.OrNull()?.GetCurrentPage().OrNull() is TeachPage)
        {
            new AutoPlayer(game).PlayUntil(() => UiManager.Instance.GetCurrentPage().OrNull() is not TeachPage, seconds: 1);
        }

        // The first battles cannot be left: the way on is through them.
        if (IsFighting && !UiManager.Instance.Hud!.PauseBtn.Owner.ActiveInHierarchy)
        {
            new AutoPlayer(game).PlayUntil(() => UiManager.Instance.Hud == null, seconds: 3);
        }

        string where = string.Join('+', ShownPages);
        var widgets = Widget.InReach(dice);
        bool backLeadsOn = UiManager.Existing.OrNull() is { } ui && ui.CurrentPage.OrNull() is not (CoverPage or MainPage) && !ui.IsShown(PageName.UITeachPage);
        if (widgets.Count == 0 && !backLeadsOn && dice.Chance(Patience))
        {
            return;
        }

        var choice = widgets.OrderBy(_ => dice.Value).Append(null)
            .MinBy(widget => (tried.GetValueOrDefault(NameOf(widget)) + 1) * Reluctance(widget));
        tried[NameOf(choice)] = tried.GetValueOrDefault(NameOf(choice)) + 1;
        note($"try {choice?.Path ?? BackKey}");
        if (choice is null)
        {
            game.Press(Key.Escape);
        }
        else
        {
            game.Click(choice.Pixel);
        }

        string NameOf(Widget? widget) => $"{where} {widget?.Path ?? BackKey}";

        float Reluctance(Widget? widget) =>
            widget is null ? (backLeadsOn ? 0.2f : 5) : widget.Owner == MainPage.instance.OrNull()?.WordBtnTran ? 0.2f : 1;
    }
}
