namespace Tidelark.Game.Content;

/// <summary>
/// Where the joints of a figure sit: every bone's rest offset from its parent. Heroes that share
/// a rig share one set of clips (the clips plant the feet with these lengths), so builds differ
/// mostly in girth and dress and only change the rig where the look needs it.
/// </summary>
public sealed record HeroRig
{
    /// <summary>Height of the hips bone over the ground line.</summary>
    public float hipHeight { get; init; } = 0.86f;
    public float hipHalfWidth { get; init; } = 0.12f;
    /// <summary>How far below the hips bone the thighs hinge.</summary>
    public float hipDrop { get; init; } = 0.07f;
    public float spineOffset { get; init; } = 0.07f;
    public float spineLength { get; init; } = 0.19f;
    public float chestLength { get; init; } = 0.36f;
    public float neckLength { get; init; } = 0.06f;
    public float shoulderHalfWidth { get; init; } = 0.26f;
    /// <summary>How far below the top of the chest the arms hinge.</summary>
    public float shoulderDrop { get; init; } = 0.06f;
    public float upperArmLength { get; init; } = 0.28f;
    public float forearmLength { get; init; } = 0.25f;
    public float headRadius { get; init; } = 0.28f;

    /// <summary>Ankle height at rest: the sole of every shoe ends this far below the ankle.</summary>
    public const float AnkleHeight = 0.13f;
    /// <summary>Toe and heel of the sole, from the ankle along the foot (+z) and back.</summary>
    public const float ToeReach = 0.23f, HeelReach = 0.09f;

    /// <summary>Centre of the skull above the head bone (the neck joint).</summary>
    public const float HeadCentreHeight = 0.19f;

    public float thighLength => (hipHeight - hipDrop - AnkleHeight) * 0.5f;
    public float shinLength => thighLength;

    /// <summary>Rest offset of a bone from its parent bone (the hips: from the hero's root).</summary>
    public Vector3 Offset(HeroBone bone) => bone switch
    {
        HeroBone.Hips => new Vector3(0f, hipHeight, 0f),
        HeroBone.Spine => new Vector3(0f, spineOffset, 0f),
        HeroBone.Chest => new Vector3(0f, spineLength, 0f),
        HeroBone.Neck => new Vector3(0f, chestLength, 0f),
        HeroBone.Head => new Vector3(0f, neckLength, 0f),
        HeroBone.ShoulderL => new Vector3(-shoulderHalfWidth, chestLength - shoulderDrop, 0f),
        HeroBone.ShoulderR => new Vector3(shoulderHalfWidth, chestLength - shoulderDrop, 0f),
        HeroBone.ArmL => new Vector3(-0.02f, 0f, 0f),
        HeroBone.ArmR => new Vector3(0.02f, 0f, 0f),
        HeroBone.ForearmL or HeroBone.ForearmR => new Vector3(0f, -upperArmLength, 0f),
        HeroBone.HandL or HeroBone.HandR => new Vector3(0f, -forearmLength, 0f),
        HeroBone.ThighL => new Vector3(-hipHalfWidth, -hipDrop, 0f),
        HeroBone.ThighR => new Vector3(hipHalfWidth, -hipDrop, 0f),
        HeroBone.ShinL or HeroBone.ShinR => new Vector3(0f, -thighLength, 0f),
        HeroBone.FootL or HeroBone.FootR => new Vector3(0f, -shinLength, 0f),
        _ => Vector3.Zero,
    };

    /// <summary>Height of the crown over the ground line at rest.</summary>
    public float height => hipHeight + spineOffset + spineLength + chestLength + neckLength + HeadCentreHeight + headRadius * 1.04f;
}
