namespace Tidelark.Game.Content;

/// <summary>
/// What a template's recipe draws into: the block's parts, its seeded generator and the
/// structural pieces every theme needs (floors, walls, ramps, decks, water), each one adding
/// its mesh and its collider together so what the hero sees is what the hero stands on.
/// </summary>
public sealed partial class BlockBuilder
{
    public readonly BlockInfo info;
    public readonly BlockPart main = new();
    public BlockPart? turning { get; private set; }
    /// <summary>The part new pieces go into (the turning part once <see cref="BeginTurning"/> ran).</summary>
    public BlockPart part;
    public SeededRandom rng;

    public BlockBuilder(BlockInfo info)
    {
        this.info = info;
        part = main;
        rng = new SeededRandom(info.Seed());
    }

    public float length => info.length;
    public float half => info.length * 0.5f;
    /// <summary>Start (−z end, where the runner comes in) and end of the block.</summary>
    public float zStart => -half;
    public float zEnd => half;

    public MeshBuilder ground => part.ground;
    public MeshBuilder sides => part.sides;
    public MeshBuilder glow => part.glow;
    public MeshBuilder water => part.water;

    /// <summary>From here on pieces go into the part that turns at a crossroads (pivot: the block centre).</summary>
    public BlockPart BeginTurning()
    {
        turning ??= new BlockPart();
        part = turning;
        return turning;
    }

    public void Solid(string name, Vector3 center, Vector3 size, int layer, float pitch = 0f, float yaw = 0f, string? tag = null) =>
        part.solids.Add(new SolidBox(name, center, size, layer, pitch, yaw, tag));
}
