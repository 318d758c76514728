namespace Tidelark.Game;

// Stored numbers are plain decimal digits. The parser runs on every profile value and on HUD
// texts each frame, so it never allocates.
public static partial class Modules
{
    /// <summary>
    /// Reads decimal digits. Anything else — a sign, a space, a letter, or a value past
    /// int.MaxValue — reads as 0, the default every stored number falls back to. Leading
    /// zeros are fine; "" and null give 0.
    /// </summary>
    public static int IntParseFast(string? value) => value == null ? 0 : IntParseFast(value.AsSpan());

    /// <inheritdoc cref="IntParseFast(string?)"/>
    public static int IntParseFast(ReadOnlySpan<char> value)
    {
        long result = 0;
        foreach (char c in value)
        {
            uint digit = (uint)(c - '0');
            if (digit > 9) return 0;
            result = result * 10 + digit;
            if (result > int.MaxValue) return 0;
        }
        return (int)result;
    }
}
