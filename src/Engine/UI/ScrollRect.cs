/*
 * Moves the content by writing its anchoredPosition, from pointer drags, the wheel, the per-frame
 * glide or spring, or a normalized position set by code. Each path first has UpdateBounds measure
 * viewport and content in the viewport's space; CalculateOffset then tells how far a proposed move
 * would leave the content out of bounds. OnDrag does nothing until OnBeginDrag has recorded the
 * start points and set dragging. LateUpdate turns drag movement into velocity, uses that velocity
 * once OnEndDrag clears dragging, and reports movement through onValueChanged.
 */
using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// A scrolling list: drag the content inside the viewport (which clips it; give the viewport a
/// Mask or RectMask2D). After a release the content glides on (inertia) and springs back inside
/// the bounds (elastic), all in unscaled time so lists scroll in a paused game.
/// Lifecycle: LateUpdate moves the content after the frame's drags.
/// normalizedPosition: 0 shows the bottom (or left) end, 1 the top (or right) end.
/// </summary>
public sealed class ScrollRect : MonoBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }
    public sealed class ScrollRectEvent : UIEvent<Vector2> { }

    RectTransform? viewportRef;
    /// <summary>
    /// pointerStart is in the viewport's space and contentStart is an anchoredPosition, both fixed
    /// for the whole drag; previousPosition is the anchoredPosition at the end of the last
    /// LateUpdate.
    /// </summary>
    Vector2 pointerStart, contentStart, previousPosition;
    bool dragging, hasPrevious;
    /// <summary>
    /// Both are in the viewport's space and go stale as soon as the content moves, so call
    /// UpdateBounds before relying on them.
    /// </summary>
    Rect viewBounds, contentBounds;

    // UI parts live on rectangles: like any UI component, this one brings its RectTransform.
    public override void Awake() => gameObject.GetOrAddRectTransform();

    public RectTransform? content { get; set; }
    /// <summary>The visible window; this element itself when not set.</summary>
    public RectTransform? viewport { get => viewportRef; set => viewportRef = value; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;
    /// <summary>Time (seconds) the spring takes to bring overscrolled content back.</summary>
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    /// <summary>Fraction of its speed a gliding list keeps after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units moved per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 60f;
    public Vector2 velocity { get; set; }
    public ScrollRectEvent onValueChanged { get; set; } = new();

    RectTransform ViewRect => viewportRef ?? gameObject.GetOrAddRectTransform();

    public void StopMovement() => velocity = Vector2.Zero;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { horizontalNormalizedPosition = value.X; verticalNormalizedPosition = value.Y; }
    }

    public float horizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(value, 0); }
    public float verticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(value, 1); }

    float GetNormalized(int axis)
    {
        if (content == null) return 0f;
        UpdateBounds();
        float cs = contentBounds.size.Get(axis), vs = viewBounds.size.Get(axis);
        float cmin = contentBounds.min.Get(axis), vmin = viewBounds.min.Get(axis);
        // Nothing is hidden, so the division below would be by about zero; the answer is just
        // which end the content leans towards.
        if (cs <= vs + 1e-4f) return vmin > cmin + 1e-4f ? 1f : 0f;
        return (vmin - cmin) / (cs - vs);
    }

    void SetNormalized(float value, int axis)
    {
        if (content == null || !float.IsFinite(value)) return;
        UpdateBounds();
        float hidden = contentBounds.size.Get(axis) - viewBounds.size.Get(axis);
        // With a viewport from 0 to 100 and content 300 long, 200 is hidden: value 0 puts the
        // content's min at 0, value 1 at -200. Values outside 0 to 1 are not clamped and
        // overscroll.
        float targetMin = viewBounds.min.Get(axis) - value * hidden;
        float delta = targetMin - contentBounds.min.Get(axis);
        if (MathF.Abs(delta) < 1e-4f) return;
        var p = content.anchoredPosition;
        content.anchoredPosition = p.With(axis, p.Get(axis) + delta);
        // Without this a glide still under way would carry the content off the position just set.
        velocity = velocity.With(axis, 0f);
        UpdateBounds();
    }

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) velocity = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || content == null || !isActiveAndEnabled) return;
        UpdateBounds();
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.position, out pointerStart)) return;
        contentStart = content.anchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content == null || eventData.button != PointerEventData.InputButton.Left) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.position, out var local)) return;
        UpdateBounds();
        // Measured from the start of the drag, not added up per event, so the rubber-band
        // shortening below never compounds.
        var position = contentStart + (local - pointerStart);
        // contentBounds describes the content where it is now, so the proposed position is passed
        // as a difference from that.
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            // The offset has already put the content on the edge; this lets it back out by a
            // damped part of the overshoot.
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, viewBounds.width);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, viewBounds.height);
        }
        SetContentAnchoredPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) dragging = false;
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (content == null || !isActiveAndEnabled) return;
        UpdateBounds();
        var d = eventData.scrollDelta;
        // Wheel away from the user shows what is above: the content moves down.
        d.Y = -d.Y;
        // A list with one free axis takes the stronger of the two wheel directions, so (3, 1)
        // scrolls a vertical list by 3.
        if (vertical && !horizontal) { if (MathF.Abs(d.X) > MathF.Abs(d.Y)) d.Y = d.X; d.X = 0f; }
        if (horizontal && !vertical) { if (MathF.Abs(d.Y) > MathF.Abs(d.X)) d.X = d.Y; d.Y = 0f; }
        var position = content.anchoredPosition + d * scrollSensitivity;
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
    }

    public override void LateUpdate()
    {
        if (content == null) return;
        UpdateBounds();
        float dt = Time.unscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero) && dt > 0f)
        {
            var position = content.anchoredPosition;
            var v = velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                float speed = v.Get(axis);
                if (movementType == MovementType.Elastic && offset.Get(axis) != 0f)
                {
                    float p = position.Get(axis);
                    // The spring starts from the glide's speed and updates it, so passing the edge
                    // causes no jump in motion.
                    float next = Mathf.SmoothDamp(p, p + offset.Get(axis), ref speed, elasticity, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    position = position.With(axis, next);
                }
                else if (inertia)
                {
                    // The power makes the decay independent of frame rate: at 0.135, a speed of
                    // 1000 is about 967 after 1/60 s and 135 after a second. Below 1 it becomes
                    // zero, which ends the glide.
                    speed *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    position = position.With(axis, position.Get(axis) + speed * dt);
                }
                else speed = 0f;
                v = v.With(axis, speed);
            }
            velocity = v;
            if (movementType == MovementType.Clamped)
            {
                position += CalculateOffset(position - content.anchoredPosition);
            }
            SetContentAnchoredPosition(position);
        }
        if (dragging && inertia && dt > 0f && hasPrevious)
        {
            var newVelocity = (content.anchoredPosition - previousPosition) / dt;
            // Smoothing keeps one jerky frame from setting the release speed: a 1/60 s frame
            // counts for about a sixth, one of 0.1 s or more replaces the old value. Holding still
            // lets the speed fade.
            velocity = Vector2.Lerp(velocity, newVelocity, MathF.Min(1f, dt * 10f));
        }
        // Comparing with the last frame catches movement from any source and raises at most one
        // event per LateUpdate; the first one only records the position.
        if (hasPrevious && content.anchoredPosition != previousPosition) onValueChanged.Invoke(normalizedPosition);
        previousPosition = content.anchoredPosition;
        hasPrevious = true;
    }

    public override void OnDisable()
    {
        // The rest of an interrupted gesture is then ignored until a new OnBeginDrag.
        dragging = false;
        velocity = Vector2.Zero;
    }

    /// <summary>
    /// Drags, wheel and glide go through here so that a locked axis keeps its position;
    /// SetNormalized writes directly and can move either axis.
    /// </summary>
    void SetContentAnchoredPosition(Vector2 position)
    {
        if (content == null) return;
        var current = content.anchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position != current)
        {
            content.anchoredPosition = position;
            UpdateBounds();
        }
    }

    /// <summary>The viewport in its own space, and the content's bounds in the same space;
    /// content smaller than the viewport counts as viewport-sized, placed by its pivot.</summary>
    void UpdateBounds()
    {
        var view = ViewRect;
        viewBounds = view.rect;
        if (content == null) { contentBounds = default; return; }
        var r = content.rect;
        var toView = content.localToCanvasMatrix * view.canvasToLocalMatrix;
        var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), toView);
        var b = Vector2.Transform(new Vector2(r.xMax, r.yMax), toView);
        var min = Vector2.Min(a, b);
        var size = Vector2.Abs(b - a);
        var excess = viewBounds.size - size;
        var pivot = content.pivot;
        // Content 60 high in a viewport of 100 has an excess of 40: with pivot y 1 all of it goes
        // below, so the content rests at the top; with pivot y 0 it rests at the bottom.
        if (excess.X > 0f) { min.X -= excess.X * pivot.X; size.X += excess.X; }
        if (excess.Y > 0f) { min.Y -= excess.Y * pivot.Y; size.Y += excess.Y; }
        contentBounds = new Rect(min, size);
    }

    /// <summary>How far the content (moved by delta) would have to move back to sit in bounds.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted) return offset;
        var min = contentBounds.min + delta;
        var max = contentBounds.max + delta;
        if (horizontal)
        {
            // For a viewport from 0 to 100 and content from 20 to 320, minOffset is -20: move left
            // by 20 to close the gap. The 0.001 tolerance keeps rounding from waking the spring.
            float minOffset = viewBounds.xMin - min.X, maxOffset = viewBounds.xMax - max.X;
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (vertical)
        {
            float maxOffset = viewBounds.yMax - max.Y, minOffset = viewBounds.yMin - min.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    /// <summary>
    /// Gives the visible overshoot, which grows ever more slowly and stays below viewSize: pulling
    /// 100 too far in a viewport of 200 shows about 43. The sign follows overStretching.
    /// </summary>
    static float RubberDelta(float overStretching, float viewSize)
    {
        if (viewSize <= 0f) return 0f;
        return (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);
    }
}
