/*
 * Turns a hit into lost health, blood, sound, an updated health bar and a reaction of the current
 * state. OnHit is the way in: it drops hits on an enemy with no health left, hands head hits to
 * OnHeadShoot and deals with the rest itself. Both paths record the hit before they call
 * state.OnHit, because a death that starts there reads the recorded bone, weapon and shot. The bar
 * is set last, since it hides once the state is DEAD_STATE. Bullet-time looks and hiding the model
 * are handled here too.
 */
namespace Vorlax;

public abstract partial class Enemy
{
    private const float FlinchCooldown = 1;
    private const float BulletTimePace = 0.5f;

    /// <summary>
    /// Far enough in the past that an enemy not yet hit passes the cooldown even at clock time 0: 0
    /// - (-999) is well over 1.
    /// </summary>
    protected float gotHitTime = -999;
    protected Bone hurtBone;
    protected Vector3 lastHurtPos;
    protected WeaponType lastHurtWeapon;
    protected DamageProperty? lastDP;
    protected bool middleSpineRight;

    private List<Renderer>? allRenders;

    public float GotHitTime
    {
        get => gotHitTime;
        set => gotHitTime = value;
    }

    /// <summary>
    /// A range test, so it relies on the leg bones standing together in the Bone enum, from
    /// LeftHips to RightKnee.
    /// </summary>
    public static bool isBoneInDownBody(Bone bone) => bone is >= Bone.LeftHips and <= Bone.RightKnee;

    /// <summary>
    /// Changes nothing. Damage equal to the health left counts as lethal, as it does in DieIfSpent.
    /// </summary>
    public bool SimulateHitEnemy(float damage) => hp - damage <= 0;

    public virtual bool CanChangeToGotHitState() => Clock.Time - gotHitTime > FlinchCooldown;

    /// <summary>A hit with no point of its own, such as a blast's.</summary>
    public void OnHit(DamageProperty dp, WeaponType weaponType, Bone bone) => OnHit(dp, weaponType, GetPosition() + Vector3.Up, bone);

    /// <summary>Takes a hit. It is the state that notices a lethal one, at once or on its next step.</summary>
    public virtual void OnHit(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone)
    {
        if (hp <= 0)
        {
            return;
        }

        gotHitTime = Clock.Time;
        if (bone == Bone.Head)
        {
            OnHeadShoot(dp, weaponType, pos);
            return;
        }

        TakeDamage(dp, weaponType, pos, bone);
        NoteSideOfHit(pos, bone);
        ShowBlood(pos);
        if (IsAsleep)
        {
            WakeUp();
        }

        // Must come before state.OnHit: the group is told only while the state is still
        // SNIPE_PATROL, and the reaction may change it.
        AlarmSnipeGroup();
        // A hit on no bone costs health without a reaction, so if it is lethal the state finds out
        // on its next step.
        if (bone != Bone.None)
        {
            state.OnHit(this);
        }

        PlayAudio(AudioName.HURT);
        SetHP();
    }

    public virtual void OnHeadShoot(DamageProperty dp, WeaponType weaponType, Vector3 pos)
    {
        if (hp < 0)
        {
            return;
        }

        RecordHit(dp, weaponType, pos, Bone.Head);
        hp -= dp.damage;
        if (hp <= 0)
        {
            ShowHeadShotKill(pos);
        }
        else
        {
            ShowBlood(pos);
            PlayAudio(AudioName.HURT);
        }

        AlarmSnipeGroup();
        SetEnemyHpToAnimator();
        state.OnHit(this);
        SetHP();
    }

    /// <summary>Shows the health bar at the current health.</summary>
    public virtual void SetHP()
    {
        FillHpBar(hp / MaxHp);
        attr.hpGameObject.SetActive(state != DEAD_STATE);
    }

    public void IncreaseEndlessModeHP(int waveNum)
    {
        // Scales the health left, not a base value: 100 at wave 2 becomes 300, and so does MaxHp,
        // so the bar reads full. A second call multiplies again.
        hp *= waveNum + 1;
        MaxHp = hp;
    }

    public void DoChange2BulletTime(bool on)
    {
        foreach (var skin in enemyObject.GetAllInChildren<SkinnedRenderer>(true))
        {
            skin.OwnMaterial.Shader = on ? Shaders.AddColor : Shaders.Lit;
            if (on)
            {
                skin.OwnMaterial.SetColor(Shaders.AddedColor, new Color(1, 0, 0, 1));
            }
        }

        animator.Speed = on ? BulletTimePace : 1;
    }

    /// <summary>Hides the model, or shows again exactly what was hidden.</summary>
    public void SetVisible(bool visible)
    {
        if (visible)
        {
            allRenders?.ForEach(renderer => renderer.Enabled = true);
            // Null stands for "shown", which lets the next hide take a fresh list.
            allRenders = null;
        }
        else if (allRenders == null)
        {
            // Lists only renderers that are on now, so parts that were already off stay off when
            // the model is shown again. A second hide is skipped, as it would replace this list
            // with an empty one.
            allRenders = [.. enemyObject.GetAllInChildren<Renderer>(true).Where(renderer => renderer.Enabled)];
            allRenders.ForEach(renderer => renderer.Enabled = false);
        }
    }

    /// <summary>Remembers a hit, which the flinch, the kill record and the ragdoll go by.</summary>
    protected void RecordHit(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone)
    {
        gotHitTime = Clock.Time;
        hurtBone = bone;
        lastHurtPos = pos;
        lastHurtWeapon = weaponType;
        lastDP = dp;
    }

    protected void TakeDamage(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone)
    {
        RecordHit(dp, weaponType, pos, bone);
        preHp = hp;
        hp -= dp.damage;
    }

    protected void NoteSideOfHit(Vector3 pos, Bone bone)
    {
        if (bone == Bone.MiddleSpine)
        {
            // The sign of the hit point's Z in the bone's own space tells the side, whichever way
            // the enemy faces. Hits on other bones leave the last answer standing.
            middleSpineRight = GetBoneTransform(bone).ToLocal(pos).Z < 0;
        }
    }

    protected void ShowBlood(Vector3 pos) => gameScene.ShowHitBlood(pos, Quaternion.Identity);

    /// <summary>
    /// Clamped because overkill takes health below zero: -20 of 100 gives a scale of 0 instead of a
    /// bar that grows backwards.
    /// </summary>
    protected void FillHpBar(float fraction) => attr.hpSlider.LocalScale = new Vector3(Maths.Clamp01(fraction), 1, 1);

    /// <summary>On a boss level a boss sheds loot as it is hit.</summary>
    protected void ShedBossLoot()
    {
        if (CheckpointDataManager.SelectCheckpoint!.Type == CheckpointType.BOSS)
        {
            DropItemManager.Instance.ShowBossHitDrop(GetBoneTransform(Bone.MiddleSpine).Position);
        }
    }

    private void AlarmSnipeGroup()
    {
        if (state == SNIPE_PATROL)
        {
            snipePatrolOnHitCallback?.Invoke(this);
        }
    }

    /// <summary>
    /// Low quality drops the particles and snipe mode drops the effect, but the headshot notice on
    /// screen is shown in either case.
    /// </summary>
    private void ShowHeadShotKill(Vector3 pos)
    {
        if (!QualityManager.isLow)
        {
            rConfig.headShootParticle?.Instantiate(pos, Quaternion.Identity);
        }

        if (!InSnipeMode)
        {
            rConfig.headShotEffect?.Instantiate(pos, Quaternion.Identity);
        }

        gameScene.SetUIDisplayEvnt(UIDisplayEvnt.HEADSHOT);
    }
}
