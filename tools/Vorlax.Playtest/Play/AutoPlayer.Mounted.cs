namespace Vorlax.Playtest;

// Fighting from a fixed position: the cannon and the sniper post.
public sealed partial class AutoPlayer
{
    private const float UnzoomedView = 60f;

    /// <summary>Seconds for which the crosshair must rest on a target before the sniper shoots.</summary>
    private const float SteadyingSeconds = 0.25f;

    private const float WidestSnipe = 30f;

    private float steadyFor;

    /// <summary>A target in plain view, near enough to the middle of the field to be sure of.</summary>
    private static bool IsWorthAShot(Enemy enemy) =>
        (enemy.KeyEnemy || Mission is not { needKeyEnemy: true })
        && Eyes.CanSee(Eyes.Head(enemy))
        && Vector3.AngleBetween(Player.GetTransform().Forward, (enemy.GetPosition() - Position).Flat) < WidestSnipe;

    private void WorkTheCannon()
    {
        var cannon = Battle.ControlledCannon!;
        senses.Look(Skill);
        Notice(InSight.Where(enemy => Eyes.CanSee(Eyes.Body(enemy)))
            .MinBy(enemy => enemy.DistancesFromPlayer - (enemy == prey ? 2 : 0)));
        if (prey is not null && HasReacted)
        {
            AimAt(Eyes.Body(prey), new Vector2(cannon.Owner.EulerAngles.Y + cannon.yAxisValue, cannon.xAxisValue));
        }

        // The barrels take a second to spin up, and there is no ammunition to save.
        hands.Trigger(true);
    }

    private void Snipe()
    {
        var scope = UiManager.Instance.Hud!.snipeUI;
        senses.Look(Skill);
        if (prey is not { HP: > 0, HasLeftBattle: false } || !Eyes.CanSee(Eyes.Head(prey)) || !InSight.Contains(prey))
        {
            steadyFor = 0;
            Notice(InSight.Where(IsWorthAShot).MinBy(enemy => Distance(enemy.GetPosition())));
        }

        // Somebody who sees only the scope zooms out to look for a target, and in again to shoot it.
        bool isSearching = Skill.SeesOnlyTheScreen && prey is null;
        if (scope.fovSlider.OrNull() is { IsUsable: true } zoom && (isSearching ? zoom.Value > 0.05f : zoom.Value < 0.95f))
        {
            hands.Wheel(isSearching ? -1 : 1);
        }

        if (prey is null || Mission is null || !HasReacted)
        {
            return;
        }

        var head = Eyes.Head(prey);
        AimAt(head, zoom: UnzoomedView / Battle.GetCameraFOV());
        steadyFor = Eyes.Miss(head) < 0.08f ? steadyFor + game.FrameTime : 0;
        if (scope.CanShoot && steadyFor >= SteadyingSeconds)
        {
            steadyFor = 0;
            hands.Click();
        }
    }
}
