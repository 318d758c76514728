/*
 * Plays a few reports inside a trace session that writes to memory, then parses the lines and
 * compares the task events in order. It shows that progress lines are limited by time for each
 * task, while a completion is written regardless.
 */
using System.Text.Json;

namespace Tidelark.Game.Tests.Meta;

public class TaskTraceTests : TaskFixture
{
    [Fact]
    public void Task_progress_and_completion_go_into_the_trace()
    {
        using var stream = new MemoryStream();
        using (var session = new TraceSession(TraceWriter.Over(stream)))
        {
            TaskEvents.Jumped();                  // task 3: jump 20 times
            TaskEvents.Jumped();                  // within half a second: not written again
            // Set directly, so no line is written. The next jump makes 19 and falls within the
            // half second, the one after makes 20 and completes the task.
            TaskData.countVar[3] = 18f;
            TaskEvents.Jumped();
            TaskEvents.Jumped();                  // the 20th: done, always written
            TaskEvents.Rolled(0);                 // tasks 6 and 9 move: each its own first line
        }
        // Read only after the session is disposed, so that its output is complete. Other kinds of
        // event are filtered out before the fields are read.
        var lines = System.Text.Encoding.UTF8.GetString(stream.ToArray())
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("event").GetString() == "task")
            .Select(e => (e.GetProperty("page").GetInt32(), e.GetProperty("index").GetInt32(), e.GetProperty("value").GetDouble(), e.GetProperty("done").GetBoolean()))
            .ToArray();

        Assert.Equal([(0, 3, 1.0, false), (0, 3, 20.0, true), (0, 6, 1.0, false), (0, 9, 1.0, false)], lines);
    }
}
