namespace Tidelark.Engine;

/// <summary>
/// Which events of a clip a step of playback passes over. Times are the player's running time
/// (it keeps counting past the end of looping clips), so a pass over the loop seam is just a
/// longer window. A window is open at the time it comes from and closed at the time it reaches,
/// so an event on a frame boundary fires on exactly one of the two frames; the very first step
/// of a playback is closed at both ends, so events at its start time fire too. An event fires
/// at most once per step even if a long frame spans several passes of a short loop: a hitch
/// should not stack up the same footstep sound.
/// </summary>
static class ClipEvents
{
    public static void Fire(ClipBinding b, EventSink sink, float from, float to, bool includeFrom, WrapMode wrap, float length)
    {
        var events = b.clip.EventList;
        int n = events.Count;
        if (n == 0 || b.eventWhen.Length != n) return;
        bool forward = to >= from;
        if (from == to && !includeFrom) return;
        float lo = forward ? from : to, hi = forward ? to : from;
        bool loIn = forward ? includeFrom : true, hiIn = forward ? true : includeFrom;

        int count = 0;
        for (int i = 0; i < n; i++)
        {
            float e = events[i].time;
            float when = float.NaN;
            if (wrap is WrapMode.Loop or WrapMode.PingPong && length > 0f)
            {
                if (e > length) continue;
                if (wrap == WrapMode.Loop) when = First(e, length, lo, loIn, hi, hiIn);
                else
                {
                    // Forward passes meet e at e + 2kL, backward passes at 2L - e + 2kL.
                    float a = First(e, 2f * length, lo, loIn, hi, hiIn);
                    float c = First(2f * length - e, 2f * length, lo, loIn, hi, hiIn);
                    when = float.IsNaN(a) ? c : float.IsNaN(c) ? a : (forward ? MathF.Min(a, c) : MathF.Max(a, c));
                }
            }
            else if (Inside(e, lo, loIn, hi, hiIn)) when = e;
            if (float.IsNaN(when)) continue;
            // Insertion into firing order: ascending when playing forwards, descending backwards.
            int at = count++;
            while (at > 0 && (forward ? b.eventWhen[at - 1] > when : b.eventWhen[at - 1] < when))
            {
                b.eventWhen[at] = b.eventWhen[at - 1];
                b.eventOrder[at] = b.eventOrder[at - 1];
                at--;
            }
            b.eventWhen[at] = when;
            b.eventOrder[at] = i;
        }
        for (int k = 0; k < count; k++)
        {
            // A receiver may change the clip's events; stop rather than read past the change.
            if (events.Count != n) return;
            sink.Send(events[b.eventOrder[k]], b.clip.name);
        }
    }

    static bool Inside(float u, float lo, bool loIn, float hi, bool hiIn)
        => (loIn ? u >= lo : u > lo) && (hiIn ? u <= hi : u < hi);

    /// <summary>First occurrence of phase + k·period (k ≥ 0) inside the window, or NaN.</summary>
    static float First(float phase, float period, float lo, bool loIn, float hi, bool hiIn)
    {
        // Always recompute phase + k·period from k so both frames sharing a boundary see the
        // very same float for the same occurrence.
        float k = MathF.Max(0f, MathF.Ceiling((lo - phase) / period) - 1f);
        float u = phase + k * period;
        for (int guard = 0; guard < 4 && !(loIn ? u >= lo : u > lo); guard++)
        {
            k++;
            u = phase + k * period;
        }
        return Inside(u, lo, loIn, hi, hiIn) ? u : float.NaN;
    }
}
