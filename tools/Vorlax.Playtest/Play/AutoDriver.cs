using RacingMode;

namespace Vorlax.Playtest;

/// <summary>Drives the race that is loading or running, with the steering keys and the skill key alone.</summary>
public sealed class AutoDriver(TestGame game)
{
    private const float LongestRace = 240;
    private const float SecondsBetweenTaps = 1;
    private const float LookAhead = 120;
    private const float RowDepth = 12;
    private const float CarHalfLength = 3.5f;
    private const float Clearance = 2;
    private const float RoadHalfWidth = 10.5f;

    /// <summary>For about this long the car keeps its sideways speed after the key is let go.</summary>
    private const float DriftSeconds = 0.3f;

    private readonly Hands hands = new(game);
    private float nextTap;

    /// <summary>Presses nothing.</summary>
    public bool Idles { get; init; }

    private static RacingSceneManager Race => RacingSceneManager.Instance!;

    private static bool IsOver => Race.GameState is RacingState.COMPLETED or RacingState.GAME_OVER;

    public BattleResult PlayToTheEnd()
    {
        game.RunUntil(() => RacingSceneManager.Instance.OrNull()?.GameState == RacingState.RACING);
        float began = Clock.Time;
        PlayUntil(() => IsOver);
        var outcome = !IsOver ? Outcome.Stuck : Race.GameState == RacingState.COMPLETED ? Outcome.Won : Outcome.Lost;
        float health = Math.Max(0, Race.Car.hp);
        return new BattleResult(outcome, Clock.Time - began, Race.KillZombies, health, Race.Car.MaxHp, null)
        {
            Hurt = Race.Car.MaxHp - health,
        };
    }

    /// <summary>Drives until a condition holds, and lets go of the keys. False if the race or the time ended first.</summary>
    public bool PlayUntil(Func<bool> condition, bool usesSkill = true)
    {
        for (float played = 0; played < LongestRace && !condition() && !IsOver; played += game.FrameTime)
        {
            if (!Idles)
            {
                Act(usesSkill);
            }

            game.Step();
        }

        hands.Rest();
        return condition();
    }

    /// <summary>The middle of a ramp in the next row, or else the nearest x at which the row can be passed.</summary>
    private static float ChooseLine(Vector3 car)
    {
        var ahead = Race.Obstacles.FindAll(obstacle => obstacle.IsRunning && obstacle.Type != ObstacleEnum.Complete
            && obstacle.Owner.Require<RigidBody>().Velocity.Length() < 1
            && obstacle.Owner.Position.Z - car.Z is > -CarHalfLength and < LookAhead);
        float nearest = ahead.Select(obstacle => obstacle.Owner.Position.Z).DefaultIfEmpty().Min();
        ahead.RemoveAll(obstacle => obstacle.Owner.Position.Z > nearest + RowDepth);
        if (ahead.Find(obstacle => obstacle.Type == ObstacleEnum.Springboard).OrNull() is { } ramp)
        {
            return ramp.Owner.Position.X;
        }

        bool IsFree(float x) => ahead.TrueForAll(block =>
            MathF.Abs(x - block.Owner.Position.X) > block.ObstacleTrigger.Bounds.Size.X / 2 + Clearance);
        return Enumerable.Range(-42, 85).Select(i => i * RoadHalfWidth / 42).Where(IsFree).DefaultIfEmpty(car.X)
            .MinBy(x => MathF.Abs(x - car.X));
    }

    public void Act(bool usesSkill)
    {
        var car = Race.Car;
        float error = ChooseLine(car.Owner.Position) - (car.Owner.Position.X + car.Speed.X * DriftSeconds);
        hands.Walk(MathF.Abs(error) > 0.3f ? Vector3.Right * error : Vector3.Zero);
        bool isBeset = car.AttachZombies.Count(zombie => zombie.OrNull()?.State == RacingZombieState.SHAKING) >= 2;
        if (usesSkill && isBeset && Clock.RealTime >= nextTap)
        {
            nextTap = Clock.RealTime + SecondsBetweenTaps;
            hands.Tap(Key.F);
        }
    }
}
