namespace Tidelark.Game.Content;

/// <summary>How a jetpack is built.</summary>
public enum JetpackStyle { twin, rockets, scrap, sleek, glider, feathers, broom, turbo }

/// <summary>One jetpack of the collection: catalogue data and its look.</summary>
public sealed record JetpackRecipe(
    string id, float cost, int note, float speedPercent, JetpackStyle style,
    int body, int accent, int metal, int flame)
{
    public bool isWing => style is JetpackStyle.glider or JetpackStyle.feathers;
    public bool isBroom => style == JetpackStyle.broom;
    public Color Body => Paint.Hex(body);
    public Color Accent => Paint.Hex(accent);
    public Color Metal => Paint.Hex(metal);
    public Color Flame => Paint.Hex(flame);
}
