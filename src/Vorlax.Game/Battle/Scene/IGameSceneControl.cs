namespace Vorlax;

/// <summary>The HUD's view of the battle.</summary>
public interface IGameSceneControl
{
    void DoControlCannonShoot(bool isShooting);

    SceneMissions GetSceneMissionMgr();

    /// <summary>The corners of the way from the player to the mission's target, or null when there is none.</summary>
    Vector3[]? GetPlayerMissionPath();

    void Revive();

    MissionPath GetMissionPath();

    Player GetPlayer();

    BaseCameraScript GetCamera();

    /// <summary>Whether a plot is running.</summary>
    bool GetGamePlotState();
}
