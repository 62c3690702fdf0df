namespace DataCenter;

/// <summary>A table row or a saved record that is known by its id.</summary>
public abstract class IdRecord
{
    public int ID;
}

public static class IdRecords
{
    /// <summary>The first record with that id.</summary>
    public static T? ById<T>(this List<T> records, int id) where T : IdRecord
    {
        foreach (var record in records)
        {
            if (record.ID == id)
            {
                return record;
            }
        }

        return null;
    }
}
