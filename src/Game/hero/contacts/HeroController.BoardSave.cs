namespace Tidelark.Game;

// A hoverboard absorbs one crash: the board breaks, the way ahead is cleared, the chaser
// drops back, and the hero runs on.
public partial class HeroController
{
    /// <summary>The board takes the crash; <paramref name="resetLane"/> also puts the hero back in the centre lane.</summary>
    public void RebornSkis(bool resetLane)
    {
        var sparks = Modules.parSkisCollider;
        if (sparks != null) sparks.Play();
        PlaySound(Modules.audioParColSkis);

        var hero = Modules.mainCharacter != null && !Modules.mainCharacter.IsDestroyed ? Modules.mainCharacter.transform : transform;
        ObstacleClearing.ClearNear(hero.position, Modules.rangeReborn * Modules.speedGame);
        RemoveHoverboardBars();

        Modules.distanceEnemy = 2;
        statusHero = StatusHero.run;
        if (!resetLane) return;
        numberLaneOld = 0;
        SetPosition(0f, transform.position.Y);
        oldPointBefore = transform.position;
    }
}
