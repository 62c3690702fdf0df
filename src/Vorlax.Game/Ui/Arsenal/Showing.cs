namespace Vorlax;

/// <summary>Short ways of filling in the arsenal's widgets.</summary>
internal static class Showing
{
    private const float LockedAlpha = 0.32f;

    /// <summary>The red of a condition that is not met, pale enough to read on a dark panel.</summary>
    public static readonly Color Unmet = new(1, 0.33f, 0.28f);

    public static Sprite Sprite(this SharedSprite sprite) => UiManager.Instance.CommonSprites[(int)sprite];

    public static void SetShown(this Component widget, bool shown) => widget.Owner.SetActive(shown);

    /// <summary>Shows a button with the text of a key.</summary>
    public static void Offer(this Button button, Label label, string key, bool usable = true)
    {
        button.SetShown(true);
        button.Interactable = usable;
        label.Text = Texts.Get(key);
    }

    public static void SetIcon(this Image image, string name, bool dimmed = false)
    {
        image.Sprite = UiManager.Instance.GetSprite(name);
        image.Color = Color.White.WithAlpha(dimmed ? LockedAlpha : 1);
    }

    public static void SetNativeIcon(this Image image, string name)
    {
        image.SetIcon(name);
        image.SetNativeSize();
    }

    public static void SetRange(this Slider slider, float value, float max)
    {
        slider.Max = max;
        slider.Value = value;
    }

    /// <summary>Shows the first few of a row of marks.</summary>
    public static void ShowFirst(this IReadOnlyList<SceneObject> marks, int count)
    {
        for (int i = 0; i < marks.Count; i++)
        {
            marks[i].SetActive(i < count);
        }
    }

    public static void ShowOnly(this IReadOnlyList<SceneObject> marks, int index)
    {
        for (int i = 0; i < marks.Count; i++)
        {
            marks[i].SetActive(i == index);
        }
    }

    /// <summary>Puts a layer at a local position and lets it glide to an anchor beside it.</summary>
    public static Tween SlideIn(this SceneObject layer, Vector3 from, SceneObject anchor)
    {
        const float Seconds = 0.5f;
        Tween.KillAll(layer);
        layer.LocalPosition = from;
        return layer.TweenLocalMove(anchor.LocalPosition, Seconds).SetEase(Ease.OutExpo);
    }

    public static string OutOf(this int count, int total) => count.ToText() + "/" + total.ToText();

    public static int FragmentsHeld(int debrisId) => DebrisDataManager.GetDebrisData(debrisId)?.Count ?? 0;

    /// <summary>The text of a key, in which a written backslash and n is a line break.</summary>
    public static string Paragraphs(string key) => Texts.Get(key).Replace(@"\n", "\n");
}
