namespace Tidelark.Game;

/// <summary>The four catalogues of the collection page, in tab order.</summary>
public enum CollectionKind { hero = 0, skis = 1, jetpack = 2, boat = 3 }
