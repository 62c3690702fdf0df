namespace Vorlax;

/// <summary>The base of the pages that belong to a running battle or race.</summary>
public abstract class BattlePage : GamePage
{
    /// <summary>The running battle; none in a race.</summary>
    protected static GameScene? Battle => GameApp.GetInstance().GetGameScene();

    protected static CheckpointData Level => CheckpointDataManager.SelectCheckpoint;

    protected static bool IsRace => Level.Type == CheckpointType.RACING;

    /// <summary>The HUD of the battle or of the race.</summary>
    protected static PageName HudPage => IsRace ? PageName.InRacingPage : PageName.InGamePage;

    public static void SetGameState(PlayingState state)
    {
        if (Battle is { } battle)
        {
            battle.PlayingState = state;
        }
    }
}
