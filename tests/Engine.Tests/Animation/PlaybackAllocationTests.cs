/*
 * Measures the managed memory allocated while clips play and demands exactly zero bytes. Each
 * allocation test builds a rig with a step counter, runs unmeasured frames to get one-time work
 * out of the way, then reads the thread's allocation counter around the frames of interest.
 * Asserts come after the second reading so that their own allocations are not counted. Event
 * counts and a turned leg prove that playback really took place, since an idle player would
 * allocate nothing either. The last test covers when a path missing from the rig is reported.
 */
using System.Numerics;

namespace Tidelark.Engine.Tests.AnimationTests;

/// <summary>The hero plays clips every frame for whole runs: steady playback must not feed the collector.</summary>
public sealed class PlaybackAllocationTests
{
    public PlaybackAllocationTests() => World.Reset();

    /// <summary>
    /// Loops every half second, with one event at the start and one in the middle. The 1 passed to
    /// Foot is what makes that counter go up, as it counts positive sides only.
    /// </summary>
    static AnimationClip RunClip() => new AnimationClip("run", WrapMode.Loop)
        .AddKeys("hips/leg_l", Prop.RotX, (0f, 35f), (0.25f, -35f), (0.5f, 35f))
        .AddKeys("hips/spine/arm_l", Prop.RotX, (0f, -30f), (0.25f, 30f), (0.5f, -30f))
        .AddKeys("hips", Prop.PosY, (0f, 1f), (0.125f, 1.1f), (0.25f, 1f), (0.375f, 1.1f), (0.5f, 1f))
        .AddKeys("hips/spine", Prop.RotZ, (0f, -5f), (0.25f, 5f), (0.5f, -5f))
        .AddEvent(0f, nameof(StepCounter.Step))
        .AddEvent(0.25f, nameof(StepCounter.Foot), 1f);

    static long Measure(int frames)
    {
        // The counter covers the current thread only, so tests running in parallel on other
        // threads do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) World.Frame(1f / 60f);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Theory]
    [InlineData("looping clip with events")]
    [InlineData("two clips blended")]
    [InlineData("animator")]
    public void Steady_playback_allocates_nothing(string mode)
    {
        var rig = new Rig();
        var counter = rig.hero.AddComponent<StepCounter>();
        if (mode == "animator")
        {
            var ctl = new AnimatorController();
            ctl.AddState("Run", RunClip());
            rig.hero.AddComponent<Animator>().controller = ctl;
        }
        else
        {
            var anim = rig.AddPlayer();
            anim.AddClip(RunClip());
            anim.AddClip(new AnimationClip("lean", WrapMode.Loop).AddKeys("hips/spine", Prop.RotZ, (0f, 10f), (1f, 20f)));
            anim.Play("run");
            // A fade length of 0 puts the second clip at half weight straight away, so the blend
            // is already steady during warm-up.
            if (mode == "two clips blended") anim.Blend("lean", 0.5f, 0f);
        }
        Measure(60); // warm-up: bindings, receivers, first-call paths
        // Events from the warm-up are subtracted later, leaving those of the measured frames.
        int steps = counter.steps, feet = counter.feet;

        long bytes = Measure(200);

        Assert.Equal(0L, bytes);
        // 200 frames are 3.3 s: six or seven passes of the half-second loop, each calling both events.
        Assert.InRange(counter.steps - steps, 6, 7);
        Assert.InRange(counter.feet - feet, 6, 7);
        Assert.NotEqual(Quaternion.Identity, rig.legL.localRotation);
    }

    /// <summary>A rare clip (a stumble, a box closing) first played mid-run must cost nothing
    /// either: the player binds every clip and finds its event receivers when it starts.</summary>
    [Theory]
    [InlineData("animation")]
    [InlineData("animator")]
    public void The_first_play_of_a_clip_after_start_allocates_nothing(string mode)
    {
        var rig = new Rig();
        var counter = rig.hero.AddComponent<StepCounter>();
        var lean = new AnimationClip("lean", WrapMode.Loop).AddKeys("hips/spine", Prop.RotZ, (0f, 10f), (1f, 20f));
        Animator? animator = null;
        Animation? anim = null;
        if (mode == "animator")
        {
            var ctl = new AnimatorController();
            ctl.AddState("Lean", lean);
            ctl.AddState("Run", RunClip());
            ctl.SetDefaultState("Lean");
            animator = rig.hero.AddComponent<Animator>();
            animator.controller = ctl;
        }
        else
        {
            anim = rig.AddPlayer();
            anim.AddClip(lean);
            anim.AddClip(RunClip());
            // Only "lean" plays during warm-up. The run clip is known to the player but not yet
            // started, which is the case being measured.
            anim.Play("lean");
        }
        Measure(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The call that starts the clip belongs inside the measured span, because binding curves
        // or looking up receivers late would show up here.
        if (animator != null) animator.Play("Run"); else anim!.Play("run");
        for (int i = 0; i < 60; i++) World.Frame(1f / 60f);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0L, bytes);
        Assert.True(counter.steps > 0, "the run clip's events never reached their receiver");
        Assert.NotEqual(Quaternion.Identity, rig.legL.localRotation);
    }

    /// <summary>A model made hidden at a run's reset and first worn mid-run (a boat, a key
    /// hint): readied ahead, its players' first start and first frames cost nothing.</summary>
    [Theory]
    [InlineData("animation")]
    [InlineData("animator")]
    public void A_player_readied_while_hidden_allocates_nothing_when_first_woken(string mode)
    {
        var rig = new Rig();
        var counter = rig.hero.AddComponent<StepCounter>();
        // Hidden before the player is added, so the player's first start falls in the measured
        // span below.
        rig.hero.SetActive(false);
        if (mode == "animator")
        {
            var ctl = new AnimatorController();
            ctl.AddState("Run", RunClip());
            rig.hero.AddComponent<Animator>().controller = ctl;
        }
        else
        {
            var anim = rig.AddPlayer();
            anim.AddClip(RunClip());
            // No Play call follows; activation starts the default clip by itself.
            anim.clip = anim.GetClip("run");
        }
        Measure(5);
        // Must run before the first reading: it does the work that the first activation would
        // otherwise do, and pay for, inside the span.
        AnimationWarmUp.PrepareAll(rig.hero);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Waking the object is part of what must be free, along with the second of playback after
        // it.
        rig.hero.SetActive(true);
        for (int i = 0; i < 60; i++) World.Frame(1f / 60f);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0L, bytes);
        Assert.True(counter.steps > 0, "the clip's events never reached their receiver");
    }

    [Fact]
    public void A_missing_path_found_at_start_is_reported_when_the_clip_plays()
    {
        using var log = new LogCapture();
        var rig = new Rig();
        var anim = rig.AddPlayer();
        anim.AddClip(RunClip());
        anim.AddClip(new AnimationClip("wave", WrapMode.Once).AddKeys("hips/spine/arm_r", Prop.RotX, (0f, 0f), (0.5f, 90f)));
        anim.Play("run");
        Measure(5);
        // The clip with the missing bone has been added but not played, so nothing is reported
        // yet.
        Assert.Equal(0, log.Count(Log.Level.Warning, "arm_r"));

        anim.Play("wave");
        Measure(5);
        // Going back to "run" stops "wave", which makes the next Play a real second start. That
        // start must not repeat the warning.
        anim.Play("run");
        Measure(5);
        anim.Play("wave");
        Measure(5);
        Assert.Equal(1, log.Count(Log.Level.Warning, "no child 'hips/spine/arm_r'"));
    }

    /// <summary>An event receiver that allocates nothing itself.</summary>
    public sealed class StepCounter : MonoBehaviour
    {
        public int steps, feet;
        /// <summary>
        /// Clip events reach these methods by name, so they have to keep the parameter lists the
        /// events supply: none here, one float for Foot.
        /// </summary>
        public void Step() => steps++;
        public void Foot(float side) => feet += side > 0f ? 1 : 0;
    }
}
