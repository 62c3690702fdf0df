namespace Vorlax;

/// <summary>A cell of the prop list.</summary>
public sealed class PropInfoChild : ItemCell<PropData>
{
    /// <summary>The word on the equipped tag.</summary>
    public Label EquipIndex = null!;
    public Label Count = null!;

    /// <summary>The fragments gathered, while it is locked.</summary>
    public Label Debris = null!;

    public override void init(PropData data, bool selected)
    {
        bool carried = data.ID == PlayerDataManager.Player.Prop1 || data.ID == PlayerDataManager.Player.Prop2;
        data.isNew &= !carried;
        ShowTags(selected, data.IsLocked, carried, data.isNew);
        Name.SetShown(!data.IsLocked);
        Name.Text = Texts.Get(data.Name);
        Debris.Text = data.IsLocked ? Showing.FragmentsHeld(data.DebrisID).OutOf(data.RequiredDebris) : "";
        Count.Text = Texts.Get("AMOUNT") + " " + data.Count.ToText();
        Icon.SetIcon(data.Icon, dimmed: data.Count == 0);
        EquipIndex.Text = Texts.Get("HAVEEQUIP");
    }
}
