namespace Vorlax;

/// <summary>One award of a level-pass gift: a currency shows its amount, anything else its name.</summary>
public sealed class LevelPassGiftChild : Component
{
    public Label Name = null!;
    public Label Count = null!;
    public Image Icon = null!;
    public SceneObject NamePart = null!;

    public void Init(int id, int count)
    {
        Icon.Sprite = ItemIcons.OfPrize(id);
        Count.Text = count.ToText();
        Count.Owner.SetActive(ItemIcons.IsCurrency(id));
        Name.Text = ItemIcons.NameOf(id);
        NamePart.SetActive(!ItemIcons.IsCurrency(id));
    }
}
