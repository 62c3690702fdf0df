namespace Vorlax;

internal static class Scatter
{
    /// <summary>A direction through a random point of a square whose edges lie this many degrees off the object's forward axis.</summary>
    public static Vector3 Around(SceneObject origin, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return origin.DirectionToWorld(new Vector3(Rng.Float(-sin, sin), Rng.Float(-sin, sin), cos)).Unit;
    }
}
