namespace Vorlax;

public enum PushType
{
    AD = 0,
    Video = 1,
    VyrWall = 3,
}

/// <summary>Shown, skipped for a VIP, cooling down, daily limit, another is playing, none available, skipped, failed.</summary>
public enum AdPlayResultCode
{
    成功,
    VIP跳过,
    CD,
    上限,
    其他广告播放中,
    无数据,
    跳过,
    未知,
}

public delegate void AdResultHandler(bool success, PushType type, AdPlayResultCode code, int coolDownSeconds);
