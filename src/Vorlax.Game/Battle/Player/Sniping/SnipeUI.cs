/*
 * Runs the sniper's HUD and ties the zoom slider, the scope and the camera together. A slider move
 * sets targetFOV and raises or lowers the scope, while OnUpdate eases the camera towards that
 * value. The scope answers through the callback set in OnCreate, which switches the fire button.
 * Mission texts are kept in both languages and redrawn when the counts or the language change.
 * Global messages bring language changes and kill effects between OnCreate and OnDestroy.
 */
using System.Globalization;

namespace Vorlax;

/// <summary>The HUD of a sniper post: briefing, zoom slider, fire button, mission line and kill effects.</summary>
public sealed class SnipeUI : Component, IMessageHandler
{
    public const string SCOPE_SLIDER_DESC = "SCOPE_SLIDER_DESC";
    public const string SNIPE_INTRO_PAGE_BTN = "SNIPE_INTRO_PAGE_BTN";
    public const string SNIPE_INTRO_PAGE_TARGET = "SNIPE_INTRO_PAGE_TARGET";
    public const string SNIPE_GUIDE_DEDSC = "GUIDE_AIM";
    public const string GuideDoneKey = "SNIPE_GUIDE_RECORDER";
    public const string HeadShotState = "HeadShoot";
    public const string SpecialKillState = "SpecialKill";

    private const float ZoomDegreesPerSecond = 80;

    public Label scope = null!;
    public Label scopeCtrlHandleDesc = null!;
    public Label bulletNum = null!;
    public Label missionDescription = null!;
    public Label levelIntro = null!;
    public Label levelDescription = null!;
    public Label missionTime = null!;
    public Label introPageBtn = null!;
    public Label introPageTarget = null!;
    public Label guideDesc = null!;
    public Button snipeShoot = null!;
    public SnipeScopeUI snipeScopeUI = null!;
    public SceneObject introPage = null!;
    public SceneObject SnipeGuideObject = null!;
    public Animator uiEffectAnimator = null!;
    public Slider fovSlider = null!;

    private string curMissionDesc_CH = "";
    private string curMissionDesc_EN = "";
    private int curMissionAmount;
    private int maxMissionAmount;
    /// <summary>
    /// No real time is -1, so the first call of SetMissionTime writes the label.
    /// </summary>
    private int shownSeconds = -1;
    private float targetFOV = Constant.NORMAL_FOV;
    /// <summary>
    /// True when the save says the guide was already finished; read once, in OnCreate.
    /// </summary>
    private bool snipeModeGuide;
    private LanguageEnum LType;

    public bool CanShoot => snipeShoot.Interactable;

    public bool IsScopeShow => snipeScopeUI.IsScopeShow;

    public void SetWeaponData(Weapon weapon)
    {
        scope.Text = $"{weapon.SnipeScope}X";
        SetBulletCount(weapon.BulletCount, weapon.MaxCapacity);
    }

    public void SetBulletCount(int cur, int other) => bulletNum.Text = $"{cur}/{other}";

    /// <summary>
    /// Both languages are kept so that a language change can redraw the line without asking for the
    /// mission again.
    /// </summary>
    public void SetMission(string descCH, string descEN, int cur, int max)
    {
        curMissionDesc_CH = descCH;
        curMissionDesc_EN = descEN;
        RefreshMission(cur, max);
    }

    public void RefreshMission(int cur, int max)
    {
        curMissionAmount = cur;
        maxMissionAmount = max;
        string format = LType == LanguageEnum.Chinese ? curMissionDesc_CH : curMissionDesc_EN;
        // The text holds the places for the counts: "{0}/{1}" with 2 and 5 gives "2/5".
        missionDescription.Text = string.Format(CultureInfo.InvariantCulture, format, cur, max);
    }

    public void SetMissionTimeLimited(bool isLimited) => missionTime.Owner.SetActive(isLimited);

    public void SetMissionTime(int seconds)
    {
        // The label is rewritten only when the second changes, not on each call.
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            // 125 seconds give 02：05; minutes run on past the hour, so 3700 give 61：40.
            missionTime.Text = $"{seconds / 60:D2}：{seconds % 60:D2}";
        }
    }

    public void SetLevelDescription(string intro, string description)
    {
        levelIntro.Text = intro;
        levelDescription.Text = description;
        introPage.SetActive(true);
    }

    public void OnLevelDescriptionPressed()
    {
        introPage.SetActive(false);
        GameApp.Battle.PlayingState = PlayingState.GamePlaying;
        Clock.Scale = 1;
        SnipeGuideObject.SetActive(!snipeModeGuide);
    }

    /// <summary>The zoom slider has moved, which also ends the first-time guide.</summary>
    public void OnCameraFOVChanged(Slider slider)
    {
        // Once the guide is hidden, further slider moves skip the save.
        if (!snipeModeGuide && SnipeGuideObject.ActiveSelf)
        {
            SnipeGuideObject.SetActive(false);
            SaveStore.SetInt(GuideDoneKey, 1);
            SaveStore.Flush();
        }

        OnCameraFOVChanged(slider.Value);
    }

    /// <summary>
    /// Zero means no zoom: normal view and scope down. Any other value takes its view from the
    /// player's weapon and raises the scope only if it is down, so dragging the slider does not
    /// restart the clip. The scope also calls this around a reload, with 0 and then with the
    /// remembered zoom.
    /// </summary>
    public void OnCameraFOVChanged(float zoom)
    {
        targetFOV = zoom == 0 ? Constant.NORMAL_FOV : GameApp.Battle.GetPlayerWeaponFOV(zoom);
        if (zoom == 0)
        {
            snipeScopeUI.StartBlurAndHideScope();
        }
        else if (!IsScopeShow)
        {
            snipeScopeUI.StartBlurAndShowScope();
        }
    }

    public void DoShakeScope() => snipeScopeUI.DoShakeScope();

    public void HideSnipeUI() => Owner.SetActive(false);

    public void HandleMessage(MessageType type)
    {
        if (type == MessageType.LanguageChanged)
        {
            RefreshTexts();
        }
        else if (type is MessageType.SniperHeadShot or MessageType.SniperKillMissionTarget)
        {
            // Starts from time 0, so a second kill restarts an effect that is still playing.
            uiEffectAnimator.Play(type == MessageType.SniperHeadShot ? HeadShotState : SpecialKillState, 0, 0);
            RunningBattle.Play(GlobalEffect.SniperKill);
        }
    }

    protected override void OnCreate()
    {
        GlobalMessage.Instance.RegisterMessageHandler(this);
        LType = GlobalData.Instance.GetCurrentLanguage();
        // Stays off until the scope has come up and enables it through the callback below.
        snipeShoot.Interactable = false;
        snipeScopeUI.snipeUI = this;
        snipeScopeUI.SetShootBtnEnable(enable => snipeShoot.Interactable = enable);
        snipeModeGuide = SaveStore.GetInt(GuideDoneKey, 0) != 0;
        if (snipeModeGuide)
        {
            SnipeGuideObject.SetActive(false);
        }
    }

    protected override void OnEnable() => RefreshTexts();

    protected override void OnUpdate()
    {
        if (RunningBattle.SceneOrNone is { PlayingMode: GamePlayingMode.SnipeMode } battle)
        {
            // At 80 degrees a second, going from 60 to 20 takes half a second. Outside snipe mode
            // the camera's view is left alone.
            battle.SetCameraFOV(Maths.MoveTowards(battle.GetCameraFOV(), targetFOV, ZoomDegreesPerSecond * Clock.DeltaTime));
        }
    }

    protected override void OnDestroy() => GlobalMessage.Existing.OrNull()?.RemoveMessageHandler(this);

    private void RefreshTexts()
    {
        // Read before RefreshMission, which picks its text by LType.
        LType = GlobalData.Instance.GetCurrentLanguage();
        RefreshMission(curMissionAmount, maxMissionAmount);
        scopeCtrlHandleDesc.Text = Texts.Get(SCOPE_SLIDER_DESC);
        introPageBtn.Text = Texts.Get(SNIPE_INTRO_PAGE_BTN);
        introPageTarget.Text = Texts.Get(SNIPE_INTRO_PAGE_TARGET);
        guideDesc.Text = Texts.Get(SNIPE_GUIDE_DEDSC);
    }
}
