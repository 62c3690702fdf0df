namespace Vorlax;

/// <summary>The banner that announces a win or a defeat. Its animation calls <see cref="CloseOver"/> when it ends.</summary>
public sealed class GameOverPage : BattlePage
{
    private const float LingerSeconds = 0.2f;

    public SceneObject GameWin = null!;
    public SceneObject GameLose = null!;
    public TweenPlayer WinAnimation = null!;
    public TweenPlayer LoseAnimation = null!;

    /// <summary>The sounds of a win and of a defeat.</summary>
    public SoundClip?[] PageAudio = [];

    public override void OnBack()
    {
    }

    public void CloseOver()
    {
        if (IsShown)
        {
            StartRoutine(Onclick());
        }
    }

    protected override void OnEnable()
    {
        int outcome = Manager.GameSuccess;
        GameWin.SetActive(outcome == 1);
        GameLose.SetActive(outcome == -1);
        if (outcome is 1 or -1)
        {
            GameAudioManager.Instance.PlaySound(PageAudio[outcome == 1 ? 0 : 1], false);
            (outcome == 1 ? WinAnimation : LoseAnimation).Restart();
        }
    }

    private IEnumerator<Wait> Onclick()
    {
        yield return Wait.RealSeconds(LingerSeconds);
        Close();
        if (CheckpointDataManager.GetCurrentCheckpoint() is { Chapters: ChapterEnum.CHAPTERNAME_01, Index: 1 })
        {
            GoOnToSecondLevel();
        }
        else
        {
            LogPage(PageName.GameOverPage, nameof(PageName.CommonFinishPage) + Manager.GameSuccess.ToText());
            Manager.ShowPage(PageName.CommonFinishPage);
        }
    }

    /// <summary>The very first level is a prologue: won or lost, it pays nothing and leads straight on.</summary>
    private static void GoOnToSecondLevel()
    {
        PlayerDataManager.SetStatisticsDatas(PlayerStatistics.CheckpointPassedTimes, 1);
        CheckpointDataManager.SetCheckpointPassed(Level);
        CheckpointDataManager.SelectCheckpoint = CheckpointDataManager.GetCheckpointData(ChapterEnum.CHAPTERNAME_01, 2)!;
        UiManager.RecycleBattleObjects();
        Manager.ReloadBattle();
        LogPage(PageName.GameOverPage, PageName.InGamePage);
    }
}
