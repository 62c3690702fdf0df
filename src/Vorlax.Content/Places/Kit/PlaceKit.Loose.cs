namespace Vorlax.Content.Places;

public sealed partial class PlaceKit
{
    /// <summary>
    /// A model as one unbaked mesh that can be moved about. Its decals, textured faces and lamps are left out, and the props that it
    /// is put together from are not told apart.
    /// </summary>
    public static Mesh MeshOf(Action<PlaceKit> model)
    {
        var kit = new PlaceKit(1);
        model(kit);
        var mesh = Mesh.Combine(kit.layers
            .Where(layer => layer.Key is { Surface: null, UsesSheet: false, Blend: BlendMode.Opaque })
            .Select(layer => (layer.Value.Build(), Matrix4x4.Identity)));
        mesh.BoneWeights = [];
        return mesh;
    }
}
