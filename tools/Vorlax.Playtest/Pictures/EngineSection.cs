/*
 * Follows a walker through the proving ground and then shoots it. When runs the game until a
 * condition holds and takes a picture; the calls share one running game, so their order is the
 * order of the route.
 */
using Vorlax.Content.Characters;

namespace Vorlax.Playtest;

/// <summary>Four moments of the proving ground.</summary>
internal sealed class EngineSection : IGallerySection
{
    public string Name => "engine";

    public IEnumerable<Exhibit> Exhibits() => [new("proving_ground", () =>
    {
        using var game = TestGame.Empty();
        game.World.ScreenSize = new Vector2(960, 540);
        var walker = ProvingGround.Build();
        Texture When(Func<bool> condition)
        {
            game.RunUntil(condition);
            return Studio.Take();
        }

        List<Texture> moments =
        [
            When(() => walker.Owner.Position.Z > 3),
            When(() => walker.Owner.Position.Y > 0.6f),
            When(() => Vector3.Distance(walker.Owner.Position, ProvingGround.Goal) < 0.2f),
        ];
        // The shot comes after the goal is reached, and the fourth picture follows 2 seconds
        // later.
        walker.Shoot(walker.Figure[Joint.Chest].Position, out _);
        game.Run(2);
        return Studio.Sheet([.. moments, Studio.Take()], 2);
    })];
}
