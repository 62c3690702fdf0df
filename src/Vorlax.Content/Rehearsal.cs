namespace Vorlax.Content;

/// <summary>
/// Builds templates once in a world that nobody sees. Their meshes, clips and pictures are made on first use and then shared, so a
/// rehearsal on another thread spares the battle a stall when the first zombie of a kind rises or falls.
/// </summary>
public static class Rehearsal
{
    /// <summary>All that can turn up in the middle of a battle.</summary>
    public static readonly IReadOnlyList<string> Battle =
    [
        Constant.ENEMY_DEADBODY_PATH, EffectResource.EFFECT_PREFAB_PATH, DropItemManager.Folder, Constant.ENEMY_PREFAB_PATH,
        GamePropManager.Folder,
    ];

    /// <summary>Rehearses the templates whose paths begin with any of these, in this order, under the caller's clock.</summary>
    public static Task Start(IReadOnlyList<string> beginnings, TimeProvider time) => Task.Factory.StartNew(
        () => Run(GameContent.Catalog, beginnings, time), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void Run(AssetCatalog catalog, IReadOnlyList<string> beginnings, TimeProvider time)
    {
        using var world = new World(new WorldOptions { Catalog = catalog, Storage = new MemoryStorage(), DataFolder = "", Time = time });
        foreach (string beginning in beginnings)
        {
            foreach (string path in catalog.Paths<Template>().Where(path => path.StartsWith(beginning, StringComparison.Ordinal)))
            {
                Assets.Require<Template>(path).InstantiateInactive().Destroy();
            }
        }
    }
}
