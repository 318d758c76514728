namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>
/// Seeded noise, so every start-up makes the same sounds. White is a xorshift draw; pink is
/// three leaky integrators of white summed (close enough to -3 dB per octave for effects);
/// brown is one integrator with a leak that keeps it from wandering off.
/// </summary>
public struct Noise
{
    uint state;
    float b0, b1, b2, brown;

    public Noise(uint seed)
    {
        state = seed * 747796405u + 2891336453u;
        if (state == 0) state = 0x9E3779B9u;
        b0 = b1 = b2 = brown = 0f;
    }

    /// <summary>Uniform in [-1, 1).</summary>
    public float White()
    {
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return (x >> 8) * (2f / 16777216f) - 1f;
    }

    public float Pink()
    {
        float w = White();
        b0 = 0.99765f * b0 + w * 0.0990460f;
        b1 = 0.96300f * b1 + w * 0.2965164f;
        b2 = 0.57000f * b2 + w * 1.0526913f;
        return (b0 + b1 + b2 + w * 0.1848f) * 0.25f;
    }

    public float Brown()
    {
        brown = brown * 0.995f + White() * 0.1f;
        return brown * 0.55f;
    }

    public float Next(Wave wave) => wave switch
    {
        Wave.Pink => Pink(),
        Wave.Brown => Brown(),
        _ => White(),
    };
}
