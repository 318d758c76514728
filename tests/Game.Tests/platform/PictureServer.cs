/*
 * Speaks just enough HTTP over raw sockets to give answers that an ordinary server library would
 * not send. Serve accepts connections and hands each to its own Answer task, which reads the
 * request path, writes the matching reply through Head or Send and closes the connection. Png and
 * its helpers build the pictures in memory, so no image files are needed. One cancellation source
 * ends the accept loop and the answers still running, either on Dispose or after its 60 seconds.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidelark.Game.Tests.Platform;

/// <summary>
/// A small picture server on 127.0.0.1 for the avatar downloads: each path answers in its own
/// way (a good picture, a huge body, text, a trickle, a redirect to a file). It serves from a
/// background task, gives up on any connection after a few seconds and stops when disposed.
/// </summary>
sealed class PictureServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers of parallel tests do not collide. The
    /// real number is known only after Start, and Url reads it from the listener.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new(TimeSpan.FromSeconds(60));
    readonly Task loop;

    /// <summary>
    /// Left half red, right half blue, twice as wide as high, so a test can check both the scaling
    /// and the left-right order.
    /// </summary>
    public static readonly byte[] GoodPng = Png(200, 100, (x, y) => x < 100 ? ((byte)220, (byte)40, (byte)30, (byte)255) : ((byte)30, (byte)60, (byte)220, (byte)255));

    public PictureServer()
    {
        listener.Start();
        loop = Task.Run(Serve);
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/{path}";

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancelling or stopping the listener surfaces here as one of these exceptions and is
            // the normal way out of the loop.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException) { return; }
            // Not awaited, so a slow answer does not hold up the next connection, such as the
            // second request after a redirect.
            _ = Task.Run(() => Answer(client));
        }
    }

    async Task Answer(TcpClient client)
    {
        // Closes the connection when the answer ends, so each connection serves one request.
        using var _ = client;
        // Ends the answer after 8 seconds or when the server stops, whichever comes first.
        using var bound = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        bound.CancelAfter(TimeSpan.FromSeconds(8));
        try
        {
            var stream = client.GetStream();
            string path = await ReadPath(stream, bound.Token);
            switch (path)
            {
                case "/good.png": await Send(stream, "200 OK", "image/png", GoodPng, bound.Token); break;
                case "/text": await Send(stream, "200 OK", "text/plain", Encoding.UTF8.GetBytes("not a picture at all"), bound.Token); break;
                // The length header matches the 60 bytes, so the HTTP answer is complete; it is
                // the PNG that breaks off inside its picture data.
                case "/broken.png": await Send(stream, "200 OK", "image/png", GoodPng[..60], bound.Token); break;
                // The file is tiny and passes a limit on bytes, but its header claims 30000 ×
                // 30000 pixels, which at four bytes each would be 3.6 billion bytes decoded.
                case "/giant.png": await Send(stream, "200 OK", "image/png", Png(30000, 30000, null), bound.Token); break;
                case "/redirect": await Head(stream, "302 Found", "Location: file:///etc/passwd\r\nContent-Length: 0\r\n", bound.Token); break;
                case "/redirect-good": await Head(stream, "302 Found", "Location: /good.png\r\nContent-Length: 0\r\n", bound.Token); break;
                // Announces a body and sends none; the connection closes right after the headers.
                case "/huge-declared": await Head(stream, "200 OK", "Content-Type: image/png\r\nContent-Length: 500000000\r\n", bound.Token); break;
                case "/huge":
                    // No length given: bytes until the client hangs up (or 64 MB).
                    await Head(stream, "200 OK", "Content-Type: image/png\r\nConnection: close\r\n", bound.Token);
                    var chunk = new byte[64 * 1024];
                    // Once the client has hung up, a write fails with an exception that the catch
                    // below takes as a normal end.
                    for (int i = 0; i < 1024; i++) await stream.WriteAsync(chunk, bound.Token);
                    break;
                case "/slow":
                    await Head(stream, "200 OK", $"Content-Type: image/png\r\nContent-Length: {GoodPng.Length}\r\n", bound.Token);
                    // One byte every 250 ms keeps data flowing, so a limit on idle time would not
                    // trigger; only a limit on the whole fetch ends it. In 8 seconds about 32
                    // bytes go out.
                    for (int i = 0; i < GoodPng.Length; i++)
                    {
                        await stream.WriteAsync(GoodPng.AsMemory(i, 1), bound.Token);
                        await Task.Delay(250, bound.Token);
                    }
                    break;
                default: await Send(stream, "404 Not Found", "text/plain", Array.Empty<byte>(), bound.Token); break;
            }
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException) { }
    }

    static async Task<string> ReadPath(NetworkStream stream, CancellationToken token)
    {
        var buffer = new byte[4096];
        var text = new StringBuilder();
        // A request can arrive in several pieces, so reading goes on until the blank line that
        // ends the headers, or until the client closes.
        while (!text.ToString().Contains("\r\n\r\n"))
        {
            int n = await stream.ReadAsync(buffer, token);
            if (n == 0) break;
            text.Append(Encoding.ASCII.GetString(buffer, 0, n));
        }
        // "GET /text HTTP/1.1" splits into three parts and the second is the path. An empty or
        // malformed request yields "/", which is answered with 404.
        var first = text.ToString().Split("\r\n")[0].Split(' ');
        return first.Length > 1 ? first[1] : "/";
    }

    /// <summary>
    /// Each header passed in must end with its own line break; the one added here forms the blank
    /// line that closes the header block.
    /// </summary>
    static Task Head(NetworkStream stream, string status, string headers, CancellationToken token) =>
        stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{headers}\r\n"), token).AsTask();

    static async Task Send(NetworkStream stream, string status, string type, byte[] body, CancellationToken token)
    {
        await Head(stream, status, $"Content-Type: {type}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n", token);
        await stream.WriteAsync(body, token);
    }

    public void Dispose()
    {
        // Cancelling comes first so that the accept loop can end before the wait. The source is
        // disposed last because the loop still reads its token.
        stop.Cancel();
        listener.Stop();
        try { loop.Wait(TimeSpan.FromSeconds(2)); } catch (AggregateException) { }
        stop.Dispose();
    }

    /// <summary>An RGBA PNG; with no painter only the header and an empty picture stream (for a size the server claims).</summary>
    public static byte[] Png(int width, int height, Func<int, int, (byte r, byte g, byte b, byte a)>? paint)
    {
        using var file = new MemoryStream();
        file.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var ihdr = new byte[13];
        WriteBig(ihdr, 0, width);
        WriteBig(ihdr, 4, height);
        // Eight bits a channel and colour type 6, RGBA, which matches the four bytes written for
        // each pixel; the remaining header bytes stay zero.
        ihdr[8] = 8; ihdr[9] = 6;
        Chunk(file, "IHDR", ihdr);
        using var raw = new MemoryStream();
        // The compressor must be disposed before raw is read, because that writes the end of the
        // zlib stream; leaveOpen keeps raw usable afterwards.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            if (paint != null)
                for (int y = 0; y < height; y++)
                {
                    // Each row starts with a filter byte, 0 for unfiltered, so a row of 200 pixels
                    // takes 1 + 200 × 4 = 801 bytes before compression.
                    z.WriteByte(0);
                    for (int x = 0; x < width; x++)
                    {
                        var (r, g, b, a) = paint(x, y);
                        z.Write(new[] { r, g, b, a });
                    }
                }
        }
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", Array.Empty<byte>());
        return file.ToArray();
    }

    /// <summary>
    /// A PNG chunk is length, type, data and checksum. The length counts the data alone, while the
    /// checksum covers type and data together.
    /// </summary>
    static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        WriteBig(len, 0, data.Length);
        s.Write(len);
        var body = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(body);
        var crc = new byte[4];
        WriteBig(crc, 0, (int)Crc32(body));
        s.Write(crc);
    }

    /// <summary>
    /// Writes the highest byte first, as PNG requires: 30000 becomes 0, 0, 117, 48. A checksum that
    /// turned negative in the cast to int keeps its bits, since each byte is cut out by its own
    /// cast.
    /// </summary>
    static void WriteBig(byte[] b, int at, int v)
    {
        b[at] = (byte)(v >> 24); b[at + 1] = (byte)(v >> 16); b[at + 2] = (byte)(v >> 8); b[at + 3] = (byte)v;
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked out bit by bit without a table; a decoder that verifies
    /// checksums would reject the chunks if it were wrong.
    /// </summary>
    static uint Crc32(byte[] data)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }
}
