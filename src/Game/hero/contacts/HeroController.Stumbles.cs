namespace Tidelark.Game;

// The slow-down stumble: the chaser comes a step closer and the run slows for a moment; the
// chaser catches a hero who stumbles again before it has fallen back.
public partial class HeroController
{
    /// <summary>
    /// A stumble in play (not in the tutorial): the chaser closes in a step (not in the temple
    /// or on a boat); caught, a board is lost or the run ends; otherwise the run slows to
    /// speedSlowCollider + <paramref name="moreSpeed"/> and the chaser falls back after timeFarEnemy.
    /// </summary>
    public void ColliderObjectSlowSpeed(float moreSpeed)
    {
        if (Modules.statusGame != StatusGame.play || Modules.gameGuide == "YES") return;
        if (!Modules.useTemple && !Modules.useBoat) Modules.distanceEnemy = Modules.distanEnemy - 1;
        if (Modules.distanEnemy <= 0)
        {
            if (Modules.useSkis)
            {
                RemoveHoverboardBars();
                Modules.distanceEnemy = 2;
                statusHero = StatusHero.run;
            }
            else ColliderWithBarrier(TypeFalling.policeCatch);
        }
        else if (!FlyingRide)
        {
            Modules.speedAddMoreUse = Modules.speedSlowCollider + moreSpeed;
            CancelInvoke(nameof(UpdateFarEnemy));
            Invoke(nameof(UpdateFarEnemy), Modules.timeFarEnemy);
        }
        PlaySound(Modules.audioCollider);
        Device.Vibrate();
    }
}
