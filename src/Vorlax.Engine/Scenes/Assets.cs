namespace Vorlax.Engine.Scenes;

/// <summary>The current run's content.</summary>
public static class Assets
{
    public static AssetCatalog Catalog => World.Current.Options.Catalog;

    public static bool Has<T>(string path) where T : class => Catalog.Has<T>(path);

    /// <summary>The asset at a path. One that is not there is logged as missing and gives null.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var asset = Catalog.Find<T>(path);
        if (asset is null)
        {
            Log.Missing(typeof(T).Name, path);
        }

        return asset;
    }

    /// <summary>An asset that the game cannot do without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    public static AssetLoad<T> LoadAsync<T>(string path) where T : class => new(path);

    public static SceneObject Instantiate(string path, SceneObject? parent = null) => Require<Template>(path).Instantiate(parent);
}
