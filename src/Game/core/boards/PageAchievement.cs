/*
 * Reports either the run just finished or the player's totals, and switches between four boards.
 * CallStart does the whole set-up and picks the case from Modules.showScorePlay, which it then
 * clears, so the next opening shows totals unless the flag is raised again. SetBoard keeps one
 * list visible with its tab lit, while row avatars arrive later through callbacks. Play and Home
 * wrap Leave between two BoardPageExits calls, because the second one expects the pages to be
 * swapped already; the shop and rank buttons swap containers themselves and start the shop or rank
 * page with a CallStart message.
 */
using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The boards page: right after a run the run's score and diamonds counting up with a blinking
/// double-coin offer and the hero dizzy from the crash; from the menu the player's totals, a
/// still offer and the hero posing. Four weekly boards (friends, country, world, diamonds) sit
/// below; the board service answers nothing, so the friends board shows the player's own row
/// and the other three wait in their loading state.
///
/// Lifecycle: CallStart (each opening) → BlinkDoubleCoin every 0.5 s after a run → a board tab
/// or a leave button. Escape acts as home.
/// </summary>
public sealed partial class PageAchievement : MonoBehaviour
{
    public Text? textKey, textCoin, textHighScore, textHighCoin;
    public CountUpText? countHighScore, countHighCoin;
    /// <summary>Where the showcase hero stands (a screen point, 0–1), how far from the camera, its scale.</summary>
    public Vector2 pointShowHero = new(0.775f, 0.56f);
    public float distanceShowHero = 10f;
    public float scaleShowHero = 1.8f;
    /// <summary>
    /// Owned by this page: CallStart destroys the old hero before creating the next, and OnDisable
    /// destroys it when the page is hidden.
    /// </summary>
    public GameObject? mainCharacter;

    // The player's own row.
    public Image? fbAvatar;
    public Text? fbName, fbScore, fbIndex;
    /// <summary>What the week's top three win.</summary>
    public Text? textNoteBonus;

    // The double-coin offer.
    public Button? doubleCoin;
    public Image? doubleCoinImage;
    public Text? doubleCoinText;
    /// <summary>
    /// Colour A is both the resting look and the state BlinkDoubleCoin tests for, so A and B must
    /// differ for the offer to blink.
    /// </summary>
    public Color colorBlinkCoinA = Color.white, colorBlinkCoinB = new(0.3f, 0.85f, 0.39f, 1f);
    public Color colorBlinkTextA = Color.black, colorBlinkTextB = Color.white;

    // The boards.
    public GameObject? parentListFriend, parentListCountry, parentListWorld, parentListDogecoin;
    /// <summary>
    /// A null panel here means that board's rows have not arrived, which ShowLoading turns into a
    /// visible loading panel.
    /// </summary>
    public GameObject? panelTopCountry, panelTopWorld, panelTopDogecoin;
    public GameObject? panelLoadingB, panelLoadingC, panelLoadingD;
    public List<Sprite?> listAvatarCountry = new(), listAvatarWorld = new(), listAvatarDogecoin = new();
    /// <summary>The tab of each board, to light the one shown.</summary>
    public List<Image> listTabs = new();
    /// <summary>
    /// The tabs' full-brightness colours, index for index with listTabs. SetBoard dims from these
    /// and not from the tab's present colour, so repeated switching does not darken a tab further.
    /// </summary>
    public List<Color> listTabColours = new();

    /// <summary>
    /// Minus one means unknown in both and prints as question marks; timeLeft is in seconds.
    /// </summary>
    public int weekNow = -1, timeLeft = -1;
    public bool statusPost;
    public PageLabels labels = new();

    public void CallStart()
    {
        weekNow = -1;
        timeLeft = -1;
        ChangeAllLanguage();
        float score = Modules.totalScore, coins = Modules.totalCoin;
        // Both timers re-arm or repeat by name, so a reopening must drop the pending ones first;
        // otherwise two blink chains would run and the offer would flicker at uneven times.
        CancelInvoke(nameof(BlinkDoubleCoin));
        CancelInvoke(nameof(UpdateTimeLeft));
        // Read once into a local, because the score, the offer and the hero's pose must agree on
        // the same case before the flag is cleared further down.
        bool afterRun = Modules.showScorePlay;
        if (afterRun)
        {
            score = Modules.scorePlayer;
            coins = Modules.coinPlayer;
            if (doubleCoin != null) doubleCoin.interactable = true;
            Invoke(nameof(BlinkDoubleCoin), 0f);
        }
        else
        {
            SetOfferColours(colorBlinkCoinA, colorBlinkTextA);
            // From the menu there is no run to double, so the offer rests in colour A and cannot
            // be pressed.
            if (doubleCoin != null) doubleCoin.interactable = false;
        }
        UpdateTotalsText();
        countHighScore?.CountTo(score);
        countHighCoin?.CountTo(coins);
        // The player's own row shows the total score even after a run, unlike the counting number
        // above, which then shows the run's score.
        if (fbScore != null) fbScore.text = RoundedNumber(Modules.totalScore);

        HeroShowcase.Destroy(ref mainCharacter);
        foreach (var hero in Modules.listHeroUse) if (hero != null) Log.Info("Heroid" + hero.name);
        Log.Info("idHEROA" + Modules.codeHeroUse);
        mainCharacter = HeroShowcase.Create(Modules.codeHeroUse, afterRun ? HeroClips.aniOhNoMenu : HeroClips.aniIdleMenu,
            pointShowHero, distanceShowHero, scaleShowHero);
        Modules.showScorePlay = false;

        ShowLoading(panelTopCountry, panelLoadingB);
        ShowLoading(panelTopWorld, panelLoadingC);
        ShowLoading(panelTopDogecoin, panelLoadingD);
        // PostScore starts a coroutine on this page, so it is attempted only while the page is
        // active in the hierarchy.
        if (gameObject.activeInHierarchy) PostScore();
        RewardSounds.LoopMenuMusic();
    }

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) ButtonGoHomeClick();
    }

    public override void OnDisable() => HeroShowcase.Destroy(ref mainCharacter);

    /// <summary>
    /// Waiting is judged by a missing head panel. The search for TextLoading includes inactive
    /// children, because three of the four boards are hidden behind their tabs when CallStart runs.
    /// </summary>
    static void ShowLoading(GameObject? head, GameObject? loading)
    {
        if (loading == null) return;
        bool waiting = head == null;
        loading.SetActive(waiting);
        if (waiting) loading.GetComponentInChildren<TextLoading>(true)?.CallStart();
    }

    /// <summary>
    /// The bonus note is joined by hand from two translated halves around the first weekly reward,
    /// so Relabel alone cannot produce it and it must be rebuilt on a language change.
    /// weekRewardCoins needs at least one entry.
    /// </summary>
    public void ChangeAllLanguage()
    {
        labels.Relabel();
        if (textNoteBonus != null)
            textNoteBonus.text = PageMainGame.Label(AllLanguages.topNoteGetStart) + " " +
                PageMainGame.weekRewardCoins[0].ToString(CultureInfo.InvariantCulture) + " " + PageMainGame.Label(AllLanguages.topNoteGetEnd);
    }

    /// <summary>
    /// These counters show the player's balances in both cases; the run's own coins go to
    /// countHighCoin instead.
    /// </summary>
    public void UpdateTotalsText()
    {
        if (textKey != null) textKey.text = RoundedNumber(Modules.totalKey);
        if (textCoin != null) textCoin.text = RoundedNumber(Modules.totalCoin);
    }

    // ---- the double-coin offer -----------------------------------------------------------

    public void BlinkDoubleCoin()
    {
        // The image colour itself remembers the phase. With the default colours a white offer
        // turns green with white text, and half a second later white with black text, so a full
        // cycle takes one second.
        if (doubleCoinImage != null && doubleCoinImage.color == colorBlinkCoinA) SetOfferColours(colorBlinkCoinB, colorBlinkTextB);
        else SetOfferColours(colorBlinkCoinA, colorBlinkTextA);
        Invoke(nameof(BlinkDoubleCoin), 0.5f);
    }

    void SetOfferColours(Color image, Color text)
    {
        if (doubleCoinImage != null) doubleCoinImage.color = image;
        if (doubleCoinText != null) doubleCoinText.color = text;
    }

    /// <summary>The next rewarded advertisement pays the double coins.</summary>
    public void DoubleCoins()
    {
        RewardSounds.Play(Modules.audioButton);
        // Nothing is paid here: this marks what the advertisement is for, and the payment happens
        // in CallReward when it receives true.
        Modules.itemBonusViewAds = "DoubleCoins";
    }

    /// <summary>The advertisement's reward callback.</summary>
    public void CallReward(bool obj)
    {
        if (obj) Modules.RewardDoubleCoin();
    }

    // ---- boards --------------------------------------------------------------------------

    public void ButtonTopFacebookClick() => ShowBoard(0);
    public void ButtonTopCountryClick() => ShowBoard(1);
    public void ButtonTopWorldClick() => ShowBoard(2);
    public void ButtonTopDogecoinClick() => ShowBoard(3);

    void ShowBoard(int board)
    {
        RewardSounds.Play(Modules.audioButton);
        SetBoard(board);
    }

    /// <summary>
    /// Switches without the click sound, so the builder can also use it for the first state. Board
    /// numbers are 0 friends, 1 country, 2 world and 3 diamonds, and the tabs must be listed in
    /// that order.
    /// </summary>
    internal void SetBoard(int board)
    {
        Show(parentListFriend, board == 0);
        Show(parentListCountry, board == 1);
        Show(parentListWorld, board == 2);
        Show(parentListDogecoin, board == 3);
        for (int i = 0; i < listTabs.Count && i < listTabColours.Count; i++)
        {
            var face = listTabColours[i];
            // Unselected tabs keep slightly more blue than red and green: a face of (1, 0.5, 0.2)
            // becomes (0.45, 0.225, 0.11), with alpha forced to 1.
            listTabs[i].color = i == board ? face : new Color(face.r * 0.45f, face.g * 0.45f, face.b * 0.55f, 1f);
        }
    }

    /// <summary>The board currently shown, 0–3.</summary>
    public int ShownBoard =>
        Shown(parentListCountry) ? 1 : Shown(parentListWorld) ? 2 : Shown(parentListDogecoin) ? 3 : 0;

    // ---- leaving -------------------------------------------------------------------------

    public void ButtonPlayClick()
    {
        // The order matters: autoTapPlay is raised first, Leave brings the main game back, and
        // then AfterPlay resets a finished run or calls CheckTapNow on the main page.
        BoardPageExits.Play();
        Leave();
        BoardPageExits.AfterPlay();
    }

    public void ButtonGoHomeClick()
    {
        BoardPageExits.Home();
        Leave();
        BoardPageExits.AfterHome();
    }

    public void ButtonShopClick()
    {
        // Checked before the sound and the swap, so a missing shop leaves this page open and
        // silent.
        if (Modules.containShopItem == null || Modules.containShopItem.IsDestroyed) return;
        RewardSounds.Play(Modules.audioButton);
        Show(Modules.containAchievement, false);
        Modules.containShopItem.SetActive(true);
        Modules.FindChildByName(Modules.containShopItem, "MainCamera")?.SendMessage("CallStart");
    }

    /// <summary>To the rank page (from the boards' rank button).</summary>
    public void ButtonRankClick()
    {
        if (Modules.containRank == null || Modules.containRank.IsDestroyed) return;
        RewardSounds.Play(Modules.audioButton);
        // The main game's container is left as it is, since this is no exit to the menu. The rank
        // page's own rank button shows this page again without calling CallStart.
        Show(Modules.containAchievement, false);
        Modules.containRank.SetActive(true);
        Modules.FindChildByName(Modules.containRank, "MainCamera")?.SendMessage("CallStart");
    }

    void Leave()
    {
        Show(Modules.containMainGame, true);
        Show(Modules.containAchievement, false);
    }

    // ---- week labels ---------------------------------------------------------------------

    public string GetInfoWeek() => PageMainGame.Label(AllLanguages.topWeek) + ": " +
        (weekNow == -1 ? "?" : weekNow.ToString(CultureInfo.InvariantCulture));

    public string GetInfoTimeLeft() => PageMainGame.Label(AllLanguages.topTimeLeft) + ": " + TimeLeftText(timeLeft);

    /// <summary>"hhh:mm:ss" with at least three digits of hours; "???:??:??" while unknown.</summary>
    public static string TimeLeftText(int seconds)
    {
        // Tested before the clamp below, which would otherwise turn the unknown value into
        // 000:00:00. Other negative values do become zero.
        if (seconds == -1) return "???:??:??";
        int s = Math.Max(0, seconds);
        // For 90061 seconds this gives 25 hours, 1 minute and 1 second, printed as 025:01:01; a
        // full week of 604800 seconds prints as 168:00:00.
        int h = s / 3600, m = s % 3600 / 60, sec = s % 60;
        return h.ToString("000", CultureInfo.InvariantCulture) + ":" + m.ToString("00", CultureInfo.InvariantCulture) + ":" +
            sec.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Each call takes one second off. The call that finds zero or less, unknown included, asks for
    /// the three boards again if the page is showing, then cancels its own timer.
    /// </summary>
    public void UpdateTimeLeft()
    {
        if (timeLeft <= 0)
        {
            if (Shown(Modules.containAchievement))
            {
                GetScoreCountry();
                GetScore();
                GetScoreDogecoin();
            }
            CancelInvoke(nameof(UpdateTimeLeft));
            return;
        }
        timeLeft -= 1;
    }

    // ---- the board service's steps (each ends at once) ----------------------------------

    public void PostScore() => StartCoroutine(BoardService.Step(nameof(PostScore)));
    public void GetScore() => StartCoroutine(BoardService.Step(nameof(GetScore)));
    public void GetScoreCountry() => StartCoroutine(BoardService.Step(nameof(GetScoreCountry)));
    public void GetScoreDogecoin() => StartCoroutine(BoardService.Step(nameof(GetScoreDogecoin)));
    public void PostScoreWorld() { }
    public void UpdateItemSupport() { }

    // ---- row avatars ---------------------------------------------------------------------

    public void LoadImageCountry(string url, int index, Image? avatar) => LoadRowAvatar(url, index, avatar, listAvatarCountry);
    public void LoadImageWorld(string url, int index, Image? avatar) => LoadRowAvatar(url, index, avatar, listAvatarWorld);
    public void LoadImageDogecoin(string url, int index, Image? avatar) => LoadRowAvatar(url, index, avatar, listAvatarDogecoin);

    void LoadRowAvatar(string url, int index, Image? avatar, List<Sprite?> cache) =>
        StartCoroutine(AvatarLoader.Fetch(url, sprite =>
        {
            // The picture arrives later, when the row may be gone. The unsigned cast rejects
            // negative indexes in the same comparison, as -1 becomes 4294967295. The cache must
            // already have a slot for the index, or the sprite is dropped and not shown either.
            if (avatar == null || avatar.IsDestroyed || (uint)index >= (uint)cache.Count) return;
            cache[index] = sprite;
            avatar.sprite = sprite;
        }, this));

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 prints as 2 and 3.5 as 4; the invariant culture
    /// keeps the digits the same in each language.
    /// </summary>
    static string RoundedNumber(float value) =>
        ((long)MathF.Round(value, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A hidden parent also counts as not shown, so ShownBoard falls back to 0 while the page is
    /// closed, whichever tab was last chosen.
    /// </summary>
    static bool Shown(GameObject? go) => go != null && !go.IsDestroyed && go.activeInHierarchy;

    static void Show(GameObject? go, bool show)
    {
        if (go != null && !go.IsDestroyed) go.SetActive(show);
    }
}
