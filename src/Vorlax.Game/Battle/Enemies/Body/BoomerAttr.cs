namespace Vorlax;

public class BoomerAttr : EnemyAttr
{
    public float explosionRadius;
    public float dizzinessThreshold = 0.1f;

    /// <summary>The swelling that is gone once the bomber has burst.</summary>
    public SceneObject upperBodyMesh = null!;
}
