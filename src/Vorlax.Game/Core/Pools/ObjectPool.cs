namespace Vorlax;

/// <summary>Reuses the instances of one short-lived template. An instance is free while it is inactive.</summary>
public sealed class ObjectPool
{
    private readonly List<SceneObject> objects = [];
    private readonly List<float> createdTime = [];
    private float life;
    private SceneObject folderObject = null!;
    private Template templateObject = null!;

    /// <param name="life">Seconds that an instance stays out before <see cref="AutoDestruct"/> takes it back.</param>
    public void Init(string poolName, Template template, int initNum, float life)
    {
        objects.Clear();
        createdTime.Clear();
        this.life = life;
        templateObject = template;
        folderObject = new SceneObject(poolName);
        for (int i = 0; i < initNum; i++)
        {
            var instance = template.Instantiate();
            instance.SetActive(false);
            Adopt(instance, 0);
        }
    }

    /// <summary>Hands out a free instance, or null when all are in use.</summary>
    public SceneObject? ShowObject(Vector3 position, Quaternion rotation)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var instance = objects[i];
            if (instance != null && !instance.ActiveSelf)
            {
                instance.SetActive(true);
                instance.Position = position;
                instance.Rotation = rotation;
                createdTime[i] = Clock.Time;
                return instance;
            }
        }

        return null;
    }

    /// <summary>Hands out a free instance, growing the pool when all are in use.</summary>
    public SceneObject CreateObject(Vector3 position, Quaternion rotation)
    {
        if (ShowObject(position, rotation).OrNull() is { } free)
        {
            return free;
        }

        var instance = templateObject.Instantiate(position, rotation);
        Adopt(instance, Clock.Time);
        instance.Name = objects[0].Name;
        instance.SetActive(true);
        return instance;
    }

    public SceneObject CreateObject(Vector3 position, Vector3 lookDirection) => CreateObject(position, Quaternion.Facing(lookDirection));

    public T CreateObject<T>(Vector3 position, Quaternion rotation) where T : Component => CreateObject(position, rotation).Require<T>();

    /// <summary>Takes back the instances whose time is up. The owner calls it every frame.</summary>
    public void AutoDestruct()
    {
        float now = Clock.Time;
        for (int i = 0; i < objects.Count; i++)
        {
            var instance = objects[i];
            if (now - createdTime[i] > life && instance != null && instance.ActiveSelf)
            {
                instance.SetActive(false);
            }
        }
    }

    public SceneObject DeleteObject(SceneObject instance)
    {
        instance.SetActive(false);
        return instance;
    }

    private void Adopt(SceneObject instance, float handedOutAt)
    {
        objects.Add(instance);
        createdTime.Add(handedOutAt);
        instance.SetParent(folderObject);
    }
}
