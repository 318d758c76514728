namespace Tidelark.Engine;

/// <summary>Which of the shipped typefaces covers a language: one TTF per group.</summary>
public enum FontGroup
{
    /// <summary>Latin, Cyrillic and Vietnamese scripts.</summary>
    Latin,
    /// <summary>Chinese and Japanese.</summary>
    ChineseJapanese,
    Korean,
}

/// <summary>
/// A typeface by family name and language group. The backend resolves it to a glyph atlas and
/// keeps that in <see cref="BackendHandle"/>; a Text without a font uses the Latin default.
/// </summary>
public sealed class Font
{
    public Font(string familyName, FontGroup group = FontGroup.Latin)
    {
        this.familyName = familyName;
        this.group = group;
        name = familyName;
    }

    public string name { get; set; }
    public string familyName { get; }
    public FontGroup group { get; }

    /// <summary>Owned by the backend (its atlas). Engine code leaves it alone.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>
    /// Asks for these characters to be ready to draw in this font. The desktop backend builds its
    /// glyph atlases from exactly what is asked for (plus printable ASCII), so the game asks for
    /// every text of its language tables at start-up. Without a backend (headless) it does nothing.
    /// </summary>
    public void RequestCharactersInTexture(string characters)
    {
        if (!string.IsNullOrEmpty(characters)) CharactersRequested?.Invoke(this, characters);
    }

    /// <summary>Set by the backend that keeps glyph atlases; engine and game code leave it alone.</summary>
    public static Action<Font, string>? CharactersRequested { get; set; }

    public override string ToString() => name;
}
