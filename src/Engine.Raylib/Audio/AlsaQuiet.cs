using System.Runtime.InteropServices;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// On a Linux machine without a sound card, ALSA prints a screenful of its own errors to stderr
/// while the device is being looked for. We say "no sound device" ourselves, once; this hands
/// ALSA an error handler that prints nothing for the duration of the search. Nothing about
/// which device ALSA opens changes.
/// </summary>
static unsafe class AlsaQuiet
{
    static IntPtr library;
    static delegate* unmanaged<IntPtr, int> setHandler;

    /// <summary>Silences ALSA's messages until <see cref="End"/>. Does nothing where ALSA is not there.</summary>
    public static void Begin()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (library == IntPtr.Zero && !NativeLibrary.TryLoad("libasound.so.2", out library)) return;
        if (setHandler == null)
        {
            if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var fn)) return;
            setHandler = (delegate* unmanaged<IntPtr, int>)fn;
        }
        delegate* unmanaged<IntPtr, int, IntPtr, int, IntPtr, void> quiet = &Ignore;
        setHandler((IntPtr)quiet);
    }

    /// <summary>Gives ALSA its own handler back.</summary>
    public static void End()
    {
        if (setHandler != null) setHandler(IntPtr.Zero);
    }

    // ALSA's handler is variadic (file, line, function, err, fmt, ...); one that reads none of
    // the trailing arguments can ignore them safely.
    [UnmanagedCallersOnly]
    static void Ignore(IntPtr file, int line, IntPtr function, int err, IntPtr fmt) { }
}
