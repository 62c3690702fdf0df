using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

// The mission NPC: meeting, escorting and guarding it, on foot or from the cannon.
public sealed partial class Level
{
    private const float GettingUpSeconds = 2f;
    private const float CallingDistance = 6f;
    private const float LastArrivalSeconds = 8f;
    private const float MountingCutSeconds = 3.5f;

    private bool hasAlly;
    private bool isMounted;

    /// <summary>Go to somebody who waits in an area, and who then joins the player.</summary>
    public Level Meet(Ally ally, string at, NPCSTATE waiting = NPCSTATE.DEPEND, float? within = null)
    {
        here = Known(at);
        AddAlly(ally, waiting);
        return Mission($"Meet{ally}", EMission.REACH_POSITION, EMissionIcon.REACH_POSITION, within, (site, mission) =>
        {
            mission.npcCreater = site.Ally;
            mission.targetAmount = 1;
            mission.missionItems = [Item(MissionItems.Beacon, place[at].Position)];
        }).Wait(GettingUpSeconds);
    }

    /// <summary>Somebody who is with the player from the start.</summary>
    public Level Alongside(Ally ally) => AddAlly(ally, NPCSTATE.IDLE);

    /// <summary>
    /// Keep the ally alive on the way through these spots. In each area the ally waits for the player, and at
    /// <paramref name="workingAt"/> does a job first.
    /// </summary>
    public Level Escort(string[] stops, string? workingAt = null, float? within = null)
    {
        RequireAlly();
        RequireAreas(stops);
        here = stops[^1];
        return Mission("Escort", EMission.PROTECT_NPC, EMissionIcon.PROTECT_NPC, within, (site, mission) =>
        {
            mission.npcCreater = site.Ally;
            mission.isMoveAction = true;
            mission.pathPoint = [.. stops.Select(stop => PathPoint(site, stop, stop == workingAt))];
            mission.pathPoint[^1].submitMission = true;
        });
    }

    /// <summary>Keep the ally alive for some seconds while they work.</summary>
    public Level Guard(float seconds, string goal = "Guard")
    {
        RequireAlly();
        var stocked = isMounted ? this : Ammunition();
        return stocked.Mission(goal, EMission.PROTECT_NPC, EMissionIcon.TIME_ACTION, seconds, (site, mission) =>
        {
            mission.npcCreater = site.Ally;
            mission.loopAnimation = NPCSTATE.START_OPERATE;
        });
    }

    /// <summary>Guards the ally from the cannon at the back of the area, for as long as a wave keeps coming. Nobody dismounts.</summary>
    public Level ManTheCannon(params Pack[] packs)
    {
        RequireAlly();
        RequirePacks(packs);
        string area = here;
        if (!isMounted)
        {
            isMounted = true;
            bool atOnce = goals.Count == 0;
            Then(site => Mount(site, area, atOnce));
        }

        float seconds = MathF.Ceiling((packs.Sum(pack => pack.Count * pack.Interval) + LastArrivalSeconds) / 5) * 5;
        return Then(site => AddWave(site, area, packs, ahead: true)).Guard(seconds, "Cannon");
    }

    private Level AddAlly(Ally ally, NPCSTATE waiting)
    {
        if (hasAlly)
        {
            throw Mistake("there is an ally already");
        }

        hasAlly = true;
        string area = here;
        return Then(site =>
        {
            const float besideTheMiddle = 2.2f;
            var spot = place[area];
            var position = site.Survey.Snap(spot.Position + Survey.Heading(spot.Yaw + 65) * besideTheMiddle);
            site.Ally = site.AddBound(
                site.Marker("Ally", position, spot.Yaw + 245),
                new NPCCreater { npcPrefabName = Allies.TemplateOf(ally), startState = waiting });
        });
    }

    private NPCPathPoint PathPoint(LevelSite site, string stop, bool works)
    {
        var spot = place[stop];
        var point = new NPCPathPoint
        {
            trans = site.Marker(stop, site.Survey.Snap(spot.Position)),
            moveAction = NPCSTATE.RUN,
            arriveState = works ? NPCSTATE.OPERATE : NPCSTATE.IDLE,
            autoActive = stop == Place.CourseStart,
        };
        if (!point.autoActive)
        {
            var call = site.Hidden($"Call at {stop}", spot.Position);
            LevelSite.AddVolume(call, CallingDistance);
            point.activeCollider = call.Add<NPCTrigger>();
        }

        return point;
    }

    private void Mount(LevelSite site, string area, bool atOnce)
    {
        const float metresBehindTheMiddle = 4.5f;
        const float metresAside = 3f;
        var spot = place[area];

        // Off to one side, so that the ally does not stand in the sights.
        var back = Survey.Heading(spot.Yaw) * metresBehindTheMiddle + Survey.Heading(spot.Yaw + 90) * metresAside;
        var post = new Landmark(site.Survey.Snap(spot.Position - back), spot.Yaw);

        // Off until the level is in place: it must not run before the player and the ally exist.
        var holder = site.OnlyInThisLevel("Cannon", post.Position);
        holder.LocalEulerAngles = new Vector3(0, post.Yaw, 0);
        var creator = site.AddBound(holder, new CannonCreater
        {
            controllCannon = atOnce,
            npcCreater = site.Ally!,
            minXAxisValue = -25,
            maxXAxisValue = 15,
            minYAxisValue = -75,
            maxYAxisValue = 75,
        });
        if (atOnce)
        {
            site.Time += MountingCutSeconds;
            return;
        }

        float inTheDark = PlotAction.CutFadeInSeconds + PlotAction.Window * 2;
        site.Cue(new PlotAction { Type = PlotActionType.移除场景怪物 }, after: inTheDark);
        site.Cue(new PlotAction { Type = PlotActionType.切至炮台, cannonCreater = creator }, after: inTheDark);
        site.Cut(Shots.Film(site.Hidden("Mounting", Vector3.Zero), MountingCutSeconds, Shots.SettleBehind(post)), MountingCutSeconds);
    }

    private void RequireAlly()
    {
        if (!hasAlly)
        {
            throw Mistake("the ally is needed before being met");
        }
    }
}
