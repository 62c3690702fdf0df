using System.Globalization;

namespace Vorlax;

/// <summary>
/// The timed offers and timers: their start times in the save, and what is left of each, as seconds or as a countdown text.
/// The text is empty once the time is up. Where a setter takes <c>num</c>, 0 clears the start and anything else sets it to now.
/// </summary>
public static class UITick
{
    private const int Hour = 3600;
    private const int VipDays = 7;
    private const string DayFormat = "yyyy-MM-dd";
    private static readonly string[] secADD = ["GOLD", "DIAMOND", "DNA"];

    private static string Today => Clock.Now.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>Whole seconds of local time since the Unix epoch.</summary>
    public static int getNowSec() => SecondsAt(Clock.Now);

    public static string secToStr(int needSec) =>
        needSec <= 0 ? "" : string.Create(CultureInfo.InvariantCulture, $"{needSec / Hour:00}:{needSec % Hour / 60:00}:{needSec % 60:00}");

    // Free production and free lottery.
    public static string getFreeManufacNeedSec() => Countdown("mianfeizhizaojishijiandian", 4 * Hour);

    public static void setManufactureSec() => Stamp("mianfeizhizaojishijiandian");

    public static string getLotteryNeedSec() => Countdown("mianfeichoujiangshijiandian", 6 * Hour);

    public static void setLotterySec() => Stamp("mianfeichoujiangshijiandian");

    // The pushed gift.
    public static int getPushGiftRemainderSec() => Remaining("libaotuisong", Hour / 2);

    public static string getPushGiftNeedSec() => secToStr(getPushGiftRemainderSec());

    public static int getPushGiftType() => SaveStore.GetInt("pushGiftType", 0);

    public static void setPushGiftSec(int id, int num)
    {
        if (num == 0 && getPushGiftType() == 0 && SaveStore.GetInt("libaotuisong", 0) == 0)
        {
            return;
        }

        SaveStore.SetInt("pushGiftType", num == 0 ? 0 : id);
        Stamp("libaotuisong", num);
    }

    // The VIP week.
    public static void SetVipTime()
    {
        SaveStore.SetString("VIPtuisong", Today);
        SaveStore.Flush();
    }

    /// <summary>Runs <paramref name="action"/> on the seventh day after the VIP gift was taken, and on no other.</summary>
    public static void ResetVipTime(Action action)
    {
        string stored = SaveStore.GetString("VIPtuisong", "");
        if (DateTime.TryParseExact(stored, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var taken)
            && (Clock.Now.Date - taken).Days == VipDays)
        {
            action();
        }
    }

    /// <summary>The day-long bonus window of currency <paramref name="num"/>: 0 gold, 1 diamonds, 2 DNA.</summary>
    public static string getADDITIONALSec(int num) => Countdown("ADDITIONAL" + secADD[num], 24 * Hour);

    /// <summary>A <paramref name="time"/> of 0 opens the window; any other closes it.</summary>
    public static void setADDITIONALSec(int num, int time) => Stamp("ADDITIONAL" + secADD[num], time == 0 ? 1 : 0);

    // Gifts limited by time, and by a count per day.
    public static string getLimitGiftNeedSec() => Countdown("xianshilibao", 4 * Hour);

    public static void setLimitGiftSec(int num) => Stamp("xianshilibao", num);

    public static string getNumGiftNeedSec() => secToStr(SecondsAt(Clock.Now.Date.AddDays(1)) - getNowSec());

    public static bool getNumGiftNeedDay() => SaveStore.GetString("xiancilibaodays", "") != Today;

    public static void setNumGiftSec(int num)
    {
        if (num != 0)
        {
            SaveStore.SetString("xiancilibaodays", Today);
        }

        Stamp("xiancilibao", num);
    }

    // Free boxes and video rewards.
    public static string getFreeBoxNeedSec() => Countdown("FreeBox", 2 * Hour);

    public static void setVideoBoxSec() => SaveStore.SetInt("FreeBox", getNowSec());

    public static int getVideoBoxNum() => SaveStore.GetInt("FreeBoxnum", 0);

    /// <summary>Adds to the count of free boxes taken; 0 starts it afresh.</summary>
    public static void setVideoBoxNum(int num) => SaveStore.SetInt("FreeBoxnum", num == 0 ? 0 : getVideoBoxNum() + num);

    public static string getVideoMainNeedSec() => Countdown("videomainshijiandian", Hour / 6);

    public static void setVideoMainSec() => SaveStore.SetInt("videomainshijiandian", getNowSec());

    public static string getFreeShopNeedSec() => Countdown("videoShop", Hour);

    public static void setShopNeedSec() => Stamp("videoShop");

    /// <summary>Seconds left of an item's production or upgrade, which takes <paramref name="time"/>; negative once past.</summary>
    public static int getItemRemainderSec(int id, int time) => Remaining("wuping" + id.ToText(), time);

    public static string getItemNeedSec(int id, int time) => secToStr(getItemRemainderSec(id, time));

    public static void setItemSec(int id, int num) => setItemSec(id.ToText(), num);

    public static void setItemSec(string id, int num) => Stamp("wuping" + id, num);

    // A role's upgrade.
    public static int getRoleUpRemindSec(RoleData role) => Remaining(RoleKey(role), RoleDataManager.GetUpgradeTime(role.ID));

    public static string getRoleUpNeedSec(RoleData role) => secToStr(getRoleUpRemindSec(role));

    public static bool IsRoleUpStarted(RoleData role) => SaveStore.GetInt(RoleKey(role), 0) != 0;

    public static void setRoleUpSec(RoleData role, int num) => Stamp(RoleKey(role), num);

    // The boss window, which ends at the next noon or midnight.
    public static string getBoosLevelSec() => Countdown("bossLevelTime", SaveStore.GetInt("bossLevelAmOrPm", 0));

    public static int getBossLevel() => SaveStore.GetInt("bossLevel", 1);

    public static int getBossLevelTime() => SaveStore.GetInt("bossLevelTime", 0);

    public static void setBossLevel(int num)
    {
        var end = Clock.Now.Date.AddHours(Clock.Now.Hour >= 12 ? 24 : 12);
        SaveStore.SetInt("bossLevel", num);
        SaveStore.SetInt("bossLevelAmOrPm", SecondsAt(end) - getNowSec());
        Stamp("bossLevelTime");
    }

    /// <summary>Opens a new boss window if the last one has ended.</summary>
    public static bool CheckBossIsUnlock()
    {
        if (SaveStore.GetInt("bossLevelAmOrPm", 0) >= getNowSec() - getBossLevelTime())
        {
            return false;
        }

        setBossLevel(1);
        return true;
    }

    // Gold levels and limited-time levels.
    public static string getGoldLevelSec() => Countdown("goldLevelSec", Hour);

    public static int getGoldLevelTime() => SaveStore.GetInt("goldLevelTime", 2);

    public static bool getGoldLevelTimeToDay() => SaveStore.GetString("secGoldLevelDay", "") != Today;

    public static void setGoldLevelTimeAndSec(int num)
    {
        SaveStore.SetInt("goldLevelTime", getGoldLevelTime() - num);
        Stamp("goldLevelSec");
    }

    public static void setGoldLevelTime(int num)
    {
        SaveStore.SetInt("goldLevelTime", num);
        SaveStore.SetString("secGoldLevelDay", Today);
        SaveStore.Flush();
    }

    public static string getLimitLevelSec(int levelId) =>
        Countdown("LimitLevelSec" + levelId.ToText(), CheckpointDataManager.GetCheckpointData(levelId)?.TimeLimit ?? 0);

    public static void setLimitLevelTime(int levelId) => Stamp("LimitLevelSec" + levelId.ToText());

    // The starts of making a weapon, of upgrading one, and of making a companion.
    public static void setWeaponCreatSec(string name, int num) => Stamp("wuqizhizao" + name, num);

    public static void setWeaponUpSec(string name, int num) => Stamp("wuqizhizaoUp" + name, num);

    public static void setNpcUpCreatSec(string name, int num) => Stamp("npczhizao" + name, num);

    private static string RoleKey(RoleData role) => "equiproleUp" + role.Name;

    private static int SecondsAt(DateTime local) =>
        (int)(local - TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Provider.LocalTimeZone)).TotalSeconds;

    private static int Remaining(string key, int period)
    {
        // If the clock was set back the wait starts anew, or it would last until the clock had caught up.
        if (SaveStore.GetInt(key, 0) > getNowSec())
        {
            Stamp(key);
        }

        return SaveStore.GetInt(key, 0) - getNowSec() + period;
    }

    private static string Countdown(string key, int period) => secToStr(Remaining(key, period));

    private static void Stamp(string key, int num = 1)
    {
        SaveStore.SetInt(key, num == 0 ? 0 : getNowSec());
        SaveStore.Flush();
    }
}
