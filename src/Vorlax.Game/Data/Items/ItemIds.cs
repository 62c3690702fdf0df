namespace DataCenter;

/// <summary>The one id space of items, and the ids that rules refer to.</summary>
public static class ItemIds
{
    public const int FirstRole = 1001;
    public const int SecondRole = 1002;
    public const int ThirdRole = 1003;
    public const int FirstWeapon = 2001;
    public const int SecondWeapon = 2002;
    public const int FirstSniperRifle = 2101;
    public const int Medkit = 4001;
    public const int Grenade = 4003;
    public const int VipGift = 9010;
    public const int DoubleGoldGift = 9011;
    public const int MonthlyCardGift = 9013;
    public const int NoviceGift = 9021;
    public const int ReviveCoinGift = 9022;
    public const int WeaponGift = 9030;
    public const int VideoGift = 9040;

    /// <summary>The kind that owns an id. For an id outside every range it is no member of the enumeration.</summary>
    public static ItemType KindOf(int id) => (ItemType)(Math.Max(id, 0) / 1000);
}
