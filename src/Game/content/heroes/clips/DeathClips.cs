/*
 * Builds the four death clips as keyed timelines whose poses are written by hand and then placed
 * on the ground. Lying and sitting poses go through OnGround, which sets their height and their
 * distance along z; the caught poses use HeroKinematics.Ground with a rising height instead. Two
 * clips add a layer, Dizzy or Struggle, which ClipSet applies to the sampled timeline pose at the
 * same time in seconds. The layers' windows are therefore tied to the key times of their
 * timelines.
 */
using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// The ends of a run: knocked flat on the back by a head-on hit, pitched face down, sat down
/// dazed, and caught by the chaser with both arms up, lifted off the ground and kicking.
/// Bodies on the ground rest on their lowest part, whatever it is.
/// </summary>
public static class DeathClips
{
    public static void Add(ClipSet set)
    {
        var rig = set.rig;
        set.Add(HeroClips.aniDieFront, WrapMode.Once, KnockedBack(rig));
        set.Add(HeroClips.aniDieBack, WrapMode.Once, FaceDown(rig));
        set.Add(HeroClips.aniDieBackScene, WrapMode.Once, SitDown(rig), Dizzy);
        set.Add(HeroClips.aniDieCatch, WrapMode.Once, Caught(rig), Struggle);
    }

    /// <summary>
    /// Rests the whole body, not just the feet, at height zero and then puts the trunk at z.
    /// Negative z carries the hero backwards, positive z forwards. Any lift off the ground has to
    /// be added afterwards, since grounding sets the height.
    /// </summary>
    static HeroPose OnGround(HeroPose p, HeroRig rig, float z)
    {
        HeroKinematics.Ground(p, rig, 0f, feetOnly: false);
        return HeroKinematics.CentreTrunk(p, rig, z);
    }

    /// <summary>
    /// The hips pitch back from -14° to -90° while z runs from 0 to -1, so the body travels as it
    /// topples.
    /// </summary>
    public static PoseTimeline KnockedBack(HeroRig rig)
    {
        var run = new RunCycle(rig);
        var hit = new HeroPose()
            .Leg(-1, -20f, 30f, 10f, 6f).Leg(1, 10f, 40f, 20f, 6f)
            .Arm(-1, -80f, 38f, 30f).Arm(1, -80f, 38f, 30f);
        hit[Hips] = new Vector3(-14f, 0f, 0f);
        hit.Set(Spine, -12f).Set(Chest, -8f).Set(Neck, -22f).Set(Head, -14f);
        var flying = new HeroPose()
            .Leg(-1, -55f, 40f, 20f, 10f).Leg(1, -40f, 60f, 20f, 10f)
            .Arm(-1, -150f, 55f, 20f).Arm(1, -160f, 50f, 20f);
        flying[Hips] = new Vector3(-45f, 0f, 0f);
        flying.Set(Spine, -6f).Set(Neck, 10f);
        var down = new HeroPose()
            .Leg(-1, -40f, 50f, 10f, 12f).Leg(1, -25f, 35f, 10f, 12f)
            .Arm(-1, -120f, 65f, 25f).Arm(1, -110f, 70f, 25f);
        down[Hips] = new Vector3(-86f, 0f, 0f);
        down.Set(Neck, 14f).Set(Head, 6f);
        var flat = new HeroPose()
            .Leg(-1, -6f, 12f, 20f, 14f).Leg(1, 2f, 22f, 25f, 10f)
            .Arm(-1, -100f, 80f, 15f).Arm(1, -70f, 85f, 20f);
        flat[Hips] = new Vector3(-90f, 0f, 0f);
        flat.Set(Neck, 4f, 0f, 0f).Set(Head, 0f, 25f, 0f);
        // Also raises the hips after grounding: 0.25 for the flight, then 0.06 for a small bounce
        // at 0.7 s. The bounce works on a clone because Add changes the pose it is called on; its
        // hips reach -86 - 4 = -90°.
        return new PoseTimeline(1.3f)
            .Key(0f, run.Pose(0f))
            .Key(0.08f, OnGround(hit, rig, 0f))
            .Key(0.3f, OnGround(flying, rig, -0.5f).Also(p => p.hips.Y += 0.25f))
            .Key(0.52f, OnGround(down, rig, -0.9f))
            .Key(0.7f, OnGround(down.Clone().Add(Hips, -4f).Add(ThighL, 10f), rig, -0.95f).Also(p => p.hips.Y += 0.06f))
            .Key(1.3f, OnGround(flat, rig, -1f));
    }

    /// <summary>
    /// Mirrors the backward fall: the hips pitch forward from 28° to 88° and z grows to 0.95. It
    /// starts half a run cycle in, at Pose(0.5).
    /// </summary>
    public static PoseTimeline FaceDown(HeroRig rig)
    {
        var run = new RunCycle(rig);
        var lurch = new HeroPose()
            .Leg(-1, -40f, 40f, 0f, 6f).Leg(1, 30f, 60f, 30f, 6f)
            .Arm(-1, -70f, 35f, 30f).Arm(1, -80f, 35f, 30f);
        lurch[Hips] = new Vector3(28f, 0f, 0f);
        lurch.Set(Spine, 12f).Set(Neck, -20f);
        var dive = new HeroPose()
            .Leg(-1, 10f, 30f, 30f, 8f).Leg(1, 25f, 20f, 30f, 8f)
            .Arm(-1, -150f, 30f, 20f).Arm(1, -140f, 30f, 20f);
        dive[Hips] = new Vector3(60f, 0f, 0f);
        dive.Set(Spine, 6f).Set(Neck, -25f).Set(Head, -10f);
        var flat = new HeroPose()
            .Leg(-1, 4f, 18f, 60f, 12f).Leg(1, 8f, 30f, 60f, 8f)
            .Arm(-1, -160f, 40f, 20f).Arm(1, -110f, 70f, 40f);
        flat[Hips] = new Vector3(88f, 0f, 0f);
        flat.Set(Neck, -30f).Set(Head, 0f, -35f, 0f);
        // The dive is lifted by 0.15 and the rebound at 0.72 s by 0.05, both after grounding. The
        // rebound tilts a clone to 83°, leaving flat at 88° for the final key.
        return new PoseTimeline(1.3f)
            .Key(0f, run.Pose(0.5f))
            .Key(0.14f, OnGround(lurch, rig, 0.2f))
            .Key(0.34f, OnGround(dive, rig, 0.6f).Also(p => p.hips.Y += 0.15f))
            .Key(0.56f, OnGround(flat, rig, 0.9f))
            .Key(0.72f, OnGround(flat.Clone().Add(Hips, -5f), rig, 0.92f).Also(p => p.hips.Y += 0.05f))
            .Key(1.3f, OnGround(flat, rig, 0.95f));
    }

    /// <summary>
    /// Starts from standing rather than from the run. The last two keys use the same sitting pose
    /// and z, so the timeline is still from 0.7 s to 1.6 s and the movement there comes from Dizzy.
    /// </summary>
    public static PoseTimeline SitDown(HeroRig rig)
    {
        var back = new HeroPose()
            .Leg(-1, -10f, 25f, 0f, 8f).Leg(1, 15f, 30f, 10f, 8f)
            .Arm(-1, -40f, 45f, 30f).Arm(1, -40f, 45f, 30f);
        back[Hips] = new Vector3(-10f, 0f, 0f);
        back.Set(Spine, -6f).Set(Neck, -10f);
        HeroPoses.FlatFeet(back);
        var sit = new HeroPose()
            .Leg(-1, -84f, 36f, -10f, 14f).Leg(1, -70f, 70f, 0f, 16f)
            .Arm(-1, 40f, 28f, 10f).Arm(1, 35f, 30f, 10f);
        sit[Hips] = new Vector3(-12f, 0f, 0f);
        sit.Set(Spine, 14f).Set(Chest, 8f).Set(Neck, 6f);
        return new PoseTimeline(1.6f)
            .Key(0f, HeroPoses.Stand(rig))
            .Key(0.3f, OnGround(back, rig, -0.25f))
            .Key(0.7f, OnGround(sit, rig, -0.45f))
            .Key(1.6f, OnGround(sit, rig, -0.45f));
    }

    /// <summary>Seeing stars: once sat down, the head rolls round.</summary>
    static HeroPose Dizzy(HeroPose p, float t)
    {
        // Fades in around the moment the sitting key is reached at 0.7 s, so the head does not
        // roll while the hero is still stepping back.
        float on = Periodic.Step(0.6f, 0.9f, t);
        // Cosine on one axis and sine on the other are a quarter turn apart, which makes the head
        // circle instead of nodding; one circle takes about 0.7 s.
        p.Add(Head, 8f * MathF.Cos(t * 9f) * on, 0f, 12f * MathF.Sin(t * 9f) * on);
        p.Add(Spine, 0f, 0f, 4f * MathF.Sin(t * 9f) * on);
        return p;
    }

    /// <summary>
    /// The feet are given a height above the ground that climbs through 0.04, 0.2 and 0.22, which
    /// is what lifts the hero. The slump is a clone of the raised pose with only the neck, head and
    /// spine replaced, so the arms stay up.
    /// </summary>
    public static PoseTimeline Caught(HeroRig rig)
    {
        var run = new RunCycle(rig);
        var startle = new HeroPose()
            .Leg(-1, -6f, 12f, 30f, 5f).Leg(1, 4f, 10f, 30f, 5f)
            .Arm(-1, -140f, 38f, 50f).Arm(1, -140f, 38f, 50f);
        startle.Set(Spine, -8f).Set(Chest, -6f).Set(Neck, -14f).Set(Head, -8f);
        var up = new HeroPose()
            .Leg(-1, -4f, 18f, 45f, 4f).Leg(1, 6f, 24f, 45f, 4f)
            .Arm(-1, -172f, 16f, 12f).Arm(1, -172f, 16f, 12f);
        up.Set(Spine, -4f).Set(Neck, -6f);
        up.Set(ShoulderL, 0f, 0f, -10f).Set(ShoulderR, 0f, 0f, 10f);
        var slump = up.Clone().Set(Neck, 18f).Set(Head, 12f).Set(Spine, 6f);
        return new PoseTimeline(1.8f)
            .Key(0f, run.Pose(0f))
            .Key(0.15f, HeroKinematics.Ground(startle, rig))
            .Key(0.45f, HeroKinematics.Ground(up, rig, 0.04f))
            .Key(0.8f, HeroKinematics.Ground(up, rig, 0.2f))
            .Key(1.4f, HeroKinematics.Ground(up, rig, 0.22f))
            .Key(1.8f, HeroKinematics.Ground(slump, rig, 0.2f));
    }

    /// <summary>Held up off the ground: legs kicking and the body wriggling, dying down at the end.</summary>
    static HeroPose Struggle(HeroPose p, float t)
    {
        // Full strength from 0.7 s to 1.3 s and gone by 1.7 s, before the slump key at 1.8 s.
        float on = Periodic.Step(0.5f, 0.7f, t) * (1f - Periodic.Step(1.3f, 1.7f, t));
        float k = MathF.Sin(t * 16f) * on;
        // The thighs swing in opposition and a shin bends only in its own half of the swing. At k
        // = 1 the left thigh gets +24° and its shin +20°, while the right thigh gets -24° and its
        // shin nothing.
        p.Add(ThighL, 24f * k).Add(ShinL, 20f * MathF.Max(0f, k));
        p.Add(ThighR, -24f * k).Add(ShinR, 20f * MathF.Max(0f, -k));
        p.Add(Hips, 0f, 6f * k, 5f * MathF.Sin(t * 8f) * on);
        p.Add(Head, 0f, 12f * MathF.Sin(t * 8f) * on);
        return p;
    }
}
