namespace Vorlax.Engine.Ui;

/// <summary>A switch, a tick box or a tab. It raises <see cref="Changed"/> whenever its value changes, by a click or by code.</summary>
public sealed class Toggle : Control, IPointerDownHandler, IPointerClickHandler, ILayoutElement
{
    private bool isOn;

    public Action<bool>? Changed { get; set; }

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown only while it is off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Sets the value without raising its own event. The others of its group still raise theirs as they go off.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        ShowMarks();
        if (on)
        {
            Group?.SwitchOffAllBut(this);
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent e)
    {
        if (IsUsable && !(isOn && Group is { AllowSwitchOff: false }))
        {
            IsOn = !isOn;
        }
    }

    void ILayoutElement.LayOut() => ShowMarks();

    protected override void OnCreate() => Group?.Join(this);

    protected override void OnDestroy() => Group?.Leave(this);

    private void ShowMarks()
    {
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
    }
}
