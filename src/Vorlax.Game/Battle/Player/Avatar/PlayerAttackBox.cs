/*
 * Show activates the box and schedules Strike 0.1 seconds later; meanwhile trigger contacts
 * collect enemies, whom Strike damages and pushes along the line from the player.
 */
namespace Vorlax;

/// <summary>The reach of the quick-time strike: gathers the enemies inside it for a moment, then hits each once.</summary>
public sealed class PlayerAttackBox : Component
{
    private const float GatherSeconds = 0.1f;

    public float force = 500;

    private readonly List<Enemy> hitEnemy = [];

    public void Show()
    {
        Owner.SetActive(true);
        Delay(GatherSeconds, Strike);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Several parts may belong to one enemy, so the list holds the enemy and refuses
        // duplicates.
        if (EnemyPart.Of(other.Owner) is { } part && !hitEnemy.Contains(part.Enemy))
        {
            hitEnemy.Add(part.Enemy);
        }
    }

    private void Strike()
    {
        Owner.SetActive(false);
        var from = GameApp.Battle.GetPlayer().GetTransform().Position;
        foreach (var enemy in hitEnemy)
        {
            float damage = enemy.ShareOfMaxHp(normal: 1, elite: 0.3f, boss: 0.05f);
            enemy.OnHit(new DamageProperty(damage, force, enemy.GetPosition() - from), WeaponType.PLAYER_QTE, Bone.MiddleSpine);
        }

        // Emptied so that the next Show gathers afresh.
        hitEnemy.Clear();
    }
}
