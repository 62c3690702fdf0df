namespace Vorlax;

/// <summary>The body of a ragdoll. Enabling it starts the countdown to burning away.</summary>
public sealed class RagdollAttr : BoneInfo, ICombineMesh
{
    public RigidBody[] rigidbody = [];
    public RagdollJoint[] joints = [];

    /// <summary>Where each joint sits in the frame of the part that it hangs from, in the pose of the template.</summary>
    public Vector3[] connectAnchor = [];
    public Renderer[] dissolveMesh = [];
    public float dissolveDelay;
    public float dissolveDuration;

    /// <summary>The kind of enemy that it was made for, when it can be used again once it has burnt away.</summary>
    public EnemyType? Kind { get; set; }

    float dissolveStartTime;
    bool dissolveOver;

    public void CombineMesh() => CombineMesh(Owner);

    protected override void OnEnable()
    {
        var pattern = Assets.Load<Texture>("DissolveTemplete");
        foreach (var renderer in dissolveMesh)
        {
            var material = renderer.OwnMaterial;
            material.Shader = Shaders.Dissolve;
            material.SetColor("_Diffuse", new Color(1, 1, 1, 1));
            material.SetColor("_DissolveColor", new Color(0, 0, 0, 1));
            material.SetColor(Shaders.DissolveEdgeColor, new Color(1, 0.352f, 0, 0));
            material.SetTexture("_DissolveMap", pattern);
            material.SetFloat(Shaders.DissolveThreshold, 0);
            material.SetFloat("_ColorFactor", 0.556f);
            material.SetFloat("_DissolveEdge", 0.112f);
        }

        for (int i = 0; i < connectAnchor.Length; i++)
        {
            joints[i].Owner.Position = joints[i].Connected!.Owner.ToWorld(connectAnchor[i]);
        }

        dissolveStartTime = Clock.Time;
        dissolveOver = false;
    }

    protected override void OnUpdate()
    {
        if (dissolveOver)
        {
            return;
        }

        float progress = Maths.Clamp01((Clock.Time - dissolveStartTime - dissolveDelay) / dissolveDuration);
        foreach (var renderer in dissolveMesh)
        {
            renderer.OwnMaterial.SetFloat(Shaders.DissolveThreshold, progress);
        }

        if (progress >= 1)
        {
            dissolveOver = true;
            if (Kind is { } kind)
            {
                EnemyFactory.GetInstance().KeepDeadBody(kind, this);
            }
            else
            {
                Owner.Destroy();
            }
        }
    }
}
