namespace Tidelark.Game;

// The trace hears of task progress. Score tasks move every frame, so a task's progress goes
// out at most twice a second; a task done always goes out.
public static partial class TaskData
{
    /// <summary>Least seconds between two progress lines of the same task.</summary>
    public const float TraceEvery = 0.5f;

    static readonly float[] lastTraced = BuildLastTraced();

    static float[] BuildLastTraced()
    {
        var a = new float[TaskCatalogue.TaskCount];
        Array.Fill(a, float.NegativeInfinity);
        return a;
    }

    static void TraceTask(int index, float value, bool done)
    {
        var trace = TraceSession.Current;
        if (trace == null || (uint)index >= TaskCatalogue.TaskCount) return;
        float now = Time.unscaledTime;
        if (!done && now - lastTraced[index] < TraceEvery) return;
        lastTraced[index] = now;
        trace.Task(index / TaskCatalogue.PageSize, index, value, done);
    }
}
