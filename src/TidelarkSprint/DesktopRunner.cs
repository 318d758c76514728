using Tidelark.Engine;
using Tidelark.Engine.Raylib;
using Tidelark.Game;

namespace Tidelark.Sprint;

/// <summary>The game in a native window.</summary>
static class DesktopRunner
{
    public static int Run(GameOptions opts)
    {
        var host = CreateHost();
        Device.QuitRequested += host.Stop;
        host.Closing += GameSetup.Shutdown;
        GameSetup.Start();
        return host.Run(new DesktopRunOptions
        {
            width = opts.Width,
            height = opts.Height,
            fullscreen = opts.Fullscreen,
            msaa = WindowQuality.Antialiasing(),
            maxSeconds = opts.Seconds ?? float.PositiveInfinity,
            maxFrames = opts.Frames ?? int.MaxValue,
            screenshotPath = opts.ScreenshotPath,
            screenshotAt = opts.ScreenshotAt,
        });
    }

    /// <summary>The window with every backend part the game uses (input, UI, audio).</summary>
    public static DesktopHost CreateHost()
    {
        var host = new DesktopHost("Tidelark Sprint");
        BackendParts.AddTo(host);
        // The texts go into the glyph atlases before they are shown, so no label waits a frame
        // for its characters (and none ever shows a missing-glyph box): the Latin-script
        // languages and every language's name now, a CJK language's texts when it is chosen.
        foreach (var (group, codepoints) in GameText.StartCodepointsByGroup())
            FontAtlasSet.Register(new Font(LanguageFonts.FamilyOf(group), group), codepoints);
        return host;
    }
}
