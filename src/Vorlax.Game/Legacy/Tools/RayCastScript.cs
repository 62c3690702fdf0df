namespace Vorlax.Legacy;

/// <summary>Logs whenever a wall lies on the ray from the object "Begin" toward the object "End".</summary>
public sealed class RayCastScript : Component
{
    private const float Reach = 100;

    /// <summary>Kept for the templates that set it; no rule reads it.</summary>
    public float life;

    protected override void OnUpdate()
    {
        if (HitsWall(out var begin, out var end))
        {
            Log.Info(DebugDraw.Describe(begin) + "," + DebugDraw.Describe(end));
        }
    }

    protected override void OnOverlay()
    {
        if (HitsWall(out var begin, out var end))
        {
            DebugDraw.Line(begin, end, Color.White);
        }
    }

    private static bool HitsWall(out Vector3 begin, out Vector3 end)
    {
        begin = Scene.Find("Begin")!.Position;
        end = Scene.Find("End")!.Position;
        return Physics3D.Raycast(begin, (end - begin).Unit, out _, Reach, 1 << PhysicsLayer.WALL);
    }
}
