/*
 * Maps linear tween progress to a curved one: Evaluate clamps its input and picks a closed-form
 * formula by Ease value, handing the piecewise bounce to a helper, with no state kept between
 * calls.
 */
namespace Tidelark.Engine;

/// <summary>Shapes of a tween's progress.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    const float Back = 1.70158f;
    const float BackInOut = Back * 1.525f;

    /// <summary>Eased progress for t in [0, 1]: 0 at 0 and 1 at 1; Back and Elastic overshoot in between.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Out-of-range progress lands on an end value, so a tween that overruns its duration stays
        // at 1.
        t = Mathf.Clamp01(t);
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { float u = 1f - t; return 1f - u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * (1f - t) * (1f - t) * (1f - t);
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI * 0.5f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI * 0.5f);
            case Ease.InOutSine: return 0.5f * (1f - MathF.Cos(t * MathF.PI));
            // Negative until t passes Back / (Back + 1), about 0.63; at t = 0.5 it gives roughly
            // -0.088.
            case Ease.InBack: return t * t * ((Back + 1f) * t - Back);
            case Ease.OutBack: { float u = t - 1f; return 1f + u * u * ((Back + 1f) * u + Back); }
            case Ease.InOutBack:
                if (t < 0.5f) { float a = 2f * t; return 0.5f * a * a * ((BackInOut + 1f) * a - BackInOut); }
                else { float a = 2f * t - 2f; return 0.5f * (a * a * ((BackInOut + 1f) * a + BackInOut) + 2f); }
            case Ease.OutElastic:
                // The formula below gives about 1.0005 at t = 1, so the ends are returned exactly.
                if (t <= 0f || t >= 1f) return t;
                return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            case Ease.OutBounce: return Bounce(t);
            // Linear has no case and lands here, as does an undefined enum value.
            default: return t;
        }
    }

    static float Bounce(float t)
    {
        // Four parabolas share the factor n, and each offset makes neighbours meet at 1: at t =
        // 1/d both n·t² and n·(0.5/d)² + 0.75 equal 1.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
