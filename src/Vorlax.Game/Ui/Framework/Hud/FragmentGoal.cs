namespace Vorlax;

/// <summary>What a fragment builds: the icon of that weapon or prop, and how many fragments it takes.</summary>
internal readonly record struct FragmentGoal(string Icon, int Required)
{
    public static FragmentGoal? Of(DebrisData fragment) => ItemDataManager.GetItemData(fragment.ItemID) switch
    {
        WeaponData weapon => new FragmentGoal(weapon.Icon, weapon.RequiredDebris),
        PropData prop => new FragmentGoal(prop.Icon, prop.RequiredDebris),
        _ => null,
    };

    public static void Draw(DebrisData fragment, Image icon, Slider bar, Label count)
    {
        if (Of(fragment) is not { } goal)
        {
            return;
        }

        count.Text = fragment.Count.ToText() + "/" + goal.Required.ToText();
        bar.Max = goal.Required;
        bar.Value = fragment.Count;
        icon.Sprite = UiManager.Instance.GetSprite(goal.Icon);
    }
}
