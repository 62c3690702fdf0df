namespace Vorlax;

/// <summary>Makes props on demand and reuses the ones that have finished.</summary>
public sealed class GamePropManager : Singleton<GamePropManager>
{
    public const string Folder = "GameProp/";

    private readonly List<GameProp> propPool = [];

    public IReadOnlyList<GameProp> PropPool => propPool;

    /// <summary>None when the id has no table row or no template.</summary>
    public GameProp? UseProp(int id, Vector3 position, Vector3 direction)
    {
        var prop = GetIdleProp(id).OrNull() ?? Create(id);
        prop.OrNull()?.Owner.Position = position;
        prop.OrNull()?.Activate(direction);
        return prop;
    }

    public GameProp? GetIdleProp(int id) => propPool.Find(prop => prop.ID == id && !prop.Owner.ActiveSelf);

    /// <summary>Switches every prop off, as when a battle is left.</summary>
    public void Recycle() => propPool.ForEach(static prop => prop.Owner.SetActive(false));

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Q))
        {
            Recycle();
        }
    }

    private GameProp? Create(int id)
    {
        if (PropDataManager.GetPropData(id) is not { } data || Assets.Load<Template>(Folder + data.Prefab) is not { } template)
        {
            return null;
        }

        propPool.Add(template.Instantiate(Owner).Require<GameProp>());
        return propPool[^1];
    }
}
