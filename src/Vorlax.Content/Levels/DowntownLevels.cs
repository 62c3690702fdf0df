using Vorlax.Content.Places;
using static Vorlax.Content.Levels.Pack;
using static Vorlax.EnemyType;

namespace Vorlax.Content.Levels;

/// <summary>Chapter 1. Dusk: the squad finds Dr. Okafor and fights her out of the city centre. Level 8 is a race.</summary>
internal static class DowntownLevels
{
    private static readonly EnemyType[] Townsfolk = [NORMAL_RANDOM];
    private static readonly EnemyType[] Rioters = [NORMAL_RANDOM, NORMAL_RANDOM, NORMAL_RANDOM, WEAPONS_RANDOM];

    private static Place Downtown => PlaceList.Downtown;

    public static IEnumerable<LevelScript> All() =>
    [
        new Level(1, Downtown, start: "BusDepot", crowd: 6)
            .Say(101).Opening(lookingAt: "DepotGate")
            .Teach(TeachType.MOVE).Reach("DepotGate")
            .Say(102).Wait(1.5f)
            .KillWave(Wave(2, E_MAN1).Every(2).ThenWait(), Wave(2, E_WOMAN1), Wave(2, E_TSHIRT).ThenWait(), Wave(5, NORMAL_RANDOM))
            .SlowMotion().Say(103)
            .Win(),

        new Level(2, Downtown, start: "DepotGate", crowd: 8)
            .Lurking("Crossroads", Wave(4, NORMAL_RANDOM))
            .Say(201).Opening(lookingAt: "Crossroads")
            .Reach("Crossroads")
            .Explosion().Say(202)
            .Kill(12, every: 1.8f, Townsfolk)
            .Say(203).Lurking("Market", Wave(3, NORMAL_RANDOM))
            .Reach("Market")
            .KillWave(Wave(6, NORMAL_RANDOM).ThenWait(), Wave(2, E_FAT1), Wave(6, NORMAL_RANDOM))
            .SlowMotion().Say(204)
            .Win(),

        new Level(3, Downtown, start: "DepotGate", crowd: 8)
            .Say(301).Opening(lookingAt: "Market")
            .Meet(Ally.Medic, at: "Crossroads")
            .Say(302).Ambush(Wave(5, NORMAL_RANDOM).Every(0.5f)).Horde(4, Townsfolk)
            .Escort(["Market", Place.CourseStart, Place.CourseEnd, "ClinicYard"], workingAt: "Market")
            .Say(303).Ambush(Wave(14, NORMAL_RANDOM).Every(2))
            .Guard(35)
            .Say(304)
            .WinUnderACut(),

        new Level(4, Downtown, start: "ClinicYard", crowd: 8)
            .Lurking("Market", Wave(4, NORMAL_RANDOM)).Lurking("Crossroads", Wave(3, NORMAL_RANDOM), Wave(1, E_TSHIRT_WEAPON))
            .Say(401).Opening(lookingAt: "Market")
            .Horde(5, Townsfolk).Collect(Loot.Supplies, ["Market", "Market", "Crossroads", "DepotGate"])
            .Say(402)
            .KillWave(Wave(2, E_TSHIRT_WEAPON), Wave(5, NORMAL_RANDOM).ThenWait(), Wave(3, E_FAT_WEAPON), Wave(7, NORMAL_RANDOM))
            .Horde(3, Rioters).Reach(["Market", "ClinicYard"])
            .Say(403)
            .Win(),

        new Level(5, Downtown, start: "Market")
            .Lurking("Alley", Wave(5, NORMAL_RANDOM))
            .Say(501).Opening(lookingAt: "Alley")
            .Reach(["ClinicYard", "Alley"])
            .Flare().Say(502).Horde(2, Rioters)
            .Hold(35)
            .Say(503).Reach("Plaza")
            .Say(504)
            .KillWave(Wave(1, E_SPITTER), Wave(5, NORMAL_RANDOM).ThenWait(), Wave(2, E_SPITTER).Every(4), Wave(8, NORMAL_RANDOM))
            .SlowMotion().Say(505)
            .Win(),

        Level.Sniper(6, Downtown, field: "Plaza", PlayerPose.STAND)
            .Snipe(targets: 9)
            .Wait(1).Say(601)
            .Win(),

        new Level(7, Downtown, start: "Alley")
            .Lurking("Plaza", Wave(4, NORMAL_RANDOM), Wave(1, E_TSHIRT_ARMOR))
            .Say(701).Opening(lookingAt: "GasStation")
            .Meet(Ally.Engineer, at: "Plaza", NPCSTATE.HELP)
            .Say(702).Horde(3.5f, NORMAL_RANDOM, NORMAL_RANDOM, ARMORS_RAMDOM)
            .Carry(Cargo.Fuel, from: ["GasStation", "GasStation", "Alley"])
            .Say(703)
            .ManTheCannon(Wave(10, NORMAL_RANDOM).Every(1).ThenWait(), Wave(4, ARMORS_RAMDOM), Wave(16, NORMAL_RANDOM).Every(0.8f))
            .Say(704)
            .Win(),

        new Level(9, Downtown, start: "GasStation")
            .Lurking("DepotGate", Wave(4, NORMAL_RANDOM), Wave(1, E_SPITTER))
            .Say(901).Opening(lookingAt: "BusDepot")
            .Explosion().Horde(2.5f, Rioters)
            .Reach(["BusDepot", "DepotGate", "Crossroads"], within: 75)
            .Say(902)
            .KillWave(Wave(1, E_BOMBER2).From("Market"), Wave(6, NORMAL_RANDOM).ThenWait(), Wave(2, E_BOMBER2).From("Market").Every(5), Wave(7, ELITE_RANDOM))
            .Say(903).Horde(2.2f, Rioters)
            .Repair(10, ["Crossroads", "Market"])
            .Say(904)
            .Win(),

        new Level(10, Downtown, start: "ClinicYard")
            .Say(1001).Opening(lookingAt: "Plaza")
            .Reach("Alley")
            .Kill(14, every: 1.4f, [.. Rioters, ARMORS_RAMDOM])
            .Glimpse("Plaza").Say(1002)
            .Reach("Plaza")
            .Say(1003).Horde(7, Townsfolk)
            .Boss(E_BOSS_BUTCHER)
            .SlowMotion(2).Say(1004)
            .WinUnderACut(),

        new Level(41, Downtown, start: "Plaza").Horde(8, Townsfolk).Boss(E_BOSS_BUTCHER).SlowMotion(2).Wait(4).Win(),

        new Level(45, Downtown, start: "Market", crowd: 12)
            .Kill(40, every: 0.9f, [.. Rioters, .. Rioters, .. Rioters, E_SPITTER])
            .SlowMotion().Wait(2)
            .Win(),

        new Level(47, Downtown, start: "Crossroads", crowd: 12)
            .KillWave(Wave(12, NORMAL_RANDOM).Every(0.7f).ThenWait(), Wave(6, ELITE_RANDOM), Wave(10, NORMAL_RANDOM).Every(0.7f))
            .Reach("DepotGate")
            .KillWave(Wave(2, E_SPITTER), Wave(14, NORMAL_RANDOM).Every(0.7f))
            .SlowMotion()
            .Win(),

        Level.Sniper(48, Downtown, field: "Plaza", PlayerPose.CROUCH).Snipe(targets: 7, bystanders: 4).Wait(1).Win(),

        new Level(52, Downtown, start: "BusDepot")
            .Lurking("GasStation", Wave(5, NORMAL_RANDOM))
            .KillWave(Wave(12, NORMAL_RANDOM), Wave(3, WEAPONS_RANDOM))
            .Reach("GasStation")
            .KillWave(Wave(1, E_SPITTER), Wave(10, NORMAL_RANDOM), Wave(4, ELITE_RANDOM))
            .SlowMotion()
            .Win(),

        new Level(53, Downtown, start: "Crossroads", crowd: 12).Kill(30, every: 1.1f, Rioters, within: 110).SlowMotion().Win(),
    ];
}
