/*
 * Checks Modules.RebornNow after a real crash and during normal play. The first test lets the
 * stream carry a road block into the hero, sets more obstacles at chosen distances once the run is
 * over, and looks at which are still active after the call. The second shows that no continue is
 * counted while the run is on.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero.Contacts;

/// <summary>The continue after Save Me: the way is cleared within rangeReborn × speed and the run goes on.</summary>
public sealed class ContinueTests : ContactFixture
{
    [Fact]
    public void A_continue_clears_the_obstacles_near_the_hero_and_restores_play()
    {
        StartOnFlatGround();
        var crashInto = Place(ObstacleKind.roadBlock, 0f, 8f);
        StepUntil(() => Modules.statusGame == StatusGame.over, 3f);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        // Placed after the crash so they cannot affect the run. The two close ones stand in side
        // lanes, because clearing goes by distance and not by lane.
        var near = Place(ObstacleKind.hurdle, 5f, 40f);
        var behind = Place(ObstacleKind.hurdle, -5f, -20f);
        var far = Place(ObstacleKind.hurdle, 0f, 160f);
        bool chaserRestarted = false;
        // The hook is static and ContactFixture.Dispose does not reset it, so the finally block
        // clears it even when an assertion fails.
        PageHooks.chaserReStart = () => chaserRestarted = true;
        int continues = Modules.timeSaveMe;
        try
        {
            Modules.RebornNow();
            Assert.Equal(StatusGame.play, Modules.statusGame);
            Assert.Equal(continues + 1, Modules.timeSaveMe);
            Assert.Equal(2, Modules.distanEnemy);
            Assert.True(chaserRestarted);

            float radius = Modules.rangeReborn * Modules.speedGame;
            var at = HeroPos;
            foreach (var info in obstacles.GetComponentsInChildren<BarrierInformation>(true))
            {
                if (!info.Root.activeInHierarchy || info.neverDestroy) continue;
                // Measured to the nearest point of the bounds, so a long obstacle with a distant
                // centre still counts as near.
                foreach (var c in info.gameObject.GetComponents<Collider>())
                    Assert.True(Vector3.Distance(c.bounds.ClosestPoint(at), at) > radius, $"{info.Root.name} is still within {radius}");
            }
            Assert.False(crashInto.activeSelf);
            Assert.False(near.activeSelf);
            Assert.False(behind.activeSelf);
            Assert.True(far.activeSelf);

            // The hero drops back in and runs on.
            Step(90);
            Assert.Equal(StatusGame.play, Modules.statusGame);
            Assert.Equal(StatusHero.run, hero.statusHero);
        }
        finally { PageHooks.chaserReStart = null; }
    }

    [Fact]
    public void A_continue_outside_the_end_of_a_run_does_nothing()
    {
        StartOnFlatGround();
        int continues = Modules.timeSaveMe;
        Modules.RebornNow();
        Assert.Equal(continues, Modules.timeSaveMe);
    }
}
