/*
 * Bullets live in a magazine and a reserve, and shots draw on the magazine alone. TakeBullet
 * spends one, TakeBulletAndRefill then decides what an empty magazine leads to, and Load moves
 * bullets across from the reserve. Pickups go through AddMaxGunLoad or AddBullet2Total, and
 * changes reach the HUD through SetBullet2UI.
 */
namespace Vorlax;

public abstract partial class Weapon
{
    private const int ShellsPerInsert = 2;

    /// <summary>Size of the magazine.</summary>
    protected int maxCapacity;

    /// <summary>The reserve: bullets outside the magazine.</summary>
    protected int maxGunLoad;

    /// <summary>Bullets in the magazine.</summary>
    protected int sbulletCount;

    private float noConsumeBulletProbability;

    public int BulletCount
    {
        get => sbulletCount;
        set => sbulletCount = value;
    }

    public int MaxCapacity => maxCapacity;

    public int MaxGunLoad => maxGunLoad;

    public int MaxGunload => maxGunLoad;

    /// <summary>The most that the reserve holds.</summary>
    public int MaxBulletNum { get; private set; }

    /// <summary>Holds fire. The live guns leave that to the reload clip, which blocks the shoot clip.</summary>
    public bool IsReload { get; protected set; }

    public bool IsCapacityFull() => sbulletCount == maxCapacity;

    public bool IsMaxGunLoadEmpty() => maxGunLoad == 0;

    public bool IsBulletFull() => IsCapacityFull() && maxGunLoad == MaxBulletNum;

    public bool IsBulletEmpty() => sbulletCount == 0 && maxGunLoad == 0;

    public bool ReloadOneByOne() => LoadsShellByShell(Name);

    public static bool LoadsShellByShell(string model) => model is "SPAS12" or "KSG" or "SPAS12L" or "FN" or "UTS15";

    public bool NoConsumeBullet() => Rng.Value < noConsumeBulletProbability;

    /// <summary>
    /// Has a side effect: when the answer is no, it also stops the firing.
    /// </summary>
    public virtual bool HaveBullets()
    {
        if (sbulletCount > 0 && !IsReload)
        {
            return true;
        }

        StopFire();
        return false;
    }

    /// <summary>Takes a shot's bullet; the last one starts a reload or the switch to the other gun.</summary>
    public virtual void ReduceBulletNum() => TakeBulletAndRefill();

    /// <summary>An ammunition drop: half a magazine.</summary>
    public virtual void AddMaxGunLoad(bool set2UI)
    {
        // Rounds up, so a magazine of 7 gives 4. The notice is told this amount even if the
        // reserve has room for less.
        int amount = (maxCapacity + 1) / 2;
        HideNoAmmunitionNotice();
        gameScene.SetUIDisplayEvnt(UIDisplayEvnt.PLAYER_GET_BULLET, [ID, amount]);
        AddMaxGunLoad(amount, set2UI);
    }

    public virtual void AddMaxGunLoad(int num, bool set2UI)
    {
        maxGunLoad = Math.Clamp(maxGunLoad + num, 0, MaxBulletNum);
        if (set2UI)
        {
            SetBullet2UI();
        }
    }

    /// <summary>Fills the magazine first and the reserve with the rest; true when both are then full.</summary>
    public bool AddBullet2Total(int num)
    {
        if (num > 0)
        {
            // Must run before the bullets are added, because the notice is cleared only while the
            // player still counts as empty.
            HideNoAmmunitionNotice();
        }

        // With 20 of 30 in the magazine, 25 bullets put 10 there and send 15 to the reserve, where
        // anything above MaxBulletNum is lost.
        int loaded = Math.Min(num, maxCapacity - sbulletCount);
        sbulletCount += loaded;
        AddMaxGunLoad(num - loaded, set2UI: true);
        return IsBulletFull();
    }

    public void FillCapacity()
    {
        sbulletCount = maxCapacity;
        maxGunLoad = MaxBulletNum;
        SetBullet2UI();
    }

    public virtual void ReloadBullet() => Load(maxCapacity);

    public virtual void ReloadBulletOnce()
    {
        Load(ShellsPerInsert);
        gameScene.SetReloadProgressPercent(sbulletCount, maxCapacity);
        RunningBattle.Play(GlobalEffect.AddBullet);
    }

    /// <summary>
    /// Division rounded up: with 2 of 7 loaded and 10 in reserve, 5 shells fit and need 3 inserts
    /// of 2, 2 and 1. A full magazine or an empty reserve gives 0.
    /// </summary>
    public virtual int GetMaxReloadTimes() => (Loadable(maxCapacity) + ShellsPerInsert - 1) / ShellsPerInsert;

    public void OnPreReload()
    {
        gameScene.SetReloadProgressPercent(sbulletCount, maxCapacity);
        gameScene.SetReloadProgressEnable(true, false);
    }

    public void SetBullet2UI()
    {
        // A gun that is not in use changes its counts silently, so it cannot overwrite the display
        // of the selected one.
        if (IsSelected)
        {
            gameScene.SetUIDisplayEvnt(UIDisplayEvnt.BULLET_COUNT, [sbulletCount, maxCapacity, maxGunLoad]);
        }
    }

    protected void TakeBullet()
    {
        // Set even when the talent spares the bullet, since a shot was still fired.
        lastShootTime = Clock.Time;
        if (!NoConsumeBullet())
        {
            sbulletCount = Math.Clamp(sbulletCount - 1, 0, maxCapacity);
            player.CheckBullet();
            SetBullet2UI();
        }
    }

    protected void TakeBulletAndRefill()
    {
        TakeBullet();
        // A spared last bullet ends here too, as the count has not dropped.
        if (sbulletCount > 0)
        {
            return;
        }

        if (maxGunLoad > 0)
        {
            // During a full-body action no reload is started from here.
            if (player.IsFullBodyActionOver)
            {
                player.DoReload();
            }
        }
        else if (player.BulletEmpty())
        {
            gameScene.SetUIDisplayEvnt(UIDisplayEvnt.NOARMOR, [1]);
        }
        else
        {
            player.ChangeWeapon();
        }
    }

    /// <summary>
    /// Bounded by the request, the reserve and the free room, so a load can neither overfill the
    /// magazine nor take the reserve below zero.
    /// </summary>
    private int Loadable(int most) => Math.Min(most, Math.Min(maxGunLoad, maxCapacity - sbulletCount));

    private void Load(int most)
    {
        // The total stays the same: 5 loaded and 12 in reserve become 17 and 0 in a magazine of
        // 30.
        int moved = Loadable(most);
        sbulletCount += moved;
        maxGunLoad -= moved;
        SetBullet2UI();
    }

    private void HideNoAmmunitionNotice()
    {
        if (player.BulletEmpty())
        {
            gameScene.SetUIDisplayEvnt(UIDisplayEvnt.NOARMOR, [0]);
        }
    }
}
