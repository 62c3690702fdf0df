using Vorlax.Content.Places;
using static Vorlax.Content.Levels.Pack;
using static Vorlax.EnemyType;

namespace Vorlax.Content.Levels;

/// <summary>Chapter 2. Night: the laboratory at St. Brigid's is brought back to life to make the serum. Level 18 is a race.</summary>
internal static class HospitalLevels
{
    private const int Crowd = 11;

    private static readonly EnemyType[] Patients = [NORMAL_RANDOM, NORMAL_RANDOM, NORMAL_RANDOM, ELITE_RANDOM];
    private static readonly EnemyType[] Fevered = [NORMAL_RANDOM, NORMAL_RANDOM, REDEYE_NORMAL, ELITE_RANDOM];

    private static Place Hospital => PlaceList.Hospital;

    public static IEnumerable<LevelScript> All() =>
    [
        new Level(11, Hospital, start: "Forecourt", Crowd)
            .Lurking("Reception", Wave(6, NORMAL_RANDOM))
            .Say(1101).Opening(lookingAt: "Reception")
            .KillWave(Wave(8, NORMAL_RANDOM), Wave(3, ELITE_RANDOM))
            .Reach("Reception")
            .Alarm().Say(1102).Horde(1.8f, Patients)
            .Hold(30)
            .Say(1103).Reach("Pharmacy")
            .KillWave(Wave(4, REDEYE_NORMAL).ThenWait(), Wave(1, E_SPITTER), Wave(8, REDEYE_NORMAL))
            .SlowMotion().Say(1104)
            .Win(),

        new Level(12, Hospital, start: "Reception", Crowd)
            .Lurking("Ward", Wave(5, NORMAL_RANDOM), Wave(1, E_SPITTER))
            .Say(1201).Opening(lookingAt: "Pharmacy")
            .Horde(3.5f, Fevered).Collect(Loot.Supplies, ["Pharmacy", "Pharmacy", "Ward", "Theatre"])
            .Say(1202)
            .KillWave(Wave(1, E_BOMBER), Wave(6, NORMAL_RANDOM).ThenWait(), Wave(1, E_BOMBER), Wave(9, NORMAL_RANDOM), Wave(3, ELITE_RANDOM))
            .Horde(2.5f, Fevered).Reach(["Ward", "Pharmacy"], within: 60)
            .Say(1203)
            .Win(),

        new Level(13, Hospital, start: "Pharmacy", Crowd)
            .Alongside(Ally.Medic).Lurking("Theatre", Wave(4, NORMAL_RANDOM))
            .Say(1301).Opening(lookingAt: "Laboratory")
            .Horde(3.5f, Patients)
            .Escort(["Ward", Place.CourseStart, Place.CourseEnd, "Theatre"])
            .Say(1302)
            .KillWave(Wave(9, NORMAL_RANDOM), Wave(1, E_SPITTER), Wave(4, REDEYE_NORMAL))
            .Horde(3.5f, Patients).Escort(["Laboratory"])
            .Say(1303).Ambush(Wave(14, NORMAL_RANDOM).Every(2))
            .Guard(35)
            .Say(1304)
            .WinUnderACut(),

        new Level(14, Hospital, start: "Laboratory", Crowd)
            .Lurking("Atrium", Wave(6, NORMAL_RANDOM), Wave(1, E_BOMBER))
            .Say(1401).Opening(lookingAt: "LoadingBay")
            .Reach(["Atrium", "LoadingBay"])
            .Say(1402).Horde(3, Fevered)
            .Carry(Cargo.Batteries, from: ["Forecourt", "Atrium"])
            .Say(1403).Horde(1.8f, Fevered)
            .Repair(25, ["LoadingBay"])
            .Say(1404)
            .Win(),

        new Level(15, Hospital, start: "LoadingBay", Crowd)
            .Say(1501).Opening(lookingAt: "Ward")
            .Kill(14, every: 1.3f, Fevered)
            .Lurking("Reception", Wave(5, REDEYE_NORMAL)).Horde(4, Patients)
            .Collect(Loot.Samples, ["Forecourt", "Reception", "Pharmacy", "Ward"])
            .Explosion().Say(1502)
            .KillWave(Wave(1, E_BUTCHER).ThenWait(), Wave(8, NORMAL_RANDOM), Wave(1, E_SPITTER), Wave(4, ELITE_RANDOM))
            .SlowMotion().Say(1503)
            .Win(),

        Level.Sniper(16, Hospital, field: "Atrium", PlayerPose.CROUCH)
            .Snipe(targets: 10, bystanders: 4, runners: 1)
            .Wait(1).Say(1601)
            .Win(),

        new Level(17, Hospital, start: "Theatre", Crowd)
            .Say(1701).Opening(lookingAt: "Atrium")
            .Reach("Laboratory")
            .KillWave(Wave(2, E_BOMBER2).From("Atrium").Every(4), Wave(10, NORMAL_RANDOM), Wave(4, REDEYE_WEAPON))
            .Meet(Ally.Engineer, at: "Atrium", NPCSTATE.START_AIM)
            .Say(1702)
            .ManTheCannon(Wave(14, NORMAL_RANDOM).Every(0.9f), Wave(1, E_SPITTER).ThenWait(), Wave(1, E_BUTCHER), Wave(20, REDEYE_RANDOM).Every(0.9f))
            .Say(1703)
            .Win(),

        new Level(19, Hospital, start: "Forecourt", Crowd)
            .Say(1901).Opening(lookingAt: "Theatre")
            .Horde(2.5f, Fevered).Reach(["LoadingBay", "Atrium", "Laboratory"], within: 70)
            .Say(1902).Horde(3, [.. Fevered, .. Fevered, E_SPITTER])
            .Carry(Cargo.Coolers, from: ["Theatre", "Theatre"])
            .KillWave(Wave(1, E_BUTCHER), Wave(8, NORMAL_RANDOM).ThenWait(), Wave(1, E_BOMBER), Wave(8, REDEYE_RANDOM))
            .SlowMotion().Say(1903)
            .Win(),

        new Level(20, Hospital, start: "Ward", Crowd)
            .Lurking("Theatre", Wave(5, REDEYE_NORMAL))
            .Say(2001).Opening(lookingAt: "Atrium")
            .Reach(["Theatre", "Laboratory"])
            .Say(2002).Horde(1.8f, Fevered)
            .Hold(30)
            .Glimpse("Atrium").Reach("Atrium")
            .Say(2003)
            .Boss(E_BOSS_FAT)
            .SlowMotion(2).Say(2004)
            .WinUnderACut(),

        new Level(42, Hospital, start: "Atrium").Boss(E_BOSS_FAT).SlowMotion(2).Wait(4).Win(),

        Level.Sniper(49, Hospital, field: "Atrium", PlayerPose.STAND).Snipe(targets: 8, headShots: true).Wait(1).Win(),

        new Level(54, Hospital, start: "Reception", Crowd)
            .Lurking("Pharmacy", Wave(4, NORMAL_RANDOM))
            .Horde(2.8f, Patients).Carry(Cargo.Coolers, from: ["Pharmacy", "Forecourt", "Ward"])
            .Win(),

        new Level(55, Hospital, start: "Forecourt", Crowd)
            .Lurking("Atrium", Wave(5, NORMAL_RANDOM)).Lurking("Ward", Wave(4, NORMAL_RANDOM), Wave(1, E_SPITTER))
            .Horde(2.8f, Patients).Collect(Loot.Samples, ["LoadingBay", "Atrium", "Laboratory", "Theatre", "Ward", "Pharmacy"])
            .Win(),
    ];
}
