/*
 * Plays a race up to a telling moment and leaves the picture to whoever visits the view. Views()
 * gives InRace a level and an action that runs until the car meets a condition; the settle time is
 * short, so that the moment has not passed.
 */
using RacingMode;

namespace Vorlax.Playtest;

/// <summary>The racing HUD and its pages, each over a different race.</summary>
internal sealed class RacingViews : IPageViews
{
    private static RacingCarInfo Car => RacingSceneManager.Instance!.Car;

    public IEnumerable<PageView> Views() =>
    [
        InRace("RaceJump", 8, game => new AutoDriver(game).PlayUntil(() => Car.Owner.Position.Y > 2.5f)),
        InRace("RaceShock", 18, game =>
        {
            // Stops once at least two attached zombies are shaking, with the driver's own skill
            // use turned off until then.
            new AutoDriver(game).PlayUntil(() => Car.AttachZombies.Count(zombie => zombie.OrNull()?.State == RacingZombieState.SHAKING) > 1,
                usesSkill: false);
            game.Press(Key.F);
        }),
        InRace("RaceCrash", 28, game => game.RunUntil(() => Car.hp < Car.MaxHp / 2)),
        InRace("RaceDefeat", 38, game => game.RunUntil(() => Car.State == RacingCarState.DEAD)) with { Settle = 1 },
    ];

    private static PageView InRace(string name, int level, Action<TestGame> open) => new(name, open) { Level = level, Settle = 0.15f };
}
