using Tidelark.Game.Content;

namespace Tidelark.Game;

// What the trace learns of each crash: the kind, what the hero ran into, where it lies once the
// crash has played out, and whether it lies inside an obstacle (it never should).
public partial class HeroController
{
    /// <summary>How deep into an obstacle the hero's middle may be before it counts as inside.</summary>
    const float InsideProbe = 0.3f;

    /// <summary>The obstacle of the contact being handled (its root's name), for the crash it may cause.</summary>
    string? touching;

    /// <summary>
    /// Writes a "crash" event: cause, what was hit ("obstacle"), lane, hero x and y, and
    /// "inside" when the hero's middle is within an obstacle part. Called when the crash hands
    /// over (and when the hero falls out of the world).
    /// </summary>
    void TraceCrash()
    {
        var writer = TraceSession.Current?.Writer;
        if (writer == null) return;
        var p = transform.position;
        var w = writer.Begin("crash");
        w.WriteString("cause", HeroContactHooks.lastCrashCause ?? "unknown");
        w.WriteString("obstacle", HeroContactHooks.lastCrashObstacle ?? "none");
        w.WriteNumber("lane", numberLaneNew);
        w.WriteNumber("heroX", MathF.Round(p.X, 2));
        w.WriteNumber("heroY", MathF.Round(p.Y, 2));
        w.WriteBoolean("inside", InsideObstacle());
        writer.End();
    }

    /// <summary>The hero's middle lies within an obstacle part.</summary>
    public bool InsideObstacle()
    {
        var centre = transform.position + new Vector3(0f, HeroBody.Height * 0.5f, 0f);
        return Physics.CheckSphere(centre, InsideProbe, GameLayers.Mask(GameLayers.Obstacle), QueryTriggerInteraction.Ignore);
    }
}
