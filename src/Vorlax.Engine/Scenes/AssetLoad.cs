namespace Vorlax.Engine.Scenes;

/// <summary>An asset that arrives on a later frame than the one that asked for it.</summary>
public sealed class AssetLoad<T>(string path) : IPending where T : class
{
    private readonly int askedFrame = Clock.Frame;

    public bool IsDone => Clock.Frame > askedFrame;

    public T? Asset => IsDone ? Assets.Load<T>(path) : null;
}
