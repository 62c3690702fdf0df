namespace Vorlax;

/// <summary>A pool whose template is loaded the first time an instance is needed. Owners free an instance by deactivating it.</summary>
public sealed class AsyncPool : Component
{
    private readonly List<SceneObject> objects = [];
    private Template? template;
    private string prefabPath = "";

    public static AsyncPool Init(string poolName, string path) => new SceneObject(poolName).Add(new AsyncPool { prefabPath = path });

    /// <summary>Delivers an instance, at once or on a later frame. Nothing is delivered when the template does not exist.</summary>
    public void CreateObject(Vector3 position, Quaternion rotation, Action<SceneObject> callback)
    {
        foreach (var instance in objects)
        {
            if (instance != null && !instance.ActiveSelf)
            {
                instance.SetActive(true);
                instance.Position = position;
                instance.Rotation = rotation;
                callback(instance);
                return;
            }
        }

        if (template == null)
        {
            StartRoutine(LoadThenCreate(position, rotation, callback));
            return;
        }

        var created = template.Instantiate(position, rotation, Owner);
        objects.Add(created);
        callback(created);
    }

    private IEnumerator<Wait> LoadThenCreate(Vector3 position, Quaternion rotation, Action<SceneObject> callback)
    {
        var load = Assets.LoadAsync<Template>(prefabPath);
        yield return Wait.For(load);

        template = load.Asset;
        if (template != null)
        {
            CreateObject(position, rotation, callback);
        }
    }
}
