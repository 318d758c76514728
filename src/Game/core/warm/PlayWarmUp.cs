using System.Runtime.CompilerServices;

namespace Tidelark.Game;

/// <summary>
/// Classes whose shared buffers are otherwise made the first time play reaches them (the first
/// crash that clears the obstacles around the hero, the first magnet, the first barrier passed),
/// and the sound source of the first boat: made at a run's reset instead, while building may allocate.
/// </summary>
public static class PlayWarmUp
{
    public static void Run()
    {
        RuntimeHelpers.RunClassConstructor(typeof(ObstacleClearing).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(MagnetController).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(BarrierController).TypeHandle);
        // The boat's engine loop plays on the game holder.
        Modules.PrepareAudioClipLoop(Modules.containMainGame);
        // The models, bars and hints just made are first shown mid-run: readied for drawing now.
        PreloadRequest.Soon();
    }
}
