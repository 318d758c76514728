namespace Tidelark.Game.Tests.Hero;

/// <summary>The scripted headless check: left, left, right, jump, roll on a walled three-lane street.</summary>
public sealed class HeroScriptTests : HeroFixture
{
    [Fact]
    public void The_record_shows_the_lanes_and_heights_the_script_asked_for()
    {
        Wall(-7.5f);
        Wall(7.5f);
        StartOnFlatGround(1f);
        var driver = new GameObject("Script").AddComponent<HeroScriptDriver>();
        driver.hero = hero;
        driver.steps = HeroScriptDriver.Standard();
        driver.sampleEvery = 0.05f;

        StepUntil(() => driver.clock >= 7f, 10f);
        var rec = driver.record;
        Assert.True(driver.finished);

        // Lanes (the trace's numbering): centre, left; the second left runs into the wall and is
        // bumped back, so the hero never reaches a lane further out; then back to the centre.
        var lanes = new List<int>();
        foreach (var s in rec) if (lanes.Count == 0 || lanes[^1] != s.lane) lanes.Add(s.lane);
        Assert.Equal([1, 0, 1], lanes);
        Assert.All(Window(rec, 1.0f, 2.45f), s => Assert.Equal(0, s.lane));
        Assert.All(Window(rec, 3.0f, 7f), s => Assert.Equal(1, s.lane));

        // The jump at 3.5 s reaches the jump height and comes back down before the roll.
        float top = 0f;
        foreach (var s in Window(rec, 3.5f, 5f)) top = MathF.Max(top, s.heroY);
        Assert.Equal(hero.jumpNormalHeight, top, 1);
        Assert.All(Window(rec, 0f, 3.5f), s => Assert.InRange(s.heroY, -0.05f, 0.05f));
        Assert.All(Window(rec, 5f, 7f), s => Assert.InRange(s.heroY, -0.05f, 0.05f));
        Assert.Contains(Window(rec, 3.5f, 5f), s => s.status == StatusHero.jump);

        // The roll at 5.5 s.
        Assert.All(Window(rec, 5.55f, 6.1f), s => Assert.True(s.rolling));
        Assert.All(Window(rec, 6.4f, 7f), s => Assert.False(s.rolling));
        Assert.Contains("rolling", driver.Describe());
    }

    static List<HeroScriptSample> Window(List<HeroScriptSample> rec, float from, float to) =>
        rec.FindAll(s => s.time >= from && s.time < to);
}
