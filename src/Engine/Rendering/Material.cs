namespace Tidelark.Engine;

/// <summary>
/// A named surface look: a main colour and, for sky materials, the gradient the renderer paints
/// behind the world. Materials are shared by reference; changing one changes every user.
/// </summary>
public sealed class Material
{
    public Material(string name = "Material") { this.name = name; }

    public string name;
    /// <summary>Main colour (tint of renderers using it; for backdrops its alpha fades them).</summary>
    public Color color = Color.white;
    /// <summary>Sky gradient: top of the screen and the horizon line.</summary>
    public Color skyTop = new(0.36f, 0.62f, 0.95f, 1f);
    public Color skyHorizon = new(0.85f, 0.92f, 1f, 1f);

    public Material Clone() => (Material)MemberwiseClone();
}
