/*
 * Fixes the order and count of the calls a World frame makes: fixed steps, Update, delayed calls,
 * coroutines, LateUpdate. It also covers pausing, Reset, components added in mid-frame, lifecycle
 * calls and building from a Prefab. Recorders write each call to a shared CallLog, and tests clear
 * that log at chosen moments so that what remains belongs to the frames under test. World and Time
 * are static, so each test starts with World.Reset, and time settings are changed only after it.
 */
using System.Collections;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Core;

public sealed class FrameLoopTests
{
    /// <summary>Logs every phase, plus a delayed call and a timed sequence each frame.</summary>
    sealed class PhaseProbe : Recorder
    {
        public override void Start()
        {
            // Keeps the "Start" line in the log, which this override would otherwise lose.
            base.Start();
            // The rate is far shorter than a frame, so the call is due in each one. The test
            // expects a single "p.A" per frame, so missed repeats must not be caught up within a
            // frame.
            InvokeRepeating(nameof(A), 0f, 1e-4f);
            StartCoroutine(EveryFrame());
        }

        IEnumerator EveryFrame()
        {
            while (true)
            {
                // Yielding before logging means the first step, run inside Start, writes nothing;
                // a "co" line always marks a resume by the frame loop.
                yield return null;
                log.Add($"{label}.co");
            }
        }
    }

    [Fact]
    public void A_frame_runs_fixed_steps_then_update_then_delayed_calls_and_sequences_then_late_update()
    {
        World.Reset();
        var log = new CallLog();
        Step.Make<PhaseProbe>("p", log);
        Step.Frames(3); // past Start and the first resume of the sequence

        int fixedTotal = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            log.Clear();
            World.Frame(Step.Frame60);
            // Counts only the leading fixed steps. One that ran later in the frame would stay in
            // the remainder and break the comparison below.
            int fixedSteps = log.Lines.TakeWhile(l => l == "p.FixedUpdate").Count();
            // A frame of 1/60 s is shorter than the 0.02 s fixed step, so at most one step fits.
            Assert.InRange(fixedSteps, 0, 1);
            fixedTotal += fixedSteps;
            Assert.Equal(["p.Update", "p.A", "p.co", "p.LateUpdate"], log.Lines.Skip(fixedSteps));
        }
        // 120 frames are 2 s, and 2 / 0.02 = 100 steps.
        Assert.Equal(100, fixedTotal);
    }

    // Fixed steps come from the scaled clock: fifty per simulated second whatever the frame rate.
    [Theory]
    [InlineData(1f / 60f, 1f, 0, 1)]
    [InlineData(1f / 30f, 1f, 1, 2)]
    [InlineData(1f / 144f, 1f, 0, 1)]
    [InlineData(0.05f, 1f, 2, 3)]
    [InlineData(1f / 60f, 0.5f, 0, 1)]
    [InlineData(1f / 60f, 2f, 1, 2)]
    public void Fixed_steps_run_fifty_times_per_simulated_second(float dt, float timeScale, int minPerFrame, int maxPerFrame)
    {
        World.Reset();
        var log = new CallLog();
        Step.Make<Recorder>("r", log);
        // Set after Reset, which would put the scale back to 1.
        Time.timeScale = timeScale;

        float simulated = 0f;
        int lastSecondCount = 0;
        var perFrame = new HashSet<int>();
        int seconds = 0;
        while (seconds < 30)
        {
            log.Clear();
            World.Frame(dt);
            int n = log.Lines.Count(l => l == "r.FixedUpdate");
            perFrame.Add(n);
            lastSecondCount += n;
            simulated += dt * timeScale;
            // The tolerance lets a sum such as thirty frames of 1/30 s, which may land just under
            // 1, still close the second on the right frame.
            if (simulated >= 1f - 1e-4f)
            {
                // Every whole simulated second holds exactly fifty steps, so none are lost to rounding.
                Assert.Equal(50, lastSecondCount);
                // Subtracting instead of zeroing carries the rounding remainder into the next
                // second.
                simulated -= 1f;
                lastSecondCount = 0;
                seconds++;
            }
        }
        // The bounds come from scaled frame time over 0.02 s: a 0.05 s frame holds 2.5 steps, so 2
        // or 3, and 1/60 s at double speed holds about 1.67, so 1 or 2.
        Assert.InRange(perFrame.Min(), minPerFrame, maxPerFrame);
        Assert.InRange(perFrame.Max(), minPerFrame, maxPerFrame);
    }

    [Fact]
    public void Paused_time_runs_no_fixed_steps_but_keeps_updating()
    {
        World.Reset();
        var log = new CallLog();
        Step.Make<Recorder>("r", log);
        // Gets Start out of the way before the pause, so that the counts below cover paused frames
        // only.
        Step.Frames(1);
        Time.timeScale = 0f;
        log.Clear();
        float t = Time.time;

        Step.Frames(60);

        Assert.DoesNotContain("r.FixedUpdate", log.Lines);
        Assert.Equal(60, log.Lines.Count(l => l == "r.Update"));
        Assert.Equal(t, Time.time);
        Assert.Equal(0f, Time.deltaTime);
        // Sixty paused frames still add a full second to the unscaled clock.
        Assert.True(Time.unscaledTime > 1f - 1e-3f);
    }

    [Fact]
    public void Reset_leaves_a_clean_slate_for_the_next_test()
    {
        World.Reset();
        var log = new CallLog();
        var r = Step.Make<Recorder>("old", log);
        r.InvokeRepeating(nameof(Recorder.A), 0.1f, 0.1f);
        // These three settings are moved off their defaults so that the comparison after Reset can
        // tell whether it restores them.
        Time.timeScale = 0.25f;
        Time.fixedDeltaTime = 0.05f;
        Time.maximumDeltaTime = 5f;
        Step.Frames(30);

        World.Reset();

        Assert.Equal(0, World.ObjectCount);
        Assert.Empty(World.Roots);
        Assert.Equal((0, 0f, 0f, 1f, 0.02f, 1f / 3f), (Time.frameCount, Time.time, Time.unscaledTime, Time.timeScale, Time.fixedDeltaTime, Time.maximumDeltaTime));
        // Drops whatever was logged up to and during Reset; the check is that the old recorder and
        // its repeating call stay silent afterwards.
        log.Clear();
        Step.Frames(30);
        Assert.Empty(log.Lines);
    }

    /// <summary>Adds a recorder (or enables one made disabled) from inside one of its own phases.</summary>
    sealed class Spawner : MonoBehaviour
    {
        /// <summary>
        /// The phase to act in: "FixedUpdate", "Update", "LateUpdate" or "Invoke", as passed to
        /// Make by the methods below.
        /// </summary>
        public string when = "";
        public CallLog log = new();
        public Recorder? made;
        public int atFrame;

        void Make(string phase)
        {
            // Acts once, in the chosen phase of the chosen frame. The frame check matters because
            // the phases also run in the frames before it.
            if (phase != when || made != null || Time.frameCount != atFrame) return;
            log.Add("spawn");
            // Enabling the idle recorder logs its OnEnable within the assignment, after the
            // "spawn" marker. Returning here keeps a second recorder from being added.
            if (gameObject.GetComponent<Recorder>() is { } idle) { idle.enabled = true; made = idle; return; }
            // AddExisting runs Awake and OnEnable before it returns, so both appear in the spawn
            // frame.
            made = gameObject.AddExisting(new Recorder { log = log, label = "new" });
        }

        public override void FixedUpdate() => Make("FixedUpdate");
        public override void Update() => Make("Update");
        public override void LateUpdate() => Make("LateUpdate");
        public void Delayed() => Make("Invoke");
    }

    // Something created inside a pass joins the loop at the next frame, and never runs a
    // phase before its Start.
    [Theory]
    [InlineData("Update", false)]
    [InlineData("LateUpdate", false)]
    [InlineData("Invoke", false)]
    [InlineData("Update", true)]
    [InlineData("Invoke", true)]
    public void Components_added_or_enabled_during_a_frame_start_running_next_frame(string when, bool enableExisting)
    {
        World.Reset();
        var log = new CallLog();
        var go = new GameObject("host");
        var spawner = go.AddExisting(new Spawner { when = when, log = log, atFrame = 3 });
        // Awake runs when this disabled recorder is added and is cleared from the log later, which
        // is why only OnEnable is expected at the spawn.
        if (enableExisting) go.AddExisting(new Recorder { log = log, label = "new", enabled = false });
        // Comes due in each frame, but Make ignores it until frame 3.
        if (when == "Invoke") spawner.InvokeRepeating(nameof(Spawner.Delayed), 0f, 1e-4f);
        Step.Frames(2);
        log.Clear();

        World.Frame(Step.Frame60); // frame 3: the spawn
        Assert.NotNull(spawner.made);
        // Keeps what follows the marker in the same frame. The comparison then rules out Start,
        // Update and LateUpdate for the newcomer, even when it was made before the LateUpdate
        // pass.
        var spawnFrame = log.Lines.SkipWhile(l => l != "spawn").Skip(1).ToList();
        Assert.Equal(enableExisting ? ["new.OnEnable"] : ["new.Awake", "new.OnEnable"], spawnFrame);

        log.Clear();
        Step.Frames(3); // at 1/60 one of these frames has a fixed step
        var next = log.Lines.Where(l => l.StartsWith("new.", StringComparison.Ordinal)).ToList();
        // Start has to come before a FixedUpdate too, although fixed steps open the frame.
        Assert.Equal("new.Start", next[0]);
        Assert.Single(next, l => l == "new.Start");
        Assert.Equal(3, next.Count(l => l == "new.Update"));
        Assert.Equal(3, next.Count(l => l == "new.LateUpdate"));
    }

    /// <summary>
    /// Carries out one word of the test data. The destroy cases only request destruction, so the
    /// caller must run a frame before it takes effect, and an unknown word throws, so a typo cannot
    /// pass as a step that does nothing.
    /// </summary>
    static void Apply(string op, GameObject parent, Recorder r)
    {
        switch (op)
        {
            case "off": r.gameObject.SetActive(false); break;
            case "on": r.gameObject.SetActive(true); break;
            case "parentOff": parent.SetActive(false); break;
            case "parentOn": parent.SetActive(true); break;
            case "disable": r.enabled = false; break;
            case "enable": r.enabled = true; break;
            case "destroy": GameObject.Destroy(r.gameObject); break;
            case "destroyParent": GameObject.Destroy(parent); break;
            case "destroyComponent": Component.Destroy(r); break;
            default: throw new ArgumentException(op);
        }
    }

    /// <summary>
    /// Names that recur with each frame. They are filtered out to leave the lifecycle calls, and
    /// searched for when the recorder should be silent.
    /// </summary>
    static readonly string[] FrameCalls = ["FixedUpdate", "Update", "LateUpdate"];

    // setup: "active" or "inactive" (the object is off when the recorder is added).
    // Each op is followed by a few frames; the log keeps the lifecycle calls only.
    [Theory]
    [InlineData("active", "", "Awake OnEnable Start")]
    [InlineData("active", "off on", "Awake OnEnable Start OnDisable OnEnable")]
    [InlineData("active", "off on off on", "Awake OnEnable Start OnDisable OnEnable OnDisable OnEnable")]
    [InlineData("active", "disable enable", "Awake OnEnable Start OnDisable OnEnable")]
    [InlineData("active", "parentOff parentOn", "Awake OnEnable Start OnDisable OnEnable")]
    [InlineData("active", "parentOff off parentOn", "Awake OnEnable Start OnDisable")]
    [InlineData("active", "destroy", "Awake OnEnable Start OnDisable OnDestroy")]
    [InlineData("active", "off destroy", "Awake OnEnable Start OnDisable OnDestroy")]
    [InlineData("active", "destroyParent", "Awake OnEnable Start OnDisable OnDestroy")]
    [InlineData("active", "destroyComponent", "Awake OnEnable Start OnDisable OnDestroy")]
    [InlineData("inactive", "", "")]
    [InlineData("inactive", "on", "Awake OnEnable Start")]
    [InlineData("inactive", "destroy", "")]
    [InlineData("inactive", "on off on", "Awake OnEnable Start OnDisable OnEnable")]
    public void Lifecycle_calls_follow_activation_and_destruction(string setup, string ops, string expected)
    {
        World.Reset();
        var log = new CallLog();
        var parent = new GameObject("parent");
        var go = new GameObject("x", parent.transform);
        // The object has to be off before the recorder is added, since that is what holds back
        // Awake. If it is destroyed without ever being activated, no call is expected at all, not
        // even OnDestroy.
        if (setup == "inactive") go.SetActive(false);
        var r = go.AddExisting(new Recorder { log = log, label = "x" });
        Step.Frames(3);

        // Removing empty entries turns "" into no steps; a plain split would yield one empty word,
        // and Apply would throw on it.
        foreach (var op in ops.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Apply(op, parent, r);
            Step.Frames(1); // destroys land at the end of this frame
            // Marked one frame after the step, because a destroyed recorder may still get its
            // calls in the frame that ends with its destruction.
            int mark = log.Lines.Count;
            Step.Frames(2);
            // Nothing per frame runs while the recorder is off, disabled or gone.
            if (!r.isActiveAndEnabled)
                Assert.DoesNotContain(log.Lines.Skip(mark), l => FrameCalls.Any(f => l == "x." + f));
        }

        // Cuts the "x." prefix, so the label must stay one character long.
        var lifecycle = log.Lines.Select(l => l[2..]).Where(l => !FrameCalls.Contains(l));
        // For "parentOff off parentOn" the object's own switch is off when the parent returns, so
        // one OnDisable is expected and no second OnEnable.
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries), lifecycle);

        // Start ran (if at all) before any frame call.
        int start = log.Lines.IndexOf("x.Start");
        // If frame calls ran without any Start, the index of Start is -1 and the range check
        // fails.
        int firstFrameCall = log.Lines.FindIndex(l => FrameCalls.Any(f => l == "x." + f));
        if (firstFrameCall >= 0) Assert.InRange(start, 0, firstFrameCall - 1);
    }

    /// <summary>
    /// Records in Awake what it can find around it, so a test can see how much of the tree existed
    /// then. A speed of -1 means that no Mover was found.
    /// </summary>
    sealed class Seer : MonoBehaviour
    {
        public Mover? seenMover;
        public float seenSpeed = -1f;
        public Transform? seenWheel;
        public override void Awake()
        {
            seenMover = GetComponent<Mover>();
            seenSpeed = seenMover?.speed ?? -1f;
            seenWheel = transform.Find("wheel");
        }
    }

    sealed class Mover : MonoBehaviour
    {
        public float speed;
    }

    [Fact]
    public void A_template_builds_its_whole_tree_before_the_first_Awake()
    {
        World.Reset();
        // Seer is added first, before the Mover, its speed and the wheel exist. It can see them
        // only if Awake is held back until the builder has returned.
        var cart = new Prefab("cart", () =>
        {
            var go = new GameObject("built");
            go.AddComponent<Seer>();
            go.AddComponent<Mover>().speed = 7f; // set after both were added
            go.CreateChild("wheel");
            return go;
        });
        var holder = new GameObject("holder");

        var a = Component.Instantiate(cart, holder.transform);
        // This form places the copy by position and rotation without a parent, while the one above
        // puts it under the holder.
        var b = Component.Instantiate(cart, new System.Numerics.Vector3(3, 0, 0), System.Numerics.Quaternion.Identity);

        foreach (var copy in new[] { a, b })
        {
            var seer = copy.GetComponent<Seer>()!;
            Assert.Same(copy.GetComponent<Mover>(), seer.seenMover);
            Assert.Equal(7f, seer.seenSpeed);
            Assert.NotNull(seer.seenWheel);
            // The copy takes the prefab's name, not the "built" given inside the builder.
            Assert.Equal("cart", copy.name);
        }
        // Each copy must own its components; a shared Mover would let one cart change the other.
        Assert.NotSame(a.GetComponent<Mover>(), b.GetComponent<Mover>());
        Assert.Same(holder.transform, a.transform.parent);
        Assert.Equal(3f, b.transform.position.X);
        Assert.Equal(5, World.ObjectCount); // holder + two carts with a wheel each
    }
}
