namespace Vorlax;

/// <summary>While this is switched off, no widget on any page answers the pointer.</summary>
public sealed class UiInputSwitch
{
    public bool Enabled
    {
        get => UiInput.Enabled;
        set => UiInput.Enabled = value;
    }
}
