using Vorlax.Content.Places;

namespace Vorlax.Playtest;

/// <summary>Killing shots as the player sees them, in bursts of frames a tenth of a second apart.</summary>
internal sealed class GoreSection : IGallerySection
{
    private const int Frames = 16;
    private const float Gap = 0.1f;

    public string Name => "gore";

    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("head_shot_3m", () => OnRange(3, Bone.Head)),
        new("head_shot_15m", () => OnRange(15, Bone.Head)),
        new("death_fall", () => OnRange(6, Bone.MiddleSpine, chases: true)),
        new("arm_shot", () => OnRange(4, Bone.RightElbow)),
        .. PlaceList.All.Select(place => new Exhibit("head_shot_in_" + place.Name.ToLowerInvariant(), () => InPlace(place))),
    ];

    /// <summary>Real shots down the sights, on the firing range.</summary>
    private static Texture OnRange(float ahead, Bone bone, bool chases = false)
    {
        using var game = TestGame.OnRange();
        game.World.ScreenSize = new Vector2(640, 360);
        Enemy target = game.AddTarget(ahead, health: 1, chases: chases);
        game.AimAt(target, bone);
        game.Shoot();
        return Burst(game);
    }

    /// <summary>A zombie that comes for the player in the place's own light, shot in the head.</summary>
    private static Texture InPlace(Place place)
    {
        using var arena = Arena.In(place);
        arena.Game.World.ScreenSize = new Vector2(640, 360);
        var zombie = arena.Spawn(EnemyType.E_MAN1, arena.At(0.6f, 5));
        arena.Game.Run(0.5f);
        arena.Hit(zombie, zombie.MaxHp, Bone.Head);
        return Burst(arena.Game);
    }

    private static Texture Burst(TestGame game)
    {
        var frames = new List<Texture>();
        for (int i = 0; i < Frames; i++)
        {
            frames.Add(Studio.Take());
            game.Run(Gap);
        }

        return Studio.Sheet(frames, 4);
    }
}
