namespace Vorlax.Engine.Scenes;

/// <summary>Content by type and path. Each asset is made on first use and shared by every run, so assets must not be changed.</summary>
public sealed class AssetCatalog(AssetCatalog? fallback = null)
{
    private readonly Dictionary<(Type Type, string Path), Lazy<object>> entries = [];

    public void Add<T>(string path, Func<T> make) where T : class
    {
        if (!entries.TryAdd((typeof(T), path), new Lazy<object>(make)))
        {
            throw new InvalidOperationException($"There are two {typeof(T).Name} assets at \"{path}\".");
        }
    }

    /// <summary>Adds a template named after the last part of its path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public void AddScene(string name, Action<SceneBuilder> build) => Add(name, () => new SceneTemplate(build));

    public bool Has<T>(string path) where T : class => entries.ContainsKey((typeof(T), path)) || fallback?.Has<T>(path) == true;

    public T? Find<T>(string path) where T : class =>
        entries.TryGetValue((typeof(T), path), out var entry) ? (T)entry.Value : fallback?.Find<T>(path);

    public IEnumerable<string> Paths<T>() where T : class =>
        entries.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Path).Union(fallback?.Paths<T>() ?? []);
}
