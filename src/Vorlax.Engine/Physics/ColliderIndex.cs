namespace Vorlax.Engine.Physics;

/// <summary>What the index and the simulation keep about one collider.</summary>
internal struct ColliderEntry
{
    public Convex Shape;
    public Vector3 Min;
    public Vector3 Max;
    public int Layer;
    public int Slot;

    /// <summary>New each time the collider is switched on, so that its overlaps count as new too.</summary>
    public int Id;
    public bool Moved;

    /// <summary>The immovable body that stands in for it while something could fall against it.</summary>
    public Jitter2.Dynamics.RigidBody? Obstacle;
}

/// <summary>
/// The running colliders, by layer. A collider is measured again only when its layer is next asked about,
/// so the bones of a crowd cost nothing in a frame without a shot.
/// </summary>
internal sealed class ColliderIndex
{
    private const int LayerCount = 32;

    private readonly List<Collider>[] layers = NewLists();
    private readonly List<Collider>[] moved = NewLists();
    private int occupied;
    private int lastId;

    public List<Collider> Triggers { get; } = [];

    /// <summary>For each layer, the mask of the layers it meets.</summary>
    public int[] Meets { get; } = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];

    /// <summary>The layers with a collider that the simulation has not looked at yet.</summary>
    public int Unsimulated { get; set; }

    public void Add(Collider collider)
    {
        collider.Entry.Id = ++lastId;
        Insert(collider);
    }

    public void Remove(Collider collider)
    {
        var layer = layers[collider.Entry.Layer];
        layer[collider.Entry.Slot] = layer[^1];
        layer[^1].Entry.Slot = collider.Entry.Slot;
        layer.RemoveAt(layer.Count - 1);
        if (collider.Entry.Moved)
        {
            collider.Entry.Moved = false;
            moved[collider.Entry.Layer].Remove(collider);
        }

        Triggers.Remove(collider);
        collider.Body?.Invalidate();
        Simulation.DropObstacle(collider);
    }

    public void Reshape(Collider collider)
    {
        Remove(collider);
        Insert(collider);
    }

    public void MarkMoved(Collider collider)
    {
        if (collider.Entry.Layer != collider.Owner.Layer)
        {
            Reshape(collider);
        }
        else if (!collider.Entry.Moved)
        {
            collider.Entry.Moved = true;
            moved[collider.Entry.Layer].Add(collider);
        }
    }

    /// <summary>Takes the lowest occupied layer out of a mask and gives its colliders, up to date; false when none is left.</summary>
    public bool NextLayer(ref int mask, out List<Collider> colliders)
    {
        mask &= occupied;
        int layer = BitOperations.TrailingZeroCount(mask) % LayerCount;
        colliders = layers[layer];
        if (mask == 0)
        {
            return false;
        }

        mask &= mask - 1;
        Refresh(layer);
        return true;
    }

    public void Refresh(int layer)
    {
        foreach (var collider in moved[layer])
        {
            ref var entry = ref collider.Entry;
            entry.Moved = false;
            entry.Shape = collider.Measure();
            var bounds = entry.Shape.Bounds;
            (entry.Min, entry.Max) = (bounds.Min, bounds.Max);
            if (entry.Obstacle is { } obstacle)
            {
                (obstacle.Position, obstacle.Orientation) = (entry.Shape.Position, entry.Shape.Rotation);
            }
        }

        moved[layer].Clear();
    }

    /// <summary>Appends the colliders of some layers that overlap a shape.</summary>
    public void Overlapping(in Convex shape, int mask, List<Collider> results)
    {
        var bounds = shape.Bounds;
        (var min, var max) = (bounds.Min, bounds.Max);
        while (NextLayer(ref mask, out var colliders))
        {
            foreach (var collider in colliders)
            {
                if (Vector3.LessThanOrEqualAll(min, collider.Entry.Max) && Vector3.LessThanOrEqualAll(collider.Entry.Min, max)
                    && collider.Overlaps(shape))
                {
                    results.Add(collider);
                }
            }
        }
    }

    private static List<Collider>[] NewLists() => [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];

    private void Insert(Collider collider)
    {
        int layer = collider.Entry.Layer = collider.Owner.Layer;
        collider.Entry.Slot = layers[layer].Count;
        layers[layer].Add(collider);
        occupied |= 1 << layer;
        Unsimulated |= 1 << layer;
        MarkMoved(collider);
        collider.Body?.Invalidate();
        if (collider.IsTrigger)
        {
            Triggers.Add(collider);
        }
    }
}
