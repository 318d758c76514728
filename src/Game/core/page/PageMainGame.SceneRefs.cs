namespace Tidelark.Game;

// The scene objects the page holds. Those the whole game shares go into the context when the
// page wakes; the context keeps them for the life of the scene. A field left empty hands
// nothing over, so a reference another builder already gave the context stays.
public partial class PageMainGame
{
    // ---- shared with the context ------------------------------------------------------

    public GameObject? mainCharacter;
    public GameObject? containMainGame, containHeroConstruct, containAchievement, containShopItem;
    public GameObject? containHighScore, containOpenBox, containWheelSpin, containScratchCard, containRank;
    public Text? textCoinPlay, textScorePlay, textXPointPlay, textHighScore;
    public GameObject? panelHighScoreNow, panelGameGuide, panelMissions, panelChallenge, panelBonus;
    public GameObject? containMesItems, containButtonBuy, containEffectAddPoint, containMesBoom;
    public GameObject? mesSaveMeFullBox, mesNotEnoughKey, bonusFirstBox, resultOnlineBox, buttonHoverboard;
    public GameObject? parentTextEffect, parentShowHide;

    // ---- the page's own ---------------------------------------------------------------

    /// <summary>The menu screen and the run screen (HUD) inside <see cref="containMainGame"/>.</summary>
    public GameObject? menuInterface, runInterface;
    /// <summary>The canvas the page is drawn on: swipe distances scale with its box on screen.</summary>
    public Canvas? canvasMain;
    /// <summary>The page's own transition: "TriPlay" leads to <see cref="StartMainGame"/>, "TriReset" back to the menu.</summary>
    public Animator? animatorPage;

    /// <summary>Where hero and chaser stand in the menu and where the run starts (markers; the origin when empty).</summary>
    public Transform? pointMenuHero, pointStartHero, pointStartEnemy;

    // Menu counters and the player's plate.
    public Text? textCoinMenu, textKeyMenu, textSkisMenu, textBestMenu;
    /// <summary>The hoverboard button's count on the run screen.</summary>
    public Text? textSkisPlay;
    public GameObject? panelPlayer;

    // The score-booster meter: dial and frame, the needle, seven slots of two layers each.
    public GameObject? panelMeter, frameMeter;
    public RectTransform? arrowMeter;
    public List<GameObject> listSlotMeter = new();
    public List<GameObject> listSlotMeterGlow = new();

    /// <summary>The in-run item button made for "headStart" and "scoreBooster".</summary>
    public Prefab? templateButtonBuy;
    /// <summary>The score booster button's place in <see cref="containButtonBuy"/>; the head start sits 120 above it.</summary>
    public Vector2 pointButtonBuy;
    public float heightButtonBuy = 120f;

    /// <summary>The pause box and the countdown shown when the run resumes.</summary>
    public MessagePauseGame? messagePause;
    public Prefab? templateCountdown;
    public GameObject? containCountdown;

    // Boxes of other parts of the game; while one is missing its button stays hidden and the
    // operation that would open it does nothing.
    public GameObject? settingBox, rateBox, hoverboardBox, keyBox, missionsBox, challengeBox;
    public GameObject? languageListBox, taskListBox, buyHoverboardBox, buyScoreBoosterBox;
    /// <summary>The week-reward box: rank digit, title, detail.</summary>
    public GameObject? weekRewardBox;
    public Text? textWeekRank, textWeekTitle, textWeekDetail;
    /// <summary>The hoverboard button's warning (low on boards) and its count.</summary>
    public GameObject? warningHoverboard;
    public Text? textWarningHoverboard;
    /// <summary>The banner of a coin-board run.</summary>
    public Animator? panelPlayDogecoin;

    /// <summary>Hands the shared scene objects to the context (only those the page has).</summary>
    void CopyIntoContext()
    {
        Take(ref Modules.mainCharacter, mainCharacter);
        Take(ref Modules.containMainGame, containMainGame);
        Take(ref Modules.containHeroConstruct, containHeroConstruct);
        Take(ref Modules.containAchievement, containAchievement);
        Take(ref Modules.containShopItem, containShopItem);
        Take(ref Modules.containHighScore, containHighScore);
        Take(ref Modules.containOpenBox, containOpenBox);
        Take(ref Modules.containWheelSpin, containWheelSpin);
        Take(ref Modules.containScratchCard, containScratchCard);
        Take(ref Modules.containRank, containRank);
        Take(ref Modules.textCoinPlay, textCoinPlay);
        Take(ref Modules.textScorePlay, textScorePlay);
        Take(ref Modules.textXPointPlay, textXPointPlay);
        Take(ref Modules.textHighScore, textHighScore);
        Take(ref Modules.panelHighScoreNow, panelHighScoreNow);
        Take(ref Modules.panelGameGuide, panelGameGuide);
        Take(ref Modules.panelMissions, panelMissions);
        Take(ref Modules.panelChallenge, panelChallenge);
        Take(ref Modules.panelBonus, panelBonus);
        Take(ref Modules.containMesItems, containMesItems);
        Take(ref Modules.containButtonBuy, containButtonBuy);
        Take(ref Modules.containEffectAddPoint, containEffectAddPoint);
        Take(ref Modules.containMesBoom, containMesBoom);
        Take(ref Modules.mesSaveMeFullBox, mesSaveMeFullBox);
        Take(ref Modules.mesNotEnoughKey, mesNotEnoughKey);
        Take(ref Modules.bonusFirstBox, bonusFirstBox);
        Take(ref Modules.resultOnlineBox, resultOnlineBox);
        Take(ref Modules.buttonHoverboard, buttonHoverboard);
        Take(ref Modules.parentTextEffect, parentTextEffect);
        Take(ref Modules.parentShowHide, parentShowHide);
        TakeScoreRefs();
    }

    /// <summary>The page's own boxes answer to the page; the context learns how to read an item button's code.</summary>
    void BindBoxes()
    {
        if (messagePause != null)
        {
            messagePause.page = this;
            var box = messagePause;
            BotBoxAnswers.Register(AutoplayBot.PauseBoxName, () => !box.IsDestroyed && box.IsOpen,
                () => box.buttonResume?.rectTransform);
        }
        Modules.getButtonItemCode = static b => b.GetComponent<ButtonItemBuy>()?.codeItem ?? b.name;
    }

    static void Take<T>(ref T? shared, T? mine) where T : class
    {
        if (mine != null) shared = mine;
    }

    static bool Shown(GameObject? go) => go != null && !go.IsDestroyed && go.activeInHierarchy;

    static void Show(GameObject? go, bool show)
    {
        if (go != null && !go.IsDestroyed) go.SetActive(show);
    }
}
