namespace DataCenter;

/// <summary>Locked, ready to produce, in production, waiting to be collected, owned, upgrading, at the highest level.</summary>
public enum EquipmentState
{
    未解锁,
    待制作,
    制作中,
    待领取,
    待升级,
    升级中,
    已满级,
}
