namespace Vorlax;

/// <summary>The full-screen overlay that blacks the battle out and reveals it, with a title that fades along.</summary>
public sealed class FadeAnimationScript : Singleton<FadeAnimationScript>
{
    private const float StartDelay = 0.01f;
    private const float SameColourDistance = 1e-10f;
    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color Transparent = new(0, 0, 0, 0);

    public Image overlay = null!;
    public Label sceneTitle = null!;
    public Color initColor = Black;
    public string colorPropertyName = Shaders.TintColor;

    private readonly Material mat = new();
    private Color startColor = Black;
    private Color endColor = Transparent;
    private float animationSpeed = 0.5f;
    private bool enableAlphaAnimation;
    private Action? fadeBlackCallBack;
    private float startTime;

    /// <summary>Kept in the material, and shown by the image that covers the window.</summary>
    public Color MatColor
    {
        get => mat.GetColor(colorPropertyName);
        set
        {
            mat.SetColor(colorPropertyName, value);
            overlay.Color = value;
        }
    }

    public static FadeAnimationScript GetInstance() => Instance;

    public void FadeInBlack(float time, Action? callback = null) => Fade(Transparent, Black, time, callback);

    public void FadeOutBlack(float time, Action? callback = null) => Fade(Black, Transparent, time, callback);

    public void SetColor(Color color, string text = "")
    {
        MatColor = color;
        sceneTitle.Text = text;
        sceneTitle.Color = new Color(1, 1, 1, 1);
    }

    /// <summary>Uncovers the view at once, and forgets the running fade and its callback.</summary>
    public void Clear()
    {
        enableAlphaAnimation = false;
        fadeBlackCallBack = null;
        SetColor(Transparent);
    }

    public void StartFade(Color startColor, Color endColor)
    {
        this.startColor = startColor;
        this.endColor = endColor;
        MatColor = startColor;
        enableAlphaAnimation = true;
        startTime = Clock.Time;
    }

    /// <summary>A <paramref name="time"/> of 0 keeps the speed of the last fade.</summary>
    public void StartFade(Color startColor, Color endColor, float time)
    {
        if (time != 0)
        {
            animationSpeed = 1 / time;
        }

        StartFade(startColor, endColor);
    }

    public bool FadeInComplete() => MatColor.A == 1;

    public bool FadeOutComplete() => MatColor.A == 0;

    protected override void OnCreate() => MatColor = initColor;

    protected override void OnLateUpdate()
    {
        if (!enableAlphaAnimation || Clock.Time - startTime < StartDelay)
        {
            return;
        }

        float end = endColor.A;
        bool rising = end >= startColor.A;
        float alpha = MatColor.A + (rising ? 1 : -1) * animationSpeed * Clock.DeltaTime;
        bool ended = end >= alpha != rising;
        sceneTitle.Color = new Color(1, 1, 1, Math.Clamp(alpha, 0, 1));
        if (ended)
        {
            // The callback runs a step short of the end, which then has the last word: the overlay takes the end's alpha, and a
            // clear end empties the title. A fade that the callback chains starts from that end, so it runs in full.
            enableAlphaAnimation = false;
            fadeBlackCallBack?.Invoke();
            if (end == 0)
            {
                sceneTitle.Text = "";
            }

            alpha = end;
        }

        MatColor = MatColor.WithAlpha(alpha);
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private void Fade(Color from, Color to, float time, Action? callback)
    {
        if (Vector4.DistanceSquared(Channels(MatColor), Channels(to)) < SameColourDistance)
        {
            callback?.Invoke();
            return;
        }

        fadeBlackCallBack = callback;
        StartFade(from, to, time);
    }
}
