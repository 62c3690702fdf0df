namespace Vorlax;

/// <summary>Builds, keeps, stacks and opens every page, and gives the back key to the current one.</summary>
public sealed partial class UiManager : Singleton<UiManager>
{
    private const float PopupDepth = -1000;
    private const float FixedDepth = -2000;

    public Canvas UiCamera = null!;
    public UiInputSwitch eventSystem = new();
    public SceneObject PageRoot = null!;
    public SceneObject PopupRoot = null!;
    public SceneObject FixedRoot = null!;

    public Sprite[] CommonSprites = [];
    public Sprite[] ItemSprites = [];
    public Sprite[] StoreSprites = [];
    public Sprite[] GiftSprites = [];
    public Sprite[] TalentIcons = [];

    /// <summary>Gold, diamond and DNA.</summary>
    public Sprite[] SpecialIcons = [];

    /// <summary>The two pages that are part of the manager's own template.</summary>
    public MapsPage? MapsPage;
    public FunctionPage? FunctionPage;

    /// <summary>The last battle's outcome: 1 won, -1 lost, 0 none.</summary>
    public int GameSuccess;
    public bool CanBack = true;

    private readonly Dictionary<PageName, GamePage> GamePageDic = [];
    private readonly Dictionary<string, Sprite> GameIcons = [];

    public PagePile PageStack { get; } = new();

    public PagePile PopupStack { get; } = new();

    public GamePage? CurrentPage { get; private set; }

    public TopBarPage? TopBar { get; private set; }

    /// <summary>The battle HUD, from the start of a battle until it is left.</summary>
    public InGamePage? Hud => GetPage<InGamePage>(PageName.InGamePage);

    /// <summary>The page if it has been built; never builds one.</summary>
    public GamePage? GetPage(PageName name) => GamePageDic.GetValueOrDefault(name);

    public T? GetPage<T>(PageName name)
        where T : GamePage => GetPage(name) as T;

    public bool IsShown(PageName name) => GetPage(name).OrNull() is { IsShown: true };

    /// <summary>Opens a page. <paramref name="option"/> runs once it is built and registered, before it shows.</summary>
    public void ShowPage(PageName name, Action? option = null)
    {
        var page = GetPage(name).OrNull() ?? CreatePage(name);
        if (page.Type != PageType.Fixed)
        {
            CurrentPage = page;
        }

        option?.Invoke();
        page.Show();
    }

    public T ShowPage<T>(PageName name, Action<T>? configure = null)
        where T : GamePage
    {
        var page = (T)(GetPage(name).OrNull() ?? CreatePage(name));
        ShowPage(name, () => configure?.Invoke(page));
        return page;
    }

    public GamePage CreatePage(PageName name) => GamePageDic[name] = Build(name.ToString());

    /// <summary>Builds the template named after a page class, without registering it.</summary>
    public T CreatePage<T>()
        where T : GamePage => (T)Build(typeof(T).Name);

    public GamePage? GetCurrentPage() => PopupStack.Top.OrNull() ?? PageStack.Top;

    public void SetCurrentPage() => CurrentPage = GetCurrentPage();

    /// <summary>
    /// Closes the current page, whatever its own kind, unless <paramref name="type"/> is Fixed. <paramref name="call"/> is never run.
    /// </summary>
    public void ClosePage(PageType type, Action? call = null)
    {
        if (type != PageType.Fixed)
        {
            CurrentPage.OrNull()?.Close();
        }
    }

    /// <summary>Forgets and destroys a page. Close it first: the stacks are left alone.</summary>
    public void RemovePage(PageName name)
    {
        if (GamePageDic.Remove(name, out var page))
        {
            page.Owner.Destroy();
        }
        else
        {
            Log.Error("不包含该键值");
        }
    }

    public void SetUIEnable(bool enable) => eventSystem.Enabled = enable;

    public void ShowTopBar(bool open)
    {
        TopBar = (TopBarPage)(GetPage(PageName.TopBar).OrNull() ?? CreatePage(PageName.TopBar));
        if (open)
        {
            TopBar.Show();
        }
        else
        {
            TopBar.Hide();
        }
    }

    /// <summary>Switches the back button with the back key, and the top bar's other buttons. Nothing before there is a top bar.</summary>
    public void SetTopEnable(bool back, bool info)
    {
        if (TopBar == null)
        {
            return;
        }

        CanBack = back;
        TopBar.SetButtonsEnabled(back, info);
    }

    public void OnBack()
    {
        // Flying coins give the back key back when they land, which may be in the middle of a change of scene.
        if (CurrentPage != null && CanBack && !IsShown(PageName.LoadingPage))
        {
            CurrentPage.OnBack();
        }
    }

    public Sprite? GetSprite(string name)
    {
        if (GameIcons.TryGetValue(name, out var sprite))
        {
            return sprite;
        }

        Log.Error("Key : " + name + " ----不包含该键值");
        Log.Missing("icon", name);
        return null;
    }

    internal PagePile? StackOf(PageType type) => type switch
    {
        PageType.Normal => PageStack,
        PageType.Popup => PopupStack,
        _ => null,
    };

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        if (MapsPage != null)
        {
            GamePageDic[PageName.MapsPage] = MapsPage;
        }

        if (FunctionPage != null)
        {
            GamePageDic[PageName.FunctionPage] = FunctionPage;
        }

        foreach (var sprite in CommonSprites.Concat(ItemSprites).Concat(StoreSprites).Concat(GiftSprites).Concat(TalentIcons))
        {
            GameIcons[sprite.Name] = sprite;
        }
    }

    /// <summary>
    /// The back key is answered before the battle, or anything else, plays its frame: a page that it closes or opens is there for all
    /// of that frame's updates.
    /// </summary>
    protected override int UpdateOrder => -1;

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Escape))
        {
            OnBack();
        }
    }

    private GamePage Build(string name)
    {
        var template = Assets.Load<Template>("UI/" + name) ?? throw new InvalidOperationException($"No template for {name}.");
        var root = template.Instantiate();
        root.Name = name;
        var page = root.Require<GamePage>();
        (var parent, float depth) = page.Type switch
        {
            PageType.Popup => (PopupRoot, PopupDepth),
            PageType.Fixed => (FixedRoot, FixedDepth),
            _ => (PageRoot, 0),
        };
        root.SetParent(parent, keepWorldPose: false);
        root.LocalPosition = new Vector3(0, 0, depth);
        root.LocalScale = Vector3.One;
        return page;
    }
}
