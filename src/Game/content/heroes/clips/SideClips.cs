using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// The lane change on foot: a lean into the move and a side step — push off the outer foot,
/// hop across, land on the leading foot with the trailing one crossing behind, and run on.
/// The right-hand move is the left one in the mirror.
/// </summary>
public static class SideClips
{
    public const float Length = 0.5f;

    public static void Add(ClipSet set)
    {
        var left = Left(set.rig);
        var right = left.Mirrored();
        set.Add(HeroClips.aniLeftNormal, WrapMode.Once, left);
        set.Add(HeroClips.aniRightNormal, WrapMode.Once, right);
        set.Add(HeroClips.aniLeftMagnet, WrapMode.Once, left, HeroPoses.MagnetLayer);
        set.Add(HeroClips.aniRightMagnet, WrapMode.Once, right, HeroPoses.MagnetLayer);
    }

    /// <summary>The move to the left, as key poses.</summary>
    public static PoseTimeline Left(HeroRig rig)
    {
        var run = new RunCycle(rig);
        var push = new HeroPose()
            .Leg(-1, -38f, 62f, 10f, 20f)
            .Leg(1, 6f, 10f, 30f, 26f)
            .Arm(-1, 8f, 32f, 40f)
            .Arm(1, -12f, 58f, 30f);
        push[Hips] = new Vector3(6f, -14f, 10f);
        push.Set(Spine, 5f, -4f, 6f).Set(Chest, 4f, -6f, 4f).Set(Neck, -6f, 4f, -8f).Set(Head, -4f, 6f, -8f);
        HeroKinematics.Ground(push, rig, 0.07f);

        var land = new HeroPose()
            .Leg(-1, -12f, 36f, 0f, 14f)
            .Leg(1, 12f, 62f, 30f, -6f)
            .Arm(-1, 10f, 26f, 45f)
            .Arm(1, -30f, 40f, 55f);
        land[Hips] = new Vector3(8f, -10f, 8f);
        land.Set(Spine, 5f, -2f, 4f).Set(Chest, 4f, -4f, 2f).Set(Neck, -6f, 2f, -6f).Set(Head, -4f, 4f, -4f);
        HeroPoses.FlatFeet(land);
        HeroKinematics.Ground(land, rig);

        return new PoseTimeline(Length)
            .Key(0f, run.Pose(0.5f))
            .Key(0.13f, push)
            .Key(0.3f, land)
            .Key(Length, run.Pose(0f));
    }
}
