/*
 * Holds the player's weapons and the three battle slots, which refer to weapons by their index in
 * the list. InitWeapons builds both from the configuration and must run first; later calls return
 * at once. Since slots store indexes, reordering the list or removing from it would make them
 * point at the wrong weapon. Buying and upgrading check the cash before they change anything.
 */
namespace Vorlax.Legacy;

public sealed partial class GameState
{
    private const int EmptySlot = -1;

    private readonly List<Weapon> weaponList = [];

    /// <summary>For each battle slot, the index of its weapon.</summary>
    private readonly int[] rectToWeaponMap = [EmptySlot, EmptySlot, EmptySlot];

    private bool weaponsInited;

    public void InitWeapons()
    {
        if (weaponsInited)
        {
            return;
        }

        weaponList.Clear();
        Array.Fill(rectToWeaponMap, EmptySlot);
        foreach (var record in gConfig.GetWeapons())
        {
            // A record whose type the file misspells makes no weapon.
            if (WeaponFactory.GetInstance().CreateWeapon(record.wType) is not { } weapon)
            {
                continue;
            }

            weapon.Exist = record.startEquip;
            weapon.Name = record.name ?? "";
            weapon.WConf = record;
            weapon.LoadConfig();
            if (record.name is GunName.AK47 or GunName.WINCHERSTER)
            {
                weapon.IsSelectedForBattle = record.name == GunName.AK47;
                // The weapon is added only below, so the present count is the index it will get.
                // AK47 takes slot 0 and WINCHERSTER slot 1, though only AK47 is marked as
                // selected; slot 2 stays empty.
                rectToWeaponMap[weapon.IsSelectedForBattle ? 0 : 1] = weaponList.Count;
            }

            weaponList.Add(weapon);
        }

        weaponsInited = true;
    }

    public List<Weapon> GetWeapons() => weaponList;

    /// <summary>
    /// Hands out the array itself, so a caller that writes to it changes the slots.
    /// </summary>
    public int[] GetRectToWeaponMap() => rectToWeaponMap;

    public int GetWeaponIndex(Weapon w) => weaponList.IndexOf(w);

    public Weapon? GetWeaponByName(string name) => weaponList.Find(weapon => weapon.Name == name);

    /// <summary>Where in the list the owned weapon of this number, counted from 0, stands; -1 when there are fewer.</summary>
    public int GetWeaponByOwnedIndex(int index) => weaponList.Where(IsOwned).ElementAtOrDefault(index) is { } w ? GetWeaponIndex(w) : -1;

    public int GetOwnedWeaponNum() => weaponList.Count(IsOwned);

    /// <summary>
    /// Also true for an empty list, as it is before InitWeapons.
    /// </summary>
    public bool GotAllWeapons() => weaponList.TrueForAll(IsOwned);

    /// <summary>
    /// Follows the order of the slots and skips empty ones, so a position in the result need not be
    /// the slot's number.
    /// </summary>
    public List<Weapon> GetBattleWeapons() => [.. rectToWeaponMap.Where(index => index != EmptySlot).Select(index => weaponList[index])];

    public WeaponBuyStatus BuyWeapon(Weapon w, int price)
    {
        if (cash < price)
        {
            Log.Info("Not Enough Cash!");
            return WeaponBuyStatus.NotEnoughCash;
        }

        // A weapon that is not in the list has index -1 and throws here, before any cash is taken.
        // A price equal to the cash is accepted.
        weaponList[GetWeaponIndex(w)].Exist = WeaponExistState.Owned;
        LoseCash(price);
        return WeaponBuyStatus.Succeed;
    }

    public bool UpgradeWeapon(Weapon w, float power, float frequency, float accuracy, float reload, int charger, int price)
    {
        if (cash < price)
        {
            return false;
        }

        w.Upgrade(power, frequency, accuracy, reload, charger);
        LoseCash(price);
        return true;
    }

    public bool UpgradeArmor(int price) => false;

    /// <summary>Draws among all weapons, owned or not.</summary>
    public WeaponType RandomWeaponAlreadyHave() => DrawType(weaponList);

    /// <summary>
    /// The selection flag decides, not the slot map, so a weapon in a slot is left out while its
    /// flag is false.
    /// </summary>
    public WeaponType RandomBattleWeapons() =>
        DrawType(weaponList.FindAll(weapon => weapon.IsSelectedForBattle && weapon.GetWeaponType() != WeaponType.Saw));

    private static bool IsOwned(Weapon weapon) => weapon.Exist == WeaponExistState.Owned;

    /// <summary>
    /// An empty list yields AssaultRifle, so callers always get a type, even when no weapon
    /// qualifies. Otherwise each weapon is one entry in the draw.
    /// </summary>
    private static WeaponType DrawType(List<Weapon> weapons) =>
        weapons.Count == 0 ? WeaponType.AssaultRifle : weapons[Rng.Int(0, weapons.Count)].GetWeaponType();
}

public enum WeaponBuyStatus
{
    Locked,
    NotEnoughCash,
    Succeed,
}
