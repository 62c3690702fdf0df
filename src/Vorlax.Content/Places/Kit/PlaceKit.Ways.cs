namespace Vorlax.Content.Places;

// What the rules see of a place: colliders, navigation, and the objects that live in it.
public sealed partial class PlaceKit
{
    /// <summary>The height of the platform in a course, which the climbing clips are made for.</summary>
    public const float CourseHeight = 1.5f;

    private const float AgentRadius = 0.4f;

    private readonly NavMeshBuilder ground = new();
    private readonly List<Action<SceneObject>> makers = [];

    /// <summary>A box, given by the middle of its underside, that stops bodies and is walked round.</summary>
    public void Block(Vector3 foot, Vector3 size, int layer = PhysicsLayer.WALL)
    {
        Collide(foot + Vector3.Up * size.Y / 2, size, layer);
        float bottom = ToWorld(foot).Y;
        if (bottom < 2)
        {
            ground.AddObstacle([.. CornersOf(foot, size).Select(corner => corner.XZ)], bottom, bottom + size.Y - 0.05f);
            Reserve(foot, size);
        }
    }

    /// <summary>A box that stops bodies, with no bearing on navigation.</summary>
    public void Collide(Vector3 center, Vector3 size, int layer) => Live("Collider", center, box =>
    {
        box.Layer = layer;
        box.Add(new BoxCollider { Size = size });
    });

    /// <summary>A raised floor that can be stood on, given by the middle of its top.</summary>
    public void Deck(Vector3 top, Vector2 size)
    {
        Collide(top + Vector3.Down * 0.1f, size.AtHeight(0.2f), PhysicsLayer.FLOOR);
        ground.AddFloor(CornersOf(top, size.AtHeight(0)));
    }

    /// <summary>Adds an object that is made anew with every scene: a fire, a train.</summary>
    public void Live(string name, Vector3 position, Action<SceneObject> build)
    {
        var at = ToWorld(position);
        var rotation = Quaternion.CreateFromRotationMatrix(transform);
        makers.Add(root =>
        {
            var made = root.AddChild(name, at);
            made.LocalRotation = rotation;
            build(made);
        });
    }

    /// <summary>Names a point, facing the kit's +z.</summary>
    public void Name(string name, Vector3 position, float radius = 0) =>
        Landmarks[name] = new Landmark(ToWorld(position), YawOf(transform.Z.AsVector3().XZ), radius);

    /// <summary>Makes the sniper's post on a deck whose front edge is a step ahead of it, along +z.</summary>
    public void SniperPost(float x, float z, float yaw, float height)
    {
        using (At(x, z, yaw, height))
        {
            Name(Place.SniperPost, Vector3.Zero, 1);
            Deck(new Vector3(0, 0, -1), new Vector2(4, 4));
            Put(Clutter.Sandbags(2) with { Size = default }, -1.7f, -0.3f, 80);
            Put(Clutter.Crate with { Size = default }, 1.6f, -1.6f, 20);
        }
    }

    /// <summary>
    /// Makes the escorts' shortcut, 14 m along +z: a barrier to vault, then a platform 3 m wide and 4 m long to climb and jump from.
    /// Zombies use the platform too.
    /// </summary>
    public void Course(float x, float z, float yaw, Prop barrier, Action<PlaceKit> platform)
    {
        const float Near = 1;
        const float Far = 5;
        using (At(x, z, yaw))
        {
            Name(Place.CourseStart, new Vector3(0, 0, -6), 1);
            Name(Place.CourseEnd, new Vector3(0, 0, 8), 1);
            Reserve(Vector3.Forward, new Vector3(5, 0, 17));
            Put(barrier, 0, -3.5f);
            Put(new Prop(new Vector3(3, CourseHeight - 0.02f, Far - Near), platform), 0, (Near + Far) / 2);
            Deck(new Vector3(0, CourseHeight, (Near + Far) / 2), new Vector2(3, Far - Near));

            Link(NavMeshArea.NPCStepOut, new(0, 0, -4.4f), new(0, 0, -2.6f));
            Link(NavMeshArea.NPCClimb, new(0, 0, Near - 0.6f), new(0, CourseHeight, Near + 0.6f));
            Link(NavMeshArea.NPCJump, new(0, CourseHeight, Far - 0.5f), new(0, 0, Far + 1.2f));
            Link(NavMeshArea.EnemyClimb, new(0.7f, 0, Near - 0.6f), new(0.7f, CourseHeight, Near + 0.6f));
            Link(NavMeshArea.EnemyStepOut, new(0.7f, CourseHeight, Far - 0.6f), new(0.7f, 0, Far + 0.9f));
            Link(NavMeshArea.EnemyClimb, new(-0.7f, 0, Far + 0.6f), new(-0.7f, CourseHeight, Far - 0.6f));
            Link(NavMeshArea.EnemyJump, new(-0.7f, CourseHeight, Near + 0.5f), new(-0.7f, 0, Near - 1.5f));
        }
    }

    internal NavMesh BakeGround() => ground.Bake(AgentRadius);

    internal void MakeObjects(SceneObject root) => makers.ForEach(make => make(root));

    private void Link(int area, Vector3 from, Vector3 to) => Live("Link", Vector3.Zero, link =>
        link.Add(new NavLink
        {
            Area = area,
            Start = link.AddChild("Start", from),
            End = link.AddChild("End", to),

            // The way round a platform is hardly longer than the way over it, so nobody would ever climb.
            IsFavoured = true,
        }));

    private Vector3[] CornersOf(Vector3 center, Vector3 size) =>
        [.. new Vector3[] { new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1) }.Select(corner =>
            ToWorld(center + corner * size / 2))];
}
