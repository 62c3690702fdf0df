/*
 * Writes the subway levels as chains of calls, each chain reading as the script of one level from
 * its start to its win. Wave comes from the static import of Pack, and the enemy names from
 * EnemyType. A chain opens with a Level, or with Level.Sniper for the two shooting levels, then
 * adds enemies, dialogue and goals in order, and closes with Win or WinUnderACut. The two enemy
 * mixes and the crowd figure below are shared by many chains, so changing one shifts the balance
 * of several levels at once.
 */
using Vorlax.Content.Places;
using static Vorlax.Content.Levels.Pack;
using static Vorlax.EnemyType;

namespace Vorlax.Content.Levels;

/// <summary>Chapter 3. The small hours: the bridges are down, and one train might still run to the harbour. Level 28 is a race.</summary>
internal static class SubwayLevels
{
    /// <summary>
    /// Passed to each level made with new Level. The two sniper levels take no such figure, so
    /// changing it leaves them alone.
    /// </summary>
    private const int Crowd = 11;

    /// <summary>
    /// An entry that is repeated counts for more: NORMAL_RANDOM fills two of the four places, so an
    /// even pick from the array gives it half the time. Add or remove entries with those shares in
    /// mind.
    /// </summary>
    private static readonly EnemyType[] Commuters = [NORMAL_RANDOM, NORMAL_RANDOM, REDEYE_NORMAL, ELITE_RANDOM];
    /// <summary>
    /// Three copies of Commuters and two special enemies make 14 entries, which keeps E_BOMBER2 and
    /// E_SPITTER at one place in 14 each, against six for NORMAL_RANDOM. Commuters must stay
    /// declared above this line, because static fields are initialised in the order they are
    /// written and spreading a null array would throw.
    /// </summary>
    private static readonly EnemyType[] Dwellers = [.. Commuters, .. Commuters, .. Commuters, E_BOMBER2, E_SPITTER];

    /// <summary>
    /// Read from PlaceList at each use, so no place is held in a static field of this class.
    /// </summary>
    private static Place Subway => PlaceList.Subway;

    /// <summary>
    /// Builds the whole list anew on every call. Each Horde stands directly before the goal it goes
    /// with, and each Lurking names a spot that a later goal of the same level leads to, so move
    /// them together. A dialogue number is the level number times 100 plus its place in the level:
    /// the second line of level 21 is 2102. Most spots are plain strings, so a misspelt one still
    /// compiles.
    /// </summary>
    public static IEnumerable<LevelScript> All() =>
    [
        new Level(21, Subway, start: "TicketHall", Crowd)
            .Lurking("Turnstiles", Wave(6, NORMAL_RANDOM))
            .Say(2101).Opening(lookingAt: "Turnstiles")
            .Reach("Turnstiles")
            .Say(2102).Kill(31, every: 1, Commuters)
            .Lurking("NorthPlatform", Wave(5, REDEYE_NORMAL), Wave(1, E_SPITTER))
            .Reach(["Arcade", "NorthPlatform"])
            .KillWave(
                Wave(14, NORMAL_RANDOM), Wave(1, E_BUTCHER).ThenWait(),
                Wave(2, E_BOMBER2).From("Tunnel").Every(4), Wave(14, REDEYE_RANDOM))
            .Horde(1.3f, Commuters).Hold(20, at: "Tunnel")
            .SlowMotion().Say(2103)
            .Win(),

        new Level(22, Subway, start: "NorthPlatform", Crowd)
            .Lurking("Arcade", Wave(5, ELITE_RANDOM))
            .Say(2201).Opening(lookingAt: "Arcade")
            .Horde(1.8f, Commuters).Collect(Loot.Fuses, ["Arcade", "Turnstiles", "TicketHall"])
            .Say(2202).Horde(1.8f, Dwellers)
            .Repair(14, ["TicketHall", "SouthPlatform"])
            .Kill(24, every: 1.1f, Commuters)
            .Alarm().Say(2203)
            .KillWave(Wave(1, E_BOMBER), Wave(22, NORMAL_RANDOM), Wave(2, E_SPITTER))
            .SlowMotion().Say(2204)
            .Win(),

        new Level(23, Subway, start: "Turnstiles", Crowd)
            .Say(2301).Opening(lookingAt: "Tunnel")
            .KillWave(Wave(18, NORMAL_RANDOM), Wave(5, REDEYE_ARMOR))
            .Meet(Ally.Engineer, at: "Arcade")
            .Say(2302).Horde(1.9f, Commuters)
            .Escort(["NorthPlatform", Place.CourseStart, Place.CourseEnd, "Tunnel", "PumpRoom"], workingAt: "Tunnel")
            .Say(2303).Ambush(Wave(22, NORMAL_RANDOM).Every(1.5f), Wave(5, ELITE_RANDOM).Every(1.5f))
            .Guard(35)
            .Say(2304)
            .WinUnderACut(),

        new Level(24, Subway, start: "PumpRoom", Crowd)
            .Lurking("NorthPlatform", Wave(6, NORMAL_RANDOM))
            .Say(2401).Opening(lookingAt: "Tunnel")
            .KillWave(Wave(16, NORMAL_RANDOM), Wave(1, E_SPITTER), Wave(6, REDEYE_RANDOM))
            .Explosion().Horde(1.2f, Commuters)
            .Reach(["Tunnel", "NorthPlatform", "Arcade"], within: 65)
            .Say(2402).Horde(1.3f, Dwellers)
            .Hold(40)
            .KillWave(Wave(2, E_BUTCHER).Every(8), Wave(14, NORMAL_RANDOM))
            .SlowMotion().Say(2403)
            .Win(),

        new Level(25, Subway, start: "SouthPlatform", Crowd)
            .Say(2501).Opening(lookingAt: "TrainDepot")
            .Kill(5, every: 1.6f, [NORMAL_RANDOM], headShots: true)
            .Lurking("TrainDepot", Wave(6, REDEYE_RANDOM)).Reach("TrainDepot")
            .Say(2502).Horde(1.8f, Dwellers)
            .Carry(Cargo.Batteries, from: ["PumpRoom", "SouthPlatform", "Tunnel"])
            .KillWave(Wave(1, E_BOMBER), Wave(16, NORMAL_RANDOM), Wave(6, REDEYE_ARMOR))
            .Say(2503)
            .Win(),

        Level.Sniper(26, Subway, field: "TrainDepot", PlayerPose.GROVEL)
            .Snipe(targets: 17, runners: 3)
            .Wait(1).Say(2601)
            .Win(),

        new Level(27, Subway, start: "Tunnel", Crowd)
            .Alongside(Ally.Engineer)
            .Say(2701).Opening(lookingAt: "TrainDepot")
            .KillWave(Wave(1, E_BOMBER), Wave(18, NORMAL_RANDOM), Wave(7, REDEYE_RANDOM))
            .Horde(1.8f, Commuters).Escort(["PumpRoom", "TrainDepot"])
            .Say(2702)
            .ManTheCannon(Wave(24, NORMAL_RANDOM).Every(0.8f), Wave(1, E_SPITTER).Every(3), Wave(24, REDEYE_RANDOM).Every(1.1f))
            .Say(2703)
            .Win(),

        new Level(29, Subway, start: "Arcade", Crowd)
            .Lurking("TicketHall", Wave(5, NORMAL_RANDOM), Wave(1, E_BUTCHER))
            .Say(2901).Opening(lookingAt: "SouthPlatform")
            .Horde(2, Dwellers).Repair(9, ["Turnstiles", "TicketHall", "SouthPlatform"], within: 130)
            .Say(2902)
            .Kill(41, every: 1.2f, Dwellers, within: 100)
            .Horde(1.6f, Commuters).Hold(20)
            .SlowMotion().Say(2903)
            .Win(),

        new Level(30, Subway, start: "NorthPlatform", Crowd)
            .Lurking("Tunnel", Wave(6, REDEYE_RANDOM))
            .Say(3001).Opening(lookingAt: "TrainDepot")
            .Kill(28, every: 0.9f, Dwellers)
            .Reach(["Tunnel", "PumpRoom"])
            .KillWave(Wave(14, NORMAL_RANDOM), Wave(1, E_SPITTER).ThenWait(), Wave(1, E_BUTCHER), Wave(6, NORMAL_RANDOM))
            .Glimpse("TrainDepot").Say(3002)
            .Reach("TrainDepot")
            .Say(3003).Horde(8, NORMAL_RANDOM)
            .Boss(E_DESPOT)
            .SlowMotion(2).Say(3004)
            .WinUnderACut(),

        new Level(43, Subway, start: "PumpRoom", Crowd)
            .Kill(42, every: 1.3f, Commuters)
            .Glimpse("TrainDepot").Reach("TrainDepot")
            .Horde(8, NORMAL_RANDOM).Boss(E_DESPOT, within: CheckpointDataManager.LimitBossTime)
            .SlowMotion(2).Wait(4)
            .Win(),

        Level.Sniper(50, Subway, field: "TrainDepot", PlayerPose.CROUCH).Snipe(targets: 16, bystanders: 5, runners: 3).Wait(1).Win(),

        new Level(56, Subway, start: "TicketHall", Crowd)
            .Lurking("Arcade", Wave(5, NORMAL_RANDOM)).Lurking("Tunnel", Wave(5, ELITE_RANDOM))
            .Horde(1.2f, Commuters).Reach(["Turnstiles", "Arcade", "NorthPlatform", "Tunnel", "PumpRoom", "TrainDepot"], within: 130)
            .Horde(1.2f, Commuters).Hold(35)
            .Horde(1.2f, Commuters).Reach(["SouthPlatform", "TicketHall", "Turnstiles", "Arcade"], within: 100)
            .Win(),

        new Level(57, Subway, start: "SouthPlatform", Crowd)
            .Horde(1.5f, Dwellers).Repair(32, ["TrainDepot", "PumpRoom", "Tunnel"])
            .Win(),
    ];
}
