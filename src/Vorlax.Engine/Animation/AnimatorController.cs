namespace Vorlax.Engine.Animation;

/// <summary>Layers of states over a set of parameters. Immutable once built, so one serves every animator of a kind.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, int> parameterIndex = [];
    private readonly Dictionary<(string Path, AnimatedProperty Property), int> channelIndex = [];
    private readonly Dictionary<Track[], int[]> channelsOfTracks = [];

    internal AnimatorController(AnimatorParameterSlot[] parameters, AnimatorLayer[] layers)
    {
        Parameters = parameters;
        Layers = layers;
        for (int i = 0; i < parameters.Length; i++)
        {
            parameterIndex[parameters[i].Name] = i;
        }

        Array.ForEach(layers, layer => layer.Resolve(this));
        Channels = [.. channelIndex.OrderBy(entry => entry.Value).Select(entry => entry.Key)];
        Array.ForEach(layers, layer => layer.ApplyMask(Channels.Select(channel => channel.Path)));
    }

    internal AnimatorParameterSlot[] Parameters { get; }

    internal AnimatorLayer[] Layers { get; }

    /// <summary>Everything that any clip of the controller drives.</summary>
    internal (string Path, AnimatedProperty Property)[] Channels { get; }

    /// <summary>One state for each clip, named after it, to be played by name. The first plays at the start.</summary>
    public static AnimatorController Of(params IEnumerable<Clip> clips)
    {
        var builder = new ControllerBuilder();
        var layer = builder.Layer();
        foreach (var clip in clips)
        {
            layer.State(clip.Name, clip);
        }

        return builder.Build();
    }

    internal int FindParameter(string name) => parameterIndex.GetValueOrDefault(name, -1);

    internal int RequireParameter(string name) =>
        parameterIndex.TryGetValue(name, out int index) ? index : throw new InvalidOperationException($"Parameter {name} is not declared.");

    internal bool IsTrigger(int parameter) => Parameters[parameter].Kind != ParameterKind.Value;

    internal int[] ChannelsOf(Clip clip)
    {
        if (!channelsOfTracks.TryGetValue(clip.Tracks, out int[]? channels))
        {
            Array.ForEach(clip.Tracks, track => channelIndex.TryAdd((track.Path, track.Property), channelIndex.Count));
            channels = [.. clip.Tracks.Select(track => channelIndex[(track.Path, track.Property)])];
            channelsOfTracks[clip.Tracks] = channels;
        }

        return channels;
    }
}
