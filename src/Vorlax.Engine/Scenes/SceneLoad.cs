/*
 * Counts frames up to a given total: with a total of 3, three calls of Advance take Progress from
 * 0 to 1.
 */
namespace Vorlax.Engine.Scenes;

/// <summary>A scene that is on its way.</summary>
public sealed class SceneLoad : IPending
{
    private readonly int frames;
    private int framesDone;

    internal SceneLoad(string name, int frames) => (Name, this.frames) = (name, frames);

    public string Name { get; }

    public float Progress => (float)framesDone / frames;

    public bool IsDone => framesDone >= frames;

    internal void Advance() => framesDone++;
}
