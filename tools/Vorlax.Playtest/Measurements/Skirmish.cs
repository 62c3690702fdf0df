using Vorlax.Content.Places;

namespace Vorlax.Playtest;

/// <summary>
/// The fight that the benchmark times: the autoplayer in a shipped level, whose zombies are topped up to a fixed number. So that it
/// lasts, the player is healed and resupplied and the mission's count of kills is held back.
/// </summary>
internal sealed class Skirmish(TestGame game, int crowd)
{
    public const int UsualCrowd = 15;

    private const float NearestSpawn = 7;
    private const float FarthestSpawn = 14;

    private readonly AutoPlayer player = new(game);
    private readonly Dice dice = new(1);
    private SceneObject? mark;

    public static bool IsOn => GameApp.GetInstance().GetGameScene() is
    { HasStarted: true, PlayingState: PlayingState.GamePlaying, sceneMissions.CurMission: not null };

    public static int Zombies => Eyes.LiveEnemies.Count();

    /// <summary>Sets the keys and the mouse for the next frame.</summary>
    public void Act()
    {
        player.Act();
        if (IsOn)
        {
            var hero = game.Battle.GetPlayer();
            if (hero.HP < hero.GetMaxHp())
            {
                hero.AddHp(hero.GetMaxHp());
            }

            hero.GetWeapon().AddMaxGunLoad(hero.GetWeapon().MaxBulletNum, set2UI: false);
            game.Mission!.Reset();
        }
    }

    /// <summary>Spawns a zombie if one is lacking. It is the game's work, so it belongs in the time of the frame.</summary>
    public void Reinforce(int zombies)
    {
        if (zombies >= crowd || !IsOn)
        {
            return;
        }

        var centre = game.Battle.GetPlayer().GetTransform().Position;
        var offset = Quaternion.FromEuler(0, dice.Float(0, 360), 0) * Vector3.Forward * dice.Float(NearestSpawn, FarthestSpawn);
        if (PlaceList.All.First(place => place.Name == Scene.Name).Ground.Snap(centre + offset, 1, GameScene.OpenGround) is { } point)
        {
            mark = mark.OrNull() ?? new SceneObject("Reinforcements");
            (mark.Position, mark.Rotation) = (point, Quaternion.Facing(-offset));
            game.Battle.GetEnemyManager()!.CreateEnemyPrefab(mark, EnemyType.NORMAL_RANDOM, Enemy.CATCHING_STATE, 0);
        }
    }
}
