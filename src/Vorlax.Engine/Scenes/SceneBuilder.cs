namespace Vorlax.Engine.Scenes;

/// <summary>A recipe for a scene.</summary>
public sealed record SceneTemplate(Action<SceneBuilder> Build);

/// <summary>Collects a scene's root objects. None runs a hook until the whole scene is built.</summary>
public sealed class SceneBuilder
{
    internal List<SceneObject> Roots { get; } = [];

    public SceneObject Add(string name, Vector3 position = default)
    {
        var root = new SceneObject(name, null, dormant: true) { LocalPosition = position };
        Roots.Add(root);
        return root;
    }

    public SceneObject Add(Template template)
    {
        var root = Add(template.Name);
        template.BuildOn(root);
        return root;
    }
}
