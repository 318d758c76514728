/*
 * Drives touch input from fed mouse and swipe events and checks the phase seen on each frame. Each
 * test resets the world, feeds the pointer, calls Input.BeginFrame to turn what was fed into that
 * frame's state, and then reads touch 0. The feed has to come before BeginFrame to count for that
 * frame.
 */
using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Inputs;

public sealed class InputTouchTests
{
    static string Phase()
        => Input.touchCount == 0 ? "none" : Input.GetTouch(0).phase.ToString();

    [Fact]
    public void The_mouse_stands_in_for_one_finger_through_every_phase()
    {
        World.Reset();
        var seen = new List<string>();
        // Feeds first, then starts the frame, so asserts placed after a Frame call read the state
        // that frame left behind.
        void Frame(Action feed) { feed(); Input.BeginFrame(); seen.Add(Phase()); }

        Frame(() => { });
        Frame(() => Input.Feed.SetPointer(new Vector2(100, 100), true));
        Frame(() => Input.Feed.SetMousePosition(new Vector2(130, 90)));
        // The pointer went from (100, 100) to (130, 90) in one frame, hence (30, -10).
        Assert.Equal(new Vector2(30, -10), Input.GetTouch(0).deltaPosition);
        Frame(() => { });
        Frame(() => Input.Feed.SetPointer(new Vector2(140, 90), false));
        Assert.Equal(new Vector2(140, 90), Input.GetTouch(0).position);
        Frame(() => { });
        Assert.Equal(new[] { "none", "Began", "Moved", "Stationary", "Ended", "none" }, seen);
    }

    [Fact]
    public void A_tap_between_two_frames_is_a_Began_then_an_Ended()
    {
        World.Reset();
        // Press and release both arrive before the first frame, so the release has to wait for the
        // second or Began would be lost.
        Input.Feed.SetPointer(new Vector2(5, 5), true);
        Input.Feed.SetPointer(new Vector2(5, 5), false);
        var seen = new List<string>();
        for (int i = 0; i < 3; i++) { Input.BeginFrame(); seen.Add(Phase()); }
        Assert.Equal(new[] { "Began", "Ended", "none" }, seen);
    }

    [Fact]
    public void A_scripted_swipe_plays_one_step_per_frame()
    {
        World.Reset();
        // Four moves after the press give five frames, with y rising by 400 / 4 = 100 each time.
        Input.Feed.Swipe(new Vector2(500, 400), new Vector2(500, 800), 4);
        var seen = new List<string>();
        var ys = new List<float>();
        while (Input.Feed.PendingSteps > 0)
        {
            Input.BeginFrame();
            seen.Add(Phase());
            ys.Add(Input.GetTouch(0).position.Y);
        }
        Assert.Equal(new[] { "Began", "Moved", "Moved", "Moved", "Ended" }, seen);
        Assert.Equal(new[] { 400f, 500f, 600f, 700f, 800f }, ys);
        Assert.True(Input.GetMouseButtonUp(0));
    }
}
