namespace Vorlax;

/// <summary>Remembers a component of which a scene has one. It reads as null once that scene is gone.</summary>
internal static class SceneInstance<T> where T : Component
{
    private sealed class State
    {
        public T? Instance;
    }

    public static T? Current
    {
        get => World.State<State>().Instance.OrNull() is { } instance && instance != null ? instance : null;
        set => World.State<State>().Instance = value;
    }
}
