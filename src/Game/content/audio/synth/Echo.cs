using System.Runtime.CompilerServices;

namespace Tidelark.Game.Content.Audio.Synth;

/// <summary>
/// Feedback delays. The plain one runs over a one-shot (its tail must fit in the buffer); the
/// circular ones treat the buffer as a loop, so echoes of the last bar land on the first and a
/// music loop joins without a seam.
/// </summary>
public static class Echo
{
    /// <summary>Adds echoes in place: each repeat <paramref name="feedback"/> times the last, a little darker.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] buffer, int rate, float delaySeconds, float feedback, float mix, float toneHz = 6000f)
    {
        int d = Math.Max(1, (int)(delaySeconds * rate));
        if (d >= buffer.Length) return;
        var line = new float[d];
        var tone = new OnePole(toneHz, rate);
        int w = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            float delayed = line[w];
            line[w] = tone.LowPass(buffer[i] + delayed * feedback);
            buffer[i] += delayed * mix;
            if (++w == d) w = 0;
        }
    }

    /// <summary>
    /// Ping-pong echo of a mono send over a looping stereo buffer: the first repeat on the left,
    /// the next on the right. Three laps round the loop settle the feedback to its steady state.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void PingPongLoop(float[] send, float[] stereo, int rate, float delaySeconds, float feedback, float mix, float toneHz = 5000f)
    {
        int n = send.Length;
        int d = Math.Max(1, (int)(delaySeconds * rate));
        if (d >= n || stereo.Length != 2 * n) return;
        var left = new float[n];
        var right = new float[n];
        var toneL = new OnePole(toneHz, rate);
        var toneR = new OnePole(toneHz, rate);
        for (int lap = 0; lap < 3; lap++)
        {
            for (int i = 0; i < n; i++)
            {
                int j = i - d;
                if (j < 0) j += n;
                left[i] = toneL.LowPass(send[j] + right[j] * feedback);
                right[i] = toneR.LowPass(left[j]);
            }
        }
        for (int i = 0; i < n; i++)
        {
            stereo[2 * i] += left[i] * mix;
            stereo[2 * i + 1] += right[i] * mix;
        }
    }
}
