namespace Vorlax.Engine.Scenes;

/// <summary>A recipe for an object. The builder runs anew for every instance, before any of that instance's hooks.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public const string CloneSuffix = "(Clone)";

    public string Name => name;

    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = Build(parent);
        SceneObject.Wake(instance);
        return instance;
    }

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = Build(parent);
        instance.Position = position;
        instance.Rotation = rotation;
        SceneObject.Wake(instance);
        return instance;
    }

    /// <summary>An instance that is switched off, and so has run no hook yet.</summary>
    public SceneObject InstantiateInactive(SceneObject? parent = null)
    {
        var instance = Build(parent);
        instance.SetActive(false);
        SceneObject.Wake(instance);
        return instance;
    }

    /// <summary>Runs the builder on an object of the caller's, to base one template on another.</summary>
    public void BuildOn(SceneObject root) => build(root);

    private SceneObject Build(SceneObject? parent)
    {
        var instance = new SceneObject(name + CloneSuffix, parent is { IsDestroyed: true } ? null : parent, dormant: true);
        build(instance);
        return instance;
    }
}
