namespace Vorlax;

/// <summary>The HUD's handle on the player. The HUD acts only while <see cref="IsFullBodyActionOver"/> is true.</summary>
public interface IPlayerControl
{
    void UseProp();

    void UseReBirth();

    /// <summary>Starts the switch to the other weapon; false when only one is carried.</summary>
    bool ChangeWeapon();

    void DoReload();

    /// <summary>Uses the prop with this item id.</summary>
    bool DoSkill(int skillID);

    /// <summary>Starts the quick-time melee strike.</summary>
    bool DoQTE();

    SceneObject GetTransform();

    bool IsFullBodyActionOver { get; }
}
