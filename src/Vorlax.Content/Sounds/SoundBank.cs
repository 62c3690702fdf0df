using System.Reflection;

namespace Vorlax.Content.Sounds;

/// <summary>Every sound of the game, by subject. The clips are already balanced against one another: play them at volume 1.</summary>
public static partial class SoundBank
{
    /// <summary>Every clip, with the short ones first.</summary>
    public static IEnumerable<SoundClip> All() =>
        typeof(SoundBank).GetNestedTypes().SelectMany(group => ClipsOf(group, null)).OrderBy(clip => clip.Length);

    /// <summary>Makes the samples of every clip, so that none is late the first time it is played.</summary>
    public static void Synthesise()
    {
        foreach (var clip in All())
        {
            _ = clip.Samples;
        }
    }

    private static IEnumerable<SoundClip> ClipsOf(Type type, object? instance) => type
        .GetProperties(BindingFlags.Public | (instance is null ? BindingFlags.Static : BindingFlags.Instance))
        .Select(property => property.GetValue(instance)!)
        .SelectMany(value => value is SoundClip clip ? [clip] : ClipsOf(value.GetType(), value));
}
