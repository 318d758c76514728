/*
 * Checks the text tables of AllLanguages and LanguageTask for shape, names, sizes and selected
 * wording. TableFields finds the tables by type: a flat one is a list with one string per
 * language, a nested one a list of such lists, one per item. Most tests read these loaded tables,
 * while the comparison of names and notes parses the English JSON through LanguageFiles. Language
 * index 0 is English throughout.
 */
namespace Tidelark.Game.Tests.Localisation;

// The tables the game actually ships with, built from the embedded files.
public class LanguageTablesTests
{
    [Fact]
    public void Every_table_has_ten_entries_and_none_is_empty()
    {
        // Problems are gathered rather than asserted one by one, so a single failure names every
        // bad entry.
        var problems = new List<string>();
        foreach (var owner in new[] { typeof(AllLanguages), typeof(LanguageTask) })
        {
            foreach (var (name, table) in TableFields.Flat(owner))
                CheckEntry(name, table, problems);
            foreach (var (name, table) in TableFields.Nested(owner))
            {
                // An empty nested table would skip the loop below and pass unnoticed, so it is
                // reported here.
                if (table.Count == 0) problems.Add($"{name}: no items");
                for (int item = 0; item < table.Count; item++) CheckEntry($"{name}[{item}]", table[item], problems);
            }
        }
        Assert.Empty(problems);
    }

    static void CheckEntry(string name, List<string> entry, List<string> problems)
    {
        // Ten is the number of languages in listLanguage, so a new language changes this number
        // too.
        if (entry.Count != 10) problems.Add($"{name}: {entry.Count} entries");
        // The loop runs to the entry's own count, so a short entry is reported above without an
        // index error here.
        for (int l = 0; l < entry.Count; l++)
            if (string.IsNullOrWhiteSpace(entry[l])) problems.Add($"{name}: entry {l} empty");
    }

    [Fact]
    public void The_classes_expose_the_named_tables()
    {
        // Adding or removing a table in AllLanguages means changing this count.
        Assert.Equal(187, TableFields.Names(typeof(AllLanguages)).Count());
        // Both sides are sorted, so only the set of names matters, not the order of declaration.
        Assert.Equal(
            new[] { "taskCantSkip", "taskContent", "taskMessage", "taskNote", "taskNotEnough", "taskSkipNote", "taskTitle", "taskTitleBonus", "taskButSkip" }.Order(),
            TableFields.Names(typeof(LanguageTask)).Order());
    }

    [Theory]
    [InlineData("heroInfoHero", 12)]
    [InlineData("heroInfoHoverboard", 20)]
    [InlineData("heroInfoJetpack", 8)]
    [InlineData("heroInfoBoat", 16)]
    [InlineData("otherNameItemBonus", 6)]
    [InlineData("otherInfoItemBonus", 6)]
    [InlineData("taskContent", 160)]
    public void Nested_tables_have_one_item_per_entry_of_their_catalogue(string name, int items)
    {
        // Single throws unless exactly one nested table has the name, so a renamed table, or one
        // present in both classes, fails before the count is compared.
        var table = TableFields.Nested(typeof(AllLanguages)).Concat(TableFields.Nested(typeof(LanguageTask)))
                               .Single(t => t.name == name).table;
        Assert.Equal(items, table.Count);
    }

    [Fact]
    public void The_english_file_holds_exactly_the_tables_and_a_note_for_each()
    {
        using var doc = LanguageFiles.Parse("en");
        var keys = doc.RootElement.GetProperty("tables").EnumerateObject().Select(p => p.Name).ToList();
        var notes = doc.RootElement.GetProperty("notes").EnumerateObject().ToList();

        // Sorted lists are compared, not sets, so a key written twice in the JSON fails as surely
        // as a missing or extra one.
        Assert.Equal(TableFields.AllNames().Order(), keys.Order());
        Assert.Equal(keys.Order(), notes.Select(n => n.Name).Order());
        Assert.All(notes, n => Assert.False(string.IsNullOrWhiteSpace(n.Value.GetString()), n.Name));
    }

    [Fact]
    public void The_language_list_is_fixed()
    {
        Assert.Equal(new[] { "English", "Русский", "Français", "Deutsche", "Español", "Português", "日本語", "한국어", "中文", "Tiếng Việt" },
                     AllLanguages.listLanguage);
        // Positions match listLanguage: index 6 is 日本語 there and JP here, so the lists must be
        // reordered together.
        Assert.Equal(new[] { "EN", "RU", "FR", "DE", "ES", "PT", "JP", "KR", "CN", "VN" }, AllLanguages.listLangShort);
        Assert.Equal(Enumerable.Repeat(true, 10), AllLanguages.listSupport);
        Assert.Equal("Tidelark Sprint", AllLanguages.gameName);
    }

    [Fact]
    public void Composed_entries_carry_the_title_and_no_placeholder_is_left()
    {
        Assert.All(AllLanguages.notifiTitle, t => Assert.Equal(AllLanguages.gameName, t));
        Assert.All(AllLanguages.menuInforDetail, t => Assert.StartsWith(AllLanguages.gameName, t));
        Assert.All(AllLanguages.menuInforEnd, t => Assert.Contains(AllLanguages.gameName, t));
        Assert.Equal("points, in Tidelark Sprint, what about you?", AllLanguages.menuInforEnd[0]);
        Assert.All(AllLanguages.menuNoteInvite, t => Assert.Matches("[0-9]", t));

        // Nested tables are flattened one level further, through item and then language, so the
        // search below sees single strings in every language.
        var every = TableFields.Flat(typeof(AllLanguages)).SelectMany(t => t.table)
            .Concat(TableFields.Nested(typeof(AllLanguages)).SelectMany(t => t.table.SelectMany(i => i)))
            .Concat(TableFields.Flat(typeof(LanguageTask)).SelectMany(t => t.table))
            .Concat(LanguageTask.taskContent.SelectMany(i => i));
        Assert.DoesNotContain(every, t => t.Contains("{game}") || t.Contains("{bonus}"));
    }

    // Texts the game's behaviour or other screens quote word for word.
    [Theory]
    [InlineData("taskTitle", "TASKS LIST")]
    [InlineData("taskNote", "Complete 10 tasks to get <color=#00ffffff>1 scratch card</color>.")]
    [InlineData("taskMessage", "Task complete")]
    [InlineData("taskSkipNote", "diamonds to skip")]
    [InlineData("taskCantSkip", "<color=red>Can't skip</color>")]
    [InlineData("taskNotEnough", "Not enough DIAMOND")]
    [InlineData("taskTitleBonus", "COMPLETE 10 TASKS")]
    [InlineData("taskButSkip", "SKIP")]
    [InlineData("playSwipeLeft", "Swipe left")]
    [InlineData("topLoading", "Loading")]
    public void Quoted_english_texts_stand_as_written(string name, string english)
    {
        // The name must belong to exactly one flat table across both classes, or Single throws.
        var table = TableFields.Flat(typeof(AllLanguages)).Concat(TableFields.Flat(typeof(LanguageTask)))
                               .Single(t => t.name == name).table;
        Assert.Equal(english, table[0]);
    }

    [Fact]
    public void Task_texts_read_as_the_task_list_shows_them()
    {
        // The first index is the task and the second the language, so [3][0] is the fourth task in
        // English; inserting a task before it shifts these checks.
        Assert.Equal("Jump 20 times", LanguageTask.taskContent[3][0]);
        Assert.Equal("Score 500 points without collecting diamonds", LanguageTask.taskContent[13][0]);
        Assert.Contains("?", AllLanguages.menuDetailWeekReward[0]);
    }
}
