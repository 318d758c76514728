namespace Tidelark.Game;

// The timer of a timed ride: the run screen's bar when it shows one, the hero's own clock
// otherwise. Either way the ride ends through EndRideItem when the time is up.
public partial class HeroController
{
    RideClock? rideClock;

    /// <summary>The flying rides' bars still running: the hero hangs in the air while its ride's bar lasts.</summary>
    bool barRocket, barCable, barJetBall;
    /// <summary>The board's time is kept by a bar on the run screen (not by the hero's own clock).</summary>
    bool boardOnBar;

    RideClock Clock
    {
        get
        {
            if (rideClock == null || rideClock.IsDestroyed)
            {
                rideClock = GetComponent<RideClock>() ?? gameObject.AddComponent<RideClock>();
                rideClock.hero = this;
            }
            return rideClock;
        }
    }

    /// <summary>Opens (or restarts) the timer of a timed ride.</summary>
    void ShowRideBar(TypeItems kind)
    {
        var show = PowerUpBarHooks.show;
        bool onBar = show != null && show(kind);
        if (onBar) Clock.Forget(kind);
        else Clock.Show(kind);
        if (kind == TypeItems.hoverboard) boardOnBar = onBar;
        SetBarAlive(kind, true);
    }

    /// <summary>Closes the timer of a ride early; with handleContent the timer ends its ride.</summary>
    void RemoveRideBar(TypeItems kind, bool handleContent)
    {
        SetBarAlive(kind, false);
        if (rideClock != null && rideClock.Has(kind)) rideClock.Remove(kind, handleContent);
        else PowerUpBarHooks.remove?.Invoke(kind, handleContent);
    }

    /// <summary>The time of that ride is used up and it has not been ended yet.</summary>
    bool RideBarLastTime(TypeItems kind)
    {
        if (rideClock != null && rideClock.Has(kind)) return rideClock.IsLastTime(kind);
        return PowerUpBarHooks.isLastTime?.Invoke(kind) ?? false;
    }

    void SetBarAlive(TypeItems kind, bool alive)
    {
        switch (kind)
        {
            case TypeItems.jetpack: barRocket = alive; break;
            case TypeItems.hoverbike: barCable = alive; break;
            case TypeItems.jetball: barJetBall = alive; break;
        }
    }

    /// <summary>A ride's timer ran out or was closed: a board ends now; a flying ride ends when its hang does.</summary>
    partial void EndRide(TypeItems kind, bool setAni, bool finish)
    {
        if (onlyShowMenu >= 1) return;
        if (kind == TypeItems.hoverboard)
        {
            if (Modules.useSkis) RemoveSkisItem(setAni, finish);
            return;
        }
        SetBarAlive(kind, false);
    }

    partial void HoldAtRideHeight(ref bool hold)
    {
        hold = (Modules.useRocket && barRocket) || (Modules.useCable && barCable) || (Modules.useJetBall && barJetBall);
    }
}
