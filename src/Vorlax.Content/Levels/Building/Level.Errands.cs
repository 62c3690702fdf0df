namespace Vorlax.Content.Levels;

// Missions that are chains of items: reaching, holding, collecting and carrying.
public sealed partial class Level
{
    /// <summary>Follow the guide line to an area.</summary>
    public Level Reach(string area, float? within = null, string goal = "Reach") => Reach([area], within, goal);

    /// <summary>Pass through several areas in turn.</summary>
    public Level Reach(string[] areas, float? within = null, string goal = "Reach") =>
        Visit(goal, EMission.REACH_POSITION, EMissionIcon.REACH_POSITION, within, areas, (_, area) =>
            Item(MissionItems.Beacon, place[area].Position));

    /// <summary>Stand in a ring in the middle of an area for some seconds in all.</summary>
    public Level Hold(float seconds, string? at = null, float? within = null, string goal = "Hold") =>
        Ammunition(at).Visit(goal, EMission.HOLD_IN_POSITION, EMissionIcon.TIME_ACTION, within, [at ?? here], (_, area) =>
            Item(MissionItems.HoldZone, place[area].Position, stay: seconds));

    /// <summary>Work at a machine in each of these areas for some seconds.</summary>
    public Level Repair(float seconds, string[] areas, float? within = null, string goal = "Repair") =>
        Visit(goal, EMission.HOLD_IN_POSITION, EMissionIcon.PLACE_ITEM, within, areas, (site, area) =>
            Item(MissionItems.Generator, site.Survey.Scatter(area, 0.2f, 0.5f), stay: seconds));

    /// <summary>Pick up one thing in each of these areas, in turn.</summary>
    public Level Collect(Loot thing, string[] areas, float? within = null) =>
        Visit($"Collect{thing}", EMission.COLLECT_ITEM, EMissionIcon.COLLECTION_ITEM, within, areas, (site, area) =>
            Item(MissionItems.Of(thing), site.Survey.Scatter(area, 0.3f, 0.7f)));

    /// <summary>Fetch one thing from each of these areas to where the player stands now.</summary>
    public Level Carry(Cargo thing, string[] from, float? within = null)
    {
        const float unloadingSeconds = 1.5f;
        string home = here;
        RequireAreas(from);
        return Ammunition().Mission($"Carry{thing}", EMission.TRANSPORT_ITEM, EMissionIcon.TRANSPORT_ITEM, within, (site, mission) =>
        {
            mission.targetAmount = from.Length;
            mission.missionItems = [.. from.Select(area => Item(MissionItems.Of(thing), site.Survey.Scatter(area, 0.4f, 0.8f)))];
            mission.missionItems.ForEach(item => item.needSubmit = true);
            mission.missionItems.Add(Item(MissionItems.DropOff, place[home].Position, stay: unloadingSeconds));
        });
    }

    private static MissionItemInfo Item(string template, Vector3 position, float stay = 0) =>
        new() { prefabName = template, localPos = position, forceStay = stay > 0, stayDuration = stay };

    private Level Visit(
        string goal, EMission kind, EMissionIcon icon, float? within, string[] areas, Func<LevelSite, string, MissionItemInfo> itemIn)
    {
        RequireAreas(areas);
        here = areas[^1];
        return Mission(goal, kind, icon, within, (site, mission) =>
        {
            mission.targetAmount = areas.Length;
            mission.missionItems = [.. areas.Select(area => itemIn(site, area))];
        });
    }

    private void RequireAreas(string[] areas)
    {
        if (areas.Length == 0)
        {
            throw Mistake("a mission leads nowhere");
        }

        Array.ForEach(areas, area => Known(area));
    }
}
