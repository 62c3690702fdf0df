using Vorlax.Host.Controls;

namespace Vorlax.Playtest;

// A firing range: the player alone in the yard, and targets that stand still.
public sealed partial class TestGame
{
    private const int FirstGunRow = 2001;

    public Player Player => Battle.GetPlayer();

    public Weapon Gun => Player.GetWeapon();

    public BaseCameraScript BattleCamera => Battle.GetCamera();

    public InGamePage Hud => UiManager.Instance.Hud!;

    /// <summary>In manual fire. Any model may be named: one that the weapon table lacks borrows the starting gun's row.</summary>
    public static TestGame OnRange(string gun = "M4", Action? prepare = null) => InYard(level => level.Roam(), prepare: () =>
    {
        GlobalData.Instance.ShootingMode = (int)GameControlMode.MANUALFIRE;
        Carry(EquipmentPosition.Weapon1, gun);
        PlayerDataManager.Player.Weapon2 = 0;
        prepare?.Invoke();
    }).WithMouseCaptured();

    public static void Carry(EquipmentPosition slot, string gun)
    {
        var row = WeaponDataManager.GetWeaponData(gun) ?? WeaponDataManager.GetWeaponData(FirstGunRow)!;
        row.Prefab = gun;
        WeaponDataManager.CollectWeapon(row.ID);
        PlayerDataManager.Equip(slot, row.ID);
    }

    /// <summary>Puts a stock of a prop on the key 1.</summary>
    public static void CarryProp(int id)
    {
        PropDataManager.CollectProp(id, 3);
        PlayerDataManager.Player.Prop2 = 0;
        PlayerDataManager.Player.Prop1 = id;
    }

    public TestGame WithMouseCaptured()
    {
        RunUntil(() => Input.PointerCaptured);
        Step(3);
        return this;
    }

    /// <summary>
    /// An enemy some metres ahead of the player, in line with the camera unless set aside. It stands still unless it chases.
    /// </summary>
    public Enemy AddTarget(float ahead, float aside = 0, float health = 10000, EnemyType kind = EnemyType.E_MAN1, bool chases = false)
    {
        var player = Player.GetTransform();
        var spot = player.ToWorld(new Vector3(BattleCamera.cameraDistanceFromPlayer.X + aside, 0, ahead));
        var model =
            Assets.Require<Template>(Constant.ENEMY_PREFAB_PATH + kind).Instantiate(spot, Quaternion.Facing(-player.Forward));
        BaseEnemySpawn.BringToLife(model, new EnemySpawnType(kind), spot, Enemy.CATCHING_STATE, 0, null, null);
        var target = Battle.GetEnemyByID(model.Name)!;
        target.hp = target.MaxHp = health;
        Step(2);
        if (!chases)
        {
            target.Pause();
            target.Freeze();
        }

        return target;
    }

    /// <summary>Brings the crosshair onto a bone with the mouse.</summary>
    public void AimAt(Enemy enemy, Bone bone = Bone.MiddleSpine) =>
        AimAt(enemy.GetBoneTransform(bone).GetInChildren<Collider>()!.Bounds.Center);

    public void AimAt(Vector3 point)
    {
        // The camera moves as it turns, so it takes a few tries.
        for (int i = 0; i < 6; i++)
        {
            var wanted = Eyes.AnglesTo(point);
            Turn(Maths.DeltaAngle(BattleCamera.angelH + BattleCamera.ViewTurn, wanted.X), wanted.Y - BattleCamera.angelV - BattleCamera.ViewTilt);
        }
    }

    /// <summary>Turns the view by degrees to the right and up, in one frame.</summary>
    public void Turn(float right, float up = 0)
    {
        MoveMouse(new Vector2(right, up) / DesktopControls.DegreesPerPixel * Constant.NORMAL_FOV / Battle.GetCameraFOV());
        Step();
    }

    /// <summary>Clicks, and steps until the shot has been fired.</summary>
    public void Shoot()
    {
        float last = Gun.GetLastShootTime();
        var gun = Gun;
        Hold(MouseButton.Left);
        RunUntil(() => gun.GetLastShootTime() != last, 4);
        Release(MouseButton.Left);
    }
}
