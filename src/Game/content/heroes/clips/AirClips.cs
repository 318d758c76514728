using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// Hanging on in the sky: the balloon (grab it, hang under it, let go and land) and the flying
/// camera (leap and grab or miss it, get lifted, sway under it, drop off), on foot, from the
/// board and from the boat.
/// </summary>
public static class AirClips
{
    public static void Add(ClipSet set)
    {
        var rig = set.rig;
        var run = new RunCycle(rig);
        set.Add(HeroClips.aniMoveUp, WrapMode.Once, Grab(run.Pose(0f), rig, 1f));
        set.Add(HeroClips.aniDriver, WrapMode.Loop, 2f, t => Sway(t, 2f, 1f));
        set.Add(HeroClips.aniMoveDown, WrapMode.Once, LetGo(rig, 1f, landed: true));

        set.Add(HeroClips.aniFlyCamCatch, WrapMode.Once, Grab(run.Pose(0f), rig, 0.8f));
        set.Add(HeroClips.aniFlyCamMiss, WrapMode.Once, Miss(run.Pose(0f), rig));
        set.Add(HeroClips.aniFlyCamCatchSkis, WrapMode.Once, Grab(RidePoses.Board(rig, 0f), rig, 0.8f));
        set.Add(HeroClips.aniFlyCamMissSkis, WrapMode.Once, Miss(RidePoses.Board(rig, 0f), rig));
        set.Add(HeroClips.aniFlyCamCatchBoat, WrapMode.Once, Grab(RidePoses.Boat(rig, 0f), rig, 0.8f));
        set.Add(HeroClips.aniFlyCamMissBoat, WrapMode.Once, Miss(RidePoses.Boat(rig, 0f), rig));
        set.Add(HeroClips.aniFlyCamPickUp, WrapMode.Once, 0.8f, t => PickUp(t));
        set.AddList(HeroClips.aniFlyCamSway, WrapMode.Loop, (1.6f, t => Sway(t, 1.6f, 1f)), (1.6f, t => OneHand(Sway(t, 1.6f, 1.4f), t)));
        set.Add(HeroClips.aniFlyCamDrop, WrapMode.Once, LetGo(rig, 0.8f, landed: false));
    }

    /// <summary>From the pose the hero is in, a leap with both hands up to take hold, then hanging.</summary>
    static PoseTimeline Grab(HeroPose from, HeroRig rig, float length)
    {
        var reach = HeroPoses.Hang();
        reach.Set(ArmL, -150f, 0f, -35f).Leg(-1, -50f, 90f, 30f, 6f).Leg(1, -20f, 70f, 30f, 6f);
        reach.hips = new Vector3(0f, 0.15f, 0f);
        return new PoseTimeline(length)
            .Key(0f, from)
            .Key(length * 0.18f, HeroPoses.Crouch(rig, 50f, 30f))
            .Key(length * 0.45f, reach)
            .Key(length, HeroPoses.Hang());
    }

    /// <summary>A leap at it, the hands closing on nothing, then arms wheeling on the way down.</summary>
    static PoseTimeline Miss(HeroPose from, HeroRig rig)
    {
        var reach = HeroPoses.Hang();
        reach.Set(ArmR, -165f, 0f, 30f).Set(ArmL, -120f, 0f, -50f).Leg(-1, -45f, 80f, 30f, 6f).Leg(1, -10f, 50f, 30f, 6f);
        var flail = HeroPoses.LandReady();
        flail.Arm(-1, -140f, 80f, 30f).Arm(1, -60f, 90f, 30f);
        return new PoseTimeline(0.8f)
            .Key(0f, from)
            .Key(0.14f, HeroPoses.Crouch(rig, 50f, 30f))
            .Key(0.36f, reach)
            .Key(0.55f, flail)
            .Key(0.8f, HeroPoses.LandReady());
    }

    /// <summary>Hanging on, swinging like a pendulum, the legs trailing the swing.</summary>
    static HeroPose Sway(float t, float length, float amount)
    {
        float a = 2f * MathF.PI * t / length;
        var p = HeroPoses.Hang();
        p.Add(Hips, 9f * amount * MathF.Sin(a), 4f * MathF.Sin(a * 0.5f), 0f);
        p.Add(ThighL, -12f * amount * MathF.Sin(a - 0.7f)).Add(ThighR, -10f * amount * MathF.Sin(a - 0.9f));
        p.Add(ShinL, 10f * amount * MathF.Max(0f, MathF.Sin(a - 1.2f))).Add(ShinR, 10f * amount * MathF.Max(0f, MathF.Sin(a - 1.4f)));
        p.Add(Head, 0f, 10f * MathF.Sin(a * 0.5f));
        return p;
    }

    /// <summary>Hanging by the right hand, the left one waving to the crowd.</summary>
    static HeroPose OneHand(HeroPose p, float t)
    {
        p.Arm(-1, -60f, 95f, 30f + 25f * MathF.Sin(t * 8f));
        p.Add(Hips, 0f, 0f, -8f);
        return p;
    }

    /// <summary>Pulled up by the flying camera: the legs kick up as the hold takes the weight.</summary>
    static HeroPose PickUp(float t)
    {
        float kick = Periodic.Bump(0f, 0.6f, t);
        var p = HeroPoses.Hang();
        p.Add(ThighL, -50f * kick).Add(ThighR, -40f * kick).Add(ShinL, 60f * kick).Add(ShinR, 50f * kick);
        p.Add(Hips, -10f * kick);
        return p;
    }

    /// <summary>Letting go: hanging, hands open and drop; landed ends crouched on the ground, else ready to land.</summary>
    static PoseTimeline LetGo(HeroRig rig, float length, bool landed)
    {
        var open = HeroPoses.Hang();
        open.Arm(-1, -140f, 40f, 20f).Arm(1, -140f, 40f, 20f);
        var timeline = new PoseTimeline(length)
            .Key(0f, HeroPoses.Hang())
            .Key(length * 0.2f, open)
            .Key(length * (landed ? 0.55f : 1f), HeroPoses.LandReady());
        if (landed)
        {
            timeline.Key(length * 0.72f, HeroPoses.Crouch(rig, 60f, 20f));
            timeline.Key(length, HeroPoses.Stand(rig));
        }
        return timeline;
    }
}
