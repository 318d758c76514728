using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The text forms of stored values, and the checks on reading them back. Anything that does not
/// have the expected form (a sign on a count, a letter in a level, a number out of range, a list
/// with a bad entry) reads as the default: a hand-edited or damaged profile must never give a
/// strange value, let alone an exception.
/// </summary>
public static class ProfileFormat
{
    /// <summary>Placeholder first entry of the trial lists, so a list with no trials left is not stored empty.</summary>
    public const string TrialPlaceholder = "xxx";

    // ---- writing --------------------------------------------------------------------------------

    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A best score as an integer, rounded to the nearest; non-numbers give 0.</summary>
    public static string RoundedInt(float value)
    {
        if (!float.IsFinite(value)) return "0";
        double rounded = Math.Round((double)value, MidpointRounding.AwayFromZero);
        return ((long)Math.Clamp(rounded, int.MinValue, int.MaxValue)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Entries joined with ";", no trailing separator; an empty list is "".</summary>
    public static string List(IEnumerable<string?>? entries) => entries == null ? "" : string.Join(";", entries);

    /// <summary>round(value × 1000) as digits, with a leading "-" when negative.</summary>
    public static string Thousandths(float value)
    {
        if (!float.IsFinite(value)) return "0";
        long scaled = (long)Math.Round((double)value * 1000.0, MidpointRounding.AwayFromZero);
        return scaled < 0
            ? "-" + (-scaled).ToString(CultureInfo.InvariantCulture)
            : scaled.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Day, month and year joined with ";", no leading zeros.</summary>
    public static string Date(DateTime date) =>
        string.Join(";", Int(date.Day), Int(date.Month), Int(date.Year));

    public static string Ints(params int[] values) => string.Join(";", values.Select(Int));

    // ---- reading --------------------------------------------------------------------------------

    /// <summary>A decimal integer in [min, max] under an encoded key, else the default.</summary>
    public static int ReadInt(string key, int defaultValue, int min = 0, int max = int.MaxValue) =>
        ParseInt(SaveLoadData.LoadData(key, true), defaultValue, min, max);

    /// <summary>Decimal digits only (no sign, no spaces) within [min, max], else the default.</summary>
    public static int ParseInt(string? text, int defaultValue, int min = 0, int max = int.MaxValue) =>
        TryDigits(text, out long value) && value >= min && value <= max ? (int)value : defaultValue;

    /// <summary>Text under an encoded key; "" (missing or failed check) gives the default.</summary>
    public static string ReadText(string key, string defaultValue)
    {
        string text = SaveLoadData.LoadData(key, true);
        return text.Length == 0 ? defaultValue : text;
    }

    /// <summary>A three-digit equipment code, else the default.</summary>
    public static string ReadCode(string key, string defaultValue)
    {
        string text = SaveLoadData.LoadData(key, true);
        return IsCode(text) ? text : defaultValue;
    }

    /// <summary>
    /// A ";" list whose every entry passes <paramref name="entryOk"/>, else a new copy of the
    /// default. "" reads as the default too (which is the empty list where that is the default),
    /// never as a list holding one empty entry.
    /// </summary>
    public static List<string> ReadList(string key, IReadOnlyList<string> defaultValue, Func<string, bool> entryOk)
    {
        string text = SaveLoadData.LoadData(key, true);
        if (text.Length == 0) return new List<string>(defaultValue);
        string[] entries = text.Split(';');
        foreach (string entry in entries)
            if (!entryOk(entry)) return new List<string>(defaultValue);
        return new List<string>(entries);
    }

    /// <summary>A thousandths value: digits with an optional leading "-", else the default.</summary>
    public static float ReadThousandths(string key, float defaultValue) =>
        ParseThousandths(SaveLoadData.LoadData(key, true), defaultValue);

    public static float ParseThousandths(string? text, float defaultValue)
    {
        if (string.IsNullOrEmpty(text)) return defaultValue;
        bool negative = text[0] == '-';
        if (!TryDigits(negative ? text[1..] : text, out long scaled)) return defaultValue;
        double value = scaled / 1000.0;
        return (float)(negative ? -value : value);
    }

    /// <summary>
    /// <paramref name="count"/> non-negative integers joined with ";", else null (the caller
    /// takes its default).
    /// </summary>
    public static int[]? ParseInts(string? text, int count)
    {
        if (string.IsNullOrEmpty(text)) return null;
        string[] parts = text.Split(';');
        if (parts.Length != count) return null;
        var values = new int[count];
        for (int i = 0; i < count; i++)
        {
            if (!TryDigits(parts[i], out long v) || v > int.MaxValue) return null;
            values[i] = (int)v;
        }
        return values;
    }

    /// <summary>A "day;month;year" date, or null when it is not a real date.</summary>
    public static DateTime? ParseDate(string? text)
    {
        int[]? parts = ParseInts(text, 3);
        if (parts == null) return null;
        int day = parts[0], month = parts[1], year = parts[2];
        if (year < 1 || year > 9999 || month < 1 || month > 12) return null;
        if (day < 1 || day > DateTime.DaysInMonth(year, month)) return null;
        return new DateTime(year, month, day);
    }

    public static bool IsCode(string? text) =>
        text is { Length: 3 } && char.IsAsciiDigit(text[0]) && char.IsAsciiDigit(text[1]) && char.IsAsciiDigit(text[2]);

    /// <summary>Entry of a trial list: a code, or the placeholder.</summary>
    public static bool IsTrialEntry(string? text) => text == TrialPlaceholder || IsCode(text);

    /// <summary>Entry of the like list: a board id, any non-empty text.</summary>
    public static bool IsId(string? text) => !string.IsNullOrEmpty(text);

    /// <summary>Up to 18 decimal digits (so the value fits a long), nothing else.</summary>
    static bool TryDigits(string? text, out long value)
    {
        value = 0;
        if (string.IsNullOrEmpty(text) || text.Length > 18) return false;
        foreach (char c in text)
        {
            if (!char.IsAsciiDigit(c)) return false;
            value = value * 10 + (c - '0');
        }
        return true;
    }
}
