namespace Tidelark.Game.Content;

/// <summary>
/// A hero's body: the joint layout (<see cref="HeroRig"/>) and the girth of every part around
/// it. Girth changes nothing the clips rely on, so slim and stocky heroes run with the same
/// clips; only a different rig gets its own set.
/// </summary>
public sealed record HeroBuild
{
    public HeroRig rig { get; init; } = new();

    public float waistHalfWidth { get; init; } = 0.18f;
    public float waistHalfDepth { get; init; } = 0.13f;
    public float chestHalfWidth { get; init; } = 0.225f;
    public float chestHalfDepth { get; init; } = 0.145f;
    public float pelvisHalfWidth { get; init; } = 0.195f;
    public float pelvisHalfDepth { get; init; } = 0.135f;
    public float neckRadius { get; init; } = 0.07f;

    public float thighRadius { get; init; } = 0.11f;
    public float kneeRadius { get; init; } = 0.085f;
    public float ankleRadius { get; init; } = 0.065f;
    public float upperArmRadius { get; init; } = 0.075f;
    public float elbowRadius { get; init; } = 0.063f;
    public float wristRadius { get; init; } = 0.052f;

    /// <summary>Scale of the mitten-like hands (chunky by default: they read from the camera).</summary>
    public float handScale { get; init; } = 1.25f;
    /// <summary>Length and width of the shoes (their height is the rig's ankle height, fixed).</summary>
    public float shoeScale { get; init; } = 1.12f;
    /// <summary>Stretch of the skull per axis on top of the rig's head radius.</summary>
    public Vector3 headShape { get; init; } = new(1f, 1.04f, 0.96f);
}
