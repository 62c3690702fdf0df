/*
 * Turns a model name into two separate things: a weapon object that holds the behaviour, and a
 * scene object that shows the gun. KindOf sorts the name into a WeaponType, and CreateWeapon picks
 * the class from that. The model comes later, when Weapon.Init calls back through CreateGun with
 * the weapon's Name, so Name has to be set before Init.
 */
namespace Vorlax;

/// <summary>Makes weapons and their models by model name.</summary>
public sealed class WeaponFactory
{
    public const string WEAPON_PREFAB_PATH = "Prefabs/Weapons/";
    public const string CloseUpSuffix = "_MODEL";

    public static WeaponFactory GetInstance() => World.State<WeaponFactory>();

    /// <summary>
    /// Matching is exact and case-sensitive, so "ak47" falls through to NoGun, for which
    /// CreateWeapon returns null.
    /// </summary>
    public static WeaponType KindOf(string name) => name switch
    {
        "M10" or "BREN" or "M4" or "VECTOR" or "FAMAS" or "SCAL" or "M249" or "AK47" => WeaponType.AssaultRifle,
        "G36" or "P90" or "M60" or "MP5" or "UMP" or "HK416" or "LEWIS" or "QBZ95" => WeaponType.AssaultRifle,
        "M629" or "DE" or "M1911" or "P99" or "M92F" => WeaponType.HandGun,
        "UTS15" or "WINCHERSTER" or "SPAS12" or "FN" or "HUDSON" or "KSG" or "SPAS12L" => WeaponType.ShotGun,
        "LEEENFIELD" or "M21" or "SR02" or "MSR" or "LEEENFIELD2" or "AWP" => WeaponType.Sniper,
        "H30" or "M32" => WeaponType.GrenadeRifle,
        _ => WeaponType.NoGun,
    };

    public Weapon? CreateWeapon(string name) => CreateWeapon(KindOf(name));

    /// <summary>
    /// The four Legacy kinds can be had only by passing the type, since KindOf returns none of
    /// them.
    /// </summary>
    public Weapon? CreateWeapon(WeaponType type) => type switch
    {
        WeaponType.AssaultRifle => new AssaultRifle(),
        WeaponType.ShotGun => new ShotGun(),
        WeaponType.Sniper => new Sniper(),
        WeaponType.GrenadeRifle => new GrenadeRifle(),
        WeaponType.HandGun => new HandGun(),
        WeaponType.RocketLauncher => new Legacy.RocketLauncher(),
        WeaponType.MachineGun => new Legacy.MachineGun(),
        WeaponType.LaserGun => new Legacy.LaserGun(),
        WeaponType.Saw => new Legacy.Saw(),
        _ => null,
    };

    public SceneObject? CreateWeaponModel(string weaponName)
    {
        string path = WEAPON_PREFAB_PATH + weaponName;
        var template = Assets.Load<Template>(path);
        if (template == null)
        {
            Log.Error(path + "资源不存在!");
        }

        // A missing template has been logged by now and comes out as null, which Weapon.CreateGun
        // turns into an exception.
        return template?.Instantiate();
    }

    /// <summary>The close-up of a sniper rifle that the kill-cam bullet leaves behind.</summary>
    public SceneObject? CreateSnipeMode(string weaponName) => CreateWeaponModel(weaponName + CloseUpSuffix);
}
