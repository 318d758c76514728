using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// The hero standing in the menus and the collection: a breathing idle that shifts its weight
/// and looks about, a wave, a little celebration, and the "oh no" with hands on the head.
/// </summary>
public static class MenuClips
{
    public const float IdleLength = 4f;

    public static void Add(ClipSet set)
    {
        var rig = set.rig;
        set.Add(HeroClips.aniIdleMenu, WrapMode.Loop, IdleLength, t => Idle(rig, t));

        // A wave with the right hand, the left on the hip.
        set.Add(HeroClips.aniActionMenu, WrapMode.Once, 2.2f, t =>
        {
            var p = Idle(rig, t);
            float up = Periodic.Step(0f, 0.35f, t) * (1f - Periodic.Step(1.75f, 2.2f, t));
            float wave = MathF.Sin((t - 0.35f) * 11f) * up;
            p[ArmR] = Vector3.Lerp(p[ArmR], new Vector3(-20f, 0f, 150f), up);
            p[ForearmR] = Vector3.Lerp(p[ForearmR], new Vector3(-25f, 0f, 22f * wave), up);
            p[HandR] = new Vector3(0f, 0f, 14f * wave);
            p[ArmL] = Vector3.Lerp(p[ArmL], new Vector3(0f, 0f, -40f), up);
            p[ForearmL] = Vector3.Lerp(p[ForearmL], new Vector3(-95f, -40f, 0f), up);
            p.Add(Head, 0f, 10f * up, -6f * up);
            p.Add(Hips, 0f, -8f * up, 3f * up);
            return p;
        });

        // A hop with both fists up.
        var hop = new PoseTimeline(1.8f)
            .Key(0f, Idle(rig, 0f))
            .Key(0.3f, HeroPoses.Crouch(rig, 50f, 20f))
            .Key(0.55f, Fists(rig, 0.22f))
            .Key(0.8f, HeroPoses.Crouch(rig, 35f, -30f).Arm(-1, -150f, 20f, 40f).Arm(1, -150f, 20f, 40f))
            .Key(1.2f, Fists(rig, 0f))
            .Key(1.8f, Idle(rig, 0f));
        set.Add(HeroClips.aniActionMenuB, WrapMode.Once, hop);

        // Hands on the head, head shaking, a step back.
        set.Add(HeroClips.aniOhNoMenu, WrapMode.Once, 1.8f, t =>
        {
            var p = Idle(rig, t);
            float on = Periodic.Step(0f, 0.3f, t) * (1f - Periodic.Step(1.45f, 1.8f, t));
            float shake = MathF.Sin(t * 14f) * on * Periodic.Step(0.3f, 0.5f, t);
            for (int side = -1; side <= 1; side += 2)
            {
                var (arm, fore) = side < 0 ? (ArmL, ForearmL) : (ArmR, ForearmR);
                p[arm] = Vector3.Lerp(p[arm], new Vector3(-40f, side * -25f, side * 115f), on);
                p[fore] = Vector3.Lerp(p[fore], new Vector3(-130f, 0f, 0f), on);
            }
            p.Add(Spine, -6f * on);
            p.Add(Neck, 6f * on, 16f * shake);
            p.Add(Head, 8f * on, 14f * shake);
            return HeroKinematics.Ground(p.Leg(-1, -8f * on, 14f * on, 0f, 4f).Leg(1, 10f * on, 6f * on, -4f * on, 4f), rig);
        });
    }

    /// <summary>Standing easy: breathing, the weight moving from foot to foot, a look round.</summary>
    public static HeroPose Idle(HeroRig rig, float t)
    {
        float phase = t / IdleLength;
        float breath = MathF.Sin(2f * MathF.PI * phase * 4f);
        float sway = MathF.Sin(2f * MathF.PI * phase);
        float look = Periodic.Eval([0f, 0f, 28f, 28f, 0f, -22f, -22f, 0f], phase);
        float tilt = Periodic.Eval([0f, 0f, -4f, -6f, 0f, 5f, 4f, 0f], phase);
        var p = new HeroPose();
        p[Hips] = new Vector3(0f, 0f, 3f * sway);
        p.hips = new Vector3(0.025f * sway, 0f, 0f);
        p.Set(Spine, -1f + breath * 0.8f, 0f, -2f * sway);
        p.Set(Chest, breath * 1.4f, 0f, -1.5f * sway);
        p.Set(Neck, 2f - breath, look * 0.4f);
        p.Set(Head, 0f, look * 0.6f, tilt);
        p.Set(ShoulderL, 0f, 0f, -1.5f * breath).Set(ShoulderR, 0f, 0f, 1.5f * breath);
        p.Arm(-1, 3f, 9f + breath, 14f).Arm(1, 3f, 9f + breath, 14f);
        p.Set(HandL, 0f, 0f, -6f).Set(HandR, 0f, 0f, 6f);
        // The legs lean against the hips' roll so both soles stay down.
        p.Leg(-1, 0f, 3f + 3f * MathF.Max(0f, -sway), 0f, 3f + 3f * sway).Leg(1, 0f, 3f + 3f * MathF.Max(0f, sway), 0f, 3f - 3f * sway);
        return HeroKinematics.Ground(p, rig);
    }

    static HeroPose Fists(HeroRig rig, float lift)
    {
        var p = new HeroPose()
            .Arm(-1, -165f, 18f, 30f).Arm(1, -165f, 18f, 30f)
            .Leg(-1, -20f, 40f, 25f, 6f).Leg(1, -20f, 40f, 25f, 6f);
        p.Set(Neck, -10f).Set(Head, -6f);
        HeroKinematics.Ground(p, rig);
        p.hips.Y += lift;
        return p;
    }
}
