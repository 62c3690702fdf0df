namespace DataCenter;

public enum PropType
{
    NONE,
    MEDKIT,
    ADRENALINE,
    LANDMINE,
    GRENADE,
    TURRET,

    /// <summary>The decoy bomb.</summary>
    SNEER_BOMB,
}

/// <summary>Locked, ready to produce a batch, producing, batch waiting to be collected.</summary>
public enum PropState
{
    未解锁,
    待制作,
    制作中,
    待领取,
}
