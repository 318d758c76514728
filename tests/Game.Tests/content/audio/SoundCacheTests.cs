using Tidelark.Game.Content.Audio;

namespace Tidelark.Game.Tests.Content.Audio;

/// <summary>The sounds kept between starts come back as they went in (to 16-bit), and a file
/// that was cut short or damaged is never used.</summary>
public class SoundCacheTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tidelark-sounds-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }

    static SoundBank SmallBank() => new(new[]
    {
        AudioClip.Create("tone", Enumerable.Range(0, 4410).Select(i => MathF.Sin(i * 0.05f) * 0.8f).ToArray(), 1, 44100),
        AudioClip.Create("stereo", new[] { 1f, -1f, 0.5f, -0.25f, 2f, -3f }, 2, 22050),
    }, TimeSpan.Zero);

    [Fact]
    public void A_kept_bank_reads_back_with_the_same_clips()
    {
        string path = SoundCache.PathFor(folder);
        SoundCache.Save(path, SmallBank());
        var back = SoundCache.TryLoad(path);
        Assert.NotNull(back);
        var tone = back!["tone"];
        Assert.Equal((1, 44100, 4410), (tone.channels, tone.frequency, tone.samples));
        var original = SmallBank()["tone"].ToFloats();
        var read = tone.ToFloats();
        for (int i = 0; i < original.Length; i++) Assert.True(MathF.Abs(original[i] - read[i]) <= 1f / 32767f, $"sample {i}");
        // Out-of-range samples were clamped, as the device would.
        Assert.Equal(new[] { 1f, -1f, 0.5f, -0.25f, 1f, -1f }, back["stereo"].ToFloats().Select(v => MathF.Round(v, 3)));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("flipped byte")]
    [InlineData("empty")]
    public void A_damaged_file_is_not_used(string damage)
    {
        string path = SoundCache.PathFor(folder);
        SoundCache.Save(path, SmallBank());
        var bytes = File.ReadAllBytes(path);
        bytes = damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "flipped byte" => Flip(bytes, bytes.Length / 3),
            _ => Array.Empty<byte>(),
        };
        File.WriteAllBytes(path, bytes);
        Assert.Null(SoundCache.TryLoad(path));
    }

    static byte[] Flip(byte[] b, int at)
    {
        b[at] ^= 0x5a;
        return b;
    }
}
