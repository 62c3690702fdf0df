/*
 * Runs a bomber that has two ways to go off, with isExploded marking that either has begun. Coming
 * within attack range, or being worn down to 1 health in the catching state, leads to DoAttack,
 * which arms it and leaves the blast to the special event of its clip. Worn down in any other
 * state, it blows up at once inside DoCheckHP. Both ways run PlayBombEffect and leave hp at 0,
 * which makes later hits return early.
 */
namespace Vorlax;

/// <summary>
/// The tumour bomber. It cannot be worn below 1 health: at that, or on reaching its target, it arms itself and runs until its attack
/// clip sets it off.
/// </summary>
public sealed class Boomer2 : Enemy
{
    /// <summary>The child of the model that shows the bomb.</summary>
    public const string MESH_NAME = "Mod_Pao";

    private const float BlastHeight = 2;
    private const float SplashViewMin = 0.1f;

    /// <summary>Armed, or already detonated.</summary>
    public bool isExploded;

    private SceneObject controlledMesh = null!;

    public override void Init(SceneObject model, EnemyState startState, int startAniID, bool armored, bool armed, bool redEye)
    {
        // The first step of the state, which the base runs, arms a bomber that starts within range.
        controlledMesh = model.FindDeep(MESH_NAME)!;
        controlledMesh.SetActive(false);
        // Opened before the base call, because that may already arm the bomber and DoAttack closes
        // these links again. A reused model may still have them closed.
        model.Require<NavAgent>().AreaMask |= NavMeshArea.EnemyLinkMask;
        base.Init(model, startState, startAniID, armored, armed, redEye);
    }

    /// <summary>
    /// Arms the bomber as a side effect and answers false at any range, so the caller gets no leave
    /// to enter the attack state.
    /// </summary>
    public override bool CouldEnterAttackState()
    {
        if (!isExploded && base.CouldEnterAttackState())
        {
            lastDP ??= new DamageProperty(float.PositiveInfinity);
            DoAttack();
        }

        return false;
    }

    public override void DoMove(float deltaTime)
    {
        if (!IsBattleRunning)
        {
            return;
        }

        // Once armed, it keeps to the path that DoAttack asked for instead of searching again at
        // intervals.
        if (!isExploded)
        {
            findPathScheduler.DoUpdate(deltaTime);
        }

        checkTargetSchduler.DoUpdate(deltaTime);
        StepForward(deltaTime);
        if (!TryGetNextCorner(out var delta))
        {
            return;
        }

        // An armed bomber does not turn toward a corner within ArrivalDistance, so it holds its
        // heading there.
        if (!isExploded || delta.LengthSquared() > ArrivalDistance * ArrivalDistance)
        {
            TurnToward(delta, deltaTime);
        }

        if (!isExploded && CheckGetObstacle(delta))
        {
            TryJump(deltaTime);
        }
    }

    public override void OnHit(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone)
    {
        // The floor of 1 health would bring a detonated bomber back to life.
        if (hp <= 0)
        {
            return;
        }

        if (bone == Bone.Head)
        {
            OnHeadShoot(dp, weaponType, pos);
            return;
        }

        RecordHit(dp, weaponType, pos, bone);
        NoteSideOfHit(pos, bone);
        ShowBlood(pos);
        if (IsAsleep)
        {
            WakeUp();
        }

        PlayAudio(AudioName.HURT);
        DoCheckHP(dp.damage);
    }

    public override void OnHeadShoot(DamageProperty dp, WeaponType weaponType, Vector3 pos)
    {
        if (hp <= 0)
        {
            return;
        }

        RecordHit(dp, weaponType, pos, Bone.Head);
        ShowBlood(pos);
        PlayAudio(AudioName.HURT);
        DoCheckHP(dp.damage);
    }

    public override void SetHP()
    {
        FillHpBar(hp / MaxHp);
        attr.hpGameObject.SetActive(hp > 1);
    }

    public override void OnSpecialEventFrame(int id)
    {
        PlayBombEffect(GetPosition() + Vector3.Up * BlastHeight);
        hp = 0;
    }

    private void DoCheckHP(float damage)
    {
        preHp = hp;
        // With 50 health, 80 damage gives -30, which is raised to 1. The upper bound stops
        // negative damage from healing past MaxHp.
        hp = Math.Max(1, Math.Min(hp - damage, MaxHp));
        SetHP();
        if (isExploded || hp > 1)
        {
            return;
        }

        if (state == CATCHING_STATE)
        {
            DoAttack();
            return;
        }

        // Both are set before the blast, so a hit that it sends back here finds hp at 0 and is
        // ignored.
        hp = 0;
        isExploded = true;
        PlayBombEffect(GetBoneTransform(Bone.MiddleSpine).Position);
    }

    /// <summary>Arms the bomber.</summary>
    private void DoAttack()
    {
        isExploded = true;
        SetAnimation(E_ANIMATION.ATTACK);
        nav.AreaMask &= ~NavMeshArea.EnemyLinkMask;
        controlledMesh.SetActive(true);
        // Makes the last hit look long past, so that DoLogic stops showing the health bar.
        gotHitTime = 0;
        nav.ResetPath();
        DoFindPath();
    }

    private void PlayBombEffect(Vector3 position)
    {
        rConfig.Bomber2Explod?.Instantiate(position, Quaternion.Identity);
        gameScene.Bomb2Enemies(float.PositiveInfinity, GetPosition(), Boomer.BlastForce, attackRange, WeaponType.NoGun, false);
        if (Vector3.Distance(player.GetTransform().Position, GetPosition()) > attackRange)
        {
            return;
        }

        player.OnHit(attackDamage, true, AttackType.BOMB);
        var camera = gameScene.GetCamera();
        var inView = camera.MainCamera.WorldToViewport(position);
        // Both viewport coordinates must lie from 0.1 up to but not including 1: a burst at (0.05,
        // 0.5) brings no splash, though the damage is already done.
        if (inView is { X: >= SplashViewMin and < 1, Y: >= SplashViewMin and < 1 })
        {
            rConfig.Bomber2Screen?.Instantiate(camera.CameraTransform);
        }
    }
}
