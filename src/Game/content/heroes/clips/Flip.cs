using static Tidelark.Game.Content.HeroBone;

namespace Tidelark.Game.Content;

/// <summary>
/// A forward somersault in the air: the body balled up and turning once round its middle,
/// which stays on the spot, so the controller's climb and fall carry it cleanly.
/// </summary>
public static class Flip
{
    public const float Length = 0.8f;

    /// <summary>Looping: one full turn per length, balled up the whole time.</summary>
    public static HeroPose Pose(HeroRig rig, float t)
    {
        var p = HeroPoses.Tuck();
        p.Add(Hips, 360f * t / Length);
        return HeroKinematics.CentreTrunk(CentreHeight(p, rig), rig);
    }

    /// <summary>Keeps the middle of the trunk at its standing height while the body turns.</summary>
    public static HeroPose CentreHeight(HeroPose p, HeroRig rig, float? height = null)
    {
        float target = height ?? rig.hipHeight + rig.spineOffset + rig.spineLength * 0.5f;
        var middle = HeroKinematics.PointOn(p, rig, Spine, new Vector3(0f, rig.spineLength * 0.5f, 0f));
        p.hips.Y += target - middle.Y;
        return p;
    }
}
