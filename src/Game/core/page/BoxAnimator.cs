namespace Tidelark.Game;

/// <summary>
/// The open and close animation every message box and item button of the page shares:
/// "TriOpen" fades the box in while its panel grows to full size, "TriClose" fades it out and
/// then switches it off. It runs on unscaled time, so the pause box opens while the world
/// stands still.
/// A close asked for while the box is still hidden (switched on but not yet opened, or back
/// on with its parent) switches it off at once; open it and close it through
/// <see cref="Open"/> and <see cref="Close"/>, where the later request of the two wins.
/// </summary>
public static class BoxAnimator
{
    public const string TriOpen = "TriOpen", TriClose = "TriClose";
    public const string Hidden = "Hidden", Opening = "Open", Closing = "Close", Dismissed = "Dismissed";

    /// <summary>Switches the box on and plays its open; a close still waiting is dropped.</summary>
    public static void Open(GameObject box)
    {
        box.SetActive(true);
        var closer = box.GetComponent<BoxCloser>();
        if (closer != null) closer.closing = false;
        var animator = box.GetComponent<Animator>();
        if (animator == null || animator.controller == null) return;
        animator.ResetTrigger(TriClose);
        // Dismissed but not yet off (that happens on its next step): back to hidden, to open from there.
        if (animator.GetCurrentAnimatorStateInfo(0).IsName(Dismissed)) animator.Play(Hidden);
        animator.SetTrigger(TriOpen);
    }

    /// <summary>Plays the box's close, which switches it off; a box that cannot play it goes off at once. An open still waiting is dropped.</summary>
    public static void Close(GameObject box)
    {
        var animator = box.GetComponent<Animator>();
        if (animator == null || animator.controller == null || !animator.isActiveAndEnabled)
        {
            box.SetActive(false);
            return;
        }
        var closer = box.GetComponent<BoxCloser>();
        if (closer != null) closer.closing = true;
        animator.ResetTrigger(TriOpen);
        animator.SetTrigger(TriClose);
    }

    /// <summary>True from a <see cref="Close"/> until the box is off or opened again.</summary>
    public static bool IsClosing(GameObject box) => box.GetComponent<BoxCloser>()?.closing == true;

    /// <summary>
    /// Gives <paramref name="box"/> a canvas group and an animator with the box states. The
    /// panel at <paramref name="panelPath"/> (relative to the box; "" for the box itself) is the
    /// part that grows; <paramref name="shownState"/> is the name of the fully open state.
    /// </summary>
    public static Animator Attach(GameObject box, string panelPath = "", string shownState = "Shown", float seconds = 0.2f)
    {
        if (box.GetComponent<CanvasGroup>() == null) box.AddComponent<CanvasGroup>();
        if (box.GetComponent<BoxCloser>() == null) box.AddComponent<BoxCloser>();
        var animator = box.GetComponent<Animator>() ?? box.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = Controller(panelPath, shownState, seconds);
        return animator;
    }

    static readonly Dictionary<(string, string, float), AnimatorController> controllers = new();

    static AnimatorController Controller(string panelPath, string shownState, float seconds)
    {
        var key = (panelPath, shownState, seconds);
        if (controllers.TryGetValue(key, out var made)) return made;

        // Hidden holds the box invisible, so a box switched on waits unseen for its "TriOpen".
        var hidden = new AnimationClip("BoxHidden")
            .AddKeys<CanvasGroup>("", static (g, v) => g.alpha = v, (0f, 0f), (0.05f, 0f));
        var open = new AnimationClip("BoxOpen")
            .AddKeys<CanvasGroup>("", static (g, v) => g.alpha = v, (0f, 0f), (seconds, 1f))
            .AddScaleKeys(panelPath, (0f, new Vector3(0.86f, 0.86f, 1f)), (seconds * 0.7f, new Vector3(1.04f, 1.04f, 1f)), (seconds, Vector3.One));
        var close = new AnimationClip("BoxClose")
            .AddKeys<CanvasGroup>("", static (g, v) => g.alpha = v, (0f, 1f), (seconds, 0f))
            .AddScaleKeys(panelPath, (0f, Vector3.One), (seconds, new Vector3(0.9f, 0.9f, 1f)))
            .AddEvent(seconds, nameof(BoxCloser.OnBoxClosed));
        var dismissed = new AnimationClip("BoxDismissed")
            .AddKeys<CanvasGroup>("", static (g, v) => g.alpha = v, (0f, 0f), (0.05f, 0f))
            .AddEvent(0f, nameof(BoxCloser.OnBoxClosed));

        var c = new AnimatorController { name = "Box" };
        c.AddState(Hidden, hidden);
        c.AddState(Opening, open);
        c.AddState(shownState);
        c.AddState(Closing, close);
        c.AddState(Dismissed, dismissed);
        c.SetDefaultState(Hidden);
        c.AddTransition(Hidden, Opening, TriOpen);
        // Nothing to fade out: a hidden box asked to close goes off without showing itself.
        c.AddTransition(Hidden, Dismissed, TriClose);
        c.AddTransition(Opening, shownState, exitTime: 1f);
        c.AddTransition(Opening, Closing, TriClose);
        c.AddTransition(shownState, Closing, TriClose);
        c.AddTransition(Closing, Opening, TriOpen);
        controllers[key] = c;
        return c;
    }
}

/// <summary>
/// Switches a box off when its close animation has played, and knows whether a close is under
/// way. The page under a box may go off while the box is up or closing; the box's animator
/// then starts afresh when it comes back, so the box settles that itself: a close cut short
/// ends with the box off, and a box that was up is opened again rather than left on unseen.
/// </summary>
public sealed class BoxCloser : MonoBehaviour
{
    /// <summary>Destroy the box instead (copies made for one showing).</summary>
    public bool destroyOnClose;

    internal bool closing;
    bool upWhenPageWentOff;

    public override void OnEnable()
    {
        closing = false;
        if (!upWhenPageWentOff) return;
        upWhenPageWentOff = false;
        GetComponent<Animator>()?.SetTrigger(BoxAnimator.TriOpen);
    }

    public override void OnDisable()
    {
        if (closing)
        {
            OnBoxClosed();
            return;
        }
        // Still switched on itself: it went off with the page under it.
        upWhenPageWentOff = gameObject.activeSelf;
    }

    public void OnBoxClosed()
    {
        closing = false;
        if (destroyOnClose) Destroy(gameObject);
        else gameObject.SetActive(false);
    }
}
