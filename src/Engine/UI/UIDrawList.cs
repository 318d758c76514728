using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// One graphic to draw. Geometry: <see cref="rect"/> is in the element's own space and
/// <see cref="matrix"/> takes it to canvas units (multiply by the canvas's
/// canvasToScreenMatrix for pixels, y up). <see cref="color"/> is final (tint and group alpha
/// included); <see cref="groupAlpha"/> alone is there for rich-text run colours. When
/// <see cref="clipped"/>, draw only inside <see cref="clipRect"/> (canvas units, axis-aligned).
/// </summary>
public readonly record struct UIDrawItem(
    Graphic graphic, RectTransform rectTransform, Matrix3x2 matrix, Rect rect, Color color,
    float groupAlpha, bool clipped, Rect clipRect, int depth);

/// <summary>Flattens a canvas into draw order: parents before children, siblings in order.</summary>
static class UIDrawList
{
    internal static void Build(Canvas canvas, List<UIDrawItem> into)
    {
        into.Clear();
        if (!canvas.isActiveAndEnabled) return;
        UILayout.EnsureFresh();
        Walk(canvas.rectTransform, into, 1f, false, default, 0);
    }

    static void Walk(RectTransform rt, List<UIDrawItem> into, float alpha, bool clipped, Rect clip, int depth)
    {
        var go = rt.gameObject;
        if (!go.activeInHierarchy) return;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.enabled) alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
        if (alpha <= 0f) return; // nothing below can show
        bool clipsChildren = UIClip.ClipsChildren(go, out bool hideOwn);
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !g.enabled || g.IsDestroyed || hideOwn) continue;
            into.Add(new UIDrawItem(g, rt, rt.localToCanvasMatrix, rt.rect, g.GetRenderColor(alpha), alpha, clipped, clip, depth));
        }
        if (clipsChildren)
        {
            var own = rt.WorldRect;
            clip = clipped ? Rect.Intersect(clip, own) : own;
            clipped = true;
        }
        var tr = rt.transform;
        for (int i = 0; i < tr.childCount; i++)
        {
            var child = tr.GetChild(i).gameObject.GetComponent<RectTransform>();
            if (child != null) Walk(child, into, alpha, clipped, clip, depth + 1);
        }
    }
}
