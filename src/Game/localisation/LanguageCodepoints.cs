using System.Text;

namespace Tidelark.Game;

/// <summary>Collects the codepoints a language's font atlas must hold.</summary>
internal static class LanguageCodepoints
{
    const int FirstPrintableAscii = 0x20;
    const int LastPrintableAscii = 0x7E;

    internal static int[] Collect(LanguageTables tables, int language, string ownName)
    {
        var set = new HashSet<int>();
        for (int c = FirstPrintableAscii; c <= LastPrintableAscii; c++) set.Add(c);

        if (language >= 0 && language < LanguageList.Count)
        {
            foreach (string text in tables.TextsOf(language)) Add(set, text);
            Add(set, ownName);
            set.Add(DigitGroups.SeparatorOf(language)); // numbers are grouped in code, not in the texts
        }

        var result = set.ToArray();
        Array.Sort(result);
        return result;
    }

    // Line breaks and other control characters are layout, not glyphs.
    static void Add(HashSet<int> set, string text)
    {
        foreach (Rune rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune)) set.Add(rune.Value);
    }
}
