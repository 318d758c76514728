/*
 * Tests the free key box, the rate box and the reminder against a clock the test controls. The
 * constructor pins the device clock to a fixed moment and turns ads off for the process; a box
 * test then moves the clock to save a time stamp, moves it back and opens the box. Clock, switches
 * and store address are static, so Dispose resets them before the base class cleans up.
 */
using Tidelark.Game.Tests.Core.Page;

namespace Tidelark.Game.Tests.Core.Ads;

/// <summary>The menu's free boxes and rate box, and the daily reminder.</summary>
public sealed class MenuAdsBoxTests : PageFixture
{
    readonly DateTime now = new(2026, 12, 23, 10, 0, 0);
    /// <summary>
    /// Read while the instance is created, before a test changes it, so Dispose can put back the
    /// value the process had.
    /// </summary>
    readonly bool openUrl = Device.OpenUrlEnabled;

    public MenuAdsBoxTests()
    {
        Device.OverrideClock(() => now);
        AdSettings.disabledForProcess = true;
    }

    public override void Dispose()
    {
        Device.OverrideClock(null);
        Device.OpenUrlEnabled = openUrl;
        AdSettings.disabledForProcess = false;
        AdSettings.storePage = "https://tidelark.games/sprint/store";
        base.Dispose();
    }

    CooldownBox KeyBox()
    {
        var box = MenuBoxesUi.BuildFreeBox(page.containMainGame!.transform, true, 600);
        Step();
        return box;
    }

    [Fact]
    public void A_clock_set_back_restarts_the_wait_and_keeps_the_keys()
    {
        Modules.totalKey = 7;
        // The stamp is saved a day ahead and the clock then returns, so the stored time lies in
        // the future. The box must pay nothing and store the present moment as the new start.
        Device.OverrideClock(() => now.AddDays(1));
        Modules.SaveNewDateTime("GetKey");
        Device.OverrideClock(() => now);
        var box = KeyBox();
        box.ShowMessageBox();
        Assert.Equal(7, Modules.totalKey);
        Assert.False(box.allowClick);
        Assert.Equal(now, Modules.LoadOldDateTime("GetKey"));
    }

    [Fact]
    public void After_the_wait_the_box_pays_one_key_and_the_wait_starts_again()
    {
        Modules.totalKey = 0;
        // 601 seconds back is one more than the 600 that KeyBox sets, so the wait is just over.
        Device.OverrideClock(() => now.AddSeconds(-601));
        Modules.SaveNewDateTime("GetKey");
        Device.OverrideClock(() => now);
        var box = KeyBox();
        box.ShowMessageBox();
        Assert.True(box.allowClick);
        box.ButtonViewAdsClick();
        // The first click has already used up the wait, so this one must add nothing: the total is
        // 1, not 2.
        box.ButtonViewAdsClick();
        Assert.Equal(1, Modules.totalKey);
        Assert.False(box.allowClick);
    }

    [Theory]
    [InlineData("https://tidelark.games/sprint/store", true)]
    [InlineData("http://tidelark.games/store", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    public void The_rate_button_opens_only_web_addresses(string address, bool opens)
    {
        Device.OpenUrlEnabled = false;
        Modules.clickRate = 0;
        AdSettings.storePage = address;
        var rate = MenuBoxesUi.BuildRate(page.containMainGame!.transform);
        Assert.Equal(opens, rate.ButtonRateClick());
        Assert.Equal(opens ? 1 : 0, Modules.clickRate);
    }

    [Fact]
    public void The_reminder_goes_to_the_next_allowed_day_and_replaces_the_last_one()
    {
        var reminder = new GameObject("Reminder").AddComponent<CallNotifications>();
        // Wednesday 10:00; Thursday is closed, so Friday at 18:00: two days and eight hours.
        reminder.dayOfWeek[(int)System.DayOfWeek.Thursday].alowRemind = false;
        reminder.Schedule(now);
        reminder.Schedule(now);
        var pending = Assert.Single(LocalNotifications.Pending);
        // 2 × 86400 + 8 × 3600 is 201600 seconds, or 201600000 ms.
        Assert.Equal((2 * 86400L + 8 * 3600L) * 1000L, pending.Value.delayMs);
        Assert.Equal(0L, pending.Value.repeatMs);

        // With no day allowed there is no date to pick, and the call must still remove the
        // reminder left pending above.
        foreach (var day in reminder.dayOfWeek) day.alowRemind = false;
        reminder.Schedule(now);
        Assert.Empty(LocalNotifications.Pending);
    }
}
