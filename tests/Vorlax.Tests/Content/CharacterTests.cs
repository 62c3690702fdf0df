/*
 * Checks the figures that Bodies builds and the clips that pose them: triangle counts, which piece
 * fades with which, loops that close, feet that stay planted and hands that reach the gun. Each
 * test builds figures under fresh scene objects; those that measure a pose set a clip to a phase
 * by hand and read where the joints land, without stepping the game. The test framework makes a
 * new instance of the class for each test, so each has its own empty game, disposed of when it
 * ends.
 */
using Vorlax.Content.Animations;
using Vorlax.Content.Characters;

namespace Vorlax.Tests.Content;

public sealed class CharacterTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_enemy_type_has_a_body_that_is_cheap_to_draw_and_loses_nothing_when_cut_into_parts()
    {
        // The order counts as well as the names: body i must be named after enum value i. A value
        // with no enum member turns into its digits and matches no body.
        Assert.Equal(Enumerable.Range(0, 16).Select(i => ((EnemyType)i).ToString()), Bodies.Enemies.Select(body => body.Name));
        Assert.All(Bodies.Enemies, body =>
        {
            var whole = body.Build(new SceneObject("Whole")).Parts.Single();
            var parts = body.Build(new SceneObject("Parts"), inParts: true).Parts;
            Assert.InRange(whole.Mesh!.TriangleCount, 1000, 2400);
            // The far mesh may keep at most half of the near one's triangles, rounded down: 300 to
            // 500 for a whole mesh of 1000.
            Assert.InRange(whole.FarMesh!.TriangleCount, 300, whole.Mesh.TriangleCount / 2);
            Assert.Equal(whole.Mesh.TriangleCount, parts.Sum(part => part.Mesh!.TriangleCount));
            Assert.DoesNotContain(parts, part => part.Mesh!.TriangleCount == 0 || part.Mesh.Normals.Any(normal => float.IsNaN(normal.X)));
        });
    }

    [Fact]
    public void Every_piece_of_a_figure_fades_with_its_trunk_and_a_copy_with_its_own()
    {
        // An ally's pistol too: left solid in a hand that has faded, it hangs over the hero at the lens.
        Assert.Contains(Bodies.People, body => body.HasSidearm);
        Assert.All(Bodies.Enemies.Concat(Bodies.People), body =>
        {
            foreach (bool inParts in (ReadOnlySpan<bool>)[false, true])
            {
                var figure = body.Build(new SceneObject(body.Name), inParts);
                // Cloning has to point the links at the clone's own pieces. One that still led to
                // the first figure's trunk would be neither null nor the copy's trunk, and would
                // fail below with its path.
                var copy = figure.Root.Clone();
                var copied = copy.GetAllInChildren<Renderer>(includeInactive: true);
                // Exactly one piece may fade with nothing, and that one is the trunk. Two such
                // pieces, or none, fail here.
                var trunk = Assert.Single(copied, piece => piece.FadesWith == null);
                Assert.Equal(figure.Trunk.Owner.Name, trunk.Owner.Name);
                Assert.Equal(inParts ? "MeshChest" : figure.Parts[0].Owner.Name, trunk.Owner.Name);
                Assert.All(copied, piece => Assert.True(piece == trunk || piece.FadesWith == trunk, piece.Owner.Path));
            }
        });
    }

    [Fact]
    public void Merged_into_one_mesh_the_pieces_of_a_figure_fade_with_it_and_with_the_next_one()
    {
        var body = Bodies.Enemies[0];
        var root = new SceneObject(body.Name);
        var figure = body.Build(root, inParts: true);
        var info = root.Add(new BoneInfo());
        static Renderer End(Renderer piece)
        {
            // Follows the links to the piece that fades with nothing further. The links must form
            // no ring, or this would not end.
            while (piece.FadesWith.OrNull() is { } next)
            {
                piece = next;
            }

            return piece;
        }

        // The trunk left out of the merge, as a hit zone may be, and then all of it once the first merge is gone.
        var merged = info.CombineMesh([.. figure.Renderers.Where(piece => piece != figure.Trunk)], root).Require<SkinnedRenderer>();
        // The trunk is checked too: though left out of this merge, it must still lead to the
        // merged mesh.
        Assert.All(figure.Renderers, piece => Assert.Same(merged, End(piece)));
        info.combineMesh!.Destroy();
        var again = info.CombineMesh(figure.Renderers, root).Require<SkinnedRenderer>();
        Assert.All(figure.Renderers, piece => Assert.Same(again, End(piece)));
        Assert.Null(again.FadesWith);
    }

    [Fact]
    public void No_clip_has_a_broken_sample_and_every_loop_closes()
    {
        Assert.All(ClipCatalog.All(), entry => Assert.All(entry.Clip.Tracks, track =>
        {
            // One broken component makes the squared length infinite or not a number, so this
            // covers all four at once.
            Assert.DoesNotContain(track.Samples, sample => !float.IsFinite(sample.LengthSquared()));
            // A quaternion and its negative are the same turn, so the nearer of the two counts.
            // From (0, 0, 0, 1) to (0, 0, 0, -1) the distances are 2 and 0, and the gap is 0.
            float gap = MathF.Min(Vector4.Distance(track.Samples[0], track.Samples[^1]),
                Vector4.Distance(track.Samples[0], -track.Samples[^1]));
            Assert.True(!entry.Clip.Loops || gap < 0.01f, $"{entry.Name} jumps at {track.Path}");
        }));
    }

    [Fact]
    public void A_foot_on_the_ground_does_not_slide_in_any_gait()
    {
        Assert.All(ClipCatalog.All().Where(entry => entry.Clip.Loops && entry.Clip.GroundSpeed > 0f), entry =>
        {
            const int Steps = 100;
            var figure = entry.Body.Build(new SceneObject("Walker"));
            float scale = entry.Body.Rig.Scale;
            // The clip poses the figure on the spot, so the stride covered by this phase is added
            // to get the place on the ground. With a stride of 1.5, a foot that has moved back 0.3
            // by phase 0.2 gains 0.3 and stays where it was.
            Vector3 ToesAt(float phase)
            {
                entry.Clip.Pose(figure.Root, phase);
                return figure[Joint.FootL].ToWorld(new Vector3(0f, -Rig.AnkleHeight, 0.13f) * scale) + entry.Clip.Stride * phase;
            }

            // Samples the left foot at phases 0 to 0.49 and keeps, in order, those where the toes
            // are near the ground. The first and last kept are then touchdown and lift-off, and
            // the drift is measured between them.
            Vector3[] planted = [.. Enumerable.Range(0,
                Steps / 2).Select(i => ToesAt((float)i / Steps)).Where(toes => toes.Y < 0.004f * scale)];
            Assert.True(planted.Length > 5, $"{entry.Name} never touches the ground");
            Assert.True(Vector3.Distance(planted[0], planted[^1]) < 0.04f * scale, $"{entry.Name} slides {planted[^1] - planted[0]}");
        });
    }

    [Fact]
    public void Both_hands_of_every_avatar_reach_every_class_of_gun()
    {
        GunHold[] holds = [GunHold.Rifle, GunHold.Pistol, GunHold.Shotgun, GunHold.Sniper, GunHold.Launcher];
        foreach ((var body, var hold) in Bodies.Avatars.SelectMany(body => holds.Select(hold => (body, hold))))
        {
            var figure = body.Build(new SceneObject("Avatar"));
            var clips = new SurvivorClips(body, hold);
            Assert.Same(figure.AimR.Parent, figure.Root.Find(BoneName.WEAPON_PATH));
            Assert.Same(figure.AimL.Parent, figure.Root.Find(BoneName.SNIPER_PATH));
            foreach (var clip in (Clip[])[clips.Idle(), clips.Aim(), clips.Run(0f, 1f, 4.5f), clips.Strafe(1f, 0f, 3f),
                clips.Post(Stance.Prone)])
            {
                clip.Pose(figure.Root, 0.3f);
                // Both fists are measured against the right aim point's frame, since the gun is
                // held there: the right one at its origin, the left one at the hold's fore point.
                float Miss(int side, Vector3 onGun) =>
                    Vector3.Distance(figure[Joint.HandL.On(side)].ToWorld(body.Rig.Fist(side) * body.Rig.Scale),
                        figure.AimR.ToWorld(onGun));
                float worst = MathF.Max(Miss(Sides.Right, Vector3.Zero), Miss(Sides.Left, hold.Fore));
                Assert.True(worst < 0.02f, $"{body.Name} misses by {worst} in {clip.Name} with {hold}");
            }
        }
    }
}
