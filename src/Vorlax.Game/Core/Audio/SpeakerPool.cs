namespace Vorlax;

/// <summary>The two steps of keeping a list of speakers that grows on demand.</summary>
internal static class SpeakerPool
{
    public static Speaker? FindIdle(List<Speaker> speakers) => speakers.Find(static speaker => !speaker.IsPlaying);

    public static Speaker Grow(List<Speaker> speakers, SceneObject parent, string name)
    {
        var speaker = parent.AddChild(name).Add(new Speaker { PlayOnEnable = false, Positional = false });
        speakers.Add(speaker);
        return speaker;
    }
}
