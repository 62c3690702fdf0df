namespace Vorlax;

/// <summary>Puts one level together out of a shared scene, then lifts the black start screen.</summary>
public class SceneLoader : Component
{
    private const float SecondsBeforeFade = 0.5f;
    private const float FadeSeconds = 0.5f;

    public ScenePrefabs scenePrefab = null!;
    public List<SceneBatches> allLoaders = [];
    public List<BaseEnemySpawn> allEnemySpawns = [];
    public List<SceneBindAble> allSceneBindAble = [];

    /// <summary>The level played when the scene is entered without one having been chosen.</summary>
    public int curLevelIndex;

    public void LoadSceneObjects(int levelIndex, Action onPlaced, bool fromContentPack) => scenePrefab.DoLoad(
        levelIndex,
        () =>
        {
            StartRoutine(LiftStartScreen(levelIndex));
            DoLoad(levelIndex);
            GameApp.Battle.CreateLimbsAndHitBlood();
            onPlaced();
        },
        fromContentPack);

    public SceneObject GetPlayerSpawnPoint(int levelIndex) =>
        Scene.FindComponent<PlayerSpawnScript>().OrNull()?.GetPlayerSpawn(levelIndex).OrNull()
        ?? throw new InvalidOperationException($"The scene {Scene.Name} has no player spawn for level {levelIndex}.");

    /// <summary>Switches the level's colliders, objects, spawners and plots on, a frame from now.</summary>
    public void DoLoad(int levelIndex) => StartRoutine(EnableLevel(levelIndex));

    private static void BeginBattle(GameScene battle, int levelIndex)
    {
        if (battle.PlayingMode != GamePlayingMode.SnipeMode)
        {
            battle.PlayingState = PlayingState.GamePlaying;
            return;
        }

        var level = CheckpointDataManager.GetCheckPointDataBySceneID(levelIndex)!;
        battle.GameUI.SetLevelDescription(level.Name, level.Describe);
    }

    private static IEnumerator<Wait> LiftStartScreen(int levelIndex)
    {
        yield return Wait.Seconds(SecondsBeforeFade);

        // An opening cut has paused the battle by now, and lifts the black screen itself.
        var battle = GameApp.Battle;
        if (battle.PlayingState == PlayingState.Changing)
        {
            FadeAnimationScript.GetInstance().FadeOutBlack(FadeSeconds, () => BeginBattle(battle, levelIndex));
            battle.OnSceneSplashFadeOut();
        }

        UiManager.Instance.SetUIEnable(true);
    }

    private IEnumerator<Wait> EnableLevel(int levelIndex)
    {
        yield return Wait.NextFrame;
        allLoaders.ForEach(batch => batch.DoLoad(levelIndex));
        allSceneBindAble.ForEach(bound => bound.DoActive(levelIndex));
        allEnemySpawns.ForEach(spawner => spawner.DoActive(levelIndex));
        GameApp.Battle.gamePlotManager.SetPlotEnableByLevel(levelIndex);
    }
}
