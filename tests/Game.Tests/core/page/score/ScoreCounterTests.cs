/*
 * Checks the digits the counter shows and that changing them allocates no memory. The allocation
 * tests first run a warm-up, so that one-time allocations fall before the first reading of the
 * thread's byte count, and then demand a difference of exactly zero.
 */
namespace Tidelark.Game.Tests.Core.Page.Score;

/// <summary>The eight-digit counter of the run screen.</summary>
public sealed class ScoreCounterTests : ScoreFixture
{
    ScoreCounter Counter => Modules.counterScorePlay!;

    /// <summary>
    /// At zero the last digit stays bright, hence seven dimmed. The last case needs a ninth digit
    /// and is a whole number that a float holds exactly.
    /// </summary>
    [Theory]
    [InlineData(0f, "00000000", 7)]
    [InlineData(7.4f, "00000007", 7)]
    [InlineData(1234.6f, "00001235", 4)]
    [InlineData(1234567f, "01234567", 1)]
    [InlineData(16777216f, "16777216", 0)]
    [InlineData(123456792f, "123456792", 0)]
    public void The_counter_shows_the_rounded_score_in_eight_digits_or_more_with_the_leading_zeros_dimmed(float score, string shown, int zeros)
    {
        StartRun();
        ScoreTo(score);
        Assert.Equal(shown, Counter.Shown);
        int dim = Counter.cells.Count(c => c.gameObject.activeSelf && c.color.a < 0.5f);
        Assert.Equal(zeros, dim);
    }

    [Fact]
    public void A_run_past_its_best_builds_no_strings_for_the_score_or_the_best()
    {
        // A low best keeps the run ahead of it, so both counters change in the measured frames.
        Modules.totalScore = 50f;
        StartRun();
        Seconds(8f); // past the item buttons' auto-hide
        for (int i = 0; i < 120; i++) { Modules.scorePlayer = 100f + i * 2.5f; Step(); }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) { Modules.scorePlayer = 500f + i * 2.5f; Step(); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The last score is 500 + 299 × 2.5 = 1247.5: the score rounds it to 1248, the best cuts
        // it to 1247.
        Assert.Equal("00001248", Counter.Shown);
        Assert.Equal("1247", page.counterHighScore!.Shown);
        Modules.totalScore = 0f;
    }

    [Fact]
    public void A_counter_that_changes_every_frame_builds_nothing()
    {
        StartRun();
        for (int i = 0; i < 200; i++) ScoreTo(i * 37.3f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // SetValue is called without frames, so only the counter is measured. The last value is
        // 98700000 + 299 × 11 = 98703289.
        for (int i = 0; i < 300; i++) Counter.SetValue(98_700_000L + i * 11L);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("98703289", Counter.Shown);
    }
}
