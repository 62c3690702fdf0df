/*
 * Scripts the battles fought at the hospital, each as one chain of calls read from top to bottom.
 * Spots named in a chain belong to the one place that all these levels share, and a level often
 * starts where an earlier one had the player go. Background enemies come from two small mixes, and
 * set pieces are written as lists of Wave. LevelContent holds the result in a Lazy, so nothing
 * here runs until the chapter's levels are asked for. To add a level, give it an unused number and
 * end its chain with Win or WinUnderACut, as the others do.
 */
using Vorlax.Content.Places;
using static Vorlax.Content.Levels.Pack;
using static Vorlax.EnemyType;

namespace Vorlax.Content.Levels;

/// <summary>Chapter 2. Night: the laboratory at St. Odile is brought back to life to make the serum. Level 18 is a race.</summary>
internal static class HospitalLevels
{
    /// <summary>
    /// Passed to each level made with the constructor, but not to sniper levels 16 and 49, which
    /// have no such argument. It is separate from the constant of the same name in the harbour
    /// chapter, where the value is 12.
    /// </summary>
    private const int Crowd = 11;

    /// <summary>
    /// The milder mix: three entries in four are NORMAL_RANDOM and one is ELITE_RANDOM. To shift
    /// the balance, change how often a type is repeated; there are no separate weights.
    /// </summary>
    private static readonly EnemyType[] Patients = [NORMAL_RANDOM, NORMAL_RANDOM, NORMAL_RANDOM, ELITE_RANDOM];
    /// <summary>
    /// Patients with one normal entry exchanged for REDEYE_NORMAL, which leaves two normal, one
    /// red-eyed and one elite. Level 19 spreads it twice and adds E_SPITTER, giving 9 entries with
    /// a single spitter among them. Since that makes a new array, the shared one stays as it is for
    /// the other levels.
    /// </summary>
    private static readonly EnemyType[] Fevered = [NORMAL_RANDOM, NORMAL_RANDOM, REDEYE_NORMAL, ELITE_RANDOM];

    /// <summary>
    /// Read when a chain is written, so all levels here take their place from PlaceList and a
    /// change there needs no edit in this class.
    /// </summary>
    private static Place Hospital => PlaceList.Hospital;

    /// <summary>
    /// Builds the whole list before returning; should one chain throw, the Lazy in LevelContent
    /// keeps the exception and throws it again on later reads. Order inside a KillWave matters
    /// because ThenWait sits on one wave of the list: in level 12 it comes after 1 + 11 enemies,
    /// with 1 + 16 + 5 = 22 still to follow. A spot may be listed twice on purpose, as Pharmacy is
    /// in level 12 and Theatre in level 19, so removing duplicates would shorten the task. The pose
    /// given to Meet in level 17, START_AIM, is one that Allies.Controller has a clip for.
    /// </summary>
    public static IEnumerable<LevelScript> All() =>
    [
        new Level(11, Hospital, start: "Forecourt", Crowd)
            .Lurking("Reception", Wave(6, NORMAL_RANDOM))
            .Say(1101).Opening(lookingAt: "Reception")
            .KillWave(Wave(14, NORMAL_RANDOM), Wave(5, ELITE_RANDOM))
            .Reach("Reception")
            .Alarm().Say(1102).Horde(1.1f, Patients)
            .Hold(30)
            .Say(1103).Reach("Pharmacy")
            .KillWave(Wave(7, REDEYE_NORMAL).ThenWait(), Wave(1, E_SPITTER), Wave(14, REDEYE_NORMAL))
            .Horde(2, Fevered).Collect(Loot.Supplies, ["Ward", "Pharmacy"])
            .SlowMotion().Say(1104)
            .Win(),

        new Level(12, Hospital, start: "Reception", Crowd)
            .Lurking("Ward", Wave(5, NORMAL_RANDOM), Wave(1, E_SPITTER))
            .Say(1201).Opening(lookingAt: "Pharmacy")
            .Horde(2.1f, Fevered).Collect(Loot.Supplies, ["Pharmacy", "Pharmacy", "Ward", "Theatre"])
            .Say(1202)
            .KillWave(
                Wave(1, E_BOMBER), Wave(11, NORMAL_RANDOM).ThenWait(),
                Wave(1, E_BOMBER), Wave(16, NORMAL_RANDOM), Wave(5, ELITE_RANDOM))
            .Horde(1.5f, Fevered).Reach(["Ward", "Pharmacy"], within: 60)
            .Ammunition(twice: true).Kill(24, every: 0.8f, Fevered)
            .Say(1203)
            .Win(),

        new Level(13, Hospital, start: "Pharmacy", Crowd)
            .Alongside(Ally.Medic).Lurking("Theatre", Wave(4, NORMAL_RANDOM))
            .Say(1301).Opening(lookingAt: "Laboratory")
            .Horde(2.1f, Patients)
            .Escort(["Ward", Place.CourseStart, Place.CourseEnd, "Theatre"])
            .Say(1302)
            .KillWave(Wave(16, NORMAL_RANDOM), Wave(1, E_SPITTER), Wave(7, REDEYE_NORMAL))
            .Horde(2.1f, Patients).Escort(["Laboratory"])
            .Say(1303).Ambush(Wave(25, NORMAL_RANDOM).Every(1.2f))
            .Guard(35)
            .Say(1304)
            .WinUnderACut(),

        new Level(14, Hospital, start: "Laboratory", Crowd)
            .Lurking("Atrium", Wave(6, NORMAL_RANDOM), Wave(1, E_BOMBER))
            .Say(1401).Opening(lookingAt: "LoadingBay")
            .KillWave(Wave(14, NORMAL_RANDOM), Wave(1, E_BOMBER).ThenWait(), Wave(10, REDEYE_NORMAL), Wave(1, E_SPITTER))
            .Reach(["Atrium", "LoadingBay"])
            .Say(1402).Horde(1.8f, Fevered)
            .Carry(Cargo.Batteries, from: ["Forecourt", "Atrium"])
            .Say(1403).Horde(1.1f, Fevered)
            .Repair(18, ["LoadingBay"])
            .Say(1404)
            .Win(),

        new Level(15, Hospital, start: "LoadingBay", Crowd)
            .Say(1501).Opening(lookingAt: "Ward")
            .Kill(24, every: 0.8f, Fevered)
            .Lurking("Reception", Wave(5, REDEYE_NORMAL)).Horde(2.4f, Patients)
            .Collect(Loot.Samples, ["Forecourt", "Reception", "Pharmacy", "Ward"])
            .Horde(1.2f, Fevered).Hold(25)
            .Explosion().Say(1502)
            .KillWave(Wave(1, E_BUTCHER).ThenWait(), Wave(14, NORMAL_RANDOM), Wave(1, E_SPITTER), Wave(7, ELITE_RANDOM))
            .SlowMotion().Say(1503)
            .Win(),

        Level.Sniper(16, Hospital, field: "Atrium", PlayerPose.CROUCH)
            .Snipe(targets: 16, bystanders: 4, runners: 1)
            .Wait(1).Say(1601)
            .Win(),

        new Level(17, Hospital, start: "Theatre", Crowd)
            .Say(1701).Opening(lookingAt: "Atrium")
            .Kill(20, every: 0.8f, Fevered)
            .Reach("Laboratory")
            .KillWave(Wave(2, E_BOMBER2).From("Atrium").Every(4), Wave(18, NORMAL_RANDOM), Wave(7, REDEYE_WEAPON))
            .Meet(Ally.Engineer, at: "Atrium", NPCSTATE.START_AIM)
            .Say(1702)
            .ManTheCannon(Wave(20, NORMAL_RANDOM).Every(0.9f), Wave(1, E_BUTCHER).Every(3), Wave(22, REDEYE_RANDOM).Every(1.2f))
            .Say(1703)
            .Win(),

        new Level(19, Hospital, start: "Forecourt", Crowd)
            .Say(1901).Opening(lookingAt: "Theatre")
            .Horde(1.5f, Fevered).Reach(["LoadingBay", "Atrium", "Laboratory"], within: 70)
            .Say(1902).Horde(1.8f, [.. Fevered, .. Fevered, E_SPITTER])
            .Carry(Cargo.Coolers, from: ["Theatre", "Theatre"])
            .KillWave(Wave(1, E_BUTCHER), Wave(14, NORMAL_RANDOM).ThenWait(), Wave(1, E_BOMBER), Wave(14, REDEYE_RANDOM))
            .Horde(1.5f, Fevered).Reach(["Atrium", "LoadingBay"], within: 50)
            .SlowMotion().Say(1903)
            .Win(),

        new Level(20, Hospital, start: "Ward", Crowd)
            .Lurking("Theatre", Wave(5, REDEYE_NORMAL))
            .Say(2001).Opening(lookingAt: "Atrium")
            .KillWave(Wave(14, NORMAL_RANDOM), Wave(1, E_BOMBER), Wave(6, ELITE_RANDOM))
            .Reach(["Theatre", "Laboratory"])
            .Say(2002).Horde(1.1f, Fevered)
            .Hold(30)
            .Glimpse("Atrium").Reach("Atrium")
            .Say(2003)
            .Boss(E_BOSS_FAT)
            .SlowMotion(2).Say(2004)
            .WinUnderACut(),

        new Level(42, Hospital, start: "Laboratory", Crowd)
            .Kill(38, every: 1.3f, Patients)
            .Glimpse("Atrium").Reach("Atrium")
            .Boss(E_BOSS_FAT, within: CheckpointDataManager.LimitBossTime)
            .SlowMotion(2).Wait(4)
            .Win(),

        Level.Sniper(49, Hospital, field: "Atrium", PlayerPose.STAND).Snipe(targets: 15, headShots: true).Wait(1).Win(),

        new Level(54, Hospital, start: "Reception", Crowd)
            .Lurking("Pharmacy", Wave(4, NORMAL_RANDOM))
            .Horde(1.7f, Patients).Carry(Cargo.Coolers, from: ["Pharmacy", "Forecourt", "Ward", "Atrium", "Ward"])
            .Win(),

        new Level(55, Hospital, start: "Forecourt", Crowd)
            .Lurking("Atrium", Wave(5, NORMAL_RANDOM)).Lurking("Ward", Wave(4, NORMAL_RANDOM), Wave(1, E_SPITTER))
            .Horde(1.7f, Patients).Collect(Loot.Samples, ["LoadingBay", "Atrium", "Laboratory", "Theatre", "Ward", "Pharmacy"])
            .Horde(1.5f, Patients).Collect(Loot.Supplies, ["Reception", "Forecourt", "LoadingBay", "Atrium"])
            .KillWave(Wave(14, NORMAL_RANDOM), Wave(1, E_SPITTER).ThenWait(), Wave(16, NORMAL_RANDOM), Wave(4, ELITE_RANDOM))
            .Win(),
    ];
}
