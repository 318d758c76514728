namespace Tidelark.Game.Tests.Core.Page;

/// <summary>A timer of the run: counts game time and fires a delayed call, as the run's timers do.</summary>
sealed class RunClock : MonoBehaviour
{
    public float counted;
    public bool fired;
    public int fixedSteps;

    public override void Update() => counted += Time.deltaTime;
    public override void FixedUpdate() => fixedSteps++;
    public void Fire() => fired = true;
}

/// <summary>Pausing stops the world and the run's timers; resuming goes on from where they stood.</summary>
public class PauseTests : PageFixture
{
    readonly RunClock clock;

    public PauseTests()
    {
        StartRun();
        clock = new GameObject("Clock").AddComponent<RunClock>();
        clock.Invoke(nameof(RunClock.Fire), 2f);
        Seconds(1f);
    }

    MessagePauseGame Box => page.messagePause!;

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.JoystickButton0 + (int)GamepadButton.Start)]
    public void Pause_stops_the_world_and_resume_continues_where_it_stood(KeyCode pauseKey)
    {
        PressKey(pauseKey);
        Assert.True(Box.IsOpen);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(StatusGame.play, Modules.statusGame); // pausing is not a game state

        float counted = clock.counted;
        int steps = clock.fixedSteps;
        Seconds(10f);
        Assert.Equal(counted, clock.counted);
        Assert.Equal(steps, clock.fixedSteps);
        Assert.False(clock.fired);

        // The same key resumes; the countdown runs on while the world still stands.
        PressKey(pauseKey);
        Assert.False(Box.IsOpen);
        Assert.NotNull(page.activeCountdown);
        Seconds(2.5f);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(counted, clock.counted);
        Assert.True(host.RunUntil(() => Time.timeScale == 1f, 60));
        Assert.Null(page.activeCountdown);

        // One second of the two was left on the delayed call.
        Seconds(0.8f);
        Assert.False(clock.fired);
        Seconds(0.4f);
        Assert.True(clock.fired);
        Assert.True(clock.counted > counted);
    }

    [Fact]
    public void The_pause_button_opens_the_box_and_home_ends_the_run_into_the_menu()
    {
        Modules.coinPlayer = 12;
        Modules.totalCoin = 100;
        Modules.scorePlayer = 5000f;
        Modules.totalScore = 100f;
        TapButton(Modules.FindChildByName(page.runInterface, "ButtonPause")!);
        Assert.True(Box.IsOpen);

        TapButton(Box.buttonHome!.gameObject);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.Equal(112, Modules.totalCoin);
        Assert.Equal(5000f, Modules.totalScore);
        Assert.True(page.menuInterface!.activeSelf);
        Assert.False(page.runInterface!.activeSelf);
    }

    [Fact]
    public void While_paused_nothing_steers_and_a_held_finger_is_let_go()
    {
        Input.Feed.Press(Middle);
        Step(2);
        PressKey(KeyCode.Escape);
        Assert.False(page.firstSwipe);

        PressKey(KeyCode.LeftArrow);
        PressKey(KeyCode.JoystickButton0 + (int)GamepadButton.A);
        Input.Feed.MoveTo(Middle + new Vector2(300f, 0f));
        Step(5);
        Assert.Empty(hero.calls);

        // After the resume the finger that went down before the pause still gives nothing.
        PressKey(KeyCode.Escape);
        Seconds(3.5f);
        Assert.Equal(1f, Time.timeScale);
        Input.Feed.MoveTo(Middle + new Vector2(0f, 400f));
        Step(5);
        Input.Feed.Release(Middle);
        Step(2);
        Assert.Empty(hero.calls);
    }

    [Fact]
    public void Escape_during_the_countdown_does_not_pause_again()
    {
        PressKey(KeyCode.Escape);
        PressKey(KeyCode.Escape);
        Assert.NotNull(page.activeCountdown);
        PressKey(KeyCode.Escape);
        Assert.False(Box.IsOpen);
        Seconds(3.5f);
        Assert.Equal(1f, Time.timeScale);
    }

    void TapButton(GameObject button)
    {
        var r = button.GetComponent<RectTransform>()!.WorldRect;
        Input.Feed.Tap(new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f));
        Step(2);
    }
}
