/*
 * Runs avatar fetches against a PictureServer of its own for each test, with the download limits
 * lowered so that bad answers end quickly. Fetch starts AvatarLoader and steps the game host until
 * the routine ends; the tests then compare the image's sprite with the placeholder it began with.
 * Two tests take other ways in: AvatarDownload.Start for links that must be refused, and
 * Modules.LoadImageTop for the top player's icon.
 */
using System.Diagnostics;
using Tidelark.Game.Tests.Core.Rewards;

namespace Tidelark.Game.Tests.Platform;

/// <summary>
/// Avatar pictures fetched from a local server that misbehaves in every way it can: the fetch
/// always ends within its bounds, only a real picture reaches the image, nothing throws.
/// </summary>
public class AvatarDownloadTests : RewardFixture
{
    readonly PictureServer server = new();
    /// <summary>
    /// The limits are static and shared by all downloads, so their values are kept here and put
    /// back in Dispose.
    /// </summary>
    readonly TimeSpan savedTimeout = AvatarDownload.timeout;
    readonly long savedMax = AvatarDownload.maxBytes;
    readonly Sprite placeholder = Sprite.Create(new Texture2D(4, 4));

    public AvatarDownloadTests()
    {
        // 1.5 seconds is far less than the slow answer needs, and 1 MB is far below both the 64 MB
        // body and the declared 500,000,000 bytes.
        AvatarDownload.timeout = TimeSpan.FromSeconds(1.5);
        AvatarDownload.maxBytes = 1024 * 1024;
    }

    public override void Dispose()
    {
        AvatarDownload.timeout = savedTimeout;
        AvatarDownload.maxBytes = savedMax;
        server.Dispose();
        Modules.avatarTop = null;
        base.Dispose();
    }

    /// <summary>Runs the game loop until the fetch has ended; the wall time it took.</summary>
    TimeSpan Fetch(string url, Image target)
    {
        var watch = Stopwatch.StartNew();
        var routine = AvatarLoader.Load(url, s => target.sprite = s);
        // A null routine counts as ended. The ten-second cap turns a fetch that hangs into a
        // failed assertion instead of a stuck test run.
        while (routine != null && !routine.IsFinished && watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            host.Step();
            // Gives the server's background tasks and the network time between frames.
            Thread.Sleep(2);
        }
        Assert.True(routine == null || routine.IsFinished, "the fetch never ended");
        return watch.Elapsed;
    }

    Image Target()
    {
        var image = new GameObject("Avatar").AddComponent<Image>();
        image.sprite = placeholder;
        return image;
    }

    [Theory]
    [InlineData("huge")]
    [InlineData("huge-declared")]
    [InlineData("text")]
    [InlineData("broken.png")]
    [InlineData("giant.png")]
    [InlineData("slow")]
    [InlineData("redirect")]
    [InlineData("missing")]
    public void A_bad_answer_leaves_the_picture_as_it_was_and_ends_in_time(string path)
    {
        var image = Target();
        var took = Fetch(server.Url(path), image);
        Assert.Same(placeholder, image.sprite);
        // Leaves room above the 1.5-second timeout for a busy machine, yet stays below the
        // server's own 8-second limit, so the client has to end the fetch.
        Assert.True(took < TimeSpan.FromSeconds(5), $"took {took}");
    }

    [Theory]
    [InlineData("Null")]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/a.png")]
    [InlineData("not a link")]
    public void Only_http_and_https_links_are_fetched(string url)
    {
        // No host step is run here: a refused link must be finished, with its error set, as soon
        // as Start returns.
        using var download = AvatarDownload.Start(url);
        Assert.True(download.isDone);
        Assert.NotNull(download.error);
        Assert.Null(download.TakeSprite());
    }

    [Theory]
    [InlineData("good.png")]
    [InlineData("redirect-good")]
    public void A_good_picture_shows_scaled_to_fit_the_avatar(string path)
    {
        var image = Target();
        Fetch(server.Url(path), image);
        var sprite = image.sprite!;
        Assert.NotSame(placeholder, sprite);
        // The source is 200 by 100, and 128 / 200 = 0.64 scales both sides, giving 128 by 64.
        Assert.Equal((128, 64), (sprite.texture.width, sprite.texture.height));
        Assert.Equal(Vector2.Zero, sprite.pivot);
        // Left half red, right half blue, whichever way up.
        Assert.True(sprite.texture.GetPixel(10, 10).r > 0.8f);
        // The colour border moves from x = 100 to x = 64, so 10 and 118 lie well inside their
        // halves.
        Assert.True(sprite.texture.GetPixel(118, 50).b > 0.8f);
    }

    [Fact]
    public void The_top_players_icon_takes_the_picture_and_a_null_link_changes_nothing()
    {
        var image = Target();
        Modules.avatarTop = image;
        Modules.LoadImageTop("Null");
        // Thirty frames give a fetch started by mistake the chance to show itself.
        for (int i = 0; i < 30; i++) host.Step();
        Assert.Same(placeholder, image.sprite);

        Modules.LoadImageTop(server.Url("good.png"));
        var watch = Stopwatch.StartNew();
        // There is no routine at hand to wait on, so the loop watches for the sprite to change,
        // for at most five seconds.
        while (image.sprite == placeholder && watch.Elapsed < TimeSpan.FromSeconds(5))
        {
            host.Step();
            Thread.Sleep(2);
        }
        Assert.NotSame(placeholder, image.sprite);
    }
}
