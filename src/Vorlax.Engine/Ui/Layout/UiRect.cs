namespace Vorlax.Engine.Ui;

/// <summary>
/// A widget's rectangle. The object's own position is the pivot's; the anchors, as fractions of the parent's rectangle, say how
/// it follows when the parent changes size. Anchors that are apart make it stretch.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta;

    // Where the anchors stand in the parent's space and how far apart, as of the last change.
    private Vector2 anchorOrigin;
    private Vector2 anchorSpan;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetAnchors(value, anchorMax, pivot);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetAnchors(anchorMin, value, pivot);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => SetAnchors(anchorMin, anchorMax, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.AsVector2() - anchorOrigin;
        set => Owner.LocalPosition = new Vector3(value + anchorOrigin, Owner.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => anchorSpan + sizeDelta;
        set => SizeDelta = value - anchorSpan;
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (value != sizeDelta)
            {
                sizeDelta = value;
                MoveChildren();
            }
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The lower left corner in its own space.</summary>
    public Vector2 Min => -pivot * Size;

    /// <summary>The upper right corner in its own space.</summary>
    public Vector2 Max => Min + Size;

    /// <summary>The middle, in canvas space.</summary>
    public Vector2 Center => Owner.ToWorld(new Vector3(Min + Size / 2, 0)).AsVector2();

    /// <summary>Changes the anchors and the pivot, keeping the anchored position and the size delta.</summary>
    public void SetAnchors(Vector2 min, Vector2 max, Vector2 newPivot)
    {
        anchorMin = min;
        anchorMax = max;
        pivot = newPivot;
        FollowParent(keepPosition: false);
        MoveChildren();
    }

    /// <summary>Fills the parent, but for these margins.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        SizeDelta = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
    }

    /// <summary>A point of the canvas in this rectangle's own space, as seen straight on.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint)
    {
        var m = Owner.WorldMatrix;
        Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        return Vector2.Transform(canvasPoint, inverse);
    }

    public bool Contains(Vector2 canvasPoint)
    {
        var point = ToLocal(canvasPoint) - Min;
        return point.X >= 0 && point.Y >= 0 && point.X < Width && point.Y < Height;
    }

    /// <summary>The upright box round it, in canvas space.</summary>
    public (Vector2 Min, Vector2 Max) CanvasBounds()
    {
        var m = Owner.WorldMatrix;
        var half = (Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height)) / 2;
        return (Center - half, Center + half);
    }

    /// <summary>Catches up with a parent that has changed size or been replaced.</summary>
    internal void FollowParent(bool keepPosition)
    {
        // A page that has no parent yet is laid out as if it stood on the design area.
        (var corner, var size) = Owner.Parent is not { } parent ? (-Canvas.DesignSize / 2, Canvas.DesignSize)
            : parent.Get<UiRect>() is { } rect ? (rect.Min, rect.Size)
            : default;
        var origin = corner + size * (anchorMin + (anchorMax - anchorMin) * pivot);
        var span = size * (anchorMax - anchorMin);
        if (!keepPosition && origin != anchorOrigin)
        {
            Owner.LocalPosition += new Vector3(origin - anchorOrigin, 0);
        }

        anchorOrigin = origin;
        if (span != anchorSpan)
        {
            anchorSpan = span;
            MoveChildren();
        }
    }

    private void MoveChildren()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Get<UiRect>()?.FollowParent(keepPosition: false);
        }
    }
}
