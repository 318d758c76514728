using System.Runtime.CompilerServices;
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Puts the boards page and the rank page into the "MainGame" scene, hands them to the
/// context, adds the menu's rank button, starts the rival loader on the resources object, plugs
/// the flag lookup into the menu's player plate, and registers the bot's answers and the
/// command line's page names.
/// </summary>
public static class BoardPagesBuilder
{
    public const string BoardsAnswer = "PageAchievement", RankAnswer = "PageRank";

    public static void Build(PageMainGame page)
    {
        var canvas = page.canvasMain?.transform;
        if (canvas == null) return;
        World.BeginBuild();
        try
        {
            Modules.containAchievement = BoardsUi.Build(canvas);
            Modules.containRank = RankUi.Build(canvas);
            if (page.menuInterface != null) page.buttonRank = RankButton(page.menuInterface.transform, page);
            EnsureRivalLoader();
        }
        finally { World.EndBuild(); }
        PageHooks.flagOfCountry ??= Modules.GetIconFlag;
        BotBoxAnswers.Register(BoardsAnswer, () => RewardPagesBuilder.Open(Modules.containAchievement),
            () => RewardPagesBuilder.Child(Modules.containAchievement, "ButtonHomeBottom"));
        BotBoxAnswers.Register(RankAnswer, () => RewardPagesBuilder.Open(Modules.containRank),
            () => RewardPagesBuilder.Child(Modules.containRank, "ButtonHomeBottom"));
    }

    static GameObject RankButton(Transform menu, PageMainGame page)
    {
        var cell = Rect(menu, "ButtonRank", MiddleRight, new Vector2(-40f, 120f), new Vector2(200f, 240f), MiddleRight);
        RoundButton(cell.transform, "Button", TopCentre, Vector2.Zero, 170f, UiPalette.Violet, "Violet", BoardArt.Medal(UiPalette.Gold, "Gold"),
            page.ClickRank, TopCentre, 0.66f);
        var caption = Label(cell.transform, "Caption", BottomCentre, new Vector2(0f, 8f), new Vector2(220f, 56f), "", 38, UiPalette.White);
        page.AddLabel(caption, AllLanguages.menuRank);
        return cell.gameObject;
    }

    /// <summary>The rival loader lives on the resources object from loading (or its own, when started straight).</summary>
    static void EnsureRivalLoader()
    {
        var host = Modules.listResources;
        if (host == null || host.IsDestroyed)
        {
            if (Component.FindObjectOfType<LoadListEnemy>() != null) return;
            host = new GameObject("RivalLoader");
        }
        if (host.GetComponent<LoadListEnemy>() == null) host.AddComponent<LoadListEnemy>();
    }

#pragma warning disable CA2255 // the game's own start-up wiring
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void InstallStartPages()
    {
        StartPage.Register("Boards", () => RewardPages.Show(RewardChain.Boards));
        StartPage.Register("BoardsAfterRun", () =>
        {
            Modules.scorePlayer = 8420f;
            Modules.coinPlayer = 436;
            Modules.showScorePlay = true;
            RewardPages.Show(RewardChain.Boards);
        });
        StartPage.Register("Rank", () =>
        {
            var rank = Modules.containRank;
            if (rank == null || rank.IsDestroyed) return;
            Modules.containMainGame?.SetActive(false);
            rank.SetActive(true);
            Modules.FindChildByName(rank, "MainCamera")?.SendMessage("CallStart");
        });
    }
}
