namespace Tidelark.Game;

// The run screen's digit counters: the score (handed to the context with the page's other
// scene references) and the best.
public partial class PageMainGame
{
    public ScoreCounter? counterScorePlay, counterHighScore;

    void TakeScoreRefs()
    {
        if (counterScorePlay != null) Modules.counterScorePlay = counterScorePlay;
    }
}
