/*
 * Supplies what is seen when guns fire: flashes, tracers, spent cases, flying rounds and the slow
 * final sniper shot. Register ties the spawned effects to their prefab paths, while Muzzle and
 * SustainedFire dress a muzzle node directly, for single shots and for continuous fire. Both build
 * their emitters first and then walk the node's children to change how they play, so an emitter
 * added afterwards misses those settings. Tracers, Casing and Streak are shared building blocks,
 * and the bullet and shell meshes are made once by Round.
 */
using Vorlax.Content.Effects;
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Weapons;

/// <summary>Muzzle flashes, impacts, and the shells and bullets that are seen in flight.</summary>
public static class GunEffects
{
    private const string Folder = "Prefabs/Effect/";
    /// <summary>
    /// Sets the duration of the bullet's flight and the length of the camera clip. The last keys of
    /// the clip are written out as 2.4, so change them along with this.
    /// </summary>
    private const float KillCamSeconds = 2.4f;

    private static readonly Color Tracer = new(1, 0.8f, 0.4f);
    private static readonly Mesh BulletMesh = Round(0.012f, 0.07f, 0xd08a4a);
    private static readonly Mesh ShellMesh = Round(0.04f, 0.14f, Finish.Olive);

    /// <summary>
    /// The camera starts ahead, looking back at the rifle, swings in behind the bullet, and hangs back to watch it strike.
    /// </summary>
    private static readonly AnimatorController KillCamRide = AnimatorController.Of(new ClipBuilder("Ride", KillCamSeconds)
        .Turn("Boom", (0, new Vector3(6, -125, 0)), (0.45f, new Vector3(6, -105, 0)), (1.15f, new Vector3(8, -22, 0)),
            (2.4f, new Vector3(6, -14, 0)))
        .Move("Boom/Anchor", (0, Vector3.Back * 0.75f), (0.9f, Vector3.Back * 0.3f), (1.9f, Vector3.Back * 0.4f),
            (2.4f, Vector3.Back * 2.4f))
        .Build());

    /// <summary>
    /// The paths are the keys under which the templates are found, so their spelling and case must
    /// stay as they are.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Folder + "hitparticles", root => EffectKit.Impact(root, 1.3f));
        // Add returns the new component, and Owner leads back to its object, so the script and the
        // line end up on the same root.
        catalog.AddTemplate(Folder + "fireline", root => Streak(root.Add(new Legacy.FireLineScript { speed = 60 }).Owner, 1.2f));
        catalog.AddTemplate(Folder + "bullets", root => Casing(root, Vector3.Zero, Finish.Brass));
        // The explosion is built while the timer is being set up, since its emitter's Duration
        // decides how long the object lives.
        catalog.AddTemplate(Folder + "bombParticle",
            root => root.Add(new RemoveTimerScript { life = EffectKit.Explosion(root, 1.1f).Duration }));
        catalog.AddTemplate(Folder + "GrenadeLauncherBullet", Shell);
        catalog.AddTemplate(Folder + "SnipeNormalBullet", root => Streak(root.Add(new SnipeBullet { speed = 160 }).Owner, 2.5f));
        catalog.AddTemplate(Folder + "SnipeFinalBullet", KillCamBullet);
        catalog.AddTemplate(Folder + "SnipeLastShootGunFire", SlowMuzzleBlast);
    }

    /// <summary>Everything that a shot shows at the gun, played together through one emitter on <paramref name="muzzle"/>.</summary>
    internal static void Muzzle(SceneObject muzzle, GunDesign gun, float flash)
    {
        EffectKit.Conductor(muzzle, 0.05f);
        EffectKit.MuzzleFlash(muzzle, flash);
        // A launcher's round is an object of its own, built by Shell, so it gets neither a tracer
        // nor a brass case here.
        if (gun.Class != GunClass.Launcher)
        {
            bool isShotgun = gun.Class == GunClass.Shotgun;
            Tracers(muzzle, isShotgun ? 6 : 1, isShotgun ? 4 : 0.4f);
            // Steps back from the muzzle by 80 per cent of its distance along the gun. With the
            // muzzle at 0.5, the case leaves from 0.1.
            Casing(muzzle, Vector3.Back * gun.Model.Muzzle.Z * 0.8f, isShotgun ? Finish.Red : Finish.Brass);
        }

        // Must stay last, so that it reaches the emitters made above. Without it they would go off
        // whenever the gun is switched on, rather than when a shot is fired.
        foreach (var emitter in muzzle.GetAllInChildren<ParticleEmitter>(true))
        {
            emitter.PlayOnEnable = false;
        }
    }

    /// <summary>The flash, tracers and spent cases of a gun that fires for as long as this is switched on.</summary>
    internal static ParticleEmitter SustainedFire(SceneObject muzzle, float flash, float interval)
    {
        var conductor = EffectKit.Conductor(muzzle, interval);
        EffectKit.MuzzleFlash(muzzle, flash);
        // Covers emitters that the caller put on the node earlier as well, which is how the
        // cannon's tracers and casings come to repeat. They all take the same interval and so keep
        // in step with the flash.
        foreach (var emitter in muzzle.GetAllInChildren<ParticleEmitter>(true))
        {
            (emitter.Loop, emitter.Duration) = (true, interval);
        }

        // A fade made for one shot would not suit a flash that goes on, so the lights flicker
        // instead of fading.
        foreach (var light in muzzle.GetAllInChildren<PointLight>(true))
        {
            (light.FadeSeconds, light.Flicker) = (0, 0.7f);
        }

        return conductor;
    }

    /// <summary>
    /// At 70 to 90 units a second for 0.13 seconds, a tracer covers about 9 to 12 units before it
    /// vanishes. It starts 0.6 ahead of the muzzle.
    /// </summary>
    internal static ParticleEmitter Tracers(SceneObject muzzle, int count, float spread) =>
        EffectKit.Emitter(muzzle, "Tracers", new ParticleEmitter
        {
            Sprite = EffectSprites.Streak,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.022f,
            Additive = 1,
            StartColor = Tracer,
            Duration = 0.05f,
            Burst = count,
            Lifetime = 0.13f,
            Size = 0.04f,
            Spread = spread,
            Speed = (70, 90),
        }, position: Vector3.Forward * 0.6f);

    /// <summary>
    /// Throws one case to the right, up and slightly back. Unit brings the direction to length 1,
    /// so that Speed alone sets the pace. At 3 units a second about 1.85 of it points upward, and
    /// the pull of 11 turns the case downward after some 0.17 seconds.
    /// </summary>
    internal static ParticleEmitter Casing(SceneObject parent, Vector3 port, uint paint) =>
        EffectKit.Emitter(parent, "Casing", new ParticleEmitter
        {
            Sprite = EffectSprites.Chip,
            StartColor = Color.Hex(paint),
            Duration = 0.05f,
            Burst = 1,
            Lifetime = 1.1f,
            Size = 0.045f,
            Spin = (-900, 900),
            Direction = new Vector3(1, 0.8f, -0.2f).Unit,
            Spread = 14,
            Speed = (2, 3),
            Acceleration = Vector3.Down * 11,
            FloorHeight = 0.03f,
        }, position: port);

    /// <summary>A glowing line that trails its object.</summary>
    internal static void Streak(SceneObject root, float length) => root.Add(new LineRenderer
    {
        WorldSpace = false,
        Width = 0.035f,
        EndWidth = 0.005f,
        Color = Tracer,
        EndColor = Tracer.WithAlpha(0),
        Material = Material.Glowing(Color.White),
    }).SetPoints([Vector3.Zero, Vector3.Back * length]);

    /// <summary>
    /// The trigger sphere's radius of 0.2 is five times that of the visible shell, so the shell
    /// touches things before its mesh does.
    /// </summary>
    private static void Shell(SceneObject root)
    {
        root.Layer = BattleLayers.PlayerAttack;
        root.Add(new MeshRenderer { Mesh = ShellMesh });
        root.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        root.Add(new GrenadeLauncherBullet { startSpeed = 30, gravity = 8 });
        EffectKit.Trail(root, new Color(0.8f, 0.8f, 0.8f, 0.4f), 0.2f);
        EffectKit.Halo(root, EffectKit.FireLight, 0.4f);
    }

    /// <summary>
    /// The Animator sits on the root, and its clip finds the camera rig by the paths Boom and
    /// Boom/Anchor, so these child names must match KillCamRide. The bullet is a separate child,
    /// which lets it spin without turning the camera. The curves are keyed from 0 to 1, whereas the
    /// camera clip is keyed in seconds.
    /// </summary>
    private static void KillCamBullet(SceneObject root)
    {
        var bullet = root.AddChild("Bullet");
        bullet.Add(new MeshRenderer { Mesh = BulletMesh });
        EffectKit.Emitter(bullet, "Wake", new ParticleEmitter
        {
            Sprite = EffectSprites.Ring,
            Facing = ParticleFacing.Forward,
            Additive = 0.7f,
            StartColor = Color.White.WithAlpha(0.3f),
            WorldSpace = false,
            Loop = true,
            Rate = 14,
            Lifetime = 0.35f,
            Size = 0.025f,
            Growth = 3,
            Direction = Vector3.Back,
            Spread = 0,
            Speed = 0.6f,
        });
        root.Add(new SnipeFinalBullet
        {
            cameraAnchor = root.AddChild("Boom").AddChild("Anchor"),
            bulletObject = bullet,
            duration = KillCamSeconds,
            positionCurve = new Curve((0, 0), (0.22f, 0.008f), (0.4f, 0.1f), (0.75f, 0.88f), (1, 1)),
            blurCurve = new Curve((0, 0), (0.3f, 0.02f), (0.6f, 0.25f), (0.85f, 0.05f), (1, 0)),
            rotateCurve = new Curve((0, 300), (0.6f, 1400), (1, 500)),
        });
        root.Add(new Animator { Controller = KillCamRide });
    }

    private static void SlowMuzzleBlast(SceneObject root)
    {
        EffectKit.MuzzleFlash(root, 0.45f);
        foreach (var emitter in root.GetAllInChildren<ParticleEmitter>(true))
        {
            // Stretches the flash to about nine times its length: what takes 0.05 seconds at full
            // speed lasts about 0.45.
            emitter.SimulationSpeed = 0.11f;
        }

        foreach (var sound in new[] { SoundBank.Guns.Sniper, SoundBank.Guns.BulletFlight })
        {
            // Each sound gets a child with its own Speaker, so that the shot and the bullet's
            // flight play together.
            root.AddChild(sound.Name).Add(new Speaker { Clip = sound, Pitch = 0.7f, PlayOnEnable = true }).Owner.Add<MonoAudioPlayer>();
        }
    }

    /// <summary>
    /// The profile is drawn at unit size, from -0.5 to 0.5, and the placement scales it to the
    /// wanted radius and length and lays it along the forward axis. A length of 0.07 thus reaches
    /// 0.035 each way from the centre. Case and tip both have the point (1, 0), so they meet
    /// without a step where the paint changes.
    /// </summary>
    private static Mesh Round(float radius, float length, uint tip)
    {
        var b = new MeshBuilder();
        using (b.At(Vector3.Zero, new Vector3(90, 0, 0), new Vector3(radius, length, radius)))
        {
            b.Paint(Finish.Brass, 0.35f).Lathe([new(0.75f, -0.5f), new(1, -0.35f), new(1, 0)]);
            b.Paint(tip, 0.35f).Lathe([new(1, 0), new(0.85f, 0.2f), new(0.5f, 0.38f), new(0.05f, 0.5f)]);
        }

        return b.Build();
    }
}
