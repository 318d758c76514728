/*
 * Checks where the camera stands frame by frame while it follows the hero, holds a parked view or
 * waits for its run-in animation. Most tests call StartFollowing, displace the camera or change a
 * field, step, and compare with the hero's position plus the camera's offset. Each frame closes
 * the share Dt / timeFollow of the remaining gap, so the expected positions can be worked out from
 * that. The last test builds its own camera with an animator, because there the animator owns the
 * transform until the run-in ends.
 */
namespace Tidelark.Game.Tests.Hero;

/// <summary>The main camera: the hand-over from its run-in animation, the follow, the height compensation and parked views.</summary>
public sealed class CameraFollowTests : HeroFixture
{
    Transform Cam => cameraObject.transform;

    /// <summary>The run started, the camera following (no animator to wait for), sitting on its target.</summary>
    void StartFollowing()
    {
        StartOnFlatGround();
        cam.CallStart();
        Step(10);
        Assert.True(cam.mesStartFollow);
    }

    [Fact]
    public void At_rest_the_camera_closes_in_on_its_offset_by_frame_time_over_follow_time()
    {
        StartFollowing();
        // Far from the target, so the share covered in one frame is large enough to measure.
        Cam.position = new Vector3(3f, 20f, -40f);
        var target = HeroPos + cam.originPoint;
        var before = Cam.position;

        Step();
        float expected = Dt / cam.timeFollow;
        var moved = Cam.position - before;
        var wanted = target - before;
        // Compares lengths: distance moved over distance wanted, to three decimals.
        Assert.Equal(expected, moved.Length() / wanted.Length(), 3);

        Step(100);
        AssertNear(target, Cam.position, 0.01f);
        var angles = Cam.eulerAngles;
        Assert.Equal(cam.originAngle.X, angles.X, 2);
        // DeltaAngle treats 359.99 as close to 0, where a plain comparison would fail.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, angles.Y), 2);
    }

    [Fact]
    public void During_a_lane_change_the_camera_follows_quicker_and_trails_the_hero_into_the_lane()
    {
        StartFollowing();
        Step(60);
        hero.MoveRight(true);
        // The lane change sets a shorter follow time. A frame is 0.02 s, so the camera now covers
        // a fifth of the gap each frame.
        Assert.Equal(0.1f, cam.timeFollow);

        Step(6);
        float heroX = HeroPos.X, camX = Cam.position.X;
        Assert.InRange(heroX, 1f, 4.9f);
        // Behind the hero, but on its way.
        Assert.InRange(camX, 0.1f, heroX);

        StepUntil(() => Settled);
        // The camera trails the hero, so it needs more frames after he has settled in the lane at
        // X = 5.
        Step(40);
        Assert.Equal(5f, Cam.position.X, 2);
    }

    /// <summary>
    /// Dividing by 0 gives infinity, a negative time would push the camera away, and NaN fails
    /// every ordered comparison, so a plain "less than or equal to zero" check would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void A_follow_time_of_zero_or_less_snaps_the_camera_instead_of_breaking_it(float followTime)
    {
        StartFollowing();
        Cam.position = new Vector3(9f, 40f, -80f);
        cam.timeFollow = followTime;

        Step();

        var p = Cam.position;
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z));
        AssertNear(HeroPos + cam.deltaPoint, p, 1e-3f);
        var q = Cam.rotation;
        Assert.True(float.IsFinite(q.X) && float.IsFinite(q.W));
    }

    /// <summary>
    /// The second number is how far the camera stays below its usual height. With the hero at 6 it
    /// is 2 lower, while at -1, 14 and 20 it keeps the full offset.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(6f, 2f)]
    [InlineData(14f, 0f)]
    [InlineData(20f, 0f)]
    public void Under_a_roof_the_camera_rises_less_than_the_hero(float heroY, float lower)
    {
        StartFollowing();
        Modules.allowUseHoverbike = false; // a roof over the lane
        // A follow time of 0 snaps the camera, so a single step shows the final height.
        cam.timeFollow = 0f;
        // Kinematic, so that gravity cannot move the hero off the tested height during the step.
        hero.myRigid!.isKinematic = true;
        heroObject.transform.position = new Vector3(0f, heroY, 0f);

        Step();

        Assert.Equal(heroY + cam.originPoint.Y - lower, Cam.position.Y, 3);
    }

    [Fact]
    public void A_divisor_of_zero_for_the_roof_compensation_leaves_the_offset_alone()
    {
        StartFollowing();
        Modules.allowUseHoverbike = false;
        // Used as a divisor, 0 could turn the height into infinity or NaN; the plain offset must
        // remain.
        cam.numConver = 0f;
        cam.timeFollow = 0f;
        Step();
        Assert.Equal(HeroPos.Y + cam.originPoint.Y, Cam.position.Y, 3);
    }

    [Fact]
    public void A_parked_view_holds_then_the_follow_resumes_with_the_new_follow_time()
    {
        StartFollowing();
        var park = new Vector3(0f, 19.5f, -5.5f);
        // The view is held for 1.5 s, after which the follow time becomes 1.0.
        cam.SetPointAngle(park, new Vector3(25f, 0f, 0f), 1.5f, 1.0f);

        Step(70); // 1.4 s
        Assert.Equal(park, Cam.position);
        // 80 frames make 1.6 s, just past the hold. From here each frame covers 0.02 / 1.0, or 2
        // %, of the gap.
        Step(10);
        Assert.True(cam.allowFollow);
        Assert.Equal(1.0f, cam.timeFollow);
        var before = Cam.position;
        Step();
        var wanted = HeroPos + cam.deltaPoint - before;
        Assert.Equal(Dt / 1.0f, (Cam.position - before).Length() / wanted.Length(), 3);
    }

    [Fact]
    public void The_follow_takes_over_when_the_run_in_animation_reaches_the_run_view_and_yields_to_it_in_the_menu()
    {
        // The run-in camera as the scene builds it: animator, then the controller.
        cameraObject.SetActive(false);
        var menuCamera = new GameObject("Main Camera") { tag = "MainCamera" };
        menuCamera.AddComponent<Camera>();
        var animator = menuCamera.AddComponent<Animator>();
        var follow = menuCamera.AddComponent<CameraController>();
        var page = menuCamera.AddComponent<RunInListener>();
        animator.controller = CameraRunIn.Build(follow, 1.0f, nameof(RunInListener.RunInDone));
        var t = menuCamera.transform;
        Ground(-100f, 300f);
        Step(20);
        // In the menu the animator frames the hero from the front and the camera waits.
        Assert.False(follow.mesStartFollow);
        AssertNear(CameraRunIn.MenuPoint, t.position, 1e-3f);

        // A reset that arrives in the menu is used up there and cannot cut the run-in short.
        animator.SetTrigger(CameraRunIn.TriggerReset);
        Step(2);
        animator.SetTrigger(CameraRunIn.TriggerPlay);
        // 40 frames are 0.8 s, still inside the run-in. The 20 frames further down bring it to 1.2
        // s, past the end.
        Step(40);
        Assert.False(follow.mesStartFollow);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(CameraRunIn.StatePlay));
        Assert.Equal(0, page.calls);

        Step(20);
        Assert.Equal(1, page.calls);
        Assert.True(follow.mesStartFollow);
        // An animator left on would keep writing the transform against the follow.
        Assert.False(animator.enabled);
        Assert.Same(heroObject, follow.objectFollow);
        AssertNear(HeroPos + follow.originPoint, t.position, 0.05f);

        // Back to the menu: the page resets the animator and the camera; the animator frames the menu again.
        animator.SetTrigger(CameraRunIn.TriggerReset);
        // The hand-over switched the animator off, so it must be on again before the reset trigger
        // can play.
        animator.enabled = true;
        follow.CallStart();
        Step(20);
        AssertNear(CameraRunIn.MenuPoint, t.position, 1e-3f);
        Assert.True(animator.enabled);
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    sealed class RunInListener : MonoBehaviour
    {
        /// <summary>
        /// A count and not a flag, so that a second call at the end of the run-in would show.
        /// </summary>
        public int calls;
        public void RunInDone() => calls++;
    }
}
