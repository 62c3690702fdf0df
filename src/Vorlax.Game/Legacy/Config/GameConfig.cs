/*
 * Reads the game's balance data from XML into tables and answers lookups on them. LoadFromXML
 * walks the elements in document order and hands each to Read, which picks a reader by element
 * name and stores the result. The weapon read last is carried along, so that the curve and loot
 * elements after it can be attached to it. The lookups read these tables directly, so LoadFromXML
 * has to run before them. Some lookups give null for an unknown key while others throw, as noted
 * on each.
 */
using System.Xml.Linq;

namespace Vorlax.Legacy;

/// <summary>The earlier framework's configuration file.</summary>
public sealed class GameConfig
{
    public GlobalConfig globalConf = null!;
    public PlayerConfig playerConf = null!;
    /// <summary>
    /// File order matters here, because GetAvatarConfig finds an avatar by its position.
    /// </summary>
    public readonly List<AvatarConfig> avatarConfTable = [];
    public readonly Dictionary<string, MonsterConfig> monsterConfTable = [];
    public readonly List<WeaponConfig> weaponConfTable = [];
    public readonly Dictionary<string, EquipConfig> equipConfTable = [];
    /// <summary>
    /// Keyed by level id but kept in file order, which is the order GetLevelCfgs returns.
    /// </summary>
    public readonly OrderedDictionary<int, LevelCfg> levelCfg = [];
    public readonly float[] gunAttributeMax = [0, 9999, 0, 0];
    public List<RoleAttributes>? roleAttributeConfig;

    /// <summary>
    /// Reads "config.xml" from a folder below the data folder. A file that is missing, cut short or not XML changes nothing; when a
    /// record in a whole file is wrong, those before it stay.
    /// </summary>
    public void LoadFromXML(string path)
    {
        Log.Info("path = " + path);
        // The whole document is parsed before any field is touched, so a failure here leaves the
        // earlier configuration intact.
        var document = ConfigXml.Load(path);
        // These two objects are replaced, while the tables are only added to. A second load into
        // the same instance throws at the first level id or monster name that it already holds.
        globalConf = new GlobalConfig();
        playerConf = new PlayerConfig();
        WeaponConfig? weapon = null;
        foreach (var element in document.Descendants())
        {
            Read(element, ref weapon);
        }
    }

    /// <summary>
    /// The list is a copy, but its entries are the shared config objects, so changing one changes
    /// it for all callers.
    /// </summary>
    public List<WeaponConfig> GetWeapons() => [.. weaponConfTable];

    /// <summary>
    /// The match is exact and case-sensitive; the first weapon of that name wins, and null means
    /// there is none.
    /// </summary>
    public WeaponConfig? GetWeaponConfig(string name) => weaponConfTable.Find(weapon => weapon.name == name);

    /// <summary>
    /// Both ends count: a weapon with fromWave 3 and toWave 5 can drop in waves 3, 4 and 5.
    /// </summary>
    public List<WeaponConfig> GetPossibleLootWeapons(int wave) =>
        weaponConfTable.FindAll(weapon => weapon.lootConf.fromWave <= wave && wave <= weapon.lootConf.toWave);

    /// <summary>
    /// Needs the exact wave, and gives the first match in file order or null.
    /// </summary>
    public WeaponConfig? GetUnLockWeapon(int wave) => weaponConfTable.Find(weapon => weapon.lootConf.giveAtWave == wave);

    public MonsterConfig? GetMonsterConfig(string name) => monsterConfTable.GetValueOrDefault(name);

    /// <summary>Counts from 1.</summary>
    public AvatarConfig GetAvatarConfig(int index) => avatarConfTable[index - 1];

    public List<LevelCfg> GetLevelCfgs() => [.. levelCfg.Values];

    /// <summary>
    /// Looks up by id, not by position, and throws for an unknown id.
    /// </summary>
    public LevelCfg GetLevelCfg(int levelID) => levelCfg[levelID];

    /// <summary>Every kind goes by the normal zombie's factor.</summary>
    public float GetLevelEnemyHp(EnemyType type, int levelID) => levelCfg[levelID].E_NORMAL;

    /// <summary>
    /// Gives null when no attributes are loaded or the list has no entry at that position.
    /// </summary>
    public RoleAttributes? GetRoleAttribute(AvatarType type) => roleAttributeConfig?.ElementAtOrDefault((int)type);

    public void LoadRoleAttributeConfig()
    {
    }

    public void GetWeaponAttributeMax()
    {
    }

    // Nesting plays no part: a curve belongs to the last weapon before it.
    void Read(XElement e, ref WeaponConfig? weapon)
    {
        // Element names without a case are skipped, containers included; their children still
        // arrive, because the caller walks all descendants.
        switch (e.Name.LocalName)
        {
            case "Global":
                ReadGlobal(e);
                break;
            case "Player":
                ReadPlayer(e);
                break;
            case "Avatar":
                avatarConfTable.Add(new AvatarConfig { price = e.Int("price") });
                break;
            // Without the guard, an element with no attributes would be stored as level 0, since
            // an absent id reads as 0.
            case "LevelCfg" when e.HasAttributes:
                levelCfg.Add(e.Int("id"), ReadLevel(e));
                break;
            case "Monster":
                monsterConfTable.Add(e.Text("name") ?? "", ReadMonster(e));
                break;
            case "Weapon":
                // The assignment inside the call makes this weapon the owner of the curves and
                // loot that follow.
                weaponConfTable.Add(weapon = ReadWeapon(e));
                break;
            case "Damage":
                Owner(e, weapon).damageConf = ReadCurve(e);
                break;
            case "Frequency":
                Owner(e, weapon).attackRateConf = ReadCurve(e);
                break;
            case "Accuracy":
                Owner(e, weapon).accuracyConf = ReadCurve(e);
                break;
            case "Reload":
                Owner(e, weapon).reloadConf = ReadCurve(e);
                break;
            case "Charger":
                Owner(e, weapon).chargerConf = ReadCurve(e);
                break;
            case "Loot":
                Owner(e, weapon).lootConf = ReadLoot(e);
                break;
        }
    }

    /// <summary>
    /// Stops with a message naming the element when a curve or loot entry has no weapon to belong
    /// to.
    /// </summary>
    static WeaponConfig Owner(XElement e, WeaponConfig? weapon) =>
        weapon ?? throw new FormatException($"{e.Name} comes before any Weapon.");

    void ReadGlobal(XElement e)
    {
        // The present value serves as the default, so an absent attribute changes nothing. Two
        // Global elements, one with startMoney and one with enemyLimit, therefore add up.
        globalConf.startMoney = e.Int("startMoney", globalConf.startMoney);
        globalConf.startDiamond = e.Int("startDiamond", globalConf.startDiamond);
        globalConf.enemyLimit = e.Int("enemyLimit", globalConf.enemyLimit);
        globalConf.resolution = e.Float("resolution", globalConf.resolution);
    }

    void ReadPlayer(XElement e)
    {
        playerConf.hp = e.Float("hp", playerConf.hp);
        playerConf.walkSpeed = e.Float("walkSpeed", playerConf.walkSpeed);
        playerConf.upgradeArmorPrice = e.Int("armorPrice", playerConf.upgradeArmorPrice);
        playerConf.upPriceFactor = e.Float("upPriceFactor", playerConf.upPriceFactor);
        playerConf.maxArmorLevel = e.Int("maxArmorLevel", playerConf.maxArmorLevel);
    }

    /// <summary>
    /// Absent numbers become 0 and absent texts null. The description comes from the attribute
    /// "dis".
    /// </summary>
    static LevelCfg ReadLevel(XElement e) => new()
    {
        levelID = e.Int("id"),
        desc = e.Text("dis"),
        mission = e.Text("mission"),
        recommend = e.Text("recommend"),
        needFight = e.Int("needFight"),
        reward = e.Int("reward"),
        E_NORMAL = e.Float("E_NORMAL"),
        E_NV = e.Float("E_NV"),
        E_PAPA = e.Float("E_PAPA"),
        E_THROW = e.Float("E_THROW"),
        E_ZIBAO = e.Float("E_ZIBAO"),
        E_DOG = e.Float("E_DOG"),
        E_GUNZI = e.Float("E_GUNZI"),
    };

    /// <summary>
    /// Two attributes differ from their fields: "rushAttack" fills rushAttackDamage and "rushRate"
    /// fills rushInterval.
    /// </summary>
    static MonsterConfig ReadMonster(XElement e) => new()
    {
        damage = e.Float("damage"),
        attackRate = e.Float("attackRate"),
        walkSpeed = e.Float("walkSpeed"),
        hp = e.Float("hp"),
        rushSpeed = e.Float("rushSpeed"),
        rushDamage = e.Float("rushDamage"),
        rushAttackDamage = e.Float("rushAttack"),
        rushInterval = e.Float("rushRate"),
        score = e.Int("score"),
        lootCash = e.Int("lootCash"),
    };

    /// <summary>
    /// startEquip is stored as a number and cast, which does not check that the enum defines it.
    /// </summary>
    static WeaponConfig ReadWeapon(XElement e) => new()
    {
        name = e.Text("name"),
        wType = ReadWeaponType(e.Text("type")),
        moveSpeedDrag = e.Float("moveSpeedDrag"),
        range = e.Float("range"),
        price = e.Int("price"),
        bulletPrice = e.Int("bulletPrice"),
        initBullet = e.Int("initBullet"),
        bullet = e.Int("bullet"),
        flySpeed = e.Float("flySpeed"),
        startEquip = (WeaponExistState)e.Int("startEquip"),
        uiSort = e.Int("uiSort"),
        gunName = e.Text("gunName"),
        gunDesc = e.Text("gunDesc"),
    };

    static WeaponType ReadWeaponType(string? text)
    {
        var type = text switch
        {
            "Rifle" => WeaponType.AssaultRifle,
            "ShotGun" => WeaponType.ShotGun,
            "RPG" => WeaponType.RocketLauncher,
            "MachineGun" => WeaponType.MachineGun,
            "Laser" => WeaponType.LaserGun,
            "Sniper" => WeaponType.Sniper,
            "Saw" => WeaponType.Saw,
            "GrenadeRifle" => WeaponType.GrenadeRifle,
            "HandGun" => WeaponType.HandGun,
            _ => WeaponType.NoGun,
        };
        // An absent type gives NoGun silently. Text that matches no case, such as "rifle" in lower
        // case, also gives NoGun but is logged, and loading goes on.
        if (text != null && type == WeaponType.NoGun)
        {
            Log.Error("GunType error");
        }

        return type;
    }

    static UpgradeConfig ReadCurve(XElement e) => new()
    {
        baseData = e.Float("base"),
        upFactor = e.Float("upFactor"),
        basePrice = e.Float("basePrice"),
        upPriceFactor = e.Float("upPriceFactor"),
        maxLevel = e.Int("maxLevel"),
    };

    /// <summary>
    /// An absent toWave reads as 0, which keeps the weapon out of GetPossibleLootWeapons from wave
    /// 1 on.
    /// </summary>
    static LootConfig ReadLoot(XElement e) => new()
    {
        giveAtWave = e.Int("giveAtWave"),
        fromWave = e.Int("fromWave"),
        toWave = e.Int("toWave"),
        rate = e.Float("lootRate"),
        increaseRate = e.Float("increaseRate"),
    };
}
