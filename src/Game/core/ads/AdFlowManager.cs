namespace Tidelark.Game;

/// <summary>
/// The advertisement flow: consent, the service start, one interstitial, one app-open and
/// one rewarded advertisement kept loaded, the pacing of interstitials, the 60-second wait
/// between rewarded advertisements, and what a watched rewarded advertisement pays.
///
/// Lifecycle: Awake (one instance for the process, kept across scene loads) → Start (consent
/// information) → consent form → service start → loads; afterwards the advertisements reload
/// themselves when they close or fail.
/// </summary>
public sealed partial class AdFlowManager : MonoBehaviour
{
    public static AdFlowManager? instance;

    /// <summary>Unit names of the app-open, interstitial and rewarded advertisements (from the settings).</summary>
    public string Android_Open_Id = "", Android_Full_Id = "", Android_Rewarded_Id = "";
    /// <summary>An interstitial shows on every n-th request (0 = never).</summary>
    public int AdCounter = 2;
    /// <summary>Overlay shown for a second before an interstitial.</summary>
    public GameObject? loadingAd;

    /// <summary>Alternation flag of the crash hand-off; true once the service has started.</summary>
    public bool interstitial;
    /// <summary>A rewarded advertisement is ready to be shown.</summary>
    public bool rewarded;
    /// <summary>Interstitial requests since the process started.</summary>
    public static int Adnumber;
    public bool isShowingAppOpenAd;
    /// <summary>Holds back the app-open advertisement on resume; cleared 0.5 s after a full-screen advertisement closes.</summary>
    public bool OpenAdsShow = true;

    /// <summary>Seconds left of the rewarded wait, and the same as text.</summary>
    public int countdownTime = WaitSeconds;
    public string timerText = WaitSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
    /// <summary>The rewarded wait is running.</summary>
    public bool Ondelay;

    public const int WaitSeconds = 60;

    /// <summary>Where the flow stands: not started, asking, started, or stopped for this process.</summary>
    public enum Stage { notStarted, consent, starting, started, stopped }
    public Stage stage = Stage.notStarted;

    /// <summary>The service has started: interstitials may be asked for.</summary>
    public bool IsStarted => stage == Stage.started;

    static AdFlowManager() { World.Resetting += static () => { instance = null; Adnumber = 0; ClearPending(); }; }

    public override void Awake()
    {
        if (instance != null && !instance.IsDestroyed && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        if (Android_Open_Id == "") Android_Open_Id = AdSettings.unitOpenId;
        if (Android_Full_Id == "") Android_Full_Id = AdSettings.unitFullId;
        if (Android_Rewarded_Id == "") Android_Rewarded_Id = AdSettings.unitRewardedId;
        AdCounter = AdSettings.adCounter;
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public override void Start()
    {
        if (AdSettings.disabledForProcess)
        {
            // Switched off for this process: not even the consent box is asked.
            Stop("switched off for this run of the program");
            return;
        }
        stage = Stage.consent;
        HouseAdService.RequestConsentInfo(false, OnConsentInfo);
        HouseAdService.raiseAdEventsOnMainThread = true;
    }

    void OnConsentInfo(string? error)
    {
        if (error != null)
        {
            Stop("consent information: " + error);
            return;
        }
        HouseAdService.LoadAndShowConsentFormIfRequired(OnConsentForm);
    }

    void OnConsentForm(string? error)
    {
        if (error != null)
        {
            Stop("consent form: " + error);
            return;
        }
        if (!HouseAdService.CanRequestAds)
        {
            Stop("advertisements are not wanted");
            return;
        }
        stage = Stage.starting;
        HouseAdService.Initialize(OnInitialized);
    }

    void OnInitialized(HouseInitStatus? status)
    {
        if (status == null)
        {
            Log.Error("house ads: the service did not start");
            stage = Stage.stopped;
            AdTrace.Ad("service", "failed");
            return;
        }
        foreach (var (adapter, state) in status.adapters) Log.Info($"house ads adapter {adapter}: {state}");
        stage = Stage.started;
        interstitial = true;
        AdTrace.Ad("service", "started");
        RequestAndLoadInterstitialAd();
        RequestAndLoadAppOpenAd();
        RequestAndLoadRewardedAd();
    }

    void Stop(string why)
    {
        Log.Info("house ads stopped: " + why);
        stage = Stage.stopped;
        AdTrace.Ad("service", "stopped");
    }

    HouseAdRequest CreateAdRequest() => new HouseAdRequest().AddKeyword(AdSettings.requestKeyword);

    /// <summary>0.5 s after a full-screen advertisement closed: an app-open one may come on the next resume.</summary>
    public void OpenAdsWait() => OpenAdsShow = false;
}
