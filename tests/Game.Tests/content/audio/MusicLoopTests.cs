/*
 * Compares each generated tune with the Song data in its recipe: length, tempo, and sound in every
 * bar of both channels. Clips come from the shared bank, and Songs supplies the names of all Music
 * recipes to the theories.
 */
using Tidelark.Game.Content.Audio;

namespace Tidelark.Game.Tests.Content.Audio;

public class MusicLoopTests
{
    public static IEnumerable<object[]> Songs => Bank.Names(SoundKind.Music);

    [Theory]
    [MemberData(nameof(Songs))]
    public void A_tune_lasts_exactly_its_bars_so_it_repeats_in_time(string name)
    {
        var song = Bank.Recipe(name).Song!;
        var clip = Bank.Shared[name];
        // Bars times beats gives the beat count, and 60 / Bpm the seconds per beat: 16 bars of 4
        // beats at 120 BPM make 32 s. One sample frame either way is allowed for rounding.
        double expected = song.Bars * song.BeatsPerBar * 60.0 / song.Bpm;
        Assert.InRange(clip.length, expected - 1.0 / clip.frequency, expected + 1.0 / clip.frequency);
        Assert.InRange(song.Bars, 16, 32);
    }

    [Fact]
    public void The_run_is_upbeat_and_the_menu_relaxed()
    {
        var run = Bank.Recipe(SoundNames.MusicRun).Song!;
        var menu = Bank.Recipe(SoundNames.MusicMenu).Song!;
        Assert.InRange(run.Bpm, 120f, 140f);
        Assert.True(menu.Bpm < run.Bpm - 20f, $"menu at {menu.Bpm} BPM is not calmer than the run at {run.Bpm}");
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void Every_stretch_of_the_tune_is_playing_and_both_speakers_carry_it(string name)
    {
        var clip = Bank.Shared[name];
        var song = Bank.Recipe(name).Song!;
        // A bar gone silent means a section was laid at the wrong bar or lost.
        int barFrames = clip.samples / song.Bars;
        // Whole-number division may drop part of a frame per bar, so the slices stay inside the
        // clip but can start slightly early in later bars.
        for (int c = 0; c < 2; c++)
        {
            var x = Bank.Channel(clip, c);
            for (int bar = 0; bar < song.Bars; bar++)
            {
                float rms = Tidelark.Game.Content.Audio.Synth.Pcm.Rms(x.AsSpan(bar * barFrames, barFrames));
                Assert.True(rms > 0.03f, $"{name} bar {bar + 1} channel {c} is nearly silent ({rms:0.000})");
            }
        }
    }
}
