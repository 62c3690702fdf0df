namespace Vorlax;

/// <summary>A pick-up notice that waits for its turn.</summary>
public readonly record struct PickUpData(DropItemType dropItemType, int num);

/// <summary>One pick-up notice. Its animation switches it off at the end, which frees it for the next.</summary>
public sealed class PickUpItem : Component
{
    public Label Num = null!;
    public Image Icon = null!;
    public TweenPlayer Animation = null!;
    public UiGroup canvas = null!;

    public PickUpData pickData { get; private set; }

    public void Show(PickUpData notice)
    {
        pickData = notice;
        (string plus, int icon) = notice.dropItemType switch
        {
            DropItemType.DNA => ("＋", 5),
            DropItemType.BLOOD => ("+", 8),
            DropItemType.BULLET => ("+", 9),
            _ => ("+", 0),
        };
        Num.Text = plus + notice.num.ToText();
        Icon.Sprite = UiManager.Instance.CommonSprites[icon];
        Owner.SetActive(true);
    }

    protected override void OnEnable()
    {
        Owner.LocalPosition = Vector3.Zero;
        Animation.Restart();
    }
}
