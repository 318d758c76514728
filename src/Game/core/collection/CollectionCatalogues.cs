namespace Tidelark.Game;

/// <summary>
/// The catalogues the collection page shows, one per kind. The heroes are ours and always
/// here; each ride catalogue plugs in through <see cref="Register"/> from the code that builds
/// the rides. A kind with nothing registered (or with no entries) has its tab hidden.
/// </summary>
public static class CollectionCatalogues
{
    static readonly ICollectionCatalogue?[] byKind = new ICollectionCatalogue?[4];

    /// <summary>The catalogue of this kind, or null when none is in the game.</summary>
    public static ICollectionCatalogue? For(CollectionKind kind)
    {
        if (kind == CollectionKind.hero) return byKind[0] ??= new HeroCollectionCatalogue();
        return byKind[(int)kind];
    }

    /// <summary>Puts a catalogue in for its kind (replacing the one there).</summary>
    public static void Register(ICollectionCatalogue catalogue) => byKind[(int)catalogue.kind] = catalogue;

    /// <summary>Takes a ride catalogue out again (tests); the heroes come back by themselves.</summary>
    public static void Unregister(CollectionKind kind) => byKind[(int)kind] = null;

    /// <summary>True when the kind has at least one entry to show.</summary>
    public static bool HasEntries(CollectionKind kind) => For(kind) is { Entries.Count: > 0 };
}
