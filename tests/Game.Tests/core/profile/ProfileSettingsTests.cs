/*
 * Checks that changing a setting alters both the live value and the stored one. The tests act
 * through ProfileSettings, call Restart so the profile is loaded again, and then read Modules, so
 * a value changed only in memory would show its old state. The constructor also restarts, which
 * lets each case count on the default settings. The last test reads label texts and stores
 * nothing.
 */
namespace Tidelark.Game.Tests.Core.Profile;

public class ProfileSettingsTests : ProfileFixture
{
    public ProfileSettingsTests() => Restart();

    public static TheoryData<string, Func<int>, Func<int>> Toggles() => new()
    {
        { "music", ProfileSettings.ToggleMusic, () => Modules.volumeBackground },
        { "effects", ProfileSettings.ToggleSoundEffects, () => Modules.volumeAction },
        { "board players", ProfileSettings.ToggleCountryEnemy, () => Modules.countryEnemy },
        { "curved world", ProfileSettings.ToggleCurvedWorld, () => Modules.curvedWorld },
    };

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_toggle_flips_its_setting_and_saves_it(string name, Func<int> toggle, Func<int> value)
    {
        Assert.True(value() == 1, name);
        Assert.Equal(0, toggle());
        Restart();
        Assert.Equal(0, value());
        // The second flip starts from the reloaded 0, so both directions, 1 to 0 and 0 to 1, go
        // through a save.
        Assert.Equal(1, toggle());
        Restart();
        Assert.Equal(1, value());
    }

    [Fact]
    public void Visual_effects_cycle_low_medium_high_and_each_step_is_saved()
    {
        var seen = new List<int>();
        var smoothed = new List<bool>();
        Assert.False(WindowQuality.Antialiasing());   // a new profile is medium
        // Three steps would close the cycle; the fourth shows that it wraps, 1 to 0 to 2 to 1 to
        // 0.
        for (int i = 0; i < 4; i++)
        {
            ProfileSettings.CycleReducedEffect();
            Restart();
            seen.Add(Modules.reducedEffect);
            smoothed.Add(WindowQuality.Antialiasing());
        }
        Assert.Equal(new[] { 0, 2, 1, 0 }, seen);   // from the default medium (1)
        // The next window smooths its edges on high only.
        Assert.Equal(new[] { true, false, false, true }, smoothed);
        Assert.Equal("HIGH", ProfileSettings.ReducedEffectLabel(0));
        Assert.Equal("LOW", ProfileSettings.ReducedEffectLabel(2));
        Assert.Equal("MEDIUM", ProfileSettings.ReducedEffectLabel(1));
    }

    /// <summary>
    /// The offsets fit (50 - setting) / 5 rounded to the nearest whole number: 53 gives -0.6 and so
    /// -1, while 52 gives -0.4 and so 0. NaN ends at 92, the default setting.
    /// </summary>
    [Theory]
    [InlineData(0.92f, 92, -8)]
    [InlineData(0.5f, 50, 0)]
    [InlineData(0f, 0, 10)]
    [InlineData(1f, 100, -10)]
    [InlineData(0.53f, 53, -1)]
    [InlineData(0.52f, 52, 0)]
    [InlineData(1.7f, 100, -10)]   // a slider past its end
    [InlineData(float.NaN, 92, -8)]
    public void The_sensitivity_slider_sets_the_setting_and_the_swipe_distances(float slider, int setting, int offset)
    {
        // Starts as null, not 0, so the rows that expect offset 0 still fail if the event is never
        // raised.
        int? handed = null;
        void Take(int d) => handed = d;
        Modules.onSensitivityChanged += Take;
        // The event belongs to Modules and outlives this test, so the handler is removed even when
        // SetSensitivity throws.
        try { ProfileSettings.SetSensitivity(slider); }
        finally { Modules.onSensitivityChanged -= Take; }
        Assert.Equal(setting, Modules.valueSensitivity);
        Assert.Equal(offset, handed);
        Restart();
        Assert.Equal(setting, Modules.valueSensitivity);
    }

    [Fact]
    public void Labels_follow_the_current_language()
    {
        Modules.indexLanguage = 1;
        Assert.Equal(AllLanguages.menuOn[1], ProfileSettings.OnOffLabel(1));
        Assert.Equal(AllLanguages.menuOff[1], ProfileSettings.OnOffLabel(0));
        Assert.Equal(AllLanguages.menuCountry[1], ProfileSettings.CountryEnemyLabel(1));
    }
}
