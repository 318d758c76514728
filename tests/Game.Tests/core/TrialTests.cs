namespace Tidelark.Game.Tests.Core;

public class TrialTests : IDisposable
{
    public TrialTests() => Restore();
    public void Dispose() => Restore();

    static void Restore()
    {
        Modules.codeHeroTrying = Modules.codeSkisTrying = Modules.codeJetpackTrying = Modules.codeBoatTrying = "";
        Modules.listHeroTrial = new() { "xxx", "002", "003", "004", "007" };
        Modules.listSkisTrial = new() { "xxx", "007", "008", "011", "015" };
        Modules.listJetpackTrial = new() { "xxx", "008" };
        Modules.listBoatTrial = new() { "xxx", "004" };
    }

    static string Trying() => string.Join("|", Modules.codeHeroTrying, Modules.codeSkisTrying, Modules.codeJetpackTrying, Modules.codeBoatTrying);

    [Fact]
    public void Each_game_over_consumes_one_trial_hero_first()
    {
        Modules.codeHeroTrying = "002";
        Modules.codeSkisTrying = "007";
        Modules.codeJetpackTrying = "008";
        Modules.codeBoatTrying = "004";

        Modules.ResetTrialItems();
        Assert.Equal("|007|008|004", Trying());
        Assert.DoesNotContain("002", Modules.listHeroTrial);
        Assert.Contains("007", Modules.listSkisTrial);

        Modules.ResetTrialItems();
        Assert.Equal("||008|004", Trying());
        Assert.DoesNotContain("007", Modules.listSkisTrial);
        Assert.Contains("008", Modules.listJetpackTrial);

        Modules.ResetTrialItems();
        Assert.Equal("|||004", Trying());
        Assert.Equal(new[] { "xxx" }, Modules.listJetpackTrial);

        Modules.ResetTrialItems();
        Assert.Equal("|||", Trying());
        Assert.Equal(new[] { "xxx" }, Modules.listBoatTrial);
    }

    [Fact]
    public void Without_a_trial_nothing_changes()
    {
        Modules.ResetTrialItems();
        Assert.Equal("|||", Trying());
        Assert.Equal(new[] { "xxx", "002", "003", "004", "007" }, Modules.listHeroTrial);
        Assert.Equal(5, Modules.listSkisTrial.Count);
    }

    [Fact]
    public void Only_the_tried_code_leaves_its_list()
    {
        Modules.codeSkisTrying = "011";
        Modules.ResetTrialItems();
        Assert.Equal(new[] { "xxx", "007", "008", "015" }, Modules.listSkisTrial);
        Assert.Equal(new[] { "xxx", "002", "003", "004", "007" }, Modules.listHeroTrial);
    }
}
