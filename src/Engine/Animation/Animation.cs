namespace Tidelark.Engine;

/// <summary>
/// The clip player the hero and the props use: clips added by name, each played through an
/// <see cref="AnimationState"/> with its own speed, time and wrap mode; Play, CrossFade, Stop.
/// Lifecycle: Start plays the default clip when playAutomatically (and so does every later
/// OnEnable); LateUpdate advances the playing states by scaled time, fires their events and
/// writes the blended pose. Paths are bound once per clip, so steady playback allocates nothing.
/// </summary>
public sealed partial class Animation : Behaviour
{
    readonly List<AnimationState> stateList = new();
    readonly Dictionary<string, AnimationState> byName = new();
    PoseMixer? mixer;
    EventSink? sink;

    /// <summary>The clip Play() and playAutomatically use.</summary>
    public AnimationClip? clip { get; set; }
    public bool playAutomatically { get; set; } = true;

    /// <summary>Wrap mode for states whose own mode is Default; Default here means Once.</summary>
    public WrapMode wrapMode { get; set; } = WrapMode.Default;

    public IReadOnlyList<AnimationState> states => stateList;

    /// <summary>True while any state plays (fading-out states included).</summary>
    public bool isPlaying
    {
        get
        {
            for (int i = 0; i < stateList.Count; i++) if (stateList[i].enabled) return true;
            return false;
        }
    }

    /// <summary>The state of the named clip; null (with a warning) when there is none.</summary>
    public AnimationState? this[string name]
    {
        get
        {
            if (name != null && byName.TryGetValue(name, out var s)) return s;
            Log.Warn($"no animation clip '{name}' on '{OwnerName}'");
            return null;
        }
    }

    public void AddClip(AnimationClip clip) => AddClip(clip, clip?.name ?? "");

    /// <summary>Adds a clip under a name (the same clip may be added under several names).</summary>
    public void AddClip(AnimationClip clip, string name)
    {
        if (clip == null || string.IsNullOrEmpty(name)) { Log.Warn($"AddClip on '{OwnerName}' needs a clip and a name"); return; }
        var state = new AnimationState(name, clip);
        if (byName.TryGetValue(name, out var old)) stateList[stateList.IndexOf(old)] = state;
        else stateList.Add(state);
        byName[name] = state;
    }

    public void RemoveClip(string name)
    {
        if (name == null || !byName.Remove(name, out var s)) { Log.Warn($"no animation clip '{name}' to remove on '{OwnerName}'"); return; }
        stateList.Remove(s);
    }

    public AnimationClip? GetClip(string name) => name != null && byName.TryGetValue(name, out var s) ? s.clip : null;
    public int GetClipCount() => stateList.Count;

    /// <summary>Plays the default clip, adding it first if needed.</summary>
    public bool Play()
    {
        if (clip == null) { Log.Warn($"no default clip to play on '{OwnerName}'"); return false; }
        if (!byName.ContainsKey(clip.name)) AddClip(clip);
        return Play(clip.name);
    }

    /// <summary>
    /// Plays the named clip at full weight and stops every other one. A clip that is already
    /// playing carries on from its time (set time first to restart it).
    /// </summary>
    public bool Play(string name)
    {
        var s = Find(name, nameof(Play));
        if (s == null) return false;
        foreach (var other in stateList) if (other != s && (other.enabled || other.weight > 0f)) other.Halt();
        if (!s.enabled) s.enabled = true;
        s.weight = 1f;
        return true;
    }

    /// <summary>
    /// Fades the named clip in and every other one out over fadeLength seconds: the pose moves
    /// from wherever it is now to the new clip, which is fully in charge at the end of the fade.
    /// </summary>
    public void CrossFade(string name, float fadeLength = 0.3f)
    {
        if (!(fadeLength > 0f)) { Play(name); return; }
        var s = Find(name, nameof(CrossFade));
        if (s == null) return;
        foreach (var other in stateList)
            if (other != s && other.enabled) other.FadeTo(0f, fadeLength, stopAtZero: true);
        if (!s.enabled) { s.SetWeightQuietly(0f); s.enabled = true; }
        s.FadeTo(1f, fadeLength, stopAtZero: false);
    }

    /// <summary>Fades the named clip towards a weight without touching the others.</summary>
    public void Blend(string name, float targetWeight = 1f, float fadeLength = 0.3f)
    {
        var s = Find(name, nameof(Blend));
        if (s == null) return;
        if (!s.enabled) { s.SetWeightQuietly(0f); s.enabled = true; }
        targetWeight = MathF.Max(0f, targetWeight);
        if (fadeLength > 0f) s.FadeTo(targetWeight, fadeLength, stopAtZero: false);
        else s.weight = targetWeight;
    }

    /// <summary>Stops and rewinds every clip. The pose stays where it is.</summary>
    public void Stop()
    {
        foreach (var s in stateList) s.Halt();
    }

    public void Stop(string name) => Find(name, nameof(Stop))?.Halt();

    public bool IsPlaying(string name) => name != null && byName.TryGetValue(name, out var s) && s.enabled;

    public void Rewind(string name)
    {
        var s = Find(name, nameof(Rewind));
        if (s != null) s.time = 0f;
    }

    public void Rewind()
    {
        foreach (var s in stateList) s.time = 0f;
    }

    /// <summary>Poses the object at the current times of the playing clips, without advancing or firing events.</summary>
    public void Sample() => Pose();

    /// <summary>Finds every clip path again (after the animated rig was rebuilt or re-parented).</summary>
    public void Rebind() => mixer?.Rebind();

    public override void Start()
    {
        Prepare();
        if (playAutomatically && clip != null) Play();
    }

    /// <summary>Binds every clip to the rig now, so no clip's first play has to find its paths.</summary>
    public void Prepare()
    {
        if (stateList.Count > 0) _ = Sink;
        for (int i = 0; i < stateList.Count; i++)
        {
            var c = stateList[i].clip;
            Mixer.Prepare(c);
            if (c.events.Count > 0) Sink.Prepare(c);
        }
    }

    public override void OnEnable()
    {
        if (started && playAutomatically && clip != null) Play();
    }

    public override void LateUpdate() => Step(Time.deltaTime);

    AnimationState? Find(string name, string what)
    {
        if (name != null && byName.TryGetValue(name, out var s)) return s;
        Log.Warn($"{what}: no animation clip '{name}' on '{OwnerName}'");
        return null;
    }

    string OwnerName => IsAttached ? gameObject.name : "?";
}
