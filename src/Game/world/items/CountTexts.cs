using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The texts of the counts a run shows (coins, keys), made once when the world is built: a
/// counter that ticks up mid-run then builds no strings. Counts past the table are formatted
/// as they come.
/// </summary>
public static class CountTexts
{
    public const int Prepared = 20000;

    static readonly string[] texts = Make();

    static string[] Make()
    {
        var all = new string[Prepared];
        for (int i = 0; i < all.Length; i++) all[i] = i.ToString(CultureInfo.InvariantCulture);
        return all;
    }

    /// <summary>Makes the table now (world build) rather than at the first count of a run.</summary>
    public static void Prepare() => _ = texts.Length;

    /// <summary>The invariant-culture text of a count.</summary>
    public static string Of(int value) =>
        (uint)value < (uint)texts.Length ? texts[value] : value.ToString(CultureInfo.InvariantCulture);
}
