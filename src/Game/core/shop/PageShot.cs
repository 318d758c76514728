using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// For pictures of the shop, the task list and the sell boxes: with TIDELARK_SHOT_PAGE set to
/// "shop", "upgrades", "tasks", "bonus" (menu pages, opened at the first menu moment after
/// TIDELARK_SHOT_PAGE_AT seconds) or "buyhoverboard", "buyscorebooster" (opened in a run, that
/// many seconds after it went live; without --autoplay the page starts the run itself), the
/// page or box opens once and the autoplay bot, if any, stands aside so it stays up.
/// TIDELARK_SHOT_COINS, when set, is the player's diamonds for the picture, and
/// TIDELARK_SHOT_LEVELS ("3,0,5,…", by upgrade row) the power-ups' levels (both in memory only).
/// "freekeysplay" opens the menu's free-key box and a second later starts a run as another
/// page's Play button does, for a picture of the run's first seconds.
/// </summary>
public sealed class PageShot : MonoBehaviour
{
    public const string PageVariable = "TIDELARK_SHOT_PAGE", AtVariable = "TIDELARK_SHOT_PAGE_AT", CoinsVariable = "TIDELARK_SHOT_COINS";
    public const string LevelsVariable = "TIDELARK_SHOT_LEVELS";

    public PageMainGame? page;
    public string what = "";
    public float at;
    public int coins = -1;
    public string levels = "";
    float playSince = -1f, playAt = -1f;
    bool done;

    public static void InstallFromEnvironment(PageMainGame page)
    {
        string? what = Environment.GetEnvironmentVariable(PageVariable);
        if (string.IsNullOrEmpty(what)) return;
        var shot = new GameObject("PageShot").AddComponent<PageShot>();
        shot.page = page;
        shot.what = what.Trim().ToLowerInvariant();
        shot.at = Read(AtVariable, 2f);
        shot.coins = (int)Read(CoinsVariable, -1f);
        shot.levels = Environment.GetEnvironmentVariable(LevelsVariable) ?? "";
    }

    static float Read(string variable, float fallback)
    {
        string? text = Environment.GetEnvironmentVariable(variable);
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) && v >= 0f ? v : fallback;
    }

    bool InRun => what is "buyhoverboard" or "buyscorebooster";

    public override void Update()
    {
        if (page == null || page.IsDestroyed) return;
        if (playAt >= 0f && Time.unscaledTime >= playAt)
        {
            playAt = -1f;
            Modules.autoTapPlay = true;
            page.CheckTapNow();
        }
        if (done) return;
        if (InRun) RunBox();
        else MenuPage();
    }

    void MenuPage()
    {
        if (Time.unscaledTime < at || Modules.statusGame != StatusGame.menu || !page!.CheckNoMessageShow()) return;
        if (Modules.containMainGame == null || !Modules.containMainGame.activeInHierarchy) return;
        done = true;
        StandBotAside();
        if (coins >= 0) Modules.totalCoin = coins;
        SetLevels();
        switch (what)
        {
            case "shop": page.ClickShop(); break;
            case "upgrades":
                page.ClickShop();
                Modules.containShopItem?.GetComponentInChildren<PageShopItems>(true)?.ButtonUpgradesClick();
                break;
            case "tasks": page.ClickTasks(); break;
            case "freekeysplay":
                page.ClickGetKeys();
                playAt = Time.unscaledTime + 1f;
                break;
            case "bonus":
                Modules.BonusMissionsChallenge(Modules.BonusScratchCards, PageMainGame.Label(LanguageTask.taskTitleBonus), 1, Vector3.Zero, true);
                break;
        }
    }

    void RunBox()
    {
        if (Modules.statusGame == StatusGame.menu && Component.FindObjectOfType<AutoplayBot>() == null && Time.unscaledTime > 1f && playSince < 0f)
        {
            playSince = 0f;
            page!.ClickPlayGame(false);
            return;
        }
        if (Modules.statusGame != StatusGame.play || Time.timeScale == 0f) return;
        float now = Time.unscaledTime;
        if (playSince <= 0f) playSince = now;
        if (now - playSince < at) return;
        done = true;
        StandBotAside();
        if (coins >= 0) Modules.totalCoin = coins;
        var box = what == "buyhoverboard" ? page!.buyHoverboardBox : page!.buyScoreBoosterBox;
        if (box != null) BoxAnimator.Open(box);
    }

    void SetLevels()
    {
        string[] parts = levels.Split(',', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < parts.Length && i < ShopCatalogue.Upgrades.Length; i++)
            if (int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out int level))
                ShopCatalogue.Upgrades[i].setLevel(Math.Clamp(level, 0, Modules.maxLevelItem));
    }

    static void StandBotAside()
    {
        var bot = Component.FindObjectOfType<AutoplayBot>();
        if (bot != null) bot.enabled = false;
    }
}
