using System.Net;
using StbImageSharp;

namespace Tidelark.Game;

/// <summary>
/// One avatar picture fetched from a link, off the main thread. Only http and https links are
/// followed (redirects too, at most three, and only to http or https); the whole fetch is
/// bounded in time and in bytes, the picture's size is checked from its header before it is
/// decoded, and the decoder's failures end the fetch as failed. Nothing is written to disk: the
/// picture lives in memory. The main thread polls <see cref="isDone"/> and then takes the sprite.
/// </summary>
public sealed class AvatarDownload : IDisposable
{
    /// <summary>Longest a fetch may take, from start to last byte.</summary>
    public static TimeSpan timeout = TimeSpan.FromSeconds(10);
    /// <summary>Largest download accepted, in bytes.</summary>
    public static long maxBytes = 2 * 1024 * 1024;
    /// <summary>Largest picture side accepted before decoding.</summary>
    public static int maxPictureSide = 2048;
    /// <summary>Each side of the sprite is at most this many pixels (larger pictures are scaled down).</summary>
    public const int MaxSpriteSide = 128;
    const int MaxRedirects = 3;

    static readonly HttpClient client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.None,
    })
    { Timeout = Timeout.InfiniteTimeSpan };

    readonly CancellationTokenSource cancel = new();
    readonly Task<Decoded?>? task;
    string? failure;

    internal sealed record Decoded(int width, int height, byte[] rgba);

    AvatarDownload(string? url)
    {
        if (!TryLink(url, out var uri)) { failure = "not an http or https link"; return; }
        cancel.CancelAfter(timeout);
        task = Task.Run(() => Fetch(uri!, cancel.Token));
    }

    /// <summary>Starts a fetch; a link that is empty, "Null" or not http(s) fails at once.</summary>
    public static AvatarDownload Start(string? url) => new(url);

    /// <summary>The fetch has ended, with or without a picture.</summary>
    public bool isDone => task == null || task.IsCompleted;

    /// <summary>Why the fetch failed, or null (still running, or a picture came).</summary>
    public string? error
    {
        get
        {
            if (failure != null) return failure;
            if (task == null || !task.IsCompleted) return null;
            if (task.IsCanceled) return "timed out";
            if (task.IsFaulted) return task.Exception?.GetBaseException().Message ?? "failed";
            return task.Result == null ? "no picture" : null;
        }
    }

    /// <summary>The picture as a sprite, each side at most <see cref="MaxSpriteSide"/>, pivot at (0, 0); null when none came.</summary>
    public Sprite? TakeSprite()
    {
        if (task == null || !task.IsCompletedSuccessfully || task.Result is not { } d) return null;
        var tex = ToTexture(d);
        return Sprite.Create(tex, new Rect(0f, 0f, tex.width, tex.height), Vector2.Zero);
    }

    public void Dispose()
    {
        cancel.Cancel();
        cancel.Dispose();
    }

    /// <summary>True for an absolute http or https link.</summary>
    public static bool TryLink(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url) || url == "Null") return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var u)) return false;
        if (u.Scheme != Uri.UriSchemeHttp && u.Scheme != Uri.UriSchemeHttps) return false;
        uri = u;
        return true;
    }

    static async Task<Decoded?> Fetch(Uri uri, CancellationToken token)
    {
        for (int hop = 0; hop <= MaxRedirects; hop++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            int code = (int)response.StatusCode;
            if (code is >= 300 and < 400)
            {
                var next = response.Headers.Location;
                if (next == null) return null;
                if (!next.IsAbsoluteUri) next = new Uri(uri, next);
                if (!TryLink(next.ToString(), out var checkedNext)) return null;
                uri = checkedNext!;
                continue;
            }
            if (!response.IsSuccessStatusCode) return null;
            if (response.Content.Headers.ContentLength is long length && length > maxBytes) return null;
            var bytes = await ReadCapped(response.Content, token).ConfigureAwait(false);
            return bytes == null ? null : Decode(bytes);
        }
        return null;
    }

    static async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (true)
        {
            int n = await stream.ReadAsync(chunk, token).ConfigureAwait(false);
            if (n == 0) return buffer.ToArray();
            if (buffer.Length + n > maxBytes) return null;
            buffer.Write(chunk, 0, n);
        }
    }

    /// <summary>Decodes a picture after checking its header; null for anything that is not a picture of an allowed size.</summary>
    internal static Decoded? Decode(byte[] bytes)
    {
        try
        {
            using (var header = new MemoryStream(bytes, false))
            {
                var info = ImageInfo.FromStream(header);
                if (info == null) return null;
                var i = info.Value;
                if (i.Width <= 0 || i.Height <= 0 || i.Width > maxPictureSide || i.Height > maxPictureSide) return null;
            }
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            if (image == null || image.Data == null || image.Data.Length < image.Width * image.Height * 4) return null;
            return new Decoded(image.Width, image.Height, image.Data);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder throws on broken data; a broken picture is just no picture.
            return null;
        }
    }

    /// <summary>The picture scaled to fit <see cref="MaxSpriteSide"/>, rows turned bottom-up as the UI stores them.</summary>
    static Texture2D ToTexture(Decoded d)
    {
        float k = MathF.Min(1f, MaxSpriteSide / (float)Math.Max(d.width, d.height));
        int w = Math.Max(1, (int)MathF.Round(d.width * k)), h = Math.Max(1, (int)MathF.Round(d.height * k));
        var tex = new Texture2D(w, h, "Avatar");
        var dst = tex.pixels;
        for (int y = 0; y < h; y++)
        {
            int sy = Math.Min(d.height - 1, (int)((h - 1 - y + 0.5f) / k));
            for (int x = 0; x < w; x++)
            {
                int sx = Math.Min(d.width - 1, (int)((x + 0.5f) / k));
                Buffer.BlockCopy(d.rgba, (sy * d.width + sx) * 4, dst, (y * w + x) * 4, 4);
            }
        }
        tex.Apply();
        return tex;
    }
}
