/*
 * Checks the engine's seeded random source: that a seed fixes the sequence, and that int and float
 * draws keep their bounds. InitState sets state shared by later static draws, so the tests that
 * sample in bulk reseed first and give the same verdict on every run.
 */
using Tidelark.Engine;
using EngineRandom = Tidelark.Engine.Random;

namespace Tidelark.Engine.Tests.Core;

public sealed class RandomTests
{
    /// <summary>
    /// Mixes the three kinds of draw, so comparing two lists covers value and both Range overloads
    /// at once. The ints stay below 1000 and therefore convert to float exactly.
    /// </summary>
    static List<float> Draw(int seed)
    {
        EngineRandom.InitState(seed);
        var list = new List<float>();
        for (int i = 0; i < 50; i++)
        {
            list.Add(EngineRandom.value);
            list.Add(EngineRandom.Range(-3f, 8f));
            list.Add(EngineRandom.Range(0, 1000));
        }
        return list;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(123456789)]
    public void The_same_seed_repeats_the_same_sequence(int seed)
    {
        var first = Draw(seed);
        Draw(seed ^ 0x5A5A); // something else in between
        Assert.Equal(first, Draw(seed));
        Assert.NotEqual(first, Draw(seed + 1));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 3)]
    [InlineData(-5, 5)]
    [InlineData(7, 8)]
    [InlineData(int.MaxValue - 3, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 2)]
    [InlineData(-2, int.MaxValue)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void Range_of_ints_stays_inside_and_never_returns_max(int min, int max)
    {
        EngineRandom.InitState(42);
        var seen = new HashSet<int>();
        for (int i = 0; i < 20000; i++)
        {
            int v = EngineRandom.Range(min, max);
            // InRange includes both ends, so the exclusive max is checked as max - 1.
            Assert.InRange(v, min, max - 1);
            seen.Add(v);
        }
        // Subtracting as long avoids overflow: int.MinValue to int.MaxValue spans 4294967295,
        // which no int can hold.
        long span = (long)max - min;
        if (span <= 10) Assert.Equal((int)span, seen.Count); // small ranges hit every value
        else Assert.True(seen.Count > 19000, "wide ranges spread out");
    }

    [Fact]
    public void Range_with_an_empty_range_returns_min()
    {
        Assert.Equal(4, EngineRandom.Range(4, 4));
        // Reversed bounds count as empty too: min comes back.
        Assert.Equal(4, EngineRandom.Range(4, -9));
    }

    [Fact]
    public void Float_draws_stay_inside_their_range()
    {
        EngineRandom.InitState(7);
        float lo = float.MaxValue, hi = float.MinValue;
        for (int i = 0; i < 20000; i++)
        {
            float v = EngineRandom.value;
            Assert.InRange(v, 0f, 1f);
            lo = MathF.Min(lo, v); hi = MathF.Max(hi, v);
            Assert.InRange(EngineRandom.Range(-2f, 3f), -2f, 3f);
        }
        Assert.True(lo < 0.01f && hi > 0.99f, "draws cover the unit range");
    }
}
