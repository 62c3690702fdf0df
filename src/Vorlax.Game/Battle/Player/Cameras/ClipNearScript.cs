namespace Vorlax;

/// <summary>Hides its object while the battle camera is close enough for it to block the view.</summary>
public sealed class ClipNearScript : Component
{
    private const float NearestShown = 5;

    private SceneObject? cameraTrans;

    protected override void OnStart() => StartRoutine(FindCamera());

    protected override void OnUpdate()
    {
        if (cameraTrans != null)
        {
            Owner.Require<Renderer>().Enabled =
                Vector3.DistanceSquared(Owner.Position, cameraTrans.Position) >= NearestShown * NearestShown;
        }
    }

    private IEnumerator<Wait> FindCamera()
    {
        yield return Wait.NextFrame;
        cameraTrans = RunningBattle.SceneOrNone?.GetCamera().CameraTransform;
    }
}
