namespace Tidelark.Game;

/// <summary>
/// The mystery box page: one box per opening. The first tap opens the box; half a second later
/// the prize comes out of it (diamonds, keys, hoverboards, head starts while hoverbikes are
/// allowed, or score boosters), and a second later taps count again: the next box, or leave.
///
/// Lifecycle: CallStart (new box) → TapScene (open) → CreateItemBonus (after timeCreateItem)
/// → AllowClickTap (after 1 s) → TapScene (next box or leave). Escape acts as the later tap.
/// </summary>
public sealed class PageOpenMysteryBox : MonoBehaviour
{
    /// <summary>Prize templates, one per prize kind, each carrying its <see cref="ItemBonusInformation"/>.</summary>
    public List<Prefab> listItemBonus = new();
    public RectTransform? containItemBonus;
    public Prefab? mysteryBox, effectAura;
    public GameObject? mysteryBoxUse, effectAuraUse, itemBonus;
    public Text? textKey, textCoin, textBox, textStatus, textTitleItem, textNoteItem;
    public AudioClip? audioOpen;
    public PageLabels labels = new();

    public float timeCreateItem = 0.5f;
    public bool openDone, allowTap = true;

    /// <summary>The last prize: its kind and the amount paid.</summary>
    public int kindShown = -1, amountShown;

    GameObject? Container => transform.parent?.gameObject;

    public void CallStart()
    {
        openDone = false;
        allowTap = true;
        CancelInvoke(nameof(CreateItemBonus));
        CancelInvoke(nameof(AllowClickTap));
        labels.Relabel();
        UpdateTotals();
        if (textBox != null) textBox.text = RewardUi.Amount(Modules.totalMysteryBox - 1);
        DestroyNow(ref mysteryBoxUse);
        DestroyNow(ref effectAuraUse);
        DestroyNow(ref itemBonus);
        if (containItemBonus != null)
        {
            if (effectAura != null) effectAuraUse = effectAura.Instantiate(containItemBonus.transform);
            if (effectAuraUse != null) effectAuraUse.SetActive(false);
            if (mysteryBox != null) mysteryBoxUse = mysteryBox.Instantiate(containItemBonus.transform);
        }
        if (textTitleItem != null) textTitleItem.gameObject.SetActive(false);
        if (textNoteItem != null) textNoteItem.gameObject.SetActive(false);
        if (textStatus != null) PageMainGame.Relabel(textStatus, AllLanguages.otherTapOpen, true);
        RewardSounds.LoopMenuMusic();
    }

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && openDone) TapScene();
        else if (Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return)) TapScene();
    }

    public void TapScene()
    {
        if (!allowTap) return;
        if (!openDone)
        {
            allowTap = false;
            RewardSounds.Play(audioOpen);
            mysteryBoxUse?.GetComponent<MysteryBoxLook>()?.TriOpen();
            if (mysteryBoxUse != null) GameObject.Destroy(mysteryBoxUse, 0.95f);
            if (containItemBonus != null) UiBurst.Play(containItemBonus.transform, new Vector2(0f, 60f), new Color(0.75f, 0.55f, 1f, 1f), 24, 520f);
            Invoke(nameof(CreateItemBonus), timeCreateItem);
            Invoke(nameof(AllowClickTap), 1f);
            return;
        }
        RewardSounds.Play(Modules.audioButton);
        if (Modules.totalMysteryBox > 0) CallStart();
        else RewardChain.LeaveBox(Container);
    }

    /// <summary>The prize comes out: a kind by the table, its amount in the kind's range, paid at once.</summary>
    public void CreateItemBonus()
    {
        if (effectAuraUse != null)
        {
            effectAuraUse.SetActive(true);
            effectAuraUse.GetComponent<MysteryAuraLook>()?.TriOpen();
        }
        int r = Random.Range(0, 100);
        int kind = RewardPrizes.BoxKind(r, Modules.allowHoverbike);
        DestroyNow(ref itemBonus);
        ItemBonusInformation? info = null;
        if (kind < listItemBonus.Count && containItemBonus != null)
        {
            itemBonus = listItemBonus[kind].Instantiate(containItemBonus.transform);
            itemBonus.transform.localPosition = Vector3.Zero;
            info = itemBonus.GetComponent<ItemBonusInformation>();
            var t = itemBonus.transform;
            t.localScale = new Vector3(0.1f, 0.1f, 1f);
            Tween.LocalScale(t, Vector3.One, 0.5f, Ease.OutBack, unscaled: true).SetTarget(t);
        }
        var range = info?.valueItem ?? new Vector2(1f, 1f);
        int amount = RewardPrizes.RoundEven(Random.Range(range.X, range.Y));
        amount = RewardPrizes.PayBox(kind, amount);
        kindShown = kind;
        amountShown = amount;
        UpdateTotals();

        int indexInfo = info?.indexInfo ?? kind;
        string prefix = kind == RewardPrizes.BoxDiamonds || kind == RewardPrizes.BoxKeys ? RewardUi.Number(amount) : RewardUi.Amount(amount);
        if (textTitleItem != null)
        {
            textTitleItem.gameObject.SetActive(true);
            textTitleItem.font = PageMainGame.FontA();
            textTitleItem.text = prefix + " " + Entry(AllLanguages.otherNameItemBonus, indexInfo);
        }
        if (textNoteItem != null)
        {
            textNoteItem.gameObject.SetActive(true);
            textNoteItem.font = PageMainGame.FontB();
            textNoteItem.text = Entry(AllLanguages.otherInfoItemBonus, indexInfo);
        }
        Modules.totalMysteryBox = Math.Max(0, Modules.totalMysteryBox - 1);
        if (textStatus != null) PageMainGame.Relabel(textStatus, AllLanguages.otherTapContinue, true);
        RewardSounds.Play(RewardSounds.Get(Content.Audio.SoundNames.RewardWin));
        openDone = true;
    }

    public void AllowClickTap() => allowTap = true;

    static string Entry(List<List<string>> table, int index)
    {
        // One row per prize, one entry per language in each row.
        if (index < 0 || index >= table.Count) return "";
        var row = table[index];
        int lang = Modules.indexLanguage;
        return lang >= 0 && lang < row.Count ? row[lang] : row.Count > 0 ? row[0] : "";
    }

    void UpdateTotals()
    {
        if (textKey != null) textKey.text = RewardUi.Number(Modules.totalKey);
        if (textCoin != null) textCoin.text = RewardUi.Number(Modules.totalCoin);
    }

    static void DestroyNow(ref GameObject? go)
    {
        if (go != null && !go.IsDestroyed) DestroyImmediate(go);
        go = null;
    }
}
