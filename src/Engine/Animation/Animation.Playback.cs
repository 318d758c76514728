namespace Tidelark.Engine;

// One frame of an Animation: fade weights, advance times, fire events, write the pose.
public sealed partial class Animation
{
    PoseMixer Mixer => mixer ??= new PoseMixer(transform);
    EventSink Sink => sink ??= new EventSink(gameObject);

    /// <summary>Advances every playing clip by dt seconds (already scaled) and poses the object.</summary>
    internal void Step(float dt)
    {
        if (stateList.Count == 0) return;
        // Index loop: an event may add clips; they join from the next frame on.
        int count = stateList.Count;
        for (int i = 0; i < count && i < stateList.Count; i++)
        {
            var s = stateList[i];
            if (!s.enabled) continue;
            if (s.fading && !Fade(s, dt)) continue;
            Advance(s, dt);
        }
        Pose();
        for (int i = 0; i < stateList.Count; i++)
            if (stateList[i].endPending) stateList[i].Halt();
    }

    /// <summary>Moves the weight along its fade; false when the state faded out and stopped.</summary>
    static bool Fade(AnimationState s, float dt)
    {
        float w = float.IsPositiveInfinity(s.fadeRate) ? s.fadeTarget : Mathf.MoveTowards(s.weight, s.fadeTarget, s.fadeRate * dt);
        s.SetWeightQuietly(w);
        if (w != s.fadeTarget) return true;
        s.fading = false;
        if (s.stopWhenFaded && w <= 0f) { s.Halt(); return false; }
        return true;
    }

    void Advance(AnimationState s, float dt)
    {
        int generation = s.generation;
        float length = s.length;
        var wrap = WrapOf(s);
        float from = s.time;
        float to = from + dt * s.speed;
        bool ends = false;
        if (wrap == WrapMode.Once && (s.speed >= 0f ? to >= length : to <= 0f))
        {
            to = Mathf.Clamp(to, 0f, length);
            ends = true;
        }
        s.SetTimeQuietly(to);
        bool includeFrom = s.fresh;
        s.fresh = false;
        // A clip on its way out makes no more calls: a faded run clip must not keep stepping.
        if (!s.FadingOut) ClipEvents.Fire(Mixer.Bind(s.clip), Sink, from, to, includeFrom, wrap, length);
        if (s.generation != generation) return; // an event restarted, stopped or moved it
        if (ends) s.endPending = true;
    }

    void Pose()
    {
        var mix = Mixer;
        bool any = false;
        for (int i = 0; i < stateList.Count; i++)
        {
            var s = stateList[i];
            if (!s.enabled || !(s.weight > 0f)) continue;
            mix.Add(mix.Bind(s.clip), SampleTime(s.time, s.length, WrapOf(s)), s.weight);
            any = true;
        }
        if (any) mix.Apply();
    }

    WrapMode WrapOf(AnimationState s)
    {
        var w = s.wrapMode != WrapMode.Default ? s.wrapMode : wrapMode;
        return w == WrapMode.Default ? WrapMode.Once : w;
    }

    internal static float SampleTime(float time, float length, WrapMode wrap)
    {
        if (length <= 0f) return 0f;
        return wrap switch
        {
            WrapMode.Loop => Mathf.Repeat(time, length),
            WrapMode.PingPong => Mathf.PingPong(time, length),
            _ => Mathf.Clamp(time, 0f, length),
        };
    }
}
