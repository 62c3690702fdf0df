namespace Vorlax;

/// <summary>The operations through which the battle drives its HUD.</summary>
public interface IGameUIControl
{
    void MissionComplete();

    void MissionStart(Mission _mission);

    void SetMissionGuidePosition(Vector2 position);

    void SetInstantiatedInterface(IGameSceneControl _gameScene, IPlayerControl _player);

    void SetScore(int score);

    /// <summary>The battle is lost.</summary>
    void GameFalied();

    int PlayerGameCoin();

    int PlayerGameScore();

    void SetUIDisplayMode(GamePlayingMode _mode);

    void SetUIDisplayEvnt(UIDisplayEvnt evnt, params ReadOnlySpan<float> param);

    /// <summary>Shows or hides the reload ring (<paramref name="isCircle"/>) or the row of shells.</summary>
    void SetProgressEnable(bool enable, bool isCircle);

    void SetReloadProgressPercent(float percent);

    void SetReloadProgressPercent(int cur, int max);

    void SetUIPlayerWeapon(string weapon);

    bool IsTouchInShootThumb(Vector2 point);

    void SetTouchShootThumb(bool isShoot);

    void SetGameControlMode(GameControlMode mode);

    void SetPlayerEquipedWeaponData(Weapon wp);

    /// <summary>Shows a sniper level's briefing and stops the game's time until it is dismissed.</summary>
    void SetLevelDescription(string intro_key, string descriptio_key);
}
