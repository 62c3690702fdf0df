/*
 * Gives the rows of ItemListPanel a common cell, which the panel redraws through init whenever its
 * item or the selection changes.
 */
namespace Vorlax;

/// <summary>A cell in the row at the foot of an arsenal panel.</summary>
public abstract class ItemCell<TData> : Component
{
    public Image SelectImage = null!;
    public Image Icon = null!;
    public Label Name = null!;
    public Image LockImage = null!;
    public SceneObject NewTag = null!;
    public SceneObject EquipTag = null!;
    public List<SceneObject> Stars = [];

    public abstract void init(TData data, bool selected);

    public void SetQuality(int quality) => Stars.ShowFirst(quality);

    /// <summary>
    /// Sets every mark either on or off, so a redrawn cell keeps none from before.
    /// </summary>
    protected void ShowTags(bool selected, bool locked, bool equipped, bool isNew)
    {
        SelectImage.SetShown(selected);
        LockImage.SetShown(locked);
        EquipTag.SetActive(equipped);
        NewTag.SetActive(isNew);
    }
}
