using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// The chaser's clips, each moving the guard and his dog together: the run (and the run-in from
/// the menu), the jump, the fall, the grab that ends a run with a catch, the daze after the
/// hero's other falls, and the menu idle. Made once and shared by every chaser.
/// </summary>
public static class ChaserClips
{
    public const string Run = "chaserRun", RunIn = "chaserRunIn", Jump = "chaserJump", Fall = "chaserFall";
    public const string Attack = "chaserAttack", Stun = "chaserStun", Idle = "chaserIdle";

    public const float AttackLength = 1.6f, StunLength = 1.8f;
    /// <summary>How far the grab carries the guard forward, onto the hero's back.</summary>
    public const float Lunge = 1.1f;

    static ClipSet? set;

    public static ClipSet Set => set ??= Build();

    static ClipSet Build()
    {
        var rig = GuardRecipe.Rig;
        var s = new ClipSet(rig);
        var run = new RunCycle(rig) { lean = 15f, armSwing = 1.15f, stride = 1.05f };
        float l = RunCycle.Length;
        // The dog takes two gallops to the guard's stride.
        Dog(s.Add(Run, WrapMode.Loop, l, t => run.Pose(t / l)), l, t => DogPose.Gallop(2f * t / l));
        Dog(s.Add(RunIn, WrapMode.Loop, l, t => run.Pose(t / l)), l, t => DogPose.Gallop(2f * t / l));

        var jump = JumpClips.Tuck(rig);
        Dog(s.Add(Jump, WrapMode.Once, jump), JumpClips.Length, Hop);
        Dog(s.Add(Fall, WrapMode.Once, FallClips.FallLength, FallClips.Fall), FallClips.FallLength, t => DogPose.Gallop(t * 1.6f));

        Dog(s.Add(Attack, WrapMode.Once, Grab(rig, run)), AttackLength, Pounce);
        Dog(s.Add(Stun, WrapMode.Once, Dazed(rig, run), Wobble), StunLength, t => DogPose.Sit(Periodic.Step(0.2f, 0.7f, t), t));
        Dog(s.Add(Idle, WrapMode.Loop, MenuClips.IdleLength, t => StandGuard(rig, t)), MenuClips.IdleLength, DogPose.Stand);
        return s;
    }

    static void Dog(AnimationClip clip, float length, Func<float, DogPose> pose) => DogPose.Write(clip, length, pose);

    /// <summary>The dog's leap with the guard's: up and over, legs stretched out front and back.</summary>
    static DogPose Hop(float t)
    {
        float k = t / JumpClips.Length;
        float air = MathF.Sin(MathF.PI * Math.Clamp(k, 0f, 1f));
        return new DogPose
        {
            lift = 0.5f * air,
            pitch = -14f * MathF.Cos(MathF.PI * k),
            frontLeft = -55f * air,
            frontRight = -50f * air,
            backLeft = 55f * air,
            backRight = 50f * air,
            tailLift = 10f * air,
        };
    }

    /// <summary>The dog springs ahead with the guard and rears up barking, front paws high.</summary>
    static DogPose Pounce(float t)
    {
        float go = Periodic.Step(0f, 0.35f, t);
        float bark = MathF.Sin(t * 18f) * Periodic.Step(0.4f, 0.6f, t);
        return new DogPose
        {
            forward = Lunge * 0.9f * go,
            lift = 0.08f * go + 0.02f * bark,
            pitch = -34f * go + 4f * bark,
            frontLeft = -70f * go,
            frontRight = -60f * go + 8f * bark,
            backLeft = 25f * go,
            backRight = 20f * go,
            tailWag = 30f * MathF.Sin(t * 14f),
            tailLift = 25f * go,
        };
    }

    /// <summary>The guard lunges onto the hero and grabs high with both hands, then holds on.</summary>
    static PoseTimeline Grab(HeroRig rig, RunCycle run)
    {
        var reach = new HeroPose()
            .Leg(-1, -50f, 45f, 10f, 6f).Leg(1, 25f, 30f, 30f, 6f)
            .Arm(-1, -105f, 20f, 15f).Arm(1, -105f, 20f, 15f);
        reach[Hips] = new Vector3(22f, 0f, 0f);
        reach.Set(Spine, 8f).Set(Chest, 4f).Set(Neck, -12f).Set(Head, -10f);
        reach.hips = new Vector3(0f, 0f, Lunge * 0.7f);
        var hold = new HeroPose()
            .Leg(-1, -18f, 24f, 5f, 8f).Leg(1, 12f, 20f, 10f, 8f)
            .Arm(-1, -150f, 14f, 28f).Arm(1, -150f, 14f, 28f);
        hold[Hips] = new Vector3(4f, 0f, 0f);
        hold.Set(Spine, -4f).Set(Chest, -6f).Set(Neck, -10f);
        hold.hips = new Vector3(0f, 0f, Lunge);
        var lift = hold.Clone().Set(Chest, -10f).Also(p => p.hips = new Vector3(0f, 0f, Lunge));
        return new PoseTimeline(AttackLength)
            .Key(0f, run.Pose(0f))
            .Key(0.2f, Keep(HeroKinematics.Ground(reach, rig), reach.hips.Z))
            .Key(0.45f, Keep(HeroKinematics.Ground(hold, rig), Lunge))
            .Key(1.1f, Keep(HeroKinematics.Ground(lift, rig), Lunge))
            .Key(AttackLength, Keep(HeroKinematics.Ground(hold, rig), Lunge));
    }

    /// <summary>Pulled up short: he rocks back, then bends over with his hands on his knees, head spinning.</summary>
    static PoseTimeline Dazed(HeroRig rig, RunCycle run)
    {
        var back = new HeroPose()
            .Leg(-1, -20f, 20f, 0f, 6f).Leg(1, 10f, 15f, 5f, 6f)
            .Arm(-1, -40f, 50f, 30f).Arm(1, -40f, 50f, 30f);
        back[Hips] = new Vector3(-12f, 0f, 0f);
        back.Set(Neck, -12f);
        var bent = HeroPoses.Crouch(rig, 40f, -30f);
        bent.Add(Spine, 20f).Add(Chest, 12f).Add(Neck, -18f);
        bent.Arm(-1, -45f, 12f, 20f).Arm(1, -45f, 12f, 20f);
        return new PoseTimeline(StunLength)
            .Key(0f, run.Pose(0.5f))
            .Key(0.3f, HeroKinematics.Ground(back, rig))
            .Key(0.8f, HeroKinematics.Ground(bent, rig))
            .Key(StunLength, HeroKinematics.Ground(bent, rig));
    }

    static HeroPose Wobble(HeroPose p, float t)
    {
        float on = Periodic.Step(0.7f, 1f, t);
        p.Add(Head, 10f * MathF.Cos(t * 8f) * on, 0f, 14f * MathF.Sin(t * 8f) * on);
        return p;
    }

    /// <summary>Waiting in the menu: the heroes' idle with the hands clasped behind the back.</summary>
    static HeroPose StandGuard(HeroRig rig, float t)
    {
        var p = MenuClips.Idle(rig, t);
        p.Arm(-1, 28f, 16f, 70f, -40f).Arm(1, 28f, 16f, 70f, -40f);
        return p;
    }

    /// <summary>Grounding moves the hips; the lunge must keep its forward reach.</summary>
    static HeroPose Keep(HeroPose p, float z)
    {
        p.hips = new Vector3(p.hips.X, p.hips.Y, z);
        return p;
    }
}
