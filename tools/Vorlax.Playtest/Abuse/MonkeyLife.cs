/*
 * Plays one reproducible life of the game and reports the first thing that breaks. Live starts a
 * game and hands it to Play, which writes the starting save, restarts to load it, then alternates
 * the autoplayer, the monkey with its mishaps, and searches by WayOn. Inspect is attached to the
 * game's steps; it counts frames and throws when a rule is broken. Live catches that, or any other
 * exception, and returns a report with the latest inputs. All choices draw on one shared Dice, so
 * adding, removing or reordering a draw changes every life that follows from a seed.
 */
using System.Globalization;

namespace Vorlax.Playtest;

/// <summary>
/// One save in the monkey's hands: random input, mishaps of the desktop, spells of skilled play and searches for a way on, in turn.
/// Its seed and its number decide all of it.
/// </summary>
public sealed class MonkeyLife
{
    public const int FullLength = 10_000;

    private const int InputsKept = 40;
    private const int FramesBetweenDrawings = 60;
    private const int FramesBetweenLooks = 8;
    private const int FramesBetweenMishaps = 150;
    private const float Abyss = 20;
    private const float Horizon = 2000;

    /// <summary>The autoplayer takes long steps, so that it leaves most of the frames to the monkey.</summary>
    private const float SpellFrameTime = 1f / 20;

    private static readonly float[] FrameTimes = [1f / 20, 1f / 30, 1f / 30, 1f / 60, 1f / 60, 1f / 144];
    /// <summary>
    /// At SpellFrameTime these are 80, 300 and 6,000 frames.
    /// </summary>
    private static readonly float[] SpellSeconds = [4, 15, 300, 300];
    private static readonly Vector2[] Windows = [new(480, 270), new(800, 1200), new(1024, 768), new(1280, 720), new(3440, 1440), new(1, 1)];
    private static readonly double[] JumpHours = [0.02, 0.3, 2, 9, 24, 24 * 8, 24 * 40, 24 * 365 * 15];
    private static readonly CommonDataType[] Balances = Enum.GetValues<CommonDataType>();

    private readonly Dice dice;
    private readonly Monkey monkey;
    /// <summary>
    /// The latest inputs, oldest first, for the failure report.
    /// </summary>
    private readonly Queue<string> inputs = new();
    private readonly UiDrawList drawing = new();
    private readonly int gameSeed;
    private TestGame game = null!;
    /// <summary>
    /// The value of Frames at which the window regains the focus.
    /// </summary>
    private int focusReturns;

    public MonkeyLife(int seed, int number)
    {
        // Seed 2 with life 5 gives 2005. Life numbers below 1000 keep neighbouring seeds apart.
        dice = new Dice(gameSeed = (seed * 1000) + number);
        monkey = new Monkey(dice, Note);
        // Drawn here even if an initializer then replaces Save, so the draws after it stay the
        // same.
        Save = StartingSave.Any(dice);
    }

    public StartingSave Save { get; init; }

    /// <summary>Spoils values in the save at every restart. Balances may then be anything.</summary>
    public bool Garbles { get; init; }

    /// <summary>Is given every input as it is made.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Runs when something has gone wrong, with the world as it then stands.</summary>
    public Action? Failing { get; init; }

    public int Frames { get; private set; }

    /// <summary>The pages that have shown, and the kinds of level that were won.</summary>
    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    private static bool IsPlaying => WayOn.IsFighting || WayOn.IsRacing;

    /// <summary>Plays at least so many frames. Null if all went well, else what did not, with the inputs that led there.</summary>
    public string? Live(int frames)
    {
        game = TestGame.Start(gameSeed);
        try
        {
            Play(frames);
            // Inside the try, so that a failure while closing is reported too.
            game.Dispose();
            return null;
        }
        catch (Exception exception)
        {
            // The report and Failing both read the live world, so they must come before Abandon.
            string report = Describe(exception);
            if (!game.World.IsEnding)
            {
                Failing?.Invoke();
            }

            game.Abandon();
            return report;
        }
    }

    private void Play(int frames)
    {
        game.FrameTime = dice.Pick(FrameTimes);
        game.WallClock.Now += TimeSpan.FromHours(dice.Float(0, 24 * 7));
        Save.Write();
        // The save was written behind the back of a game already started; the restart makes it
        // load that save. With Garbles on, this first restart already spoils it.
        Restart();
        // Attached after the restart, so steps before this point are neither counted nor checked.
        game.Stepped += Inspect;
        var wayOn = new WayOn(game, dice, Note);
        // Checked only between rounds, so a life usually runs past the number asked for.
        while (Frames < frames)
        {
            if (dice.Chance(0.7f))
            {
                LetTheAutoplayerPlay();
            }

            MonkeyAbout(dice.Int(100, 1200));
            if (dice.Chance(0.25f))
            {
                wayOn.FindPlay();
            }
        }

        // Whatever state the monkey has left, the map must still be reachable, or this throws.
        wayOn.FindMap();
    }

    private void MonkeyAbout(int frames)
    {
        // Left to itself the monkey soon pauses a battle and leaves it.
        bool stopsAtBattle = !IsPlaying && dice.Chance(0.7f);
        // Stopping as a battle begins gives the autoplayer a chance at it in the next round.
        for (int i = 0; i < frames && !(stopsAtBattle && IsPlaying); i++)
        {
            monkey.Act();
            if (dice.Chance(1f / FramesBetweenMishaps))
            {
                HaveMishap();
            }

            // Set after the mishap, so a loss of focus starts with this very step. Lost at frame
            // 100 until 103, it covers three steps.
            game.World.Input.HasFocus = Frames >= focusReturns;
            game.Step();
            if (game.World.QuitRequested)
            {
                Restart();
            }
        }

        monkey.Rest();
        game.World.Input.HasFocus = true;
        // In a window of one pixel all clicks fall on the same spot, and a search could not choose
        // between widgets.
        if (game.World.ScreenSize == Vector2.One)
        {
            game.World.ScreenSize = Canvas.DesignSize;
        }

        // Lets the game take in the releases, the focus and the size before anyone else plays.
        game.Step();
    }

    private void HaveMishap()
    {
        // The wider roll gives its extra share to restarts, 6 in 26 instead of 1 in 21, because
        // the save is garbled only then.
        switch (dice.Int(0, Garbles ? 26 : 21))
        {
            case < 5:
                game.World.ScreenSize = dice.Pick(Windows);
                Note($"resize to {game.World.ScreenSize}");
                break;
            case < 9:
                focusReturns = Frames + dice.Int(1, 40);
                Note($"lose the focus until frame {focusReturns}");
                break;
            case < 14:
                float usual = game.FrameTime;
                game.FrameTime = dice.Pick<float>([0, 0.1f, 0.5f, 5]);
                Note($"a frame of {game.FrameTime} s");
                // An extra step beyond those MonkeyAbout counts, so that the odd length lasts for
                // one frame only.
                game.Step();
                game.FrameTime = usual;
                break;
            case < 20:
                game.WallClock.Now += TimeSpan.FromHours(dice.Pick(JumpHours) * (dice.Chance(0.6f) ? 1 : -1));
                Note($"the clock jumps to {game.WallClock.Now.ToString("s", CultureInfo.InvariantCulture)}");
                break;
            default:
                Restart();
                break;
        }
    }

    private void Restart()
    {
        Note("restart");
        // Fetched first, so the callback need not ask game.World for it in the middle of a
        // restart.
        var storage = game.World.Options.Storage;
        game.Restart(Garbles ? () => SaveGarbler.Garble(storage, dice, Note) : null);
    }

    /// <summary>It plays to win or to lose, and hands back as the end comes, so that the monkey meddles with that too.</summary>
    private void LetTheAutoplayerPlay()
    {
        (float usual, float seconds, bool idles) = (game.FrameTime, dice.Pick(SpellSeconds), dice.Chance(0.3f));
        float end = Clock.RealTime + seconds;
        game.FrameTime = SpellFrameTime;
        if (WayOn.IsRacing)
        {
            Note($"the autoplayer drives for {seconds} s, to {(idles ? "lose" : "win")}");
            new AutoDriver(game) { Idles = idles }.PlayUntil(() => Clock.RealTime >= end || !WayOn.IsRacing);
        }
        else if (WayOn.IsFighting)
        {
            Note($"the autoplayer fights for {seconds} s, to {(idles ? "lose" : "win")}");
            new AutoPlayer(game) { Idles = idles }.PlayUntil(
                () => GameApp.GetInstance().GetGameScene()?.PlayingState is null or PlayingState.WaitForEnd, seconds);
        }

        game.FrameTime = usual;
    }

    private void Inspect()
    {
        Frames++;
        if (game.World.Log.Missing.Count > 0)
        {
            throw new PlayException($"Missing {game.World.Log.Missing.Min}");
        }

        if (!Garbles && Overdrawn() is { } balance)
        {
            throw new PlayException($"The balance of {balance} is negative.");
        }

        // Negating the whole test also catches NaN: every comparison with it is false, so a
        // position of NaN throws. Testing for Y <= -Abyss or Length >= Horizon instead would let
        // it through.
        if (WayOn.IsFighting && game.Battle.GetPlayer().GetTransform().Position is var at && !(at.Y > -Abyss && at.Length() < Horizon))
        {
            throw new PlayException($"The player has left the world, for {at}.");
        }

        if (Frames % FramesBetweenLooks == 0)
        {
            List<PageName> shown = [.. WayOn.ShownPages];
            // While the loading page is up, an overlap of full pages is allowed.
            if (shown.Count(IsFullPage) > 1 && !shown.Contains(PageName.LoadingPage))
            {
                throw new PlayException("Two full pages lie on top of each other.");
            }

            Reached.UnionWith(shown.Select(page => page.ToString()));
            if (UiManager.Existing.OrNull() is { GameSuccess: 1 } ui && ui.CurrentPage.OrNull() is CommonFinishPage)
            {
                Reached.Add($"won:{CheckpointDataManager.SelectCheckpoint.Type}");
            }
        }

        if (Frames % FramesBetweenDrawings == 0)
        {
            // The list is not used further; building it brings out exceptions in the drawing code.
            drawing.Build();
        }
    }

    /// <summary>A race's HUD does not count: it stays up under the pause page.</summary>
    private static bool IsFullPage(PageName page) =>
        page != PageName.InRacingPage && UiManager.Instance.GetPage(page)!.Type == PageType.Normal;

    /// <summary>
    /// Gives the name of the first item below zero. A missing item compares as false and is passed
    /// over.
    /// </summary>
    private static string? Overdrawn() =>
        Balances.Select(ItemDataManager.GetCommonItem).Concat(PropDataManager.Props).FirstOrDefault(item => item?.Count < 0)?.Name;

    private void Note(string input)
    {
        // Frames counts finished steps, so an input noted at frame 7 is played in the eighth.
        string line = $"frame {Frames}: {input}";
        Trace?.Invoke(game.World.IsEnding ? line : $"{line}   [{string.Join(' ', WayOn.ShownPages)}]");
        inputs.Enqueue(line);
        if (inputs.Count > InputsKept)
        {
            inputs.Dequeue();
        }
    }

    private string Describe(Exception exception)
    {
        // Once the world is ending its scene and pages are not read, here or in Note.
        string state = game.World.IsEnding
            ? "The game was closing."
            : $"Scene {Scene.Name}, time scale {Clock.Scale}, clicks {UiInput.Enabled}, back key {UiManager.Existing.OrNull()?.CanBack}, "
                + $"current page {UiManager.Existing.OrNull()?.CurrentPage.OrNull()?.Name}, shown: {string.Join(' ', WayOn.ShownPages)}";
        if (!game.World.IsEnding && WayOn.IsFighting)
        {
            state += $", level {CheckpointDataManager.SelectCheckpoint.ID}, player at {game.Battle.GetPlayer().GetTransform().Position}";
        }

        // A PlayException is a finding of the checks, so only the stack of the exception inside it
        // is of use; without one, that line stays empty.
        var thrown = exception is PlayException ? exception.InnerException : exception;
        return string.Join("\n  ", [exception.Message, thrown?.StackTrace?.Trim(), state, $"From {Save}. The last inputs:", .. inputs]);
    }
}
