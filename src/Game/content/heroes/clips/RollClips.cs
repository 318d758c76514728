using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// The roll under an obstacle: ball up, turn once forward along the ground and come up running
/// (the body rests on its lowest point all the way round); or a low slide on the seat, leaning
/// back with the front leg long. The roll lasts as long as the clip, so both are the same length.
/// </summary>
public static class RollClips
{
    public const float Length = 0.6f;

    public static void Add(ClipSet set)
    {
        var rig = set.rig;
        var slide = Slide(rig);
        // The slide is on the ground all the way through, between its keys too.
        HeroPose Sliding(float t) => HeroKinematics.Ground(slide.Sample(t), rig, 0f, feetOnly: false);
        set.AddList(HeroClips.aniDownNormal, WrapMode.Once, (Length, t => Roll(rig, t)), (Length, Sliding));
        set.AddList(HeroClips.aniDownMagnet, WrapMode.Once, (Length, t => Roll(rig, t)), (Length, t => HeroPoses.Magnet(Sliding(t))));
    }

    public static HeroPose Roll(HeroRig rig, float t)
    {
        var run = new RunCycle(rig);
        float ball = Periodic.Step(0f, 0.09f, t) * (1f - Periodic.Step(0.42f, Length, t));
        float turn = 360f * Periodic.Step(0.03f, 0.45f, t);
        var start = run.Pose(0.25f);
        var end = HeroPoses.Crouch(rig, 40f, 10f);
        var upright = HeroPose.Lerp(start, end, Periodic.Step(0.3f, Length, t));
        var p = HeroPose.Lerp(upright, HeroPoses.Tuck(), ball);
        p.Add(Hips, turn);
        p.hips.Z = 0f;
        HeroKinematics.Ground(p, rig, 0f, feetOnly: false);
        // Turning round the hips would swing the body back and forth; keep the ball on its spot.
        float z = p.hips.Z;
        HeroKinematics.CentreTrunk(p, rig);
        p.hips.Z = Mathf.Lerp(z, p.hips.Z, ball);
        return p;
    }

    public static PoseTimeline Slide(HeroRig rig)
    {
        var run = new RunCycle(rig);
        // Lying back on the seat: the front leg long, the back one folded under with its shin flat,
        // one hand trailing on the ground and the other up for balance.
        const float recline = -70f;
        var low = new HeroPose()
            .Leg(-1, -86f - recline, 6f, -10f, 6f)
            .Arm(-1, -60f, 45f, 35f)
            .Arm(1, 35f, 38f, 10f);
        // The back leg lies flat too: the thigh turned on its own axis so the knee folds inwards, under the front knee.
        low.Set(ThighR, -76f - recline, 90f, 8f).Set(ShinR, 95f).Set(FootR, 10f);
        low[Hips] = new Vector3(recline, -10f, 0f);
        low.Set(Spine, 6f).Set(Chest, 2f).Set(Neck, 26f).Set(Head, 14f);
        HeroKinematics.Ground(low, rig, 0f, feetOnly: false);
        var lower = low.Clone();
        lower.Add(Hips, -4f).Add(ArmL, -10f);
        HeroKinematics.Ground(lower, rig, 0f, feetOnly: false);
        return new PoseTimeline(Length)
            .Key(0f, run.Pose(0.25f))
            .Key(0.1f, low)
            .Key(0.42f, lower)
            .Key(Length, HeroPoses.Crouch(rig, 40f, 10f));
    }
}
