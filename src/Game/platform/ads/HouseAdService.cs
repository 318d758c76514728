namespace Tidelark.Game;

/// <summary>
/// Our own stand-in for an advertising package: consent information, the consent form, the
/// service start, and loading and showing advertisements — all of them house advertisements,
/// full-screen pages of the game that promote its heroes and rides. Nothing leaves the
/// device. Every answer comes later, on the main thread, like a real package's would (a
/// short delay of unscaled time), so the flow that uses it is written for late answers.
///
/// Lifecycle: Ensure makes the one hidden object that survives scene loads → Update pumps the
/// answers that are due.
/// </summary>
public sealed class HouseAdService : MonoBehaviour
{
    /// <summary>Seconds before an answer arrives.</summary>
    public const float AnswerDelay = 0.25f, LoadDelay = 0.5f;

    static HouseAdService? live;
    readonly List<(float due, Action run)> due = new();
    HouseAdPage? page;

    /// <summary>The consent form the service shows when the player has not answered yet.</summary>
    public static ConsentBox? consentBox;

    /// <summary>The option that events come on the main thread (they always do here).</summary>
    public static bool raiseAdEventsOnMainThread;

    /// <summary>An advertisement page is on screen.</summary>
    public static bool IsShowing => live?.page != null && live.page.IsOpen;

    /// <summary>The page on screen, for the bot and for pictures.</summary>
    public static HouseAdPage? Page => live?.page;

    /// <summary>Started successfully in this process.</summary>
    public static bool IsInitialized { get; private set; }

    static HouseAdService()
    {
        World.Resetting += () =>
        {
            live = null;
            consentBox = null;
            IsInitialized = false;
        };
    }

    public static HouseAdService Ensure()
    {
        if (live != null && !live.IsDestroyed) return live;
        var go = new GameObject("HouseAdService");
        DontDestroyOnLoad(go);
        live = go.AddComponent<HouseAdService>();
        live.page = HouseAdPageUi.Build(go.transform);
        consentBox = ConsentBoxUi.Build(go.transform);
        return live;
    }

    public override void Update()
    {
        float now = Time.unscaledTime;
        for (int i = 0; i < due.Count; i++)
        {
            if (due[i].due > now) continue;
            var run = due[i].run;
            due.RemoveAt(i--);
            run();
        }
    }

    static void Later(float delay, Action run) => Ensure().due.Add((Time.unscaledTime + delay, run));

    // ---- consent -----------------------------------------------------------------------

    /// <summary>The consent form is needed while the player has not answered it.</summary>
    public static bool ConsentRequired => !AdSettings.Asked;

    /// <summary>Asks for the consent information; null error on success.</summary>
    public static void RequestConsentInfo(bool tagForUnderAgeOfConsent, Action<string?> done) =>
        Later(AnswerDelay, () => done(null));

    /// <summary>Shows the consent form if the player has not answered it yet; null error when settled.</summary>
    public static void LoadAndShowConsentFormIfRequired(Action<string?> done)
    {
        if (!ConsentRequired)
        {
            Later(AnswerDelay, () => done(null));
            return;
        }
        var box = consentBox;
        if (box == null || box.IsDestroyed)
        {
            Later(AnswerDelay, () => done("no consent form in this scene"));
            return;
        }
        box.Ask(yes =>
        {
            AdSettings.SetHouseAds(yes);
            done(null);
        });
    }

    /// <summary>Advertisements may be requested: the player said yes and the process allows them.</summary>
    public static bool CanRequestAds => AdSettings.Asked && AdSettings.HouseAdsEnabled;

    // ---- the service -------------------------------------------------------------------

    /// <summary>Starts the service; the answer is null when it cannot start.</summary>
    public static void Initialize(Action<HouseInitStatus?> done) => Later(AnswerDelay, () =>
    {
        if (!CanRequestAds)
        {
            done(null);
            return;
        }
        IsInitialized = true;
        var status = new HouseInitStatus();
        status.adapters["HousePages"] = "Ready";
        done(status);
    });

    /// <summary>Loads an advertisement for a unit; the answer is the advertisement or an error.</summary>
    public static void Load(HouseAdKind kind, string unitId, HouseAdRequest request, Action<HouseAd?, string?> done) => Later(LoadDelay, () =>
    {
        if (!IsInitialized) done(null, "the service has not started");
        else if (!AdSettings.HouseAdsEnabled) done(null, "house advertisements are switched off");
        else if (string.IsNullOrWhiteSpace(unitId)) done(null, "no unit id");
        else done(new HouseAd(kind, unitId, Random.Range(0, HousePromotions.Count)), null);
    });

    internal static void Present(HouseAd ad, Action<HouseReward>? onEarned)
    {
        var page = Ensure().page;
        if (page == null) return;
        page.Open(ad, onEarned);
    }
}
