namespace Tidelark.Game;

/// <summary>
/// A catalogue the collection page can browse: its entries in display order. The page needs no
/// more than this, so heroes and rides plug in alike; an empty catalogue hides its tab.
/// </summary>
public interface ICollectionCatalogue
{
    CollectionKind kind { get; }
    IReadOnlyList<CollectionEntry> Entries { get; }
}

public static class CollectionCatalogueExtensions
{
    /// <summary>The entry with this code, or null (an unknown code shows nothing).</summary>
    public static CollectionEntry? Find(this ICollectionCatalogue? catalogue, string code)
    {
        if (catalogue == null) return null;
        var list = catalogue.Entries;
        for (int i = 0; i < list.Count; i++) if (list[i].code == code) return list[i];
        return null;
    }

    /// <summary>Position of the entry with this code in the list, or -1.</summary>
    public static int IndexOf(this ICollectionCatalogue? catalogue, string code)
    {
        if (catalogue == null) return -1;
        var list = catalogue.Entries;
        for (int i = 0; i < list.Count; i++) if (list[i].code == code) return i;
        return -1;
    }
}
