using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero.Contacts;

/// <summary>
/// The hero on flat ground with obstacles that the test stream brings towards it: the real
/// obstacle models, or single boxes with a chosen record. The chaser starts two steps away,
/// and the hand-over after a crash is caught with the time it came.
/// </summary>
public abstract class ContactFixture : HeroFixture
{
    protected readonly GameObject obstacles;
    protected readonly List<float> handOvers = new();

    protected ContactFixture()
    {
        obstacles = new GameObject("Obstacles");
        stream.blocks.Add(obstacles.transform);
        Modules.timeSaveMeLatest = -100f;
        Modules.distanEnemy = 2;
        Modules.timeFarEnemy = 7f;
        Modules.speedSlowCollider = 0f;
        Modules.speedBoatUp = Modules.speedBuleArrow = 0f;
        HeroContactHooks.showBoxSaveMe = () => handOvers.Add(Time.time);
        HeroContactHooks.chaserCaught = null;
    }

    public override void Dispose()
    {
        HeroContactHooks.showBoxSaveMe = null;
        HeroContactHooks.chaserCaught = null;
        ObstacleClearing.clearItem = null;
        Modules.distanEnemy = 1;
        Modules.timeSaveMeLatest = 0f;
        base.Dispose();
    }

    /// <summary>A real obstacle with its front at <paramref name="front"/> in the lane at <paramref name="x"/>.</summary>
    protected GameObject Place(ObstacleKind kind, float x, float front, int cars = 2)
    {
        var model = ObstacleCatalogue.Model(kind, cars)!;
        return model.Instantiate(obstacles.transform, new Vector3(x, 0f, front + model.length * 0.5f));
    }

    /// <summary>A single box obstacle (size, record) with its front at <paramref name="front"/>.</summary>
    protected GameObject Box(float x, float front, Vector3 size, TypeBarrier type, TypeFalling falling = TypeFalling.back, string rootTag = ObstacleTags.Barrier)
    {
        var d = new ObstacleDraft();
        d.Part(new ObstaclePart("Box", new Vector3(0f, size.Y * 0.5f, 0f), size, type, falling));
        var model = d.Freeze("Box", rootTag, size.Z);
        return model.Instantiate(obstacles.transform, new Vector3(x, 0f, front + size.Z * 0.5f));
    }

    /// <summary>Settles the hero in a lane (moves there from the centre).</summary>
    protected void GoToLane(int lane)
    {
        for (int i = 0; i < Math.Abs(lane); i++)
        {
            if (lane < 0) hero.MoveLeft(true);
            else hero.MoveRight(true);
            StepUntil(() => Settled && hero.doneMoveLeftRight, 3f);
        }
        Step(5);
        Assert.Equal(lane * hero.moveLeftRight, HeroPos.X, 3);
    }

    /// <summary>Seconds for the stream to bring something this far.</summary>
    protected static float SecondsFor(float distance) => distance / (StreamSpeed * Modules.speedGame);
}
