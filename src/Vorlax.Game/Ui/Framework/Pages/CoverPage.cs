/*
 * Shows the title screen, with its menu music, player id and version, and leads on to the main
 * page or the options. Whenever the page is enabled, OnEnable starts ShowCover, which hides the
 * content, waits briefly, starts the fade and then calls ShowUpdateCompensate. That method is
 * guarded by a flag in GlobalData, so running it again on a later visit pays nothing more.
 */
namespace Vorlax;

/// <summary>The title screen.</summary>
public sealed class CoverPage : GamePage
{
    private const int ShareDiamonds = 20;
    private const float RevealDelay = 0.1f;
    private const float RevealSeconds = 0.5f;

    public UiGroup Content = null!;
    public Label TipText = null!;
    public Label UID = null!;
    public Label Version = null!;
    public Button CloseButton = null!;
    public Button FacebookButton = null!;

    public override void Show()
    {
        Content.Owner.SetActive(true);
        base.Show();
        var audio = GameAudioManager.Instance;
        // Music that is already playing is left alone, and so is a source that holds the menu
        // track, even if it is stopped.
        if (!audio.MusicSource.IsPlaying && audio.GameMusic && audio.MusicSource.Clip != audio.UIBgm)
        {
            audio.PlayMusic(audio.UIBgm);
            audio.PauseSoundInGame();
        }
    }

    public override void Refresh()
    {
        TipText.Text = Localize("START_TIP");
        string uid = VyrSDK.user.getUid();
        // An empty id hides the label instead of showing a bare prefix.
        UID.Owner.SetActive(uid.Length > 0);
        UID.Text = "UID: " + uid;
        Version.Text = "V." + typeof(CoverPage).Assembly.GetName().Version?.ToString(2);
        CloseButton.Owner.SetActive(true);
    }

    public override void OnBack() => OnclickClose();

    public void OnclickClose() => VyrSDK.ExitGame();

    public void StartGame()
    {
        PlayConfirm();
        Hide();
        Manager.ShowTopBar(true);
        Manager.ShowPage(PageName.MainPage);
        LogPage(Name, PageName.MainPage);
    }

    public void OnOpitionClick()
    {
        PlayConfirm();
        Manager.ShowPage(PageName.OptionPage);
    }

    /// <summary>
    /// Reward, award popup and refresh sit in the callback, so nothing is granted until
    /// FacebookShare invokes it.
    /// </summary>
    public void OnFacebookClick() => GlobalData.Instance.FacebookShare(() =>
    {
        DailyMissionSystem.SetDailyMission(DailyMissionType.FACEBOOK_SHARE, 1);
        ItemDataManager.SetCurrency(CommonDataType.DIAMOND, ShareDiamonds);
        Manager.ShowAward([(int)CommonDataType.DIAMOND], [ShareDiamonds]);
        Refresh();
    });

    /// <summary>There are no purchases to restore on this platform.</summary>
    public void OnRecoveryClick()
    {
    }

    public IEnumerator<Wait> ShowCover()
    {
        Content.Owner.SetActive(true);
        // Zero alpha before the wait keeps the content from flashing up ahead of the fade.
        Content.Alpha = 0;
        yield return Wait.Seconds(RevealDelay);
        FadeIn(Content, RevealSeconds);
        ShowUpdateCompensate();
    }

    /// <summary>The one-time gift for players who come from an earlier version, by how far they had got.</summary>
    public void ShowUpdateCompensate()
    {
        if (!GlobalData.Instance.UpdateCompensate)
        {
            return;
        }

        // Cleared before the checkpoint is looked at, so a player outside the three ranges uses up
        // the chance as well. Checkpoint 25 earns 60,000 gold and 200 diamonds; 10 or 41 earns
        // nothing and opens no popup.
        GlobalData.Instance.UpdateCompensate = false;
        (int gold, int diamonds) = CheckpointDataManager.GetCurrentCheckpoint().ID switch
        {
            >= 11 and <= 20 => (30_000, 100),
            >= 21 and <= 30 => (60_000, 200),
            >= 31 and <= 40 => (120_000, 300),
            _ => (0, 0),
        };
        if (gold == 0)
        {
            return;
        }

        ItemDataManager.SetCurrency(CommonDataType.GOLD, gold);
        ItemDataManager.SetCurrency(CommonDataType.DIAMOND, diamonds);
        Manager.ShowAward([(int)CommonDataType.GOLD, (int)CommonDataType.DIAMOND], [gold, diamonds], Localize("ERROR_COMPENSATE"));
    }

    protected override void OnEnable() => StartRoutine(ShowCover());
}
