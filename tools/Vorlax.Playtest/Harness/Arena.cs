using Vorlax.Content.Levels;
using Vorlax.Content.Places;

namespace Vorlax.Playtest;

/// <summary>
/// A battle in the bare yard with nothing to achieve, for meeting enemies one at a time. The player's wounds are counted and healed
/// after every frame.
/// </summary>
public sealed class Arena : IDisposable
{
    private readonly Place place;

    public Arena(Action<SceneObject>? furnish = null, int seed = 1, Action<AssetCatalog>? content = null)
        : this(new Level(TestGame.YardLevel, TestGame.Yard, "Plaza").With(furnish ?? (_ => { })).Roam(), seed, content)
    {
    }

    private Arena(LevelScript level, int seed, Action<AssetCatalog>? content)
    {
        place = level.Place;
        Game = TestGame.InLevel(level.Id, seed, content: catalog =>
        {
            LevelScene.Register(catalog, TestGame.Yard.Name, [level]);
            content?.Invoke(catalog);
        });
        Battle.ControlMode = GameControlMode.MANUALFIRE;
        Game.Stepped += HealPlayer;

        // A dropped fragment would freeze the battle behind its notice.
        Game.Stepped += () => ((UiManager.Instance.GetCurrentPage() as PickInGamePage).OrNull())?.Close();
    }

    public TestGame Game { get; }

    public GameScene Battle => Game.Battle;

    public Player Player => Battle.GetPlayer();

    public Vector3 PlayerPosition => Player.GetTransform().Position;

    public float DamageTaken { get; set; }

    /// <summary>The same idle battle in one of the shipped places.</summary>
    public static Arena In(Place place) => new(new Level(TestGame.YardLevel, place, Place.CourseEnd).Roam(), 1, null);

    /// <summary>A point in the player's own frame: x to the right, z ahead.</summary>
    public Vector3 At(float x, float z) => Player.GetTransform().ToWorld(new Vector3(x, 0, z));

    public Enemy Spawn(EnemyType kind, float ahead, EnemyState? state = null, int startAniID = 0) =>
        Spawn(kind, At(0, ahead), state, startAniID);

    /// <summary>Spawns an enemy that faces the player, and steps until it is there.</summary>
    public Enemy Spawn(EnemyType kind, Vector3 position, EnemyState? state = null, int startAniID = 0)
    {
        Enemy? made = null;
        Battle.GetEnemyManager()!.CreateEnemyPrefab(Mark(position), kind, state ?? Enemy.CATCHING_STATE, startAniID, enemy => made = enemy);
        Game.RunUntil(() => made != null, 2);
        return made!;
    }

    /// <summary>Puts the place's platform between the player and a new enemy, which comes from the barrier's side or the other.</summary>
    public Enemy SpawnBeyondPlatform(EnemyType kind, bool backwards)
    {
        var end = place[Place.CourseEnd].Position;
        var start = Vector3.Blend(place[Place.CourseStart].Position, end, 0.28f);
        Player.SetPlayerPosition(backwards ? start : end);
        return Spawn(kind, backwards ? end : start);
    }

    /// <summary>An object that faces the player.</summary>
    public SceneObject Mark(Vector3 position) =>
        new("Mark") { Position = position, Rotation = Quaternion.Facing((PlayerPosition - position).Flat) };

    /// <summary>A rifle bullet from the player's side.</summary>
    public void Hit(Enemy enemy, float damage, Bone bone = Bone.MiddleSpine) => enemy.OnHit(
        new DamageProperty(damage, 300, (enemy.GetPosition() - PlayerPosition).Unit), Vorlax.WeaponType.AssaultRifle,
        enemy.GetBoneTransform(bone).Position, bone);

    public void RunUntilIn(Enemy enemy, EnemyState state, float seconds = 20) =>
        Game.RunUntil(() => enemy.GetState() == state, seconds, $"{enemy.EnemyType} is in {state.key}");

    /// <summary>Holds the enemy and the player the given distance apart until a condition holds.</summary>
    public void KeepAwayUntil(Enemy enemy, float distance, Func<bool> condition) => Game.RunUntil(() =>
    {
        bool isBetweenMoves = enemy.GetState().key is StateKey.CATCHING_STATE or StateKey.ATTACK_STATE;
        if (!condition() && isBetweenMoves && Math.Abs(enemy.DistancesFromPlayer - distance) > 0.4f)
        {
            enemy.Nav.Warp(At(0, distance));
            enemy.GetTransform().LookAt(PlayerPosition);
        }

        return condition();
    }, 90, $"{enemy.EnemyType} makes its move");

    public void Dispose() => Game.Dispose();

    private void HealPlayer()
    {
        if (GameApp.GetInstance().GetGameScene()?.GetPlayer() is { } player && player.HP < player.GetMaxHp())
        {
            DamageTaken += player.GetMaxHp() - player.HP;
            player.AddHp(player.GetMaxHp());
        }
    }
}
