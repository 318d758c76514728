namespace Tidelark.Engine;

// One step of an Animator: advance, fire events, take a transition, pose.
public sealed partial class Animator
{
    PoseMixer Mixer => mixer ??= new PoseMixer(transform);
    EventSink Sink => sink ??= new EventSink(gameObject);

    /// <summary>Advances the machine by dt seconds of its own clock (LateUpdate passes the frame's).</summary>
    public void Tick(float dt)
    {
        if (controllerValue == null) return;
        current ??= controllerValue.defaultState;
        if (current == null) return;
        EnsureParameters();
        dt *= speed;

        int gen = generation;
        var state = current;
        float from = currentTime, to = from + dt * state.speed;
        currentTime = to;
        bool fresh = currentFresh;
        currentFresh = false;
        if (state.motion != null)
            ClipEvents.Fire(Mixer.Bind(state.motion), Sink, from, to, fresh, state.Wrap, state.motion.length);

        if (previous != null)
        {
            previousTime += dt * previous.speed;
            fadeElapsed += MathF.Abs(dt);
            if (fadeElapsed >= fadeDuration) previous = null;
        }

        // Pose before leaving: a state left at its clip's end must still show that last frame
        // (the box ends fully open even though "Shown" has no clip of its own).
        Pose();

        // An event that moved the machine already decided this frame.
        if (generation != gen || current == null) return;
        var t = FindTransition(current);
        if (t == null) return;
        ConsumeTriggers(t);
        Enter(t.destination, t.offset * t.destination.length, t.duration);
        Pose();
    }

    AnimatorTransition? FindTransition(AnimatorState from)
    {
        var any = controllerValue!.anyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.destination == from && !t.canTransitionToSelf) continue;
            if (Passes(t, from)) return t;
        }
        var own = from.transitionList;
        for (int i = 0; i < own.Count; i++)
            if (Passes(own[i], from)) return own[i];
        return null;
    }

    bool Passes(AnimatorTransition t, AnimatorState from)
    {
        float nt = currentTime / from.length;
        if (t.hasExitTime) { if (nt < t.exitTime) return false; }
        else if (t.conditionList.Count == 0 && nt < 1f) return false;
        var cs = t.conditionList;
        for (int i = 0; i < cs.Count; i++)
            if (!Holds(cs[i])) return false;
        return true;
    }

    void Pose()
    {
        if (current == null) return;
        var mix = Mixer;
        bool any;
        if (previous != null && fadeDuration > 0f)
        {
            float f = Mathf.Clamp01(fadeElapsed / fadeDuration);
            any = Add(mix, previous, previousTime, 1f - f) | Add(mix, current, currentTime, f);
        }
        else any = Add(mix, current, currentTime, 1f);
        if (any) mix.Apply();
    }

    static bool Add(PoseMixer mix, AnimatorState s, float time, float weight)
    {
        var clip = s.motion;
        if (clip == null || !(weight > 0f)) return false;
        mix.Add(mix.Bind(clip), Animation.SampleTime(time, clip.length, s.Wrap), weight);
        return true;
    }
}
