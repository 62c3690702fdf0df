/*
 * Follows four race levels with a narrow second lens and lays twelve frames, just under a second
 * of the race in all, out in rows of three.
 */
using RacingMode;

namespace Vorlax.Playtest;

/// <summary>The far end of each race's road at close moments, for seeing how things arrive out of the fog.</summary>
internal sealed class RaceSection : IGallerySection
{
    private const int Moments = 12;
    private const float SecondsApart = 0.08f;

    public string Name => "races";

    public IEnumerable<Exhibit> Exhibits() => ((int[])[8, 18, 28, 38]).Select(level => new Exhibit($"horizon_{level}", () =>
    {
        using var game = TestGame.InLevel(level);
        game.World.ScreenSize = new Vector2(480, 200);
        // The page would otherwise lie over the road in every frame.
        UiManager.Instance.CurrentPage!.Hide();
        var lens = Studio.AddCamera(Vector3.Zero, new Vector3(0, 0.1f, 1), fieldOfView: 24);
        (lens.NearPlane, lens.FarPlane) = (0.5f, RacingSceneManager.Instance!.SceneCamera.FarPlane);
        var moments = new List<Texture>();
        for (int i = 0; i < Moments; i++)
        {
            game.Run(SecondsApart);
            // Only the position is copied, after the step and before the picture, so the lens
            // keeps up with the race yet always looks straight down the road.
            lens.Owner.Position = RacingSceneManager.Instance.SceneCamera.Owner.Position;
            moments.Add(Studio.Take());
        }

        return Studio.Sheet(moments, 3);
    }));
}
