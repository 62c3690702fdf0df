namespace Vorlax;

/// <summary>The HUD's handle on the player. The HUD acts only while <see cref="IsFullBodyActionOver"/> is true.</summary>
public interface IPlayerControl
{
    public void UseProp();

    public void UseReBirth();

    /// <summary>Starts the switch to the other weapon; false when only one is carried.</summary>
    public bool ChangeWeapon();

    public void DoReload();

    /// <summary>Uses the prop with this item id.</summary>
    public bool DoSkill(int skillID);

    /// <summary>Starts the quick-time melee strike.</summary>
    public bool DoQTE();

    public SceneObject GetTransform();

    public bool IsFullBodyActionOver { get; }
}
