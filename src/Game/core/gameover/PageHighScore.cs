using System.Globalization;
using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The new-best page: the title, the score counting up to the new best, and the equipped
/// hero walking in front of the camera. A tap (or Escape) goes on to the pages after a run.
///
/// Lifecycle: CallStart (texts, count, hero copy) → Update (count, hero move, Escape) →
/// TapToContinue → the pages after a run.
/// </summary>
public sealed class PageHighScore : MonoBehaviour
{
    public Text? textHighScore, textTitleHighScore, textTapToContinue;
    public Button? buttonContinue;
    /// <summary>Where the hero starts and where it stops, in the camera's frame; its turn, scale and pace.</summary>
    public Vector3 pointBeginHero = new(-3.2f, -1.7f, 6.5f), pointShowHero = new(0f, -1.7f, 6.5f);
    public float angleBeginHero = 200f, scaleHero = 1f, speedMove = 2.2f;
    /// <summary>Seconds the score takes to count up.</summary>
    public float timeCount = 1.2f;
    public GameObject? myHero;

    float countFrom, countTo, countStart;
    int shownScore = -1;
    bool started;

    public bool IsOpen => started && gameObject.activeInHierarchy;

    public void CallStart()
    {
        started = true;
        gameObject.SetActive(true);
        PageMainGame.Relabel(textTitleHighScore, AllLanguages.otherNewHighScore, true);
        PageMainGame.Relabel(textTapToContinue, AllLanguages.otherTapContinue, false);
        PageMainGame.Relabel(textHighScore, null, true);
        countFrom = 0f;
        countTo = Modules.totalScore;
        countStart = Time.unscaledTime;
        shownScore = -1;
        PlaceHero();
        RewardSounds.LoopMenuMusic();
        TraceSession.Current?.Event("page", "name", "ShowHighScore");
    }

    void PlaceHero()
    {
        if (myHero != null && !myHero.IsDestroyed) Destroy(myHero);
        myHero = null;
        var cam = Camera.main;
        string code = Modules.codeHeroTrying != "" ? Modules.codeHeroTrying : Modules.codeHeroUse;
        var prefab = HeroCatalogue.Prefab(code) ?? HeroCatalogue.Prefab("001");
        if (cam == null || prefab == null) return;
        myHero = prefab.Instantiate();
        myHero.name = "HighScoreHero";
        myHero.transform.SetParent(cam.transform, false);
        myHero.transform.localPosition = pointBeginHero;
        myHero.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angleBeginHero * MathF.PI / 180f);
        myHero.transform.localScale = new Vector3(scaleHero, scaleHero, scaleHero);
        var animation = myHero.GetComponent<Animation>();
        if (animation != null)
        {
            var idle = animation[HeroClips.aniIdleMenu];
            if (idle != null) idle.wrapMode = WrapMode.Loop;
            animation.Play(HeroClips.aniIdleMenu);
        }
    }

    public override void Update()
    {
        if (!started) return;
        float t = timeCount > 0f ? Math.Clamp((Time.unscaledTime - countStart) / timeCount, 0f, 1f) : 1f;
        int score = (int)MathF.Round(countFrom + (countTo - countFrom) * t);
        if (score != shownScore && textHighScore != null)
        {
            shownScore = score;
            textHighScore.text = score.ToString(CultureInfo.InvariantCulture);
        }
        if (myHero != null && !myHero.IsDestroyed)
        {
            var tr = myHero.transform;
            tr.localPosition = Mathf.MoveTowards(tr.localPosition, pointShowHero, speedMove * Time.unscaledDeltaTime);
        }
        if (GameKeys.BackDown()) TapToContinue();
    }

    public void TapToContinue()
    {
        if (!started) return;
        started = false;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (myHero != null && !myHero.IsDestroyed) Destroy(myHero);
        myHero = null;
        GameOverFlow.NextPages(Modules.containHighScore);
    }

    public override void OnDisable()
    {
        if (myHero != null && !myHero.IsDestroyed) Destroy(myHero);
        myHero = null;
        started = false;
    }
}
