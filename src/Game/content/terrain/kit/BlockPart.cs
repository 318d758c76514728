namespace Tidelark.Game.Content;

/// <summary>
/// One movable part of a block while its recipe runs: the meshes its pieces are merged into
/// and the solid boxes the hero stands on or bumps into. A block has its static part and, at
/// a crossroads, a turning part that swings as a whole.
///
/// The merge rule: <see cref="ground"/> holds everything that is walked on or carries a
/// collider (floors, kerbs, ramps, decks, paint); <see cref="sides"/> the decoration beside and
/// over the track (the low-effects setting hides it); <see cref="glow"/> what shines
/// (lamps, signals, flames); <see cref="water"/> the see-through water surface.
/// </summary>
public sealed class BlockPart
{
    public readonly MeshBuilder ground = new();
    public readonly MeshBuilder sides = new();
    public readonly MeshBuilder glow = new();
    public readonly MeshBuilder water = new();
    public readonly List<SolidBox> solids = new();
    public readonly List<TilePiece> tiles = new();
}

/// <summary>
/// A solid box: centre and size in the part's space, turned by pitch (about x: a slope rising
/// towards +z takes a negative pitch) and then yaw (about y), on a physics layer, with an optional tag.
/// </summary>
public readonly record struct SolidBox(string name, Vector3 center, Vector3 size, int layer, float pitch = 0f, float yaw = 0f, string? tag = null)
{
    public Quaternion rotation => Euler.FromEuler(pitch, yaw, 0f);
}

/// <summary>
/// A piece of road that must move on its own (bonus-road tiles that sink and fall away): its
/// own object with its own collider and renderer. The collider fills the whole pitch of the
/// tile so no ray slips between tiles; the mesh is a shade smaller so the joints show.
/// </summary>
public readonly record struct TilePiece(string name, Vector3 center, Vector3 colliderSize, Mesh mesh);
