namespace Tidelark.Game.Content;

/// <summary>
/// Where a pose puts the body, worked out the way the transforms will (parent rotation, then
/// the bone's offset and its own Euler rotation). Clips use it to plant feet on the ground line
/// and to keep a tumbling body over its spot, instead of guessing a hip height for every key.
/// Build-time only.
/// </summary>
public static class HeroKinematics
{
    /// <summary>A point on a bone that may touch the ground, with the thickness of the part around it.</summary>
    readonly record struct Probe(HeroBone bone, Vector3 local, float radius);

    static readonly Probe[] feet =
    [
        new(HeroBone.FootL, new Vector3(0f, -HeroRig.AnkleHeight, HeroRig.ToeReach), 0f),
        new(HeroBone.FootL, new Vector3(0f, -HeroRig.AnkleHeight, -HeroRig.HeelReach), 0f),
        new(HeroBone.FootR, new Vector3(0f, -HeroRig.AnkleHeight, HeroRig.ToeReach), 0f),
        new(HeroBone.FootR, new Vector3(0f, -HeroRig.AnkleHeight, -HeroRig.HeelReach), 0f),
    ];

    static Probe[] Body(HeroRig rig) =>
    [
        .. feet,
        new(HeroBone.FootL, new Vector3(0f, 0.02f, HeroRig.ToeReach), 0.04f),
        new(HeroBone.FootR, new Vector3(0f, 0.02f, HeroRig.ToeReach), 0.04f),
        new(HeroBone.ShinL, Vector3.Zero, 0.09f),
        new(HeroBone.ShinR, Vector3.Zero, 0.09f),
        new(HeroBone.Hips, new Vector3(0f, -0.04f, 0f), 0.17f),
        new(HeroBone.Spine, new Vector3(0f, 0.1f, 0f), 0.16f),
        new(HeroBone.Chest, new Vector3(0f, 0.16f, 0f), 0.2f),
        // A backpack, where there is one.
        new(HeroBone.Chest, new Vector3(0f, 0.16f, -0.22f), 0.12f),
        // The skull with its hair or hat round it.
        new(HeroBone.Head, new Vector3(0f, HeroRig.HeadCentreHeight, 0f), rig.headRadius * 1.15f),
        new(HeroBone.ForearmL, Vector3.Zero, 0.06f),
        new(HeroBone.ForearmR, Vector3.Zero, 0.06f),
        new(HeroBone.HandL, new Vector3(0f, -0.07f, 0f), 0.07f),
        new(HeroBone.HandR, new Vector3(0f, -0.07f, 0f), 0.07f),
    ];

    /// <summary>Position (from the hero's root) and rotation of every bone in the pose.</summary>
    public static void Solve(HeroPose pose, HeroRig rig, Vector3[] positions, Quaternion[] rotations)
    {
        for (int i = 0; i < HeroBones.Count; i++)
        {
            var bone = (HeroBone)i;
            var local = Euler.FromEuler(pose[bone]);
            if (HeroBones.Parent(bone) is HeroBone parent)
            {
                var pr = rotations[(int)parent];
                positions[i] = positions[(int)parent] + Vector3.Transform(rig.Offset(bone), pr);
                rotations[i] = pr * local;
            }
            else
            {
                positions[i] = rig.Offset(bone) + pose.hips;
                rotations[i] = local;
            }
        }
    }

    /// <summary>A point given in a bone's frame, placed by the pose.</summary>
    public static Vector3 PointOn(HeroPose pose, HeroRig rig, HeroBone bone, Vector3 local)
    {
        var pos = new Vector3[HeroBones.Count];
        var rot = new Quaternion[HeroBones.Count];
        Solve(pose, rig, pos, rot);
        return pos[(int)bone] + Vector3.Transform(local, rot[(int)bone]);
    }

    /// <summary>Lowest point of the soles (feetOnly) or of the whole body, over the ground line.</summary>
    public static float Lowest(HeroPose pose, HeroRig rig, bool feetOnly = true)
    {
        var pos = new Vector3[HeroBones.Count];
        var rot = new Quaternion[HeroBones.Count];
        Solve(pose, rig, pos, rot);
        float low = float.PositiveInfinity;
        foreach (var p in feetOnly ? feet : Body(rig))
        {
            float y = (pos[(int)p.bone] + Vector3.Transform(p.local, rot[(int)p.bone])).Y - p.radius;
            low = MathF.Min(low, y);
        }
        return low;
    }

    /// <summary>Moves the hips up or down so the lowest sole (or body part) rests at lift over the ground.</summary>
    public static HeroPose Ground(HeroPose pose, HeroRig rig, float lift = 0f, bool feetOnly = true)
    {
        pose.hips.Y += lift - Lowest(pose, rig, feetOnly);
        return pose;
    }

    /// <summary>Moves the hips along z so the middle of the trunk sits at z (a roll that stays on its spot).</summary>
    public static HeroPose CentreTrunk(HeroPose pose, HeroRig rig, float z = 0f)
    {
        var pos = new Vector3[HeroBones.Count];
        var rot = new Quaternion[HeroBones.Count];
        Solve(pose, rig, pos, rot);
        var middle = pos[(int)HeroBone.Spine] + Vector3.Transform(new Vector3(0f, rig.spineLength * 0.5f, 0f), rot[(int)HeroBone.Spine]);
        pose.hips.Z += z - middle.Z;
        return pose;
    }
}
