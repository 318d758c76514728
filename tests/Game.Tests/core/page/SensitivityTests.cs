namespace Tidelark.Game.Tests.Core.Page;

/// <summary>The swipe-sensitivity setting moves the distance a swipe must cover.</summary>
public class SensitivityTests : PageFixture
{
    public SensitivityTests() => StartRun();

    // distance = 50 + round(2 × (50 − sensitivity) ÷ 10), halves to even; on screen × 1080 ÷ 480.
    [Theory]
    [InlineData(92, 42f)]
    [InlineData(50, 50f)]
    [InlineData(0, 60f)]
    [InlineData(100, 40f)]
    [InlineData(73, 45f)]    // −4.6 rounds to −5
    [InlineData(78, 44f)]    // −5.6 rounds to −6
    public void The_setting_sets_the_distance_and_the_swipe_follows_it(int sensitivity, float distance)
    {
        Modules.valueSensitivity = sensitivity;
        Modules.UpdateValueSensitivity();
        Assert.Equal(distance, page.minSwipeDistX);
        Assert.Equal(distance, page.minSwipeDistY);

        float pixels = distance * 1080f / 480f;
        Drag(Middle, Middle + new Vector2(pixels - 1f, 0f));
        Assert.Empty(hero.calls);
        Drag(Middle, Middle + new Vector2(pixels + 1f, 0f));
        Assert.Equal(new[] { "right" }, hero.calls);
    }

    [Fact]
    public void In_a_wide_window_the_distance_follows_the_game_box_not_the_window()
    {
        // 1280 × 1024: the portrait box is 576 × 1024, so 42 reference units are 50.4 pixels across.
        Screen.ReportWindow(1280, 1024, false);
        Step();
        var box = page.canvasMain!.ScreenRect;
        var middle = new Vector2(box.x + box.width * 0.5f, box.y + box.height * 0.5f);
        Drag(middle, middle + new Vector2(49f, 0f));
        Assert.Empty(hero.calls);
        Drag(middle, middle + new Vector2(52f, 0f));
        Assert.Equal(new[] { "right" }, hero.calls);
    }
}
