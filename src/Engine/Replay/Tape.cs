/*
 * Turns the text lines of a recorded run back into events that InputTape can replay. Read loads
 * the file and hands its lines to Parse, which takes the header from the first line and passes
 * each later non-empty line through TryEvent. Failures of file access or format come back as null
 * with a reason in why, not as an exception.
 */
using System.Globalization;

namespace Tidelark.Engine;

/// <summary>A tape read back from a file: its header and its events in frame order.</summary>
public sealed class Tape
{
    public required TapeHeader Header { get; init; }
    public required TapeEvent[] Events { get; init; }
    /// <summary>Frames the recorded run lasted; −1 when the tape was cut off before its end mark.</summary>
    public int EndFrame { get; init; } = -1;

    public static Tape? Read(string path, out string why)
    {
        why = "";
        string[] lines;
        // A missing file, a refused one or a malformed path becomes null plus the system's
        // message; other exceptions still reach the caller.
        try { lines = File.ReadAllLines(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            why = e.Message;
            return null;
        }
        return Parse(lines, out why);
    }

    public static Tape? Parse(IReadOnlyList<string> lines, out string why)
    {
        if (lines.Count == 0) { why = "the tape is empty"; return null; }
        var header = TapeHeader.FromLine(lines[0], out why);
        if (header == null) return null;
        var events = new List<TapeEvent>(lines.Count);
        int end = -1, lastFrame = 0;
        for (int n = 1; n < lines.Count; n++)
        {
            var line = lines[n];
            if (line.Length == 0) continue;
            var f = line.Split(' ');
            if (!TryEvent(f, out var e, out bool isEnd))
            {
                // A tape cut off mid-line (the game was killed) still plays up to there.
                if (n == lines.Count - 1) break;
                why = $"line {n + 1} is not a tape event: '{Shorten(line)}'";
                return null;
            }
            // Playback walks the events with one forward cursor, so an earlier frame after a later
            // one would be applied late. Equal frames are fine: one frame can hold several events.
            if (e.frame < lastFrame) { why = $"line {n + 1} goes back in time (frame {e.frame} after {lastFrame})"; return null; }
            lastFrame = e.frame;
            // Reading stops at the end mark, and whatever follows it is ignored. Without one, end
            // stays −1 and InputTape.Finished never turns true.
            if (isEnd) { end = e.frame; break; }
            events.Add(e);
        }
        return new Tape { Header = header, Events = events.ToArray(), EndFrame = end };
    }

    /// <summary>
    /// Each kind needs its exact field count and value range, or the line is refused. Whole numbers
    /// go to a and b, floats to x and y, the slots InputTape.Apply reads for that kind.
    /// </summary>
    static bool TryEvent(string[] f, out TapeEvent e, out bool isEnd)
    {
        e = default;
        isEnd = false;
        if (f.Length < 2 || f[0].Length != 1 || !Int(f[1], out int frame) || frame < 0) return false;
        char kind = f[0][0];
        switch (kind)
        {
            case 'e' when f.Length == 2:
                isEnd = true; e = new TapeEvent('e', frame, 0, 0, 0, 0); return true;
            case 'k' when f.Length == 4 && Int(f[2], out int key) && Int(f[3], out int down) && down is 0 or 1:
                e = new TapeEvent(kind, frame, key, down, 0, 0); return true;
            case 'c' when f.Length == 3 && Int(f[2], out int ch) && ch is > 0 and <= char.MaxValue:
                e = new TapeEvent(kind, frame, ch, 0, 0, 0); return true;
            case 'g' when f.Length == 3 && Int(f[2], out int g) && g is 0 or 1:
                e = new TapeEvent(kind, frame, g, 0, 0, 0); return true;
            case 'w' when f.Length == 4 && Int(f[2], out int w) && Int(f[3], out int h) && w > 0 && h > 0:
                e = new TapeEvent(kind, frame, w, h, 0, 0); return true;
            case 'p' or 's' when f.Length == 4 && Float(f[2], out float x) && Float(f[3], out float y):
                e = new TapeEvent(kind, frame, 0, 0, x, y); return true;
            case 'a' when f.Length == 4 && Int(f[2], out int axis) && Float(f[3], out float v):
                e = new TapeEvent(kind, frame, axis, 0, v, 0); return true;
            case 'd' when f.Length == 3 && Float(f[2], out float d) && d >= 0f:
                e = new TapeEvent(kind, frame, 0, 0, d, 0); return true;
            default:
                return false;
        }
    }

    static bool Int(string s, out int v) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);

    /// <summary>
    /// Reverses InputTape.Bits: eight hex digits hold the float's exact bits, so 3f800000 gives 1
    /// and bf800000 gives −1. The length check refuses a number cut short; NaN and infinity are
    /// refused too.
    /// </summary>
    static bool Float(string s, out float v)
    {
        v = 0f;
        if (s.Length != 8 || !int.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int bits)) return false;
        v = BitConverter.Int32BitsToSingle(bits);
        return float.IsFinite(v);
    }

    static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "…";
}
