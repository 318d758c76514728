/*
 * Checks what task state comes back after a restart, which RestartGame plays by resetting the
 * static state and loading the same profile folder again. The tests cover values saved in normal
 * play, values that are missing or malformed, and values changed in PlayerPrefs without their
 * check copy. Anything that cannot be read falls back to its default and does not stop the load.
 */
namespace Tidelark.Game.Tests.Meta;

public class TaskStoreTests : TaskFixture
{
    [Fact]
    public void Page_flags_and_the_two_challenge_counters_survive_a_restart()
    {
        OpenPage(9);
        TaskData.UpdateTaskDone(90);
        TaskData.UpdateTaskDone(93);
        TaskEvents.ChallengeCompleted();
        TaskEvents.ChallengeCompleted();
        TaskData.countVar[91] = 1500f;    // jump 2000 times: kept in memory only
        TaskData.countVar[114] = 7f;      // on a later page, stored when it last moved
        // Setting countVar directly stores nothing, so 114 needs this call to survive; 91 is left
        // without one and comes back as 0.
        TaskData.SaveTaskValue(114);

        RestartGame();

        Assert.Equal(9, TaskData.pageTask);
        Assert.Equal([1, 0, 0, 1, 0, 0, 0, 0, 0, 0], TaskData.listTask);
        Assert.Equal(2f, TaskData.countVar[95]);
        Assert.Equal(7f, TaskData.countVar[114]);
        Assert.Equal(0f, TaskData.countVar[91]);
        Assert.Equal("9", SaveLoadData.LoadData("SaveTaskPage", true));
        Assert.Equal("1;0;0;1;0;0;0;0;0;0", SaveLoadData.LoadData("SaveTaskList", true));
    }

    // Stored page and flags as found on disk → what the load makes of them.
    [Theory]
    [InlineData(null, null, 0, "0;0;0;0;0;0;0;0;0;0")]             // first start
    [InlineData("4", "1;1;0;0;0;0;0;0;0;1", 4, "1;1;0;0;0;0;0;0;0;1")]
    [InlineData("16", "1;1;0;0;0;0;0;0;0;1", 0, "1;1;0;0;0;0;0;0;0;1")]   // no such page
    [InlineData("4", "1;1;0", 4, "0;0;0;0;0;0;0;0;0;0")]                   // too few flags
    [InlineData("4", "1;1;0;0;0;0;0;0;0;1;1", 4, "0;0;0;0;0;0;0;0;0;0")]   // too many
    [InlineData("4", "1;x;0;0;0;0;0;0;0;1", 4, "0;0;0;0;0;0;0;0;0;0")]     // not a number
    public void Stored_task_state_that_is_missing_or_damaged_reads_as_defaults(string? page, string? list, int expectedPage, string expectedList)
    {
        // Null leaves the key absent. Page and flags are judged separately: page 16 falls back to
        // 0 with its flags kept, and a damaged list becomes ten zeros with page 4 kept.
        if (page != null) StoreEncoded("SaveTaskPage", page);
        if (list != null) StoreEncoded("SaveTaskList", list);
        RestartGame();
        Assert.Equal(expectedPage, TaskData.pageTask);
        Assert.Equal(expectedList, string.Join(";", TaskData.listTask));
    }

    [Fact]
    public void A_value_edited_without_its_check_copy_reads_as_the_default()
    {
        StoreEncoded("SaveTaskPage", "6");
        StoreEncoded("SaveTask95", "3");
        // Overwrites only the plain keys after valid values were stored. Page 12 is in range, so
        // only the mismatch with the check copy can turn it into 0; the earlier 6 is not brought
        // back either.
        PlayerPrefs.SetString("SaveTaskPage", "12");
        PlayerPrefs.SetString("SaveTask95", "4");
        PlayerPrefs.Save();
        RestartGame();
        Assert.Equal((0, 0f), (TaskData.pageTask, TaskData.countVar[95]));
    }
}
