using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Finds the topmost UI graphic under a screen point: canvases from the highest sortingOrder
/// down, and within a canvas in reverse draw order (children over their parent, later siblings
/// over earlier ones). Skipped: inactive objects, disabled graphics, graphics that are not
/// raycast targets, subtrees under a CanvasGroup that does not block raycasts, and children
/// outside their mask.
/// </summary>
public static class UIRaycaster
{
    static readonly List<Canvas> canvases = new();

    public static RaycastResult Raycast(Vector2 screenPoint)
    {
        UILayout.EnsureFresh();
        Canvas.CollectRoots(canvases);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            var g = Hit(c.rectTransform, c.ScreenToCanvas(screenPoint));
            if (g != null) return new RaycastResult(g.gameObject, g, screenPoint);
        }
        return new RaycastResult(null, null, screenPoint);
    }

    static Graphic? Hit(RectTransform rt, Vector2 canvasPoint)
    {
        var go = rt.gameObject;
        if (!go.activeInHierarchy) return null;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.enabled && !group.blocksRaycasts) return null;
        var local = rt.CanvasToLocal(canvasPoint);
        bool inside = rt.rect.Contains(local);
        if (!UIClip.ClipsChildren(go, out _) || inside)
        {
            var tr = rt.transform;
            for (int i = tr.childCount - 1; i >= 0; i--)
            {
                var child = tr.GetChild(i).gameObject.GetComponent<RectTransform>();
                if (child == null) continue;
                var hit = Hit(child, canvasPoint);
                if (hit != null) return hit;
            }
        }
        if (!inside) return null;
        var comps = go.Components;
        for (int i = comps.Count - 1; i >= 0; i--)
        {
            if (comps[i] is Graphic g && g.enabled && !g.IsDestroyed && g.raycastTarget && g.IsRaycastLocationValid(local)) return g;
        }
        return null;
    }
}
