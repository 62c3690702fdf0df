namespace Vorlax.Engine.Ui;

/// <summary>
/// A widget that answers the pointer. Its look follows its state when drawn (lighter under the pointer, sunk when held, grey when
/// disabled), so the colours and scales that code sets on it are never touched.
/// </summary>
public abstract class Control : Component
{
    private const float FlashSeconds = 0.1f;

    private float flashEnd = float.MinValue;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control that must look the same in every state, such as a backdrop that closes its page.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>Off for a control whose disabled look is set by code, or that is disabled to show that it is the chosen one.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>Its drawn size while held.</summary>
    public float PressedScale { get; set; } = 1;

    /// <summary>Whether it is shown, interactable and in no group that forbids it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var o = Owner; o is not null; o = o.Parent)
            {
                if (o.Get<UiGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsRunning;
        }
    }

    public bool IsHovered => World.State<PointerRouter>().IsOver(Owner);

    public bool IsHeld => World.State<PointerRouter>().IsHolding(Owner) || Clock.RealTime < flashEnd;

    /// <summary>Makes it look pressed for a moment, when a key has worked it.</summary>
    protected void Flash() => flashEnd = Clock.RealTime + FlashSeconds;
}
