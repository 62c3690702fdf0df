namespace Vorlax;

// Winning, losing and reviving.
public sealed partial class GameScene
{
    /// <summary>Revives in this battle. The defeat page counts them.</summary>
    public int reviveCount;

    public void GameWin()
    {
        PlayingState = PlayingState.GameWin;
        StopAllEnemy();
    }

    public void LoseGame()
    {
        PlayingState = PlayingState.GameLose;
        GameUI.GameFalied();
    }

    public void DoGameResult(bool win)
    {
        if (win)
        {
            GameWin();
        }
        else
        {
            LoseGame();
        }
    }

    public void Revive()
    {
        PlayingState = PlayingState.GamePlaying;
        DefaultTarget.DoRevive();
        sceneMissions.Revive();
        enemyTarget?.DoRevive();
    }

    /// <summary>Whether too few enemies are left for a kill mission.</summary>
    public bool CheckMissionFail(Mission mission)
    {
        int left = mission.needKeyEnemy ? enemyList.Values.Count(enemy => enemy.KeyEnemy) : enemyList.Count;
        return left < mission.targetAmount - mission.curAmount;
    }

    public void DoCheckEnemyEnough2Mission()
    {
        if (sceneMissions.CurMission is { mType: EMission.KILL_ENEMY } mission && CheckMissionFail(mission))
        {
            LoseGame();
        }
    }

    public void CheckEnemyEscapedOrReachPathEnd()
    {
        if (playingState == PlayingState.GamePlaying && PlayingMode == GamePlayingMode.SnipeMode)
        {
            DoCheckEnemyEnough2Mission();
        }
    }

    /// <summary>After a sniper's shot: reloads an empty magazine, or loses with nothing left. True when it was empty.</summary>
    public bool DoCheckSniperBullet()
    {
        var weapon = player.GetWeapon();
        if (weapon.BulletCount != 0)
        {
            return false;
        }

        if (weapon.MaxGunload <= 0)
        {
            LoseGame();
        }
        else
        {
            player.DoReload();
        }

        return true;
    }
}
