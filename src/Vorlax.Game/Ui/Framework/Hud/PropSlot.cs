namespace Vorlax;

/// <summary>One of the HUD's two prop buttons, with its uses for this battle and its cool-down.</summary>
public sealed class PropSlot(Button button, Image icon, Image cover, Label count)
{
    private const float maxPropTime = 5;

    public Image Icon => icon;

    /// <summary>Seconds until the button works again.</summary>
    public float CoolDownLeft { get; private set; }

    public PropData? Prop { get; private set; }

    public int Uses { get; private set; }

    public bool Holds(int propId) => Prop?.ID == propId;

    internal void Load(PropData? prop)
    {
        Prop = prop;
        icon.Owner.SetActive(prop != null);
        if (prop != null)
        {
            icon.Sprite = UiManager.Instance.GetSprite(prop.IconInGame);
        }

        SetUses(prop == null ? 0 : Math.Min(prop.MaxCarryCount, prop.Count));
    }

    internal void Use()
    {
        CoolDownLeft = maxPropTime;
        button.Interactable = false;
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
        button.Interactable = CoolDownLeft <= 0;
        CoolDownLeft = MathF.Max(0, CoolDownLeft - dt);
        cover.FillAmount = CoolDownLeft / maxPropTime;
    }

    private void MakeReady()
    {
        CoolDownLeft = 0;
        CoolDown(0);
    }

    private void SetUses(int uses)
    {
        Uses = uses;
        count.Text = uses.ToText();
    }
}
