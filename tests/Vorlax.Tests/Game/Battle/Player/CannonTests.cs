/*
 * Drives the mounted cannon through a whole simulated battle and checks aim, arrival, spin-up and
 * damage. Each test turns the view, moves the cannon or holds the button on the shared game, then
 * lets time run before it reads the result, since input takes effect only as frames pass.
 */
using Vorlax.Content.Levels;
using static Vorlax.Tests.Loadout;

namespace Vorlax.Tests;

public sealed class CannonTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own battle, which Dispose
    /// ends.
    /// </summary>
    private readonly TestGame game = TestGame.InYard(level =>
        level.Alongside(Ally.Engineer).ManTheCannon(Pack.Wave(3, EnemyType.E_MAN1).Every(30)).Win()).WithMouseCaptured();

    private static Cannon Cannon => Scene.FindComponent<Cannon>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Mounted_at_once_it_draws_the_enemies_to_its_ally_and_follows_the_mouse_within_its_limits()
    {
        game.RunUntil(() => game.Battle.GetEnemies().Count > 0);
        Assert.Same(Cannon.BindNPC, game.Battle.GetEnemies().Values.First().GetTarget());
        Assert.False(game.Player.IsVisible());

        // The first turn lies inside the limits and is followed exactly; the second overshoots
        // them and must stop at both minimums.
        foreach ((float right, float up, float yaw, float pitch) in new[] { (20, 10, 20, 10),
            (-500, -500, Cannon.minYAxisValue, Cannon.minXAxisValue) })
        {
            game.Turn(right, up);
            game.Run(0.5f);
            var view = game.BattleCamera.Owner.EulerAngles;
            Near(yaw, Maths.DeltaAngle(Cannon.Owner.EulerAngles.Y, view.Y), 0.1f);
            // Looking up lowers the X angle: 10 degrees up reads as 350, a delta of -10, hence the
            // minus.
            Near(pitch, -Maths.DeltaAngle(0, view.X), 0.1f);
        }
    }

    [Fact]
    public void A_cannon_that_is_carried_to_its_destination_reports_it_once()
    {
        int arrivals = 0;
        Cannon.targetDestination = new SceneObject("Stop") { Position = Cannon.Owner.ToWorld(new Vector3(0, 2, 1)) };
        Cannon.reachTargetPointCallback = () => arrivals++;
        game.Run(0.5f);
        Assert.Equal(0, arrivals);

        // The stop is 1 ahead and 2 above, so one step forward arrives although the height still
        // differs.
        Cannon.Owner.Position += Cannon.Owner.Forward;
        game.Run(0.5f);
        Assert.Equal(1, arrivals);
    }

    [Theory]
    [InlineData(EnemyType.E_MAN1, 0.2f)]
    [InlineData(EnemyType.E_SPITTER, 0.05f)]
    public void It_spins_up_for_a_second_and_then_takes_a_fixed_share_with_each_hit(EnemyType kind, float share)
    {
        var target = game.AddTarget(3, kind: kind);
        var eye = game.BattleCamera.Owner;
        target.GetTransform().Position = (eye.Position + eye.Forward * 4).WithY(0.5f);
        game.Hold(MouseButton.Left);
        game.Run(0.9f);
        Assert.False(Cannon.gunFire.ActiveSelf);

        // The ally shoots too.
        target.hp = target.MaxHp;
        // Health was refilled just before, so the loss is one hit: 20 of 100 at a share of 0.2.
        game.RunUntil(() => Cannon.gunFire.ActiveSelf, 0.1f);
        Near(target.MaxHp * share, target.Lost());

        game.Release(MouseButton.Left);
        game.Step(3);
        Assert.False(Cannon.gunFire.ActiveSelf);
    }
}
