namespace Tidelark.Game.Content;

/// <summary>The three kinds of scene the stream switches between.</summary>
public enum SceneFamily { normal, bonus, temple }

/// <summary>One theme of the world: its block templates, the scenes laid from them, and its look.</summary>
public sealed class TerrainTheme
{
    public required string name;
    public required SceneFamily family;
    public required List<TerrainTemplate> templates;
    /// <summary>Each scene is an ordered list of block codes, all from this theme.</summary>
    public required List<List<string>> scenes;
    public required SceneLook look;
}
