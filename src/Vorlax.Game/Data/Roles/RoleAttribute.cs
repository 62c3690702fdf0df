namespace DataCenter;

/// <summary>None, health, move speed, pistol, shotgun, submachine gun, rifle; then the quick-time actions punch and kick.</summary>
public enum RoleMastery
{
    无,
    血量,
    移速,
    手枪,
    霰弹枪,
    冲锋枪,
    自动步枪,
    拳打 = 101,
    脚踢 = 102,
}

/// <summary>A trait listed on a role's page.</summary>
public sealed class RoleAttribute : IdRecord
{
    private const int FirstQuickTimeMastery = 100;

    public string Name = "";
    public string Icon = "";
    public string Describe = "";
    public RoleMastery Mastery;
    public float Value;

    public bool IsQuickTimeAction => (int)Mastery >= FirstQuickTimeMastery;
}
