namespace Vorlax;

/// <summary>The operations through which the battle drives its HUD.</summary>
public interface IGameUIControl
{
    public void MissionComplete();

    public void MissionStart(Mission _mission);

    public void SetMissionGuidePosition(Vector2 position);

    public void SetInstantiatedInterface(IGameSceneControl _gameScene, IPlayerControl _player);

    public void SetScore(int score);

    /// <summary>The battle is lost.</summary>
    public void GameFalied();

    public int PlayerGameCoin();

    public int PlayerGameScore();

    public void SetUIDisplayMode(GamePlayingMode _mode);

    public void SetUIDisplayEvnt(UIDisplayEvnt evnt, params ReadOnlySpan<float> param);

    /// <summary>Shows or hides the reload ring (<paramref name="isCircle"/>) or the row of shells.</summary>
    public void SetProgressEnable(bool enable, bool isCircle);

    public void SetReloadProgressPercent(float percent);

    public void SetReloadProgressPercent(int cur, int max);

    public void SetUIPlayerWeapon(string weapon);

    public bool IsTouchInShootThumb(Vector2 point);

    public void SetTouchShootThumb(bool isShoot);

    public void SetGameControlMode(GameControlMode mode);

    public void SetPlayerEquipedWeaponData(Weapon wp);

    /// <summary>Shows a sniper level's briefing and stops the game's time until it is dismissed.</summary>
    public void SetLevelDescription(string intro_key, string descriptio_key);
}
