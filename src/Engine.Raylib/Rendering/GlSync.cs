using System.Runtime.InteropServices;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// glFinish and glFlush, found in the system GL library. With a software rasteriser the draw
/// calls only queue work: timing a pass honestly means waiting for it (Finish, bench only),
/// and a Flush hands what is queued to the rasterising threads without waiting.
/// </summary>
static unsafe class GlSync
{
    static delegate* unmanaged<void> finish, flush;
    static bool looked;

    public static bool Available { get { Find(); return finish != null; } }

    public static void Finish()
    {
        Find();
        if (finish != null) finish();
    }

    public static void Flush()
    {
        Find();
        if (flush != null) flush();
    }

    static void Find()
    {
        if (looked) return;
        looked = true;
        string[] names = OperatingSystem.IsWindows() ? new[] { "opengl32.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "/System/Library/Frameworks/OpenGL.framework/OpenGL" }
            : new[] { "libGL.so.1", "libGL.so", "libOpenGL.so.0" };
        foreach (var n in names)
        {
            if (!NativeLibrary.TryLoad(n, out var lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "glFinish", out var f)) continue;
            finish = (delegate* unmanaged<void>)f;
            if (NativeLibrary.TryGetExport(lib, "glFlush", out var fl)) flush = (delegate* unmanaged<void>)fl;
            return;
        }
        Tidelark.Engine.Log.Warn("glFinish not found: GPU timings will only cover submission");
    }
}
