namespace Vorlax.Playtest;

/// <summary>
/// Counts the blows that struck the player, and those of them that came from where the player could not have known of: from an
/// enemy that was neither in the camera's picture nor drawn on the radar at any moment of the seconds before (`unseen`), and from
/// one that the camera alone had not shown (`behind`), since a newcomer watches the fight and not the radar.
/// </summary>
public sealed class BlowCounter
{
    /// <summary>Seconds before a blow in which its striker must have shown for the blow to count as seen coming.</summary>
    public const float Warning = 1.5f;

    /// <summary>Metres within which a striking zombie is taken for the one that landed a blow, before any enemy further off.</summary>
    private const float Reach = 3f;

    private readonly Dictionary<Enemy, float> lastShown = [];
    private readonly Dictionary<Enemy, float> lastInView = [];
    private float lastHealth;

    public int Blows { get; private set; }

    public int Unseen { get; private set; }

    public int Behind { get; private set; }

    /// <summary>The enemy whose blow struck in the last frame; none in a frame without one.</summary>
    public Enemy? StruckBy { get; private set; }

    /// <summary>Call after every frame.</summary>
    public void Look()
    {
        if (GameApp.GetInstance().GetGameScene() is not { HasStarted: true } battle)
        {
            return;
        }

        float now = Clock.Time;
        StruckBy = null;
        // From the cannon as well, where the picture is the cannon's and the radar is put away.
        if (battle.PlayingState == PlayingState.GamePlaying)
        {
            var drawn = Senses.RadarArrows().Select(arrow => arrow.Target).ToHashSet();
            foreach (var enemy in Eyes.LiveEnemies)
            {
                bool inView = Eyes.InView(enemy);
                if (inView)
                {
                    lastInView[enemy] = now;
                }

                if (inView || drawn.Contains(enemy))
                {
                    lastShown[enemy] = now;
                }
            }
        }

        // Only a fall in health is a blow that struck: one dodged or taken while invincible costs nothing.
        float health = battle.GetPlayer().HP;
        if (health < lastHealth && Striker(battle.GetPlayer().GetTransform().Position) is { } striker)
        {
            Blows++;
            StruckBy = striker;
            Unseen += ShownLately(lastShown, striker, now) ? 0 : 1;
            Behind += ShownLately(lastInView, striker, now) ? 0 : 1;
        }

        lastHealth = health;
    }

    public override string ToString() => FormattableString.Invariant($"blows {Blows}  unseen {Unseen}  behind {Behind}");

    private static bool ShownLately(Dictionary<Enemy, float> shown, Enemy striker, float now) =>
        shown.TryGetValue(striker, out float when) && now - when <= Warning;

    /// <summary>
    /// Who landed the blow: the nearest enemy in its strike within reach, else the nearest that is striking, throwing or spitting
    /// anywhere, else the nearest of all. A blow from no enemy (a passing train) is none of these counters' business.
    /// </summary>
    private static Enemy? Striker(Vector3 body)
    {
        List<Enemy> nearest = [.. Eyes.LiveEnemies.OrderBy(enemy => Vector3.Distance(enemy.GetPosition(), body))];
        return nearest.FirstOrDefault(enemy => IsStriking(enemy) && Vector3.Distance(enemy.GetPosition(), body) < Reach)
            ?? nearest.FirstOrDefault(IsStriking) ?? nearest.FirstOrDefault();
    }

    private static bool IsStriking(Enemy enemy) =>
        enemy.GetState() == Enemy.ATTACK_STATE || enemy.GetState() == Enemy.SKILL_STATE || enemy.GetState() == Enemy.THROW_STATE;
}
