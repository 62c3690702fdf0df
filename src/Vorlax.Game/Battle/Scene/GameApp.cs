namespace Vorlax;

/// <summary>The one road to the running battle. It owns the <see cref="GameScene"/> while a level scene is loaded.</summary>
public sealed class GameApp
{
    private const string CanvasName = "Canvas";
    private const string TipTemplate = "FlagTextPanel";
    private const int TipDepth = -1000;

    private ResourceConfigScript resourceConfig = null!;
    private GameScene? scene;
    private bool isInit;

    /// <summary>The running battle, for code that exists only inside one.</summary>
    public static GameScene Battle => GetInstance().scene ?? throw new InvalidOperationException("No battle is running.");

    /// <summary>The driver of the level scene in which the last battle was created.</summary>
    public GameScript? Script { get; private set; }

    public static GameApp GetInstance() => World.State<GameApp>();

    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        resourceConfig = ResourceConfigScript.Instance;
        BattleLayers.Apply();
    }

    public void CreateScene(string sceneName)
    {
        Script = Scene.FindComponent<GameScript>();

        // The set-up already reaches the battle through this facade, so it must be current first.
        scene = new GameScene();
        scene.Init();
    }

    public void Loop(float deltaTime) => scene?.DoLogic(deltaTime);

    public GameScene? GetGameScene() => scene;

    public ResourceConfigScript GetResourceConfig() => resourceConfig;

    public void ReleaseGameScene()
    {
        scene?.Dispose();
        scene = null;
        Script = null;
    }

    /// <summary>Forgets the battle without disposing it.</summary>
    public void ClearScene() => scene = null;

    /// <summary>Puts the player on a random respawn point.</summary>
    public void InitScene() => scene?.GetPlayer().SetPlayerPosition();

    public void AddMultiplayerComponents() => scene?.AddNetworkComponents();

    /// <summary>Shows the template <paramref name="name"/> on the scene's canvas.</summary>
    public SceneObject ShowUI(string name, int zorder)
    {
        var panel = PutOnCanvas(name, zorder);
        panel.Name = name;
        return panel;
    }

    /// <summary>Shows a tip that rises, fades and removes itself.</summary>
    public void ShowTip(string content) => PutOnCanvas(TipTemplate, TipDepth).GetInChildren<FlagText>(true).OrNull()?.SetString(content);

    /// <summary>The battle keeps nothing of its own: the data managers save as they change.</summary>
    public void Save()
    {
    }

    public bool Load() => false;

    private static SceneObject PutOnCanvas(string template, int depth)
    {
        var panel = Assets.Instantiate(template, Scene.Find(CanvasName))!;
        panel.LocalScale = Vector3.One;
        if (panel.Get<UiRect>().OrNull() is { } rect)
        {
            rect.AnchoredPosition = Vector2.Zero;
            rect.Size = Vector2.Zero;
        }

        panel.LocalPosition = new Vector3(0, 0, depth);
        return panel;
    }
}
