namespace Vorlax;

/// <summary>
/// Add an item, upgrade it, unlock up to a level, unlock the following levels, open all levels, consume an item, unknown.
/// </summary>
public enum GRewardType
{
    添加物品,
    升级物品,
    解锁到指定关卡,
    解锁后面关卡,
    开启全关卡,
    消耗物品,
    类型未知,
}

/// <summary>One thing that the publisher's server granted or took.</summary>
public sealed record GRewardItem(int itemId = 0, int count = 0, int typeId = 0, GRewardType type = default);
