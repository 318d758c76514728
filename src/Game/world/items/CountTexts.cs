using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The texts of the counts a run shows (coins, boards, the multiplier's "x3"), made once when
/// the world is built: a counter that ticks up mid-run then builds no strings. Counts past the
/// tables are formatted as they come.
/// </summary>
public static class CountTexts
{
    public const int Prepared = 20000;

    public const int PreparedTimes = 100;

    static readonly string[] texts = Make(Prepared, "");
    static readonly string[] times = Make(PreparedTimes, "x");

    static string[] Make(int count, string prefix)
    {
        var all = new string[count];
        for (int i = 0; i < all.Length; i++) all[i] = prefix + i.ToString(CultureInfo.InvariantCulture);
        return all;
    }

    /// <summary>Makes the tables now (world build) rather than at the first count of a run.</summary>
    public static void Prepare() => _ = texts.Length + times.Length;

    /// <summary>The invariant-culture text of a count.</summary>
    public static string Of(int value) =>
        (uint)value < (uint)texts.Length ? texts[value] : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>"x" and the count: a multiplier, a stock of boards.</summary>
    public static string Times(int value) =>
        (uint)value < (uint)times.Length ? times[value] : "x" + value.ToString(CultureInfo.InvariantCulture);
}
