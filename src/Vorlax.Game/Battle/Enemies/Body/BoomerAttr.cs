namespace Vorlax;

public class BoomerAttr : EnemyAttr
{
    public float explosionRadius;

    /// <summary>The swelling that is gone once the bomber has burst.</summary>
    public SceneObject upperBodyMesh = null!;
}
