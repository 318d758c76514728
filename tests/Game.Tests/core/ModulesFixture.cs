namespace Tidelark.Game.Tests.Core;

/// <summary>
/// A clean engine world for each test and no scene references left over from the last one:
/// the context is static, so a test that hands it objects takes them back here.
/// </summary>
public abstract class ModulesFixture : IDisposable
{
    protected ModulesFixture()
    {
        Log.ToConsole = false;
        World.Reset();
        DropSceneReferences();
    }

    public virtual void Dispose()
    {
        DropSceneReferences();
        World.Reset();
    }

    static void DropSceneReferences()
    {
        Modules.mainCharacter = null;
        Modules.containMainGame = Modules.containButtonBuy = Modules.containMesItems = null;
        Modules.containMesBoom = Modules.containEffectAddPoint = null;
        // The page containers too: a page built by one test must not make the next one's menu show its button.
        Modules.containHeroConstruct = Modules.containAchievement = Modules.containShopItem = null;
        Modules.containHighScore = Modules.containOpenBox = Modules.containWheelSpin = null;
        Modules.containScratchCard = Modules.containRank = null;
        Modules.panelCrackGlass = Modules.panelHighScoreNow = Modules.panelBonus = null;
        Modules.panelBGEffectBonus = Modules.panelTextEffectBonus = Modules.panelTextEffectWinLose = null;
        Modules.parentResultOnline = Modules.panelGameGuide = Modules.panelChangeSky = null;
        Modules.panelEffectAddPoint = Modules.mesDiamondDeduction = null;
        Modules.textCoinPlay = Modules.textXPointPlay = null;
        Modules.matBGChangeMap = null;
        Modules.audioSource.Clear();
        Modules.listBadge.Clear();
        Modules.setValueMessage = null;
        Modules.getButtonItemCode = null;
        // A scene test installs the real hero maker; left in place, the next page would build a live hero.
        PageHooks.createCharacters = null;
        // Pages and boxes another test's scene built are not part of this one.
        Modules.containHeroConstruct = Modules.containAchievement = Modules.containRank = null;
        Modules.containWheelSpin = Modules.containScratchCard = Modules.containOpenBox = Modules.containHighScore = null;
        Modules.mesSaveMeFullBox = Modules.mesNotEnoughKey = Modules.bonusFirstBox = Modules.resultOnlineBox = null;
    }
}
