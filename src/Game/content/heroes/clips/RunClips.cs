using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// The run on foot and what is played over it: with the magnet, in sneakers (longer bounding
/// strides with a footstep call at each strike), the dazed run after a bump, the bag grab and
/// the cheer at the start of the bonus road.
/// </summary>
public static class RunClips
{
    public static void Add(ClipSet set)
    {
        var rig = set.rig;
        var run = new RunCycle(rig);
        float l = RunCycle.Length;
        set.Add(HeroClips.aniRunNormal, WrapMode.Loop, l, t => run.Pose(t / l));
        set.Add(HeroClips.aniRunMagnet, WrapMode.Loop, l, t => HeroPoses.Magnet(run.Pose(t / l)));

        var bound = new RunCycle(rig) { stride = 1.2f, lean = 18f, armSwing = 1.2f, bounce = 0.12f };
        float sl = 0.72f;
        // Each foot strikes at the start of its half of the stride.
        (float, string)[] steps = [(0f, nameof(HeroController.PlaySneakerLeft)), (sl * 0.5f, nameof(HeroController.PlaySneakerRight))];
        set.Add(HeroClips.aniRunSneaker, WrapMode.Loop, sl, t => bound.Pose(t / sl), steps);
        set.Add(HeroClips.aniRunSneakerMagnet, WrapMode.Loop, sl, t => HeroPoses.Magnet(bound.Pose(t / sl)), steps);

        // After a bump: one stride looking back over a shoulder, arms wheeling, head wobbling.
        for (int side = -1; side <= 1; side += 2)
        {
            int s = side;
            set.Add(side < 0 ? HeroClips.aniSideLeft : HeroClips.aniSideRight, WrapMode.Once, l * 1.5f, t =>
            {
                var p = run.Pose(t / l);
                float look = Periodic.Bump(0f, l * 1.5f, t);
                float wobble = MathF.Sin(t * 19f) * look;
                p.Add(Chest, 0f, s * 22f * look, -s * 6f * look);
                p.Add(Neck, -6f * look, s * 30f * look, 8f * wobble);
                p.Add(Head, 0f, s * 20f * look, 10f * wobble);
                p.Add(s < 0 ? ArmL : ArmR, -40f * look, 0f, s * 55f * look);
                p.Add(s < 0 ? ArmR : ArmL, 0f, 0f, -s * 20f * look);
                return p;
            });
        }

        // Reaching out to the right for the bag while running on.
        set.Add(HeroClips.aniTakeBagFree, WrapMode.Once, l * 1.5f, t => TakeBag(run.Pose(t / l), Periodic.Bump(0f, l * 1.5f, t)));

        // The bonus road opens: a leap with both fists up, landing back in the stride.
        var cheer = new PoseTimeline(1.1f)
            .Key(0f, run.Pose(0f))
            .Key(0.18f, HeroPoses.Crouch(rig, 55f, 30f))
            .Key(0.4f, Cheer(rig))
            .Key(0.75f, Cheer(rig).Add(Hips, -8f).Set(ShinL, 40f).Set(ShinR, 25f))
            .Key(1.1f, run.Pose(0f));
        set.Add(HeroClips.aniRunBonus, WrapMode.Once, cheer);
    }

    /// <summary>The right arm swung out and down to the side, hand open, the trunk leaning after it.</summary>
    public static HeroPose TakeBag(HeroPose p, float reach)
    {
        var arm = p[ArmR];
        var fore = p[ForearmR];
        p[ArmR] = Vector3.Lerp(arm, new Vector3(-35f, 0f, 62f), reach);
        p[ForearmR] = Vector3.Lerp(fore, new Vector3(-12f, 0f, 0f), reach);
        p.Add(Chest, 0f, 12f * reach, -12f * reach);
        p.Add(Head, 0f, 25f * reach, 0f);
        return p;
    }

    static HeroPose Cheer(HeroRig rig)
    {
        var p = new HeroPose()
            .Arm(-1, -160f, 25f, 35f).Arm(1, -160f, 25f, 35f)
            .Leg(-1, -35f, 70f, 30f, 6f).Leg(1, 10f, 45f, 35f, 6f);
        p.Set(Spine, -6f).Set(Chest, -6f).Set(Neck, -10f).Set(Head, -8f);
        p.hips = new Vector3(0f, 0.1f, 0f);
        return p;
    }
}
