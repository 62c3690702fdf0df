/*
 * Drives the life of the battle HUD and switches its panels between playing on foot, at the cannon
 * and through the sniper scope. OnCreate reads the level and prepares equipment, layout and path
 * scheduler, on which the later callbacks rely. SetInstantiatedInterface supplies the scene and
 * the player; until then, calls that need the scene are skipped by null checks. OnUpdate then runs
 * the arrow and cool-downs in every state, but the battle clock, notices and tutorials just while
 * the battle is going on. When the HUD is disabled, the totals go to GlobalData and an open
 * tutorial is suspended, to be shown again by OnEnable.
 */
namespace Vorlax;

/// <summary>The battle HUD. One is built for each battle; it also counts what the battle has earned.</summary>
public sealed partial class InGamePage : BattlePage, IGameUIControl
{
    /// <summary>Until this level of the first chapter a new player has neither props nor a pause button.</summary>
    private const int LastGuidedLevel = 4;

    /// <summary>The whole HUD, which fades with the battle view.</summary>
    public UiGroup Content = null!;

    /// <summary>Everything that sniper play hides.</summary>
    public SceneObject normalUI = null!;
    public SnipeUI snipeUI = null!;
    public SceneObject NomalLevel = null!;
    public SceneObject WeaponInfo = null!;
    public SceneObject BossLevel = null!;
    public SceneObject BatteryLevel = null!;
    public SceneObject radar = null!;

    private IGameSceneControl? gameScene;
    private IPlayerControl? player;
    private CheckpointData curData = null!;

    /// <summary>
    /// During shutdown the managers may be gone before this page is, so OnDisable and OnDestroy
    /// check this before they touch them.
    /// </summary>
    private static bool IsQuitting => UiManager.Existing == null || GlobalData.Existing == null;

    private string LevelText => curData.Type + "_ID:" + curData.ID.ToText();

    private bool InFirstChapter => curData.Chapters == ChapterEnum.CHAPTERNAME_01;

    public void SetInstantiatedInterface(IGameSceneControl _gameScene, IPlayerControl _player)
    {
        gameScene = _gameScene;
        player = _player;
    }

    // This HUD keeps no score, and finds the mission's direction itself.
    public void SetMissionGuidePosition(Vector2 position)
    {
    }

    public void SetScore(int score)
    {
    }

    public int PlayerGameCoin() => 0;

    public int PlayerGameScore() => 0;

    /// <summary>
    /// Without a battle the state counts as GameQuit, which keeps OnUpdate from advancing the clock
    /// and StartDueTutorial from starting anything.
    /// </summary>
    public PlayingState GetGameState() => Battle?.PlayingState ?? PlayingState.GameQuit;

    public void GameFalied()
    {
        Manager.ShowPage(PageName.FailedNoticePage);
        LogPage(PageName.InGamePage, nameof(PageName.FailedNoticePage) + LevelText);
        SetGameState(PlayingState.GameLose);
    }

    public void GameWin()
    {
        Manager.SetLevelFinish(true);
        SetGameState(PlayingState.GameWin);
    }

    /// <summary>Revives the player.</summary>
    public void Recevie()
    {
        if (curData.Type != CheckpointType.RACING)
        {
            gameScene?.Revive();
        }
    }

    /// <summary>The battle is over: closes the HUD with its tutorial, and hands over the totals.</summary>
    public void CloseForGood()
    {
        // The tutorial goes first; its close callback clears curTeachPage. The totals are handed
        // over by OnDisable, not by a call here.
        curTeachPage.OrNull()?.Close();
        Close();
    }

    public void SetUIDisplayMode(GamePlayingMode _mode)
    {
        switch (_mode)
        {
            case GamePlayingMode.Normal:
                ShowPanels(onFoot: true, boss: false);
                // ShowPanels turns the QTE off for the cannon but never on, so returning to foot
                // has to bring it back here.
                ShowQteIfLearnt();
                playerShootBtn.Owner.SetActive(GlobalData.Instance.ShootingMode == (int)GameControlMode.MANUALFIRE);
                ShowSniperHud(false);
                break;
            case GamePlayingMode.Cannon:
                ShowPanels(onFoot: false, boss: false);
                playerShootBtn.Owner.SetActive(false);
                ShowSniperHud(false);
                // Comes after the panels are switched, so the cannon's controls are already up
                // when its tutorial appears.
                CheckTeach(TeachType.PAOTAI);
                break;
            case GamePlayingMode.SnipeMode:
                // ShowPanels isn't called for sniper play, so the radar is hidden by hand. Either
                // of the other modes sets it again through ShowPanels.
                radar.SetActive(false);
                ShowSniperHud(true);
                break;
        }
    }

    protected override void OnCreate()
    {
        // Has to be first: LevelText and InFirstChapter read curData.
        curData = Level;
        LogPage(PageName.InGamePage, nameof(PageName.MapsPage) + LevelText);
        GameLogManager.StartGameLog();
        RememberMissionLayout();

        // All three conditions must hold: level 4 of the first chapter with FirstShouLei at 2
        // hides the buttons, while level 5, or any other value, leaves them usable.
        bool guided = InFirstChapter && curData.Index <= LastGuidedLevel && GlobalData.Instance.FirstShouLei == 2;
        PropGroup.SetActive(!guided);
        PauseBtnInRole.Interactable = !guided;
        PauseBtn.Owner.SetActive(!guided);

        ShowQteIfLearnt();
        // Must follow ShowQteIfLearnt, because on a battery level it switches the QTE off again.
        ShowPanels(onFoot: curData.Type != CheckpointType.BATTERY, boss: false);
        LoadEquipment();
        // A first text for the mission label; SetTaskDecscription replaces it once a mission
        // starts.
        taskCotentTxt.Text = scoreTxt.Text = Localize("SCORE");
        curTaskGo.SetActive(false);
        // UpdateMissionArrow uses the scheduler without a null check, so it must exist before the
        // first OnUpdate.
        pathFindScheduler = new TimeScheduler(PathRefreshSeconds, 0, ResetMissionDir, CheckMission);
        GlobalData.Instance.GameTimes = 0;
    }

    protected override void OnEnable()
    {
        GameAudioManager.Instance.PlaySoundInGame(GameAudioManager.Instance.GameSoundClip, true);
        NpcHurtGo.SetActive(false);
        if (mState == MissionStateUI.STARTED)
        {
            // The language is chosen when the text is built, so rebuilding it picks up a change
            // made while the HUD was hidden.
            SetTaskDecscription();
        }

        if (curTeachPage != null)
        {
            Manager.ShowPage(PageName.TeachPage);
        }
    }

    protected override void OnDisable()
    {
        if (!IsQuitting)
        {
            curTeachPage.OrNull()?.Suspend();
            HandOverTotals();
        }
    }

    protected override void OnDestroy()
    {
        if (!IsQuitting)
        {
            curTeachPage.OrNull()?.Close();
            Unstack();
        }
    }

    protected override void OnUpdate()
    {
        float dt = Clock.DeltaTime;
        // The HUD fades opposite to the view's cover: a cover alpha of 0.3 leaves the HUD at 0.7.
        // The sniper HUD stays fully opaque.
        Content.Alpha = snipeUI.Owner.ActiveSelf ? 1 : 1 - FadeAnimationScript.GetInstance().MatColor.A;
        if (startPaotai)
        {
            PaoTaiPressTime += dt;
        }

        UpdateMissionArrow(dt);
        UpdateCoolDowns(dt);
        // WaitForEnd still counts time and shows waiting notices, but StartDueTutorial itself
        // insists on GamePlaying.
        if (GetGameState() is not (PlayingState.GamePlaying or PlayingState.WaitForEnd))
        {
            return;
        }

        GlobalData.Instance.GameTimes += dt;
        UpdateNotices(dt);
        StartDueTutorial();
    }

    /// <summary>
    /// On foot and cannon panels exclude each other, so one flag drives both.
    /// </summary>
    private void ShowPanels(bool onFoot, bool boss)
    {
        NomalLevel.SetActive(onFoot);
        WeaponInfo.SetActive(onFoot);
        changeBtn.Owner.SetActive(onFoot);
        radar.SetActive(onFoot);
        BatteryLevel.SetActive(!onFoot);
        BossLevel.SetActive(boss);
        if (!onFoot)
        {
            QteGO.SetActive(false);
        }
    }

    private void ShowSniperHud(bool show)
    {
        normalUI.SetActive(!show);
        snipeUI.Owner.SetActive(show);
    }
}
