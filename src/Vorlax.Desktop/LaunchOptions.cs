/*
 * Reads the command line into an immutable record, one option at a time from a queue. Anything
 * unknown or incomplete, "--help" included, yields null, upon which Program prints the usage text.
 */
using System.Globalization;

namespace Vorlax.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, bool Debug = false, string? ScreenshotPath = null, float ScreenshotSeconds = 8)
{
    public const string Usage = """
        Usage: Vorlax.Desktop [options]
          --data-dir DIR      keep the save and the log in DIR
          --debug             switch on the developer keys
          --screenshot FILE   save one frame as a PNG and exit, with 1 if it is blank
          --after SECONDS     how long to play before that frame (8)
        """;

    /// <summary>Null if the arguments make no sense.</summary>
    public static LaunchOptions? Parse(IEnumerable<string> args)
    {
        LaunchOptions? options = new(SaveFile.DefaultFolder(Program.ProductName));
        var rest = new Queue<string>(args);
        while (options is not null && rest.TryDequeue(out string? name))
        {
            // The guards take the option's value off the queue as they test it. "--after 2.5"
            // removes both words and sets 2.5, whatever the system's decimal sign. "--after soon"
            // fails its guard and falls through to null, which ends the loop. An option given
            // twice keeps its last value.
            options = name switch
            {
                "--debug" => options with { Debug = true },
                "--data-dir" when rest.TryDequeue(out string? folder) && folder != "" =>
                    options with { DataFolder = Path.GetFullPath(folder) },
                "--screenshot" when rest.TryDequeue(out string? file) && file != "" => options with { ScreenshotPath = file },
                "--after" when rest.TryDequeue(out string? text) && float.TryParse(text, CultureInfo.InvariantCulture, out float seconds) =>
                    options with { ScreenshotSeconds = seconds },
                _ => null,
            };
        }

        return options;
    }
}
