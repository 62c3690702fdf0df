/*
 * Turns each gun design in the armoury into catalogue entries: a battle template, an icon and, for
 * sniper rifles, a close-up. Register hands the catalogue callbacks that build these. Build hangs
 * the gun's meshes, sound, muzzle effects and handling values on a root object, taking the numbers
 * from GunFeel through Tune. Animate makes the controller that drives the moving part, and
 * Controllers keeps one for each design.
 */
using System.Collections.Concurrent;
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Weapons;

/// <summary>Registers every gun's template, close-up and icon.</summary>
public static class GunTemplates
{
    /// <summary>The gun's own animations: the action flying back with a shot, and the pump or bolt worked by hand.</summary>
    public const int Cycle = 0, Rack = 1;

    /// <summary>Seconds into a shot at which the hand starts on the pump or bolt.</summary>
    public const float RackStart = 0.265f;

    /// <summary>
    /// Names both the child object that Build creates and the target of the clips in Animate. The
    /// two must agree for the animation to find its part.
    /// </summary>
    private const string MovingPart = "Action";
    private const int Pellets = 7;

    /// <summary>
    /// Saves building a controller for each copy of a gun. Two threads asking at once may both run
    /// Animate, but only one result is kept and shared.
    /// </summary>
    private static readonly ConcurrentDictionary<GunDesign, AnimatorController> Controllers = new();

    public static void Register(AssetCatalog catalog)
    {
        foreach (var gun in Armoury.All)
        {
            string path = WeaponFactory.WEAPON_PREFAB_PATH + gun.Name;
            catalog.AddTemplate(path, root => Build(root, gun));
            // The key ends in the same name that GunIcons gives the sprite.
            catalog.Add($"{Sprites.Folder}gun_{gun.Name}", () => GunIcons.Draw(gun));
            if (gun.Class == GunClass.Sniper)
            {
                catalog.AddTemplate(path + WeaponFactory.CloseUpSuffix, root => BuildCloseUp(root, gun));
            }
        }
    }

    /// <summary>Slow shotguns are pumped and slow rifles have a bolt; the others load themselves.</summary>
    public static bool IsWorkedByHand(GunDesign gun) =>
        gun is { Class: GunClass.Shotgun, ShotSeconds: > 0.57f } or { Class: GunClass.Sniper, ShotSeconds: > 0.77f };

    private static void Build(SceneObject root, GunDesign gun)
    {
        var (model, feel) = (gun.Model, GunFeel.Of(gun.Class));
        root.Add(new MeshRenderer { Mesh = model.Body });
        root.AddChild(MovingPart).Add(new MeshRenderer { Mesh = model.Moving });
        root.Add(new Speaker { Clip = feel.Sound, PlayOnEnable = false });
        GunEffects.Muzzle(root.AddChild(Weapon.MuzzleName, model.Muzzle), gun, feel.Flash);

        // The animator and the magazine's object are filled in afterwards, as they are made on the
        // same root. The magazine's mesh is centred on its own origin, so its object has to stand
        // at MagazineSeat to look fitted.
        var att = root.Add(Tune(gun, feel));
        att.animator = root.Add(new Animator { Controller = Controllers.GetOrAdd(gun, Animate) });
        att.charger = root.AddChild("Magazine", model.MagazineSeat).Add(new MeshRenderer { Mesh = model.Magazine }).Owner;
        if (gun.Class == GunClass.Launcher)
        {
            // Tipped up, so that the shell's arc comes back down to the crosshair at about twelve metres.
            root.AddChild(GrenadeRifle.FirePointName, model.Muzzle).LocalEulerAngles = new Vector3(-3, 0, 0);
        }
    }

    /// <summary>The muzzle is at the origin, where the bullet starts.</summary>
    private static void BuildCloseUp(SceneObject root, GunDesign gun)
    {
        // Marksman goes on this shifted child and not on the root, because it brings the double's
        // grip to its owner's position, which is the gun's own origin at the fist.
        var model = root.AddChild("Model", -gun.Model.Muzzle);
        model.Add(new MeshRenderer { Mesh = gun.Model.Whole });
        model.Add<Marksman>();
    }

    /// <summary>
    /// Scales the feel into the game's own settings. A magnum's recoil of 0.7 gives 0.42 sideways
    /// and 0.21 to 0.7 upwards, and its jolt of 1.4 gives a rise of -1.4 and a push back of -0.042.
    /// </summary>
    private static GunAtt Tune(GunDesign gun, GunFeel feel) => new()
    {
        oneShotBullets = gun.Class == GunClass.Shotgun ? Pellets : 1,
        angelOffset = 1.1f,
        angelRandom = 4,
        shotgunShootOffset = 0,
        originalOffset = feel.Reticle,
        shootOffsetMin = feel.Reticle + feel.Scatter * 0.5f,
        shootOffsetMax = feel.Jolt * 0.5f,
        randomAngel = feel.Scatter,
        hitForce = feel.HitForce,
        aimRadius = gun.Class == GunClass.Shotgun ? 0.2f : 0.1f,
        shootRadius = gun.Class == GunClass.Sniper ? 0.06f : 0.1f,
        reloadOneByOne = Weapon.LoadsShellByShell(gun.Name),
        stability =
            new GunStability { stabilityHMax = feel.Recoil * 0.6f, stabilityVMin = feel.Recoil * 0.3f, stabilityVMax = feel.Recoil },
        shootShakeInfo = new GunShootShakeInfo
        {
            shootStateDuration = 0.03f,
            shootRiseAngel = -feel.Jolt,
            backRange = -0.03f * feel.Jolt,
            lerpSpeed2 = 9,
            lerpSpeed3 = 12,
        },
        allAudioClips = [null, SoundBank.Guns.Rack],
        uninstallCharger = SoundBank.Guns.MagazineOut,
        installCharger = SoundBank.Guns.MagazineIn,
        pickOnChargerPosition = new Vector3(0, -0.09f, 0.02f),
        pickOnChargerRotation = new Vector3(70, 0, 0),
    };

    private static AnimatorController Animate(GunDesign gun)
    {
        var (shut, open) = (Vector3.Zero, Vector3.Back * gun.Model.Stroke);
        // Racking fills what remains of the shot after RackStart: a shot of 0.9 seconds leaves
        // 0.635. The floor of 0.3 keeps the clip's length positive for fast guns, which get this
        // state as well.
        float rack = Math.Max(0.3f, gun.ShotSeconds - RackStart);
        // Fractions of the clip at which the part starts back, is fully open and is shut again. A
        // sniper's bolt waits for the first quarter; a pump moves at once.
        var (start, back, home) = gun.Class == GunClass.Sniper ? (0.25f, 0.5f, 0.75f) : (0, 0.4f, 0.8f);

        // Each pulse declared here is the trigger of one state below, so a new animation needs its
        // number in both places.
        var builder = new ControllerBuilder().Pulses(GunAtt.ResetTrigger, GunAtt.AniID + Cycle, GunAtt.AniID + Rack);
        var layer = builder.Layer().Any("Rest", 0, GunAtt.ResetTrigger).Any("Cycle", 0, GunAtt.AniID + Cycle)
            .Any("Rack", 0, GunAtt.AniID + Rack);
        layer.State("Rest", new ClipBuilder("Rest", 0.1f).Move(MovingPart, (0, shut)).Build());
        // Starts fully open, with no frames spent opening, and closes within 0.07 seconds.
        layer.State("Cycle", new ClipBuilder("Cycle", 0.07f).Move(MovingPart, (0, open), (0.07f, shut)).Build());
        layer.State("Rack", new ClipBuilder("Rack", rack).Move(MovingPart, (rack * start, shut), (rack * back, open), (rack * home, shut))
            .Build());
        return builder.Build();
    }
}
