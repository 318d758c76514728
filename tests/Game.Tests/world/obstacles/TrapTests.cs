/*
 * Springs and drops traps built from the obstacle catalogue and follows who carries them, where
 * they sit and whether they are shown. Trap builds one under the block and sets it up; the tests
 * then call SetTrapPlay with the hero's bone or SetTrapDrop with a carrier, and step frames where
 * time matters. Laying the block again is played by BeginPass followed by CallStart, in that
 * order, because CallStart alone leaves a sprung trap as it is. The coin balance in Modules is
 * shared static state, set up and cleared around the tests.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Obstacles;

/// <summary>Traps close on a leg or go off, fall from a fly cam onto what lies below, and are back in place when their block is laid again.</summary>
public sealed class TrapTests : ObstacleFixture
{
    readonly Transform block;
    readonly Transform bone;

    public TrapTests()
    {
        block = new GameObject("Block").transform;
        block.position = new Vector3(0f, 0f, 30f);
        // A child of the hero, so a trap parented to it rides along with the body.
        bone = new GameObject("Shin", hero.transform).transform;
        bone.localPosition = new Vector3(0.1f, 0.4f, 0f);
        Modules.coinPlayer = 40;
    }

    public override void Dispose()
    {
        // The balance is static and would otherwise leak into whichever test runs next.
        Modules.coinPlayer = 0;
        base.Dispose();
    }

    /// <summary>
    /// Builds the trap at a local place away from the block's origin, so that returning home can be
    /// told apart from merely being parented to the block with a zero position.
    /// </summary>
    TrapController Trap(ObstacleKind kind)
    {
        var go = ObstacleCatalogue.Trap(kind)!.Instantiate(block, new Vector3(-5f, 0f, 2f));
        var trap = go.GetComponent<TrapController>()!;
        trap.CallStart();
        return trap;
    }

    [Theory]
    [InlineData(ObstacleKind.bearTrap)]
    [InlineData(ObstacleKind.bomb)]
    public void Stepping_in_closes_the_trap_on_the_leg_or_sets_the_bomb_off_and_laying_again_puts_it_back(ObstacleKind kind)
    {
        var trap = Trap(kind);
        var home = trap.transform.localPosition;

        trap.SetTrapPlay(bone);

        if (kind == ObstacleKind.bomb)
        {
            Assert.False(trap.gameObject.activeSelf);
            // The bomb costs 10 to 29 coins, so 11 to 30 of the 40 remain. The amount is checked
            // as a range because it may vary.
            Assert.InRange(Modules.coinPlayer, 40 - 29, 40 - 10);
        }
        else
        {
            Assert.Same(bone, trap.transform.parent);
            Assert.Equal(Vector3.Zero, trap.transform.localPosition);
            Assert.Equal(new Vector3(trap.scaleOnBone), trap.transform.localScale);
            Assert.Equal(40, Modules.coinPlayer);
        }

        // Set up again on the same pass of its block (a reset still under way): it stays sprung.
        trap.CallStart();
        if (kind == ObstacleKind.bomb) Assert.False(trap.gameObject.activeSelf);
        else Assert.Same(bone, trap.transform.parent);

        // The block is laid again: the trap is back where it was built, open and in view.
        trap.gameObject.SetActive(true);
        trap.BeginPass();
        trap.CallStart();
        Assert.Same(block, trap.transform.parent);
        Assert.Equal(home, trap.transform.localPosition);
        Assert.Equal(Vector3.One, trap.transform.localScale);
    }

    [Fact]
    public void A_trap_on_the_leg_touches_nothing_for_the_hero_and_is_live_again_when_laid_again()
    {
        var trap = Trap(ObstacleKind.bearTrap);
        // Collected before the trap springs, with inactive ones included, so the same colliders
        // can be checked both on the leg and back on the block.
        var colliders = trap.GetComponentsInChildren<Collider>(true);
        Assert.NotEmpty(colliders);

        trap.SetTrapPlay(bone);
        // Riding on the hero's body, only the hero's own body may touch the track.
        Assert.All(colliders, c => Assert.False(c.isActiveAndEnabled));

        trap.BeginPass();
        trap.CallStart();
        Assert.Same(block, trap.transform.parent);
        Assert.All(colliders, c => Assert.True(c.isActiveAndEnabled));
    }

    [Fact]
    public void A_trap_of_the_track_lets_go_of_the_leg_and_waits_hidden_at_its_place_for_its_block()
    {
        var trap = Trap(ObstacleKind.bearTrap);
        var home = trap.transform.localPosition;

        trap.SetTrapPlay(bone);
        // Half the holding time passes first and the trap must still be on the leg. The full time
        // that follows brings the total to one and a half times onLegSeconds, well past the
        // release.
        Frames((int)(trap.onLegSeconds * 0.5f / Dt));
        Assert.Same(bone, trap.transform.parent);
        Frames((int)(trap.onLegSeconds / Dt));
        Assert.Same(block, trap.transform.parent);
        Assert.Equal(home, trap.transform.localPosition);
        Assert.False(trap.gameObject.activeSelf);

        trap.gameObject.SetActive(true);
        trap.BeginPass();
        trap.CallStart();
        // Springing it again shows that the release and the new pass left no sprung state behind.
        trap.SetTrapPlay(bone);
        Assert.Same(bone, trap.transform.parent);
    }

    [Fact]
    public void A_dropped_trap_grows_as_it_falls_and_lands_on_the_surface_below_it()
    {
        var deck = new GameObject("Deck", block) { layer = GameLayers.Ground };
        deck.transform.position = new Vector3(0f, 2f, 30f);
        // The deck is centred at y = 2 and is 1 high, so its top lies at 2.5. That is the height
        // the landing check below starts from.
        deck.AddComponent<BoxCollider>().size = new Vector3(6f, 1f, 6f);
        var trap = Trap(ObstacleKind.bearTrap);
        var carrier = new GameObject("Fly cam traps").transform;

        trap.SetTrapDrop(new Vector3(0f, 6f, 30f), carrier);
        Assert.True(trap.mesDrop);
        Assert.Same(carrier, trap.transform.parent);
        Frames(10);
        // Ten frames into the fall the trap is at roughly 0.3 of its size; it must reach full size
        // by the time it lands.
        Assert.InRange(trap.transform.localScale.X, 0.25f, 0.35f);

        Frames(60);
        Assert.False(trap.mesDrop);
        // Carried by the surface's block from now on, sunk a little into it.
        Assert.Same(block, trap.transform.parent);
        Assert.Equal(2.5f - TrapController.LandSink, trap.transform.position.Y, 1);
        Assert.Equal(Vector3.One, trap.transform.localScale);
    }

    [Fact]
    public void A_dropped_trap_with_nothing_below_is_put_away()
    {
        var trap = Trap(ObstacleKind.bomb);
        trap.SetTrapDrop(new Vector3(0f, 5f, 30f), new GameObject("Fly cam traps").transform);
        // With no surface to end the fall, only a limit inside the trap can put it away, so the
        // run is made long enough to reach that limit.
        Frames(700);
        Assert.False(trap.gameObject.activeSelf);
    }
}
