namespace Tidelark.Game;

/// <summary>
/// Puts the end of a run into "MainGame": the Save Me box and the not-enough-keys box, the
/// first-game bonus and contest result boxes, the new-best page, the flow that drives them,
/// and the bot's answers to each.
/// </summary>
public static class GameOverBuilder
{
    public static GameOverFlow Build(PageMainGame page)
    {
        // The page's own container: the shared one is handed over only when the page wakes,
        // which in a scene being built comes after this, and until then it may still be the
        // last world's (destroyed) one.
        var main = (page.containMainGame ?? Modules.containMainGame)!.transform;
        var canvas = page.canvasMain != null ? page.canvasMain.transform : main.parent!;

        var flow = new GameObject("GameOverFlow").AddComponent<GameOverFlow>();
        flow.page = page;
        flow.saveMe = SaveMeUi.Build(main);
        flow.saveMe.buyKeys = SaveMeUi.BuildBuyKeys(main);
        flow.bonusFirstBox = ResultBoxesUi.BuildBonusFirst(main);
        flow.resultBox = ResultBoxesUi.BuildResult(main);
        flow.highScorePage = HighScorePageUi.Build(canvas);

        page.mesSaveMeFullBox = Modules.mesSaveMeFullBox = flow.saveMe.gameObject;
        page.mesNotEnoughKey = Modules.mesNotEnoughKey = flow.saveMe.buyKeys.gameObject;
        page.bonusFirstBox = Modules.bonusFirstBox = flow.bonusFirstBox.gameObject;
        page.resultOnlineBox = Modules.resultOnlineBox = flow.resultBox.gameObject;
        page.containHighScore = Modules.containHighScore = flow.highScorePage.gameObject;
        GameOverBotAnswers.Register(flow);
        return flow;
    }
}
