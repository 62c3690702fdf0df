using System.Buffers;

namespace DataCenter;

/// <summary>Where a row looks for its saved record first. A row that finds none there still looks for it by id.</summary>
internal enum MergeForm
{
    ById,
    InOrder,
    ByIndex,
}

/// <summary>
/// A table whose rows carry progress: the state behind most data managers. It is loaded on first use, and its rows exist
/// before its defaults are set, because managers call one another during their first run.
/// </summary>
internal abstract class SavedTable<TRow, TRecord>(string tableName, string saveKey, string firstRunFlag, MergeForm form = MergeForm.ById)
    : IRunState, IStoredText
    where TRow : IdRecord, new()
    where TRecord : IdRecord, ISavedRecord, new()
{
    private Func<TRow, ISavedRecord>? recordOf;

    public List<TRow> Rows { get; private set; } = [];

    protected virtual List<TRow> RowsToSave => Rows;

    /// <summary>Whether the list holds a record of every row, so that one it lacks has been lost.</summary>
    protected virtual bool SavesEveryRow => true;

    public void Load()
    {
        Rows = DataManager.LoadTable<TRow>(tableName);
        LoadOtherTables();
        if (!DataManager.IsFirstRun(firstRunFlag, saveKey) && DataManager.TryParseJson<TRecord>(saveKey, out var records))
        {
            bool isMended = SavesEveryRow && TakeLostRowsFromBackup(records);
            Merge(records);
            RepairRows();
            if (isMended)
            {
                Save();
            }

            return;
        }

        SetDefaults();
        Save();
        DataManager.EndFirstRun(firstRunFlag);
    }

    /// <summary>
    /// Stores the list as its rows stand now: a row changed after this is stored only when it is saved again. It becomes a text once,
    /// when the frame ends, however often it is saved before then.
    /// </summary>
    public void Save() => SaveStore.SetLater(saveKey, this);

    void IStoredText.Write(IBufferWriter<byte> text) => DataManager.WriteList(text, saveKey, RowsToSave, recordOf ??= RecordToWrite);

    /// <summary>Changes the row with that id and saves. An id without a row does nothing.</summary>
    public void Change(int id, Action<TRow> change)
    {
        if (Rows.ById(id) is { } row)
        {
            change(row);
            Save();
        }
    }

    protected virtual void LoadOtherTables()
    {
    }

    /// <summary>Sets the rows up for a new player, or for one whose list was unreadable.</summary>
    protected virtual void SetDefaults()
    {
    }

    protected abstract TRecord ToRecord(TRow row);

    /// <summary>
    /// The record that the list is written from, written out before the next row's is asked for. A table that is saved in the
    /// middle of a fight fills one record over and over, so that saving it makes no garbage.
    /// </summary>
    protected virtual ISavedRecord RecordToWrite(TRow row) => ToRecord(row);

    protected abstract void Restore(TRow row, TRecord record);

    /// <summary>Runs on a row that has no saved record.</summary>
    protected virtual void Reset(TRow row)
    {
    }

    /// <summary>Brings what a restored row holds back into the range that the rules can work with.</summary>
    protected virtual void Repair(TRow row)
    {
    }

    protected static T Known<T>(T state) where T : struct, Enum => Enum.IsDefined(state) ? state : default;

    protected virtual void Merge(List<TRecord> records)
    {
        int cursor = 0;
        for (int i = 0; i < Rows.Count; i++)
        {
            var row = Rows[i];
            int expected = form == MergeForm.ByIndex ? i : cursor;
            bool isInPlace = form != MergeForm.ById && expected < records.Count && records[expected].ID == row.ID;
            if ((isInPlace ? records[expected] : records.ById(row.ID)) is { } record)
            {
                Restore(row, record);
                cursor = records.IndexOf(record) + 1;
            }
            else
            {
                Reset(row);
            }
        }
    }

    /// <summary>Adds the records of rows that the list has lost and the backup still holds, and has the player told.</summary>
    private bool TakeLostRowsFromBackup(List<TRecord> records)
    {
        var lost = DataManager.ParseBackupJson<TRecord>(saveKey).FindAll(older => records.ById(older.ID) == null && Rows.ById(older.ID) != null);
        if (lost.Count == 0)
        {
            return false;
        }

        records.AddRange(lost);
        Log.Error($"The saved data \"{saveKey}\" had lost {lost.Count.ToText()} of its rows, which were taken from the backup.");
        SaveStore.Report(SaveNotice.FromBackup);
        return true;
    }

    private void RepairRows()
    {
        var before = Rows.ConvertAll(ToRecord);
        Rows.ForEach(Repair);
        if (before.Zip(Rows.Select(ToRecord), Differ).Contains(true))
        {
            Log.Error($"The saved data \"{saveKey}\" held impossible values and was repaired.");
            DataManager.KeepDamaged(saveKey);
            Save();
        }

        static bool Differ(TRecord a, TRecord b) => RecordFields<TRecord>.All.Any(field => !Equals(field.GetValue(a), field.GetValue(b)));
    }
}
