namespace Vorlax.Playtest;

/// <summary>
/// Plays the battle that is loading or running. It reads whatever it likes, but acts only through keyboard and mouse events.
/// </summary>
public sealed partial class AutoPlayer(TestGame game)
{
    private const float LongestBattle = 900f;
    private const float SecondsBetweenTaps = 0.4f;

    private readonly Hands hands = new(game);
    private float nextTap;
    private bool hasGivenUp;

    /// <summary>Walks into the first fight and then presses nothing.</summary>
    public bool Idles { get; init; }

    private static GameScene? Running => GameApp.GetInstance().GetGameScene() is { HasStarted: true } battle ? battle : null;

    private static GameScene Battle => GameApp.Battle;

    private static Player Player => Battle.GetPlayer();

    private static Mission? Mission => Battle.sceneMissions.IsSubmitted ? null : Battle.sceneMissions.CurMission;

    private static bool IsOver => Running?.PlayingState is PlayingState.GameWin or PlayingState.GameLose;

    /// <summary>Plays until the battle is won or lost, or has gone on for too long.</summary>
    public BattleResult PlayToTheEnd(float seconds = LongestBattle)
    {
        game.RunUntil(() => Running is not null);
        float began = Clock.Time;
        PlayUntil(() => IsOver, seconds);
        Outcome outcome = Battle.PlayingState switch
        {
            PlayingState.GameWin => Outcome.Won,
            PlayingState.GameLose => Outcome.Lost,
            _ => Outcome.Stuck,
        };
        return new BattleResult(outcome, Clock.Time - began, Battle.PlayerKill, Player.HP, Player.GetMaxHp(), Battle.sceneMissions.CurMission);
    }

    /// <summary>Plays until a condition holds, and lets go of keys and mouse. False if the battle or the time ended first.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds = LongestBattle)
    {
        for (float played = 0; played < seconds && !condition() && !IsOver; played += game.FrameTime)
        {
            Act();
            game.Step();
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
            default:
                FightOnFoot();
                break;
        }
    }

    private bool HasGivenUp() => hasGivenUp |= Idles && Eyes.LiveEnemies.Any(enemy => !enemy.IsAsleep);

    /// <summary>Deals with whatever holds the battle up. False when nothing does.</summary>
    private bool AnswerPage()
    {
        Key? answer = UiManager.Instance.GetCurrentPage() switch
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
        if (Clock.RealTime >= nextTap)
        {
            nextTap = Clock.RealTime + SecondsBetweenTaps;
            hands.Tap(key);
        }
    }

    /// <summary>Turns from the angles that the view is already heading for to those of a point.</summary>
    private void AimAt(Vector3 point, Vector2 heading, float zoom = 1)
    {
        Vector2 wanted = Eyes.AnglesTo(point);
        hands.Turn(new Vector2(Maths.DeltaAngle(heading.X, wanted.X), wanted.Y - heading.Y), zoom);
    }

    private void AimAt(Vector3 point, float zoom = 1) => AimAt(point, new Vector2(Battle.GetCamera().angelH, Battle.GetCamera().angelV), zoom);
}
