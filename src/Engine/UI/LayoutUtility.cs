namespace Tidelark.Engine;

/// <summary>
/// Minimum, preferred and flexible sizes of an element along an axis (0 horizontal, 1 vertical),
/// as a layout group sees them: a LayoutElement's values win, then a nested group's, then the
/// element's graphic (text size, picture size), else zero.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rt, int axis)
    {
        var le = Element(rt);
        float v = le == null ? -1f : axis == 0 ? le.minWidth : le.minHeight;
        if (v >= 0f) return v;
        var g = Group(rt);
        return g != null ? g.GetTotal(axis).min : 0f;
    }

    public static float GetPreferredSize(RectTransform rt, int axis)
    {
        var le = Element(rt);
        float min = GetMinSize(rt, axis);
        float v = le == null ? -1f : axis == 0 ? le.preferredWidth : le.preferredHeight;
        if (v >= 0f) return MathF.Max(min, v);
        var g = Group(rt);
        if (g != null) return MathF.Max(min, g.GetTotal(axis).preferred);
        float best = 0f;
        var comps = rt.gameObject.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Graphic gr && gr.enabled && !gr.IsDestroyed) best = MathF.Max(best, gr.GetPreferredSize(axis));
        return MathF.Max(min, best);
    }

    public static float GetFlexibleSize(RectTransform rt, int axis)
    {
        var le = Element(rt);
        float v = le == null ? -1f : axis == 0 ? le.flexibleWidth : le.flexibleHeight;
        if (v >= 0f) return v;
        var g = Group(rt);
        return g != null ? g.GetTotal(axis).flexible : 0f;
    }

    public static float GetPreferredWidth(RectTransform rt) => GetPreferredSize(rt, 0);
    public static float GetPreferredHeight(RectTransform rt) => GetPreferredSize(rt, 1);

    internal static bool Ignored(RectTransform rt)
    {
        var le = Element(rt);
        return le != null && le.ignoreLayout;
    }

    static LayoutElement? Element(RectTransform rt)
    {
        var le = rt.gameObject.GetComponent<LayoutElement>();
        return le != null && le.enabled ? le : null;
    }

    static LayoutGroup? Group(RectTransform rt)
    {
        var g = rt.gameObject.GetComponent<LayoutGroup>();
        return g != null && g.enabled ? g : null;
    }
}

/// <summary>Forces the layout to be worked out now (after building a list, before reading sizes).</summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot) => Canvas.ForceUpdateCanvases();
    public static void MarkLayoutForRebuild(RectTransform rect) => UILayout.MarkDirty();
}
