using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The loading sequence behind the progress bar: hand the pools to the context, start the
/// pool builder (one block per physics step), follow its percent on the bar and the status
/// line, and when everything is built close the page and load "MainGame".
/// Lifecycle: Start (CallStart at once; the page arrives uncovered) → CallRun after 1 s → CheckProgress every
/// 0.02 s → NextScene 1.2 s after the last block. Each step is a delayed call by name.
/// </summary>
public sealed class LoadController : MonoBehaviour
{
    public string nameSceneLoad = "MainGame";
    public GameObject? poolTerrains, poolOthers;
    public Image? imgProgress;
    public Color colorStart = Rgb.Of(255, 128, 100), colorEnd = Rgb.Of(255, 222, 110);
    public LoadingEffect? effectPanel;
    public Text? typeStateLoad;
    public float timeBeforeRun = 1f, timeCheck = 0.02f, timeBeforeNextScene = 1.2f;

    int reportedStage = -1;
    int reportedPercent = -1;

    CreatePoolTerrains? Builder => poolTerrains != null && !poolTerrains.IsDestroyed ? poolTerrains.GetComponent<CreatePoolTerrains>() : null;

    public override void Start()
    {
        // The splash cuts straight to this page, which looks the same, so there is nothing to
        // open: the sequence starts at once rather than after a fade.
        effectPanel?.Clear();
        CallStart();
    }

    public void CallStart()
    {
        // The sequence runs once: a second start would poll twice and load the next scene twice.
        if (IsInvoking()) return;
        Modules.poolTerrains = poolTerrains;
        Modules.poolOthers = poolOthers;
        // The wait before the pools fill is time the workers can spend building the blocks.
        if (Builder != null) BootWarmup.BuildBlocksInBackground(WorldContent.Catalogue.blocks);
        Invoke(nameof(CallRun), timeBeforeRun);
    }

    public void CallRun()
    {
        var builder = Builder;
        if (builder == null)
        {
            Log.Warn("loading: no terrain pool builder to start");
            return;
        }
        builder.StartLoading();
        Invoke(nameof(CheckProgress), timeCheck);
    }

    public void CheckProgress()
    {
        var builder = Builder;
        if (builder == null || imgProgress == null)
        {
            Log.Warn("loading: the pool builder or the progress bar is missing");
            return;
        }
        int stage = builder.GetIndexLoad();
        // Blocks built over blocks to build, as a float: a whole-number division would read 0
        // until the very last block and the bar would jump from empty to full.
        float p = builder.GetPercent();
        if (!float.IsFinite(p)) p = 0f;
        imgProgress.fillAmount = p;
        float fill = imgProgress.fillAmount;
        imgProgress.color = Color.Lerp(colorStart, colorEnd, fill);
        if (typeStateLoad != null) typeStateLoad.text = CreatePoolTerrains.FormatLoadingText(stage, fill);
        Report(stage, fill);

        if (fill < 1f)
        {
            Invoke(nameof(CheckProgress), timeCheck);
            return;
        }
        if (stage == 0)
        {
            // Fetched: the bar starts again for building.
            imgProgress.fillAmount = 0f;
            builder.CallStart();
            Invoke(nameof(CheckProgress), timeCheck);
            return;
        }
        imgProgress.color = imgProgress.color.WithAlpha(0f);
        effectPanel?.PlayClose();
        Invoke(nameof(NextScene), timeBeforeNextScene);
    }

    public void NextScene()
    {
        CancelInvoke();
        SceneManager.LoadSceneAsync(nameSceneLoad);
    }

    /// <summary>Puts each new whole percent into the trace, so a headless run shows the bar filling.</summary>
    void Report(int stage, float fill)
    {
        int shown = Mathf.RoundToInt(fill * 100f);
        if (stage == reportedStage && shown == reportedPercent) return;
        reportedStage = stage;
        reportedPercent = shown;
        TraceSession.Current?.Event("loading", "percent", (fill * 100f).ToString("0.##", CultureInfo.InvariantCulture));
    }
}
