using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// The run, as a function of the stride's phase (0..1, the left foot strikes at 0). Legs are
/// tuned as eight values per stride, in world terms (the trunk's lean is taken off them), the
/// feet are planted by <see cref="HeroKinematics.Ground"/>, and the arms pump against the legs.
/// </summary>
public sealed class RunCycle(HeroRig rig)
{
    /// <summary>Seconds per stride (two steps) at speed 1.</summary>
    public const float Length = 0.66f;

    // Left leg, from its strike in front (0) through the push behind (0.5) and the swing back to the front.
    static readonly float[] thighWorld = [-34f, -20f, -4f, 12f, 26f, 8f, -30f, -48f];
    static readonly float[] knee = [18f, 32f, 36f, 26f, 28f, 95f, 112f, 60f];
    static readonly float[] footGround = [-14f, 0f, 0f, 14f, 40f, 48f, 18f, -8f];

    /// <summary>Stride scale (the sneakers stretch it), trunk lean, arm swing and bounce.</summary>
    public float stride = 1f;
    public float lean = 17f;
    public float armSwing = 1f;
    public float bounce = 0.05f;

    public HeroPose Pose(float phase)
    {
        var p = new HeroPose();
        float hipsPitch = lean * 0.45f;
        float a = 2f * MathF.PI * phase;
        p[Hips] = new Vector3(hipsPitch, 10f * MathF.Cos(a), 3f * MathF.Sin(a));
        p.Set(Spine, lean * 0.3f, -4f * MathF.Cos(a));
        p.Set(Chest, lean * 0.25f, -15f * MathF.Cos(a), -2f * MathF.Sin(a));
        p.Set(Neck, -lean * 0.35f, 4f * MathF.Cos(a));
        p.Set(Head, -lean * 0.3f, 5f * MathF.Cos(a), -1f * MathF.Sin(a));

        Leg(p, -1, phase, hipsPitch);
        Leg(p, 1, phase + 0.5f, hipsPitch);

        // Arms against the legs: the left arm is back while the left foot strikes.
        for (int side = -1; side <= 1; side += 2)
        {
            float c = MathF.Cos(a + (side > 0 ? MathF.PI : 0f));
            float pitch = -8f + 44f * armSwing * c - lean * 0.5f;
            float elbow = 78f - 18f * c;
            p.Arm(side, pitch, 12f, elbow, 12f * c);
            p.Set(side < 0 ? ShoulderL : ShoulderR, 4f * c);
            p.Set(side < 0 ? HandL : HandR, 0f, 0f, side * 8f);
        }

        // Highest just after each push, between the strikes.
        float air = MathF.Max(0f, MathF.Cos(4f * MathF.PI * (phase - 0.42f)));
        return HeroKinematics.Ground(p, rig, bounce * air * air);
    }

    void Leg(HeroPose p, int side, float phase, float hipsPitch)
    {
        float thigh = Periodic.Eval(thighWorld, phase) * stride;
        float k = Periodic.Eval(knee, phase) * MathF.Sqrt(stride);
        float foot = Periodic.Eval(footGround, phase) - thigh - k;
        p.Leg(side, thigh - hipsPitch, k, foot, 3f);
    }
}
