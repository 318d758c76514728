using System.Globalization;

namespace Tidelark.Game;

// The menu: its page and box buttons, the rising "+n" on the hoverboard and key counters, the
// idle setup, and the test for an open message box that the keys and the rate box respect.
public partial class PageMainGame
{
    // Menu buttons. A button whose page or box is not in the game hides instead of doing nothing.
    public GameObject? buttonHero, buttonShop, buttonTasks, buttonBoards, buttonRank, buttonSpin;
    public GameObject? buttonSettings, buttonMissions, buttonChallenges, buttonRate;
    public GameObject? buttonGetSkis, buttonGetKeys, buttonKeyAds;

    /// <summary>Where the rising "+n" of a menu counter appears (the counters' own rectangles).</summary>
    public RectTransform? pointEffectSkis, pointEffectKeys;

    /// <summary>Shows each menu button whose page or box exists, hides the others.</summary>
    public void RefreshMenuButtons()
    {
        Show(buttonHero, Modules.containHeroConstruct != null);
        Show(buttonShop, Modules.containShopItem != null);
        Show(buttonTasks, taskListBox != null);
        Show(buttonBoards, Modules.containAchievement != null);
        Show(buttonRank, Modules.containRank != null);
        Show(buttonSpin, Modules.containWheelSpin != null);
        Show(buttonSettings, settingBox != null);
        Show(buttonMissions, missionsBox != null);
        Show(buttonChallenges, challengeBox != null);
        Show(buttonRate, rateBox != null);
        Show(buttonGetSkis, hoverboardBox != null);
        Show(buttonGetKeys, keyBox != null);
        Show(buttonKeyAds, keyBox != null);
    }

    // ---- page buttons -----------------------------------------------------------------

    public void ClickHeroCollection() => OpenPage(Modules.containHeroConstruct);
    public void ClickShop() => OpenPage(Modules.containShopItem);
    public void ClickBoards() => OpenPage(Modules.containAchievement);
    public void ClickRank() => OpenPage(Modules.containRank);

    public void ClickSpinWheel()
    {
        if (Modules.containWheelSpin == null) return;
        Modules.nextPageWheelSpin = "MenuGame";
        OpenPage(Modules.containWheelSpin);
    }

    /// <summary>Hides the main page and starts the page in <paramref name="container"/> through its "MainCamera".</summary>
    void OpenPage(GameObject? container)
    {
        if (container == null || container.IsDestroyed || Modules.statusGame != StatusGame.menu) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Show(Modules.containMainGame, false);
        container.SetActive(true);
        Modules.FindChildByName(container, "MainCamera")?.SendMessage("CallStart");
    }

    // ---- box buttons ------------------------------------------------------------------

    public void ClickSettings() => ClickBox(settingBox);
    public void ClickMissions() => ClickBox(missionsBox);
    public void ClickChallenges() => ClickBox(challengeBox);
    public void ClickTasks() => ClickBox(taskListBox);
    public void ClickRate() => ClickBox(rateBox);
    public void ClickGetSkis() => ClickBox(hoverboardBox);
    public void ClickGetKeys() => ClickBox(keyBox);

    /// <summary>The rewarded-advertisement key button: the payout grants keys.</summary>
    public void ClickKeyAds()
    {
        if (keyBox == null) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.itemBonusViewAds = "Key";
    }

    void ClickBox(GameObject? box)
    {
        if (box == null || box.IsDestroyed) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        OpenBox(box);
    }

    /// <summary>Opens a message box: shown, then its "TriOpen".</summary>
    static void OpenBox(GameObject? box)
    {
        if (box != null && !box.IsDestroyed) BoxAnimator.Open(box);
    }

    /// <summary>The rate box, only over the bare menu.</summary>
    public void ShowRateBox()
    {
        if (rateBox == null || Modules.statusGame != StatusGame.menu) return;
        if (!Shown(Modules.containMainGame) || !Shown(menuInterface) || !CheckNoMessageShow()) return;
        OpenBox(rateBox);
    }

    /// <summary>True while no message box is open (Escape and the rate box wait for this).</summary>
    public bool CheckNoMessageShow()
    {
        if (Shown(settingBox) || Shown(messagePause?.gameObject) || Shown(Modules.mesSaveMeFullBox)) return false;
        if (Shown(Modules.mesNotEnoughKey) || Shown(hoverboardBox) || Shown(keyBox)) return false;
        if (Shown(missionsBox) || Shown(challengeBox) || Shown(languageListBox)) return false;
        if (Shown(activeCountdown?.gameObject) || Shown(rateBox) || Shown(Modules.bonusFirstBox)) return false;
        if (Shown(Modules.resultOnlineBox) || Shown(taskListBox) || Shown(buyHoverboardBox)) return false;
        // The reward popup waits for its button, except in a run, where it goes by itself.
        if (Modules.statusGame != StatusGame.play && Shown(Modules.panelBonus)) return false;
        return !Shown(buyScoreBoosterBox);
    }

    /// <summary>Closes every message box the menu can have open (the idle setup, and Play).</summary>
    void CloseAllBoxes()
    {
        Show(settingBox, false);
        Show(rateBox, false);
        Show(hoverboardBox, false);
        Show(keyBox, false);
        Show(missionsBox, false);
        Show(challengeBox, false);
        Show(languageListBox, false);
        Show(taskListBox, false);
        Show(buyHoverboardBox, false);
        Show(buyScoreBoosterBox, false);
        Show(weekRewardBox, false);
    }

    // ---- menu idle --------------------------------------------------------------------

    /// <summary>Each time the page becomes active: boxes closed, the hero idling, the schedules of the menu.</summary>
    void SetupMenuIdle()
    {
        CloseAllBoxes();
        if (Modules.statusGame == StatusGame.menu) PlaceHeroInMenu();
        PageHooks.chaserMenu?.Invoke(1f);
        if (Shown(runInterface)) PageHooks.showPendingTask?.Invoke();
        PageHooks.startPlaneSchedule?.Invoke();
        RefreshMenuButtons();
    }

    // ---- the rising counters ------------------------------------------------------------

    /// <summary>Every 2 s in the menu: a counter whose total changed shows "+n" rising, then its new value.</summary>
    void EffectAddSkisKeys()
    {
        if (Modules.statusGame != StatusGame.menu) return;
        bool changed = false;
        if (Modules.totalSkis != oldValueSkis)
        {
            RiseAt(pointEffectSkis ?? textSkisMenu?.rectTransform, Modules.totalSkis - oldValueSkis);
            oldValueSkis = Modules.totalSkis;
            changed = true;
        }
        if (Modules.totalKey != oldValueKeys)
        {
            RiseAt(pointEffectKeys ?? textKeyMenu?.rectTransform, Modules.totalKey - oldValueKeys);
            oldValueKeys = Modules.totalKey;
            changed = true;
        }
        if (changed) Invoke(nameof(UpdateMenuCounterTexts), 0.3f);
    }

    void UpdateMenuCounterTexts()
    {
        SetNumber(textSkisMenu, oldValueSkis);
        SetNumber(textKeyMenu, oldValueKeys);
        SetNumber(textCoinMenu, Modules.totalCoin);
    }

    void RiseAt(RectTransform? at, int difference)
    {
        if (at == null || at.IsDestroyed) return;
        string shown = (difference >= 0 ? "+" : "") + difference.ToString(CultureInfo.InvariantCulture);
        PageUi.RisingLabel(at, shown, FontA());
    }
}
