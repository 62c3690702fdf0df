/*
 * Tracks whether a bomb is being planted at one spot. Init must run first, since it stores the
 * battle and the spot that the distance tests use. Install starts the clock, and DoLogic returns
 * the state to UnInstalled when a living enemy is within the radius.
 */
namespace Vorlax.Legacy;

/// <summary>A place to plant a bomb. An enemy that comes near interrupts the planting.</summary>
public sealed class BombSpot
{
    public SceneObject bombSpotObj = null!;
    public float spotRadius = 5;
    public float installTimeTakes = 5;

    private GameScene gameScene = null!;
    private SceneObject spotTransform = null!;
    private BombSpotState bss;
    private float lastInstallTime;

    public void Init()
    {
        spotTransform = bombSpotObj;
        gameScene = GameApp.Battle;
    }

    public BombSpotState GetSpotState() => bss;

    public bool isInstalling() => bss == BombSpotState.Installing;

    public bool CheckInSpot() => bss == BombSpotState.UnInstalled && Covers(gameScene.GetPlayer().GetTransform().Position);

    /// <summary>
    /// A start at 10 with 5 to take gives 0.4 at time 12. The value is not capped at 1 and means
    /// something only after Install.
    /// </summary>
    public float GetInstallingProgress() => (Clock.Time - lastInstallTime) / installTimeTakes;

    public void Install()
    {
        lastInstallTime = Clock.Time;
        bss = BombSpotState.Installing;
    }

    public void DoLogic()
    {
        foreach (var enemy in gameScene.EachEnemy())
        {
            // The state is tested again for each enemy, so nothing more happens after the first
            // interruption.
            if (isInstalling() && enemy.GetState() != Enemy.DEAD_STATE && Covers(enemy.GetPosition()))
            {
                bss = BombSpotState.UnInstalled;
            }
        }
    }

    /// <summary>
    /// Compares squares to spare a root. A point exactly on the radius is outside.
    /// </summary>
    private bool Covers(Vector3 point) => Vector3.DistanceSquared(point, spotTransform.Position) < spotRadius * spotRadius;
}

/// <summary>
/// The first member is the default, so a new spot starts as UnInstalled.
/// </summary>
public enum BombSpotState
{
    UnInstalled,
    Installing,
    Installed,
}
