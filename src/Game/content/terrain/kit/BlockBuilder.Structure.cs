namespace Tidelark.Game.Content;

// The structural pieces: each draws its mesh into the ground mesh and adds the matching solid.
public sealed partial class BlockBuilder
{
    /// <summary>Solids reach this far below a walkable top, so a fast fall never passes through.</summary>
    public const float SolidDepth = 2f;

    /// <summary>
    /// A walkable slab with its top at <paramref name="top"/>: drawn <paramref name="depth"/> thick,
    /// solid <see cref="SolidDepth"/> thick.
    /// </summary>
    public void Floor(string name, float xMin, float xMax, float zMin, float zMax, BoxColors colors, float top = 0f,
        float depth = 1f, float bevel = 0f, bool draw = true)
    {
        float w = xMax - xMin, l = zMax - zMin, cx = (xMin + xMax) * 0.5f, cz = (zMin + zMax) * 0.5f;
        if (draw) ground.AddBox(new Vector3(cx, top - depth * 0.5f, cz), new Vector3(w, depth, l), colors, bevel);
        Solid(name, new Vector3(cx, top - SolidDepth * 0.5f, cz), new Vector3(w, SolidDepth, l), GameLayers.Ground);
    }

    /// <summary>
    /// A straight wall or kerb along z between two x values, standing on <paramref name="baseY"/>.
    /// Its solid stands <see cref="Track.WallHeight"/> tall however low the kerb is drawn, so
    /// a jump never carries the hero off the track.
    /// </summary>
    public void Wall(string name, float xMin, float xMax, float zMin, float zMax, float height, BoxColors colors,
        float bevel = 0.08f, float baseY = 0f, bool draw = true)
    {
        var center = new Vector3((xMin + xMax) * 0.5f, baseY + height * 0.5f, (zMin + zMax) * 0.5f);
        var size = new Vector3(xMax - xMin, height, zMax - zMin);
        if (draw) ground.AddBox(center, size, colors, bevel);
        float tall = MathF.Max(height, Track.WallHeight - baseY);
        Solid(name, new Vector3(center.X, baseY + tall * 0.5f, center.Z), new Vector3(size.X, tall, size.Z), GameLayers.Wall);
    }

    /// <summary>A wall running in plan from a to b (x, z): the slanted kerb where a wide area closes.</summary>
    public void WallLine(string name, Vector2 a, Vector2 b, float width, float height, BoxColors colors, float bevel = 0.08f, float baseY = 0f)
    {
        var d = b - a;
        float len = d.Length();
        if (len < 1e-3f) return;
        float yaw = MathF.Atan2(d.X, d.Y);
        var mid = (a + b) * 0.5f;
        var center = new Vector3(mid.X, baseY + height * 0.5f, mid.Y);
        var size = new Vector3(width, height, len);
        ground.AddBox(Vector3.Zero, size, colors, bevel, Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(center));
        float tall = MathF.Max(height, Track.WallHeight - baseY);
        Solid(name, new Vector3(center.X, baseY + tall * 0.5f, center.Z), new Vector3(width, tall, len), GameLayers.Wall, 0f, yaw * Mathf.Rad2Deg);
    }

    /// <summary>
    /// A ramp rising from the ground at <paramref name="zMin"/> to <paramref name="height"/> at
    /// <paramref name="zMax"/>. Drawn as a wedge; its solid is one sloped slab whose top face is
    /// the slope itself (no steps), so the hero runs up it smoothly.
    /// </summary>
    public void Ramp(string name, float xMin, float xMax, float zMin, float zMax, float height, BoxColors colors,
        float baseY = 0f, bool draw = true)
    {
        float w = xMax - xMin, run = zMax - zMin, cx = (xMin + xMax) * 0.5f;
        if (draw) ground.AddPrism(new Vector3(cx, baseY + height * 0.5f, (zMin + zMax) * 0.5f), new Vector3(w, height, run), colors);
        SlopeSolid(name, cx, w, zMin, baseY, zMax, baseY + height);
    }

    /// <summary>A solid slab whose top face runs from (z0, y0) to (z1, y1); up or down.</summary>
    public void SlopeSolid(string name, float cx, float width, float z0, float y0, float z1, float y1, float thickness = 0.8f)
    {
        float run = z1 - z0, rise = y1 - y0;
        float len = MathF.Sqrt(run * run + rise * rise);
        var normal = Vector3.Normalize(new Vector3(0f, run, -rise));
        var center = new Vector3(cx, (y0 + y1) * 0.5f, (z0 + z1) * 0.5f) - normal * (thickness * 0.5f);
        float pitch = -MathF.Atan2(rise, run) * Mathf.Rad2Deg;
        Solid(name, center, new Vector3(width, thickness, len), GameLayers.Ground, pitch);
    }

    /// <summary>A raised walkable deck with its top at <paramref name="top"/>.</summary>
    public void Deck(string name, float xMin, float xMax, float zMin, float zMax, float top, float thickness, BoxColors colors,
        float bevel = 0.06f, bool draw = true)
    {
        float w = xMax - xMin, l = zMax - zMin, cx = (xMin + xMax) * 0.5f, cz = (zMin + zMax) * 0.5f;
        if (draw) ground.AddBox(new Vector3(cx, top - thickness * 0.5f, cz), new Vector3(w, thickness, l), colors, bevel);
        float solid = MathF.Max(thickness, 1f);
        Solid(name, new Vector3(cx, top - solid * 0.5f, cz), new Vector3(w, solid, l), GameLayers.Ground);
    }

    /// <summary>The water a boat rides on: a solid tagged as water, top at <paramref name="level"/>.</summary>
    public void WaterSolid(string name, float xMin, float xMax, float zMin, float zMax, float level)
    {
        Solid(name, new Vector3((xMin + xMax) * 0.5f, level - 0.5f, (zMin + zMax) * 0.5f),
            new Vector3(xMax - xMin, 1f, zMax - zMin), GameLayers.Ground, tag: GameLayers.WaterSurfaceTag);
    }

    /// <summary>A flat see-through sheet in the water mesh, with its colour's alpha.</summary>
    public void WaterSheet(float xMin, float xMax, float zMin, float zMax, float y, Color color)
    {
        water.AddPanel(new Vector3((xMin + xMax) * 0.5f, y, (zMin + zMax) * 0.5f), new Vector2(xMax - xMin, zMax - zMin), Vector3.UnitY, color);
    }

    /// <summary>A road tile that lives on its own (see <see cref="TilePiece"/>).</summary>
    public void Tile(string name, Vector3 center, Vector3 colliderSize, Mesh mesh) =>
        part.tiles.Add(new TilePiece(name, center, colliderSize, mesh));
}
