/*
 * Supplies the fall and stumble clips, and a fall pose that the bike and flight clips blend into.
 * Fall and Stagger compute their pose directly from seconds, whereas Trip is a keyed timeline
 * whose Sample method is registered. Both stumbles lean on RunCycle, so they grow out of the
 * running motion.
 */
using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// Dropping off an edge (arms wheeling, legs pedalling, then reaching for the ground), and the
/// stumbles: a trip forward over a caught foot, and a stagger from side to side.
/// </summary>
public static class FallClips
{
    /// <summary>
    /// Also the point where Fall finishes settling, so a clip cut shorter would stop before the
    /// landing pose.
    /// </summary>
    public const float FallLength = 0.9f;
    public const float StumbleLength = 0.8f;

    public static void Add(ClipSet set)
    {
        var rig = set.rig;
        set.Add(HeroClips.aniFallNormal, WrapMode.Once, FallLength, Fall);
        set.Add(HeroClips.aniFallMagnet, WrapMode.Once, FallLength, t => HeroPoses.Magnet(Fall(t)));
        var stagger = new RunCycle(rig);
        set.AddList(HeroClips.aniStumble, WrapMode.Once,
            (StumbleLength, Trip(rig).Sample),
            (StumbleLength, t => Stagger(stagger, t)));
    }

    /// <summary>Falling: wheeling and pedalling first, then settling into the reach for the ground.</summary>
    public static HeroPose Fall(float t)
    {
        float settle = Periodic.Step(0.5f, FallLength, t);
        float a = t * 13f;
        var p = new HeroPose();
        for (int side = -1; side <= 1; side += 2)
        {
            // Half a turn between the sides makes the limbs alternate. At 13 radians per second a
            // turn takes about 0.48 s, so roughly one is completed before settling begins at 0.5
            // s.
            float phase = a + (side < 0 ? 0f : MathF.PI);
            p.Arm(side, -95f + 70f * MathF.Sin(phase), 55f + 20f * MathF.Cos(phase), 30f);
            p.Leg(side, -25f + 22f * MathF.Sin(phase + 1.2f), 55f + 25f * MathF.Cos(phase + 1.2f), 25f, 6f);
        }
        p.Set(Spine, -8f).Set(Chest, -4f).Set(Neck, 10f).Set(Head, 8f);
        return HeroPose.Lerp(p, HeroPoses.LandReady(), settle);
    }

    /// <summary>
    /// Leaves the run at half a cycle and rejoins it at 0.75, ending on Pose(0) so that running can
    /// resume from the start of its cycle.
    /// </summary>
    public static PoseTimeline Trip(HeroRig rig)
    {
        var run = new RunCycle(rig);
        var caught = new HeroPose()
            .Leg(-1, 38f, 76f, 40f, 4f)
            .Leg(1, -52f, 40f, -5f, 6f)
            .Arm(-1, -105f, 42f, 20f)
            .Arm(1, -92f, 50f, 20f);
        caught[Hips] = new Vector3(26f, 0f, 0f);
        caught.Set(Spine, 14f).Set(Chest, 6f).Set(Neck, -24f).Set(Head, -10f);
        HeroKinematics.Ground(caught, rig);
        var save = new HeroPose()
            .Leg(-1, -40f, 70f, 0f, 10f)
            .Leg(1, 14f, 40f, 25f, 10f)
            .Arm(-1, -30f, 70f, 30f)
            .Arm(1, -10f, 75f, 30f);
        save[Hips] = new Vector3(16f, 0f, -6f);
        save.Set(Spine, 10f).Set(Neck, -14f);
        // Levelling the feet alters the legs, so it must come before grounding.
        HeroPoses.FlatFeet(save);
        HeroKinematics.Ground(save, rig);
        return new PoseTimeline(StumbleLength)
            .Key(0f, run.Pose(0.5f))
            .Key(0.16f, caught)
            .Key(0.38f, save)
            .Key(0.6f, run.Pose(0.75f))
            .Key(StumbleLength, run.Pose(0f));
    }

    /// <summary>Running on while rocking from side to side, arms flung out.</summary>
    public static HeroPose Stagger(RunCycle run, float t)
    {
        // Pose takes a fraction of the cycle, hence the division of seconds by its length.
        var p = run.Pose(t / RunCycle.Length);
        // The bump fades the rocking out at both ends, so the clip begins and ends on a plain run
        // pose.
        float rock = MathF.Sin(t * 12f) * Periodic.Bump(0f, StumbleLength, t);
        float out_ = Periodic.Bump(0f, StumbleLength, t);
        p.Add(Hips, 0f, 0f, 9f * rock);
        p.Add(Spine, 0f, 0f, 7f * rock);
        // Counters part of the tilt below it: 9 + 7 - 10 leaves the head about 6° off upright at
        // full rock.
        p.Add(Neck, 0f, 0f, -10f * rock);
        p.Add(ArmL, -20f * out_, 0f, -45f * out_);
        p.Add(ArmR, -20f * out_, 0f, 45f * out_);
        return p;
    }
}
