namespace Vorlax;

/// <summary>One of the HUD's two prop buttons, with its uses for this battle and its cool-down.</summary>
public sealed class PropSlot : Component
{
    private const float maxPropTime = 5;

    public Button Button = null!;
    public Image Icon = null!;

    /// <summary>Darkens the share of the button that is still cooling down.</summary>
    public Image Cover = null!;
    public Label Count = null!;

    private float coolDown;

    public PropData? Prop { get; private set; }

    public int Uses { get; private set; }

    public bool Holds(int propId) => Prop?.ID == propId;

    internal void Load(PropData? prop)
    {
        Prop = prop;
        Icon.Owner.SetActive(prop != null);
        if (prop != null)
        {
            Icon.Sprite = UiManager.Instance.GetSprite(prop.IconInGame);
        }

        SetUses(prop == null ? 0 : Math.Min(prop.MaxCarryCount, prop.Count));
    }

    internal void Use()
    {
        coolDown = maxPropTime;
        Button.Interactable = false;
        PropDataManager.UseProp(Prop!.ID);
        SetUses(Uses - 1);
    }

    /// <summary>Gives the player one more of the prop, ready at once.</summary>
    internal void Grant()
    {
        PropDataManager.CollectProp(Prop!.ID, 1);
        SetUses(Uses + 1);
        MakeReady();
    }

    /// <summary>A tutorial waits for this button, so it must be able to act.</summary>
    internal void MakeUsable()
    {
        if (Uses <= 0)
        {
            Grant();
        }

        MakeReady();
    }

    internal void CoolDown(float dt)
    {
        Button.Interactable = coolDown <= 0;
        coolDown = MathF.Max(0, coolDown - dt);
        Cover.FillAmount = coolDown / maxPropTime;
    }

    private void MakeReady()
    {
        coolDown = 0;
        CoolDown(0);
    }

    private void SetUses(int uses)
    {
        Uses = uses;
        Count.Text = uses.ToText();
    }
}
