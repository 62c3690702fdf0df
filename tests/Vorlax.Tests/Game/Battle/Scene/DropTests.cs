/*
 * Plays loot drops out in a running test game and checks what the player ends up with. The tests
 * share one DropItemManager: its Pool holds the drop objects, and its DropList records the loot
 * that counts as gained. Some tests let drops fall and wait for them to be picked up, while others
 * call the manager directly to sample amounts and limits. A TestGame has to exist first, since the
 * static properties look up the manager and the player at each use.
 */
namespace Vorlax.Tests.Game.Battle;

public class DropTests
{
    private static DropItemManager Drops => DropItemManager.Instance;

    private static Player Player => GameApp.Battle.GetPlayer();

    [Fact]
    public void Every_kind_of_loot_bounces_lands_and_gives_what_it_is_when_walked_over()
    {
        using var game = TestGame.InYard(level => level.Roam());
        // The wound makes room for healing: the check below expects exactly 5 more health than is
        // noted after this hit.
        game.Battle.GetPlayer().OnHit(10, false, AttackType.NORMAL_UNDODGGE);
        Player.GetWeapon().BulletCount = 0;
        Player.GetWeapon().ReloadBullet();
        (float health, int reserve) = (Player.HP, Player.GetWeapon().MaxGunload);
        Array.ForEach(Enum.GetValues<DropItemType>(), type =>
            Drops.CreateDropItem(type, Player.GetTransform().ToWorld(new Vector3(0, 1.2f, 4.5f))));

        // The bounce has to be awaited before the landing, because by the time each drop can be
        // picked up it may be over.
        game.RunUntil(() => Drops.Pool[0].Get<RigidBody>()!.Velocity.Y > 0.5f, 2);
        game.RunUntil(() => Drops.Pool.TrueForAll(drop => drop.OrNull() is { isActive: true, CanPick: true }), 6);
        Assert.True(new AutoPlayer(game).PlayUntil(() => !Drops.Pool.Exists(drop => drop.IsRunning), 15));

        // Health and bullets go straight to the player, so only gold and DNA are listed. Sorting
        // makes the order of picking up irrelevant.
        Assert.Equal([DropItemType.GOLD, DropItemType.DNA], Drops.DropList.Order());
        Assert.Equal(health + 5, Player.HP);
        Assert.True(Player.GetWeapon().MaxGunload > reserve);
    }

    [Fact]
    public void Loot_in_reach_is_lost_after_twenty_seconds_and_loot_out_of_reach_comes_by_itself()
    {
        using var game = TestGame.InYard(level => level.Roam());
        Vector3 roof = new(0, 8, 0);
        Drops.CreateDropItem(DropItemType.GOLD, TestGame.Yard["Alley"].Position + Vector3.Up);
        Drops.CreateDropItem(DropItemType.DNA, roof);
        // The check at 18 s shows the gold still lying there while the DNA on the roof has already
        // been taken in; 8 s more carry the gold past its twenty.
        game.Run(18);
        Assert.Equal([true, false], Drops.Pool.Select(drop => drop.IsRunning));

        game.Run(8);
        Assert.False(Drops.Pool[0].IsRunning);
        Assert.Equal([DropItemType.DNA], Drops.DropList);

        // A third drop still leaves two in the pool, so a finished one is used again.
        Drops.CreateDropItem(DropItemType.GOLD, roof);
        Assert.Equal(2, Drops.Pool.Count);
    }

    [Theory]
    [InlineData(EnemyProbability.BOSS, CheckpointType.BOSS, 20, 30)]
    [InlineData(EnemyProbability.BOSS, CheckpointType.GOLD, 0, 0)]
    [InlineData(EnemyProbability.BOSS, CheckpointType.MAINLINE, 3, 4)]
    [InlineData(EnemyProbability.ELITE, CheckpointType.GOLD, 15, 20)]
    [InlineData(EnemyProbability.ELITE, CheckpointType.MAINLINE, 3, 5)]
    [InlineData(EnemyProbability.NORMAL, CheckpointType.GOLD, 1, 5)]
    [InlineData(EnemyProbability.NORMAL, CheckpointType.MAINLINE, 0, 1)]
    public void The_gold_of_a_death_depends_on_rank_and_level(EnemyProbability rank, CheckpointType level, int fewest, int most)
    {
        using var game = TestGame.Empty();
        // Both ends must turn up among the 120 rounds as well as bound them: a boss in a BOSS
        // level must give 20 at least once, 30 at least once and nothing outside.
        int[] pieces = [.. Enumerable.Range(0, 120).Select(_ =>
        {
            Drops.Recycle();
            Drops.DoDropItem(rank, Vector3.Zero, level);
            return Drops.Pool.Count(drop => drop.OrNull() is { IsRunning: true, Type: DropItemType.GOLD });
        })];
        Assert.Equal((fewest, most), (pieces.Min(), pieces.Max()));
    }

    [Fact]
    public void Fragments_count_as_they_drop_two_in_a_battle_and_four_in_a_day()
    {
        using var game = TestGame.Empty();
        int FragmentsOfABattle(EnemyProbability rank)
        {
            Drops.Recycle();
            for (int kill = 0; kill < 200; kill++)
            {
                Drops.GetDropItem(rank);
            }

            return Drops.DropList.Count(type => type == DropItemType.DEBRIS);
        }

        // Ordinary zombies carry none in the first four levels.
        Assert.Equal(0, FragmentsOfABattle(EnemyProbability.NORMAL));
        CheckpointDataManager.GetMainLineList()[..4].ForEach(CheckpointDataManager.SetCheckpointPassed);
        // The elite runs use up the day's allowance: 2 + 2 = 4, so the third battle gets 0 despite
        // its 200 kills.
        Assert.Equal([2, 2, 0], [.. ((EnemyProbability[])[EnemyProbability.NORMAL, EnemyProbability.ELITE, EnemyProbability.ELITE])
            .Select(FragmentsOfABattle)]);
    }

    [Fact]
    public void Hits_on_a_boss_shed_loot_twice_a_second_at_most()
    {
        using var game = TestGame.Empty();
        // Loot is asked for at each step, so only the manager's own limit holds the number down:
        // 10 s at two a second allow 20.
        game.Stepped += () => Drops.ShowBossHitDrop(Vector3.Zero);
        game.Run(10);
        Assert.InRange(Drops.GoldCount, 1, 20);
        game.FrameTime = 0.3f;
        // Another 200 s would allow far more than 40 pieces at that rate, so 40 is a ceiling on
        // the total.
        game.Run(200);
        Assert.Equal(40, Drops.GoldCount);
    }
}
