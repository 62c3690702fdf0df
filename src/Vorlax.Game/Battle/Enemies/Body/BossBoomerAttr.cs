namespace Vorlax;

public sealed class BossBoomerAttr : BoomerAttr
{
    public float skillCD = 5;
    public SceneObject drumRoot = null!;
    public float shoutTime = 4;
    public float shoutHurtInterval = 0.5f;

    /// <summary>The share of its health that the boss loses between two shouts.</summary>
    public float shoutHurtThreadhold = 0.3f;

    public float callZombieInterval = 0.5f;

    /// <summary>Marks where a drum will land; its radius is 4 at scale 1.</summary>
    public Template skillBombWarning = null!;

    /// <summary>A drum's damage as a multiple of the boss's own.</summary>
    public float damageBomb = 10;

    public float bombAttackRange = 4;

    /// <summary>The height of the control point of a drum's arc.</summary>
    public float ctrlOffset = 1;

    public int callZombieLimit = 4;
    public int callNumOnce = 4;

    /// <summary>The least distance at which the boss throws drums.</summary>
    public float oilRange = 4;

    /// <summary>The drums that it carries on its back.</summary>
    public SceneObject[] drums = [];

    // Kept for the templates that set them; no rule reads them.
    public float oilDrumDmg = 10;
    public float dizzinessTime = 3;
    public int callZombieNum = 4;
}
