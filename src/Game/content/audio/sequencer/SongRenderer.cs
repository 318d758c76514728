using System.Runtime.CompilerServices;

using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Content.Audio.Sequencer;

/// <summary>
/// Plays a song into interleaved stereo. Everything is written round the loop: a note or echo
/// ringing past the last bar continues at the first, so the loop has no seam to hide.
/// The song is cut into stretches of a few bars rendered side by side (start-up time
/// matters); each note has its own seed and the stretches are summed in order, so the
/// result does not depend on which finishes first.
/// </summary>
public static class SongRenderer
{
    const int BarsPerStretch = 2;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(Song song, uint seed = 1)
    {
        int frames = song.Frames;
        int stretches = (song.Bars + BarsPerStretch - 1) / BarsPerStretch;
        var parts = new Stretch[stretches];
        Parallel.For(0, stretches, s => parts[s] = RenderStretch(song, s, seed));

        var mix = new float[frames * 2];
        var send = new float[frames];
        for (int s = 0; s < parts.Length; s++)
        {
            var part = parts[s];
            parts[s] = null!; // summed: its buffers can go before the echo needs its own
            for (int i = 0, f = part.Start; i < part.Send.Length; i++)
            {
                mix[2 * f] += part.Mix[2 * i];
                mix[2 * f + 1] += part.Mix[2 * i + 1];
                send[f] += part.Send[i];
                if (++f == frames) f = 0;
            }
        }

        float echoSeconds = (float)(song.EchoBeats * 60.0 / song.Bpm);
        if (song.EchoMix > 0f) Echo.PingPongLoop(send, mix, song.Rate, echoSeconds, song.EchoFeedback, song.EchoMix);

        // Only the tallest drum peaks reach the clipper's knee: a gentle limiter, not distortion.
        Pcm.Normalize(mix, 1f);
        Pcm.SoftClip(mix, 0.7f);
        Pcm.Normalize(mix, song.Peak);
        Pcm.RotateToQuietStart(mix, 2, song.Rate / 100);
        return mix;
    }

    sealed record Stretch(int Start, float[] Mix, float[] Send);

    readonly record struct Job(SongTrack Track, Note Note, int Offset, float Gate, int Length, uint Seed);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Stretch RenderStretch(Song song, int index, uint seed)
    {
        int rate = song.Rate;
        int frames = song.Frames;
        int firstStep = index * BarsPerStretch * song.StepsPerBar;
        int endStep = Math.Min(song.TotalSteps, firstStep + BarsPerStretch * song.StepsPerBar);
        int start = song.StepFrame(firstStep);
        double stepSeconds = 60.0 / song.Bpm / Song.StepsPerBeat;

        var jobs = new List<Job>();
        int span = (endStep == song.TotalSteps ? frames : song.StepFrame(endStep)) - start;
        for (int t = 0; t < song.Tracks.Count; t++)
        {
            var track = song.Tracks[t];
            for (int n = 0; n < track.Notes.Count; n++)
            {
                var note = track.Notes[n];
                int step = ((note.Step % song.TotalSteps) + song.TotalSteps) % song.TotalSteps;
                if (step < firstStep || step >= endStep) continue;
                float gate = (float)(note.Steps * stepSeconds * track.Legato);
                int length = Math.Min(track.Instrument.Length(gate, rate), frames);
                uint noteSeed = seed * 0x9E3779B1u ^ (uint)(t * 100003 + n * 31 + 7);
                jobs.Add(new Job(track, note, song.StepFrame(step) - start, gate, length, noteSeed));
                span = Math.Max(span, song.StepFrame(step) - start + length);
            }
        }

        span = Math.Min(span, frames);
        var mix = new float[span * 2];
        var send = new float[span];
        var scratch = new float[jobs.Count == 0 ? 0 : jobs.Max(j => j.Length)];
        foreach (var job in jobs)
        {
            var note = scratch.AsSpan(0, job.Length);
            note.Clear();
            job.Track.Instrument.Play(note, rate, job.Gate, Pitch.Hz(job.Note.Midi), job.Note.Velocity, job.Seed);

            var track = job.Track;
            float pan = Math.Clamp(track.Pan + job.Note.Pan, -1f, 1f);
            float angle = (pan + 1f) * MathF.PI * 0.25f;
            float left = MathF.Cos(angle) * MathF.Sqrt(2f) * track.Gain;
            float right = MathF.Sin(angle) * MathF.Sqrt(2f) * track.Gain;
            float sendGain = track.EchoSend * track.Gain;
            // A tail longer than the stretch wraps inside it; the stretch itself wraps round the loop when summed.
            for (int i = 0, f = job.Offset % span; i < note.Length; i++)
            {
                float v = note[i];
                mix[2 * f] += v * left;
                mix[2 * f + 1] += v * right;
                send[f] += v * sendGain;
                if (++f == span) f = 0;
            }
        }
        return new Stretch(start, mix, send);
    }
}
