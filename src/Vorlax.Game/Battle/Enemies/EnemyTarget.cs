namespace Vorlax;

/// <summary>Anything that enemies chase and strike.</summary>
public interface EnemyTarget
{
    void OnHit(float damage, bool isCritical, AttackType type);

    SceneObject GetTransform();

    void DoRevive();

    void DoPause();

    void DoResume();

    bool IsVisible();

    EnemyTargetType GetTargetType();
}

public enum EnemyTargetType
{
    PLAYER,
    NPC,
    SNEER_BOMB,
    FOCUS_SENSOR,
}
