using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// The sound device. Opens it once at start; when there is none (a machine without a sound
/// card) it says so in one line and does nothing else, ever: the engine keeps its playback
/// state and the game runs silent. Lifecycle: Start (open) → UpdateAudio each frame → Stop (close).
/// </summary>
public sealed class AudioPart : IBackendPart
{
    RaylibAudioBackend? backend;

    public void Start(DesktopHost host)
    {
        // raylib reports a failed device in several lines of its own; ours is the one that counts.
        RL.SetTraceLogLevel(TraceLogLevel.None);
        AlsaQuiet.Begin();
        RL.InitAudioDevice();
        AlsaQuiet.End();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!RL.IsAudioDeviceReady())
        {
            Log.Info("no sound device: running silent");
            return;
        }
        backend = new RaylibAudioBackend();
        AudioSystem.Backend = backend;
        MixGuard.Attach();
        Log.Info("sound device open");
    }

    public void UpdateAudio(DesktopHost host, float deltaTime) => backend?.Tick();

    public void Stop(DesktopHost host)
    {
        if (backend == null) return;
        if (AudioSystem.Backend == backend) AudioSystem.Backend = null;
        MixGuard.Detach();
        backend.Unload();
        backend = null;
        RL.CloseAudioDevice();
    }
}
