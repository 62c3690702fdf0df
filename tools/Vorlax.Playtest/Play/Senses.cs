namespace Vorlax.Playtest;

/// <summary>
/// An enemy as the autoplayer knows of it: where it seems to be, whether it is a plain zombie, and the enemy itself if it is in sight.
/// </summary>
internal readonly record struct Sighting(Vector3 Where, bool IsPlain, Enemy? Seen);

/// <summary>
/// What the autoplayer knows of the enemies. A practised player keeps track of all of them. A beginner knows only what is on the
/// screen: the enemies in the picture, the radar's arrows, and the one whose blow it has just felt.
/// </summary>
internal sealed class Senses
{
    /// <summary>Metres: a blow is felt to come from an enemy this near, and from none further off.</summary>
    private const float BlowReach = 3f;

    /// <summary>Seconds for which the side that a blow came from is remembered.</summary>
    private const float BlowMemory = 1.5f;

    /// <summary>The radar's faintest arrow, which says only that an enemy is somewhere within its range.</summary>
    private const float FaintestArrow = 0.2f;

    private readonly List<Sighting> known = [];
    private (Vector3 Where, bool IsPlain, float At)? blow;

    public IReadOnlyList<Sighting> Known => known;

    /// <summary>Looks again, as the view has moved and the enemies with it.</summary>
    public void Look(Skill skill)
    {
        known.Clear();
        if (!skill.SeesOnlyTheScreen)
        {
            known.AddRange(Eyes.LiveEnemies.Select(enemy => new Sighting(enemy.GetPosition(), IsPlain(enemy), enemy)));
            return;
        }

        List<Enemy> inView = [.. Eyes.LiveEnemies.Where(Eyes.InView)];
        known.AddRange(inView.Select(enemy => new Sighting(enemy.GetPosition(), IsPlain(enemy), enemy)));

        // An arrow beside the edge of the picture points at the zombie that is just in it.
        known.AddRange(RadarArrows().Where(arrow => !inView.Contains(arrow.Target!)).Select(Read));

        if (blow is { } felt && Clock.Time - felt.At < BlowMemory)
        {
            known.Add(new Sighting(felt.Where, felt.IsPlain, null));
        }
    }

    /// <summary>Takes in a blow: a beginner cannot tell who struck it, but it knows from which side.</summary>
    public void Feel()
    {
        var body = GameApp.Battle.GetPlayer().GetTransform().Position;
        if (Eyes.LiveEnemies.Where(enemy => Vector3.Distance(enemy.GetPosition(), body) < BlowReach)
            .MinBy(enemy => Vector3.Distance(enemy.GetPosition(), body)) is { } striker)
        {
            blow = (striker.GetPosition(), IsPlain(striker), Clock.Time);
        }
    }

    private static bool IsPlain(Enemy enemy) => enemy.GetEnemyProbability() == EnemyProbability.NORMAL;

    /// <summary>The radar's arrows that are drawn, each with its enemy.</summary>
    public static IEnumerable<EnemyRadar> RadarArrows() =>
        UiManager.Instance.Hud.OrNull()?.radar.Get<EnemyRadarPart>().OrNull() is { } radar && radar.Owner.ActiveInHierarchy
            ? radar.Radars.Where(arrow => arrow.Owner.ActiveInHierarchy && arrow.Target != null)
            : [];

    /// <summary>
    /// Where an arrow puts its enemy. It turns round the player's body, pointing down for straight behind, and grows more solid as
    /// the enemy comes nearer; its sprite tells plain zombies from the rest.
    /// </summary>
    private static Sighting Read(EnemyRadar arrow)
    {
        var body = GameApp.Battle.GetPlayer().GetTransform();
        float bearing = 180 - arrow.Owner.LocalEulerAngles.Z;
        float nearness = Math.Max(arrow.Icon.Color.A, FaintestArrow);
        var way = Quaternion.FromEuler(0, bearing, 0) * body.Forward.Flat.Unit;
        return new Sighting(body.Position + way * (arrow.WarnRange * (1 - nearness)), arrow.Icon.Sprite == arrow.TargetSprites[0], null);
    }
}
