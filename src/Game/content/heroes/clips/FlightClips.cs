using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// The flying rides: jetpack, broom and jet ball (flights, banks and the drop when they end),
/// and the springboard launch of the jumper (a superhero rise or a somersault).
/// </summary>
public static class FlightClips
{
    public const float FlyLength = 1.2f;
    public const float BankLength = 0.5f;

    public static void Add(ClipSet set)
    {
        var rig = set.rig;
        HeroPose Plain(HeroPose p) => p;
        foreach (var (magnet, hold) in new[] { (false, (Func<HeroPose, HeroPose>)Plain), (true, HeroPoses.Magnet) })
        {
            string M(string plain, string withMagnet) => magnet ? withMagnet : plain;
            set.Add(M(HeroClips.aniRunRocket, HeroClips.aniRunRocketMagnet), WrapMode.Loop, FlyLength, t => hold(RidePoses.Jetpack(t)));
            set.Add(M(HeroClips.aniLeftRocket, HeroClips.aniLeftRocketMagnet), WrapMode.Once, BankLength, t => hold(RidePoses.Jetpack(t, Bank(t, 1f))));
            set.Add(M(HeroClips.aniRightRocket, HeroClips.aniRightRocketMagnet), WrapMode.Once, BankLength, t => hold(RidePoses.Jetpack(t, Bank(t, -1f))));
            set.Add(M(HeroClips.aniRunBroom, HeroClips.aniRunBroomMagnet), WrapMode.Loop, FlyLength, t => hold(RidePoses.Broom(t)));
            set.Add(M(HeroClips.aniLeftBroom, HeroClips.aniLeftBroomMagnet), WrapMode.Once, BankLength, t => hold(RidePoses.Broom(t, Bank(t, 1f))));
            set.Add(M(HeroClips.aniRightBroom, HeroClips.aniRightBroomMagnet), WrapMode.Once, BankLength, t => hold(RidePoses.Broom(t, Bank(t, -1f))));
            set.Add(M(HeroClips.aniRunJetBall, HeroClips.aniRunJetBallMagnet), WrapMode.Loop, 1f, t => hold(RidePoses.JetBall(rig, t)));
            set.Add(M(HeroClips.aniLeftJetBall, HeroClips.aniLeftJetBallMagnet), WrapMode.Once, BankLength, t => hold(RidePoses.JetBall(rig, t, Bank(t, 1f))));
            set.Add(M(HeroClips.aniRightJetBall, HeroClips.aniRightJetBallMagnet), WrapMode.Once, BankLength, t => hold(RidePoses.JetBall(rig, t, Bank(t, -1f))));
        }

        set.Add(HeroClips.aniFallRocket, WrapMode.Once, FallClips.FallLength, t => Drop(RidePoses.Jetpack(t), t));
        set.Add(HeroClips.aniFallJetBall, WrapMode.Once, FallClips.FallLength, t => Drop(RidePoses.JetBall(rig, t), t));
        set.Add(HeroClips.aniFallJumper, WrapMode.Once, FallClips.FallLength, FallClips.Fall);
        set.AddList(HeroClips.aniRunJumper, WrapMode.Once, (1.2f, Rise(rig).Sample), (1.2f, t => Somersault(rig, t)));
    }

    /// <summary>A bank into a turn and back out; side +1 banks to the left.</summary>
    static float Bank(float t, float side) => side * 22f * Periodic.Bump(0f, BankLength, t);

    /// <summary>From a ride's pose into the plain fall.</summary>
    static HeroPose Drop(HeroPose ride, float t)
    {
        ride.hips = Vector3.Zero;
        return HeroPose.Lerp(ride, FallClips.Fall(t), Periodic.Step(0f, 0.25f, t));
    }

    /// <summary>Launched by the springboard: crouch, shoot up with one fist high and the legs long, then spread out.</summary>
    static PoseTimeline Rise(HeroRig rig)
    {
        var rise = new HeroPose()
            .Leg(-1, 4f, 6f, 50f, 2f).Leg(1, 8f, 14f, 50f, 2f)
            .Arm(-1, 10f, 16f, 15f).Arm(1, -176f, 8f, 6f);
        rise.Set(Spine, -6f).Set(Neck, -16f).Set(Head, -10f);
        rise.hips = new Vector3(0f, 0.1f, 0f);
        return new PoseTimeline(1.2f)
            .Key(0f, HeroPoses.Crouch(rig, 70f, 40f))
            .Key(0.15f, rise)
            .Key(0.7f, rise.Clone().Add(ArmL, 0f, 0f, -20f))
            .Key(1.2f, JumpOpen());
    }

    /// <summary>Launched by the springboard into a forward somersault, opening out at the top.</summary>
    static HeroPose Somersault(HeroRig rig, float t)
    {
        float ball = Periodic.Step(0.1f, 0.25f, t) * (1f - Periodic.Step(0.8f, 1f, t));
        var start = HeroPoses.Crouch(rig, 60f, 30f);
        start.hips = Vector3.Zero;
        var p = HeroPose.Lerp(HeroPose.Lerp(start, JumpOpen(), Periodic.Step(0.2f, 1.2f, t)), HeroPoses.Tuck(), ball);
        p.Add(Hips, 360f * Periodic.Step(0.15f, 0.95f, t));
        return HeroKinematics.CentreTrunk(Flip.CentreHeight(p, rig), rig);
    }

    static HeroPose JumpOpen()
    {
        var p = new HeroPose()
            .Leg(-1, -30f, 40f, 25f, 10f).Leg(1, -15f, 30f, 25f, 10f)
            .Arm(-1, -70f, 80f, 20f).Arm(1, -70f, 80f, 20f);
        p.Set(Neck, -6f);
        return p;
    }
}
