/*
 * Holds the arsenal's tables against each other and against what the game's code takes for granted
 * about them, such as fixed ids, row positions and array lengths. Inspect is the entry and goes
 * through one group of tables after another; the row helpers and Require come from TableCheck.
 * Links between fragments and items are tested from both ends: Inspect starts from the fragment,
 * and the Fragments method from the weapon or prop.
 */
using ItemKind = DataCenter.ItemType;

namespace Vorlax.Playtest;

/// <summary>Weapons, parts, props, fragments, equipment, roles and talents.</summary>
public sealed class ArsenalTableCheck : TableCheck
{
    protected override void Inspect()
    {
        InspectWeapons();
        InspectProps();
        InspectEquipment();
        InspectRoles();
        // The item must name this same fragment in return. An id that finds nothing, or finds
        // another kind of item, falls to the last case and is a fault.
        EachItem<DebrisData>("DebrisData", ItemKind.Debris, fragment => Require(
            ItemDataManager.GetItemData(fragment.ItemID) switch
            {
                WeaponData weapon => weapon.DebrisID == fragment.ID,
                PropData prop => prop.DebrisID == fragment.ID,
                _ => false,
            },
            $"item {fragment.ItemID} is no weapon or prop that is built from it"));
    }

    /// <summary>
    /// A missing fragment row makes the left side null, which equals no id, so it is reported here
    /// instead of throwing.
    /// </summary>
    private void Fragments(ItemData item, int debrisId, int required) => Require(
        DebrisDataManager.GetDebrisData(debrisId)?.ItemID == item.ID && required > 0, $"fragment {debrisId} does not build it");

    private void InspectWeapons()
    {
        // Shared by all the rows below: Add returns false when an earlier weapon has already taken
        // the model.
        var models = new HashSet<string>();
        var weapons = EachItem<WeaponData>("WeaponData", ItemKind.Weapon, weapon =>
        {
            Require(Enum.GetNames<GunIndex>().Contains(weapon.Prefab), $"\"{weapon.Prefab}\" is no gun model");
            Require(models.Add(weapon.Prefab), $"another weapon has the model \"{weapon.Prefab}\"");
            Template("Prefabs/Weapons/" + weapon.Prefab);
            Fragments(weapon, weapon.DebrisID, weapon.RequiredDebris);
            Length(weapon.Parts, Enum.GetValues<WeaponPartEnum>().Length, nameof(weapon.Parts));
            Require(weapon.UnlockType != ItemUnlockType.RMB, "nothing takes payment, so a price in money makes it free");
            Require(weapon is { Speed: > 0, ReloadingTime: > 0, Bullets: > 0 }, "Speed, ReloadingTime and Bullets must be above 0");
            Require(weapon.Parts[0] != 0, "it has no ammunition part");
            // Each flag other than 0 in Parts promises one part row: flags 1, 0, 1 call for two
            // rows.
            Require(WeaponDataManager.GetAllParts(weapon).Count == weapon.Parts.Count(flag => flag != 0), "a part has no row");
            if (weapon.Type == DataCenter.WeaponType.SNIPER_RIFLE)
            {
                Template("Prefabs/UIWeapons/" + weapon.UiModel);
                int zoom = WeaponDataManager.GetMaxAttribute(weapon, WeaponAttribute.SCOPETIMES);
                // Steps count from 0, so with four entries the highest zoom allowed is 3.
                Require(zoom < Constant.SNIPESCOPE_FOV.Count, $"its scope reaches step {zoom}, which does not exist");
            }
        });
        Rows(weapons, [ItemIds.FirstWeapon, ItemIds.SecondWeapon, ItemIds.FirstSniperRifle, .. WeaponDataManager.WeaponTryList]);
        // In a table that is too short this compares null with the id, and so gives a fault and no
        // exception.
        Require(weapons.ElementAtOrDefault(1)?.ID == ItemIds.SecondWeapon, "the weapon tutorial needs the pistol in the second row");

        Each<WeaponPartData>("WeaponPartData", part =>
        {
            Require(weapons.ById(part.WeaponID) != null, $"no weapon {part.WeaponID}");
            // Reflection picks up each public int array of the part, so a new one is checked
            // without a change here. Each needs an entry for level 0 as well: a MaxLevel of 10
            // means 11 entries.
            foreach (var field in typeof(WeaponPartData).GetFields().Where(field => field.FieldType == typeof(int[])))
            {
                Length((int[])field.GetValue(part)!, part.MaxLevel + 1, field.Name);
            }
        });
    }

    private void InspectProps()
    {
        var props = EachItem<PropData>("PropData", ItemKind.Prop, prop =>
        {
            Icon(prop.IconInGame);
            Template("GameProp/" + prop.Prefab);
            Fragments(prop, prop.DebrisID, prop.RequiredDebris);
        });
        Rows(props, ItemIds.Medkit, ItemIds.Grenade);
        Require(props.ElementAtOrDefault(2)?.ID == ItemIds.Grenade, "the prop tutorial needs the grenade in the third row");
    }

    private void InspectEquipment()
    {
        var pieces = EachItem<EquipmentData>("EquipmentData", ItemKind.Equipment, piece =>
        {
            Require(EquipmentDataManager.GetSetData(piece.SetID) != null, $"no set {piece.SetID}");
            // Values are read by level, from 0 to MaxLevel, but prices and times by the level
            // being left. So those two arrays are one shorter: entry 0 pays for the step from
            // level 0 to 1, and no step leaves the top level.
            Length(piece.AttributeValue, EquipmentDataManager.MaxLevel + 1, nameof(piece.AttributeValue));
            Length(piece.RequiredPrice, EquipmentDataManager.MaxLevel, nameof(piece.RequiredPrice));
            Length(piece.RequiredTime, EquipmentDataManager.MaxLevel, nameof(piece.RequiredTime));
            Require(
                piece.AttributeType is EquipmentAttribute.HEALTH or EquipmentAttribute.ATTACK,
                "the battle reads its attribute as a fraction, which whole numbers cannot give");
        });
        Rows(pieces, 3001, 3002, 3003);
        // Tuples compare from left to right, so Quality outranks SetID: a piece of quality 2 and
        // set 1 belongs after one of quality 1 and set 9.
        Require(
            pieces.SequenceEqual(pieces.OrderBy(piece => (piece.Quality, piece.SetID, piece.Part, piece.ID))),
            "the rows are not sorted by Quality, SetID, Part and ID");
        Each<EquipmentSetData>("EquipmentSetData", set =>
        {
            Text(set.Name);
            // Compares order and count too, so a set with a part twice, or with its parts out of
            // order, fails like one that lacks a part.
            Require(EquipmentDataManager.GetSets(set.ID).Select(piece => piece.Part).SequenceEqual([1, 2, 3]),
                "it needs a cap, a coat and shoes");
        });
    }

    private void InspectRoles()
    {
        var roles = EachItem<RoleData>("RoleData", ItemKind.Role, role =>
        {
            Array.ForEach(role.Attributes, id => Require(RoleDataManager.GetRoleAttribute(id) != null, $"no attribute {id}"));
            Require(RoleDataManager.GetAttribute(role, isQTE: true).Count > 0, "it has no quick-time action");
            for (int tier = 1; tier <= TalentDataManager.Tiers; tier++)
            {
                Require(TalentDataManager.GetTalentData(role.TalentTree, tier, 1) != null, $"tier {tier} of its tree has no first talent");
            }

            // Cost depends on how many points have been spent, not on which talent is bought, so
            // each point from the first to the tree's total needs a price above 0.
            var unpriced = Enumerable.Range(1, TalentDataManager.GetTotalPoints(role.TalentTree))
                .Where(point => TalentDataManager.GetTalentCost(point) <= 0);
            Require(!unpriced.Any(), $"these points of its tree are free: {string.Join(", ", unpriced)}");
        });
        // Also fails on a fourth role or a missing one, since the whole sequence must match.
        Require(roles.Select(role => role.ID).SequenceEqual([ItemIds.FirstRole, ItemIds.SecondRole, ItemIds.ThirdRole]),
            "the rows are out of order");
        Each<RoleAttribute>("RoleAttribute", attribute =>
        {
            Text(attribute.Name, attribute.Describe);
            Icon(attribute.Icon);
        });
        Each<TalentData>("TalentData", talent =>
        {
            Text(talent.Name, talent.Describe);
            Icon(talent.Icon);
            Length(talent.Value, talent.MaxLevel + 1, nameof(talent.Value));
            // Adds up all the points that lower tiers can hold: tier 3 counts tiers 1 and 2. For
            // tier 1 the range is empty and the sum 0, so its talents may require no points. Tiers
            // must start at 1, because a tier of 0 gives Range a negative count, which throws.
            int below = Enumerable.Range(1, talent.Tier - 1).Sum(tier => TalentDataManager.GetTotalPoints(talent.Root, tier));
            Require(talent.RequirePoints <= below, "the tiers before it have too few points to open it");
        });
    }
}
