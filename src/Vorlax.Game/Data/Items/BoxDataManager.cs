/*
 * Chooses the cards for one opening of a box, where index 0, 1 or 2 selects the entry in each
 * row's arrays. GetBoxDatas filters the table by box and by what the player can still use, then
 * draws by weight until it has four cards or runs out. It neither grants the cards nor counts the
 * opening: the caller does both, the latter through CensusAllOpenCount.
 */
namespace DataCenter;

/// <summary>Draws the cards of the treasure boxes and counts their openings.</summary>
public static class BoxDataManager
{
    public const int CardCount = 4;

    private const int GoldenBox = 2;
    private const int GuaranteedQuality = 4;

    private sealed class State
    {
        public readonly List<BoxData> Rows = DataManager.LoadTable<BoxData>("BoxData");
    }

    private static List<BoxData> Rows => World.State<State>().Rows;

    public static void CensusAllOpenCount(int index, int count)
    {
        // Adds to the stored total, which reads as 0 for a box that was never counted.
        SaveStore.SetInt(CounterKey(index), getAllOpenCount(index) + count);
        SaveStore.Flush();
    }

    public static int getAllOpenCount(int index) => SaveStore.GetInt(CounterKey(index), 0);

    /// <summary>Draws the distinct cards of one opening: four, or as many as the box can still give.</summary>
    public static List<BoxData> GetBoxDatas(int index, bool special)
    {
        var candidates = GetBoxDatasByType(index, special);
        var cards = new List<BoxData>();
        int Weight(BoxData row) => row.Weight[index];

        // An ordinary golden opening takes a card of quality 4 first, if one is left. That card
        // stays among the candidates, and the loop below deals with drawing it again.
        if (!special && index == GoldenBox
            && WeightedPick.FavouringFirst(candidates.FindAll(row => row.Quality == GuaranteedQuality), Weight) is { } best)
        {
            cards.Add(best);
        }

        // A special opening gives each candidate the weight 1 and so an equal chance. The pick is
        // null once no candidate has weight, which ends the loop with fewer than four cards.
        while (cards.Count < CardCount && WeightedPick.Fair(candidates, special ? _ => 1 : Weight) is { } card)
        {
            // A repeated card is dropped from the candidates instead of being dealt twice. Each
            // turn thus adds a card or shortens the list, so the loop must end.
            if (cards.Contains(card))
            {
                candidates.Remove(card);
            }
            else
            {
                cards.Add(card);
            }
        }

        return cards;
    }

    /// <summary>The row with that id, or an empty one.</summary>
    public static BoxData GetItemById(int id) => Rows.FindLast(row => row.ID == id) ?? new BoxData();

    public static List<BoxData> GetBoxDatasByType(int index, bool special)
    {
        // FindAll builds a new list, so the removals here and in GetBoxDatas leave the loaded
        // table whole.
        var rows = Rows.FindAll(row => row.LibraryTag[index] == 1 && (!special || row.SpecialTag[index] == 1));
        SetEffectiveLibrary(rows);
        return rows;
    }

    public static int GetWeightSum(List<BoxData> rows, int index) => rows.Sum(row => row.Weight[index]);

    /// <summary>Removes the cards that would give the player something they already have.</summary>
    public static void SetEffectiveLibrary(List<BoxData> rows) => rows.RemoveAll(row => !IsUseful(row.ItemID));

    private static bool IsUseful(int id) => ItemIds.KindOf(id) switch
    {
        ItemType.Weapon => WeaponDataManager.GetWeaponData(id) is { IsLocked: true },
        ItemType.Equipment => EquipmentDataManager.GetEquipmentData(id) is { IsLocked: true },
        ItemType.Debris => DebrisDataManager.IsDebrisEffective(id),
        _ => true,
    };

    private static string CounterKey(int index) => GlobalData.BoxSaveKey + index.ToText();
}
