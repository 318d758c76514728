namespace Tidelark.Game;

/// <summary>
/// The catalogues the collection page shows, one per kind: heroes, boards, jetpacks and boats
/// from their content catalogues unless another is put in with <see cref="Register"/>. A kind
/// whose catalogue has no entries has its tab hidden.
/// </summary>
public static class CollectionCatalogues
{
    static readonly ICollectionCatalogue?[] byKind = new ICollectionCatalogue?[4];

    /// <summary>The catalogue of this kind, or null when none is in the game.</summary>
    public static ICollectionCatalogue For(CollectionKind kind)
    {
        return byKind[(int)kind] ??= kind switch
        {
            CollectionKind.hero => new HeroCollectionCatalogue(),
            CollectionKind.skis => new BoardCollectionCatalogue(),
            CollectionKind.jetpack => new JetpackCollectionCatalogue(),
            _ => new BoatCollectionCatalogue(),
        };
    }

    /// <summary>Puts a catalogue in for its kind (replacing the one there).</summary>
    public static void Register(ICollectionCatalogue catalogue) => byKind[(int)catalogue.kind] = catalogue;

    /// <summary>Puts the game's own catalogue back for this kind.</summary>
    public static void Unregister(CollectionKind kind) => byKind[(int)kind] = null;

    /// <summary>True when the kind has at least one entry to show.</summary>
    public static bool HasEntries(CollectionKind kind) => For(kind) is { Entries.Count: > 0 };
}
