namespace Vorlax;

/// <summary>What the publisher's services run on in this run. The host says so before its first scene.</summary>
public static class PublisherPlatform
{
    /// <summary>Outside services answer at once with fixed values, as inside an authoring tool.</summary>
    public static bool EditorRun
    {
        get => World.State<Flags>().EditorRun;
        set => World.State<Flags>().EditorRun = value;
    }

    /// <summary>On the phone itself, where the bridge makes its own link object if no scene brought one.</summary>
    public static bool OnAndroid
    {
        get => World.State<Flags>().OnAndroid;
        set => World.State<Flags>().OnAndroid = value;
    }

    private sealed class Flags
    {
        public bool EditorRun;
        public bool OnAndroid;
    }
}
