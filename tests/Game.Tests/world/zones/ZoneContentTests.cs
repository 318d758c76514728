using Tidelark.Game.Content;
using Tidelark.Game.Tests.Content;

namespace Tidelark.Game.Tests.Zones;

/// <summary>The zones can be reached and left in the world as built: a launch on the city
/// roads, tiles on the bonus road, a bonus box to end it and the chest at the temple's end.</summary>
public sealed class ZoneContentTests : CatalogueFixture
{
    static int Count(string code, TypeItems kind) =>
        Template(code).furnished.Instantiate().GetComponentsInChildren<ItemInformation>(true).Count(i => i.typeItem == kind);

    [Fact]
    public void EachZoneHasItsWayInAndOut()
    {
        var normal = Catalogue.listIndexScenesNormal.SelectMany(s => Catalogue.scenes[s]).Distinct();
        Assert.Contains(normal, code => Count(code, TypeItems.roadBonus) > 0);
        Assert.Equal(1, Count(ZoneItems.BoxBlock, TypeItems.boxBonus));
        var chest = Template(ZoneItems.ChestBlock).furnished.Instantiate().GetComponentsInChildren<OpenChestTemple>(true);
        Assert.True(Assert.Single(chest).listItemBonus.Count >= 2);
    }

    [Fact]
    public void EveryBonusTileSinksSpringsBackAndFallsAwayThenComesBackWhole()
    {
        var block = Template(ZoneItems.BoxBlock).furnished.Instantiate();
        // Far behind the runner, so the drop need not wait for the tile to pass.
        block.transform.position = new Vector3(0f, 0f, -200f);
        var tiles = block.GetComponentsInChildren<BonusRoadDown>(true);
        Assert.NotEmpty(tiles);
        var tile = tiles[0];
        var body = tile.parentTran!;
        Assert.NotSame(tile.transform, body);
        float home = body.localPosition.Y;
        tile.statusRun = tile.startRunStart = true;
        float lowest = home;
        for (int i = 0; i < 40; i++) { World.Frame(0.02f); lowest = MathF.Min(lowest, body.localPosition.Y); }
        // Dip of 0.2 s at 16 a second, back up 0.4 s at 8 a second, then the wait before the drop.
        Assert.InRange(lowest, home - 3.6f, home - 2.8f);
        float t = 0f;
        while (!tile.GetStatusTrap() && t < 1f) { World.Frame(0.02f); t += 0.02f; }
        Assert.True(tile.GetStatusTrap());
        for (int i = 0; i < 120; i++) World.Frame(0.02f);
        Assert.False(tile.GetStatusTrap());
        Assert.True(body.localPosition.Y < home - 100f);

        block.SetActive(false);
        block.SetActive(true);
        Assert.Equal(home, body.localPosition.Y, 3);
        Assert.False(tile.statusRun);
    }
}
