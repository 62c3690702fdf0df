namespace Vorlax.Content.Weapons;

/// <summary>A gun's meshes and measures in its own frame, in metres.</summary>
public sealed record GunModel(Mesh Frame, Mesh Barrel, Mesh Sight, Mesh Magazine, Vector3 MagazineSeat, Mesh Moving, float Stroke,
    Vector3 Muzzle)
{
    /// <summary>What stays in one piece in battle. The arsenal takes a sniper rifle's further apart.</summary>
    public Mesh Body { get; } = Mesh.Combine(InPlace(Frame, Barrel, Sight));

    /// <summary>All of it in one mesh, for pictures and pages.</summary>
    public Mesh Whole { get; } =
        Mesh.Combine([.. InPlace(Frame, Barrel, Sight, Moving), (Magazine, Matrix4x4.CreateTranslation(MagazineSeat))]);

    private static IEnumerable<(Mesh, Matrix4x4)> InPlace(params Mesh[] pieces) => pieces.Select(piece => (piece, Matrix4x4.Identity));
}
