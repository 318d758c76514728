/*
 * Guards the consistency of the task tables: each task sits in one event row, targets and run
 * flags match samples, and the lists derived for pages, bombs and the jetpack agree with each
 * other. The run flags are also checked against the wording of the English task texts, read from
 * the JSON embedded in the game's assembly. No game state is set up, since the tests only read
 * tables and constants.
 */
using System.Text.Json;

namespace Tidelark.Game.Tests.Meta;

public class TaskCatalogueTests
{
    [Fact]
    public void Every_task_0_to_159_belongs_to_exactly_one_event_row()
    {
        // One tally per task: a 0 means that no event would advance it, a 2 that it is listed
        // twice. An index beyond the last task throws here.
        var seen = new int[TaskCatalogue.TaskCount];
        foreach (var row in TaskCatalogue.Rows)
            foreach (var (index, _) in row) seen[index]++;
        Assert.All(Enumerable.Range(0, TaskCatalogue.TaskCount), i => Assert.Equal(1, seen[i]));
        Assert.Equal(TaskCatalogue.TaskCount, TaskCatalogue.PageCount * TaskCatalogue.PageSize);
        Assert.Equal(TaskCatalogue.PageCount - 1, TaskData.maxPage);
    }

    [Theory]
    [InlineData(0, 100f, false)]
    [InlineData(1, 1000f, true)]
    [InlineData(10, 100f, false)]
    [InlineData(12, 200f, true)]
    [InlineData(13, 500f, false)]
    [InlineData(27, 3f, true)]
    [InlineData(29, 10f, false)]
    [InlineData(39, 4f, false)]
    [InlineData(70, 15000f, false)]
    [InlineData(95, 5f, false)]
    [InlineData(104, 20000f, false)]
    [InlineData(114, 20f, false)]
    [InlineData(120, 1000f, true)]
    [InlineData(121, 6f, false)]
    [InlineData(123, 50000f, true)]
    [InlineData(127, 5000f, false)]
    [InlineData(136, 30f, true)]
    [InlineData(148, 1500000f, true)]
    [InlineData(153, 120000f, false)]
    [InlineData(157, 2000000f, true)]
    [InlineData(159, 30f, false)]
    public void Sampled_tasks_have_their_target_and_run_flag(int index, float target, bool perRun)
    {
        Assert.Equal(target, TaskCatalogue.Target(index));
        Assert.Equal(perRun, TaskCatalogue.IsPerRun(index));
    }

    [Fact]
    public void Per_run_counters_are_exactly_the_in_one_run_tasks_of_the_english_table()
    {
        using var doc = JsonDocument.Parse(EnglishTable());
        var content = doc.RootElement.GetProperty("tables").GetProperty("taskContent");
        // The wording decides: a task text with exactly "in one run" must have a per-run counter,
        // and no other may. Rewording such a text in en.json therefore breaks this test.
        var inOneRun = Enumerable.Range(0, TaskCatalogue.TaskCount)
            .Where(i => content[i].GetString()!.Contains("in one run", StringComparison.Ordinal)).ToArray();
        var perRun = Enumerable.Range(0, TaskCatalogue.TaskCount).Where(TaskCatalogue.IsPerRun).ToArray();
        Assert.Equal(inOneRun, perRun);
        // A fixed count catches a change made to the text and the flag together, which the
        // comparison above would accept.
        Assert.Equal(40, perRun.Length);
        // Each page lists only its own tasks for the run-start clearing.
        for (int page = 0; page < TaskCatalogue.PageCount; page++)
            Assert.All(TaskCatalogue.PerRunByPage[page], i => Assert.Equal(page, i / 10));
    }

    [Fact]
    public void A_bomb_only_takes_from_diamond_collecting_counters()
    {
        // Joins the two kinds of collecting counters, since a task lowered by a bomb may come from
        // either.
        var collecting = TaskCatalogue.DiamondsCredited.Concat(TaskCatalogue.DiamondsByMagnet)
            .Select(t => t.index).ToHashSet();
        Assert.All(TaskCatalogue.DiamondsLost, i => Assert.Contains(i, collecting));
        Assert.Equal(TaskCatalogue.DiamondsOnJetpack.Select(t => t.index), TaskCatalogue.DiamondsLostOnJetpack);
    }

    static string EnglishTable()
    {
        // Goes through TaskData's assembly, because the table is embedded in the game and not in
        // the test project.
        using var stream = typeof(TaskData).Assembly.GetManifestResourceStream("lang.en.json")!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
