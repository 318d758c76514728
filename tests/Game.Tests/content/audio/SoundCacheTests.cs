/*
 * Saves a small bank to a temporary folder, loads it back through SoundCache, and checks both the
 * samples and where they are held. SmallBank has two short clips and a tune long enough to get its
 * own wav file, which TuneFile finds on disk. Other tests edit the tune after saving, alter its
 * file after loading, or damage a file before loading, where TryLoad must return null for the
 * whole bank.
 */
using Tidelark.Game.Content.Audio;

namespace Tidelark.Game.Tests.Content.Audio;

/// <summary>The sounds kept between starts come back as they went in (to 16-bit), a tune waits
/// in its own file rather than in memory, and a file that was cut short or damaged is never used.</summary>
public class SoundCacheTests : IDisposable
{
    /// <summary>
    /// Each test gets its own instance and so its own folder, which lets TuneFile expect a single
    /// wav.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("tidelark-sounds-").FullName;

    public void Dispose()
    {
        // A file that cannot be deleted yet must not fail a test that has passed.
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }

    static SoundBank SmallBank() => new(new[]
    {
        AudioClip.Create("tone", Enumerable.Range(0, 4410).Select(i => MathF.Sin(i * 0.05f) * 0.8f).ToArray(), 1, 44100),
        AudioClip.Create("stereo", new[] { 1f, -1f, 0.5f, -0.25f, 2f, -3f }, 2, 22050),
        AudioClip.CreatePcm16("tune", Tune(), 2, 22050),
    }, TimeSpan.Zero);

    /// <summary>
    /// Two values past OwnFileValues, so the clip gets its own file. The cast wraps (i = 5 gives
    /// 39595, stored as -25941), which spreads the values so that shifted or swapped samples would
    /// show.
    /// </summary>
    static short[] Tune() => Enumerable.Range(0, SoundCache.OwnFileValues + 2).Select(i => (short)(i * 7919)).ToArray();

    /// <summary>
    /// Single also proves that the short clips got no wav of their own; it throws on none or on
    /// several.
    /// </summary>
    string TuneFile() => Directory.GetFiles(Path.Combine(folder, "cache"), "*.wav", SearchOption.AllDirectories).Single();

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
        // Storing as 16-bit may move a sample by up to one step.
        for (int i = 0; i < original.Length; i++) Assert.True(MathF.Abs(original[i] - read[i]) <= 1f / 32767f, $"sample {i}");
        // Out-of-range samples were clamped, as the device would.
        Assert.Equal(new[] { 1f, -1f, 0.5f, -0.25f, 1f, -1f }, back["stereo"].ToFloats().Select(v => MathF.Round(v, 3)));

        // The tune waits in its file until asked for, then reads back sample for sample.
        var tune = back["tune"];
        // Must be checked before Pcm16 is read, because that read loads the samples.
        Assert.False(tune.isLoaded);
        Assert.Equal(TuneFile(), tune.sourceFile);
        Assert.Equal((2, 22050, Tune().Length / 2), (tune.channels, tune.frequency, tune.samples));
        Assert.True(tune.Pcm16.SequenceEqual(Tune()));
        Assert.True(tune.isLoaded);
    }

    [Fact]
    public void A_saved_tune_lets_its_samples_go_and_a_later_edit_leaves_the_file()
    {
        string path = SoundCache.PathFor(folder);
        var bank = SmallBank();
        SoundCache.Save(path, bank);
        var tune = bank["tune"];
        Assert.False(tune.isLoaded);
        Assert.True(bank["tone"].isLoaded); // short clips stay in memory
        Assert.True(tune.SetData(new[] { 0.5f }, 0));
        Assert.Null(tune.sourceFile); // the file no longer holds what the clip plays
        Assert.Equal(AudioClip.ToPcm(0.5f), tune.Pcm16[0]);
        // Only the first value was replaced; the rest must have been read back from the file
        // before the edit.
        Assert.True(tune.Pcm16[1..].SequenceEqual(Tune().AsSpan(1)));
    }

    [Theory]
    [InlineData("deleted", false)]
    [InlineData("cut short", true)]
    public void A_tune_whose_file_changes_after_loading_reads_back_or_plays_silent(string change, bool silent)
    {
        string path = SoundCache.PathFor(folder);
        SoundCache.Save(path, SmallBank());
        var tune = SoundCache.TryLoad(path)!["tune"];
        string wav = TuneFile();
        // The clip holds its file open: a deleted name still reads back; a file cut short is silence, not a crash.
        if (change == "deleted") File.Delete(wav);
        else using (var f = new FileStream(wav, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete)) f.SetLength(1000);
        var warnings = new List<string>();
        // Counts only warnings that mention this test's folder, and locks because a message may be
        // logged from another thread.
        void Note(Log.Level level, string message) { if (level == Log.Level.Warning && message.Contains(folder)) lock (warnings) warnings.Add(message); }
        Log.Written += Note;
        try
        {
            // The length holds even when the samples are lost, so callers still get a full-sized
            // buffer.
            Assert.Equal(Tune().Length, tune.Pcm16.Length);
            if (silent) Assert.All(tune.ToFloats(), v => Assert.Equal(0f, v));
            else Assert.True(tune.Pcm16.SequenceEqual(Tune()));
        }
        finally { Log.Written -= Note; }
        // The silent case reads the samples through both Pcm16 and ToFloats, yet must warn just
        // once.
        Assert.Equal(silent ? 1 : 0, warnings.Count);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("flipped byte")]
    [InlineData("empty")]
    [InlineData("tune truncated")]
    [InlineData("tune flipped byte")]
    [InlineData("tune missing")]
    public void A_damaged_file_is_not_used(string damage)
    {
        string path = SoundCache.PathFor(folder);
        SoundCache.Save(path, SmallBank());
        if (damage.StartsWith("tune"))
        {
            path = TuneFile();
            if (damage == "tune missing") File.Delete(path);
        }
        // Skipped for the missing tune, which is already deleted. The prefix is dropped so that
        // "tune truncated" is damaged the same way as "truncated".
        if (File.Exists(path)) Damage(path, damage.Replace("tune ", ""));
        // Asks for the bank's path again, since path may now point at the tune's wav.
        Assert.Null(SoundCache.TryLoad(SoundCache.PathFor(folder)));
    }

    static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        bytes = damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "flipped byte" => Flip(bytes, bytes.Length / 3),
            _ => Array.Empty<byte>(),
        };
        File.WriteAllBytes(path, bytes);
    }

    static byte[] Flip(byte[] b, int at)
    {
        // XOR with a non-zero value is sure to change the byte while the length stays the same, so
        // a size check alone would miss it.
        b[at] ^= 0x5a;
        return b;
    }
}
