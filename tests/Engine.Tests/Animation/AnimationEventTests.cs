/*
 * Checks when clip events fire and which methods they reach. Each test builds a clip with events,
 * gives it to a rig through Player, plays it and steps the world by fixed frames. The events call
 * methods by name on the EventLog beside the Animation, and the tests then compare its recorded
 * calls, or the captured log, with what the clip should have sent.
 */
namespace Tidelark.Engine.Tests.AnimationTests;

public sealed class AnimationEventTests
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory row, so each starts from a reset
    /// world.
    /// </summary>
    public AnimationEventTests() => World.Reset();

    /// <summary>
    /// The log sits on the same object as the Animation, where the events look for their methods.
    /// </summary>
    static (Animation anim, EventLog log) Player(AnimationClip clip)
    {
        var rig = new Rig();
        var anim = rig.AddPlayer();
        var log = rig.hero.AddComponent<EventLog>();
        anim.AddClip(clip);
        return (anim, log);
    }

    /// <summary>
    /// The fifth value is an index into EventTimes, not a time. In the boundary row, 2 s at 0.25 s
    /// is 8 frames, and the last Mark:0 comes from the seam at exactly 2 s.
    /// </summary>
    public static TheoryData<string, WrapMode, float, float, int, string[]> Passes => new()
    {
        // name, wrap, frame delta, seconds, event times → expected calls in order
        // One-second loop, events at 0 and 0.5, ~2.95 s at 60 fps: three passes each, start included.
        { "loop at 60 fps", WrapMode.Loop, 1f / 60f, 2.95f, 0, ["Mark:0", "Mark:0.5", "Mark:0", "Mark:0.5", "Mark:0", "Mark:0.5"] },
        // Frames of 0.3 s: the frame over the seam (0.9 → 1.2) fires the end event, then the start one.
        { "loop, long frames over the seam", WrapMode.Loop, 0.3f, 2.4f, 1, ["Mark:0.05", "Mark:0.95", "Mark:0.05", "Mark:0.95", "Mark:0.05"] },
        // Events right on frame boundaries (0.25 s frames are exact in binary) fire on one frame only.
        { "loop, events on frame boundaries", WrapMode.Loop, 0.25f, 2f, 0, ["Mark:0", "Mark:0.5", "Mark:0", "Mark:0.5", "Mark:0"] },
        // Once: the end event fires once even though the last frame overshoots the end.
        { "once, end event", WrapMode.Once, 0.3f, 3f, 2, ["Mark:0", "Mark:1"] },
        // Ping-pong: the turning point is passed once per turn, not once per direction.
        { "pingpong turn", WrapMode.PingPong, 0.1f, 3.8f, 2, ["Mark:0", "Mark:1", "Mark:0", "Mark:1"] },
    };

    static readonly float[][] EventTimes = [[0f, 0.5f], [0.05f, 0.95f], [0f, 1f]];

    [Theory]
    [MemberData(nameof(Passes))]
    public void Events_fire_once_per_pass(string name, WrapMode wrap, float dt, float seconds, int times, string[] expected)
    {
        // The name only labels the row in the test results; the discard counts as a use of the
        // parameter.
        _ = name;
        var clip = new AnimationClip("c", wrap).AddLinearKeys("", Prop.PosX, (0f, 0f), (1f, 1f));
        // Each event carries its own time as its label, so the log shows which one fired. The
        // invariant culture keeps it "0.5" on machines that write a decimal comma.
        foreach (var t in EventTimes[times]) clip.AddEvent(t, nameof(EventLog.Mark), t.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var (anim, log) = Player(clip);

        anim.Play("c");
        Frames.For(seconds, dt);

        Assert.Equal(expected, log.Sequence);
        // Grouped by label and frame: the same event twice in one frame fails, while the end and
        // start events may share the frame over the seam.
        Assert.All(log.calls.GroupBy(c => (c.call, c.frame)), g => Assert.Single(g));
    }

    [Fact]
    public void A_frame_longer_than_the_loop_fires_each_event_at_most_once()
    {
        // A 0.2 s loop with 0.3 s frames: a hitch must not stack the same footstep twice.
        var clip = new AnimationClip("c", WrapMode.Loop).AddLinearKeys("", Prop.PosX, (0f, 0f), (0.2f, 1f)).AddEvent(0.1f, nameof(EventLog.Step));
        var (anim, log) = Player(clip);

        anim.Play("c");
        Frames.Run(10, 0.3f);

        // Ten frames cover 3 s, which is 15 passes of the loop, yet one call per frame is
        // expected: 10, not 15.
        Assert.Equal(10, log.CountOf(nameof(EventLog.Step)));
        Assert.All(log.calls.GroupBy(c => c.frame), g => Assert.Single(g));
    }

    [Fact]
    public void Restarting_a_clip_fires_its_start_events_again()
    {
        var clip = new AnimationClip("jump", WrapMode.Once).AddLinearKeys("", Prop.PosY, (0f, 0f), (0.5f, 1f)).AddEvent(0f, nameof(EventLog.Step));
        var (anim, log) = Player(clip);

        anim.Play("jump");
        Frames.Run(2, 0.1f);
        // The clip is still running at this point, and Play alone would carry on, as the third
        // call below shows. Setting the time back to 0 is what makes the start event due again.
        anim["jump"]!.time = 0f; // how the hero restarts its clips
        anim.Play("jump");
        Frames.Run(2, 0.1f);
        anim.Play("jump"); // already playing: carries on, no restart
        Frames.Run(1, 0.1f);

        // One call from the first start and one from the rewind; the last Play adds none.
        Assert.Equal(2, log.CountOf(nameof(EventLog.Step)));
    }

    [Fact]
    public void Parameters_reach_methods_of_each_kind_on_every_component()
    {
        var clip = new AnimationClip("c", WrapMode.Once).AddLinearKeys("", Prop.PosX, (0f, 0f), (1f, 1f))
            .AddEvent(0.1f, nameof(EventLog.Foot), -1f)
            .AddEvent(0.2f, nameof(EventLog.Count), 3)
            .AddEvent(0.3f, nameof(EventLog.Mark), "left");
        // Passes the whole event to its receiver, which logs the function name and the string,
        // hence "Whole:Whole:s" below.
        clip.AddEvent(new AnimationEvent(0.4f, nameof(EventLog.Whole)) { stringParameter = "s" });
        var (anim, log) = Player(clip);
        // A second receiver on the same object must get the same calls in the same order, not just
        // the first one found.
        var second = anim.gameObject.AddComponent<EventLog>();

        anim.Play("c");
        Frames.For(1.2f, 0.05f);

        string[] expected = ["Foot:-1", "Count:3", "Mark:left", "Whole:Whole:s"];
        Assert.Equal(expected, log.Sequence);
        Assert.Equal(expected, second.Sequence);
    }

    [Fact]
    public void An_event_without_a_receiver_warns_once()
    {
        using var capture = new LogCapture();
        var clip = new AnimationClip("c", WrapMode.Loop).AddLinearKeys("", Prop.PosX, (0f, 0f), (0.5f, 1f)).AddEvent(0.25f, "NobodyHome");
        var (anim, _) = Player(clip);

        anim.Play("c");
        // Six passes of the 0.5 s loop reach the event, but only one warning may be logged.
        Frames.For(3f, 0.05f);

        Assert.Equal(1, capture.Count(Log.Level.Warning, "NobodyHome"));
    }

    /// <summary>
    /// GoSecond calls Play from inside an event of the clip being played. The run goes on to 1.5 s,
    /// well past the first clip's event at 0.6, so a Step in the log would mean that the old clip
    /// was still calling.
    /// </summary>
    [Fact]
    public void An_event_may_switch_clips_and_the_old_clip_stops_calling()
    {
        var first = new AnimationClip("first", WrapMode.Loop).AddLinearKeys("", Prop.PosX, (0f, 0f), (1f, 1f))
            .AddEvent(0.3f, nameof(Switcher.GoSecond))
            .AddEvent(0.6f, nameof(EventLog.Step));
        // ClampForever keeps this clip playing after its one-second end, so IsPlaying still holds
        // at the end of the run. Its constant 5 shows which clip sets the position.
        var second = new AnimationClip("second", WrapMode.ClampForever).AddLinearKeys("", Prop.PosX, (0f, 5f), (1f, 5f))
            .AddEvent(0f, nameof(EventLog.Mark), "second");
        var (anim, log) = Player(first);
        anim.AddClip(second);
        anim.gameObject.AddComponent<Switcher>();

        anim.Play("first");
        Frames.For(1.5f, 0.1f);

        Assert.False(anim.IsPlaying("first"));
        Assert.True(anim.IsPlaying("second"));
        Assert.Equal(0, log.CountOf(nameof(EventLog.Step)));
        Assert.Equal(["Mark:second"], log.Sequence);
        Assert.Equal(5f, anim.transform.localPosition.X, 4);
    }

    [Fact]
    public void A_clip_fading_out_fires_no_more_events()
    {
        var run = new AnimationClip("run", WrapMode.Loop).AddLinearKeys("", Prop.PosX, (0f, 0f), (0.2f, 1f)).AddEvent(0.1f, nameof(EventLog.Step));
        var jump = new AnimationClip("jump", WrapMode.Once).AddLinearKeys("", Prop.PosY, (0f, 0f), (1f, 1f));
        var (anim, log) = Player(run);
        anim.AddClip(jump);

        anim.Play("run");
        Frames.For(0.5f, 0.05f);
        int before = log.CountOf(nameof(EventLog.Step));
        anim.CrossFade("jump", 0.5f);
        // Stops just short of the 0.5 s fade, so the run clip is still playing. Its 0.2 s loop
        // would pass the event about twice in this time, so an unchanged count shows that fading
        // silences it.
        Frames.For(0.45f, 0.05f);

        Assert.True(anim.IsPlaying("run")); // still fading
        Assert.Equal(before, log.CountOf(nameof(EventLog.Step)));
    }

    /// <summary>
    /// Must be on the same object as the Animation, since GetComponent looks for it there.
    /// </summary>
    public sealed class Switcher : MonoBehaviour
    {
        public void GoSecond() => GetComponent<Animation>()!.Play("second");
    }
}
