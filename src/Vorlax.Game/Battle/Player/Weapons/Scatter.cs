namespace Vorlax;

/// <summary>A square ahead of a gun, whose edges lie this many degrees off its axis.</summary>
internal readonly struct Scatter(float hypotenuse, float degrees)
{
    private readonly float legOfRightTriangle_sin = hypotenuse * MathF.Sin(degrees * Maths.DegToRad);
    private readonly float legOfRightTriangle_cos = hypotenuse * MathF.Cos(degrees * Maths.DegToRad);

    /// <summary>The direction through a random point of the square.</summary>
    public Vector3 Around(SceneObject origin) => origin.DirectionToWorld(new Vector3(Stray(), Stray(), legOfRightTriangle_cos)).Unit;

    private float Stray() => Rng.Float(-legOfRightTriangle_sin, legOfRightTriangle_sin);
}
