/*
 * Checks the text a loading label cycles through, by starting the component by hand and sampling
 * the label as the host runs the clock.
 */
namespace Tidelark.Game.Tests.Core.Boot;

public sealed class TextLoadingTests : BootFixture
{
    [Fact]
    public void TheDotsCountOneTwoThreeNoneAndAgain()
    {
        var label = new GameObject("Label").AddComponent<Text>();
        var loading = label.gameObject.AddComponent<TextLoading>();
        loading.textLoading = label;
        Modules.indexLanguage = AllLanguages.listLangShort.IndexOf("RU");
        // A 64th of a second is exact in binary, so 0.25 s and 1 s are whole frames (16 and 64).
        host.FrameDelta = 1f / 64f;

        loading.CallStart();
        var seen = new List<string> { label.text };
        // Half-way between steps: 0.25 s to the first, then one a second.
        host.Run(maxSeconds: 0.25f + 0.5f);
        for (int i = 0; i < 5; i++)
        {
            seen.Add(label.text);
            host.Run(maxSeconds: 1f);
        }

        string word = AllLanguages.topLoading[Modules.indexLanguage];
        Assert.Equal(new[] { word, word + ".", word + "..", word + "...", word, word + "." }, seen);
    }
}
