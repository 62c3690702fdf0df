/*
 * Defines the gallery command and runs it. Run finds the IGallerySection classes by reflection,
 * narrows their exhibits by the filter, and has TrySave take and write each picture under a folder
 * named after its section. A section therefore needs a constructor without parameters, but no
 * registration.
 */
using System.CommandLine;
using Vorlax.Desktop;

namespace Vorlax.Playtest;

/// <summary>Saves a picture of everything that the game shows.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "A section, or section/name for the pictures whose names start so." };
        var command = new Command("gallery", "Saves a PNG of every page, place, character, weapon, clip and effect.") { folder, only };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        // Splits at the first slash alone: "gore/head" means the section gore and names that start
        // with head. An empty filter gives one empty part, which lets everything through.
        string[] filter = only.Split('/', 2);
        var sections = typeof(GalleryCommand).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IGallerySection)) && !type.IsAbstract)
            .Select(type => (IGallerySection)Activator.CreateInstance(type)!)
            .ToList();
        // Listing the exhibits takes no pictures yet; the games start when TrySave calls Take.
        var chosen = sections
            .Where(section => filter[0] == "" || section.Name.Equals(filter[0], StringComparison.OrdinalIgnoreCase))
            .SelectMany(section => section.Exhibits(), (section, exhibit) => (Section: section.Name, Exhibit: exhibit))
            .Where(item => item.Exhibit.Name.StartsWith(filter.ElementAtOrDefault(1) ?? "", StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (chosen.Count == 0)
        {
            string names = string.Join(", ", sections.Select(section => section.Name));
            Console.Error.WriteLine($"Nothing matches \"{only}\". The sections are: {names}.");
            return 1;
        }

        // Count visits the whole list, so one failed picture does not keep the rest from being
        // made, though it does turn the exit code to 1.
        int failures = chosen.Count(item => !TrySave(item.Exhibit, Path.Combine(folder, item.Section, item.Exhibit.Name + ".png")));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// A PlayException counts as a failure of this picture; exceptions of other kinds are not
    /// caught here and end the run.
    /// </summary>
    private static bool TrySave(Exhibit exhibit, string path)
    {
        try
        {
            Pictures.SavePng(exhibit.Take(), path);
            Console.WriteLine(path);
            return true;
        }
        catch (PlayException exception)
        {
            Console.Error.WriteLine($"{path}: {exception}");
            return false;
        }
    }
}
