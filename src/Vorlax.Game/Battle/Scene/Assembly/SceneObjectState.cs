namespace Vorlax;

public enum SetMode
{
    ActiveMode,
    AnimationMode,
}

/// <summary>An author's note of how an object is to be set: switched on, or posed by an animation.</summary>
public sealed record SceneObjectState(SceneObject obj, SetMode mode, string aniName, Clip? clip);
