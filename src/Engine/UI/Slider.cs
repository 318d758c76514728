/*
 * Turns pointer positions along one axis into a clamped number and shows that number through the
 * anchors of the fill and handle rects. A press or drag goes through UpdateDrag, which works out a
 * 0..1 fraction and assigns normalizedValue; that scales it to the limits and passes it to Set.
 * Set is the one place that writes current: it clamps, stops if nothing changed, moves the anchors
 * and only then notifies, so listeners see the new state. The press must come before the drag,
 * because OnPointerDown records the grabOffset that later OnDrag calls subtract.
 */
using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// A value between minValue and maxValue, set by pressing or dragging along the slider. The fill
/// rect's anchors stretch from the start to the value and the handle's anchors sit at the value,
/// so the renderer just draws them. Pressing on the handle keeps the grab offset (no jump).
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
    public sealed class SliderEvent : UIEvent<float> { }

    float min, max = 1f, current;
    bool whole;
    Direction directionValue;
    RectTransform? fill, handle;
    Vector2 grabOffset;

    public SliderEvent onValueChanged { get; set; } = new();

    /// <summary>
    /// Non-finite limits are ignored. Set pulls current into the new range, but returns early if it
    /// stays put, so UpdateVisuals is called again here: a value of 5 moves from fraction 0.5 to
    /// 0.25 when maxValue goes from 10 to 20.
    /// </summary>
    public float minValue { get => min; set { if (!float.IsFinite(value)) return; min = value; Set(current, true); UpdateVisuals(); } }
    public float maxValue { get => max; set { if (!float.IsFinite(value)) return; max = value; Set(current, true); UpdateVisuals(); } }
    public bool wholeNumbers { get => whole; set { whole = value; Set(current, true); UpdateVisuals(); } }
    public Direction direction { get => directionValue; set { directionValue = value; UpdateVisuals(); } }
    public RectTransform? fillRect { get => fill; set { fill = value; UpdateVisuals(); } }
    public RectTransform? handleRect { get => handle; set { handle = value; UpdateVisuals(); } }

    public float value { get => whole ? MathF.Round(current) : current; set => Set(value, true); }

    public float normalizedValue
    {
        // Equal limits leave no span to divide by, so the fraction is 0.
        get => Mathf.Approximately(min, max) ? 0f : Mathf.InverseLerp(min, max, value);
        set => this.value = Mathf.Lerp(min, max, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    int Axis => directionValue is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;
    bool Reversed => directionValue is Direction.RightToLeft or Direction.TopToBottom;

    float Clamp(float v)
    {
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        v = Mathf.Clamp(v, lo, hi);
        // MathF.Round sends halves to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        return whole ? MathF.Round(v) : v;
    }

    void Set(float input, bool notify)
    {
        if (!float.IsFinite(input)) return;
        float v = Clamp(input);
        // Compared after clamping, so dragging on past an end raises no repeated events.
        if (v == current) return;
        current = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    void UpdateVisuals()
    {
        int axis = Axis;
        float nv = normalizedValue;
        if (fill != null)
        {
            var aMin = fill.anchorMin; var aMax = fill.anchorMax;
            if (Reversed) { aMin = aMin.With(axis, 1f - nv); aMax = aMax.With(axis, 1f); }
            else { aMin = aMin.With(axis, 0f); aMax = aMax.With(axis, nv); }
            fill.anchorMin = aMin;
            fill.anchorMax = aMax;
        }
        if (handle != null)
        {
            float a = Reversed ? 1f - nv : nv;
            handle.anchorMin = handle.anchorMin.With(axis, a);
            handle.anchorMax = handle.anchorMax.With(axis, a);
        }
    }

    public override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // The base class may refuse the press without reporting it, so its conditions are tested
        // again.
        if (eventData.button != PointerEventData.InputButton.Left || !IsInteractable()) return;
        grabOffset = Vector2.Zero;
        if (handle != null && RectTransformUtility.RectangleContainsScreenPoint(handle, eventData.position)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(handle, eventData.position, out var onHandle))
        {
            // Pressing 3 units right of the handle's centre stores 3, and the value stays as it is
            // until a drag.
            grabOffset = onHandle - handle.rect.center;
            return;
        }
        UpdateDrag(eventData);
    }

    /// <summary>
    /// Without the threshold, small movements already count as dragging, which allows fine
    /// adjustment.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsInteractable()) return;
        UpdateDrag(eventData);
    }

    void UpdateDrag(PointerEventData eventData)
    {
        // Anchors are fractions of the parent rect, so the pointer is measured in the handle's
        // parent, or else the fill's.
        var area = handle?.parentRect ?? fill?.parentRect ?? rectTransform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.position, out var local)) return;
        local -= grabOffset;
        var r = area.rect;
        int axis = Axis;
        float span = r.size.Get(axis);
        if (span == 0f) return;
        // With an area starting at -100 and 200 long, a local 50 gives 0.75, or 0.25 when
        // reversed.
        float t = Mathf.Clamp01((local.Get(axis) - r.position.Get(axis)) / span);
        normalizedValue = Reversed ? 1f - t : t;
    }
}
