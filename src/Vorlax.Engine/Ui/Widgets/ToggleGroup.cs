namespace Vorlax.Engine.Ui;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle[] members = [];

    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowSwitchOff { get; set; }

    internal void Join(Toggle toggle)
    {
        if (Array.IndexOf(members, toggle) < 0)
        {
            members = [.. members, toggle];
        }
    }

    internal void Leave(Toggle toggle) => members = Array.FindAll(members, member => !ReferenceEquals(member, toggle));

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in members)
        {
            if (!ReferenceEquals(member, chosen))
            {
                member.IsOn = false;
            }
        }
    }
}
