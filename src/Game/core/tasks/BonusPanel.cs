using System.Globalization;
using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The reward popup <see cref="Modules.panelBonus"/>: title, the prize's icon and "x" amount,
/// and a collect button. Rewards that come together wait their turn. In a run it does not stop
/// the world: it shows over the run screen and goes by itself.
///
/// Lifecycle: Awake/OnDestroy (listen to the granted rewards) → Show for each → ButtonCollect
/// (Escape, or a few seconds in a run) → the next one waiting, else closed.
/// </summary>
public sealed class BonusPanel : MonoBehaviour
{
    public GameObject? box;
    public Text? textTitle, textAmount, textNote, textButton;
    public Image? icon;
    public Button? buttonCollect;
    /// <summary>Seconds the popup stays up in a run.</summary>
    public float timeInRun = 3f;

    readonly Queue<BonusShown> waiting = new();
    bool showing, scratchCardWon;

    public bool IsOpen => showing && box != null && box.activeInHierarchy;

    public override void Awake() => Modules.onBonusShown += Enqueue;
    public override void OnDestroy() => Modules.onBonusShown -= Enqueue;

    void Enqueue(BonusShown bonus)
    {
        // Head starts and score boosters won in a run show on the run's item buttons at once.
        if (bonus.kind is Modules.BonusHeadStarts or Modules.BonusScoreBoosters && Modules.statusGame == StatusGame.play)
            PageMainGame.Current?.ReCreateButtonItemBuys();
        waiting.Enqueue(bonus);
        // The run reset may have hidden the box under a popup still marked as showing.
        if (!showing || box == null || !box.activeSelf) ShowNext();
    }

    void ShowNext()
    {
        if (box == null || box.IsDestroyed || waiting.Count == 0)
        {
            showing = false;
            return;
        }
        var bonus = waiting.Dequeue();
        showing = true;
        if (bonus.kind == Modules.BonusScratchCards) scratchCardWon = true;
        bool hasTitle = bonus.title.Length > 0;
        if (textTitle != null)
        {
            textTitle.transform.parent?.gameObject.SetActive(hasTitle);
            PageMainGame.Relabel(textTitle, null, true);
            textTitle.text = bonus.title;
        }
        if (icon != null) icon.sprite = TaskRecordCards.BonusIcon(bonus.kind);
        if (textAmount != null) textAmount.text = "x" + bonus.amount.ToString(CultureInfo.InvariantCulture);
        if (textNote != null)
        {
            PageMainGame.Relabel(textNote, null, false);
            textNote.text = PrizeName(bonus.kind);
        }
        PageMainGame.Relabel(textButton, AllLanguages.playBonusButton, true);
        // In a run the swipes must still reach the track: the popup takes no taps at all.
        bool inRun = Modules.statusGame == StatusGame.play;
        var dim = box.GetComponent<Image>();
        if (dim != null) dim.raycastTarget = !inRun;
        var group = box.GetComponent<CanvasGroup>();
        if (group != null) group.blocksRaycasts = !inRun;
        BoxAnimator.Open(box);
        CancelInvoke(nameof(ButtonCollect));
        if (inRun) Invoke(nameof(ButtonCollect), timeInRun);
    }

    // After the main page's frame, so the same Escape does not open the settings too.
    public override void LateUpdate()
    {
        if (IsOpen && Modules.statusGame != StatusGame.play && GameKeys.BackDown()) ButtonCollect();
    }

    public void ButtonCollect()
    {
        if (!showing) return;
        CancelInvoke(nameof(ButtonCollect));
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (waiting.Count > 0)
        {
            ShowNext();
            return;
        }
        showing = false;
        if (box != null) BoxAnimator.Close(box);
        // A scratch card won in the menu is scratched at once (the reward pages decide whether they can).
        if (scratchCardWon)
        {
            scratchCardWon = false;
            RewardPages.ShowScratchCardPage();
        }
    }

    /// <summary>The prize's name: the reward names, and the scratch card's title for kind 6.</summary>
    static string PrizeName(int kind)
    {
        var names = AllLanguages.otherNameItemBonus;
        if (kind == Modules.BonusScratchCards) return PageMainGame.Label(AllLanguages.otherTitleCard);
        return (uint)kind < (uint)names.Count ? PageMainGame.Label(names[kind]) : "";
    }
}
