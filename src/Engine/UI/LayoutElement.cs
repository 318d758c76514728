namespace Tidelark.Engine;

/// <summary>Sizes a layout group should give this element; -1 leaves a value to the element's
/// graphic (text or picture) or to zero. ignoreLayout takes the element out of the group.</summary>
public sealed class LayoutElement : Behaviour
{
    float minW = -1f, minH = -1f, prefW = -1f, prefH = -1f, flexW = -1f, flexH = -1f;
    bool ignore;

    // UI parts live on rectangles: like any UI component, this one brings its RectTransform.
    public override void Awake() => gameObject.GetOrAddRectTransform();

    public float minWidth { get => minW; set => Set(ref minW, value); }
    public float minHeight { get => minH; set => Set(ref minH, value); }
    public float preferredWidth { get => prefW; set => Set(ref prefW, value); }
    public float preferredHeight { get => prefH; set => Set(ref prefH, value); }
    public float flexibleWidth { get => flexW; set => Set(ref flexW, value); }
    public float flexibleHeight { get => flexH; set => Set(ref flexH, value); }
    public bool ignoreLayout { get => ignore; set { ignore = value; UILayout.MarkDirty(); } }

    static void Set(ref float field, float value)
    {
        if (!float.IsFinite(value) || field == value) return;
        field = value;
        UILayout.MarkDirty();
    }

    public override void OnEnable() => UILayout.MarkDirty();
    public override void OnDisable() => UILayout.MarkDirty();
}

/// <summary>Padding inside a layout group, in canvas units.</summary>
public sealed class RectOffset
{
    public RectOffset() { }
    public RectOffset(int left, int right, int top, int bottom) { this.left = left; this.right = right; this.top = top; this.bottom = bottom; }

    public int left, right, top, bottom;
    public int horizontal => left + right;
    public int vertical => top + bottom;
}
