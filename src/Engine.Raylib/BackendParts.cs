namespace Tidelark.Engine.Raylib;

/// <summary>The backend parts a game window runs with, in the order they poll and draw.</summary>
public static class BackendParts
{
    /// <summary>
    /// Input first (the frame must see this frame's keys), then the sound device, then the UI
    /// overlay with its fonts. Also puts the real font metrics in place right away, so UI the
    /// game builds before the window opens is already laid out with them.
    /// </summary>
    public static void AddTo(DesktopHost host)
    {
        FontAtlasSet.Install();
        host.AddPart(new InputPart());
        host.AddPart(new AudioPart());
        host.AddPart(new UiOverlayPart());
    }
}
