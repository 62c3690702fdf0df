namespace DataCenter;

public enum WeaponState
{
    /// <summary>Locked.</summary>
    未解锁,

    /// <summary>Unlocked; it can be produced.</summary>
    待制作,

    /// <summary>In production.</summary>
    制作中,

    /// <summary>Produced and waiting to be collected.</summary>
    待领取,

    /// <summary>Owned.</summary>
    待升级,

    /// <summary>Upgrading; only in saves from before weapons had parts.</summary>
    升级中,

    /// <summary>At the highest level; only in saves from before weapons had parts.</summary>
    已满级,
}
