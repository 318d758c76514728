/*
 * Checks the furnished block templates for coins and traps that would be unfair or unreachable in
 * a run. Furnished makes a copy of a template at the origin, and the tests read the coin and
 * obstacle containers from its TerrainInformation. One test goes through the coins of a single
 * block by position, and the other adds up traps, coins and pick-up spots over the whole
 * catalogue.
 */
using Tidelark.Game.Content;
using Tidelark.Game.Tests.Content;

namespace Tidelark.Game.Tests.Items;

/// <summary>The coins and pick-ups the blocks are furnished with: on the ground, clear of the obstacles, and every trap a trap item.</summary>
public sealed class ItemPlacementTests : CatalogueFixture
{
    static GameObject Furnished(string code)
    {
        var go = Template(code).furnished.Instantiate();
        go.transform.position = Vector3.Zero;
        return go;
    }

    [Theory]
    [MemberData(nameof(AllCodes))]
    public void Shown_coins_stand_on_ground_and_never_inside_an_obstacle(string code)
    {
        var block = Furnished(code);
        var info = block.GetComponent<TerrainInformation>()!;
        // Passing true takes in inactive children too, so obstacles that are switched off count as
        // well.
        var barriers = info.containDisplays!.GetComponentsInChildren<BarrierController>(true);
        foreach (var coin in info.coinDisplays!.GetComponentsInChildren<ItemInformation>(true))
        {
            var p = coin.transform.position;
            Assert.Equal(TypeItems.coin, coin.typeItem);
            // The ray starts half a unit above the coin and looks down for the ground it belongs
            // to.
            var hit = Down(p.X, p.Z, p.Y + 0.5f);
            Assert.True(hit.HasValue, $"{code}: coin at {p} floats over nothing");
            Assert.InRange(p.Y - hit!.Value.point.Y, 0.5f, 1.5f);
            foreach (var b in barriers)
            {
                var q = b.transform.position;
                bool sameLane = MathF.Abs(q.X - p.X) < 2.5f;
                // A moving barrier counts as covering its whole lane. A standing one of length 4
                // reaches 2 + 1 = 3 from its centre, so a coin 2.9 away fails and one at 3 passes.
                bool overlaps = b.speedMove != 0f || MathF.Abs(q.Z - p.Z) < b.lengthBarrier * 0.5f + 1f;
                Assert.False(sameLane && overlaps, $"{code}: coin at {p} inside {b.gameObject.name}");
            }
        }
    }

    [Fact]
    public void Every_trap_carries_a_trap_record_after_its_own_component_and_the_blocks_hold_coins()
    {
        int traps = 0, coins = 0, spots = 0;
        foreach (var template in Catalogue.blocks)
        {
            var block = Furnished(template.info.code);
            foreach (var trap in block.GetComponentsInChildren<TrapController>(true))
            {
                traps++;
                var comps = trap.gameObject.Components.ToList();
                int t = comps.IndexOf(trap), r = comps.FindIndex(c => c is ItemInformation);
                // FindIndex gives -1 when there is no record, so a missing one fails here as well
                // as one placed before the trap.
                Assert.True(r > t, $"{template.info.code}: the trap record must follow the trap");
                Assert.Equal(TypeItems.trap, ((ItemInformation)comps[r]).typeItem);
            }
            var info = block.GetComponent<TerrainInformation>()!;
            coins += info.coinDisplays!.GetComponentsInChildren<ItemInformation>(true).Length;
            foreach (var item in info.containDisplays!.GetComponentsInChildren<ItemInformation>(true))
                if (item.typeItem != TypeItems.trap) spots++;
        }
        Assert.True(traps > 0);
        // This asks for more than five coins a block on average: 40 blocks would need at least
        // 201. The spots below use whole-number division, so 40 blocks would need 14.
        Assert.True(coins > 10 * Catalogue.blocks.Count / 2, $"only {coins} coins in {Catalogue.blocks.Count} blocks");
        Assert.True(spots > Catalogue.blocks.Count / 3, $"only {spots} pick-up spots");
    }
}
