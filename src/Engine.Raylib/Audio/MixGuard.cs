using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Puts the engine's <see cref="MixLimiter"/> on the device's final mix, so however many
/// sounds play at once the speakers never get a clipped sum. The device calls it on its own
/// thread with stereo float frames; nothing else touches the limiter.
/// </summary>
static unsafe class MixGuard
{
    const int DeviceRate = 48000, DeviceChannels = 2;
    static readonly MixLimiter limiter = new(DeviceRate);
    static bool attached;

    public static void Attach()
    {
        if (attached) return;
        RL.AttachAudioMixedProcessor(&Process);
        attached = true;
    }

    public static void Detach()
    {
        if (!attached) return;
        RL.DetachAudioMixedProcessor(&Process);
        attached = false;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Process(void* buffer, uint frames)
    {
        if (buffer == null || frames == 0) return;
        limiter.Process(new Span<float>(buffer, (int)frames * DeviceChannels), DeviceChannels);
    }
}
