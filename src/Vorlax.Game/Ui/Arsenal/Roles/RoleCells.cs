namespace Vorlax;

/// <summary>One ability of a role: an icon and a line about it.</summary>
public abstract class RoleAbilityCell : Component
{
    public Image Icon = null!;
    public Label Describe = null!;

    /// <summary>Shows an ability, or with none hides the cell.</summary>
    public void Show(RoleAttribute? ability)
    {
        Owner.SetActive(ability is not null);
        if (ability is not null)
        {
            Icon.SetIcon(ability.Icon);
            Describe.Text = Texts.Get(ability.Describe);
        }
    }

    /// <summary>Fills in a role's quick-time cell and its other ability cells.</summary>
    internal static void ShowAll(RoleData role, RoleQteChild quickTime, IReadOnlyList<RoleSkillChild> skills)
    {
        quickTime.Show(RoleDataManager.GetAttribute(role, isQTE: true).FirstOrDefault());
        var abilities = RoleDataManager.GetAttribute(role, isQTE: false);
        for (int i = 0; i < skills.Count; i++)
        {
            skills[i].Show(abilities.ElementAtOrDefault(i));
        }
    }
}

public sealed class RoleQteChild : RoleAbilityCell;

public sealed class RoleSkillChild : RoleAbilityCell;
