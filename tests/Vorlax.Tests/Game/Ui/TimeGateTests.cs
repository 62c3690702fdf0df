/*
 * Checks the countdowns and cooldowns of UITick against a clock that the tests move by hand. The
 * setters store a starting moment and the getters work out what is left from game.WallClock, so
 * gates keep running across a restart. The test class holds one empty game, which xUnit creates
 * and disposes anew for each case, so no gate carries over from one to the next.
 */
namespace Vorlax.Tests.Game.Ui;

public sealed class TimeGateTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Zero and negative times give an empty text. Hours are not turned into days: 360000 seconds
    /// read as 100:00:00.
    /// </summary>
    [Theory]
    [InlineData(-5, "")]
    [InlineData(0, "")]
    [InlineData(599, "00:09:59")]
    [InlineData(35999, "09:59:59")]
    [InlineData(360000, "100:00:00")]
    public void Countdowns_read_as_hours_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, UITick.secToStr(seconds));

    [Fact]
    public void Gates_run_by_the_wall_clock_across_a_restart()
    {
        Assert.Equal("", UITick.getFreeBoxNeedSec());
        UITick.setVideoBoxSec();
        UITick.setItemSec(2001, 1);
        // The flags run opposite ways: 0 starts this gate and 1 clears it, while for the push gift
        // 1 starts and 0 clears.
        UITick.setADDITIONALSec(2, 0);
        UITick.setPushGiftSec(9030, 1);
        game.WallClock.Now += TimeSpan.FromMinutes(20);
        game.Restart();
        // After 20 minutes, gates of 2 hours, 24 hours and 30 minutes have this much left.
        Assert.Equal(
            ("01:40:00", "23:40:00", "00:10:00"), (UITick.getFreeBoxNeedSec(), UITick.getADDITIONALSec(2), UITick.getPushGiftNeedSec()));
        // 1200 seconds have passed against a limit of 1000, and the remainder goes below zero
        // instead of stopping there.
        Assert.Equal((-200, 9030), (UITick.getItemRemainderSec(2001, 1000), UITick.getPushGiftType()));

        UITick.setADDITIONALSec(2, 1);
        UITick.setPushGiftSec(9030, 0);
        Assert.Equal(("", "", 0), (UITick.getADDITIONALSec(2), UITick.getPushGiftNeedSec(), UITick.getPushGiftType()));
    }

    [Theory]
    [InlineData(11, 59, 59, "00:00:01")]
    [InlineData(12, 0, 0, "12:00:00")]
    public void A_boss_window_ends_at_the_next_noon_or_midnight(int hour, int minute, int second, string left)
    {
        game.WallClock.Now = new DateTime(2024, 3, 1, hour, minute, second);
        // The first call opens the window and returns true; while it runs, further calls return
        // false.
        Assert.True(UITick.CheckBossIsUnlock());
        Assert.False(UITick.CheckBossIsUnlock());
        Assert.Equal(left, UITick.getBoosLevelSec());
    }

    [Fact]
    public void The_vip_week_ends_on_its_seventh_day_only()
    {
        List<int> fired = [];
        // With no week started, a reset must not call back, so -1 may never appear in the list.
        UITick.ResetVipTime(() => fired.Add(-1));
        UITick.SetVipTime();
        for (int day = 1; day <= 9; day++)
        {
            game.WallClock.Now += TimeSpan.FromDays(1);
            // The lambda captures the loop's single day variable, so the right number is recorded
            // only because the callback runs inside the call.
            UITick.ResetVipTime(() => fired.Add(day));
        }

        Assert.Equal([7], fired);
    }

    [Fact]
    public void A_role_label_counts_down_and_completes_the_upgrade_once()
    {
        var role = RoleDataManager.GetRoleData(ItemIds.FirstRole)!;
        int level = role.Level;
        var owner = new SceneObject("Countdown");
        var label = owner.Add<Label>();
        owner.Add(
            new UILabelTick { freeLabel = label, labelTickKind = tickKind.roleup, id = role.ID, strFree = "Free", strLastPart = " left" });
        game.Run(3);
        // With no upgrade running, the label shows only the free text, without the suffix, and the
        // level stays put.
        Assert.Equal(("Free", level), (label.Text, role.Level));

        UITick.setRoleUpSec(role, 1);
        game.Run(1.1f);
        Assert.Matches(@"^00:01:3\d left$", label.Text);
        game.WallClock.Now += TimeSpan.FromHours(1);
        // Several ticks pass after the deadline, so a level raised more than once would show here.
        game.Run(4);
        Assert.Equal(("Free", level + 1), (label.Text, role.Level));
    }
}
