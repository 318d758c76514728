namespace Tidelark.Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: the message boxes ("TriOpen",
/// "TriClose"), page transitions and the menu camera run-in. Lifecycle: LateUpdate advances
/// the current state by scaled or unscaled time (see updateMode), fires its clip's events,
/// takes at most one transition, and writes the pose. Disabling it (or its object) returns it
/// to the default state with default parameters, unless keepAnimatorStateOnDisable; values
/// set while it is disabled are kept, so "set the trigger, then enable" works.
/// </summary>
public sealed partial class Animator : Behaviour
{
    AnimatorController? controllerValue;
    AnimatorState? current, previous;
    float currentTime, previousTime, fadeElapsed, fadeDuration;
    bool currentFresh;
    int generation;
    PoseMixer? mixer;
    EventSink? sink;

    public AnimatorController? controller
    {
        get => controllerValue;
        set
        {
            controllerValue = value;
            ResetToDefault();
        }
    }

    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set => controller = value;
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float speed { get; set; } = 1f;
    public AnimatorUpdateMode updateMode { get; set; } = AnimatorUpdateMode.Normal;
    public bool keepAnimatorStateOnDisable { get; set; }

    /// <summary>
    /// Goes to the state at once, with no blend. With the default normalizedTime a state that is
    /// already current carries on; any other value restarts it at that point.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        _ = layer;
        var s = StateNamed(stateName, nameof(Play));
        if (s == null) return;
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (current == s && previous == null) return;
            normalizedTime = 0f;
        }
        Enter(s, normalizedTime * s.length, 0f);
    }

    /// <summary>Blends from the current pose to the state over seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float seconds, int layer = -1, float normalizedTime = 0f)
    {
        _ = layer;
        var s = StateNamed(stateName, nameof(CrossFadeInFixedTime));
        if (s != null) Enter(s, normalizedTime * s.length, MathF.Max(0f, seconds));
    }

    /// <summary>Blends to the state over a fraction of its length.</summary>
    public void CrossFade(string stateName, float normalizedDuration, int layer = -1, float normalizedTime = 0f)
    {
        var s = StateNamed(stateName, nameof(CrossFade));
        if (s != null) CrossFadeInFixedTime(stateName, normalizedDuration * s.length, layer, normalizedTime);
    }

    /// <summary>Where the animator is. During a blend that is still the state it is leaving.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        _ = layer;
        if (previous != null) return Info(previous, previousTime);
        return current != null ? Info(current, currentTime) : default;
    }

    /// <summary>The state a blend is heading to; empty when not blending.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer)
    {
        _ = layer;
        return previous != null && current != null ? Info(current, currentTime) : default;
    }

    public bool IsInTransition(int layer)
    {
        _ = layer;
        return previous != null;
    }

    /// <summary>Finds every clip path again (after the animated objects were rebuilt).</summary>
    public void Rebind() => mixer?.Rebind();

    public override void Start() => Prepare();

    /// <summary>Binds the clip of every state to the rig now, so no state's first play has to find its paths or make its event sink.</summary>
    public void Prepare()
    {
        if (controllerValue == null) return;
        _ = Sink;
        var states = controllerValue.states;
        for (int i = 0; i < states.Count; i++)
            if (states[i].motion is { } m)
            {
                Mixer.Prepare(m);
                if (m.events.Count > 0) Sink.Prepare(m);
            }
    }

    public override void LateUpdate() => Tick(updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    public override void OnDisable()
    {
        if (!keepAnimatorStateOnDisable) ResetToDefault();
    }

    static AnimatorStateInfo Info(AnimatorState s, float time) => new(s.name, time / s.length, s.length, s.speed, s.loop);

    AnimatorState? StateNamed(string stateName, string what)
    {
        if (controllerValue == null) { Log.Warn($"{what} '{stateName}': animator on '{OwnerName}' has no controller"); return null; }
        var s = controllerValue.GetState(stateName);
        if (s == null) Log.Warn($"{what}: controller '{controllerValue.name}' on '{OwnerName}' has no state '{stateName}'");
        return s;
    }

    void ResetToDefault()
    {
        current = controllerValue?.defaultState;
        previous = null;
        currentTime = 0f;
        currentFresh = true;
        generation++;
        ResetParameters();
    }

    void Enter(AnimatorState s, float time, float fade)
    {
        if (fade > 0f && current != null)
        {
            previous = current;
            previousTime = currentTime;
            fadeElapsed = 0f;
            fadeDuration = fade;
        }
        else previous = null;
        current = s;
        currentTime = time;
        currentFresh = true;
        generation++;
    }

    string OwnerName => IsAttached ? gameObject.name : "?";
}
