namespace Tidelark.Game;

/// <summary>
/// The splash page of the boot scene. It shows the mark and the title, then moves on to the
/// loading scene: when its Next button is tapped (or Return or Space pressed), or by itself
/// once <see cref="timeSplash"/> seconds of shown time have passed. The loading page draws the
/// same dawn, mark and title in the same places, so leaving is a plain cut: no fade out
/// (<see cref="timeFadeOut"/> 0) and no wait between the two pages.
/// Lifecycle: Start (labels in the player's language, fade in) → Update counts shown time
/// until <see cref="run"/> → NextPageClick (load "LoadData", fade out, then let it activate).
/// </summary>
public sealed class PageBoot : MonoBehaviour
{
    public string nameSceneLoad = "LoadData";
    /// <summary>The page's content: mark, title, loading label and button.</summary>
    public GameObject? contentLoad;
    public float timeSplash = 2.0f;
    public Image? splashImage;
    public Text? textContent, textLoading, textButNext;
    /// <summary>Title and caption faces, and note faces, by language.</summary>
    public List<Font> listFontA = new(), listFontB = new();
    /// <summary>True once the page has moved on.</summary>
    public bool run;

    /// <summary>A full-page cover: clear while the page shows, opaque at both ends.</summary>
    public Image? curtain;
    public float timeFadeIn = 0.5f, timeFadeOut = 0f;
    public TextLoading? loadingLabel;

    float shownFor;
    int frames;
    float longestFrame;

    /// <summary>The load of the next scene once the page has moved on.</summary>
    public AsyncOperation? loading { get; private set; }

    public override void Start()
    {
        // The synthesiser and the icon painter need a moment; they work while the splash is up.
        ListResourcesGame.PrepareSoundsInBackground();
        BootWarmup.PaintIconsInBackground();
        int language = Modules.PreviewLanguage();
        GameText.RequestLanguage(language);
        var fontA = FontFor(listFontA, language);
        if (textLoading != null) textLoading.font = fontA;
        if (textButNext != null)
        {
            var next = AllLanguages.notifiButNext;
            if (language < next.Count) textButNext.text = next[language];
            textButNext.font = fontA;
        }
        loadingLabel?.CallStartIn(language);
        contentLoad?.SetActive(true);
        Fade(1f, 0f, timeFadeIn, null);
    }

    public override void Update()
    {
        if (run) return;
        frames++;
        if (Time.deltaTime > longestFrame) longestFrame = Time.deltaTime;
        if (contentLoad != null && !contentLoad.activeSelf) contentLoad.SetActive(true);
        // Shown time is summed frame by frame: comparing one frame's duration with the splash
        // time would never let the page leave by itself.
        shownFor += Time.deltaTime;
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space) || shownFor >= timeSplash) NextPageClick();
    }

    /// <summary>Moves on to the loading scene; the Next button calls this. Only the first call counts.</summary>
    public void NextPageClick()
    {
        if (run) return;
        run = true;
        Log.Info($"splash shown {shownFor:0.00} s over {frames} frames, longest frame {longestFrame * 1000f:0} ms");
        loading = SceneManager.LoadSceneAsync(nameSceneLoad);
        if (loading == null || curtain == null || timeFadeOut <= 0f) return;
        var op = loading;
        op.allowSceneActivation = false;
        Fade(0f, 1f, timeFadeOut, () => op.allowSceneActivation = true);
    }

    void Fade(float from, float to, float seconds, Action? done)
    {
        if (curtain == null) { done?.Invoke(); return; }
        var image = curtain;
        image.gameObject.SetActive(true);
        var tween = Tween.Float(from, to, seconds, a => image.color = image.color.WithAlpha(a), Ease.InOutSine).SetTarget(this);
        if (done != null) tween.OnComplete(done);
    }

    static Font? FontFor(List<Font> fonts, int language) => language >= 0 && language < fonts.Count ? fonts[language] : null;

    public override void OnDestroy() => Tween.Kill(this);
}
