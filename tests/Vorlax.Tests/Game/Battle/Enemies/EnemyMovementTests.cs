/*
 * Checks how enemies move: round obstacles, in crowds, over navigation links and not at all during
 * a cut scene. The tests place the player and the enemies at chosen points, step the game and look
 * at positions, states and links as they go, since a fault may last only a few frames. PlayUnhurt
 * and Gap serve the crowd tests: the first plays on with a full-health crowd and collects those
 * that attack, the second measures the free space between two bodies. Coordinates belong to the
 * arena's layout, so a changed layout shifts the meaning of these numbers.
 */
using Vorlax.Content.Places;
using static Vorlax.EnemyType;

namespace Vorlax.Tests.Enemies;

public class EnemyMovementTests
{
    [Fact]
    public void Fifteen_zombies_round_the_block_without_entering_it_and_form_a_crowd()
    {
        using var arena = new Arena();
        arena.Game.FrameTime = 1f / 30;
        arena.Player.SetPlayerPosition(new Vector3(-16, 0, 8));
        // Three rows of five, one unit apart: i = 7 gives x = -4 + 2 = -2 and z = 14 + 1 = 15.
        // They start beyond one side of the block while the player stands beside another, so the
        // straight way is barred.
        var crowd = Enumerable.Range(0, 15).Select(i => arena.Spawn(NORMAL_RANDOM, new Vector3(-4 + i % 5, 0, 14 + i / 5))).ToList();
        for (int frame = 0; frame < 600; frame++)
        {
            crowd.ForEach(enemy => enemy.hp = enemy.MaxHp);
            arena.Game.Step();
            // Checked every frame of the 20 s, because an enemy that cuts a corner of the block
            // would be outside again at the end.
            Assert.DoesNotContain(crowd, enemy => Math.Abs(enemy.GetPosition().X) < 12 && Math.Abs(enemy.GetPosition().Z) < 12);
        }

        Assert.All(crowd, enemy => Assert.InRange(enemy.DistancesFromPlayer, 0.6f, 4));
        // Each pair is measured twice, which does not alter the minimum. The small negative bound
        // allows a slight overlap.
        var gaps = from a in crowd from b in crowd where a != b select Gap(a.Nav, b.Nav);
        Assert.InRange(gaps.Min(), -0.05f, 1);
    }

    [Fact]
    public void A_crowd_that_corners_the_player_keeps_a_body_apart_stays_on_the_ground_and_still_claws()
    {
        using var arena = new Arena();
        // Takes a walkable point within 4 units of the given one, so the player is put on the mesh
        // and not in a wall.
        Assert.True(Navigator.Sample(new Vector3(-56, 0, -56), 4, Navigator.AllAreas, out var corner));
        arena.Player.SetPlayerPosition(corner);
        var crowd = Enumerable.Range(0, 15).Select(i => arena.Spawn(NORMAL_RANDOM, corner + new Vector3(6 + i % 5 * 1.5f, 0, 6 + i / 5 * 1.5f)))
            .ToList();
        NavAgent[] bodies = [arena.Player.GetTransform().Require<NavAgent>(), .. crowd.Select(enemy => enemy.Nav)];
        float closest = float.MaxValue;
        var clawing = PlayUnhurt(arena, crowd, 10, played =>
        {
            // The first four seconds are left out, while the crowd is still coming in and sorting
            // itself.
            if (played > 4)
            {
                closest = Math.Min(closest, (from a in bodies from b in bodies where a != b select Gap(a, b)).Min());
                // A body pressed off the walkable ground would find no mesh within 0.01 of its
                // position.
                Assert.All(bodies, body => Assert.True(Navigator.Sample(body.Owner.Position, 0.01f, Navigator.AllAreas, out _)));
            }
        });

        // The upper bound matters as well: a crowd that never packed close would prove nothing
        // about overlap.
        Assert.InRange(closest, -0.05f, 0.3f);
        // The pressing crowd may not shove the player from his place.
        Assert.InRange(Vector3.Distance(corner, arena.PlayerPosition), 0, 0.2f);
        Assert.InRange(clawing.Count, 3, 15);
        Assert.True(arena.DamageTaken > 0);

    }

    [Theory]
    [InlineData(10, false, 9)]
    [InlineData(12, false, 9)]
    [InlineData(15, false, 9)]
    [InlineData(15, true, 4)]
    public void A_crowd_closes_on_a_still_player_to_strike_and_those_without_room_wait_behind(int count, bool fromOneSide, int strikers)
    {
        using var arena = new Arena();
        arena.Game.FrameTime = 1f / 30;
        // From one side they come in rows of five, 1.5 apart. Otherwise they stand evenly on a
        // circle of radius 6: of 12, number 3 has an angle of a quarter turn and stands at (6, 0).
        var crowd = Enumerable.Range(0, count).Select(i => arena.Spawn(E_MAN1, fromOneSide
                ? arena.At(-3 + i % 5 * 1.5f, 6 + i / 5 * 1.5f)
                : arena.At(6 * MathF.Sin(MathF.Tau * i / count), 6 * MathF.Cos(MathF.Tau * i / count))))
            .ToList();
        var stand = arena.PlayerPosition;
        NavAgent[] bodies = [arena.Player.GetTransform().Require<NavAgent>(), .. crowd.Select(enemy => enemy.Nav)];
        float closest = float.MaxValue;
        var struck = PlayUnhurt(arena, crowd, 20, _ =>
            closest = Math.Min(closest, (from a in bodies from b in bodies where a != b select Gap(a, b)).Min()));

        Assert.True(struck.Count >= strikers, $"{struck.Count} of {count} struck");
        Assert.InRange(closest, -0.05f, 1);
        Assert.InRange(Vector3.Distance(stand, arena.PlayerPosition), 0, 0.2f);

        // Those that waited behind step into the places of the fallen.
        var waiting = crowd.Except(struck).ToList();
        foreach (var enemy in struck)
        {
            // Twice the full health, so one hit is enough to clear the place.
            arena.Hit(enemy, enemy.MaxHp * 2);
        }

        var stepsIn = PlayUnhurt(arena, waiting, 10);
        // The goal is capped by how many waited: if 11 of 15 struck, the 4 left must all step in,
        // and if all struck, zero is enough.
        Assert.True(stepsIn.Count >= Math.Min(waiting.Count, strikers), $"{stepsIn.Count} of {waiting.Count} stepped in");
    }

    [Theory]
    [InlineData(E_MAN1, true)]
    [InlineData(REDEYE_NORMAL, true)]
    [InlineData(E_BOMBER2, true)]
    [InlineData(E_BUTCHER, false)]
    public void Enemies_jump_climb_and_step_down_over_links_and_leave_them_open(EnemyType kind, bool jumps)
    {
        var links = new List<NavLink>();
        using var arena = new Arena(root =>
        {
            // Adds one link with its two end points under the arena's root. The three calls lay a
            // course along x = 41: a jump, a climb to 1.5 and a step down to 0.
            void Link(int area, Vector3 from, Vector3 to) =>
                links.Add(root.Add(new NavLink { Area = area, Start = root.AddChild("Start", from), End = root.AddChild("End", to) }));

            Link(NavMeshArea.EnemyJump, new(41, 0, -33.8f), new(41, 0, -31.7f));
            Link(NavMeshArea.EnemyClimb, new(41, 0, -28.6f), new(41, 1.5f, -27.3f));
            Link(NavMeshArea.EnemyStepOut, new(41, 1.5f, -23.6f), new(41, 0, -22));
        });
        arena.Game.FrameTime = 1f / 30;
        arena.Player.SetPlayerPosition(new Vector3(41, 0, -17));
        // The butcher starts past the jump, at z = -30.5, so its course begins with the climb.
        var enemy = arena.Spawn(kind, new Vector3(41.5f, 0, jumps ? -36 : -30.5f));
        var crossings = new List<(StateKey State, float Height)>();
        var (last, lastPosition) = (enemy.GetState(), enemy.GetPosition());
        // The condition also serves as a probe: it compares each frame with the last before it
        // answers whether the player has been hit.
        arena.Game.RunUntil(() =>
        {
            // Recorded on leaving the state, so the height is the one at which the enemy landed.
            if (enemy.GetState() != last && (last == Enemy.JUMP_STATE || last == Enemy.CLIMB_STATE))
            {
                crossings.Add((last.key, MathF.Round(enemy.GetPosition().Y, 1)));
            }

            // A jump in position of more than 0.6 in one frame would mean that it was teleported
            // over the link.
            Assert.InRange(Vector3.Distance(lastPosition, enemy.GetPosition()), 0, 0.6f);
            (last, lastPosition) = (enemy.GetState(), enemy.GetPosition());
            return arena.DamageTaken > 0;
        }, 30);

        (StateKey, float)[] course = [(StateKey.JUMP_STATE, 0), (StateKey.CLIMB_STATE, 1.5f), (StateKey.CLIMB_STATE, 0)];
        // The step down is played as CLIMB_STATE too, so the last entry differs from the climb
        // only in its height of 0.
        Assert.Equal(course.Skip(jumps ? 0 : 1), crossings);
        // A link still held by an enemy that has crossed would stay shut to the next one.
        Assert.All(links, link => Assert.True(link.Activated));
    }

    [Theory]
    [InlineData("Downtown")]
    [InlineData("Hospital")]
    [InlineData("Subway")]
    [InlineData("Harbour")]
    public void In_every_place_zombies_come_over_the_platform_from_either_side(string name)
    {
        using var arena = Arena.In(PlaceList.All.Single(place => place.Name == name));
        arena.Game.FrameTime = 1f / 30;
        List<int> LinksTaken(bool backwards)
        {
            var zombie = arena.SpawnBeyondPlatform(E_MAN1, backwards);
            var links = new List<NavLink?>();
            arena.DamageTaken = 0;
            arena.Game.RunUntil(() =>
            {
                // Notes the link in every frame, or null when off one. The return line drops the
                // nulls and repeats, which leaves the areas in order of first use.
                links.Add(zombie.Nav.IsOnLink ? zombie.Nav.Link : null);
                return arena.DamageTaken > 0;
            }, 20);
            zombie.RemoveImmediatelyWithCallBack();
            return [.. links.OfType<NavLink>().Distinct().Select(link => link.Area)];
        }

        Assert.Equal([NavMeshArea.EnemyClimb, NavMeshArea.EnemyStepOut], LinksTaken(backwards: false));
        Assert.Equal([NavMeshArea.EnemyClimb, NavMeshArea.EnemyJump], LinksTaken(backwards: true));
    }

    [Fact]
    public void A_spitter_holds_its_spit_until_it_has_come_round_the_corner()
    {
        using var arena = new Arena();
        arena.Player.SetPlayerPosition(new Vector3(-13, 0, 8));
        var spitter = arena.Spawn(E_SPITTER, new Vector3(-7, 0, 13));
        // Distance alone would already allow the attack, so what holds it back must be the corner
        // between them.
        Assert.True(spitter.DistancesFromPlayer < spitter.AttackRange);
        arena.RunUntilIn(spitter, Enemy.ATTACK_STATE);

        var stand = spitter.GetPosition();
        Assert.InRange(stand.X, -13, -11.5f);
        arena.Game.Run(1);
        // Exact equality: the spitter stands rooted for the whole second after the attack begins.
        Assert.Equal(stand, spitter.GetPosition());
    }

    [Fact]
    public void Enemies_stand_still_through_a_cut_scene()
    {
        using var arena = new Arena();
        Enemy[] enemies = [arena.Spawn(E_MAN1, arena.At(-3, 15)), arena.Spawn(E_SPITTER, 16), arena.Spawn(E_DESPOT, arena.At(3, 15))];
        arena.Battle.PlayingState = PlayingState.GamePlot;
        // Gives them half a second to come to rest before their places are noted.
        arena.Game.Run(0.5f);
        var places = enemies.Select(enemy => enemy.GetPosition()).ToList();
        arena.Game.Run(1);
        Assert.Equal(places, enemies.Select(enemy => enemy.GetPosition()));

        arena.Battle.PlayingState = PlayingState.GamePlaying;
        arena.Game.Run(1);
        Assert.All(enemies.Zip(places), pair => Assert.True(Vector3.Distance(pair.First.GetPosition(), pair.Second) > 1));
    }

    /// <summary>Plays on with the crowd kept alive, and gives those of it that struck.</summary>
    private static HashSet<Enemy> PlayUnhurt(Arena arena, List<Enemy> crowd, float seconds, Action<float>? watch = null)
    {
        var struck = new HashSet<Enemy>();
        // The watcher gets the time before the step just made, so its first call receives 0.
        for (float played = 0; played < seconds; played += arena.Game.FrameTime)
        {
            crowd.ForEach(enemy => enemy.hp = enemy.MaxHp);
            arena.Game.Step();
            // An enemy counts once, however often it strikes, as long as it is in ATTACK_STATE at
            // the end of some step.
            struck.UnionWith(crowd.Where(enemy => enemy.GetState() == Enemy.ATTACK_STATE));
            watch?.Invoke(played);
        }

        return struck;
    }

    /// <summary>How far apart two bodies stand: round the player a crowd packs to its shoulders, but nobody comes inside him.</summary>
    private static float Gap(NavAgent a, NavAgent b) => Vector2.Distance(a.Owner.Position.XZ, b.Owner.Position.XZ)
        - (a.WalksRoundObstacles && b.WalksRoundObstacles ? a.PackedRadius + b.PackedRadius : a.Radius + b.Radius);
}
