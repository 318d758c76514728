using System.Numerics;

namespace Tidelark.Engine;

public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }

/// <summary>
/// The root of a screen-space UI tree, drawn over the world; higher sortingOrder draws on top
/// and takes the pointer first. The scaler is built in: the canvas has a reference resolution
/// (1080 × 1920, portrait) and, with <see cref="letterbox"/> on (the default), occupies the
/// largest box of that aspect centred in the window, so canvas units map to that box and the
/// layout never changes shape. With letterbox off the canvas covers the whole window and
/// <see cref="matchWidthOrHeight"/> picks the scale (0 follows the width, 1 the height).
///
/// The backend draws a canvas by mapping canvas units (y up, origin bottom-left) to screen
/// pixels with <see cref="canvasToScreenMatrix"/>; pointer hit tests use the inverse, so both
/// always agree. Only overlay rendering exists; a Canvas below another canvas's element is
/// just part of that tree (its sortingOrder does not apply).
/// </summary>
public sealed class Canvas : Behaviour
{
    static readonly List<Canvas> registered = new();
    static readonly List<Canvas> sorted = new();
    static readonly Comparison<Canvas> ByOrder = static (a, b) =>
        a.sortingOrderValue != b.sortingOrderValue ? a.sortingOrderValue.CompareTo(b.sortingOrderValue) : a.seq.CompareTo(b.seq);
    static long nextSeq;

    int sortingOrderValue;
    long seq;
    Vector2 reference = new(1080f, 1920f);
    float match = 0.5f;
    bool letterboxValue = true;
    readonly List<UIDrawItem> drawList = new();

    // UI parts live on rectangles: like any UI component, this one brings its RectTransform.
    public override void Awake() => gameObject.GetOrAddRectTransform();

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    public int sortingOrder { get => sortingOrderValue; set => sortingOrderValue = value; }

    public Vector2 referenceResolution
    {
        get => reference;
        set { if (value.X > 0f && value.Y > 0f && value != reference) { reference = value; UILayout.MarkDirty(); } }
    }

    public float matchWidthOrHeight
    {
        get => match;
        set { float v = Mathf.Clamp01(value); if (v != match) { match = v; UILayout.MarkDirty(); } }
    }

    public bool letterbox
    {
        get => letterboxValue;
        set { if (value != letterboxValue) { letterboxValue = value; UILayout.MarkDirty(); } }
    }

    public RectTransform rectTransform => gameObject.GetOrAddRectTransform();

    /// <summary>Where the canvas sits on screen, in pixels (origin bottom-left, y up).</summary>
    public Rect ScreenRect
    {
        get
        {
            float w = Screen.width, h = Screen.height;
            if (!letterboxValue) return new Rect(0f, 0f, w, h);
            float s = MathF.Min(w / reference.X, h / reference.Y);
            float bw = reference.X * s, bh = reference.Y * s;
            return new Rect((w - bw) * 0.5f, (h - bh) * 0.5f, bw, bh);
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float scaleFactor
    {
        get
        {
            var box = ScreenRect;
            if (box.width <= 0f || box.height <= 0f) return 1f;
            float lw = MathF.Log2(box.width / reference.X), lh = MathF.Log2(box.height / reference.Y);
            return MathF.Pow(2f, lw + (lh - lw) * match);
        }
    }

    /// <summary>The canvas size in canvas units (the reference resolution when letterboxed).</summary>
    public Vector2 size
    {
        get
        {
            var box = ScreenRect;
            float k = scaleFactor;
            return new Vector2(box.width / k, box.height / k);
        }
    }

    public Matrix3x2 canvasToScreenMatrix
    {
        get
        {
            var box = ScreenRect;
            float k = scaleFactor;
            return new Matrix3x2(k, 0f, 0f, k, box.x, box.y);
        }
    }

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var box = ScreenRect;
        return (screen - new Vector2(box.x, box.y)) / scaleFactor;
    }

    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        var box = ScreenRect;
        return new Vector2(box.x, box.y) + canvasPoint * scaleFactor;
    }

    /// <summary>True when no ancestor element belongs to another canvas.</summary>
    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t != null; t = t.parent)
            {
                if (t.gameObject.GetComponent<RectTransform>() == null) return true;
                if (t.gameObject.GetComponent<Canvas>() != null) return false;
            }
            return true;
        }
    }

    /// <summary>Enabled root canvases on active objects, in draw order (lowest sortingOrder first;
    /// equal orders in the order they were enabled).</summary>
    public static IReadOnlyList<Canvas> allCanvases
    {
        get
        {
            CollectRoots(sorted);
            return sorted;
        }
    }

    /// <summary>Fills a caller's list with the root canvases in draw order (the layout pass and
    /// the hit test keep their own lists, so neither disturbs the other mid-walk).</summary>
    internal static void CollectRoots(List<Canvas> into)
    {
        into.Clear();
        for (int i = 0; i < registered.Count; i++)
            if (registered[i].isActiveAndEnabled && registered[i].isRootCanvas) into.Add(registered[i]);
        into.Sort(ByOrder);
    }

    /// <summary>Runs the layout pass now, so rectangles read next reflect every change.</summary>
    public static void ForceUpdateCanvases()
    {
        UILayout.MarkDirty();
        UILayout.EnsureFresh();
    }

    /// <summary>
    /// What to draw for this canvas this frame, back to front: every visible graphic with its
    /// matrix, final colour and clip rectangle. Rebuilt on each call (into the same list), so
    /// call it once per frame at draw time.
    /// </summary>
    public IReadOnlyList<UIDrawItem> GetDrawList()
    {
        UIDrawList.Build(this, drawList);
        return drawList;
    }

    // Keeps the mirrored Transform positions current even on frames where nothing reads a
    // rectangle (headless runs draw nothing), so transform.position of UI stays usable.
    public override void Update() => UILayout.EnsureFresh();

    public override void OnEnable()
    {
        seq = nextSeq++;
        if (!registered.Contains(this)) registered.Add(this);
        UILayout.MarkDirty();
    }

    public override void OnDisable()
    {
        registered.Remove(this);
        UILayout.MarkDirty();
    }
}
