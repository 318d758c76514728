/*
 * Builds a scratch cover on a canvas, scripts pointer input over it and steps the host so that the
 * input is played before anything is asserted. xUnit makes a new instance for each test, so each
 * starts with its own cover and an empty list of progress reports. One test goes through the
 * pointer path alone; the other also calls the surface directly to erase and restart it.
 */
using Tidelark.Game.Tests.Core.Rewards;

namespace Tidelark.Game.Tests.Platform;

/// <summary>The scratch cover under a finger dragged through the real pointer path.</summary>
public class ScratchSurfaceTests : RewardFixture
{
    readonly ScratchSurface surface;
    readonly List<float> reports = new();

    public ScratchSurfaceTests()
    {
        // A 400 × 200 cover in the middle of the 1080 × 1920 screen: canvas units are pixels.
        var rt = PageUi.Rect(canvas, "Cover", PageUi.Centre, Vector2.Zero, new Vector2(400f, 200f));
        PageUi.Image(rt, Color.white, null, 0f, raycast: true);
        surface = rt.gameObject.AddComponent<ScratchSurface>();
        surface.onProgress += reports.Add;
        host.Step();
    }

    [Fact]
    public void A_drag_erases_along_its_path_and_reports_a_growing_fraction()
    {
        Assert.Equal(0f, surface.erasedFraction);
        // The cover spans x 340 to 740 and y 860 to 1060, so the drag starts and ends 10 pixels
        // inside its sides, at half height.
        Input.Feed.Press(new Vector2(350f, 960f));
        Input.Feed.MoveTo(new Vector2(540f, 960f));
        Input.Feed.MoveTo(new Vector2(730f, 960f));
        Input.Feed.Release(new Vector2(730f, 960f));
        for (int i = 0; i < 6; i++) host.Step();

        Assert.NotEmpty(reports);
        // Sorting must leave the list unchanged: a report may equal the one before it but not fall
        // below it.
        Assert.Equal(reports.OrderBy(f => f), reports);
        // A band through the middle, the brush's height: about a third of the cover.
        Assert.InRange(surface.erasedFraction, 0.25f, 0.4f);
        var cover = surface.coverTexture!;
        Assert.Equal(0f, cover.GetPixel(cover.width / 2, cover.height / 2).a);
        Assert.Equal(1f, cover.GetPixel(cover.width / 2, 2).a);
    }

    [Fact]
    public void A_press_outside_the_cover_erases_nothing_and_a_restart_renews_it()
    {
        Input.Feed.Tap(new Vector2(100f, 100f));
        for (int i = 0; i < 3; i++) host.Step();
        Assert.Empty(reports);

        surface.Stroke(new Vector2(0.5f, 0.5f));
        Assert.True(surface.erasedFraction > 0f);
        surface.Restart();
        Assert.Equal(0f, surface.erasedFraction);
        Assert.Equal(1f, surface.coverTexture!.GetPixel(surface.coverTexture.width / 2, surface.coverTexture.height / 2).a);
    }
}
