namespace Tidelark.Game;

/// <summary>
/// A whole page that is switched on fades in and settles from a slightly larger size, instead of
/// cutting in. It runs on unscaled time (pages open while the world stands still) and only
/// touches the page's canvas group alpha and its own scale, so the page's logic never waits
/// for it: buttons work from the first frame.
/// </summary>
public sealed class PageEntrance : MonoBehaviour
{
    public const float Seconds = 0.22f;
    const float StartScale = 1.04f;

    CanvasGroup? group;
    float started = -1f;

    /// <summary>Gives <paramref name="page"/> the entrance (once).</summary>
    public static void Attach(GameObject page)
    {
        if (page.GetComponent<PageEntrance>() == null) page.AddComponent<PageEntrance>();
    }

    public override void OnEnable()
    {
        group ??= GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        started = Time.unscaledTime;
        Apply(0f);
    }

    public override void OnDisable()
    {
        if (started >= 0f) Apply(1f);
        started = -1f;
    }

    public override void Update()
    {
        if (started < 0f) return;
        float t = Mathf.Clamp01((Time.unscaledTime - started) / Seconds);
        Apply(t);
        if (t >= 1f) started = -1f;
    }

    /// <summary>The look at fraction <paramref name="t"/> of the entrance (0 = start, 1 = settled).</summary>
    void Apply(float t)
    {
        float eased = 1f - (1f - t) * (1f - t) * (1f - t);
        if (group != null) group.alpha = eased;
        float s = StartScale + (1f - StartScale) * eased;
        transform.localScale = new Vector3(s, s, 1f);
    }
}
