/*
 * Fixed texts under which timers, daily records and the data-sharing choice are kept. An entry is
 * found again only by the identical text, so the values must keep their spelling, odd as it is.
 */
namespace Vorlax;

/// <summary>Save keys of the legacy framework.</summary>
public static class RecorderKey
{
    public const string REWARD_TIMESPAN = "rewardtimespan";
    public const string LOTTERY_TIMESPAWN = "lotterytimespan";
    public const string LOTTERY_STATE = "lotterystate";
    public const string LOTTERY_TIMES = "lotterytimes";
    public const string DAILY_DATE_RECODER = "dailyDateRecorderKey";
    public const string DAILY_ENEGERY_RECODER = "dailyEnegeryRecorderKey";
    public const string DAILY_BOX_RECODER = "dailyBoxRecorderKey";
    public const string LOTTERY_COLD_DOWN = "lotteryColdDown";
    public const string AGREE_TO_SHARE_DATA = "agreeToShareData";
}
