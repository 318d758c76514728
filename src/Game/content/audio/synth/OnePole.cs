namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>
/// The cheapest filter: one multiply per sample, 6 dB per octave. Low-pass dulls a bright
/// source; high-pass (input minus the low-pass) takes rumble and offset out.
/// </summary>
public struct OnePole
{
    float a, z;

    public OnePole(float cutoffHz, int rate) { a = 0f; z = 0f; SetCutoff(cutoffHz, rate); }

    public void SetCutoff(float cutoffHz, int rate) =>
        a = 1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoffHz, 1f, rate * 0.49f) / rate);

    public float LowPass(float x) { z += a * (x - z); return z; }

    public float HighPass(float x) { z += a * (x - z); return x - z; }
}
