namespace Tidelark.Engine.Demo;

/// <summary>A tiny seeded generator for laying out the demo town, apart from the game's random stream.</summary>
struct DemoRng
{
    uint state;

    public DemoRng(int seed) { state = (uint)seed * 2654435761u ^ 0x6C8E9CF5u; if (state == 0) state = 1; }

    public float Next()
    {
        state ^= state << 13; state ^= state >> 17; state ^= state << 5;
        return (state >> 8) * (1f / 16777216f);
    }

    public float Range(float min, float max) => min + (max - min) * Next();
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : min + (int)(Next() * (maxExclusive - min)) % (maxExclusive - min);
    public T Pick<T>(T[] items) => items[Range(0, items.Length)];
}
