/*
 * Clamps, interpolates, rounds, wraps and eases floats, with a few Vector3 counterparts. Apart
 * from the short SmoothDamp overload, which reads Time.deltaTime, results depend on the arguments
 * alone. The angle helpers build on one another: LerpAngle uses DeltaAngle, which uses Repeat, as
 * PingPong does. SmoothDamp keeps its spring velocity in the caller's ref variable, so each value
 * being eased needs its own, kept from frame to frame.
 */
using System.Numerics;

namespace Tidelark.Engine;

/// <summary>The handful of float helpers game code leans on, with the usual game-engine meanings.</summary>
public static class Mathf
{
    public const float PI = MathF.PI;
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    public const float Epsilon = 1e-6f;

    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
    public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;
    public static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    /// <summary>
    /// Equal ends give 0, which avoids dividing by zero.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));
    public static float Abs(float v) => MathF.Abs(v);
    /// <summary>
    /// Zero counts as positive here, while MathF.Sign returns 0 for it.
    /// </summary>
    public static float Sign(float v) => v >= 0f ? 1f : -1f;
    public static float Min(float a, float b) => a < b ? a : b;
    public static float Max(float a, float b) => a > b ? a : b;
    /// <summary>
    /// Ties go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
    public static int FloorToInt(float v) => (int)MathF.Floor(v);
    public static int CeilToInt(float v) => (int)MathF.Ceiling(v);
    /// <summary>
    /// The tolerance grows with the larger magnitude but never drops below 1e-6, so values near
    /// zero can still match; around 1000 it is about 0.001.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);

    public static float MoveTowards(float current, float target, float maxDelta)
    {
        if (MathF.Abs(target - current) <= maxDelta) return target;
        return current + MathF.Sign(target - current) * maxDelta;
    }

    /// <summary>Wraps t into [0, length).</summary>
    public static float Repeat(float t, float length)
    {
        if (length <= 0f) return 0f;
        float r = t - MathF.Floor(t / length) * length;
        // A tiny negative t can round up to length itself, which would break the half-open range.
        return r >= length ? 0f : r;
    }

    public static float PingPong(float t, float length)
    {
        // One period is a rise and a fall, hence twice the length: with length 2, t = 3 gives 2 -
        // |3 - 2| = 1.
        t = Repeat(t, length * 2f);
        return length - MathF.Abs(t - length);
    }

    /// <summary>Shortest signed difference between two angles in degrees, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        // From 350 to 10 the raw -340 wraps to 20; from 10 to 350 it wraps to 340, then becomes
        // -20.
        float delta = Repeat(target - current, 360f);
        if (delta > 180f) delta -= 360f;
        return delta;
    }

    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>Critically damped spring towards target; velocity is carried by the caller.</summary>
    public static float SmoothDamp(float current, float target, ref float currentVelocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        // Polynomial approximation of e^-x, which decays both the offset and the velocity.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float originalTo = target;
        float maxChange = maxSpeed * smoothTime;
        change = Clamp(change, -maxChange, maxChange);
        // Works towards a target no further away than maxChange, which limits speed; originalTo
        // keeps the real one for the overshoot test.
        target = current - change;
        float temp = (currentVelocity + omega * change) * deltaTime;
        currentVelocity = (currentVelocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // Both sides agree when the step reached or passed the target: going from 0 to 10, an
        // output of 10.2 makes both true and snaps to 10.
        if (originalTo - current > 0f == output > originalTo)
        {
            output = originalTo;
            currentVelocity = (output - originalTo) / deltaTime;
        }
        return output;
    }

    public static float SmoothDamp(float current, float target, ref float currentVelocity, float smoothTime)
        => SmoothDamp(current, target, ref currentVelocity, smoothTime, Time.deltaTime);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        Vector3 d = target - current;
        float dist = d.Length();
        // The zero test matters when maxDistanceDelta is negative, where d / dist would be 0 / 0.
        if (dist <= maxDistanceDelta || dist == 0f) return target;
        return current + d / dist * maxDistanceDelta;
    }

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    public static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
