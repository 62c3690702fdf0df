/*
 * Builds a small scene and drives one walker through it. Build bakes the navigation mesh, adds the
 * link, page and camera, then instantiates the walker, whose parts come from Assemble. From
 * OnStart on, the agent leads the way and OnUpdate turns its state into the animator's two flags;
 * the climb clip's closing event comes back through OnClipEvent to finish the link. Shoot ends the
 * walk by putting a ragdoll in the figure's place.
 */
using Vorlax.Content.Animations;
using Vorlax.Content.Characters;
using Vorlax.Content.Pages.Kit;

namespace Vorlax.Playtest;

/// <summary>
/// The whole engine in one small scene: under a page of text, a skinned figure walks round two crates and climbs a link onto a
/// deck, where a shot turns it into a ragdoll.
/// </summary>
public sealed class ProvingGround : Component, IClipListener
{
    public const float DeckHeight = 1.5f;

    private const string Kind = "E_TSHIRT";
    private const float DeckEdge = 8;
    private const float LinkReach = 0.6f;

    private Figure figure = null!;
    private NavAgent agent = null!;
    private Animator animator = null!;

    /// <summary>
    /// The middle of the deck, which spans x from -3 to 3 and z from 8 to 14.
    /// </summary>
    public static Vector3 Goal { get; } = new(0, DeckHeight, 11);

    /// <summary>The ground that each crate covers.</summary>
    public static IReadOnlyList<Rect> Crates { get; } = [new(-2, 1.5f, 2.6f, 1), new(-0.2f, 4.5f, 2.6f, 1)];

    public Figure Figure => figure;

    public bool IsClimbing => animator.CurrentState().IsName("Climb");

    public static ProvingGround Build()
    {
        Studio.AddBackdrop();
        var navigation = new NavMeshBuilder().AddFloor(new Rect(-5, -2, 10, DeckEdge + 2))
            .AddFloor(new Rect(-3, DeckEdge, 6, 6), DeckHeight);
        AddBlock(new Rect(-3, DeckEdge, 6, 6), DeckHeight, 0x6b7280);
        // Both crates cover x = 0, the line of the link and the goal, so the path has to bend. The
        // same rectangle makes the obstacle and the visible block, and obstacles must be in before
        // Bake.
        foreach (var crate in Crates)
        {
            navigation.AddObstacle(crate, 0, 1);
            AddBlock(crate, 1, 0xa07c50);
        }

        var ground = new SceneObject("Navigation");
        ground.Add(new NavSurface { Mesh = navigation.Bake(0.4f) });
        // The link joins the two floors, from z = 7.4 on the ground to z = 8.6 on the deck.
        ground.Add(new NavLink
        {
            Start = ground.AddChild("Foot", new Vector3(0, 0, DeckEdge - LinkReach)),
            End = ground.AddChild("Top", new Vector3(0, DeckHeight, DeckEdge + LinkReach)),
        });

        var page = new SceneObject("Page").Add<Canvas>().Owner.Panel("Caption", Spot.Top(0, 24, 640, 112));
        page.Text("English", Spot.TopBand(12, 44), TextLook.Title, "Proving ground: left to right");
        page.Text("Chinese", Spot.BottomBand(12, 40), TextLook.Body.Sized(28), "试验场：从左到右");
        Studio.AddCamera(new Vector3(11, 5.5f, 3), new Vector3(0, 1.6f, 5.8f), 42);
        return new Template("Walker", root => root.Add<ProvingGround>().Assemble()).Instantiate().Require<ProvingGround>();
    }

    /// <summary>
    /// Casts a ray at a point from the side. If it meets a bone, the figure falls from its present pose; returns the ragdoll.
    /// </summary>
    public RagdollAttr? Shoot(Vector3 target, out RayHit hit)
    {
        // The ray starts 10 to the right of the target and ends 10 beyond it. It looks only at the
        // layer that Assemble gives the hit bones; a miss leaves the figure walking.
        if (!Physics3D.Raycast(target + Vector3.Right * 10, Vector3.Left, out hit, 20, LayerMask.Of(PhysicsLayer.ENEMY)))
        {
            return null;
        }

        var corpse = Assets.Require<Template>($"Prefabs/DeadBody/{Kind}_RAGDOLL").Instantiate(Owner.Position, Owner.Rotation);
        // Copying local poses by rig path needs a ragdoll with the same bone paths as the figure.
        for (var joint = Joint.Pelvis; joint <= Joint.FootR; joint++)
        {
            var bone = corpse.Find(figure.Body.Rig.PathOf(joint))!;
            (bone.LocalPosition, bone.LocalRotation) = (figure[joint].LocalPosition, figure[joint].LocalRotation);
        }

        Owner.SetActive(false);
        // The hit object belongs to the figure, so its namesake in the ragdoll takes the push,
        // along the ray's direction. A hit bone therefore needs a rigid body under the same name
        // there.
        corpse.FindDeep(hit.Object.Name)!.Require<RigidBody>().AddImpulse(Vector3.Left * 4);
        return corpse.Require<RagdollAttr>();
    }

    /// <summary>
    /// The name is not checked, so an event from any clip would complete the link, not just
    /// "Climbed".
    /// </summary>
    public void OnClipEvent(string name, int argument) => agent.CompleteLink();

    protected override void OnStart() => agent.SetDestination(Goal);

    protected override void OnUpdate()
    {
        animator.SetBool("Walks", agent.HasPath && agent.RemainingDistance > 0.1f);
        // The climb clip covers a fixed distance, so it may start only within 0.1 of the link's
        // foot.
        animator.SetBool("Climbs", agent.IsOnLink && Vector3.Distance(Owner.Position, agent.LinkStart) < 0.1f);
        if (IsClimbing)
        {
            // The link runs along +Z, so the figure turns to the unrotated pose while it climbs.
            Owner.Rotation = Quaternion.Blend(Owner.Rotation, Quaternion.Identity, 10 * Clock.DeltaTime);
        }
        else if (agent.IsOnLink)
        {
            // Until the climb starts, the agent is walked to the foot by hand, at most 1.8 / 60 =
            // 0.03 in a frame at 60 frames a second.
            agent.Move((agent.LinkStart - Owner.Position).Limited(agent.Speed * Clock.DeltaTime));
        }
    }

    private static void AddBlock(Rect ground, float height, uint color)
    {
        var size = new Vector3(ground.Width, height, ground.Height);
        // Raising the centre by half the height rests the block on y = 0; the deck's centre is at
        // 0.75.
        var block = new SceneObject("Block") { Position = ground.Center.AtHeight(height / 2) };
        block.Add(new MeshRenderer { Mesh = new MeshBuilder().Paint(color).Box(Vector3.Zero, size, 0.05f).Build() });
        block.Add(new BoxCollider { Size = size });
    }

    private void Assemble()
    {
        var body = Bodies.Enemy(Kind);
        figure = body.Build(Owner);
        // Zip pairs bones and shapes by position and drops whatever has no partner, so both lists
        // must keep the same order.
        foreach ((var bone, var shape) in figure.HitBones.Zip(body.HitShapes))
        {
            bone.Layer = PhysicsLayer.ENEMY;
            bone.Add(new CapsuleCollider { Center = shape.Center, Radius = shape.Radius, Height = shape.Height });
        }

        // The agent comes before the clips because the walk clip is made for its speed.
        agent = Owner.Add(new NavAgent { Speed = 1.8f });
        var clips = new ZombieClips(body);
        var builder = new ControllerBuilder().Bools("Walks", "Climbs");
        var layer = builder.Layer();
        layer.State("Idle", clips.Idle()).To("Walk", 0.2f, "Walks");
        layer.State("Walk", clips.Walk(0, agent.Speed)).To("Climb", 0.1f, "Climbs").To("Idle", 0.2f, Condition.Not("Walks"));
        // The clip rises 1.5 and goes 1.2 forward, the offset from Foot to Top, and root motion
        // carries the walker along it.
        layer.State("Climb", clips.Climb(DeckHeight, LinkReach * 2).AtEnd("Climbed")).Then("Walk", 0.1f);
        animator = Owner.Add(new Animator { Controller = builder.Build(), ApplyRootMotion = true });
    }
}
