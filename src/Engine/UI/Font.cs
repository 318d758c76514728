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

    public override string ToString() => name;
}
