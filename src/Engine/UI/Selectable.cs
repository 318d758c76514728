namespace Tidelark.Engine;

/// <summary>The colours a button shows per state; the tint multiplies its target graphic.</summary>
public struct ColorBlock
{
    public Color normalColor, highlightedColor, pressedColor, selectedColor, disabledColor;
    public float colorMultiplier, fadeDuration;

    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
        pressedColor = new Color(0.78f, 0.78f, 0.78f, 1f),
        selectedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
        disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        colorMultiplier = 1f,
        fadeDuration = 0.1f,
    };
}

/// <summary>
/// Base of the pointer-driven widgets. It tracks the press and puts the tint for its state
/// (normal, pressed, disabled) on its target graphic, fading in unscaled time so a paused game's
/// menus still respond. It is interactable only when its own flag and every enclosing
/// CanvasGroup allow it.
/// </summary>
public abstract class Selectable : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public enum Transition { None, ColorTint }
    public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

    Graphic? explicitTarget;
    Graphic? bound;
    SelectionState shownState;
    bool shownAny;
    Transition transitionValue = Transition.ColorTint;
    ColorBlock colorBlock = ColorBlock.defaultColorBlock;

    // UI parts live on rectangles: like any UI component, this one brings its RectTransform.
    public override void Awake() => gameObject.GetOrAddRectTransform();

    public bool interactable { get; set; } = true;

    /// <summary>
    /// The size the element shrinks to while held, as a fraction (1 = it stays put). It eases
    /// there and back on unscaled time, about the rectangle's centre.
    /// </summary>
    public float pressedScale { get; set; } = 1f;

    const float PressSpeed = 1f / 0.08f; // full travel in about 80 ms

    public Transition transition { get => transitionValue; set { transitionValue = value; shownAny = false; } }

    public ColorBlock colors { get => colorBlock; set { colorBlock = value; shownAny = false; } }

    /// <summary>The graphic the tint goes on; by default the graphic on the same object.</summary>
    public Graphic? targetGraphic
    {
        get => explicitTarget ?? GetComponent<Graphic>();
        set { explicitTarget = value; if (isActiveAndEnabled) Bind(); }
    }

    public RectTransform rectTransform => gameObject.GetOrAddRectTransform();

    /// <summary>Held down by the pointer right now.</summary>
    protected bool isPointerDown { get; private set; }

    public SelectionState currentSelectionState
        => !IsInteractable() ? SelectionState.Disabled : isPointerDown ? SelectionState.Pressed : SelectionState.Normal;

    public bool IsInteractable() => interactable && CanvasGroup.InteractableFor(gameObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsInteractable()) return;
        isPointerDown = true;
        heldUntil = Time.unscaledTime + MinPressSeconds;
        dipThisPress = pressedScale != 1f && !CoversCanvas();
    }

    /// <summary>A whole-screen tap area has no face to dip; shrinking it would shrink the page.</summary>
    bool CoversCanvas()
    {
        Canvas? root = null;
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.GetComponent<Canvas>();
            if (c != null) root = c;
        }
        if (root == null) return false;
        var r = rectTransform.WorldRect;
        var size = root.size;
        return r.width >= size.X * 0.8f && r.height >= size.Y * 0.5f;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        isPointerDown = false;
    }

    public override void OnEnable() => Bind();

    public override void OnDisable()
    {
        isPointerDown = false;
        heldUntil = float.NegativeInfinity;
        Unbind();
        if (pressRect != null) pressRect.pressScale = 1f;
    }

    RectTransform? pressRect;
    float heldUntil = float.NegativeInfinity;
    bool dipThisPress;
    const float MinPressSeconds = 0.09f; // a quick tap still shows the whole dip

    public override void Update()
    {
        if (pressedScale == 1f && (pressRect == null || pressRect.pressScale == 1f)) return;
        var rt = pressRect ??= GetComponent<RectTransform>();
        if (rt == null) return;
        float target = dipThisPress && (isPointerDown || Time.unscaledTime < heldUntil) && IsInteractable() ? pressedScale : 1f;
        float shown = rt.pressScale;
        if (shown == target) return;
        float span = MathF.Max(MathF.Abs(1f - pressedScale), 1e-3f);
        float step = span * PressSpeed * Time.unscaledDeltaTime;
        rt.pressScale = shown < target ? MathF.Min(target, shown + step) : MathF.Max(target, shown - step);
    }

    void Bind()
    {
        var g = targetGraphic;
        if (g == bound) return;
        Unbind();
        bound = g;
        if (g != null) g.tintDriver = this;
        shownAny = false;
    }

    void Unbind()
    {
        if (bound != null && bound.tintDriver == this)
        {
            bound.tintDriver = null;
            bound.CrossFadeColor(Color.white, 0f, true, true);
        }
        bound = null;
    }

    /// <summary>Called when the graphic's tint is read: starts a fade when the state changed.</summary>
    internal void SyncTint(Graphic g)
    {
        if (g != bound) return;
        var state = currentSelectionState;
        if (shownAny && state == shownState) return;
        bool instant = !shownAny;
        shownState = state;
        shownAny = true;
        var target = transitionValue == Transition.ColorTint ? ColourFor(state) * colorBlock.colorMultiplier : Color.white;
        g.CrossFadeColor(target, instant ? 0f : colorBlock.fadeDuration, true, true);
    }

    Color ColourFor(SelectionState s) => s switch
    {
        SelectionState.Pressed => colorBlock.pressedColor,
        SelectionState.Disabled => colorBlock.disabledColor,
        SelectionState.Highlighted => colorBlock.highlightedColor,
        SelectionState.Selected => colorBlock.selectedColor,
        _ => colorBlock.normalColor,
    };
}
