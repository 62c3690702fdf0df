/*
 * Finds an enemy within reach and fights it, and applies the hits that the NPC takes. While the
 * NPC idles, walks or runs, a timer calls CheckEnemy, which picks a target and enters ATTACK; from
 * then on Attack turns the NPC and drives the shot timer. That timer only triggers the attack
 * clip: the damage is dealt when the clip reports its fire key frame. With no target left, the NPC
 * returns to the state kept in preState.
 */
namespace Vorlax;

// Shooting at enemies nearby, and being hit.
public partial class SceneNPC
{
    private const float EnemyCheckInterval = 0.5f;
    private const float SameFloorHeight = 0.5f;
    private const float ShareOfNormalHealth = 0.1f;
    private const float ShareOfEliteHealth = 0.01f;
    private const float LethalDamage = 100_000_000f;

    private Enemy? targetEnemy;
    private TimeScheduler shootSchduler = null!;
    private TimeScheduler checkEnemy = null!;

    /// <summary>
    /// A hit costs max(1, damage - armor): with the default armor of 999, a hit of 50 costs 1
    /// point, so 15 such hits use up the default maxHp. Hits during a link crossing are dropped,
    /// since HURT would replace the state that moves the NPC across.
    /// </summary>
    public void OnHit(float damage, bool critical, AttackType kind)
    {
        if (IsOnLink || State == NPCSTATE.DEAD || gameScene.PlayingState != PlayingState.GamePlaying || Hp <= 0)
        {
            return;
        }

        Hp -= Math.Max(1, damage - armor);
        if (needSetHp2UI)
        {
            ReportHealth();
        }

        if (Hp <= 0)
        {
            SetState(NPCSTATE.DEAD);
            gameScene.DoGameResult(win: false);
            audioPlayer.PlayAudio(AudioName.DEAD);
        }
        else
        {
            audioPlayer.PlayAudio(AudioName.HURT);
            SetState(NPCSTATE.HURT);
            gameScene.SetUIDisplayEvnt(UIDisplayEvnt.NPC_ONHIT);
        }
    }

    /// <summary>
    /// Reuses the death steps of OnHit, with an amount that outweighs the default armor and health.
    /// </summary>
    public void OnDead() => OnHit(LethalDamage, false, AttackType.NORMAL);

    public void DoHurtTest() => OnHit(1, false, AttackType.NORMAL);

    /// <summary>One shot, at the fire key frame of the attack clip.</summary>
    public void OnPlayerFireKeyFrame()
    {
        GameAudioManager.Instance.PlaySoundInGame(audioPlayer.GetAudio(AudioName.SHOOT), Owner.Position);
        gunFire?.Play();
        // The target may have died since the clip was triggered, so it is checked again; sound and
        // flash come either way. A NORMAL enemy with 200 MaxHp is dealt 20, another kind 2.
        if (IsAlive(targetEnemy))
        {
            float share = targetEnemy.GetEnemyProbability() == EnemyProbability.NORMAL ? ShareOfNormalHealth : ShareOfEliteHealth;
            targetEnemy.OnHit(new DamageProperty { damage = targetEnemy.MaxHp * share }, WeaponType.NPC_GUN, Bone.None);
        }
    }

    // An enemy that a plot removed never died, but has left the table.
    private bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Enemy? enemy) =>
        enemy is not null && enemy.GetState() != Enemy.DEAD_STATE && gameScene.GetEnemyByID(enemy.Name) == enemy;

    private void CheckEnemy()
    {
        targetEnemy = SearchEnemy();
        if (targetEnemy is not null)
        {
            shootSchduler.ResetCounter();
            SetState(NPCSTATE.ATTACK);
        }
    }

    private Enemy? SearchEnemy()
    {
        foreach (Enemy enemy in gameScene.EachEnemy())
        {
            if (enemy.GetState() == Enemy.DEAD_STATE)
            {
                return null;
            }

            Vector3 offset = enemy.GetPosition() - Owner.Position;
            // With attackRadius 3, an offset of (2, 0.4, 2) is about 2.86 long and counts; with a
            // height of 0.6 it does not.
            if (Math.Abs(offset.Y) < SameFloorHeight && offset.Length() < attackRadius)
            {
                return enemy;
            }
        }

        return null;
    }

    private void Attack(float deltaTime)
    {
        if (!IsAlive(targetEnemy))
        {
            targetEnemy = SearchEnemy();
        }

        if (targetEnemy is null)
        {
            ResumePreviousState();
            return;
        }

        TurnTowards(targetEnemy.GetPosition());
        shootSchduler.DoUpdate(deltaTime);
    }
}
