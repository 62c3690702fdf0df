/*
 * Runs the mission side of the battle HUD, from a mission's start to its completion. MissionStart
 * stores the mission, lays out the panel for its kind and fills in the texts; MissionComplete
 * hides the panel and the guide line again. Between the two, UpdateMissionArrow turns the arrow
 * towards a direction that ResetMissionDir works out from the player's path, while
 * ShowMissionProgress and ShowCountdown write amounts and time to this panel and to the sniper
 * HUD. RememberMissionLayout has to run before the first MissionStart, because the layout is built
 * from the positions it saves.
 */
namespace Vorlax;

public enum MissionStateUI
{
    NONE = 0,
    STARTED = 1,
}

public sealed partial class InGamePage
{
    private const float PathRefreshSeconds = 0.2f;
    private const float ArrowTurnRate = 5;
    private const float HurrySeconds = 10;
    private const float BlinkSeconds = 0.2f;

    /// <summary>The mission panel: the arrow, the text block and the target marker, one below the other.</summary>
    public SceneObject curTaskGo = null!;
    public SceneObject PosMissionGuide = null!;
    public SceneObject missionGuideObj = null!;
    public SceneObject curTaskDes = null!;
    public SceneObject curTaskTarget = null!;

    /// <summary>The description with its placeholders, and with the amounts filled in.</summary>
    public Label taskCotentTxt = null!;
    public Label taskCotent2Txt = null!;
    public Label currentNumTxt = null!;
    public Image curTaskIcon = null!;

    /// <summary>Mission icons: 0 kill, 1 reach or place, 2 carry or collect, 4 timed, 5 protect.</summary>
    public Sprite[] spriteCollection = [];
    public SceneObject ProcessGo = null!;
    public Slider taskProcess = null!;
    public SceneObject LimitLevel = null!;
    public Label bossTimeTxt = null!;

    private Mission? curMission;
    /// <summary>
    /// Tells whether a mission is running. curMission can't, since it stays set after
    /// MissionComplete.
    /// </summary>
    private MissionStateUI mState;
    private TimeScheduler pathFindScheduler = null!;
    private Quaternion missionTargetDir = Quaternion.Identity;
    private Quaternion arrowDir = Quaternion.Identity;
    /// <summary>
    /// Resting positions of the arrow, the description and the target marker. LayOutMission picks
    /// from these instead of moving things relative to where they are, so repeated missions don't
    /// shift the panel.
    /// </summary>
    private Vector3 vectorTaskGuild;
    private Vector3 vectorTaskDes;
    private Vector3 vectorTaskTarget;
    private bool startEffect;
    /// <summary>
    /// The last whole second written, so that the label and the sniper HUD change once a second and
    /// not at each call.
    /// </summary>
    private int shownSeconds = -1;
    private (float Done, float Wanted) shownAmounts = (-1, -1);

    public Mission? CurMission => curMission;

    public void MissionStart(Mission _mission)
    {
        // Must come first: CheckMission, ResetMissionDir's callers and SetTaskDecscription read
        // the mission from this field.
        curMission = _mission;
        curTaskGo.SetActive(true);
        ProcessGo.SetActive(false);
        npcSlider.Owner.SetActive(_mission.mType == EMission.PROTECT_NPC);
        if (_mission.npcCreater != null && _mission.npcCreater.GetNpc().OrNull() is { } npc)
        {
            // The sprite is looked up by the bare object name, so the "(Clone)" suffix has to go.
            NpcIconImg.Sprite = Manager.GetSprite(npc.Owner.Name.Replace("(Clone)", ""));
        }

        missionGuideObj.SetActive(CheckMission());
        if (CheckMission())
        {
            if (Battle?.PlayingMode != GamePlayingMode.Cannon)
            {
                gameScene?.GetMissionPath().Show(_mission);
            }

            ResetMissionDir();
        }

        LayOutMission(_mission.targetIcon);
        SetTaskDecscription();
        mState = MissionStateUI.STARTED;
        // The tutorial isn't started here; StartDueTutorial picks this flag up from OnUpdate.
        missionTutorialDue = true;
    }

    public void MissionComplete()
    {
        missionGuideObj.SetActive(false);
        mState = MissionStateUI.NONE;
        curTaskGo.SetActive(false);
        gameScene?.GetMissionPath().Hide();
    }

    /// <summary>Whether the mission has a place to go to, and so an arrow.</summary>
    public bool CheckMission() => curMission?.mType is EMission.PROTECT_NPC or EMission.TRANSPORT_ITEM or EMission.HOLD_IN_POSITION
        or EMission.REACH_POSITION or EMission.COLLECT_ITEM;

    public void SetTaskDecscription()
    {
        if (curMission is not { } mission)
        {
            return;
        }

        taskCotentTxt.Text = MissionText.Pattern(mission);
        taskCotent2Txt.Text = MissionText.Of(mission);
        currentNumTxt.Text = (mission.targetAmount - mission.curAmount).ToText();
        snipeUI.SetMission(mission.description_ch, mission.description_en, mission.curAmount, mission.targetAmount);
    }

    public void SetTaskDescriptionEnable(bool enable) => curTaskDes.SetActive(enable);

    /// <summary>
    /// Sets the bar to cur / max. A max of zero means there is nothing to measure, so the bar is
    /// hidden and the division avoided. Kill missions show what is left as a number instead of
    /// opening the bar: 3 of 10 gives "7", with the slider at 0.3.
    /// </summary>
    public void CheckTaskValue(float cur, float max)
    {
        if (max == 0)
        {
            ProcessGo.SetActive(false);
            SetTaskDecscription();
            return;
        }

        if (curMission?.mType == EMission.KILL_ENEMY)
        {
            currentNumTxt.Text = (max - cur).ToText();
        }
        else
        {
            curTaskTarget.SetActive(true);
            ProcessGo.SetActive(true);
        }

        taskProcess.Value = cur / max;
    }

    /// <summary>Aims the arrow at the next corner of the way to the target, and redraws the guide line.</summary>
    public void ResetMissionDir()
    {
        if (gameScene?.GetPlayerMissionPath() is not { } corners || player == null)
        {
            return;
        }

        // The corner is taken in the player's own space, so the arrow's direction depends on which
        // way the player faces. With fewer than two corners the arrow keeps its last direction,
        // but the guide line is still reset.
        if (corners.Length >= 2)
        {
            missionTargetDir = Quaternion.Facing(player.GetTransform().ToLocal(corners[1]).Flat);
        }

        gameScene.GetMissionPath().Reset(corners);
    }

    private void RememberMissionLayout()
    {
        vectorTaskGuild = PosMissionGuide.LocalPosition;
        vectorTaskDes = curTaskDes.LocalPosition;
        vectorTaskTarget = curTaskTarget.LocalPosition;
    }

    private void LayOutMission(EMissionIcon kind)
    {
        // Kill missions have no arrow, and move up into its place.
        bool killing = kind is EMissionIcon.KILL_ENEMY or EMissionIcon.KILL_WAVE;
        // For a kill mission the description takes the arrow's place and the target marker takes
        // the description's.
        curTaskDes.LocalPosition = killing ? vectorTaskGuild : vectorTaskDes;
        curTaskTarget.LocalPosition = killing ? vectorTaskDes : vectorTaskTarget;
        SetTaskDescriptionEnable(true);

        (int? icon, bool marker) = kind switch
        {
            EMissionIcon.KILL_ENEMY => (0, true),
            EMissionIcon.PROTECT_NPC => (5, true),
            EMissionIcon.TRANSPORT_ITEM => (2, true),
            EMissionIcon.COLLECTION_ITEM => (2, false),
            EMissionIcon.REACH_POSITION => (1, false),
            EMissionIcon.PLACE_ITEM => (1, true),
            EMissionIcon.TIME_ACTION => (4, true),
            _ => ((int?)null, false),
        };
        // KILL_WAVE and unlisted kinds have no icon of their own and leave the previous sprite in
        // place. The highest index used is 5, so spriteCollection needs at least six entries.
        if (icon is { } index)
        {
            curTaskIcon.Sprite = spriteCollection[index];
        }

        curTaskTarget.SetActive(marker);
        // Collection and wave missions leave the number's visibility as the mission before them
        // set it.
        if (kind is not (EMissionIcon.COLLECTION_ITEM or EMissionIcon.KILL_WAVE))
        {
            currentNumTxt.Owner.SetActive(kind == EMissionIcon.KILL_ENEMY);
        }
    }

    private void UpdateMissionArrow(float dt)
    {
        pathFindScheduler.DoUpdate(dt);
        // Covers a share of the remaining turn each frame: at 0.02 s a tenth of it, and from 0.2 s
        // upwards the whole, where the clamp prevents overshooting.
        arrowDir = Quaternion.Lerp(arrowDir, missionTargetDir, Maths.Clamp01(dt * ArrowTurnRate));

        // The arrow lies flat on the screen, where straight ahead is up.
        missionGuideObj.LocalEulerAngles = new Vector3(0, 0, -arrowDir.Euler.Y);
    }

    private void ShowMissionProgress(float done, float wanted)
    {
        if (curMission is not { } mission)
        {
            return;
        }

        CheckTaskValue(done, wanted);
        if (mission.mType == EMission.KILL_ENEMY)
        {
            // Uses the reported amount, which may differ from the mission's own curAmount that
            // SetTaskDecscription shows.
            taskCotent2Txt.Text = MissionText.Of(mission, done);
        }

        // Timed actions report every frame, while the amounts seldom change.
        if (shownAmounts != (mission.curAmount, mission.targetAmount))
        {
            shownAmounts = (mission.curAmount, mission.targetAmount);
            snipeUI.RefreshMission(mission.curAmount, mission.targetAmount);
        }
    }

    /// <summary>
    /// Shows the time left and blinks it red below ten seconds. At 9.7 the label reads 9 and the
    /// blinking starts; startEffect remembers that, so later calls don't stack further endless
    /// tweens. At zero or less, hurry is false, so the tween is killed and the label turns white
    /// again.
    /// </summary>
    private void ShowCountdown(float secondsLeft)
    {
        LimitLevel.SetActive(secondsLeft > 0);
        // At exactly zero the target marker is left as LayOutMission or CheckTaskValue set it.
        if (secondsLeft != 0)
        {
            curTaskTarget.SetActive(false);
        }

        bool hurry = secondsLeft is > 0 and < HurrySeconds;
        if (hurry && !startEffect)
        {
            bossTimeTxt.TweenColor(new Color(1, 0, 0, 1), BlinkSeconds).SetLoops(-1, LoopMode.Yoyo);
        }
        else if (!hurry && startEffect)
        {
            Tween.KillAll(bossTimeTxt);
            bossTimeTxt.Color = new Color(1, 1, 1, 1);
        }

        startEffect = hurry;
        if ((int)secondsLeft != shownSeconds)
        {
            shownSeconds = (int)secondsLeft;
            bossTimeTxt.Text = UITick.secToStr(shownSeconds);
            snipeUI.SetMissionTime(shownSeconds);
        }
    }
}
