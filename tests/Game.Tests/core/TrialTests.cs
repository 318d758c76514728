/*
 * Checks how Modules.ResetTrialItems settles four trial codes against their four lists. Both are
 * static, so the constructor and Dispose run Restore: xunit makes a new instance for each test,
 * which gives every test the same starting lists and leaves them that way afterwards. A test sets
 * the codes it needs, makes the call, then compares codes and lists.
 */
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

    /// <summary>
    /// Three bars join the four codes, so "|||" means all are cleared, and a leftover shows by its
    /// place which one it is.
    /// </summary>
    static string Trying() => string.Join("|", Modules.codeHeroTrying, Modules.codeSkisTrying, Modules.codeJetpackTrying, Modules.codeBoatTrying);

    [Fact]
    public void A_game_over_consumes_every_trial_the_run_used()
    {
        // A run with all four on trial used all four: none of them may be tried again.
        Modules.codeHeroTrying = "002";
        // "007" is in the hero list too, and stays there below: a code leaves the list of its own
        // kind and no other.
        Modules.codeSkisTrying = "007";
        Modules.codeJetpackTrying = "008";
        Modules.codeBoatTrying = "004";

        Modules.ResetTrialItems();
        Assert.Equal("|||", Trying());
        Assert.Equal(new[] { "xxx", "003", "004", "007" }, Modules.listHeroTrial);
        Assert.Equal(new[] { "xxx", "008", "011", "015" }, Modules.listSkisTrial);
        Assert.Equal(new[] { "xxx" }, Modules.listJetpackTrial);
        Assert.Equal(new[] { "xxx" }, Modules.listBoatTrial);

        // The next game over has nothing left to consume.
        Modules.ResetTrialItems();
        Assert.Equal(new[] { "xxx", "003", "004", "007" }, Modules.listHeroTrial);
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
        // "011" sits in the middle, so this also shows that the rest keep their order.
        Modules.codeSkisTrying = "011";
        Modules.ResetTrialItems();
        Assert.Equal(new[] { "xxx", "007", "008", "015" }, Modules.listSkisTrial);
        Assert.Equal(new[] { "xxx", "002", "003", "004", "007" }, Modules.listHeroTrial);
    }
}
