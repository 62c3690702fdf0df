/*
 * Checks the look of a head shot: the severed head's size, flight and distance from each lens, and
 * the lighting and screen size of the blood. Both tests kill a one-health target on the range with
 * an aimed shot, then read the scene's objects and particles as numbers instead of a rendered
 * picture. Measurements of the living target must come before the shot, since they describe the
 * head that is then severed.
 */
namespace Vorlax.Tests.Enemies;

public class GoreTests
{
    /// <summary>
    /// A share of the picture's height, so 0.1 is a tenth of it at any resolution.
    /// </summary>
    private const float LargestDrop = 0.1f;

    [Theory]
    [InlineData(3, false)]
    [InlineData(15, false)]
    [InlineData(3, true)]
    public void A_shot_off_head_keeps_its_size_flies_off_the_way_the_shot_went_and_stays_out_of_the_lens(float ahead, bool flyAtIt)
    {
        using var game = TestGame.OnRange();
        Enemy target = game.AddTarget(ahead, health: 1);
        game.AimAt(target, Bone.Head);
        var headSize = target.GetBoneTransform(Bone.Head).GetInChildren<Collider>()!.Bounds.Size;
        var shot = (target.GetBoneTransform(Bone.Head).Position - game.Player.GetTransform().Position).Flat.Unit;
        game.Shoot();

        var head = Assert.Single(Scene.Find("limbsHead")!.Children, limb => limb.ActiveSelf);
        var mesh = head.Require<MeshRenderer>().Mesh!.Bounds.Size * head.WorldScale;
        // Compares the larger of width and height on both sides, as mesh and collider need not
        // share their axes or fit exactly.
        Assert.InRange(MathF.Max(mesh.X, mesh.Y) / MathF.Max(headSize.X, headSize.Y), 0.7f, 1.8f);
        var start = head.Position;
        var flight = Vector3.Zero;
        void Watch(float seconds, SceneObject? lens = null)
        {
            for (float time = 0; time < seconds; time += game.FrameTime)
            {
                // Flies at up to 4 units a second towards the head's last known place. Without a
                // lens the line does nothing.
                lens?.Position = Vector3.MoveTowards(lens.Position, start + flight, 4 * game.FrameTime);
                game.Step();
                foreach (var camera in Stage.Current.Cameras.Where(camera => !camera.Orthographic && head.ActiveSelf))
                {
                    float gap = Vector3.Distance(camera.Owner.Position, head.Position);
                    Assert.True(gap > SeveredLimb.KeepOut, $"The head is {gap:F2} m from the lens of {camera.Owner.Name}.");
                }

                // Once the head is hidden the last flight is kept, so the lens goes on to where it
                // was.
                flight = head.ActiveSelf ? head.Position - start : flight;
            }
        }

        Watch(1.5f);
        // The dot product is the distance covered along the shot, so a head that flew backwards
        // would be negative and fail. The next check limits the total, sideways drift included.
        Assert.InRange(Vector3.Dot(flight.Flat, shot), 0.8f, 4);
        Assert.InRange(flight.Flat.Length(), 0.8f, 4);
        Assert.True(head.ActiveSelf);

        // Another camera that goes for it, such as one that follows a plot, finds it burnt away before it is near.
        if (flyAtIt)
        {
            // About 4.03 away from the head, so one second at speed 4 would bring the lens almost
            // onto it.
            var lens = new SceneObject("Lens") { Position = start + flight + new Vector3(0, 0.5f, 4) };
            lens.LookAt(start + flight);
            lens.Add(new Camera { FieldOfView = 60, NearPlane = 0.05f });
            Watch(1, lens);
            Assert.False(head.ActiveSelf);
        }
    }

    [Fact]
    public void Blood_takes_the_place_s_light_and_no_drop_covers_a_tenth_of_the_picture_even_at_the_lens()
    {
        using var game = TestGame.OnRange();
        Enemy target = game.AddTarget(3, health: 1);
        game.AimAt(target, Bone.Head);
        var wound = target.GetBoneTransform(Bone.Head).Position;
        game.Shoot();
        game.Step(3);

        var blood = Scene.FindComponents<ParticleEmitter>()
            .Where(emitter => emitter.Owner.Root.Name.StartsWith("head", StringComparison.OrdinalIgnoreCase) && emitter.Additive < 1)
            .ToList();
        // Guards the next check, which would pass on an empty list.
        Assert.True(blood.Count >= 5, $"{blood.Count} emitters of blood");
        Assert.All(blood, emitter => Assert.True(emitter.Lit, $"{emitter.Owner.Name} of {emitter.Owner.Root.Name} is unlit"));

        // The battle's own camera, and one with its lens right in the spray.
        var lens = new SceneObject("Lens") { Position = wound - game.Player.GetTransform().Forward * 0.25f };
        lens.LookAt(wound);
        foreach (var camera in new[] { Camera.Main!, lens.Add(new Camera { FieldOfView = 60, NearPlane = 0.05f }) })
        {
            float largest = 0, unlimited = 0;
            // The picture's height one unit from the lens, which grows in proportion to depth. For
            // 60 degrees it is 2 * tan(30°), about 1.155.
            float heightAtOneMetre = 2 * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
            foreach (var emitter in blood.Where(emitter => emitter.Facing != ParticleFacing.Floor))
            {
                // World-space particles already have their final position, others must go through
                // their owner's matrix.
                var matrix = emitter.WorldSpace ? Matrix4x4.Identity : emitter.Owner.WorldMatrix;
                float scale = matrix.X.AsVector3().Length();
                foreach (var particle in emitter.Particles.ToArray())
                {
                    float depth = Vector3.Dot(Vector3.Transform(particle.Position, matrix) - camera.Owner.Position, camera.Owner.Forward);
                    // What lies behind the lens or before the near plane is not drawn, and a depth
                    // near zero would blow up the division.
                    if (depth > camera.NearPlane)
                    {
                        float span = emitter.SpanOf(particle, scale);
                        // A span of 0.1 at depth 0.25 fills 0.1 / (0.25 * 1.155), about 35% of the
                        // height. The line below takes the same figure after ShareDrawn has cut it
                        // down.
                        unlimited = MathF.Max(unlimited, span / (depth * heightAtOneMetre));
                        largest = MathF.Max(largest, span * emitter.ShareDrawn(span, depth, heightAtOneMetre) / (depth * heightAtOneMetre));
                    }
                }
            }

            // The lower bound makes sure that some blood was in front of the camera at all.
            Assert.InRange(largest, 0.001f, LargestDrop + 1e-4f);
            if (camera.Owner == lens)
            {
                Assert.True(unlimited > LargestDrop, "Nothing came near enough to the lens to need cutting down.");
            }
        }
    }
}
