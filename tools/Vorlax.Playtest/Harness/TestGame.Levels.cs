using RacingMode;
using Vorlax.Content.Levels;
using Vorlax.Content.Places;

namespace Vorlax.Playtest;

// Ways into a battle.
public sealed partial class TestGame
{
    /// <summary>The row of the level table that a level in the yard borrows, unless it names another of chapter 1.</summary>
    public const int YardLevel = 5;

    private readonly HashSet<int> outfittedFor = [];

    /// <summary>A bare place whose areas have the names of those of Downtown.</summary>
    public static Place Yard { get; } =
        new Yard("Downtown", "BusDepot", "DepotGate", "Crossroads", "Market", "ClinicYard", "Alley", "Plaza", "GasStation");

    public GameScene Battle => GameApp.Battle;

    public Mission? Mission => Battle.sceneMissions.CurMission;

    /// <summary>
    /// A shipped level, from a save with just the strength that it asks for, at the moment its first mission starts. A sniper
    /// level waits at its briefing; a race has just shown its HUD.
    /// </summary>
    /// <param name="prepare">Changes the save after it has been made, before the level loads.</param>
    public static TestGame InLevel(
        int id, int seed = 1, Action? prepare = null, Action<AssetCatalog>? content = null, Func<WorldOptions, WorldOptions>? configure = null)
    {
        TestGame game = Loading(id, seed, prepare, content, configure);
        if (CheckpointDataManager.SelectCheckpoint.Type == CheckpointType.RACING)
        {
            game.RunUntil(() => RacingSceneManager.Instance?.GameState == RacingState.RACING
                && UiManager.Instance.IsShown(PageName.InRacingPage));
            return game;
        }

        game.RunUntil(() => GameApp.GetInstance().GetGameScene() is { HasStarted: true } battle
            && battle.sceneMissions.CurMission is not null
            && (battle.PlayingState == PlayingState.GamePlaying || Clock.Scale == 0));
        return game;
    }

    /// <summary>A level written on the spot, in the bare yard: <c>InYard(level => level.KillWave(Pack.Wave(1, kind)).Win())</c>.</summary>
    public static TestGame InYard(Func<Level, LevelScript> write, string start = "Plaza", int seed = 1, Action? prepare = null) =>
        InYard(write(new Level(YardLevel, Yard, start, crowd: 15)), seed, prepare);

    public static TestGame InYard(LevelScript level, int seed = 1, Action? prepare = null) =>
        InLevel(level.Id, seed, prepare, catalog => LevelScene.Register(catalog, Yard.Name, [level]));

    /// <summary>As <see cref="InLevel"/>, but with the loading page only just opened.</summary>
    public static TestGame Loading(
        int id, int seed = 1, Action? prepare = null, Action<AssetCatalog>? content = null, Func<WorldOptions, WorldOptions>? configure = null)
    {
        TestGame game = Start(seed, content, configure);
        game.StayAtTheStart();
        game.Load(id, prepare);
        return game;
    }

    /// <summary>Runs the first frame of a game, and keeps it from going on to any page.</summary>
    public void StayAtTheStart()
    {
        // The start scene would choose a first page of its own.
        static void Stay(string scene)
        {
            Scene.Loaded -= Stay;
            Scene.FindComponent<StartMainSecen>()!.StopAllRoutines();
        }

        Scene.Loaded += Stay;
        Step();
    }

    /// <summary>Gives the save the strength that a level asks for, and opens the loading page for it from wherever the game is.</summary>
    public void Load(int id, Action? prepare = null)
    {
        CheckpointData level = CheckpointDataManager.GetCheckpointData(id) ?? throw new PlayException($"There is no level {id}.");
        if (outfittedFor.Add(id))
        {
            Outfitter.PrepareFor(level);
        }

        prepare?.Invoke();
        CheckpointDataManager.SelectCheckpoint = level;
        (string scene, PageName hud) = level.Type == CheckpointType.RACING
            ? (LoadingPage.RacingScene, PageName.InRacingPage)
            : (CheckpointDataManager.GetScene(level.SceneID)!, PageName.InGamePage);
        UiManager.Instance.ShowLoadingPage(scene, hud);
    }
}
