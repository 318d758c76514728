namespace Tidelark.Game.Content;

/// <summary>
/// The physics layers and tags the world is built with. The hero's probes and contacts tell
/// ground from walls and obstacles by these, so they are named in one place.
/// </summary>
public static class GameLayers
{
    /// <summary>Walkable surfaces: ground, ramps, raised decks, bridge planks, water surfaces.</summary>
    public const int Ground = 8;
    /// <summary>Side walls and kerbs the hero bumps into.</summary>
    public const int Wall = 9;
    public const int Obstacle = 10;
    public const int Item = 11;
    public const int Hero = 12;

    public const string GroundName = "Ground";
    public const string WallName = "Wall";
    public const string ObstacleName = "Obstacle";
    public const string ItemName = "Item";
    public const string HeroName = "Hero";

    /// <summary>Tag of the water colliders: landing on one puts the hero on a boat.</summary>
    public const string WaterSurfaceTag = "WaterSurface";

    /// <summary>Names the layers in the physics table. Safe to call again (a world reset clears the names).</summary>
    public static void Register()
    {
        Physics.SetLayerName(Ground, GroundName);
        Physics.SetLayerName(Wall, WallName);
        Physics.SetLayerName(Obstacle, ObstacleName);
        Physics.SetLayerName(Item, ItemName);
        Physics.SetLayerName(Hero, HeroName);
    }

    public static int Mask(int layer) => 1 << layer;

    /// <summary>What a downward ground probe looks for.</summary>
    public static int WalkableMask => Mask(Ground);
}
