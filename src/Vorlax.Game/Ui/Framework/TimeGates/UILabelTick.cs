namespace Vorlax;

/// <summary>Which countdown a <see cref="UILabelTick"/> shows.</summary>
public enum tickKind
{
    /// <summary>Free production.</summary>
    zhizaoji = 1,

    /// <summary>The free lottery.</summary>
    choujiang = 2,

    /// <summary>The pushed gift.</summary>
    libaotuisong = 3,
    video_mian = 4,
    video_box = 5,

    /// <summary>This and the next two have no countdown, and leave the label alone.</summary>
    wuqizhizao = 6,
    wuqizhizaoUp = 7,
    npczhizao = 8,
    roleup = 9,
    shoptimegift = 10,
    shopcountgift = 11,

    /// <summary>An item's production or upgrade.</summary>
    wuping = 12,
    goldLevel = 13,
    LimtTimeLevel = 14,
    BoosLevel = 15,
}

/// <summary>Keeps a label showing one of <see cref="UITick"/>'s countdowns.</summary>
public sealed class UILabelTick : Component
{
    public Label freeLabel = null!;
    public tickKind labelTickKind = tickKind.zhizaoji;

    /// <summary>Shown once the time is up.</summary>
    public string strFree = "";

    /// <summary>Follows the countdown while it runs.</summary>
    public string strLastPart = "";

    /// <summary>The item or the role.</summary>
    public int id;

    /// <summary>Seconds that the item takes.</summary>
    public int time;
    public int LevelId;

    private float perSec;

    protected override void OnEnable() => perSec = 1;

    protected override void OnUpdate()
    {
        perSec += Clock.DeltaTime;
        if (perSec <= 1)
        {
            return;
        }

        perSec = labelTickKind == tickKind.wuping ? 1 : 0;
        if (Countdown() is { } text)
        {
            freeLabel.Text = text.Length > 0 ? text + strLastPart : strFree;
        }
    }

    private string? Countdown() => labelTickKind switch
    {
        tickKind.zhizaoji => UITick.getFreeManufacNeedSec(),
        tickKind.choujiang => UITick.getLotteryNeedSec(),
        tickKind.libaotuisong => UITick.getPushGiftNeedSec(),
        tickKind.video_mian => UITick.getVideoMainNeedSec(),
        tickKind.video_box => UITick.getFreeBoxNeedSec(),
        tickKind.roleup => RoleUpgradeCountdown(),
        tickKind.shoptimegift => UITick.getLimitGiftNeedSec(),
        tickKind.shopcountgift => UITick.getNumGiftNeedSec(),
        tickKind.wuping => UITick.getItemNeedSec(id, time),
        tickKind.goldLevel => UITick.getGoldLevelSec(),
        tickKind.LimtTimeLevel => UITick.getLimitLevelSec(LevelId),
        tickKind.BoosLevel => UITick.getBoosLevelSec(),
        _ => null,
    };

    /// <summary>Also completes the upgrade, once for each countdown that was started.</summary>
    private string? RoleUpgradeCountdown()
    {
        if (RoleDataManager.GetRoleData(id) is not { } role)
        {
            return null;
        }

        string text = UITick.getRoleUpNeedSec(role);
        if (text.Length == 0 && UITick.IsRoleUpStarted(role))
        {
            UITick.setRoleUpSec(role, 0);
            RoleDataManager.Upgrade(id);
        }

        return text;
    }
}
