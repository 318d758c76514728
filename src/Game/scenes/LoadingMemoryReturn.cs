namespace Tidelark.Game;

/// <summary>
/// The game scene's first frames upload its geometry, and a window build then lets the CPU
/// copies of draw-only meshes go. A couple of frames in, one compacting collection hands that
/// memory back to the system too (the collection right after loading came before the uploads).
/// </summary>
public sealed class LoadingMemoryReturn : MonoBehaviour
{
    int frames;

    public override void Update()
    {
        if (++frames < 3) return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        enabled = false;
    }
}
