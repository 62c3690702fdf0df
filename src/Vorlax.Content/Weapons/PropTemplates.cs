/*
 * Gives the asset catalog a builder for each battle prop, for the prop manager, for the turret's
 * tracer and for the ammunition box. A builder receives an empty root object and hangs meshes,
 * colliders, effects and game components on it. The props share the local function Add, which
 * calls the prop's own method for the parts and then attaches the component that method returns.
 * The three that blow up pass through Explosive, and the two that are thrown also through
 * MakeThrowable. Turret looks up the tracer's template by name, so that template has to be in the
 * catalog before a turret is built.
 */
using Vorlax.Content.Effects;
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Weapons;

/// <summary>The six battle props, their manager, and the ammunition box.</summary>
public static class PropTemplates
{
    /// <summary>Enough for a poor shot to see a long fight through.</summary>
    private const float MagazinesInABox = 30;

    public const string AmmunitionBox = "Prefabs/SceneObject/ArmorBox";

    private const string Tracer = GamePropManager.Folder + "TurretBullet";
    /// <summary>
    /// Explosive gives this one push to the grenade, the landmine and the decoy alike. Their own
    /// Force values are set apart from it.
    /// </summary>
    private const float BlastForce = 400;

    /// <summary>A used medkit pops up, turns once and shrinks away.</summary>
    private static readonly AnimatorController Flourish = AnimatorController.Of(new ClipBuilder("Flourish", 0.8f)
        .Move("Body", (0, Vector3.Zero), (0.8f, Vector3.Up * 0.7f)).Turn("Body", (0, Vector3.Zero), (0.8f, Vector3.Up * 360))
        .Scale("Body", (0, 0.1f), (0.15f, 1f), (0.6f, 1f), (0.8f, 0.1f)).Build());

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(GamePropManager), root => root.Add<GamePropManager>());
        catalog.AddTemplate(AmmunitionBox, BuildAmmunitionBox);
        // Add returns the component and Owner leads back to its object, so the streak is drawn on
        // the same root that carries the bullet.
        catalog.AddTemplate(Tracer, root => GunEffects.Streak(root.Add(new TurretBullet { Speed = 60 }).Owner, 0.9f));
        Add("Medkit", 4001, PropType.MEDKIT, Medkit);
        Add("Adrenaline", 4002, PropType.ADRENALINE, Adrenaline);
        Add("Grenade", 4003, PropType.GRENADE, Grenade);
        Add("Landmine", 4004, PropType.LANDMINE, Landmine);
        Add("Turret", 4005, PropType.TURRET, Turret);
        Add("SneerBomb", 4006, PropType.SNEER_BOMB, Decoy);

        // Registers one prop under the manager's folder plus its name. The ID and type are set
        // here and not in the build methods, so each pair is written down once, in the calls
        // above.
        void Add(string name, int id, PropType type, Func<SceneObject, GameProp> build) =>
            catalog.AddTemplate(GamePropManager.Folder + name, root =>
        {
            root.Layer = BattleLayers.PlayerAttack;
            // The build method runs before root.Add, as its result is the argument. The fields it
            // fills, such as Body or Muzzle, are therefore set by the time the prop is attached,
            // while ID and Type follow only afterwards.
            var prop = root.Add(build(root));
            (prop.ID, prop.Type) = (id, type);
            // The finished prop is left switched off, so whoever takes one into use has to
            // activate it.
            root.SetActive(false);
        });
    }

    private static MedkitProp Medkit(SceneObject root)
    {
        // The animator sits on this extra object because Flourish moves a child called "Body",
        // which is the default name that Show gives the mesh. Rename either one and the clip no
        // longer finds its target. The sparkle hangs on the root instead, so the clip does not
        // shrink it.
        var shown = root.AddChild("Shown");
        Show(shown, PropModels.Medkit, isHeldUp: true);
        shown.Add(new Animator { Controller = Flourish });
        return new MedkitProp { Particle = EffectKit.Sparkle(root, Theme.Gain, 0.7f) };
    }

    private static AdrenalineProp Adrenaline(SceneObject root)
    {
        Show(root, PropModels.Adrenaline, isHeldUp: true);
        EffectKit.Sparkle(root, Theme.Amber, 0.6f, loop: true);
        return new AdrenalineProp();
    }

    private static GrenadeProp Grenade(SceneObject root)
    {
        var grenade = Explosive(root, new GrenadeProp { Force = 10.5f }, PropModels.Grenade);
        EffectKit.Trail(grenade.Body, new Color(0.9f, 0.9f, 0.9f, 0.35f), 0.12f);
        MakeThrowable(root);
        // A second, wider sphere beside the solid one from MakeThrowable. The solid one, of radius
        // 0.09, meets the ground, while this trigger, five times as wide, only reports what comes
        // near.
        root.Add(new SphereCollider { Radius = 0.45f, IsTrigger = true });
        return grenade;
    }

    private static LandmineProp Landmine(SceneObject root)
    {
        var mine = Explosive(root, new LandmineProp { WarningSound = SoundBank.Props.Warning }, PropModels.Landmine);
        Pulse(mine.Body, Theme.Danger, 1.6f);
        // Centred 0.3 up with a radius of 0.8, the trigger reaches from 0.5 below the mine to 1.1
        // above it. The mine has no solid collider or rigid body of its own, unlike the thrown
        // props.
        root.Add(new SphereCollider { Radius = 0.8f, Center = Vector3.Up * 0.3f, IsTrigger = true });
        return mine;
    }

    private static SneerBomb Decoy(SceneObject root)
    {
        var decoy = Explosive(root, new SneerBomb { Force = 8, WarningSound = SoundBank.Props.DecoySiren }, PropModels.Decoy);
        Pulse(decoy.Body, Theme.Diamond, 5);
        MakeThrowable(root);
        return decoy;
    }

    private static TurretProp Turret(SceneObject root)
    {
        // The barrels, laser, muzzle and spent cases all hang on the head, so they follow when it
        // turns. The stand, the explosion and the tracers' parent hang on the root and do not.
        var head = Show(root, PropModels.TurretHead, "Head");
        head.LocalPosition = Vector3.Up * PropModels.TurretHeight;
        // The quarter turn about X lays the mesh's upright axis level.
        var barrels = Show(head, PropModels.TurretBarrels, "Barrels");
        (barrels.LocalPosition, barrels.LocalEulerAngles) = (Vector3.Forward * 0.2f, new Vector3(90, 0, 0));
        var stand = Show(root, PropModels.TurretStand, "Stand");
        stand.Require<Renderer>().ShadowRadius = 0.5f;

        var sight = head.AddChild("Laser", new Vector3(0, -0.08f, 0.22f));
        sight.Add(new LineRenderer { Color = new Color(1, 0.12f, 0.08f, 0.55f), Material = Material.Glowing(Color.White) });
        sight.Add<TurretInfrared>();

        var muzzle = head.AddChild("Muzzle", Vector3.Forward * 0.62f);
        // The effect repeats every 0.18 seconds, about five and a half times a second, for as long
        // as it plays.
        var cases = GunEffects.Casing(head, Vector3.Zero, Finish.Brass);
        (cases.Loop, cases.Duration) = (true, 0.18f);
        return new TurretProp
        {
            TurretStand = stand,
            TurretBody = head,
            Barrel = barrels,
            Muzzle = muzzle,
            FireParticle = GunEffects.SustainedFire(muzzle.AddChild("Fire"), 0.8f, 0.12f),
            BulletParticle = cases,
            SuicideParticle = EffectKit.Explosion(root, 0.35f),
            BulletPool = root.AddChild("Tracers"),
            Prefab = Assets.Require<Template>(Tracer),
            FireClip = SoundBank.Guns.Turret,
            SuicideClip = SoundBank.Impacts.ShellBurst,
            Speed = 0.25f,
            Value = 20,
        };
    }

    private static void BuildAmmunitionBox(SceneObject root)
    {
        root.Layer = PhysicsLayer.PLAYER_TRIGGER;
        root.Add(new SphereCollider { Radius = 2, Center = Vector3.Up, IsTrigger = true });
        var crate = root.Add(new MeshRenderer { Mesh = PropModels.AmmunitionBox, ShadowRadius = 0.9f, IsFixture = true });
        // Each box makes a material of its own, so a change to its rim colour leaves other boxes
        // as they were.
        crate.Material = new Material { Shader = Shaders.Highlight };
        crate.Material.SetColor(Shaders.RimColor, Theme.Amber * 0.1f);

        // The box has two colliders on two layers. The root's trigger, 2 in radius, notices the
        // player's approach, and this smaller solid box on the items layer is what ArmorBox
        // receives as its raycast target.
        var target = root.AddChild("Target", Vector3.Up);
        target.Layer = PhysicsLayer.ITEMS;
        target.Add(new BoxCollider { Size = new Vector3(1.1f, 0.8f, 0.8f) });
        // The target stands 1 above the root, so one step down brings the beacon back to the
        // root's own height.
        EffectKit.Beacon(target.AddChild("Beacon", Vector3.Down), Theme.Amber.WithAlpha(0.6f));
        root.Add(new NavObstacle { Radius = 0.45f });
        root.Add(new ArmorBox { raycastTrigger = target, render = crate, capacity = MagazinesInABox });
    }

    /// <summary>
    /// Fills in what the exploding props have in common and returns the caller's own type. It does
    /// not attach the prop to the root; Add in Register does that afterwards.
    /// </summary>
    private static T Explosive<T>(SceneObject root, T prop, Mesh mesh)
        where T : ExplosiveProp
    {
        prop.Body = Show(root, mesh);
        prop.ExplodeParticle = EffectKit.Explosion(root, 1.1f);
        prop.ForceToEnemy = BlastForce;
        return prop;
    }

    /// <summary>It does not roll, so that it comes to rest near where it lands.</summary>
    private static void MakeThrowable(SceneObject root)
    {
        root.Add(new SphereCollider { Radius = 0.09f, Bounciness = 0.25f, Friction = 1 });
        root.Add(new RigidBody { Drag = 0.25f, FreezeRotation = true, Interpolate = true });
    }

    /// <summary>A lamp, and rings that spread from it once it has had time to land.</summary>
    private static void Pulse(SceneObject body, Color color, float width)
    {
        EffectKit.Halo(body, color, 0.5f, Vector3.Up * 0.2f);
        // The width is halved on its way in, so the mine's 1.6 becomes 0.8 and the decoy's 5
        // becomes 2.5.
        var rings = EffectKit.Shockwave(body, width / 2, color);
        (rings.Loop, rings.Duration, rings.Lifetime, rings.StartDelay) = (true, 0.8f, 0.8f, 0.8f);
    }

    /// <param name="isHeldUp">
    /// Whether it is held up over the hero as it is used. Such a thing is thinned about the line to him as any prop is, and goes before
    /// the lens as a crate does, rather than hang there half thinned across the picture.
    /// </param>
    private static SceneObject Show(SceneObject parent, Mesh mesh, string name = "Body", bool isHeldUp = false) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh, IsFixture = isHeldUp }).Owner;
}
