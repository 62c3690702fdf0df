/*
 * Scripts the battles fought at the harbour as data. A chain opens with a numbered level, adds its
 * steps in the order they are to be played, and closes with Win or WinUnderACut, so moving a call
 * changes the course of the battle. The enemy mixes above the list are shared between chains,
 * while one-off groups are written in place with Wave. LevelContent calls All through a Lazy, so
 * the chains are built once, when the chapter is first needed. Level numbers are written out and
 * have gaps; a level's position in the list does not give its number.
 */
using Vorlax.Content.Places;
using static Vorlax.Content.Levels.Pack;
using static Vorlax.EnemyType;

namespace Vorlax.Content.Levels;

/// <summary>Chapter 4. Dawn: the last ferry is fuelled, loaded and cast off before the city burns. Level 38 is a race.</summary>
internal static class HarbourLevels
{
    /// <summary>
    /// Goes to the constructor of the ordinary levels, so one edit here shifts them all together.
    /// The two sniper levels, 36 and 51, are made by Level.Sniper and do not receive it. The
    /// hospital chapter keeps its own figure, 11.
    /// </summary>
    private const int Crowd = 12;

    /// <summary>
    /// Repetition sets the proportions: NORMAL_RANDOM fills two of the four places, the other two
    /// types one each. The same array object is handed to many levels and also spread into Swarm,
    /// so it must not be altered once the levels are built.
    /// </summary>
    private static readonly EnemyType[] Dockers = [NORMAL_RANDOM, NORMAL_RANDOM, REDEYE_RANDOM, ELITE_RANDOM];
    /// <summary>
    /// Four copies of Dockers and three special enemies make 4 × 4 + 3 = 19 entries: 8 normal, 4
    /// red-eyed, 4 elite and one of each special. The copies keep the specials rare; with a single
    /// copy they would be 3 entries in 7. Static fields are initialised from top to bottom, so this
    /// must stay below Dockers, or the spread would meet a null array and the class would fail to
    /// initialise.
    /// </summary>
    private static readonly EnemyType[] Swarm = [.. Dockers, .. Dockers, .. Dockers, .. Dockers, E_BOMBER2, E_SPITTER, E_BOMBER];

    /// <summary>The gold level can be drawn from the first chapter on, so it holds only what a player has met by then.</summary>
    private static readonly EnemyType[] Looters = [NORMAL_RANDOM, NORMAL_RANDOM, NORMAL_RANDOM, WEAPONS_RANDOM];

    /// <summary>
    /// Looked up on each use and not stored, so initialising the enemy arrays above does not depend
    /// on PlaceList.
    /// </summary>
    private static Place Harbour => PlaceList.Harbour;

    /// <summary>
    /// The collection expression runs every chain at once, and a second call builds a second set of
    /// levels. Spots are plain strings, so the compiler cannot catch a misspelt one. Escort and
    /// Guard name no ally: an Alongside or a Meet has to come earlier in the chain, as
    /// Meet(Ally.Medic) does in level 33. Say numbers are the level times 100 plus a running count,
    /// so level 31 speaks 3101 to 3103; levels from 44 on have no lines.
    /// </summary>
    public static IEnumerable<LevelScript> All() =>
    [
        new Level(31, Harbour, start: "Gatehouse", Crowd)
            .Lurking("Stacks", Wave(6, ELITE_RANDOM))
            .Say(3101).Opening(lookingAt: "Quay")
            .Horde(1.3f, Dockers).Hold(25)
            .Say(3102).Lurking("Warehouse", Wave(4, NORMAL_RANDOM), Wave(1, E_BUTCHER))
            .Reach(["Stacks", "Warehouse"])
            .KillWave(Wave(22, NORMAL_RANDOM), Wave(2, E_SPITTER).ThenWait(), Wave(1, E_BOMBER), Wave(18, REDEYE_RANDOM))
            .Horde(1.5f, Dockers).Reach(["FishMarket", "Crane"])
            .Flare().Say(3103)
            .Win(),

        new Level(32, Harbour, start: "Warehouse", Crowd)
            .Lurking("FishMarket", Wave(6, NORMAL_RANDOM), Wave(1, E_SPITTER))
            .Say(3201).Opening(lookingAt: "FishMarket")
            .Horde(1.7f, Dockers).Collect(Loot.Supplies, ["Stacks", "Warehouse", "FishMarket", "Crane"])
            // The crane yard's back is a wall of containers: the swarm comes across the open yard from the market and the pier,
            // rather than rising between the player and that wall and pinning him against it.
            .Say(3202).Kill(37, every: 0.9f, Swarm, from: ["FishMarket", "FuelPier"])
            .Horde(1.2f, Dockers).Reach(["FuelPier", "Quay"], within: 60)
            .KillWave(Wave(1, E_BUTCHER), Wave(16, NORMAL_RANDOM), Wave(8, REDEYE_RANDOM))
            .Say(3203)
            .Win(),

        new Level(33, Harbour, start: "Gatehouse", Crowd)
            .Lurking("Stacks", Wave(5, REDEYE_NORMAL))
            .Say(3301).Opening(lookingAt: "Warehouse")
            .Meet(Ally.Medic, at: "Warehouse", NPCSTATE.HELP, within: 70)
            .Say(3302)
            .KillWave(Wave(18, NORMAL_RANDOM), Wave(1, E_BUTCHER))
            .Horde(1.8f, Dockers)
            .Escort(["FishMarket", Place.CourseStart, Place.CourseEnd, "Crane", "FuelPier", "Quay"], workingAt: "Crane")
            .Say(3303)
            .WinUnderACut(),

        new Level(34, Harbour, start: "Slipway", Crowd)
            .Say(3401).Opening(lookingAt: "FuelPier")
            .Reach("Quay")
            .Horde(1.7f, Swarm).Carry(Cargo.Fuel, from: ["FuelPier", "FuelPier", "Slipway"])
            .Explosion().Say(3402)
            .KillWave(Wave(3, E_BOMBER2).From("FuelPier").Every(3), Wave(22, REDEYE_RANDOM), Wave(2, E_SPITTER))
            .SlowMotion().Say(3403)
            .Win(),

        new Level(35, Harbour, start: "FuelPier", Crowd)
            .Alongside(Ally.Engineer)
            .Say(3501).Opening(lookingAt: "Crane")
            .Horde(1.8f, Dockers).Escort(["Crane"])
            .Say(3502).Ambush(Wave(22, NORMAL_RANDOM).Every(1.1f), Wave(11, ELITE_RANDOM).Every(1.2f))
            .Guard(40)
            .Say(3503).Horde(1.5f, Swarm).Collect(Loot.Fuses, ["FishMarket", "Warehouse"])
            .KillWave(Wave(2, E_BUTCHER).Every(8), Wave(18, NORMAL_RANDOM))
            .SlowMotion().Say(3504)
            .Win(),

        Level.Sniper(36, Harbour, field: "Quay", PlayerPose.GROVEL)
            .Snipe(targets: 18, bystanders: 5, runners: 4)
            .Wait(1).Say(3601)
            .Win(),

        new Level(37, Harbour, start: "Gatehouse", Crowd)
            .Say(3701).Opening(lookingAt: "Slipway")
            .Horde(1.2f, Swarm).Repair(12, ["Gatehouse", "Slipway"])
            .Meet(Ally.Engineer, at: "Quay", NPCSTATE.START_SHOOT)
            .Alarm().Say(3702)
            .ManTheCannon(Wave(30, NORMAL_RANDOM).Every(0.8f), Wave(2, E_SPITTER).Every(4))
            .Say(3703)
            .ManTheCannon(Wave(14, REDEYE_RANDOM).Every(1.2f), Wave(2, E_BUTCHER).Every(6))
            .SlowMotion().Say(3704)
            .Win(),

        new Level(39, Harbour, start: "Stacks", Crowd)
            .Lurking("FishMarket", Wave(6, REDEYE_RANDOM))
            .Say(3901).Opening(lookingAt: "Crane")
            .Horde(1.8f, Dockers).Reach(["Warehouse", "FishMarket", "Crane"], within: 100)
            .Flare().Say(3902).Horde(1.3f, Swarm)
            .Hold(45)
            .Reach("FuelPier")
            .KillWave(90, Wave(1, E_BOMBER), Wave(22, NORMAL_RANDOM), Wave(1, E_BUTCHER))
            .SlowMotion().Say(3903)
            .Win(),

        new Level(40, Harbour, start: "Slipway", Crowd)
            .Say(4001).Opening(lookingAt: "Quay")
            .Kill(26, every: 1, Dockers)
            .Horde(1.6f, Dockers).Repair(10, ["Slipway", "Quay"], goal: "CastOff")
            .Say(4002)
            .Boss(E_BOSS_FAT)
            .SlowMotion().Wait(2).Say(4003).Horde(8, Dockers)
            .Boss(E_DESPOT)
            .SlowMotion(2.5f).Flare().Say(4004)
            .WinUnderACut(),

        new Level(44, Harbour, start: "FuelPier", Crowd)
            .Kill(52, every: 1.2f, Dockers)
            .Glimpse("Quay").Reach("Quay")
            .Horde(8, Dockers).Boss(E_DESPOT, within: CheckpointDataManager.LimitBossTime)
            .SlowMotion(2).Wait(4)
            .Win(),

        new Level(46, Harbour, start: "FishMarket", Crowd)
            .Kill(100, every: 1.2f, Looters).SlowMotion().Wait(2).Win(),

        Level.Sniper(51, Harbour, field: "Quay", PlayerPose.STAND).Snipe(targets: 16, runners: 3, headShots: true).Wait(1).Win(),

        new Level(58, Harbour, start: "Gatehouse", Crowd)
            .Alongside(Ally.Medic).Horde(1.8f, Dockers)
            .Escort(["Stacks", "Warehouse", "FishMarket", Place.CourseStart, Place.CourseEnd, "Crane"], workingAt: "Warehouse")
            .Horde(1.8f, Dockers).Escort(["FuelPier", "Quay"])
            .Horde(2.4f, Dockers).Guard(35)
            .Win(),

        new Level(59, Harbour, start: "Quay", Crowd)
            .Alongside(Ally.Engineer)
            .ManTheCannon(Wave(30, NORMAL_RANDOM).Every(0.9f), Wave(1, E_BUTCHER).Every(4), Wave(26, REDEYE_RANDOM).Every(1.1f))
            .Wait(2)
            .ManTheCannon(Wave(24, NORMAL_RANDOM).Every(0.8f), Wave(2, E_SPITTER).Every(4), Wave(16, REDEYE_RANDOM).Every(1.2f))
            .SlowMotion()
            .Win(),
    ];
}
