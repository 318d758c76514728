/*
 * Covers the fly cam's visit from call to departure, the hero's jump at it, and the planes that
 * cross the sky. Two resting drones are listed with CallFlyCam, and Modules.flyCamNow points to
 * the one that is out. Visit tests go through CallFlyNow and step the world, while the reach and
 * grab tests place a drone and set the static flags themselves to get an exact distance. The plane
 * tests use PlaneController for the schedule and step a PlaneFly directly for its sound.
 */
using Tidelark.Game.Tests.Hero;

namespace Tidelark.Game.Tests.Flights;

/// <summary>A fly cam's visit, the one-at-a-time schedule, the grab, and the planes.</summary>
public sealed class FlyCamVisitTests : HeroFixture
{
    readonly CallFlyCam call;

    public FlyCamVisitTests()
    {
        Modules.containFlyCam = new GameObject("ContainFlyCam");
        call = cameraObject.AddComponent<CallFlyCam>();
        for (int i = 0; i < 2; i++)
        {
            var go = new GameObject("FlyCam" + i);
            go.AddComponent<FlyCamController>().timeStay = new Vector2(0.2f, 0.4f);
            // Starts at rest, since Active counts the drones that are switched on and a visit is
            // over when that count is back to 0.
            go.SetActive(false);
            call.listFlyCam.Add(go);
        }
    }

    public override void Dispose()
    {
        Modules.flyCamNow = null;
        Modules.flyCamGoOut = Modules.flyCamCatch = false;
        Modules.containFlyCam = null;
        base.Dispose();
    }

    int Active()
    {
        int n = 0;
        foreach (var c in call.listFlyCam) if (c.activeSelf) n++;
        return n;
    }

    [Fact]
    public void A_visit_comes_in_swoops_and_leaves_within_its_budget_and_only_one_flies_at_a_time()
    {
        StartOnFlatGround();
        Assert.True(call.CallFlyNow());
        // A second drone is still at rest in the list, so the refusal comes from the one already
        // flying and not from a lack of drones.
        Assert.False(call.CallFlyNow());
        Assert.Equal(1, Active());
        var states = new HashSet<StateFlyCam>();
        float t = StepUntil(() =>
        {
            // The condition also records each state it meets. flyCamNow is null once the drone has
            // left, hence the guarded read.
            var now = Modules.flyCamNow?.GetComponent<FlyCamController>();
            if (now != null) states.Add(now.stateFlyCam);
            return Active() == 0;
        }, 120f);
        Assert.True(t < 120f, "the fly cam never left");
        Assert.Contains(StateFlyCam.moveSlow, states);
        Assert.Contains(StateFlyCam.goOut, states);
        Assert.Null(Modules.flyCamNow);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(4f, 2)]
    [InlineData(-4f, 2)]
    [InlineData(6f, 0)]
    public void A_jump_under_a_swooping_fly_cam_catches_or_misses_by_distance(float z, int expected)
    {
        StartOnFlatGround();
        var go = call.listFlyCam[0];
        go.SetActive(true);
        var cam = go.GetComponent<FlyCamController>()!;
        // Lane and height are the same for all four rows, so Z alone decides: 0 gives 1, 4 ahead
        // or behind gives 2, and 6 is out of reach and gives 0.
        cam.laneNow = hero.numberLaneNew;
        cam.transform.position = new Vector3(0f, HeroPos.Y + 5f, z);
        Modules.flyCamNow = go;
        Modules.flyCamGoOut = true;
        Assert.Equal(expected, hero.ReachFlyCam());
    }

    [Fact]
    public void A_grab_pays_out_and_the_fly_cam_vanishes()
    {
        StartOnFlatGround();
        var go = call.listFlyCam[0];
        go.SetActive(true);
        var cam = go.GetComponent<FlyCamController>()!;
        cam.laneNow = hero.numberLaneNew;
        cam.transform.position = new Vector3(0f, HeroPos.Y + 5f, 1f);
        Modules.flyCamNow = go;
        Modules.flyCamGoOut = true;
        int coins = Modules.coinPlayer;

        hero.MoveUp(true);
        Step();
        Assert.True(Modules.flyCamCatch);
        // The reward, the switched-off drone and the cleared flyCamNow are checked after the catch
        // has ended, so the wait has to come first.
        StepUntil(() => !Modules.flyCamCatch, 5f);

        Assert.Equal(coins + HeroController.FlyCamReward, Modules.coinPlayer);
        Assert.False(go.activeSelf);
        Assert.Null(Modules.flyCamNow);
    }

    [Fact]
    public void A_ride_starting_sends_the_fly_cam_away()
    {
        StartOnFlatGround();
        call.CallFlyNow();
        Step(20);
        // With no handler hooked up this call does nothing, and the state check below then fails.
        RideHooks.hideFlyCam?.Invoke();
        var cam = Modules.flyCamNow!.GetComponent<FlyCamController>()!;
        Assert.Equal(StateFlyCam.goOut, cam.stateFlyCam);
        Assert.False(cam.comeBack);
        Assert.True(StepUntil(() => Active() == 0, 30f) < 30f);
    }

    [Fact]
    public void A_plane_crosses_and_rests_again_and_none_flies_while_the_run_page_is_hidden()
    {
        var page = new GameObject("Page");
        Modules.containMainGame = page;
        var planes = cameraObject.AddComponent<PlaneController>();
        var plane = new GameObject("Plane").AddComponent<PlaneFly>();
        plane.listPath.Add(new PointStartEnd(new Vector3(-50f, 40f, 100f), new Vector3(50f, 40f, 100f), false));
        plane.gameObject.SetActive(false);
        planes.listPlane.Add(plane);

        Assert.Same(plane, planes.CallPlane());
        // The one listed plane is in the air, so there is none left to send.
        Assert.Null(planes.CallPlane());
        Assert.True(StepUntil(() => !plane.gameObject.activeSelf, 10f) < 10f);

        // The plane is at rest again by now, so the null that follows can come from the hidden
        // page alone.
        page.SetActive(false);
        Assert.Null(planes.CallPlane());
        Modules.containMainGame = null;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_plane_drones_once_as_it_comes_near(bool followsTheRun)
    {
        Modules.volumeAction = 1;
        var source = new GameObject("Source").AddComponent<AudioSource>();
        // Keeps the source silent by itself, so isPlaying shows what the plane has started.
        source.playOnAwake = false;
        Modules.audioSource.Add(source);
        try
        {
            var plane = new GameObject("Plane").AddComponent<PlaneFly>();
            // Three seconds of mono sound at 44100 samples a second, longer than the one second
            // stepped below.
            plane.audioComming = AudioClip.Create("drone", new float[44100 * 3], 1, 44100);
            plane.listPath.Add(followsTheRun
                ? new PointStartEnd(new Vector3(0f, 40f, 60f), new Vector3(0f, 40f, -60f), true)
                : new PointStartEnd(new Vector3(-50f, 40f, 100f), new Vector3(50f, 40f, 100f), false));
            plane.CallStart();
            plane.Step(0.02f);
            // The plane crossing at a fixed distance has to sound on its first step, while the
            // approaching one starts 60 ahead. The loop also stops when startFly drops, so it ends
            // even if the sound range is never reached.
            if (followsTheRun)
            {
                // Far ahead it is still silent; it drones once it is within reach.
                Assert.False(source.isPlaying);
                while (plane.startFly && plane.transform.position.Z > plane.rangeAudioComming) plane.Step(0.02f);
            }
            Assert.True(plane.playedAudio);
            Assert.True(source.isPlaying);
            source.Stop();
            // Fifty steps of 0.02 make one second of further flight, in which the stopped sound
            // must not start again.
            for (int i = 0; i < 50; i++) plane.Step(0.02f);
            Assert.False(source.isPlaying);
        }
        finally { Modules.audioSource.Remove(source); }
    }
}
