using WeaponFamily = DataCenter.WeaponType;

namespace Vorlax.Playtest;

/// <summary>Spends as a sensible player would: on the gun that the next level asks for first, then on staying alive.</summary>
public sealed class Shopper(TestGame game)
{
    /// <summary>A new gun is worth buying when it starts out this much stronger than the one in hand has become.</summary>
    private const float WorthChanging = 1.02f;

    /// <summary>One piece of clothing may cost this many times the next level's pay.</summary>
    private const float ClothingBudget = 1.6f;

    private const int LevelsPlannedFor = 4;

    private readonly ArsenalPilot arsenal = new(game);

    /// <summary>The owned gun, other than a sniper rifle, that is strongest now.</summary>
    public static WeaponData MainGun => Guns.Where(gun => gun.IsOwned).MaxBy(Strength)!;

    private static IEnumerable<WeaponData> Guns => WeaponDataManager.Weapons.Where(gun => gun.Type != WeaponFamily.SNIPER_RIFLE);

    private static int Gold => ItemDataManager.GetCurrency(CommonDataType.GOLD);

    /// <summary>The first column of the tree holds the talents that add damage, so it is filled first.</summary>
    public static TalentData? NextTalent() => TalentDataManager.GetTalentTree(TalentPanel.TalentTreeID)
        .Where(talent => talent.Unlock && talent.Level < talent.MaxLevel)
        .MinBy(talent => (talent.Index, talent.Tier));

    /// <summary>Gets ready for a main-line level, as far as the purse goes.</summary>
    public void PrepareFor(CheckpointData level)
    {
        if (!FunctionPage.IsUnlocked(FunctionPageTag.Weapon))
        {
            return;
        }

        Restock();
        Arm(level);
        if (Strength(MainGun) >= level.RequireFighting)
        {
            Dress(budget: (int)(CheckpointDataManager.GetAward(level, CommonDataType.GOLD) * ClothingBudget));
        }

        Study();
    }

    /// <summary>Carries the strongest gun, and beside it the sniper rifle for a sniper level or else the second strongest.</summary>
    public void PackFor(CheckpointData level)
    {
        if (!FunctionPage.IsUnlocked(FunctionPageTag.Weapon))
        {
            return;
        }

        var main = MainGun;
        var others = level.Type == CheckpointType.MAINLINE_SNIPE ? WeaponDataManager.Weapons.Except(Guns) : Guns;
        var second = others.Where(gun => gun.IsOwned && gun != main).MaxBy(Strength)!;
        arsenal.Carry(main, EquipmentPosition.Weapon1);
        arsenal.Carry(second, EquipmentPosition.Weapon2);
    }

    private static int Strength(WeaponData gun) => WeaponDataManager.GetCurrentFightingStrength(gun);

    private static bool CanPay(ItemUnlockType currency, int price) => price <= ItemDataManager.GetCurrency(currency switch
    {
        ItemUnlockType.DIAMOND => CommonDataType.DIAMOND,
        ItemUnlockType.DNA => CommonDataType.DNA,
        _ => CommonDataType.GOLD,
    });

    private static bool CanObtain(WeaponData gun) => gun.IsLocked ? CanPay(gun.UnlockType, gun.UnlockPrice) : gun.ProducePrice <= Gold;

    private static WeaponPartData Bullets(WeaponData gun) => WeaponPartSystem.GetWaponPartData(gun.ID, WeaponPartEnum.BULLET)!;

    /// <summary>The price of owning a gun of that strength. Diamonds come too slowly to be saved up for one.</summary>
    private static float GoldToReach(WeaponData gun, int strength)
    {
        var bullets = Bullets(gun);
        int steps = (int)MathF.Ceiling(Math.Max(0f, strength - Strength(gun)) / bullets.FightingStrength);
        float price = gun.IsOwned ? 0
            : !gun.IsLocked ? gun.ProducePrice
            : gun.UnlockType == ItemUnlockType.GOLD ? gun.UnlockPrice
            : CanObtain(gun) ? 0 : float.PositiveInfinity;
        return bullets.Level + steps > bullets.MaxLevel
            ? float.PositiveInfinity
            : price + bullets.RequiredPrice.Skip(bullets.Level).Take(steps).Sum();
    }

    private static int Health(EquipmentData piece) => piece.AttributeValue[Math.Max(piece.Level, 1)];

    private void Restock()
    {
        var medkits = PropDataManager.GetPropData(ItemIds.Medkit)!;
        if (medkits.Count < medkits.MaxCarryCount && medkits.FabricatePrice <= Gold)
        {
            arsenal.Produce(medkits);
        }
    }

    /// <summary>Buys a better gun if it can. Otherwise it upgrades, unless saving up for a new gun is the cheaper way ahead.</summary>
    private void Arm(CheckpointData level)
    {
        var mainLine = CheckpointDataManager.GetMainLineList();
        int soon = mainLine.Skip(mainLine.IndexOf(level)).Take(LevelsPlannedFor).Max(ahead => ahead.RequireFighting);
        float worthwhile = Math.Max(level.RequireFighting, Strength(MainGun) * WorthChanging);
        var chosen = Guns.Where(gun => !gun.IsOwned && Strength(gun) >= worthwhile && CanObtain(gun)).MaxBy(Strength)
            ?? (Strength(MainGun) >= level.RequireFighting ? MainGun : Guns.MinBy(gun => GoldToReach(gun, soon))!);
        if (!chosen.IsOwned && CanObtain(chosen))
        {
            arsenal.Obtain(chosen);
        }

        var bullets = Bullets(chosen);
        while (chosen.IsOwned && Strength(chosen) < level.RequireFighting && bullets.RequiredPrice[bullets.Level] <= Gold)
        {
            arsenal.Upgrade(chosen);
        }
    }

    /// <summary>Makes the one improvement within the budget that gives the most health for its price.</summary>
    private void Dress(int budget)
    {
        var worn = EquipmentDataManager.Equipments.FindAll(piece => EquipmentDataManager.isEquip(piece.ID));
        if (!FunctionPage.IsUnlocked(FunctionPageTag.Equipment) || worn.Count < EquipmentDataManager.SetSize)
        {
            return;
        }

        (int Price, int Gain) Offer(EquipmentData piece) => worn.Contains(piece)
            ? piece.Level < EquipmentDataManager.MaxLevel
                ? (piece.RequiredPrice[piece.Level], piece.AttributeValue[piece.Level + 1] - Health(piece))
                : default
            : (piece.IsOwned ? 1 : piece.UnlockPrice, Health(piece) - Health(worn.Find(other => other.Part == piece.Part)!));
        var best = EquipmentDataManager.Equipments
            .Where(piece => piece is { AttributeType: EquipmentAttribute.HEALTH, UnlockType: ItemUnlockType.GOLD })
            .Where(piece => Offer(piece) is { Gain: > 0 } offer && offer.Price <= Math.Min(budget, Gold))
            .MaxBy(piece => (float)Offer(piece).Gain / Offer(piece).Price);
        if (best is not null && worn.Contains(best))
        {
            arsenal.Upgrade(best);
        }
        else if (best is not null)
        {
            arsenal.Wear(best);
        }
    }

    private void Study()
    {
        while (FunctionPage.IsUnlocked(FunctionPageTag.Talent)
            && TalentDataManager.GetUpgradeCost(TalentPanel.TalentTreeID) <= ItemDataManager.GetCurrency(CommonDataType.DNA)
            && NextTalent() is { } next)
        {
            arsenal.Learn(next);
        }
    }
}
