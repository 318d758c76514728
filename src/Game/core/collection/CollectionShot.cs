namespace Tidelark.Game;

/// <summary>
/// For pictures of the collection: with TIDELARK_SHOT_COLLECTION_AT set (seconds of game time),
/// the menu's heroes button is pressed once at that time if the menu is up with no box open;
/// TIDELARK_SHOT_COLLECTION_TAB (hero, skis, jetpack, boat) opens that tab and
/// TIDELARK_SHOT_COLLECTION_HERO (a code) shows that entry of it. Without the variable nothing is made.
/// </summary>
public sealed class CollectionShot : MonoBehaviour
{
    public const string AtVariable = "TIDELARK_SHOT_COLLECTION_AT", HeroVariable = "TIDELARK_SHOT_COLLECTION_HERO";
    public const string TabVariable = "TIDELARK_SHOT_COLLECTION_TAB";

    public PageMainGame? page;
    public float at = -1f;
    public string hero = "";
    public CollectionKind tab = CollectionKind.hero;
    bool done;

    public static void InstallFromEnvironment(PageMainGame page)
    {
        string? text = Environment.GetEnvironmentVariable(AtVariable);
        if (!float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float at)
            || !float.IsFinite(at) || at < 0f) return;
        var shot = new GameObject("CollectionShot").AddComponent<CollectionShot>();
        shot.page = page;
        shot.at = at;
        shot.hero = Environment.GetEnvironmentVariable(HeroVariable) ?? "";
        if (Enum.TryParse(Environment.GetEnvironmentVariable(TabVariable), out CollectionKind tab)) shot.tab = tab;
    }

    public override void Update()
    {
        if (done || page == null || page.IsDestroyed || Time.time < at) return;
        if (Modules.statusGame != StatusGame.menu || !page.CheckNoMessageShow()) return;
        done = true;
        page.ClickHeroCollection();
        var collection = Modules.containHeroConstruct?.GetComponentInChildren<PageConstructHero>();
        if (collection == null) return;
        if (tab != CollectionKind.hero) collection.OpenTab(tab, false);
        if (hero != "") collection.ButtonEntryClick(tab, hero);
    }
}
