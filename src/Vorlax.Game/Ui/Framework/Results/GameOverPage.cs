namespace Vorlax;

/// <summary>The banner that announces a win or a defeat. Its animation calls <see cref="CloseOver"/> when it ends.</summary>
public sealed class GameOverPage : BattlePage
{
    private const float LingerSeconds = 0.2f;

    public SceneObject GameWin = null!;
    public SceneObject GameLose = null!;
    public Label TitleTxt = null!;
    public Label TitleLoseTxt = null!;

    /// <summary>A win's emblem, its strip, the rays behind it, and its title, whose animation ends the banner.</summary>
    public TweenPlayer iconAni = null!;
    public TweenPlayer BgAni = null!;
    public TweenPlayer beijingAni = null!;
    public TweenPlayer donghuaBeijing = null!;

    /// <summary>The same four for a defeat.</summary>
    public TweenPlayer iconLoseAni = null!;
    public TweenPlayer BgLoseAni = null!;
    public TweenPlayer beijingLoseAni = null!;
    public TweenPlayer donghuaLoseBeijing = null!;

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
        if (outcome == 1)
        {
            Play(PageAudio[0], iconAni, BgAni, beijingAni, donghuaBeijing);
        }
        else if (outcome == -1)
        {
            Play(PageAudio[1], iconLoseAni, BgLoseAni, BgAni, beijingLoseAni, donghuaLoseBeijing);
        }
    }

    private static void Play(SoundClip? sound, params ReadOnlySpan<TweenPlayer> animations)
    {
        GameAudioManager.Instance.PlaySound(sound, false);
        foreach (var animation in animations)
        {
            animation.Restart();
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
