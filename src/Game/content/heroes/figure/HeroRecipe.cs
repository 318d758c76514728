namespace Tidelark.Game.Content;

/// <summary>
/// Everything that makes one hero: the catalogue data the collection pages show, the body and
/// the outfit. The meshes are made from it once, on first use, and shared by every copy.
/// </summary>
public sealed class HeroRecipe
{
    /// <summary>Three-digit catalogue code ("001").</summary>
    public required string id { get; init; }
    /// <summary>The body code ride set-ups are keyed by; heroes with the same rig share one.</summary>
    public required string codeBody { get; init; }
    /// <summary>A working name for logs and the viewer; the player reads the description instead.</summary>
    public required string label { get; init; }
    public float costHero { get; init; }
    /// <summary>Index of the hero's line in the description table.</summary>
    public int noteHero { get; init; }
    public bool maleHero { get; init; } = true;
    public float speedPercent { get; init; }
    public HeroBuild build { get; init; } = new();
    public required HeroLook look { get; init; }

    Mesh?[]? meshes;

    /// <summary>One mesh per bone (null where the bone shows nothing), built on first call.</summary>
    public IReadOnlyList<Mesh?> Meshes => meshes ??= BoneMeshes.Build(this);
}
