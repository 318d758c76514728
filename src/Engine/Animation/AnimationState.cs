namespace Tidelark.Engine;

/// <summary>
/// The playback of one clip in an <see cref="Animation"/>: its own speed, time, weight and
/// wrap mode. Time keeps counting past the end of looping clips (normalizedTime 2.5 is the
/// middle of the third pass).
/// </summary>
public sealed class AnimationState
{
    float timeValue;
    float weightValue;
    bool enabledFlag;

    internal float fadeTarget;
    internal float fadeRate;
    internal bool fading;
    internal bool stopWhenFaded;
    /// <summary>The next step is the first of a playback: events at its start time fire.</summary>
    internal bool fresh;
    /// <summary>Bumped by every restart, stop or jump, so a step interrupted by an event notices.</summary>
    internal int generation;
    internal bool endPending;

    internal AnimationState(string name, AnimationClip clip)
    {
        this.name = name;
        this.clip = clip;
        wrapMode = clip.wrapMode;
    }

    public string name { get; }
    public AnimationClip clip { get; }
    public float length => clip.length;

    /// <summary>Playback rate: 2 plays twice as fast, negative plays backwards.</summary>
    public float speed { get; set; } = 1f;

    public WrapMode wrapMode { get; set; }

    /// <summary>Seconds into the clip. Setting it jumps there (events between are skipped, events at it fire).</summary>
    public float time
    {
        get => timeValue;
        set
        {
            if (!float.IsFinite(value)) return;
            timeValue = value;
            fresh = true;
            endPending = false;
            generation++;
        }
    }

    public float normalizedTime
    {
        get { float l = length; return l > 0f ? timeValue / l : 0f; }
        set => time = value * length;
    }

    public float weight
    {
        get => weightValue;
        set { if (float.IsFinite(value)) { weightValue = MathF.Max(0f, value); fading = false; } }
    }

    /// <summary>Whether the state advances and poses; it also needs a weight above 0 to show.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            generation++;
            if (value) fresh = true;
            else { fading = false; endPending = false; }
        }
    }

    internal void SetTimeQuietly(float t) => timeValue = t;

    internal void SetWeightQuietly(float w) => weightValue = w;

    /// <summary>Stopped: disabled, rewound, weightless.</summary>
    internal void Halt()
    {
        enabledFlag = false;
        timeValue = 0f;
        weightValue = 0f;
        fading = false;
        stopWhenFaded = false;
        fresh = false;
        endPending = false;
        generation++;
    }

    internal void FadeTo(float target, float seconds, bool stopAtZero)
    {
        fadeTarget = target;
        fadeRate = seconds > 0f ? 1f / seconds : float.PositiveInfinity;
        fading = true;
        stopWhenFaded = stopAtZero;
    }

    internal bool FadingOut => fading && stopWhenFaded;

    public override string ToString() => name;
}
