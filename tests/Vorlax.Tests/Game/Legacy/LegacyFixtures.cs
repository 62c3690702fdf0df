/*
 * Supplies the configuration text, catalog entries, profiles and spawned enemies that tests of the
 * earlier framework share. Register fills a catalog before a game starts, while NewProfile writes
 * Config to the device and reads it back through GameConfig, so a profile passes through the real
 * parser. The private builders return XML fragments whose numbers are chosen so that a test can
 * tell which record was read.
 */
using System.Text;
using Vorlax.Content.Enemies;
using Vorlax.Legacy;
using StagedKind = Vorlax.Legacy.AchievementType;

namespace Vorlax.Tests.Legacy;

/// <summary>The files and templates that the earlier framework needs and the game does not ship.</summary>
static class LegacyFixtures
{
    /// <summary>
    /// Ends with a slash because WriteConfig appends the file name directly; the loaders are given
    /// this same folder.
    /// </summary>
    public const string Folder = "/legacy/";

    /// <summary>A live zombie with the one collider, on its named root, that the earlier guns look for.</summary>
    public static readonly Template ZombieModel = new("LegacyZombie", root =>
    {
        // The breed is looked up by the enum member's number, so the order of Breeds.All decides
        // what is built.
        EnemyTemplate.Build(root, Breeds.All[(int)EnemyType.E_MAN1]);
        root.Add(new CapsuleCollider { Center = Vector3.Up * 1.2f, Radius = 1.1f, Height = 3.4f });
    });

    /// <summary>
    /// The text is built anew on each read. The loot waves 1 to 5 and 6 to 9 do not overlap, so a
    /// wave picks out one of the two guns. The bare LevelCfg must add no entry: readers expect 30,
    /// not 31.
    /// </summary>
    public static string Config => $"""
        <Config>
          <Global startMoney="500" startDiamond="20" resolution="0.75" />
          <Player hp="100" armorPrice="30" />
          <Avatars><Avatar price="0" /><Avatar price="300" /></Avatars>
          <Monster name="Tank" rushAttack="4.5" rushRate="6" />
          {Weapon("WINCHERSTER", "ShotGun", owned: 1, fromWave: 1, toWave: 5)}
          {Weapon("AK47", "Rifle", owned: 2, fromWave: 6, toWave: 9)}
          {Weapon("Gatling", "MachineGun")} {Weapon("Laser", "Laser")} {Weapon("RPG-7", "RPG")} {Weapon("Chainsaw", "Saw")}
          <LevelCfg />
          {string.Concat(Enumerable.Range(1, 30).Select(id => $"""<LevelCfg id="{id}" dis="Day {id}" E_NORMAL="{id}.5" E_DOG="2" />"""))}
          <EnemySpawns>{string.Concat(Enumerable.Range(1, 12).Select(Level))}</EnemySpawns>
        </Config>
        """;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(AchievementInfoManager), root => root.Add<AchievementInfoManager>());
        catalog.AddTemplate(nameof(DailyTaskMgr), root => root.Add<DailyTaskMgr>());
        catalog.AddTemplate(nameof(DynamicData), root => root.Add<DynamicData>());
        catalog.AddTemplate(nameof(TimeMgr), root => root.Add<TimeMgr>());
        // Each enum value gets a group, so a lookup by type finds one whichever type a test picks.
        catalog.Add("data/AchievementConfig", () =>
            $"<ArrayOfAchievementInfo>{string.Concat(Enum.GetValues<StagedKind>().Select(Achievement))}</ArrayOfAchievementInfo>");
        foreach (string gun in (string[])["Gatling", "Laser", "RPG-7", "Chainsaw"])
        {
            catalog.AddTemplate(WeaponFactory.WEAPON_PREFAB_PATH + gun, root =>
            {
                root.Add<GunAtt>();
                root.Add<Speaker>();
                foreach (string part in (string[])["gun_fire", "gun_fire_new", "Saw01", "Saw02"])
                {
                    root.AddChild(part).Add<MeshRenderer>();
                }
            });
        }
    }

    public static void WriteConfig(string text) => Device.Files.Write(Folder + "config.xml", Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The file must exist before the load, and the load comes before the state is set up, which is
    /// how the profile starts with the 500 money and 20 diamonds of Config.
    /// </summary>
    public static GameState NewProfile()
    {
        WriteConfig(Config);
        var profile = new GameState { gConfig = new GameConfig() };
        profile.gConfig.LoadFromXML(Folder);
        profile.ClearState();
        profile.InitWeapons();
        profile.InitLevelData();
        return profile;
    }

    /// <summary>
    /// The name is copied from the model before the enemy is added, because it serves as the key in
    /// the battle's enemy table. Without a state the enemy starts out catching.
    /// </summary>
    public static T Spawn<T>(this Arena arena, T enemy, Vector3 position, EnemyState? state = null) where T : Enemy
    {
        var model = EnemySpawnScript.MakeModel(ZombieModel, position);
        model.LookAt(arena.PlayerPosition);
        enemy.Init(model, state ?? Enemy.CATCHING_STATE, 0, false, false, false);
        enemy.Name = model.Name;
        arena.Battle.GetEnemies().Add(enemy.Name, enemy);
        return enemy;
    }

    /// <summary>
    /// The default waves 20 to 30 keep the other guns out of the early loot that tests ask for.
    /// </summary>
    static string Weapon(string name, string type, int owned = 0, int fromWave = 20, int toWave = 30) => $"""
        <Weapon name="{name}" type="{type}" startEquip="{owned}" range="6" initBullet="5" flySpeed="15">
          <Damage base="12.5" maxLevel="5" /><Frequency base="0.2" /><Accuracy base="100" /><Reload base="2" /><Charger base="4" />
          <Loot giveAtWave="{fromWave}" fromWave="{fromWave}" toWave="{toWave}" lootRate="0.1" />
        </Weapon>
        """;

    /// <summary>
    /// The wave's intermission repeats the level number, so a loaded wave reveals its level. The
    /// two entries differ on purpose: "door" is expected to read as Door, "Door" as Grave, and id
    /// "2" as E_FAT2.
    /// </summary>
    static string Level(int number) => $"""
        <Level><Wave intermission="{number}"><Round intermission="3">
          <Enemy id="E_FAT1" count="4" from="door" /><Enemy id="2" count="1" from="Door" />
        </Round></Wave></Level>
        """;

    /// <summary>
    /// With two dollar signs only double braces are filled in, so {0} reaches the description as a
    /// literal placeholder. The second reward names Diamond without an amount, which is expected to
    /// pay none.
    /// </summary>
    static string Achievement(StagedKind kind) => $$"""
        <AchievementInfo><AchiveType>{{kind}}</AchiveType><Name>Hoarder</Name><Desc>Reach {0}</Desc><AchiItems>
          <AchievementItem><Count>100</Count><Rewards>Coin_100,Diamond_5</Rewards></AchievementItem>
          <AchievementItem><Count>550</Count><Rewards>Coin_7,Diamond</Rewards></AchievementItem>
        </AchiItems></AchievementInfo>
        """;
}
