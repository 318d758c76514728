using System.Numerics;

namespace Tidelark.Engine;

/// <summary>What a hit test found: the graphic and its object, at a screen position.</summary>
public readonly record struct RaycastResult(GameObject? gameObject, Graphic? graphic, Vector2 screenPosition)
{
    public bool isValid => gameObject != null;
}

/// <summary>
/// The pointer as UI handlers see it. Positions are screen pixels (origin bottom-left, y up);
/// convert with <see cref="RectTransformUtility.ScreenPointToLocalPointInRectangle"/>. The event
/// system reuses one instance, so copy what you need to keep.
/// </summary>
public sealed class PointerEventData
{
    public enum InputButton { Left, Right, Middle }

    public Vector2 position { get; set; }
    /// <summary>Movement since the previous event frame.</summary>
    public Vector2 delta { get; set; }
    /// <summary>Where the current press went down.</summary>
    public Vector2 pressPosition { get; set; }
    public InputButton button { get; set; }
    public Vector2 scrollDelta { get; set; }
    public int clickCount { get; set; }
    public float clickTime { get; set; }
    public bool dragging { get; set; }
    /// <summary>Drags start only past the threshold; a slider turns this off to follow at once.</summary>
    public bool useDragThreshold { get; set; } = true;
    public bool eligibleForClick { get; set; }
    public RaycastResult pointerCurrentRaycast { get; set; }
    public RaycastResult pointerPressRaycast { get; set; }
    /// <summary>The object whose handler took the press (null when none did).</summary>
    public GameObject? pointerPress { get; set; }
    /// <summary>The object being dragged (null when none).</summary>
    public GameObject? pointerDrag { get; set; }
    public bool used { get; private set; }

    public void Use() => used = true;

    internal void Reset()
    {
        used = false;
    }
}
