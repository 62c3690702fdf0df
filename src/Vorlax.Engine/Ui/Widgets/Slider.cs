namespace Vorlax.Engine.Ui;

/// <summary>A value between two limits, as a handle to drag or, when not interactable, as a plain bar.</summary>
public sealed class Slider : Control, IPointerDownHandler, IDragHandler, ILayoutElement
{
    private float current;

    public Slider() => GreysWhenDisabled = false;

    /// <summary>Raised whenever the value changes, by the pointer or by code.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>The image whose fill amount shows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that is moved along the rectangle.</summary>
    public SceneObject? Handle { get; set; }

    public bool Vertical { get; set; }
    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before)
            {
                Changed?.Invoke(current);
            }
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction
    {
        get => Max > Min ? (current - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetSilently(float value) => current = value > Min ? Math.Min(WholeNumbers ? MathF.Round(value) : value, Max) : Min;

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => Follow(e);

    void IDragHandler.OnDrag(PointerEvent e) => Follow(e);

    void ILayoutElement.LayOut()
    {
        Fill?.FillAmount = Fraction;
        if (Handle != null)
        {
            int axis = Vertical ? 1 : 0;
            var rect = Owner.Rect;
            Handle.LocalPosition = Handle.LocalPosition.WithElement(axis, rect.Min[axis] + rect.Size[axis] * Fraction);
        }
    }

    private void Follow(PointerEvent e)
    {
        if (IsUsable)
        {
            var rect = Owner.Rect;
            Fraction = ((rect.ToLocal(e.CanvasPosition) - rect.Min) / rect.Size)[Vertical ? 1 : 0];
        }
    }
}
