using static Vorlax.Tests.Game.Ui.Arsenal.Shopper;

namespace Vorlax.Tests.Game.Ui.Arsenal;

/// <summary>
/// What opens as the player gets on along the main line: each gate on either side of the level at which it opens. The props tab,
/// which opens after level 2, is seen only open, as the first two levels are played before the menus are ever shown.
/// </summary>
public sealed class UnlockTests
{
    [Theory]
    [InlineData(3, "Weapon Equipment Talent", "")]
    [InlineData(4, "Equipment Talent", "")]
    [InlineData(5, "Equipment Talent", "LogonAward")]
    [InlineData(6, "Equipment Talent", "LogonAward DailyMission")]
    [InlineData(7, "Equipment Talent", "LogonAward DailyMission")]
    [InlineData(8, "Equipment", "LogonAward DailyMission")]
    [InlineData(9, "Equipment", "LogonAward DailyMission")]
    [InlineData(10, "", "LogonAward DailyMission")]
    public void The_arsenals_tabs_and_the_daily_buttons_open_only_past_their_levels(int level, string lockedTabs, string dailyButtons)
    {
        using var game = Arrive(level: level);
        var main = MainPage.instance!;
        (string Name, CommonGiftButton Button)[] daily = [("LogonAward", main.LogonAwardButton), ("DailyMission", main.DailyMissionButton)];
        Assert.Equal(dailyButtons, string.Join(' ', daily.Where(button => button.Button.Owner.ActiveSelf).Select(button => button.Name)));

        // An opener may show a locked tab, so the arsenal is opened on the tab that opens first.
        FunctionPage.Open(FunctionPageTag.Prop);
        game.Run(0.7f);
        var tabs = FunctionPage.Instance.FunctionButtons;
        Assert.All(tabs, tab => Assert.Equal(tab.Lock.ActiveSelf, !tab.Current.Interactable));
        Assert.Equal(lockedTabs, string.Join(' ', Enum.GetValues<FunctionPageTag>().Where(tag => tabs[(int)tag].Lock.ActiveSelf)));
    }
}
