namespace Vorlax;

/// <summary>The body and tuning of a live enemy's template. The four attack-box arrays are indexed by box id.</summary>
public class EnemyAttr : BoneInfo
{
    private static readonly Bone[] NeverMerged = [Bone.LeftKnee, Bone.RightKnee, Bone.LeftElbow, Bone.RightElbow, Bone.MiddleSpine];

    public bool needCombineMesh = true;
    public bool canBreakLimbs = true;
    public float _attackRange = 3;
    public SceneObject? aimBone;

    /// <summary>The glow of the eyes, whatever their colour.</summary>
    public ParticleEmitter[] redEye = [];

    public int attackAniNum;
    public int walkAniNum;
    public float attackInterval;
    public float patrolSpeed = 1;
    public float walkSpeed = 2;
    public float runSpeed = 3;

    /// <summary>The agent's own speed in a chase: 0 for kinds that their logic or their walk clip moves.</summary>
    public float agentSpeed;

    public SceneObject hpGameObject = null!;
    public SceneObject hpSlider = null!;
    public ParticleEmitter[] allParticles = [];
    public Collider[] attackBox = [];
    public EnemyAttackBox[] attackBoxScript = [];
    public bool[] oneShotKill = [];
    public bool[] isCritical = [];
    public Enemy? enemy;

    // Kept for the templates that set them; no rule reads them.
    public float forceValue = 5;
    public ForceMode fMode = ForceMode.Impulse;
    public bool isCombined;

    public void SetEnemy(Enemy owner)
    {
        enemy = owner;
        for (int id = 0; id < attackBoxScript.Length; id++)
        {
            attackBoxScript[id].SetEnemy(owner, id);
        }
    }

    public SceneObject CombineMesh(Bone[] exceptBones)
    {
        if (combineMesh != null)
        {
            combineMesh.Destroy();
        }

        var parts = meshs.Where((_, i) => !NeverMerged.Contains((Bone)i) && !exceptBones.Contains((Bone)i));
        return CombineMesh([.. parts.OfType<SkinnedRenderer>()], Owner);
    }

    /// <summary>Notes the hit zones' names, which they get back when an enemy is done with the model.</summary>
    public void RememberBoneNames()
    {
        boneNames = [.. bones.Select(bone => bone.Name)];
        specialBoneNames = [.. specialBones.Select(bone => bone.Name)];
        foreach (var bone in bones)
        {
            bone.Get<Collider>().OrNull()?.Enabled = true;
        }
    }

    /// <summary>Turns a body that was rigged as a ragdoll into one that only its animator moves.</summary>
    public void RemoveAllRigidBody()
    {
        foreach (var joint in Owner.GetAllInChildren<RagdollJoint>(true))
        {
            joint.Destroy();
        }

        foreach (var body in Owner.GetAllInChildren<RigidBody>(true))
        {
            body.Destroy();
        }
    }
}

public enum ForceMode
{
    Force,
    Impulse,
}
