/*
 * Feeds keys, gamepad buttons, stick positions and touches into Input.Feed and checks which
 * commands reach the hero. Each test queues or sets its input, lets Step run the frames that read
 * it, and then compares hero.calls, the ordered list of commands received. Comparing the whole
 * list catches repeated and unwanted commands as well as missing ones. Frames count as 1/60 s in
 * the timing cases.
 */
namespace Tidelark.Game.Tests.Core.Page;

/// <summary>Every gesture, key and gamepad input of a run turns into the hero command it stands for.</summary>
public class InputTests : PageFixture
{
    /// <summary>
    /// Input steers the hero only during a run, so each case begins in one.
    /// </summary>
    public InputTests() => StartRun();

    [Theory]
    [InlineData(KeyCode.UpArrow, "up")]
    [InlineData(KeyCode.W, "up")]
    [InlineData(KeyCode.DownArrow, "down")]
    [InlineData(KeyCode.S, "down")]
    [InlineData(KeyCode.LeftArrow, "left")]
    [InlineData(KeyCode.A, "left")]
    [InlineData(KeyCode.RightArrow, "right")]
    [InlineData(KeyCode.D, "right")]
    [InlineData(KeyCode.Space, "skis")]
    [InlineData(KeyCode.JoystickButton0 + (int)GamepadButton.DpadUp, "up")]
    [InlineData(KeyCode.JoystickButton0 + (int)GamepadButton.A, "up")]
    [InlineData(KeyCode.JoystickButton0 + (int)GamepadButton.DpadDown, "down")]
    [InlineData(KeyCode.JoystickButton0 + (int)GamepadButton.B, "down")]
    [InlineData(KeyCode.JoystickButton0 + (int)GamepadButton.DpadLeft, "left")]
    [InlineData(KeyCode.JoystickButton0 + (int)GamepadButton.DpadRight, "right")]
    [InlineData(KeyCode.JoystickButton0 + (int)GamepadButton.X, "skis")]
    public void A_key_gives_its_command_once(KeyCode key, string command)
    {
        Input.Feed.SetKey(key, true);
        Step(10); // held down: still one command
        Input.Feed.SetKey(key, false);
        Step();
        Assert.Equal(new[] { command }, hero.calls);
    }

    [Fact]
    public void Of_keys_pressed_together_only_the_first_in_order_counts()
    {
        // All three keys go down before the same frame, with down set last. It still wins, so the
        // page's own order decides and not the order of pressing; one frame yields one command.
        Input.Feed.SetKey(KeyCode.RightArrow, true);
        Input.Feed.SetKey(KeyCode.LeftArrow, true);
        Input.Feed.SetKey(KeyCode.DownArrow, true);
        Step();
        Assert.Equal(new[] { "down" }, hero.calls);
    }

    [Theory]
    [InlineData(-1f, 0f, "left")]
    [InlineData(1f, 0f, "right")]
    [InlineData(0f, 1f, "up")]
    [InlineData(0f, -1f, "down")]
    [InlineData(0.7f, 0.7f, "up")]     // a perfect diagonal counts as vertical, like a swipe
    public void A_stick_push_gives_one_command_until_it_comes_back(float x, float y, string command)
    {
        Input.Feed.SetAxis(GamepadAxis.LeftX, x);
        Input.Feed.SetAxis(GamepadAxis.LeftY, y);
        // Holding the stick for 20 frames must not repeat the command.
        Step(20);
        Input.Feed.SetAxis(GamepadAxis.LeftX, x * 0.5f); // eased off, but not back inside the rest zone
        Input.Feed.SetAxis(GamepadAxis.LeftY, y * 0.5f);
        Step(5);
        // The stick went from full to half and back to full without resting, so this second push
        // is still part of the first one. For a push of 0.7 on both axes the eased position is
        // 0.35 on each.
        Input.Feed.SetAxis(GamepadAxis.LeftX, x);
        Input.Feed.SetAxis(GamepadAxis.LeftY, y);
        Step(5);
        Assert.Equal(new[] { command }, hero.calls);

        // Back at the centre for one frame, the stick is ready again, and the next push gives the
        // second command.
        Input.Feed.SetAxis(GamepadAxis.LeftX, 0f);
        Input.Feed.SetAxis(GamepadAxis.LeftY, 0f);
        Step();
        Input.Feed.SetAxis(GamepadAxis.LeftX, x);
        Input.Feed.SetAxis(GamepadAxis.LeftY, y);
        Step();
        Assert.Equal(new[] { command, command }, hero.calls);
    }

    // At 1080 × 1920 with the default sensitivity the distances are 42 × 1080 ÷ 480 = 94.5 pixels
    // across and 42 × 1920 ÷ 800 = 100.8 pixels up and down.
    [Theory]
    [InlineData(200f, 0f, "right")]
    [InlineData(-200f, 0f, "left")]
    [InlineData(0f, 200f, "up")]
    [InlineData(0f, -200f, "down")]
    [InlineData(150f, 150f, "up")]     // as wide as it is high: vertical
    [InlineData(-150f, -150f, "down")]
    [InlineData(95f, 10f, "right")]
    [InlineData(94f, 10f, null)]
    [InlineData(10f, 101f, "up")]
    [InlineData(10f, -100f, null)]
    public void A_swipe_beyond_its_distance_gives_its_command(float dx, float dy, string? command)
    {
        // The close cases sit on either side of the distances: 95 across passes 94.5 and 94 does
        // not, 101 up passes 100.8 and 100 down does not.
        Drag(Middle, Middle + new Vector2(dx, dy));
        // A null command stands for a drag too short to give one.
        if (command == null) Assert.Empty(hero.calls);
        else Assert.Equal(new[] { command }, hero.calls);
    }

    [Fact]
    public void One_touch_gives_one_command_however_far_it_goes()
    {
        // The first move, 200 pixels right, is beyond the distance and gives the command. The
        // later moves, 400 up and then 500 left, are long enough for commands of their own but
        // belong to the same touch.
        Input.Feed.Press(Middle);
        Input.Feed.MoveTo(Middle + new Vector2(200f, 0f));
        Input.Feed.Wait(2);
        Input.Feed.MoveTo(Middle + new Vector2(200f, 400f));
        Input.Feed.Wait(2);
        Input.Feed.MoveTo(Middle + new Vector2(-300f, 400f));
        Input.Feed.Wait(2);
        Input.Feed.Release(Middle);
        Step(12);
        Assert.Equal(new[] { "right" }, hero.calls);
        // After the release no swipe direction is left over for the next touch.
        Assert.Equal("", page.oldSwipe);
    }

    [Theory]
    [InlineData(15, 1)]   // 0.25 s apart: the hoverboard
    [InlineData(18, 0)]   // 0.3 s: two single taps
    public void A_double_tap_calls_the_hoverboard(int framesApart, int boards)
    {
        Input.Feed.Tap(Middle);
        // The wait is one short of framesApart because the tap itself takes up a frame. Fifteen
        // frames are 15 / 60 = 0.25 s and still pair; eighteen are 0.3 s and do not.
        Input.Feed.Wait(framesApart - 1);
        Input.Feed.Tap(Middle);
        Step(framesApart + 4);
        Assert.Equal(boards, hero.calls.Count(c => c == "skis"));
        // Single taps must not give a command of any other kind either.
        Assert.DoesNotContain(hero.calls, c => c != "skis");
    }

    [Fact]
    public void Three_quick_taps_are_one_double_tap_and_a_new_first_tap()
    {
        for (int i = 0; i < 3; i++)
        {
            // The first two taps pair up and are used. If the second could also pair with the
            // third, there would be two calls.
            Input.Feed.Tap(Middle);
            Input.Feed.Wait(5);
        }
        Step(20);
        Assert.Equal(new[] { "skis" }, hero.calls);
    }

    [Fact]
    public void With_no_hoverboard_left_a_double_tap_does_not_call_one()
    {
        // The taps are as quick as in the test above, so the empty stock is what stops the call.
        Modules.totalSkis = 0;
        Input.Feed.Tap(Middle);
        Input.Feed.Wait(5);
        Input.Feed.Tap(Middle);
        Step(10);
        Assert.Empty(hero.calls);
    }

    [Fact]
    public void A_tap_on_a_button_is_not_a_swipe()
    {
        // The pause button sits over the touch area: a drag that starts on it steers nothing.
        var pause = Modules.FindChildByName(page.runInterface, "ButtonPause")!.GetComponent<RectTransform>()!;
        // The drag starts at the middle of the button and runs 300 pixels down, well past the
        // 100.8 needed, so it would give a down command if the touch area received it.
        var r = pause.WorldRect;
        var at = new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
        Drag(at, at + new Vector2(0f, -300f));
        Assert.Empty(hero.calls);
    }
}
