namespace Tidelark.Game;

// Starting a run: Play, the page's play transition, the run-in from the menu spots to the
// start spots, and the first frame of play (HUD, item buttons, tutorial or mission panels).
public partial class PageMainGame
{
    // Play was pressed and the run-in has not begun yet: a second press must not queue another run.
    bool playPending;

    /// <summary>The Play button (and <see cref="CheckTapNow"/>): leaves the menu towards a run.</summary>
    public void ClickPlayGame(bool playAudio)
    {
        if (Modules.statusGame != StatusGame.menu || playPending) return;
        playPending = true;
        if (playAudio) Modules.PlayAudioClipFree(Modules.audioTapPlay, false);
        int lang = Modules.indexLanguage;
        if (lang >= 0 && lang < Modules.audioPoStart.Count) Modules.PlayAudioClipFree(Modules.audioPoStart[lang], false);
        // The rate box and the menu's other boxes (free key, free hoverboards …) stay with the menu:
        // a run asked for from another page's Play must not carry one into the run.
        CloseAllBoxes();
        Show(menuInterface, false);
        PageHooks.chaserMenu?.Invoke(1.35f);
        // The transition ends in StartMainGame; without an animator the run starts at once.
        if (animatorPage != null && animatorPage.isActiveAndEnabled && animatorPage.controller != null)
        {
            // A reset fired this same frame (Play straight from the reset) must not pull the page back.
            animatorPage.ResetTrigger("TriReset");
            animatorPage.SetTrigger("TriPlay");
        }
        else StartMainGame();
    }

    /// <summary>The coin-board Play button: the same start, in coin-board mode.</summary>
    public void ClickPlayGameDogecoin(bool playAudio)
    {
        if (Modules.statusGame != StatusGame.menu || playPending) return;
        ClickPlayGame(playAudio);
        Modules.playDogecoinMode = true;
    }

    /// <summary>The end of the page's play transition: the run-in begins.</summary>
    public void StartMainGame()
    {
        if (!playPending || Modules.statusGame != StatusGame.menu) return;
        playPending = false;
        Modules.statusGame = StatusGame.start;
        SetupCharacterStart();
    }

    void SetupCharacterStart()
    {
        var startPoint = pointStartHero != null ? pointStartHero.position : Vector3.Zero;
        pointHeroTarget = new Vector3(startPoint.X, Modules.pointHeroTerrain, startPoint.Z);
        timeAniStart = MathF.Max(timeAniStart, 0.01f);
        runTimeAniStart = 0f;
        mesAniStart = true;

        var go = Modules.mainCharacter;
        if (go != null && !go.IsDestroyed)
        {
            var hero = go.GetComponent<HeroController>();
            hero?.mySkis?.SetActive(false);
            var p = go.transform.position;
            go.transform.position = new Vector3(p.X, Modules.pointHeroTerrain, p.Z);
            go.transform.rotation = Quaternion.Identity;
            if (hero != null)
            {
                foreach (var prop in hero.listObjectHide) Show(prop, false);
                hero.CallAniMenu(hero.aniRunNormal, 1f, true);
            }
        }

        pointEnemyLeftTarget = pointStartEnemy != null ? pointStartEnemy.position : pointHeroTarget + new Vector3(0f, 0f, -6f);
        PageHooks.chaserStart?.Invoke();
        Invoke(nameof(HidePoliceCar), 5f);
    }

    void HidePoliceCar() => PageHooks.hidePoliceCar?.Invoke();

    /// <summary>Each frame of the run-in: hero and chaser walk to their start spots; then play begins.</summary>
    void RunAniStart()
    {
        if (!mesAniStart) return;
        float step = speedAniStart * Time.deltaTime;
        MoveTowards(Modules.mainCharacter, pointHeroTarget, step);
        MoveTowards(createEnemyLeft, pointEnemyLeftTarget, step);
        runTimeAniStart += Time.deltaTime;
        if (runTimeAniStart < timeAniStart) return;

        PageHooks.showTaskReminder?.Invoke();
        mesAniStart = false;
        var hero = Modules.mainCharacter;
        if (hero != null && !hero.IsDestroyed) hero.transform.position = pointHeroTarget;
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, gameObject, true, true);
        Modules.statusGame = StatusGame.play;
        Show(runInterface, true);
        CreateButtonItemBuys();
        SetupCharacterPlay();
        Show(Modules.panelMissions, false);
        Show(Modules.panelChallenge, false);
        PageHooks.startFlyCamSchedule?.Invoke();
        ShowCoinBoardBanner();
        if (Modules.gameGuide == "YES") StartGuide();
        else ShowMissionsChallenge();
        Modules.distanceEnemy = 2;
    }

    static void MoveTowards(GameObject? go, Vector3 target, float step)
    {
        if (go == null || go.IsDestroyed) return;
        var t = go.transform;
        var d = target - t.position;
        float len = d.Length();
        t.position = len <= step || len < 1e-5f ? target : t.position + d / len * step;
    }

    void SetupCharacterPlay()
    {
        var hero = Hero;
        if (hero != null)
        {
            hero.SetupShowMenu(false);
            hero.ReStart(0f);
        }
        PageHooks.chaserReStart?.Invoke();
    }

    void ShowCoinBoardBanner()
    {
        if (panelPlayDogecoin == null) return;
        panelPlayDogecoin.gameObject.SetActive(Modules.playDogecoinMode);
        if (Modules.playDogecoinMode) panelPlayDogecoin.Play("PanelPlayDogecoinPlay");
    }

    /// <summary>The first run's guide: swipe left first; key hints on the desktop, the arrow on a touch screen.</summary>
    void StartGuide()
    {
        Modules.SetAllowHoverbike(false);
        var guide = Modules.panelGameGuide;
        if (guide == null || guide.IsDestroyed) return;
        guide.SetActive(true);
        var text = Modules.FindChildByName(guide, "TextGuide")?.GetComponent<Text>();
        if (text != null) text.text = Label(AllLanguages.playSwipeLeft);
        bool touch = Input.touchSupported;
        Show(Modules.FindChildByName(guide, "ArrowGuide"), touch);
        Show(Modules.FindChildByName(guide, "KeyUp"), !touch);
        Show(Modules.FindChildByName(guide, "KeyDown"), !touch);
        Show(Modules.FindChildByName(guide, "KeyRight"), !touch);
        var left = Modules.FindChildByName(guide, "KeyLeft");
        Show(left, !touch);
        if (!touch) left?.GetComponent<Animator>()?.SetTrigger("TriPlay");
        Show(Modules.FindChildByName(guide, "KeySpace"), false);
    }

    /// <summary>Opens the mission panel when a mission runs, the challenge panel (for 2 s) when a challenge runs.</summary>
    public void ShowMissionsChallenge()
    {
        if (PageHooks.missionInProgress?.Invoke() == true) PageHooks.showMissionsPanel?.Invoke();
        if (PageHooks.challengeInProgress?.Invoke() == true)
        {
            PageHooks.showChallengePanel?.Invoke();
            CancelInvoke(nameof(HideChallengePanel));
            Invoke(nameof(HideChallengePanel), 2f);
        }
    }

    void HideChallengePanel() => Show(Modules.panelChallenge, false);
}
