namespace Vorlax.Engine.Ui;

/// <summary>Lines the children up along one axis, each at its own size.</summary>
public abstract class LineLayout(Vector2 direction) : LayoutGroup
{
    public float Spacing { get; set; }

    protected override void Arrange()
    {
        var axis = Vector2.Abs(direction);
        float length = -Spacing;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            length += Item(i) is { } item ? Vector2.Dot(item.Size, axis) + Spacing : 0;
        }

        var across = Vector2.One - axis;
        var line = axis * Math.Max(length, 0);
        if (FitsContent)
        {
            Owner.Rect.Size = Owner.Rect.Size * across + line + 2 * Padding * axis;
        }

        float travelled = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Item(i) is { } item)
            {
                Place(item, TopLeftOf(line + item.Size * across) + direction * travelled);
                travelled += Vector2.Dot(item.Size, axis) + Spacing;
            }
        }
    }
}

/// <summary>Lines the children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Lines the children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);
