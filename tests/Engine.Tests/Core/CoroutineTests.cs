/*
 * Pins down when coroutines start, resume and stop, using frame numbers as the measure. Each test
 * resets the static World, creates a Host, starts local iterator methods on it and advances time
 * with Step.Frames. Because StartCoroutine runs the body up to its first wait before returning,
 * the expected counts include that immediate step as well as the later resumes.
 */
using System.Collections;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Core;

public sealed class CoroutineTests
{
    /// <summary>A bare host for timed sequences written inline by each test.</summary>
    sealed class Host : MonoBehaviour
    {
        /// <summary>
        /// Set by a test to have the next Update launch a sequence from inside the frame loop,
        /// rather than from between frames.
        /// </summary>
        public Func<Host, IEnumerator>? fromUpdate;
        public Coroutine? launched;

        public override void Update()
        {
            if (fromUpdate == null) return;
            launched = StartCoroutine(fromUpdate(this));
            // Clearing the field makes the launch happen once; otherwise each later Update would
            // start another copy.
            fromUpdate = null;
        }
    }

    static Host MakeHost() => new GameObject("host").AddComponent<Host>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Waits_run_on_scaled_or_unscaled_time_as_asked(bool realtime)
    {
        World.Reset();
        var host = MakeHost();
        Step.Frames(1);
        bool done = false;
        IEnumerator Wait()
        {
            yield return realtime ? new WaitForSecondsRealtime(0.5f) : new WaitForSeconds(0.5f);
            done = true;
        }
        host.StartCoroutine(Wait());

        Time.timeScale = 0f;
        // Sixty frames are 1 s of unscaled time, past the 0.5 s wait, while scaled time stands
        // still.
        Step.Frames(60);
        Assert.Equal(realtime, done); // a paused game only lets the unscaled wait end

        Time.timeScale = 1f;
        Step.Frames(25);
        Assert.Equal(realtime, done); // 0.42 s of game time is not yet enough for the scaled one
        // Now 31 frames, about 0.517 s, have passed since time was switched back on, so the scaled
        // wait is over too.
        Step.Frames(6);
        Assert.True(done);
    }

    [Fact]
    public void Yield_null_resumes_once_per_frame_from_the_frame_after_the_start()
    {
        World.Reset();
        var host = MakeHost();
        var resumedAt = new List<int>();
        IEnumerator Count()
        {
            while (true)
            {
                resumedAt.Add(Time.frameCount);
                yield return null;
            }
        }
        // Frames 1 and 2 pass with nothing to launch, which makes frame 3 the starting frame.
        Step.Frames(2);
        host.fromUpdate = _ => Count();

        Step.Frames(4); // frames 3..6; the body first runs inside frame 3's Update

        Assert.Equal([3, 4, 5, 6], resumedAt);
    }

    [Fact]
    public void Nested_sequences_run_inline_and_the_outer_one_waits_for_them()
    {
        World.Reset();
        var host = MakeHost();
        var log = new List<string>();
        IEnumerator Inner(string tag)
        {
            log.Add($"{tag}1@{Time.frameCount}");
            yield return null;
            // At 60 frames a second 0.09 s is 5.4 frames, so the wait ends on the sixth: 2 + 6 = 8
            // for "i", and 9 + 6 = 15 for "j".
            yield return new WaitForSeconds(0.09f);
            log.Add($"{tag}2@{Time.frameCount}");
        }
        IEnumerator Outer()
        {
            log.Add($"o1@{Time.frameCount}");
            // Yielding the bare enumerator nests it in this sequence, without a Coroutine of its
            // own. That is why i2 and o2 share frame 8.
            yield return Inner("i");
            log.Add($"o2@{Time.frameCount}");
            // This runs the first step of "j" at once, hence j1 in frame 8, but as a separate
            // coroutine that the outer one has to watch.
            var other = host.StartCoroutine(Inner("j"));
            yield return other;
            log.Add($"o3@{Time.frameCount}");
        }
        Step.Frames(1);
        host.StartCoroutine(Outer());
        Step.Frames(30);

        // Frame 2 resumes the yield null; the 0.09 s wait from there ends at frame 8.
        // The nested one continues in the same step as the outer; the started one waits a frame
        // for the outer to see it finish.
        Assert.Equal(["o1@1", "i1@1", "i2@8", "o2@8", "j1@8", "j2@15", "o3@16"], log);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void WaitUntil_and_WaitWhile_wait_for_their_condition(bool whileForm, bool alreadyMet)
    {
        World.Reset();
        var host = MakeHost();
        bool flag = alreadyMet;
        var steps = new List<string>();
        IEnumerator Routine()
        {
            // WaitWhile gets the negated flag, so both forms wait for the same thing: flag
            // becoming true.
            yield return whileForm ? new WaitWhile(() => !flag) : new WaitUntil(() => flag);
            steps.Add($"through@{Time.frameCount}");
            // The condition no longer holds: the next plain wait must not care.
            flag = false;
            yield return null;
            steps.Add($"next@{Time.frameCount}");
        }
        Step.Frames(1);
        host.StartCoroutine(Routine());
        // Frames 2 to 5 pass. With the flag already true the wait costs no frame, so "through" is
        // logged in frame 1, inside StartCoroutine itself, and "next" in frame 2.
        Step.Frames(4);
        if (!alreadyMet)
        {
            Assert.Empty(steps);
            // Set between frames 5 and 6, so the condition is first seen as met in frame 6.
            flag = true;
            Step.Frames(2);
            Assert.Equal(["through@6", "next@7"], steps);
        }
        else Assert.Equal(["through@1", "next@2"], steps);
    }

    /// <summary>
    /// Pairs a way of stopping with whether two sequences that finish at once run first. The names
    /// must match the switch cases in the test, as an unknown name would stop nothing.
    /// </summary>
    public static TheoryData<string, bool> Stoppers => new()
    {
        { "StopCoroutine", false },
        { "StopAllCoroutines", false },
        { "deactivate object", false },
        { "deactivate parent", false },
        { "disable behaviour", false },
        { "destroy behaviour", false },
        // The same, after the behaviour ran a sequence that ended in its first step.
        { "StopAllCoroutines", true },
        { "deactivate object", true },
        { "disable behaviour", true },
    };

    [Theory]
    [MemberData(nameof(Stoppers))]
    public void A_stopped_sequence_never_resumes(string how, bool finishedOneEarlier)
    {
        World.Reset();
        var parent = new GameObject("parent");
        var host = MakeHost();
        host.transform.SetParent(parent.transform, false);
        int ticks = 0;
        IEnumerator Tick()
        {
            while (true) { ticks++; yield return null; }
        }
        // Ends without yielding, so StartCoroutine hands back a coroutine that is already
        // finished.
        static IEnumerator Instant() { yield break; }
        Step.Frames(1);
        // Two, so that any miscount of those left running adds up to exactly none.
        if (finishedOneEarlier)
            for (int i = 0; i < 2; i++) Assert.True(host.StartCoroutine(Instant())!.IsFinished);
        var co = host.StartCoroutine(Tick());
        var other = host.StartCoroutine(Tick());
        Step.Frames(3);
        // Two sequences tick once when started and once in each of three frames: 2 * (1 + 3) = 8.
        Assert.Equal(8, ticks);

        switch (how)
        {
            case "StopCoroutine": host.StopCoroutine(co); host.StopCoroutine(other); break;
            case "StopAllCoroutines": host.StopAllCoroutines(); break;
            case "deactivate object": host.gameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "disable behaviour": host.enabled = false; break;
            // The count must stay at 8 here as well, so a destroyed behaviour's sequences may not
            // get one last resume in the frame that follows.
            case "destroy behaviour": Component.Destroy(host); break;
        }
        Step.Frames(3);
        Assert.Equal(8, ticks);
        // IsFinished is also true for a sequence that was stopped, not just for one that ran to
        // its end.
        Assert.True(co!.IsFinished);

        // Coming back does not revive them either.
        host.enabled = true;
        // In the "destroy behaviour" case these setters act on a destroyed host, and must neither
        // throw nor restart anything.
        host.gameObject.SetActive(true);
        parent.SetActive(true);
        Step.Frames(3);
        Assert.Equal(8, ticks);
    }

    [Fact]
    public void StopCoroutine_leaves_the_other_sequences_running()
    {
        World.Reset();
        var host = MakeHost();
        int a = 0, b = 0;
        IEnumerator Count(Action bump)
        {
            while (true) { bump(); yield return null; }
        }
        var ca = host.StartCoroutine(Count(() => a++));
        host.StartCoroutine(Count(() => b++));
        Step.Frames(2);
        host.StopCoroutine(ca);
        Step.Frames(5);
        // One step at the start plus two frames gives 3 for the stopped sequence; the other gets
        // five more frames, 1 + 2 + 5 = 8.
        Assert.Equal(3, a);
        Assert.Equal(8, b);
    }

    [Fact]
    public void An_inactive_behaviour_cannot_start_a_sequence()
    {
        World.Reset();
        // Must exist before the refused start, since it collects only messages written while it is
        // subscribed.
        using var lines = new LogLines();
        var host = MakeHost();
        host.gameObject.SetActive(false);
        bool ran = false;
        IEnumerator Body() { ran = true; yield break; }

        // Refusal means a null result and a body that never gets its first step, so callers have
        // to expect null.
        Assert.Null(host.StartCoroutine(Body()));
        Assert.False(ran);
        Assert.True(lines.Any(Log.Level.Warning, "inactive"));
    }
}
