namespace Tidelark.Engine;

/// <summary>
/// The layout pass: walks every root canvas top-down, resolving each active element's rectangle
/// from its parent's and letting size fitters and layout groups drive their children on the way
/// (width first, then height, so wrapped text measures against its final width). A pass runs on
/// the first read after a change, and at most once per frame otherwise. Elements the pass does
/// not reach (inactive ones, or those outside any canvas) resolve on demand from their parents.
/// </summary>
static class UILayout
{
    static bool dirty = true;
    static int lastFrame = int.MinValue;
    static int lastScreen = -1;
    static readonly List<Canvas> canvases = new();

    static UILayout() { World.Resetting += static () => { dirty = true; lastFrame = int.MinValue; PassId++; }; }

    /// <summary>Identifies the current pass; an element whose stamp differs is out of date.</summary>
    internal static int PassId { get; private set; }

    internal static bool Running { get; private set; }

    internal static void MarkDirty()
    {
        if (!Running) dirty = true;
    }

    internal static void EnsureFresh()
    {
        if (Running) return;
        if (!dirty && lastFrame == Time.frameCount && lastScreen == Screen.version) return;
        Run();
    }

    static void Run()
    {
        Running = true;
        dirty = false;
        lastFrame = Time.frameCount;
        lastScreen = Screen.version;
        PassId++;
        try
        {
            Canvas.CollectRoots(canvases);
            for (int i = 0; i < canvases.Count; i++) Traverse(canvases[i].rectTransform);
        }
        catch (Exception e) { Log.Error($"UI layout failed: {e}"); }
        finally { Running = false; }
    }

    static void Traverse(RectTransform rt)
    {
        var go = rt.gameObject;
        if (!go.activeInHierarchy) return;
        rt.Resolve();
        var fitter = go.GetComponent<ContentSizeFitter>();
        if (fitter != null && !fitter.enabled) fitter = null;
        var group = go.GetComponent<LayoutGroup>();
        if (group != null && !group.enabled) group = null;
        if (fitter != null || group != null)
        {
            for (int axis = 0; axis < 2; axis++)
            {
                if (fitter != null && fitter.Apply(rt, axis)) rt.Resolve();
                group?.SetLayout(axis);
            }
        }
        var tr = rt.transform;
        for (int i = 0; i < tr.childCount; i++)
        {
            var child = tr.GetChild(i).gameObject.GetComponent<RectTransform>();
            if (child != null) Traverse(child);
        }
    }
}
