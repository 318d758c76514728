namespace Tidelark.Game;

/// <summary>
/// The open and close animation every message box and item button of the page shares:
/// "TriOpen" fades the box in while its panel grows to full size, "TriClose" fades it out and
/// then switches it off. It runs on unscaled time, so the pause box opens while the world
/// stands still.
/// </summary>
public static class BoxAnimator
{
    public const string TriOpen = "TriOpen", TriClose = "TriClose";
    public const string Hidden = "Hidden", Opening = "Open", Closing = "Close";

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

        var c = new AnimatorController { name = "Box" };
        c.AddState(Hidden, hidden);
        c.AddState(Opening, open);
        c.AddState(shownState);
        c.AddState(Closing, close);
        c.SetDefaultState(Hidden);
        c.AddTransition(Hidden, Opening, TriOpen);
        c.AddTransition(Opening, shownState, exitTime: 1f);
        c.AddTransition(Opening, Closing, TriClose);
        c.AddTransition(shownState, Closing, TriClose);
        c.AddTransition(Closing, Opening, TriOpen);
        controllers[key] = c;
        return c;
    }
}

/// <summary>Switches a box off when its close animation has played.</summary>
public sealed class BoxCloser : MonoBehaviour
{
    /// <summary>Destroy the box instead (copies made for one showing).</summary>
    public bool destroyOnClose;

    public void OnBoxClosed()
    {
        if (destroyOnClose) Destroy(gameObject);
        else gameObject.SetActive(false);
    }
}
