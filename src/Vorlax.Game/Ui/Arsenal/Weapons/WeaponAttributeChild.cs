/*
 * Draws one attribute row in two ways: for a whole weapon, with the gain from its next bullet
 * level, or for one part in the parts view. Both Refresh overloads work out a current, a next and
 * a best value, and end in Draw, which fills the labels and the bar. Type has to be set first,
 * because it chooses the values, their format and the bar's direction.
 */
namespace Vorlax;

/// <summary>One attribute of the selected weapon: its value, what the next upgrade would make it, and a bar.</summary>
public sealed class WeaponAttributeChild : Component
{
    private const string Green = "<color=#00ff00ff>";
    private const float MillisecondsPerSecond = 1000;

    public WeaponAttribute Type;
    public Label Name = null!;
    public Label Value = null!;
    public Slider ValueSlider = null!;

    /// <summary>Times are better the shorter they are.</summary>
    private bool IsTime => Type is WeaponAttribute.SHOOTSPEED or WeaponAttribute.RELOADINGTIME;

    public void Refresh(WeaponData weapon)
    {
        this.SetShown(Type != WeaponAttribute.SCOPETIMES);
        // A sniper rifle has no single bullet level to preview, so it shows its total alone, as
        // does a weapon without bullet data.
        if (weapon.Type == DataCenter.WeaponType.SNIPER_RIFLE
            || WeaponPartSystem.GetWaponPartData(weapon.ID, WeaponPartEnum.BULLET) is not { } bullet)
        {
            int total = WeaponDataManager.GetCurrentAttribute(weapon, Type);
            Draw(total.ToText(), total, WeaponDataManager.GetMaxAttribute(weapon, Type), MillisecondsPerSecond);
            return;
        }

        int current = WeaponDataManager.GetAttribute(weapon, Type, bullet.Level);
        // The cap at MaxLevel makes next equal current at the top level, which leaves the preview
        // empty.
        int next = WeaponDataManager.GetAttribute(weapon, Type, Math.Min(bullet.Level + 1, bullet.MaxLevel));
        string preview = next == current ? "" : $" >> {Green}{Display(next)}</color>";
        Draw(Display(current) + preview, current, WeaponDataManager.GetAttribute(weapon, Type, bullet.MaxLevel), MillisecondsPerSecond);
    }

    /// <summary>As the parts view shows it, with the gain from upgrading one part.</summary>
    public void Refresh(WeaponData weapon, WeaponPartData part)
    {
        this.SetShown(true);
        int current = WeaponDataManager.GetCurrentAttribute(weapon, Type);
        // Only the part's own step is added to the weapon's total: a part going from 30 to 36 on a
        // weapon at 120 previews 126.
        int gain = WeaponPartSystem.GetAttribute(part, Type, Math.Min(part.Level + 1, part.MaxLevel))
            - WeaponPartSystem.GetAttribute(part, Type, part.Level);
        string preview = gain == 0 ? "" : $"{Green} >> {Display(current + gain)}</color>";
        Draw(Display(current) + preview, current, WeaponDataManager.GetMaxAttribute(weapon, Type), 1);
    }

    /// <summary>
    /// Turns stored milliseconds into readable figures: a SHOOTSPEED of 200 gives 1000 / 200 = 5.00
    /// a second, and a RELOADINGTIME of 2500 gives 2.50 seconds.
    /// </summary>
    private string Display(int value) => Type switch
    {
        WeaponAttribute.SHOOTSPEED => (MillisecondsPerSecond / value).ToText("F2"),
        WeaponAttribute.RELOADINGTIME => (value / MillisecondsPerSecond).ToText("F2"),
        _ => value.ToText(),
    };

    private void Draw(string value, int current, int best, float timeScale)
    {
        Name.Text = Texts.Get(Type.ToString());
        Value.Text = value;
        // Times are inverted so that a shorter one fills more of the bar: 200 against a best of
        // 100 gives 5 of 10 with a scale of 1000.
        ValueSlider.SetRange(IsTime ? timeScale / current : current, IsTime ? timeScale / best : best);
    }
}
