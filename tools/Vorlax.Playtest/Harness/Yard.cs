/*
 * Builds a test place from a few rectangles: a square floor, a raised block in the middle, and a
 * short course of barrier and dock to one side. The constructor works out the landmarks; Build
 * adds the visible mesh, the colliders and the navigation to a scene. Obstacles feeds the
 * colliders, the navigation mesh and the model alike, which keeps the three in step. Both meshes
 * are made on first use and then shared by every instance.
 */
using Vorlax.Content.Places;

namespace Vorlax.Playtest;

/// <summary>A plain walled yard round one block, with everything that a place must offer and nothing to look at.</summary>
public sealed class Yard : Place
{
    private const float HalfWidth = 54;
    private const float LoopRadius = 36;
    private const float BlockHeight = 7;
    private const float DockHeight = 1.5f;
    private const float CourseX = 43;
    /// <summary>
    /// This and Arena are positions in the constructor's list of areas, counted from 0. The
    /// landmarks there get a last value of their own.
    /// </summary>
    private const int CourseArea = 3;
    private const int Arena = 6;

    private static readonly Rect Floor = new(-HalfWidth, -HalfWidth, HalfWidth * 2, HalfWidth * 2);
    private static readonly Rect Block = new(-12, -12, 24, 24);
    private static readonly Rect Barrier = new(CourseX - 7, -33, 14, 0.5f);
    private static readonly Rect Dock = new(CourseX - 7, -28, 14, 5);
    /// <summary>
    /// Must stay below the three rectangles it uses, since static fields are set in the order they
    /// are written.
    /// </summary>
    private static readonly (Rect Ground, float Height)[] Obstacles = [(Block, BlockHeight), (Barrier, 1), (Dock, DockHeight)];
    private static readonly Lazy<NavMesh> Baked = new(Bake);
    private static readonly Lazy<Mesh> Look = new(Model);

    /// <param name="areas">The names of its eight areas, in order round the loop.</param>
    public Yard(string name, params string[] areas)
    {
        Name = name;
        var landmarks = new Dictionary<string, Landmark>
        {
            [SniperPost] = new(new Vector3(Block.X + 0.6f, BlockHeight, 0), 270),
            [CourseStart] = new(new Vector3(CourseX, 0, -36)),
            [CourseEnd] = new(new Vector3(CourseX, 0, -18)),
        };
        for (int i = 0; i < areas.Length; i++)
        {
            // Spreads the areas evenly over a full turn: of eight, index 2 gets 360 * 2 / 8 = 90
            // degrees, and its landmark is given 90 + 112.5 = 202.5.
            float bearing = 360f * i / areas.Length;
            var middle = Quaternion.FromEuler(0, bearing, 0) * Vector3.Forward * LoopRadius;
            // An area that bears the name of a landmark already in the dictionary replaces it.
            landmarks[areas[i]] = new Landmark(middle, bearing + 112.5f, i == Arena ? 14 : i == CourseArea ? 8 : 9);
        }

        Landmarks = landmarks;
    }

    public override string Name { get; }

    public override IReadOnlyDictionary<string, Landmark> Landmarks { get; }

    public override NavMesh Ground => Baked.Value;

    public override void Build(SceneObject root)
    {
        root.Add(new MeshRenderer { Mesh = Look.Value });
        root.Add<Atmosphere>();
        root.Add(new NavSurface { Mesh = Ground });
        // One unit thick, with its top at height 0, where the obstacles begin.
        AddSolid(root, PhysicsLayer.FLOOR, Floor, -1, 0);
        Array.ForEach(Obstacles, obstacle => AddSolid(root, PhysicsLayer.WALL, obstacle.Ground, 0, obstacle.Height));
        // The ends of the links are written out by hand, so they must move with the rectangles.
        // The vault spans the barrier (z -33 to -32.5), the climb ends on top of the dock (z -28
        // to -23), and the jump leaves its far side.
        AddLink(root, SceneNPC.VaultArea, new(CourseX, 0, -33.7f), new(CourseX, 0, -31.8f));
        AddLink(root, SceneNPC.ClimbArea, new(CourseX, 0, -28.6f), new(CourseX, DockHeight, -27.3f));
        AddLink(root, SceneNPC.JumpArea, new(CourseX, DockHeight, -23.6f), new(CourseX, 0, -21.5f));
    }

    /// <summary>
    /// A Rect's Y is the scene's z. The dock, raised from 0 to 1.5, gets the centre (43, 0.75,
    /// -25.5) and the size (14, 1.5, 5).
    /// </summary>
    private static Bounds Raised(Rect ground, float bottom, float top) => new(
        new Vector3(ground.X + ground.Width / 2, (bottom + top) / 2, ground.Y + ground.Height / 2),
        new Vector3(ground.Width, top - bottom, ground.Height));

    private static void AddSolid(SceneObject root, int layer, Rect ground, float bottom, float top)
    {
        var box = Raised(ground, bottom, top);
        var solid = root.AddChild("Solid", box.Center);
        solid.Layer = layer;
        solid.Add(new BoxCollider { Size = box.Size });
    }

    private static void AddLink(SceneObject root, int area, Vector3 from, Vector3 to) =>
        root.AddChild("Link").Add(new NavLink { Area = area, Start = root.AddChild("Start", from), End = root.AddChild("End", to) });

    private static NavMesh Bake()
    {
        var builder = new NavMeshBuilder().AddFloor(Floor).AddFloor(Block, BlockHeight).AddFloor(Dock, DockHeight);
        // Each obstacle ends 0.1 below its real top, so the block's reaches 6.9 and stays under
        // the floor laid at 7. The barrier has no floor of its own on top.
        Array.ForEach(Obstacles, obstacle => builder.AddObstacle(obstacle.Ground, 0, obstacle.Height - 0.1f));
        return builder.Bake(0.4f);
    }

    private static Mesh Model()
    {
        const float tile = 6;
        var mesh = new MeshBuilder { Mottle = 0.12f }.Paint(0x55585e);
        // x and z are a tile's low corner, hence the half tile added for its middle. 108 / 6 gives
        // 18 tiles a side, 324 in all.
        for (float x = -HalfWidth; x < HalfWidth; x += tile)
        {
            for (float z = -HalfWidth; z < HalfWidth; z += tile)
            {
                mesh.Panel(new Vector3(x + tile / 2, 0, z + tile / 2), new Vector2(tile), Vector3.Up);
            }
        }

        foreach (var box in Obstacles.Select(obstacle => Raised(obstacle.Ground, 0, obstacle.Height)))
        {
            mesh.Paint(0x8a7d6b).Box(box.Center, box.Size, 0.05f);
        }

        return mesh.Build();
    }
}
