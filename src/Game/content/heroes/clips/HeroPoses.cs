using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// Stills and layers several clip families share: the relaxed stand, the crouch, the ball of
/// the roll, and the magnet held out in the right hand (the magnet families are their plain
/// clips with this layer on top).
/// </summary>
public static class HeroPoses
{
    public static HeroPose Stand(HeroRig rig)
    {
        var p = new HeroPose()
            .Arm(-1, 4f, 8f, 12f).Arm(1, 4f, 8f, 12f)
            .Leg(-1, 0f, 2f, 0f, 2f).Leg(1, 0f, 2f, 0f, 2f);
        return HeroKinematics.Ground(p, rig);
    }

    /// <summary>Knees bent by knee degrees, the trunk leaning to balance, arms ready.</summary>
    public static HeroPose Crouch(HeroRig rig, float knee, float armPitch = 25f)
    {
        float thigh = -knee * 0.55f;
        var p = new HeroPose()
            .Arm(-1, armPitch, 14f, 35f).Arm(1, armPitch, 14f, 35f)
            .Leg(-1, thigh, knee, 0f, 6f).Leg(1, thigh, knee, 0f, 6f);
        p.Set(Spine, knee * 0.18f).Set(Chest, knee * 0.1f).Set(Neck, -knee * 0.12f).Set(Head, -knee * 0.08f);
        p[Hips] = new Vector3(knee * 0.12f, 0f, 0f);
        // Foot flat: its pitch undoes the hips, thigh and knee.
        FlatFeet(p);
        return HeroKinematics.Ground(p, rig);
    }

    /// <summary>Knees to the chest, heels to the seat, arms round the shins.</summary>
    public static HeroPose Tuck()
    {
        var p = new HeroPose()
            .Leg(-1, -128f, 150f, 40f, 10f).Leg(1, -128f, 150f, 40f, 10f)
            .Arm(-1, -45f, 20f, 95f).Arm(1, -45f, 20f, 95f);
        p.Set(Spine, 30f).Set(Chest, 24f).Set(Neck, 22f).Set(Head, 14f);
        p.Set(ShoulderL, -8f).Set(ShoulderR, -8f);
        return p;
    }

    /// <summary>Turns each foot so its sole lies level, whatever the hips, thigh and knee do.</summary>
    public static HeroPose FlatFeet(HeroPose p, float toe = 0f)
    {
        float hips = p[Hips].X;
        foreach (var (thigh, shin, foot) in new[] { (ThighL, ShinL, FootL), (ThighR, ShinR, FootR) })
        {
            var f = p[foot];
            p[foot] = new Vector3(toe - hips - p[thigh].X - p[shin].X, f.Y, f.Z);
        }
        return p;
    }

    /// <summary>The magnet held out in front in the right hand, the elbow easy, steady while the rest moves.</summary>
    public static HeroPose Magnet(HeroPose p)
    {
        // Whatever the trunk does, keep the arm reaching ahead: undo the chest's pitch on it.
        float trunk = p[Hips].X + p[Spine].X + p[Chest].X;
        p.Arm(1, -78f - trunk, 10f, 18f, -10f);
        p.Set(ShoulderR, -6f);
        p.Set(HandR, 0f, 0f, 0f);
        return p;
    }

    /// <summary>A layer that holds the magnet over any clip.</summary>
    public static HeroPose MagnetLayer(HeroPose p, float t) => Magnet(p);

    /// <summary>In the air on the way down: legs reaching for the ground, knees soft, arms out for balance.</summary>
    public static HeroPose LandReady()
    {
        var p = new HeroPose()
            .Leg(-1, -24f, 34f, 8f, 5f).Leg(1, -14f, 28f, 8f, 5f)
            .Arm(-1, -20f, 42f, 30f).Arm(1, -14f, 48f, 30f);
        p.Set(Spine, 4f).Set(Neck, 4f).Set(Head, 4f);
        return p;
    }

    /// <summary>Hanging from both hands overhead, legs loose.</summary>
    public static HeroPose Hang()
    {
        var p = new HeroPose()
            .Arm(-1, -172f, 12f, 12f).Arm(1, -172f, 12f, 12f)
            .Leg(-1, -8f, 22f, 35f, 4f).Leg(1, 4f, 30f, 35f, 4f);
        p.Set(Spine, -3f).Set(Neck, -10f).Set(Head, -6f);
        p.Set(ShoulderL, 0f, 0f, -10f).Set(ShoulderR, 0f, 0f, 10f);
        return p;
    }
}
