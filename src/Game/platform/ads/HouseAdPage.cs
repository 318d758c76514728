using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The full-screen page of a house advertisement. An interstitial can be closed after a
/// moment, an app-open page at once; a rewarded page counts down, and once the count has
/// reached zero its reward is paid as the page closes (the game goes on only when the page is
/// gone) — closing it before that pays nothing. It runs on unscaled time, so it works over a
/// stopped world.
///
/// Lifecycle: Open (texts, creative, "opened") → Update while open (count, close button) →
/// ClickClose ("closed").
/// </summary>
public sealed class HouseAdPage : MonoBehaviour
{
    /// <summary>Seconds a rewarded advertisement must be watched; seconds before an interstitial's close button comes.</summary>
    public float watchSeconds = 5f, interstitialCloseAfter = 2f;

    public Image? background, glow, picture;
    public Text? textBadge, textTitle, textSlogan, textCount;
    public Button? buttonClose;

    HouseAd? ad;
    Action<HouseReward>? onEarned;
    float openedAt;
    bool earned;
    int shownCount = -1;

    public bool IsOpen => ad != null && gameObject.activeSelf;
    public HouseAdKind Kind => ad?.kind ?? HouseAdKind.interstitial;
    /// <summary>The reward of the page on screen has been paid.</summary>
    public bool Earned => earned;
    /// <summary>The close button can be tapped now.</summary>
    public bool CanClose => IsOpen && buttonClose != null && buttonClose.gameObject.activeSelf;

    internal void Open(HouseAd showing, Action<HouseReward>? reward)
    {
        ad = showing;
        onEarned = reward;
        openedAt = Time.unscaledTime;
        earned = false;
        shownCount = -1;
        var promo = HousePromotions.Get(showing.creative);
        if (background != null) background.color = promo.back;
        if (glow != null) glow.color = promo.glow.WithAlpha(0.55f);
        if (picture != null) picture.sprite = promo.icon();
        PageMainGame.Relabel(textBadge, AllLanguages.adsLabel, true);
        PageMainGame.Relabel(textTitle, AllLanguages.notifiTitle, true);
        PageMainGame.Relabel(textSlogan, promo.hero ? AllLanguages.adsPromoHero : AllLanguages.adsPromoRide, false);
        if (textCount != null) textCount.text = "";
        gameObject.SetActive(true);
        UpdateClose();
        Log.Info("house ad shown: " + showing.kind + " " + promo.name);
        showing.RaiseOpened();
    }

    public override void Update()
    {
        if (ad == null) return;
        if (ad.kind == HouseAdKind.rewarded && !earned)
        {
            float left = watchSeconds - (Time.unscaledTime - openedAt);
            if (left <= 0f) Earn();
            else
            {
                int whole = (int)MathF.Ceiling(left);
                if (whole != shownCount && textCount != null)
                {
                    shownCount = whole;
                    textCount.text = Label(AllLanguages.adsRewardIn) + " " + whole.ToString(CultureInfo.InvariantCulture);
                }
            }
        }
        UpdateClose();
    }

    void Earn()
    {
        earned = true;
        if (textCount != null) textCount.text = Label(AllLanguages.adsRewardDone);
    }

    void UpdateClose()
    {
        if (buttonClose == null || ad == null) return;
        bool can = ad.kind switch
        {
            HouseAdKind.interstitial => Time.unscaledTime - openedAt >= interstitialCloseAfter,
            _ => true,
        };
        if (buttonClose.gameObject.activeSelf != can) buttonClose.gameObject.SetActive(can);
    }

    /// <summary>The close button: the page goes; a rewarded page closed early pays nothing.</summary>
    public void ClickClose()
    {
        if (!CanClose) return;
        var closing = ad!;
        var pay = earned ? onEarned : null;
        ad = null;
        onEarned = null;
        gameObject.SetActive(false);
        pay?.Invoke(new HouseReward("reward", 1));
        closing.RaiseClosed();
    }

    static string Label(List<string> table) => PageMainGame.Label(table);
}
