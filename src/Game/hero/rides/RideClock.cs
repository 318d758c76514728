namespace Tidelark.Game;

/// <summary>
/// The hero's own timer for a timed ride when the run screen shows no bar for it (no bar code
/// in the world, or the bar could not be shown). It keeps time the way a bar does: a duration
/// drawn from <see cref="Modules.GetTimeItemUse"/>, rounded to whole seconds and counted in
/// physics steps; the hoverboard counts only in play and while no flying ride is on, the flying
/// rides always; a hoverboard whose time is up waits for the hero to finish its jump. When the
/// time is up the ride is ended through the same call a bar makes.
/// </summary>
public sealed class RideClock : MonoBehaviour
{
    public HeroController? hero;

    static readonly TypeItems[] kinds = [TypeItems.hoverboard, TypeItems.jetpack, TypeItems.hoverbike, TypeItems.jetball];
    readonly bool[] on = new bool[4];
    readonly int[] total = new int[4];
    readonly int[] count = new int[4];

    static int Slot(TypeItems kind) => kind switch
    {
        TypeItems.hoverboard => 0,
        TypeItems.jetpack => 1,
        TypeItems.hoverbike => 2,
        TypeItems.jetball => 3,
        _ => -1,
    };

    /// <summary>Starts (or restarts) the timer of a timed ride.</summary>
    public void Show(TypeItems kind)
    {
        int i = Slot(kind);
        if (i < 0) return;
        var (x, y) = Modules.GetTimeItemUse(kind);
        float seconds = MathF.Round(Random.Range(x, y));
        total[i] = Modules.SecondsToTimePerFrame(seconds);
        count[i] = 0;
        on[i] = true;
    }

    public bool Has(TypeItems kind)
    {
        int i = Slot(kind);
        return i >= 0 && on[i];
    }

    /// <summary>The time of that ride is used up (and it is still waiting to end).</summary>
    public bool IsLastTime(TypeItems kind)
    {
        int i = Slot(kind);
        return i >= 0 && on[i] && count[i] >= total[i];
    }

    /// <summary>Ends a timer early; with <paramref name="handleContent"/> the ride ends with it (not as a normal finish).</summary>
    public void Remove(TypeItems kind, bool handleContent)
    {
        int i = Slot(kind);
        if (i < 0 || !on[i]) return;
        on[i] = false;
        if (handleContent) hero?.EndRideItem(kind, true, false);
    }

    /// <summary>Drops a timer without ending anything (its ride already ended).</summary>
    public void Forget(TypeItems kind)
    {
        int i = Slot(kind);
        if (i >= 0) on[i] = false;
    }

    public void ForgetAll() => Array.Clear(on);

    public override void FixedUpdate()
    {
        var status = Modules.statusGame;
        if (status == StatusGame.over)
        {
            // The run screen clears every bar at a crash; so do these.
            ForgetAll();
            return;
        }
        bool flying = Modules.useJumper || Modules.useRocket || Modules.useCable || Modules.useJetBall;
        for (int i = 0; i < on.Length; i++)
        {
            if (!on[i]) continue;
            if (i == 0 && (status != StatusGame.play || flying)) continue;
            if (count[i] < total[i]) count[i]++;
            if (count[i] < total[i]) continue;
            if (i == 0 && hero != null && !hero.IsFinishJump()) continue;
            on[i] = false;
            hero?.EndRideItem(kinds[i], true, true);
        }
    }
}
