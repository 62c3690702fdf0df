/*
 * Fills one list cell from a piece of equipment: its quality, tags, name, icon and a short word
 * for the state of its production or upgrade.
 */
namespace Vorlax;

/// <summary>A cell of the equipment list.</summary>
public sealed class EquipmentChild : ItemCell<EquipmentData>
{
    public Label StateInfo = null!;
    public Label EquipTagTxt = null!;

    public override void init(EquipmentData data, bool selected)
    {
        bool worn = EquipmentDataManager.isEquip(data.ID);
        // A piece already worn no longer counts as new; the tag is removed before ShowTags reads
        // isNew.
        if (worn && data.isNew)
        {
            EquipmentDataManager.RemoveNewTag(data.ID);
        }

        SetQuality(data.Quality);
        ShowTags(selected, data.IsLocked, worn, data.isNew);
        Name.Text = Texts.Get(data.Name);
        Icon.SetIcon(data.Icon, dimmed: data.IsLocked);
        EquipTagTxt.Text = Texts.Get("HAVEEQUIP");
        StateInfo.Text = data.State switch
        {
            EquipmentState.待制作 => "可制作",
            EquipmentState.制作中 => "制作中",
            EquipmentState.待领取 => "可领取",
            EquipmentState.升级中 => "升级中",
            _ => "",
        };
        // States without a word of their own, such as fully upgraded, give an empty text and hide
        // the label.
        StateInfo.SetShown(StateInfo.Text != "");
    }
}
