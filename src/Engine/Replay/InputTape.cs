using System.Globalization;
using System.Numerics;
using System.Text;

namespace Tidelark.Engine;

/// <summary>
/// Records everything that reaches the game from outside — every input fed, every frame's time
/// step, the screen size — and plays it back, so a run replays frame for frame. The random
/// source, language and clock are set from the tape's header by the launcher, and the profile
/// the run started with travels inside the tape (<see cref="TapeHeader"/>).
/// While a tape plays, input from anywhere else (the window, a bot) is ignored.
/// </summary>
public static class InputTape
{
    static TextWriter? writer;
    static TapeEvent[] events = Array.Empty<TapeEvent>();
    static int next;
    static int frame;
    static bool applying;
    static float lastDelta = float.NaN;
    static int lastWidth, lastHeight;

    public static bool Recording => writer != null;
    public static bool Playing { get; private set; }

    /// <summary>The frame the tape ended on; a replay stops there.</summary>
    public static int EndFrame { get; private set; } = -1;

    /// <summary>Frames begun since recording or playing started.</summary>
    public static int Frame => frame;

    /// <summary>The tape has been played to its last frame.</summary>
    public static bool Finished => Playing && EndFrame >= 0 && frame >= EndFrame;

    public static void StartRecording(TextWriter output, TapeHeader header)
    {
        Stop();
        writer = output;
        writer.WriteLine(header.ToLine());
        frame = 0;
        lastDelta = float.NaN;
        lastWidth = lastHeight = 0;
    }

    public static void StartPlaying(Tape tape)
    {
        Stop();
        events = tape.Events;
        EndFrame = tape.EndFrame;
        playedDelta = 1f / 60f;
        next = 0;
        frame = 0;
        Playing = true;
    }

    /// <summary>Ends recording (writing the end mark) or playing.</summary>
    public static void Stop()
    {
        if (writer != null)
        {
            writer.WriteLine($"e {frame}");
            writer.Flush();
            writer.Dispose();
            writer = null;
        }
        Playing = false;
        events = Array.Empty<TapeEvent>();
        next = 0;
        EndFrame = -1;
    }

    /// <summary>Whether a feed call from outside the tape may change the input now.</summary>
    internal static bool Accepts => !Playing || applying;

    // ---- recording -----------------------------------------------------------------------

    internal static void Key(int key, bool down) => writer?.WriteLine(down ? $"k {frame} {key} 1" : $"k {frame} {key} 0");

    internal static void Pointer(Vector2 p) => writer?.WriteLine($"p {frame} {Bits(p.X)} {Bits(p.Y)}");

    internal static void Scroll(Vector2 d) => writer?.WriteLine($"s {frame} {Bits(d.X)} {Bits(d.Y)}");

    internal static void Char(char c) => writer?.WriteLine($"c {frame} {(int)c}");

    internal static void Axis(int axis, float value) => writer?.WriteLine($"a {frame} {axis} {Bits(value)}");

    internal static void Pad(bool connected) => writer?.WriteLine(connected ? $"g {frame} 1" : $"g {frame} 0");

    /// <summary>The frame's time step: recorded when it changes, replaced by the tape's while playing.</summary>
    public static float Delta(float measured)
    {
        if (Playing) return playedDelta;
        if (writer != null && BitConverter.SingleToInt32Bits(measured) != BitConverter.SingleToInt32Bits(lastDelta))
        {
            // World.Frame runs after Input.BeginFrame has counted the frame: it belongs to the one before.
            writer.WriteLine($"d {frame - 1} {Bits(measured)}");
            lastDelta = measured;
        }
        return measured;
    }

    static float playedDelta = 1f / 60f;

    /// <summary>Input calls this at the top of each frame: records the screen size, or applies the tape's events for this frame.</summary>
    internal static void BeginFrame()
    {
        if (writer != null && (Screen.width != lastWidth || Screen.height != lastHeight))
        {
            lastWidth = Screen.width; lastHeight = Screen.height;
            writer.WriteLine($"w {frame} {lastWidth} {lastHeight}");
        }
        if (!Playing) return;
        applying = true;
        try
        {
            while (next < events.Length && events[next].frame <= frame) Apply(events[next++]);
        }
        finally { applying = false; }
    }

    /// <summary>Input calls this once the frame's input is settled.</summary>
    internal static void FrameSettled()
    {
        frame++;
        // Every couple of seconds the tape reaches the disk: a run that is killed keeps most of it.
        if (writer != null && (frame & 127) == 0) writer.Flush();
    }

    static void Apply(in TapeEvent e)
    {
        switch (e.kind)
        {
            case 'k': Input.Feed.SetKey((KeyCode)e.a, e.b != 0); break;
            case 'p': Input.Feed.SetMousePosition(new Vector2(e.x, e.y)); break;
            case 's': Input.Feed.AddScroll(new Vector2(e.x, e.y)); break;
            case 'c': Input.Feed.AddChar((char)e.a); break;
            case 'a': Input.Feed.SetAxis((GamepadAxis)e.a, e.x); break;
            case 'g': Input.Feed.SetGamepadConnected(e.a != 0); break;
            case 'd': playedDelta = e.x; break;
            case 'w': Screen.ReportWindow(e.a, e.b, Screen.fullScreen); break;
        }
    }

    internal static string Bits(float v) => BitConverter.SingleToInt32Bits(v).ToString("x8", CultureInfo.InvariantCulture);

}

/// <summary>One recorded input event.</summary>
public readonly record struct TapeEvent(char kind, int frame, int a, int b, float x, float y);
