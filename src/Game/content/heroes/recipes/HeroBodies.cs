namespace Tidelark.Game.Content;

/// <summary>
/// The body codes and their rigs. Ride set-ups are written per body code, and each rig gets
/// its own set of clips, so there are few of them: the standard runner, a tall one and a
/// small one.
/// </summary>
public static class HeroBodies
{
    public const string Standard = "N01";
    public const string Tall = "N02";
    public const string Small = "N03";

    public static readonly HeroRig StandardRig = new();

    public static readonly HeroRig TallRig = new()
    {
        hipHeight = 0.94f,
        spineLength = 0.2f,
        chestLength = 0.37f,
        shoulderHalfWidth = 0.27f,
        upperArmLength = 0.3f,
        forearmLength = 0.27f,
        headRadius = 0.27f,
    };

    public static readonly HeroRig SmallRig = new()
    {
        hipHeight = 0.8f,
        hipHalfWidth = 0.11f,
        spineLength = 0.17f,
        chestLength = 0.32f,
        shoulderHalfWidth = 0.24f,
        upperArmLength = 0.25f,
        forearmLength = 0.22f,
        headRadius = 0.28f,
    };
}
