namespace Tidelark.Engine;

/// <summary>
/// Places the active children of its element (those not ignoring layout), in sibling order.
/// It drives their anchors, positions and (when it controls them) sizes during the layout
/// pass; values set on a driven child by hand are overwritten.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    RectOffset pad = new();
    TextAnchor align = TextAnchor.UpperLeft;
    // One list per group: a nested group measures its own children while this one iterates.
    readonly List<RectTransform> children = new(8);

    // UI parts live on rectangles: like any UI component, this one brings its RectTransform.
    public override void Awake() => gameObject.GetOrAddRectTransform();

    public RectOffset padding { get => pad; set { pad = value ?? new RectOffset(); UILayout.MarkDirty(); } }
    public TextAnchor childAlignment { get => align; set { align = value; UILayout.MarkDirty(); } }

    public RectTransform rectTransform => gameObject.GetOrAddRectTransform();

    public override void OnEnable() => UILayout.MarkDirty();
    public override void OnDisable() => UILayout.MarkDirty();

    /// <summary>Min, preferred and flexible size of the whole group along an axis.</summary>
    internal abstract (float min, float preferred, float flexible) GetTotal(int axis);

    /// <summary>Positions (and sizes) the children along one axis.</summary>
    internal abstract void SetLayout(int axis);

    public float preferredWidth => GetTotal(0).preferred;
    public float preferredHeight => GetTotal(1).preferred;

    /// <summary>The children taking part, in order (refilled on each call).</summary>
    protected List<RectTransform> Children()
    {
        var list = children;
        list.Clear();
        var tr = transform;
        for (int i = 0; i < tr.childCount; i++)
        {
            var c = tr.GetChild(i);
            if (!c.gameObject.activeInHierarchy) continue;
            var rt = c.gameObject.GetComponent<RectTransform>();
            if (rt == null || !rt.enabled || LayoutUtility.Ignored(rt)) continue;
            list.Add(rt);
        }
        return list;
    }

    protected float Padding(int axis) => axis == 0 ? pad.horizontal : pad.vertical;

    /// <summary>Where content of this size starts along the axis (from the left, or from the top).</summary>
    protected float StartOffset(int axis, float requiredWithoutPadding)
    {
        float required = requiredWithoutPadding + Padding(axis);
        float available = rectTransform.rect.size.Get(axis);
        float surplus = available - required;
        float alignment = axis == 0 ? align.Horizontal() : align.VerticalFromTop();
        return (axis == 0 ? pad.left : pad.top) + surplus * alignment;
    }

    /// <summary>Alignment along an axis: 0 at the start (left or top), 1 at the end.</summary>
    protected float AlignmentOnAxis(int axis) => axis == 0 ? align.Horizontal() : align.VerticalFromTop();

    /// <summary>Places a child pos units from the left (or top) edge, optionally sizing it.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float size, bool setSize)
    {
        if (!setSize) size = child.rect.size.Get(axis);
        float pivot = child.pivot.Get(axis);
        if (axis == 0) child.Drive(0, 0f, pos + size * pivot, size, setSize);
        else child.Drive(1, 1f, -pos - size * (1f - pivot), size, setSize);
    }
}
