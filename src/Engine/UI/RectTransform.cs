using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// The rectangle of a UI element, on the same object as its <see cref="Transform"/>.
///
/// Coordinates: canvas units, y up, origin at the bottom-left of the canvas. <see cref="rect"/>
/// is in the element's own space, whose origin is its pivot; <see cref="WorldRect"/> and
/// <see cref="GetWorldCorners"/> are in canvas space. The rectangle comes from the parent's
/// rectangle, the anchors (fractions of the parent), the pivot, anchoredPosition (pivot offset
/// from the anchor reference point) and sizeDelta (size beyond the anchors' span).
///
/// localScale and the z rotation of the Transform scale and turn the element about its pivot.
/// The Transform's localPosition mirrors the resolved pivot position in the parent's space, so
/// transform.position reads in canvas units (as of the last layout pass: every frame, or any
/// read of a rectangle); writing it (or localPosition) moves the element by the same amount
/// through anchoredPosition.
///
/// Resolution is lazy: setters mark the UI dirty, and the next read runs one layout pass over
/// the canvases (layout groups and size fitters included), at most once per frame when nothing
/// changes.
/// </summary>
public sealed class RectTransform : Component
{
    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Edge { Left, Right, Top, Bottom }

    Vector2 anchorMinV = new(0.5f, 0.5f), anchorMaxV = new(0.5f, 0.5f), pivotV = new(0.5f, 0.5f);
    Vector2 anchoredPositionV, sizeDeltaV = new(100f, 100f);

    // Resolved state, valid while stamp equals the layout pass id.
    internal int stamp = -1;
    int recordedVersion = -1;
    Rect localRect;
    Matrix3x2 toCanvas = Matrix3x2.Identity, fromCanvas = Matrix3x2.Identity;
    Vector2 mirror; // the local position last written to the Transform
    internal int depth;

    public Vector2 anchorMin { get => anchorMinV; set { if (Finite(value) && value != anchorMinV) { anchorMinV = value; Changed(); } } }
    public Vector2 anchorMax { get => anchorMaxV; set { if (Finite(value) && value != anchorMaxV) { anchorMaxV = value; Changed(); } } }
    public Vector2 pivot { get => pivotV; set { if (Finite(value) && value != pivotV) { pivotV = value; Changed(); } } }

    public Vector2 anchoredPosition
    {
        get { PickUpTransformWrite(); return anchoredPositionV; }
        set { if (Finite(value) && value != anchoredPositionV) { PickUpTransformWrite(); anchoredPositionV = value; Changed(); } }
    }

    public Vector2 sizeDelta { get => sizeDeltaV; set { if (Finite(value) && value != sizeDeltaV) { sizeDeltaV = value; Changed(); } } }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDeltaV * pivotV;
        set
        {
            var d = value - offsetMin;
            sizeDelta = sizeDeltaV - d;
            anchoredPosition = anchoredPositionV + d * (Vector2.One - pivotV);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDeltaV * (Vector2.One - pivotV);
        set
        {
            var d = value - offsetMax;
            sizeDelta = sizeDeltaV + d;
            anchoredPosition = anchoredPositionV + d * pivotV;
        }
    }

    public Vector3 localScale { get => transform.localScale; set => transform.localScale = value; }

    /// <summary>
    /// An extra scale about the rectangle's centre on top of localScale, driven by a held button
    /// (see <see cref="Selectable.pressedScale"/>), so a press never fights a tween or animator on
    /// the Transform.
    /// </summary>
    public float pressScale
    {
        get => pressScaleV;
        internal set { if (float.IsFinite(value) && value > 0f && value != pressScaleV) { pressScaleV = value; Changed(); } }
    }
    float pressScaleV = 1f;
    public Vector3 localPosition { get => transform.localPosition; set => transform.localPosition = value; }

    /// <summary>The resolved rectangle in the element's own space (origin at the pivot).</summary>
    public Rect rect { get { Validate(); return localRect; } }

    /// <summary>Axis-aligned bounds of the element in canvas units (y up, origin bottom-left).</summary>
    public Rect WorldRect
    {
        get
        {
            Validate();
            var r = localRect;
            var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), toCanvas);
            var b = Vector2.Transform(new Vector2(r.xMin, r.yMax), toCanvas);
            var c = Vector2.Transform(new Vector2(r.xMax, r.yMax), toCanvas);
            var d = Vector2.Transform(new Vector2(r.xMax, r.yMin), toCanvas);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
        }
    }

    public Rect GetWorldRect() => WorldRect;

    /// <summary>From the element's own space (pivot origin) to canvas units.</summary>
    public Matrix3x2 localToCanvasMatrix { get { Validate(); return toCanvas; } }
    public Matrix3x2 canvasToLocalMatrix { get { Validate(); return fromCanvas; } }

    public Vector2 LocalToCanvas(Vector2 local) => Vector2.Transform(local, localToCanvasMatrix);
    public Vector2 CanvasToLocal(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, canvasToLocalMatrix);

    /// <summary>Is a point in canvas units inside the (possibly scaled or turned) rectangle?</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) => rect.Contains(CanvasToLocal(canvasPoint));

    /// <summary>Corners in canvas units: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners.Length < 4) { Log.Warn("GetWorldCorners needs room for four corners"); return; }
        var r = rect;
        corners[0] = To3(LocalToCanvas(new Vector2(r.xMin, r.yMin)));
        corners[1] = To3(LocalToCanvas(new Vector2(r.xMin, r.yMax)));
        corners[2] = To3(LocalToCanvas(new Vector2(r.xMax, r.yMax)));
        corners[3] = To3(LocalToCanvas(new Vector2(r.xMax, r.yMin)));
    }

    /// <summary>Corners in the element's own space, in the same order as the world corners.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners.Length < 4) { Log.Warn("GetLocalCorners needs room for four corners"); return; }
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>The parent's RectTransform, or null at a canvas root.</summary>
    public RectTransform? parentRect => transform.parent?.gameObject.GetComponent<RectTransform>();

    /// <summary>The outermost canvas this element belongs to.</summary>
    public Canvas? rootCanvas
    {
        get
        {
            Canvas? found = null;
            for (var t = transform; t != null; t = t.parent)
            {
                var c = t.gameObject.GetComponent<Canvas>();
                if (c != null) found = c;
                if (t.gameObject.GetComponent<RectTransform>() == null) break;
            }
            return found;
        }
    }

    /// <summary>Sets the size along one axis, keeping the anchors (and the pivot where it is).</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        int i = (int)axis;
        var parentSize = ParentSize();
        var sd = sizeDeltaV;
        float span = parentSize.Get(i) * (anchorMaxV.Get(i) - anchorMinV.Get(i));
        sizeDelta = sd.With(i, size - span);
    }

    /// <summary>Anchors the element to one edge of its parent, inset from it, with a size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        int axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        bool fromMax = edge is Edge.Top or Edge.Right;
        float a = fromMax ? 1f : 0f;
        anchorMin = anchorMinV.With(axis, a);
        anchorMax = anchorMaxV.With(axis, a);
        sizeDelta = sizeDeltaV.With(axis, size);
        float p = pivotV.Get(axis);
        float pos = fromMax ? -inset - size * (1f - p) : inset + size * p;
        anchoredPosition = anchoredPositionV.With(axis, pos);
    }

    /// <summary>Fills the parent, inset by the same margin on every side (builders use this a lot).</summary>
    public void Stretch(float inset = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        offsetMin = new Vector2(inset, inset);
        offsetMax = new Vector2(-inset, -inset);
    }

    public override void OnEnable() => UILayout.MarkDirty();
    public override void OnDisable() => UILayout.MarkDirty();

    // ---- resolution -----------------------------------------------------------------------

    void Changed()
    {
        stamp = -1;
        UILayout.MarkDirty();
    }

    /// <summary>Brings the resolved state up to date for a read.</summary>
    internal void Validate()
    {
        if (!IsAttached) return;
        if (!UILayout.Running)
        {
            if (stamp == UILayout.PassId && transform.version != recordedVersion) UILayout.MarkDirty();
            UILayout.EnsureFresh();
        }
        if (stamp != UILayout.PassId) ResolveFromParent();
    }

    void ResolveFromParent()
    {
        var p = parentRect;
        if (p != null && p.stamp != UILayout.PassId) p.ResolveFromParent();
        Resolve();
    }

    /// <summary>Computes the rectangle and matrices from the parent's (already resolved) state.</summary>
    internal void Resolve()
    {
        PickUpTransformWrite();
        var p = parentRect;
        var canvas = p == null ? GetComponent<Canvas>() : null;
        Vector2 size, pivotPos;
        Matrix3x2 parentToCanvas;
        if (canvas != null)
        {
            // A canvas root is the canvas: its size comes from the scaler, its pivot sits on the canvas.
            size = canvas.size;
            pivotPos = size * pivotV;
            parentToCanvas = Matrix3x2.Identity;
            depth = 0;
        }
        else
        {
            Rect pr = p?.localRect ?? default;
            var prMin = new Vector2(pr.x, pr.y);
            var prSize = new Vector2(pr.width, pr.height);
            var aMin = prMin + prSize * anchorMinV;
            var aMax = prMin + prSize * anchorMaxV;
            size = aMax - aMin + sizeDeltaV;
            pivotPos = aMin + (aMax - aMin) * pivotV + anchoredPositionV;
            parentToCanvas = p?.toCanvas ?? Matrix3x2.Identity;
            depth = p == null ? 0 : p.depth + 1;
        }
        localRect = new Rect(-pivotV.X * size.X, -pivotV.Y * size.Y, size.X, size.Y);

        var tr = transform;
        Matrix3x2 local;
        if (canvas != null) local = Matrix3x2.CreateTranslation(pivotPos); // an overlay canvas ignores its own scale and turn
        else
        {
            // Project the Transform's rotation and scale onto the canvas plane.
            var m = Matrix4x4.CreateScale(tr.localScale) * Matrix4x4.CreateFromQuaternion(tr.localRotation);
            local = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, pivotPos.X, pivotPos.Y);
            if (pressScaleV != 1f) local = Matrix3x2.CreateScale(pressScaleV, localRect.center) * local;
        }
        toCanvas = local * parentToCanvas;
        if (!Matrix3x2.Invert(toCanvas, out fromCanvas)) fromCanvas = new Matrix3x2(0, 0, 0, 0, float.NaN, float.NaN);

        if (pivotPos != mirror)
        {
            mirror = pivotPos;
            var lp = tr.localPosition;
            tr.localPosition = new Vector3(pivotPos.X, pivotPos.Y, lp.Z);
        }
        recordedVersion = tr.version;
        stamp = UILayout.PassId;
    }

    /// <summary>Someone moved the Transform directly: carry the move over into anchoredPosition.</summary>
    void PickUpTransformWrite()
    {
        if (!IsAttached) return;
        var lp = transform.localPosition;
        if (lp.X == mirror.X && lp.Y == mirror.Y) return;
        var d = new Vector2(lp.X, lp.Y) - mirror;
        mirror = new Vector2(lp.X, lp.Y);
        if (GetComponent<Canvas>() != null && parentRect == null) return; // canvas roots are placed by the canvas
        anchoredPositionV += d;
        Changed();
    }

    Vector2 ParentSize()
    {
        var p = parentRect;
        if (p != null) return p.rect.size;
        var c = GetComponent<Canvas>();
        return c != null ? c.size : Vector2.Zero;
    }

    // Layout groups and size fitters drive these during a pass without re-dirtying the UI.
    internal void Drive(int axis, float anchor, float anchoredPos, float size, bool setSize)
    {
        anchorMinV = anchorMinV.With(axis, anchor);
        anchorMaxV = anchorMaxV.With(axis, anchor);
        anchoredPositionV = anchoredPositionV.With(axis, anchoredPos);
        if (setSize) sizeDeltaV = sizeDeltaV.With(axis, size);
        stamp = -1;
    }

    internal void DriveSize(int axis, float size)
    {
        var ps = ParentSize();
        float span = ps.Get(axis) * (anchorMaxV.Get(axis) - anchorMinV.Get(axis));
        sizeDeltaV = sizeDeltaV.With(axis, size - span);
        stamp = -1;
    }

    static bool Finite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
    static Vector3 To3(Vector2 v) => new(v.X, v.Y, 0f);
}

static class Vector2AxisExtensions
{
    public static float Get(this Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
    public static Vector2 With(this Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}
