/*
 * LoaderManager reports each successful play here, and checkIsVideoLiker raises the counters and
 * sends the milestones reached. Counters and sent flags are kept in DataHelper under keys without
 * a day, so they outlast its daily clean-up.
 */
namespace MarlinModule;

/// <summary>Milestones of videos watched on the first day, each reported once for an installation.</summary>
public static class VideoEvents
{
    private const int VideosOfALiker = 3;

    /// <summary>
    /// FirstInitTime reads back as midnight, so the window closes at the next midnight, not 24
    /// hours after the start.
    /// </summary>
    public static bool isFirstDay() => Clock.Now - DaridorAPI.FirstInitTime <= TimeSpan.FromDays(1);

    public static void checkIsVideoLiker(string channel, AdType type) => Attempt.Quietly(() =>
    {
        if (type != AdType.Video || !isFirstDay())
        {
            return;
        }

        if (channel.Equals("facebook", StringComparison.OrdinalIgnoreCase))
        {
            ReportMilestones("VideoFirstDayFBCount_", DataHelper.Increment("fb_video_success_times__"), [3, 5, 7]);
        }

        int watched = DataHelper.Increment("video_success_times__");
        if (watched >= VideosOfALiker)
        {
            ReportOnce("__VideoLike__Send__", "VideoLike");
        }

        ReportMilestones("VideoFirstDayCount_", watched, [7, 10, 13]);
    });

    private static void ReportMilestones(string prefix, int count, int[] milestones)
    {
        // The seventh video reaches 7 but not 10. Testing "at least" picks up a milestone that was
        // passed unsent, and ReportOnce stops repeats.
        foreach (string name in milestones.Where(milestone => count >= milestone).Select(milestone => prefix + milestone.ToText()))
        {
            ReportOnce(name, name);
        }
    }

    private static void ReportOnce(string flag, string name)
    {
        if (DataHelper.GetInt(flag, 0) != 1)
        {
            // Set before sending, so a send that throws is not repeated.
            DataHelper.SetInt(flag, 1);
            PlatManager.CurrentPlat.SendFirebaseLog(name, "");
            PlatManager.CurrentPlat.SendFacebookLog(name, "");
        }
    }
}
