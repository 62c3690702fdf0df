namespace Vorlax.Engine.Ui;

/// <summary>
/// Places the shown children of its object. It acts only when they, their order or their sizes change, so a tween may move them
/// in between.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    private int? arrangedFor;

    /// <summary>Free space at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 1) is top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Gravity { get; set; } = new(0.5f);

    /// <summary>Grows and shrinks its own rectangle with the children, as the content of a scroll view must.</summary>
    public bool FitsContent { get; set; }

    void ILayoutElement.LayOut()
    {
        if (arrangedFor != Signature())
        {
            Arrange();
            arrangedFor = Signature();
        }
    }

    protected override void OnEnable() => arrangedFor = null;

    protected abstract void Arrange();

    /// <summary>The rectangle of the child at an index, or null if it takes no place.</summary>
    protected UiRect? Item(int index) => Owner.Children[index] is { ActiveSelf: true } child ? child.Get<UiRect>() : null;

    /// <summary>The top left corner of a block of this size, placed by <see cref="Gravity"/>.</summary>
    protected Vector2 TopLeftOf(Vector2 block)
    {
        var rect = Owner.Rect;
        return rect.Min + Padding + (rect.Size - 2 * Padding - block) * Gravity + block * Vector2.UnitY;
    }

    protected static void Place(UiRect item, Vector2 topLeft) =>
        item.Owner.LocalPosition = new Vector3(topLeft.X - item.Min.X, topLeft.Y - item.Max.Y, item.Owner.LocalPosition.Z);

    private int Signature()
    {
        int hash = HashCode.Combine(Owner.Rect.Size, Padding, Gravity);
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Item(i) is { } item)
            {
                hash = HashCode.Combine(hash, item, item.Size);
            }
        }

        return hash;
    }
}
