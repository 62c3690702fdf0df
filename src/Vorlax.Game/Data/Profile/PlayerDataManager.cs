/*
 * Loads, repairs and changes the player's profile, and derives battle bonuses, level costs and
 * weapon strength from it. Load makes a new profile or reads the saved one, mends impossible
 * values, counts the logon and only then ends the first run. Later changes go to the one
 * PlayerData behind Player and finish with Save, which queues the state; its Write method supplies
 * the text. A field written directly through Player is not queued until one of these methods
 * saves.
 */
using System.Buffers;

namespace DataCenter;

/// <summary>Owns the player's profile and saves it on every change.</summary>
public static class PlayerDataManager
{
    public const int MaxPlayerLevel = 100;

    private const string FirstRunFlag = "InitPlayerDataManager";
    private const int ExperiencePerLevel = 40;

    private sealed class State : IRunState, IStoredText
    {
        public PlayerData Profile = new();

        public void Write(IBufferWriter<byte> text) => DataManager.WriteRecord(text, Profile);

        public void Load()
        {
            // With neither a first run nor a saved text the profile stays blank, and Repair then
            // gives it level 1, a role and a weapon.
            if (DataManager.IsFirstRun(FirstRunFlag, GlobalData.PlayerSaveKey))
            {
                Profile = NewProfile();
            }
            else if (SaveStore.Has(GlobalData.PlayerSaveKey))
            {
                Profile = DataManager.ParseRecord<PlayerData>(GlobalData.PlayerSaveKey) ?? NewProfile();
            }

            // Comes before the statistic below, which queues the mended profile under the same
            // key.
            if (Repair())
            {
                DataManager.KeepDamaged(GlobalData.PlayerSaveKey);
            }

            // Reaches the profile through Player, so World has to hand out this state while Load
            // is still running.
            SetStatisticsDatas(PlayerStatistics.GameLogonTimes, 1);
            DataManager.EndFirstRun(FirstRunFlag);
        }

        /// <summary>Puts right what no play could have left in the profile, and says whether there was any.</summary>
        private bool Repair()
        {
            bool isSound = true;
            // A level of 0 becomes 1 and one of 150 becomes 100.
            Mend(ref Profile.Level, Math.Clamp(Profile.Level, 1, MaxPlayerLevel));
            Mend(ref Profile.Experience, Math.Max(Profile.Experience, 0));
            MendSlot(ref Profile.Role, ItemType.Role, ItemIds.FirstRole);
            MendSlot(ref Profile.Weapon1, ItemType.Weapon, ItemIds.FirstWeapon);
            MendSlot(ref Profile.Weapon2, ItemType.Weapon);
            MendSlot(ref Profile.Prop1, ItemType.Prop);
            MendSlot(ref Profile.Prop2, ItemType.Prop);
            MendSlot(ref Profile.Cap, ItemType.Equipment);
            MendSlot(ref Profile.Coat, ItemType.Equipment);
            MendSlot(ref Profile.Shoes, ItemType.Equipment);
            return !isSound;

            void Mend(ref int value, int sound)
            {
                isSound &= value == sound;
                value = sound;
            }

            // The fallback passes without a lookup, which lets 0 stand for an empty slot. Role and
            // Weapon1 fall back to a first item instead, so Repair does not leave them empty.
            void MendSlot(ref int id, ItemType kind, int fallback = 0) =>
                Mend(ref id, id == fallback || (ItemIds.KindOf(id) == kind && ItemDataManager.GetItemData(id) != null) ? id : fallback);
        }

        private static PlayerData NewProfile() =>
            new() { Name = "Player", Level = 1, Role = ItemIds.FirstRole, Weapon1 = ItemIds.FirstWeapon, Prop2 = ItemIds.Medkit };
    }

    public static PlayerData Player => World.State<State>().Profile;

    /// <summary>Adds to a statistic.</summary>
    public static void SetStatisticsDatas(PlayerStatistics statistic, int count)
    {
        if (Enum.IsDefined(statistic))
        {
            Statistic(statistic) = Statistic(statistic).Plus(count);
        }

        // Tested after adding: the step from 0 to 1 day sends the log, the step to 2 does not.
        if (statistic == PlayerStatistics.LogonDays && Player.LogonDays == 1)
        {
            GameLogManager.SendPageLog("FirstLogon", "null");
        }

        Save();
    }

    public static int GetStatisticsDatas(PlayerStatistics statistic) => Enum.IsDefined(statistic) ? Statistic(statistic) : 0;

    public static void SelectRole(int id)
    {
        Player.Role = id;
        Save();
    }

    public static AvatarType GetRole() => Player.Role switch
    {
        ItemIds.SecondRole => AvatarType.Laura,
        ItemIds.ThirdRole => AvatarType.Johnson,
        _ => AvatarType.Sam,
    };

    public static void Equip(EquipmentPosition position, int id)
    {
        var player = Player;
        // Prop3 or an undefined position changes no field. The id is stored as given, so the
        // caller passes one that fits the slot.
        _ = position switch
        {
            EquipmentPosition.Weapon1 => player.Weapon1 = id,
            EquipmentPosition.Weapon2 => player.Weapon2 = id,
            EquipmentPosition.Prop1 => player.Prop1 = id,
            EquipmentPosition.Prop2 => player.Prop2 = id,
            EquipmentPosition.Cap => player.Cap = id,
            EquipmentPosition.Coat => player.Coat = id,
            EquipmentPosition.Shoes => player.Shoes = id,
            _ => 0,
        };
        Save();
    }

    /// <summary>The bonuses of the worn pieces, raised by their set's percentage when the set is complete.</summary>
    public static PlayerAttributeData GetEquipmentAttribute()
    {
        var bonus = default(PlayerAttributeData);
        // The order decides which blast protection counts: shoes over coat, coat over cap.
        foreach (int id in (int[])[Player.Cap, Player.Coat, Player.Shoes])
        {
            if (EquipmentDataManager.GetEquipmentData(id) is { } piece)
            {
                // Blast protection does not stack: the last piece counts.
                float value = piece.AttributeValue[piece.Level];
                bonus.Adjust(piece.AttributeType, sum => piece.AttributeType == EquipmentAttribute.EXPLODE_DEFENSE ? value : sum + value);
            }
        }

        // The set is looked up from the cap, so without one there is no set bonus.
        if (EquipmentDataManager.GetEquipmentData(Player.Cap) is { } cap
            && EquipmentDataManager.isSetsActivated(cap.SetID) >= EquipmentDataManager.SetSize
            && EquipmentDataManager.GetSetData(cap.SetID) is { } set)
        {
            // A sum of 40 with a set value of 25 becomes 40 + 40 * 25 * 0.01 = 50.
            bonus.Adjust(set.Type, sum => sum + sum * set.Value * 0.01f);
        }

        return bonus;
    }

    /// <summary>
    /// Leaving level 1 costs 40 * 2 = 80, and leaving level 99 costs 40 * 100 = 4000.
    /// </summary>
    public static int GetLevelUpExp() => ExperiencePerLevel * (Player.Level + 1);

    public static bool CanUpgrade() => Player.Level < MaxPlayerLevel && Player.Experience >= GetLevelUpExp();

    public static void Upgrade()
    {
        // Paid before the level rises, since the price depends on it: at level 1 with 100
        // experience, 80 is taken and 20 stays, where the other order would take 120. The caller
        // checks CanUpgrade first, or experience can fall below 0.
        Player.Experience -= GetLevelUpExp();
        Player.Level++;
        Save();
    }

    public static void AddExperience(int count)
    {
        Player.Experience = Player.Experience.Plus(count);
        Save();
    }

    /// <summary>The gold and the diamonds for reaching the current level.</summary>
    public static int[] GetUpgradeAward() => [Player.Level * 100 + 500, 2];

    /// <summary>The strength of the stronger equipped weapon.</summary>
    public static int GetCurrentFighting() => Math.Max(Strength(Player.Weapon1) ?? 0, Strength(Player.Weapon2) ?? 0);

    /// <summary>
    /// One strong enough weapon suffices. A missing weapon has strength null, and a comparison with
    /// null is false, so it cannot meet even a requirement of 0.
    /// </summary>
    public static bool isFightingStrengthShortage(CheckpointData level) => level.Type != CheckpointType.RACING
        && !(Strength(Player.Weapon1) >= level.RequireFighting || Strength(Player.Weapon2) >= level.RequireFighting);

    private static int? Strength(int weaponId) =>
        WeaponDataManager.GetWeaponData(weaponId) is { } weapon ? WeaponDataManager.GetCurrentFightingStrength(weapon) : null;

    /// <summary>The profile changes at every shot, and is written out once at the end of the frame.</summary>
    private static void Save() => SaveStore.SetLater(GlobalData.PlayerSaveKey, World.State<State>());

    /// <summary>
    /// Returns a reference into the profile object, so one switch serves both reading and adding.
    /// An undefined value would land on GameLogonTimes, which is why callers test Enum.IsDefined
    /// first.
    /// </summary>
    private static ref int Statistic(PlayerStatistics statistic)
    {
        var player = Player;
        switch (statistic)
        {
            case PlayerStatistics.LogonDays: return ref player.LogonDays;
            case PlayerStatistics.LotteryDrawTimes: return ref player.LotteryDrawTimes;
            case PlayerStatistics.EarnGoldCoins: return ref player.EarnGoldCoins;
            case PlayerStatistics.EarnDiamonds: return ref player.EarnDiamonds;
            case PlayerStatistics.KillZombieCounts: return ref player.KillZombieCounts;
            case PlayerStatistics.TotalShootTimes: return ref player.TotalShootTimes;
            case PlayerStatistics.ShootHitTimes: return ref player.ShootHitTimes;
            case PlayerStatistics.ShootHeadTimes: return ref player.ShootHeadTimes;
            case PlayerStatistics.CheckpointPassedTimes: return ref player.CheckpointPassedTimes;
            case PlayerStatistics.GameDuration: return ref player.GameDuration;
            default: return ref player.GameLogonTimes;
        }
    }
}
