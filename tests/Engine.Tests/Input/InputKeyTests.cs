/*
 * Checks how fed input becomes per-frame state for keys, pointer, gamepad and axes. Values pushed
 * through Input.Feed are gathered until Input.BeginFrame, and the getters then describe that
 * frame, so each test feeds first, begins a frame and only then reads. World.Reset comes first
 * because the input state is static and shared between tests.
 */
using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Inputs;

public sealed class InputKeyTests
{
    // Each step: what the feed does before the frame ("+" press, "-" release, "." nothing),
    // then the frame's GetKey / GetKeyDown / GetKeyUp as "hdu" letters (or "---").
    [Theory]
    [InlineData("+ . . - .", "hd- h-- h-- --u ---")]
    [InlineData("+- .", "-du ---")]              // press and release between two frames
    [InlineData("+ -+ .", "hd- hdu h--")]          // release and press again while held
    [InlineData("+ + - -", "hd- h-- --u ---")]     // repeated feeds of the same state are no edges
    public void Key_edges_last_exactly_one_frame(string feed, string expected)
    {
        World.Reset();
        var got = new List<string>();
        foreach (var step in feed.Split(' '))
        {
            // All characters of a step are fed before one BeginFrame. For "-+" on a held key the
            // frame must report both edges and still end up held, giving "hdu"; comparing only the
            // states at the two frame ends would miss them.
            foreach (char c in step)
            {
                if (c == '+') Input.Feed.SetKey(KeyCode.Space, true);
                if (c == '-') Input.Feed.SetKey(KeyCode.Space, false);
            }
            Input.BeginFrame();
            got.Add($"{(Input.GetKey(KeyCode.Space) ? 'h' : '-')}{(Input.GetKeyDown(KeyCode.Space) ? 'd' : '-')}{(Input.GetKeyUp(KeyCode.Space) ? 'u' : '-')}");
        }
        Assert.Equal(expected, string.Join(' ', got));
    }

    [Fact]
    public void Any_key_mouse_buttons_and_gamepad_buttons_share_the_same_edges()
    {
        World.Reset();
        Input.Feed.SetPointer(new Vector2(10, 20), true);
        Input.Feed.SetGamepadButton(GamepadButton.A, true);
        Input.BeginFrame();
        Assert.True(Input.anyKeyDown);
        Assert.True(Input.GetMouseButtonDown(0));
        // The pressed pointer, the mouse button and the Mouse0 key are views of one state; the
        // gamepad's A and JoystickButton0 pair up in the same way.
        Assert.True(Input.GetKeyDown(KeyCode.Mouse0));
        Assert.True(Input.GetGamepadButtonDown(GamepadButton.A));
        Assert.True(Input.GetKeyDown(KeyCode.JoystickButton0));
        Assert.Equal(new Vector3(10, 20, 0), Input.mousePosition);

        Input.Feed.SetMousePosition(new Vector2(15, 25));
        // Nothing new is pressed in this frame, so the down edge goes while the held state stays.
        // The delta is (15, 25) minus (10, 20).
        Input.BeginFrame();
        Assert.False(Input.anyKeyDown);
        Assert.True(Input.anyKey);
        Assert.True(Input.GetMouseButton(0));
        Assert.Equal(new Vector2(5, 5), Input.mouseDelta);

        Input.Feed.ReleaseAll();
        // Releasing everything still produces up edges, seen in the next frame like those of
        // ordinary releases.
        Input.BeginFrame();
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.True(Input.GetGamepadButtonUp(GamepadButton.A));
        Assert.False(Input.anyKey);
        Assert.False(Input.GetKey((KeyCode)9999)); // out of range reads as up, never throws
    }

    [Theory]
    [InlineData(0.1f, 0f, false, 0f)]
    [InlineData(0.2f, 0f, false, 0f)]
    [InlineData(0.6f, 0f, false, 0.5f)]     // (0.6 - 0.2) / (1 - 0.2)
    [InlineData(-1f, 0f, false, -1f)]
    [InlineData(0.19f, 0.19f, false, 0.0607f)] // the dead zone is round: 0.269 out along the diagonal is past it
    [InlineData(0.3f, 0f, true, 1f)]        // the right arrow beats a half-pushed stick
    public void The_horizontal_axis_combines_stick_dead_zone_and_keys(float x, float y, bool rightArrow, float expected)
    {
        World.Reset();
        Input.Feed.SetAxis(GamepadAxis.LeftX, x);
        Input.Feed.SetAxis(GamepadAxis.LeftY, y);
        Input.Feed.SetKey(KeyCode.RightArrow, rightArrow);
        Input.BeginFrame();
        // The last argument is the number of decimals compared. In the diagonal row the stick's
        // length is about 0.2687, which rescales to (0.2687 - 0.2) / 0.8 = 0.0859, and its
        // horizontal share is 0.0859 * 0.7071 = 0.0607.
        Assert.Equal(expected, Input.GetAxis("Horizontal"), 3);
        Assert.Equal(0f, Input.GetAxis("no such axis"));
    }

    [Fact]
    public void A_steady_frame_of_feeding_and_reading_allocates_nothing()
    {
        World.Reset();
        void Frame(int i)
        {
            // The values change with i, so presses, releases and pointer moves are all measured,
            // not just an idle state.
            Input.Feed.SetPointer(new Vector2(i, i), i % 2 == 0);
            Input.Feed.SetKey(KeyCode.LeftArrow, i % 3 == 0);
            Input.Feed.SetAxis(GamepadAxis.LeftX, (i % 7) / 7f);
            Input.BeginFrame();
            _ = Input.GetAxis("Horizontal") + Input.GetTouch(0).position.X + Input.touchCount;
        }
        // Warm-up: one-time allocations from first use happen here, before the counter is read.
        for (int i = 0; i < 100; i++) Frame(i);
        // Counts this thread's allocations only, so work on other threads cannot disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) Frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
