namespace Tidelark.Game;

// Every label of the main page in the current language, in that language's fonts: font A for
// titles, buttons and numbers, font B for longer texts.
public partial class PageMainGame
{
    readonly struct PageLabel
    {
        public readonly Text text;
        public readonly List<string>? table;
        public readonly bool fontA;

        public PageLabel(Text text, List<string>? table, bool fontA)
        {
            this.text = text;
            this.table = table;
            this.fontA = fontA;
        }
    }

    readonly List<PageLabel> labels = new();

    /// <summary>
    /// Registers a label of the page: with a table it shows the table's entry for the current
    /// language; without one (numbers, the title) only its font follows the language.
    /// </summary>
    public void AddLabel(Text? text, List<string>? table, bool fontA = true)
    {
        if (text == null) return;
        labels.Add(new PageLabel(text, table, fontA));
        Relabel(text, table, fontA);
    }

    /// <summary>Relabels the whole page, the pause box and the run screen included.</summary>
    public void ChangeAllLanguage()
    {
        for (int i = labels.Count - 1; i >= 0; i--)
        {
            var l = labels[i];
            if (l.text.IsDestroyed) { labels.RemoveAt(i); continue; }
            Relabel(l.text, l.table, l.fontA);
        }
        messagePause?.UpdateLanguages();
        if (activeCountdown != null && !activeCountdown.IsDestroyed) Relabel(activeCountdown.textTitle, AllLanguages.playStartIn, true);
        RelabelItemButtons();
        ForgetHudNumbers();
    }

    void RelabelItemButtons()
    {
        var holder = Modules.containButtonBuy;
        if (holder == null || holder.IsDestroyed) return;
        foreach (var b in holder.GetComponentsInChildren<ButtonItemBuy>(true)) b.UpdateNumber();
    }

    /// <summary>Sets a label's font for the current language and, with a table, its text.</summary>
    public static void Relabel(Text? text, List<string>? table, bool fontA)
    {
        if (text == null || text.IsDestroyed) return;
        text.font = fontA ? FontA() : FontB();
        if (table != null) text.text = Label(table);
    }

    /// <summary>The table's text in the current language (English when the entry is missing).</summary>
    public static string Label(List<string> table)
    {
        int i = Modules.indexLanguage;
        if (i >= 0 && i < table.Count) return table[i];
        return table.Count > 0 ? table[0] : "";
    }

    /// <summary>Font A (titles, names, buttons) of the current language.</summary>
    public static Font FontA() => FontOf(AllLanguages.listFontLangA, Modules.indexLanguage);

    /// <summary>Font A of a given language (the language list shows each name in its own face).</summary>
    public static Font FontAOf(int language) => FontOf(AllLanguages.listFontLangA, language);

    /// <summary>Font B (notes, descriptions) of the current language.</summary>
    public static Font FontB() => FontOf(AllLanguages.listFontLangB, Modules.indexLanguage);

    static Font FontOf(List<Font> list, int i)
    {
        if (i >= 0 && i < list.Count && list[i] != null) return list[i];
        // Until the loader hands the fonts over, the shipped face of the language's script.
        var group = LanguageFonts.GroupOf(i);
        int g = (int)group;
        return fallback[g] ??= new Font(LanguageFonts.FamilyOf(group), group);
    }

    static readonly Font?[] fallback = new Font?[Enum.GetValues<FontGroup>().Length];
}
