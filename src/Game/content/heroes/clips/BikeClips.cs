/*
 * Builds the bike and boat clips by handing ClipSet functions that compute a pose from a time in
 * seconds. Add runs its main block twice, for plain and for magnet names, wrapping the finished
 * pose in the matching hold. The helpers start from RidePoses.Bike or RidePoses.Boat and layer a
 * timed offset on top, so the ride's own motion carries on beneath the move. Their timing windows
 * must agree with the lengths registered in Add.
 */
using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// The hoverbike and the speedboat: riding, leaning into turns and against walls, hops, ducks,
/// the fall off the bike and the bag grab from it. Magnet versions hold the magnet out.
/// </summary>
public static class BikeClips
{
    public static void Add(ClipSet set)
    {
        var rig = set.rig;
        HeroPose Plain(HeroPose p) => p;
        // The delegate cast gives the array one tuple type for both entries. Because hold wraps
        // the result of the helpers, the magnet pose is applied after any lean, hop or duck.
        foreach (var (magnet, hold) in new[] { (false, (Func<HeroPose, HeroPose>)Plain), (true, HeroPoses.Magnet) })
        {
            string M(string plain, string withMagnet) => magnet ? withMagnet : plain;

            set.Add(M(HeroClips.aniRunCable, HeroClips.aniRunCableMagnet), WrapMode.Loop, 1f, t => hold(RidePoses.Bike(rig, t)));
            // Two variants share the slot: a 20° lean with the knee in, and a 28° lean that also
            // swings the knee out by 40°.
            set.AddList(M(HeroClips.aniLeftCable, HeroClips.aniLeftCableMagnet), WrapMode.Once,
                (0.5f, t => hold(BikeLean(rig, t, 1f, 20f))), (0.5f, t => hold(BikeLean(rig, t, 1f, 28f, 40f))));
            set.AddList(M(HeroClips.aniRightCable, HeroClips.aniRightCableMagnet), WrapMode.Once,
                (0.5f, t => hold(BikeLean(rig, t, -1f, 20f))), (0.5f, t => hold(BikeLean(rig, t, -1f, 28f, 40f))));
            set.Add(M(HeroClips.aniLeftCableWall, HeroClips.aniLeftCableWallMagnet), WrapMode.Loop, 1f, t => hold(RidePoses.Bike(rig, t, 30f)));
            set.Add(M(HeroClips.aniRightCableWall, HeroClips.aniRightCableWallMagnet), WrapMode.Loop, 1f, t => hold(RidePoses.Bike(rig, t, -30f)));
            set.AddList(M(HeroClips.aniJumpCable, HeroClips.aniJumpCableMagnet), WrapMode.Once, (0.6f, t => hold(BikeHop(rig, t, 1f))));
            set.AddList(M(HeroClips.aniJumpCablePower, HeroClips.aniJumpCableMagnetPower), WrapMode.Once, (0.8f, t => hold(BikeHop(rig, t, 1.5f))));
            set.AddList(M(HeroClips.aniDownCable, HeroClips.aniDownCableMagnet), WrapMode.Once, (RollClips.Length, t => hold(BikeDuck(rig, t))));

            set.Add(M(HeroClips.aniRunBoat, HeroClips.aniRunBoatMagnet), WrapMode.Loop, 0.9f, t => hold(RidePoses.Boat(rig, t)));
            set.AddList(M(HeroClips.aniJumpBoat, HeroClips.aniJumpBoatMagnet), WrapMode.Once, (0.6f, t => hold(BoatHop(rig, t, 1f))));
            set.AddList(M(HeroClips.aniJumpBoatPower, HeroClips.aniJumpBoatMagnetPower), WrapMode.Once, (0.8f, t => hold(BoatHop(rig, t, 1.5f))));
        }
        set.Add(HeroClips.aniFallCable, WrapMode.Once, FallClips.FallLength, t => BikeFall(rig, t));
        set.Add(HeroClips.aniTakeBagHoverbike, WrapMode.Once, 0.9f, t => RunClips.TakeBag(RidePoses.Bike(rig, t), Periodic.Bump(0f, 0.9f, t)));
    }

    /// <summary>Leaning the bike into the turn (side +1 leans left) and back; knee out for the deeper version.</summary>
    static HeroPose BikeLean(HeroRig rig, float t, float side, float lean, float knee = 0f)
    {
        float on = Periodic.Bump(0f, 0.5f, t);
        var p = RidePoses.Bike(rig, t, side * lean * on);
        // The knee opens on the side of the turn: a left lean (side +1) turns ThighL by up to
        // -40°, a right lean turns ThighR by up to +40°.
        if (knee > 0f) p.Add(side > 0 ? ThighL : ThighR, 0f, 0f, -side * knee * on);
        return p;
    }

    static HeroPose BikeHop(HeroRig rig, float t, float height)
    {
        // The length is inferred from height and has to match Add: 1 gives 0.6 s, 1.5 gives 0.8 s.
        float len = height > 1f ? 0.8f : 0.6f;
        float s = t / len;
        // The window opens before zero, so the rider is already squatting on the first frame
        // instead of easing into it.
        float squat = Periodic.Bump(-0.2f, 0.25f, s);
        float up = Periodic.Bump(0.1f, 0.95f, s) * height;
        var p = RidePoses.Bike(rig, t, 0f, 58f + 35f * squat - 20f * up);
        p.Add(Spine, -8f * up).Add(Neck, 4f * up);
        return p;
    }

    static HeroPose BikeDuck(HeroRig rig, float t)
    {
        // Down by 0.12 s, held until 0.45 s, then released by the end of the clip; the product
        // lets one factor open the duck and the other close it.
        float down = Periodic.Step(0f, 0.12f, t) * (1f - Periodic.Step(0.45f, RollClips.Length, t));
        var p = RidePoses.Bike(rig, t, 0f, 58f + 50f * down);
        p.Add(Spine, 18f * down).Add(Chest, 10f * down).Add(Neck, -20f * down);
        p.Add(ArmL, 20f * down).Add(ArmR, 20f * down);
        return p;
    }

    static HeroPose BikeFall(HeroRig rig, float t)
    {
        var fall = FallClips.Fall(t);
        var bike = RidePoses.Bike(rig, t);
        // The seat height is dropped before blending so it does not leak into the fall; from 0.3 s
        // on the pose is purely FallClips.Fall.
        bike.hips.Y = 0f;
        return HeroPose.Lerp(bike, fall, Periodic.Step(0f, 0.3f, t));
    }

    static HeroPose BoatHop(HeroRig rig, float t, float height)
    {
        float len = height > 1f ? 0.8f : 0.6f;
        float s = t / len;
        float squat = Periodic.Bump(-0.2f, 0.25f, s);
        float up = Periodic.Bump(0.1f, 0.95f, s) * height;
        var p = RidePoses.Boat(rig, t);
        p.Add(ThighL, -30f * squat - 25f * up).Add(ThighR, -30f * squat - 25f * up);
        p.Add(ShinL, 50f * squat + 45f * up).Add(ShinR, 50f * squat + 45f * up);
        // Feet are levelled after the leg angles change, and grounding comes last because it
        // depends on the final legs.
        HeroPoses.FlatFeet(p);
        HeroKinematics.Ground(p, rig);
        return p;
    }
}
