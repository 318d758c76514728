using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The rank page: four tier lists (legendary, diamond, gold, silver). The list panel shows once
/// all four have arrived; the board service sends none, so the loading panel stays and the
/// page re-checks every second for as long as it is open.
///
/// Lifecycle: CallStart → CheckShowPanelList every second → a leave button. Escape acts as home.
/// </summary>
public sealed class PageRank : MonoBehaviour
{
    public Text? textKey, textCoin, textHighScore;
    public CountUpText? countHighScore;
    public GameObject? parentLegendary, parentDiamond, parentGold, parentSilver;
    public Color colorLightLegendary = new(1f, 0.45f, 0.3f, 1f), colorLightDiamond = new(0.24f, 0.82f, 1f, 1f);
    public Color colorLightGold = new(1f, 0.78f, 0.23f, 1f), colorLightSilver = new(0.78f, 0.82f, 0.88f, 1f);
    public GameObject? panelLoading, panelList;
    /// <summary>Tier lists arrived since the page opened; the list shows at 4.</summary>
    public int statusGet;
    public List<Sprite?> listAvatarLegendary = new(), listAvatarDiamond = new(), listAvatarGold = new(), listAvatarSilver = new();
    public PageLabels labels = new();

    public void CallStart()
    {
        ChangeAllLanguage();
        UpdateCoins();
        UpdateKeys();
        countHighScore?.CountTo(Modules.totalScore);
        RewardSounds.LoopMenuMusic();
        statusGet = 0;
        if (panelLoading != null)
        {
            panelLoading.SetActive(true);
            foreach (var loading in panelLoading.GetComponentsInChildren<TextLoading>(true)) loading.CallStart();
        }
        if (panelList != null) panelList.SetActive(false);
        CancelInvoke(nameof(CheckShowPanelList));
        Invoke(nameof(CheckShowPanelList), 1f);
        GetScoreLegendary();
        GetScoreDiamond();
        GetScoreGold();
        GetScoreSilver();
    }

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) ButtonGoHomeClick();
    }

    public void ChangeAllLanguage() => labels.Relabel();

    public void CheckShowPanelList()
    {
        if (statusGet >= 4)
        {
            if (panelLoading != null) panelLoading.SetActive(false);
            if (panelList != null) panelList.SetActive(true);
            return;
        }
        Invoke(nameof(CheckShowPanelList), 1f);
    }

    public void UpdateCoins()
    {
        if (textCoin != null) textCoin.text = ((long)MathF.Round(Modules.totalCoin)).ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateKeys()
    {
        if (textKey != null) textKey.text = ((long)MathF.Round(Modules.totalKey)).ToString(CultureInfo.InvariantCulture);
    }

    public void ButtonPlayClick()
    {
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

    /// <summary>Back to the boards page as it was (it does not start over).</summary>
    public void ButtonRankClick()
    {
        RewardSounds.Play(Modules.audioButton);
        if (Modules.containRank != null && !Modules.containRank.IsDestroyed) Modules.containRank.SetActive(false);
        if (Modules.containAchievement != null && !Modules.containAchievement.IsDestroyed) Modules.containAchievement.SetActive(true);
    }

    void Leave()
    {
        if (Modules.containMainGame != null && !Modules.containMainGame.IsDestroyed) Modules.containMainGame.SetActive(true);
        if (Modules.containRank != null && !Modules.containRank.IsDestroyed) Modules.containRank.SetActive(false);
    }

    // The board service's tier fetches: each would add one to statusGet when its list arrived.
    public void GetScoreLegendary() => StartCoroutine(BoardService.Step(nameof(GetScoreLegendary)));
    public void GetScoreDiamond() => StartCoroutine(BoardService.Step(nameof(GetScoreDiamond)));
    public void GetScoreGold() => StartCoroutine(BoardService.Step(nameof(GetScoreGold)));
    public void GetScoreSilver() => StartCoroutine(BoardService.Step(nameof(GetScoreSilver)));
}
