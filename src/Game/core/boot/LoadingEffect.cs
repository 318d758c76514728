namespace Tidelark.Game;

/// <summary>
/// The loading page's cover: it opens (fades away) to show the page and starts the loading
/// sequence, and closes (fades back in) once the pools are full, so the world appears from
/// behind it rather than popping in.
/// </summary>
public sealed class LoadingEffect : MonoBehaviour
{
    public Image? panel;
    public float timeOpen = 0.5f, timeClose = 0.9f;

    /// <summary>Fades the cover away, then calls <paramref name="opened"/>.</summary>
    public void PlayOpen(Action? opened)
    {
        if (panel == null) { opened?.Invoke(); return; }
        var image = panel;
        image.color = image.color.WithAlpha(1f);
        Tween.Float(1f, 0f, timeOpen, a => image.color = image.color.WithAlpha(a), Ease.OutSine).SetTarget(this)
            .OnComplete(() =>
            {
                image.enabled = false;
                opened?.Invoke();
            });
    }

    /// <summary>Takes the cover away at once (the page arrives looking like the one before it).</summary>
    public void Clear()
    {
        Tween.Kill(this);
        if (panel != null) panel.enabled = false;
    }

    /// <summary>Shows the cover and fades it in over the page.</summary>
    public void PlayClose()
    {
        gameObject.SetActive(true);
        if (panel == null) return;
        var image = panel;
        image.enabled = true;
        Tween.Float(0f, 1f, timeClose, a => image.color = image.color.WithAlpha(a), Ease.InSine).SetTarget(this);
    }

    public override void OnDestroy() => Tween.Kill(this);
}
