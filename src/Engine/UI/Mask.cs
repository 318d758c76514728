namespace Tidelark.Engine;

/// <summary>Clips the children of its element to the element's rectangle, for drawing and for
/// the pointer alike (a scroll list's viewport). Its own graphic shows unless showMaskGraphic
/// is off.</summary>
public sealed class Mask : Behaviour
{
    public override void Awake() => gameObject.GetOrAddRectTransform();

    public bool showMaskGraphic { get; set; } = true;
}

/// <summary>Clips the children of its element to its rectangle, without needing a graphic.</summary>
public sealed class RectMask2D : Behaviour
{
    public override void Awake() => gameObject.GetOrAddRectTransform();
}

static class UIClip
{
    /// <summary>Does this object clip its children, and should its own graphics be hidden?</summary>
    internal static bool ClipsChildren(GameObject go, out bool hideOwnGraphic)
    {
        hideOwnGraphic = false;
        var comps = go.Components;
        bool clips = false;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Mask m && m.enabled && !m.IsDestroyed) { clips = true; hideOwnGraphic |= !m.showMaskGraphic; }
            else if (comps[i] is RectMask2D r && r.enabled && !r.IsDestroyed) clips = true;
        }
        return clips;
    }
}
