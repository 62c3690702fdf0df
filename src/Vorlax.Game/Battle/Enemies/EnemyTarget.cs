/*
 * Lets callers hit, pause or revive a target and ask about its visibility without knowing its
 * class, while EnemyTargetType tells kinds apart.
 */
namespace Vorlax;

/// <summary>Anything that enemies chase and strike.</summary>
public interface EnemyTarget
{
    public void OnHit(float damage, bool isCritical, AttackType type);

    public SceneObject GetTransform();

    public void DoRevive();

    public void DoPause();

    public void DoResume();

    public bool IsVisible();

    public EnemyTargetType GetTargetType();
}

public enum EnemyTargetType
{
    PLAYER,
    NPC,
    SNEER_BOMB,
    FOCUS_SENSOR,
}
