/*
 * Answers through ref arguments from a collider's BarrierInformation. Without that component
 * neither method writes anything, so the caller's starting value stands.
 */
namespace Tidelark.Game;

// What the hero's probes and surface rules ask about an obstacle part.
public partial class HeroController
{
    partial void ReadObstacle(Collider hit, ref bool isObstacle, ref bool neverDestroy)
    {
        var info = hit.GetComponent<BarrierInformation>();
        if (info == null) return;
        isObstacle = true;
        neverDestroy = info.neverDestroy;
    }

    partial void ReadBarrierRootTag(Collider part, ref string? rootTag)
    {
        var info = part.GetComponent<BarrierInformation>();
        if (info == null || info.parentBarrier == null) return;
        var tag = info.parentBarrier.tag;
        // Any other root tag leaves rootTag as it came in.
        if (tag == ObstacleTags.Barrier || ObstacleTags.IsTrain(tag)) rootTag = tag;
    }
}
