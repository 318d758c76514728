namespace Tidelark.Game;

// A hero flying over the bonus road's prize box (hoverbike, jetpack, jetball, trampoline) comes
// to the road's end with nothing under it. Rather than hang there until the ride's time is up,
// the ride ends and the road ends as it does after a fall: curtain, city, drop into the middle lane.
public partial class HeroController
{
    void EndBonusRoadAtItsEnd()
    {
        if (Modules.useCable)
        {
            RemoveProgress(TypeItems.hoverbike, true);
            RemoveCableItem(false);
        }
        if (Modules.useRocket)
        {
            RemoveProgress(TypeItems.jetpack, true);
            RemoveRocketItem(false);
        }
        if (Modules.useJetBall)
        {
            RemoveProgress(TypeItems.jetball, true);
            RemoveJetBallItem(false);
        }
        if (Modules.useJumper) RemoveJumperItem(false);
        SetDownBonusRoad(0, 0, true);
    }
}
