namespace Tidelark.Engine;

/// <summary>
/// A value moving from one end to the other over a time, eased, for the interface: pop-ups,
/// counters, fades. Made by the factories in Tween.Factories.cs and stepped once per frame by
/// the engine (see <see cref="TweenRunner"/>); unscaled tweens keep going while the game is
/// paused. Settings chain: <c>Tween.Float(0, 1, 0.3f, a => group.alpha = a).SetDelay(0.1f).OnComplete(Hide)</c>.
/// A tween whose target was destroyed ends quietly, without its completion call.
/// </summary>
public sealed partial class Tween
{
    readonly Action<float> apply;
    readonly Action? begin;
    readonly int createdFrame;
    float elapsed;
    float delayLeft;
    int passesDone;
    bool reversed;
    bool begun;
    Action? onComplete;
    AnimationCurve? easeCurve;

    Tween(float seconds, Action<float> apply, Action? begin, Ease ease, bool unscaled, object? target)
    {
        duration = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        this.apply = apply;
        this.begin = begin;
        this.ease = ease;
        this.unscaled = unscaled;
        this.target = target;
        createdFrame = Time.frameCount;
        TweenRunner.Add(this);
    }

    public float duration { get; }
    public Ease ease { get; private set; }
    public bool unscaled { get; private set; }
    /// <summary>What the tween works on; when it is a destroyed object or component the tween ends.</summary>
    public object? target { get; private set; }
    /// <summary>Passes to play; -1 repeats for ever.</summary>
    public int loops { get; private set; } = 1;
    public bool yoyo { get; private set; }
    public bool isActive { get; private set; } = true;
    public bool isComplete { get; private set; }

    public Tween SetDelay(float seconds)
    {
        delayLeft = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        return this;
    }

    public Tween SetEase(Ease value)
    {
        ease = value;
        easeCurve = null;
        return this;
    }

    /// <summary>Eases by a curve over [0, 1] instead.</summary>
    public Tween SetEase(AnimationCurve curve)
    {
        easeCurve = curve;
        return this;
    }

    public Tween SetUnscaled(bool value = true)
    {
        unscaled = value;
        return this;
    }

    public Tween SetTarget(object? value)
    {
        target = value;
        return this;
    }

    /// <summary>Plays count passes (-1: for ever); with yoyo every other pass runs backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        this.yoyo = yoyo;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops the tween. With complete it first jumps to its end and makes its completion call.</summary>
    public void Kill(bool complete = false)
    {
        if (!isActive) return;
        if (complete && !TargetGone())
        {
            if (!begun) Begin();
            if (isActive) Write(1f);
            Finish();
            return;
        }
        isActive = false;
    }

    /// <summary>One frame; false once the tween is over.</summary>
    internal bool Step(float scaledDelta, float unscaledDelta)
    {
        if (!isActive) return false;
        if (TargetGone()) { isActive = false; return false; }
        // Made during this frame: show the start, move from the next frame on.
        float dt = createdFrame == Time.frameCount ? 0f : unscaled ? unscaledDelta : scaledDelta;
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return true;
            dt = -delayLeft;
            delayLeft = 0f;
        }
        if (!begun) Begin();
        if (!isActive) return false;

        elapsed += dt;
        if (duration > 0f && elapsed < duration) { Write(elapsed / duration); return isActive; }
        if (loops < 0 || passesDone + 1 < loops)
        {
            passesDone++;
            // Carry the overshoot into the next pass, but never replay a backlog of passes.
            elapsed = duration > 0f ? Mathf.Repeat(elapsed - duration, duration) : 0f;
            if (yoyo) reversed = !reversed;
            Write(duration > 0f ? elapsed / duration : 0f);
            return isActive;
        }
        Write(1f);
        if (isActive) Finish();
        return false;
    }

    void Begin()
    {
        begun = true;
        if (begin == null) return;
        try { begin(); }
        catch (Exception e) { Fail(e); }
    }

    void Write(float progress)
    {
        float p = reversed ? 1f - progress : progress;
        float eased = easeCurve != null ? easeCurve.Evaluate(p) : Easing.Evaluate(ease, p);
        try { apply(eased); }
        catch (Exception e) { Fail(e); }
    }

    void Finish()
    {
        isActive = false;
        isComplete = true;
        var call = onComplete;
        onComplete = null;
        if (call == null) return;
        try { call(); }
        catch (Exception e) { Log.Error($"tween completion threw: {e}"); }
    }

    void Fail(Exception e)
    {
        isActive = false;
        Log.Error($"tween stopped, its setter threw: {e}");
    }

    bool TargetGone() => target switch
    {
        GameObject go => go.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };
}
