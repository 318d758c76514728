/*
 * Turns the board, jetpack and boat catalogues into one entry shape, so the page handles rides and
 * heroes with the same code. Each class projects its source list on the first read of Entries and
 * keeps the array, so later additions to that list do not appear.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>The hoverboards as the collection page browses them, in catalogue order.</summary>
public sealed class BoardCollectionCatalogue : ICollectionCatalogue
{
    CollectionEntry[]? entries;

    public CollectionKind kind => CollectionKind.skis;

    /// <summary>
    /// The page uses note as a row of the description table; a row outside it leaves the
    /// description blank.
    /// </summary>
    public IReadOnlyList<CollectionEntry> Entries => entries ??= BoardCatalogue.Entries.Select(board => new CollectionEntry
    {
        code = board.idSkis,
        price = board.costSkis,
        note = board.noteSkis,
        speedPercent = board.speedPercent,
        isHoverbike = board.isHoverbike,
        icon = () => RideIcons.Board(board.recipe),
        buildModel = () => board.prefab.Instantiate(),
    }).ToArray();
}

/// <summary>The jetpacks (wings and the broom among them) as the collection page browses them.</summary>
public sealed class JetpackCollectionCatalogue : ICollectionCatalogue
{
    CollectionEntry[]? entries;

    public CollectionKind kind => CollectionKind.jetpack;

    /// <summary>
    /// speedPercent is a fraction: 0.15 reads as +15% on the page, and zero or less adds no bonus
    /// line.
    /// </summary>
    public IReadOnlyList<CollectionEntry> Entries => entries ??= JetpackCatalogue.Entries.Select(jetpack => new CollectionEntry
    {
        code = jetpack.idJetpack,
        price = jetpack.costJetpack,
        note = jetpack.noteJetpack,
        speedPercent = jetpack.speedPercent,
        isWing = jetpack.isWing,
        isBroom = jetpack.isBroom,
        icon = () => RideIcons.Jetpack(jetpack.recipe),
        buildModel = () => jetpack.prefab.Instantiate(),
    }).ToArray();
}

/// <summary>The speedboats as the collection page browses them.</summary>
public sealed class BoatCollectionCatalogue : ICollectionCatalogue
{
    CollectionEntry[]? entries;

    public CollectionKind kind => CollectionKind.boat;

    /// <summary>
    /// Codes must be unique within a catalogue: Find stops at the first match, so a second boat
    /// sharing a code would show the first one's model.
    /// </summary>
    public IReadOnlyList<CollectionEntry> Entries => entries ??= BoatCatalogue.Entries.Select(boat => new CollectionEntry
    {
        code = boat.idBoat,
        price = boat.costBoat,
        note = boat.noteBoat,
        speedPercent = boat.speedPercent,
        icon = () => RideIcons.Boat(boat.recipe),
        buildModel = () => boat.prefab.Instantiate(),
    }).ToArray();
}
