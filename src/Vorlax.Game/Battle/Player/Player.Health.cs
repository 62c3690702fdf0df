namespace Vorlax;

public sealed partial class Player
{
    private const float ReviveInvincibility = 6;
    private const float HitShakeSeconds = 0.6f;
    private const float HitShakeRange = 0.35f;
    private const string DeathOverlayName = "Screen_Blood_Dead";

    private float maxHp;
    private float dodgeProbability;
    private float remoteDefense;
    private float bombDefense;
    private float invincibleTime;

    public float HP { get; private set; }

    public float GetMaxHp() => maxHp;

    public EnemyTargetType GetTargetType() => EnemyTargetType.PLAYER;

    public void OnHit(float damage, bool isCritical, AttackType type)
    {
        if (!IsVisible() || gameScene.PlayingState != PlayingState.GamePlaying || invincibleTime > 0)
        {
            return;
        }

        if (type == AttackType.NORMAL && Rng.Value < dodgeProbability)
        {
            gameScene.SetUIDisplayEvnt(UIDisplayEvnt.PLAYER_DODDGE, []);
            return;
        }

        damage *= type switch
        {
            AttackType.REMOTE => 1 - remoteDefense,
            AttackType.BOMB => 1 - bombDefense,
            _ => 1,
        };

        // A train hits for infinity, which full defence turns into "not a number": both kill. Cutting a little less than nothing
        // gives -0, which Max turns into 0 where a clamp would keep it, and which would read "-0".
        float left = HP - damage;
        HP = float.IsFinite(left) ? MathF.Min(MathF.Max(MathF.Truncate(left), 0), maxHp) : 0;

        playerState.OnHit(this, damage, isCritical);
        gameScene.ShakeMainCamera(HitShakeSeconds, HitShakeRange);
        PlayAudio(isCritical ? AudioName.CRITICAL : AudioName.HURT);
        ShowHp();
        gameScene.SetUIDisplayEvnt(UIDisplayEvnt.PLAYER_ONHIT, []);
    }

    public bool CouldGetAnotherHit() => playerState != CHARGER_STATE && IsFullBodyActionOver;

    public void DoHurt()
    {
        playerIK.OnHurt();
        DoFullBodyState(true);
    }

    public void OnDead()
    {
        PlayAudio(AudioName.DEAD);
        StopFire();
        ShowDeathOverlay(true);
        gameScene.PlayingState = PlayingState.GameLose;
        DoDead();
        gameScene.LoseGame();
    }

    public void DoDead()
    {
        playerIK.OnDead();
        DoFullBodyState(true);
    }

    public void DoRevive()
    {
        // A battle lost by its mission leaves the player standing, with no need to get up.
        IsFullBodyActionOver = HP > 0;
        if (HP <= 0)
        {
            playerIK.OnRebirth();
        }

        invincibleTime = ReviveInvincibility;
        HP = maxHp;
        ShowHp();
        PlayAudio(AudioName.REVIVE);
        ShowDeathOverlay(false);
        weapon.FillCapacity();
        gameScene.SetUIDisplayEvnt(UIDisplayEvnt.NOARMOR, [0]);
    }

    public void AddHp(float amount)
    {
        // A drop may still reach the body. Healed, it would be revived as one who never fell, and stay down for good.
        if (playerState == DEAD_STATE && HP <= 0)
        {
            return;
        }

        HP = Math.Clamp(HP + amount, 0, maxHp);
        ShowHp();
        playerIK.effectHp.Play();
        PlayAudio(AudioName.PLAYERMEDKIT);
    }

    /// <summary>The battle pauses the player through <see cref="Pause"/>, not as a target.</summary>
    public void DoPause()
    {
    }

    public void DoResume()
    {
    }

    private void ShowHp() => gameScene.SetUIDisplayEvnt(UIDisplayEvnt.PLAYER_HP, [HP, maxHp]);

    private void ShowDeathOverlay(bool shown) => gameCamera.Owner.Find(DeathOverlayName).OrNull()?.SetActive(shown);
}
