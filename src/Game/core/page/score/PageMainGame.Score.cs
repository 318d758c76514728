namespace Tidelark.Game;

// The run screen's score counter, handed to the context with the page's other scene references.
public partial class PageMainGame
{
    public ScoreCounter? counterScorePlay;

    void TakeScoreRefs()
    {
        if (counterScorePlay != null) Modules.counterScorePlay = counterScorePlay;
    }
}
