/*
 * Draws one talent from the data passed to Refresh and keeps none of it, so the owner must call
 * Refresh again after each change of level, lock or selection.
 */
namespace Vorlax;

/// <summary>A cell of the talent tree.</summary>
public sealed class TalentChild : Component
{
    private static readonly Color Mastered = Color.FromBytes(253, 176, 24);

    public Image SelectImage = null!;
    public Image Icon = null!;
    public Label Name = null!;
    public Label Level = null!;
    public Image LockImage = null!;

    public void Refresh(TalentData data, bool select)
    {
        Name.Text = Texts.Get(data.Name);
        Icon.SetIcon(data.Icon);
        Level.Text = data.Level.OutOf(data.MaxLevel);
        // Must follow SetIcon, which sets the icon's colour to white. Level 0 is grey, the top
        // level gold and those between white.
        Icon.Color = Name.Color = Level.Color = data.Level == 0 ? Color.Gray : data.Level == data.MaxLevel ? Mastered : Color.White;
        SelectImage.SetShown(select);
        LockImage.SetShown(!data.Unlock);
    }
}
