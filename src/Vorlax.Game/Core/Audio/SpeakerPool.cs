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

    /// <summary>Moves a speaker to where its next sound happens, or, with no place, has it heard as if at the ear.</summary>
    public static void Place(Speaker speaker, Vector3? at)
    {
        speaker.Positional = at.HasValue;
        if (at is { } place)
        {
            speaker.Owner.Position = place;
        }
    }
}
