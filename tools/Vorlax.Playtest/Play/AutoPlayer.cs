namespace Vorlax.Playtest;

/// <summary>
/// Plays the battle that is loading or running. It reads whatever it likes, but acts only through keyboard and mouse events.
/// </summary>
public sealed partial class AutoPlayer(TestGame game)
{
    private const float LongestBattle = 900f;
    private const float SecondsBetweenTaps = 0.4f;

    private readonly Hands hands = new(game);
    private readonly Senses senses = new();
    private float nextTap;
    private Enemy? prey;
    private float reactsAt;
    private bool hasGivenUp;
    private float lastHealth;
    private float hurt;

    /// <summary>Walks into the first fight, until the first enemy comes out, and then presses nothing.</summary>
    public bool Idles { get; init; }

    public Skill Skill { get; init; } = Skill.Practised;

    private bool HasReacted => Clock.Time >= reactsAt;

    private static GameScene? Running => GameApp.GetInstance().GetGameScene() is { HasStarted: true } battle ? battle : null;

    private static GameScene Battle => GameApp.Battle;

    private static Player Player => Battle.GetPlayer();

    private static Mission? Mission => Battle.sceneMissions.IsSubmitted ? null : Battle.sceneMissions.CurMission;

    /// <summary>The enemies that it can make out, and so aim at.</summary>
    private IEnumerable<Enemy> InSight => senses.Known.Select(sighting => sighting.Seen).OfType<Enemy>();

    private static bool IsOver => Running?.PlayingState is PlayingState.GameWin or PlayingState.GameLose;

    /// <summary>Plays until the battle is won or lost, or has gone on for too long.</summary>
    public BattleResult PlayToTheEnd(float seconds = LongestBattle)
    {
        game.RunUntil(() => Running is not null);
        float began = Clock.Time;
        PlayUntil(() => IsOver, seconds);
        var outcome = Battle.PlayingState switch
        {
            PlayingState.GameWin => Outcome.Won,
            PlayingState.GameLose => Outcome.Lost,
            _ => Outcome.Stuck,
        };
        return new BattleResult(
            outcome, Clock.Time - began, Battle.PlayerKill, Math.Max(0, Player.HP), Player.GetMaxHp(), Battle.sceneMissions.CurMission)
        {
            Hurt = hurt,
        };
    }

    /// <summary>Plays until a condition holds, and lets go of keys and mouse. False if the battle or the time ended first.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds = LongestBattle)
    {
        for (float played = 0; played < seconds && !condition() && !IsOver; played += game.FrameTime)
        {
            Act();
            game.Step();
            CountWounds();
        }

        hands.Rest();
        return condition();
    }

    /// <summary>Sets the keys and the mouse for the next frame.</summary>
    public void Act()
    {
        if (Running is null || AnswerPage() || Battle.PlayingState != PlayingState.GamePlaying || HasGivenUp())
        {
            hands.Rest();
            return;
        }

        switch (Battle.PlayingMode)
        {
            case GamePlayingMode.SnipeMode:
                Snipe();
                break;
            case GamePlayingMode.Cannon:
                WorkTheCannon();
                break;
            case GamePlayingMode.Normal when !Player.InputController.EnableMoveInput:
                // The aiming lesson, during which nothing attacks.
                hands.Rest();
                hands.Turn(Tremor(Clock.Time) / 4, Skill);
                break;
            default:
                FightOnFoot();
                break;
        }
    }

    private void CountWounds()
    {
        float health = Running is null ? 0 : Player.HP;
        if (health < lastHealth && health > 0)
        {
            senses.Feel();
        }

        hurt += Math.Max(0, lastHealth - health);
        lastHealth = health;
    }

    /// <summary>
    /// With no round left anywhere it stands still, as it could outrun the crowd for ever. One that idles plays on, as a newcomer
    /// walks in, until the first enemy has come out, and only then stops, as he would to read, while the fight comes to him.
    /// </summary>
    private bool HasGivenUp() =>
        (hasGivenUp |= Idles && Mission is { mType: not EMission.REACH_POSITION } or { isTimeLimited: true } && Eyes.LiveEnemies.Any())
        || (Mission is { mType: EMission.KILL_WAVE or EMission.KILL_ENEMY } && Player.BulletEmpty() && ChooseSupply() == null);

    /// <summary>Deals with whatever holds the battle up. False when nothing does.</summary>
    private bool AnswerPage()
    {
        var page = UiManager.Instance.GetCurrentPage();
        if (page.OrNull() is PickInGamePage notice)
        {
            ClickNowAndThen(notice.BtnTxt.Owner.GetInParent<Button>()!);
            return true;
        }

        Key? answer = page.OrNull() switch
        {
            TeachPage { teach: TeachType.SHOULEI } => Key.D1,
            TeachPage { teach: TeachType.MEDIC } => Key.D2,
            TeachPage { teach: TeachType.WEAPON } => Key.Tab,
            InGamePage hud when hud.snipeUI.introPage.ActiveInHierarchy => Key.Enter,
            null or InGamePage or TeachPage or LoadingPage => null,
            _ => Key.Escape,
        };
        if (answer is { } key)
        {
            TapNowAndThen(key);
        }

        return answer is not null;
    }

    private void TapNowAndThen(Key key)
    {
        if (IsTimeToTap())
        {
            hands.Tap(key);
        }
    }

    private void ClickNowAndThen(Button button)
    {
        if (IsTimeToTap() && game.ReachablePixel(button.Owner) is { } pixel)
        {
            game.MoveMouseTo(pixel);
            hands.Click();
        }
    }

    private bool IsTimeToTap()
    {
        bool due = Clock.RealTime >= nextTap;
        nextTap = due ? Clock.RealTime + SecondsBetweenTaps : nextTap;
        return due;
    }

    /// <summary>Takes up a target. As a person would, it needs a moment before it turns to a new one.</summary>
    private void Notice(Enemy? enemy)
    {
        if (enemy != prey)
        {
            prey = enemy;
            reactsAt = Clock.Time + Skill.ReactionSeconds;
        }
    }

    /// <summary>How far the hand strays from where it means to aim, in degrees.</summary>
    private Vector2 Tremor(float time) =>
        new Vector2(MathF.Sin(time * 2.3f) + MathF.Sin(time * 5.9f) / 2,
            MathF.Sin(time * 1.7f + 1) + MathF.Sin(time * 4.3f) / 2) * Skill.TremorDegrees;

    /// <summary>Turns from the angles that the view is already heading for to those of a point.</summary>
    private void AimAt(Vector3 point, Vector2 heading, float zoom = 1)
    {
        var wanted = Eyes.AnglesTo(point) + Tremor(Clock.Time) / (zoom * zoom * zoom);
        hands.Turn(new Vector2(Maths.DeltaAngle(heading.X, wanted.X), wanted.Y - heading.Y), Skill, zoom);
    }

    private void AimAt(Vector3 point, float zoom = 1) =>
        AimAt(point, new Vector2(Battle.GetCamera().angelH + Battle.GetCamera().ViewTurn, Battle.GetCamera().angelV + Battle.GetCamera().ViewTilt), zoom);
}
