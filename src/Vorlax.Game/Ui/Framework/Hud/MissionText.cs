using System.Globalization;

namespace Vorlax;

/// <summary>A mission's description in the player's language.</summary>
internal static class MissionText
{
    /// <summary>With {0} for the amount done and {1} for the amount wanted still in it.</summary>
    public static string Pattern(Mission mission) =>
        Texts.IsChinese ? mission.description_ch : mission.description_en;

    public static string Of(Mission mission) => Of(mission, mission.curAmount);

    public static string Of(Mission mission, float done) =>
        string.Format(CultureInfo.InvariantCulture, Pattern(mission), done, mission.targetAmount);
}
