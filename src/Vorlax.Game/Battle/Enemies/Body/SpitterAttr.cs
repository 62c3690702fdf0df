namespace Vorlax;

/// <summary>The spit leaves from the root, so no rule reads either field.</summary>
public sealed class SpitterAttr : EnemyAttr
{
    public SceneObject? spitPoint;
    public float detectionHeight;
}
