namespace Tidelark.Game;

/// <summary>
/// The fly-cam schedule on the main camera: every <see cref="timeCall"/> seconds of a run a
/// draw may send one of the pooled fly cams in. Only one is ever out at a time.
/// </summary>
public class CallFlyCam : MonoBehaviour
{
    public List<GameObject> listFlyCam = new();
    public int percentCall = 10;
    public float timeCall = 10f;
    public int minTrap = 3, maxTrap = 5, minSlow = 3, maxSlow = 5;

    /// <summary>Time since the last check; the schedule only runs while it is on.</summary>
    public float runCall;
    public bool scheduled;

    public override void Start()
    {
        Modules.listFlyCam = listFlyCam;
        RideHooks.hideFlyCam = HideFlyCam;
        HeroHooks.startFlyCamNow = StartFlyCamNow;
    }

    public override void OnDestroy()
    {
        if (RideHooks.hideFlyCam == HideFlyCam) RideHooks.hideFlyCam = null;
        HeroHooks.startFlyCamNow = null;
    }

    /// <summary>A run starts: the first check comes after one period.</summary>
    public void StartFlyCam()
    {
        scheduled = true;
        runCall = 0f;
    }

    /// <summary>A fly cam now (the tutorial's catch step).</summary>
    public void StartFlyCamNow()
    {
        StartFlyCam();
        CallFlyNow();
    }

    /// <summary>Back to the menu: the schedule stops and every fly cam goes home, hidden.</summary>
    public void ResetFlyCam()
    {
        scheduled = false;
        runCall = 0f;
        foreach (var cam in listFlyCam)
        {
            if (cam == null || cam.IsDestroyed) continue;
            if (Modules.containFlyCam != null) cam.transform.SetParent(Modules.containFlyCam.transform, true);
            var c = cam.GetComponent<FlyCamController>();
            if (c != null) c.mesStart = false;
            // A visit cut short by the end of the run ends here.
            if (cam.activeSelf) TraceSession.Current?.Zone("flyCam", false);
            cam.SetActive(false);
        }
        Modules.flyCamNow = null;
        Modules.flyCamGoOut = Modules.flyCamCatch = false;
        Modules.containTraps?.GetComponent<TrapPool>()?.HomeAll();
        Modules.containSeaTraps?.GetComponent<TrapPool>()?.HomeAll();
    }

    public override void Update()
    {
        var status = Modules.statusGame;
        if (status == StatusGame.menu)
        {
            if (scheduled) ResetFlyCam();
            return;
        }
        if (!scheduled)
        {
            if (status == StatusGame.play) StartFlyCam();
            return;
        }
        runCall += Time.deltaTime;
        if (runCall < timeCall) return;
        runCall = 0f;
        CallFly();
    }

    /// <summary>One check of the schedule.</summary>
    public void CallFly()
    {
        if (Modules.statusGame != StatusGame.play) return;
        if (Modules.gameGuide == "YES" && Modules.stepGuide < 4) return;
        if (Modules.useBonus || Modules.useTemple || Modules.useTakeBag) return;
        if (Random.Range(0, 100) >= percentCall) return;
        CallFlyNow();
    }

    /// <summary>Sends a fly cam in unless one is already out; five tries to find a free one.</summary>
    public bool CallFlyNow()
    {
        foreach (var cam in listFlyCam)
            if (cam != null && cam.activeSelf) return false;
        if (listFlyCam.Count == 0) return false;
        for (int i = 0; i < 5; i++)
        {
            var cam = listFlyCam[Random.Range(0, listFlyCam.Count)];
            if (cam == null || cam.activeSelf) continue;
            cam.SetActive(true);
            cam.GetComponent<FlyCamController>()?.StartFlyCam(Random.Range(minTrap, maxTrap), Random.Range(minSlow, maxSlow));
            return true;
        }
        return false;
    }

    /// <summary>The fly cam in the air (not one carrying the hero) leaves at once.</summary>
    public static void HideFlyCam()
    {
        var now = Modules.flyCamNow;
        if (now == null || now.IsDestroyed || !now.activeInHierarchy) return;
        if (Modules.containFlyCam != null) now.transform.SetParent(Modules.containFlyCam.transform, true);
        Modules.flyCamCatch = false;
        now.GetComponent<FlyCamController>()?.FlyAway();
    }
}
