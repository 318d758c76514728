namespace Tidelark.Game;

/// <summary>
/// Opens the reward pages, the high-score page, the boards and the way back to the menu. Each
/// page lives in its own container, on a child "MainCamera" or on the container itself, so
/// opening one is: main page hidden, container shown, its CallStart. The walk after a run is
/// started by the game-over flow; these pages hand it on by their return values (<see cref="RewardChain"/>). The Open… entries say
/// whether the page could open (it exists and, for the reward games, a token is owned), so
/// the game-over flow can skip what is missing.
/// </summary>
public static class RewardPages
{
    /// <summary>The spin wheel, when it exists and a spin is owned.</summary>
    public static bool OpenSpinWheel() => Modules.totalWheelSpin >= 1 && Show(RewardChain.WheelSpin);

    /// <summary>The scratch card, when it exists and a card is owned.</summary>
    public static bool OpenScratchCard() => Modules.totalScratchCard >= 1 && Show(RewardChain.ScratchCard);

    /// <summary>The mystery box, when it exists and a box is owned.</summary>
    public static bool OpenMysteryBox() => Modules.totalMysteryBox >= 1 && Show(RewardChain.OpenBox);

    /// <summary>The high-score page (a new best was just set); false when the page is not in the game.</summary>
    public static bool OpenHighScore() => Open(Modules.containHighScore);

    /// <summary>The boards page; false when it is not in the game.</summary>
    public static bool OpenBoards() => Open(Modules.containAchievement);

    public static bool HasSpinWheel => Exists(Modules.containWheelSpin);
    public static bool HasScratchCard => Exists(Modules.containScratchCard);
    public static bool HasMysteryBox => Exists(Modules.containOpenBox);
    public static bool HasHighScore => Exists(Modules.containHighScore);
    public static bool HasBoards => Exists(Modules.containAchievement);

    /// <summary>
    /// Opens a page of the walk by its chain name. A page that is not in the game passes the
    /// walk on: a missing reward page to the boards, missing boards or shop to the menu.
    /// Returns false only when it ended on the menu for lack of the page asked for.
    /// </summary>
    public static bool Show(string page)
    {
        switch (page)
        {
            case RewardChain.ScratchCard: return Open(Modules.containScratchCard) || Fallback(RewardChain.Boards);
            case RewardChain.WheelSpin: return Open(Modules.containWheelSpin) || Fallback(RewardChain.Boards);
            case RewardChain.OpenBox: return Open(Modules.containOpenBox) || Fallback(RewardChain.Boards);
            case RewardChain.Boards: return Open(Modules.containAchievement) || Fallback(RewardChain.Menu);
            case RewardChain.Shop: return Open(Modules.containShopItem) || Fallback(RewardChain.Menu);
            default:
                BackToMenu();
                return true;
        }
    }

    /// <summary>
    /// A scratch card won in the menu (the reward popup of a task page): opened at once while
    /// the bare menu is up, and back to the menu after.
    /// </summary>
    public static void ShowScratchCardPage()
    {
        if (!Modules.effectBonusCard || Modules.totalScratchCard < 1 || !Exists(Modules.containScratchCard)) return;
        if (Modules.statusGame != StatusGame.menu || !Shown(Modules.containMainGame)) return;
        Modules.effectBonusCard = false;
        Modules.nextPageScratchCard = RewardChain.MenuGame;
        var page = PageMainGame.Current;
        if (page?.menuInterface != null && !page.menuInterface.activeInHierarchy) Modules.statusGame = StatusGame.over;
        Open(Modules.containScratchCard);
    }

    /// <summary>The main page again; after a run the menu is set up anew.</summary>
    public static void BackToMenu()
    {
        if (Modules.containMainGame != null && !Modules.containMainGame.IsDestroyed) Modules.containMainGame.SetActive(true);
        if (Modules.statusGame == StatusGame.over) PageMainGame.Current?.ResetGame();
    }

    static bool Fallback(string page)
    {
        Show(page);
        return false;
    }

    static bool Open(GameObject? container)
    {
        if (!Exists(container)) return false;
        if (Modules.containMainGame != null && !Modules.containMainGame.IsDestroyed) Modules.containMainGame.SetActive(false);
        container!.SetActive(true);
        // A page on the container's "MainCamera", or the container itself is the page.
        (Modules.FindChildByName(container, "MainCamera") ?? container).SendMessage("CallStart");
        return true;
    }

    static bool Exists(GameObject? go) => go != null && !go.IsDestroyed;

    static bool Shown(GameObject? go) => go != null && !go.IsDestroyed && go.activeInHierarchy;
}
