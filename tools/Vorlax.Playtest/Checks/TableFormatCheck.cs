/*
 * Loads the tables one by one and compares the raw XML with the fields of the row type. In does
 * this for a single table and returns its faults, while malformed values are found through the
 * lines that loading leaves in the game's log. That is why the log is read last, after the calls
 * to In have loaded their tables.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Vorlax.Playtest;

/// <summary>Every table exists and loads, with no malformed value, no enumeration out of range and no column that nothing reads.</summary>
public sealed class TableFormatCheck : IContentCheck
{
    public IEnumerable<string> Faults(TestGame game)
    {
        DataManager.LoadImageName();
        return
        [
            .. In<LanguageData>(), .. In<ItemData>("CommonItemData"), .. In<BossExtraAward>(), .. In<DebrisData>(), .. In<BoxData>(),
            .. In<StoreData>(), .. In<ChargePoint>(), .. In<CheckpointData>(), .. In<CheckpointScene>(), .. In<EnemyData>(),
            .. In<DataCenter.EnemyProbability>("EnemyWeight"), .. In<DialogueData>(), .. In<AssetDownloadData>("AssetData"),
            .. In<WeaponData>(), .. In<WeaponPartData>(), .. In<EquipmentData>(), .. In<EquipmentSetData>(), .. In<PropData>(),
            .. In<RoleData>(), .. In<RoleAttribute>(), .. In<TalentData>(), .. In<TalentCost>(), .. In<AchievementData>(),
            .. In<DailyMission>(), .. In<LogonAward>(), .. In<EachLevelGiftData>("EachLevelGift"), .. In<LevelPassGiftData>(),
            .. game.LogLines.Where(line => line.StartsWith(DataManager.FormatError, StringComparison.Ordinal)),
        ];
    }

    private static IEnumerable<string> In<T>(string? table = null) where T : new()
    {
        // The type's name serves as the table's name unless the caller gives another, as for
        // ItemData in CommonItemData.
        table ??= typeof(T).Name;
        var rows = DataManager.LoadTable<T>(table);
        if (rows.Count == 0)
        {
            return [];
        }

        var fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);
        // Loaded rows no longer show which attributes they came from, so the XML is parsed again
        // to get at the names of elements and columns.
        var elements = XElement.Parse(Assets.Require<string>(DataManager.TableFolder + table)).Elements().ToList();
        // Except works on sets, so an unread column is reported once per table, however many rows
        // carry it. Only public instance fields count as readers; a property does not. An
        // enumeration value passes only if a member has exactly that number.
        return
        [
            .. elements.Where(row => row.Name != table).Select(row => $"{table}: an element {row.Name} is no row"),
            .. elements.Attributes().Select(column => column.Name.LocalName).Except(fields.Select(field => field.Name))
                .Select(column => $"{table}: nothing reads the column {column}"),
            .. from row in rows.Index()
               from field in fields
               where field.FieldType.IsEnum && !Enum.IsDefined(field.FieldType, field.GetValue(row.Item)!)
               select $"{table} row {row.Index + 1}: {field.Name} is no {field.FieldType.Name}",
        ];
    }
}
