/*
 * Plays the sniper post of level 6 through its HUD, mouse wheel and trigger, and checks zoom,
 * reloading, bullet flight and the ending. Tests that need a raised scope start from Scoped, which
 * dismisses the briefing and zooms in. The others enter the level directly, to look at the
 * briefing or to let AutoPlayer reach the last shot. A bullet works out its hits when fired but
 * does its damage on arrival, so several tests look once after the click and again after running
 * the game.
 */
using static Vorlax.Tests.Loadout;

namespace Vorlax.Tests;

public sealed class SniperPostTests
{
    private const int Level = 6;

    [Fact]
    public void The_briefing_stops_time_and_the_wheel_raises_the_scope_which_alone_can_fire()
    {
        using var game = TestGame.InLevel(Level);
        SnipeUI hud = game.Hud.snipeUI;
        // The briefing holds the clock at zero and leaves the pointer free, so that its button can
        // be clicked.
        Assert.Equal((0, false), (Clock.Scale, Input.PointerCaptured));
        game.Click(hud.introPageBtn);
        // With the scope down the click must not fire, which the full magazine shows.
        game.WithMouseCaptured().Click(Vector2.Zero);
        Assert.True(game.Gun.IsCapacityFull() && hud.SnipeGuideObject.ActiveSelf);

        game.TurnWheel(2);
        game.Run(1);
        // Two notches take the view halfway from the normal 60 to the scope's own angle. A scope
        // of 20, for example, would give 40 here.
        Near((60 + Constant.SNIPESCOPE_FOV[game.Gun.SnipeScope]) / 2, game.Battle.GetCameraFOV());
        Assert.True(hud.CanShoot);
        Assert.False(game.Player.IsVisible() || hud.SnipeGuideObject.ActiveSelf);
        Assert.Equal(1, SaveStore.GetInt(SnipeUI.GuideDoneKey, 0));

        // Turns far past the limit, so the yaw relative to the player must stop exactly at the
        // post's maximum.
        game.Turn(500, 500);
        PlayerSnipePoint post = Scene.FindComponents<PlayerSnipePoint>().First();
        Near(post.maxAngelH, Maths.DeltaAngle(game.Player.GetTransform().EulerAngles.Y, game.BattleCamera.angelH));
        // Two clicks with no time between them cost one round, because the second comes before the
        // rifle is ready again.
        game.Click(Vector2.Zero);
        game.Click(Vector2.Zero);
        Assert.Equal(game.Gun.MaxCapacity - 1, game.Gun.BulletCount);

        // Nine notches down are more than were turned up. The view must stop at 60 and not widen
        // beyond it.
        game.TurnWheel(-9);
        game.Run(1);
        Assert.Equal((60, true, false), (game.Battle.GetCameraFOV(), game.Player.IsVisible(), hud.CanShoot));
    }

    [Theory]
    [InlineData("reload")]
    [InlineData("flash reload")]
    [InlineData("pause")]
    [InlineData("scope lowered")]
    public void After_the_last_round_the_zoom_and_the_trigger_always_come_back(string twist)
    {
        // A probability of 1 or 0 takes the chance out of the instant reload, so each row runs the
        // same way every time.
        using var game = Scoped(() => Learn(Talent.FLASH_RELOAD_PROBABILITY, twist == "flash reload" ? 1 : 0));
        SnipeUI hud = game.Hud.snipeUI;
        float zoom = game.Battle.GetCameraFOV();
        game.Turn(0, 90);
        // One round loaded and 20 in reserve: the click empties the magazine and a reload can
        // follow.
        game.Gun.Leave(1, reserve: 20);
        game.Click(Vector2.Zero);
        // The flash reload row has no case of its own and goes straight to the common wait, as
        // nothing has to happen in between.
        switch (twist)
        {
            case "reload":
                // Looks in the middle of the reload, while the scope is hidden and the zoom slider
                // is locked.
                game.Run(1.3f);
                Assert.False(hud.IsScopeShow || hud.fovSlider.Interactable);
                break;
            case "pause":
                game.Press(Key.Escape);
                game.Run(2);
                game.Click(UiManager.Instance.GetPage<PausePage>(PageName.PausePage)!.continueTxt);
                break;
            case "scope lowered":
                game.TurnWheel(-4);
                game.Run(0.5f);
                // Raises the scope by as many notches as it was lowered, since the zoom is
                // compared with its earlier value below.
                game.TurnWheel(4);
                break;
        }

        game.RunUntil(() => hud.CanShoot && game.Battle.GetCameraFOV() == zoom, 6);
        Assert.True(hud.fovSlider.Interactable && game.Gun.IsCapacityFull());
        game.WithMouseCaptured().Click(Vector2.Zero);
        Assert.Equal(game.Gun.MaxCapacity - 1, game.Gun.BulletCount);
    }

    [Fact]
    public void A_head_shot_lands_when_the_bullet_does_for_one_and_a_half_times_and_no_talent()
    {
        using var game = Scoped(() => Learn(Talent.HEADSHOT_DAMAGE, 1));
        game.Battle.FreezeAllEnemies();
        Enemy target = game.Battle.GetEnemies().Values.MinBy(enemy => enemy.SqrDistanceFromPlayer)!;
        // Gives the target enough health to survive, so the whole loss can be measured.
        target.hp = target.MaxHp = 10000;
        game.AimAt(target, Bone.Head);
        game.Click(Vector2.Zero);
        // Nothing is lost yet in the frame of the click: the damage waits for the bullet to
        // arrive.
        Assert.Equal(0, target.Lost());
        game.RunUntil(() => target.Lost() > 0, 1);
        // The headshot talent was learned at 1, yet the factor stays at 1.5. The ordinary hit
        // counter doesn't move either.
        Near(game.Gun.Damage * 1.5f, target.Lost());
        Assert.Equal(0, PlayerDataManager.Player.ShootHitTimes);
    }

    [Fact]
    public void A_shot_through_a_body_strikes_it_once_and_nothing_behind_the_first_wall()
    {
        using var game = Scoped(() => { });
        game.Battle.FreezeAllEnemies();
        Enemy[] targets = [.. game.Battle.GetEnemies().Values.OrderBy(enemy => enemy.SqrDistanceFromPlayer)];
        Array.ForEach(targets, target => target.hp = target.MaxHp = 10000);
        (Enemy front, Enemy beyond) = (targets[0], targets[1]);

        // A chest shot at this range also passes through the arms and the hips.
        game.AimAt(front);
        Vector3 chest = front.GetBoneTransform(Bone.MiddleSpine).GetInChildren<Collider>()!.Bounds.Center;
        Vector3 along = Vector3.Normalize(chest - game.BattleCamera.CameraTransform.Position);
        // Sets the wall on the line of fire 1.3 behind the chest, with the second enemy at twice
        // that distance.
        Vector3 wall = chest + along * 1.3f;
        CameraTests.AddWall(wall, new Vector3(0.8f));

        // Beyond the wall, where the line would meet its knees.
        beyond.GetTransform().Position = front.GetPosition() + Vector3.Normalize(along.Flat) * 2.6f;
        beyond.GetTransform().Rotation = front.GetTransform().Rotation;
        game.Step();

        game.Click(Vector2.Zero);
        SnipeBullet bullet = Scene.FindComponent<SnipeBullet>()!;
        // One entry for the enemy, however many of its colliders the line crosses, then one
        // without an enemy for the wall. A third entry would mean that the bullet went on through
        // the wall.
        Assert.Equal([front.Name, null], bullet.Hits.Select(hit => hit.enemy?.Name));
        // A cube of side 0.8 reaches about 0.69 from its centre to a corner, so every point on its
        // surface passes.
        Assert.True(Vector3.Distance(wall, bullet.Hits[1].hitPos) < 0.7f, "The wall's entry is not on the wall.");
        game.RunUntil(() => front.Lost() > 0, 1);
        game.Run(0.5f);
        Assert.Equal((game.Gun.Damage, 0f), (front.Lost(), beyond.Lost()));
    }

    [Fact]
    public void The_shot_that_completes_the_mission_is_followed_by_the_camera_and_wins()
    {
        using var game = TestGame.InLevel(Level);
        var player = new AutoPlayer(game);
        Assert.True(player.PlayUntil(() => Scene.FindComponent<SnipeFinalBullet>() != null));
        SnipeFinalBullet bullet = Scene.FindComponent<SnipeFinalBullet>()!;
        // Read while the last bullet is still in the air. Its kill is added only when it lands, as
        // the two checks below show.
        int kills = game.Battle.PlayerKill;

        // Stops at 60% of the flight. The later run of 50% carries on to 110%, safely past the
        // landing.
        game.Run(bullet.duration * 0.6f);
        SceneObject rifle = Scene.Find($"{game.Gun.Name}{WeaponFactory.CloseUpSuffix}{Template.CloneSuffix}")!.Children[0];
        Assert.True(Vector3.Distance(rifle.Position, rifle.FindDeep("Bip002 R Hand")!.Position) < 0.2f, "Nobody holds the rifle.");
        Assert.Equal((PlayingState.WaitForEnd, kills, false),
            (game.Battle.PlayingState, game.Battle.PlayerKill, game.Hud.snipeUI.IsRunning));
        // During the flight the camera sits exactly on the bullet's anchor, with a radial blur
        // that must be back to zero afterwards.
        Assert.Equal(bullet.cameraAnchor.Position, game.BattleCamera.Owner.Position);
        Assert.True(game.BattleCamera.MainCamera.RadialBlur > 0);

        game.Run(bullet.duration * 0.5f);
        Assert.Equal((kills + 1, 0), (game.Battle.PlayerKill, game.BattleCamera.MainCamera.RadialBlur));
        Assert.Equal(Outcome.Won, player.PlayToTheEnd().Outcome);
    }

    [Fact]
    public void A_sniper_with_no_round_left_loses()
    {
        using var game = Scoped(() => { });
        game.Turn(0, 90);
        // With nothing in reserve no reload can follow, so spending this round has to bring up the
        // failure page.
        game.Gun.Leave(1, reserve: 0);
        game.Click(Vector2.Zero);
        game.RunUntil(() => UiManager.Instance.IsShown(PageName.FailedNoticePage), 3);
    }

    /// <summary>
    /// Enter closes the briefing first, because the clock stands still until then. The final second
    /// lets the zoom settle, so callers can read a steady view angle. The caller disposes of the
    /// game.
    /// </summary>
    private static TestGame Scoped(Action prepare)
    {
        TestGame game = TestGame.InLevel(Level, prepare: prepare);
        game.Press(Key.Enter);
        game.WithMouseCaptured().TurnWheel(4);
        game.Run(1);
        return game;
    }
}
