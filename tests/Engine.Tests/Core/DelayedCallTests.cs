/*
 * Covers Invoke, InvokeRepeating, CancelInvoke and IsInvoking: the order of due calls,
 * cancellation, timing, destruction and unusable names. Tests schedule the Recorder methods A to D
 * by name, run frames, and compare what reached the shared CallLog. Calls strips the lifecycle and
 * per-frame lines from that log first, so only delayed calls are compared. World.Reset comes first
 * in each test because the world and its clock are static.
 */
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Core;

public sealed class DelayedCallTests
{
    static readonly string[] CallNames = ["A", "B", "C", "D"];

    /// <summary>
    /// Keeps a line when the text after its first dot is one of CallNames: "x.A" stays, "x.Update"
    /// goes.
    /// </summary>
    static List<string> Calls(CallLog log) =>
        log.Lines.Where(l => CallNames.Contains(l[(l.IndexOf('.') + 1)..])).ToList();

    // Each token is "object.Method:delay"; all delays fit inside one 0.3 s frame, so the order
    // comes only from due time, then from the order of scheduling.
    [Theory]
    [InlineData("x.A:0.1 x.B:0.1 x.C:0.1 x.D:0.1", "x.A x.B x.C x.D", false)]
    [InlineData("x.D:0.1 x.C:0.1 x.B:0.1 x.A:0.1", "x.D x.C x.B x.A", false)]
    [InlineData("x.A:0.2 x.B:0.1 x.C:0.2 x.D:0.1", "x.B x.D x.A x.C", false)]
    [InlineData("x.D:0.25 x.C:0 x.B:0.25 x.A:0", "x.C x.A x.D x.B", false)]
    [InlineData("x.A:0.2 y.B:0.1 x.C:0.1 y.D:0.2", "y.B x.C x.A y.D", false)]
    [InlineData("x.A:0.1 y.B:0.1 x.C:0.1 y.D:0.1", "x.A y.B x.C y.D", true)]
    [InlineData("x.A:0.2 x.B:0.1 y.C:0.2 y.D:0", "y.D x.B x.A y.C", true)]
    public void Calls_due_together_run_by_due_time_then_scheduling_order(string schedule, string expected, bool deactivateFirst)
    {
        World.Reset();
        var log = new CallLog();
        var objects = new Dictionary<string, Recorder>
        {
            ["x"] = Step.Make<Recorder>("x", log),
            ["y"] = Step.Make<Recorder>("y", log),
        };
        foreach (var token in schedule.Split(' '))
        {
            // "x.A:0.1" splits into "x" and "A:0.1", then into "A" and "0.1"; this relies on
            // object names of one character.
            var (who, rest) = (token[..1], token[2..]);
            var parts = rest.Split(':');
            objects[who].Invoke(parts[0], float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
        }
        // Switching the objects off must not drop calls already scheduled: the rows with true
        // still expect the full list. Coroutines differ, as they end on deactivation.
        if (deactivateFirst)
            foreach (var r in objects.Values) r.gameObject.SetActive(false);

        // 0.3 s stays below the default maximumDeltaTime of a third of a second, and beyond the
        // longest delay used, 0.25 s.
        World.Frame(0.3f);

        Assert.Equal(expected.Split(' '), Calls(log));
        // A one-time call stops counting as pending once it has run.
        Assert.False(objects["x"].IsInvoking() || objects["y"].IsInvoking());
    }

    // Schedules A, B and A again, then cancels one name: only that name's calls go.
    [Theory]
    [InlineData("A", "x.B")]
    [InlineData("B", "x.A x.A")]
    [InlineData("C", "x.A x.B x.A")]     // a real method that was never scheduled
    [InlineData("Nope", "x.A x.B x.A")]  // no such method at all
    public void CancelInvoke_by_name_cancels_only_that_name(string cancel, string expected)
    {
        World.Reset();
        var log = new CallLog();
        var r = Step.Make<Recorder>("x", log);
        r.Invoke(nameof(Recorder.A), 0.1f);
        r.Invoke(nameof(Recorder.B), 0.2f);
        // The 10 s rate lets this fire just once in the half second run below, which gives the
        // second "x.A" at 0.3 s, after B at 0.2 s.
        r.InvokeRepeating(nameof(Recorder.A), 0.3f, 10f);

        r.CancelInvoke(cancel);

        // Reduces the expected calls to distinct names, so "x.A x.A" becomes just A, to check
        // IsInvoking before any time passes.
        var left = expected.Split(' ').Select(s => s[2..]).ToHashSet();
        foreach (var name in new[] { "A", "B" })
            Assert.Equal(left.Contains(name), r.IsInvoking(name));
        Assert.False(r.IsInvoking(cancel));

        Step.Frames(30);
        Assert.Equal(expected.Split(' '), Calls(log));
    }

    [Fact]
    public void CancelInvoke_without_a_name_cancels_everything_on_that_behaviour_only()
    {
        World.Reset();
        var log = new CallLog();
        var x = Step.Make<Recorder>("x", log);
        var y = Step.Make<Recorder>("y", log);
        x.Invoke(nameof(Recorder.A), 0.1f);
        // The repeating call must go as well as the single one; left alone it would log "x.B"
        // several times in the 30 frames.
        x.InvokeRepeating(nameof(Recorder.B), 0.1f, 0.1f);
        y.Invoke(nameof(Recorder.C), 0.1f);

        x.CancelInvoke();

        Assert.False(x.IsInvoking());
        Assert.True(y.IsInvoking(nameof(Recorder.C)));
        Step.Frames(30);
        Assert.Equal(["y.C"], Calls(log));
    }

    [Theory]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0f, 0.1f)]
    [InlineData(1f, 1f)]
    [InlineData(0.3f, 0.05f)]
    public void InvokeRepeating_fires_at_delay_then_every_rate(float delay, float rate)
    {
        World.Reset();
        var log = new CallLog();
        var r = Step.Make<Recorder>("x", log);
        r.InvokeRepeating(nameof(Recorder.A), delay, rate);

        var times = new List<float>();
        // Five seconds of frames. Counting the log before and after a frame shows whether the call
        // fired in it, and Time.time then gives that frame's time.
        for (int i = 0; i < 5 * 60; i++)
        {
            int before = log.Lines.Count(l => l == "x.A");
            World.Frame(Step.Frame60);
            int after = log.Lines.Count(l => l == "x.A");
            Assert.True(after - before <= 1, "at most one call per frame at these rates");
            if (after > before) times.Add(Time.time);
        }

        // The k-th call lands in the first frame at or after delay + k * rate: no drift.
        for (int k = 0; k < times.Count; k++)
        {
            float due = delay + k * rate;
            Assert.InRange(times[k], due - 1e-3f, due + Step.Frame60 + 1e-3f);
        }
        // For delay 0.5 and rate 0.25 at 5 s: 4.5 / 0.25 = 18, plus the call at the delay itself,
        // makes 19. The small term keeps a quotient just under a whole number from losing one, and
        // the range allows the last call to fall just past the end.
        int expectedCount = (int)MathF.Floor((Time.time - delay) / rate + 1e-3f) + 1;
        Assert.InRange(times.Count, expectedCount - 1, expectedCount);
        Assert.True(r.IsInvoking(nameof(Recorder.A)));
    }

    /// <summary>
    /// Each name must match a switch case below; with an unknown one nothing would be destroyed and
    /// the calls would arrive.
    /// </summary>
    public static TheoryData<string> Destroyers => new() { "component", "object", "object immediately", "parent" };

    [Theory]
    [MemberData(nameof(Destroyers))]
    public void A_destroyed_behaviour_never_gets_its_calls(string how)
    {
        World.Reset();
        var log = new CallLog();
        var parent = new GameObject("parent");
        var r = Step.Make<Recorder>("x", log);
        r.transform.SetParent(parent.transform, false);
        r.Invoke(nameof(Recorder.A), 0.2f);
        // The first call is due at 0.1 s, about six frames in, while a deferred destroy lands at
        // the end of the first frame.
        r.InvokeRepeating(nameof(Recorder.B), 0.1f, 0.1f);

        switch (how)
        {
            case "component": Component.Destroy(r); break;
            case "object": GameObject.Destroy(r.gameObject); break;
            case "object immediately": Component.DestroyImmediate(r.gameObject); break;
            case "parent": GameObject.Destroy(parent); break;
        }
        Step.Frames(60);

        Assert.Empty(Calls(log));
        Assert.False(r.IsInvoking());
    }

    [Theory]
    [InlineData("Nope")]   // no such method
    [InlineData("Note")]   // exists, but takes an argument
    public void An_unusable_method_name_is_a_logged_no_op(string method)
    {
        World.Reset();
        using var logLines = new LogLines();
        var log = new CallLog();
        var r = Step.Make<Recorder>("x", log);

        r.Invoke(method, 0f);
        // With no delay, a wrongly accepted name would come due in the very first frame.
        r.InvokeRepeating(method, 0f, 0.1f);
        r.Invoke(nameof(Recorder.A), 0.1f);

        Assert.True(logLines.Any(Log.Level.Warning, method));
        // The name is turned down when scheduling, so nothing is left pending, and the valid call
        // made afterwards still runs.
        Assert.False(r.IsInvoking(method));
        Step.Frames(30);
        Assert.Equal(["x.A"], Calls(log));
        Assert.DoesNotContain(logLines.Lines, l => l.Level == Log.Level.Error);
    }
}
