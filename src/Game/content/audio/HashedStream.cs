using System.Security.Cryptography;

namespace Tidelark.Game.Content.Audio;

/// <summary>
/// Passes bytes through to a file stream one way (reading or writing) and hashes them on the
/// way, so a large file is checked or signed without ever being held whole in memory. A reading
/// one stops at <c>limit</c>: what lies past it (the stored hash) is not part of the body.
/// </summary>
sealed class HashedStream : Stream
{
    readonly Stream inner;
    readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    readonly bool writing;
    readonly long limit;
    long position;

    HashedStream(Stream inner, bool writing, long limit)
    {
        this.inner = inner;
        this.writing = writing;
        this.limit = limit;
    }

    public static HashedStream ForWriting(Stream inner) => new(inner, true, long.MaxValue);
    public static HashedStream ForReading(Stream inner, long limit) => new(inner, false, limit);

    /// <summary>The hash of every byte passed so far.</summary>
    public byte[] CurrentHash() => hash.GetCurrentHash();

    public override bool CanRead => !writing;
    public override bool CanWrite => writing;
    public override bool CanSeek => false;
    public override long Length => writing ? position : limit;
    public override long Position { get => position; set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        if (writing) throw new NotSupportedException();
        long left = limit - position;
        if (left <= 0) return 0;
        if (buffer.Length > left) buffer = buffer[..(int)left];
        int n = inner.Read(buffer);
        hash.AppendData(buffer[..n]);
        position += n;
        return n;
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        if (!writing) throw new NotSupportedException();
        inner.Write(buffer);
        hash.AppendData(buffer);
        position += buffer.Length;
    }

    public override void Flush() => inner.Flush();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing) hash.Dispose();
        base.Dispose(disposing);
    }
}
