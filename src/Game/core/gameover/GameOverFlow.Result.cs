namespace Tidelark.Game;

// The first-game bonus box and the contest result box that can stand between a declined
// offer and the end of the run.
public sealed partial class GameOverFlow
{
    public static void ShowBonusFirstBox()
    {
        var box = current?.bonusFirstBox;
        if (box == null || box.IsDestroyed)
        {
            AfterBonusFirst();
            return;
        }
        box.Open();
    }

    /// <summary>After the first-game bonus: the contest result if there is one, else the end.</summary>
    public static void AfterBonusFirst()
    {
        if (Modules.winRunning != 0) ShowMessageWinRunning();
        else Modules.HandleGameOver();
    }

    /// <summary>The player passed a board entry in this run: the result box says which.</summary>
    public static void ShowMessageWinRunning()
    {
        var box = current?.resultBox;
        if (box == null || box.IsDestroyed)
        {
            Modules.winRunning = 0;
            Modules.HandleGameOver();
            return;
        }
        var run = current?.page?.runInterface;
        if (run != null && !run.IsDestroyed) run.SetActive(false);
        var caption = Modules.winRunning switch
        {
            2 => AllLanguages.topTopFriend,
            3 => AllLanguages.topTopCountry,
            4 => AllLanguages.topTopWorld,
            _ => AllLanguages.topTopYourself,
        };
        box.Open("(" + PageMainGame.Label(caption) + ")");
    }

    /// <summary>The result box's OK: the books closed here, straight back to the menu.</summary>
    public static void ResultOkay()
    {
        var flow = current;
        if (flow == null || Modules.statusGame != StatusGame.over || flow.runEnding) return;
        flow.runEnding = true;
        flow.CloseRun();
        Modules.autoTapPlay = false;
        flow.page?.ResetGame();
    }
}
