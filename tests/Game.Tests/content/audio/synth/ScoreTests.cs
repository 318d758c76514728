/*
 * Checks the path from written music to timed notes: text melodies, chord symbols and bass
 * patterns become notes on a grid of 16 steps a bar, and Song turns steps into sample frames.
 * Expected values are worked out by hand, as (step, length) pairs or MIDI numbers.
 */
using Tidelark.Game.Content.Audio.Sequencer;
using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Tests.Content.Audio.Synth;

public class ScoreTests
{
    [Fact]
    public void Melody_tokens_place_notes_rests_and_holds_on_the_step_grid()
    {
        var notes = Score.Melody("C5:2 .:2 E5! - G5':10 | A5:16 |", velocity: 0.8f);
        // The rest takes steps 2 and 3 but yields no note, and the dash stretches E5 to two steps.
        // The first bar adds up to 2 + 2 + 1 + 1 + 10 = 16, so A5 lands on step 16.
        Assert.Equal(new[] { (0, 2), (4, 2), (6, 10), (16, 16) }, notes.Select(n => (n.Step, n.Steps)));
        Assert.Equal(Pitch.Midi("E5"), notes[1].Midi);
        Assert.Equal(1f, notes[1].Velocity);
        Assert.True(notes[2].Velocity < 0.8f);
    }

    [Theory]
    [InlineData("C5:4 D5:4 E5:4 | F5:4 |")]      // a short bar
    [InlineData("C5:8 D5:9 | E5:16 |")]          // a long one
    public void A_miscounted_bar_is_refused_rather_than_shifting_the_tune(string text)
    {
        // The first text's opening bar holds 12 steps and the second's holds 17, where 16 are
        // needed.
        Assert.Throws<FormatException>(() => Score.Melody(text));
    }

    [Theory]
    [InlineData("F", new[] { 5, 9, 0 })]
    [InlineData("Dm", new[] { 2, 5, 9 })]
    [InlineData("Bbmaj7", new[] { 10, 2, 5, 9 })]
    [InlineData("F#m7", new[] { 6, 9, 1, 4 })]
    [InlineData("Dsus4", new[] { 2, 7, 9 })]
    public void Chords_are_voiced_within_one_octave_with_the_right_notes(string symbol, int[] pitchClasses)
    {
        var voicing = Chord.Parse(symbol).Voicing(55);
        Assert.All(voicing, m => Assert.InRange(m, 55, 66));
        // Sorting the pitch classes leaves the inversion free: F above 55 may come out as 57, 60,
        // 65.
        Assert.Equal(pitchClasses.Order(), voicing.Select(m => m % 12).Order());
    }

    [Fact]
    public void Bass_follows_the_chord_of_each_bar()
    {
        var chords = Score.Progression("F C");
        var bass = Score.Bass(chords, "R-------O-------", 33);
        // R is the root at or above 33 and O the same note an octave up, so F gives 41 and 53, C
        // gives 36 and 48. The dashes hold each for 8 steps.
        Assert.Equal(new[] { (0, 8, 41), (8, 8, 53), (16, 8, 36), (24, 8, 48) }, bass.Select(n => (n.Step, n.Steps, n.Midi)));
    }

    [Fact]
    public void Steps_map_to_frames_evenly_and_swing_only_delays_the_offbeats()
    {
        var straight = new Song("t", 120f, 2);
        var swung = new Song("t", 120f, 2) { Swing = 0.3f };
        double stepFrames = straight.Frames / (double)straight.TotalSteps;
        for (int s = 0; s < straight.TotalSteps; s++)
        {
            // Step positions are rounded down to whole frames, so each may lie up to one frame
            // early.
            Assert.InRange(straight.StepFrame(s), s * stepFrames - 1, s * stepFrames);
            int delay = swung.StepFrame(s) - straight.StepFrame(s);
            if (s % 2 == 0) Assert.Equal(0, delay);
            else Assert.InRange(delay, 0.29 * stepFrames, 0.31 * stepFrames);
        }
        Assert.Equal(0, straight.StepFrame(straight.TotalSteps)); // round the loop
    }
}
