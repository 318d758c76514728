namespace Tidelark.Engine.Tests.Audio;

/// <summary>Clips hold their samples as 16 bits: what goes in as floats comes back within one step.</summary>
public sealed class AudioClipSampleTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.25f, -0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(3f, 1f)]        // past full scale: clamped, as the device would
    [InlineData(-7f, -1f)]
    [InlineData(float.NaN, 0f)] // a synthesiser slip is silence, not a crash or a click
    public void FloatsComeBackWithinOneSixteenBitStep(float sample, float back)
    {
        var clip = AudioClip.Create("c", new[] { sample, sample }, 2, 44100);
        Assert.Equal(1, clip.samples);
        Assert.All(clip.ToFloats(), v => Assert.InRange(v, back - 1f / 32767f, back + 1f / 32767f));
    }

    [Fact]
    public void SetAndGetDataWorkInFloatsOverTheStoredSamples()
    {
        var clip = AudioClip.Create("c", new float[8], 1, 22050);
        int version = clip.version;
        Assert.True(clip.SetData(new[] { 0.1f, -0.2f, 0.3f }, 4));
        Assert.False(clip.SetData(new[] { 1f }, 9));
        Assert.True(clip.version > version);

        var into = new float[6];
        Assert.True(clip.GetData(into, 2));
        var expected = new[] { 0f, 0f, 0.1f, -0.2f, 0.3f, 0f };
        for (int i = 0; i < into.Length; i++) Assert.InRange(into[i], expected[i] - 1f / 32767f, expected[i] + 1f / 32767f);
        Assert.Equal(clip.ToFloats().Length, clip.Pcm16.Length);
    }
}
