namespace Tidelark.Engine;

/// <summary>
/// Controls a whole subtree at once: alpha multiplies into every graphic below, interactable
/// false turns every button, toggle and slider below inert (they still block the pointer), and
/// blocksRaycasts false lets the pointer pass through the subtree to whatever lies beneath.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    float alphaValue = 1f;

    // UI parts live on rectangles: like any UI component, this one brings its RectTransform.
    public override void Awake() => gameObject.GetOrAddRectTransform();

    public float alpha { get => alphaValue; set => alphaValue = float.IsFinite(value) ? Mathf.Clamp01(value) : alphaValue; }
    public bool interactable { get; set; } = true;
    public bool blocksRaycasts { get; set; } = true;
    /// <summary>Stops the groups above from having a say on this subtree.</summary>
    public bool ignoreParentGroups { get; set; }

    /// <summary>Product of the alphas of the enabled groups on this object and above.</summary>
    internal static float AlphaFor(GameObject go)
    {
        float a = 1f;
        for (var t = go.transform; t != null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.enabled) continue;
            a *= g.alphaValue;
            if (g.ignoreParentGroups) break;
        }
        return a;
    }

    /// <summary>False when an enabled group on this object or above is not interactable.</summary>
    internal static bool InteractableFor(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.enabled) continue;
            if (!g.interactable) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }
}
