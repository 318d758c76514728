/*
 * Decides whether a jump grabs a fly cam and pays for the grab in two stages. CheckCatchFlyCam
 * asks ReachFlyCam, plays the catch or miss clip and, on a catch, raises Modules.flyCamCatch;
 * CatchFlyCam later consumes that flag and gives the reward. The tutorial hint uses the same reach
 * test, so the arrow appears only when a jump would catch.
 */
namespace Tidelark.Game;

// Jumping up at a swooping fly cam: the reach test, the catch or miss clip, the reward, and the
// tutorial's catch hint.
public partial class HeroController
{
    /// <summary>Diamonds for grabbing a fly cam.</summary>
    public const int FlyCamReward = 200;
    static readonly (int index, int limit)[] FlyCamTasks = [(88, 10)];

    FlyCamController? FlyCamInPlay()
    {
        var cam = Modules.flyCamNow;
        if (cam == null || cam.IsDestroyed || !cam.activeInHierarchy) return null;
        return cam.GetComponent<FlyCamController>();
    }

    /// <summary>0 nothing, 1 a fly cam within grabbing reach, 2 one near but out of reach.</summary>
    public int ReachFlyCam()
    {
        if (!Modules.flyCamGoOut) return 0;
        var cam = FlyCamInPlay();
        if (cam == null || cam.laneNow != numberLaneNew) return 0;
        var p = cam.transform.position;
        // Limits only how far above the hero the cam may be; one lower down passes.
        if (p.Y - transform.position.Y > distanceHeightFlyCam) return 0;
        // Distance is the cam's own world Z, which takes the hero to be at Z 0. If the catch and
        // miss distances were 3 and 6, Z -2 would give 1, Z 5 would give 2 and Z 6 would give 0.
        float z = MathF.Abs(p.Z);
        if (z < distanceCatchFlyCam) return 1;
        return z < distanceMissFlyCam ? 2 : 0;
    }

    partial void CheckCatchFlyCam(ref int result)
    {
        result = ReachFlyCam();
        if (result == 0) return;
        // Boat is tested before board below, so a hoverbike gets the boat clips even when useSkis
        // is set.
        bool boat = Modules.useBoat || BoardIsHoverbike(), board = Modules.useSkis;
        if (result == 1)
        {
            Modules.flyCamCatch = true;
            CallAniNew(boat ? aniFlyCamCatchBoat : board ? aniFlyCamCatchSkis : aniFlyCamCatch, TypeAniRun.jumpNormal, false, 1.25f, 0f, -1f);
            return;
        }
        CallAniNew(boat ? aniFlyCamMissBoat : board ? aniFlyCamMissSkis : aniFlyCamMiss, TypeAniRun.jumpNormal, false, 1.25f, 0f, -1f);
        PlaySound(PickSound(maleHero ? Modules.audioMissCatchMale : Modules.audioMissCatchFemale));
    }

    partial void CatchFlyCam()
    {
        if (!Modules.flyCamCatch) return;
        Count(HeroHooks.taskList, FlyCamTasks);
        var cam = Modules.flyCamNow;
        // Lowered before paying, so one catch is rewarded once.
        Modules.flyCamCatch = false;
        // Read before Caught is called, so the effect appears where the cam was grabbed, or at the
        // hero if the cam is gone.
        var at = cam != null && !cam.IsDestroyed ? cam.transform.position : transform.position;
        if (cam != null && !cam.IsDestroyed)
            cam.GetComponent<FlyCamController>()?.Caught();
        Modules.coinPlayer += FlyCamReward;
        if (Modules.textCoinPlay != null) Modules.textCoinPlay.text = Modules.coinPlayer.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Modules.effectCatchFlyCam?.Instantiate(at, Quaternion.Identity);
        TraceSession.Current?.Event("flyCam", "phase", "caught");
        if (Modules.gameGuide == "YES" && Modules.stepGuide == 4)
        {
            // Past step 4 HideRemindCatchFlyCam returns early, so the hint has to be cleared here.
            Modules.stepGuide = 5;
            SetGuideText(AllLanguages.playUseHoverboard);
            showRemindCatch = false;
            Hide(arrowGuide);
        }
    }

    static AudioClip? PickSound(List<AudioClip> list) => list.Count == 0 ? null : list[Random.Range(0, list.Count)];

    public void ShowRemindCatchFlyCam()
    {
        if (showRemindCatch || Modules.gameGuide != "YES" || Modules.stepGuide != 4 || ReachFlyCam() != 1) return;
        // Set even when there is no arrow, so later calls return at the first test.
        showRemindCatch = true;
        if (arrowGuide == null) return;
        arrowGuide.SetActive(true);
        arrowGuide.transform.rotation = Euler.FromEuler(0f, 0f, 270f);
    }

    public void HideRemindCatchFlyCam()
    {
        if (!showRemindCatch || Modules.gameGuide != "YES" || Modules.stepGuide != 4) return;
        showRemindCatch = false;
        Hide(arrowGuide);
    }
}
