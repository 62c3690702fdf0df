/*
 * Owns the pools that a subclass can draw from when it fires. Init has to run before anything is
 * drawn, and DoLogic must keep being called so that each pool's AutoDestruct runs.
 */
namespace Vorlax.Legacy;

/// <summary>An earlier gun with pools of shells, tracer lines and sparks.</summary>
public abstract class PooledGun(int tracers) : LegacyGun
{
    protected readonly ObjectPool bulletsObjectPool = new();
    protected readonly ObjectPool firelineObjectPool = new();
    protected readonly ObjectPool sparksObjectPool = new();

    public override void Init()
    {
        base.Init();
        // Set after base.Init, so this value replaces whatever force was set there.
        hitForce = 20;
        bulletsObjectPool.Init("Bullets", rConf.bullets!, 6, 1);
        firelineObjectPool.Init("Firelines", rConf.fireline!, tracers, 0.5f);
        sparksObjectPool.Init("Sparks", rConf.hitparticles!, 3, 0.22f);
    }

    public override void DoLogic(float deltaTime)
    {
        bulletsObjectPool.AutoDestruct();
        firelineObjectPool.AutoDestruct();
        sparksObjectPool.AutoDestruct();
    }
}
