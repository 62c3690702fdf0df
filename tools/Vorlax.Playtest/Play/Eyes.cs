namespace Vorlax.Playtest;

/// <summary>What the autoplayer can make out from the battle's camera.</summary>
internal static class Eyes
{
    private const int Cover = 1 << PhysicsLayer.WALL | 1 << PhysicsLayer.FLOOR;

    public static SceneObject Camera => GameApp.Battle.GetCamera().Owner;

    public static IEnumerable<Enemy> LiveEnemies => GameApp.Battle.GetEnemies().Values.Where(enemy => enemy.HP > 0);

    public static Vector3 Body(Enemy enemy) => Middle(enemy, Bone.MiddleSpine);

    public static Vector3 Head(Enemy enemy) => Middle(enemy, Bone.Head);

    /// <summary>Whether some of an enemy is in the picture, and not behind a wall.</summary>
    public static bool InView(Enemy enemy) => IsInThePicture(Body(enemy)) || IsInThePicture(Head(enemy));

    /// <summary>Whether no wall stands between the lens and a point; what the lens has passed and sees through does not count.</summary>
    public static bool CanSee(Vector3 point)
    {
        var from = GameApp.Battle.GetCamera().SightFrom(point);
        var sight = point - from;
        return !Physics3D.Raycast(from, sight, out _, sight.Length(), Cover);
    }

    /// <summary>The yaw and the upward pitch, in degrees, at which the camera would look at a point.</summary>
    public static Vector2 AnglesTo(Vector3 point)
    {
        var sight = point - Camera.Position;
        return new Vector2(MathF.Atan2(sight.X, sight.Z), MathF.Atan2(sight.Y, sight.Flat.Length())) * Maths.RadToDeg;
    }

    /// <summary>By how many metres the crosshair misses a point.</summary>
    public static float Miss(Vector3 point)
    {
        var sight = point - Camera.Position;
        return Vector3.Dot(sight, Camera.Forward) > 0 ? Vector3.Cross(sight, Camera.Forward).Length() : float.MaxValue;
    }

    private static bool IsInThePicture(Vector3 point)
    {
        var lens = GameApp.Battle.GetCamera().cameraComponent;
        var spot = lens.WorldToViewport(point);
        return spot is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } && spot.Z > lens.NearPlane && CanSee(point);
    }

    private static Vector3 Middle(Enemy enemy, Bone bone) =>
        enemy.GetBoneTransform(bone).GetInChildren<Collider>()!.Bounds.Center;
}
