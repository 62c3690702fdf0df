/*
 * Builds places and checks what a player meets in them: walkable routes with headroom, rooms lit
 * in colours of their own, and scenery baked apart by whether the lens passes through it. The two
 * bake tests share the small Yard at the end, which sets its props in a row along X. They find a
 * batch or a piece by its X position alone, so the positions in Yard and the numbers in those
 * tests must change together.
 */
using Vorlax.Content.Places;

namespace Vorlax.Tests.Content;

public class PlaceTests
{
    public static TheoryData<string> Names => [.. PlaceList.All.Select(place => place.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_loop_can_be_walked(string name)
    {
        var place = PlaceList.All.Single(each => each.Name == name);
        using var game = TestGame.Empty();
        new Template(name, place.Build).Instantiate();
        game.Step();
        Vector3[] areas = [.. place.Landmarks.Values.Where(area => area.Radius > 2).Select(area => area.Position)];
        var path = new NavPath();
        // Pairs each area with the next and the last with the first, in the order the landmarks
        // come: A, B and C give A to B, B to C and C to A.
        foreach (var (from, to) in areas.Zip([.. areas[1..], areas[0]]))
        {
            Navigator.FindPath(from, to, NavMeshArea.WalkableMask, path);
            Assert.Equal(NavPathStatus.Complete, path.Status);
            Assert.InRange(path.Length, 22, 36);
            // The ray starts 0.1 above the area's centre and is 4.4 long, so nothing may hang
            // lower than 4.5 over it.
            Assert.False(Physics3D.Raycast(from + Vector3.Up * 0.1f, Vector3.Up, out _, 4.4f, LayerMask.All), $"No headroom at {from}.");
        }
    }

    [Fact]
    public void Each_hospital_room_lights_a_figure_in_its_own_colour_and_never_leaves_it_in_the_dark()
    {
        using var game = TestGame.Empty();
        var hospital = new Hospital();
        var root = new SceneObject("Hospital");
        hospital.Build(root);
        var light = root.Require<Scenery>().Baked.Value.Light;
        var rooms = new[] { "Reception", "Pharmacy", "Ward", "Theatre", "Laboratory" }
            .ToDictionary(name => name, name => light.At(hospital.Landmarks[name].Position + Vector3.Up * 1.2f).Lamps);

        foreach (var (name, lamps) in rooms)
        {
            // The brightest channel decides, so a room lit in one pure colour passes: (0.35, 0, 0)
            // is enough.
            Assert.True(MathF.Max(lamps.X, MathF.Max(lamps.Y, lamps.Z)) > 0.3f, $"{name} is murky: {lamps}.");
        }

        // Compared by their shares of red, green and blue, so that a dimmer room in the same light still counts as the same.
        foreach (var (one, other) in rooms.SelectMany(one => rooms.Where(other => string.CompareOrdinal(one.Key, other.Key) < 0)
            .Select(other => (one, other))))
        {
            // (0.6, 0.3, 0.3) and (0.3, 0.15, 0.15) both come to (0.5, 0.25, 0.25), which is 0
            // apart. A black room has already failed in the loop above, before its sum of 0 could
            // be divided by.
            float apart = Vector3.Distance(one.Value / (one.Value.X + one.Value.Y + one.Value.Z),
                other.Value / (other.Value.X + other.Value.Y + other.Value.Z));
            Assert.True(apart > 0.03f, $"{one.Key} and {other.Key} are lit alike: {one.Value} and {other.Value}.");
        }
    }
    [Fact]
    public void What_the_lens_passes_through_is_baked_apart_from_what_stops_it()
    {
        using var game = TestGame.Empty();
        var baked = new Yard().Prepare().Value;
        // Single throws if no batch spans this X, and also if batches of both kinds do. The things
        // in Yard must therefore stand clear of each other along X.
        bool IsPassedAt(float x) =>
            baked.Batches.Where(batch => batch.Mesh.Bounds.Min.X <= x && x <= batch.Mesh.Bounds.Max.X).Select(batch => batch.IsPassed)
                .Distinct().Single();

        Assert.True(IsPassedAt(0), "A pillar is too narrow to stop the lens.");
        Assert.True(IsPassedAt(6), "A counter is too low.");
        Assert.True(IsPassedAt(12), "A mesh fence is seen through.");
        Assert.False(IsPassedAt(-6), "A wall stops it.");
        Assert.False(IsPassedAt(-12), "So does what the kit builds that is no prop.");
    }

    [Fact]
    public void The_bake_tells_apart_each_prop_that_the_lens_passes_through_with_its_box_as_it_was_put()
    {
        using var game = TestGame.Empty();
        var baked = new Yard().Prepare().Value;

        // Every vertex of what is passed names a prop among its batch's own; what stops the lens names none.
        Assert.All(baked.Batches.Where(batch => !batch.IsPassed), batch => Assert.Empty(batch.Pieces));
        var passed = baked.Batches.Where(batch => batch.IsPassed).ToList();
        // The first bone index of a vertex serves here as the index of its prop in the batch's
        // Pieces.
        Assert.All(passed, batch => Assert.All(batch.Mesh.BoneWeights, bone => Assert.InRange(bone.First, 0, batch.Pieces.Length - 1)));

        // The pillar, the counter, the fence, the counter turned across and the lamp, each whole in a box of its own frame, however
        // it is turned.
        Assert.Equal(5, baked.Pieces.Count);
        // Together with the count above, this shows that no prop of the bake is missing from the
        // batches.
        Assert.Equal(5, passed.SelectMany(batch => batch.Pieces).Distinct().Count());
        var turned = baked.Pieces.Single(piece => piece.Around.Center.X is > 15 and < 21);
        // Box keeps the size the counter had before it was turned, while Around is measured along
        // the world's axes.
        Assert.True(Vector3.Distance(turned.Box.Size, new Vector3(2.6f, 1.1f, 0.8f)) < 1e-3f, $"{turned.Box}");
        // Turned by 45 degrees, the counter spans (2.6 + 0.8) × 0.707, about 2.4, along Z, against
        // 0.8 when straight.
        Assert.True(turned.Around.Size.Z > 2, $"{turned.Around}");
        var pillar = baked.Pieces.Single(piece => MathF.Abs(piece.Around.Center.X) < 1);
        Assert.True(Vector3.Distance(pillar.Around.Center, Vector3.Up * 2.8f) < 1e-3f, $"{pillar.Around}");
        Assert.True(Vector3.Distance(pillar.Around.Size, new(0.9f, 5.6f, 0.9f)) < 1e-3f, $"{pillar.Around}");
        Assert.Equal([pillar.Box], pillar.Parts);

        // The lamp's post and arm are told apart, so that the air under the arm is not taken for it.
        var lamp = baked.Pieces.Single(piece => piece.Around.Center.X > 21);
        Assert.InRange(lamp.Parts.Count, 2, SceneryPiece.MostParts);
        // This point is under the arm and 1.5 out from the post, in the lamp's own frame. A single
        // box round post and arm would contain it.
        Assert.DoesNotContain(lamp.Parts, part => part.Contains(new Vector3(0, 2, 1.5f)));
        Assert.All([Vector3.Up * 2, new Vector3(0, 5.9f, 1.8f)], point => Assert.Contains(lamp.Parts, part => part.Contains(point)));
    }

    /// <summary>A pillar, a counter, a fence, two walls, a counter turned across and a lamp with its arm out, in a row.</summary>
    private sealed class Yard : KitPlace
    {
        public override string Name => "Yard";

        protected override Atmosphere MakeAtmosphere() => new();

        protected override void Model(PlaceKit k)
        {
            // Raises the box by half its height so that it stands on the ground: a height of 5.6
            // puts the centre at 2.8.
            static Prop Solid(Vector3 size) => new(size, kit => kit.Body.Box(Vector3.Up * size.Y / 2, size));
            k.Put(Solid(new Vector3(0.9f, 5.6f, 0.9f)), 0, 0);
            k.Put(Solid(new Vector3(2.6f, 1.1f, 0.8f)), 6, 0);
            k.Put(Solid(new Vector3(4, 2.5f, 0.1f)) with { IsOpenwork = true }, 12, 0);
            k.Put(Solid(new Vector3(3, 3, 0.5f)), -6, 0);
            k.Put(Solid(new Vector3(2.6f, 1.1f, 0.8f)), 18, 0, yaw: 45);
            // The size given covers the post alone. The arm reaches out to 2.1 along Z, well
            // beyond it.
            k.Put(new(new(0.3f, 6, 0.3f), kit => kit.Body.Box(Vector3.Up * 3, new(0.2f, 6, 0.2f)).Box(new(0, 5.9f, 1.1f), new(0.2f, 0.2f, 2))),
                24, 0);
            using (k.At(-12, 0))
            {
                // Drawn straight into the place's body rather than put as a prop, which is the
                // case checked at X = -12.
                k.Body.Box(Vector3.Up, new Vector3(0.5f, 2, 0.5f));
            }
        }
    }
}
