/*
 * Queues pointer steps and passes the oldest one to Feed each time BeginFrame calls RunScriptStep,
 * which happens before that frame's snapshot is taken, so a step shows in the same frame.
 */
using System.Numerics;

namespace Tidelark.Engine;

public static partial class Input
{
    enum StepKind : byte { Press, Move, Release, Tap, Wait }

    // A ring of scripted pointer steps; BeginFrame applies one per frame. Fixed size, so a bot
    // scripting gestures every second never allocates.
    const int ScriptCapacity = 512;
    static readonly (StepKind kind, Vector2 pos)[] script = new (StepKind, Vector2)[ScriptCapacity];
    static int scriptHead, scriptCount;

    static void Enqueue(StepKind kind, Vector2 pos)
    {
        if (scriptCount == ScriptCapacity) { Log.Warn("pointer script full: step dropped"); return; }
        // The tail slot is derived from head and count: with head 510 and count 5 the step lands
        // in (510 + 5) % 512 = 3.
        script[(scriptHead + scriptCount) % ScriptCapacity] = (kind, pos);
        scriptCount++;
    }

    static void RunScriptStep()
    {
        if (scriptCount == 0) return;
        var (kind, pos) = script[scriptHead];
        scriptHead = (scriptHead + 1) % ScriptCapacity;
        scriptCount--;
        // Wait has no case, so it uses up one frame and feeds nothing.
        switch (kind)
        {
            case StepKind.Press: Feed.SetPointer(pos, true); break;
            case StepKind.Move: Feed.SetMousePosition(pos); break;
            case StepKind.Release: Feed.SetPointer(pos, false); break;
            case StepKind.Tap: Feed.SetPointer(pos, true); Feed.SetPointer(pos, false); break;
        }
    }

    static void ResetScript() { scriptHead = scriptCount = 0; }
}
