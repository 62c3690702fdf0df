namespace Vorlax.Legacy;

/// <summary>A battle camera that places itself once, above and behind the player, and then stays put.</summary>
public sealed class TopWatchingCameraScript : BaseCameraScript
{
    /// <summary>No rule reads it.</summary>
    public bool cameraset;

    public Vector3 absoluteDistanceFromPlayer { get; private set; }

    public override CameraType GetCameraType() => CameraType.TopWatchingCamera;

    public override void Init(PlayerSnipePoint? cfg)
    {
        base.Init(null);

        // On the next frame the base would level the camera behind the player.
        StopAllRoutines();
        var subject = player.GetTransform();
        Owner.Position = subject.ToWorld(cameraDistanceFromPlayer);
        absoluteDistanceFromPlayer = Owner.Position - subject.Position;
        Owner.LookAt(subject.Position);
    }
}
