using Vorlax.Content.Animations;
using static Vorlax.Content.Sounds.SoundBank;

namespace Vorlax.Content.Weapons;

/// <summary>How a class of gun is held and handles.</summary>
/// <param name="Scatter">Degrees by which a bullet may stray.</param>
/// <param name="Recoil">Degrees by which a shot may lift the aim.</param>
/// <param name="Jolt">Degrees by which the view tips with a shot, and settles again.</param>
internal sealed record GunFeel(GunHold Hold, SoundClip Sound, float Flash, float Scatter, float Recoil, float Jolt, float HitForce,
    float Reticle)
{
    public static GunFeel Of(GunClass gunClass) => gunClass switch
    {
        GunClass.Pistol =>
            new(GunHold.Pistol, Guns.Pistol, Flash: 0.7f, Scatter: 0.3f, Recoil: 0.3f, Jolt: 0.7f, HitForce: 60, Reticle: 0.75f),
        GunClass.Magnum =>
            new(GunHold.Pistol, Guns.Magnum, Flash: 1, Scatter: 0.3f, Recoil: 0.7f, Jolt: 1.4f, HitForce: 140, Reticle: 0.75f),
        GunClass.Smg => new(GunHold.Rifle, Guns.Smg, Flash: 0.7f, Scatter: 0.9f, Recoil: 0.1f, Jolt: 0.3f, HitForce: 50, Reticle: 0.95f),
        GunClass.Heavy =>
            new(GunHold.Rifle, Guns.Heavy, Flash: 1.2f, Scatter: 1.1f, Recoil: 0.2f, Jolt: 0.6f, HitForce: 120, Reticle: 1.1f),
        GunClass.Shotgun =>
            new(GunHold.Shotgun, Guns.Shotgun, Flash: 1.5f, Scatter: 0, Recoil: 0.9f, Jolt: 3, HitForce: 200, Reticle: 2.4f),
        GunClass.Sniper =>
            new(GunHold.Sniper, Guns.Sniper, Flash: 1.3f, Scatter: 0, Recoil: 0.3f, Jolt: 1.8f, HitForce: 200, Reticle: 0.65f),
        GunClass.Launcher =>
            new(GunHold.Launcher, Guns.Launcher, Flash: 1.1f, Scatter: 0, Recoil: 0.8f, Jolt: 2, HitForce: 400, Reticle: 1.5f),
        _ => new(GunHold.Rifle, Guns.Rifle, Flash: 0.9f, Scatter: 0.55f, Recoil: 0.16f, Jolt: 0.45f, HitForce: 80, Reticle: 0.8f),
    };
}
