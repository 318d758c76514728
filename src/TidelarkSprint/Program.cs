using Tidelark.Engine;
using Tidelark.Game;

namespace Tidelark.Sprint;

static class Program
{
    static int Main(string[] args)
    {
        var opts = CommandLine.Parse(args, out int exit);
        if (opts == null) return exit;
        try
        {
            return Launcher.Run(opts);
        }
        catch (Exception e)
        {
            // Last line of defence: the player gets one line, the log gets the whole story.
            Log.Error($"unhandled: {e}");
            Console.Error.WriteLine($"tidelark-sprint: {e.Message}");
            return 1;
        }
    }
}
