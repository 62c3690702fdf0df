/*
 * Carries out one timed effect of a plot, such as a sound, a dialogue, a camera cut or the end of
 * the level. The plot calls Rewind once per run, then OnActionBegin and OnActionEnded each frame
 * with its time; these compare the time with BeginTime and EndedTime and call Begin and End, which
 * choose the effect by Type. Camera cuts go through SwitchCameras, which can hide the change
 * behind a black screen, so their switch comes later than the action's own times.
 */
namespace Vorlax;

/// <summary>One entry of a plot's timeline.</summary>
public class PlotAction
{
    /// <summary>An action begins and ends within this many seconds of its times.</summary>
    public const float Window = 0.1f;

    /// <summary>Seconds from the begin of a faded cut until its camera takes over.</summary>
    public const float CutFadeInSeconds = 1f;

    /// <summary>Seconds of each of a faded cut's other three fades.</summary>
    public const float CutFadeSeconds = 0.5f;

    private const int InGameDialogue = 2;

    public PlotActionType Type;
    public float BeginTime;
    public float EndedTime;
    public bool IsLoop;
    /// <summary>
    /// What a 显隐 action shows or hides; null stands for the player and all enemies.
    /// </summary>
    public SceneObject? TargetObject;
    public bool Display;
    public SoundClip? SoundClip;

    /// <summary>Where the player stands when a camera cut ends.</summary>
    public SceneObject? TargetPoint;
    public Animator? PlotAnimator;
    public string ActionName = "";
    /// <summary>
    /// Turns a 动画 action into a camera cut, with PlotAnimator's object switched on for its length.
    /// </summary>
    public bool isCamera;
    public bool isNeedBlackScreen = true;
    public int DialogueTag;
    public ParticleEmitter? Particle;
    public bool isDisplay;

    /// <summary>It has begun and not yet ended.</summary>
    public bool isAction;
    public Speaker? PlotAudioSource;
    public CannonCreater? cannonCreater;

    /// <summary>A camera cut pauses the battle.</summary>
    public bool SetPause = true;

    /// <summary>The time scale of fast or slow motion.</summary>
    public float TargetValue = 1;

    /// <summary>
    /// Stays true after the end, unlike isAction. The window is 0.2 s wide and spans several
    /// frames, so a short action could otherwise begin again inside it.
    /// </summary>
    private bool hasBegun;
    /// <summary>
    /// The plot time of the previous frame, written only at the end of OnActionEnded, so both
    /// checks of a frame measure from the same moment.
    /// </summary>
    private float lastTime;

    private static GameScene Battle => GameApp.Battle;

    /// <summary>Readies the action for a run of its plot from time 0.</summary>
    public void Rewind()
    {
        hasBegun = false;
        lastTime = 0;
    }

    public void OnActionBegin(float time)
    {
        if (!hasBegun && !isAction && Passes(BeginTime, time))
        {
            hasBegun = true;
            isAction = true;
            Begin();
        }
    }

    public void OnActionEnded(float time)
    {
        // An EndedTime well before BeginTime means that the action has no end: with 5 and 0, 0.1
        // is less than 4.9, so End is not called and the effect stays. With 5 and 4.9 the windows
        // overlap, and it ends.
        bool endsAfterItBegins = EndedTime + Window >= BeginTime - Window;
        if (isAction && endsAfterItBegins && Passes(EndedTime, time))
        {
            isAction = false;
            End();
        }

        lastTime = time;
    }

    public void Begin()
    {
        switch (Type)
        {
            case PlotActionType.角色移动:
                Log.Info("角色移动...");
                break;
            case PlotActionType.音效:
                // The speaker is kept so that End can stop the sound, which matters most for a
                // looped one.
                PlotAudioSource = GameAudioManager.Instance.PlaySoundInGame(SoundClip, IsLoop);
                break;
            // The guarded case has to stand before the plain one, which would otherwise take
            // camera cuts too.
            case PlotActionType.动画 when isCamera:
                BeginCut();
                break;
            case PlotActionType.动画:
                PlotAnimator.OrNull()?.Play(ActionName);
                break;
            case PlotActionType.对话:
                UiManager.Instance.ShowDialogue(InGameDialogue, DialogueTag, 0);
                break;
            case PlotActionType.特效:
                Particle.OrNull()?.Play();
                break;
            case PlotActionType.显隐 when TargetObject != null:
                // This change outlasts the action: End restores visibility only when there is no
                // TargetObject.
                TargetObject.SetActive(Display);
                break;
            case PlotActionType.显隐:
                Battle.SetAllEnemyAndPlayerVisiable(false);
                break;
            case PlotActionType.关卡结束:
                // Set before any later EndCut, which leaves GameWin alone and keeps the HUD hidden
                // because of it.
                Battle.PlayingState = PlayingState.GameWin;
                Battle.GetPlayer().SetPlayerIdle(false);
                UiManager.Instance.SetLevelFinish(true);
                break;
            case PlotActionType.切至炮台 when cannonCreater.OrNull()?.GetCannon().OrNull() is { } cannon:
                Battle.SetPlayer2CannonAfterPlotAction(cannon);
                break;
            case PlotActionType.爆炸:
                Battle.ShakeMainCamera(CameraShakeType.DRASTIC);
                break;
            case PlotActionType.移除场景怪物:
                Battle.RemoveAllEnemiesInSceneWithCallback();
                break;
            case PlotActionType.禁用触发器:
                Battle.RemoveAllEnemySpawnCurrentlyTriggered();
                break;
            case PlotActionType.快_慢动作:
                Clock.Scale = TargetValue;
                break;
        }
    }

    public void End()
    {
        switch (Type)
        {
            case PlotActionType.音效 when PlotAudioSource != null:
                PlotAudioSource.Stop();
                break;
            case PlotActionType.动画 when isCamera:
                EndCut();
                break;
            case PlotActionType.显隐 when TargetObject == null:
                Battle.SetAllEnemyAndPlayerVisiable(true);
                break;
            case PlotActionType.快_慢动作:
                // Returns to normal speed, not to the scale that was in force before the action.
                Clock.Scale = 1;
                break;
        }
    }

    /// <summary>Whether the plot time covered since the last frame touches the window round a moment, however long the frame was.</summary>
    private bool Passes(float moment, float time) => lastTime <= moment + Window && time >= moment - Window;

    /// <summary>
    /// The pause and the idle player take effect at once, but the cameras change only when the
    /// screen is black. For a faded cut from 10 to 14, the plot camera takes over at about 11 and
    /// the player's returns at about 14.5, so the clip starts a second after BeginTime.
    /// </summary>
    private void BeginCut()
    {
        if (SetPause)
        {
            Battle.PlayingState = PlayingState.GamePause;
        }

        Battle.GetPlayer().SetPlayerIdle(false);
        SwitchCameras(CutFadeInSeconds, () =>
        {
            if (UiManager.Instance.Hud.OrNull() is { Owner.ActiveSelf: true } hud)
            {
                hud.Hide();
            }

            Battle.GetCamera().Owner.SetActive(false);
            PlotAnimator.OrNull()?.Owner.SetActive(true);
            PlotAnimator.OrNull()?.Play(ActionName);
        });
    }

    private void EndCut()
    {
        // The battle may have been decided during the cut; going back to GamePlaying would reopen
        // it.
        if (Battle.PlayingState is not (PlayingState.GameWin or PlayingState.GameLose))
        {
            Battle.PlayingState = PlayingState.GamePlaying;
        }

        SwitchCameras(CutFadeSeconds, () =>
        {
            // Read when the switch happens, not when the cut ends, so a win during the fade also
            // keeps the HUD hidden.
            if (Battle.PlayingState != PlayingState.GameWin && UiManager.Instance.Hud.OrNull() is { Owner.ActiveSelf: false } hud)
            {
                hud.Show();
            }

            if (TargetPoint != null)
            {
                // Done before the player's camera comes back on, so its first view is already from
                // the new place.
                Battle.SetPlayerAndCameraToTarget(TargetPoint);
            }

            Battle.GetCamera().Owner.SetActive(true);
            PlotAnimator.OrNull()?.Owner.SetActive(false);
        });
    }

    private void SwitchCameras(float fadeInSeconds, Action change)
    {
        if (!isNeedBlackScreen)
        {
            change();
            return;
        }

        // Held for the comparison below, because the Battle property looks up the current scene
        // each time and would not reveal a change of level.
        var battle = Battle;
        var fade = FadeAnimationScript.GetInstance();
        fade.FadeInBlack(fadeInSeconds, () =>
        {
            // The overlay outlives the level, which the player may have left meanwhile.
            if (GameApp.GetInstance().GetGameScene() == battle)
            {
                change();
            }

            // Runs even when the change is skipped; otherwise the next scene would stay behind the
            // black overlay.
            fade.FadeOutBlack(CutFadeSeconds, null);
        });
    }
}
