namespace Tidelark.Game.Content;

/// <summary>
/// A small local generator for laying out models. Each template seeds its own, so a block
/// looks the same every time it is built and the game's random stream (which a seeded run
/// replays frame for frame) is never touched while building.
/// </summary>
public struct SeededRandom
{
    uint state;

    public SeededRandom(int seed)
    {
        state = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        if (state == 0) state = 0x6C8E9CF5u;
        for (int i = 0; i < 3; i++) Next();
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / 16777216f);
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>Integer in [min, maxExclusive); min when the range is empty.</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        int v = min + (int)(Next() * (maxExclusive - min));
        return v >= maxExclusive ? maxExclusive - 1 : v;
    }

    public bool Chance(float probability) => Next() < probability;

    /// <summary>A seed for a sub-part, so adding draws in one part does not reshuffle the next.</summary>
    public int Fork() => (int)(Next() * int.MaxValue);
}
