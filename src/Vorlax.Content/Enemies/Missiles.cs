/*
 * Registers three templates, whose builders each take a root object and add mesh, trigger
 * collider, flight and effects to it. Spit and rubble end through BurstsOnContact, while the drum
 * leaves its course to BossOilDrum. The meshes are Lazy, so each is modelled for the first missile
 * that needs it and shared by later ones.
 */
using Vorlax.Content.Effects;

namespace Vorlax.Content.Enemies;

/// <summary>What enemies throw: spit, rubble and burning drums.</summary>
internal static class Missiles
{
    private static readonly Lazy<Mesh> Gob = new(() =>
        new MeshBuilder { Smooth = true }.Paint(EffectKit.Acid, 0.9f).Sphere(Vector3.Zero, new Vector3(0.13f, 0.13f, 0.24f)).Build("Spit"));

    private static readonly Lazy<Mesh> Slab = new(ModelSlab);
    private static readonly Lazy<Mesh> Drum = new(ModelDrum);

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(EffectResource.EFFECT_PREFAB_PATH + "spitterBullet", BuildSpit);
        catalog.AddTemplate(EffectResource.EFFECT_PREFAB_PATH + "despotBullet", BuildRubble);
        catalog.AddTemplate(BossOilDrum.TemplatePath, BuildDrum);
    }

    // Made at the spitter's feet, facing the way it does.
    private static void BuildSpit(SceneObject root)
    {
        root.Layer = BattleLayers.EnemyAttack;
        root.Add(new RemoveTimerScript { life = 2.5f });
        // Only the gob flies. The root stays where it was made and supplies the frame, so its
        // facing aims the shot. A burst destroys the gob alone and leaves the root to its timer.
        var gob = root.AddChild("Gob", new Vector3(0, 1.4f, 0.6f));
        gob.Add(new MeshRenderer { Mesh = Gob.Value });
        gob.Add(new SphereCollider { IsTrigger = true, Radius = 0.25f });
        // Rises for about 0.4 seconds (1.3 / 3.2), by some 0.26, and is down at the root's height
        // after about 1.43 seconds, 14 units on, well within the life of 2.5.
        gob.Add(new Lob { Velocity = new Vector3(0, 1.3f, 10), Gravity = 3.2f });
        gob.Add(new BurstsOnContact { Effect = EnemyEffects.SpitSplash });
        gob.Add<SpitterBullet>();
        EffectKit.Halo(gob, EffectKit.Acid.WithAlpha(0.7f), 0.9f);
        EffectKit.Trail(gob, EffectKit.Acid.WithAlpha(0.55f), 0.2f, additive: 0.5f);
    }

    private static void BuildRubble(SceneObject root)
    {
        root.Layer = BattleLayers.EnemyAttack;
        root.Add(new RemoveTimerScript { life = 8 });
        root.Add(new MeshRenderer { Mesh = Slab.Value, ShadowRadius = 0.7f });
        root.Add(new SphereCollider { IsTrigger = true, Radius = 0.75f });
        // Made ahead of the burst component, whose IsLive reads it. A contact while the slab is
        // not flying is ignored and does not use up the one burst.
        var flight = new StraightLineBullet { canHurtPlayer = true };
        root.Add(new BurstsOnContact { Effect = EnemyEffects.RubbleBurst, IsLive = () => flight.IsFlying });
        root.Add(flight);
        EffectKit.Trail(root, new Color(0.55f, 0.5f, 0.45f, 0.35f), 0.5f);
    }

    private static void BuildDrum(SceneObject root)
    {
        root.Layer = PhysicsLayer.WOODBOX;
        root.Add(new MeshRenderer { Mesh = Drum.Value, ShadowRadius = 0.5f });
        root.Add(new SphereCollider { IsTrigger = true, Radius = 0.7f });
        root.Add(new BossOilDrum { speed = 5, rotateSpeed = 240, hp = 50 });
        EffectKit.Halo(root, EffectKit.FireLight.WithAlpha(0.5f), 2.2f);
        // Without prewarming, the flames grow from nothing when the drum appears.
        EffectKit.Fire(root.AddChild("Bung", Vector3.Up * 0.3f), 0.9f, lightsUp: false).Prewarm = false;
    }

    private static Mesh ModelSlab()
    {
        var b = new MeshBuilder { Mottle = 0.18f };
        b.Paint(0x8a857c).Box(Vector3.Zero, new Vector3(1.35f, 0.5f, 1), bevel: 0.16f, top: new Vector2(0.75f, 0.85f));
        b.Box(new Vector3(0.3f, -0.25f, 0.1f), new Vector3(0.7f, 0.45f, 0.6f), new Vector3(15, 30, 10), 0.12f).Roughen(0, 0.09f);
        b.Paint(0x2f3136).Box(new Vector3(0, 0.26f, 0), new Vector3(0.95f, 0.07f, 0.75f), bevel: 0.02f);
        b.Paint(0x7a4526);
        // The bars run past the slab, which ends at 0.675 either way, so they stick out of its
        // broken faces. For z = 0.3 the far end lies at x 1.05, y -0.21 and z 0.39.
        foreach (float z in (float[])[-0.25f, 0.05f, 0.3f])
        {
            b.Tube([new(-0.95f, z * 0.6f, z), new(-0.5f, 0, z), new(0.5f, 0, z), new(0.9f + z / 2, -z * 0.7f, z * 1.3f)], 0.022f, sides: 4);
        }

        return b.Build("Rubble");
    }

    private static Mesh ModelDrum()
    {
        const float Radius = 0.33f;
        var b = new MeshBuilder { Mottle = 0.08f };
        b.Paint(0xb23324).Cylinder(Vector3.Down * 0.48f, Vector3.Up * 0.48f, Radius, sides: 12);
        // A hair wider than the drum, or the two surfaces would coincide and flicker. It needs no
        // caps, since the drum fills it.
        b.Paint(0xe8b62c).Cylinder(Vector3.Down * 0.12f, Vector3.Up * 0.12f, Radius + 0.004f, sides: 12, caps: false);
        b.Paint(0x3a2622);
        foreach (float y in (float[])[-0.48f, -0.17f, 0.17f, 0.48f])
        {
            b.Torus(Vector3.Up * y, Radius, 0.022f, tubeSides: 4);
        }

        return b.Build("OilDrum");
    }

    /// <summary>Flies in an arc, in its parent's frame.</summary>
    private sealed class Lob : Component
    {
        public Vector3 Velocity;
        public float Gravity;

        protected override void OnUpdate()
        {
            // Gravity changes the speed before the step is taken, so the path depends slightly on
            // the frame time.
            Velocity.Y -= Gravity * Clock.DeltaTime;
            Owner.LocalPosition += Velocity * Clock.DeltaTime;
        }
    }

    /// <summary>Ends a missile with an effect when it meets anything but a zombie.</summary>
    private sealed class BurstsOnContact : Component
    {
        public Template Effect = null!;
        public Func<bool> IsLive = () => true;

        private bool hasBurst;

        protected override void OnTriggerEnter(Collider other)
        {
            // Only these four layers end a missile. Contact with another layer returns early and
            // leaves the burst unspent.
            bool isSolid = other.Owner.Layer is PhysicsLayer.PLAYER or PhysicsLayer.NPC or PhysicsLayer.WALL or PhysicsLayer.FLOOR;
            if (hasBurst || !isSolid || !IsLive())
            {
                return;
            }

            // The owner outlives this call, so without the flag a second contact before it goes
            // would set off the effect again.
            hasBurst = true;
            Effect.Instantiate(Owner.Position, Quaternion.Identity);

            // Not at once: the missile has yet to deal its damage for this contact.
            Owner.Destroy(0);
        }
    }
}
