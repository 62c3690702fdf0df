namespace Vorlax;

/// <summary>The HUD's view of the battle.</summary>
public interface IGameSceneControl
{
    public void DoControlCannonShoot(bool isShooting);

    public SceneMissions GetSceneMissionMgr();

    /// <summary>The corners of the way from the player to the mission's target, or null when there is none.</summary>
    public Vector3[]? GetPlayerMissionPath();

    public void Revive();

    public MissionPath GetMissionPath();

    public Player GetPlayer();

    public BaseCameraScript GetCamera();

    /// <summary>Whether a plot is running.</summary>
    public bool GetGamePlotState();
}
