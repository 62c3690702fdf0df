namespace Vorlax;

/// <summary>Finds the ragdolls and severed limbs that dead enemies leave.</summary>
public sealed class EnemyFactory
{
    readonly Template?[] deadbody = new Template?[(int)EnemyType.ZOMBIE_NUM];

    /// <summary>Ragdolls that have burnt away, kept for the next death of their kind: building one costs a whole figure.</summary>
    readonly Stack<RagdollAttr>?[] spareBodies = new Stack<RagdollAttr>?[(int)EnemyType.ZOMBIE_NUM];

    public Template? limbsHead => Assets.Load<Template>(Constant.ENEMY_DEADBODY_PATH + "head");

    public Template? limbsArm => Assets.Load<Template>(Constant.ENEMY_DEADBODY_PATH + "arm");

    public Template? limbsLeg => Assets.Load<Template>(Constant.ENEMY_DEADBODY_PATH + "leg");

    public EnemyFactory() => Scene.Loaded += _ => Array.Clear(spareBodies);

    public static EnemyFactory GetInstance() => World.State<EnemyFactory>();

    public static string RagdollPath(EnemyType type) => Constant.ENEMY_DEADBODY_PATH + type + Constant.ENEMY_DEADBODY_SUFFIX;

    public SceneObject? GetDeadBody(EnemyType type, Vector3 position, Quaternion rotation)
    {
        while (spareBodies[(int)type]?.TryPop(out var spare) == true)
        {
            // A spare goes with the scene that it lay in.
            if (spare.Owner != null)
            {
                (spare.Owner.Position, spare.Owner.Rotation) = (position, rotation);
                spare.Owner.SetActive(true);
                return spare.Owner;
            }
        }

        var template = deadbody[(int)type] ??= Assets.Load<Template>(RagdollPath(type));
        if (template == null)
        {
            Log.Error(RagdollPath(type) + "资源没有加载到");
        }

        var body = template?.Instantiate(position, rotation);
        body?.Get<RagdollAttr>()?.Kind = type;
        return body;
    }

    /// <summary>Puts away a ragdoll that has burnt away, made whole again, for another enemy of its kind.</summary>
    public void KeepDeadBody(EnemyType type, RagdollAttr body)
    {
        body.Enabled = false;
        body.Owner.SetActive(false);
        body.Mend();
        (spareBodies[(int)type] ??= new()).Push(body);
    }
}
