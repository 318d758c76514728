namespace Tidelark.Game;

/// <summary>
/// What the player sees of the score while a run is scored: the praise texts at the score
/// milestones, the eight-digit counter, the distance to the week's top score and the rival
/// marker. The terrain stream hands over every scored frame after adding its score
/// (<see cref="TerrainController.scoreShown"/>), so none of this runs in the guided first run,
/// on the way back of the bonus road, or outside play.
///
/// Lifecycle: OnEnable subscribes to the stream, OnDisable lets go; Update only watches for the
/// first frame of play to set the rival panel up (see ScoreDisplay.Rivals.cs).
/// </summary>
public sealed partial class ScoreDisplay : MonoBehaviour
{
    /// <summary>The distance to the week's top score, and its plate (shown while there is a top score to chase).</summary>
    public ScoreCounter? counterWorldScore;
    public GameObject? panelWorldScore;
    /// <summary>The badge template and the layer it flies on; the stream keeps them (see <see cref="Attach"/>).</summary>
    public Prefab? effectAvatar;
    public GameObject? containEffectAvatar;

    /// <summary>The stream keeps the badge template and its layer, and hands its banners the HUD group to hide.</summary>
    public void Attach(TerrainController stream)
    {
        stream.effectAvatar = effectAvatar;
        stream.containEffectAvatar = containEffectAvatar;
        TerrainController.giveObjectHide = GiveObjectHide;
        // Pictures come through the boards' avatar loader.
        loadImageTop ??= Modules.LoadImageTop;
        loadAvatar ??= static (url, image) => AvatarLoader.Load(url, sprite =>
        {
            if (!image.IsDestroyed) image.sprite = sprite;
        });
    }

    Action<TerrainController, float>? onScore;

    public override void OnEnable()
    {
        onScore ??= OnScore;
        TerrainController.scoreShown += onScore;
    }

    public override void OnDisable()
    {
        if (onScore != null) TerrainController.scoreShown -= onScore;
    }

    /// <summary>One scored frame, in order: praise, counter, week's top, rival marker.</summary>
    public void OnScore(TerrainController stream, float gain)
    {
        CheckPraise(gain);
        Modules.counterScorePlay?.SetScore(Modules.scorePlayer);
        CheckScoreTop(stream);
        CheckRivals(stream);
    }

    /// <summary>
    /// The first praise still to come is checked against its milestone (only that one, so a frame
    /// that passes two shows the lower now and the higher next frame). On the bonus road the
    /// frame's gain counts towards the road's own score and its two praises.
    /// </summary>
    void CheckPraise(float gain)
    {
        float score = Modules.scorePlayer;
        if (!Modules.useBonus)
        {
            if (!Modules.mesNormalTextGood)
            {
                if (score >= Modules.scoreNormalTextGood) { ShowMessage(Modules.textGood); Modules.mesNormalTextGood = true; }
            }
            else if (!Modules.mesNormalTextAwesome)
            {
                if (score >= Modules.scoreNormalTextAwesome) { ShowMessage(Modules.textAwesome); Modules.mesNormalTextAwesome = true; }
            }
            else if (!Modules.mesNormalTextPerfect)
            {
                if (score >= Modules.scoreNormalTextPerfect) { ShowMessage(Modules.textPerfect); Modules.mesNormalTextPerfect = true; }
            }
            else if (!Modules.mesNormalTextExellent)
            {
                if (score >= Modules.scoreNormalTextExellent) { ShowMessage(Modules.textExcellent); Modules.mesNormalTextExellent = true; }
            }
            return;
        }
        Modules.scoreBonusRoadRun += gain;
        float road = Modules.scoreBonusRoadRun;
        if (!Modules.mesBonusTextAwesome)
        {
            if (road >= Modules.scoreBonusTextAwesome) { ShowMessage(Modules.textAwesome); Modules.mesBonusTextAwesome = true; }
        }
        else if (!Modules.mesBonusTextPerfect)
        {
            if (road >= Modules.scoreBonusTextPerfect) { ShowMessage(Modules.textPerfect); Modules.mesBonusTextPerfect = true; }
        }
    }

    /// <summary>Shows the language's copy of the message in the text holder (in place of what showed there), covering the HUD group.</summary>
    public static void ShowMessage(List<Prefab> message)
    {
        var parent = Modules.parentTextEffect;
        if (parent == null || parent.IsDestroyed) return;
        int lang = Modules.indexLanguage;
        if (lang < 0 || lang >= message.Count) return;
        var text = BannerHolder.Show(parent, message[lang]);
        GiveObjectHide(text, Modules.parentShowHide);
    }

    /// <summary>The praises of a run, in the player's language, made before it starts.</summary>
    public static void PreparePraise()
    {
        var holder = Modules.parentTextEffect;
        if (holder == null || holder.IsDestroyed) return;
        int lang = Modules.indexLanguage;
        foreach (var list in PraiseLists())
            if ((uint)lang < (uint)list.Count) BannerHolder.Prepare(holder, list[lang]);
    }

    static IEnumerable<List<Prefab>> PraiseLists()
    {
        yield return Modules.textGood;
        yield return Modules.textAwesome;
        yield return Modules.textPerfect;
        yield return Modules.textExcellent;
    }

    /// <summary>The covering text takes the HUD group it hides (also the stream's hook for its banners).</summary>
    public static void GiveObjectHide(GameObject text, GameObject? hide) => text.GetComponent<TextEffect>()?.SetObjectHide(hide);

    /// <summary>
    /// Behind the week's top score: the gap. Past it, once a run: the player's own picture goes
    /// up as the top one and, when there was a top score to beat, the run counts as a world win.
    /// </summary>
    void CheckScoreTop(TerrainController stream)
    {
        float score = Modules.scorePlayer;
        if (score <= Modules.scoreTop)
        {
            float g = MathF.Round(Modules.scoreTop - score);
            if (g >= 0f) counterWorldScore?.SetValue((long)g);
            return;
        }
        if (stream.changeScoreTop) return;
        loadImageTop?.Invoke(Modules.fbLinkAvatar);
        stream.changeScoreTop = true;
        // Nothing left to chase: the plate makes way.
        if (panelWorldScore != null && !panelWorldScore.IsDestroyed) panelWorldScore.SetActive(false);
        if (Modules.scoreTop > 0) Modules.winRunning = 4;
    }

    /// <summary>Puts a picture from a link into the top player's icon (the boards plug their download in here).</summary>
    public static Action<string>? loadImageTop;
}
