/*
 * Shows the first-game bonus that Modules.ShowBonusFirst has already added and saved, so nothing
 * is paid here; closing the box lets GameOverFlow.AfterBonusFirst show the contest result or end
 * the run.
 */
using System.Globalization;

namespace Tidelark.Game;

/// <summary>The first-game bonus box: 5000 diamonds and a hoverboard, once; its close button goes on.</summary>
public sealed class MessageBonusFirst : MonoBehaviour
{
    public Text? textTitle, textNote, textAmount;
    public Button? buttonClose;
    bool open;

    /// <summary>
    /// The flag alone would stay true if a parent object were hidden without the close button.
    /// </summary>
    public bool IsOpen => open && gameObject.activeInHierarchy;

    public void Open()
    {
        open = true;
        PageMainGame.Relabel(textTitle, AllLanguages.playBonusTitle, true);
        PageMainGame.Relabel(textNote, AllLanguages.playBonusFirst, false);
        if (textAmount != null) textAmount.text = "+" + Modules.BonusFirstCoins.ToString(CultureInfo.InvariantCulture);
        BoxAnimator.Open(gameObject);
        TraceSession.Current?.Event("bonusFirst", "coins", Modules.BonusFirstCoins.ToString(CultureInfo.InvariantCulture));
    }

    public void ButtonCloseBox()
    {
        // A second tap finds the flag already cleared and stops here, so the run is not carried on
        // twice.
        if (!open) return;
        open = false;
        gameObject.SetActive(false);
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        GameOverFlow.AfterBonusFirst();
    }
}
