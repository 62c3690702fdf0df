/*
 * Adds a slam and a sweep to the inherited rush. Butcher's scheduler calls DoCheckSkill, which
 * picks a skill by distance and enters BUTCHER_ATTACK with the skill's id in the animator. From
 * there the clip's events lead: one places the warning, the next strikes, and the last returns the
 * boss to the chase. A blow tests the player's position as it lands, so leaving the marked ground
 * in time avoids it.
 */
namespace Vorlax;

/// <summary>A butcher that also slams the ground ahead and sweeps a wide arc, marking each on the ground first.</summary>
public sealed class BossButcher : Butcher
{
    /// <summary>The animator integer that selects the skill.</summary>
    public const string SkillID = "SkillID";

    /// <summary>A trigger for cutting a wind-up short. The skill clips run to their end by themselves.</summary>
    public const string OnHoldOver = "OnHoldOver";

    // The skills' ids are also the clip events at which they strike.
    public const int Slam = 0;
    public const int Sweep = 1;
    public const int SlamWarningEvent = 10;
    public const int SweepWarningEvent = 11;
    public const int SkillOverEvent = 999;

    private BossButcherAttr bossAttr = null!;
    /// <summary>
    /// The mark of the skill being wound up. The blow takes it away, and so does death or removal
    /// if it comes first.
    /// </summary>
    private SceneObject? bossSkillWarning;

    /// <summary>Seconds from the warning to the blow of the skill that was started last.</summary>
    public float skillHoldTime { get; private set; }

    public bool isHoldOver { get; private set; }

    /// <summary>The effect of the last blow, which removes itself.</summary>
    public SceneObject? bossSkillParticle { get; private set; }

    /// <summary>
    /// Butcher.DoLogic holds the cooldown still while this is true, so a slam or sweep does not eat
    /// into the next wait.
    /// </summary>
    protected override bool IsUsingSkill => base.IsUsingSkill || state == BUTCHER_ATTACK;

    public override void Init(SceneObject model, EnemyState startState, int startAniID, bool armored, bool armed, bool redEye)
    {
        bossAttr = model.Require<BossButcherAttr>();
        base.Init(model, startState, startAniID, armored, armed, redEye);
    }

    protected override void DoCheckSkill()
    {
        float distance = DistancesFromPlayer;
        if (skillCD > 0 || distance < attackRange)
        {
            return;
        }

        skillCD = bossAttr.skillCD;
        // With an attack range of 3 and a rushDisMax of 10, a player at 6 gets the slam, and one
        // at 12 gets the rush or the sweep with about even odds.
        bool isFar = distance > bossAttr.rushDisMax;
        if (isFar && Rng.Value <= 0.5f)
        {
            SetState(RUSH_START, true);
            return;
        }

        SetSkillID(isFar ? Sweep : Slam);
        SetState(BUTCHER_ATTACK, true);
    }

    /// <summary>
    /// The id also indexes skill_hold_time, so it must be Slam or Sweep. Call this before entering
    /// the attack state, so that the animator already knows which skill to play.
    /// </summary>
    public void SetSkillID(int id)
    {
        skillHoldTime = bossAttr.skill_hold_time[id];
        isHoldOver = false;
        animator.SetInt(SkillID, id);
    }

    public override void OnSpecialEventFrame(int id)
    {
        switch (id)
        {
            case SlamWarningEvent:
                bossSkillWarning = Place(bossAttr.skill_0_warning);
                break;
            case SweepWarningEvent:
                bossSkillWarning = Place(bossAttr.skill_1_warning);
                break;
            case Slam:
                Strike(bossAttr.skill_0_effect, IsInRect(PlayerOffset(), bossAttr.attackRect), bossAttr.damageRect);
                break;
            case Sweep:
                Strike(bossAttr.skill_1_effect, IsInSector(PlayerOffset(), bossAttr.attackSector), bossAttr.damageSector);
                break;
            case SkillOverEvent when !ShouldGoToForceIdle():
                SetState(CATCHING_STATE, true);
                break;
        }
    }

    public override void OnHit(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone)
    {
        if (hp > 0)
        {
            ShedBossLoot();
            base.OnHit(dp, weaponType, pos, bone);
        }
    }

    public override void OnDead()
    {
        RemoveWarning();
        base.OnDead();
    }

    public override void RemoveImmediatelyWithCallBack()
    {
        RemoveWarning();
        base.RemoveImmediatelyWithCallBack();
    }

    /// <summary>
    /// Takes the width from X, centred on the boss, and the depth ahead from Y. For a rect of 4 by
    /// 6, an offset of 1 sideways and 5 ahead is hit, while 2 sideways is just outside.
    /// </summary>
    private static bool IsInRect(Vector3 offset, Vector2 rect) => Math.Abs(offset.X) < rect.X / 2 && offset.Z >= 0 && offset.Z < rect.Y;

    /// <summary>
    /// X is the full angle in degrees and Y the radius. For 90 and 8, an offset of 3 sideways and 4
    /// ahead is hit, at distance 5 and about 37 degrees; 4 sideways and 3 ahead is about 53 degrees
    /// and missed.
    /// </summary>
    private static bool IsInSector(Vector3 offset, Vector2 sector) =>
        offset.Length() <= sector.Y && offset.Z > 0 && MathF.Atan2(Math.Abs(offset.X), offset.Z) * Maths.RadToDeg <= sector.X / 2;

    private Vector3 PlayerOffset() => enemyTransform.ToLocal(player.GetTransform().Position);

    private SceneObject Place(Template template) => template.Instantiate(GetPosition(), enemyTransform.Rotation);

    private void Strike(Template effect, bool reachesPlayer, float damageFactor)
    {
        RemoveWarning();
        bossSkillParticle = Place(effect);
        if (reachesPlayer)
        {
            player.OnHit(damageFactor * attackDamage, true, AttackType.NORMAL);
        }
    }

    private void RemoveWarning()
    {
        if (bossSkillWarning != null)
        {
            bossSkillWarning.Destroy();
        }
    }
}
