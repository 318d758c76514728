/*
 * Checks the menu's start state, its buttons and boxes, and the way from it into a run. A start
 * passes from menu through start to play over several frames, so tests wait for play with
 * RunUntil, bounded at 300. Two tests count or list the passes by listening to the static
 * Modules.StatusChanged, and unsubscribe in a finally block. Several tests put plain objects into
 * the page's box fields to see how the page reacts to them.
 */
namespace Tidelark.Game.Tests.Core.Page;

/// <summary>The menu: nothing steers from it, Play starts exactly one run, Escape opens the settings.</summary>
public class MenuTests : PageFixture
{
    [Fact]
    public void The_page_starts_in_the_menu()
    {
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.True(page.menuInterface!.activeSelf);
        Assert.False(page.runInterface!.activeSelf);
        // The statics in Modules must point at this page's own objects, not at those of a page
        // built earlier.
        Assert.Same(page.counterScorePlay, Modules.counterScorePlay);
        Assert.Same(page.containButtonBuy, Modules.containButtonBuy);
    }

    [Theory]
    [InlineData(KeyCode.LeftArrow)]
    [InlineData(KeyCode.D)]
    [InlineData(KeyCode.UpArrow)]
    [InlineData(KeyCode.S)]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.JoystickButton0 + (int)GamepadButton.A)]
    [InlineData(KeyCode.JoystickButton0 + (int)GamepadButton.DpadLeft)]
    public void Input_in_the_menu_does_not_reach_the_hero(KeyCode key)
    {
        // The keys include Space and the gamepad's A button, and neither starts a run.
        PressKey(key);
        Assert.Empty(hero.calls);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void Tapping_the_screen_starts_the_run_through_start_into_play()
    {
        var states = new List<StatusGame>();
        void Record(StatusGame from, StatusGame to) => states.Add(to);
        Modules.StatusChanged += Record;
        try
        {
            Input.Feed.Tap(new Vector2(540f, 900f));
            Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 300));
        }
        finally { Modules.StatusChanged -= Record; }
        // The full list is compared, so a skipped, repeated or extra state would fail the test.
        Assert.Equal(new[] { StatusGame.start, StatusGame.play }, states);
        Assert.False(page.menuInterface!.activeSelf);
        Assert.True(page.runInterface!.activeSelf);
    }

    [Fact]
    public void Play_pressed_twice_starts_one_run()
    {
        int starts = 0;
        // Counts entries into start, the first state of a run, whatever state came before.
        void Count(StatusGame from, StatusGame to) { if (to == StatusGame.start) starts++; }
        Modules.StatusChanged += Count;
        try
        {
            page.ClickPlayGame(true);
            Step(3);
            // Three frames after the first press the start is already under way, and this press
            // must not queue another.
            page.ClickPlayGame(true);
            Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 300));
            page.ResetGame();
            // A second of frames in the menu gives a leftover second start the time to show
            // itself.
            Step(60);
        }
        finally { Modules.StatusChanged -= Count; }
        Assert.Equal(1, starts);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void A_play_button_of_another_page_starts_the_run_after_the_reset()
    {
        Modules.autoTapPlay = true;
        page.ResetGame();
        // The reset uses the request up at once, so a later reset does not start a run by itself;
        // the run already asked for still follows.
        Assert.False(Modules.autoTapPlay);
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 300));
    }

    [Fact]
    public void Escape_opens_the_settings_in_the_menu_and_is_ignored_while_a_box_is_open()
    {
        var settings = new GameObject("SettingBox");
        settings.SetActive(false);
        page.settingBox = settings;
        PressKey(KeyCode.Escape);
        Assert.True(settings.activeSelf);

        // In a run, Escape with a box open opens nothing and pauses nothing (Play closed the
        // menu's box, so one is put up again).
        page.ClickPlayGame(false);
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 300));
        // Starting the run switched the settings box off, so the next line has to switch it on
        // again.
        Assert.False(settings.activeSelf);
        settings.SetActive(true);
        PressKey(KeyCode.Escape);
        Assert.False(page.messagePause!.IsOpen);
        // With the box off the same key does pause, which shows that the open box was what held it
        // back.
        settings.SetActive(false);
        PressKey(KeyCode.Escape);
        Assert.True(page.messagePause!.IsOpen);
    }

    [Fact]
    public void Buttons_of_pages_not_in_the_game_are_hidden()
    {
        // The shop and the task list are built with the page; the key box is not.
        Assert.True(page.buttonShop!.activeSelf);
        Assert.True(page.buttonTasks!.activeSelf);
        Assert.False(page.buttonGetKeys!.activeSelf);
        page.keyBox = new GameObject("KeyBox");
        // The button follows keyBox when the menu buttons are refreshed, so the call comes after
        // the field is set.
        page.RefreshMenuButtons();
        Assert.True(page.buttonGetKeys.activeSelf);
        Assert.False(page.buttonHero!.activeSelf);
    }

    [Theory]
    [InlineData(1, 250000)]
    [InlineData(2, 150000)]
    [InlineData(3, 50000)]
    [InlineData(7, 0)]
    public void A_week_reward_is_paid_once_and_shown(int rank, int coins)
    {
        Modules.totalCoin = 10;
        Modules.typeWeekReward = rank;
        // The page's frames pick the reward up. Rank 2 turns 10 coins into 150010 and sets the
        // type back to 0, which is why the later three frames add nothing.
        Step(3);
        Assert.Equal(10 + coins, Modules.totalCoin);
        Assert.Equal(0, Modules.typeWeekReward);
        // The box opens for rank 7 too, although it pays 0 coins.
        Assert.True(page.weekRewardBox!.activeSelf);
        Assert.Contains(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), page.textWeekDetail!.text);
        Assert.DoesNotContain("?", page.textWeekDetail.text);
        Step(3);
        Assert.Equal(10 + coins, Modules.totalCoin);
    }
}
