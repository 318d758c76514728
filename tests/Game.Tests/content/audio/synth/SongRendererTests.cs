using Tidelark.Game.Content.Audio.Sequencer;
using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Tests.Content.Audio.Synth;

public class SongRendererTests
{
    static readonly Instrument Organ = new("test", new Tone { Wave = Wave.Sine, Pitch = 1f, Envelope = new Adsr(0.005f, 0f, 1f, 0.4f) });

    static float[] Left(float[] stereo) => Enumerable.Range(0, stereo.Length / 2).Select(i => stereo[2 * i]).ToArray();

    static Song OneNote(int step, int steps, float echo = 0f)
    {
        var song = new Song("t", 120f, 8) { EchoMix = echo, EchoBeats = 1f, EchoFeedback = 0f };
        song.Add(new SongTrack(Organ, new[] { new Note(step, steps, 69, 1f) }) { EchoSend = echo > 0f ? 1f : 0f, Legato = 1f });
        return song;
    }

    [Fact]
    public void A_note_ringing_past_the_last_bar_carries_on_at_the_first()
    {
        var song = NoteEndingEarly(0);
        var x = Left(SongRenderer.Render(song));
        // Held right up to the end, its 0.4 s release must sound at the top of the loop.
        Assert.True(Pcm.Rms(x.AsSpan(0, 2000)) > 0.1f, "the tail was cut at the loop end");
        Assert.True(Pcm.Rms(x.AsSpan(x.Length / 2, 2000)) < 1e-4f, "sound where nothing plays");
    }

    [Fact]
    public void A_note_crossing_from_one_rendered_stretch_to_the_next_is_not_cut()
    {
        // Held from bar 2 into bar 4: rendered stretches are two bars long, so it crosses a border.
        var song = OneNote(20, 24);
        var x = Left(SongRenderer.Render(song));
        int border = song.StepFrame(32);
        float before = Pcm.Rms(x.AsSpan(border - 1000, 1000)), after = Pcm.Rms(x.AsSpan(border, 1000));
        Assert.InRange(after / before, 0.9f, 1.1f);
        static float Steepest(float[] x, int from, int to)
        {
            float step = 0f;
            for (int i = from; i < to; i++) step = MathF.Max(step, MathF.Abs(x[i] - x[i - 1]));
            return step;
        }
        // At the border the tone moves no more sharply than it does anywhere else while held.
        float usual = Steepest(x, border - 3000, border - 1000);
        Assert.True(Steepest(x, border - 50, border + 50) <= usual * 1.02f, "a step at the border");
    }

    [Fact]
    public void Echoes_of_the_last_bar_land_on_the_first()
    {
        var song = NoteEndingEarly(4, echo: 0.8f);
        var x = Left(SongRenderer.Render(song));
        // The note ends 3 steps before the loop does; its echo one beat later falls past the end.
        Assert.True(Pcm.Rms(x.AsSpan(0, 3000)) > 0.02f, "the echo was lost at the loop end");
    }

    /// <summary>A note in the last bar, ending <paramref name="stepsEarly"/> steps before the loop does.</summary>
    static Song NoteEndingEarly(int stepsEarly, float echo = 0f) => OneNote(8 * 16 - 8, 8 - stepsEarly, echo);
}
