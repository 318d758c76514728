namespace Tidelark.Engine.Raylib;

/// <summary>
/// A glyph in an atlas: its page, its texture coordinates, and its quad relative to the pen on
/// the baseline, in ems (x right, y down), so a drawer multiplies by the font size it wants.
/// A glyph without ink (a space) has page -1 and draws nothing.
/// </summary>
public readonly record struct GlyphEntry(int page, float u0, float v0, float u1, float v1, float left, float top, float width, float height)
{
    public bool hasInk => page >= 0;
}
