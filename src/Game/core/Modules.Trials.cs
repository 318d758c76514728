namespace Tidelark.Game;

// A trial lasts one run: the game over that follows consumes it.
public static partial class Modules
{
    /// <summary>
    /// Ends every trial the run used: each tried hero, board, jetpack or boat leaves its trial
    /// list (which is saved) and its trying slot empties. A run with a hero and a board on
    /// trial uses up both, so no entry is ever tried for more than one run.
    /// </summary>
    public static void ResetTrialItems()
    {
        if (codeHeroTrying != "")
        {
            listHeroTrial.Remove(codeHeroTrying);
            SaveListHeroTrial();
            codeHeroTrying = "";
        }
        if (codeSkisTrying != "")
        {
            listSkisTrial.Remove(codeSkisTrying);
            SaveListSkisTrial();
            codeSkisTrying = "";
        }
        if (codeJetpackTrying != "")
        {
            listJetpackTrial.Remove(codeJetpackTrying);
            SaveListJetpackTrial();
            codeJetpackTrying = "";
        }
        if (codeBoatTrying != "")
        {
            listBoatTrial.Remove(codeBoatTrying);
            SaveListBoatTrial();
            codeBoatTrying = "";
        }
    }
}
