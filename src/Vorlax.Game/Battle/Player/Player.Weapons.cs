/*
 * Keeps the carried weapons and takes the one in hand through aiming, firing, switching and
 * reloading. InitWeapons fills the list and equips one. A switch runs from ChangeWeapon through
 * OnGunOffOver, which swaps the weapon, to OnGunOnOver. A reload runs from DoReload through the
 * magazine steps to OnChargeOver, and ClearReload can end it at any point. These later steps rely
 * on the state and magazine fields that the earlier ones set.
 */
namespace Vorlax;

public sealed partial class Player
{
    private const float DroppedMagazineLife = 5;

    private readonly List<Weapon> weaponList = [];
    private Weapon weapon = null!;
    /// <summary>
    /// The magazine taken from the gun, held until it is dropped or discarded. PickOutCharger sets
    /// it together with pickOnCharger, the one that goes in.
    /// </summary>
    private SceneObject? pickOutCharger;
    private SceneObject? pickOnCharger;
    private AimState playerAimState;

    public IReadOnlyList<Weapon> WeaponList => weaponList;

    public float MaxWeaponFightPower { get; private set; }

    /// <summary>The answer of the last aim check.</summary>
    public AimState AimState => playerAimState;

    /// <summary>Set by a shot that hits; the camera clears it as it restarts the hit marker.</summary>
    public bool HasShootedEnemy { get; set; }

    public Action? OnShootCallBack { get; set; }

    public Action? RefreshWeaponBullet { get; set; }

    private SnipeScopeUI? Scope => gameScene.PlayingMode == GamePlayingMode.SnipeMode ? RunningBattle.Hud.OrNull()?.snipeUI.snipeScopeUI : null;

    public Weapon GetWeapon() => weapon;

    private void InitWeapons()
    {
        bool isTrial = CheckpointDataManager.SelectCheckpoint.Type == CheckpointType.WEAPON;
        if (isTrial)
        {
            Carry(WeaponDataManager.GetTryWeapon());
        }
        else
        {
            Carry(WeaponDataManager.GetWeaponData(PlayerDataManager.Player.Weapon1));
            Carry(WeaponDataManager.GetWeaponData(PlayerDataManager.Player.Weapon2));
        }

        // A trial carries a single weapon, so the remembered index is not used for it.
        int index = isTrial ? 0 : GlobalData.Instance.InGameWeaponIndex;
        if (gameScene.PlayingMode == GamePlayingMode.SnipeMode)
        {
            // The last sniper rifle in the list is chosen; without one this gives -1, which the
            // range check below turns into the first weapon.
            index = weaponList.FindLastIndex(carried => carried.GetWeaponType() == WeaponType.Sniper);
        }

        // Carry may skip a slot, so the remembered index can lie beyond the list and then falls
        // back to 0. At least one weapon must have been carried.
        ChangeWeapon(weaponList[index >= 0 && index < weaponList.Count ? index : 0]);
    }

    private void Carry(WeaponData? data)
    {
        // An empty slot or a prefab that yields no weapon is passed over, which leaves the list
        // shorter.
        if (data == null || WeaponFactory.GetInstance().CreateWeapon(data.Prefab) is not { } carried)
        {
            return;
        }

        carried.Name = data.Prefab;
        carried.SetWeaponData(data);
        // ChangeWeapon ignores a weapon without this mark.
        carried.IsSelectedForBattle = true;
        carried.FightPower = WeaponDataManager.GetCurrentFightingStrength(data);
        weaponList.Add(carried);
        carried.Init();
        MaxWeaponFightPower = Math.Max(MaxWeaponFightPower, carried.FightPower);
    }

    /// <summary>Takes this weapon in hand at once.</summary>
    public void ChangeWeapon(Weapon w)
    {
        if (!w.IsSelectedForBattle)
        {
            return;
        }

        // There is no weapon yet when InitWeapons makes the first call. The old gun must be turned
        // off before the field is overwritten.
        weapon?.GunOff();
        weapon = w;
        playerIK.SetGun(w.GunObject, w);
        gameScene.SetGunShootShakeInfo(w.GunAtt.shootShakeInfo, w.GunAtt.stability, w.GetWeaponType());
        gameScene.GameUI.SetPlayerEquipedWeaponData(w);
        w.GunOn();
    }

    public bool ChangeWeapon()
    {
        // OnGunOffOver picks index 0 or 1, so it needs two weapons.
        if (weaponList.Count < 2)
        {
            return false;
        }

        RunningBattle.Play(GlobalEffect.ChangeWeapon);
        SetState(CHANGEGUN_STATE);
        playerIK.DoGunOff();
        // Set after the state and held until OnGunOnOver, so no throw or strike can start in the
        // middle of a switch.
        IsFullBodyActionOver = false;
        return true;
    }

    public void OnGunOffOver()
    {
        playerIK.SetGunOn();
        ChangeWeapon(weaponList[weapon == weaponList[0] ? 1 : 0]);
    }

    public void DoChangeGun()
    {
        weapon.changeReticle();
        weapon.GunOn();
        gameCamera.isAngelVFixed = false;
    }

    public void OnGunOnOver()
    {
        SetState(IsAim ? AIM_STATE : IDLE_STATE);
        IsFullBodyActionOver = true;
    }

    /// <summary>
    /// A full-body action counts as a miss without asking the weapon. The answer is stored, so
    /// AimState may be older than this frame if nobody has asked since.
    /// </summary>
    public AimState GetWeaponAimed() => playerAimState = playerState == FULLBODY_ACTION ? AimState.Miss : weapon.HasAimed();

    public void AutoAim(float deltaTime) => weapon.AutoAim(deltaTime);

    public void Fire(float deltaTime)
    {
        // StopFire has no such check, so firing can still be ended once play has stopped.
        if (gameScene.IsPlaying)
        {
            weapon.Fire(deltaTime);
        }
    }

    public void StopFire() => weapon.StopFire();

    public void CheckBullet() => OnShootCallBack?.Invoke();

    /// <summary>True when no carried weapon has a bullet left, loaded or in reserve.</summary>
    public bool BulletEmpty() => weaponList.TrueForAll(static carried => carried.IsBulletEmpty());

    public void AddBullet()
    {
        foreach (var carried in weaponList)
        {
            // The argument tells each weapon whether it is the one in hand.
            carried.AddMaxGunLoad(carried == weapon);
        }
    }

    public void DoReload()
    {
        // Nothing happens when a reload is already running, the reserve is empty or the gun is
        // fully loaded.
        if (playerState == CHARGER_STATE || weapon.IsMaxGunLoadEmpty() || weapon.IsCapacityFull())
        {
            return;
        }

        // A flash reload plays no clip, so nothing would ever bring a lowered scope back up: it stays where it is.
        if (Rng.Value < TalentDataManager.GetTalentValue(Talent.FLASH_RELOAD_PROBABILITY))
        {
            gameScene.SetUIDisplayEvnt(UIDisplayEvnt.FLASH_RELOAD, []);
            weapon.ReloadBullet();
            return;
        }

        if (weapon.GunAtt.reloadOneByOne)
        {
            // The number of rounds has to be known before the clip is started below.
            playerIK.SetReloadTimes(weapon.GetMaxReloadTimes());
        }

        SetState(CHARGER_STATE);
        playerIK.upperBodyLockedWeight = 1;
        playerIK.DoReload();
        if (weapon.ReloadOneByOne())
        {
            weapon.OnPreReload();
        }

        // There is a scope only in sniper mode with a HUD present; otherwise this does nothing.
        Scope.OrNull()?.DoReloadLogic();
    }

    public void DoReloadOnce()
    {
        playerIK.ReloadOnce();
        // Each repeat of the clip loads its own share, which is why OnChargeOver adds no bullets
        // for such a weapon.
        weapon.ReloadBulletOnce();
    }

    /// <summary>The reload clip has ended.</summary>
    public void OnChargeOver()
    {
        RefreshWeaponBullet?.Invoke();
        SetState(IsAim ? AIM_STATE : IDLE_STATE);
        if (weapon.ReloadOneByOne())
        {
            gameScene.SetReloadProgressEnable(false, false);
        }
        else
        {
            // A magazine counts only when the clip has ended, so a reload broken off earlier loads
            // nothing.
            weapon.ReloadBullet();
        }
    }

    /// <summary>The free hand takes the magazine out.</summary>
    public void PickOutCharger()
    {
        var hand = weapon.GetWeaponType() == WeaponType.Sniper ? playerIK.rightHand : playerIK.leftHand;
        weapon.GunAtt.OnPickOutCharger(hand, out pickOutCharger, out pickOnCharger);
    }

    public void DropCharger()
    {
        // There may be no magazine in the hand, or it may have been dropped already.
        if (pickOutCharger == null)
        {
            return;
        }

        // Freed from the hand first, then given a collider and a body, so that it falls by itself
        // instead of following the arm.
        pickOutCharger.SetParent(null);
        pickOutCharger.Layer = PhysicsLayer.COP_BOMB;
        pickOutCharger.Add(new BoxCollider { Size = new Vector3(0.04f, 0.12f, 0.07f) });
        pickOutCharger.Add<RigidBody>();
        pickOutCharger.Destroy(DroppedMagazineLife);
        // The timed Destroy now takes care of it. Left in the field, it would be destroyed early
        // by ClearReload.
        pickOutCharger = null;
    }

    public void ShowCharger()
    {
        if (pickOnCharger != null)
        {
            pickOnCharger.SetActive(true);
        }
    }

    public void PickOnCharger()
    {
        if (pickOnCharger != null)
        {
            // The magazine in the hand goes away as the gun is told that its own is back in place.
            Discard(ref pickOnCharger);
            weapon.GunAtt.OnPickOnCharger();
        }
    }

    /// <summary>Puts the gun back together, however far its reload got.</summary>
    public void ClearReload()
    {
        // Either magazine may be missing, as Discard accepts null. Unlike in PickOnCharger, the
        // gun is told in every case, so it is restored even if the new magazine never appeared.
        Discard(ref pickOutCharger);
        Discard(ref pickOnCharger);
        weapon.GunAtt.OnPickOnCharger();
        weapon.GunAtt.Reset();
        gameScene.SetReloadProgressEnable(false, false);
    }

    /// <summary>
    /// Taken by reference so that the caller's field is emptied too, and later steps see that the
    /// magazine is gone.
    /// </summary>
    private static void Discard(ref SceneObject? magazine)
    {
        if (magazine != null)
        {
            magazine.Destroy();
        }

        magazine = null;
    }
}
