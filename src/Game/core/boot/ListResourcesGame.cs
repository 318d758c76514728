namespace Tidelark.Game;

/// <summary>
/// The shared resources, handed to the context when the loading scene starts: the language
/// flags and fonts, the item, prize and shop icons, the world picture, the rank badges, the
/// sound clips and the pool of one-shot sound sources.
///
/// The object outlives the loading scene: the one-shot sources are components on it, and the
/// context keeps pointing at it for the whole run (the rival loader lives on it too). Left in
/// the loading scene, every one-shot sound of the game would fall silent with it.
/// Lifecycle: Awake (survive loads, make the source pool) → Start (hand everything over).
/// </summary>
public sealed class ListResourcesGame : MonoBehaviour
{
    /// <summary>One-shot sounds that can overlap (coins, swipes, pick-ups, buttons).</summary>
    public const int sizeAudioPool = 10;

    public List<Sprite> listIconLang = new();
    public List<Font> listFontLangA = new(), listFontLangB = new();
    public List<Sprite> listIconItem = new(), listIconBonus = new(), listBadge = new();
    public Sprite? iconHeadStart, iconScoreBooster, iconWorld;
    /// <summary>The loading page's "just a moment" line.</summary>
    public Text? textWaitMoment;
    public List<AudioSource> audioSource = new();

    /// <summary>
    /// Fills the context's sound clips from the synthesiser, on the main thread. The scene
    /// setup installs it; without it the game runs with no clips and every sound call does nothing.
    /// </summary>
    public static Action? makeSounds;
    /// <summary>
    /// Renders the clips without touching the context, so it may run on a worker thread; the
    /// splash starts it, and the clips are usually ready by the time the loading page hands
    /// them over. The scene setup installs it.
    /// </summary>
    public static Action? prepareSounds;
    static bool soundsMade, soundsPreparing;

    /// <summary>Starts rendering the clips on a worker thread, once per program run.</summary>
    public static void PrepareSoundsInBackground()
    {
        var prepare = prepareSounds;
        if (prepare == null || soundsPreparing) return;
        soundsPreparing = true;
        Task.Run(() =>
        {
            try { prepare(); }
            catch (Exception e) { Log.Error($"sounds could not be prepared: {e}"); }
        });
    }

    /// <summary>The object with the game's own resources, ready to hand over.</summary>
    public static ListResourcesGame Create()
    {
        var list = new GameObject("ListResources").AddComponent<ListResourcesGame>();
        list.listIconLang = new List<Sprite>(IconSets.Flags);
        list.listFontLangA = new List<Font>(LanguageFonts.FontsA);
        list.listFontLangB = new List<Font>(LanguageFonts.FontsB);
        list.listIconItem = new List<Sprite>(IconSets.Items);
        list.listIconBonus = new List<Sprite>(IconSets.Bonus);
        list.listBadge = new List<Sprite>(IconSets.Badges);
        list.iconHeadStart = IconSets.HeadStart;
        list.iconScoreBooster = IconSets.ScoreBooster;
        list.iconWorld = IconSets.World;
        return list;
    }

    /// <summary>
    /// For a scene opened without the loading scene before it (the bench, a check scene):
    /// makes the resource list and hands it over at once, unless the context already has one.
    /// </summary>
    public static void EnsureShared()
    {
        if (Modules.listResources != null && !Modules.listResources.IsDestroyed) return;
        var list = Create();
        Modules.listResources = list.gameObject;
        Modules.iconAvatarNull ??= IconSets.AvatarNull;
        list.HandOver();
    }

    public override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        if (audioSource.Count == 0)
            for (int i = 0; i < sizeAudioPool; i++)
            {
                var source = gameObject.AddComponent<AudioSource>();
                source.playOnAwake = false;
                audioSource.Add(source);
            }
    }

    public override void Start()
    {
        HandOver();
        // Frame pacing (60 frames a second) is the desktop host's: it runs with vsync.
    }

    /// <summary>Copies every resource into the context and the language tables.</summary>
    public void HandOver()
    {
        AllLanguages.listIconLang = listIconLang;
        AllLanguages.listFontLangA = listFontLangA;
        AllLanguages.listFontLangB = listFontLangB;
        Modules.listIconItem = listIconItem;
        Modules.listIconBonus = listIconBonus;
        Modules.listBadge = listBadge;
        Modules.iconHeadStart = iconHeadStart;
        Modules.iconScoreBooster = iconScoreBooster;
        Modules.iconWorld = iconWorld;
        Modules.audioSource = audioSource;
        MakeSoundsOnce();
        ShowWaitMoment();
    }

    void ShowWaitMoment()
    {
        if (textWaitMoment == null) return;
        int i = Modules.indexLanguage;
        var texts = AllLanguages.menuWaitMoment;
        if (i >= 0 && i < texts.Count) textWaitMoment.text = texts[i];
        if (i >= 0 && i < listFontLangB.Count) textWaitMoment.font = listFontLangB[i];
    }

    // The clips are synthesised once per program run; they live in the context from then on.
    static void MakeSoundsOnce()
    {
        if (soundsMade) return;
        if (makeSounds == null)
        {
            Log.Warn("no sound maker installed: the game runs without sound clips");
            return;
        }
        soundsMade = true;
        makeSounds();
    }
}
