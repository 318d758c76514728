using StbImageSharp;

namespace Smoke.Tests;

/// <summary>
/// The window under Xvfb: the check scene's picture must show sky at the top, the track in the
/// lower middle and the ten language lines as light text on their dark plates.
/// </summary>
public class ScreenshotTests
{
    // Mirrors the check scene's layout (canvas 1080 × 1920 into a 540 × 960 window: scale 0.5).
    const float Scale = 0.5f, FirstLineY = 1620f, LineStep = 92f, LineHeight = 80f, PlateWidth = 640f;

    [Fact]
    public void CheckSceneShowsSkyTrackAndEveryLanguageLine()
    {
        var dir = GameProcess.TempDir();
        var shot = Path.Combine(dir, "shot.png");
        var r = GameProcess.Run(new[] { "--scene", "TestScene", "--screenshot", shot, "--at", "2", "--data-dir", dir }, true, TimeSpan.FromSeconds(120));
        Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}: {r.Stderr}");
        Assert.True(File.Exists(shot), "no screenshot written");

        var img = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal(540, img.Width);
        Assert.Equal(960, img.Height);

        // Sky: the top strip is a blue gradient (blue clearly above red).
        var (sr, sg, sb) = Mean(img, 100, 2, 440, 20);
        Assert.True(sb > sr + 40 && sb > 150, $"sky colour {sr},{sg},{sb}");

        // Track: the lower middle is the track, nothing like the sky.
        var (tr, tg, tb) = Mean(img, 170, 860, 200, 60);
        Assert.True(Math.Abs(tb - sb) > 40 || Math.Abs(tr - sr) > 40, $"track colour {tr},{tg},{tb} looks like sky");

        // Each language line: a dark plate with light text pixels on it.
        for (int i = 0; i < 10; i++)
        {
            float cy = 960 - (FirstLineY - i * LineStep) * Scale;
            int top = (int)(cy - LineHeight * Scale / 2) + 2, h = (int)(LineHeight * Scale) - 4;
            int left = (int)(270 - PlateWidth * Scale / 2) + 2, w = (int)(PlateWidth * Scale) - 4;
            int light = Count(img, left, top, w, h, p => p.r > 200 && p.g > 200 && p.b > 200);
            int dark = Count(img, left, top, w, h, p => p.r + p.g + p.b < 330);
            Assert.True(light > 40, $"line {i}: only {light} text pixels");
            Assert.True(dark > w * h / 3, $"line {i}: plate not found ({dark} dark pixels)");
        }
    }

    static (double r, double g, double b) Mean(ImageResult img, int x, int y, int w, int h)
    {
        double r = 0, g = 0, b = 0; int n = 0;
        for (int yy = y; yy < y + h; yy++)
            for (int xx = x; xx < x + w; xx++)
            {
                int o = (yy * img.Width + xx) * 3;
                r += img.Data[o]; g += img.Data[o + 1]; b += img.Data[o + 2]; n++;
            }
        return (r / n, g / n, b / n);
    }

    static int Count(ImageResult img, int x, int y, int w, int h, Func<(int r, int g, int b), bool> pred)
    {
        int n = 0;
        for (int yy = y; yy < y + h; yy++)
            for (int xx = x; xx < x + w; xx++)
            {
                int o = (yy * img.Width + xx) * 3;
                if (pred((img.Data[o], img.Data[o + 1], img.Data[o + 2]))) n++;
            }
        return n;
    }
}
