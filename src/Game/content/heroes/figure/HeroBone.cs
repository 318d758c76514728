namespace Tidelark.Game.Content;

/// <summary>
/// The jointed figure's bones, in build order (every parent comes before its children). The
/// clips key these and nothing else; the ride and item models hang off the points in
/// <see cref="HeroBones"/>.
/// </summary>
public enum HeroBone
{
    Hips, Spine, Chest, Neck, Head,
    ShoulderL, ArmL, ForearmL, HandL,
    ShoulderR, ArmR, ForearmR, HandR,
    ThighL, ShinL, FootL,
    ThighR, ShinR, FootR,
}
