namespace Vorlax.Legacy;

/// <summary>Draws the normals of its object's mesh, as if the object were not turned.</summary>
public sealed class ShowNormals : Component
{
    public float length = 1;
    public Vector3 bias;

    protected override void OnOverlay()
    {
        var mesh = Owner.Require<MeshRenderer>().Mesh!;
        for (int i = 0; i < mesh.Normals.Length; i++)
        {
            var start = mesh.Positions[i] * Owner.LocalScale + Owner.Position + bias;
            DebugDraw.Line(start, start + mesh.Normals[i] * length, Color.Red);
        }
    }
}
