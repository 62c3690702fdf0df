using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

/// <summary>
/// Writes a level down as its walkthrough. Missions follow one another; whatever stands between two of them becomes the plot that
/// leads from the one to the next, and lasts just as long as it needs. Only <see cref="Win"/> turns it into something playable.
/// </summary>
public sealed partial class Level
{
    /// <summary>Plots, missions and dialogues are numbered from a hundred times their level's id.</summary>
    public const int IdsPerLevel = 100;

    private const int DefaultCrowd = 10;

    private readonly List<Action<LevelSite>> steps = [];
    private readonly List<Goal> goals = [];
    private readonly Place place;
    private readonly int id;
    private readonly int crowd;

    /// <summary>The area in which the walkthrough has arrived.</summary>
    private string here;

    /// <param name="crowd">The most spawned enemies that are alive at a time.</param>
    public Level(int id, Place place, string start, int crowd = DefaultCrowd)
        : this(id, place, start, crowd, site => site.SpawnPlayer(place[start]))
    {
    }

    private Level(int id, Place place, string start, int crowd, Action<LevelSite> spawn)
    {
        this.id = id;
        this.place = place;
        this.crowd = crowd;
        here = Known(start);
        steps.Add(spawn);
    }

    /// <summary>Ends the level with a win, once the last words have been spoken.</summary>
    public LevelScript Win()
    {
        steps.Add(site => site.Win());
        return new LevelScript(id, place, [.. goals], [.. steps]);
    }

    /// <summary>Leaves the player to roam for ever: a stage for trying things out.</summary>
    public LevelScript Roam() => Mission("Roam", EMission.NONE, EMissionIcon.NONE, null, (_, _) => { }).Win();

    /// <summary>
    /// Puts a box of ammunition at the edge of an area, or one on either side of it. Every set fight gets one anyway, and an arena two.
    /// </summary>
    public Level Ammunition(string? at = null, bool twice = false)
    {
        string area = Known(at ?? here);
        return Then(site => site.PlaceAmmunition(area, twice));
    }

    /// <summary>Adds something of the author's own to the level.</summary>
    public Level With(Action<SceneObject> build) => Then(site => build(site.OnlyInThisLevel("Extra", Vector3.Zero)));

    /// <summary>Asks the HUD for a tutorial step as the next mission starts.</summary>
    public Level Teach(TeachType step) => Then(site =>
    {
        var volume = site.Hidden($"Teach {step}", place[here].Position);
        LevelSite.CoverEverything(volume);
        volume.Add(new TeachTrigger { teachType = step });
        site.ShowWithNextMission(volume);
    });

    private Level Then(Action<LevelSite> step)
    {
        steps.Add(step);
        return this;
    }

    private Level Mission(string goal, EMission kind, EMissionIcon icon, float? within, Action<LevelSite, Mission> setUp)
    {
        int missionId = id * IdsPerLevel + goals.Count + 1;
        goals.Add(new Goal(missionId, goal, here));
        return Then(site =>
        {
            var mission = new Mission(missionId) { mType = kind, targetIcon = icon, isTimeLimited = within > 0, limitTime = within ?? 0 };
            setUp(site, mission);
            site.Begin(mission);
        });
    }

    private string Known(string spot) =>
        place.Landmarks.ContainsKey(spot) ? spot : throw Mistake($"{place.Name} has no spot called {spot}");

    private InvalidOperationException Mistake(string what) => new($"Level {id}: {what}.");
}
