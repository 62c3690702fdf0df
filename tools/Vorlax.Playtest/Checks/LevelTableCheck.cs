/*
 * Holds the level, enemy and dialogue tables against each other and against the weapons, scenes
 * and map they depend on. Inspect hands each table to Each from the base class, then states the
 * rules that span several rows. A fault raised between two tables is filed under the one loaded
 * last, so InspectMainLine has to run before the enemies are loaded.
 */
using Vorlax.Content.Pages.Menus;

namespace Vorlax.Playtest;

/// <summary>Levels, their scenes, the enemies' columns and the dialogues.</summary>
public sealed class LevelTableCheck : TableCheck
{
    /// <summary>A coin picked up is worth this share of the level's gold, rounded down.</summary>
    private const int CoinsPerAward = 80;

    protected override void Inspect()
    {
        int strongest = WeaponDataManager.Weapons.Max(WeaponDataManager.GetMaxFightingStrength);
        var sceneIds = new HashSet<int>();
        var levels = Each<CheckpointData>("CheckpointData", level =>
        {
            Text(level.Name, level.Mission, level.Describe);
            Awards(level.AwardItem, level.AwardCount);
            // Only the first award is looked at, and an empty array fails the pattern instead of
            // throwing. The limit keeps a coin from being worth nothing: 80 gold makes 1 a coin,
            // 79 rounds down to 0.
            Require(level is { AwardItem: [(int)CommonDataType.GOLD, ..], AwardCount: [>= CoinsPerAward, ..] },
                "it must first pay 80 gold or more");
            Require(level.RequireFighting > 0 && level.RequireFighting <= strongest, "RequireFighting must be above 0 and within reach");
            // The set outlives the single row, so the second level with the same id fails at Add.
            // An id out of range is never added.
            Require(level.SceneID is >= 0 and <= byte.MaxValue && sceneIds.Add(level.SceneID), "SceneID must be its own, from 0 to 255");
            InspectScene(level);
        });
        InspectMainLine(levels);

        // DataID counts from 0, so a highest DataID of 6 calls for 7 entries in both columns.
        int columns = levels.Max(level => level.DataID) + 1;
        var enemies = Each<EnemyData>("EnemyData", enemy =>
            Require(enemy.HP.Length >= columns && enemy.Damage.Length >= columns, $"HP and Damage need {columns} entries"));
        for (var kind = EnemyDataType.NORMAL; kind < EnemyDataType.DATATYPE_NUM; kind++)
        {
            Require(enemies.Count(enemy => enemy.Type == kind) == 1, $"{kind} needs exactly one row");
        }

        Each<DialogueData>("DialogueData", line =>
        {
            Text(line.RoleName, line.Content);
            Icon(line.RoleIcon);
        });
    }

    private void InspectScene(CheckpointData level)
    {
        // A missing scene row ends the chain here, so the branches below can rely on a path that
        // is not null.
        if (CheckpointDataManager.GetScene(level.SceneID) is not { } scene)
        {
            Require(false, $"no scene row {level.SceneID}");
        }
        else if (level.Type == CheckpointType.RACING)
        {
            Template(scene);
        }
        else
        {
            Require(Assets.Has<SceneTemplate>(scene), $"no scene \"{scene}\"");
        }
    }

    private void InspectMainLine(List<CheckpointData> levels)
    {
        var mainLine = CheckpointDataManager.GetMainLineList();
        Require(mainLine.Select(level => level.ID).SequenceEqual(Enumerable.Range(1, mainLine.Count)),
            "main-line ids must run 1, 2, 3 in play order");
        Require(
            mainLine.Select(level => (level.Chapters, level.Index)).SequenceEqual(MapLayout.Cells),
            "the main line does not match the cells of the map");
        // A chapter with two bosses gives 1, 1, 2 against the distinct 1, 2 and fails, and so does
        // a chapter without one.
        Require(
            levels.Where(level => level.Type == CheckpointType.BOSS).OrderBy(level => level.ID).Select(level => level.Chapters)
                .SequenceEqual(mainLine.Select(level => level.Chapters).Distinct()),
            "each chapter needs one boss level, in the order of their ids");
        foreach (var kind in (CheckpointType[])[CheckpointType.GOLD, CheckpointType.WEAPON, CheckpointType.SNIPE])
        {
            Require(levels.Exists(level => level.Type == kind), $"there is no {kind} level");
        }

        Require(levels.Exists(level => level is { IsSideLevel: true, Chapters: ChapterEnum.CHAPTERNAME_01 }),
            "chapter 1 has no side level");
        Require(levels.TrueForAll(level => level.IsMainLine || level.Index > 10), "tutorials take an Index up to 10 for a main-line level");

        // OfType drops a weapon that was not found, and the stronger of the two sets the bar.
        int starter = new[] { ItemIds.FirstWeapon, ItemIds.SecondWeapon }
            .Select(WeaponDataManager.GetWeaponData).OfType<WeaponData>().Max(WeaponDataManager.GetInitFightingStrength);
        Require(mainLine.Take(4).All(level => level.RequireFighting <= starter), "the first four levels must suit the starting weapons");
        // With fewer than five levels the left side is null, which makes the comparison false and
        // reports the fault. If the starter strength is 100, levels 1 to 4 may ask for up to 100
        // and level 5 must ask for at least 101.
        Require(mainLine.ElementAtOrDefault(4)?.RequireFighting > starter,
            "level 5 must ask for more, or the upgrade tutorial never shows");
    }
}
