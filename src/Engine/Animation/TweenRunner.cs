namespace Tidelark.Engine;

/// <summary>
/// Steps every running tween once per frame, in LateUpdate of a small host object that lives
/// across scene loads (made on the first tween). Tweens made while the runner steps join on
/// the next frame. A world reset drops them all.
/// </summary>
static class TweenRunner
{
    sealed class Host : Component
    {
        public override void LateUpdate() => Tick();
    }

    static readonly List<Tween> active = new();
    static readonly List<Tween> joining = new();
    static GameObject? host;

    static TweenRunner() => World.Resetting += Clear;

    public static int Count
    {
        get
        {
            int n = 0;
            foreach (var t in active) if (t.isActive) n++;
            foreach (var t in joining) if (t.isActive) n++;
            return n;
        }
    }

    public static void Add(Tween t)
    {
        joining.Add(t);
        if (host == null || host.IsDestroyed)
        {
            host = new GameObject("~tweens");
            Component.DontDestroyOnLoad(host);
            host.AddComponent<Host>();
        }
    }

    static void Tick()
    {
        if (joining.Count > 0) { active.AddRange(joining); joining.Clear(); }
        float scaled = Time.deltaTime, unscaled = Time.unscaledDeltaTime;
        for (int i = 0; i < active.Count; i++) active[i].Step(scaled, unscaled);
        active.RemoveAll(static t => !t.isActive);
    }

    public static int Kill(object target, bool complete)
    {
        int n = KillIn(active, target, complete);
        return n + KillIn(joining, target, complete);
    }

    static int KillIn(List<Tween> list, object target, bool complete)
    {
        int n = 0;
        // Index loop over a snapshot count: completion calls may start new tweens.
        for (int i = 0, count = list.Count; i < count && i < list.Count; i++)
        {
            var t = list[i];
            if (!t.isActive || !Equals(t.target, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public static bool IsTweening(object target)
    {
        foreach (var t in active) if (t.isActive && Equals(t.target, target)) return true;
        foreach (var t in joining) if (t.isActive && Equals(t.target, target)) return true;
        return false;
    }

    public static void KillAll()
    {
        foreach (var t in active) t.Kill();
        foreach (var t in joining) t.Kill();
    }

    static void Clear()
    {
        active.Clear();
        joining.Clear();
        host = null;
    }
}
