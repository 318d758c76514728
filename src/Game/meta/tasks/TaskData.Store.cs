using System.Globalization;

namespace Tidelark.Game;

// The task list's keys in the profile, written and read through the encoder with its check copy.
// Only the page, the page's done flags and the counters of the two stored tasks survive a
// restart; every other counter starts from 0 in a new session.
public static partial class TaskData
{
    public const string KeyPage = "SaveTaskPage";
    public const string KeyList = "SaveTaskList";
    /// <summary>A task counter's key is this followed by the decimal task index.</summary>
    public const string KeyCounter = "SaveTask";

    /// <summary>The tasks whose counters are stored (the daily-challenge totals).</summary>
    public static readonly int[] storedCounters = [95, 114];

    // Built once: the counter keys are read at every load and written at every stored step.
    static readonly string[] counterKeys = BuildCounterKeys();

    /// <summary>Reads the page, its flags and the stored counters (profile load).</summary>
    public static void LoadDataTask()
    {
        // A page out of range or a flag list of the wrong form (hand-edited, or from an older
        // layout) reads as its default rather than pointing at a page that does not exist.
        pageTask = ProfileFormat.ReadInt(KeyPage, 0, 0, maxPage);
        int[]? flags = ProfileFormat.ParseInts(SaveLoadData.LoadData(KeyList, true), TaskCatalogue.PageSize);
        for (int k = 0; k < listTask.Count; k++)
            listTask[k] = flags != null && flags[k] != 0 ? 1 : 0;
        foreach (int index in storedCounters)
            countVar[index] = Modules.IntParseFast(SaveLoadData.LoadData(counterKeys[index], true));
    }

    /// <summary>Stores the page and its ten flags.</summary>
    public static void SaveTaskData()
    {
        // Both keys in one transaction: a page and the flags of another page never meet on disk.
        SaveLoadData.Put(KeyPage, pageTask.ToString(CultureInfo.InvariantCulture), true);
        SaveLoadData.Put(KeyList, JoinedList(), true);
        SaveLoadData.Flush();
    }

    static readonly System.Text.StringBuilder joined = new();

    /// <summary>The page's task numbers as "a;b;c", built without boxing an enumerator on a save mid-run.</summary>
    static string JoinedList()
    {
        joined.Clear();
        for (int i = 0; i < listTask.Count; i++)
        {
            if (i > 0) joined.Append(';');
            joined.Append(listTask[i]);
        }
        return joined.ToString();
    }

    /// <summary>Stores one task's counter as decimal text.</summary>
    public static void SaveTaskValue(int indexTask)
    {
        if ((uint)indexTask >= TaskCatalogue.TaskCount) return;
        SaveLoadData.SaveData(counterKeys[indexTask], countVar[indexTask].ToString(CultureInfo.InvariantCulture), true);
    }

    static string[] BuildCounterKeys()
    {
        var keys = new string[TaskCatalogue.TaskCount];
        for (int i = 0; i < keys.Length; i++) keys[i] = KeyCounter + i.ToString(CultureInfo.InvariantCulture);
        return keys;
    }

    /// <summary>Every task value back to its program-start state, as a fresh process has it.</summary>
    internal static void ResetToStart()
    {
        pageTask = pageTaskShow = 0;
        for (int i = 0; i < listTask.Count; i++) listTask[i] = 0;
        Array.Clear(countVar);
        countTimeStay = countTimeRun = 0f;
        countScoreNoDiamond = countScoreNoJump = countScoreNoItem = 0f;
        newTaskDone = -1;
        newTaskPage = false;
        Array.Fill(lastTraced, float.NegativeInfinity);
    }
}
