namespace Tidelark.Game;

// A trial lasts one run: the game over that follows consumes it.
public static partial class Modules
{
    /// <summary>
    /// Ends one trial: the hero's if one is on trial, else the first of board, jetpack and
    /// boat. The code leaves its trial list (which is saved) and the trying slot empties.
    /// </summary>
    public static void ResetTrialItems()
    {
        if (codeHeroTrying != "")
        {
            listHeroTrial.Remove(codeHeroTrying);
            SaveListHeroTrial();
            codeHeroTrying = "";
        }
        else if (codeSkisTrying != "")
        {
            listSkisTrial.Remove(codeSkisTrying);
            SaveListSkisTrial();
            codeSkisTrying = "";
        }
        else if (codeJetpackTrying != "")
        {
            listJetpackTrial.Remove(codeJetpackTrying);
            SaveListJetpackTrial();
            codeJetpackTrying = "";
        }
        else if (codeBoatTrying != "")
        {
            listBoatTrial.Remove(codeBoatTrying);
            SaveListBoatTrial();
            codeBoatTrying = "";
        }
    }
}
