namespace Tidelark.Game;

/// <summary>
/// One entry of a collection catalogue as the page sees it: its code, price, description line,
/// speed bonus, how it rides, the picture on its strip card and the model shown turning.
/// </summary>
public sealed class CollectionEntry
{
    /// <summary>Three-digit code ("001").</summary>
    public required string code { get; init; }
    /// <summary>Price in diamonds; 0 for an entry every player owns from the start.</summary>
    public float price { get; init; }
    /// <summary>Index of the entry's line in its catalogue's description table.</summary>
    public int note { get; init; }
    /// <summary>Run speed bonus as a fraction (0.1 shows "+10%").</summary>
    public float speedPercent { get; init; }
    /// <summary>A board that rides as a hoverbike, a jetpack that flies as wings or a broom.</summary>
    public bool isHoverbike { get; init; }
    public bool isWing { get; init; }
    public bool isBroom { get; init; }
    /// <summary>Optional badge over the entry (a sale, a new one).</summary>
    public Sprite? iconSale { get; init; }
    /// <summary>The picture on the entry's strip card (drawn once, shared).</summary>
    public required Func<Sprite> icon { get; init; }
    /// <summary>A fresh copy of the entry's model for the turntable, or null when it has none.</summary>
    public required Func<GameObject?> buildModel { get; init; }

    /// <summary>The price as a whole number of diamonds (never negative).</summary>
    public int Price => price > 0f && float.IsFinite(price) ? (int)MathF.Round(price) : 0;
}
