namespace Tidelark.Game.Content;

/// <summary>
/// Names, parents and paths of the figure's bones and attachment points. Item and ride
/// set-ups look bones up by these names, and clips reach them by path from the hero's root,
/// so they are written down once here.
/// </summary>
public static class HeroBones
{
    public const int Count = 19;

    /// <summary>Jetpacks and wings sit here, on the back of the chest.</summary>
    public const string PointBack = "point_back";
    /// <summary>Hoverboards and boat boards go under the feet; it stays on the ground line of the root.</summary>
    public const string PointFeet = "point_feet";
    /// <summary>Held items (the magnet, a bag) sit in the right palm.</summary>
    public const string PointHandR = "point_hand_r";
    /// <summary>Hats and head-worn items sit on the crown.</summary>
    public const string PointHead = "point_head";

    public static readonly string[] Points = [PointBack, PointFeet, PointHandR, PointHead];

    static readonly string[] names =
    [
        "hips", "spine", "chest", "neck", "head",
        "shoulder_l", "arm_l", "forearm_l", "hand_l",
        "shoulder_r", "arm_r", "forearm_r", "hand_r",
        "thigh_l", "shin_l", "foot_l",
        "thigh_r", "shin_r", "foot_r",
    ];

    /// <summary>Parent of each bone; -1 for the hips, which hang straight off the hero's root.</summary>
    static readonly int[] parents =
    [
        -1, (int)HeroBone.Hips, (int)HeroBone.Spine, (int)HeroBone.Chest, (int)HeroBone.Neck,
        (int)HeroBone.Chest, (int)HeroBone.ShoulderL, (int)HeroBone.ArmL, (int)HeroBone.ForearmL,
        (int)HeroBone.Chest, (int)HeroBone.ShoulderR, (int)HeroBone.ArmR, (int)HeroBone.ForearmR,
        (int)HeroBone.Hips, (int)HeroBone.ThighL, (int)HeroBone.ShinL,
        (int)HeroBone.Hips, (int)HeroBone.ThighR, (int)HeroBone.ShinR,
    ];

    static readonly string[] paths = BuildPaths();

    public static string Name(HeroBone bone) => names[(int)bone];

    /// <summary>The bone's parent, or null for the hips.</summary>
    public static HeroBone? Parent(HeroBone bone) => parents[(int)bone] < 0 ? null : (HeroBone)parents[(int)bone];

    /// <summary>Path from the hero's root, as clips and <see cref="Transform.Find"/> take it ("hips/spine/chest").</summary>
    public static string Path(HeroBone bone) => paths[(int)bone];

    public static IReadOnlyList<string> AllNames => names;

    /// <summary>The mirror image of a bone: left for right and back; the middle ones are their own.</summary>
    public static HeroBone Mirror(HeroBone bone) => bone switch
    {
        HeroBone.ShoulderL => HeroBone.ShoulderR,
        HeroBone.ShoulderR => HeroBone.ShoulderL,
        HeroBone.ArmL => HeroBone.ArmR,
        HeroBone.ArmR => HeroBone.ArmL,
        HeroBone.ForearmL => HeroBone.ForearmR,
        HeroBone.ForearmR => HeroBone.ForearmL,
        HeroBone.HandL => HeroBone.HandR,
        HeroBone.HandR => HeroBone.HandL,
        HeroBone.ThighL => HeroBone.ThighR,
        HeroBone.ThighR => HeroBone.ThighL,
        HeroBone.ShinL => HeroBone.ShinR,
        HeroBone.ShinR => HeroBone.ShinL,
        HeroBone.FootL => HeroBone.FootR,
        HeroBone.FootR => HeroBone.FootL,
        _ => bone,
    };

    static string[] BuildPaths()
    {
        var result = new string[Count];
        for (int i = 0; i < Count; i++)
            result[i] = parents[i] < 0 ? names[i] : result[parents[i]] + "/" + names[i];
        return result;
    }
}
