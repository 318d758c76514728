namespace Tidelark.Game;

/// <summary>
/// Whole numbers with their thousands grouped the way each language writes them: "1,250" in
/// English, Japanese, Korean and Chinese, "1.250" in German, Spanish, Portuguese and
/// Vietnamese, and a no-break space in French (narrow) and Russian. The spaces never let a
/// label wrap inside a number, and each language's font atlas holds its separator.
/// </summary>
public static class DigitGroups
{
    const char Comma = ',';
    const char Dot = '.';
    const char NoBreakSpace = '\u00A0';
    const char NarrowNoBreakSpace = '\u202F';

    /// <summary>The separator of each language, in table order (see <see cref="LanguageList"/>).</summary>
    static readonly char[] separators = Build();

    static char[] Build()
    {
        var list = new char[LanguageList.Count];
        for (int i = 0; i < list.Length; i++)
            list[i] = LanguageList.FileCodes[i] switch
            {
                "de" or "es" or "pt" or "vi" => Dot,
                "fr" => NarrowNoBreakSpace,
                "ru" => NoBreakSpace,
                _ => Comma,
            };
        return list;
    }

    /// <summary>The thousands separator of a language; an unknown index gets the English one.</summary>
    public static char SeparatorOf(int language) => (uint)language < (uint)separators.Length ? separators[language] : Comma;

    /// <summary><paramref name="value"/> grouped for the language shown now.</summary>
    public static string Format(long value) => Format(value, Modules.indexLanguage);

    /// <summary><paramref name="value"/> grouped for <paramref name="language"/>. Allocates only the result.</summary>
    public static string Format(long value, int language)
    {
        char separator = SeparatorOf(language);
        bool negative = value < 0;
        // The magnitude as unsigned, so the smallest long has one too.
        ulong magnitude = negative ? (ulong)(-(value + 1)) + 1UL : (ulong)value;
        int digits = 1;
        for (ulong rest = magnitude / 10; rest != 0; rest /= 10) digits++;
        int length = (negative ? 1 : 0) + digits + (digits - 1) / 3;
        return string.Create(length, (magnitude, separator, negative), static (span, s) =>
        {
            ulong rest = s.magnitude;
            int written = 0;
            for (int i = span.Length - 1; i >= (s.negative ? 1 : 0); i--)
            {
                if (written == 3) { span[i] = s.separator; written = 0; continue; }
                span[i] = (char)('0' + (int)(rest % 10));
                rest /= 10;
                written++;
            }
            if (s.negative) span[0] = '-';
        });
    }
}
