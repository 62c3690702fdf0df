/*
 * Turns an enemy's strike into a blast. OnAttack starts the strike, and CheckHit swaps the upper
 * mesh for the effect and hits every enemy within the radius. Init hides that effect until then.
 */
namespace Vorlax.Legacy;

/// <summary>A bomber whose strike kills every enemy around it, itself included, and leaves the player unhurt.</summary>
public sealed class Zombie_Boomer : Enemy
{
    private const float BlastRadius = 5;

    public SceneObject? upMesh;
    public SceneObject? particleEffect;
    public bool startExploed;

    public override void Init(SceneObject model, EnemyState startState, int startAniID, bool armored, bool armed, bool redEye)
    {
        base.Init(model, startState, startAniID, armored, armed, redEye);
        particleEffect.OrNull()?.SetActive(false);
    }

    public override void CheckHit()
    {
        upMesh.OrNull()?.SetActive(false);
        particleEffect.OrNull()?.SetActive(true);
        foreach (var victim in gameScene.EachEnemy())
        {
            if (Vector3.Distance(victim.GetPosition(), GetPosition()) < BlastRadius)
            {
                // The damage equals the victim's own HP, so the blast scales with each victim: one
                // with 80 HP takes 80.
                victim.OnHit(new DamageProperty(victim.HP), WeaponType.NoGun, Bone.None);
            }
        }
    }

    public override void OnAttack()
    {
        base.OnAttack();
        StartStrike();
    }

    public override EnemyState EnterSpecialState(float deltaTime)
    {
        deadTime = Clock.Time;
        return DEAD_STATE;
    }

    /// <summary>
    /// A hit makes it react only while it is in WAIT_STATE; the damage is passed on in either case.
    /// </summary>
    public override void OnHit(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone) =>
        TakePlainHit(dp.damage, pos, reacts: state == WAIT_STATE);
}
