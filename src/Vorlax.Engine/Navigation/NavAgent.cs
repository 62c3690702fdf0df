namespace Vorlax.Engine.Navigation;

/// <summary>
/// Keeps an object on the navigation mesh and apart from other agents, and keeps a path to its destination up to date.
/// It walks that path by itself at <see cref="Speed"/>; at speed 0, code or animation does the moving and the path only steers.
/// </summary>
public sealed class NavAgent : Component, IRootMotionTarget
{
    private const float LinkReach = 0.5f;
    private const float BoardingReach = 0.1f;
    private const float CornerReach = 0.05f;
    private const float ReplanSeconds = 0.5f;

    /// <summary>Metres. An object put further than this from where its agent stood is looked up on the mesh afresh.</summary>
    private const float LongestShove = 1;

    /// <summary>Metres over which an agent that nears its destination draws in from its radius to its packed radius.</summary>
    private const float HuddleFade = 0.5f;

    private readonly NavSystem system = World.State<NavSystem>();
    [NotCloned]
    private NavPoint place;
    private NavSurface? surface;
    private Vector3 lastSet;
    private Vector3 frameStart;
    private Crossing crossing;
    private bool boarded;
    private bool hasDestination;
    private float untilReplan;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float Radius { get; set; } = 0.4f;

    public float StoppingDistance { get; set; }

    /// <summary>
    /// Within this distance of its destination the agent lets others that walk round stand closer, down to <see cref="PackedRadius"/>,
    /// so that a crowd closing on one spot packs round it rather than jamming short of it. 0 keeps the full radius everywhere.
    /// </summary>
    public float HuddleDistance { get; set; }

    /// <summary>The radius, no more than <see cref="Radius"/>, that it keeps from others that walk round within <see cref="HuddleDistance"/>.</summary>
    public float PackedRadius { get; set; }

    public int AreaMask { get; set; } = Navigator.AllAreas;

    /// <summary>Of two agents that touch, the higher number does most of the giving way; 0 gives way only to another 0.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Turns the object the way that the agent walks by itself.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Off for an agent that a person steers, which stops at an obstacle that it meets head-on.</summary>
    public bool WalksRoundObstacles { get; set; } = true;

    /// <summary>Walks on through other agents, which are only jostled out of its way; off, it walks round them.</summary>
    public bool PushesThrough { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>How fast it went in the last frame, whoever moved it.</summary>
    public Vector3 Velocity { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>Corner 0 is where the agent stands, corner 1 where it goes next.</summary>
    public NavPath Path { get; } = new();

    public bool HasPath => Path.Points.Count > 1;

    public Vector3 SteeringTarget => HasPath ? Path.Points[1] : Owner.Position;

    public float RemainingDistance => Path.Length;

    /// <summary>It has come to a link, and leaves the crossing to code until <see cref="CompleteLink"/>.</summary>
    public bool IsOnLink => crossing.Link is not null;

    public NavLink? Link => crossing.Link;

    public Vector3 LinkStart => IsOnLink ? crossing.From : Owner.Position;

    public Vector3 LinkEnd => IsOnLink ? crossing.To : Owner.Position;

    internal Vector3 Place => place.Position;

    internal bool Jostles => place.Exists && !IsOnLink;

    internal Vector2 Push { get; set; }

    /// <summary>The radius that it keeps from others that walk round: its own, or less near its destination. Taken once a step.</summary>
    internal float ShoulderRadius { get; private set; }

    public bool SetDestination(Vector3 destination)
    {
        bool unchanged = hasDestination && HasPath && destination == Destination;
        (Destination, hasDestination) = (destination, true);
        return unchanged || IsOnLink || Replan();
    }

    public void ResetPath()
    {
        hasDestination = false;
        Path.Clear();
    }

    /// <summary>
    /// Moves over the mesh, sliding along its edges. On a link it first leads to the link's start, and from there it is free.
    /// </summary>
    public void Move(Vector3 delta)
    {
        if (!IsOnLink)
        {
            MoveOnMesh(delta);
            return;
        }

        boarded |= Vector2.Distance(Owner.Position.XZ, LinkStart.XZ) < BoardingReach;
        Owner.Position = boarded ? Owner.Position + delta : Vector3.MoveTowards(Owner.Position, LinkStart, delta.Length());
    }

    public void MoveByAnimation(Vector3 worldDelta)
    {
        if (IsOnLink)
        {
            Owner.Position += worldDelta;
        }
        else
        {
            MoveOnMesh(worldDelta);
        }
    }

    /// <summary>Puts the agent on the mesh at or near a point, off any link, and forgets its path.</summary>
    public bool Warp(Vector3 point)
    {
        (crossing, place) = (default, default);
        frameStart = Owner.Position = point;
        ResetPath();
        return Locate();
    }

    /// <summary>Puts the agent at the far end of its link and lets it go on.</summary>
    public void CompleteLink()
    {
        if (IsOnLink)
        {
            Owner.Position = LinkEnd;
            (crossing, place) = (default, default);
            Replan();
        }
    }

    internal void Advance(float seconds)
    {
        if (IsOnLink || !Locate() || !hasDestination)
        {
            return;
        }

        untilReplan -= seconds;
        if (untilReplan <= 0)
        {
            Replan();
        }

        PassCorners();
        if (HasPath && !IsOnLink && !IsStopped && Speed > 0 && (StoppingDistance == 0 || RemainingDistance > StoppingDistance))
        {
            var heading = (SteeringTarget - place.Position).Flat;
            MoveOnMesh(heading.Limited(Speed * seconds));
            if (UpdateRotation && heading.Length() > CornerReach)
            {
                Owner.Rotation = Quaternion.TurnTowards(Owner.Rotation, Quaternion.Facing(heading), AngularSpeed * seconds);
            }
        }
    }

    internal void MeasureShoulders() => ShoulderRadius = HuddleDistance <= 0 || !hasDestination
        ? Radius
        : Maths.Lerp(PackedRadius, Radius, Maths.Clamp01((Vector2.Distance(Place.XZ, Destination.XZ) - HuddleDistance) / HuddleFade));

    internal void Settle(float seconds)
    {
        if (Push != Vector2.Zero)
        {
            MoveOnMesh(Push.AtHeight(0), ownStep: false);
            Push = Vector2.Zero;
        }

        Velocity = seconds > 0 ? (Owner.Position - frameStart) / seconds : Vector3.Zero;
        frameStart = Owner.Position;
    }

    protected override void OnEnable()
    {
        system.Agents.Add(this);
        frameStart = Owner.Position;
        ShoulderRadius = Radius;
    }

    protected override void OnDisable()
    {
        system.Agents.Remove(this);
        (crossing, place, Velocity) = (default, default, default);
        ResetPath();
    }

    private void MoveOnMesh(Vector3 delta, bool ownStep = true)
    {
        if (IsRunning && Locate())
        {
            foreach (var obstacle in system.Obstacles)
            {
                delta = obstacle.Deflect(this, delta.Flat);
            }

            if (ownStep)
            {
                delta = system.MakeWay(this, delta.Flat);
            }

            StandAt(NavMesh.Slide(place, delta.XZ, AreaMask));
        }
        else
        {
            Owner.Position += delta.Flat;
        }
    }

    /// <summary>Catches up with wherever code has put the object; false if that is nowhere near the mesh.</summary>
    private bool Locate()
    {
        var position = Owner.Position;
        bool known = place.Exists && ReferenceEquals(surface, system.Surface);
        if (IsOnLink || (known && position == lastSet))
        {
            return true;
        }

        surface = system.Surface;
        place = known && Vector3.Distance(position, lastSet) < LongestShove
            ? NavMesh.Slide(place, (position - lastSet).XZ, AreaMask)
            : system.Nearest(position, Navigator.SnapDistance, AreaMask);
        if (place.Exists)
        {
            StandAt(place);
        }

        return place.Exists;
    }

    private void StandAt(NavPoint point)
    {
        place = point;
        Owner.Position = point.Position;
        lastSet = Owner.Position;
        if (HasPath)
        {
            Path.Points[0] = point.Position;
        }
    }

    private bool Replan()
    {
        untilReplan = ReplanSeconds;
        Path.Clear();
        return IsRunning && Locate() && hasDestination
            && system.FindPath(place, system.Nearest(Destination, Navigator.SnapDistance * 4, Navigator.AllAreas), AreaMask, Path);
    }

    private void PassCorners()
    {
        while (Path.Points.Count > 2)
        {
            float distance = Vector2.Distance(place.Position.XZ, Path.Points[1].XZ);
            if (Path.Crossings[1] is { Link: { } link } next)
            {
                if (distance < LinkReach && link.Activated)
                {
                    (crossing, boarded) = (next, false);
                }

                return;
            }

            if (distance > CornerReach && !NavMesh.IsClear(place, Path.Points[2], AreaMask))
            {
                return;
            }

            Path.RemoveAt(1);
        }
    }
}
