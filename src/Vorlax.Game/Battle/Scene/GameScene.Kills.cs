/*
 * Books a kill in the places that count it. DoKillEnemy tells the mission first, then drops deaths
 * that no player weapon caused, and feeds the rest to the streak, daily missions, achievements and
 * statistics. The streak lives in a timer and a counter that DoEnemyDie raises and
 * CountDownKillStreak, called from the battle's loop, runs down. SimulateKillEnemy2CheckMission
 * asks the same mission object about a shot before it lands.
 */
namespace Vorlax;

// What a kill counts for: the mission, the streak, daily missions, achievements and statistics.
public sealed partial class GameScene
{
    private float continuousKillTime;
    private int continousKillNum;

    public int PlayerKill { get; private set; }

    public int PlayerHeadShot { get; private set; }

    /// <summary>The mission counts every death; everything else counts only those by the player's own weapons.</summary>
    public void DoKillEnemy(EnemyType kind, WeaponType weapon, bool headShot, bool keyEnemy)
    {
        sceneMissions.DoKillEnemy(headShot, keyEnemy);
        if (!IsPlayerWeapon(weapon))
        {
            return;
        }

        PlayerKill++;
        DoEnemyDie(weapon);
        DailyMissionSystem.SetDailyMission(DailyMissionType.KILL_ZOMBIE, 1);
        AchievementDataManager.SetAchievementValue(AchievementType.KILL_ENEMY, 1);
        DoPlayerStatistics(PlayerStatistics.KillZombieCounts);

        // One lookup decides both counters, so a kind missing from EliteAchievement adds nothing
        // to the daily elite mission either.
        if (EliteAchievement(kind) is { } eliteKill)
        {
            DailyMissionSystem.SetDailyMission(DailyMissionType.KILL_ELITE, 1);
            AchievementDataManager.SetAchievementValue(eliteKill, 1);
        }

        if (headShot)
        {
            DailyMissionSystem.SetDailyMission(DailyMissionType.HEAD_SHOOT, 1);
            AchievementDataManager.SetAchievementValue(AchievementType.HEADSHOT, 1);
            DoPlayerStatistics(PlayerStatistics.ShootHeadTimes);
            PlayerHeadShot++;
        }

        if (WeaponAchievement(weapon) is { } weaponKill)
        {
            AchievementDataManager.SetAchievementValue(weaponKill, 1);
        }
    }

    /// <summary>Adds a kill to the streak.</summary>
    public void DoEnemyDie(WeaponType weapon)
    {
        // The time is set anew, not added to, so the streak holds while the next kill comes before
        // the limit runs out.
        continuousKillTime = Constant.CONTINUOUS_KILL_TIME_LMT;
        continousKillNum++;
        SetUIDisplayEvnt(UIDisplayEvnt.CONTINOUS_KILL, continousKillNum);
    }

    /// <summary>Whether the planned hits of a sniper's shot would complete the mission. Changes nothing.</summary>
    public bool SimulateKillEnemy2CheckMission(IReadOnlyList<WeaponHitInfo> hits)
    {
        if (sceneMissions.CurMission is not { } mission)
        {
            return false;
        }

        // A copy of the mission's amount: it goes in by reference and carries over from hit to
        // hit, while curAmount keeps its value.
        int count = mission.curAmount;
        foreach (var hit in hits)
        {
            // The first hit without an enemy ends the check, and hits behind it are not looked at.
            if (hit.enemy is not { } enemy)
            {
                break;
            }

            if (enemy.SimulateHitEnemy(hit.damage) && sceneMissions.SimulateKillEnemy(hit.hitBone == Bone.Head, enemy.KeyEnemy, ref count))
            {
                return true;
            }
        }

        return false;
    }

    public void DoPlayerStatistics(PlayerStatistics counter) => PlayerDataManager.SetStatisticsDatas(counter, 1);

    private static bool IsPlayerWeapon(WeaponType weapon) =>
        weapon is WeaponType.AssaultRifle or WeaponType.ShotGun or WeaponType.Sniper or WeaponType.GrenadeRifle or WeaponType.HandGun
            or WeaponType.PLAYER_BOMBER or WeaponType.PLAYER_CANNON or WeaponType.PLAYER_QTE;

    private static AchievementType? EliteAchievement(EnemyType kind) => kind switch
    {
        EnemyType.E_SPITTER => AchievementType.KILL_INFERNALMOBS_SPITTER,
        EnemyType.E_BUTCHER => AchievementType.KILL_INFERNALMOBS_BUTCHER,
        EnemyType.E_BOMBER => AchievementType.KILL_INFERNALMOBS_BOMBER,
        _ => null,
    };

    private static AchievementType? WeaponAchievement(WeaponType weapon) => weapon switch
    {
        WeaponType.AssaultRifle => AchievementType.MACHINEGUN_KILL,
        WeaponType.ShotGun => AchievementType.SHOTGUN_KILL,
        WeaponType.HandGun => AchievementType.PISTOL_KILL,
        _ => null,
    };

    private void CountDownKillStreak(float deltaTime)
    {
        if (continuousKillTime <= 0)
        {
            return;
        }

        continuousKillTime -= deltaTime;
        // Tested again after the subtraction, so the reset happens once: with 0.01 s left, a 0.02
        // s frame gives -0.01 and clears the count, and later frames leave at the first test.
        if (continuousKillTime <= 0)
        {
            continousKillNum = 0;
        }
    }
}
