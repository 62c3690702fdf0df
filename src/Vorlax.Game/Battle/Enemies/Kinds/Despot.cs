namespace Vorlax;

/// <summary>A butcher that hurls rubble as often as it rushes, and the one boss with a health bar on the HUD.</summary>
public sealed class Despot : Butcher
{
    public new const int RushBox = 0;
    public const int PickUpEvent = 0;
    public const int ReleaseEvent = 1;

    /// <summary>The throw leaves from over its head, so it is aimed this far below the line between the two's feet.</summary>
    private const float AimDrop = 2;

    private DespotAttr despotAttr = null!;
    private SceneObject? bullet;

    /// <summary>The aim at the moment of picking up. The throw itself is aimed again as it leaves the hand.</summary>
    public Vector3 bulletDir { get; private set; }

    private Vector3 AimAtPlayer => player.GetTransform().Position - GetPosition() - Vector3.Up * AimDrop;

    protected override bool IsUsingSkill => state == SKILL_STATE;

    public override void Init(SceneObject model, EnemyState startState, int startAniID, bool armored, bool armed, bool redEye)
    {
        despotAttr = model.Require<DespotAttr>();
        base.Init(model, startState, startAniID, armored, armed, redEye);
        despotAttr.SetLateUpdateCallback(FixBulletPositionAndRotation);
        gameScene.SetUIDisplayEvnt(UIDisplayEvnt.BOSS_APPEAR);
    }

    public override void DoLogic(float deltaTime)
    {
        base.DoLogic(deltaTime);
        if (state == SKILL_STATE && bullet != null)
        {
            RotateEnemyToTarget();
        }
    }

    protected override void DoCheckSkill()
    {
        if (!TryStartSkill())
        {
            return;
        }

        if (Rng.Int(0, 2) == 0)
        {
            SetState(RUSH_START, true);
        }
        else
        {
            SetState(SKILL_STATE, true);
            PlayAudio(AudioName.THROWSTART);
        }
    }

    public override void OnSpecialEventFrame(int id)
    {
        if (id == PickUpEvent)
        {
            bullet = rConfig.despotBullet?.Instantiate(despotAttr.bulletAnchor.Position, despotAttr.bulletAnchor.Rotation);
            bulletDir = AimAtPlayer;
        }
        else if (id == ReleaseEvent && bullet != null)
        {
            bullet.Require<StraightLineBullet>().Init(AimAtPlayer, despotAttr.bulletSpeed, attackDamage);
            bullet = null;
        }
    }

    public override void OnAttackBoxEnterTrigger(Collider other, int boxID)
    {
        if (boxID == RushBox && other.Owner.Layer == PhysicsLayer.PLAYER)
        {
            OnEnemyAttackBoxDisable();
            SetAnimationEnd(E_ANIMATION.RUSH_ATTACK);
        }
    }

    public override void OnHit(DamageProperty dp, WeaponType weaponType, Vector3 pos, Bone bone)
    {
        if (hp > 0)
        {
            ShedBossLoot();
            base.OnHit(dp, weaponType, pos, bone);
            gameScene.SetUIDisplayEvnt(UIDisplayEvnt.BOSS_HP_PERCENT, hp, MaxHp);
        }
    }

    private void FixBulletPositionAndRotation()
    {
        if (bullet != null)
        {
            bullet.Position = despotAttr.bulletAnchor.Position;
            bullet.Rotation = despotAttr.bulletAnchor.Rotation;
        }
    }
}
