namespace Vorlax.Engine.Storage;

/// <summary>The current run's key-value store. A key that is absent, or holds the other kind of value, reads as the default.</summary>
public static class SaveStore
{
    private static KeyValueStore Store => World.Current.Store;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => (int)GetNumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => (float)GetNumber(key, fallback);

    public static string GetString(string key, string fallback = "") =>
        Store.TryGetValue(key, out var value) ? value.Text ?? fallback : fallback;

    /// <summary>The text that the older copy of the save held under a key when the run began, or null.</summary>
    public static string? GetBackupString(string key) => Store.Backup.GetValueOrDefault(key).Text;

    public static void SetInt(string key, int value) => Store.Set(key, new StoredValue(null, value));

    public static void SetFloat(string key, float value) => Store.Set(key, new StoredValue(null, float.IsFinite(value) ? value : 0));

    public static void SetString(string key, string? value) => Store.Set(key, new StoredValue(value ?? ""));

    /// <summary>Stores a text as it stands now; it becomes a string once, at the end of the frame, however often it is stored before then.</summary>
    public static void SetLater(string key, IStoredText text) => Store.SetLater(key, text);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Stores the changes as soon as this frame is over, without gathering more.</summary>
    public static void Flush() => Store.WriteAtEndOfFrame();

    public static void Report(SaveNotice notice) => Store.Report(notice);

    private static double GetNumber(string key, double fallback) =>
        Store.TryGetValue(key, out var value) && value.Text == null ? value.Number : fallback;
}
