namespace Tidelark.Game;

// What the equipped ride models say about themselves, asked through the ride hooks. With no
// ride concern plugged in: no hoverbike-style board, no swipe sounds of its own, no broom.
public partial class HeroController
{
    bool BoardIsHoverbike()
    {
        bool hoverbike = false, swipe = false;
        ReadBoard(ref hoverbike, ref swipe);
        return hoverbike;
    }

    /// <summary>The board's own sound for a swipe while a board is in use; null when it has none.</summary>
    AudioClip? BoardSound(HeroSwipe swipe)
    {
        if (!Modules.useSkis) return null;
        bool hoverbike = false, haveSwipe = false;
        ReadBoard(ref hoverbike, ref haveSwipe);
        if (!haveSwipe) return null;
        AudioClip? sound = null;
        BoardSwipeSound(swipe, ref sound);
        return sound;
    }

    bool JetpackIsBroom()
    {
        bool broom = false, wing = false;
        ReadJetpack(ref broom, ref wing);
        return broom;
    }

    bool JetpackIsWing()
    {
        bool broom = false, wing = false;
        ReadJetpack(ref broom, ref wing);
        return wing;
    }

    /// <summary>A boat model is shown under the hero.</summary>
    bool BoatShown() => Modules.useBoat && boatNow != null && boatNow.activeInHierarchy;
}
