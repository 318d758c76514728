namespace Tidelark.Engine;

/// <summary>
/// Keyed curves on an object and its children, plus events at times. The game builds its
/// clips in code (see the builder helpers in AnimationClip.Builder.cs); players bind a clip's
/// paths to transforms once per animated object and reuse the binding every frame.
/// </summary>
public sealed partial class AnimationClip
{
    readonly List<ClipCurve> curveList = new();
    readonly List<AnimationEvent> eventList = new();
    float? explicitLength;

    public string name { get; set; }
    public WrapMode wrapMode { get; set; }

    /// <summary>Bumped on every change, so players know to bind the clip again.</summary>
    internal int version { get; private set; }

    public AnimationClip(string name = "clip", WrapMode wrapMode = WrapMode.Default)
    {
        this.name = name;
        this.wrapMode = wrapMode;
    }

    /// <summary>
    /// Seconds from start to end: the last key or event unless set. Setting it lets a clip hold
    /// still after its last key; setting 0 or less goes back to the keyed length.
    /// </summary>
    public float length
    {
        get
        {
            if (explicitLength is float l) return l;
            float end = 0f;
            for (int i = 0; i < curveList.Count; i++) end = MathF.Max(end, curveList[i].curve.lastTime);
            for (int i = 0; i < eventList.Count; i++) end = MathF.Max(end, eventList[i].time);
            return end;
        }
        set { explicitLength = value > 0f && float.IsFinite(value) ? value : null; version++; }
    }

    public IReadOnlyList<ClipCurve> curves => curveList;
    internal List<ClipCurve> CurveList => curveList;
    internal List<AnimationEvent> EventList => eventList;

    /// <summary>The events, in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    public bool empty => curveList.Count == 0 && eventList.Count == 0;

    /// <summary>Keys a transform channel of the child at path; a null curve removes that channel.</summary>
    public void SetCurve(string path, Prop prop, AnimationCurve? curve)
    {
        path ??= "";
        int i = curveList.FindIndex(c => c.Drives(path, prop));
        if (curve == null) { if (i >= 0) curveList.RemoveAt(i); }
        else if (i >= 0) curveList[i].curve = curve;
        else curveList.Add(new ClipCurve(path, prop, curve));
        version++;
    }

    /// <summary>Keys a channel by its usual name ("localPosition.x", "localEulerAngles.z", "localScale.y").</summary>
    public void SetCurve(string path, string propertyName, AnimationCurve? curve)
    {
        if (!PropNames.TryParse(propertyName, out var prop))
        {
            Log.Warn($"clip '{name}': no animatable property '{propertyName}'");
            return;
        }
        SetCurve(path, prop, curve);
    }

    /// <summary>Keys any float of the object at path through a setter.</summary>
    public void SetCurve(string path, Action<GameObject, float> setter, AnimationCurve curve)
        => SetProperty(path, new GameObjectProperty(setter), curve);

    /// <summary>Keys a float of the component T on the object at path; the component is found once per binding.</summary>
    public void SetCurve<T>(string path, Action<T, float> setter, AnimationCurve curve) where T : class
        => SetProperty(path, new ComponentProperty<T>(setter), curve);

    void SetProperty(string path, FloatProperty property, AnimationCurve curve)
    {
        path ??= "";
        int i = curveList.FindIndex(c => c.Drives(path, property));
        if (i >= 0) curveList[i].curve = curve;
        else curveList.Add(new ClipCurve(path, property, curve));
        version++;
    }

    public AnimationCurve? GetCurve(string path, Prop prop)
    {
        foreach (var c in curveList) if (c.Drives(path ?? "", prop)) return c.curve;
        return null;
    }

    public void ClearCurves()
    {
        curveList.Clear();
        version++;
    }

    public void AddEvent(AnimationEvent evt)
    {
        if (evt == null || string.IsNullOrEmpty(evt.functionName) || !float.IsFinite(evt.time))
        {
            Log.Warn($"clip '{name}': event ignored, it needs a method name and a finite time");
            return;
        }
        // Keep time order (insertion order among equal times): events of one frame fire in that order.
        int at = eventList.Count;
        while (at > 0 && eventList[at - 1].time > evt.time) at--;
        eventList.Insert(at, evt);
        version++;
    }

    public void ClearEvents()
    {
        eventList.Clear();
        version++;
    }

    public override string ToString() => name;
}
