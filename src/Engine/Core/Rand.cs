namespace Tidelark.Engine;

/// <summary>
/// The one seedable random source. Everything in the game draws from here so a seeded
/// headless run repeats frame for frame. Small xorshift generator: no allocation per draw.
/// </summary>
public static class Random
{
    static ulong state = 0x9E3779B97F4A7C15UL;

    public static void InitState(int seed)
    {
        state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL ^ 0xD1B54A32D192ED03UL;
        if (state == 0) state = 0x9E3779B97F4A7C15UL;
        for (int i = 0; i < 4; i++) Next();
    }

    static ulong Next()
    {
        // xorshift64*
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 2685821657736338717UL;
    }

    /// <summary>Uniform in [0, 1].</summary>
    public static float value => (Next() >> 40) / (float)((1UL << 24) - 1);

    /// <summary>Float in [min, max] inclusive.</summary>
    public static float Range(float min, float max) => min + (max - min) * value;

    /// <summary>Integer in [min, max) (max exclusive), min when the range is empty.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min) return min;
        // Spans beyond int.MaxValue (say -2 to int.MaxValue) must not wrap: work in long.
        ulong span = (ulong)((long)max - min);
        return (int)(min + (long)(Next() % span));
    }
}
