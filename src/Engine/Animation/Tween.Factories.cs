using System.Numerics;

namespace Tidelark.Engine;

// Ways to make a tween, and to stop the ones running on something.
public sealed partial class Tween
{
    public static Tween Float(float from, float to, float seconds, Action<float> setter, Ease ease = Ease.OutQuad, bool unscaled = false)
        => new(seconds, p => setter(from + (to - from) * p), null, ease, unscaled, null);

    public static Tween Value(float from, float to, float seconds, Action<float> setter, Ease ease = Ease.OutQuad, bool unscaled = false)
        => Float(from, to, seconds, setter, ease, unscaled);

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> setter, Ease ease = Ease.OutQuad, bool unscaled = false)
        => new(seconds, p => setter(from + (to - from) * p), null, ease, unscaled, null);

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> setter, Ease ease = Ease.OutQuad, bool unscaled = false)
        => new(seconds, p => setter(from + (to - from) * p), null, ease, unscaled, null);

    /// <summary>Four channels at once: a colour as (r, g, b, a).</summary>
    public static Tween Value(Vector4 from, Vector4 to, float seconds, Action<Vector4> setter, Ease ease = Ease.OutQuad, bool unscaled = false)
        => new(seconds, p => setter(from + (to - from) * p), null, ease, unscaled, null);

    public static Tween Value(Color from, Color to, float seconds, Action<Color> setter, Ease ease = Ease.OutQuad, bool unscaled = false)
        => new(seconds, p => setter(Color.LerpUnclamped(from, to, p)), null, ease, unscaled, null);

    /// <summary>Any type with an unclamped lerp, such as the interface's colour type.</summary>
    public static Tween Value<T>(T from, T to, float seconds, Action<T> setter, Func<T, T, float, T> lerp, Ease ease = Ease.OutQuad, bool unscaled = false)
        => new(seconds, p => setter(lerp(from, to, p)), null, ease, unscaled, null);

    /// <summary>Moves from where the transform is when the tween starts (after its delay).</summary>
    public static Tween LocalPosition(Transform t, Vector3 to, float seconds, Ease ease = Ease.OutQuad, bool unscaled = false)
    {
        Vector3 start = default;
        return new(seconds, p => t.localPosition = Vector3.Lerp(start, to, p), () => start = t.localPosition, ease, unscaled, t);
    }

    public static Tween Position(Transform t, Vector3 to, float seconds, Ease ease = Ease.OutQuad, bool unscaled = false)
    {
        Vector3 start = default;
        return new(seconds, p => t.position = Vector3.Lerp(start, to, p), () => start = t.position, ease, unscaled, t);
    }

    public static Tween LocalScale(Transform t, Vector3 to, float seconds, Ease ease = Ease.OutQuad, bool unscaled = false)
    {
        Vector3 start = default;
        return new(seconds, p => t.localScale = Vector3.Lerp(start, to, p), () => start = t.localScale, ease, unscaled, t);
    }

    public static Tween LocalRotation(Transform t, Quaternion to, float seconds, Ease ease = Ease.OutQuad, bool unscaled = false)
    {
        Quaternion start = Quaternion.Identity;
        return new(seconds, p => t.localRotation = Quaternion.Slerp(start, to, p), () => start = t.localRotation, ease, unscaled, t);
    }

    /// <summary>Turns to Euler angles in degrees (along the shortest way).</summary>
    public static Tween LocalRotation(Transform t, Vector3 eulerTo, float seconds, Ease ease = Ease.OutQuad, bool unscaled = false)
        => LocalRotation(t, Euler.FromEuler(eulerTo), seconds, ease, unscaled);

    /// <summary>Calls back after seconds; with unscaled it counts through a pause.</summary>
    public static Tween Delay(float seconds, Action callback, bool unscaled = false)
        => new Tween(seconds, static _ => { }, null, Ease.Linear, unscaled, null).OnComplete(callback);

    /// <summary>Stops every tween on the target (a transform, object or whatever SetTarget named); returns how many.</summary>
    public static int Kill(object target, bool complete = false) => TweenRunner.Kill(target, complete);

    public static bool IsTweening(object target) => TweenRunner.IsTweening(target);

    public static void KillAll() => TweenRunner.KillAll();

    /// <summary>Tweens still running.</summary>
    public static int activeCount => TweenRunner.Count;
}
