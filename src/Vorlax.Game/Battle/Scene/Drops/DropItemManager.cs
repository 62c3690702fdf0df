using static Vorlax.DropItemType;

namespace Vorlax;

/// <summary>Decides what enemies drop, keeps the pieces for reuse, and lists what the player gathered in this battle.</summary>
public class DropItemManager : Singleton<DropItemManager>
{
    public const string Folder = "DropItem/";

    private const int FragmentsPerBattle = 2;
    private const int FragmentsPerDay = 4;
    private const int FirstLevelWithCommonFragments = 5;
    private const float NormalFragmentShare = 0.05f;
    private const float BossHitInterval = 0.5f;
    private const int BossHitPieceLimit = 40;

    public readonly List<DropItemType> DropList = [];
    public readonly List<DropItem> Pool = [];
    public int DebrisCount;

    /// <summary>Gold pieces that hits on the boss have dropped.</summary>
    public int GoldCount;

    /// <summary>DNA pieces that hits on the boss have dropped.</summary>
    public int DnaCount;

    /// <summary>A hit on the boss may drop something now.</summary>
    public bool CanDrop = true;

    private float rate;

    public bool isCannon => GameApp.GetInstance().GetGameScene()?.PlayingMode == GamePlayingMode.Cannon;

    /// <summary>Drops the loot of an enemy that died at <paramref name="position"/>.</summary>
    public void DoDropItem(EnemyProbability rank, Vector3 position, CheckpointType levelKind)
    {
        if (rank == EnemyProbability.BOSS && levelKind == CheckpointType.BOSS)
        {
            ShowBossDieDrop(position);
        }
        else if (levelKind == CheckpointType.GOLD)
        {
            ShowGoldBarrierDrop(rank, position);
        }
        else
        {
            ShowDrop(rank, position);
        }
    }

    public void ShowDrop(EnemyProbability rank, Vector3 position) => Scatter(GetDropItem(rank), position);

    /// <summary>Rolls the ordinary table. A fragment counts as soon as it is rolled.</summary>
    public List<DropItemType> GetDropItem(EnemyProbability rank)
    {
        List<DropItemType> drops = [];
        if (rank == EnemyProbability.NORMAL ? CanDropDebrisByNormal() : CanDropDebrisByElite())
        {
            AddFragment(drops);
        }

        Roll(drops, rank switch
        {
            EnemyProbability.NORMAL => [new(GOLD, 15), new(DNA, 5)],
            EnemyProbability.ELITE => [new(GOLD, 100, 3, 5), new(DNA, 5)],
            _ => [new(GOLD, 100, 3, 4), new(DNA, 5)],
        });
        if (!isCannon)
        {
            Roll(drops, rank switch
            {
                EnemyProbability.NORMAL => [new(BLOOD, 5), new(BULLET, 10)],
                EnemyProbability.ELITE => [new(BULLET, 100), new(BLOOD, 5, 1, 3)],
                _ => [new(BULLET, 30), new(BLOOD, 5, 3, 4)],
            });
        }

        return drops;
    }

    /// <summary>The table of gold levels.</summary>
    public void ShowGoldBarrierDrop(EnemyProbability rank, Vector3 position)
    {
        List<DropItemType> drops = [];
        if (rank == EnemyProbability.ELITE && CanDropDebrisByElite())
        {
            AddFragment(drops);
        }

        Roll(drops, rank switch
        {
            EnemyProbability.NORMAL => [new(GOLD, 100, 1, 5), new(BULLET, 15), new(DNA, 5), new(BLOOD, 10, 3, 4)],
            EnemyProbability.ELITE => [new(GOLD, 100, 15, 20), new(BULLET, 10), new(DNA, 5), new(BLOOD, 5, 3, 4)],
            _ => [],
        });
        Scatter(drops, position);
    }

    public void ShowBossDieDrop(Vector3 position)
    {
        List<DropItemType> drops = [];
        Roll(drops, [new(GOLD, 100, 20, 30), new(DNA, 100, 10, 20)]);
        Scatter(drops, position);
    }

    /// <summary>What a hit knocks out of the boss of a boss level.</summary>
    public void ShowBossHitDrop(Vector3 position)
    {
        if (!CanDrop)
        {
            return;
        }

        rate = 0;
        CanDrop = false;
        if (Chance(40))
        {
            CreateDropItem(BULLET, position);
        }

        if (Chance(40) && GoldCount < BossHitPieceLimit)
        {
            GoldCount++;
            CreateDropItem(GOLD, position);
        }

        if (Chance(20) && DnaCount < BossHitPieceLimit)
        {
            DnaCount++;
            CreateDropItem(DNA, position);
        }
    }

    public bool CanDropDebrisByNormal() =>
        CheckpointDataManager.GetCurrentCheckpoint() is not { Chapters: ChapterEnum.CHAPTERNAME_01, Index: < FirstLevelWithCommonFragments }
        && RollFragment(NormalFragmentShare);

    public bool CanDropDebrisByElite() => RollFragment(1f);

    public void CreateDropItem(DropItemType type, Vector3 position)
    {
        var drop = Idle(type);
        if (drop == null)
        {
            drop = Assets.Load<Template>(Folder + type)!.Instantiate(position, Quaternion.Identity, Owner).Require<DropItem>();
            drop.Type = type;
            Pool.Add(drop);
        }

        drop.Owner.Position = position;
        drop.Owner.SetActive(true);
    }

    public void AddDropItem(DropItemType type) => DropList.Add(type);

    public List<DropItemType> GetDropList() => DropList;

    /// <summary>Clears the field for the next battle.</summary>
    public void Recycle()
    {
        DropList.Clear();
        DebrisCount = 0;
        rate = 0;
        GoldCount = 0;
        DnaCount = 0;
        CanDrop = true;
        Pool.ForEach(drop => drop.Owner.SetActive(false));
    }

    protected override void OnUpdate()
    {
        CanDrop = rate >= BossHitInterval;
        if (!CanDrop)
        {
            rate += Clock.DeltaTime;
        }
    }

    private static bool Chance(int percent) => Rng.Int(0, 100) < percent;

    private static void Roll(List<DropItemType> drops, ReadOnlySpan<Entry> table)
    {
        foreach (var entry in table)
        {
            if (Chance(entry.Percent))
            {
                drops.AddRange(Enumerable.Repeat(entry.Type, Rng.Int(entry.Fewest, entry.Most + 1)));
            }
        }
    }

    /// <summary>The more fragments the player owns, the rarer the next one; beyond the first seventeen each counts a seventh.</summary>
    private bool RollFragment(float share)
    {
        if (DebrisCount >= FragmentsPerBattle || GlobalData.Instance.DebrisDropCount >= FragmentsPerDay || !DebrisDataManager.HasDebris())
        {
            return false;
        }

        float owned = DebrisDataManager.GetCurrentDebrisCount();
        float effective = Math.Min(owned, owned / 7 + 15);
        float chance = MathF.Pow(1 - (effective - 1) / DebrisDataManager.GetTotalDebrisCount(), 13) * share;
        return chance * 100 > Rng.Int(0, 100);
    }

    private void AddFragment(List<DropItemType> drops)
    {
        DebrisCount++;
        GlobalData.Instance.DebrisDropCount++;
        DropList.Add(DEBRIS);
        drops.Add(DEBRIS);
    }

    private void Scatter(List<DropItemType> drops, Vector3 position)
    {
        foreach (var type in drops)
        {
            CreateDropItem(type, position);
        }
    }

    /// <summary>A pooled drop of the kind that is not in the field. Drops fall at every death, so it looks without a closure.</summary>
    private DropItem? Idle(DropItemType type)
    {
        foreach (var drop in Pool)
        {
            if (drop.Type == type && !drop.Owner.ActiveSelf)
            {
                return drop;
            }
        }

        return null;
    }

    /// <summary>One line of a drop table: with this chance, this many pieces.</summary>
    private readonly record struct Entry(DropItemType Type, int Percent, int Fewest = 1, int Most = 1);
}
