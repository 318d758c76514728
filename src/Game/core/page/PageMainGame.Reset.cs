using System.Globalization;

namespace Tidelark.Game;

// Back to the menu: the page's part of the per-run reset, the menu scene rebuilt, and the
// automatic start a Play button of another page asks for.
public partial class PageMainGame
{
    Sprite? shownBadge;
    bool badgeShownOnce;

    /// <summary>Returns to the menu (other pages' Home and Play buttons call it).</summary>
    public void ResetGame()
    {
        // 1. Effects off, menu screen on, menu music, the page's transition back to the menu.
        Modules.parSpeedFly?.Stop();
        Show(rateBox, false);
        Show(menuInterface, true);
        Show(runInterface, false);
        if (Modules.textCoinPlay != null) Modules.textCoinPlay.text = "0";
        Modules.PlayAudioClipLoop(Modules.audioBGMenu, gameObject, true, true);
        if (animatorPage != null)
        {
            animatorPage.ResetTrigger("TriPlay");
            animatorPage.SetTrigger("TriReset");
            animatorPage.enabled = true;
        }

        // 2. The main container only.
        Show(Modules.containMainGame, true);
        Show(Modules.containHeroConstruct, false);
        Show(Modules.containAchievement, false);
        Show(Modules.containShopItem, false);
        Log.Info("Controll passed");
        Show(Modules.containHighScore, false);
        Show(Modules.containOpenBox, false);
        Show(Modules.containWheelSpin, false);
        Show(Modules.containScratchCard, false);

        // 3. Mission and challenge boxes; the menu counters start from the totals.
        PageHooks.refreshMissionsChallenge?.Invoke();
        SetMenuCounters();

        // 4. The booster meter hides, its needle back at rest.
        Show(panelMeter, false);
        Show(frameMeter, false);
        angleArrowMeter = 0f;
        if (arrowMeter != null) arrowMeter.transform.localRotation = Quaternion.Identity;
        CancelInvoke(nameof(HideMeter));

        // 5. The context's per-run reset (state back to menu).
        Modules.ResetGame();
        mesAniStart = false;
        playPending = false;
        ForgetHudNumbers();

        // 6. Fly cam, terrain, camera, fog.
        PageHooks.resetFlyCam?.Invoke();
        GetComponent<TerrainController>()?.ResetTerrain();
        PageHooks.resetCamera?.Invoke();
        var fog = GetComponent<ChangeHeightFog>();
        if (fog != null) fog.enabled = false;

        // 7. The menu scene.
        CreateCharacters();

        // 8. The player's plate: flag and badge.
        ShowPlayerPlate();

        // 9. A Play button of another page asked for a run.
        CheckTapNow();
        RefreshMenuButtons();
    }

    /// <summary>Starts a run at once when another page's Play button asked for it.</summary>
    public void CheckTapNow()
    {
        if (!Modules.autoTapPlay) return;
        Modules.autoTapPlay = false;
        ClickPlayGame(false);
    }

    /// <summary>
    /// Rebuilds the menu scene: the hero for the tried or the equipped code with its rides, in
    /// its menu idle pose, and the hero's speed bonus for the run.
    /// </summary>
    void CreateCharacters()
    {
        string heroCode = Modules.codeHeroTrying != "" ? Modules.codeHeroTrying : Modules.codeHeroUse;
        string skis = Modules.codeSkisTrying != "" ? Modules.codeSkisTrying : Modules.codeSkisUse;
        string jetpack = Modules.codeJetpackTrying != "" ? Modules.codeJetpackTrying : Modules.codeJetpackUse;
        string boat = Modules.codeBoatTrying != "" ? Modules.codeBoatTrying : Modules.codeBoatUse;
        var built = PageHooks.createCharacters?.Invoke(heroCode, skis, jetpack, boat);
        if (built != null) Modules.mainCharacter = built;
        else if (Modules.mainCharacter == null || Modules.mainCharacter.IsDestroyed)
        {
            // No model maker plugged in: the run's hero is the one the scene already has.
            var inScene = FindObjectOfType<HeroController>();
            if (inScene != null && inScene.onlyShowMenu < 1) Modules.mainCharacter = inScene.gameObject;
        }

        PlaceHeroInMenu();
        var hero = Hero;
        Modules.speedPercentHero = hero != null ? hero.speedPercent : 0f;
    }

    /// <summary>The hero on its menu spot, facing the camera, idling just above the ground.</summary>
    void PlaceHeroInMenu()
    {
        var go = Modules.mainCharacter;
        if (go == null || go.IsDestroyed) return;
        var spot = pointMenuHero != null ? pointMenuHero.position : Vector3.Zero;
        go.transform.position = new Vector3(spot.X, Modules.pointHeroTerrain + 0.3f, spot.Z);
        go.transform.rotation = pointMenuHero != null ? pointMenuHero.rotation : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var hero = go.GetComponent<HeroController>();
        if (hero == null) return;
        hero.CallAniMenu(hero.aniIdleMenu, 1f, true);
        mesFakeJump = false;
        CancelInvoke(nameof(RunJumpIdleMenu));
        Invoke(nameof(RunJumpIdleMenu), Random.Range(timeRanJump.X, timeRanJump.Y));
    }

    void SetMenuCounters()
    {
        oldValueSkis = Modules.totalSkis;
        oldValueKeys = Modules.totalKey;
        SetNumber(textSkisMenu, Modules.totalSkis);
        SetNumber(textKeyMenu, Modules.totalKey);
        SetNumber(textCoinMenu, Modules.totalCoin);
        SetNumber(textBestMenu, WholeScore(Modules.totalScore));
    }

    void ShowPlayerPlate()
    {
        if (panelPlayer == null) return;
        var flag = Modules.FindChildByName(panelPlayer, "Flag")?.GetComponent<Image>();
        if (flag != null)
        {
            string code = Modules.LoadCodeCountry();
            if (code == "") code = "Null";
            var sprite = PageHooks.flagOfCountry?.Invoke(code);
            flag.sprite = sprite;
            flag.enabled = sprite != null;
        }
        int score = (int)MathF.Min(Modules.totalScore, int.MaxValue);
        Modules.SetBadges(panelPlayer, score);
        var badgeNow = Modules.GetBadgesSprite(score);
        if (badgeShownOnce && badgeNow != shownBadge)
        {
            // A new badge: it pops once.
            var badge = Modules.FindChildByName(panelPlayer, "Badge");
            if (badge != null)
            {
                badge.transform.localScale = new Vector3(1.6f, 1.6f, 1f);
                Tween.LocalScale(badge.transform, Vector3.One, 0.5f, Ease.OutBack);
            }
        }
        shownBadge = badgeNow;
        badgeShownOnce = true;
    }

    static void SetNumber(Text? label, int value)
    {
        if (label != null) label.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
