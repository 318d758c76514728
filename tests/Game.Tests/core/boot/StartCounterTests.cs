namespace Tidelark.Game.Tests.Core.Boot;

/// <summary>The loading scene's wake: the start counter and the free-box clocks of a first start.</summary>
public sealed class StartCounterTests : BootFixture
{
    // stored count (null: never started) → count after this start, and whether this start
    // counts as the first (it starts the free key and free hoverboard clocks).
    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(57, 58, false)]
    [InlineData(999, 1000, false)]
    [InlineData(1000, 1000, false)]
    [InlineData(4000, 1000, false)]
    [InlineData(-3, 1, true)]
    public void EachStartCountsOnceUpToAThousand(int? stored, int expected, bool firstStart)
    {
        if (stored is int s) PlayerPrefs.SetInt(ProfileKeys.Plain.SaveTotalUseGame, s);

        new GameObject("LoadDataGame").AddComponent<LoadDataGame>();

        Assert.Equal(expected, Modules.totalUseGame);
        Assert.Equal(expected, PlayerPrefs.GetInt(ProfileKeys.Plain.SaveTotalUseGame, -1));
        foreach (var box in new[] { ProfileKeys.Plain.GetKey, ProfileKeys.Plain.GetSkis })
        {
            Assert.Equal(firstStart, PlayerPrefs.HasKey(box + ProfileKeys.Plain.Year));
            if (firstStart) Assert.Equal(Today, Modules.LoadOldDateTime(box));
        }
    }

    [Fact]
    public void TheSecondStartLeavesTheFirstStartsClocksAlone()
    {
        new GameObject("First").AddComponent<LoadDataGame>();
        Device.OverrideClock(() => Today.AddDays(3));
        new GameObject("Second").AddComponent<LoadDataGame>();

        Assert.Equal(2, Modules.totalUseGame);
        Assert.Equal(Today, Modules.LoadOldDateTime(ProfileKeys.Plain.GetKey));
        Assert.Equal(Today, Modules.LoadOldDateTime(ProfileKeys.Plain.GetSkis));
    }
}
