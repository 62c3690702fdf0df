/*
 * Passes the player's touches to the car and shows the state of the race. Press and Release only
 * note the held direction, which OnFixedUpdate hands to the car on each physics step while racing.
 * SetBlood only sets a target that OnUpdate moves the bar toward, and ClickOnSkill starts a
 * cooldown that OnUpdate counts down. The race manager can be absent, so its uses go through
 * OrNull.
 */
using RacingMode;

namespace Vorlax;

/// <summary>The racing HUD: the car's health, the two steering buttons, the shock skill and pause.</summary>
public sealed class InRacingPage : GamePage
{
    private const float BarRate = 8;
    private const float PressedScale = 0.8f;
    private const float FlashSeconds = 1;

    public Slider BloodSlider = null!;

    /// <summary>The health that the bar moves toward.</summary>
    public float SliderValue;
    public Button SkillButton = null!;
    public Image SkillButtonMask = null!;
    public float SkillCoolDown = 20;
    public SceneObject LeftImage = null!;
    public SceneObject RightImage = null!;
    public Image BloodImage = null!;

    private float coolDown;
    private int direction;

    public override void Show()
    {
        SliderValue = 1;
        // Set together with SliderValue, so the bar starts full instead of sliding up from the
        // last race's health.
        BloodSlider.Value = 1;
        coolDown = 0;

        // The page outlives the race, and a button may have been held as it closed.
        direction = 0;
        LeftImage.LocalScale = Vector3.One;
        RightImage.LocalScale = Vector3.One;
        GlobalData.Instance.GameDNA = 0;
        GlobalData.Instance.GameGoldCoins = 0;
        base.Show();
        GameAudioManager.Instance.PlayMusic(GameAudioManager.Instance.RacingBGM);
        BloodImage.Owner.SetActive(false);
        SetSkillReady(true);
    }

    public override void OnBack()
    {
        RacingSceneManager.Instance.OrNull()?.SetPause(true);
        Manager.ShowPage(PageName.PausePage);
    }

    public void OnPauseClick() => OnBack();

    public void ClickOnSkill()
    {
        RacingSceneManager.Instance.OrNull()?.Car.ShockWave();
        coolDown = SkillCoolDown;
        SetSkillReady(false);
    }

    public void OnLeftDown() => Press(-1, LeftImage);

    public void OnLeftUp() => Release(-1, LeftImage);

    public void OnRightDown() => Press(1, RightImage);

    public void OnRightUp() => Release(1, RightImage);

    public void SetBlood(float value) => SliderValue = value;

    public void PlayHurtParticle()
    {
        // A fade still running would hide the image in the middle of the new flash: after a second
        // hit 0.6 seconds later, the first would end it 0.4 seconds in.
        Tween.KillAll(BloodImage);
        BloodImage.Owner.SetActive(true);
        BloodImage.Color = Color.White;
        BloodImage.TweenColor(Color.White.WithAlpha(0), FlashSeconds).OnComplete(() => BloodImage.Owner.SetActive(false));
    }

    protected override void OnUpdate()
    {
        // Closes a share of the gap each frame. At 60 frames a second the share is 8 / 60, so a
        // bar at 1 with a target of 0.5 goes to about 0.93. It stands above the pause check, so
        // that check does not hold it.
        BloodSlider.Value = Maths.Lerp(BloodSlider.Value, SliderValue, BarRate * Clock.DeltaTime);
        if (RacingSceneManager.Instance.OrNull()?.GameState == RacingState.PAUSE)
        {
            return;
        }

        if (coolDown > 0)
        {
            coolDown -= Clock.DeltaTime;
            // The mask shrinks with the time left: 5 of 20 seconds fill a quarter.
            SkillButtonMask.FillAmount = coolDown / SkillCoolDown;
        }
        else
        {
            // Runs on every unpaused frame without a cooldown, so SetSkillReady must stay harmless
            // to repeat.
            SetSkillReady(true);
        }
    }

    protected override void OnFixedUpdate()
    {
        if (RacingSceneManager.Instance.OrNull() is not { GameState: RacingState.RACING } race)
        {
            return;
        }

        switch (direction)
        {
            case -1:
                race.Car.TurningLeft();
                break;
            case 1:
                race.Car.TurningRight();
                break;
            default:
                // With no button held, the car is told so on each step, not just once on release.
                race.Car.StopTurning();
                break;
        }
    }

    private void SetSkillReady(bool ready)
    {
        SkillButtonMask.Owner.SetActive(!ready);
        SkillButton.Interactable = ready;
    }

    private void Press(int way, SceneObject picture)
    {
        direction = way;
        picture.LocalScale = new Vector3(PressedScale);
    }

    private void Release(int way, SceneObject picture)
    {
        // The newest press wins. If left is held, right is pressed and left is then let go, the
        // direction is 1, not -1, and the car keeps turning right.
        direction = direction == way ? 0 : direction;
        picture.LocalScale = Vector3.One;
    }
}
