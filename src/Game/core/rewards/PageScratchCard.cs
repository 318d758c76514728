using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The scratch card page: one card per scratch. The prize is drawn when the card shows; the
/// finger scratches the cover away and past 80 % the prize is paid, once per card. Quick
/// scratch takes the cover off and pays at once. After the prize a tap (or Escape) shows the
/// next card or leaves by the page's return value.
///
/// Lifecycle: CallStart (new card, prize drawn) → scratching (surface progress) → HandleBonus
/// (done) → a tap: CallStart again or leave.
/// </summary>
public sealed class PageScratchCard : MonoBehaviour
{
    public Text? textKey, textCoin, textBox, textStatus, textTitleItem, textNoteItem, textTitleCard;
    public Text? textDateCard, textProgress, textDetailsCard, textQuickScratch;
    public GameObject? butQuickScratch;
    /// <summary>The scratch cover over the prize.</summary>
    public ScratchSurface? meshSurfaceCard;
    public Image? iconShow;
    public Text? valueShow;
    /// <summary>Prize icons by prize index (index 0 shows the equipped hoverboard instead).</summary>
    public List<Sprite> listIconBonus = new();
    public RectTransform? myAniCard;
    public AudioClip? audioShowCard;
    public PageLabels labels = new();

    public bool isDone;
    public int indexBonus, valueBonus;

    /// <summary>Scratched share past which the card pays, in whole percent.</summary>
    public const int PayAbovePercent = 80;

    bool tapArmed;
    GameObject? Container => transform.parent?.gameObject;

    public override void Awake()
    {
        if (meshSurfaceCard != null) meshSurfaceCard.onProgress += OnScratched;
    }

    public void BindSurface(ScratchSurface surface)
    {
        if (meshSurfaceCard != null) meshSurfaceCard.onProgress -= OnScratched;
        meshSurfaceCard = surface;
        surface.onProgress += OnScratched;
    }

    public void CallStart()
    {
        isDone = false;
        tapArmed = false;
        labels.Relabel();
        UpdateTotals();
        if (textBox != null) textBox.text = RewardUi.Amount(Modules.totalScratchCard - 1);
        if (textDateCard != null) textDateCard.text = Device.Now.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);
        if (textStatus != null) textStatus.gameObject.SetActive(false);
        if (butQuickScratch != null) butQuickScratch.SetActive(true);
        if (meshSurfaceCard != null)
        {
            meshSurfaceCard.gameObject.SetActive(true);
            meshSurfaceCard.Restart();
        }
        RewardSounds.LoopMenuMusic();

        (indexBonus, valueBonus) = RewardPrizes.DrawCard();
        if (iconShow != null)
            iconShow.sprite = indexBonus == RewardPrizes.CardHoverboards || indexBonus >= listIconBonus.Count
                ? RewardIcons.ForCard(indexBonus) : listIconBonus[indexBonus];
        if (valueShow != null) valueShow.text = RewardUi.Amount(valueBonus);
        if (textProgress != null) PageMainGame.Relabel(textProgress, AllLanguages.otherProgressCard, true);

        if (myAniCard != null)
        {
            var t = myAniCard.transform;
            t.localScale = new Vector3(0.6f, 0.6f, 1f);
            Tween.LocalScale(t, Vector3.One, 0.45f, Ease.OutBack, unscaled: true).SetTarget(t);
        }
        RewardSounds.Play(audioShowCard);
    }

    public override void Update()
    {
        if (!isDone) return;
        // The tap that finished the scratching is not the tap that moves on.
        bool tap = Input.GetMouseButtonDown(0);
        if (!tapArmed)
        {
            if (!Input.GetMouseButton(0)) tapArmed = true;
            return;
        }
        if (tap || Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return)) NextOrLeave();
    }

    void OnScratched(float fraction)
    {
        if (isDone) return;
        int percent = RewardPrizes.RoundEven(fraction * 100f);
        if (textProgress != null) textProgress.text = percent.ToString(CultureInfo.InvariantCulture) + "%";
        if (percent > PayAbovePercent) HandleBonus();
    }

    /// <summary>Takes the cover off and pays at once.</summary>
    public void ButtonQuickScratch()
    {
        if (isDone) return;
        RewardSounds.Play(Modules.audioButton);
        if (meshSurfaceCard != null) meshSurfaceCard.gameObject.SetActive(false);
        HandleBonus();
    }

    /// <summary>Pays this card's prize; a card pays once, however often the surface reports after.</summary>
    public void HandleBonus()
    {
        if (isDone) return;
        isDone = true;
        if (textStatus != null)
        {
            textStatus.gameObject.SetActive(true);
            PageMainGame.Relabel(textStatus, AllLanguages.otherTapContinue, true);
        }
        if (butQuickScratch != null) butQuickScratch.SetActive(false);
        if (meshSurfaceCard != null) meshSurfaceCard.gameObject.SetActive(false);
        // Floored like the other tokens: a count below 0 would swallow the next card won.
        Modules.totalScratchCard = Math.Max(0, Modules.totalScratchCard - 1);
        RewardPrizes.PayCard(indexBonus, valueBonus);
        UpdateTotals();
        if (iconShow != null) UiBurst.Play(iconShow.transform.parent ?? iconShow.transform, iconShow.rectTransform.anchoredPosition, new Color(1f, 0.85f, 0.3f, 1f));
        RewardSounds.Play(RewardSounds.Get(Content.Audio.SoundNames.RewardWin));
    }

    /// <summary>With cards left the next one, else on by the return value.</summary>
    public void NextOrLeave()
    {
        if (!isDone) return;
        RewardSounds.Play(Modules.audioButton);
        if (Modules.totalScratchCard > 0) CallStart();
        else RewardChain.LeaveScratchCard(Container);
    }

    void UpdateTotals()
    {
        if (textKey != null) textKey.text = RewardUi.Number(Modules.totalKey);
        if (textCoin != null) textCoin.text = RewardUi.Number(Modules.totalCoin);
    }
}
