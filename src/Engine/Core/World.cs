/*
 * Keeps the registry of live objects and drives component callbacks from it. Frame advances Time,
 * runs queued Starts, then the phase lists and Scheduler, and leaves queued destroys and scene
 * loads to the end. Changes to components arrive through ComponentAdded, ActiveChanged and
 * RefreshEnabled, which funnel into DoAwake, DoEnable and DoDisable; these flip flags on the
 * component and keep the phase lists and start queue in step with them. BeginBuild and EndBuild
 * must be paired, since components added in between stay dormant until the outermost EndBuild. The
 * state is static and has no locks, so calls belong on one thread.
 */
namespace Tidelark.Engine;

/// <summary>
/// Everything alive: root objects, the per-phase component lists, pending starts and destroys,
/// and the frame loop itself (<see cref="Frame"/>). One world per process; tests call
/// <see cref="Reset"/> between cases.
/// </summary>
public static class World
{
    /// <summary>
    /// Parentless objects; list order decides which match the find methods return first.
    /// </summary>
    static readonly List<GameObject> roots = new(1024);
    static readonly PhaseList fixedList = new(), updateList = new(), lateList = new();
    static readonly List<Component> startQueue = new(256);
    static readonly List<Component> startRunning = new(256);
    static readonly List<GameObject> destroyQueue = new(256);
    /// <summary>
    /// The due moment is in scaled Time.time, so a pause postpones these destroys.
    /// </summary>
    static readonly List<(float at, GameObject go)> delayedDestroys = new(256);
    static readonly List<Component> buildPending = new();
    static int buildDepth;
    /// <summary>
    /// Scaled seconds not yet consumed by fixed steps; the remainder carries over to the next
    /// frame.
    /// </summary>
    static float accumulator;

    /// <summary>Physics plugs its fixed step in here (integrate, resolve, report contacts).</summary>
    public static Action<float>? PhysicsStep;

    /// <summary>Called after LateUpdate, before destroys are flushed: hosts draw here.</summary>
    public static event Action? BeforeRender;

    /// <summary>Called by <see cref="Reset"/> so subsystems (physics, audio, UI) drop their state.</summary>
    public static event Action? Resetting;

    /// <summary>Live objects, roots and children; the soak run watches this stay flat.</summary>
    public static int ObjectCount { get; private set; }

    /// <summary>
    /// Hands out the live list, not a copy: creating or destroying roots while enumerating it
    /// breaks the enumeration.
    /// </summary>
    public static IReadOnlyList<GameObject> Roots => roots;

    // ---- frame loop -------------------------------------------------------------------

    /// <summary>
    /// One frame: fixed steps as the scaled accumulator allows (FixedUpdate, then physics with
    /// its contacts and triggers), Update, delayed calls and timed sequences, LateUpdate,
    /// rendering hook, then end-of-frame destroys and scene loads.
    /// </summary>
    public static void Frame(float unscaledDelta)
    {
        unscaledDelta = InputTape.Delta(unscaledDelta);
        // A bad delta becomes 0 rather than skipping the frame, so Update and the end-of-frame
        // work still run.
        if (!float.IsFinite(unscaledDelta) || unscaledDelta < 0f) unscaledDelta = 0f;
        Time.frameCount++;
        Time.unscaledDeltaTime = unscaledDelta;
        Time.unscaledTime += unscaledDelta;
        // The cap applies before timeScale: a 1 s stall at timeScale 2 with the default cap gives
        // about 0.667 s of scaled time.
        float scaled = MathF.Min(unscaledDelta, Time.maximumDeltaTime) * Time.timeScale;
        Time.deltaTime = scaled;
        // Worked out before the fixed loop, which overwrites Time.time. From zero, a 0.05 s frame
        // with 0.02 s steps shows 0.02, then 0.04 in the loop, and 0.05 again for Update, leaving
        // 0.01 in the accumulator.
        float frameTime = Time.time + scaled;

        accumulator += scaled;
        float step = Time.fixedDeltaTime;
        float frameDelta = scaled;
        RunStarts();
        // A step of 0 or less would never drain the accumulator, hence the first test. The small
        // tolerance lets a step run when float rounding leaves the accumulator a hair short.
        while (step > 0f && accumulator >= step - 1e-6f)
        {
            accumulator -= step;
            Time.inFixedTimeStep = true;
            Time.fixedTime += step;
            Time.time = Time.fixedTime;
            Time.deltaTime = step;
            fixedList.Run(Phase.Fixed);
            PhysicsStep?.Invoke(step);
            Scheduler.AfterFixedStep();
            Time.inFixedTimeStep = false;
            // Components enabled during this step get their Start before the next step or Update.
            RunStarts();
        }
        Time.time = frameTime;
        Time.deltaTime = frameDelta;

        updateList.Run(Phase.Update);
        Scheduler.RunDue();
        lateList.Run(Phase.Late);
        try { BeforeRender?.Invoke(); }
        catch (Exception e) { Log.Error($"render threw: {e}"); }
        // Runs before the destroys, so end-of-frame coroutines still find objects that were queued
        // for destruction this frame.
        Scheduler.EndOfFrame();
        FlushDestroys();
        SceneManager.ProcessPending();
    }

    /// <summary>
    /// Works on a second list because a Start may enable other components, which adds to
    /// startQueue; those wait for the next RunStarts.
    /// </summary>
    static void RunStarts()
    {
        if (startQueue.Count == 0) return;
        startRunning.AddRange(startQueue);
        startQueue.Clear();
        foreach (var c in startRunning)
        {
            // A component disabled before its Start is queued again by its next OnEnable.
            if (c.started || !c.isActiveAndEnabled) continue;
            // Set before the call, so a Start that throws is logged once and not retried.
            c.started = true;
            Guard(c, static x => x.Start(), "Start");
        }
        startRunning.Clear();
    }

    static void FlushDestroys()
    {
        if (delayedDestroys.Count > 0)
        {
            // Walks backwards so that RemoveAt does not shift entries still to be visited.
            for (int i = delayedDestroys.Count - 1; i >= 0; i--)
                if (delayedDestroys[i].at <= Time.time) { destroyQueue.Add(delayedDestroys[i].go); delayedDestroys.RemoveAt(i); }
        }
        if (destroyQueue.Count == 0) return;
        // Count is read again on each pass: an OnDestroy that queues another object has it
        // destroyed in this same flush.
        for (int i = 0; i < destroyQueue.Count; i++) DestroyImmediate(destroyQueue[i]);
        destroyQueue.Clear();
    }

    // ---- registry ---------------------------------------------------------------------

    internal static void Register(GameObject go)
    {
        ObjectCount++;
        roots.Add(go);
        go.registered = true;
    }

    /// <summary>
    /// Keeps roots in step with parenting; an object must be listed there only while it has no
    /// parent.
    /// </summary>
    internal static void RootChanged(GameObject go, bool isRoot)
    {
        if (isRoot) roots.Add(go); else roots.Remove(go);
    }

    /// <summary>Holds back Awake/OnEnable while a template or scene builds its tree, so every
    /// component of the tree exists before the first Awake runs.</summary>
    public static void BeginBuild() => buildDepth++;

    /// <summary>
    /// With two nested builds the first EndBuild only lowers the depth to 1; the second wakes the
    /// components. The list is copied and cleared first because an Awake may open a build of its
    /// own. Awake runs for the whole batch before any OnEnable, and the second loop tests
    /// everything again since an Awake may have destroyed, disabled or deactivated a component.
    /// </summary>
    public static void EndBuild()
    {
        if (buildDepth == 0) return;
        if (--buildDepth > 0) return;
        var pending = buildPending.ToArray();
        buildPending.Clear();
        foreach (var c in pending)
            if (!c.destroyed && c.IsAttached && c.gameObject.activeInHierarchy && !c.awoken) DoAwake(c);
        foreach (var c in pending)
            if (!c.destroyed && c.IsAttached && c.gameObject.activeInHierarchy && c.enabled && !c.enabledCalled) DoEnable(c);
    }

    /// <summary>
    /// On an inactive object nothing happens yet; Awake then waits for ActiveChanged.
    /// </summary>
    internal static void ComponentAdded(Component c)
    {
        if (buildDepth > 0) { buildPending.Add(c); return; }
        if (!c.gameObject.activeInHierarchy) return;
        DoAwake(c);
        if (c.enabled && !c.destroyed && c.gameObject.activeInHierarchy) DoEnable(c);
    }

    internal static void ActiveChanged(Component c, bool active)
    {
        if (c.destroyed) return;
        if (active)
        {
            if (buildDepth > 0 && !c.awoken) { if (!buildPending.Contains(c)) buildPending.Add(c); return; }
            // Awake depends only on the object being active, so a disabled component gets it too;
            // only OnEnable needs enabled as well.
            if (!c.awoken) DoAwake(c);
            if (c.enabled && c.gameObject.activeInHierarchy) DoEnable(c);
        }
        else if (c.enabledCalled) DoDisable(c);
    }

    internal static void RefreshEnabled(Component c)
    {
        if (c.destroyed) return;
        if (c.enabled)
        {
            if (buildDepth > 0 && !c.awoken) return;
            if (!c.awoken) DoAwake(c);
            DoEnable(c);
        }
        else if (c.enabledCalled) DoDisable(c);
    }

    /// <summary>
    /// The flag goes up before the call, so Awake runs at most once even if it throws or re-enters
    /// here.
    /// </summary>
    static void DoAwake(Component c)
    {
        if (c.awoken) return;
        c.awoken = true;
        Guard(c, static x => x.Awake(), "Awake");
    }

    static void DoEnable(Component c)
    {
        if (c.enabledCalled || c.destroyed) return;
        // Flag and lists are updated before OnEnable runs, so a component that disables itself
        // there is taken out again cleanly by DoDisable.
        c.enabledCalled = true;
        if ((c.phases & PhaseMask.FixedUpdate) != 0) fixedList.Add(c);
        if ((c.phases & PhaseMask.Update) != 0) updateList.Add(c);
        if ((c.phases & PhaseMask.LateUpdate) != 0) lateList.Add(c);
        // Once started, a component is not queued again: re-enabling repeats OnEnable but not
        // Start.
        if (!c.started && !startQueue.Contains(c)) startQueue.Add(c);
        Guard(c, static x => x.OnEnable(), "OnEnable");
    }

    /// <summary>
    /// Acts only after a DoEnable, which keeps OnEnable and OnDisable paired. Coroutines stop here,
    /// while delayed calls stay pending until the component is destroyed.
    /// </summary>
    static void DoDisable(Component c)
    {
        if (!c.enabledCalled) return;
        c.enabledCalled = false;
        if ((c.phases & PhaseMask.FixedUpdate) != 0) fixedList.Remove(c);
        if ((c.phases & PhaseMask.Update) != 0) updateList.Remove(c);
        if ((c.phases & PhaseMask.LateUpdate) != 0) lateList.Remove(c);
        if (c is Behaviour b) Scheduler.StopCoroutines(b);
        Guard(c, static x => x.OnDisable(), "OnDisable");
    }

    /// <summary>
    /// Contains a throwing callback to its own component: the error is logged and the caller's loop
    /// carries on.
    /// </summary>
    static void Guard(Component c, Action<Component> call, string what)
    {
        try { call(c); }
        catch (Exception e) { Log.Error($"{what} of {c.GetType().Name} on '{(c.IsAttached ? c.gameObject.name : "?")}' threw: {e}"); }
    }

    // ---- destroy ----------------------------------------------------------------------

    internal static void Destroy(GameObject? go, float delay)
    {
        // Without a delay the object stays alive and usable until FlushDestroys at the end of the
        // frame.
        if (go == null || go.destroyed) return;
        if (delay > 0f) delayedDestroys.Add((Time.time + delay, go));
        else if (!destroyQueue.Contains(go)) destroyQueue.Add(go);
    }

    /// <summary>
    /// Takes effect at once, unlike the GameObject overload. A Transform is refused, as its object
    /// cannot do without one.
    /// </summary>
    internal static void Destroy(Component? c)
    {
        if (c == null || c.destroyed || c is Transform) return;
        if (c.enabledCalled) DoDisable(c);
        c.destroyed = true;
        Guard(c, static x => x.OnDestroy(), "OnDestroy");
        // Comes after OnDestroy so that calls or coroutines scheduled in there are dropped too.
        if (c is Behaviour b) Scheduler.CancelAll(b);
        if (c.IsAttached) c.gameObject.RemoveComponent(c);
        startQueue.Remove(c);
    }

    public static void DestroyImmediate(GameObject? go)
    {
        if (go == null || go.destroyed) return;
        // Children first, so a parent's OnDestroy still sees a consistent (emptied) subtree.
        for (int i = go.transform.childCount - 1; i >= 0; i--) DestroyImmediate(go.transform.GetChild(i).gameObject);
        // Copied because callbacks may add or remove components during the loop.
        var comps = go.Components.ToArray();
        foreach (var c in comps)
        {
            if (c.destroyed) continue;
            if (c.enabledCalled) DoDisable(c);
            c.destroyed = true;
            if (c.awoken) Guard(c, static x => x.OnDestroy(), "OnDestroy");
            if (c is Behaviour b) Scheduler.CancelAll(b);
            startQueue.Remove(c);
        }
        go.destroyed = true;
        go.activeInHierarchyCached = false;
        // Detaching shrinks the parent's child list, which is why the child loop above counts
        // down. Removal from roots follows, so the object is unlisted even if losing its parent
        // put it there.
        if (go.transform.parent != null) go.transform.SetParent(null, false);
        roots.Remove(go);
        go.registered = false;
        ObjectCount--;
    }

    // ---- queries ----------------------------------------------------------------------

    internal static GameObject? Find(string nameOrPath)
    {
        if (string.IsNullOrEmpty(nameOrPath)) return null;
        int slash = nameOrPath.IndexOf('/');
        if (slash > 0)
        {
            // For "Ship/Hull", each active root named "Ship" is tried until one yields an active
            // "Hull"; a root without it does not end the search.
            string head = nameOrPath[..slash];
            foreach (var r in roots)
                if (r.name == head && r.activeInHierarchy)
                {
                    var t = r.transform.Find(nameOrPath[(slash + 1)..]);
                    if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
                }
            return null;
        }
        foreach (var r in roots)
        {
            var hit = FindIn(r, nameOrPath);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>
    /// Checks the object before its children, depth first; an inactive object hides its whole
    /// subtree.
    /// </summary>
    static GameObject? FindIn(GameObject go, string name)
    {
        if (!go.activeInHierarchy) return null;
        if (go.name == name) return go;
        for (int i = 0; i < go.transform.childCount; i++)
        {
            var hit = FindIn(go.transform.GetChild(i).gameObject, name);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>
    /// Returns an empty array when nothing matches; parents come before their children.
    /// </summary>
    internal static GameObject[] FindWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var r in roots) CollectTag(r, tag, list);
        return list.ToArray();
    }

    static void CollectTag(GameObject go, string tag, List<GameObject> into)
    {
        if (!go.activeInHierarchy) return;
        if (go.tag == tag) into.Add(go);
        for (int i = 0; i < go.transform.childCount; i++) CollectTag(go.transform.GetChild(i).gameObject, tag, into);
    }

    internal static T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var r in roots)
        {
            var hit = r.GetComponentInChildren<T>(includeInactive);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Destroys every root not marked to survive loads (used by scene loads).</summary>
    internal static void DestroySceneObjects()
    {
        // Iterates over a copy since DestroyImmediate edits roots. A root already destroyed by
        // another's OnDestroy is still in the copy, but DestroyImmediate ignores it.
        foreach (var r in roots.ToArray())
            if (!r.dontDestroyOnLoad) DestroyImmediate(r);
    }

    /// <summary>Drops every object and schedule and rewinds the clock: a clean slate for a test.</summary>
    public static void Reset()
    {
        // Objects go first, while the scheduler and clock still work for their callbacks; the
        // clears below then sweep up whatever those callbacks queued.
        foreach (var r in roots.ToArray()) DestroyImmediate(r);
        roots.Clear();
        fixedList.Clear(); updateList.Clear(); lateList.Clear();
        startQueue.Clear(); destroyQueue.Clear(); delayedDestroys.Clear(); buildPending.Clear();
        buildDepth = 0;
        accumulator = 0f;
        ObjectCount = 0;
        Scheduler.Reset();
        SceneManager.Reset();
        Time.Reset();
        // Raised last, so subscribers see an empty world and a clock at zero. Subscriptions and
        // PhysicsStep survive the reset.
        Resetting?.Invoke();
    }
}
