namespace Vorlax.Content.Weapons;

/// <summary>A gun's meshes and measures in its own frame, in metres.</summary>
public sealed record GunModel(Mesh Body, Mesh Magazine, Vector3 MagazineSeat, Mesh Moving, float Stroke, Vector3 Muzzle)
{
    /// <summary>All of it in one mesh, for pictures and pages.</summary>
    public Mesh Whole { get; } =
        Mesh.Combine([(Body, Matrix4x4.Identity), (Moving, Matrix4x4.Identity), (Magazine, Matrix4x4.CreateTranslation(MagazineSeat))]);
}
