/*
 * Applies one to three random saved operations per round and compares a text snapshot of the
 * profile taken before a restart with one taken after it.
 */
using Xunit.Abstractions;

namespace Tidelark.Game.Tests.Core.Profile;

public class ProfileSoakTests(ITestOutputHelper output) : ProfileFixture
{
    [Fact]
    public void Totals_and_lists_survive_a_thousand_save_and_restart_rounds()
    {
        // The seed changes from run to run; to replay a failure, put the printed number here.
        int seed = Environment.TickCount;
        output.WriteLine($"seed {seed}");
        var random = new System.Random(seed);
        Restart();
        int step = 0;
        for (int round = 0; round < 1000; round++)
        {
            var done = new List<string>();
            for (int n = random.Next(1, 4); n > 0; n--) done.Add(ProfileOps.Apply(seed, ++step, save: true));
            string expected = ProfileOps.Snapshot();
            Restart();
            string actual = ProfileOps.Snapshot();
            Assert.True(expected == actual, $"round {round} after {string.Join(", ", done)}:\nexpected {expected}\nactual   {actual}");
        }
    }
}
