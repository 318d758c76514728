namespace Tidelark.Game;

// Scene objects the main page hands over when it wakes. Null until then; the game never
// replaces them afterwards, and every helper treats a missing one as "nothing to do".
public static partial class Modules
{
    /// <summary>The hero model chosen for the run.</summary>
    public static GameObject? mainCharacter;

    // Page containers: a page shows by activating its container.
    public static GameObject? containMainGame, containHeroConstruct, containAchievement, containShopItem;
    public static GameObject? containHighScore, containOpenBox, containWheelSpin, containScratchCard, containRank;

    // HUD texts.
    public static Text? textCoinPlay, textScorePlay, textXPointPlay, textHighScore, textWorldScore;

    // Panels and boxes.
    public static GameObject? panelShowEatItemsLeft, panelShowEatItemsRight;
    /// <summary>Template of the "+n" marker shown when the multiplier rises.</summary>
    public static Prefab? panelEffectAddPoint;
    public static GameObject? panelHighScoreNow, panelGameGuide, panelMissions, panelChallenge, panelBonus;
    public static GameObject? panelCrackGlass, panelFakeCity, panelFakeTemple;
    public static GameObject? panelBGEffectBonus, panelTextEffectBonus, panelTextEffectWinLose, parentResultOnline;
    /// <summary>Holders of the in-run power-up timer slots and of the in-run buy buttons.</summary>
    public static GameObject? containMesItems, containButtonBuy;
    public static GameObject? containEffectAddPoint, containMesBoom;
    public static GameObject? mesSaveMeFullBox, mesNotEnoughKey, bonusFirstBox, resultOnlineBox, buttonHoverboard;
    /// <summary>Holder of the praise and banner texts, and the HUD group hidden while one shows.</summary>
    public static GameObject? parentTextEffect, parentShowHide;

    // Power-up models attached to the hero's bones (a copy per use).
    public static Prefab? itemShoeLeft, itemShoeRight, itemMagnet, itemRocket, itemCable, itemJetBall;

    // Effects on the hero.
    public static ParticleSystem? parReborn, parSkisCollider, parSpeedFly;

    // Praise and banner texts, one template per language (indexed by indexLanguage).
    public static List<Prefab> textGood = new(), textAwesome = new(), textPerfect = new(), textExcellent = new();
    public static List<Prefab> textDiamond = new(), textStartMove = new(), textRoadBonus = new(), textDelivery = new();
}
