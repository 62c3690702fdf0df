namespace Vorlax;

/// <summary>Finds the ragdolls and severed limbs that dead enemies leave.</summary>
public sealed class EnemyFactory
{
    readonly Template?[] deadbody = new Template?[(int)EnemyType.ZOMBIE_NUM];

    public Template? limbsHead => Assets.Load<Template>(Constant.ENEMY_DEADBODY_PATH + "head");

    public Template? limbsArm => Assets.Load<Template>(Constant.ENEMY_DEADBODY_PATH + "arm");

    public Template? limbsLeg => Assets.Load<Template>(Constant.ENEMY_DEADBODY_PATH + "leg");

    public static EnemyFactory GetInstance() => World.State<EnemyFactory>();

    public static string RagdollPath(EnemyType type) => Constant.ENEMY_DEADBODY_PATH + type + Constant.ENEMY_DEADBODY_SUFFIX;

    public SceneObject? GetDeadBody(EnemyType type, Vector3 position, Quaternion rotation)
    {
        var template = deadbody[(int)type] ??= Assets.Load<Template>(RagdollPath(type));
        if (template == null)
        {
            Log.Error(RagdollPath(type) + "资源没有加载到");
        }

        return template?.Instantiate(position, rotation);
    }
}
