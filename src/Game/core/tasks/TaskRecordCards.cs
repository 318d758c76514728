/*
 * Shows the held mission and daily challenge and lets the player drop either one. Refresh sets the
 * fixed captions, then RefreshMission and RefreshChallenge each parse their record from Modules
 * and either fill the card or show its "none" message. The component keeps no copy of the records,
 * so Refresh must run again after they change; the window does so in ShowCurrentPage, and both
 * cancel methods do so themselves.
 */
using System.Globalization;
using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The mission and daily challenge cards under the task rows. A card with no record says so;
/// a held record shows what to collect and the reward, and its cancel button drops it.
/// </summary>
public sealed class TaskRecordCards : MonoBehaviour
{
    /// <summary>
    /// TaskCardsUi.Build assigns these fields. They are nullable, and the code here skips a part
    /// that is not set.
    /// </summary>
    public Text? textMissionTitle, textMissionBody, textMissionReward, textMissionButton;
    public Image? iconMissionItem, iconMissionReward;
    public GameObject? missionContent, missionButton;
    public Text? textChallengeTitle, textChallengeWord, textChallengeBody, textChallengeReward, textChallengeButton;
    public Image? iconChallengeReward;
    public GameObject? challengeContent, challengeButton;

    public void Refresh()
    {
        PageMainGame.Relabel(textMissionTitle, AllLanguages.menuTitleMissions, true);
        PageMainGame.Relabel(textChallengeTitle, AllLanguages.menuTitleChallenge, true);
        PageMainGame.Relabel(textMissionButton, AllLanguages.menuCancel, true);
        PageMainGame.Relabel(textChallengeButton, AllLanguages.menuCancel, true);
        RefreshMission();
        RefreshChallenge();
    }

    void RefreshMission()
    {
        // The result decides the whole card: when the record does not parse, the content row and
        // cancel button are hidden and the out values are not used.
        bool held = RecordFields.TryMission(Modules.dataMissionsUse, out int item, out int count, out int kind, out int amount);
        Show(missionContent, held);
        Show(missionButton, held);
        if (!held)
        {
            PageMainGame.Relabel(textMissionBody, AllLanguages.menuNoMissions, false);
            return;
        }
        // Clears the label's caption list before the count is written directly, as this same label
        // may last have shown the "no missions" text.
        PageMainGame.Relabel(textMissionBody, null, false);
        if (textMissionBody != null)
            textMissionBody.text = Modules.runItemMissions.ToString(CultureInfo.InvariantCulture) + "/" + count.ToString(CultureInfo.InvariantCulture);
        // The unsigned compare rejects negative indexes too: -1 becomes 4294967295, which is not
        // below Count. An item outside the list leaves the icon as it was.
        if (iconMissionItem != null && (uint)item < (uint)Modules.listMissions.Count) iconMissionItem.sprite = Modules.listMissions[item].icon;
        if (iconMissionReward != null) iconMissionReward.sprite = BonusIcon(kind);
        if (textMissionReward != null) textMissionReward.text = "x" + amount.ToString(CultureInfo.InvariantCulture);
    }

    void RefreshChallenge()
    {
        bool held = RecordFields.TryChallenge(Modules.dataChallengeUse, out string word, out int kind, out int min, out int max);
        Show(challengeContent, held);
        Show(challengeButton, held);
        if (!held)
        {
            PageMainGame.Relabel(textChallengeBody, AllLanguages.menuNoChallenge, false);
            if (textChallengeWord != null) textChallengeWord.text = "";
            return;
        }
        PageMainGame.Relabel(textChallengeBody, AllLanguages.menuNoteChallenge, false);
        if (textChallengeWord != null) textChallengeWord.text = Letters(word);
        if (iconChallengeReward != null) iconChallengeReward.sprite = BonusIcon(kind);
        if (textChallengeReward != null)
        {
            // A bonus total above zero is shown as it stands; otherwise the record's minimum is.
            // With a total of 0 and a minimum of 5 the card reads "x5".
            int shown = Modules.totalBonusChallenge > 0 ? Modules.totalBonusChallenge : min;
            textChallengeReward.text = "x" + shown.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The word with the letters already picked up in gold.</summary>
    static string Letters(string word)
    {
        // Only the number of collected letters matters, so the gold ones are the first ones of the
        // word. With "WAVE" and two collected, W and A are gold, V and E plain, with a space
        // between letters. A count beyond the word's length turns it all gold.
        int got = Modules.listTextColect.Count;
        var sb = new System.Text.StringBuilder();
        for (int i = 0; i < word.Length; i++)
        {
            if (i > 0) sb.Append(' ');
            // The label has to read rich text tags for the colour to show.
            if (i < got) sb.Append("<color=#ffc83aff>").Append(word[i]).Append("</color>");
            else sb.Append(word[i]);
        }
        return sb.ToString();
    }

    public void CancelMission()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        // The field is changed before the save and the redraw, since Refresh parses it again to
        // decide what the card shows.
        Modules.dataMissionsUse = "";
        Modules.SaveDataMissions();
        Refresh();
    }

    public void CancelChallenge()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.dataChallengeUse = "";
        Modules.SaveDataChallenge();
        Refresh();
    }

    /// <summary>
    /// Both cards use this for their reward icon. The switch picks the sprite handed to IconOr
    /// beside the bonus list and the kind; a kind with no case of its own hands over the task icon.
    /// </summary>
    public static Sprite BonusIcon(int kind) => MetaUi.IconOr(Modules.listIconBonus, kind, kind switch
    {
        Modules.BonusDiamonds => UiIcons.Diamond,
        Modules.BonusKeys => UiIcons.Key,
        Modules.BonusHoverboards => UiIcons.Hoverboard,
        Modules.BonusHeadStarts => UiIcons.HeadStart,
        Modules.BonusScoreBoosters => UiIcons.ScoreBooster,
        Modules.BonusWheelSpins => UiIcons.ShopWheelTicket,
        _ => UiIcons.Tasks,
    });

    static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }
}
