namespace Tidelark.Game.Content;

/// <summary>
/// One still of the figure: a local Euler rotation (degrees, applied z, x, y) for every bone
/// and the hips' offset from their rest place. Clips are written from poses, every channel
/// of every bone in every clip, so a clip never inherits a limb left bent by the one before.
/// Signs in this frame: +x pitches a bone forward (a hanging limb swings back), +z rolls
/// the top of a bone to the left (a hanging limb swings right), +y turns it to the right.
/// </summary>
public sealed class HeroPose
{
    readonly Vector3[] rotations = new Vector3[HeroBones.Count];

    /// <summary>Offset of the hips from their rest place (the clip keys rest + offset).</summary>
    public Vector3 hips;

    public Vector3 this[HeroBone bone]
    {
        get => rotations[(int)bone];
        set => rotations[(int)bone] = value;
    }

    public HeroPose Clone()
    {
        var p = new HeroPose { hips = hips };
        Array.Copy(rotations, p.rotations, rotations.Length);
        return p;
    }

    public HeroPose Set(HeroBone bone, float x, float y = 0f, float z = 0f)
    {
        rotations[(int)bone] = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds to a bone's angles (layering a gesture over a base pose).</summary>
    public HeroPose Add(HeroBone bone, float x, float y = 0f, float z = 0f)
    {
        rotations[(int)bone] += new Vector3(x, y, z);
        return this;
    }

    /// <summary>
    /// An arm: pitch (negative reaches forward), spread away from the body (either side
    /// positive) and elbow bend (positive folds the forearm forward and up).
    /// </summary>
    public HeroPose Arm(int side, float pitch, float spread, float elbow, float twist = 0f)
    {
        var (arm, fore) = side < 0 ? (HeroBone.ArmL, HeroBone.ForearmL) : (HeroBone.ArmR, HeroBone.ForearmR);
        rotations[(int)arm] = new Vector3(pitch, twist * side, spread * side);
        rotations[(int)fore] = new Vector3(-elbow, 0f, 0f);
        return this;
    }

    /// <summary>A leg: thigh pitch (negative lifts the knee forward), knee bend (positive), foot pitch (positive points the toe down) and spread.</summary>
    public HeroPose Leg(int side, float thigh, float knee, float foot = 0f, float spread = 0f)
    {
        var (t, s, f) = side < 0 ? (HeroBone.ThighL, HeroBone.ShinL, HeroBone.FootL) : (HeroBone.ThighR, HeroBone.ShinR, HeroBone.FootR);
        rotations[(int)t] = new Vector3(thigh, 0f, spread * side);
        rotations[(int)s] = new Vector3(knee, 0f, 0f);
        // The foot turns back by the spread, so the sole stays level.
        rotations[(int)f] = new Vector3(foot, 0f, -spread * side);
        return this;
    }

    /// <summary>Runs an edit on the pose and hands it on (for tweaks inside a key list).</summary>
    public HeroPose Also(Action<HeroPose> edit)
    {
        edit(this);
        return this;
    }

    /// <summary>The same pose seen in a mirror across the body's middle (a left move made from a right one).</summary>
    public HeroPose Mirrored()
    {
        var p = new HeroPose { hips = new Vector3(-hips.X, hips.Y, hips.Z) };
        for (int i = 0; i < rotations.Length; i++)
        {
            var r = rotations[i];
            p.rotations[(int)HeroBones.Mirror((HeroBone)i)] = new Vector3(r.X, -r.Y, -r.Z);
        }
        return p;
    }

    /// <summary>Straight blend of every channel (angles are blended as numbers, so keep neighbours within a half turn).</summary>
    public static HeroPose Lerp(HeroPose a, HeroPose b, float t)
    {
        var p = new HeroPose { hips = Vector3.Lerp(a.hips, b.hips, t) };
        for (int i = 0; i < p.rotations.Length; i++) p.rotations[i] = Vector3.Lerp(a.rotations[i], b.rotations[i], t);
        return p;
    }

    /// <summary>Channel i of the flat list the clip writer walks: 0–2 the hips offset, then x, y, z of each bone.</summary>
    public const int ChannelCount = 3 + 3 * HeroBones.Count;

    public float Channel(int i)
    {
        if (i < 3) return i == 0 ? hips.X : i == 1 ? hips.Y : hips.Z;
        var r = rotations[(i - 3) / 3];
        int axis = (i - 3) % 3;
        return axis == 0 ? r.X : axis == 1 ? r.Y : r.Z;
    }

    public void SetChannel(int i, float v)
    {
        if (i < 3)
        {
            if (i == 0) hips.X = v; else if (i == 1) hips.Y = v; else hips.Z = v;
            return;
        }
        ref var r = ref rotations[(i - 3) / 3];
        int axis = (i - 3) % 3;
        if (axis == 0) r.X = v; else if (axis == 1) r.Y = v; else r.Z = v;
    }
}
