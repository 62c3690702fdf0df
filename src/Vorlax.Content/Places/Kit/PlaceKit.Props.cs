namespace Vorlax.Content.Places;

// Putting things down, by hand and by chance.
public sealed partial class PlaceKit
{
    /// <summary>Chance never puts anything nearer than this to the line from one area to the next, nor to an area's centre.</summary>
    private const float LaneClearance = 2.2f;
    private const float CentreClearance = 4.5f;

    /// <summary>Free-standing clutter leaves this much room all round, so that it never walls off a pocket.</summary>
    private const float WayRound = 1.5f;

    private const float ArenaRadius = 13;

    private readonly List<Footprint> footprints = [];

    public void Put(Prop prop, float x, float z, float yaw = 0, float y = 0)
    {
        using (At(x, z, yaw, y))
        using (Passing(IsPassedByTheLens(prop)))
        {
            prop.Model(this);
            if (prop.Size.Y > 0)
            {
                Block(Vector3.Zero, prop.Size, prop.IsOpenwork ? PhysicsLayer.TRANSPARENT_WALL : PhysicsLayer.WALL);
            }
            else
            {
                Reserve(Vector3.Zero, prop.Size);
            }
        }
    }

    /// <summary>Puts copies evenly from one point to another, both included.</summary>
    public void Row(Prop prop, Vector2 from, Vector2 to, int count, float yaw = 0, float disorder = 0)
    {
        for (int i = 0; i < count; i++)
        {
            var at = Vector2.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f) + Dice.InCircle() * disorder * 0.03f;
            Put(prop, at.X, at.Y, yaw + Dice.Float(-disorder, disorder));
        }
    }

    /// <summary>Stands props with their backs to a zone's walls, wherever there is room, leaving gaps of about the given length.</summary>
    public void LineWalls(Zone zone, float gap, params Prop[] props)
    {
        foreach (var frontage in frontages.Where(frontage => ReferenceEquals(frontage.Zone, zone)))
        {
            for (float x = Dice.Float(0.4f, gap); x < frontage.Length;)
            {
                var prop = Deal(props);
                var at = frontage.Origin + frontage.Along * (x + prop.Size.X / 2) + frontage.Inwards * (prop.Size.Z / 2 + 0.15f);
                bool fits = x + prop.Size.X < frontage.Length - 0.3f && IsFree(new Footprint(at, frontage.Along, prop.Size.XZ / 2), 0.05f);
                if (fits)
                {
                    Put(prop, at.X, at.Y, frontage.Yaw);
                }

                x += fits ? prop.Size.X + (Dice.Chance(0.35f) ? 0.1f : Dice.Float(0.5f, 1.5f) * gap) : 1;
            }
        }
    }

    /// <summary>Drops up to so many props at random in the open parts of a zone.</summary>
    public void Scatter(Zone zone, int count, params Prop[] props)
    {
        for (int tries = count * 25; tries > 0 && count > 0; tries--)
        {
            var prop = Dice.Pick(props);
            var at = PointIn(zone, prop.Size.XZ.Length() / 2 + (prop.Size.Y > 0 ? WayRound : 0));
            float yaw = Dice.Float(0, 360);
            var along = (Quaternion.FromEuler(0, yaw, 0) * Vector3.Right).XZ;
            if (IsFree(new Footprint(at, along, prop.Size.XZ / 2), prop.Size.Y > 0 ? WayRound : 0.1f, keepsLanes: prop.Size.Y > 0))
            {
                Put(prop, at.X, at.Y, yaw);
                count--;
            }
        }
    }

    /// <summary>Stains a zone's floor, with one decal to about so many square metres.</summary>
    public void Stain(Zone zone, float squareMetres, params Decal[] decals)
    {
        for (int i = 0; i < zone.Area.Width * zone.Area.Height / squareMetres; i++)
        {
            var at = PointIn(zone, 1.6f);
            Mark(Dice.Pick(decals), at.X, at.Y, Dice.Float(0, 360), Dice.Float(0.8f, 1.3f));
        }
    }

    /// <summary>
    /// Whether the lens passes through a prop put here: one that it can walk or see through, or that is too low or too short across
    /// to stop it. Its shapes are baked apart from the rest, so that the renderer thins them away wherever the lens comes near.
    /// </summary>
    private bool IsPassedByTheLens(Prop prop) => prop.Size.Y <= 0 || prop.IsOpenwork
        || !LensStops.Stops(ToWorld(Vector3.Up * prop.Size.Y).Y, MathF.Max(prop.Size.X, prop.Size.Z));

    /// <summary>Keeps chance from putting anything on a patch of floor.</summary>
    public void Reserve(Vector3 center, Vector3 size) =>
        footprints.Add(new Footprint(ToWorld(center).XZ, transform.X.AsVector3().XZ.Unit, size.XZ / 2));

    private Vector2 PointIn(Zone zone, float margin)
    {
        var reach = Vector2.Max(Vector2.Zero, zone.Area.Size / 2 - new Vector2(margin));
        return zone.Area.Center + new Vector2(Dice.Float(-1, 1), Dice.Float(-1, 1)) * reach;
    }

    private bool IsFree(Footprint wanted, float gap, bool keepsLanes = true)
    {
        for (int i = 0; keepsLanes && i < loop.Count; i++)
        {
            var (from, to) = (loop[i].Position.XZ, loop[(i + 1) % loop.Count].Position.XZ);
            var lane = new Footprint((from + to) / 2, (to - from).Unit, new Vector2(Vector2.Distance(from, to) / 2, LaneClearance));
            float clearance = loop[i].Radius >= ArenaRadius ? loop[i].Radius - 1 : CentreClearance;
            if (wanted.Overlaps(lane, 0) || wanted.DistanceTo(from) < clearance)
            {
                return false;
            }
        }

        return !footprints.Exists(other => wanted.Overlaps(other, gap));
    }

    /// <summary>A turned rectangle of floor.</summary>
    private readonly record struct Footprint(Vector2 Center, Vector2 Along, Vector2 Half)
    {
        private Vector2 Across => new(-Along.Y, Along.X);

        public float DistanceTo(Vector2 point)
        {
            var local = new Vector2(Vector2.Dot(point - Center, Along), Vector2.Dot(point - Center, Across));
            return Vector2.Max(Vector2.Abs(local) - Half, Vector2.Zero).Length();
        }

        public bool Overlaps(Footprint other, float gap)
        {
            foreach (var axis in (ReadOnlySpan<Vector2>)[Along, Across, other.Along, other.Across])
            {
                if (MathF.Abs(Vector2.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis) + gap)
                {
                    return false;
                }
            }

            return true;
        }

        private float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(Along, axis)) * Half.X + MathF.Abs(Vector2.Dot(Across, axis)) * Half.Y;
    }
}
