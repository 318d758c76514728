/*
 * Drives an animator state machine frame by frame and checks which state it reports, how far the
 * clip has run and what it did to a child transform. BoxController builds a four-state message
 * box, and Box puts a controller on a fresh object with the child its clips animate and a log for
 * their events. Tests set parameters or call Play, step the world by fixed amounts, then read the
 * state info. Frame counts matter: the frame that takes a triggered transition enters the new
 * state at time 0, and the clip advances from the frame after. The constructor resets the shared
 * world, and xUnit constructs the class anew for each test case.
 */
using System.Numerics;

namespace Tidelark.Engine.Tests.AnimationTests;

public sealed class AnimatorTests
{
    public AnimatorTests() => World.Reset();

    /// <summary>A message box: Idle → (TriOpen) Open → Shown → (TriClose) Close → Idle.</summary>
    static AnimatorController BoxController()
    {
        // The path "panel" is looked up from the object that carries the animator, so it must
        // match the child name that Box creates.
        var open = new AnimationClip("open", WrapMode.Once).AddScaleKeys("panel", (0f, Vector3.Zero), (0.5f, Vector3.One));
        // The event sits exactly on the clip's last key, so it has to fire even though the frame
        // that ends the clip steps past 0.5 s.
        open.AddEvent(0.5f, nameof(EventLog.Mark), "opened");
        var close = new AnimationClip("close", WrapMode.Once).AddScaleKeys("panel", (0f, Vector3.One), (0.25f, Vector3.Zero));
        var ctl = new AnimatorController { name = "box" };
        ctl.AddState("Idle");
        ctl.AddState("Open", open);
        ctl.AddState("Shown");
        ctl.AddState("Close", close);
        ctl.AddTransition("Idle", "Open", trigger: "TriOpen");
        // With neither trigger nor exit time, this transition is taken when the Open clip ends;
        // Close to Idle works the same way.
        ctl.AddTransition("Open", "Shown");
        ctl.AddTransition("Shown", "Close", trigger: "TriClose");
        ctl.AddTransition("Close", "Idle");
        return ctl;
    }

    /// <summary>
    /// Idle has no clip and so poses nothing, which is why the panel is scaled to zero by hand to
    /// look closed. The log sits on the same object as the animator, where the clip event finds its
    /// Mark method.
    /// </summary>
    static (Animator animator, Transform panel, EventLog log) Box(AnimatorController ctl)
    {
        var box = new GameObject("mesBox");
        var panel = box.CreateChild("panel").transform;
        panel.localScale = Vector3.Zero;
        var log = box.AddComponent<EventLog>();
        var animator = box.AddComponent<Animator>();
        animator.controller = ctl;
        return (animator, panel, log);
    }

    [Fact]
    public void A_trigger_opens_the_box_and_the_clip_end_moves_on()
    {
        var (animator, panel, log) = Box(BoxController());
        // A second and a half without a trigger shows that Idle, which has no clip to end, does
        // not drift on to Open.
        Frames.Run(30, 0.05f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.SetTrigger("TriOpen");
        // One frame takes the transition but does not advance the clip, so normalizedTime below is
        // exactly 0.
        World.Frame(0.05f);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Open"));
        // A state answers to its short name and to the name with its layer in front.
        Assert.True(info.IsName("Base Layer.Open"));
        Assert.Equal(0.5f, info.length);
        Assert.Equal(0f, info.normalizedTime);

        // Five frames are 0.25 s of the 0.5 s clip: normalized time 0.5 and a panel half grown.
        Frames.Run(5, 0.05f);
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal(0.5f, panel.localScale.X, 3);

        // Eleven frames since entering Open make 0.55 s, just past the clip's end. Shown has no
        // clip, so the panel keeps the last pose, exactly one.
        Frames.Run(6, 0.05f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Shown"));
        Assert.Equal(Vector3.One, panel.localScale);
        Assert.Equal(["Mark:opened"], log.Sequence);

        animator.SetTrigger("TriClose");
        // One frame enters Close and seven more give 0.35 s, enough for the 0.25 s clip and the
        // automatic step back to Idle.
        Frames.Run(8, 0.05f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Equal(Vector3.Zero, panel.localScale);
    }

    [Fact]
    public void A_trigger_is_used_up_by_the_transition_it_opens()
    {
        var (animator, _, _) = Box(BoxController());
        animator.SetTrigger("TriOpen");
        Frames.Run(12, 0.05f); // open and shown
        animator.SetTrigger("TriClose");
        // A second leaves time to close and then linger in Idle. Were TriOpen still set from its
        // first use, the box would open again here.
        Frames.Run(20, 0.05f); // closed, back to idle

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.SetTrigger("TriClose"); // no way out of Idle with it: stays set, does nothing
        // Without the reset the trigger would still be waiting when the box reaches Shown, and
        // would close it.
        animator.ResetTrigger("TriClose");
        animator.SetTrigger("TriOpen");
        World.Frame(0.05f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Open"));
        Frames.Run(11, 0.05f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Shown"));
    }

    /// <summary>
    /// Each row holds a label, the parameters to set and whether Idle should be left. Parameters
    /// not set keep false, 0 and 0. The row at the threshold, 0.5, must stay put because the
    /// comparison is strictly greater.
    /// </summary>
    public static TheoryData<string, Action<Animator>, bool> Conditions => new()
    {
        { "bool set", a => a.SetBool("grounded", true), true },
        { "bool left false", a => a.SetBool("grounded", false), false },
        { "float above", a => a.SetFloat("speed", 0.6f), true },
        { "float at threshold", a => a.SetFloat("speed", 0.5f), false },
        { "int equal", a => a.SetInteger("lane", 2), true },
        { "int other", a => a.SetInteger("lane", 1), false },
        { "all three", a => { a.SetBool("grounded", true); a.SetFloat("speed", 1f); a.SetInteger("lane", 2); }, true },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Transitions_wait_for_their_conditions(string name, Action<Animator> set, bool moves)
    {
        var ctl = new AnimatorController();
        ctl.AddState("Idle");
        ctl.AddState("ByBool");
        ctl.AddState("ByFloat");
        ctl.AddState("ByInt");
        ctl.AddState("ByAll");
        // The second condition on each transition keeps the four mutually exclusive, so the
        // outcome does not hang on the order they were added. With grounded true and speed 0, for
        // example, ByAll fails on speed and only ByBool passes. The null-forgiving mark is needed
        // because AddTransition returns null when a state is unknown.
        ctl.AddTransition("Idle", "ByAll")!.When("grounded", true).WhenGreater("speed", 0.5f).WhenEquals("lane", 2);
        ctl.AddTransition("Idle", "ByBool")!.When("grounded", true).WhenLess("speed", 0.5f);
        ctl.AddTransition("Idle", "ByFloat")!.WhenGreater("speed", 0.5f).WhenNotEqual("lane", 2);
        ctl.AddTransition("Idle", "ByInt")!.WhenEquals("lane", 2).When("grounded", false);
        var (animator, _, _) = Box(ctl);

        set(animator);
        World.Frame(0.05f);

        string expected = !moves ? "Idle" : name switch
        {
            "bool set" => "ByBool",
            "float above" => "ByFloat",
            "int equal" => "ByInt",
            _ => "ByAll",
        };
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(expected), $"{name}: now in {animator.GetCurrentAnimatorStateInfo(0).name}");
    }

    [Fact]
    public void Exit_time_and_normalized_time_follow_the_state_speed()
    {
        var spin = new AnimationClip("spin", WrapMode.Loop).AddLinearKeys("panel", Prop.RotZ, (0f, 0f), (1f, 360f));
        var ctl = new AnimatorController();
        ctl.AddState("Spin", spin, speed: 2f);
        ctl.AddState("Done");
        // Exit time counts passes of the clip, not seconds: 2.5 means halfway through the third
        // loop.
        ctl.AddTransition("Spin", "Done", exitTime: 2.5f);
        var (animator, _, _) = Box(ctl);
        animator.speed = 0.5f;

        Frames.Run(10, 0.1f); // 1 s at 2 × 0.5
        Assert.Equal(1f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).loop);

        // This brings the state to 2.4 passes, still short of 2.5; two more frames reach 2.6.
        // Stopping on either side keeps float rounding from deciding the result.
        Frames.Run(14, 0.1f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Spin"));
        Frames.Run(2, 0.1f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Done"));
    }

    [Fact]
    public void Play_jumps_to_a_state_and_a_blend_reports_both_ends()
    {
        var ctl = BoxController();
        ctl.AddState("Pulse", new AnimationClip("pulse", WrapMode.Loop).AddLinearKeys("panel", Prop.ScaleX, (0f, 2f), (1f, 2f)));
        var (animator, panel, _) = Box(ctl);

        animator.Play("Shown");
        World.Frame(0.05f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Shown"));

        // The fade length is in seconds. After one 0.1 s frame it is half done: the current state
        // is still the one being left, and the next state is the target.
        animator.CrossFadeInFixedTime("Pulse", 0.2f);
        World.Frame(0.1f);
        Assert.True(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Shown"));
        Assert.True(animator.GetNextAnimatorStateInfo(0).IsName("Pulse"));
        // The fade has now had 0.3 s of its 0.2 s, so Pulse has become the current state and its
        // constant scale of 2 applies in full.
        Frames.Run(2, 0.1f);
        Assert.False(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Pulse"));
        Assert.Equal(2f, panel.localScale.X, 4);
    }

    [Fact]
    public void Disabling_returns_to_the_default_state_but_keeps_values_set_while_disabled()
    {
        var (animator, _, _) = Box(BoxController());
        animator.SetTrigger("TriOpen");
        Frames.Run(12, 0.05f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Shown"));

        animator.gameObject.SetActive(false);
        // No frame runs between disabling and this check, so the return to Idle happens at once.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        // Set after the reset to Idle, the trigger must survive activation and open the box on the
        // first frame.
        animator.SetTrigger("TriOpen");
        animator.gameObject.SetActive(true);
        World.Frame(0.05f);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Open"));
    }

    [Fact]
    public void Unknown_states_and_parameters_are_logged_no_ops()
    {
        using var log = new LogCapture();
        var (animator, _, _) = Box(BoxController());

        animator.SetTrigger("TriNothing");
        // Repeating the same unknown name must not add a second warning.
        animator.SetTrigger("TriNothing");
        // The type mismatch must leave the trigger unset too, or the box would be in Open after
        // the frames below.
        animator.SetFloat("TriOpen", 1f); // a trigger, not a float
        animator.Play("Nowhere");
        Frames.Run(3, 0.05f);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Equal(1, log.Count(Log.Level.Warning, "TriNothing"));
        Assert.Equal(1, log.Count(Log.Level.Warning, "'TriOpen'"));
        Assert.Equal(1, log.Count(Log.Level.Warning, "Nowhere"));
        Assert.Null(new AnimatorController().AddTransition("A", "B"));
    }
}
