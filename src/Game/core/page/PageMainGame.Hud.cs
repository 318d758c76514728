using System.Globalization;

namespace Tidelark.Game;

// The run screen's numbers. Each text is written only when its number changes, so a steady
// run builds no strings frame after frame.
public partial class PageMainGame
{
    /// <summary>The Save Me box's key count and its need-keys line.</summary>
    public Text? textKeySaveMe, textNeedKeys;

    int shownCoins = int.MinValue, shownMultiplier = int.MinValue, shownSkis = int.MinValue;

    void RefreshHudNumbers()
    {
        if (!Shown(runInterface)) return;
        int coins = Modules.coinPlayer;
        if (coins != shownCoins && Modules.textCoinPlay != null)
        {
            shownCoins = coins;
            Modules.textCoinPlay.text = CountTexts.Of(coins);
        }
        int score = WholeScore(Modules.scorePlayer);
        // The counter writes only the digits that changed, from strings made once.
        Modules.counterScorePlay?.SetScore(Modules.scorePlayer);
        counterHighScore?.SetValue(Math.Max(score, WholeScore(Modules.totalScore)));
        if (Modules.totalSkis != shownSkis && textSkisPlay != null)
        {
            shownSkis = Modules.totalSkis;
            textSkisPlay.text = CountTexts.Of(shownSkis);
        }
        if (Modules.xPointPlayer != shownMultiplier)
        {
            shownMultiplier = Modules.xPointPlayer;
            Modules.UpdateXPointText();
        }
    }

    /// <summary>The next refresh writes every number again (a new run, a new language).</summary>
    void ForgetHudNumbers()
    {
        shownCoins = shownMultiplier = shownSkis = int.MinValue;
        Modules.counterScorePlay?.Forget();
        counterHighScore?.Forget();
    }

    static int WholeScore(float score) => score >= int.MaxValue ? int.MaxValue : score <= 0f ? 0 : (int)score;

    /// <summary>The Save Me box shows the keys owned.</summary>
    public void UpdateKeys()
    {
        if (textKeySaveMe != null) textKeySaveMe.text = Modules.totalKey.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The Save Me box shows what a continue costs.</summary>
    public void UpdateNeedKeys(int total)
    {
        if (textNeedKeys != null) textNeedKeys.text = Label(AllLanguages.playKeyNeed) + " " + total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A better score of the week goes to the weekly board (or, in a coin-board run, to the coin board).</summary>
    public void UpdateScoreNow()
    {
        float score = Modules.scorePlayer;
        if (!Modules.playDogecoinMode)
        {
            if (score <= Modules.totalScoreWeek) return;
            Modules.totalScoreWeek = score;
            PageHooks.postWeekScore?.Invoke(score, false);
        }
        else
        {
            if (score <= Modules.totalScoreDoge) return;
            Modules.totalScoreDoge = score;
            PageHooks.postWeekScore?.Invoke(score, true);
        }
    }
}
