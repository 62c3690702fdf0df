using Vorlax.Desktop.Rendering;

namespace Vorlax.Tests.Engine;

public class StageTests
{
    [Fact]
    public void Aiming_and_drawing_agree_on_where_a_point_is()
    {
        using var game = TestGame.Empty();
        var camera = Studio.AddCamera(new Vector3(3, 2, 1), new Vector3(9, 1, 4), 50);
        var point = camera.Owner.ToWorld(new Vector3(2, 1, 10));
        var view = new View();
        view.LookThrough(camera, new(1280, 720), detail: 1);

        var viewport = camera.WorldToViewport(point);
        var clip = Vector4.Transform(point, view.ViewProjection);
        var ray = camera.ScreenRay(camera.WorldToScreen(point).XY);

        Assert.True(viewport is { X: > 0.5f, Y: > 0.5f }, "What is right of and above the camera must not be mirrored.");
        Assert.Equal(0, Vector2.Distance(viewport.XY * 2 - Vector2.One, clip.AsVector2() / clip.W), 1e-4f);
        Assert.Equal(0, Vector3.AngleBetween(ray.Direction, point - ray.Origin), 0.01f);
        Assert.True(view.Sees(new Bounds(point, Vector3.One)));
        Assert.False(view.Sees(new Bounds(camera.Owner.ToWorld(new Vector3(20, 0, 10)), Vector3.One)));
    }

    [Fact]
    public void Only_the_part_of_the_picture_before_the_lens_or_the_point_kept_in_sight_is_thinned_out()
    {
        using var game = TestGame.Empty();
        var camera = Studio.AddCamera(Vector3.Zero, Vector3.Forward, 60);
        camera.SeeThroughSpares = 1;
        camera.KeptInSight = Vector3.Forward * 3;
        var view = new View();
        view.LookThrough(camera, new(1280, 720), detail: 1);

        // A pole just right of the lens fills the right of the picture; a crate on the line of sight, the middle.
        var pole = view.ThinnedArea(new Bounds(new Vector3(0.4f, 0, 0.45f), new Vector3(0.1f, 4, 0.1f)), nearLens: true, inSight: true);
        Assert.True(pole is { X: > 640, Width: > 100, Height: 720 }, $"{pole}");
        var crate = new Bounds(Vector3.Forward * 1.8f, Vector3.One * 0.4f);
        Assert.Equal(0, view.ThinnedArea(crate, nearLens: true, inSight: true).Width);

        camera.SeeThrough = 1;
        view.LookThrough(camera, new(1280, 720), detail: 1);
        var middle = view.ThinnedArea(crate, nearLens: true, inSight: true);
        Assert.True(middle.Contains(new(640, 360)) && middle.Width < 640, $"{middle}");
        Assert.Equal(0, view.ThinnedArea(crate, nearLens: true, inSight: false).Width);
        Assert.Equal(0, view.ThinnedArea(crate with { Center = new Vector3(4, 0, 3) }, nearLens: true, inSight: true).Width);
    }

    [Fact]
    public void A_body_fades_as_a_whole_and_is_gone_before_it_reaches_the_lens()
    {
        using var game = TestGame.Empty();
        var (camera, view) = LookingAhead();
        var body = new Bounds(Vector3.Forward * 1.2f, new Vector3(0.6f, 1.8f, 0.6f));
        Assert.Equal(0, view.BodyFade(body));

        camera.SeeThroughSpares = 1;
        view.LookThrough(camera, new(1280, 720), detail: 1);
        // Its near side 2.7, 1.6, 1 and 0.6 m from the lens.
        float[] fades = [.. new[] { 3f, 1.9f, 1.3f, 0.9f }.Select(ahead => view.BodyFade(body with { Center = Vector3.Forward * ahead }))];
        Assert.Equal([0, 0], fades[..2]);
        Assert.True(fades[2] is > 0.2f and < 0.8f && fades[3] == 1, string.Join(' ', fades));

        // Drawn, it is never half shown over what lies behind it: whole, a faint trace, or gone.
        float[] shown = [.. new[] { 0, 0.12f, fades[2], 0.45f, 0.8f, 1 }.Select(fade => 1 - View.BodyThinned(fade))];
        Assert.True(shown[0] == 1 && shown[1..4].All(share => share is > 0 and <= View.Faintest + 1e-4f) && shown[5] == 0,
            string.Join(' ', shown));
        Assert.True(shown[4] < shown[3], string.Join(' ', shown));
        Assert.True(view.AreaOf(body).Contains(new(640, 360)));

        // What it holds goes with it, and, held out right into the lens while the body stands back, goes by itself.
        var box = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.3f)).Build();
        var trunk = new SceneObject("Trunk").Add(new MeshRenderer { Mesh = box });
        var gun = new SceneObject("Gun").Add(new MeshRenderer { Mesh = box, FadesWith = trunk });
        (trunk.Owner.Position, gun.Owner.Position) = (Vector3.Forward * 0.7f, Vector3.Forward * 2);
        Assert.Equal(1, view.BodyFade(gun));
        (trunk.Owner.Position, gun.Owner.Position) = (Vector3.Forward * 3, Vector3.Forward * 0.5f);
        view.LookThrough(camera, new(1280, 720), detail: 1, now: 10);
        Assert.Equal(1, view.BodyFade(gun));
        Assert.Equal(0, view.BodyFade(trunk));
    }

    [Fact]
    public void A_body_at_the_edge_of_its_fade_is_not_left_half_shown()
    {
        using var game = TestGame.Empty();
        var (camera, view) = LookingAhead();
        camera.SeeThroughSpares = 1;
        var body = new SceneObject("Body").Add(new MeshRenderer { Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.6f)).Build() });
        float now = 0;
        float ShownAfter(float ahead, float seconds)
        {
            body.Owner.Position = Vector3.Forward * ahead;
            for (float passed = 0; passed < seconds; passed += 1 / 60f)
            {
                view.LookThrough(camera, new(1280, 720), detail: 1, now += 1 / 60f);
            }

            return 1 - View.BodyThinned(view.BodyFade(body));
        }

        // Its near side 1.12 m from the lens: only just into its fade, and so nearly whole by its distance alone.
        Assert.Equal(1, ShownAfter(2, 0.2f));
        Assert.True(1 - View.BodyThinned(view.BodyFade(body.Bounds with { Center = Vector3.Forward * 1.42f })) > 0.9f);
        Assert.True(ShownAfter(1.42f, 0.1f) <= View.Faintest + 1e-4f);

        // Back a little, out of its fade but not far, it stays a trace; well back, it is whole again soon after.
        Assert.True(ShownAfter(1.47f, 0.5f) <= View.Faintest + 1e-4f);
        Assert.Equal(1, ShownAfter(2, 0.2f));

        // A cut puts it as it should be at once.
        body.Owner.Position = Vector3.Forward * 1.42f;
        view.LookThrough(camera, new(1280, 720), detail: 1, now += 1);
        Assert.True(1 - View.BodyThinned(view.BodyFade(body)) <= View.Faintest + 1e-4f);

        // An ally leaves no trace of himself there: he goes all the way.
        Assert.True(View.KeepsTrace(body));
        var ally = new SceneObject("Ally") { Layer = PhysicsLayer.NPC };
        body.Owner.SetParent(ally);
        Assert.False(View.KeepsTrace(body));
        Assert.Equal(1, View.BodyThinned(view.BodyFade(body), View.KeepsTrace(body)), 1e-4f);
    }

    [Fact]
    public void What_is_cleared_away_follows_the_line_of_sight_and_the_lens()
    {
        using var game = TestGame.Empty();
        var (camera, view) = InAFight(Vector3.Forward * 3, 1);

        (Vector3 Point, bool InSight, float Least, float Most)[] cases =
        [
            (Vector3.Forward * 1.5f, true, 1, 1), // on the line of sight
            (Vector3.Forward * 1.5f, false, 0, 0), // the same, for a figure
            (Vector3.Forward * 1.5f + Vector3.Right * 2, true, 0, 0), // well beside it
            (Vector3.Forward * 2.95f, true, 0, 0.05f), // the point kept in sight itself
            (Vector3.Right * 0.05f + Vector3.Forward * 0.3f, false, 1, 1), // right at the lens
            (Vector3.Right * 0.3f + Vector3.Forward * 0.2f, false, 0, 0), // beside it, at the edge of the picture
        ];
        foreach (var (point, inSight, least, most) in cases)
        {
            float cleared = view.ClearedAt(point, inSight);
            Assert.True(cleared >= least && cleared <= most, $"{point} {inSight}: {cleared}");
        }

        // What stands a hand's breadth or half a metre from the lens, where it would fill much of the picture, shows no more than a
        // faint trace; what stands an arm's length off is whole. Between the two it passes from faint to whole in a clean cut, a
        // few centimetres deep, not a broad band that shows half of it over what lies behind.
        float[] shown = [.. Enumerable.Range(0, 51).Select(centimetres => view.ShownAt(Vector3.Forward * (0.3f + centimetres / 100f), inSight: false))];
        Assert.True(shown[..21].All(share => share <= View.Faintest + 0.001f) && shown[^1] == 1, string.Join(' ', shown));
        Assert.InRange(shown.Count(share => share is > 0.2f and < 0.9f), 0, 8);
    }

    [Fact]
    public void Glass_between_the_lens_and_the_point_kept_in_sight_goes_faint_even_where_nothing_hides_that_point()
    {
        using var game = TestGame.Empty();
        var (camera, view) = LookingAhead();
        camera.KeptInSight = Vector3.Forward * 3;
        view.LookThrough(camera, new(1280, 720), detail: 1);
        var aside = Vector3.Forward * 1.2f + Vector3.Right * 0.6f;
        Assert.Equal(0, view.ClearedAt(aside, inSight: true, seeThrough: true));

        // In a fight, with the hero in clear sight: a solid there stays whole, glass goes faint across much of the picture, and
        // what stands beyond him, or beside him, stays as it is.
        camera.SeeThroughSpares = 1;
        view.LookThrough(camera, new(1280, 720), detail: 1);
        (Vector3 Point, bool SeeThrough, float Least, float Most)[] cases =
        [
            (aside, false, 0, 0),
            (aside, true, 1, 1),
            (Vector3.Forward * 4, true, 0, 0),
            (Vector3.Forward * 2.95f + Vector3.Right * 0.5f, true, 0, 0.05f),
            (Vector3.Forward * 1.2f + Vector3.Right * 4, true, 0, 0),

            // Beside the lens, off the line of sight: glass there would lay its colour over a third of the picture.
            (Vector3.Forward * 0.3f + Vector3.Left * 1.2f, true, 1, 1),
            (Vector3.Forward * 0.3f + Vector3.Left * 1.2f, false, 0, 0),
        ];
        foreach (var (point, seeThrough, least, most) in cases)
        {
            float cleared = view.ClearedAt(point, inSight: true, seeThrough);
            Assert.True(cleared >= least && cleared <= most, $"{point} {seeThrough}: {cleared}");
        }

        var pane = new Bounds(Vector3.Forward * 1.2f, new Vector3(3, 3, 0.02f));
        Assert.Equal(0, view.ThinnedArea(pane, nearLens: true, inSight: true).Width);
        Assert.True(view.ThinnedArea(pane, nearLens: true, inSight: true, seeThrough: true).Width > 640);
        var side = new Bounds(new Vector3(-1.2f, 0, 1), new Vector3(0.02f, 3, 2));
        Assert.Equal(0, view.ThinnedArea(side, nearLens: true, inSight: true).Width);
        Assert.True(view.ThinnedArea(side, nearLens: true, inSight: true, seeThrough: true).Width > 0);
    }

    [Fact]
    public void The_shaders_thin_things_out_by_the_very_rule_that_the_view_reads()
    {
        using var game = TestGame.Empty();
        var (camera, view) = InAFight(new Vector3(0.4f, -0.3f, 3.2f), 0.8f);
        var shader = new ShaderFunctions(View.ShaderDefines + Resource("Common.glsl"));
        var dice = new Dice(7);
        int[] seen = new int[3];
        shader.Set("gl_FragCoord", 0.5f, 0.5f, 0, 1);
        foreach (var (inSight, seeThrough, ghost, keepsTrace, passed, isPiece, isScenery) in new[]
        {
            (true, false, 0f, true, false, false, false), (true, true, 0f, true, false, false, false),
            (false, false, 0f, true, false, false, false), (false, false, 0.4f, false, false, false, false),
            (true, false, 0.2f, true, false, false, false), (true, false, 0f, false, false, false, false),
            (true, false, 0f, true, true, false, false), (true, true, 0f, true, true, false, false),
            (true, false, 0f, true, false, true, true), (true, false, 0f, true, false, false, true),
        })
        {
            var thinning = view.ThinningFor(inSight, seeThrough, isPassed: passed, isPiece: isPiece, isScenery: isScenery) with { Ghost = ghost };
            shader.Set("eye", [.. new[] { thinning.Eye.X, thinning.Eye.Y, thinning.Eye.Z }]);
            shader.Set("sightTo", [.. new[] { thinning.SightTo.X, thinning.SightTo.Y, thinning.SightTo.Z, thinning.SightTo.W }]);
            shader.Set("nearReach", [.. new[] { thinning.NearReach.X, thinning.NearReach.Y }]);
            shader.Set("sightReach", thinning.SightReach);
            shader.Set("nearFade", thinning.NearFade);
            shader.Set("lensForward", [.. new[] { thinning.Forward.X, thinning.Forward.Y, thinning.Forward.Z }]);
            shader.Set("nearAside", thinning.NearAside);
            shader.Set("passed", thinning.Passed);
            shader.Set("acrossOnly", thinning.AcrossOnly);
            shader.Set("nearAcross", thinning.NearAcross);
            shader.Set("ghost", thinning.Ghost);
            shader.Set("vanishes", keepsTrace ? 0 : 1);
            for (int i = 0; i < 300; i++)
            {
                // Anywhere before the lens, right at it and about the line of sight, on surfaces turned every way.
                var world = (i % 3) switch
                {
                    0 => new Vector3(dice.Float(-2, 2), dice.Float(-1.5f, 1.5f), dice.Float(-0.3f, 3.7f)),
                    1 => Vector3.Forward * dice.Float(0.1f, 1.1f) + dice.InSphere() * 0.3f,
                    _ => camera.KeptInSight * dice.Float(0, 1.1f) + dice.InSphere() * 0.9f,
                };
                var (across, down) = (dice.InSphere().Unit, dice.InSphere().Unit);
                shader.Slopes = (across, down);
                var facing = Vector3.Cross(across, down);
                float edgeOn = 1 - MathF.Abs(Vector3.Dot(facing.Unit, (thinning.Eye - world).Unit));

                float cleared = View.Cleared(world, thinning, facing);
                Assert.Equal(cleared, shader.Call("clearedAt", [[world.X, world.Y, world.Z], [facing.X, facing.Y, facing.Z]])![0], 1e-4f);

                // The passes that draw a solid share it out between them; a blended thing is drawn in one. A model keeps its
                // outline, scenery does not.
                bool outlined = i % 2 == 0;
                float drawn = 0;
                foreach (int pass in seeThrough ? [2] : new[] { 0, 1 })
                {
                    shader.Set("thinning", pass);
                    drawn += shader.Call("shownShare", [[world.X, world.Y, world.Z], [outlined ? 1 : 0], [0], [0]])?[0] ?? 0;
                }

                float expected = View.Shown(world, thinning, facing, edgeOn, keepsTrace, seeThrough, outlined);
                Assert.True(MathF.Abs(drawn - expected) < 1e-3f, $"{world} {inSight} {seeThrough}: drawn {drawn}, read {expected}");
                seen[drawn == 1 ? 0 : drawn > 0 ? 1 : 2]++;
            }
        }

        // Points whole, thinned and gone all came up.
        Assert.True(seen.All(count => count > 10), string.Join(' ', seen));

        // A prop going as a whole leaves out, of each block of pixels, the share that the view reads as gone.
        shader.Set("thinning", 0);
        shader.Set("sightTo", 0, 0, 0, 0);
        shader.Set("nearFade", 0);
        shader.Set("passed", 0);
        shader.Set("ghost", 0);
        foreach (float gone in (float[])[0, 0.02f, 0.2f, 0.5f, 0.51f, 0.97f, 0.99f, 1])
        {
            int drawn = 0;
            for (int pixel = 0; pixel < 16; pixel++)
            {
                shader.Set("gl_FragCoord", 20 + pixel % 4 + 0.5f, 7 + pixel / 4 + 0.5f, 0, 1);
                drawn += shader.Call("shownShare", [[0, 0, 1], [0], [gone], [0]]) is [1] ? 1 : 0;
            }

            Assert.Equal(View.LeftIn(gone), drawn / 16f);
        }
    }

    [Fact]
    public void A_prop_before_the_hero_is_thinned_though_the_camera_sees_him_but_a_wall_at_the_edge_of_the_picture_is_not()
    {
        using var game = TestGame.Empty();
        var (camera, view) = InAFight(Vector3.Forward * 3);

        // A post across him halfway, which the camera's casts pass by: thinned, as scenery and figures there are not.
        var post = Vector3.Forward * 1.5f + Vector3.Right * 0.1f;
        Assert.Equal(1, View.Cleared(post, view.ThinningFor(inSight: true, seeThrough: false, isProp: true), Vector3.Back));
        Assert.Equal(0, view.ClearedAt(post, inSight: true));
        Assert.True(view.ThinnedArea(new Bounds(post, new Vector3(0.1f, 3, 0.1f)), nearLens: false, inSight: true, isProp: true).Width > 0);

        // A wall or counter right beside the lens, at the edge of the picture, stays solid, for behind it lies the dark; in the
        // middle of the picture it goes, and glass goes anywhere there.
        var beside = Vector3.Right * 0.35f + Vector3.Forward * 0.3f;
        Assert.Equal(0, view.ClearedAt(beside, inSight: true));
        Assert.Equal(1, view.ClearedAt(Vector3.Right * 0.1f + Vector3.Forward * 0.4f, inSight: true));
        Assert.Equal(1, view.ClearedAt(beside, inSight: true, seeThrough: true));
    }

    [Fact]
    public void A_wall_that_runs_beside_the_lens_stays_whole_and_one_across_the_line_to_the_hero_is_cut()
    {
        using var game = TestGame.Empty();
        var (_, view) = InAFight(Vector3.Forward * 3, seeThrough: 1);

        // The same spot, about the line to him, on surfaces turned every way: only those with some of him beyond them go.
        var beside = new Vector3(0.34f, 0, 2.4f);
        (Vector3 Point, Vector3 Facing, float Cleared)[] cases =
        [
            (beside, Vector3.Left, 0),
            (beside, Vector3.Right, 0),
            (beside, Vector3.Back, 1),
            (Vector3.Forward * 1.5f + Vector3.Right * 0.1f, Vector3.Back, 1),

            // A counter's top before him hides his legs, and a wall a hand's breadth from the line to his chest his shoulder.
            (new Vector3(0, -0.3f, 2.2f), Vector3.Up, 1),
            (new Vector3(0.1f, 0, 2.2f), Vector3.Left, 1),
        ];
        foreach (var (point, facing, cleared) in cases)
        {
            Assert.True(MathF.Abs(view.ClearedAt(point, inSight: true, facing: facing) - cleared) < 0.01f, $"{point} {facing}");
        }

        // Glass is cleared about the line however it is turned.
        Assert.Equal(1, view.ClearedAt(beside, inSight: true, seeThrough: true, facing: Vector3.Left));
    }

    [Fact]
    public void A_wall_that_runs_into_the_middle_of_the_picture_by_the_lens_keeps_its_face_unless_it_stands_across_the_line_to_the_hero()
    {
        using var game = TestGame.Empty();

        // The hero ahead and to the left, as the lens over his right shoulder sees him.
        var (_, view) = InAFight(new Vector3(-0.6f, -0.35f, 2.25f));
        var wall = view.ThinningFor(inSight: true, seeThrough: false, isScenery: true);
        var solid = view.ThinningFor(inSight: true, seeThrough: false);
        var glass = view.ThinningFor(inSight: true, seeThrough: true, isScenery: true);

        // A spot just off the middle of the picture, a hand's breadth before the lens: on a wall that runs beside the lens it stays,
        // where a solid model goes, and a cut would open onto the wall's dark inside; on the end of a wall that stands across the
        // line to him, at a corner, it goes as a solid's would; glass goes however it is turned.
        var spot = new Vector3(0.1f, 0.04f, 0.4f);
        Assert.Equal(0, View.Cleared(spot, wall, Vector3.Left));
        Assert.Equal(1, View.Cleared(spot, solid, Vector3.Left));
        Assert.Equal(1, View.Cleared(spot, wall, Vector3.Back));
        Assert.Equal(1, View.Cleared(spot, glass, Vector3.Left));
    }

    [Fact]
    public void What_the_lens_passes_through_goes_all_across_the_picture_near_it_and_keeps_a_trace_about_the_hero()
    {
        using var game = TestGame.Empty();
        var (_, view) = InAFight(Vector3.Forward * 3);
        var pillar = view.ThinningFor(inSight: true, seeThrough: false, isPassed: true);
        var wall = view.ThinningFor(inSight: true, seeThrough: false);
        float Shown(Vector3 point, in Thinning thinning) => View.Shown(point, thinning, Vector3.Back, edgeOn: 0, keepsTrace: true, outlined: false);

        // Near the lens, in the middle of the picture and at its edge, a pillar is gone, trace and all; a wall keeps its face at the
        // edge, for behind it lies the dark.
        var edge = new Vector3(0.5f, 0.25f, 0.6f);
        Assert.Equal(0, Shown(Vector3.Forward * 0.6f, pillar));
        Assert.Equal(0, Shown(edge, pillar));
        Assert.Equal(1, Shown(edge, wall));
        Assert.True(view.ThinnedArea(new Bounds(edge, Vector3.One * 0.2f), nearLens: true, inSight: true, isPassed: true).Width > 0);
        Assert.Equal(0, view.ThinnedArea(new Bounds(edge, Vector3.One * 0.2f), nearLens: true, inSight: true).Width);

        // Farther on, about the line to the hero, it keeps a faint trace, though nothing hides him; aside of that line it is whole.
        Assert.Equal(View.Faintest, Shown(Vector3.Forward * 1.5f, pillar), 1e-4f);
        Assert.Equal(1, Shown(Vector3.Forward * 1.5f, wall));
        Assert.Equal(1, Shown(new Vector3(1, 0, 1.5f), pillar));
    }

    [Fact]
    public void A_prop_that_the_lens_passes_through_goes_as_a_whole_near_the_lens_and_comes_back_only_once_it_no_longer_stands_there()
    {
        using var game = TestGame.Empty();

        // The hero ahead and to the left, as the lens over his right shoulder sees him.
        var (camera, view) = InAFight(new Vector3(-0.6f, -0.35f, 2.25f));
        static SceneryPiece Box(Vector3 center, Vector3 size) =>
            new(Matrix4x4.CreateTranslation(center), new Bounds(Vector3.Zero, size), [new Bounds(Vector3.Zero, size)]);
        var baked = new BakedScenery([], [], Texture.White, new LightGrid(Vector2.Zero, 1, 1, 1))
        {
            Pieces =
            [
                Box(new Vector3(0.3f, -0.9f, 1.3f), new Vector3(2, 0.9f, 0.7f)), // a gurney across the bottom of the picture
                Box(new Vector3(-0.3f, 0, 1.12f), new Vector3(0.12f, 3, 0.12f)), // a thin post on the way to him
                Box(new Vector3(-1.7f, -0.95f, 2.4f), new Vector3(0.8f)), // a crate beside him
            ],
        };
        var place = new SceneObject("Place").Add(new Scenery { Baked = new(() => baked) });
        _ = place.Baked.Value;
        float now = 0;
        float[] LookFrom(View through, float z)
        {
            camera.Owner.Position = Vector3.Forward * z;
            through.LookThrough(camera, new(1280, 720), detail: 1, now += 1 / 60f);
            return [.. Enumerable.Range(0, 3).Select(number => through.Pieces.GoneOf(place, number))];
        }

        // Walking up at 3 m/s from a metre and a half back, where all is whole, the gurney and the post go, over a tenth of a second
        // or more, and stay gone; the crate beside him stays whole.
        Assert.Equal([0, 0, 0], LookFrom(view, -1.5f));
        float[][] coming = [.. Enumerable.Range(1, 50).Select(frame => LookFrom(view, MathF.Min(0, -1.5f + frame * 0.05f)))];
        Assert.Equal([1, 1, 0], coming[^1]);
        foreach (int number in (int[])[0, 1])
        {
            float[] gone = [.. coming.Select(look => look[number])];
            Assert.True(gone.Count(share => share is > 0 and < 1) >= 6, string.Join(' ', gone));
            Assert.True(gone.Zip(gone[1..], (was, now) => now - was).All(step => step is >= 0 and < 0.25f), string.Join(' ', gone));
        }

        // Backing away at 1 m/s, the gurney stays gone where a lens that had not seen it go would find it whole, and only then
        // comes back, eased, never going again on the way, and slowly enough to be seen on its way in frames a tenth of a second
        // apart.
        float[] going = [.. Enumerable.Range(1, 120).Select(frame => LookFrom(view, -frame / 60f)[0])];
        int stillGone = Enumerable.Range(1, 120).First(frame => LookFrom(new View(), -frame / 60f)[0] == 0) - 1;
        Assert.Equal(1, going[stillGone]);
        Assert.Equal(0, going[^1]);
        Assert.True(going.Count(share => share is > 0 and < 1) >= 18, string.Join(' ', going));
        Assert.True(going.Zip(going[1..], (was, now) => was - now).All(step => step is >= 0 and < 0.25f), string.Join(' ', going));

        // A lens that only grazes the edge of where the post goes, for one look, and steps back, sees it go all the way and stay
        // gone a moment before it comes back, rather than catch it thinned in one frame and whole in the next.
        var grazing = new View();
        float z = -1.5f;
        LookFrom(grazing, z);
        while (LookFrom(grazing, z += 0.05f)[1] == 0)
        {
            Assert.True(z < 0, "the post never began to go");
        }

        float[] post = [.. Enumerable.Range(0, 60).Select(_ => LookFrom(grazing, z - 0.9f)[1])];
        Assert.Equal(1, post.Max());
        Assert.True(post.Count(share => share == 1) >= 10, string.Join(' ', post));
        Assert.Equal(0, post[^1]);
    }

    [Fact]
    public void A_crate_is_passed_and_cut_off_before_the_lens_but_a_gun_that_a_shot_shows_up_close_or_a_fixture_as_big_as_a_wall_is_not()
    {
        using var game = TestGame.Empty();
        var crate = new SceneObject("Crate").Add(new MeshRenderer { IsFixture = true });
        var rifle = new SceneObject("Rifle").Add(new MeshRenderer());
        var (small, wall) = (new Bounds(Vector3.Forward, new Vector3(1.1f, 0.9f, 0.7f)), new Bounds(Vector3.Forward, new Vector3(3, 2.5f, 0.5f)));
        Assert.Equal(
            [true, false, false],
            new[] { View.PassesThrough(crate, small), View.PassesThrough(rifle, small), View.PassesThrough(crate, wall) });

        // Passed, it is gone at the lens all across the picture rather than left as a faint trace there.
        var (_, view) = InAFight(Vector3.Forward * 3);
        var edge = new Vector3(0.5f, 0.25f, 0.6f);
        Assert.Equal(0, View.Shown(edge, view.ThinningFor(true, false, isProp: true, isPassed: true), Vector3.Back, 0, keepsTrace: true));
        Assert.Equal(1, View.Shown(edge, view.ThinningFor(true, false, isProp: true), Vector3.Back, 0, keepsTrace: true));
    }

    [Fact]
    public void The_shaders_number_the_passes_as_the_renderer_does()
    {
        string common = Resource("Common.glsl");
        var passes = typeof(View).Assembly.GetType("Vorlax.Desktop.Rendering.DrawPass")!;
        foreach (object pass in Enum.GetValues(passes))
        {
            Assert.Contains($"#define PASS_{pass.ToString()!.ToUpperInvariant()} {(int)pass}\n", common, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_hidden_figure_is_outlined_at_its_contour_on_either_side_and_only_faintly_filled_within()
    {
        var shader = new ShaderFunctions(View.ShaderDefines + Resource("Common.glsl") + Resource("Model.glsl"));
        shader.Set("outline", 1, 0, 0, 1);
        shader.Set("outlineFill", 0.04f);
        shader.Set("outlineEdge", 5);
        float RedAt(Vector3 turned) => shader.Call("outlineAt", [[turned.X, turned.Y, turned.Z], [0, 0, 5]])![0];

        // The lens looks along the figure's depth: its near side faces it, its far side faces away, and its contour is edge on.
        Assert.Equal(0.04f, RedAt(Vector3.UnitZ), 1e-4f);
        Assert.Equal(0.04f, RedAt(-Vector3.UnitZ), 1e-4f);
        Assert.Equal(1, RedAt(Vector3.UnitX), 1e-4f);
        Assert.Equal(RedAt(new Vector3(1, 0, 0.3f)), RedAt(new Vector3(1, 0, -0.3f)), 1e-4f);
        Assert.InRange(RedAt(new Vector3(1, 0, 1)), 0.04f, 0.1f);
    }

    [Fact]
    public void A_clone_is_drawn_and_tinted_apart_from_its_source()
    {
        using var game = TestGame.Empty();
        var shared = new Material();
        var source = new SceneObject("Source").Add(new MeshRenderer { Material = shared });
        source.OwnMaterial.Color = Color.Red;
        var clone = source.Owner.Clone().Require<MeshRenderer>();

        clone.OwnMaterial.SetColor(Shaders.TintColor, Color.Blue);
        source.Enabled = false;

        Assert.Equal([Color.White, Color.Red, Color.Blue], [shared.Color, source.Material.Color, clone.Material.Color]);
        Assert.Same(clone, Assert.Single(Stage.Current.Renderers));
    }

    [Fact]
    public void An_effect_bursts_where_it_was_put_and_lives_as_long_as_its_children()
    {
        using var game = TestGame.Empty();
        var root = new SceneObject("Effect").Add(new ParticleEmitter { Duration = 0.1f });
        var sparks = root.Owner.AddChild("Sparks")
            .Add(new ParticleEmitter { Duration = 0.1f, Burst = 5, Lifetime = 1, SimulationSpeed = 0.5f });
        root.Owner.Position = new Vector3(7, 0, 0);

        game.Run(1.8f);
        Assert.Equal(5, sparks.Particles.Length);
        Assert.Equal(7, sparks.Particles[0].Position.X);
        Assert.True(root.OrNull() is { IsPlaying: false, IsAlive: true });

        game.Run(0.4f);
        Assert.False(root.IsAlive);

        root.Play();
        game.Step();
        Assert.Equal(5, sparks.Particles.Length);
    }

    [Fact]
    public void The_bake_throws_shadows_and_pools_of_lamplight()
    {
        var air = new Atmosphere { ToKeyLight = new Vector3(1, 1, 0) };
        var floor = new MeshBuilder().Panel(Vector3.Zero, new Vector2(20), Vector3.Up).Build();
        var wall = new MeshBuilder().Box(Vector3.Up * 3, new Vector3(0.2f, 6, 20)).Build();
        BakedLamp[] lamps = [new(new Vector3(1.5f, 1, 6), Color.Red, 8)];

        var baked = SceneryBaker.Bake(air, [new SceneryLayer(floor, Lighting.Ground)], wall, lamps, []);

        Color FloorAt(float x, float z)
        {
            var uv = floor.Uv2[3] + (floor.Uv2[1] - floor.Uv2[3]) * (new Vector2(x, z) / 20 + new Vector2(0.5f));
            return baked.Lightmap[(int)(uv.X * baked.Lightmap.Width), (int)(uv.Y * baked.Lightmap.Height)];
        }

        Assert.True(FloorAt(4, -6).R > FloorAt(-4, -6).R * 1.4f);
        Assert.True(FloorAt(-0.4f, -6).B < FloorAt(-4, -6).B * 0.9f, "Corners are darker.");
        Assert.True(baked.Light.At(new Vector3(-3, 0, -6)).Key < baked.Light.At(new Vector3(3, 0, -6)).Key);
        Assert.True(baked.Light.At(new Vector3(2, 0, 6)).Lamps.X > 0.3f);
        Assert.Equal(0, baked.Light.At(new Vector3(-2, 0, 6)).Lamps.X);
    }

    [Fact]
    public void What_a_faded_prop_hides_is_baked_dimmer_but_not_black_while_its_feet_and_fixed_corners_keep_their_shadows()
    {
        // Two cabinets a hand's breadth apart, with a lamp before them; the left one's right side faces the right one's left.
        var air = new Atmosphere { ToKeyLight = Vector3.Normalize(new Vector3(0.3f, 1, 0.2f)) };
        BakedLamp[] lamps = [new(new Vector3(0, 2.5f, 2.5f), Color.White, 9)];
        (Color Side, Color Open, Color Under, Color Feet, Color Floor) BakeTwo(bool fade)
        {
            var floor = new MeshBuilder().Panel(Vector3.Zero, new Vector2(20), Vector3.Up).Build();
            var props = new MeshBuilder { Bone = fade ? 0 : null }.Box(new Vector3(-0.55f, 0.95f, 0), new Vector3(1, 1.9f, 0.6f));
            props.Bone = fade ? 1 : null;
            var cabinets = props.Box(new Vector3(0.55f, 0.95f, 0), new Vector3(1, 1.9f, 0.6f)).Build();
            var baked = SceneryBaker.Bake(air, [new SceneryLayer(floor, Lighting.Ground), new SceneryLayer(cabinets, Lighting.Vertex)
            {
                IsPassed = fade,
            }], new Mesh(), lamps, []);

            Color SideFacing(float x) => cabinets.Colors[Array.FindIndex(cabinets.Normals,
                normal => normal == Vector3.UnitX * x) is var i and >= 0 ? i : throw new InvalidOperationException()];
            Color FloorAt(float x, float z)
            {
                var (from, to) = (floor.Positions[3].XZ, floor.Positions[1].XZ);
                var uv = floor.Uv2[3] + (floor.Uv2[1] - floor.Uv2[3]) * ((new Vector2(x, z) - from) / (to - from));
                return baked.Lightmap[(int)(uv.X * baked.Lightmap.Width), (int)(uv.Y * baked.Lightmap.Height)];
            }

            return (SideFacing(1), SideFacing(-1), FloorAt(0.55f, 0), FloorAt(0.55f, 0.45f), FloorAt(0.55f, 3));
        }

        static float Brightness(Color color) => color.R + color.G + color.B;
        var faded = BakeTwo(fade: true);
        var fixedOnes = BakeTwo(fade: false);

        // Seen once its neighbour has faded, the side is an ordinary face in the shade, not the darkest corner.
        Assert.True(Brightness(faded.Side) > Brightness(faded.Open) * 0.5f, $"{faded.Side} beside {faded.Open}");
        Assert.True(Brightness(faded.Side) > Brightness(fixedOnes.Side) * 1.8f, $"{faded.Side} against {fixedOnes.Side}");
        Assert.True(Brightness(faded.Under) > Brightness(faded.Floor) * 0.5f, $"{faded.Under} under, {faded.Floor} in the open");
        Assert.True(Brightness(faded.Under) > Brightness(fixedOnes.Under) * 2, $"{faded.Under} against {fixedOnes.Under}");

        // Props that never fade still close in a dark gap, and one that fades still sits in its own shadow.
        Assert.True(Brightness(fixedOnes.Side) < Brightness(fixedOnes.Open) * 0.75f, $"{fixedOnes.Side} beside {fixedOnes.Open}");
        Assert.True(Brightness(faded.Feet) < Brightness(faded.Floor) * 0.85f, $"{faded.Feet} by its feet, {faded.Floor} in the open");
    }

    private static string Resource(string name)
    {
        using var reader = new StreamReader(typeof(View).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>The same in a fight, keeping a point in sight, with what stands before it faded so far.</summary>
    private static (Camera Camera, View View) InAFight(Vector3 keptInSight, float seeThrough = 0)
    {
        var (camera, view) = LookingAhead();
        camera.SeeThroughSpares = 1;
        camera.KeptInSight = keptInSight;
        camera.SeeThrough = seeThrough;
        view.LookThrough(camera, new(1280, 720), detail: 1);
        return (camera, view);
    }

    [Fact]
    public void A_fire_goes_as_a_whole_once_the_lens_is_in_among_its_flames_and_is_whole_a_step_away()
    {
        using var game = TestGame.Empty();
        var (camera, view) = LookingAhead();
        var flames = Vorlax.Content.Effects.EffectKit.Fire(new SceneObject("Brazier"), 0.65f, lightsUp: false);
        flames.Emit(12);
        var smoke = flames.Owner.GetAllInChildren<ParticleEmitter>().Single(emitter => emitter.Owner.Name == "Smoke");
        smoke.Emit(4);
        camera.SeeThroughSpares = 1;

        // The flames were thrown out about the origin, and stay there; the lens looks along +z from behind and above them.
        float ShownWithLensAt(float ahead, float up)
        {
            camera.Owner.Position = new Vector3(0, up, -ahead);
            view.LookThrough(camera, new(1280, 720), detail: 1);
            return view.GlowShown(flames);
        }

        // Over the fire, as a lens pressed against the hero beside it comes, each flame is too small to fade by itself, yet together
        // they would lay their orange over the lower half of the picture.
        Assert.Equal(0, ShownWithLensAt(0.3f, 0.6f));
        Assert.Equal(0, ShownWithLensAt(0.5f, 0.2f));
        Assert.Equal(1, ShownWithLensAt(1.6f, 1));
        Assert.Equal(1, ShownWithLensAt(8, 1));

        // Its smoke, which hides and does not glow, fades a puff at a time as before; a lens that keeps nothing in sight leaves the
        // fire whole.
        Assert.Equal(1, view.GlowShown(smoke));
        camera.SeeThroughSpares = 0;
        Assert.Equal(1, ShownWithLensAt(0.3f, 0.6f));
    }

    /// <summary>A camera at the origin looking along +z, and its view.</summary>
    private static (Camera Camera, View View) LookingAhead()
    {
        var camera = Studio.AddCamera(Vector3.Zero, Vector3.Forward, 60);
        var view = new View();
        view.LookThrough(camera, new(1280, 720), detail: 1);
        return (camera, view);
    }
}
