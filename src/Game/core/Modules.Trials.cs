namespace Tidelark.Game;

// A trial lasts one run: the game over that follows consumes it.
public static partial class Modules
{
    /// <summary>
    /// Ends every trial of the run that just finished: for each of hero, board, jetpack and
    /// boat on trial, the code leaves its trial list (which is saved) and the trying slot
    /// empties. Ending only one per game over would let the others ride along into later runs.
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
