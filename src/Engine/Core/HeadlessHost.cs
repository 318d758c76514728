namespace Tidelark.Engine;

/// <summary>
/// The engine loop with no window: every frame advances the clock by the same fixed delta, so
/// tests, soak runs and benches are repeatable frame for frame. The desktop host drives the
/// same <see cref="World.Frame"/> with real frame times instead.
/// </summary>
public sealed class HeadlessHost
{
    public float FrameDelta { get; set; } = 1f / 60f;
    public bool StopRequested { get; private set; }

    /// <summary>Called before each frame (input bots and scripted drivers hook in here).</summary>
    public event Action? BeforeFrame;

    public void Stop() => StopRequested = true;

    /// <summary>Runs frames until maxFrames, maxSeconds of game (unscaled) time, or a stop request.</summary>
    public int Run(int maxFrames = int.MaxValue, float maxSeconds = float.PositiveInfinity)
    {
        int frames = 0;
        float start = Time.unscaledTime;
        while (!StopRequested && frames < maxFrames && Time.unscaledTime - start < maxSeconds - 1e-6f)
        {
            Step();
            frames++;
        }
        return frames;
    }

    public void Step()
    {
        BeforeFrame?.Invoke();
        Input.BeginFrame();
        World.Frame(FrameDelta);
    }

    /// <summary>Steps until the condition holds or the frame budget runs out; true if it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 60 * 600)
    {
        for (int i = 0; i < maxFrames && !StopRequested; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }
}
