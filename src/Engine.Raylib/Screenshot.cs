using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Saves what has been drawn so far this frame as a PNG. Call after everything is drawn and
/// before the swap. (raylib's own TakeScreenshot drops the folder of the path it is given.)
/// </summary>
public static class Screenshot
{
    public static bool Save(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            var image = RL.LoadImageFromScreen();
            bool ok = RL.ExportImage(image, full);
            RL.UnloadImage(image);
            if (ok) Log.Info($"screenshot saved: {full}");
            else Log.Error($"screenshot could not be written: {full}");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"screenshot failed: {e.Message}");
            return false;
        }
    }
}
