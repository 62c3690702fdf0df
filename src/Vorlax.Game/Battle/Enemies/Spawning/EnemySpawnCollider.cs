namespace Vorlax;

/// <summary>A volume that sets off its spawn trigger. Its layer lets only the player in.</summary>
public sealed class EnemySpawnCollider : Component
{
    private IEnemySpawnTrigger? _scrpt;

    public void SetEnemySpawnScript(IEnemySpawnTrigger trigger) => _scrpt = trigger;

    public void Arm(bool armed) => Owner.Require<Collider>().Enabled = armed;

    protected override void OnTriggerEnter(Collider other) => _scrpt?.DoTrigger();
}
