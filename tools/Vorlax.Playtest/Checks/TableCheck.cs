/*
 * Gives table checks a shared way to walk rows and collect faults. Faults calls the subclass's
 * Inspect, which passes its rules to Each or EachItem, and the helpers all end in Require, which
 * adds to one list. Each keeps the current place up to date, so a rule only has to say what is
 * wrong. Nothing empties the list, so an instance is meant for one run.
 */
using Vorlax.Content.Art;

namespace Vorlax.Playtest;

/// <summary>The base of the checks that hold tables against rules. A fault names its table, its row and what is wrong.</summary>
public abstract class TableCheck : IContentCheck
{
    private readonly List<string> faults = [];
    /// <summary>
    /// Set to the row while its rule runs, and to the table's name once Each is done. A rule must
    /// not call Each itself, or its later faults would name the wrong place.
    /// </summary>
    private string place = "";

    public IEnumerable<string> Faults(TestGame game)
    {
        Inspect();
        return faults;
    }

    protected abstract void Inspect();

    /// <summary>Loads a table afresh and runs a rule on each row. A rule that trips over a bad row does not hide the later rows.</summary>
    protected List<T> Each<T>(string table, Action<T> rule) where T : new()
    {
        var rows = DataManager.LoadTable<T>(table);
        var ids = new HashSet<int>();
        for (int i = 0; i < rows.Count; i++)
        {
            // A row without an id is named by its position, counted from 1.
            place = rows[i] is IdRecord known ? $"{table} {known.ID}" : $"{table} row {i + 1}";
            Require(rows[i] is not IdRecord record || ids.Add(record.ID), "the id is used twice");
            try
            {
                rule(rows[i]);
            }
            catch (Exception e) when (e is IndexOutOfRangeException or ArgumentException or InvalidOperationException)
            {
                // Faults noted before the exception stay in the list, and the rest of the rule is
                // skipped for this row. Other kinds of exception are not caught and end the check.
                Require(false, e.Message);
            }
        }

        place = table;
        return rows;
    }

    protected void Require(bool holds, string fault)
    {
        if (!holds)
        {
            faults.Add($"{place}: {fault}");
        }
    }

    protected void Text(params string[] keys) =>
        Array.ForEach(keys, key => Require(GlobalData.Instance.Language.ContainsKey(key), $"no text \"{key}\""));

    protected void Icon(params string[] names) =>
        Array.ForEach(names, name => Require(Assets.Has<Sprite>(Sprites.Folder + name), $"no icon \"{name}\""));

    protected void Template(string path) => Require(Assets.Has<Template>(path), $"no template \"{path}\"");

    protected void Item(params int[] ids) => Array.ForEach(ids, id => Require(ItemDataManager.GetItemData(id) != null, $"no item {id}"));

    protected void Length(int[] values, int length, string field) =>
        Require(values.Length == length, $"{field} has {values.Length} entries, not {length}");

    protected void Awards(int[] ids, int[] counts)
    {
        Require(ids.Length > 0, "it gives nothing");
        Item(ids);
        // Counts belong to ids by position, so three ids with two counts are reported as 2
        // entries, not 3.
        Length(counts, ids.Length, "the list of counts");
    }

    protected void Rows<T>(List<T> rows, params int[] ids) where T : IdRecord =>
        Array.ForEach(ids, id => Require(rows.ById(id) != null, $"row {id} is missing, and the rules refer to it"));

    /// <summary>Like <see cref="Each"/>, with the rules that all items share.</summary>
    protected List<T> EachItem<T>(string table, DataCenter.ItemType kind, Action<T> rule)
        where T : ItemData, new() => Each<T>(table, item =>
    {
        Require(item.ItemTag == kind && ItemIds.KindOf(item.ID) == kind, $"its id and its ItemTag must both say {kind}");
        Require(item.DropID.All(source => source is >= 0 and <= 2), "DropID must be 0, 1 or 2");
        Text(item.Name, item.Describe);
        Icon(item.Icon);
        // The table's own rule comes last, so the shared faults are already noted if it throws.
        rule(item);
    });
}
