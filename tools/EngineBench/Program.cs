/*
 * Builds the same scene twice at different sizes, drives each through a warm-up and then a timed
 * run, and prints one line of JSON. Measure owns a whole run: it resets the shared static World,
 * fills it, wraps the physics step with timers, steps frames and resets again, so the runs must
 * follow one another. The exit code is 0 only if neither run allocated and physics cost grew at
 * most fivefold.
 */
using System.Diagnostics;
using System.Globalization;
using Tidelark.Engine;
using Tidelark.EngineBench;

// Steady-state cost of the engine: update phases, physics and managed allocation per frame,
// first with 600 moving colliders, then with four times as many to show physics scales
// with the number of colliders, not with the number of pairs of them.
int frames = 600, warmup = 1000;
for (int i = 0; i + 1 < args.Length; i++)
{
    // Zero frames is refused because the results divide by the count and the median needs an
    // element; a bad value leaves the default standing.
    if (args[i] == "--frames" && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) && f > 0) frames = f;
    if (args[i] == "--warmup" && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var w) && w >= 0) warmup = w;
}
Log.ToConsole = false;

var small = Measure(actors: 2000, colliders: 600, frames, warmup);
var large = Measure(actors: 2400, colliders: 2400, frames, warmup);
double ratio = small.PhysicsMs > 0 ? large.PhysicsMs / small.PhysicsMs : double.PositiveInfinity;
// Colliders grow 4 times from 600 to 2400, so linear cost gives a ratio near 4, while cost per
// pair would give about 16.
bool ok = small.BytesPerFrame == 0 && large.BytesPerFrame == 0 && ratio <= 5.0;

var inv = CultureInfo.InvariantCulture;
Console.WriteLine(string.Create(inv,
    $"{{\"bench\":\"engine\",\"frames\":{frames},\"warmup\":{warmup},\"base\":{small.Json()},\"x4\":{large.Json()},\"physicsRatio\":{ratio:0.00},\"ok\":{(ok ? "true" : "false")}}}"));
return ok ? 0 : 1;

static Result Measure(int actors, int colliders, int frames, int warmup)
{
    World.Reset();
    World.PhysicsStep = null;
    World.BeginBuild();
    var tallies = BenchScene.Build(actors, colliders, seed: 7);
    World.EndBuild();

    // Bracket the physics step with timestamps: physics joined the step when the first collider woke.
    long physicsStart = 0, physicsTicks = 0;
    Action<float> start = _ => physicsStart = Stopwatch.GetTimestamp();
    Action<float> stop = _ => physicsTicks += Stopwatch.GetTimestamp() - physicsStart;
    // Combine skips a null entry and keeps the order, so start runs before the existing step and
    // stop after it.
    World.PhysicsStep = (Action<float>?)Delegate.Combine(start, World.PhysicsStep, stop);

    const float dt = 0.02f; // one fixed step per frame
    for (int i = 0; i < warmup; i++) World.Frame(dt);

    var perFrame = new double[frames];
    var perPhysics = new double[frames];
    var (touchesBefore, churnBefore) = Touches(tallies);
    // Read after the arrays and first tallies exist, so their allocations stay out; the counter
    // covers this thread only.
    long bytes = GC.GetAllocatedBytesForCurrentThread();
    for (int i = 0; i < frames; i++)
    {
        long p0 = physicsTicks;
        long t0 = Stopwatch.GetTimestamp();
        World.Frame(dt);
        long t1 = Stopwatch.GetTimestamp();
        perFrame[i] = Ms(t1 - t0);
        // physicsTicks keeps growing across frames, warm-up included, so only the difference
        // belongs to this frame.
        perPhysics[i] = Ms(physicsTicks - p0);
    }
    bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
    var (touchesAfter, churnAfter) = Touches(tallies);

    World.Reset();
    World.PhysicsStep = null;
    // Update time is what remains of the frame after physics. The cast keeps fractions: 300 bytes
    // over 600 frames gives 0.5, which still fails the zero check.
    return new Result(actors, actors * 3, colliders, BenchScene.GroundBlocks,
        Mean(perFrame) - Mean(perPhysics), Mean(perPhysics), Median(perPhysics), Mean(perFrame),
        (double)bytes / frames, (double)(touchesAfter - touchesBefore) / frames, (double)(churnAfter - churnBefore) / frames);
}

static (long stays, long churn) Touches(List<Tally> tallies)
{
    long stays = 0, churn = 0;
    foreach (var t in tallies) { stays += t.touches; churn += t.entries + t.exits; }
    return (stays, churn);
}

static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
static double Mean(double[] v) => v.Average();
static double Median(double[] v)
{
    var s = (double[])v.Clone();
    Array.Sort(s);
    // An even count takes the upper middle value: index 300 of 600.
    return s[s.Length / 2];
}

readonly record struct Result(int Objects, int Behaviours, int MovingColliders, int StaticColliders,
    double UpdateMs, double PhysicsMs, double PhysicsMedianMs, double FrameMs, double BytesPerFrame, double StaysPerFrame, double EntersExitsPerFrame)
{
    public string Json() => string.Create(CultureInfo.InvariantCulture,
        $"{{\"objects\":{Objects},\"behaviours\":{Behaviours},\"movingColliders\":{MovingColliders},\"staticColliders\":{StaticColliders}," +
        $"\"updateMs\":{UpdateMs:0.000},\"physicsMs\":{PhysicsMs:0.000},\"physicsMedianMs\":{PhysicsMedianMs:0.000},\"frameMs\":{FrameMs:0.000}," +
        $"\"bytesPerFrame\":{BytesPerFrame:0.##},\"staysPerFrame\":{StaysPerFrame:0.0},\"entersExitsPerFrame\":{EntersExitsPerFrame:0.0}}}");
}
