using Tidelark.Engine.Tests.Storage;

namespace Tidelark.Engine.Tests.UI;

/// <summary>A picture marked as only shown lets its pixels go once uploaded, and reading them after that fails loudly.</summary>
public sealed class PictureReleaseTests
{
    [Fact]
    public void A_shown_only_picture_lets_its_pixels_go_after_upload_and_refuses_reads()
    {
        var kept = new Texture2D(4, 4, "kept");
        var shown = new Texture2D(4, 4, "shown");
        shown.MarkNoLongerReadable();
        shown.SetPixel(1, 1, Color.white);
        Assert.Equal(64, shown.pixels.Length); // nothing goes before the upload (headless never uploads)
        kept.Uploaded();
        shown.Uploaded();
        Assert.True(kept.isReadable);
        Assert.Equal(64, kept.pixels.Length);
        Assert.False(shown.isReadable);
        Assert.Equal((4, 4), (shown.width, shown.height));
        foreach (var read in new Action[] { () => _ = shown.pixels, () => shown.GetPixel(1, 1), () => shown.SetPixel(0, 0, Color.white), () => shown.Fill(Color.white) })
            Assert.Contains("shown", Assert.Throws<InvalidOperationException>(read).Message);

        int version = shown.version;
        using var log = new LogCapture("'shown'");
        shown.Apply(); // nothing to upload again: refused, not an empty upload
        Assert.Equal(version, shown.version);
        Assert.True(log.Has(Log.Level.Warning));
    }
}
