namespace Tidelark.Game;

/// <summary>The three kinds of house advertisement.</summary>
public enum HouseAdKind { interstitial, appOpen, rewarded }

/// <summary>What a rewarded advertisement pays when it has been watched to the end.</summary>
public readonly record struct HouseReward(string type, double amount);

/// <summary>A request for an advertisement: our requests carry one keyword.</summary>
public sealed class HouseAdRequest
{
    public readonly List<string> keywords = new();
    public HouseAdRequest AddKeyword(string keyword)
    {
        keywords.Add(keyword);
        return this;
    }
}

/// <summary>The answer to starting the service: one state line per adapter.</summary>
public sealed class HouseInitStatus
{
    public readonly Dictionary<string, string> adapters = new();
}

/// <summary>
/// One loaded house advertisement: a promotion of one of the game's own heroes or rides, shown
/// as a full-screen page. It can be shown once; afterwards (or once destroyed) it is spent and
/// the flow loads a new one. Events come on the main thread.
/// </summary>
public sealed class HouseAd
{
    public readonly HouseAdKind kind;
    public readonly string unitId;
    /// <summary>Which promotion the page shows (an index into the catalogue of promotions).</summary>
    public readonly int creative;

    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<string>? OnAdFullScreenContentFailed;

    bool shown, destroyed;

    internal HouseAd(HouseAdKind kind, string unitId, int creative)
    {
        this.kind = kind;
        this.unitId = unitId;
        this.creative = creative;
    }

    public bool IsDestroyed => destroyed;

    /// <summary>Not yet shown, not destroyed, and nothing else is on screen.</summary>
    public bool CanShowAd() => !shown && !destroyed && !HouseAdService.IsShowing;

    /// <summary>Shows an interstitial or app-open advertisement.</summary>
    public void Show() => Present(null);

    /// <summary>Shows a rewarded advertisement; <paramref name="onEarned"/> runs once if it is watched to the end.</summary>
    public void Show(Action<HouseReward> onEarned) => Present(onEarned);

    public void Destroy() => destroyed = true;

    void Present(Action<HouseReward>? onEarned)
    {
        if (!CanShowAd())
        {
            OnAdFullScreenContentFailed?.Invoke(destroyed ? "the advertisement was destroyed" : shown ? "the advertisement was already shown" : "another advertisement is on screen");
            return;
        }
        shown = true;
        HouseAdService.Present(this, onEarned);
    }

    internal void RaiseOpened() => OnAdFullScreenContentOpened?.Invoke();
    internal void RaiseClosed() => OnAdFullScreenContentClosed?.Invoke();
}
