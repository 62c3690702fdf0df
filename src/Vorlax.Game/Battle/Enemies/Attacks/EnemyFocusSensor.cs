namespace Vorlax;

/// <summary>A spot that draws every enemy of the battle to it for as long as it is switched on.</summary>
public sealed class EnemyFocusSensor : Component, EnemyTarget
{
    private const float ClaimInterval = 0.5f;

    /// <summary>Only a hint for whoever places it: the sensor draws enemies from any distance.</summary>
    public float sensorRadius = 5;

    private TimeScheduler updateEnemy = null!;

    public void OnHit(float damage, bool isCritical, AttackType type)
    {
    }

    public SceneObject GetTransform() => Owner;

    public void DoRevive()
    {
    }

    public void DoPause()
    {
    }

    public void DoResume()
    {
    }

    public bool IsVisible() => Owner.ActiveSelf;

    public EnemyTargetType GetTargetType() => EnemyTargetType.FOCUS_SENSOR;

    public void DoCheckEnemyDistances() => GameApp.GetInstance().GetGameScene()?.SetEnemyTargetOnSensor(this);

    protected override void OnEnable() => updateEnemy = new TimeScheduler(ClaimInterval, 0, DoCheckEnemyDistances, null);

    protected override void OnUpdate() => updateEnemy.DoUpdate(Clock.DeltaTime);

    protected override void OnDisable() => GameApp.GetInstance().GetGameScene()?.ReleaseEnemyTargetOnSensor(Owner);
}
