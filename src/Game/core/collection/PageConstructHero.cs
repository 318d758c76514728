namespace Tidelark.Game;

/// <summary>
/// The collection page: four catalogues (heroes, boards, jetpacks, boats) behind tabs, each
/// entry on a card of the strip and, when chosen, turning on the stage in 3-D; the main button
/// buys the entry for diamonds or equips it, the trial button tries a locked one for one run.
///
/// Lifecycle: the menu's heroes button shows the container and calls CallStart (labels, totals,
/// the equipped entry of each catalogue chosen, the hero tab opened) → FixedUpdate builds the
/// open tab's strip one card a step → Update keeps the stage in front of the camera → Home or
/// Play hands back to the main page. Split over PageConstructHero.*.cs by concern.
/// </summary>
public partial class PageConstructHero : MonoBehaviour
{
    /// <summary>The code shown in each catalogue, and its place in the list.</summary>
    public string codeHeroChoose = "001", codeSkisChoose = "003", codeJetpackChoose = "001", codeBoatChoose = "001";
    public int indexChooseHero, indexChooseSkis, indexChooseJetpack, indexChooseBoat;

    /// <summary>The tab open now.</summary>
    public CollectionKind tabOpen = CollectionKind.hero;

    /// <summary>One error flag per catalogue: the main button shows "not enough" until it resets.</summary>
    public bool showErrorHero, showErrorSkis, showErrorJetpack, showErrorBoat;
    /// <summary>Seconds the error stays on the main button.</summary>
    public float timeShowError = 1f;
    public Color colorError = new(0.86f, 0.2f, 0.18f, 1f);

    public PageMainGame? pageMain;
    public CollectionStage? stage;
    public CollectionPageParts? parts;

    // The strip being built, one card a fixed step.
    bool buildingList;
    int buildIndex;

    public override void FixedUpdate() => BuildNextCard();

    public override void OnDestroy()
    {
        // The scene goes (a new world, a test): the context must not keep a dead page to open.
        var container = transform.parent?.gameObject;
        if (container != null && Modules.containHeroConstruct == container) Modules.containHeroConstruct = null;
    }

    public override void Update()
    {
        if (stage != null && Camera.main != null) stage.PlaceBefore(Camera.main.transform);
    }

    // Back (Escape, the pad's Start) leaves the page. Read after every Update of the frame, so the
    // main page, shown again by it, does not take the same key press for its settings box.
    public override void LateUpdate()
    {
        if (GameKeys.BackDown()) ButtonGoHomeClick();
    }

    /// <summary>Opening the page: labels, totals, each catalogue showing its equipped entry, the hero tab.</summary>
    public void CallStart()
    {
        ChangeAllLanguage();
        for (int k = 0; k < 4; k++)
        {
            var kind = (CollectionKind)k;
            SetChoose(kind, CollectionRules.InUse(kind));
            SetError(kind, false);
        }
        RefreshTotals();
        RefreshTabs();
        HideMenuHero(true);
        if (stage != null)
        {
            stage.gameObject.SetActive(true);
            if (Camera.main != null) stage.PlaceBefore(Camera.main.transform);
        }
        // On the main camera's own source, as every page does: a second source here would play the tune twice over.
        var musicHost = (pageMain ?? PageMainGame.Current)?.gameObject;
        Modules.PlayAudioClipLoop(Modules.audioBGMenu, musicHost != null && !musicHost.IsDestroyed ? musicHost : gameObject, true, true);
        OpenTab(CollectionKind.hero, false);
    }

    /// <summary>
    /// The run's hero hides while the page is up (it stands under the show room's floor, and
    /// its idle jumps would poke through), and so do the meshes of the chaser waiting beside it.
    /// </summary>
    void HideMenuHero(bool hide)
    {
        var hero = Modules.mainCharacter;
        if (hero != null && !hero.IsDestroyed) hero.SetActive(!hide);
        if (hide)
        {
            var chaser = (pageMain ?? PageMainGame.Current)?.createEnemyLeft;
            if (chaser == null || chaser.IsDestroyed) return;
            foreach (var r in chaser.GetComponentsInChildren<MeshRenderer>())
            {
                if (!r.enabled) continue;
                r.enabled = false;
                hiddenRenderers.Add(r);
            }
        }
        else
        {
            foreach (var r in hiddenRenderers) if (!r.IsDestroyed) r.enabled = true;
            hiddenRenderers.Clear();
        }
    }

    readonly List<MeshRenderer> hiddenRenderers = new();

    /// <summary>True while the page is on screen.</summary>
    public bool IsOpen => Modules.containHeroConstruct is { IsDestroyed: false } c && c.activeInHierarchy;

    public string ChooseCode(CollectionKind kind) => kind switch
    {
        CollectionKind.hero => codeHeroChoose,
        CollectionKind.skis => codeSkisChoose,
        CollectionKind.jetpack => codeJetpackChoose,
        _ => codeBoatChoose,
    };

    void SetChoose(CollectionKind kind, string code)
    {
        int index = CollectionCatalogues.For(kind).IndexOf(code);
        switch (kind)
        {
            case CollectionKind.hero: codeHeroChoose = code; indexChooseHero = index; break;
            case CollectionKind.skis: codeSkisChoose = code; indexChooseSkis = index; break;
            case CollectionKind.jetpack: codeJetpackChoose = code; indexChooseJetpack = index; break;
            default: codeBoatChoose = code; indexChooseBoat = index; break;
        }
    }

    public bool ShowingError(CollectionKind kind) => kind switch
    {
        CollectionKind.hero => showErrorHero,
        CollectionKind.skis => showErrorSkis,
        CollectionKind.jetpack => showErrorJetpack,
        _ => showErrorBoat,
    };

    void SetError(CollectionKind kind, bool on)
    {
        switch (kind)
        {
            case CollectionKind.hero: showErrorHero = on; break;
            case CollectionKind.skis: showErrorSkis = on; break;
            case CollectionKind.jetpack: showErrorJetpack = on; break;
            default: showErrorBoat = on; break;
        }
    }
}
