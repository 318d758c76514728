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
    public void One_game_over_consumes_every_trial_of_the_run()
    {
        Modules.codeHeroTrying = "002";
        Modules.codeSkisTrying = "007";
        Modules.codeJetpackTrying = "008";
        Modules.codeBoatTrying = "004";

        Modules.ResetTrialItems();
        Assert.Equal("|||", Trying());
        Assert.Equal(new[] { "xxx", "003", "004", "007" }, Modules.listHeroTrial);
        Assert.Equal(new[] { "xxx", "008", "011", "015" }, Modules.listSkisTrial);
        Assert.Equal(new[] { "xxx" }, Modules.listJetpackTrial);
        Assert.Equal(new[] { "xxx" }, Modules.listBoatTrial);
    }

    [Fact]
    public void Trials_in_two_catalogues_both_end_and_the_next_game_over_changes_nothing()
    {
        Modules.codeHeroTrying = "003";
        Modules.codeSkisTrying = "015";
        Modules.ResetTrialItems();
        Assert.Equal("|||", Trying());
        Assert.DoesNotContain("003", Modules.listHeroTrial);
        Assert.DoesNotContain("015", Modules.listSkisTrial);

        Modules.ResetTrialItems();
        Assert.Equal(new[] { "xxx", "002", "004", "007" }, Modules.listHeroTrial);
        Assert.Equal(new[] { "xxx", "007", "008", "011" }, Modules.listSkisTrial);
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
