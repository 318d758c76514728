namespace Tidelark.Engine;

/// <summary>
/// Text metrics for wrapping and best fit. The backend sets one backed by its real glyph atlases;
/// headless runs use <see cref="ApproximateTextMeasurer"/>. Sizes are font sizes in canvas units.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of the characters at this size, in canvas units.</summary>
    float MeasureWidth(Font? font, ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>Distance between baselines at this size with line spacing 1.</summary>
    float LineHeight(Font? font, float fontSize);
}

/// <summary>The measurer the UI uses; replacing it re-lays out every text.</summary>
public static class TextMeasurer
{
    static ITextMeasurer current = new ApproximateTextMeasurer();

    public static ITextMeasurer Current
    {
        get => current;
        set { current = value ?? new ApproximateTextMeasurer(); version++; UILayout.MarkDirty(); }
    }

    /// <summary>Bumped when the measurer changes: text layouts cached before are stale.</summary>
    internal static int version;
}

/// <summary>
/// Metrics without a font file: 0.55 em for a Latin character, 1 em for CJK ideographs, kana,
/// Hangul and full-width forms, 0.3 em for a space; bold is 5 % wider. Close enough for layout
/// decisions in headless runs and tests.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(Font? font, ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        float em = 0f;
        foreach (char c in text) em += CharEm(c);
        return em * fontSize * (bold ? 1.05f : 1f);
    }

    public float LineHeight(Font? font, float fontSize) => fontSize * 1.15f;

    static float CharEm(char c)
    {
        if (c == ' ') return 0.3f;
        if (c == '\t') return 1.2f;
        if (char.IsControl(c)) return 0f;
        return TextLayoutBuilder.IsWide(c) ? 1f : 0.55f;
    }
}
