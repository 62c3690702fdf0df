namespace Vorlax;

/// <summary>Skill 0 is the slam and skill 1 the sweep. Their damage is a multiple of the boss's own.</summary>
public sealed class BossButcherAttr : ButcherAttr
{
    /// <summary>Seconds from each skill's warning to its blow.</summary>
    public float[] skill_hold_time = [0, 0];

    public Template skill_0_warning = null!;
    public Template skill_0_effect = null!;
    public Template skill_1_warning = null!;
    public Template skill_1_effect = null!;
    public float damageRect = 50;
    public float damageSector = 50;

    /// <summary>The slam's width and reach.</summary>
    public Vector2 attackRect;

    /// <summary>The sweep's opening angle and radius.</summary>
    public Vector2 attackSector;

    /// <summary>Kept for the templates that set it; no rule reads it.</summary>
    public int testSkill;
}
