using System.Globalization;

namespace Vorlax.Engine;

/// <summary>Facts about the machine, and the settings the game asks of it.</summary>
public static class Device
{
    public static CultureInfo Language => World.Current.Options.Language;

    public static int MemoryMb => World.Current.Options.MemoryMb;

    public static string DataFolder => World.Current.Options.DataFolder;

    /// <summary>The player's files in <see cref="DataFolder"/>, apart from the save.</summary>
    public static IFileStorage Files => World.Current.Options.Storage.Files;

    /// <summary>The game was started for development.</summary>
    public static bool DebugSwitch => World.Current.Options.DebugSwitch;

    /// <inheritdoc cref="WorldOptions.EditorRun"/>
    public static bool EditorRun => World.Current.Options.EditorRun;

    public static bool OnAndroid => World.Current.Options.OnAndroid;

    public static ref int TargetFrameRate => ref World.State<Settings>().TargetFrameRate;

    /// <summary>0 low, 1 medium, 2 high.</summary>
    public static ref int QualityLevel => ref World.State<Settings>().QualityLevel;

    public static ref bool KeepAwake => ref World.State<Settings>().KeepAwake;

    public static void Quit() => World.Current.QuitRequested = true;

    private sealed class Settings
    {
        public int TargetFrameRate = 60;
        public int QualityLevel = 2;
        public bool KeepAwake;
    }
}
