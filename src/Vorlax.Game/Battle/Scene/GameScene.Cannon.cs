/*
 * Switches the battle between a player on foot and a mounted cannon. Both timed hand-overs go
 * through HandOverInTheDark, which pauses, fades to black, makes the switch unseen, fades back and
 * resumes; a plot calls the bare switch instead. Camera, player state, visibility, HUD mode and
 * enemy target change together, so a step added in one direction needs its counterpart in the
 * other.
 */
namespace Vorlax;

// Handing the player over to a mounted cannon, and back.
public sealed partial class GameScene
{
    private const float HandOverFadeSeconds = 1f;

    private Cannon? cannon;

    /// <summary>The cannon that the player works. Setting it does nothing else.</summary>
    public Cannon? ControlledCannon
    {
        get => cannon;
        set => cannon = value;
    }

    public void DoControlCannonShoot(bool isShooting)
    {
        if (cannon != null)
        {
            cannon.SetShootState(isShooting);
        }
    }

    public void SetPlayer2Cannon(Cannon mounted, Action? onDone = null) => HandOverInTheDark(
        () =>
        {
            SetPlayer2CannonAfterPlotAction(mounted);
            Log.Error("SetPlayer2Cannon");
        },
        onDone);

    /// <summary>Mounts the cannon at once. The plot that asks for it does its own fading and resuming.</summary>
    public void SetPlayer2CannonAfterPlotAction(Cannon mounted)
    {
        cannon = mounted;
        camera.SetFollowCannon(mounted);
        player.SetState(Player.CANNON_STATE);
        player.SetVisible(false);
        // The enemies now go for the cannon's BindNPC; a null there would leave them on the
        // player, as on the way back.
        SwitchMode(GamePlayingMode.Cannon, mounted.BindNPC);
        camera.Owner.Position = mounted.cameraAnchor.Position;
        camera.Owner.Rotation = mounted.cameraAnchor.Rotation;
    }

    public void SetCannon2Player(Vector3 position, Action? onDone = null) => HandOverInTheDark(
        () =>
        {
            camera.SetFollowPlayer();
            player.SetState(Player.IDLE_STATE);
            player.SetPlayerPosition(position);
            player.SetVisible(true);
            cannon = null;
            SwitchMode(GamePlayingMode.Normal, null);
        },
        onDone);

    private void SwitchMode(GamePlayingMode mode, EnemyTarget? target)
    {
        PlayingMode = mode;
        GameUI.SetUIDisplayMode(mode);
        SetEnemyTarget(target);
    }

    private void HandOverInTheDark(Action handOver, Action? onDone)
    {
        PlayingState = PlayingState.GamePause;
        var fade = FadeAnimationScript.GetInstance();
        fade.FadeInBlack(HandOverFadeSeconds, () =>
        {
            handOver();
            fade.FadeOutBlack(HandOverFadeSeconds, () =>
            {
                // The callback runs while the battle is still paused, and the state written after
                // it overrides one that the callback sets.
                onDone?.Invoke();
                PlayingState = PlayingState.GamePlaying;
            });
        });
    }
}
