using System.Text;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Text metrics from the shipped TTF files themselves: the same advances, the same fallback
/// file per character and the same line height the text drawer uses, so wrapping and best fit
/// decide on exactly what ends up on screen. A font size is the em size in canvas units.
/// </summary>
public sealed class FontTextMeasurer : ITextMeasurer
{
    const int TabSpaces = 4;
    readonly FontLibrary library;
    readonly ApproximateTextMeasurer approximate = new();
    readonly bool blind;

    public FontTextMeasurer(FontLibrary library)
    {
        this.library = library;
        blind = library.NothingLoads;
        if (blind) Log.Error($"no font file loads from {library.Folder}: text is measured roughly and not drawn");
    }

    public FontLibrary Library => library;

    public float MeasureWidth(Font? font, ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        if (blind) return approximate.MeasureWidth(font, text, fontSize, bold);
        var group = FontFiles.GroupOf(font);
        bold |= FontFiles.FamilyIsBold(font);
        float width = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            width += Advance(group, bold, cp, fontSize);
        }
        return width;
    }

    /// <summary>How far the pen moves for one character; the drawer moves it by the same amount.</summary>
    public float Advance(FontGroup group, bool bold, int codepoint, float fontSize)
    {
        if (codepoint == '\t') return TabSpaces * Advance(group, bold, ' ', fontSize);
        if (FontLibrary.IsLayoutOnly(codepoint) || (codepoint is >= 0xD800 and <= 0xDFFF)) return 0f;
        int file = library.Resolve(group, bold, codepoint);
        return file == FontLibrary.Nowhere ? 0f : library.Advance(file, codepoint, fontSize);
    }

    public float LineHeight(Font? font, float fontSize)
        => blind ? approximate.LineHeight(font, fontSize) : library.LineHeight(FontFiles.GroupOf(font), fontSize);

    /// <summary>Every codepoint of a text (surrogate pairs joined, layout characters dropped).</summary>
    public static void CollectCodepoints(string text, HashSet<int> into)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!FontLibrary.IsLayoutOnly(rune.Value)) into.Add(rune.Value);
    }
}
