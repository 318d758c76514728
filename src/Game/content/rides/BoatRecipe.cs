namespace Tidelark.Game.Content;

/// <summary>The hull a speedboat is built on.</summary>
public enum BoatHull { vee, racer, tug, catamaran, skiff, hover }

/// <summary>One speedboat of the collection: catalogue data and its look.</summary>
public sealed record BoatRecipe(
    string id, float cost, int note, float speedPercent, BoatHull hull,
    int body, int deck, int stripe, int trim, bool bowPaint = false)
{
    public Color Body => Paint.Hex(body);
    public Color Deck => Paint.Hex(deck);
    public Color Stripe => Paint.Hex(stripe);
    public Color Trim => Paint.Hex(trim);
}
