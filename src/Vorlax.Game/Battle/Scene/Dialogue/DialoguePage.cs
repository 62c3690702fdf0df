using RacingMode;

namespace Vorlax;

/// <summary>Shows a dialogue: as a small bubble that moves on by itself during play, or as a full screen that is clicked through.</summary>
public partial class DialoguePage : GamePage
{
    private const int FullScreenLine = 1;
    private const int InGameLine = 2;
    private const float ListWidth = 640;
    private const float ListHeightPerLine = 250;
    private const float PopSeconds = 0.2f;

    public SceneObject DialogueInGame = null!;
    public SceneObject DialogueInUi = null!;
    public Image RoleIcon = null!;
    public Label Content = null!;

    /// <summary>Seconds for which each in-game line stays.</summary>
    public float Duration;

    /// <summary>The next line to show.</summary>
    public int index;
    public List<DialogueData> Dialogues = [];

    private bool autoPlay;
    private float duration;

    private bool HasMoreLines => index < Dialogues.Count;

    public override void Close()
    {
        Hide();
        UiManager.Instance.SetCurrentPage();
    }

    public override void OnBack() => OnClick();

    public void OnClick()
    {
        if (!HasMoreLines)
        {
            if (!IsAction)
            {
                StartRoutine(DelayClose());
            }
        }
        else if (Dialogues[index].Type == FullScreenLine)
        {
            var audio = GameAudioManager.Instance;
            audio.PlaySound(audio.ConfirmClip, false);
            ShowNextFullScreenLine();
        }
    }

    /// <summary>Keeps the in-game bubble up, and moves it on when its line has had its time.</summary>
    public void AutoPlay()
    {
        if (!autoPlay)
        {
            return;
        }

        DialogueInGame.SetActive(true);
        if (duration < Duration)
        {
            duration += Clock.DeltaTime;
            return;
        }

        duration = 0;
        if (!HasMoreLines)
        {
            autoPlay = false;
            Close();
            return;
        }

        var line = Dialogues[index++];
        DialogueInGame.LocalScale = Vector3.Zero;
        DialogueInGame.TweenScale(Vector3.One, PopSeconds);
        RoleIcon.Sprite = UiManager.Instance.GetSprite(line.RoleIcon);
        Content.Text = Texts.Get(line.Content);
    }

    protected override void OnEnable()
    {
        ContentRoot.Rect.Size = new Vector2(ListWidth, Dialogues.Count * ListHeightPerLine);
        if (!HasMoreLines)
        {
            Log.Error("你确定这里有对话吗？");
            return;
        }

        // A bubble cut short by the end of a battle must not run on under a later full-screen dialogue.
        autoPlay = Dialogues[index].Type == InGameLine;
        if (autoPlay)
        {
            DialogueInUi.SetActive(false);
            DialogueInGame.SetActive(false);
            duration = Duration;
        }
        else if (Dialogues[index].Type == FullScreenLine)
        {
            ShowNextFullScreenLine();
        }
    }

    protected override void OnUpdate()
    {
        switch (GameApp.GetInstance().GetGameScene()?.PlayingState)
        {
            case null when RacingSceneManager.Instance == null:
                break;
            case PlayingState.GamePause when UiManager.Instance.CurrentPage.OrNull()?.Name == PageName.PausePage:
                DialogueInGame.SetActive(false);
                break;
            case null or PlayingState.GamePlaying or PlayingState.Changing or PlayingState.WaitForEnd or PlayingState.GamePause:
                AutoPlay();
                break;
            default:
                Close();
                break;
        }
    }
}
