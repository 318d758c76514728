using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// Makes the run's hero for the main page: the equipped (or tried) hero's figure from the
/// catalogue, turned into a playable body. The previous hero goes, so exactly one is live.
/// </summary>
public static class HeroFactory
{
    public const string FallbackCode = "001";

    public static void Install() => PageHooks.createCharacters = Create;

    public static GameObject? Create(string heroCode, string skisCode, string jetpackCode, string boatCode)
    {
        var prefab = HeroCatalogue.Prefab(heroCode) ?? HeroCatalogue.Prefab(FallbackCode);
        if (prefab == null) return null;
        var old = Modules.mainCharacter;
        if (old != null && !old.IsDestroyed) Component.DestroyImmediate(old);

        var root = prefab.Instantiate();
        var hero = HeroBody.Equip(root);
        // The figures' clips are timed for speed 1 (a roll lasts its 0.6 s clip).
        hero.numSpeedAni = HeroClipLibrary.SpeedAni;
        var entry = HeroCatalogue.Find(heroCode) ?? HeroCatalogue.Find(FallbackCode);
        if (entry != null)
        {
            hero.speedPercent = entry.speedPercent;
            hero.maleHero = entry.maleHero;
        }
        hero.audioJumpJumper = Content.Audio.GameSounds.Clip(Content.Audio.SoundNames.Cheer(hero.maleHero));
        Modules.mainCharacter = root;
        return root;
    }
}
