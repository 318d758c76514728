namespace Tidelark.Game.Content;

/// <summary>
/// Colour helpers for the code-made models. Colours are authored as hex like any paint
/// swatch; faces get their light and dark variants from here so every model keeps the same
/// rule: tops a little lighter than the sides, so shapes read at running speed.
/// </summary>
public static class Paint
{
    public static Color Hex(int hex, float alpha = 1f) =>
        new(((hex >> 16) & 255) / 255f, ((hex >> 8) & 255) / 255f, (hex & 255) / 255f, alpha);

    /// <summary>The colour times k, alpha kept.</summary>
    public static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

    /// <summary>Top lifted towards white, sides as given, bottom darker.</summary>
    public static BoxColors Faces(Color sides, float topLift = 0.14f) =>
        new(Mix(sides, Color.white, topLift), sides, Shade(sides, 0.7f));

    /// <summary>An explicit top over sides, with the −z face (the one the runner sees) slightly lighter.</summary>
    public static BoxColors Faces(Color top, Color sides)
    {
        var f = new BoxColors(top, sides, Shade(sides, 0.7f));
        f.front = Mix(sides, top, 0.25f);
        return f;
    }

    /// <summary>Picks one colour of a set by a seeded draw.</summary>
    public static Color Pick(ref SeededRandom rng, Color[] set) => set[rng.Range(0, set.Length)];

    /// <summary>A small seeded brightness wobble, so repeated parts (cobbles, planks) are not flat copies.</summary>
    public static Color Jitter(ref SeededRandom rng, Color c, float amount) => Shade(c, 1f + rng.Range(-amount, amount));
}
