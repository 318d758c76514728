using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Turns the engine pointer into UI events, once per frame (in its Update, or earlier when the
/// game asks <see cref="IsPointerOverUI"/> first). A press goes to the topmost graphic under the
/// pointer (see <see cref="UIRaycaster"/>); down, up, click, begin-drag, drag, end-drag and
/// scroll go to the first handler from that graphic up through its parents. A click is a press
/// and a release on the same click handler. When a drag starts on something other than what
/// took the press (a list scrolled from one of its buttons), the press is cancelled: no click.
/// Only works with time unscaled (nothing here reads the scaled clock), so pause menus respond.
/// Without an active EventSystem no events go out; IsPointerOverUI still answers by hit test.
/// </summary>
public sealed class EventSystem : MonoBehaviour
{
    const float DoubleClickTime = 0.3f;

    static readonly PointerEventData data = new();
    static int processedFrame = -1;
    static bool pressActive, pressOverUI, releasedThisFrame;
    static GameObject? pressObject, dragObject;
    static IPointerClickHandler? clickHandler, lastClickHandler;
    static float lastClickTime = float.NegativeInfinity;
    static int lastClickCount;
    static RaycastResult hover;

    static EventSystem() { World.Resetting += ResetState; }

    public static EventSystem? current { get; private set; }

    /// <summary>How far (screen pixels) a press must move before it becomes a drag.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>
    /// Did the pointer land on UI? While pressed (and on the frame of release): whether the press
    /// went down on a UI graphic, so a tap on a button never also counts as a swipe in the run.
    /// Otherwise: whether the pointer is over a UI graphic now.
    /// </summary>
    public static bool IsPointerOverUI
    {
        get
        {
            if (current == null || !current.isActiveAndEnabled) return UIRaycaster.Raycast(PointerNow()).isValid;
            current.Process();
            return pressActive || releasedThisFrame ? pressOverUI : hover.isValid;
        }
    }

    /// <summary>Is the pointer over a UI graphic right now?</summary>
    public bool IsPointerOverGameObject()
    {
        Process();
        return hover.isValid;
    }

    /// <summary>The UI object under the pointer this frame, or null.</summary>
    public GameObject? hoveredObject { get { Process(); return hover.gameObject; } }

    public override void OnEnable() => current = this;

    public override void OnDisable()
    {
        if (current == this) current = null;
    }

    public override void Update() => Process();

    static Vector2 PointerNow() { var p = Input.mousePosition; return new Vector2(p.X, p.Y); }

    void Process()
    {
        if (processedFrame == Time.frameCount) return;
        processedFrame = Time.frameCount;
        releasedThisFrame = false;
        var pos = PointerNow();
        bool down = Input.GetMouseButtonDown(0), up = Input.GetMouseButtonUp(0);
        if (down && up)
        {
            // Both edges in one frame: a quick tap, or a release followed by a new press.
            if (Input.PrimaryHeldLastFrame) { Release(pos); Press(pos); }
            else { Press(pos); Release(pos); }
        }
        else if (down) Press(pos);
        else if (up) Release(pos);
        else if (pressActive) Move(pos);
        hover = UIRaycaster.Raycast(pos);
        var wheel = Input.mouseScrollDelta;
        if (wheel != Vector2.Zero)
        {
            var h = Handler<IScrollHandler>(hover.gameObject);
            if (h != null)
            {
                data.scrollDelta = wheel;
                data.position = pos;
                Call(h, static (x, d) => x.OnScroll(d));
            }
        }
    }

    void Press(Vector2 pos)
    {
        data.Reset();
        data.position = data.pressPosition = pos;
        data.delta = Vector2.Zero;
        data.button = PointerEventData.InputButton.Left;
        data.eligibleForClick = true;
        data.dragging = false;
        data.useDragThreshold = true;
        var hit = UIRaycaster.Raycast(pos);
        data.pointerCurrentRaycast = data.pointerPressRaycast = hit;
        pressActive = true;
        pressOverUI = hit.isValid;

        var downH = Handler<IPointerDownHandler>(hit.gameObject);
        clickHandler = Handler<IPointerClickHandler>(hit.gameObject);
        pressObject = (downH as Component)?.gameObject ?? (clickHandler as Component)?.gameObject;
        var dragH = Handler<IDragHandler>(hit.gameObject);
        dragObject = (dragH as Component)?.gameObject;
        data.pointerPress = pressObject;
        data.pointerDrag = dragObject;
        if (downH != null) Call(downH, static (x, d) => x.OnPointerDown(d));
        if (dragObject != null)
        {
            var init = On<IInitializePotentialDragHandler>(dragObject);
            if (init != null) Call(init, static (x, d) => x.OnInitializePotentialDrag(d));
        }
    }

    void Move(Vector2 pos)
    {
        data.delta = pos - data.position;
        data.position = pos;
        if (dragObject != null && !data.dragging)
        {
            float t = pixelDragThreshold;
            if (!data.useDragThreshold || (pos - data.pressPosition).LengthSquared() >= t * t)
            {
                if (pressObject != null && pressObject != dragObject)
                {
                    var upH = On<IPointerUpHandler>(pressObject);
                    if (upH != null) Call(upH, static (x, d) => x.OnPointerUp(d));
                    data.eligibleForClick = false;
                    pressObject = null;
                    data.pointerPress = null;
                }
                data.dragging = true;
                var begin = On<IBeginDragHandler>(dragObject);
                if (begin != null) Call(begin, static (x, d) => x.OnBeginDrag(d));
            }
        }
        if (data.dragging && dragObject != null && data.delta != Vector2.Zero)
        {
            var drag = On<IDragHandler>(dragObject);
            if (drag != null) Call(drag, static (x, d) => x.OnDrag(d));
        }
    }

    void Release(Vector2 pos)
    {
        if (!pressActive) return;
        Move(pos);
        if (pressObject != null)
        {
            var upH = On<IPointerUpHandler>(pressObject);
            if (upH != null) Call(upH, static (x, d) => x.OnPointerUp(d));
        }
        var hit = UIRaycaster.Raycast(pos);
        data.pointerCurrentRaycast = hit;
        if (data.eligibleForClick && clickHandler != null && Handler<IPointerClickHandler>(hit.gameObject) == clickHandler)
        {
            float now = Time.unscaledTime;
            lastClickCount = clickHandler == lastClickHandler && now - lastClickTime < DoubleClickTime ? lastClickCount + 1 : 1;
            lastClickTime = now;
            lastClickHandler = clickHandler;
            data.clickCount = lastClickCount;
            data.clickTime = now;
            Call(clickHandler, static (x, d) => x.OnPointerClick(d));
        }
        if (data.dragging && dragObject != null)
        {
            var end = On<IEndDragHandler>(dragObject);
            if (end != null) Call(end, static (x, d) => x.OnEndDrag(d));
        }
        pressActive = false;
        releasedThisFrame = true;
        data.dragging = false;
        data.pointerPress = data.pointerDrag = null;
        pressObject = dragObject = null;
        clickHandler = null;
    }

    /// <summary>First enabled handler on the object or its parents.</summary>
    static T? Handler<T>(GameObject? go) where T : class
    {
        for (var t = go?.transform; t != null; t = t.parent)
        {
            var h = On<T>(t.gameObject);
            if (h != null) return h;
        }
        return null;
    }

    /// <summary>First enabled handler on this very object.</summary>
    static T? On<T>(GameObject go) where T : class
    {
        if (!go.activeInHierarchy) return null;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T h && comps[i].isActiveAndEnabled) return h;
        return null;
    }

    static void Call<T>(T handler, Action<T, PointerEventData> call) where T : class
    {
        if (handler is Component c && !c.isActiveAndEnabled) return;
        try { call(handler, data); }
        catch (Exception e) { Log.Error($"UI handler {handler.GetType().Name} threw: {e}"); }
    }

    static void ResetState()
    {
        processedFrame = -1;
        pressActive = pressOverUI = releasedThisFrame = false;
        pressObject = dragObject = null;
        clickHandler = lastClickHandler = null;
        lastClickTime = float.NegativeInfinity;
        lastClickCount = 0;
        hover = default;
        data.dragging = false;
        data.pointerPress = data.pointerDrag = null;
        current = null;
    }
}
