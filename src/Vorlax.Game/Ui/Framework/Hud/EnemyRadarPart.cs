/*
 * Looks for unseen enemies on a timer and hands each to one arrow from a pool. GetEnemyInRange
 * picks the enemies, ShowEnemyIcon pairs them with Radars by index, and each EnemyRadar then turns
 * and fades itself every frame. The pool only grows, and spare arrows are switched off.
 */
namespace Vorlax;

/// <summary>Warns of enemies that are near but not in view, with one arrow for each.</summary>
public sealed class EnemyRadarPart : Component
{
    private const int FirstIcons = 10;

    /// <summary>Enemies within this many degrees of straight ahead count as seen.</summary>
    private const float ViewAngle = 80;

    public float RefreshRate;
    public float WarnRange;

    private readonly List<Enemy> warned = [];
    private bool Enable;
    private float rate;

    public List<EnemyRadar> Radars { get; } = [];

    public void Activate() => Enable = true;

    public void Close()
    {
        Enable = false;
        Radars.ForEach(icon => icon.Owner.SetActive(false));
    }

    /// <summary>The list is reused by the next call.</summary>
    public List<Enemy> GetEnemyInRange()
    {
        warned.Clear();
        if (GameApp.GetInstance().GetGameScene() is not { } battle || battle.GetEnemies().Count == 0)
        {
            return warned;
        }

        var player = battle.GetPlayer().GetTransform();
        foreach (var enemy in battle.GetEnemies().Values)
        {
            var toEnemy = enemy.GetTransform().Position - player.Position;
            // The angle is between 0 and 180 degrees whichever side the enemy is on, so one at 90
            // degrees left or right is warned of, and one at 60 is not.
            if (enemy.GetState() != Enemy.DEAD_STATE && toEnemy.Length() < WarnRange
                && Vector3.AngleBetween(player.Forward, toEnemy) > ViewAngle)
            {
                warned.Add(enemy);
            }
        }

        return warned;
    }

    public void ShowEnemyIcon()
    {
        var enemies = GetEnemyInRange();
        GrowTo(enemies.Count);
        for (int i = 0; i < Radars.Count; i++)
        {
            if (i < enemies.Count)
            {
                // Set before the arrow is switched on, because its OnEnable chooses the sprite
                // from Target.
                Radars[i].Target = enemies[i];
                Radars[i].WarnRange = WarnRange;
            }

            Radars[i].Owner.SetActive(i < enemies.Count);
        }
    }

    protected override void OnCreate() => GrowTo(FirstIcons);

    protected override void OnEnable() => Activate();

    protected override void OnUpdate()
    {
        if (!Enable)
        {
            return;
        }

        // RefreshRate is a wait in seconds, not a frequency: time adds up to it, and the frame
        // after that refreshes.
        if (rate < RefreshRate)
        {
            rate += Clock.DeltaTime;
            return;
        }

        rate = 0;
        ShowEnemyIcon();
    }

    private void GrowTo(int count)
    {
        while (Radars.Count < count)
        {
            var icon = PageParts.Make<EnemyRadar>("UI/EnemyRadar", Owner);
            icon.Owner.SetActive(false);
            Radars.Add(icon);
        }
    }
}
