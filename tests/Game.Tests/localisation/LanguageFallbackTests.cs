/*
 * Builds one set of tables from ten in-memory files and checks what each language slot ends up
 * with. Flat tables are read as [language] and nested ones as [item][language]. Whatever a file
 * lacks or gets wrong is filled from English, and each faulty file adds one warning.
 */
namespace Tidelark.Game.Tests.Localisation;

// The builder on small in-memory files: what a short or broken translation turns into.
public class LanguageFallbackTests
{
    const string English = """
        { "language": "en", "tables": {
            "greet": "Hello",
            "items": ["one", "two"],
            "notifiTitle": "{game}",
            "menuInforDetail": "{game}: run!",
            "menuNoteInvite": "Get {bonus} diamonds"
        } }
        """;

    // Short by one item, drops a placeholder, moves the title away from the start, renames the
    // reminder and carries a key nobody asked for.
    const string French = """
        { "language": "fr", "tables": {
            "greet": "Bonjour",
            "items": ["un"],
            "notifiTitle": "Autre titre",
            "menuInforDetail": "Cours ! {game}",
            "menuNoteInvite": "Gagne des diamants",
            "stray": "?"
        } }
        """;

    /// <summary>
    /// The position is the language: 0 is English, 1 has no file, 2 is French and 4 is not valid
    /// JSON. 750 is the number put in for {bonus}.
    /// </summary>
    static readonly LanguageTables Tables = LanguageTableBuilder.Build(
        new[] { English, null, French, English, "{ not json", English, English, English, English, English }, 750);

    [Theory]
    [InlineData(0, "Hello")]
    [InlineData(1, "Hello")]   // file missing
    [InlineData(2, "Bonjour")]
    [InlineData(4, "Hello")]   // file unreadable
    [InlineData(5, "Hello")]
    public void Each_language_gets_its_text_or_the_english_one(int language, string expected)
        => Assert.Equal(expected, Tables.Flat("greet")[language]);

    [Fact]
    public void A_short_nested_table_takes_the_missing_items_from_english()
    {
        var items = Tables.Nested("items");
        Assert.Equal(2, items.Count);
        Assert.Equal("un", items[0][2]);
        // French has only "un", so its second item is the English "two".
        Assert.Equal("two", items[1][2]);
    }

    [Fact]
    public void Composed_entries_survive_a_careless_translation()
    {
        // The French title has lost {game}, so English is used and the placeholder filled in. The
        // French detail text does contain {game}, but not at the start, and is replaced as well.
        Assert.All(Tables.Flat("notifiTitle"), t => Assert.Equal("Tidelark Sprint", t));
        Assert.Equal("Tidelark Sprint: run!", Tables.Flat("menuInforDetail")[2]);
        Assert.Equal("Get 750 diamonds", Tables.Flat("menuNoteInvite")[2]);
        Assert.All(Tables.Flat("menuNoteInvite"), t => Assert.Equal("Get 750 diamonds", t));
    }

    [Fact]
    public void One_warning_per_file_that_falls_short()
    {
        Assert.Equal(3, Tables.Warnings.Count);
        Assert.Contains(Tables.Warnings, w => w.StartsWith("lang.ru.json is missing", StringComparison.Ordinal));
        Assert.Contains(Tables.Warnings, w => w.StartsWith("lang.es.json could not be read", StringComparison.Ordinal));
        // The four are the second item, the title without {game}, the detail text with {game} in
        // the wrong place and the invitation without {bonus}; "stray" is the unknown key.
        Assert.Contains(Tables.Warnings, w => w == "lang.fr.json: 4 texts missing or unusable, English used; 1 unknown keys ignored");
    }

    [Fact]
    public void Without_an_english_file_labels_show_their_key()
    {
        // Ten empty slots leave nothing to fall back on: a flat text becomes its own key in all
        // ten languages, and a nested table is empty.
        var tables = LanguageTableBuilder.Build(new string?[10], 0);
        Assert.Equal(Enumerable.Repeat("greet", 10), tables.Flat("greet"));
        Assert.Empty(tables.Nested("items"));
    }
}
