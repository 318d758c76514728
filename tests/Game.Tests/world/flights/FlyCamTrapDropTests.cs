/*
 * Has a drone drop traps over a block and follows one from its pool to the ground and home again.
 * The constructor builds a land pool and a sea pool, and the tag on the ground below decides which
 * of them HandleDropTrap draws from. While falling, a trap hangs under its pool's holder; on
 * landing it becomes a child of the block, which carries it past the hero until it is switched
 * off. The pools and holders live in static Modules fields, so Dispose empties them.
 */
using Tidelark.Game.Content;
using Tidelark.Game.Tests.Hero;

namespace Tidelark.Game.Tests.Flights;

/// <summary>Traps a hovering fly drone lets fall: from the right pool, onto the block below, and back to the pool once passed.</summary>
public sealed class FlyCamTrapDropTests : HeroFixture
{
    readonly FlyCamController drone;

    public FlyCamTrapDropTests()
    {
        // Cleared before the pools are built, so that neither starts from a holder left by an
        // earlier test.
        Modules.containTraps = Modules.containSeaTraps = null;
        Modules.listTrap = FlightsWorld.TrapPoolOf(ref Modules.containTraps, "ContainTraps", ObstacleKind.bearTrap, ObstacleKind.bomb, 2);
        Modules.listSeaTrap = FlightsWorld.TrapPoolOf(ref Modules.containSeaTraps, "ContainSeaTraps", ObstacleKind.bomb, ObstacleKind.bomb, 1);
        drone = new GameObject("FlyCam").AddComponent<FlyCamController>();
        // Full chance makes each permitted call drop a trap, so the tests do not hang on a random
        // draw.
        drone.percentDropTrap = 100;
    }

    public override void Dispose()
    {
        Modules.listTrap = new();
        Modules.listSeaTrap = new();
        Modules.containTraps = Modules.containSeaTraps = null;
        Modules.useTakeBag = false;
        base.Dispose();
    }

    /// <summary>A block moving with the stream, its ground a child (as the terrain lays them).</summary>
    GameObject Block(float z0, float z1, string? tag = null)
    {
        var block = new GameObject("Block");
        // Being listed in the stream is what makes the block travel towards the hero, and a landed
        // trap with it.
        stream.blocks.Add(block.transform);
        var ground = new GameObject("Ground", block.transform) { layer = GameLayers.Ground };
        if (tag != null) ground.tag = tag;
        // The box is 1 high and centred at -0.5, so its top lies at Y 0. For a block from -60 to
        // 200 the centre is at Z 70 and the length is 260.
        ground.transform.position = new Vector3(0f, -0.5f, (z0 + z1) * 0.5f);
        ground.AddComponent<BoxCollider>().size = new Vector3(24f, 1f, z1 - z0);
        return block;
    }

    static int ActiveIn(List<GameObject> list) => list.Count(t => t.activeSelf);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drop_falls_onto_the_block_below_and_comes_home_once_behind(bool water)
    {
        var block = Block(-60f, 200f, water ? GameLayers.WaterSurfaceTag : null);
        StartRun();
        drone.transform.position = new Vector3(5f, 8f, 20f);
        Step();

        drone.HandleDropTrap();
        var (used, other) = water ? (Modules.listSeaTrap, Modules.listTrap) : (Modules.listTrap, Modules.listSeaTrap);
        Assert.Equal(1, ActiveIn(used));
        Assert.Equal(0, ActiveIn(other));
        var trap = used.First(t => t.activeSelf).GetComponent<TrapController>()!;
        Assert.True(trap.mesDrop);
        Assert.Equal(TypeItems.trap, trap.GetComponent<ItemInformation>()!.typeItem);

        Assert.True(StepUntil(() => !trap.mesDrop, 5f) < 5f, "the trap never landed");
        Assert.Equal(block.transform, trap.transform.parent);
        Assert.True(trap.gameObject.activeInHierarchy, "a landed trap is there to be jumped");
        // The ground's top is at 0, so a trap that stuck in the air or fell through would be
        // outside this range.
        Assert.InRange(trap.transform.position.Y, -0.5f, 0.1f);
        Assert.Equal(5f, trap.transform.position.X, 0.01f);

        // The block carries it past the hero; then it is off, and the next drop takes it again.
        Assert.True(StepUntil(() => !trap.gameObject.activeSelf, 10f) < 10f, "the passed trap never came home");
        drone.HandleDropTrap();
        Assert.True(trap.gameObject.activeSelf && trap.mesDrop);
        var holder = water ? Modules.containSeaTraps! : Modules.containTraps!;
        // The second drop must take the trap off the block and back under its holder, or it would
        // go on moving with the block as it falls.
        Assert.Equal(holder.transform, trap.transform.parent);
    }

    [Fact]
    public void No_drop_during_a_delivery_by_chance_or_with_the_pool_used_up()
    {
        Block(-60f, 200f);
        StartRun();
        drone.transform.position = new Vector3(0f, 8f, 20f);
        // The reasons for no drop are tried one at a time, with the chance still at 100 here, so
        // the delivery alone has to stop it.
        Modules.useTakeBag = true;
        drone.HandleDropTrap();
        Assert.Equal(0, ActiveIn(Modules.listTrap));

        Modules.useTakeBag = false;
        drone.percentDropTrap = 0;
        drone.HandleDropTrap();
        Assert.Equal(0, ActiveIn(Modules.listTrap));

        drone.percentDropTrap = 100;
        // No step runs between the calls, so no trap comes home in the meantime and the four calls
        // must bring out the whole pool.
        for (int i = 0; i < 4; i++) drone.HandleDropTrap();
        Assert.Equal(Modules.listTrap.Count, ActiveIn(Modules.listTrap));
    }
}
