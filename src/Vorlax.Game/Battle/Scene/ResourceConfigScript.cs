/*
 * Pairs a holder field with a read-only property for each battle effect. The holders are created
 * with the singleton and are given only a name. A caller reads the property, which fetches the
 * template from its holder, so whatever has been loaded is kept there and not in this class. A new
 * effect needs both halves, and the property's identifier doubles as the name handed to the
 * holder.
 */
namespace Vorlax;

/// <summary>The battle's registry of effect templates. Each is loaded the first time it is asked for.</summary>
public class ResourceConfigScript : Singleton<ResourceConfigScript>
{
    /// <summary>
    /// The compiler turns nameof into the string "hitBlood", so this line neither reads the
    /// property nor loads a template. Renaming the property therefore changes the string too, with
    /// no compile error to show that the holder now gets another name.
    /// </summary>
    public EffectResource HitBloodResource = new(nameof(hitBlood));
    public EffectResource HeadShotBloodResource = new(nameof(headShotBlood));
    public EffectResource HeadShotEffectResource = new(nameof(headShotEffect));
    public EffectResource DeadBloodResource = new(nameof(deadBlood));
    public EffectResource DeadFoorbloodResource = new(nameof(deadFoorblood));
    public EffectResource DeadFoorblood2Resource = new(nameof(deadFoorblood2));
    public EffectResource HitparticlesResource = new(nameof(hitparticles));
    public EffectResource BoomerExplosionResource = new(nameof(boomerExplosion));
    public EffectResource FirelineResource = new(nameof(fireline));
    public EffectResource BulletsResource = new(nameof(bullets));
    public EffectResource WoodExplodeResource = new(nameof(woodExplode));
    public EffectResource HeadShootParticleResource = new(nameof(headShootParticle));
    public EffectResource SpitterBulletResource = new(nameof(spitterBullet));
    public EffectResource DespotBulletResource = new(nameof(despotBullet));
    public EffectResource BombParticleResource = new(nameof(bombParticle));
    /// <summary>
    /// From here down the property names start with a capital, and so do the strings: this holder
    /// gets "GrenadeLauncherBullet". Recasing the property to match the ones above would change
    /// that string.
    /// </summary>
    public EffectResource GrenadeLauncherBulletResource = new(nameof(GrenadeLauncherBullet));
    public EffectResource EnemyComeOutParticleResource = new(nameof(EnemyComeOutParticle));
    public EffectResource Bomber2ExplodResource = new(nameof(Bomber2Explod));
    public EffectResource Bomber2ScreenResource = new(nameof(Bomber2Screen));
    public EffectResource SnipeNormalBulletResource = new(nameof(SnipeNormalBullet));
    public EffectResource SnipeFinalBulletResource = new(nameof(SnipeFinalBullet));
    public EffectResource SnipeLastShootGunFireResource = new(nameof(SnipeLastShootGunFire));

    /// <summary>
    /// Evaluated on each read, so it follows the field if another holder is assigned to it. It
    /// can't become an initialiser, because one instance member's initialiser may not read another
    /// instance member.
    /// </summary>
    public Template hitBlood => HitBloodResource.resource;

    public Template headShotBlood => HeadShotBloodResource.resource;

    public Template headShotEffect => HeadShotEffectResource.resource;

    public Template deadBlood => DeadBloodResource.resource;

    /// <summary>The pool of blood on the floor.</summary>
    public Template deadFoorblood => DeadFoorbloodResource.resource;

    public Template deadFoorblood2 => DeadFoorblood2Resource.resource;

    /// <summary>Sparks where a shot strikes scenery.</summary>
    public Template hitparticles => HitparticlesResource.resource;

    public Template boomerExplosion => BoomerExplosionResource.resource;

    /// <summary>A shot's tracer.</summary>
    public Template fireline => FirelineResource.resource;

    public Template bullets => BulletsResource.resource;

    /// <summary>The blast of barrels, drums and fat bombers.</summary>
    public Template woodExplode => WoodExplodeResource.resource;

    /// <summary>
    /// Shoot, not Shot: this is a separate holder from those behind headShotBlood and
    /// headShotEffect. All of them return a Template, so the compiler won't catch a mix-up.
    /// </summary>
    public Template headShootParticle => HeadShootParticleResource.resource;

    public Template spitterBullet => SpitterBulletResource.resource;

    public Template despotBullet => DespotBulletResource.resource;

    /// <summary>The blast of a grenade rifle's shell.</summary>
    public Template bombParticle => BombParticleResource.resource;

    public Template GrenadeLauncherBullet => GrenadeLauncherBulletResource.resource;

    public Template EnemyComeOutParticle => EnemyComeOutParticleResource.resource;

    /// <summary>The tumour bomber's blast.</summary>
    public Template Bomber2Explod => Bomber2ExplodResource.resource;

    /// <summary>What that blast splashes on the screen.</summary>
    public Template Bomber2Screen => Bomber2ScreenResource.resource;

    public Template SnipeNormalBullet => SnipeNormalBulletResource.resource;

    public Template SnipeFinalBullet => SnipeFinalBulletResource.resource;

    public Template SnipeLastShootGunFire => SnipeLastShootGunFireResource.resource;
}
