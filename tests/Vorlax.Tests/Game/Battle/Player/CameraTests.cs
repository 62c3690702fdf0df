/*
 * Checks the battle camera against walls, ceilings, posts and zombies, along with its shake, its
 * reticle and a few view helpers. A typical test starts a game, puts box colliders around the
 * player, lets frames pass, and then reads the lens position, the turn and rise of the view and
 * the see-through values. LensWatch samples the lens after a frame and fails if it jumps; its
 * AssertFramed checks that the player is still in the picture. Call Look once per frame, since its
 * limits are measured over a fixed number of samples.
 */
using static Vorlax.Tests.Loadout;

namespace Vorlax.Tests;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_never_ends_up_in_or_beyond_a_wall_however_it_is_flung()
    {
        using var game = TestGame.OnRange();
        var corner = game.Player.GetTransform().Position + new Vector3(0.4f, 0, 0.4f);
        // The wall is 0.2 thick and its middle lies 0.1 beyond the corner, so its inner face is
        // exactly at corner.X, 0.4 m from the player. The second wall does the same for Z.
        AddWall(corner + Vector3.Right * 0.1f, new Vector3(0.2f, 10, 20));
        AddWall(corner + Vector3.Forward * 0.1f, new Vector3(20, 10, 0.2f));

        var dice = new Dice(3);
        for (int i = 0; i < 400; i++)
        {
            // Every tenth turn is a fling of up to 180 degrees either way; the others stay within
            // 8. The pitch moves by up to 15, which is enough to run into its limits.
            game.Turn(dice.Float(-1, 1) * (i % 10 == 0 ? 180 : 8), dice.Float(-15, 15));
            var eye = game.BattleCamera.Owner.Position;
            // The eye must stay 0.15 m inside both faces and above the floor, which is stricter
            // than merely not passing through them.
            Assert.True(eye.X < corner.X - 0.15f && eye.Z < corner.Z - 0.15f && eye.Y > 0.15f, $"Frame {i}: {eye - corner}");
            Assert.InRange(game.BattleCamera.angelV, game.BattleCamera.minAngelV, game.BattleCamera.maxAngelV);
        }

        // Away from the walls, it goes back to the rules' place.
        game.Turn(Maths.DeltaAngle(game.BattleCamera.angelH, 0));
        // At heading 0 this walks him to the left, away from the right-hand wall, while the other
        // wall stays ahead of him and leaves the space behind free for the camera.
        game.Hold(Key.A);
        game.Run(1);
        game.Release(Key.A);
        game.Run(1.5f);
        Near(game.BattleCamera.cameraDistanceFromPlayerWhenIdle.Z, game.BattleCamera.cameraDistanceFromPlayer.Z);
    }

    /// <summary>
    /// Follows one whole visit to a wall: the lens swings to his right side, the shot still lands
    /// under the crosshair, and the normal view returns when he walks off.
    /// </summary>
    [Fact]
    public void Backed_against_a_wall_the_lens_goes_round_to_his_open_side_and_the_crosshair_still_hits_what_it_is_on()
    {
        using var game = TestGame.OnRange();
        var camera = (TPSSimpleCameraScript)game.BattleCamera;
        var lens = camera.MainCamera;
        var player = game.Player.GetTransform();
        var target = game.AddTarget(1);
        game.Run(0.5f);
        // Kept to show later that the drawn view turns while the heading he faces does not.
        float heading = camera.angelH;

        // The wall is a little behind his back: the wall checks alone would put the lens in his head.
        AddWallBehind(game, 0.9f);
        // The run before the wall was added let the camera settle, so the watch starts from its
        // normal place and covers the whole move.
        var watch = new LensWatch(game);
        watch.Follow(1);
        var eye = player.ToLocal(lens.Owner.Position);
        // The wall's middle is 0.9 m behind him and its near face 0.8 m. The lens must keep 0.7 of
        // its sphere radius clear of that face.
        Assert.True(eye.Z > -0.8f + camera.cameraSphereRadius * 0.7f, $"In the wall: {eye}");
        // Beside him means over 0.8 m to his right. A lens that escaped by climbing above him
        // would fail on the rise.
        Assert.True(eye.X > 0.8f && camera.Rise < 0.3f, $"Not round beside him: {eye}, {camera.Rise} m risen");
        Assert.Equal(0, lens.SparedSeeThrough);
        // Shifting binds tighter than the mask's &, so this tests the player's layer bit. Together
        // with a see-through of 0, it says that he is drawn whole.
        Assert.True((lens.LayerMask & 1 << PhysicsLayer.PLAYER) != 0 && game.Player.IsVisible());

        // The view turns in towards him, by no more than keeps his head, chest and shoulders in the picture; he still faces his heading.
        float drawn = MathF.Atan2(camera.Owner.Forward.X, camera.Owner.Forward.Z) * Maths.RadToDeg;
        // A negative turn is to the left, back towards him, since the lens stands on his right.
        // The next two checks tie this value to the drawn direction and show that his own heading
        // has not changed.
        Assert.True(camera.ViewTurn < -5, $"{camera.ViewTurn}");
        Near(Maths.DeltaAngle(heading, drawn), camera.ViewTurn, 0.05f);
        Near(heading, player.EulerAngles.Y, 0.05f);
        watch.AssertFramed();

        // What is under the crosshair is what the shot hits: a zombie about to bite, by its hips.
        game.AimAt(target, Bone.Pelvis);
        // The ray starts at the camera's own place and runs along its forward direction, over 5 m
        // and against enemies alone. The roots are compared because the collider hit may sit on a
        // limb.
        Assert.True(Physics3D.Raycast(camera.Owner.Position, camera.Owner.Forward, out var hit, 5, 1 << PhysicsLayer.ENEMY),
            "The crosshair is on nothing");
        Assert.Same(target.GetTransform().Root, hit.Collider.Owner.Root);
        float health = target.HP;
        game.Shoot();
        game.Step(2);
        Assert.True(target.HP < health);

        // Away from the wall, it goes back to the rules' place, without a jump on the way.
        watch.WalkAwayAndSettle(Key.W);
        // The turn must be exactly 0 again, while rise and tilt may still be fading out by a
        // trace.
        Assert.True(camera.Rise < 0.005f && Math.Abs(camera.ViewTilt) < 0.1f && camera.ViewTurn == 0, $"{camera.Rise} {camera.ViewTurn}");
    }

    /// <summary>
    /// The mirror case: with the right side closed, the lens has to pass to his left, and ViewTurn
    /// changes sign.
    /// </summary>
    [Fact]
    public void With_a_wall_behind_him_and_one_at_his_right_the_lens_goes_round_to_his_left_and_back_without_a_jump()
    {
        using var game = TestGame.OnRange();
        var camera = (TPSSimpleCameraScript)game.BattleCamera;
        var lens = camera.MainCamera;
        var player = game.Player.GetTransform();
        game.Run(0.5f);
        AddWallBehind(game, 0.9f);
        // The right wall's face is 0.65 m from him, which is less than the 0.8 m the lens needs to
        // stand beside him on that side.
        AddWall(player.ToWorld(Vector3.Right * 0.75f), new Vector3(0.2f, 10, 10));
        var watch = new LensWatch(game);
        watch.Follow(1.5f);
        var eye = player.ToLocal(lens.Owner.Position);
        // His left is negative X in his own space, so this mirrors the check for the open right
        // side.
        Assert.True(eye.X < -0.8f && camera.Rise < 0.3f, $"Not round to his left: {eye}, {camera.Rise} m risen");
        Assert.True(camera.ViewTurn > 5, $"{camera.ViewTurn}");
        watch.AssertFramed();

        // Out of the corner and away from both walls, it comes back behind his right shoulder.
        game.Hold(Key.W);
        // Forward and left together lead away from both walls at once; either key alone would
        // leave him beside one of them.
        game.Hold(Key.A);
        watch.Follow(1.5f);
        game.Release(Key.W);
        game.Release(Key.A);
        watch.Follow(2);
        // The sideways offset is compared here, as it is the part that tells the right shoulder
        // from the left.
        Near(camera.cameraDistanceFromPlayerWhenIdle.X, camera.cameraDistanceFromPlayer.X);
        Assert.True(camera.Rise < 0.005f && camera.ViewTurn == 0, $"{camera.Rise} {camera.ViewTurn}");
    }

    [Fact]
    public void A_quick_turn_that_brings_a_wall_behind_him_moves_the_lens_in_and_out_smoothly_and_never_into_the_wall()
    {
        using var game = TestGame.OnRange();
        var camera = game.BattleCamera;
        var player = game.Player.GetTransform();
        game.Run(0.5f);

        // A long wall beside his left shoulder; a quick hand turns him right by a quarter, so that it comes behind him, and back.
        var wall = new SceneObject("Wall") { Position = player.ToWorld(Vector3.Left * 0.7f), Rotation = player.Rotation };
        // The wall takes the player's rotation, so its local X axis points from its middle towards
        // him. The distance check in the loop relies on that.
        wall.Layer = PhysicsLayer.WALL;
        wall.Add(new BoxCollider { Size = new Vector3(0.2f, 10, 20) });
        var watch = new LensWatch(game);
        watch.Follow(0.5f);
        foreach (float way in (ReadOnlySpan<float>)[7, -7])
        {
            // Thirteen turns of 7 degrees make 91, a quarter turn in 13 frames. The second pass
            // turns back by the same amount.
            for (int frame = 0; frame < 13; frame++)
            {
                game.Turn(way);
                watch.Look();
                // 0.1 is half the wall's thickness, so the lens must stay 0.7 of its radius in
                // front of the face in each frame of the turn, not just once it has settled.
                Assert.True(wall.ToLocal(camera.MainCamera.Owner.Position).X > 0.1f + camera.cameraSphereRadius * 0.7f, "In the wall");
            }

            watch.Follow(1.5f);
            // The framing is checked while the wall is behind him, after the turn to the right.
            // After the turn back it is at his side again.
            if (way > 0)
            {
                watch.AssertFramed();
            }
        }

        // Away from the wall, it goes back to the rules' place.
        watch.WalkAwayAndSettle(Key.D);
    }

    /// <summary>
    /// The tightest spot of all: a wall face 0.45 m behind him, another 1.2 m to his right, and
    /// three zombies within 2.6 m ahead.
    /// </summary>
    [Fact]
    public void Backed_into_a_corner_and_aiming_at_zombies_close_ahead_his_head_stays_low_in_the_picture()
    {
        using var game = TestGame.OnRange();
        var camera = (TPSSimpleCameraScript)game.BattleCamera;
        var lens = camera.MainCamera;
        game.Run(0.5f);
        AddWallBehind(game);
        var player = game.Player.GetTransform();
        AddWall(player.ToWorld(Vector3.Right * 1.3f), new Vector3(0.2f, 10, 10));
        var zombies = new[] { game.AddTarget(1.1f), game.AddTarget(1.8f, aside: -1.2f), game.AddTarget(2.6f, aside: 0.4f) };
        var head = game.Player.AvatarTransform().Find(BoneName.AVATAR_HEAD_PATH)!;

        // Each in turn by its chest and then its head, which the player would look up at, and a flick of the view up past them.
        float lowest = 1;
        // Gives six aims, chest then head for each zombie in turn, so the view also swings
        // sideways between them.
        foreach (var (zombie, bone) in zombies.SelectMany(zombie => new[] { (zombie, Bone.MiddleSpine), (zombie, Bone.Head) }))
        {
            game.AimAt(zombie, bone);
            // The flick asks for 20 degrees more than the aim did, to press against whatever holds
            // the view down.
            game.Turn(0, 20);
            for (int frame = 0; frame < 10; frame++)
            {
                game.Step();
                var seen = lens.WorldToViewport(head.Position);
                // Viewport Y runs from 0 at the bottom to 1 at the top, so below 0.5 keeps his
                // head in the lower half. Z is the depth, and a positive one means in front of the
                // lens.
                Assert.True(seen is { Z: > 0.1f, X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.5f }, $"His head is at {seen}, aiming at {bone}");
                Assert.True(Vector3.Distance(lens.Owner.Position, camera.PlayerHead) >= 1, "The lens is in his head");
                // Keeps the lowest height over all frames for a stricter check at the end, 0.08
                // against the 0.05 required here.
                lowest = Math.Min(lowest, seen.Y);
            }
        }

        // He can still look up as far as the belly of a zombie within reach, and the shot goes where the crosshair is.
        game.AimAt(zombies[0]);
        // The limit on looking up must not bend the shot: what the ray meets has to be the nearest
        // zombie, and it has to lose health.
        Assert.True(Physics3D.Raycast(camera.Owner.Position, camera.Owner.Forward, out var hit, 5, 1 << PhysicsLayer.ENEMY),
            "The crosshair is on nothing");
        Assert.Same(zombies[0].GetTransform().Root, hit.Collider.Owner.Root);
        float health = zombies[0].HP;
        game.Shoot();
        game.Step(2);
        Assert.True(zombies[0].HP < health && lowest > 0.08f, $"{zombies[0].HP} {lowest}");
    }

    /// <summary>
    /// Takes one camera through three stages, a wall alone, a zombie ahead, and that zombie dead,
    /// and looks at the field of view before and after.
    /// </summary>
    [Fact]
    public void Backed_against_a_wall_with_a_zombie_coming_the_view_widens_to_keep_its_head_in_the_picture_and_narrows_when_it_dies()
    {
        using var game = TestGame.OnRange();
        var camera = (TPSSimpleCameraScript)game.BattleCamera;
        var lens = camera.MainCamera;
        var watch = new LensWatch(game);
        game.Run(0.5f);
        AddWallBehind(game);
        watch.Follow(1);
        // The wall alone makes the lens rise but must not widen the view. That gives the starting
        // value the last check returns to.
        Assert.True(camera.Rise > 0.3f && lens.FieldOfView == Constant.NORMAL_FOV, $"{camera.Rise} m risen, {lens.FieldOfView} degrees");

        var zombie = game.AddTarget(4);
        watch.Follow(1);
        var head = lens.WorldToViewport(zombie.GetBoneTransform(Bone.Head).Position);
        // Only the depth and height are checked. Seen from a raised lens, the head of a zombie
        // ahead is at risk at the upper edge rather than the sides.
        Assert.True(head is { Z: > 0.1f, Y: > 0.02f and < 0.98f }, $"Its head is at {head}, the view {lens.FieldOfView} degrees wide");
        watch.AssertFramed();

        // Sets the health directly, without a shot, so that no recoil or shake disturbs the view
        // while it narrows.
        zombie.hp = 0;
        watch.Follow(1);
        Assert.Equal(Constant.NORMAL_FOV, lens.FieldOfView, 0.01f);
    }

    /// <summary>
    /// Here the lens can neither go back nor rise freely, so the player is partly faded instead.
    /// </summary>
    [Fact]
    public void Under_a_low_ceiling_the_lens_rises_only_as_far_as_it_lets_and_the_avatar_is_thinned()
    {
        using var game = TestGame.OnRange();
        var camera = game.BattleCamera;
        var player = game.Player.GetTransform();
        game.Run(0.5f);
        AddWallBehind(game);
        // The slab is 0.2 thick with its middle at 2.35 m, so its underside is 2.25 m above his
        // feet.
        var ceiling = new SceneObject("Ceiling") { Position = player.Position + Vector3.Up * 2.35f, Layer = PhysicsLayer.FLOOR };
        ceiling.Add(new BoxCollider { Size = new Vector3(10, 0.2f, 10) });
        game.Run(0.5f);

        var eye = camera.Owner.Position;
        // Three quarters of the lens's radius must fit under that 2.25 m. The extra 0.001 allows
        // for rounding.
        Assert.True(eye.Y + camera.cameraSphereRadius * 0.75f <= player.Position.Y + 2.25f + 1e-3f, $"In the ceiling: {eye.Y}");
        Assert.True(((TPSSimpleCameraScript)camera).Rise > 0.1f);
        // Neither end will do: near 0 he would block the view, and near 1 he would be gone from
        // it.
        Assert.InRange(camera.MainCamera.SparedSeeThrough, 0.05f, 0.9f);
    }

    /// <summary>
    /// Circles the view beside a thick post that is an ordinary wall to the camera. The post may
    /// neither shorten the distance to the player much nor stand solid in front of him.
    /// </summary>
    [Fact]
    public void Looking_about_beside_a_crane_leg_the_post_never_presses_the_lens_in_nor_hides_the_player()
    {
        using var game = TestGame.InLevel(44);
        var camera = (TPSSimpleCameraScript)game.BattleCamera;
        // Finds the leg by a ray instead of by name. The size check after it fails at once if the
        // ray meets something else.
        Assert.True(Physics3D.Raycast(new Vector3(25, 3, 17.5f), Vector3.Left, out var leg, 10, 1 << PhysicsLayer.WALL));
        Assert.Equal(new Vector3(1, 8, 1), leg.Collider.Owner.Require<BoxCollider>().Size);
        // The ray ran to the left, so the hit lies on the leg's right face. This puts him on the
        // ground 1.2 m clear of it.
        game.Player.SetPlayerPosition(leg.Point.WithY(0) + Vector3.Right * 1.2f);
        game.Run(0.5f);

        int hidden = 0;
        float shortest = float.MaxValue;
        // At 5 degrees a frame, 72 frames are one full turn and 216 are three. In each turn the
        // pitch rises by 14.4 degrees over 36 frames and comes back over the next 36.
        for (int frame = 0; frame < 216; frame++)
        {
            game.Turn(5, frame % 72 < 36 ? 0.4f : -0.4f);
            Vector3 eye = camera.Owner.Position, chest = camera.PlayerChest, sight = chest - eye;
            // Casts the line both ways, from the eye and from the chest, and either one meeting
            // the leg first is enough. && binds before ||, so each cast is paired with its own
            // collider check.
            bool isBehind = Physics3D.Raycast(eye, sight, out var hit, sight.Length(), 1 << PhysicsLayer.WALL) && hit.Collider == leg.Collider
                || Physics3D.Raycast(chest, -sight, out hit, sight.Length(), 1 << PhysicsLayer.WALL) && hit.Collider == leg.Collider;
            // A frame counts as hidden if the leg is in the line while SeeThrough is still below
            // half; no such frame is allowed.
            hidden += isBehind && camera.cameraComponent.SeeThrough < 0.5f ? 1 : 0;
            shortest = Math.Min(shortest, sight.Length());
        }

        Assert.True(shortest > 1.8f, $"The post pressed the lens in to {shortest} m from him");
        Assert.Equal(0, hidden);
    }

    /// <summary>
    /// The other kind of post: the camera passes through it instead of being pushed in, so fading
    /// is what keeps the player visible.
    /// </summary>
    [Fact]
    public void A_lamp_post_that_the_camera_may_pass_fades_while_it_stands_between_the_lens_and_the_player()
    {
        using var game = TestGame.InLevel(44);
        var camera = (TPSSimpleCameraScript)game.BattleCamera;
        // Waits for the baked solids, since the test below asks the drawn scenery, not the
        // colliders, whether something blocks the line.
        var drawn = Stage.Current.Sceneries[0].Baked.Value.WaitForSolids();
        // Picks lamp posts by shape: boxes on the transparent layer, under 0.6 m across and over 4
        // m tall.
        var posts = Scene.Roots.SelectMany(root => root.GetAllInChildren<BoxCollider>())
            .Where(box => box.Owner.Layer == PhysicsLayer.TRANSPARENT_WALL && box.Size is { X: < 0.6f, Z: < 0.6f, Y: > 4 });
        bool IsInTheWay()
        {
            Vector3 eye = camera.Owner.Position, sight = camera.PlayerChest - eye;
            // Stops 0.3 m short of his chest, so that something right at his body doesn't count as
            // in the way.
            return drawn.Blocks(eye, sight.Unit, sight.Length() - 0.3f, frontsOnly: false);
        }

        // Facing north, with a post a quarter of the way along the line from the lens to the player, where nothing else is near.
        BoxCollider? post = posts.Take(8).FirstOrDefault(post =>
        {
            // The search itself moves the player and the camera. It stops at the first post that
            // blocks the line, which leaves both in the place the checks below need.
            game.Player.SetPlayerPosition(post.Owner.Position.WithY(0) + new Vector3(-0.47f, 0, 1.69f));
            for (int i = 0; i < 6; i++)
            {
                // Turns by what is still missing to heading 0 and level pitch. Repeating it takes
                // up whatever one turn leaves over.
                game.Turn(Maths.DeltaAngle(camera.angelH, 0), -camera.angelV);
            }

            game.Run(0.4f);
            return IsInTheWay();
        });
        // Null means that none of the first eight posts came between the lens and him, so the
        // fading could not be judged.
        Assert.NotNull(post);
        Assert.True(camera.cameraComponent.SeeThrough >= 0.5f, $"{camera.cameraComponent.SeeThrough}");

        // Moves him 4 m to the side of the same post. With the line free again, the fade must go
        // all the way back to 0.
        game.Player.SetPlayerPosition(post.Owner.Position.WithY(0) + new Vector3(4, 0, 1.69f));
        game.Run(1);
        Assert.Equal(0, camera.cameraComponent.SeeThrough);
    }

    /// <summary>
    /// Does for a living enemy what the post tests do for scenery, and uses IsPlayerBlocked as a
    /// second witness.
    /// </summary>
    [Fact]
    public void A_zombie_pressing_in_between_the_camera_and_the_player_fades_and_the_view_clears_when_it_goes()
    {
        using var arena = new Arena();
        var camera = (TPSSimpleCameraScript)arena.Game.BattleCamera;
        arena.Game.Run(0.5f);
        Assert.Equal(0, camera.cameraComponent.SeeThrough);

        // 1.3 m behind him and 0.4 m to the right, on the side where the camera looks over his
        // shoulder.
        var zombie = arena.Spawn(EnemyType.E_MAN1, arena.At(0.4f, -1.3f));
        // With its agent off, navigation doesn't steer the zombie out of the line, and the
        // position set by hand below stays put.
        zombie.GetTransform().Require<NavAgent>().Enabled = false;
        arena.Game.Run(0.1f);
        Assert.True(camera.IsPlayerBlocked() && camera.cameraComponent.SeeThrough >= 0.5f, $"{camera.cameraComponent.SeeThrough}");

        zombie.GetTransform().Position = arena.At(0, 12);
        arena.Game.Run(1);
        // Blocking and fading must both have ended; a rest of see-through above 0 would fail.
        Assert.Equal((false, 0f), (camera.IsPlayerBlocked(), camera.cameraComponent.SeeThrough));
    }

    /// <summary>
    /// Goes from recoil to rivalry between shakes and then to rest, with one game and one shaker
    /// throughout.
    /// </summary>
    [Fact]
    public void A_shot_kicks_the_view_which_settles_and_only_a_stronger_shake_replaces_a_running_one()
    {
        using var game = TestGame.OnRange("DE");
        var shaker = ShakeCamera.Instance!;
        float pitch = game.BattleCamera.angelV;
        game.Shoot();
        game.Step(2);
        // A shot shows in two places: the pitch climbs, and the shaker's child is pushed back
        // along its local Z.
        Assert.True(game.BattleCamera.angelV > pitch && shaker.ChildTransform.LocalPosition.Z < -0.01f);

        shaker.Shake(CameraShakeType.MIDDLE);
        shaker.Shake(CameraShakeType.SLIGHT);
        shaker.Shake(9, 0.9f);
        // The MIDDLE shake must still be running. SLIGHT is weaker, and the third has the same
        // amplitude of 0.9, which is not stronger; had it been taken, the time would read 9
        // instead of 0.4.
        Assert.Equal((0.4f, 0.9f), (shaker.ShakeTime, shaker.Amplitude));
        shaker.Shake(CameraShakeType.DRASTIC);
        game.Step();
        // DRASTIC has the greater amplitude, 1.2, so it takes over although the other shake has
        // not run out.
        Assert.Equal(1.2f, shaker.Amplitude);
        Assert.NotEqual(Quaternion.Identity, shaker.Owner.LocalRotation);

        game.Run(1);
        Assert.False(shaker.IsShake);
        // At rest the lens looks along the camera's own forward direction again, so no tilt from
        // the shake is left over.
        Assert.True(Vector3.Distance(game.BattleCamera.MainCamera.Owner.Forward, game.BattleCamera.Owner.Forward) < 1e-3f);
    }

    [Fact]
    public void Things_near_the_battle_camera_are_hidden()
    {
        using var game = TestGame.OnRange();
        // Places a sign straight ahead of the camera at a given distance. 4.9 and 5.1 m lie just
        // either side of the 5 m where hiding stops.
        MeshRenderer At(float metres) =>
            new SceneObject("Sign") { Position = game.BattleCamera.Owner.ToWorld(Vector3.Forward * metres) }.Add<ClipNearScript>()
                .Owner.Add<MeshRenderer>();
        (var near, var far) = (At(4.9f), At(5.1f));
        game.Step(4);
        Assert.Equal((false, true), (near.Enabled, far.Enabled));
        Assert.True(game.BattleCamera.IsInViewport(far.Owner.Position));
        // One metre behind the camera is outside the view, although a plain projection without a
        // depth test could put it in the middle of the screen.
        Assert.False(game.BattleCamera.IsInViewport(game.BattleCamera.Owner.ToWorld(Vector3.Back)));
    }

    /// <summary>
    /// Groups three small view helpers that need just a camera and a few frames, in a world without
    /// a player.
    /// </summary>
    [Fact]
    public void A_backdrop_fills_the_view_a_billboard_faces_it_and_a_late_camera_waits()
    {
        using var game = TestGame.Empty();
        var camera = new SceneObject("Camera").Add<Camera>();
        var backdrop = camera.Owner.AddChild("Backdrop", Vector3.Forward * 10);
        backdrop.Add(new MeshRenderer { Mesh = new MeshBuilder().Panel(Vector3.Zero, Vector2.One, Vector3.Back).Build() });
        backdrop.Add<AdapterMainCamera>();
        var billboard = new SceneObject("Billboard") { Position = Vector3.Right * 3 }.Add<LookAtCameraScript>().Owner;
        var late = new SceneObject("Late").Add<Camera>();
        late.Owner.Add<DelayCameraDisplayScript>();

        game.Run(0.4f);
        // A view of 60 degrees is 2 × 10 × tan 30° = 11.55 high at 10 m, and 16/9 of that is 20.53
        // wide. The panel measures 1 by 1, so its scale is its size.
        Assert.True(Vector3.Distance(new Vector3(20.53f, 11.55f, 1), backdrop.LocalScale) < 0.02f);
        // The billboard stands 3 m to the right of the camera, so facing it means looking along
        // negative X.
        Near(-1, billboard.Forward.X, 1e-3f);
        // The late camera is still off after 0.4 and must be on after 0.6, which brackets its
        // delay.
        Assert.False(late.Enabled);
        game.Run(0.2f);
        Assert.True(late.Enabled);
    }

    /// <summary>
    /// In an orthographic view the size doesn't depend on the distance, so the backdrop at 30 m
    /// needs the same scale as one close by.
    /// </summary>
    [Fact]
    public void A_backdrop_fills_an_orthographic_view_at_any_distance()
    {
        using var game = TestGame.Empty();
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = true, OrthographicSize = 4.5f });
        var backdrop = camera.Owner.AddChild("Backdrop", Vector3.Forward * 30);
        // The panel is built lying flat and turned upright here, so its local Z becomes the
        // height. That is why the scale below carries the height in Z and leaves Y at 1.
        backdrop.LocalEulerAngles = new Vector3(-90, 0, 0);
        backdrop.Add(new MeshRenderer { Mesh = new MeshBuilder().Panel(Vector3.Zero, Vector2.One, Vector3.Up).Build() });
        backdrop.Add<AdapterMainCamera>();

        // No frame is stepped before this, so the fit must already be in place once the component
        // is added.
        var corner = camera.WorldToViewport(backdrop.ToWorld(new Vector3(0.5f, 0, 0.5f)));
        // An orthographic size of 4.5 is half the height, which gives 9 high and 16 wide at 16:9.
        // The expected scale is 0.01 larger each way.
        Assert.True(Vector3.Distance(new Vector3(16.01f, 1, 9.01f), backdrop.LocalScale) < 1e-3f);
        Assert.True(Vector3.Distance(new Vector3(1, 1, 30), corner) < 0.01f, $"{corner}");
    }

    [Fact]
    public void The_reticle_stays_in_the_middle_of_a_resized_window_unless_it_is_set_free()
    {
        using var game = TestGame.OnRange();
        var camera = game.BattleCamera;
        game.World.ScreenSize = new Vector2(1920, 1080);
        game.Step();
        // The middle of 1920 by 1080; it must follow the new size within one step.
        Assert.Equal(new Vector2(960, 540), camera.ReticlePosition);

        camera.allowReticleMove = true;
        float yaw = camera.angelH;
        game.Turn(2);
        // Set free, a small turn moves the reticle alone and the heading stays exactly as it was.
        Assert.True(camera.ReticlePosition.X > 960 && camera.angelH == yaw);
        // Two large turns use up the reticle's room, after which the camera has to turn as well.
        game.Turn(30);
        game.Turn(30);
        Assert.True(camera.angelH > yaw);
    }

    [Fact]
    public void An_aim_arc_is_drawn_dashed_and_a_marked_one_stops_at_a_wall()
    {
        using var game = TestGame.Empty();
        new SceneObject("Camera") { Position = Vector3.Back * 5 }.Add<Camera>();
        var hand = new SceneObject("Hand") { Position = Vector3.Up * 2 };
        var dashes = hand.Add<Parabola>();
        var marked =
            hand.Add(new ParabolaRay { a = -0.002f, density = 6, line = hand.Add<LineRenderer>(), sphere = new SceneObject("Mark") });
        // The wall's middle is at 12.5 and it is 1 thick, so its near face is at 12, where the
        // marked line must end.
        AddWall(Vector3.Forward * 12.5f, new Vector3(10, 10, 1));
        game.Step(2);

        // 85 points have 84 gaps between them. Drawing every other one gives the 42 dashes.
        Assert.Equal((85, 42), (dashes.BuildPoints().Count, Overlay.Items.Length));
        // The markers are 5 m apart along Z. The one at 15 is the first beyond the wall, and the
        // two after it stay at 0.
        Assert.Equal([0, 5, 10, 15, 0, 0], marked.Markers.Select(marker => MathF.Round(marker.Position.Z)));
        Assert.True(Vector3.Distance(Vector3.Forward * 12, marked.line.GetPoint(6)) < 0.01f);
    }

    /// <summary>
    /// Watches the lens as a player would: it must not jump, that is move more than 0.6 m or turn more than 30 degrees within a tenth
    /// of a second, apart from where his own turn of the mouse takes it; and it must frame his head, chest and shoulders.
    /// </summary>
    private sealed class LensWatch(TestGame game)
    {
        /// <summary>
        /// Paths below the avatar's transform. They must match the skeleton's names exactly,
        /// because AssertFramed uses what Find returns without a null check.
        /// </summary>
        private static readonly string[] Framed =
        [
            BoneName.AVATAR_HEAD_PATH, BoneName.AVATAR_CHEST_PATH,
            BoneName.AVATAR_CHEST_PATH + "/Bip002 Spine2/Bip002 Neck/Bip002 L Clavicle/Bip002 L UpperArm",
            BoneName.AVATAR_CHEST_PATH + "/Bip002 Spine2/Bip002 Neck/Bip002 R Clavicle/Bip002 R UpperArm",
        ];

        /// <summary>
        /// Holds the last six samples, oldest first, already freed of the player's position and of
        /// his own turning.
        /// </summary>
        private readonly Queue<(Vector3 Offset, Vector3 Forward)> lately = [];

        public void Follow(float seconds)
        {
            // A part of a frame at the end counts as a whole one, because the loop runs while the
            // frame number is below the quotient.
            for (int frame = 0; frame < seconds / game.FrameTime; frame++)
            {
                game.Step();
                Look();
            }
        }

        /// <summary>Walks him a second one way and lets the lens settle; it must then stand at the rules' offset again.</summary>
        public void WalkAwayAndSettle(Key key)
        {
            // The key must lead away from the walls in the test at hand, or the lens can't return
            // to the idle offset. Jumps are checked all the way, since both stretches go through
            // Follow.
            game.Hold(key);
            Follow(1);
            game.Release(key);
            Follow(1.5f);
            var camera = game.BattleCamera;
            Near(camera.cameraDistanceFromPlayerWhenIdle.Z, camera.cameraDistanceFromPlayer.Z);
            Near(camera.cameraDistanceFromPlayerWhenIdle.X, camera.cameraDistanceFromPlayer.X);
        }

        public void Look()
        {
            var camera = game.BattleCamera;
            var eye = camera.MainCamera.Owner;
            // Undoes the heading and pitch he set with the mouse. The pitch is negated because a
            // larger angelV looks up, while a positive turn about X looks down.
            var unturn = Quaternion.Inverse(Quaternion.FromEuler(-camera.angelV, camera.angelH, 0));
            // Taking off his position as well means that walking and mouse turns don't count as
            // lens movement. What remains is what the camera did by itself.
            var now = (unturn * (eye.Position - game.Player.GetTransform().Position), unturn * eye.Forward);
            // Compares with the sample six frames back, a tenth of a second at 60 frames a second.
            // The first six calls just fill the queue.
            if (lately.Count == 6)
            {
                var then = lately.Dequeue();
                // Rounding can push the dot product of two unit vectors slightly past 1, where
                // Acos gives NaN, so it is clamped first.
                float turned = MathF.Acos(Math.Clamp(Vector3.Dot(then.Forward, now.Item2), -1, 1)) * Maths.RadToDeg;
                float moved = Vector3.Distance(then.Offset, now.Item1);
                Assert.True(turned < 30 && moved < 0.6f, $"The lens jumped: {turned} degrees, {moved} m, now at {now.Item1}");
            }

            lately.Enqueue(now);
        }

        public void AssertFramed()
        {
            var lens = game.BattleCamera.MainCamera;
            foreach (string bone in Framed)
            {
                var seen = lens.WorldToViewport(game.Player.AvatarTransform().Find(bone)!.Position);
                // Leaves a margin of 2% at each edge, and the depth must be positive, since a
                // point behind the lens could also land within those limits.
                Assert.True(seen is { Z: > 0.1f, X: > 0.02f and < 0.98f, Y: > 0.02f and < 0.98f }, $"{bone} is at {seen}");
            }

            // A lens too close to his head could still frame the bones, so the distance is checked
            // separately.
            Assert.True(Vector3.Distance(lens.Owner.Position, game.BattleCamera.PlayerHead) >= 1, "The lens is in his head");
        }
    }

    /// <summary>A wide wall behind the player's back, square to him, by default just behind it.</summary>
    private static void AddWallBehind(TestGame game, float metres = 0.55f)
    {
        var player = game.Player.GetTransform();
        // The distance is to the wall's middle, and it is 0.2 thick, so its face is 0.1 m nearer:
        // 0.45 m by default and 0.8 m for a distance of 0.9.
        var wall = new SceneObject("Wall") { Position = player.ToWorld(Vector3.Back * metres), Rotation = player.Rotation };
        wall.Layer = PhysicsLayer.WALL;
        wall.Add(new BoxCollider { Size = new Vector3(10, 10, 0.2f) });
    }

    /// <summary>
    /// Leaves the wall unrotated, so the size is along the world axes and a face lies half a
    /// thickness from the middle.
    /// </summary>
    internal static void AddWall(Vector3 middle, Vector3 size) =>
        new SceneObject("Wall") { Position = middle, Layer = PhysicsLayer.WALL }.Add(new BoxCollider { Size = size });
}
