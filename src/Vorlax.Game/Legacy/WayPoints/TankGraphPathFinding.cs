/*
 * Adapts the inherited search through its overridable members: SightMask widens the choice of a
 * start, SearchPath moves a goal in the small house to its door, and IsOffLimits cuts a path that
 * would lead through the house.
 */
namespace Vorlax.Legacy;

/// <summary>The tank's search. It looks through transparent walls and does not fit into the small house.</summary>
public sealed class TankGraphPathFinding : GraphPathFinding
{
    private const string SmallHouse = "WayPoint7";
    private const string SmallHouseDoor = "WayPoint6";

    protected override int SightMask => LayerMask.Of(PhysicsLayer.WALL, PhysicsLayer.FLOOR);

    public WayPointScript? GetWayPointByName(string name) =>
        Scene.FindAllByTag(TagName.WAYPOINT).Find(place => place.Name == name).OrNull()?.Get<WayPointScript>();

    public override Stack<SceneObject> SearchPath(WayPointScript from, WayPointScript goal)
    {
        if (IsOffLimits(goal))
        {
            Log.Info("To small house");
            // If no door waypoint is found, the house remains the goal, because the base search
            // checks parents against IsOffLimits but not the goal.
            goal = GetWayPointByName(SmallHouseDoor).OrNull() ?? goal;
        }

        return base.SearchPath(from, goal);
    }

    protected override bool IsOffLimits(WayPointScript waypoint) => waypoint.Owner.Name == SmallHouse;
}
