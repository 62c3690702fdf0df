namespace Vorlax;

/// <summary>A piece of scenery in a content pack: a tree of objects with coloured meshes. Vectors are runs of three numbers.</summary>
public sealed record PackModel
{
    private const int Layers = 32;

    /// <summary>The name of a child; the root is named after its entry.</summary>
    public string Name { get; init; } = "";

    public int Layer { get; init; }

    public float[] Position { get; init; } = [0, 0, 0];

    public float[] Rotation { get; init; } = [0, 0, 0];

    public float[] Scale { get; init; } = [1, 1, 1];

    public float[] Vertices { get; init; } = [];

    /// <summary>One for each vertex, or none.</summary>
    public float[] Normals { get; init; } = [];

    /// <summary>Red, green and blue for each vertex, or none.</summary>
    public float[] Colors { get; init; } = [];

    public int[] Triangles { get; init; } = [];

    /// <summary>Whether the mesh is also a collider.</summary>
    public bool Solid { get; init; }

    public PackModel[] Children { get; init; } = [];

    /// <summary>Checks the model and makes its meshes, which all instances share.</summary>
    internal Action<SceneObject> ToBuilder()
    {
        Require(Layer is >= 0 and < Layers && Position.Length == 3 && Rotation.Length == 3 && Scale.Length == 3, "layer or pose");
        Require(Children.All(child => child is not null), "children");
        var mesh = Triangles.Length == 0 ? null : ToMesh();
        var children = Array.ConvertAll(Children, child => (child.Name, Build: child.ToBuilder()));
        return root =>
        {
            root.Layer = Layer;
            root.LocalPosition = new Vector3(Position);
            root.LocalEulerAngles = new Vector3(Rotation);
            root.LocalScale = new Vector3(Scale);
            if (mesh != null)
            {
                root.Add(new MeshRenderer { Mesh = mesh });
                if (Solid)
                {
                    root.Add(new MeshCollider { Vertices = mesh.Positions, Indices = Triangles });
                }
            }

            foreach (var (name, build) in children)
            {
                build(root.AddChild(name));
            }
        };
    }

    private static Vector3[] Vectors(float[] numbers) => [.. numbers.Chunk(3).Select(xyz => new Vector3(xyz))];

    private static void Require(bool holds, string what)
    {
        if (!holds)
        {
            throw new InvalidDataException($"A model has malformed {what}.");
        }
    }

    private Mesh ToMesh()
    {
        Require(Vertices.Length % 3 == 0 && Vertices.All(float.IsFinite), "vertices");
        Require(Normals.Length == 0 || Normals.Length == Vertices.Length, "normals");
        Require(Colors.Length == 0 || Colors.Length == Vertices.Length, "colours");
        Require(Triangles.Length % 3 == 0 && Triangles.All(index => index >= 0 && index < Vertices.Length / 3), "triangles");
        return new Mesh
        {
            Name = Name,
            Positions = Vectors(Vertices),
            Normals = Vectors(Normals),
            Colors = Array.ConvertAll(Vectors(Colors), rgb => new Color(rgb.X, rgb.Y, rgb.Z, 1)),
            Indices = Triangles,
        };
    }
}
