/*
 * Drives scene components directly and watches which audio sources start or stop. The plane tests
 * step a PlaneFly by hand and look for its clip among the three pooled sources that the
 * constructor hands to Modules. The scratch tests stroke a ScratchSurface and follow the source on
 * the same object, and the flights test only inspects the clips that FlightsWorld.Install assigns.
 * The constructor sets volume and game status before any plane starts.
 */
using Tidelark.Game.Tests.Core;

namespace Tidelark.Game.Tests.Content.Audio;

/// <summary>Sounds that scene components play on their own: a plane going over, the scratch card's rasp.</summary>
public class ComponentSoundTests : ModulesFixture
{
    /// <summary>
    /// Silent samples are enough, since the tests look at which clip plays and not at what is
    /// heard.
    /// </summary>
    static readonly AudioClip drone = AudioClip.Create("drone", new float[44100 * 3], 1, 44100);
    static readonly AudioClip rasp = AudioClip.Create("rasp", new float[44100 / 2], 1, 44100);
    readonly List<AudioSource> pool = new();

    public ComponentSoundTests()
    {
        Modules.volumeAction = 1;
        // In the menu a plane keeps its own speed, whatever the last run's was.
        Modules.statusGame = StatusGame.menu;
        pool.AddRange(TestSoundPool.Install(3));
        World.Frame(1f);
    }

    /// <summary>
    /// Compares the clip by reference, so another sound playing from the pool is not counted.
    /// </summary>
    int Droning() => pool.Count(s => s.isPlaying && s.clip == drone);

    [Theory]
    // A plane crossing ahead sounds once it passes in front of the hero (z 0, about 0.5 s in);
    // one flying down the run once it is within 10 units (about 2.7 s in).
    [InlineData(false, 60f, 0.4f, 0.7f)]
    [InlineData(true, 40f, 2.4f, 3f)]
    public void A_plane_drones_once_when_it_comes_over(bool follow, float startZ, float from, float to)
    {
        var plane = new GameObject("Plane").AddComponent<PlaneFly>();
        plane.audioComming = drone;
        // Without follow the plane goes from z -5 up to startZ and so passes z 0; with follow it
        // comes from startZ down to z -40.
        plane.listPath.Add(new PointStartEnd(new Vector3(-60f, 40f, follow ? startZ : -5f), new Vector3(60f, 40f, follow ? -40f : startZ), follow));
        plane.CallStart();
        Assert.True(plane.checkPlayAudio);

        // -1 stands for not heard yet, and also fails the range check at the end if the drone
        // never starts.
        float heardAt = -1f;
        for (int frame = 0; frame < 300 && plane.startFly; frame++)
        {
            plane.Step(1f / 60f);
            // Only the first hearing is kept; frame 30 gives 0.5 s.
            if (heardAt < 0f && Droning() > 0) heardAt = frame / 60f;
            Assert.True(Droning() <= 1, "the plane droned twice");
        }
        Assert.InRange(heardAt, from, to);
    }

    [Fact]
    public void A_plane_without_a_sound_flies_silent()
    {
        var plane = new GameObject("Plane").AddComponent<PlaneFly>();
        plane.listPath.Add(new PointStartEnd(new Vector3(0f, 40f, 5f), new Vector3(0f, 40f, 50f), false));
        plane.CallStart();
        Assert.False(plane.checkPlayAudio);
        for (int i = 0; i < 30; i++) plane.Step(1f / 60f);
        Assert.DoesNotContain(pool, s => s.isPlaying);
    }

    [Fact]
    public void The_sky_visitors_carry_their_sounds()
    {
        var camera = new GameObject("Main Camera");
        FlightsWorld.Install(camera);
        var cams = camera.GetComponent<CallFlyCam>()!.listFlyCam.Select(go => go.GetComponent<FlyCamController>()!).ToList();
        Assert.Equal(2, cams.Count);
        foreach (var cam in cams)
        {
            var clips = new[] { cam.audioComeIn, cam.audioGoOut, cam.audioDropTrap };
            Assert.All(clips, c => Assert.True(c != null && c.length > 0.1f));
            // Names must differ within one camera's three clips; two cameras may share a sound.
            Assert.Equal(3, clips.Select(c => c!.name).Distinct().Count());
        }
        var planes = camera.GetComponent<PlaneController>()!.listPlane;
        Assert.NotEmpty(planes);
        Assert.All(planes, p => Assert.True(p.audioComming != null && p.audioComming.length > 1f));
    }

    [Fact]
    public void The_card_rasps_while_silver_comes_off_and_stops_when_the_finger_rests()
    {
        var cover = new GameObject("Cover").AddComponent<ScratchSurface>();
        var sound = cover.gameObject.AddComponent<ScratchSound>();
        sound.Bind(cover, rasp);
        // Looked up again at each use, so the test does not depend on when the source was added.
        var source = () => cover.GetComponent<AudioSource>();

        cover.Stroke(new Vector2(0.2f, 0.5f));
        Assert.True(source()!.isPlaying && source()!.loop);
        for (int i = 1; i <= 10; i++)
        {
            // Each step uncovers fresh silver 0.05 further on, which is what should keep the rasp
            // going from frame to frame.
            cover.Stroke(new Vector2(0.2f + i * 0.05f, 0.5f));
            World.Frame(1f / 60f);
            Assert.True(source()!.isPlaying, $"the rasp broke off mid-stroke at step {i}");
        }

        // The finger rests on scratched silver: nothing more comes off, the rasp ends.
        for (int i = 0; i < 15; i++)
        {
            // 0.7 is where the last stroke ended (0.2 + 10 * 0.05), and fifteen frames give the
            // sound a quarter of a second to stop.
            cover.Stroke(new Vector2(0.7f, 0.5f));
            World.Frame(1f / 60f);
        }
        Assert.False(source()!.isPlaying);

        // The new stroke goes to y 0.1, away from the scratched row, so silver comes off again and
        // only the volume setting can keep it quiet.
        Modules.volumeAction = 0;
        cover.Lift();
        cover.Stroke(new Vector2(0.5f, 0.1f));
        Assert.Equal(0f, source()!.volume);
    }
}
