using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// The hoverboard family: its run, carves, wall rides, jumps, ducks and fall, the board
/// summon and the bag grab from the board. Magnet versions are the same clips holding the
/// magnet out.
/// </summary>
public static class BoardClips
{
    public static void Add(ClipSet set)
    {
        var rig = set.rig;
        HeroPose Plain(HeroPose p) => p;
        foreach (var (magnet, hold) in new[] { (false, (Func<HeroPose, HeroPose>)Plain), (true, HeroPoses.Magnet) })
        {
            string M(string plain, string withMagnet) => magnet ? withMagnet : plain;

            set.Add(M(HeroClips.aniRunSkis, HeroClips.aniRunSkisMagnet), WrapMode.Loop, 1.2f, t => hold(RidePoses.Board(rig, t)));
            set.Add(M(HeroClips.aniLeftSkis, HeroClips.aniLeftSkisMagnet), WrapMode.Once, 0.5f, t => hold(Carve(rig, t, -1f, 18f)));
            set.Add(M(HeroClips.aniRightSkis, HeroClips.aniRightSkisMagnet), WrapMode.Once, 0.5f, t => hold(Carve(rig, t, 1f, 18f)));
            set.Add(M(HeroClips.aniLeftSkisWall, HeroClips.aniLeftSkisWallMagnet), WrapMode.Loop, 1.2f, t => hold(RidePoses.Board(rig, t, 44f, -30f)));
            set.Add(M(HeroClips.aniRightSkisWall, HeroClips.aniRightSkisWallMagnet), WrapMode.Loop, 1.2f, t => hold(RidePoses.Board(rig, t, 44f, 30f)));
            set.AddList(M(HeroClips.aniJumpSkis, HeroClips.aniJumpSkisMagnet), WrapMode.Once,
                (0.7f, t => hold(Ollie(rig, t, 0f))), (0.7f, t => hold(Grab(rig, t))));
            set.AddList(M(HeroClips.aniJumpSkisPower, HeroClips.aniJumpSkisMagnetPower), WrapMode.Once,
                (0.8f, t => hold(Ollie(rig, t, 360f))), (0.8f, t => hold(Ollie(rig, t, 0f, 1.3f))));
            set.AddList(M(HeroClips.aniDownSkis, HeroClips.aniDownSkisMagnet), WrapMode.Once, (RollClips.Length, t => hold(Duck(rig, t))));
            set.Add(M(HeroClips.aniFallSkis, HeroClips.aniFallSkisMagnet), WrapMode.Once, FallClips.FallLength, t => hold(BoardFall(rig, t)));
        }
        set.Add(HeroClips.aniCallSkis, WrapMode.Once, CallBoard(rig));
        set.Add(HeroClips.aniTakeBagHoverboard, WrapMode.Once, 0.9f, t => RunClips.TakeBag(RidePoses.Board(rig, t), Periodic.Bump(0f, 0.9f, t)));
    }

    /// <summary>A carve: lean over the board's edge and back (side −1 to the left).</summary>
    static HeroPose Carve(HeroRig rig, float t, float side, float lean)
        => RidePoses.Board(rig, t, 44f, side * lean * Periodic.Bump(0f, 0.5f, t));

    /// <summary>Board jump: squat, pop the knees up with the board, open and land in the stance; spin turns the stance round once.</summary>
    static HeroPose Ollie(HeroRig rig, float t, float spin, float height = 1f)
    {
        float len = spin > 0f ? 0.8f : 0.7f;
        float s = t / len;
        float squat = Periodic.Bump(-0.15f, 0.2f, s);
        float tuck = Periodic.Bump(0.1f, 0.85f, s) * height;
        var p = RidePoses.Board(rig, t, 38f + 40f * squat);
        float knee = 38f + 70f * tuck;
        foreach (var (thigh, shin) in new[] { (ThighL, ShinL), (ThighR, ShinR) })
        {
            p[thigh] = new Vector3(-knee * 0.6f, p[thigh].Y, p[thigh].Z);
            p[shin] = new Vector3(knee, 0f, 0f);
        }
        HeroPoses.FlatFeet(p);
        p.Add(ArmL, -30f * tuck, 0f, -30f * tuck).Add(ArmR, -30f * tuck, 0f, 30f * tuck);
        p.Add(Hips, 0f, spin * Periodic.Step(0.1f, 0.8f, s));
        if (squat > 0f && s < 0.2f) HeroKinematics.Ground(p, rig);
        else p.hips.Y = 0.1f * tuck;
        return p;
    }

    /// <summary>Board jump with a grab: knees up, the right hand down to the board's edge.</summary>
    static HeroPose Grab(HeroRig rig, float t)
    {
        var p = Ollie(rig, t, 0f, 1.2f);
        float grab = Periodic.Bump(0.12f, 0.62f, t);
        p.Add(Spine, 25f * grab).Add(Chest, 10f * grab);
        p[ArmR] = Vector3.Lerp(p[ArmR], new Vector3(-20f, 0f, 25f), grab);
        p[ForearmR] = Vector3.Lerp(p[ForearmR], new Vector3(-5f, 0f, 0f), grab);
        p.Add(ArmL, -40f * grab, 0f, -50f * grab);
        return p;
    }

    /// <summary>Ducking on the board: down into a deep squat, hand near the board, and back up.</summary>
    static HeroPose Duck(HeroRig rig, float t)
    {
        float down = Periodic.Step(0f, 0.12f, t) * (1f - Periodic.Step(0.45f, RollClips.Length, t));
        var p = RidePoses.Board(rig, t, 38f + 72f * down);
        p.Add(Spine, 22f * down).Add(Chest, 10f * down).Add(Neck, -14f * down);
        p.Add(ArmR, -30f * down, 0f, -20f * down);
        return p;
    }

    static HeroPose BoardFall(HeroRig rig, float t)
    {
        var p = RidePoses.Board(rig, t, 30f);
        float wheel = (1f - Periodic.Step(0.5f, FallClips.FallLength, t));
        for (int side = -1; side <= 1; side += 2)
        {
            float phase = t * 13f + (side < 0 ? 0f : MathF.PI);
            var (arm, fore) = side < 0 ? (ArmL, ForearmL) : (ArmR, ForearmR);
            p[arm] = Vector3.Lerp(p[arm], new Vector3(-95f + 70f * MathF.Sin(phase), 0f, side * 60f), wheel);
            p[fore] = Vector3.Lerp(p[fore], new Vector3(-30f, 0f, 0f), wheel);
        }
        p.hips.Y = 0f;
        return p;
    }

    /// <summary>The board summoned: a hop with the arms up, landing in the stance on it.</summary>
    static PoseTimeline CallBoard(HeroRig rig)
    {
        var run = new RunCycle(rig);
        var up = new HeroPose()
            .Leg(-1, -40f, 80f, 30f, 10f).Leg(1, -30f, 70f, 30f, 10f)
            .Arm(-1, -150f, 30f, 30f).Arm(1, -150f, 30f, 30f);
        up[Hips] = new Vector3(0f, RidePoses.StanceYaw * 0.5f, 0f);
        up.hips = new Vector3(0f, 0.2f, 0f);
        return new PoseTimeline(0.6f)
            .Key(0f, run.Pose(0f))
            .Key(0.1f, HeroPoses.Crouch(rig, 50f, 30f))
            .Key(0.3f, up)
            .Key(0.6f, RidePoses.Board(rig, 0f));
    }
}
