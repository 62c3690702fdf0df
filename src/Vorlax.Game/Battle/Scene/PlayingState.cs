namespace Vorlax;

/// <summary>Where a battle stands.</summary>
public enum PlayingState
{
    GamePlaying,
    GameWin,
    GameLose,
    GameQuit,

    /// <summary>The level is being put together behind the black start screen.</summary>
    Changing,
    GamePause,
    GamePlot,

    /// <summary>The plot that wins the level has begun.</summary>
    WaitForEnd,
}
