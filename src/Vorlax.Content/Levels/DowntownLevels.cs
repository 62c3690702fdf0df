/*
 * Writes out the levels set in the Downtown place as chains of calls, one chain for each level, in
 * the order in which the player meets the events. A chain starts from a level's id, place and
 * starting area, and ends in Win or WinUnderACut, which yields the LevelScript. Nothing is put in
 * a scene here: a script's steps run later, when LevelScript.AddTo replays them in order against a
 * LevelSite. Moving a call within a chain therefore moves that event in the level. The two arrays
 * of enemy kinds are shared between chains, while Pack describes waves that belong to one fight.
 */
using Vorlax.Content.Places;
using static Vorlax.Content.Levels.Pack;
using static Vorlax.EnemyType;

namespace Vorlax.Content.Levels;

/// <summary>Chapter 1. Dusk: the squad finds Dr. Okafor and fights her out of the city centre. Level 8 is a race.</summary>
internal static class DowntownLevels
{
    /// <summary>
    /// Levels 2, 3, 4, 10 and 41 pass this to Kill or Horde, so a change here reaches all five.
    /// Those calls take a list of kinds, which is why a single kind still sits in an array; a Pack
    /// takes just one kind and names it directly. The field being readonly fixes the array but not
    /// its entries, so nothing should write to them.
    /// </summary>
    private static readonly EnemyType[] Townsfolk = [NORMAL_RANDOM];
    /// <summary>
    /// The repeats are deliberate content and must not be tidied into a set: three of the four
    /// entries are NORMAL_RANDOM and one is WEAPONS_RANDOM. Levels 4, 5, 9, 10, 41, 45, 47 and 53
    /// use this list, so changing an entry alters the enemies in all of them. To vary one level,
    /// spread the list into a new one as level 10 does, where adding ARMORS_RAMDOM gives five
    /// entries and leaves this array as it is.
    /// </summary>
    private static readonly EnemyType[] Rioters = [NORMAL_RANDOM, NORMAL_RANDOM, NORMAL_RANDOM, WEAPONS_RANDOM];

    /// <summary>
    /// Each chain takes its place from here, which keeps the levels to one place. That matters
    /// because LevelScene builds only the place of the first level it is given. The area names in
    /// the chains, such as "Market", are keys into this place's landmarks, so renaming a landmark
    /// means changing them too.
    /// </summary>
    private static Place Downtown => PlaceList.Downtown;

    /// <summary>
    /// Each call builds the whole list anew. Ids must be unique, because an id is the level's bit
    /// in masks and the base of its plot ids. Dialogue tags are the id times 100 plus a running
    /// number, so level 10 starts at 1001; levels from 41 on have no dialogue. In a wave, ThenWait
    /// holds back what follows until that pack and all before it are dead. Level 1's first fight
    /// has 2 + 3 + 2 + 9 = 16 enemies: the first two come 2 seconds apart, the next five wait for
    /// them to die, and the last nine wait for all seven.
    /// </summary>
    public static IEnumerable<LevelScript> All() =>
    [
        new Level(1, Downtown, start: "BusDepot", crowd: 6)
            .Say(101).Opening(lookingAt: "DepotGate")
            .Teach(TeachType.MOVE).Reach("DepotGate")
            .Say(102).Listen()
            .KillWave(
                Wave(2, E_MAN1).Every(2).From("Crossroads").ThenWait(), Wave(3, E_WOMAN1).From("Crossroads"),
                Wave(2, E_TSHIRT).From("Crossroads").ThenWait(), Wave(9, NORMAL_RANDOM).From("Crossroads"))
            .SlowMotion().Say(103)
            .Win(),

        new Level(2, Downtown, start: "DepotGate", crowd: 8)
            .Lurking("Crossroads", Wave(4, NORMAL_RANDOM))
            .Say(201).Opening(lookingAt: "Crossroads")
            .Reach("Crossroads")
            .Explosion().Say(202)
            .Kill(20, every: 1.1f, Townsfolk)
            .Say(203).Lurking("Market", Wave(3, NORMAL_RANDOM))
            .Reach("Market")
            .KillWave(Wave(9, NORMAL_RANDOM).ThenWait(), Wave(2, E_FAT1), Wave(9, NORMAL_RANDOM))
            .SlowMotion().Say(204)
            .Win(),

        new Level(3, Downtown, start: "DepotGate", crowd: 8)
            .Say(301).Opening(lookingAt: "Market")
            .Meet(Ally.Medic, at: "Crossroads")
            .Say(302).Listen().Ambush(Wave(8, NORMAL_RANDOM)).Horde(3, Townsfolk)
            .Escort(["Market", Place.CourseStart, Place.CourseEnd, "ClinicYard"], workingAt: "Market")
            .KillWave(Wave(8, NORMAL_RANDOM).ThenWait(), Wave(2, E_FAT2), Wave(8, NORMAL_RANDOM))
            .Say(303).Ambush(Wave(21, NORMAL_RANDOM).Every(1.2f))
            .Guard(35)
            .Say(304)
            .WinUnderACut(),

        new Level(4, Downtown, start: "ClinicYard", crowd: 8)
            .Lurking("Market", Wave(4, NORMAL_RANDOM)).Lurking("Crossroads", Wave(3, NORMAL_RANDOM), Wave(1, E_TSHIRT_WEAPON))
            .Say(401).Opening(lookingAt: "Market")
            .Horde(3.8f, Townsfolk).Collect(Loot.Supplies, ["Market", "Market", "Crossroads", "DepotGate"])
            .Say(402)
            .KillWave(Wave(2, E_TSHIRT_WEAPON), Wave(8, NORMAL_RANDOM).ThenWait(), Wave(3, E_FAT_WEAPON), Wave(10, NORMAL_RANDOM))
            .Horde(2.2f, Rioters).Reach(["Market", "ClinicYard"])
            .KillWave(Wave(10, NORMAL_RANDOM), Wave(2, E_TSHIRT_WEAPON).ThenWait(), Wave(12, NORMAL_RANDOM))
            .Say(403)
            .Win(),

        new Level(5, Downtown, start: "Market")
            .Lurking("Alley", Wave(5, NORMAL_RANDOM))
            .Say(501).Opening(lookingAt: "Alley")
            .KillWave(Wave(10, NORMAL_RANDOM), Wave(3, WEAPONS_RANDOM))
            .Reach(["ClinicYard", "Alley"])
            .Flare().Say(502)
            // Held in the alley, the crowd comes down it from either end rather than rising at the player's elbow, and a pack
            // comes up from the plaza ahead.
            .Horde(1.2f, ["ClinicYard", "Plaza"], Rioters).Ambush(Wave(10, NORMAL_RANDOM).From("Plaza").Every(2.5f))
            .Hold(35)
            .Say(503).Reach("Plaza")
            .Say(504)
            // The crowd comes down from the alley, so the spitters come with it and stand where the player is already looking.
            .KillWave(
                Wave(1, E_SPITTER).From("Alley"), Wave(9, NORMAL_RANDOM).ThenWait(), Wave(2, E_SPITTER).From("Alley").Every(4),
                Wave(14, NORMAL_RANDOM))
            .SlowMotion().Say(505)
            .Win(),

        Level.Sniper(6, Downtown, field: "Plaza", PlayerPose.STAND)
            .Snipe(targets: 15)
            .Wait(1).Say(601)
            .Win(),

        new Level(7, Downtown, start: "Alley")
            .Lurking("Plaza", Wave(4, NORMAL_RANDOM), Wave(1, E_TSHIRT_ARMOR))
            .Say(701).Opening(lookingAt: "GasStation")
            .Meet(Ally.Engineer, at: "Plaza", NPCSTATE.HELP)
            .Say(702).Horde(2.1f, NORMAL_RANDOM, NORMAL_RANDOM, ARMORS_RAMDOM)
            .Carry(Cargo.Fuel, from: ["GasStation", "GasStation", "Alley"])
            .Say(703)
            .ManTheCannon(Wave(10, NORMAL_RANDOM).Every(1.3f), Wave(5, ARMORS_RAMDOM).Every(1.2f), Wave(24, NORMAL_RANDOM).Every(0.9f))
            .Say(704)
            .Win(),

        new Level(9, Downtown, start: "GasStation")
            .Lurking("DepotGate", Wave(4, NORMAL_RANDOM), Wave(1, E_SPITTER))
            .Say(901).Opening(lookingAt: "BusDepot")
            .Explosion().Horde(1.5f, Rioters)
            .Reach(["BusDepot", "DepotGate", "Crossroads"], within: 75)
            .Say(902)
            .KillWave(
                Wave(1, E_BOMBER2).From("Market"), Wave(11, NORMAL_RANDOM).ThenWait(),
                Wave(2, E_BOMBER2).From("Market").Every(5), Wave(13, ELITE_RANDOM))
            .Say(903).Horde(1.3f, Rioters)
            .Repair(10, ["Crossroads", "Market"])
            // The player has come from the crossroads, so the last wave comes across the market from the clinic, before him.
            .KillWave(Wave(12, NORMAL_RANDOM).From("ClinicYard"), Wave(1, E_SPITTER), Wave(4, WEAPONS_RANDOM).From("ClinicYard"))
            .Say(904)
            .Win(),

        new Level(10, Downtown, start: "ClinicYard")
            .Say(1001).Opening(lookingAt: "Plaza")
            .KillWave(Wave(12, NORMAL_RANDOM), Wave(1, E_SPITTER).ThenWait(), Wave(1, E_BOMBER2).From("Alley"), Wave(8, ELITE_RANDOM))
            .Reach("Alley")
            // As in the alley fight before, the crowd comes down it from either end rather than rising behind the player where he
            // has backed against its wall.
            .Kill(24, every: 0.8f, [.. Rioters, ARMORS_RAMDOM], from: ["ClinicYard", "Plaza"])
            .Glimpse("Plaza").Say(1002)
            .Reach("Plaza")
            .Say(1003).Horde(7, Townsfolk)
            .Boss(E_BOSS_BUTCHER)
            .SlowMotion(2).Say(1004)
            .WinUnderACut(),

        new Level(41, Downtown, start: "Alley")
            .Kill(32, every: 1.3f, Rioters)
            .Glimpse("Plaza").Reach("Plaza")
            .Horde(8, Townsfolk).Boss(E_BOSS_BUTCHER, within: CheckpointDataManager.LimitBossTime)
            .SlowMotion(2).Wait(4)
            .Win(),

        new Level(45, Downtown, start: "Market", crowd: 12)
            .Kill(100, every: 1.2f, Rioters)
            .SlowMotion().Wait(2)
            .Win(),

        new Level(47, Downtown, start: "Crossroads", crowd: 12)
            .KillWave(Wave(22, NORMAL_RANDOM).ThenWait(), Wave(11, ELITE_RANDOM), Wave(18, NORMAL_RANDOM))
            .Reach("DepotGate")
            .KillWave(Wave(2, E_SPITTER), Wave(25, NORMAL_RANDOM))
            .Reach("BusDepot")
            .Kill(35, every: 0.8f, Rioters)
            .SlowMotion()
            .Win(),

        Level.Sniper(48, Downtown, field: "Plaza", PlayerPose.CROUCH).Snipe(targets: 16, bystanders: 4).Wait(1).Win(),

        new Level(52, Downtown, start: "BusDepot")
            .Lurking("GasStation", Wave(5, NORMAL_RANDOM))
            .KillWave(Wave(22, NORMAL_RANDOM), Wave(5, WEAPONS_RANDOM))
            .Reach("GasStation")
            .KillWave(Wave(1, E_SPITTER), Wave(18, NORMAL_RANDOM), Wave(7, ELITE_RANDOM))
            .Reach("Plaza")
            .KillWave(Wave(14, NORMAL_RANDOM), Wave(4, WEAPONS_RANDOM).ThenWait(), Wave(2, E_SPITTER).Every(4), Wave(14, NORMAL_RANDOM))
            .SlowMotion()
            .Win(),

        new Level(53, Downtown, start: "Crossroads", crowd: 12).Kill(120, every: 1, Rioters, within: 210).SlowMotion().Win(),
    ];
}
