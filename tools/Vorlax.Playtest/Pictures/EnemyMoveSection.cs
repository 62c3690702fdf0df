/*
 * Stages fights in an Arena and photographs them as they play. Film covers most moves: its stage
 * action spawns enemies and brings them to the point of interest, often through Kill or Await, and
 * six pictures follow at even gaps. Crossing and Cornered set up their own cameras in Downtown, as
 * they need a view from the side and from above. An exhibit's arena lives until its sheet is made.
 */
using Vorlax.Content.Places;
using static Vorlax.EnemyType;

namespace Vorlax.Playtest;

/// <summary>The enemies' moves as the player sees them, each at six moments.</summary>
internal sealed class EnemyMoveSection : IGallerySection
{
    public string Name => "moves";

    public IEnumerable<Exhibit> Exhibits() =>
    [
        Film("come_out", 2.6f, arena => arena.Spawn(E_MAN1, arena.At(1.6f, 3), Enemy.COMEOUT_STATE, Enemy.BurstOutAniID)),
        Film("head_shot", 1.5f, arena => Kill(arena, E_MAN2, 4, Bone.Head)),
        Film("leg_shot", 1.5f, arena => Kill(arena, E_WOMAN3, 4, Bone.LeftKnee)),
        Film("crowd", 6, arena =>
        {
            for (int i = 0; i < 15; i++)
            {
                // Whole-number division makes three rows of five, with first arguments from -2 to
                // 2 and second ones 5, 6 and 7. Numbers 0, 4, 8 and 12 are the red-eyed ones.
                arena.Spawn(i % 4 == 0 ? REDEYE_RANDOM : NORMAL_RANDOM, arena.At(i % 5 - 2, 5 + i / 5));
            }
        }),
        Film("spit", 1.8f, arena => arena.RunUntilIn(arena.Spawn(E_SPITTER, 8), Enemy.ATTACK_STATE)),
        Film("fat_bomber", 2.4f, arena => arena.RunUntilIn(arena.Spawn(E_BOMBER, 4), Enemy.ATTACK_STATE)),
        Film("tumour_bomber", 2.6f, arena => arena.Spawn(E_BOMBER2, 3.5f)),
        Film("rush", 2.6f, arena => Await(arena, E_BUTCHER, 9, Enemy.RUSH_START)),
        Film("dizzy", 2.4f, arena =>
        {
            var butcher = arena.Spawn(E_BUTCHER, 5);
            arena.Hit(butcher, butcher.MaxHp / 2);
        }),
        Film("throw", 2.7f, arena => Await(arena, E_DESPOT, 10, Enemy.SKILL_STATE)),
        Film("drums", 3.4f, arena => Await(arena, E_BOSS_FAT, 10, Enemy.THROW_STATE)),
        Film("shout", 5, arena =>
        {
            var boss = arena.Spawn(E_BOSS_FAT, 8);
            arena.Hit(boss, boss.MaxHp / 3);
        }),
        Film("slam", 2.1f, arena => Await(arena, E_BOSS_BUTCHER, 6.5f, Enemy.BUTCHER_ATTACK)),
        Film("sweep", 2.5f, arena => Await(arena, E_BOSS_BUTCHER, 10, Enemy.BUTCHER_ATTACK)),
        Film("boss_death", 4.7f, arena => Kill(arena, E_DESPOT, 7, Bone.Pelvis)),
        Crossing("climb_and_step_down", backwards: false),
        Crossing("climb_and_jump", backwards: true),
        Cornered(),
    ];

    /// <summary>
    /// The enemy gets half a second of play before the blow, which equals its full MaxHp and lands
    /// on the given bone. The film starts right after the blow, so the death is what it shows.
    /// </summary>
    private static void Kill(Arena arena, EnemyType kind, float distance, Bone bone)
    {
        var enemy = arena.Spawn(kind, arena.At(2, distance));
        arena.Game.Run(0.5f);
        arena.Hit(enemy, enemy.MaxHp, bone);
    }

    /// <summary>
    /// Returns once the enemy has entered the wanted state, so the film opens on the start of the
    /// move. Slam and sweep wait for the same state and differ in distance, 6.5 against 10.
    /// </summary>
    private static void Await(Arena arena, EnemyType kind, float distance, EnemyState move)
    {
        var enemy = arena.Spawn(kind, distance);
        arena.KeepAwayUntil(enemy, distance, () => enemy.GetState() == move);
    }

    /// <summary>A zombie comes for the player over the platform in Downtown, seen from the side while it is on a link.</summary>
    private static Exhibit Crossing(string name, bool backwards) => new(name, () =>
    {
        using var arena = Arena.In(PlaceList.Downtown);
        arena.Game.World.ScreenSize = new Vector2(400, 300);
        UiManager.Instance.Hud!.Hide();
        var zombie = arena.SpawnBeyondPlatform(E_MAN1, backwards);
        var camera = Studio.AddCamera(Vector3.Zero, Vector3.Forward);
        var moments = new List<Texture>();
        for (int link = 0; link < 2; link++)
        {
            // Waits for the zombie to be on a link and out of the catching state. The second pass
            // waits in the same way for the next link.
            arena.Game.RunUntil(() => zombie.Nav.IsOnLink && zombie.GetState() != Enemy.CATCHING_STATE, 20);
            var (from, to) = (zombie.Nav.LinkStart, zombie.Nav.LinkEnd);
            // The cross product with up is level and at right angles to the link, even when the
            // link climbs. It changes sign when the direction of travel is reversed, and the sign
            // of 6.5 makes up for that.
            var aside = Vector3.Cross(Vector3.Up, to - from).Unit * (backwards ? -6.5f : 6.5f);
            camera.Owner.Position = (from + to) / 2 + aside + Vector3.Up * 1.5f;
            camera.Owner.LookAt((from + to) / 2 + Vector3.Up * 0.8f);
            // The return to the catching state marks the end of the crossing, so the number of
            // frames depends on how long the crossing takes.
            while (zombie.GetState() != Enemy.CATCHING_STATE)
            {
                moments.Add(Studio.Take());
                arena.Game.Run(0.2f);
            }
        }

        return Studio.Sheet(moments, 5);
    });

    /// <summary>
    /// A crowd presses the player into the far corner of Downtown's back alley, seen from above, in frames a tenth of a second
    /// apart: nobody stands inside anybody, and the front rank still claws.
    /// </summary>
    private static Exhibit Cornered() => new("cornered", () =>
    {
        const int Frames = 12;
        var corner = new Vector3(-17.6f, 0, -52);
        var open = new Vector3(1, 0, 1).Unit;
        using var arena = Arena.In(PlaceList.Downtown);
        arena.Game.World.ScreenSize = new Vector2(480, 300);
        UiManager.Instance.Hud!.Hide();
        arena.Player.SetPlayerPosition(corner);
        arena.Player.GetTransform().Rotation = Quaternion.Facing(open);
        for (int i = 0; i < 14; i++)
        {
            // Ranks of four stand 5, 6.2, 7.4 and 8.6 from the corner, at -1.8, -0.6, 0.6 and 1.8
            // to the side. With 14 enemies the last rank has two. The division must stay in whole
            // numbers, or the ranks would slant.
            var spot = corner + open * (5 + i / 4 * 1.2f) + Vector3.Cross(Vector3.Up, open) * (i % 4 - 1.5f) * 1.2f;
            arena.Spawn(i % 4 == 0 ? REDEYE_RANDOM : NORMAL_RANDOM, spot);
        }

        // Health is refilled as the game steps, so that damage does not add up and thin out the
        // crowd during the film.
        arena.Game.Stepped += () => Array.ForEach([.. arena.Battle.GetEnemies().Values], enemy => enemy.hp = enemy.MaxHp);
        arena.Game.Run(5);
        Studio.AddCamera(corner + open * 3.2f + Vector3.Up * 6, corner + open * 1.4f, 50);
        var moments = new List<Texture>();
        for (int i = 0; i < Frames; i++)
        {
            // The first frame comes before the first wait, so twelve frames span 1.1 seconds.
            moments.Add(Studio.Take());
            arena.Game.Run(0.1f);
        }

        return Studio.Sheet(moments, 4);
    });

    private static Exhibit Film(string name, float seconds, Action<Arena> stage) => new(name, () =>
    {
        const int Moments = 6;
        using var arena = new Arena();
        arena.Game.World.ScreenSize = new Vector2(640, 360);
        arena.Game.Run(3);
        stage(arena);
        var moments = new List<Texture>();
        for (int i = 0; i < Moments; i++)
        {
            // The wait comes first, so a film of 6 seconds has pictures at 1 to 6. Time that the
            // stage action spends running the game is not counted.
            arena.Game.Run(seconds / Moments);
            moments.Add(Studio.Take());
        }

        return Studio.Sheet(moments, 3);
    });
}
