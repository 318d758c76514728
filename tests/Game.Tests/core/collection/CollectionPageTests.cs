/*
 * Drives the collection page through its own click handlers and checks the profile, the labels and
 * the hero left in the menu. The constructor resets the static profile, installs the hero factory,
 * builds the page and only then resets the game; Dispose puts the shared state back. A test seeds
 * coins, language or lists in Modules or registers a catalogue, calls Open, picks a card with
 * Choose, then buys, tries on or leaves. Choose acts on the tab that is open, so ride tests call
 * OpenTab first.
 */
using Tidelark.Game.Content;
using Tidelark.Game.Tests.Core.Page;

namespace Tidelark.Game.Tests.Core.Collection;

/// <summary>
/// The collection page in the real main page, heroes built by the real factory: open it from
/// the menu, choose, buy, equip or try, go home, and see which hero the menu (and so the next
/// run) stands on.
/// </summary>
public sealed class CollectionPageTests : PageFixture
{
    readonly PageConstructHero collection;

    public CollectionPageTests()
    {
        Modules.ResetProfileToDefaults();
        TaskData.ResetToStart();
        HeroFactory.Install();
        collection = CollectionSetup.Build(page)!;
        // Comes after the factory is installed, so that the menu stands on a hero the factory
        // built: Hero001 for the default profile.
        page.ResetGame();
        Step();
    }

    /// <summary>
    /// Puts back what outlives a test in static fields, then lets the base fixture tear down last.
    /// </summary>
    public override void Dispose()
    {
        Modules.indexLanguage = 0;
        PageHooks.createCharacters = null;
        Modules.containHeroConstruct = null;
        // Skis and boat are the kinds for which tests here register a catalogue of their own; left
        // in place, an empty or two-entry list could reach a later test.
        CollectionCatalogues.Unregister(CollectionKind.skis);
        CollectionCatalogues.Unregister(CollectionKind.boat);
        Modules.ResetProfileToDefaults();
        // Purchases count towards the spending tasks; a run may have been left going.
        TaskData.ResetToStart();
        Modules.statusGame = StatusGame.menu;
        base.Dispose();
    }

    void Open()
    {
        page.ClickHeroCollection();
        // The cards are built over several frames. The check on BuildingList makes too short a
        // wait fail here, not later in a card lookup.
        Step(20);
        Assert.True(collection.IsOpen);
        Assert.False(collection.BuildingList);
    }

    /// <summary>
    /// Picks a card in the tab that is open, which is the hero tab right after Open, and steps a
    /// frame so that the labels can follow.
    /// </summary>
    void Choose(string code)
    {
        collection.ButtonEntryClick(collection.tabOpen, code);
        Step();
    }

    /// <summary>
    /// The object's name tells which hero was built: "Hero" and the code, so 002 gives Hero002.
    /// </summary>
    string MenuHero() => Modules.mainCharacter!.name;

    [Fact]
    public void The_menu_opens_the_page_on_the_equipped_hero_with_a_card_per_hero()
    {
        Assert.True(page.buttonHero!.activeSelf);
        Assert.Equal("Hero001", MenuHero());
        Open();
        Assert.Equal(CollectionKind.hero, collection.tabOpen);
        Assert.Equal("001", collection.codeHeroChoose);
        Assert.Equal(HeroCatalogue.Entries.Count, collection.parts!.cards.Count);
        Assert.Equal("Hero001", collection.stage!.Shown!.name);
        // The second tap on an equipped hero has nothing to buy, so the main button reads
        // "selected" in place of a price. Index 0 is the language Dispose restores.
        Assert.Equal(AllLanguages.heroSelected[0], collection.parts.textMain!.text);
        Assert.All(collection.parts.tabs, t => Assert.True(t!.root.activeSelf));
    }

    sealed class Empty(CollectionKind kind) : ICollectionCatalogue
    {
        public CollectionKind kind { get; } = kind;
        public IReadOnlyList<CollectionEntry> Entries { get; } = [];
    }

    [Fact]
    public void A_catalogue_with_no_entries_hides_its_tab_and_cannot_be_opened()
    {
        // Registered after the page was built but before it opens, so the tabs have to follow the
        // catalogues as they stand at opening.
        CollectionCatalogues.Register(new Empty(CollectionKind.boat));
        Open();
        Assert.True(collection.parts!.tabs[1]!.root.activeSelf);
        Assert.False(collection.parts.tabs[3]!.root.activeSelf);
        // A hidden tab must also refuse a direct call: the open tab stays on heroes.
        collection.OpenTab(CollectionKind.boat, true);
        Assert.Equal(CollectionKind.hero, collection.tabOpen);
    }

    [Theory]
    [InlineData(CollectionKind.skis, "003")]
    [InlineData(CollectionKind.jetpack, "001")]
    [InlineData(CollectionKind.boat, "001")]
    public void Each_ride_tab_shows_its_equipped_ride_among_its_cards(CollectionKind kind, string equipped)
    {
        int count = kind switch
        {
            CollectionKind.skis => BoardCatalogue.Entries.Count,
            CollectionKind.jetpack => JetpackCatalogue.Entries.Count,
            _ => BoatCatalogue.Entries.Count,
        };
        // Keeps the count check below from passing on an empty or nearly empty catalogue.
        Assert.True(count >= 4);
        Open();
        collection.OpenTab(kind, true);
        // The wait grows with the catalogue, because the cards are built over frames.
        Step(count + 5);
        Assert.Equal(count, collection.parts!.cards.Count);
        Assert.Equal(equipped, collection.ChooseCode(kind));
        Assert.NotNull(collection.stage!.Shown);
        Assert.Equal(AllLanguages.heroSelected[0], collection.parts.textMain!.text);
        // Single also fails if two cards carry the equipped code.
        Assert.True(collection.parts.cards.Single(c => c.code == equipped).tickIcon.enabled);
    }

    [Fact]
    public void A_price_out_of_reach_is_greyed_and_a_tap_shows_not_enough_then_the_price_again()
    {
        // Far below the 1,500 asked for hero 002, so the purchase has to be refused.
        Modules.totalCoin = 100;
        Open();
        Choose("002");
        Assert.Equal("1,500", collection.parts!.textMain!.text);
        Assert.Equal(UiPalette.SteelDark, collection.parts.faceMain!.color);

        collection.ButtonCoinClick(CollectionKind.hero);
        Assert.Equal(AllLanguages.heroNotEnough[0], collection.parts.textMain.text);
        Assert.True(collection.showErrorHero);
        // Outlasts the refusal message, after which the button must show the price again.
        Seconds(1.2f);
        Assert.False(collection.showErrorHero);
        Assert.Equal("1,500", collection.parts.textMain.text);
        Assert.Equal(100, Modules.totalCoin);
        Assert.DoesNotContain("002", Modules.listHeroUnlock);
        // A completed purchase moves the state to over, so still being in the menu shows that
        // nothing went through.
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void Prices_are_grouped_the_way_the_language_shown_writes_them()
    {
        Modules.totalCoin = 100;
        // Found by its code, so the test does not depend on where the language stands in the list.
        // It is set before Open because the page writes its prices for the language then in use.
        Modules.indexLanguage = Array.IndexOf(LanguageList.FileCodes, "de");
        Open();
        Choose("002");
        Assert.Equal("1.500", collection.parts!.textMain!.text);
        Assert.Equal("1.500", collection.parts.cards.Single(c => c.code == "002").price.text);
    }

    [Fact]
    public void Buying_on_a_double_tap_charges_once_and_home_puts_the_new_hero_in_the_menu()
    {
        // Enough for two payments of 1,500, so a second charge would go through if ownership did
        // not stop it: one leaves 2,500, two would leave 1,000.
        Modules.totalCoin = 4000;
        Open();
        Choose("002");
        Assert.Equal(UiPalette.Play, collection.parts!.faceMain!.color);
        collection.ButtonCoinClick(CollectionKind.hero);
        collection.ButtonCoinClick(CollectionKind.hero);
        Assert.Equal(2500, Modules.totalCoin);
        Assert.Equal("002", Modules.codeHeroUse);
        Assert.Equal(AllLanguages.heroSelected[0], collection.parts.textMain!.text);
        // Buying leaves the menu state; only the way home below brings it back, with the new hero
        // standing there.
        Assert.Equal(StatusGame.over, Modules.statusGame);

        collection.ButtonGoHomeClick();
        Step();
        Assert.False(collection.IsOpen);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.Equal("Hero002", MenuHero());
        Assert.True(Modules.mainCharacter!.activeSelf);
    }

    [Fact]
    public void A_trial_is_the_next_runs_hero_and_the_game_over_after_it_brings_the_equipped_one_back()
    {
        Open();
        Choose("003");
        Assert.True(collection.parts!.buttonTrial!.gameObject.activeSelf);
        collection.ButtonTrialClick(CollectionKind.hero);
        Assert.Equal("003", Modules.codeHeroTrying);
        // The offer is gone as soon as it is taken, and the card loses its lock while the trial
        // lasts, although the hero is not owned.
        Assert.False(collection.parts.buttonTrial.gameObject.activeSelf);
        var card = collection.parts.cards.Single(c => c.code == "003");
        Assert.False(card.lockIcon.enabled);

        collection.ButtonGoHomeClick();
        Step();
        Assert.Equal("Hero003", MenuHero());

        // The run ends: its trial is spent and the menu returns to the equipped hero.
        Modules.ResetTrialItems();
        // The trial has to be cleared before this reset, which picks the menu's hero again: a live
        // trial goes ahead of the equipped hero.
        page.ResetGame();
        Step();
        Assert.Equal("Hero001", MenuHero());
        Assert.DoesNotContain("003", Modules.listHeroTrial);
        Open();
        Choose("003");
        // A trial is offered once: after its run the hero is locked again, with no button to try
        // it.
        Assert.False(collection.parts.buttonTrial.gameObject.activeSelf);
    }

    [Fact]
    public void Selecting_an_owned_hero_replaces_a_trial_in_the_next_run()
    {
        // Owned from the start, so the main button equips 006 without a price, while 004 can only
        // be tried.
        Modules.listHeroUnlock.Add("006");
        Open();
        Choose("004");
        collection.ButtonTrialClick(CollectionKind.hero);
        Choose("006");
        Assert.Equal(AllLanguages.heroUnlocked[0], collection.parts!.textMain!.text);
        collection.ButtonCoinClick(CollectionKind.hero);
        Assert.Equal(AllLanguages.heroSelected[0], collection.parts.textMain.text);
        collection.ButtonPlayClick();
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 600));
        Assert.Equal("Hero006", MenuHero());
        // The trial of 004 was replaced before any run used it, so its offer is still there.
        Assert.Contains("004", Modules.listHeroTrial);
    }

    [Fact]
    public void Reopened_in_another_language_the_page_reads_in_it()
    {
        Modules.indexLanguage = 8;
        Open();
        Choose("004");
        Assert.Equal(AllLanguages.heroCharacters[8], collection.parts!.tabs[0]!.label.text);
        Assert.Equal(AllLanguages.heroTrial[8], collection.parts.textTrial!.text);
        // The first index is the hero's place counted from zero, 3 for code 004, and the second is
        // the language. Only the start is compared, so the page may add text after it.
        Assert.StartsWith(AllLanguages.heroInfoHero[3][8], collection.parts.textInfo!.text);
        Assert.Same(PageMainGame.FontB(), collection.parts.textInfo.font);
    }

    [Fact]
    public void Escape_leaves_the_page_without_opening_the_settings_behind_it()
    {
        // The menu's hero and chaser stay out of the show room while it is up.
        page.createEnemyLeft = new GameObject("Chaser");
        var chaserMesh = page.createEnemyLeft.AddComponent<MeshRenderer>();
        Open();
        // The chaser is hidden through its renderer and the hero by switching off its object, so
        // both have to be checked on the way in and on the way out.
        Assert.False(chaserMesh.enabled);
        Assert.False(Modules.mainCharacter!.activeSelf);
        PressKey(KeyCode.Escape);
        Assert.True(chaserMesh.enabled);
        Assert.True(Modules.mainCharacter.activeSelf);
        Assert.False(collection.IsOpen);
        Assert.True(Modules.containMainGame!.activeSelf);
        // One key press must do one thing: the press that closed the page may not reach the menu
        // as well.
        Assert.False(page.settingBox!.activeSelf);
        // Back in the menu, Escape opens the settings as before.
        PressKey(KeyCode.Escape);
        Assert.True(page.settingBox.activeSelf);
    }

    /// <summary>
    /// A small skis catalogue: 003 is the board the default profile has equipped, 007 one that has
    /// to be bought.
    /// </summary>
    sealed class Boards : ICollectionCatalogue
    {
        public CollectionKind kind => CollectionKind.skis;
        public IReadOnlyList<CollectionEntry> Entries { get; } =
        [
            new() { code = "003", price = 0f, icon = () => UiIcons.Hoverboard, buildModel = () => new GameObject("Board003") },
            new() { code = "007", price = 500f, note = 6, icon = () => UiIcons.Hoverboard, buildModel = () => new GameObject("Board007") },
        ];
    }

    [Fact]
    public void A_ride_catalogue_plugged_in_gets_its_tab_and_buys_into_its_own_lists()
    {
        CollectionCatalogues.Register(new Boards());
        // Covers the 500 asked for board 007 and leaves 100.
        Modules.totalCoin = 600;
        Open();
        Assert.True(collection.parts!.tabs[1]!.root.activeSelf);
        collection.OpenTab(CollectionKind.skis, true);
        Step(5);
        Assert.Equal(2, collection.parts.cards.Count);
        Assert.Equal("Board003", collection.stage!.Shown!.name);
        Choose("007");
        collection.ButtonCoinClick(CollectionKind.skis);
        Assert.Equal(100, Modules.totalCoin);
        Assert.Equal("007", Modules.codeSkisUse);
        Assert.Contains("007", Modules.listSkisUnlock);
        // Each kind has its own equipped code and lists, so buying a board leaves the hero alone.
        Assert.Equal("001", Modules.codeHeroUse);
    }

    [Fact]
    public void The_bot_finds_the_page_open_and_its_answer_leads_home()
    {
        Open();
        var answer = BotBoxAnswers.FirstOpen();
        Assert.Equal(CollectionPageUi.BotName, answer?.name);
        // The bot is given the back button itself as its target, so invoking that button's click
        // below follows the same way out as its tap.
        Assert.Same(collection.parts!.buttonBack!.GetComponent<RectTransform>(), answer!.tapTarget!());
        collection.parts.buttonBack.onClick.Invoke();
        Step();
        Assert.False(collection.IsOpen);
        // With the page closed nothing may still report itself open, or the bot would go on
        // answering a box that is gone.
        Assert.Null(BotBoxAnswers.FirstOpen());
        Assert.True(Modules.containMainGame!.activeSelf);
    }
}
