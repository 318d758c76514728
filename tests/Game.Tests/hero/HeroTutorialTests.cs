/*
 * Walks the tutorial from stepGuide 0 to 4 with left, right, up and down, trying a wrong command
 * before each of the first two. The test builds the panel, text, arrow and key objects itself and
 * counts calls to startFlyCamNow through HeroHooks. A wrong command must leave stepGuide alone,
 * while the right one advances it at once, before any step is run.
 */
namespace Tidelark.Game.Tests.Hero;

/// <summary>The first run's prompts advance on the expected command only.</summary>
public sealed class HeroTutorialTests : HeroFixture
{
    [Fact]
    public void Each_prompt_waits_for_its_command_while_other_commands_still_steer()
    {
        var panel = new GameObject("PanelGameGuide");
        var text = new GameObject("TextGuide", panel.transform).AddComponent<Text>();
        var arrow = new GameObject("ArrowGuide", panel.transform);
        var keys = new Dictionary<string, GameObject>();
        foreach (var k in new[] { "KeyLeft", "KeyRight", "KeyUp", "KeyDown" }) keys[k] = new GameObject(k, panel.transform);
        Modules.panelGameGuide = panel;
        Modules.indexLanguage = 0;
        int flyCams = 0;
        HeroHooks.startFlyCamNow = () => flyCams++;
        StartOnFlatGround();
        Modules.gameGuide = "YES";
        Modules.stepGuide = 0;

        // Right first: the hero moves, the prompt stays on "swipe left".
        hero.MoveRight(true);
        Assert.True(hero.mesStartMove);
        Assert.Equal(0, Modules.stepGuide);
        StepUntil(() => Settled);

        hero.MoveLeft(true);
        Assert.Equal(1, Modules.stepGuide);
        Assert.Equal(AllLanguages.playSwipeRight[0], text.text);
        Assert.Equal(180f, arrow.transform.eulerAngles.Z, 2);
        StepUntil(() => Settled);

        hero.MoveUp(true);      // not yet: the prompt asks for right
        Assert.Equal(1, Modules.stepGuide);
        // Lets the early jump play out, so that the next swipe starts from a run on the ground.
        StepUntil(() => OnGround && hero.statusHero == StatusHero.run, 3f);

        hero.MoveRight(true);
        Assert.Equal(2, Modules.stepGuide);
        Assert.Equal(AllLanguages.playSwipeUp[0], text.text);
        StepUntil(() => Settled);

        hero.MoveUp(true);
        Assert.Equal(3, Modules.stepGuide);
        Assert.Equal(AllLanguages.playSwipeDown[0], text.text);

        // Sent with no step after the jump, so the prompt must accept a roll while the hero is
        // still climbing.
        hero.MoveDown(true);
        Assert.Equal(4, Modules.stepGuide);
        Assert.Equal(AllLanguages.playCatchFlyCam[0], text.text);
        Assert.False(arrow.activeSelf);
        Assert.All(keys.Values, k => Assert.False(k.activeSelf));
        // Exactly one start, made by the last prompt and not repeated by earlier ones.
        Assert.Equal(1, flyCams);
    }
}
