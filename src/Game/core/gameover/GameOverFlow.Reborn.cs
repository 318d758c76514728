namespace Tidelark.Game;

// The continue: everything near the hero is cleared, hero and chaser start again, back to play.
public sealed partial class GameOverFlow
{
    /// <summary>Height the hero drops in from when the run continues.</summary>
    public const float RebornHeight = 3f;

    public static void RebornNow()
    {
        if (Modules.statusGame != StatusGame.over) return;
        Log.Info("Rborn");
        Modules.PlayAudioClipFree(Modules.audioKeyReborn, false);
        var go = Modules.mainCharacter;
        var hero = go != null && !go.IsDestroyed ? go.GetComponent<HeroController>() : null;
        if (go != null && !go.IsDestroyed)
        {
            ObstacleClearing.ClearNear(go.transform.position, Modules.rangeReborn * Modules.speedGame);
            go.SetActive(true);
        }
        Modules.RebornGame();
        if (hero != null) hero.ReStart(RebornHeight);
        Modules.parReborn?.Play();
        Modules.PlayAudioClipFree(Modules.audioParReborn, false);
        PageHooks.chaserReStart?.Invoke();
        if (hero != null) hero.statusHero = StatusHero.run;
        AdTrace.Ad("continue", "play");
    }
}
