namespace Tidelark.Game.Content;

/// <summary>The outline of a board seen from above.</summary>
public enum BoardShape { classic, pointed, fish, cruiser, diamond, finned }

/// <summary>What is painted on a board's deck.</summary>
public enum BoardPattern { plain, stripes, bands, chevrons, stickers, flames, bolt, waves, planks, inlay, checker }

/// <summary>
/// One board of the collection: catalogue data and its look. A hoverbike-style board is a
/// sled with bars and rear jets; the others are flat decks hovering on a glow.
/// </summary>
public sealed record BoardRecipe(
    string id, float cost, int note, float speedPercent,
    BoardShape shape, BoardPattern pattern,
    int deck, int accent, int trim, int glow,
    bool hoverbike = false, bool swipe = false)
{
    public Color Deck => Paint.Hex(deck);
    public Color Accent => Paint.Hex(accent);
    public Color Trim => Paint.Hex(trim);
    public Color Glow => Paint.Hex(glow);
}
