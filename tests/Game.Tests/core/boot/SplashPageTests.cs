/*
 * Drives the splash through the headless host and checks when it leaves, how often it loads the
 * next scene, and what its button says. A counting builder takes the place of the real "LoadData"
 * one, so a test ends at the hand-over and can tell one load from two.
 */
namespace Tidelark.Game.Tests.Core.Boot;

/// <summary>The splash page: how and when it hands over to "LoadData".</summary>
public sealed class SplashPageTests : BootFixture
{
    int loadDataBuilds;

    /// <summary>
    /// The base constructor runs first and registers the scenes, so this replaces the builder
    /// afterwards.
    /// </summary>
    public SplashPageTests() => SceneManager.Register(LoadDataScene.Name, () => loadDataBuilds++);

    public override void Dispose()
    {
        SceneManager.Register(LoadDataScene.Name, LoadDataScene.Build);
        base.Dispose();
    }

    [Fact]
    public void NextLeavesAtOnceAndOnlyOnce()
    {
        GameSetup.Start();
        host.Run(maxSeconds: 0.5f);
        var page = Component.FindObjectOfType<PageBoot>()!;

        page.NextPageClick();
        page.NextPageClick();
        host.RunUntil(() => SceneManager.activeScene == LoadDataScene.Name, 120);

        Assert.Equal(LoadDataScene.Name, SceneManager.activeScene);
        // The curtain's fade, then the load: well before the splash would have left by itself.
        Assert.InRange(Time.unscaledTime, 0.5f + page.timeFadeOut - 0.01f, 1.2f);
        // These three seconds run past the splash's own two, so a timer still alive after the
        // click would show up as a second build.
        host.Run(maxSeconds: 3f);
        Assert.Equal(1, loadDataBuilds);
    }

    [Fact]
    public void ItStaysItsTwoSecondsWhenLeftAlone()
    {
        GameSetup.Start();
        var page = Component.FindObjectOfType<PageBoot>()!;

        // Stops 0.05 s short, which is three frames at the fixture's 1/60 s step.
        host.Run(maxSeconds: page.timeSplash - 0.05f);
        Assert.False(page.run);
        Assert.True(page.contentLoad!.activeSelf);

        host.RunUntil(() => SceneManager.activeScene == LoadDataScene.Name, 120);
        Assert.Equal(1, loadDataBuilds);
    }

    [Theory]
    [InlineData("en", "NEXT")]
    [InlineData("ja", "次へ")]
    [InlineData("ru", "ДАЛЕЕ")]
    public void AFirstStartLabelsTheSplashInTheDevicesLanguageWithoutStoringIt(string device, string next)
    {
        Device.OverrideLanguage(device);
        GameSetup.Start();
        host.Step();

        var page = Component.FindObjectOfType<PageBoot>()!;
        Assert.Equal(next, page.textButNext!.text);
        // The label's position among the translations must also be the position of its font.
        Assert.Equal(page.listFontA[AllLanguages.notifiButNext.IndexOf(next)], page.textButNext.font);
        // Choosing and storing the language is the profile load's, in the next scene.
        Assert.False(PlayerPrefs.HasKey(ProfileKeys.SaveCheckLanguage));
        // Still 0 for Japanese and Russian: labelling the splash must not change the chosen
        // language.
        Assert.Equal(0, Modules.indexLanguage);
    }
}
