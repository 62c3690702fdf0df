using Vorlax.Content.Places;

namespace Vorlax.Content.Levels;

// What happens between missions.
public sealed partial class Level
{
    private const float OpeningSeconds = 6.5f;
    private const float CutSeconds = 4.5f;
    private const float SlowMotionScale = 0.3f;

    /// <summary>Starts a dialogue of the story. Play goes on while it runs.</summary>
    public Level Say(int dialogueTag)
    {
        float seconds = Story.SecondsOf(dialogueTag) ?? throw Mistake($"there is no dialogue {dialogueTag}");
        return Then(site => site.Say(dialogueTag, seconds));
    }

    /// <summary>Lets the plot wait until the dialogue is over, as before a tutorial that needs the same part of the screen.</summary>
    public Level Listen() => Then(site => site.WaitForSilence());

    /// <summary>Lets the plot wait.</summary>
    public Level Wait(float seconds) => Then(site => site.Time += seconds);

    /// <summary>An opening cut: a look at an empty area ahead, then down to the player's shoulder.</summary>
    public Level Opening(string lookingAt)
    {
        var view = place[Known(lookingAt)];
        var start = place[here];
        return Then(site =>
        {
            var cameras =
                Shots.Film(site.Hidden("Opening", Vector3.Zero), OpeningSeconds, Shots.Crane(view), Shots.SettleBehind(start));
            site.Cut(cameras, OpeningSeconds, returnTo: site.Marker("Mark", start.Position, start.Yaw));
        });
    }

    /// <summary>Cuts away to another area, with nobody in the picture.</summary>
    public Level Glimpse(string area)
    {
        var view = place[Known(area)];
        return Then(site =>
        {
            float whileDark = PlotAction.CutFadeInSeconds;
            site.Cue(new PlotAction { Type = PlotActionType.显隐 }, lasting: CutSeconds - whileDark, after: whileDark);
            site.Cut(Shots.Film(site.Hidden("Glimpse", Vector3.Zero), CutSeconds, Shots.Crane(view)), CutSeconds);
        });
    }

    /// <summary>Something blows up at the edge of an area, and burns on.</summary>
    public Level Explosion(string? at = null)
    {
        string area = Known(at ?? here);
        return Then(site => Explode(site, site.Survey.Edge(area, degrees: 25), after: 0));
    }

    /// <summary>A signal flare goes up from the middle of the area.</summary>
    public Level Flare()
    {
        var area = place[here];
        return Then(site =>
        {
            var flare = site.OnlyInThisLevel("Flare", area.Position);
            site.Cue(new PlotAction { Type = PlotActionType.动画, PlotAnimator = SetPieces.Flare(flare), ActionName = SetPieces.FlareRises });
            site.Cue(new PlotAction { Type = PlotActionType.音效, SoundClip = SetPieces.FlareSound });
        });
    }

    /// <summary>An alarm howls for a few seconds, which the plot waits for.</summary>
    public Level Alarm(float seconds = 2.5f) => Then(site =>
    {
        site.Cue(new PlotAction { Type = PlotActionType.音效, SoundClip = SetPieces.AlarmSound, IsLoop = true }, lasting: seconds);
        site.Time += seconds;
    });

    /// <summary>Slows everything down for some seconds of the player's own time.</summary>
    public Level SlowMotion(float seconds = 1.5f) => Then(site =>
    {
        float plotSeconds = seconds * SlowMotionScale;
        site.Cue(new PlotAction { Type = PlotActionType.快_慢动作, TargetValue = SlowMotionScale }, lasting: plotSeconds + PlotAction.Window);
        site.Time += plotSeconds + PlotAction.Window;
    });

    /// <summary>
    /// A closing cut round the area, cleared of enemies while the screen is dark. The level is won with it still running.
    /// </summary>
    public LevelScript WinUnderACut()
    {
        var view = place[here];
        return Then(site =>
        {
            const float lingering = 12f;
            site.Cue(new PlotAction { Type = PlotActionType.移除场景怪物 }, after: PlotAction.CutFadeInSeconds + PlotAction.Window * 2);
            site.CutForGood(Shots.Film(site.Hidden("Closing", Vector3.Zero), lingering, Shots.RiseAway(view)));
            site.Time += CutSeconds;
        }).Win();
    }

    private static void Explode(LevelSite site, Vector3 position, float after)
    {
        var fire = site.Hidden("Fire", position);
        SetPieces.Fire(fire);
        site.Cue(new PlotAction { Type = PlotActionType.特效, Particle = SetPieces.Blast(site.OnlyInThisLevel("Blast", position)) },
            after: after);
        site.Cue(new PlotAction { Type = PlotActionType.音效, SoundClip = SetPieces.BlastSound }, after: after);
        site.Cue(new PlotAction { Type = PlotActionType.爆炸 }, after: after);
        site.Cue(LevelSite.Show(fire), after: after);
    }
}
