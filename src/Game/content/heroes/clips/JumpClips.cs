using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// Jumps on foot. Every jump crouches for a blink (the climb has already begun), drives up,
/// tucks at the top and opens out ready to land; the last pose holds through the fall until
/// the hero lands. Variants: a tuck, a scissor leap and a star. The sneaker jumps loop in the
/// air instead: running on air, or tumbling over and over.
/// </summary>
public static class JumpClips
{
    public const float Length = 0.7f;

    /// <summary>The touch-down: a short give at the knees and back into the stride (not a slot of its own; free for landings).</summary>
    public const string aniLand = nameof(aniLand);

    public static void Add(ClipSet set)
    {
        var rig = set.rig;
        PoseTimeline[] jumps = [Tuck(rig), Scissor(rig), Star(rig)];
        for (int i = 0; i < jumps.Length; i++)
        {
            set.Add(HeroClips.ListMember(HeroClips.aniJumpNormal, i), WrapMode.Once, jumps[i]);
            set.Add(HeroClips.ListMember(HeroClips.aniJumpMagnet, i), WrapMode.Once, jumps[i], HeroPoses.MagnetLayer);
        }

        var airRun = new RunCycle(rig) { stride = 1.35f, lean = 10f, armSwing = 1.5f };
        const float airLength = 0.5f;
        // Running on air: the same stride with nothing under the feet.
        HeroPose AirRun(float t)
        {
            var p = airRun.Pose(t / airLength);
            p.hips.Y = 0f;
            return p;
        }
        set.AddList(HeroClips.aniJumpPower, WrapMode.Loop, (airLength, AirRun), (Flip.Length, t => Flip.Pose(rig, t)));
        set.AddList(HeroClips.aniJumpMagnetPower, WrapMode.Loop, (airLength, t => HeroPoses.Magnet(AirRun(t))));

        var run = new RunCycle(rig);
        var land = new PoseTimeline(0.3f)
            .Key(0f, HeroKinematics.Ground(HeroPoses.LandReady(), rig))
            .Key(0.08f, HeroPoses.Crouch(rig, 55f, 20f))
            .Key(0.3f, run.Pose(0f));
        set.Add(aniLand, WrapMode.Once, land);
    }

    /// <summary>The first blink of every jump: knees bent, arms back, trunk forward.</summary>
    static HeroPose Load(HeroRig rig)
    {
        var p = HeroPoses.Crouch(rig, 62f, 40f);
        p.Add(Spine, 10f);
        return p;
    }

    /// <summary>The drive up: one knee thrown up, the other leg long behind, both arms swinging up.</summary>
    static HeroPose Drive()
    {
        var p = new HeroPose()
            .Leg(-1, -72f, 96f, 30f, 4f).Leg(1, 16f, 12f, 45f, 4f)
            .Arm(-1, -118f, 22f, 30f).Arm(1, -105f, 22f, 35f);
        p.Set(Spine, -4f).Set(Chest, -4f).Set(Neck, -6f);
        p.hips = new Vector3(0f, 0.06f, 0f);
        return p;
    }

    public static PoseTimeline Tuck(HeroRig rig)
    {
        var top = new HeroPose()
            .Leg(-1, -88f, 118f, 35f, 8f).Leg(1, -74f, 122f, 40f, 8f)
            .Arm(-1, -62f, 34f, 45f).Arm(1, -62f, 34f, 45f);
        top.Set(Spine, 12f).Set(Chest, 6f).Set(Neck, -4f).Set(Head, -6f);
        top.hips = new Vector3(0f, 0.1f, 0f);
        var open = new HeroPose()
            .Leg(-1, -42f, 58f, 20f, 6f).Leg(1, -28f, 44f, 16f, 6f)
            .Arm(-1, -34f, 62f, 25f).Arm(1, -30f, 66f, 25f);
        open.Set(Spine, 2f).Set(Neck, 2f);
        return new PoseTimeline(Length)
            .Key(0f, Load(rig)).Key(0.1f, Drive()).Key(0.3f, top).Key(0.5f, open).Key(Length, HeroPoses.LandReady());
    }

    public static PoseTimeline Scissor(HeroRig rig)
    {
        var split = new HeroPose()
            .Leg(-1, -82f, 14f, 30f, 4f).Leg(1, 42f, 72f, 40f, 4f)
            .Arm(-1, -150f, 28f, 20f).Arm(1, 24f, 64f, 20f);
        split.Set(Spine, -8f).Set(Chest, -4f, 8f).Set(Neck, -8f).Set(Head, -4f, -6f);
        split.hips = new Vector3(0f, 0.08f, 0f);
        var gather = new HeroPose()
            .Leg(-1, -60f, 80f, 25f, 6f).Leg(1, -30f, 96f, 35f, 6f)
            .Arm(-1, -60f, 48f, 40f).Arm(1, -40f, 56f, 40f);
        gather.Set(Spine, 6f);
        return new PoseTimeline(Length)
            .Key(0f, Load(rig)).Key(0.12f, Drive()).Key(0.32f, split).Key(0.52f, gather).Key(Length, HeroPoses.LandReady());
    }

    public static PoseTimeline Star(HeroRig rig)
    {
        var star = new HeroPose()
            .Leg(-1, -12f, 22f, 40f, 28f).Leg(1, -12f, 22f, 40f, 28f)
            .Arm(-1, -20f, 128f, 10f).Arm(1, -20f, 128f, 10f);
        star.Set(Spine, -10f).Set(Chest, -6f).Set(Neck, -10f).Set(Head, -6f);
        star.hips = new Vector3(0f, 0.06f, 0f);
        return new PoseTimeline(Length)
            .Key(0f, Load(rig)).Key(0.1f, Drive()).Key(0.3f, star).Key(0.44f, star).Key(Length, HeroPoses.LandReady());
    }
}
