namespace Tidelark.Engine;

/// <summary>
/// Sizes its own element to what its content asks for: a scroll list's content grows with its
/// rows, a label's box with its text.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    FitMode h, v;

    // UI parts live on rectangles: like any UI component, this one brings its RectTransform.
    public override void Awake() => gameObject.GetOrAddRectTransform();

    public FitMode horizontalFit { get => h; set { h = value; UILayout.MarkDirty(); } }
    public FitMode verticalFit { get => v; set { v = value; UILayout.MarkDirty(); } }

    public override void OnEnable() => UILayout.MarkDirty();
    public override void OnDisable() => UILayout.MarkDirty();

    /// <summary>Applies the fit along one axis; true when it changed the size.</summary>
    internal bool Apply(RectTransform rt, int axis)
    {
        var mode = axis == 0 ? h : v;
        if (mode == FitMode.Unconstrained) return false;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        if (MathF.Abs(rt.rect.size.Get(axis) - size) < 1e-4f) return false;
        rt.DriveSize(axis, size);
        return true;
    }
}
