using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// The base stances of the rides: side-on on a hoverboard, crouched over the bars of a
/// hoverbike, wide-legged at the wheel of a boat, hanging under a jetpack, astride a broom,
/// balancing on a jet ball. Each takes the time for its gentle bob.
/// </summary>
public static class RidePoses
{
    /// <summary>How far the hips turn for the board stance: left foot forward, chest turned back towards the run.</summary>
    public const float StanceYaw = 72f;

    /// <summary>Side-on on the board; lean tips the whole body over the board's edge (positive: to the right).</summary>
    public static HeroPose Board(HeroRig rig, float t, float crouch = 38f, float lean = 0f)
    {
        float bob = MathF.Sin(t * 2f * MathF.PI / 1.2f);
        float knee = crouch + 7f * bob;
        var p = new HeroPose()
            .Leg(-1, -knee * 0.45f, knee, 0f, 17f).Leg(1, -knee * 0.5f, knee, 0f, 17f)
            .Arm(-1, -12f, 52f + 6f * bob, 28f).Arm(1, -8f, 46f - 6f * bob, 30f);
        // Facing right along the board; with the stance turned, a pitch of the hips leans the rider
        // over the board's right edge (toes) or left edge (heels).
        p[Hips] = new Vector3(6f + lean, StanceYaw, 0f);
        p.Set(Spine, 6f, -18f).Set(Chest, 4f, -26f, -2f).Set(Neck, -6f, -14f).Set(Head, -4f, -14f + 3f * bob);
        HeroPoses.FlatFeet(p);
        return HeroKinematics.Ground(p, rig);
    }

    /// <summary>Standing crouched over a hoverbike, hands on its bars.</summary>
    public static HeroPose Bike(HeroRig rig, float t, float lean = 0f, float crouch = 58f)
    {
        float bob = MathF.Sin(t * 2f * MathF.PI);
        float knee = crouch + 5f * bob;
        var p = new HeroPose()
            .Leg(-1, -knee * 0.72f, knee, 0f, 10f).Leg(1, -knee * 0.72f, knee, 0f, 10f);
        p[Hips] = new Vector3(18f, 0f, lean);
        p.Set(Spine, 8f, 0f, lean * 0.3f).Set(Chest, 4f).Set(Neck, -16f).Set(Head, -10f, 0f, -lean * 0.5f);
        float trunk = 30f;
        p.Arm(-1, -68f - trunk * 0.5f, 16f, 28f).Arm(1, -68f - trunk * 0.5f, 16f, 28f);
        HeroPoses.FlatFeet(p);
        return HeroKinematics.Ground(p, rig);
    }

    /// <summary>At the wheel of a speedboat: feet wide, knees soft, leaning back against the push.</summary>
    public static HeroPose Boat(HeroRig rig, float t)
    {
        float bob = MathF.Sin(t * 2f * MathF.PI / 0.9f);
        var p = new HeroPose()
            .Leg(-1, -14f, 28f + 6f * bob, 0f, 20f).Leg(1, -14f, 28f + 6f * bob, 0f, 20f)
            .Arm(-1, -55f, 14f, 50f).Arm(1, -55f, 14f, 50f);
        p[Hips] = new Vector3(-2f, 0f, 2f * bob);
        p.Set(Spine, -4f).Set(Chest, -2f).Set(Neck, 4f).Set(Head, 2f);
        HeroPoses.FlatFeet(p);
        return HeroKinematics.Ground(p, rig);
    }

    /// <summary>Under a jetpack: leaning into the flight, legs trailing and swaying, hands on the pack's grips.</summary>
    public static HeroPose Jetpack(float t, float bank = 0f)
    {
        float sway = MathF.Sin(t * 2f * MathF.PI / 1.2f);
        var p = new HeroPose()
            .Leg(-1, 8f + 6f * sway, 28f + 8f * sway, 40f, 4f - bank * 0.3f)
            .Leg(1, 14f - 6f * sway, 36f - 8f * sway, 40f, 4f + bank * 0.3f)
            .Arm(-1, -34f, 24f, 86f).Arm(1, -34f, 24f, 86f);
        p[Hips] = new Vector3(16f, 0f, bank);
        p.Set(Spine, 6f).Set(Chest, 2f).Set(Neck, -14f).Set(Head, -10f, 0f, -bank * 0.4f);
        p.hips = new Vector3(0f, 0.05f * sway, 0f);
        return p;
    }

    /// <summary>Astride a broom: thighs along the handle, hands gripping it in front.</summary>
    public static HeroPose Broom(float t, float bank = 0f)
    {
        float bob = MathF.Sin(t * 2f * MathF.PI / 1.2f);
        var p = new HeroPose()
            .Leg(-1, -62f, 80f, 25f, 14f).Leg(1, -62f, 80f, 25f, 14f)
            .Arm(-1, -58f, 8f, 18f).Arm(1, -52f, 8f, 22f);
        p[Hips] = new Vector3(18f, 0f, bank);
        p.Set(Spine, 6f).Set(Neck, -14f).Set(Head, -8f, 0f, -bank * 0.4f);
        p.hips = new Vector3(0f, 0.04f * bob, 0f);
        return p;
    }

    /// <summary>Balancing on a jet ball: crouched like a surfer, arms wide.</summary>
    public static HeroPose JetBall(HeroRig rig, float t, float bank = 0f)
    {
        float bob = MathF.Sin(t * 2f * MathF.PI);
        var p = new HeroPose()
            .Leg(-1, -40f, 72f + 6f * bob, 0f, 16f).Leg(1, -40f, 72f + 6f * bob, 0f, 16f)
            .Arm(-1, -18f, 72f - 8f * bob, 20f).Arm(1, -18f, 72f + 8f * bob, 20f);
        p[Hips] = new Vector3(16f, 0f, bank);
        p.Set(Spine, 8f).Set(Neck, -14f).Set(Head, -6f, 0f, -bank * 0.4f);
        HeroPoses.FlatFeet(p);
        return HeroKinematics.Ground(p, rig);
    }
}
