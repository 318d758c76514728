using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The countdown after the pause box: "get ready" over a number that counts down by one at each
/// tick of its own animation (unscaled time: the world is still stopped). At 0 the world runs
/// again and whatever was bought in the pause is applied; then the countdown removes itself.
///
/// Lifecycle: Begin (by the page, on a fresh copy) → UpdateCountTime at each tick → at 0 the
/// world resumes and the copy is destroyed.
/// </summary>
public sealed class ResumeCountdown : MonoBehaviour
{
    public PageMainGame? page;
    public Text? textTitle, textNumber;
    /// <summary>The number the countdown starts from.</summary>
    public int startNumber = 3;

    int count;
    bool done;

    public int Count => count;

    public void Begin()
    {
        count = Math.Max(1, startNumber);
        done = false;
        PageMainGame.Relabel(textTitle, AllLanguages.playStartIn, true);
        ShowCount();
    }

    /// <summary>One tick of the countdown animation.</summary>
    public void UpdateCountTime()
    {
        if (done) return;
        count -= 1;
        if (count > 0)
        {
            ShowCount();
            return;
        }
        done = true;
        gameObject.SetActive(false);
        ResumeWorld(page);
        if (page != null && page.activeCountdown == this) page.activeCountdown = null;
        Destroy(gameObject);
    }

    void ShowCount()
    {
        if (textNumber != null) textNumber.text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The world runs again: the boat's hum, a hoverboard or item buttons bought in the pause.</summary>
    public static void ResumeWorld(PageMainGame? page)
    {
        Time.timeScale = 1f;
        if (Modules.useBoat) Modules.PlayAudioClipLoop(Modules.audioBoatRun, Modules.containMainGame, false, true);
        if (Modules.useSkisAfterBuy)
        {
            Modules.useSkisAfterBuy = false;
            page?.HeroCommandsNow?.UseSkis();
        }
        if (Modules.reloadItemBuy)
        {
            Modules.reloadItemBuy = false;
            page?.ReCreateButtonItemBuys();
        }
    }
}
