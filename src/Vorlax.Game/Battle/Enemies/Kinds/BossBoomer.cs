/*
 * Runs the boss's three skills on top of Boomer. While it chases, DoMove counts down a cooldown
 * and CheckSkill picks either a drum throw or a call for zombies. The throw state's clip then
 * comes back through OnSpecialEventFrame to release the drums, while a call only sets up a batch
 * that DoCallZombies works off from DoLogic, whatever the state. Damage gathered in OnHit sets off
 * the roar, whose timers DoShout(float) counts down.
 */
namespace Vorlax;

/// <summary>The fat boss: it throws burning drums, calls zombies out of the ground and roars when it has been badly hurt.</summary>
public sealed class BossBoomer : Boomer
{
    public const int ThrowEvent = 2;

    private const float ShoutDamageShare = 0.05f;
    private const float CallSampleDistance = 1;
    private const int CalledAniID = 1;

    private BossBoomerAttr bossAttr = null!;
    /// <summary>
    /// Where the player stood when the throw began. The drums go there even if the player has moved
    /// since.
    /// </summary>
    private Vector3 lockedPlayerPosition;
    private float skillCount;
    private float shoutTime;
    private float shoutHurtInterval;
    /// <summary>
    /// Damage taken since the last roar, as dealt by the hits.
    /// </summary>
    private float gethurtHp;
    private float callZombieInterval;
    private int callZombieNum;
    /// <summary>
    /// Called zombies now alive: raised once one has been brought to life, lowered by its death
    /// callback.
    /// </summary>
    private int zombieInScene;

    public override void Init(SceneObject model, EnemyState startState, int startAniID, bool armored, bool armed, bool redEye)
    {
        bossAttr = model.Require<BossBoomerAttr>();
        skillCount = bossAttr.skillCD;
        base.Init(model, startState, startAniID, armored, armed, redEye);
    }

    public override void DoLogic(float deltaTime)
    {
        base.DoLogic(deltaTime);
        DoCallZombies(deltaTime);
    }

    public override void DoMove(float deltaTime)
    {
        base.DoMove(deltaTime);

        // The step may have put it on a link, and a throw there would leave it hanging.
        if (state == CATCHING_STATE)
        {
            CheckSkill(deltaTime);
        }
    }

    /// <summary>
    /// Each call sets a full batch and restarts its interval, however many zombies are already
    /// about.
    /// </summary>
    public override void DoDizziness(float deltaTime) => StartCallZombies(caculateLimit: false);

    public override void OnSpecialEventFrame(int id)
    {
        if (id != ThrowEvent)
        {
            return;
        }

        // Neighbouring drums land two blast ranges apart: with a range of 3, the outer ones fall 6
        // to either side of the middle one.
        var spread = enemyTransform.Right * (2 * bossAttr.bombAttackRange);
        DoThrowOilDrum(lockedPlayerPosition);
        DoThrowOilDrum(lockedPlayerPosition + spread);
        DoThrowOilDrum(lockedPlayerPosition - spread);
    }

    /// <summary>No clip of the boss leads here; if it is made to burst, its drums go with its swelling.</summary>
    public override void DoExplod()
    {
        foreach (var drum in bossAttr.drums)
        {
            drum.SetActive(false);
        }

        base.DoExplod();
    }

    public override void OnHit(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone)
    {
        if (hp <= 0)
        {
            return;
        }

        base.OnHit(dp, weaponType, pos, bone);
        ShedBossLoot();
        gethurtHp += dp.damage;
        // Checked after the base has taken the damage, so a killing blow starts no roar. With 1000
        // health and a threshold of 0.2, the roar comes once 200 has gathered. Damage during a
        // roar or dizziness still counts, and can set off a roar at the first hit afterwards.
        if (hp > 0 && state != SHOUT_STATE && state != DIZZINESS_STATE && gethurtHp / MaxHp >= bossAttr.shoutHurtThreadhold)
        {
            DoShout();
        }
    }

    /// <summary>One frame of the roar, which hurts wherever the player stands. True when it is over.</summary>
    public bool DoShout(float dt)
    {
        shoutTime -= dt;
        shoutHurtInterval -= dt;
        if (shoutHurtInterval <= 0)
        {
            shoutHurtInterval = bossAttr.shoutHurtInterval;
            player.OnHit(ShoutDamageShare * player.GetMaxHp(), false, AttackType.NORMAL);
        }

        return shoutTime <= 0;
    }

    public void ShowShoutEffect(bool on) => gameScene.SetUIDisplayEvnt(UIDisplayEvnt.SHOW_BOSS_SKILL_EFFECT, on ? 1 : 0);

    private void DoShout()
    {
        gethurtHp = 0;
        shoutTime = bossAttr.shoutTime;
        shoutHurtInterval = bossAttr.shoutHurtInterval;
        SetState(SHOUT_STATE, true);
        PlayAudio(AudioName.SHOUT);
        ShowShoutEffect(true);
    }

    private void CheckSkill(float dt)
    {
        skillCount -= dt;
        float distance = DistancesFromPlayer;
        // The count runs on below zero while the player is within attack range, so a skill that is
        // due starts as soon as the player steps out.
        if (skillCount > 0 || distance <= attackRange)
        {
            return;
        }

        skillCount = bossAttr.skillCD;
        // Short of oilRange it can only call zombies; from there on it throws about half the time.
        // The cooldown is spent even if the limit then refuses the call.
        if (distance >= bossAttr.oilRange && Rng.Value >= 0.5f)
        {
            lockedPlayerPosition = player.GetTransform().Position;
            SetState(THROW_STATE, true);
        }
        else
        {
            StartCallZombies(caculateLimit: true);
        }
    }

    private void DoThrowOilDrum(Vector3 point)
    {
        var drum = Assets.Load<Template>(BossOilDrum.TemplatePath)!.Instantiate(bossAttr.drumRoot.Position, bossAttr.drumRoot.Rotation);
        var warning = bossAttr.skillBombWarning.Instantiate(point, Quaternion.Identity);
        var camera = gameScene.GetCamera().MainCamera;
        drum.Require<BossOilDrum>()
            .Init(point, bossAttr.damageBomb * attackDamage, bossAttr.bombAttackRange, bossAttr.ctrlOffset, warning, camera);
    }

    private void StartCallZombies(bool caculateLimit)
    {
        if (caculateLimit && zombieInScene > bossAttr.callZombieLimit)
        {
            return;
        }

        // With a limit of 5, 3 per call and 4 alive, only 1 is called. At exactly 5 the batch is
        // 0, which DoCallZombies passes over.
        callZombieNum = caculateLimit ? Math.Min(bossAttr.callNumOnce, bossAttr.callZombieLimit - zombieInScene) : bossAttr.callNumOnce;
        callZombieInterval = bossAttr.callZombieInterval;
    }

    private void DoCallZombies(float dt)
    {
        if (gameScene.PlayingState != PlayingState.GamePlaying || callZombieNum <= 0)
        {
            return;
        }

        callZombieInterval -= dt;
        if (callZombieInterval > 0)
        {
            return;
        }

        callZombieInterval = bossAttr.callZombieInterval;
        // A try that finds no ground leaves the batch as it is and waits another full interval.
        if (RandomPoint(GetPosition(), attackRange, out var point))
        {
            callZombieNum--;
            var kind = GetSpawnType(EnemyType.REDEYE_NORMAL)!;
            gameScene.GetEnemyPool(kind.eType).CreateObject(point, enemyTransform.Rotation, model => OnEnemyCreated(model, kind, point));
        }
    }

    /// <summary>
    /// The random point can lie above or below the ground, and must have mesh within
    /// CallSampleDistance to count.
    /// </summary>
    private static bool RandomPoint(Vector3 center, float range, out Vector3 point) =>
        Navigator.Sample(center + Rng.InSphere() * range, CallSampleDistance, Navigator.AllAreas, out point);

    private void OnEnemyCreated(SceneObject model, EnemySpawnType kind, Vector3 point) =>
        BaseEnemySpawn.BringToLife(model, kind, point, COMEOUT_STATE, CalledAniID, null, called =>
        {
            zombieInScene++;
            called.SetDieCallBack(_ => zombieInScene--);
        });
}
