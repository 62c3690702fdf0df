/*
 * Works in two phases chosen by startLoad. While it is false, Show just puts the page in front at
 * 0%; once it is true, Show fetches the asset packs a game scene needs and starts LoadScene.
 * OnUpdate copies the load's progress to the slider, and OnSceneLoaded hides the page and opens
 * NextPage. NextScene, NextPage and startLoad therefore have to be set before the loading call to
 * Show.
 */
namespace Vorlax;

/// <summary>Covers the screen during a change of scene, loads the next scene and opens its page.</summary>
public sealed class LoadingPage : GamePage
{
    public const string StartScene = "MainScene";
    public const string LoadingScene = "loading";
    public const string MenuScene = "UI";
    public const string RacingScene = "RacingScene";

    private const string CommonPack = "common";
    private const int RecommendPercent = 25;
    private const int TipCount = 5;
    private const float LoadDelay = 0.2f;

    public SceneObject RecommendPart = null!;
    public Image RecommendIcon = null!;
    public Label RecommendTip = null!;
    public Image Background = null!;
    public Label Tips = null!;
    public Label LoadingValue = null!;
    public Slider LoadingSlider = null!;
    public Sprite[] LodingBackground = [];

    public string NextScene = "";
    public PageName NextPage;

    /// <summary>False while the page only covers the screen; true once the old scene is gone.</summary>
    public bool startLoad;

    private SceneLoad? op;

    /// <summary>
    /// RacingScene counts as a game scene here, so it can come from a pack, though OnSceneLoaded
    /// looks for no GameScript there.
    /// </summary>
    public bool NextSceneIsGame => NextScene is not (StartScene or MenuScene or LoadingScene);

    public override void Show()
    {
        if (!startLoad)
        {
            SetLoadProgress(0);
            Owner.MoveToFront();
            Owner.SetActive(true);
            return;
        }

        base.Show();
        string pack = AssetBundleManager.SceneName2BundleName(NextScene);
        bool fromPack = NextSceneIsGame && !string.IsNullOrEmpty(pack);
        AssetBundleManager.Instance.CurSceneLoadFromAB = fromPack;
        if (fromPack)
        {
            LoadAB(pack, () => StartRoutine(LoadScene()));
        }
        else
        {
            StartRoutine(LoadScene());
        }
    }

    public override void Hide()
    {
        base.Hide();
        Manager.CanBack = true;
        // Retained packs are kept when the next scene is a game scene and released when it is not.
        if (!NextSceneIsGame)
        {
            AssetBundleManager.Instance.UnloadRetainedAB();
        }
    }

    /// <summary>The page is only ever hidden, when the next scene has loaded.</summary>
    public override void Close()
    {
    }

    public override void OnBack()
    {
    }

    public void SetLoadProgress(float value)
    {
        LoadingSlider.Max = 100;
        LoadingSlider.Value = value;
        LoadingValue.Text = ((int)value).ToText() + "%";
    }

    public void LoadAB(string bundleName, Action cb)
    {
        var packs = AssetBundleManager.Instance;
        // The callbacks are nested, so the common pack comes first and the scene load waits for
        // both.
        packs.LoadABFromCatch(CommonPack, () => packs.LoadABFromCatch(bundleName, cb));
    }

    protected override void OnCreate() => Scene.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => Scene.Loaded -= OnSceneLoaded;

    protected override void OnEnable()
    {
        Manager.CanBack = false;
        // Roughly one time in four a log-on award is advertised; a missing award or an unknown
        // item falls back to a tip.
        var award = Rng.Int(0, 100) < RecommendPercent ? LogonAwardSystem.GetRecommendAward() : null;
        if (award != null && ItemDataManager.GetItemData(award.AwardItem) is { } item)
        {
            RecommendIcon.Sprite = Manager.GetSprite(item.Icon);
            RecommendTip.Text = Localize("LOGON_RECOMMEND").Replace("#day#", award.ID.ToText()).Replace("#award#", Localize(item.Name));
            RecommendPart.SetActive(true);
            Background.Sprite = LodingBackground[0];
            Tips.Text = Localize("TIP_01");
        }
        else
        {
            // One number picks both text and picture: 3 gives TIP_03 and background 3. Background
            // 0 goes with the recommendation.
            int tip = Rng.Int(1, TipCount + 1);
            RecommendPart.SetActive(false);
            Background.Sprite = LodingBackground[tip];
            Tips.Text = Localize($"TIP_{tip:00}");
        }

        SetLoadProgress(0);
    }

    protected override void OnUpdate()
    {
        // Until LoadScene assigns op there is no running load to read, so the bar stays at 0
        // during the delay and the pack loading.
        if (startLoad && op is { IsDone: false })
        {
            SetLoadProgress((int)(op.Progress * 100));
        }
    }

    private IEnumerator<Wait> LoadScene()
    {
        yield return Wait.Seconds(LoadDelay);
        op = Scene.LoadAsync(NextScene);
        yield return Wait.For(op);
    }

    private void OnSceneLoaded(string scene)
    {
        // Arriving in one of these scenes does not end the wait, so the page stays up and NextPage
        // is not opened.
        if (scene is LoadingScene or StartScene)
        {
            return;
        }

        Hide();
        Manager.ShowPage(NextPage);
        if (scene is not (MenuScene or RacingScene))
        {
            Scene.FindComponent<GameScript>().OrNull()?.DoLoadScene(NextScene);
        }
    }
}
